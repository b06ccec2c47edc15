/*
 * Shows a text and two example words, built letter by letter as tiles with a verdict beneath. The
 * dialog's own close button is removed, which leaves the confirming button at the bottom to call
 * Close.
 */
namespace Gridhall.Game.Screens;

/// <summary>Explains, with one word half right and then right, that on Medium boards only whole words count.</summary>
sealed class MediumHelp : Dialog
{
    public MediumHelp() : base("MediumHelp", Icons.Word, Texts.MediumHelpTitle)
    {
        CloseButton.Remove();
        Body.With(
            Text(Texts.MediumHelpText),
            Example(Texts.MediumHelpWrongWord, Tone.Paper, Texts.MediumHelpPartly),
            Example(Texts.MediumHelpRightWord, Tone.Teal, Texts.MediumHelpWholly),
            Buttons.Primary("close", Texts.Ok, Close).Inset(new(Top: 8)));
        Add(new OpenMediumTutorailView());
    }

    /// <summary>
    /// The Persian word sets the number of tiles, and the English letter is taken at the same
    /// index. The English word must therefore be at least as long: with four Persian letters, a
    /// fifth English one is dropped, while a third-letter end would throw.
    /// </summary>
    static Card Example(Phrase word, Tone tone, Phrase verdict) => new(new Column(
        new Row(word.Persian.Select((letter, place) => Tile(new(English: $"{word.English[place]}", Persian: $"{letter}"), tone)))
        {
            Gap = 6,
            Justify = Align.Centre,
        },
        Labels.Caption(verdict))
    {
        Gap = 6,
    });

    static LetterTile Tile(Phrase letter, Tone tone)
    {
        var tile = new LetterTile("", tone, 54);
        tile.Letter.Show(letter);
        return tile;
    }
}
