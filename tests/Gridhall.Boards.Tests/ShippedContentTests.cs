/*
 * Runs the authoring check and the game's own board library over a scratch copy of the shipped
 * boards and level lists, so a test can overwrite files freely. The first two tests expect the
 * copy to pass as it is. The last one damages it in stages, and the check run after each stage
 * must name the faults made, until the lists command brings the level lists back in step.
 */
using Gridhall.Authoring.Checking;
using Gridhall.Authoring.Filling;
using Gridhall.Authoring.Words;

namespace Gridhall.Boards.Tests;

/// <summary>The boards and lists the game ships with, and the check that guards them as a whole.</summary>
public sealed class ShippedContentTests : IDisposable
{
    readonly ScratchContent content = ScratchContent.CopyOfShipped();

    public void Dispose() => content.Dispose();

    [Fact]
    public void EveryBoardAndListPassesTheCheck()
    {
        var (exitCode, output) = content.Run("check");

        // The output serves as the failure message, so a failed run shows what the check found.
        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain(Dictionaries.Missing, output);
    }

    [Fact]
    public void TheGameCanLoadEveryListedBoard()
    {
        // The query is lazy: a board is loaded only while Count walks the rows below, so the log
        // has to be read after that.
        var listed =
            from set in Enum.GetValues<Difficulty>()
            from row in content.Library.LoadList(BoardLibrary.ListPath(set)).CrossWordData
            select (row, board: content.Library.LoadBoard(BoardLibrary.BoardPath(set, row.crossWordNumber)));

        Assert.Equal(BoardPlan.All.Count, listed.Count(level =>
            (level.board?.Columns, level.board?.Rows) == (level.row.columnCount, level.row.rowCount)));
        Assert.Empty(content.Log);
    }

    [Fact]
    public void TheCheckFindsCopiesOverusedWordsStaleCluesGapsAndStaleLists()
    {
        var mostUses = CollectionCheck.MostUses(Language.English);
        // With board 0 these copies make mostUses + 1 equal boards, one more than a word may be
        // used on.
        for (var number = 1; number <= mostUses; number++)
            File.Copy(content.FileOf("Eng/0"), content.FileOf($"Eng/{number}"), overwrite: true);
        var lastDaily = BoardPlan.Count(Difficulty.Daily) - 1;
        // Skipping lastDaily + 1 leaves a gap in the numbers.
        File.Copy(content.FileOf("Daily/0"), content.FileOf($"Daily/{lastDaily + 2}"));
        File.Copy(content.FileOf("Easy/119"), content.FileOf("Daily/3"), overwrite: true);

        var (exitCode, output) = content.Run("check");

        Assert.Equal(1, exitCode);
        Assert.Contains("Eng/1: it is too like Eng/0", output);
        Assert.Contains("Eng/1: it has the layout of Eng/0", output);
        Assert.Contains("Daily/3: it has the layout of Easy/119", output);
        Assert.Matches($"is on {mostUses + 1} boards", output);
        Assert.Matches($"carries one clue on all its {mostUses + 1} boards", output);
        Assert.Contains($"Daily: the boards are not numbered 0 to {lastDaily}", output);
        Assert.DoesNotContain("Daily: its mean level", output);

        // The daily boards made as easy as the first of all.
        File.Delete(content.FileOf($"Daily/{lastDaily + 2}"));
        for (var number = 0; number <= lastDaily; number++)
            File.Copy(content.FileOf("Easy/0"), content.FileOf($"Daily/{number}"), overwrite: true);
        output = content.Run("check").Output;
        Assert.Contains("Daily: the level list does not match", output);
        Assert.Matches(@"Daily: its mean level, 1\.[0-9]+, is below that of the second half of Easy", output);
        content.Run("lists");
        Assert.DoesNotContain("level list", content.Run("check").Output);
    }
}
