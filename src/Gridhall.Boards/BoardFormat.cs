/*
 * Converts crossword boards and level lists to and from JSON text. ReadBoard parses the file,
 * checks the shape of its two grids, builds the cells, attaches the clues to them and only then
 * checks the board as a whole; each step relies on the ones before. Parse and Require turn
 * failures into InvalidDataException. Writing goes through Member and Document, which lay the JSON
 * out by hand but serialize each item with the same options that reading uses.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gridhall.Boards;

/// <summary>
/// The text of board and level-list files. Reading throws <see cref="InvalidDataException"/>, with the reason, for anything
/// the game could not play.
/// </summary>
public static partial class BoardFormat
{
    public const char ClueMark = '?';
    public const char BlackMark = '#';

    public static SerializeCrossWordAsset ReadBoard(string text)
    {
        var file = Parse<BoardFile>(text);
        string[] rows = [.. file.Solution, .. file.Start];
        // Must come first: it guarantees that rows has an element, which the next check and the
        // size of the board depend on.
        Require(file.Solution.Length > 0 && file.Solution.Length == file.Start.Length, "the two grids differ in height");
        // A null row fails the pattern before its length is read, and All stops there.
        Require(rows.All(row => row is { Length: > 0 } && row.Length == rows[0].Length), "the rows differ in length");

        var board = new SerializeCrossWordAsset(new SerializeTile[rows[0].Length, file.Solution.Length]);
        // The board is indexed column first, the file row first, so i and j swap places between
        // the two.
        for (var i = 0; i < board.Columns; i++)
            for (var j = 0; j < board.Rows; j++)
                board.tile[i, j] = ReadCell(new(i, j), file.Solution[j][i], file.Start[j][i]);
        foreach (var clue in file.Clues)
            ReadClue(board, clue);

        // Catches clue cells that no entry named, as well as those whose entry had neither text.
        foreach (var cell in board.tile.OfType<SerializeQuestion>())
            Require(cell.isToleft || cell.isToBot, $"the clue cell {cell.pos} has no clue");
        Require(board.Answers.Any() && board.Clues.Any(), "there is nothing to solve");
        // Sorting both sets of letters compares them with their repeats: a start of B, A fits the
        // solution A, B, but A, A does not.
        var startLetters = board.Answers.Select(cell => cell.currentAnswer).Order(StringComparer.Ordinal);
        var solutionLetters = board.Answers.Select(cell => cell.correctAnswer).Order(StringComparer.Ordinal);
        Require(startLetters.SequenceEqual(solutionLetters), "the start is not a rearrangement of the solution");
        return board;
    }

    /// <summary>
    /// Writes without checking, so a board that breaks the rules is only found out by ReadBoard.
    /// Clues come out column by column, the order in which a two-dimensional array is enumerated.
    /// </summary>
    public static string WriteBoard(SerializeCrossWordAsset board)
    {
        var clues = board.tile.OfType<SerializeQuestion>().Select(cell => new ClueEntry(
            cell.pos.i, cell.pos.j, cell.isToleft ? cell.valueToLeft : null, cell.isToBot ? cell.valueToBot : null));
        return Document(
            Member("solution", RowsOf(board, cell => cell.correctAnswer)),
            Member("start", RowsOf(board, cell => cell.currentAnswer)),
            Member("clues", clues));
    }

    public static AllCrossWordData ReadList(string text) => Parse<AllCrossWordData>(text);

    public static string WriteList(AllCrossWordData list) => Document(Member("crossWordData", list.CrossWordData));

    /// <summary>
    /// Both grids must agree on the kind of cell, so a clue mark over a letter is refused. A letter
    /// is a single char; digits and combining marks fail.
    /// </summary>
    static SerializeTile ReadCell(Int2D place, char solution, char start) => (solution, start) switch
    {
        (ClueMark, ClueMark) => new SerializeQuestion { pos = place },
        (BlackMark, BlackMark) => new SerializeBlack { pos = place },
        _ when char.IsLetter(solution) && char.IsLetter(start) =>
            new SerializeAnswer { pos = place, correctAnswer = $"{solution}", currentAnswer = $"{start}" },
        _ => throw new InvalidDataException($"the cell {place} is neither two letters, a clue nor black"),
    };

    static void ReadClue(SerializeCrossWordAsset board, ClueEntry clue)
    {
        var place = new Int2D(clue.I, clue.J);
        // The two false flags mean that no earlier entry has filled this cell, so a second clue
        // for it is refused instead of overwriting the first.
        if (board.At(place) is not SerializeQuestion { isToleft: false, isToBot: false } cell)
            throw new InvalidDataException($"the clue at {place} has no clue cell of its own");
        // A missing text is null and passes, since a clue may run in one direction only; one of
        // nothing but spaces is refused.
        Require(clue.Left?.Trim() != "" && clue.Down?.Trim() != "", $"the clue at {place} is blank");
        (cell.isToleft, cell.valueToLeft) = (clue.Left is not null, clue.Left ?? "");
        (cell.isToBot, cell.valueToBot) = (clue.Down is not null, clue.Down ?? "");
    }

    static IEnumerable<string> RowsOf(SerializeCrossWordAsset board, Func<SerializeAnswer, string> letter) =>
        from j in Enumerable.Range(0, board.Rows)
        select string.Concat(Enumerable.Range(0, board.Columns).Select(i => board.tile[i, j] switch
        {
            SerializeAnswer cell => letter(cell),
            SerializeQuestion => $"{ClueMark}",
            _ => $"{BlackMark}",
        }));

    static T Parse<T>(string text)
    {
        try
        {
            // A file that says just null parses without error, so it is turned into a
            // JsonException here and converted below like the others.
            return (T?)JsonSerializer.Deserialize(text, typeof(T), Json.Readable)
                ?? throw new JsonException("the file holds null");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static void Require(bool holds, string reason)
    {
        if (!holds)
            throw new InvalidDataException(reason);
    }

    // One row, clue or level to a line, so that a grid looks like a grid and a changed clue is a one-line difference.
    static string Document(params string[] members) => $"{{\n{string.Join(",\n", members)}\n}}\n";

    /// <summary>
    /// The name is written as given, so it must equal the camel-case name that Parse expects. T
    /// must be a type that the Json context knows, as the item types of BoardFile are.
    /// </summary>
    static string Member<T>(string name, IEnumerable<T> items)
    {
        var lines = items.Select(item => "    " + JsonSerializer.Serialize(item, typeof(T), Json.Readable));
        return $"  \"{name}\": [\n{string.Join(",\n", lines)}\n  ]";
    }

    /// <summary>A board as it is stored: a row is a string whose character <c>i</c> is column <c>i</c>.</summary>
    sealed record BoardFile(string[] Solution, string[] Start, ClueEntry[] Clues);

    /// <summary>The texts of one clue cell.</summary>
    readonly record struct ClueEntry(int I, int J, string? Left, string? Down);

    /// <summary>Reads strictly, and writes Persian as it is rather than as escapes.</summary>
    [JsonSerializable(typeof(BoardFile))]
    [JsonSerializable(typeof(AllCrossWordData))]
    sealed partial class Json : JsonSerializerContext
    {
        /// <summary>
        /// A null in a non-nullable member, or a grid missing from a BoardFile, raises
        /// JsonException, which Parse converts. Null members are left out, so a clue with one
        /// direction is written with only that text.
        /// </summary>
        public static readonly Json Readable = new(new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            Converters = { new JsonStringEnumConverter<CrossWordType>() },
        });
    }
}
