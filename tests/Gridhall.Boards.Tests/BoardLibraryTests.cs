/*
 * Checks that BoardLibrary loads well-formed boards and lists, and answers anything else with null
 * or an empty list and a log entry. Each test writes files into a scratch folder and loads them by
 * path, with the scratch object also collecting the log. Reading is checked against cells, clues
 * and the text written back, and refusal with bad names, broken content and damaged bytes.
 */
namespace Gridhall.Boards.Tests;

/// <summary>The game's loader: what it reads, and what it refuses.</summary>
public sealed class BoardLibraryTests : IDisposable
{
    /// <summary>
    /// A small board with a clue cell at each end of its rows. The blank last line makes the text
    /// end in a newline, as WriteBoard must write it.
    /// </summary>
    const string Board = """
        {
          "solution": [
            "?AB",
            "CD?",
            "E##"
          ],
          "start": [
            "?BC",
            "DE?",
            "A##"
          ],
          "clues": [
            {"i":0,"j":0,"left":"right","down":"گل"},
            {"i":2,"j":1,"left":"left"}
          ]
        }

        """;

    readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// The suffix .asset may be absent, present or doubled, and the same file is loaded.
    /// </summary>
    [Theory]
    [InlineData("Daily/7")]
    [InlineData("Daily/7.asset")]
    [InlineData("Daily/7.asset.asset")]
    public void ABoardLoadsByColumnAndIsWrittenBackAsItWas(string path)
    {
        content.Write("Daily/7", Board);

        var board = content.Library.LoadBoard(path)!;

        // Cells are listed column by column, so 0,1 and 0,2 come before 1,0. Each entry gives the
        // position, the solution and the starting letter.
        Assert.Equal(
            ["0,1 C D", "0,2 E A", "1,0 A B", "1,1 D E", "2,0 B C"],
            board.Answers.Select(cell => $"{cell.pos} {cell.correctAnswer} {cell.currentAnswer}"));
        // A word is read away from its clue cell. The clue at 0,0 therefore gives AB and CE, while
        // the one at 2,1 stands at the right end of its row and gives DC.
        Assert.Equal([("right", "AB"), ("گل", "CE"), ("left", "DC")], board.Clues.Select(clue => (clue.Text, clue.Word)));
        Assert.IsType<SerializeBlack>(board.tile[1, 2]);
        Assert.Equal(Board, BoardFormat.WriteBoard(board));
    }

    [Theory]
    [InlineData("Easy/../Daily/7")]
    [InlineData("Daily/-7")]
    [InlineData("Daily/۷")]
    [InlineData("Other/7")]
    public void OnlyANumberInAKnownSetNamesABoard(string path)
    {
        // The file is really there, so null can come just from the refusal of its name. The first
        // path even leads to Daily/7, whose plain name is accepted.
        content.Write(path, Board);

        Assert.Null(content.Library.LoadBoard(path));
        Assert.Contains(path, Assert.Single(content.Log));
    }

    /// <summary>
    /// Each row breaks one rule by replacing a piece of the good board, and the last replaces the
    /// whole text with JSON null. Column 3 lies outside the grid, two clue entries may not share a
    /// cell, and Z is not among the solution's letters. The reason must stand in the single log
    /// entry, after the board's name.
    /// </summary>
    [Theory]
    [InlineData("\"E##\"", "\"E#\"", "differ in length")]
    [InlineData("\"E##\"", "null", "differ in length")]
    [InlineData("\"E##\"", "\"E##\", \"###\"", "differ in height")]
    [InlineData("\"A##\"", "\"A#?\"", "the cell 2,2")]
    [InlineData("\"A##\"", "\"Z##\"", "not a rearrangement")]
    [InlineData("\"i\":2", "\"i\":3", "no clue cell")]
    [InlineData("\"i\":2,\"j\":1", "\"i\":0,\"j\":0", "no clue cell of its own")]
    [InlineData("\"left\":\"left\"", "\"up\":\"left\"", "2,1 has no clue")]
    [InlineData("\"right\"", "\" \"", "blank")]
    [InlineData("\"clues\"", "\"hints\"", "clues")]
    [InlineData(Board, "null", "null")]
    public void ABrokenBoardIsLoggedWithItsNameAndReason(string good, string bad, string reason)
    {
        content.Write("Easy/1", Board.Replace(good, bad));

        Assert.Null(content.Library.LoadBoard("Easy/1"));
        Assert.Matches($"Easy/1.*{reason}", Assert.Single(content.Log));
    }

    /// <summary>
    /// Callers get null for a board but a usable empty list for a list, and each of the two
    /// failures is logged.
    /// </summary>
    [Fact]
    public void AMissingBoardIsNoneAndAMissingListIsEmpty()
    {
        Assert.Null(content.Library.LoadBoard("Easy/0"));
        Assert.Empty(content.Library.LoadList("CrossWordDataStructs/EasyCrossWordData").CrossWordData);
        Assert.Equal(2, content.Log.Count);
    }

    [Theory]
    [InlineData("Easy/0")]
    [InlineData("CrossWordDataStructs/OnlineCrossWordData")]
    public void TruncatedFilesAreRefusedAndGarbledOnesNeverThrow(string path)
    {
        var whole = File.ReadAllBytes(Path.Combine(ScratchContent.Shipped, "boards", path + ".asset"));
        Assert.True(Loads(whole));

        // Tries each length up to two bytes short of the whole. The copy that lacks just the final
        // newline is left out, because its JSON is still complete.
        for (var length = 0; length < whole.Length - "\n".Length; length++)
            Assert.False(Loads(whole[..length]));

        // The fixed seed repeats the same damage in each run. Even rounds write a random byte,
        // while odd rounds copy one from elsewhere in the file, which keeps to characters the
        // format uses. A garbled file may still load, so the result is ignored and just an
        // exception fails the test.
        var random = new Random(1);
        for (var round = 0; round < 2000; round++)
        {
            byte[] garbled = [.. whole];
            garbled[random.Next(whole.Length)] = round % 2 == 0 ? (byte)random.Next(256) : whole[random.Next(whole.Length)];
            Loads(garbled);
        }

        // Overwrites the one file and tries it as a board and then as a list, so the same helper
        // serves both paths. A list counts as loaded when it has at least one entry.
        bool Loads(byte[] bytes)
        {
            File.WriteAllBytes(content.FileOf(path), bytes);
            return content.Library.LoadBoard(path) is not null || content.Library.LoadList(path).CrossWordData.Count > 0;
        }
    }
}
