using System.Globalization;
using System.Numerics;

namespace Gridhall.Boards;

/// <summary>A cell's place on a board: column <c>i</c> from the left edge and row <c>j</c> from the top, both from 0.</summary>
public readonly record struct Int2D(int i, int j)
{
    public Vector2 ConvertVector2(float scale) => new(i / scale, j / scale);

    /// <summary>"3,12". Saved progress is keyed by this text, so it must keep its form.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{i},{j}");
}

/// <summary>Mirrors a place in either axis.</summary>
public static class Int2DExtension
{
    public static Int2D FlipXInt2D(this Int2D place) => place with { j = -place.j };

    public static Int2D FlipYInt2D(this Int2D place) => place with { i = -place.i };
}
