using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>
/// The visitors' time stamps (the peddler's last opening, the soothsayer's last video) against a clock the
/// player may set back. While the game runs, a stamp steps back with the clock, so a wait counts real time:
/// no second visit for one opening, and never a longer wait than the interval. A stamp that is still in the
/// future when the game starts cannot be meant and counts as never.
/// </summary>
public static class VisitorClock
{
    /// <summary>The restore forgets stamps in the future; an unreadable one is already left at never.</summary>
    public static void Register() => SaveRegistry.On(RestoreStep.Visitors, () =>
    {
        var now = Engine.Clock.Now;
        ManagerScript.adgertime = Sane(ManagerScript.adgertime, now);
        ManagerScript.soothsayertime = Sane(ManagerScript.soothsayertime, now);
    });

    public static DateTime Sane(DateTime stamp, DateTime now) => stamp > now ? DateTime.MinValue : stamp;

    /// <summary>The stamp after the clock went from <paramref name="lastSeen"/> to <paramref name="now"/>: moved
    /// back by as much as the clock went back, unchanged when it went forward or the stamp is never.</summary>
    public static DateTime Follow(DateTime stamp, DateTime lastSeen, DateTime now)
    {
        if (stamp == DateTime.MinValue || now >= lastSeen) return stamp;
        return CalendarTime.Add(stamp, now - lastSeen);
    }

    /// <summary>True while <paramref name="now"/> lies strictly inside the interval after the stamp.</summary>
    public static bool Within(DateTime stamp, TimeSpan interval, DateTime now) =>
        stamp < now && now < CalendarTime.Add(stamp, interval);
}
