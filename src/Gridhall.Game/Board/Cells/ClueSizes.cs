namespace Gridhall.Game.Board;

/// <summary>One clue as its tile shows it.</summary>
readonly record struct ClueText(string Text, bool IsDown, bool IsHalf);

/// <summary>
/// The sizes of a board's clues in a theme. Each is set at the largest size at which it fits, but no larger than
/// <see cref="Spread"/> times the smallest of its kind (whole cells or shared ones), so that no clue stands out smaller than
/// its neighbours: where all fit at the theme's size, that is the one size of the board. Shared cells are never set larger
/// than whole ones.
/// </summary>
sealed class ClueSizes
{
    /// <summary>The size under which a clue no longer reads at the zoom of a large board.</summary>
    public const float Legible = 10;

    /// <summary>How much larger than the smallest clue of its kind a clue may be.</summary>
    public const float Spread = 1.2f;

    const float Step = 0.25f;

    readonly Dictionary<ClueText, float> sizes;

    ClueSizes(Dictionary<ClueText, float> sizes) => this.sizes = sizes;

    public float Of(ClueText clue) => sizes.GetValueOrDefault(clue, Legible);

    public static ClueSizes Of(IEnumerable<ClueText> clues, ThemeProperties theme, bool english, Func<string, TextStyle> fontOf)
    {
        using var layout = new TextLayout();
        var fits = clues.Distinct().ToDictionary(clue => clue,
            clue => FittingFrom(clue, clue.IsHalf ? theme.questionHalfFontSize : theme.questionFontSize));

        var whole = Cap(fits, isHalf: false, theme.questionFontSize);
        var half = Math.Min(whole, Cap(fits, isHalf: true, theme.questionHalfFontSize));
        // A text that fits at some size may not at one a little smaller, where its last line break is gone and its one line
        // reaches the arrow; so a clue set smaller to match the others looks again for a size at which it fits.
        return new(fits.ToDictionary(fit => fit.Key, fit => FittingFrom(fit.Key, Math.Min(fit.Value, fit.Key.IsHalf ? half : whole))));

        float FittingFrom(ClueText clue, float size)
        {
            var (tile, font) = (TileOf(clue, theme, english), fontOf(clue.Text));
            while (size > Step && !tile.Fit(layout, clue.Text, font, size))
                size -= Step;
            return size;
        }
    }

    public static ClueTile TileOf(ClueText clue, ThemeProperties theme, bool english) =>
        ClueTile.Of(theme, ClueTile.ViewSize(theme, clue.IsHalf), ClueTile.HeadingOf(clue.IsDown, english), clue.IsHalf);

    static float Cap(Dictionary<ClueText, float> fits, bool isHalf, float largest) =>
        Math.Min(largest, fits.Where(fit => fit.Key.IsHalf == isHalf).Select(fit => fit.Value).DefaultIfEmpty(largest).Min() * Spread);
}
