using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Gridhall.Game.Presentation;

/// <summary>The outline of a tile.</summary>
enum Sprite { Rounded, Square, Pebble, Leaf, Arch, Bevelled }

/// <summary>The figure on a black cell.</summary>
enum Ornament { Star, Diamond, Blossom, Rings, Sparkle, None }

/// <summary>How one kind of tile is dressed: its face, the lip below it, and what is written on it, if anything.</summary>
sealed record Skin(Sprite Sprite, SKColor Colour, Sprite ShadowSprite, SKColor Shadow, SKColor Ink = default)
{
    /// <summary>The skin that share of the way to another.</summary>
    public Skin Mix(Skin other, float share) => share >= 1
        ? other
        : new(other.Sprite, Colour.Mix(other.Colour, share), other.ShadowSprite, Shadow.Mix(other.Shadow, share), Ink.Mix(other.Ink, share));
}

/// <summary>Colours as "#RRGGBB".</summary>
sealed class ColourConverter : JsonConverter<SKColor>
{
    public override SKColor Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        SKColor.TryParse(reader.GetString(), out var colour) ? colour : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, SKColor value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
