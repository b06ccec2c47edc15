using System.Numerics;

namespace Gridhall.Authoring.Editing;

/// <summary>Shows a board and changes it by hand.</summary>
sealed class BoardEditor(SerializeCrossWordAsset board, TextWriter log)
{
    bool showOnlyIndex, showUnicode;

    /// <summary>The cursor: the column and row, each truncated, of the cell to act on.</summary>
    public Vector2 x { get; set; }

    Int2D Cursor => new((int)x.X, (int)x.Y);

    SerializeQuestion ClueAtCursor =>
        board.At(Cursor) as SerializeQuestion ?? throw new InvalidDataException($"there is no clue cell at {Cursor}");

    public void ShowUnicode() => showUnicode = !showUnicode;

    public void ChangeViewIndexToValue() => showOnlyIndex = !showOnlyIndex;

    /// <summary>Turns the grid a quarter turn clockwise. Clues keep their directions.</summary>
    public void RotateTableData()
    {
        var turned = new SerializeTile[board.Rows, board.Columns];
        foreach (var cell in board.tile)
        {
            cell.pos = new(board.Rows - 1 - cell.pos.j, cell.pos.i);
            turned[cell.pos.i, cell.pos.j] = cell;
        }
        board.tile = turned;
    }

    /// <summary>Flips the clue under the cursor between across and down. Of two clues, only the across text is kept.</summary>
    public void ChangeQuestionType()
    {
        var cell = ClueAtCursor;
        if (cell.isToleft)
            cell.valueToBot = cell.valueToLeft;
        else
            cell.valueToLeft = cell.valueToBot;
        (cell.isToleft, cell.isToBot) = (!cell.isToleft, cell.isToleft);
    }

    public void PrintQuestion()
    {
        log.WriteLine(ClueAtCursor);
        log.WriteLine($"question is to left={ClueAtCursor.isToleft}");
    }

    /// <summary>Prints the grid, then each clue with its answer.</summary>
    public void PrintBoard()
    {
        for (var j = 0; j < board.Rows; j++)
            log.WriteLine(string.Join(' ', Enumerable.Range(0, board.Columns).Select(i => Label(board.tile[i, j]))));
        foreach (var clue in board.Clues)
            log.WriteLine($"{clue.Cell.pos} {(clue.IsDown ? "down  " : "across")} {clue.Word}: {clue.Text}");
    }

    string Label(SerializeTile cell) => cell switch
    {
        _ when showOnlyIndex => $"{cell.pos}",
        SerializeAnswer answer => showUnicode ? UnicodeData.CodeOf(answer.correctAnswer) : answer.correctAnswer,
        _ => new(cell is SerializeBlack ? BoardFormat.BlackMark : BoardFormat.ClueMark, showUnicode ? 4 : 1),
    };
}
