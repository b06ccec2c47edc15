using System.Collections.Concurrent;

namespace Gridhall.Engine.Storage;

/// <summary>An append-only file of lines, written on its own thread, that never stalls its caller and never throws.</summary>
/// <remarks>A full file becomes "name.old" and a new one begins. Lines that cannot be written are lost.</remarks>
public sealed class LineFile : IDisposable
{
    const int MostWaitingLines = 4096;

    readonly BlockingCollection<string> waiting = new(MostWaitingLines);
    readonly Lock gate = new();
    readonly string path;
    readonly long maxBytes;
    readonly Thread writer;

    public LineFile(string path, long maxBytes = 1 << 20)
    {
        (this.path, this.maxBytes) = (path, maxBytes);
        writer = new Thread(WriteAll) { IsBackground = true, Name = Path.GetFileName(path) };
        writer.Start();
    }

    public void Append(string line)
    {
        lock (gate)
            if (!waiting.IsAddingCompleted)
                waiting.TryAdd(line);
    }

    /// <summary>Writes the lines that are still waiting.</summary>
    /// <remarks>
    /// It waits for them however long the disk takes: they are a few thousand at most, and a disk that hangs would already
    /// hang the frames, which store the preferences on the same disk.
    /// </remarks>
    public void Dispose()
    {
        lock (gate)
            waiting.CompleteAdding();
        writer.Join();
    }

    void WriteAll()
    {
        foreach (var line in waiting.GetConsumingEnumerable())
        {
            try
            {
                var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere to report this: the log is such a file itself. The next line tries again.
            }
        }
    }
}
