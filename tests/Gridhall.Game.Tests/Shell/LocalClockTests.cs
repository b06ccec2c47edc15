namespace Gridhall.Game.Tests.Shell;

public class LocalClockTests
{
    static readonly TimeZoneInfo Fixed = TimeZoneInfo.CreateCustomTimeZone("Fixed", new TimeSpan(3, 30, 0), "Fixed", "Fixed");

    // Summer time from the last Sunday of March to the last Sunday of October, an hour ahead, from 2000 on.
    static readonly TimeZoneInfo Seasons = TimeZoneInfo.CreateCustomTimeZone(
        "Seasons", TimeSpan.FromHours(1), "Seasons", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                new DateTime(2000, 1, 1), DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    [Fact]
    public void TellsWhatTheClockTellsInAnyZoneAtAnyMoment()
    {
        var clock = new SetClock();
        var local = new LocalClock(clock);
        TimeZoneInfo[] zones = [TimeZoneInfo.Utc, Fixed, Seasons, TimeZoneInfo.Local, TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-11), "West", "West")];
        var spring = new DateTimeOffset(2026, 3, 29, 0, 0, 0, TimeSpan.Zero);
        // Across both changes of the seasons, in steps of a quarter of an hour, then back in time, and at both ends of time.
        DateTimeOffset[] moments =
        [
            .. Enumerable.Range(0, 16).Select(step => spring.AddMinutes(15 * step)),
            .. Enumerable.Range(0, 16).Select(step => spring.AddMonths(7).AddDays(-4).AddMinutes(15 * step)),
            spring.AddYears(-40), spring, DateTimeOffset.MinValue, DateTimeOffset.MinValue.AddHours(5),
            DateTimeOffset.MaxValue, DateTimeOffset.MaxValue.AddHours(-5), spring.AddTicks(1),
        ];

        // The zone kept for every moment, then a change of zone at every reading.
        foreach (var (zone, at) in zones.SelectMany(zone => moments.Select(at => (zone, at))).Concat(
            moments.SelectMany(at => zones.Select(zone => (zone, at)))))
        {
            (clock.Zone, clock.At) = (zone, at);
            var now = local.Now;
            Assert.True(now == clock.GetLocalNow().DateTime && now.Kind == DateTimeKind.Unspecified, $"{zone.Id} at {at:O}");
        }
    }

    sealed class SetClock : TimeProvider
    {
        public DateTimeOffset At { get; set; }

        public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => At;

        public override TimeZoneInfo LocalTimeZone => Zone;
    }
}
