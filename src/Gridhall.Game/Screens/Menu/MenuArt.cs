/*
 * Rebuilds localised ornaments whenever the language changes. A subclass supplies only Build; the
 * base class calls it on attaching and on each Changed event, replacing the previous children.
 */
namespace Gridhall.Game.Screens;

/// <summary>An ornament made of words, and so made anew in each language.</summary>
abstract class MenuArt : Node
{
    protected MenuArt() => Cached = true;

    protected abstract Node Build(Localisation language);

    /// <summary>
    /// The stage is needed for the language, so the first build waits for attachment rather than
    /// running in the constructor.
    /// </summary>
    protected override void OnAttached()
    {
        Stage.Localisation.Changed += Rebuild;
        Rebuild(Stage.Localisation.Locale);
    }

    protected override void OnDetached() => Stage.Localisation.Changed -= Rebuild;

    /// <summary>
    /// The locale is there to match the event; Build reads the words from the stage's localisation.
    /// </summary>
    void Rebuild(string locale)
    {
        Clear();
        Add(Build(Stage.Localisation));
    }
}

/// <summary>The game's name on loosely laid tiles.</summary>
sealed class MenuTitle : MenuArt
{
    const float LargestTile = 70;
    const float RowWidth = 440;
    const float Gap = 6;

    static readonly (Tone Tone, float Tilt)[] Tiles = [(Tone.Saffron, -5), (Tone.Paper, 3), (Tone.Turquoise, -2), (Tone.Paper, 4)];

    protected override Node Build(Localisation language)
    {
        var name = language.Pick(Texts.MenuTiles);
        // Each letter gets an equal share of the row, less the gap: 8 letters give 440 / 8 - 6 =
        // 49, while 5 would give 82 and are held to 70.
        var size = Math.Min(RowWidth / name.Length - Gap, LargestTile);
        var tiles = new Row { Gap = Gap, Justify = Align.Centre, Height = LargestTile };
        foreach (var (index, letter) in name.Index())
        {
            var (tone, tilt) = Tiles[index % Tiles.Length];
            tiles.Add(new LetterTile($"{letter}", tone with { Lip = Style.Night }, size)).Rotation = tilt;
        }

        var tagline = Labels.Body(Texts.MenuTagline).Coloured(Style.Mint);
        return new Column(tiles, tagline) { Gap = 12, Margin = new(Top: 6) };
    }
}
