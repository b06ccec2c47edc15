namespace Gridhall.Game.Match;

/// <summary>A pack of faces to chat with.</summary>
/// <param name="packPlayfabName">The pack's item id in the store and the inventory.</param>
/// <param name="packSpriteList">The names of its pictures.</param>
sealed record FaceEmojiPack(int packPrice, string packPlayfabName, string packNickName, IReadOnlyList<string> packSpriteList);
