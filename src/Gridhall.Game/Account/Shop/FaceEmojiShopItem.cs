namespace Gridhall.Game.Account;

/// <summary>Shows a pack of faces in the shop.</summary>
sealed class FaceEmojiShopItem;
