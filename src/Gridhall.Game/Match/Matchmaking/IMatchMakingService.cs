namespace Gridhall.Game.Match;

/// <summary>Finds an opponent, says who is in the room, and carries what the two tell each other outside the battle.</summary>
interface IMatchMakingService
{
    /// <summary>The name of the picture that was downloaded last.</summary>
    string? AvatarSprite { get; set; }

    Action? onMatchFoundMessageReceive { get; set; }

    Action? onReMatchRequestReceived { get; set; }

    Action? onCancelMatchMaking { get; set; }

    Action? onRoomConnectedFail { get; set; }

    Action<int>? onAvatarReceived { get; set; }

    Action<string>? onNameReceived { get; set; }

    Action<string>? onSelfAvatarUrlReceived { get; set; }

    void MatchMaking();

    void CancelMatchMaking();

    /// <summary>Downloads a picture and reports its name in the art library. A download that fails reports nothing.</summary>
    void GetPlayerAvatarAvatar(string url, Action<string> onSpriteReceived);

    void DownloadingSelfAvatar();

    /// <summary>In the same order on both devices: the first chooses the board.</summary>
    IReadOnlyList<PlayerStruct> GetConnectedParticipant();

    PlayerStruct GetSelf();

    string GetSelfAvatarUrl();

    void SendReMatchRequest();

    void SendAvatarUrl();

    void SendName();

    void LeaveRoom();
}

/// <summary>Where a matchmaking service keeps the handlers of what it reports, and the picture it downloaded last.</summary>
abstract class MatchMakingCallbacks
{
    public string? AvatarSprite { get; set; }

    public Action? onMatchFoundMessageReceive { get; set; }

    public Action? onReMatchRequestReceived { get; set; }

    public Action? onCancelMatchMaking { get; set; }

    public Action? onRoomConnectedFail { get; set; }

    public Action<int>? onAvatarReceived { get; set; }

    public Action<string>? onNameReceived { get; set; }

    public Action<string>? onSelfAvatarUrlReceived { get; set; }
}

/// <summary>One of the players in a room.</summary>
readonly record struct PlayerStruct(string id, string displayName);
