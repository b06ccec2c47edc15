/*
 * Draws the menu's decorative crossword from localised letters and clues. Build swaps two letters,
 * then fills a grid row by row with clue cells and letter tiles, whose colours come from ToneOf.
 * Arrows and the corner star are painted by sketches. MenuArt runs Build again for each language,
 * so the texts of every language must fit the same 4 by 4 layout.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A picture of a small board, lying askew, that is one swap short of solved.</summary>
sealed class MenuBoard : MenuArt
{
    const int Side = 4;
    const float CellSize = 52;
    const float CellRadius = 7;
    const int SelectedRow = 2;
    /// <summary>
    /// Cells count from 0 along the rows, so 9 is row 2, column 1, inside SelectedRow, and the
    /// partner 15 is the last cell, row 3, column 3.
    /// </summary>
    const int SelectedCell = 9;
    const int PartnerCell = 15;
    const float ArrowLength = 4.5f;
    const float ArrowMargin = 2;

    static readonly Tone Clue = new(Style.Slate, Style.Slate, Style.Paper, Style.Paper);
    static readonly Tone Highlighted = Tone.Paper with { Face = Style.Straw };
    static readonly Tone Correct = Tone.Paper with { Face = new(0xFFBFE8DF), Lip = new(0xFF7FB8AC) };

    public MenuBoard() => (AlignX, AlignY, Rotation) = (Align.Centre, Align.Centre, -3);

    protected override Node Build(Localisation language)
    {
        // There must be at least 16 letters, in row order, because the swap reaches index 15.
        var letters = language.Pick(Texts.MenuBoardLetters).ToCharArray();
        (letters[SelectedCell], letters[PartnerCell]) = (letters[PartnerCell], letters[SelectedCell]);

        // Five columns: the corner and four down clues fill the first row, and each later row is
        // one across clue and four letters. Each clue text therefore needs four parts split by a
        // bar; another number would shift the cells or run past the letters.
        var grid = new Grid(Side + 1, new Sketch(DrawCorner).Sized(CellSize, CellSize)) { Gap = 3 };
        // As on a board, an across clue points the way its word is read.
        var across = language.IsRightToLeft ? -Vector2.UnitX : Vector2.UnitX;
        grid.With(language.Pick(Texts.MenuBoardDown).Split('|').Select(clue => ClueCell(clue, Clue, Vector2.UnitY)));
        foreach (var (row, clue) in language.Pick(Texts.MenuBoardAcross).Split('|').Index())
        {
            grid.Add(ClueCell(clue, row == SelectedRow ? Tone.Saffron : Clue, across));
            grid.With(Enumerable.Range(row * Side, Side).Select(cell => LetterCell(letters[cell], ToneOf(cell))));
        }

        return new Panel(grid) { Colour = Style.Sand, Radius = Style.SmallRadius, Lip = new(Style.Night, 6), Padding = 7 };
    }

    /// <summary>
    /// The order of the cases matters. Cells 0 to 3 are turquoise and 9 is saffron; 8, 10 and 11
    /// are highlighted, with 8 caught before the first-column test; 4 and 12 are correct, and the
    /// rest are plain.
    /// </summary>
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
        // The tile is 50 high in a 52 cell and held to the top, leaving 2 below, the same as its
        // lip.
        return tile.Sized(height: CellSize - 2).Aligned(y: Align.Start);
    }

    static Panel ClueCell(string clue, Tone tone, Vector2 heading)
    {
        var down = heading.Y > 0;
        var text = new Label(clue) { Style = Style.Caption with { Size = 11, LineHeight = 1.25f }, Colour = tone.Ink };
        return new Panel(text.Inset(down ? new(6, 0, 6, 6) : new(5, 0, 10, 0)), new Sketch((canvas, cell) => DrawArrow(canvas, cell, heading, tone.Ink)))
        {
            Size = new(CellSize),
            Colour = tone.Face,
            Radius = CellRadius,
        };
    }

    // A small wedge against the edge of the cell that faces the word.
    static void DrawArrow(SKCanvas canvas, Node cell, Vector2 heading, SKColor ink)
    {
        // For a down clue in a 52 cell the tip is at (26, 50), which is 2 from the bottom edge.
        var tip = cell.Size / 2 + heading * (cell.Size / 2 - new Vector2(ArrowMargin));
        // Swapping X and Y gives a perpendicular only because headings lie along an axis.
        var (foot, side) = (tip - heading * ArrowLength, new Vector2(heading.Y, heading.X) * ArrowLength * 0.85f);
        canvas.DrawPolygon([tip, foot + side, foot - side], cell.Stage.Paints.Fill(ink));
    }

    void DrawCorner(SKCanvas canvas, Node cell)
    {
        canvas.DrawRoundRect(cell.Bounds, CellRadius, CellRadius, Stage.Paints.Fill(Style.Deep));
        canvas.DrawStar(cell.Size / 2, CellSize / 3, Stage.Paints.Stroke(Style.Turquoise, 1.5f));
    }
}
