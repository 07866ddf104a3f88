using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Shop;
using ItemShop.Workshop;

namespace ItemShop.Host;

/// <summary>
/// A saved game as large as it gets: every item stocked and known, every counter holding an item, every
/// adventurer back with a full bag, a long junk record. It lives in a scratch folder, never the player's.
/// </summary>
public abstract class SavedGameScenario : BenchScenario, IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "itemshop-bench-" + Guid.NewGuid().ToString("N"));
    private GameHost? _host;
    private IDisposable? _scratch;

    protected SavedGameScenario(string name) : base(name, 5, 50)
    {
    }

    /// <summary>The scratch folder that holds the staged saved game.</summary>
    public string Folder => _folder;

    public override TimeSpan WarmUp => TimeSpan.FromSeconds(0.5);

    public override bool Stage(GameHost host)
    {
        _host = host;
        _scratch = host.UseDataFolder(_folder);
        var m = host.Manager;
        m.save_check_flag = true;
        ManagerScript.coin = 123456;
        ManagerScript.fame = ManagerScript.maxfame;
        foreach (var item in ManagerScript.item_data)
        {
            item.num = 99;
            item.recipe = true;
            item.total_get_num = 500;
            item.total_sell_num = 400;
            for (var a = 0; a < item.area_item_get_num.Length; a++) item.area_item_get_num[a] = 10 + a;
        }
        HomeScript.extension_lv = 2;
        foreach (var c in HomeScript.counter_data)
        {
            c.state = CounterData.state_item;
            c.item_id = 25;
        }
        var now = Platform.Engine.Clock.Now;
        for (var k = 0; k < AdventurerScript.maxadventurer; k++)
        {
            ref var a = ref AdventurerScript.adventurer_data[k];
            a.state = 3;
            a.nowarea_id = k % AdventurerScript.maxarea;
            a.last_area = a.nowarea_id;
            a.starttime = now;
            a.gohometime = now;
            a.getitem.Clear();
            for (var n = 0; n < AdventurerScript.maxareaitem; n++) a.getitem.Add(n + 1);
        }
        for (var i = 1; i < 120; i++) StudioScript.trash_list.add(i, i + 40);
        SalesHistoryScenario.FillHistory();
        SaveAll(host);
        return true;
    }

    /// <summary>All five save operations and the store's write to the disk.</summary>
    protected static void SaveAll(GameHost host)
    {
        var m = host.Manager;
        // One value that changes every round, so the store always has a file to write.
        ManagerScript.item_set_count++;
        m.DataSaveManagerScript();
        m.DataSaveHomeScript();
        m.DataSaveAdventurerScript();
        m.DataSaveRoomScript();
        host.Prefs.Save();
    }

    /// <summary>The player's store comes back, and nothing of the staged game may be saved into it.</summary>
    public void Dispose()
    {
        if (_host is { Stopped: false } host && ManagerScript.Instance != null) host.StopSaving();
        _scratch?.Dispose();
        _scratch = null;
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
