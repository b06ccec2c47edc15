namespace Gridhall.Game.Match;

/// <summary>Turns each emoji message that arrives into an entity, unless it is malformed or names no emoji.</summary>
sealed class EmitChatServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.Chat.OnEmojiRecievedAction += Receive;

    void Receive(string text)
    {
        if (text.Split(MatchChannel.Separator).Select(StoredText.AsInt).ToArray() is not [_, { } pack, { } emoji, { } type, ..])
            return;

        var (isFace, isText) = (type == (int)EmojiType.Face, type == (int)EmojiType.Text);
        if (isFace && contexts.Chat.FindFace(pack, emoji) is null || isText && contexts.Chat.FindPhrase(pack, emoji) is null)
            return;

        var message = contexts.game.CreateEntity();
        message.AddEmojiChat(pack, emoji);
        (message.isRecieved, message.isFaceEmoji, message.isTextEmoji) = (true, isFace, isText);
    }
}
