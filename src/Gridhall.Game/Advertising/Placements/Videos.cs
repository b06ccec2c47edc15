namespace Gridhall.Game.Advertising;

/// <summary>Plays a rewarded video on a click, and flags a new entity once it has been watched.</summary>
abstract class PlayVideoSystem(Contexts contexts, Matcher<GameEntity> click, Action<GameEntity> flagSuccess)
    : PerBatchSystem<GameEntity>(contexts.game, click)
{
    protected Contexts Contexts => contexts;

    protected sealed override void React() => contexts.Ads.PlayVideo(() => flagSuccess(contexts.game.CreateEntity()));
}

/// <summary>The video that repeats a board's reward can be had once, and only where there is a reward to repeat.</summary>
sealed class CreateVideoSeenInGameFinishedComponentSystem(Contexts contexts)
    : PlayVideoSystem(contexts, GameMatcher.VideoClickedInGameFinished, entity => entity.isVideoSuccessInGameFinished = true)
{
    // A success stays until the board goes.
    readonly Group<GameEntity> watched = contexts.game.GetGroup(GameMatcher.VideoSuccessInGameFinished);

    protected override bool Filter(GameEntity click) => watched.Count == 0 && (Contexts.game.isEasyMode || Contexts.game.isMediumMode);
}

sealed class CreateVideoSuccessInGameComponentSystem(Contexts contexts)
    : PlayVideoSystem(contexts, GameMatcher.VideoClickedInGame, entity => entity.isVideoSuccessInGame = true);

sealed class CreateVideoSuccessInFreeCoinComponentSystem(Contexts contexts)
    : PlayVideoSystem(contexts, GameMatcher.VideoClickedInFreeCoin, entity => entity.isVideoSuccessInFreeCoin = true);
