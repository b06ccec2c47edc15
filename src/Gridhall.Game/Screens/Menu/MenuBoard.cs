using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A picture of a small board, lying askew, that is one swap short of solved.</summary>
sealed class MenuBoard : MenuArt
{
    const int Side = 4;
    const float CellSize = 52;
    const float CellRadius = 7;
    const int SelectedRow = 2;
    const int SelectedCell = 9;
    const int PartnerCell = 15;

    static readonly Tone Clue = new(Style.Slate, Style.Slate, Style.Paper, Style.Paper);
    static readonly Tone Highlighted = Tone.Paper with { Face = Style.Straw };
    static readonly Tone Correct = Tone.Paper with { Face = new(0xFFBFE8DF), Lip = new(0xFF7FB8AC) };

    public MenuBoard() => (AlignX, AlignY, Rotation) = (Align.Centre, Align.Centre, -3);

    protected override Node Build(Localisation language)
    {
        var letters = language.Pick(Texts.MenuBoardLetters).ToCharArray();
        (letters[SelectedCell], letters[PartnerCell]) = (letters[PartnerCell], letters[SelectedCell]);

        var grid = new Grid(Side + 1, new Sketch(DrawCorner).Sized(CellSize, CellSize)) { Gap = 3 };
        grid.With(language.Pick(Texts.MenuBoardDown).Split('|').Select(clue => ClueCell(clue, Clue, Axis.Vertical)));
        foreach (var (row, clue) in language.Pick(Texts.MenuBoardAcross).Split('|').Index())
        {
            grid.Add(ClueCell(clue, row == SelectedRow ? Tone.Saffron : Clue, Axis.Horizontal));
            grid.With(Enumerable.Range(row * Side, Side).Select(cell => LetterCell(letters[cell], ToneOf(cell))));
        }

        return new Panel(grid) { Colour = Style.Sand, Radius = Style.SmallRadius, Lip = new(Style.Night, 6), Padding = 7 };
    }

    static Tone ToneOf(int cell) => cell switch
    {
        < Side => Tone.Turquoise with { Ink = SKColors.White },
        SelectedCell => Tone.Saffron,
        _ when cell / Side == SelectedRow => Highlighted,
        _ => cell % Side == 0 ? Correct : Tone.Paper,
    };

    static LetterTile LetterCell(char letter, Tone tone)
    {
        var tile = new LetterTile($"{letter}", tone, CellSize) { Radius = CellRadius, Lip = new(tone.Lip, 2) };
        tile.Letter.InSize(CellSize / 2);
        return tile.Sized(height: CellSize - 2).Aligned(y: Align.Start);
    }

    static Panel ClueCell(string clue, Tone tone, Axis direction)
    {
        var down = direction == Axis.Vertical;
        var text = new Label(clue) { Style = Style.Caption with { Size = 11, LineHeight = 1.25f }, Colour = tone.Ink };
        var arrow = new Icon(down ? Icons.Down : Icons.Next, 10, tone.Ink);
        return new Panel(
            text.Inset(down ? new(6, 0, 6, 6) : new(5, 0, 10, 0)),
            down ? arrow.Aligned(y: Align.End) : arrow.Aligned(Align.End))
        {
            Size = new(CellSize),
            Colour = tone.Face,
            Radius = CellRadius,
        };
    }

    void DrawCorner(SKCanvas canvas, Node cell)
    {
        canvas.DrawRoundRect(cell.Bounds, CellRadius, CellRadius, Stage.Paints.Fill(Style.Deep));
        canvas.DrawStar(cell.Size / 2, CellSize / 3, Stage.Paints.Stroke(Style.Turquoise, 1.5f));
    }
}
