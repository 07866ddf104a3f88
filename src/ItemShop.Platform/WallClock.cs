namespace ItemShop.Platform;

/// <summary>
/// The local wall clock. Real time by default; a test clock starts at a given moment and runs with game
/// time. Either can be jumped (scripts' "clock +3h"). Neither runs past the calendar's ends: it stops there.
/// </summary>
public sealed class WallClock
{
    private readonly bool _followsGameTime;
    private DateTime _testNow;
    private TimeSpan _offset;

    private WallClock(bool followsGameTime, DateTime start)
    {
        _followsGameTime = followsGameTime;
        _testNow = start;
    }

    public static WallClock System() => new(false, default);

    public static WallClock StartingAt(DateTime start) => new(true, start);

    public DateTime Now => _followsGameTime ? _testNow : CalendarTime.Add(RealNow, _offset);

#pragma warning disable RS0030 // the one place that reads the real clock
    private static DateTime RealNow => DateTime.Now;
#pragma warning restore RS0030

    public bool FollowsGameTime => _followsGameTime;

    /// <summary>Called by the host once per frame with the frame's game time.</summary>
    public void Advance(float seconds)
    {
        if (_followsGameTime) _testNow = CalendarTime.AddSeconds(_testNow, seconds);
    }

    public void Jump(TimeSpan by)
    {
        if (_followsGameTime) _testNow = CalendarTime.Add(_testNow, by);
        else _offset = CalendarTime.Bounded(_offset + CalendarTime.Bounded(by));
    }

    public void Set(DateTime moment)
    {
        if (_followsGameTime) _testNow = moment;
        else _offset = moment - RealNow;
    }
}
