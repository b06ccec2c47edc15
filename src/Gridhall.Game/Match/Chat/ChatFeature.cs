namespace Gridhall.Game.Match;

/// <summary>The rules of the chat in a match.</summary>
sealed class ChatFeature(Contexts contexts) : Feature(
    "ChatFeature",
    new SendChatEmojiCommandSystem(contexts),
    new HideEmojiPanelWithBattleFinishSystem(contexts));

/// <summary>Passes the player's emojis on to a human opponent.</summary>
sealed class SendChatEmojiCommandSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Send)
{
    protected override bool Filter(GameEntity entity) =>
        contexts.game is { isOnlineMode: true, isBotMode: false } && (entity.isFaceEmoji || entity.isTextEmoji);

    protected override void React(GameEntity entity) => contexts.Chat.SendEmojiToOnlineService(
        entity.emojiChat.packIndex, entity.emojiChat.emojiIndex, entity.isFaceEmoji ? EmojiType.Face : EmojiType.Text);
}

/// <summary>Puts the emoji panel away when the battle ends.</summary>
sealed class HideEmojiPanelWithBattleFinishSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleFinish)
{
    protected override void React() => contexts.Pages.HidePart(EmojiPanel.PartName);
}
