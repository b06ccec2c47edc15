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

        Assert.True(exitCode == 0, output);
    }

    [Fact]
    public void TheGameCanLoadEveryListedBoard()
    {
        var listed =
            from set in Enum.GetValues<Difficulty>()
            from row in content.Library.LoadList(BoardLibrary.ListPath(set)).CrossWordData
            select (row, board: content.Library.LoadBoard(BoardLibrary.BoardPath(set, row.crossWordNumber)));

        Assert.Equal(170, listed.Count(level =>
            (level.board?.Columns, level.board?.Rows) == (level.row.columnCount, level.row.rowCount)));
        Assert.Empty(content.Log);
    }

    [Fact]
    public void TheCheckFindsCopiesOverusedWordsGapsAndStaleLists()
    {
        for (var number = 1; number <= 6; number++)
            File.Copy(content.FileOf("Eng/0"), content.FileOf($"Eng/{number}"), overwrite: true);
        File.Copy(content.FileOf("Daily/0"), content.FileOf("Daily/31"));

        var (exitCode, output) = content.Run("check");

        Assert.Equal(1, exitCode);
        Assert.Contains("Eng/1: it is too like Eng/0", output);
        Assert.Matches("is on [7-9] boards", output);
        Assert.Contains("Daily: the boards are not numbered 0 to 29", output);
        Assert.Contains("Daily: the level list does not match", output);
        content.Run("lists");
        Assert.DoesNotContain("level list", content.Run("check").Output);
    }
}
