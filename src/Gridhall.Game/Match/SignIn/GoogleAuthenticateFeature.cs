namespace Gridhall.Game.Match;

/// <summary>Signs in ahead of a search.</summary>
sealed class GoogleAuthenticateFeature(Contexts contexts)
    : Feature("GoogleAuthenticateFeature", new GoogleAuthenticateWithMatchMakingClickedSystem(contexts));

/// <summary>Tries to sign in when a match is wanted, unless an earlier attempt has failed.</summary>
sealed class GoogleAuthenticateWithMatchMakingClickedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchMakingClicked)
{
    protected override bool Filter(GameEntity request) => contexts.core.isPlayerHasGooglePlay;

    protected override void React() => contexts.meta.googleAuthenticateService.instance.DeviceAuthenticate();
}

/// <summary>Starts the search at once for a player who cannot sign in.</summary>
sealed class BotMatchMakingWithMatchMakingClickedSystem(Contexts contexts)
    : StartSearchSystem<GameEntity>(contexts, contexts.game, GameMatcher.MatchMakingClicked)
{
    protected override bool Applies => !Contexts.core.isPlayerHasGooglePlay;
}

sealed class BotMatchMakingWithDeviceAuthenticateFailedSystem(Contexts contexts)
    : StartSearchSystem<GameEntity>(contexts, contexts.game, GameMatcher.DeviceAuthenticateFail);
