namespace Gridhall.Game.Account;

/// <summary>Shows a pack of phrases in the shop.</summary>
sealed class TextEmojiShopItem;
