using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Gridhall.Game.Presentation;

/// <summary>The outline of a tile.</summary>
enum Sprite { Rounded, Square, Pebble, Leaf, Arch, Bevelled }

/// <summary>The figure on a black cell.</summary>
enum Ornament { Star, Diamond, Blossom, Rings, Sparkle, None }

/// <summary>How one kind of tile is dressed: its face, the lip below it, and what is written on it.</summary>
sealed record Skin(SKColor Colour, SKColor Shadow, SKColor Ink, Sprite Sprite = Sprite.Rounded)
{
    public Tone Tone => new(Colour, Shadow, Ink, Ink);

    /// <summary>The skin that share of the way to another.</summary>
    public Skin Mix(Skin other, float share) => share >= 1
        ? other
        : new(Colour.Mix(other.Colour, share), Shadow.Mix(other.Shadow, share), Ink.Mix(other.Ink, share), other.Sprite);
}

/// <summary>Colours as "#RRGGBB".</summary>
sealed class ColourConverter : JsonConverter<SKColor>
{
    public override SKColor Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        SKColor.TryParse(reader.GetString(), out var colour) ? colour : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, SKColor value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
