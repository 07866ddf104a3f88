using ItemShop.Core;
using ItemShop.Records;

namespace ItemShop.Host;

/// <summary>
/// One ledger opened with every item it can list shown in full: every item sold, made and gathered from
/// every area, the Shelf, Bookshelf and Paint owned. Each round hides the ledger and shows it again.
/// </summary>
public sealed class FullLedgerScenario : BenchScenario
{
    private readonly string _screen;
    private readonly Action<ManagerScript> _open;
    private LedgerScript? _ledger;

    // A ledger opens on a tap; its rebuild must stay well inside one frame at 30 a second.
    private FullLedgerScenario(string name, string screen, Action<ManagerScript> open) : base(name, 10, 20)
    {
        _screen = screen;
        _open = open;
    }

    public static FullLedgerScenario Sales() => new("full sales ledger", "home_ledger", m => m.home_ledger_active());

    public static FullLedgerScenario Crafting() => new("full crafting ledger", "studio_ledger", m => m.studio_ledger_active());

    public static FullLedgerScenario Acquisition() => new("full acquisition ledger", "adventurer_ledger", m => m.adventurer_ledger_active());

    /// <summary>Rows (headers included) after the last opening.</summary>
    public int Rows => _ledger!.item_list_content.Children.Count;

    public override bool Stage(GameHost host)
    {
        _ledger = Staged<LedgerScript>(host, "Canvas/" + _screen);
        if (_ledger == null) return false;
        FillRecords();
        Round(host);
        return true;
    }

    /// <summary>Every item sold, made and gathered from every area in large numbers, and the furnishings that add to the ledgers owned.</summary>
    internal static void FillRecords()
    {
        foreach (var item in ManagerScript.item_data)
        {
            item.total_sell_num = 99_999;
            item.total_get_num = 99_999;
            item.recipe = item.material0 >= 0;
            for (var j = 0; j < item.area_item_get_num.Length; j++) item.area_item_get_num[j] = 99_999 / item.area_item_get_num.Length;
        }
        foreach (var furnishing in new[] { RoomItem.Shelf, RoomItem.Bookshelf, RoomItem.Paint })
            ManagerScript.room_item_data[furnishing].state = 1;
    }

    /// <summary>The ledger hidden (its rows go) and opened again as the main controller opens it.</summary>
    public override void Round(GameHost host)
    {
        _ledger!.Object.SetActive(false);
        _open(host.Manager);
    }

    public override string Describe() => $"opening of the {Name[5..]}, {Rows} rows";
}
