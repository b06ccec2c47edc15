/*
 * Gives a test its own content folder under the system's temporary directory. Write and FileOf
 * place files in it, Library loads from it, and Run points the authoring commands at it. The
 * object is also the logger it hands to the loader, so refusals can be read from Log. The owner
 * must dispose it, which deletes the folder.
 */
using Gridhall.Authoring;
using Microsoft.Extensions.Logging;

namespace Gridhall.Boards.Tests;

/// <summary>A temporary content folder, with the game's loader and the authoring tool pointed at it.</summary>
sealed class ScratchContent : IDisposable, ILogger
{
    public static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    readonly string root = Directory.CreateTempSubdirectory("gridhall-boards-").FullName;

    public List<string> Log { get; } = [];
    /// <summary>
    /// A new loader each time, so no state carries over between loads.
    /// </summary>
    public BoardLibrary Library => new(Path.Combine(root, "boards"), this);

    public static ScratchContent CopyOfShipped()
    {
        var content = new ScratchContent();
        foreach (var file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
            File.Copy(file, content.Place(Path.GetRelativePath(Shipped, file)));
        return content;
    }

    public string FileOf(string path) => Place($"boards/{path}.asset");

    public void Write(string path, string text) => File.WriteAllText(FileOf(path), text);

    /// <summary>
    /// Splits at each space, so an argument cannot contain one. The tuple is evaluated from left to
    /// right, so the output is read after the command has run.
    /// </summary>
    public (int ExitCode, string Output) Run(string commandLine)
    {
        var output = new StringWriter { NewLine = "\n" };
        return (new AuthoringCommands(output).Run([.. commandLine.Split(' '), "--content", root]), output.ToString());
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
        Log.Add(format(state, error));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;

    /// <summary>
    /// Creates the folders on the way, so callers can write at once. FullName also resolves any
    /// ".." in the path.
    /// </summary>
    string Place(string relativePath)
    {
        var file = new FileInfo(Path.Combine(root, relativePath));
        file.Directory?.Create();
        return file.FullName;
    }
}
