namespace Gridhall.Game.Match;

/// <summary>A room that is always full: two fixed players, a match found at once, and an opponent who takes up every rematch.</summary>
/// <remarks>For trying the human opponent's road without a transport. The game itself never uses it.</remarks>
sealed class TestMatchMakingService : MatchMakingCallbacks, IMatchMakingService
{
    public static readonly PlayerStruct First = new("p1", "Player One");
    public static readonly PlayerStruct Second = new("p2", "Player Two");

    public void MatchMaking() => onMatchFoundMessageReceive?.Invoke();

    public void CancelMatchMaking() => onCancelMatchMaking?.Invoke();

    public void GetPlayerAvatarAvatar(string url, Action<string> onSpriteReceived) { }

    public void DownloadingSelfAvatar() { }

    public IReadOnlyList<PlayerStruct> GetConnectedParticipant() => [First, Second];

    public PlayerStruct GetSelf() => First;

    public string GetSelfAvatarUrl() => "";

    public void SendReMatchRequest() => onReMatchRequestReceived?.Invoke();

    public void SendAvatarUrl() { }

    public void SendName() { }

    public void LeaveRoom() { }
}
