namespace ItemShop.Platform;

/// <summary>
/// Sums of a moment and a span that stop at the calendar's ends instead of throwing: a clock at the last
/// second of the year 9999 stays there, and a trip sent then comes home at that same moment.
/// </summary>
public static class CalendarTime
{
    private static readonly long MaxTicks = DateTime.MaxValue.Ticks;

    public static DateTime Add(DateTime moment, TimeSpan span)
    {
        long ticks = moment.Ticks;
        if (span.Ticks > MaxTicks - ticks) return new DateTime(MaxTicks, moment.Kind);
        if (span.Ticks < -ticks) return new DateTime(0, moment.Kind);
        return new DateTime(ticks + span.Ticks, moment.Kind);
    }

    /// <summary>As <see cref="Add"/>; a span that is not a number leaves the moment as it is.</summary>
    public static DateTime AddSeconds(DateTime moment, double seconds)
    {
        if (double.IsNaN(seconds)) return moment;
        double ticks = Math.Round(seconds * TimeSpan.TicksPerSecond);
        if (ticks >= MaxTicks) return new DateTime(MaxTicks, moment.Kind);
        if (ticks <= -MaxTicks) return new DateTime(0, moment.Kind);
        return Add(moment, TimeSpan.FromTicks((long)ticks));
    }

    /// <summary>
    /// True once the clock is past the moment. The clock stops at the calendar's last tick, so there every
    /// moment counts as past, or a trip due then would never end.
    /// </summary>
    public static bool IsPast(DateTime moment, DateTime now) => now > moment || now.Ticks == MaxTicks;

    /// <summary>A span kept within what separates the calendar's two ends, so sums of such spans never overflow.</summary>
    public static TimeSpan Bounded(TimeSpan span) => TimeSpan.FromTicks(Math.Clamp(span.Ticks, -MaxTicks, MaxTicks));
}
