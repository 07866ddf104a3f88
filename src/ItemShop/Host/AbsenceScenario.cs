using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Host;

/// <summary>Coming back after ten days to the largest shop with every counter stocked: the settlement and its tiles.</summary>
public sealed class AbsenceScenario : BenchScenario
{
    // Mostly items that rarely sell, so nearly every one of the day's visits is drawn; a few that do, for tiles.
    private static readonly int[] Stock = [13, 14, 15, 35, 36, 42, 43, 44, 50, 81, 82, 83, 1, 6, 8, 23, 25];
    private const string LastTime = "LastTime";
    private HomeScript? _home;
    private string? _storedLeaveTime;
    private int _fewestTiles = int.MaxValue;

    public AbsenceScenario() : base("ten days away", 5, 40)
    {
    }

    public override TimeSpan WarmUp => TimeSpan.FromSeconds(0.5);

    /// <summary>The fewest tiles a settlement left in the results window so far.</summary>
    public int FewestTiles => _fewestTiles;

    public override bool Stage(GameHost host)
    {
        _home = StagedShop(host, Restock);
        if (_home == null) return false;
        var prefs = Engine.Prefs;
        _storedLeaveTime = prefs.HasKey(LastTime) ? prefs.GetString(LastTime) : null;
        // Nobody walks in: only the settlement works.
        _home.customerinterval = 10;
        _home.customertime = -1e30f;
        host.Frame();
        return true;
    }

    // One settlement and the frame that follows it, after clearing away the last one's coins and sounds (a player
    // settles once, not every frame); then the player's own leave time is put back.
    public override void Round(GameHost host)
    {
        Restock();
        var home = _home!;
        home.StopAllRoutines();
        for (var i = 0; i < HomeScript.maxcounter; i++)
            while (home.CounterObject(i).Find("coin") is { } coin) host.Scene.DestroyNow(coin);
        var now = Engine.Clock.Now;
        home.ReturnSleep(CalendarTime.Add(now, TimeSpan.FromDays(-10)), now);
        _fewestTiles = Math.Min(_fewestTiles, home.item_returnsleep_list_content.Children.Count);
        host.Frame();
        var prefs = Engine.Prefs;
        if (_storedLeaveTime != null) prefs.SetString(LastTime, _storedLeaveTime);
        else prefs.DeleteKey(LastTime);
    }

    private static void Restock()
    {
        for (var i = 0; i < HomeScript.maxcounter; i++)
        {
            HomeScript.counter_data[i].state = CounterData.state_item;
            HomeScript.counter_data[i].item_id = Stock[i];
        }
    }

    public override string Describe() => $"settling ten days away with 17 stocked counters, at least {FewestTiles} results tiles";
}
