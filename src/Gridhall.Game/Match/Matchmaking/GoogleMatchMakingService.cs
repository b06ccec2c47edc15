/*
 * Ties the room's message channel to the service's callbacks: the constructor subscribes to
 * rematch, name and avatar messages, and each valid arrival raises its callback. Outgoing messages
 * pass through one method that drops them unless the player is signed in. Searching and leaving do
 * nothing here, and subclasses can override them.
 */
namespace Gridhall.Game.Match;

/// <summary>Writes and reads the room's messages, but reaches no network: it finds nobody, so the bot takes every seat.</summary>
class GoogleMatchMakingService : MatchMakingCallbacks, IMatchMakingService
{
    const int LargestAvatarBytes = 1 << 20;

    readonly Contexts contexts;
    readonly MatchChannel channel;

    public GoogleMatchMakingService(Contexts contexts, MatchChannel channel)
    {
        (this.contexts, this.channel) = (contexts, channel);
        channel.Listen(OpCode.ReMatch, _ => onReMatchRequestReceived?.Invoke());
        // A name that contains the separator arrives as several fields, so joining them restores
        // it.
        channel.Listen(OpCode.Name, fields => onNameReceived?.Invoke(string.Join(MatchChannel.Separator, fields)));
        channel.Listen(OpCode.Avatar, ReadAvatar);
    }

    public virtual void MatchMaking() { }

    public void CancelMatchMaking() => onCancelMatchMaking?.Invoke();

    /// <summary>
    /// The task is discarded, so failures must be handled inside the download itself.
    /// </summary>
    public void GetPlayerAvatarAvatar(string url, Action<string> onSpriteReceived) => _ = DownloadAvatar(url, onSpriteReceived);

    public void DownloadingSelfAvatar() { }

    public virtual IReadOnlyList<PlayerStruct> GetConnectedParticipant() => [];

    public virtual PlayerStruct GetSelf() => new("", "");

    public string GetSelfAvatarUrl() => "";

    public void SendReMatchRequest() => Send(OpCode.ReMatch);

    /// <summary>
    /// Without an avatar of their own the player sends 0, which the range check on arrival accepts.
    /// </summary>
    public void SendAvatarUrl() => Send(OpCode.Avatar, contexts.core.hasMyAvatar ? contexts.core.myAvatar.avatarId : 0);

    public void SendName() => Send(OpCode.Name, contexts.core.hasMyName ? contexts.core.myName.value : "");

    public virtual void LeaveRoom() { }

    public void RoomConnectedFail()
    {
        if (contexts.core.isGoogleAuthenticated)
            onRoomConnectedFail?.Invoke();
    }

    void Send(int opCode, params object[] fields)
    {
        if (contexts.core.isGoogleAuthenticated)
            channel.Send(opCode, fields);
    }

    void ReadAvatar(string[] fields)
    {
        // Needs exactly one field; text that is no number, -1 or the avatar count itself is
        // dropped silently.
        if (fields is [var number] && StoredText.AsInt(number) is >= 0 and < Art.AvatarCount and var avatarId)
            onAvatarReceived?.Invoke(avatarId);
    }

    async Task DownloadAvatar(string url, Action<string> received)
    {
        try
        {
            // A response above 1,048,576 bytes makes the download throw, which ends in the warning
            // below.
            using var client = new HttpClient { MaxResponseContentBufferSize = LargestAvatarBytes };
            var image = await client.GetByteArrayAsync(url).ConfigureAwait(false);
            // The await may resume on a pool thread, so the property and callback are posted to
            // the stage. The URL doubles as the picture's name.
            if (contexts.Stage.Art.AddImage(url, image))
                contexts.Stage.Post(() => received(AvatarSprite = url));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            contexts.Log.LogWarning(error, "An avatar could not be downloaded");
        }
    }
}
