using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Records;

namespace ItemShop.Tests.Records;

/// <summary>A headless game whose statistics are staged, then whose ledgers and awards are opened as a player would.</summary>
internal sealed class RecordsFixture : IDisposable
{
    public const int Wine = 9, Ale = 100, Bread = 25, Hamburger = 55, Herb = 1, Honeycomb = 4, AppleJam = 23;

    public RecordsFixture(string lang = "en", int width = 540, int height = 960)
    {
        Game = new TestGame(lang);
        if (width != 540 || height != 960) Game.Host.ResizeCanvas(width, height);
    }

    public TestGame Game { get; }

    public ManagerScript Manager => Game.Host.Manager;

    public static ItemData Item(int id) => ManagerScript.item_data[id];

    public static void Own(int furnishing) => ManagerScript.room_item_data[furnishing].state = 1;

    public HomeLedgerScript Sales => Manager.home_ledger.GetRequired<HomeLedgerScript>();
    public StudioLedgerScript Crafting => Manager.studio_ledger.GetRequired<StudioLedgerScript>();
    public AdventurerLedgerScript Acquisition => Manager.adventurer_ledger.GetRequired<AdventurerLedgerScript>();
    public AwardsScript Awards => Manager.awards.GetRequired<AwardsScript>();

    /// <summary>The shop's sales ledger button.</summary>
    public HomeLedgerScript OpenSales()
    {
        Manager.ButtonHomePush();
        Tap("Canvas/home/button_home_ledger");
        return Sales;
    }

    /// <summary>The workshop's crafting ledger button.</summary>
    public StudioLedgerScript OpenCrafting()
    {
        Manager.ButtonStudioPush();
        Game.Host.Frame();
        Tap("Canvas/studio/button_studio_ledger");
        return Crafting;
    }

    /// <summary>The tavern's acquisition ledger button.</summary>
    public AdventurerLedgerScript OpenAcquisition()
    {
        Manager.ButtonAdventurerPush();
        Game.Host.Frame();
        Tap("Canvas/adventurer/button_adventurer_ledger");
        return Acquisition;
    }

    public AwardsScript OpenAwards()
    {
        Manager.ButtonHomePush();
        Manager.ButtonAwardsPush();
        Game.Host.Frame();
        return Awards;
    }

    public void Tap(string path) => Game.Host.Tap(path);

    /// <summary>The rows of a ledger, headers included, top to bottom.</summary>
    public static List<SceneObject> Rows(LedgerScript ledger) => [.. ledger.item_list_content.Children.Where(c => !c.IsDestroyed)];

    public static string TextOf(SceneObject o, string child) => o.Find(child)!.GetRequired<Text>().Value;

    public static bool Shown(SceneObject o, string child) => o.Find(child)!.ActiveSelf;

    /// <summary>The name of an item's row: "Item" and its place in the display order.</summary>
    public static string RowName(int id) => "Item" + ManagerScript.item_sort_list.FindIndex(e => e.item_id == id);

    public void Dispose() => Game.Dispose();
}
