/*
 * Formats each entry on the caller's thread and queues it on a LineFile, whose own thread writes
 * it.
 */
using Microsoft.Extensions.Logging;

namespace Gridhall.Engine.Storage;

/// <summary>Logs to a file of bounded size.</summary>
public sealed class FileLogger(string path, TimeProvider clock, LogLevel lowest = LogLevel.Information) : ILogger, IDisposable
{
    readonly LineFile file = new(path);

    public bool IsEnabled(LogLevel logLevel) => logLevel >= lowest;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Without an exception the text would end in a bare newline; TrimEnd drops it, as LineFile
        // adds its own.
        if (IsEnabled(logLevel))
            file.Append($"{clock.GetLocalNow():s} {logLevel}: {formatter(state, exception)}\n{exception}".TrimEnd());
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// Blocks until queued entries are handled; later ones are silently dropped.
    /// </summary>
    public void Dispose() => file.Dispose();
}
