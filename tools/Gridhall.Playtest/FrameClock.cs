namespace Gridhall.Playtest;

/// <summary>A clock that moves only when it is told to. Its local time is the same on every machine.</summary>
sealed class FrameClock : TimeProvider
{
    DateTimeOffset now = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.Ticks;

    public void Advance(double seconds) => now = now.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
