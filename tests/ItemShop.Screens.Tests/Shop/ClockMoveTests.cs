using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Host;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

/// <summary>
/// The wall clock moved while the game runs comes to the same as the same move while it is closed: the sales of
/// the unwatched time, a trip's return and the visitors' waits settle once, and nothing is paid again later.
/// </summary>
public sealed class ClockMoveTests
{
    private static readonly DateTime Start = new(2026, 12, 23, 10, 0, 0);

    /// <summary>What the move settled, seen on the shop floor and then in the tavern.</summary>
    private sealed record Settled(int Coin, int SoldAway, int TripState, bool PeddlerAway, bool SoothsayerAway, int SoldAfterAnotherRestart);

    /// <summary>
    /// A played game on the shop floor: twelve of the most popular items on the counters, a trip due in an hour,
    /// both visitors seen an hour ago; then the script moves the clock, and the game is looked at as a player would.
    /// </summary>
    private static Settled Play(string script)
    {
        using var g = new AbsenceGame(seed: 3, clock: Start);
        ManagerScript.fame = 500;
        g.Stock([.. ManagerScript.item_data.OrderByDescending(i => i.popularity).Take(12).Select(i => i.id)]);
        ref var a = ref AdventurerScript.adventurer_data[0];
        (a.state, a.nowarea_id, a.starttime, a.gohometime) = (2, 0, Start, Start.AddHours(1));
        g.Host.Manager.adventurer.GetRequired<AdventurerScript>().ReturnRestart();
        ManagerScript.adgertime = ManagerScript.soothsayertime = Start.AddHours(-1);
        g.Shop.Game.SaveAllAndRestart();
        g.Host.Tap("**/button_resume_home");
        g.Host.Step(1);
        var coin = ManagerScript.coin;

        var output = new StringWriter();
        Assert.True(new ScriptRunner(g.Host, output).Run(script + "\nwait 1", "move.txt") == 0, $"the script runs: {output}");

        var now = g.Host.Clock.Now;
        var sold = ManagerScript.item_absence_sold_count;
        var gained = ManagerScript.coin - coin;
        g.Host.Manager.ButtonAdventurerPush();
        g.Host.Step(1);
        var trip = AdventurerScript.adventurer_data[0].state;
        var peddlerAway = VisitorClock.Within(ManagerScript.adgertime, TimeSpan.FromHours(4), now);
        var soothsayerAway = VisitorClock.Within(ManagerScript.soothsayertime, TimeSpan.FromHours(3), now);
        g.Host.Manager.ButtonHomePush();
        g.Host.Quit();
        g.Host.Clock.Jump(TimeSpan.FromSeconds(5));
        g.Host.Restart();
        return new Settled(gained, sold, trip, peddlerAway, soothsayerAway, ManagerScript.item_absence_sold_count);
    }

    [Theory]
    [InlineData("+3h")]
    [InlineData("+26h")]
    [InlineData("-1d")]
    [InlineData("-30m")]
    public void ClockMovedWhileRunning_SettlesAsTheSameMoveBetweenTwoRuns(string move)
    {
        var running = Play($"clock {move}");
        var closed = Play($"quit\nclock {move}\nrestart\ntap **/button_resume_home");

        Assert.True(running == closed, $"clock {move}: while running {running}, between two runs {closed}");
        var forward = move[0] == '+';
        Assert.True(forward == running.SoldAway > 0, $"clock {move}: sales while away only forward, sold {running.SoldAway}");
        Assert.True(running.SoldAfterAnotherRestart == running.SoldAway, $"clock {move}: nothing sells twice, then {running.SoldAfterAnotherRestart}");
        Assert.True(running.TripState == (forward ? 3 : 2), $"clock {move}: the trip is {(forward ? "back" : "still away")}, state {running.TripState}");
        Assert.True(running.PeddlerAway != forward && running.SoothsayerAway != forward,
            $"clock {move}: the visitors wait their hours of real time, no more and no less, {running}");
    }
}
