using System.Collections.Concurrent;
using SkiaSharp;

namespace Gridhall.Engine.Text;

/// <summary>One weight of the typeface, with its glyphs measured once for all sizes and threads.</summary>
public sealed class Font
{
    const float MeasuringSize = 256;

    // Sizes come from a text's style shrunk in fixed steps, so there are few; past this many, a size is made each time.
    const int MostKeptSizes = 64;

    static readonly ConcurrentDictionary<FontWeight, Font> Loaded = new();

    readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    readonly ConcurrentDictionary<float, SKFont> sizes = new();

    Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"Vazirmatn-{weight}.ttf");
        using var data = SKData.Create(file);
        Typeface = SKTypeface.FromData(data);
    }

    public SKTypeface Typeface { get; }

    public static Font Of(FontWeight weight) => Loaded.GetOrAdd(weight, static weight => new Font(weight));

    internal Glyph this[char c] => glyphs.GetOrAdd(c, static (c, font) => font.Measure(c), this);

    /// <summary>Unhinted and placed between pixels, so that a text keeps its shape while it is scaled or zoomed.</summary>
    public SKFont AtSize(float size) => new(Typeface, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    /// <summary>
    /// As <see cref="AtSize"/>, kept for the font's life and shared by all threads, which only read it; not to be disposed.
    /// Null once so many sizes are kept that the caller is to make its own.
    /// </summary>
    // With the layout's kept builder and arrays, a board's opening frames allocate some 1.5 KB less each, a swap's 0.15 KB.
    internal SKFont? Kept(float size)
    {
        if (sizes.TryGetValue(size, out var kept))
            return kept;
        if (sizes.Count >= MostKeptSizes)
            return null;
        var made = AtSize(size);
        if (sizes.TryAdd(size, made))
            return made;
        made.Dispose();
        return sizes[size];
    }

    /// <summary>The width of joined text, in font sizes.</summary>
    internal float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var c in text)
            width += this[c].Advance;
        return width;
    }

    Glyph Measure(char c)
    {
        using var font = AtSize(MeasuringSize);
        if (Shaping.IsInvisible(c) || char.IsLowSurrogate(c))
            return new Glyph(font.GetGlyph(' '), 0, SKRect.Empty);

        var id = font.GetGlyph(PersianVariant(c));
        var advance = font.MeasureText([id], out var ink) / MeasuringSize;
        var scale = SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize);
        return new Glyph(id, Shaping.IsMark(c) ? 0 : advance, scale.MapRect(ink));
    }

    // Arabic keyboards and older texts have their own yeh, kaf and digits, which look foreign in a Persian word.
    static char PersianVariant(char c) => c switch
    {
        >= '\u0660' and <= '\u0669' => (char)(c - '\u0660' + '\u06F0'),
        >= '\uFEF1' and <= '\uFEF4' => (char)(c - '\uFEF1' + '\uFBFC'),
        >= '\uFED9' and <= '\uFEDC' => (char)(c - '\uFED9' + '\uFB8E'),
        'ي' => 'ی',
        'ك' => 'ک',

        // The typeface has this isolated form only under the letter's own code.
        '\uFBA4' => 'ۀ',
        _ => c,
    };
}

/// <summary>A glyph with its advance and the bounds of its ink, in font sizes.</summary>
readonly record struct Glyph(ushort Id, float Advance, SKRect Ink);
