/*
 * Checks the game's time and chance: a clock driven by frames, a clock that follows the system's
 * time, calendar sums that stop at DateTime's limits, the dating of a save file, and a seeded
 * random generator. Clock cases make a WallClock, move it with Advance, Jump or Set, and read Now.
 * Where real time runs during a test the result is compared within a minute; elsewhere it must
 * match exactly.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class ClockAndRandomTests
{
    private static readonly DateTime Start = new(2024, 5, 1, 9, 30, 0);

    [Fact]
    public void TestClock_RunsWithGameTimeAndJumps()
    {
        var clock = WallClock.StartingAt(Start);

        clock.Advance(1.5f);
        Assert.Equal(Start.AddSeconds(1.5), clock.Now);

        clock.Jump(TimeSpan.FromHours(3));
        Assert.Equal(Start.AddSeconds(1.5).AddHours(3), clock.Now);

        // Set replaces the time outright, so the earlier advance and jump leave no trace.
        clock.Set(new DateTime(2030, 1, 1));
        Assert.Equal(new DateTime(2030, 1, 1), clock.Now);
    }

    [Fact]
    public void SystemClock_JumpShiftsTheRealTime()
    {
        var clock = WallClock.System();
        var before = clock.Now;

        clock.Advance(100); // frames do not move the real clock
        clock.Jump(TimeSpan.FromHours(3));

        var moved = clock.Now - before;
        // The upper bound leaves a minute for the real time that passes between the two readings.
        Assert.InRange(moved, TimeSpan.FromHours(3), TimeSpan.FromHours(3) + TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// Each row holds a label, the starting time, the move and the time expected. Plain DateTime
    /// arithmetic throws outside years 1 to 9999, while the clock must stop at the nearer end; a
    /// NaN frame leaves it where it was.
    /// </summary>
    public static TheoryData<string, DateTime, Action<WallClock>, DateTime> CalendarEnds => new()
    {
        { "frames past the last second", DateTime.MaxValue.AddSeconds(-1), c => c.Advance(30f), DateTime.MaxValue },
        { "a jump of years past the end", new DateTime(9999, 12, 31), c => c.Jump(TimeSpan.FromDays(400)), DateTime.MaxValue },
        { "the longest jump", Start, c => c.Jump(TimeSpan.MaxValue), DateTime.MaxValue },
        { "a jump back before the start", new DateTime(1, 1, 1, 0, 0, 5), c => c.Jump(TimeSpan.FromDays(-2)), DateTime.MinValue },
        { "the longest jump back", Start, c => c.Jump(TimeSpan.MinValue), DateTime.MinValue },
        { "a frame of no number", Start, c => c.Advance(float.NaN), Start },
    };

    [Theory]
    [MemberData(nameof(CalendarEnds))]
    public void TestClock_StopsAtTheCalendarsEnds(string what, DateTime start, Action<WallClock> move, DateTime expected)
    {
        var clock = WallClock.StartingAt(start);

        move(clock);

        Assert.True(expected == clock.Now, $"{what}: expected {expected:O}, got {clock.Now:O}");
    }

    [Fact]
    public void SystemClock_JumpsOfAnyLengthStopAtTheCalendarsEnds()
    {
        var clock = WallClock.System();

        clock.Jump(TimeSpan.MaxValue);
        // A second jump of this length would overflow if the spans were simply added up.
        clock.Jump(TimeSpan.MaxValue);
        Assert.Equal(DateTime.MaxValue, clock.Now);

        // TimeSpan.MaxValue + TimeSpan.MinValue is only -1 tick, so one jump back may just undo
        // the forward ones; the further jumps must reach the start and stay there without
        // overflow.
        clock.Jump(TimeSpan.MinValue);
        clock.Jump(TimeSpan.MinValue);
        clock.Jump(TimeSpan.MinValue);
        Assert.Equal(DateTime.MinValue, clock.Now);

        // A clock pushed to the calendar's end must still accept a new time and run on from it.
        clock.Set(Start);
        Assert.InRange(clock.Now, Start, Start.AddMinutes(1));
    }

    /// <summary>
    /// The sums are wrapped in functions so that they run inside the test, where a throw is
    /// reported against its own row. For example, 23:00 on the last day plus 7200 seconds would be
    /// 01:00 in the year 10000, so it gives DateTime.MaxValue.
    /// </summary>
    public static TheoryData<string, Func<DateTime>, DateTime> CalendarSums => new()
    {
        { "a day before the year 1", () => CalendarTime.Add(new DateTime(1, 1, 1, 12, 0, 0), TimeSpan.FromDays(-1)), DateTime.MinValue },
        { "a trip sent in the year 9999", () => CalendarTime.AddSeconds(new DateTime(9999, 12, 31, 23, 0, 0), 7200), DateTime.MaxValue },
        { "seconds beyond any span", () => CalendarTime.AddSeconds(Start, double.MaxValue), DateTime.MaxValue },
        { "seconds back beyond any span", () => CalendarTime.AddSeconds(Start, double.MinValue), DateTime.MinValue },
        { "the clock set back by years", () => CalendarTime.Add(new DateTime(3, 6, 1), TimeSpan.FromDays(-365 * 20)), DateTime.MinValue },
        { "an hour within the calendar", () => CalendarTime.Add(Start, TimeSpan.FromHours(1)), Start.AddHours(1) },
    };

    [Theory]
    [MemberData(nameof(CalendarSums))]
    public void CalendarSum_StopsAtTheCalendarsEnds(string what, Func<DateTime> sum, DateTime expected)
    {
        var got = sum();
        Assert.True(expected == got, $"{what}: expected {expected:O}, got {got:O}");
    }

    [Theory]
    [InlineData("0001-01-01 00:00:05", "2000-01-01 00:00:00")]
    [InlineData("0001-01-01 00:00:00", "2026-12-01 09:00:00")]
    [InlineData("9999-12-31 23:59:59", "2026-12-01 09:00:00")]
    public void SaveOlderThanTheClock_IsDatedAtTheCalendarsStart(string clock, string written)
    {
        var folder = Path.Combine(Path.GetTempPath(), "itemshop-calendar-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = new PreferencesStore(folder, diagnostics: TextWriter.Null);
            store.SetInt("coin", 5);
            Assert.True(store.Save(), "the save reaches the disk");
            var writtenAt = DateTime.Parse(written, System.Globalization.CultureInfo.InvariantCulture);
            // Set after Save, which would otherwise leave the present time on the file.
            File.SetLastWriteTimeUtc(store.FilePath, writtenAt);
            var now = DateTime.Parse(clock, System.Globalization.CultureInfo.InvariantCulture);

            var reopened = new PreferencesStore(folder, diagnostics: TextWriter.Null, clock: () => now);

            // The save's age is measured in real time and taken off the injected clock. With the
            // clock 5 seconds into year 1 and a save from 2000, the age exceeds the clock's ticks,
            // so the date stops at DateTime.MinValue.
            var age = DateTime.UtcNow - writtenAt;
            var expected = now.Ticks < age.Ticks ? DateTime.MinValue : now - age;
            Assert.True(reopened.LastWritten is { } w && (w - expected).Duration() < TimeSpan.FromMinutes(1),
                $"the save is dated {expected:O} on a clock at {now:O}, got {reopened.LastWritten:O}");
            // The odd date must not cost the player the saved values.
            Assert.Equal(5, reopened.GetInt("coin"));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void RangeOfInts_CoversMinUpToButNotMax()
    {
        var random = new GameRandom(7);

        // With 2000 draws over five values, missing one is practically impossible, and the fixed
        // seed makes the outcome repeat from run to run.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(-2, 3)).ToHashSet();

        Assert.Equal([-2, -1, 0, 1, 2], seen.Order());
    }

    /// <summary>
    /// A maximum equal to or below the minimum leaves no value to draw, so both rows give 5 instead
    /// of an exception.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void RangeOfInts_Empty_GivesMin(int min, int max) =>
        Assert.Equal(min, new GameRandom(1).Range(min, max));

    [Fact]
    public void SameSeed_GivesTheSameSequence()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);

        // Each sequence draws from its own generator, so the order in which the comparison pulls
        // values does not matter.
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
    }
}
