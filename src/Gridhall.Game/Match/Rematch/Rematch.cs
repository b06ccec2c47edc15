namespace Gridhall.Game.Match;

/// <summary>Notes that the opponent wants a rematch.</summary>
/// <remarks>Also when the request came later in the last pass, and has been cleared away since.</remarks>
sealed class AddReMatchToOpponentSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReMatchRequestReceived.Added())
{
    protected override bool Filter(GameEntity request) => contexts.IsInMatch;

    protected override void React() => contexts.Opponent?.isReMatchRequest = true;
}

/// <summary>Asks the opponent for a rematch that the player can pay for.</summary>
sealed class SendReMatchRequestSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReMatchClick)
{
    protected override bool Filter(GameEntity click) => contexts.CanAffordMatch;

    protected override void React() => contexts.MatchMaking.SendReMatchRequest();
}

/// <summary>Notes that the player has asked.</summary>
sealed class AddReMatchRequestToSelf(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReMatchClick)
{
    protected override bool Filter(GameEntity click) => contexts.CanAffordMatch;

    protected override void React() => contexts.core.selfEntity?.isReMatchRequest = true;
}

/// <summary>Agrees on the rematch once both have asked.</summary>
sealed class CreateReMatchAcceptedComponentWhenReMatchRequestSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.ReMatchRequest)
{
    protected override void React()
    {
        var requests = contexts.core.GetGroup(CoreMatcher.ReMatchRequest).Count;
        contexts.Log.LogInformation("{Requests}", requests);
        if (requests != 2)
            return;

        // The flag may be left from an earlier rematch, and only a new one is a signal.
        contexts.input.isReMatchAccepted = false;
        contexts.input.isReMatchAccepted = true;
    }
}

/// <summary>Sends a rematch down the road of a search, one that has already found its opponent.</summary>
sealed class CreateMatchFoundMessageWithReMatchAcceptedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReMatchAccepted)
{
    protected override void React() => contexts.game.isMatchMaking = true;
}

sealed class CheckGoldAfterReMatchRequestSystem(Contexts contexts)
    : CheckGoldSystem<GameEntity>(contexts, contexts.game, GameMatcher.ReMatchClick);

sealed class CheckInternetAfterReMatchRequestSystem(Contexts contexts)
    : CheckInternetSystem<GameEntity>(contexts, contexts.game, GameMatcher.ReMatchClick);
