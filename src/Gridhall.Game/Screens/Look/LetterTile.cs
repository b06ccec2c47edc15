namespace Gridhall.Game.Screens;

/// <summary>A letter or a number on a tile, as an ornament.</summary>
sealed class LetterTile : Panel
{
    public LetterTile(string letter, Tone tone, float size)
    {
        (Size, Radius, Colour, Lip) = (new(size), size * 0.2f, tone.Face, new(tone.Lip, size / 14));
        Letter = Add(Labels.Heading().InSize(size * 0.56f).Coloured(tone.Ink));
        Letter.Text = letter;
    }

    public Label Letter { get; }
}
