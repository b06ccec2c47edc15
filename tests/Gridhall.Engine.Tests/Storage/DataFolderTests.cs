/*
 * Checks how a data folder is claimed by one copy and how a line file limits its size and bears
 * failure, on real files in a temporary folder.
 */
using Gridhall.Engine.Storage;

namespace Gridhall.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyOneCopyHoldsAFolderAtATime()
    {
        // The first Open also creates both missing folders, and holds the claim until the end of
        // the using statement.
        using (DataFolder.Open(folder["new/data"]))
            Assert.StartsWith("Another copy", Assert.Throws<StartupException>(() => DataFolder.Open(folder["new/data"])).Message);

        DataFolder.Open(folder["new/data"]).Dispose();
    }

    [Fact]
    public void AnUnwritableFolderIsNotMistakenForASecondCopy()
    {
        // A plain file stands where the parent folder should be, so the data folder cannot be
        // created.
        File.WriteAllText(folder["file"], "");

        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(folder["file/data"])).Message);
    }

    [Fact]
    public void ALineFileKeepsTheNewestLinesWithinItsBound()
    {
        using (var file = new LineFile(folder["log"], maxBytes: 40))
            for (var line = 100; line < 200; line++)
                file.Append($"{line}");

        var kept = File.ReadLines(folder["log.old"]).Concat(File.ReadLines(folder["log"]));
        // Three digits and a line end take 4 bytes, so 40 bytes hold 10 lines: 180 to 189 in
        // log.old and 190 to 199 in log.
        Assert.Equal(Enumerable.Range(180, 20), kept.Select(int.Parse));
    }

    [Fact]
    public void ALineFileThatCannotBeWrittenOrIsClosedNeverThrows()
    {
        var file = new LineFile(folder["missing/log"]);

        file.Append("lost");
        file.Dispose();
        file.Append("late");

        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }
}
