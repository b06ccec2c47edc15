namespace Gridhall.Game.Match;

/// <summary>A chat message: the number of a pack and the place of an emoji in it.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 75), Event(EventTarget.Any)]
sealed class EmojiChatComponent : IComponent
{
    public int packIndex;
    public int emojiIndex;
}

/// <summary>This chat message is a face.</summary>
[Game]
sealed class FaceEmojiComponent : IComponent;

/// <summary>This chat message is a phrase.</summary>
[Game]
sealed class TextEmojiComponent : IComponent;

/// <summary>This chat message is the player's.</summary>
[Game]
sealed class SendComponent : IComponent;

/// <summary>This chat message is the opponent's.</summary>
[Game]
sealed class RecievedComponent : IComponent;

/// <summary>The player has muted the opponent's messages.</summary>
[Game, Unique]
sealed class MuteChatComponent : IComponent;
