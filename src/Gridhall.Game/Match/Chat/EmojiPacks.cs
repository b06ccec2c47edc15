using System.Text.Json.Serialization;

namespace Gridhall.Game.Match;

/// <summary>A set of things to say in a match, sold as one item.</summary>
abstract class EmojiPack
{
    /// <summary>The pack's item id in the store and the inventory.</summary>
    public required string packPlayfabName { get; init; }

    public required Phrase packNickName { get; init; }

    /// <summary>The packaged price, until the store has named its own.</summary>
    public int packPrice { get; set; }
}

/// <summary>A pack of faces. Its number is its place in the list.</summary>
sealed class FaceEmojiPack : EmojiPack
{
    /// <summary>The names of its pictures.</summary>
    public required IReadOnlyList<string> packSpriteList { get; init; }
}

/// <summary>A pack of phrases. Its number is its place in the list, counted from <see cref="FirstNumber"/>.</summary>
sealed class TextEmojiPack : EmojiPack
{
    public const int FirstNumber = 500;

    public required IReadOnlyList<string> packStringList { get; init; }
}

/// <summary>What <c>chat.json</c> holds.</summary>
sealed record EmojiPacks(IReadOnlyList<FaceEmojiPack> FacePacks, IReadOnlyList<TextEmojiPack> TextPacks);

[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(EmojiPacks))]
sealed partial class ChatJson : JsonSerializerContext;
