using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>
/// The visitors' time stamps (the peddler's last opening, the soothsayer's last video) against a clock the
/// player may set back. While the game runs, a stamp steps back with the clock, so a wait counts real time:
/// no second visit for one opening, and never a longer wait than the interval. Between two runs the same:
/// the clock of the last save tells how far it went back while the game was closed. A stamp still in the
/// future after that cannot be meant and counts as never.
/// </summary>
public static class VisitorClock
{
    /// <summary>The clock of the last save is kept with it; the restore follows it back, then forgets stamps in the future.</summary>
    public static void Register()
    {
        SaveRegistry.Add(SaveSection.Manager, new VisitorClockSave());
        SaveRegistry.On(RestoreStep.Visitors, () =>
        {
            var now = Engine.Clock.Now;
            var saved = new SaveReader(Engine.Prefs).Time(VisitorClockSave.key);
            ManagerScript.adgertime = Restored(ManagerScript.adgertime, saved, now);
            ManagerScript.soothsayertime = Restored(ManagerScript.soothsayertime, saved, now);
        });
    }

    /// <summary>A stamp of the saved game at a start on <paramref name="now"/>, the save made at <paramref name="saved"/> (null: unknown).</summary>
    public static DateTime Restored(DateTime stamp, DateTime? saved, DateTime now) =>
        Sane(saved is { } s ? Follow(stamp, s, now) : stamp, now);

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
