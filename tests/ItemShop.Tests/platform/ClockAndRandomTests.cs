/*
 * Pins down the time and chance the game runs on: WallClock in its test and system forms, and
 * GameRandom's integer ranges and repeatability. Each test builds its own instances, so no clock
 * or random state passes between them.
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
        // 1.5 has an exact float value, so the comparison needs no tolerance.
        Assert.Equal(Start.AddSeconds(1.5), clock.Now);

        clock.Jump(TimeSpan.FromHours(3));
        Assert.Equal(Start.AddSeconds(1.5).AddHours(3), clock.Now);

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
        // Real time passes between the two readings, hence the minute of slack. It stays below the
        // 100 seconds given to Advance, so counting those would fail the test.
        Assert.InRange(moved, TimeSpan.FromHours(3), TimeSpan.FromHours(3) + TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void RangeOfInts_CoversMinUpToButNotMax()
    {
        var random = new GameRandom(7);

        // With 2000 draws over five values, missing one by chance is practically impossible, and
        // the fixed seed makes the outcome repeatable.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(-2, 3)).ToHashSet();

        Assert.Equal([-2, -1, 0, 1, 2], seen.Order());
    }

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

        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
    }
}
