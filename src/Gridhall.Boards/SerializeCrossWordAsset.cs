namespace Gridhall.Boards;

/// <summary>A board: a rectangular grid of answer, clue and black cells.</summary>
public sealed class SerializeCrossWordAsset(SerializeTile[,] tile)
{
    /// <summary>The cells, indexed by column and then by row.</summary>
    public SerializeTile[,] tile { get; set; } = tile;

    public int Columns => tile.GetLength(0);
    public int Rows => tile.GetLength(1);

    /// <summary>The answer cells in the order the game numbers them: by column, top to bottom.</summary>
    public IEnumerable<SerializeAnswer> Answers => tile.OfType<SerializeAnswer>();

    /// <summary>The clues in the order the game numbers them: by column, top to bottom, a cell's across clue first.</summary>
    public IEnumerable<Clue> Clues
    {
        get
        {
            foreach (var cell in tile.OfType<SerializeQuestion>())
            {
                if (cell.isToleft)
                    yield return new(cell, IsDown: false, Across(cell.pos));
                if (cell.isToBot)
                    yield return new(cell, IsDown: true, Walk(cell.pos.i, cell.pos.j + 1, 0, 1));
            }
        }
    }

    /// <summary>The cell at a place; none if the place is off the board.</summary>
    public SerializeTile? At(Int2D place) =>
        place.i >= 0 && place.i < Columns && place.j >= 0 && place.j < Rows ? tile[place.i, place.j] : null;

    // A clue in column 0 has nothing to its left: it takes the cells at the row's right end, and they read left to right.
    List<SerializeAnswer> Across(Int2D clue) =>
        clue.i > 0 ? Walk(clue.i - 1, clue.j, -1, 0) : [.. Walk(Columns - 1, clue.j, -1, 0).OrderBy(cell => cell.pos.i)];

    List<SerializeAnswer> Walk(int i, int j, int stepI, int stepJ)
    {
        List<SerializeAnswer> cells = [];
        for (; At(new(i, j)) is SerializeAnswer cell; i += stepI, j += stepJ)
            cells.Add(cell);
        return cells;
    }
}

/// <summary>One clue of a board, with its answer cells in reading order.</summary>
public sealed record Clue(SerializeQuestion Cell, bool IsDown, IReadOnlyList<SerializeAnswer> Answers)
{
    public string Text => IsDown ? Cell.valueToBot : Cell.valueToLeft;
    public string Word => string.Concat(Answers.Select(cell => cell.correctAnswer));
    public bool SharesCell => Cell.isToleft && Cell.isToBot;
}
