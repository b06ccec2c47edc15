using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>A node with one main colour, which can be tweened.</summary>
public interface IColoured
{
    SKColor Colour { get; set; }
}

/// <summary>Colours made from other colours.</summary>
public static class Colours
{
    /// <summary>The colour with its alpha multiplied.</summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha(Mix(0, colour.Alpha, opacity));

    /// <summary>The colour that share of the way to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        Mix(from.Red, to.Red, share), Mix(from.Green, to.Green, share),
        Mix(from.Blue, to.Blue, share), Mix(from.Alpha, to.Alpha, share));

    static byte Mix(byte from, byte to, float share) => (byte)Math.Clamp(MathF.Round(float.Lerp(from, to, share)), 0, 255);
}
