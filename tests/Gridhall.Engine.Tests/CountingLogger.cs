/*
 * Adds one to Entries for each Log call at any level and drops the message unformatted, so tests
 * can check only how much was logged.
 */
using Microsoft.Extensions.Logging;

namespace Gridhall.Engine.Tests;

/// <summary>Counts what is logged.</summary>
sealed class CountingLogger : ILogger
{
    public int Entries { get; private set; }

    public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) => Entries++;

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<T>(T state) where T : notnull => null;
}
