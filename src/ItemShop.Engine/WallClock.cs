namespace ItemShop.Platform;

/// <summary>
/// The local wall clock. Real time by default; a test clock starts at a given moment and runs with game
/// time. Either can be jumped (scripts' "clock +3h").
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

#pragma warning disable RS0030 // the one place that reads the real clock
    public DateTime Now => _followsGameTime ? _testNow : DateTime.Now + _offset;
#pragma warning restore RS0030

    public bool FollowsGameTime => _followsGameTime;

    /// <summary>Called by the host once per frame with the frame's game time.</summary>
    public void Advance(float seconds)
    {
        if (_followsGameTime) _testNow = _testNow.AddSeconds(seconds);
    }

    public void Jump(TimeSpan by)
    {
        if (_followsGameTime) _testNow += by;
        else _offset += by;
    }

    public void Set(DateTime moment)
    {
        if (_followsGameTime) _testNow = moment;
        else _offset += moment - Now;
    }
}
