using SkiaSharp;

namespace Gridhall.Game.Board;

/// <summary>Where a clue's arrow and text stand on its tile, and whether a text fits there at a given size.</summary>
readonly record struct ClueTile(SKRect Face, Vector2 Heading, bool IsHalf, float Margin)
{
    public const int MostLines = 3;

    /// <summary>What the ink keeps from the edges of the tile.</summary>
    public const float Clearance = 2;

    /// <summary>What the ink keeps from the arrow, which looks crowded sooner than an edge does.</summary>
    public const float ArrowClearance = 4;

    const float ArrowLength = 6.5f;
    const float ArrowMargin = 1.5f;

    // Just under one, so that a text too wide for its box at its size shrinks a little rather than being cut between
    // letters, which tells that it does not fit.
    const float NoShrink = 0.999f;

    /// <summary>The tile of a clue view of that size; a half clue shares its cell with another.</summary>
    public static ClueTile Of(ThemeProperties theme, Vector2 size, Vector2 heading, bool isHalf)
    {
        var gap = theme.boxColliderWidth - theme.cellWidth;
        var face = SKRect.Inflate(SKRect.Create(size.X, size.Y), -gap / 2, -gap / 2);
        return new(face, heading, isHalf, theme.marginCellText);
    }

    /// <summary>The size of a clue's view: its whole cell, or the half of one.</summary>
    public static Vector2 ViewSize(ThemeProperties theme, bool isHalf) =>
        new(theme.boxColliderWidth, isHalf ? theme.boxColliderWidth / 2 : theme.boxColliderWidth);

    /// <summary>From the clue towards its word: an English word across runs to the right.</summary>
    public static Vector2 HeadingOf(bool isDown, bool english) => isDown ? Vector2.UnitY : english ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>The corners of the arrow, its tip first, at the middle of the side that faces the word.</summary>
    public SKPoint[] Arrow
    {
        get
        {
            var tip = new Vector2(Face.MidX, Face.MidY) + Heading * (new Vector2(Face.Width, Face.Height) / 2 - new Vector2(ArrowMargin));
            var (foot, side) = (tip - Heading * ArrowLength, new Vector2(Heading.Y, Heading.X) * ArrowLength * 0.85f);
            return [tip, foot + side, foot - side];
        }
    }

    /// <summary>The box in which the text wraps: the face within its margins, which on the side of the arrow keep clear of it.</summary>
    public SKRect TextBox
    {
        get
        {
            var box = SKRect.Inflate(Face, -Margin, IsHalf ? 0 : -Margin);
            var clear = ArrowMargin + ArrowLength + ArrowClearance;
            return Heading switch
            {
                { X: > 0 } => box with { Right = Face.Right - clear },
                { X: < 0 } => box with { Left = Face.Left + clear },
                _ => box with { Bottom = Face.Bottom - clear },
            };
        }
    }

    /// <summary>Lays the text out in its box at that size, and tells whether it fits there: in whole words, in few enough
    /// lines, with its ink inside the face and clear of the arrow.</summary>
    public bool Fit(TextLayout layout, string text, TextStyle font, float size)
    {
        var box = TextBox;
        layout.Set(text, font with { Size = size, MinScale = NoShrink }, box.Width, box.Height);
        var ink = layout.Ink;
        ink.Offset(box.Left, box.Top);
        return layout.FontSize == size && !layout.Overflows && layout.Lines.Count <= MostLines && Clears(ink);
    }

    bool Clears(SKRect ink)
    {
        var arrow = Arrow;
        var arrowBox = new SKRect(arrow.Min(p => p.X), arrow.Min(p => p.Y), arrow.Max(p => p.X), arrow.Max(p => p.Y));
        arrowBox.Inflate(ArrowClearance, ArrowClearance);
        return SKRect.Inflate(Face, -Clearance, -Clearance).Contains(ink) && !arrowBox.IntersectsWith(ink);
    }
}
