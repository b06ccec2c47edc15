namespace Gridhall.Game.Shell;

/// <summary>The local date and time, as <see cref="TimeProvider.GetLocalNow"/> tells them.</summary>
/// <remarks>
/// The rules read it several times a frame. A zone without rules of its own, as UTC is, has one offset for all time, so
/// it is taken once for as long as the clock keeps that zone, instead of the zone's rules being looked through at every
/// reading; any other zone is asked at each reading, as before.
/// </remarks>
sealed class LocalClock(TimeProvider clock)
{
    TimeZoneInfo? zone;
    TimeSpan? lasting;

    public DateTime Now
    {
        get
        {
            var current = clock.LocalTimeZone;
            if (current != zone)
                (zone, lasting) = (current, current.GetAdjustmentRules().Length == 0 ? current.BaseUtcOffset : null);
            if (lasting is not { } offset)
                return clock.GetLocalNow().DateTime;

            // Held within the dates there are, as the clock's own reading is.
            var ticks = clock.GetUtcNow().Ticks + offset.Ticks;
            return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
        }
    }
}
