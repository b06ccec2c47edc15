/*
 * Checks the authoring side: filling planned boards from a word bank, and editing board files with
 * commands. The filling tests give a BoardFiller a bank, a seed and limits, then inspect the clues
 * it chose. The editing tests run command lines on the scratch folder and read the result through
 * further commands or the game's loader. The constructor writes Easy/0 for each test, and Dispose
 * removes the folder.
 */
using Gridhall.Authoring;
using Gridhall.Authoring.Checking;
using Gridhall.Authoring.Editing;
using Gridhall.Authoring.Filling;
using Gridhall.Authoring.Words;

namespace Gridhall.Boards.Tests;

/// <summary>Filling boards, and editing them from the command line.</summary>
public sealed class AuthoringTests : IDisposable
{
    readonly ScratchContent content = new();

    /// <summary>
    /// The grid has three columns and two rows, with its one clue cell at column 2, row 0.
    /// </summary>
    public AuthoringTests() => content.Write("Easy/0", """
        { "solution": ["AB?", "CD#"], "start": ["BC?", "DA#"], "clues": [{"i":2,"j":0,"left":"across","down":"down"}] }
        """);

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Eng)]
    public void ASeedGivesTheSameBoardsAgainAndNeighboursShareNoWord(Difficulty set)
    {
        var bank = new ContentFolder(ScratchContent.Shipped).ReadBank(Language.Of(set));
        var boards = Fill(seed: 7);

        Assert.Equal(boards.Select(BoardFormat.WriteBoard), Fill(seed: 7).Select(BoardFormat.WriteBoard));
        Assert.NotEqual(boards.Select(BoardFormat.WriteBoard), Fill(seed: 8).Select(BoardFormat.WriteBoard));
        Assert.Distinct(boards.SelectMany(board => board.Clues).Select(clue => clue.Word));

        // The method group binds one filler for the three boards, so it can remember the words it
        // has used. A filler made for each board could not keep neighbours from sharing words.
        List<SerializeCrossWordAsset> Fill(int seed) =>
            [.. BoardPlan.All.Where(plan => plan.Set == set).Take(3).Select(new BoardFiller(bank, seed, 5, breadth: 300).Fill)];
    }

    /// <summary>
    /// With 250 of the 500 words given an extra clue, both halves of the rule can be seen in one
    /// run. The added line directly follows the word's own line, because the bank refuses lines of
    /// one word that stand apart.
    /// </summary>
    [Fact]
    public void AWordThatComesBackTakesItsOtherClueAndAWordOfOneClueComesBackOnce()
    {
        // Every other word gets a second clue, and the bank is small enough that words must come back.
        var lines = File.ReadLines(Path.Combine(ScratchContent.Shipped, "words", "en.tsv"))
            .DistinctBy(line => line.Split('\t')[0]).Take(500)
            .SelectMany((line, index) => index % 2 == 0 ? [line] : new[] { line, $"{line.Split('\t')[0]}\t{line.Split('\t')[1]}\tNumber {index}" });
        var bank = new WordBank(Language.English, lines);
        var filler = new BoardFiller(bank, seed: 3, mostUses: 20, breadth: 300);
        var boards = BoardPlan.All.Where(plan => plan is { Set: Difficulty.Eng, Columns: 6 }).Take(20).Select(filler.Fill).ToList();

        var uses = boards.SelectMany(board => board.BankClues(bank)).GroupBy(use => use.Word, use => use.Clue).ToList();
        // Proves that some words were used three times or more. Without it the next check could
        // pass on an empty set.
        Assert.Contains(uses, word => word.Count() >= 3);
        Assert.All(uses.Where(word => word.Count() >= 3), word => Assert.Equal(2, word.Distinct().Count()));
        Assert.All(uses.Where(word => bank.Find(word.Key)!.Clues.Count == 1), word => Assert.InRange(word.Count(), 1, 2));
    }

    [Fact]
    public void AWideEnglishBoardTakesTheCluesThatFitItsCells()
    {
        var bank = new ContentFolder(ScratchContent.Shipped).ReadBank(Language.English);
        var plan = BoardPlan.All.Last(plan => plan.Set == Difficulty.Eng);
        var board = new BoardFiller(bank, seed: 2, mostUses: 5, breadth: 300).Fill(plan);

        Assert.Equal(8, plan.Columns);
        Assert.All(board.Clues, clue => Assert.True(plan.Room(clue.SharesCell).Holds(clue.Text), clue.Text));
        // At least one word on the board must also have a clue too long for its cell. This shows
        // that the filler chose by room, and that the check above did not pass merely because
        // every clue was short.
        Assert.Contains(board.Clues, clue => bank.Find(clue.Word)!.Clues
            .Any(other => other.For(clue.SharesCell) is { } text && !plan.Room(clue.SharesCell).Holds(text)));
    }

    /// <summary>
    /// One word of three letters cannot fill the last plan, and the error must name that board by
    /// its path.
    /// </summary>
    [Fact]
    public void ABankTooSmallForTheBoardIsReported()
    {
        var filler = new BoardFiller(new(Language.English, ["cat\t1\tPet"]), seed: 1, mostUses: 5, breadth: 10);

        Assert.Contains(BoardPlan.All[^1].Path, Assert.Throws<InvalidDataException>(() => filler.Fill(BoardPlan.All[^1])).Message);
    }

    /// <summary>
    /// Turning clockwise moves a cell from column i, row j to column 1 - j, row i, as the grid has
    /// two rows. The clue cell at 2,0 therefore ends up at 1,2.
    /// </summary>
    [Fact]
    public void RotatingTurnsTheGridClockwiseAndKeepsTheClues()
    {
        content.Run("rotate Easy/0");

        Assert.StartsWith("C A\nD B\n# ?\n", content.Run("show Easy/0").Output);
        Assert.Equal("across\nquestion is to left=True\n", content.Run("clue Easy/0 1 2").Output);
    }

    [Fact]
    public void FlippingCarriesTheAcrossTextDownAndBack()
    {
        content.Run("flip Easy/0 2 0");
        Assert.Equal("across\nquestion is to left=False\n", content.Run("clue Easy/0 2 0").Output);

        // The second flip undoes the first, so the clue runs across again. A cell outside the grid
        // gives exit code 1 and a message.
        content.Run("flip Easy/0 2 0");
        Assert.False(Assert.Single(content.Library.LoadBoard("Easy/0")!.Clues).IsDown);
        Assert.Equal((1, "there is no clue cell at 9,0\n"), content.Run("flip Easy/0 9 0"));
    }

    [Fact]
    public void FixingLettersStandardisesBothGridsAndMarksCellsThatStartSolved()
    {
        content.Write("Easy/1", """
            { "solution": ["\u064A\u06CC\u0643ب?"], "start": ["\u06CC\u064Aب\u0643?"], "clues": [{"i":4,"j":0,"left":"x"}] }
            """);
        const string mark = "_____________________________Easy/1\n";

        Assert.Equal(mark + mark, content.Run("fix-letters Easy/1").Output);
        Assert.StartsWith("06CC 06CC 06A9 0628 ????", content.Run("show Easy/1 --unicode").Output);
    }

    /// <summary>
    /// Sorting the names as text would put 10 before 2. Empty files are enough, since just the
    /// names are listed.
    /// </summary>
    [Fact]
    public void BoardFilesAreListedByNumber()
    {
        foreach (var number in new[] { 10, 2, 1 })
            content.Write($"Easy/{number}", "");

        var names = ToolsForNewPatch.GetAllCrossWordName(Path.GetDirectoryName(content.FileOf("Easy/0"))!);

        Assert.Equal(["0.asset", "1.asset", "2.asset", "10.asset"], names);
    }
}
