/*
 * Picks a bubble from the entity's received or sent flag, then shows the face or phrase that the
 * two numbers name.
 */
namespace Gridhall.Game.Match;

/// <summary>Shows each emoji in its sender's bubble, though not the opponent's while they are muted.</summary>
sealed class ChatView(Contexts contexts, ChatBubble self, ChatBubble opponent) : SceneListener, IAnyEmojiChatListener
{
    public void OnAnyEmojiChat(GameEntity entity, int packIndex, int emojiIndex)
    {
        // A null bubble, as for a muted opponent, turns the calls below into no-ops.
        var bubble = entity switch
        {
            { isRecieved: true } => contexts.game.isMuteChat ? null : opponent,
            { isSend: true } => self,
            _ => null,
        };

        // Phrase packs count from 500, so pack 501 is the second.
        if (entity.isFaceEmoji && contexts.Chat.FindFace(packIndex, emojiIndex) is { } face)
            bubble?.ShowFace(face);
        else if (entity.isTextEmoji && contexts.Chat.FindPhrase(packIndex, emojiIndex) is { } phrase)
            bubble?.ShowPhrase(phrase);
    }

    protected override void Listen(GameEntity listeners) => listeners.AddAnyEmojiChatListener(this);
}
