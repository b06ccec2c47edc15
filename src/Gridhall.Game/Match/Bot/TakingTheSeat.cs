namespace Gridhall.Game.Match;

/// <summary>Starts the wait for the bot afresh with every search.</summary>
sealed class AddTimerToBotMatchMakingOperatorWithMatchMakingSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchMaking)
{
    // A rematch goes the road of a search, but its opponent is already there: the bot must not take the seat.
    protected override bool Filter(GameEntity search) => !contexts.game.isReMatchAccepted;

    protected override void React()
    {
        contexts.game.isBotMatchMakingOperator = true;
        contexts.game.botMatchMakingOperatorEntity!.ReplaceTimer(0);
    }
}

/// <summary>Ends the wait for the bot once an opponent is found.</summary>
sealed class RemoveTimerFromBotOperatorWithMatchFoundMessageRecievedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchFoundMessageReceived)
{
    protected override void React()
    {
        if (contexts.game.botMatchMakingOperatorEntity is { hasTimer: true } wait)
            wait.RemoveTimer();
    }
}

/// <summary>Gives the seat to the bot when the search has gone on long enough.</summary>
sealed class CheckBotOperatorTimerToAddBotModeSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Timer)
{
    protected override bool Filter(GameEntity entity) =>
        entity.isBotMatchMakingOperator && entity.timer.value > contexts.Balance.TimeToChangeToOnlineBotMode;

    protected override void React(GameEntity entity)
    {
        entity.RemoveTimer();
        contexts.game.isBotMode = true;
    }
}

/// <summary>Calls off the search for a human when the bot has taken the seat.</summary>
sealed class CancelGoogleMatchmakingWithBotModeSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BotMode)
{
    protected override void React() => contexts.MatchMaking.CancelMatchMaking();
}

/// <summary>Reports the bot as the opponent found.</summary>
sealed class AddMatchFoundMessageRecievedWithBotModeSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BotMode)
{
    protected override void React() => contexts.game.CreateEntity().isMatchFoundMessageReceived = true;
}

/// <summary>The bot leaves the room when the battle ends, which is why it never grants a rematch.</summary>
sealed class AddParticipantLeftWithBattleFinishWhenBotModeSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleFinish)
{
    protected override bool Filter(GameEntity entity) => contexts.game.isBotMode;

    protected override void React() => contexts.game.isParticipantLeft = true;
}

/// <summary>Lets the bot act when a battle starts.</summary>
sealed class RemoveBotProhibitedWithBattleStartSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleStart)
{
    protected override void React() => contexts.game.isBotActionProhibited = false;
}

/// <summary>Stops the bot when someone has won.</summary>
sealed class AddBotProhibitedWithWinnerSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Winner)
{
    protected override void React() => contexts.game.isBotActionProhibited = true;
}

/// <summary>Stops the bot when the match is drawn.</summary>
sealed class AddBotProhibitedWithDrawSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Draw)
{
    protected override void React() => contexts.game.isBotActionProhibited = true;
}
