/*
 * Runs the benchmark's scenarios as ordinary tests, checking what they build instead of how long
 * they take. A scenario is staged on a fresh TestGame, which must find its screen, and then played
 * for some rounds; its own counts of tiles, rows or bars are compared with the game's item tables.
 * Snapshot condenses the saved state so that it can be compared before and after a scenario.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using ItemShop.Core;
using ItemShop.Host;
using ItemShop.Shop;

namespace ItemShop.Tests.Host;

/// <summary>The benchmark's staged scenes build what they claim and leave the saved game alone (no timing here).</summary>
public class BenchScenarioTests
{
    /// <summary>
    /// Cases carry the name alone, and the tests pick a new scenario by it, so names must be
    /// unique.
    /// </summary>
    public static TheoryData<string> Names => [.. BenchScenario.All().Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Scenario_StagesRunsAndLeavesTheSavedGameAsItWas(string name)
    {
        using var game = new TestGame();
        // Taken before staging, since a scenario may change the game's static tables while it
        // runs. The comparison comes after the scenario is disposed and the game restarted.
        var before = Snapshot();
        var scenario = BenchScenario.All().Single(s => s.Name == name);

        Assert.True(scenario.Stage(game.Host), $"expected {name} to find its screen");
        for (var i = 0; i < 3; i++) scenario.Round(game.Host);
        Assert.False(string.IsNullOrWhiteSpace(scenario.Describe()), $"expected {name} to say what it measured");

        (scenario as IDisposable)?.Dispose();
        game.Host.Restart();
        game.Host.Frame();
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Scenario_RunsOnAClockAtEitherEndOfTheCalendar(string name)
    {
        // DateTime throws when arithmetic leaves its range, so a scenario that reckons back from
        // the first date or far ahead from the last would fail here. The upper clock leaves one
        // second of room.
        foreach (var clock in new[] { DateTime.MinValue, DateTime.MaxValue.AddSeconds(-1) })
        {
            using var game = new TestGame(clock: clock);
            var scenario = BenchScenario.All().Single(s => s.Name == name);

            Assert.True(scenario.Stage(game.Host), $"expected {name} to find its screen at {clock:O}");
            for (var i = 0; i < 3; i++) scenario.Round(game.Host);
            (scenario as IDisposable)?.Dispose();
        }
    }

    [Fact]
    public void FullRestore_PartsOfTheTimedRoundsAddUpToTheRound()
    {
        using var game = new TestGame();
        using var scenario = new FullRestoreScenario();
        scenario.Stage(game.Host);
        // A warm-up round, forgotten as the benchmark forgets it.
        scenario.Round(game.Host);
        // Four rounds are played but three are counted, as the reset drops the warm-up.
        scenario.Parts.Reset();

        for (var i = 0; i < 3; i++) scenario.Round(game.Host);

        Assert.Equal(3, scenario.Parts.Rounds);
        // Picks out the figures printed with three decimals before "ms": three parts and then
        // their total. They are parsed as decimals so that the sum is exact, as in 1.234 + 2.345 +
        // 0.421 = 4.000, where binary fractions could differ in the last digit.
        var figures = Regex.Matches(scenario.Describe(), @"(\d+\.\d{3}) ms").Select(m => decimal.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();
        Assert.True(figures.Count == 4, $"expected three parts and their total in \"{scenario.Describe()}\"");
        Assert.Equal(figures[^1], figures[..^1].Sum());
        Assert.Equal(scenario.Parts.TotalMs, figures[^1]);
    }

    [Fact]
    public void FullWorkshop_ShowsATileForEveryItemInBothGrids()
    {
        using var game = new TestGame();
        var scenario = new FullWorkshopScenario();

        scenario.Stage(game.Host);
        scenario.Round(game.Host);

        // An item whose first material is 0 or above is made from a recipe; a negative one marks
        // an item that is not.
        var known = ManagerScript.item_data.Count(i => i.material0 >= 0);
        Assert.True(scenario.Tiles >= known, $"expected at least {known} tiles (every recipe known), got {scenario.Tiles}");
    }

    [Fact]
    public void TenDaysAway_SettlesEveryCounterWithTilesAndKeepsThePlayersLeaveTime()
    {
        using var game = new TestGame();
        // A text that is no date makes it plain if the scenario leaves a time of its own behind.
        game.Host.Prefs.SetString("LastTime", "the player's own");
        var scenario = new AbsenceScenario();

        scenario.Stage(game.Host);
        for (var i = 0; i < 5; i++) scenario.Round(game.Host);

        Assert.True(scenario.FewestTiles >= 3, $"expected the popular items to sell each round, got {scenario.FewestTiles} tiles");
        Assert.Equal("the player's own", game.Host.Prefs.GetString("LastTime"));
    }

    [Fact]
    public void FullLedgers_ListEveryItemTheyCan()
    {
        using var game = new TestGame();
        var made = ManagerScript.item_data.Count(i => i.material0 >= 0);
        var materials = ManagerScript.item_data.Count(i => i.material0 < 0) - 1;
        // The three ledgers are opened one after another in the same game, each with its own lower
        // bound, so a scenario must find its ledger even after another has been shown.
        foreach (var (scenario, least) in new[]
            { (FullLedgerScenario.Sales(), ManagerScript.maxitem), (FullLedgerScenario.Crafting(), made + 1), (FullLedgerScenario.Acquisition(), materials) })
        {
            Assert.True(scenario.Stage(game.Host), $"expected {scenario.Name} to find its ledger");
            scenario.Round(game.Host);
            Assert.True(scenario.Rows >= least, $"expected {scenario.Name} to hold at least {least} rows, got {scenario.Rows}");
        }
    }

    [Fact]
    public void SalesLedgerWithHistory_ShowsThirtyBarsOfSixtyDaysKept()
    {
        using var game = new TestGame();
        var scenario = new SalesHistoryScenario();

        Assert.True(scenario.Stage(game.Host), "expected the sales ledger with its chart");
        scenario.Round(game.Host);

        // The history is kept in full while the chart shows 30 bars, so the two counts are checked
        // apart.
        Assert.Equal(SalesHistory.max_days, SalesHistory.days.Count);
        Assert.Equal(30, scenario.Bars);
        Assert.True(game.Host.Find("Canvas/home_ledger")!.ActiveSelf, "expected the ledger open");
    }

    /// <summary>
    /// Lists are joined into strings because a tuple compares its fields by value, while arrays in
    /// it would be compared by reference. A counter with state 1 and item 5 becomes "1:5".
    /// </summary>
    internal static (int Extension, string Counters, string Stock, string Recipes, bool Sales) Snapshot() =>
        (HomeScript.extension_lv, string.Join(',', HomeScript.counter_data.Select(c => $"{c.state}:{c.item_id}")),
            string.Join(',', ManagerScript.item_data.Select(i => i.num)),
            string.Join(',', ManagerScript.item_data.Select(i => i.recipe)), SalesHistory.AnySales());
}
