namespace Gridhall.Game.Screens;

/// <summary>Three cells of a theme in its frame: a finished one, the selected one and a plain one.</summary>
sealed class ThemeSample : Panel
{
    const float CellSize = 38;

    public ThemeSample(ThemeProperties theme)
    {
        (Colour, Radius, Padding) = (theme.border1SpriteColor, 9, 5);
        this.Aligned(Align.Centre, Align.Centre).Add(new Row(
            Cell(theme.AnswerSolved2, Texts.ThemeSampleFirst),
            Cell(theme.AnswerSelected, Texts.ThemeSampleSecond),
            Cell(theme.AnswerDefault, Texts.ThemeSampleThird))).Gap = 3;
    }

    static Node Cell(Skin skin, Phrase letter) =>
        new Sketch((canvas, cell) => canvas.DrawTile(cell.Stage.Paints, skin, cell.Bounds, CellSize, lip: 2))
            .Sized(CellSize, CellSize + 2)
            .With(Labels.Heading(letter).InSize(19).Coloured(skin.Ink));
}
