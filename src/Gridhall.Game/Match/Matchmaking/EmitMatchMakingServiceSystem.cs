namespace Gridhall.Game.Match;

/// <summary>Turns the matchmaking service's reports into components, and has a search start afresh after a pause.</summary>
sealed class EmitMatchMakingServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var service = contexts.MatchMaking;
        service.onMatchFoundMessageReceive += () => contexts.game.CreateEntity().isMatchFoundMessageReceived = true;
        service.onReMatchRequestReceived += () => contexts.game.CreateEntity().isReMatchRequestReceived = true;
        service.onAvatarReceived += contexts.core.ReplaceOpponentAvatar;
        service.onNameReceived += contexts.core.ReplaceOpponentName;
        service.onSelfAvatarUrlReceived += contexts.core.ReplaceAvatarForShowInFinding;
        service.onRoomConnectedFail += () => contexts.game.isRoomConnectedFail = true;
        service.onCancelMatchMaking += () =>
        {
            // The bot calls off the service's search when it takes the seat; that must not call off the match.
            if (!contexts.game.isBotMode)
                contexts.game.CreateEntity().isCancelMatchMaking = true;
        };
        contexts.LifeCycle.OnApplicationResume += () =>
        {
            if (contexts.IsSearching)
                contexts.game.isRoomConnectedFail = true;
        };
    }
}
