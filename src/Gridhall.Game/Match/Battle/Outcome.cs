/*
 * Takes a match from its end to its result. A solved board, an expired clock or a departure from a
 * match with a human raises BattleFinish, and the score rules then mark a draw or a winner.
 * Departures bypass the scores: LeftRoom gives the win to the opponent, ParticipantLeft to this
 * player. The rules call each other only through these components, and each checks that the match
 * is still open before it acts.
 */
namespace Gridhall.Game.Match;

/// <summary>A rule that helps to decide a match, which happens only once.</summary>
abstract class DecidingSystem(Contexts contexts, params Trigger<GameEntity>[] triggers) : PerBatchSystem<GameEntity>(contexts.game, triggers)
{
    protected Contexts Contexts => contexts;

    protected override bool Filter(GameEntity entity) => contexts.IsMatchUndecided;
}

sealed class CreateBattleFinishWhenAllAnswerSolvedSystem(Contexts contexts) : DecidingSystem(contexts, GameMatcher.GameFinish)
{
    protected override void React() => Contexts.game.isBattleFinish = true;
}

sealed class CreateBattleFinishWhenTimeUpSystem(Contexts contexts) : DecidingSystem(contexts, GameMatcher.Timer)
{
    /// <summary>
    /// Any timer triggers this, the hint's wait included, so isBattleStart picks out the match
    /// clock. The limit is inclusive: with a duration of 120, 119.9 plays on and 120 ends it.
    /// </summary>
    protected override bool Filter(GameEntity clock) =>
        clock.isBattleStart && clock.timer.value >= Contexts.Balance.onlineGameDuration && Contexts.IsBattleRunning;

    protected override void React()
    {
        Contexts.game.isBattleFinish = true;
        Contexts.Log.LogInformation(nameof(CreateBattleFinishWhenTimeUpSystem));
    }
}

sealed class CreateBattleFinishWhenPlayerDisconectedSystem(Contexts contexts)
    : DecidingSystem(contexts, GameMatcher.ParticipantLeft, GameMatcher.LeftRoom)
{
    /// <summary>
    /// Against the bot a departure raises no BattleFinish, but the winner rules below still apply.
    /// </summary>
    protected override bool Filter(GameEntity departure) => base.Filter(departure) && !Contexts.game.isBotMode;

    protected override void React() => Contexts.game.isBattleFinish = true;
}

/// <summary>Decides a finished battle by the scores, unless somebody has left it.</summary>
abstract class CompareScoresSystem(Contexts contexts) : DecidingSystem(contexts, GameMatcher.BattleFinish)
{
    /// <summary>
    /// Without an opponent the right side is null, which equals no score, so the result is false.
    /// </summary>
    protected bool IsLevel => Contexts.core.selfEntity!.score.value == Contexts.Opponent?.score.value;

    /// <summary>
    /// A departure may raise BattleFinish too; without this test a player who left while leading 40
    /// to 10 could win on points.
    /// </summary>
    protected override bool Filter(GameEntity finish) =>
        base.Filter(finish) && Contexts.game is { isLeftRoom: false, isParticipantLeft: false };
}

sealed class CreateDrawComponentSystem(Contexts contexts) : CompareScoresSystem(contexts)
{
    protected override bool Filter(GameEntity finish) => base.Filter(finish) && IsLevel;

    protected override void React()
    {
        Contexts.game.isDraw = true;
        Contexts.Log.LogInformation(nameof(CreateDrawComponentSystem));
    }
}

sealed class CreateWinnerComponentSystem(Contexts contexts) : CompareScoresSystem(contexts)
{
    /// <summary>
    /// Complements the draw rule, so a finish passes at most one of them.
    /// </summary>
    protected override bool Filter(GameEntity finish) => base.Filter(finish) && !IsLevel;

    protected override void React()
    {
        // Level scores are already excluded, so with two players the maximum is unique: 30 against
        // 45 marks the second.
        Contexts.Participants.MaxBy(player => player.score.value)!.isWinner = true;
        Contexts.Log.LogInformation(nameof(CreateWinnerComponentSystem));
    }
}

/// <summary>Leaves the room when the player walks out of an undecided match.</summary>
sealed class CreateWinnerWhenPlayerWantLeftRoomSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.OnlineGameExit)
{
    protected override bool Filter(InputEntity exit) => contexts.IsMatchUndecided;

    protected override void React()
    {
        contexts.MatchMaking.LeaveRoom();
        // Only records the departure; CreateWinnerWhenLeftRoomSystem reacts to it and names the
        // winner.
        contexts.game.isLeftRoom = true;
    }
}

sealed class CreateWinnerWhenLeftRoomSystem(Contexts contexts) : DecidingSystem(contexts, GameMatcher.LeftRoom)
{
    /// <summary>
    /// With no opponent present the assignment is skipped and no winner is marked.
    /// </summary>
    protected override void React() => Contexts.Opponent?.isWinner = true;
}

sealed class CreateWinnerWhenParticipantLeftSystem(Contexts contexts) : DecidingSystem(contexts, GameMatcher.ParticipantLeft)
{
    protected override void React() => Contexts.core.selfEntity!.isWinner = true;
}
