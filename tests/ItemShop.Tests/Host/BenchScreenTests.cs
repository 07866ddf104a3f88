/*
 * Walks the benchmark's list of screens to check that a screen can be reached from its neighbour
 * in the list, that the shop screens hold their customers and stock, and that visiting them leaves
 * the saved state alone. The tests start a TestGame and load a PlayedGame over its host before
 * calling Reach, because the screens are reached from that played state.
 */
using ItemShop.Host;
using ItemShop.Shop;

namespace ItemShop.Tests.Host;

/// <summary>The screens the benchmark draws are reached on the played game and show what they are named for (no timing here).</summary>
public class BenchScreenTests
{
    public static TheoryData<string> Names => [.. BenchScreen.All.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Screen_IsReachedFromTheOneDrawnBeforeItAndStaysShown(string name)
    {
        using var game = new TestGame();
        using var played = PlayedGame.Load(game.Host);
        var screen = BenchScreen.All.Single(s => s.Name == name);
        // From the screen drawn before it (the last one's before the first), as the benchmark goes.
        var index = BenchScreen.All.ToList().IndexOf(screen);
        // Adding Count - 1 before the remainder steps back one place without going negative: with
        // 5 screens, index 0 gives 4 and index 3 gives 2.
        BenchScreen.All[(index + BenchScreen.All.Count - 1) % BenchScreen.All.Count].Reach(game.Host);

        screen.Reach(game.Host);
        game.Host.Step(1);

        // Distinct lets several screens share one Shown path. A path that finds no object counts
        // as not shown, since null does not equal true.
        var shown = BenchScreen.All.Select(s => s.Shown).Distinct().Where(p => game.Host.Scene.Find(p)?.ActiveSelf == true);
        Assert.Equal([screen.Shown], shown);
        Assert.True(screen.IsShown(game.Host), $"expected {name} to show {screen.Shown}");
    }

    [Theory]
    [InlineData("shop", 1, 1)]
    [InlineData("busy shop", BenchScreen.BusyCustomers, 80)]
    public void Shop_KeepsItsCustomersWalkingPastEveryStockedCounter(string name, int least, int most)
    {
        using var game = new TestGame();
        using var played = PlayedGame.Load(game.Host);

        BenchScreen.All.Single(s => s.Name == name).Reach(game.Host);
        // The extremes are kept over the whole run, so a single frame outside the bounds fails the
        // test.
        var fewest = int.MaxValue;
        var largest = 0;
        // As many frames as the benchmark's warm-up and rounds.
        for (var i = 0; i < 150; i++)
        {
            game.Host.Frame();
            fewest = Math.Min(fewest, BenchScreen.CustomersOn(game.Host));
            largest = Math.Max(largest, BenchScreen.CustomersOn(game.Host));
        }

        Assert.True(fewest >= least && largest <= most, $"expected {least} to {most} customers throughout, got {fewest} to {largest}");
        Assert.True(HomeScript.counter_data.All(c => c.state == CounterData.state_item), "expected every counter stocked");
    }

    [Fact]
    public void Screens_LeaveTheSavedGameAsItWas()
    {
        using var game = new TestGame();
        var before = BenchScenarioTests.Snapshot();

        // The played game is disposed when the loop ends, before Restart, so the second snapshot
        // shows what is left after it has gone.
        using (PlayedGame.Load(game.Host))
            foreach (var screen in BenchScreen.All) screen.Reach(game.Host);
        game.Host.Restart();
        game.Host.Frame();

        Assert.Equal(before, BenchScenarioTests.Snapshot());
    }
}
