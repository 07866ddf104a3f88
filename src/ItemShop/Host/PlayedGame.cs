using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Shop;
using ItemShop.Workshop;

namespace ItemShop.Host;

/// <summary>
/// A saved game as large as it gets: every item stocked and known, every counter holding an item, every
/// adventurer back with a full bag, every furnishing bought, a long junk record and sixty days of sales. It
/// lives in a scratch folder, never the player's; disposing puts the player's store back and deletes it.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    public const int CounterItem = 25;

    private readonly GameHost _host;
    private IDisposable? _scratch;

    private PlayedGame(GameHost host, string folder)
    {
        _host = host;
        Folder = folder;
        _scratch = host.UseDataFolder(folder);
    }

    /// <summary>The scratch folder that holds the saved game.</summary>
    public string Folder { get; }

    /// <summary>The game filled in and saved to a new scratch folder, which the host now uses.</summary>
    public static PlayedGame Save(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var game = new PlayedGame(host, Path.Combine(Path.GetTempPath(), "itemshop-bench-" + Guid.NewGuid().ToString("N")));
        host.Manager.save_check_flag = true;
        Fill();
        SaveAll(host);
        return game;
    }

    /// <summary>The saved game read back as at start-up: every key restored and every screen rebuilt.</summary>
    public static PlayedGame Load(GameHost host)
    {
        var game = Save(host);
        // As at start-up: nothing the restore shows or hides may save.
        host.StopSaving();
        host.Manager.DataLoad();
        return game;
    }

    private static void Fill()
    {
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
        foreach (var furnishing in ManagerScript.room_item_data) furnishing.state = 1;
        HomeScript.extension_lv = 2;
        foreach (var c in HomeScript.counter_data)
        {
            c.state = CounterData.state_item;
            c.item_id = CounterItem;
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
    }

    /// <summary>All five save operations and the store's write to the disk.</summary>
    public static void SaveAll(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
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
        if (_host is { Stopped: false } && ManagerScript.Instance != null) _host.StopSaving();
        _scratch?.Dispose();
        _scratch = null;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
