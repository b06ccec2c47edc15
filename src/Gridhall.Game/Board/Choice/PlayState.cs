namespace Gridhall.Game.Board;

/// <summary>Asks for play to start when a timeline has finished opening the board.</summary>
abstract class RequestPlaySystem(Contexts contexts, Matcher<GameEntity> opened)
    : PerBatchSystem<GameEntity>(contexts.game, opened)
{
    protected override void React() => contexts.game.CreateEntity().isCreatePlaying = true;
}

sealed class CreatePlayingOnOpenDailyFinishedSystem(Contexts contexts)
    : RequestPlaySystem(contexts, GameMatcher.DailyOpenTimeLineFinished);

sealed class CreatePlayingOnOpenCrossWordTimeLineFinishedSystem(Contexts contexts)
    : RequestPlaySystem(contexts, GameMatcher.OpenTimeLineFinished);

/// <summary>Starts play when asked to.</summary>
sealed class CreatePlayingOnCreatePlayingSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.CreatePlaying)
{
    protected override void React(GameEntity request)
    {
        contexts.game.isPlaying = true;
        request.isDestroyed = true;
    }
}

/// <summary>Ends play when the player leaves the board, which stays loaded behind the menu.</summary>
sealed class DestroyPlayingOnExitGameClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.ExitGameClicked)
{
    protected override void React() => contexts.game.playingEntity?.isDestroyed = true;
}
