using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Workshop;

namespace ItemShop.Screens.Tests.Workshop;

/// <summary>A headless game on the workshop screen, with stock set before the grids are built.</summary>
internal sealed class WorkshopFixture : IDisposable
{
    public const int Herb = 1, Honeycomb = 4, Wheat = 5, Apple = 6, AppleJam = 23, ApplePie = 27;

    public WorkshopFixture(string lang = "en", string? dataDir = null) => Game = new TestGame(lang, dataDir: dataDir);

    public TestGame Game { get; }

    public StudioScript Studio => Game.Host.Manager.studio.GetRequired<StudioScript>();

    public static ItemData Item(int id) => ManagerScript.item_data[id];

    /// <summary>Sets stock, then opens the workshop (which rebuilds both grids).</summary>
    public WorkshopFixture Open(params (int Id, int Num)[] stock)
    {
        foreach (var (id, num) in stock) Item(id).num = num;
        Game.Host.Manager.ButtonStudioPush();
        Game.Host.Frame();
        return this;
    }

    public void Tap(string path) => Game.Host.Tap(path);

    public void TapCombi(int id) => Tap("**/item_list_combi/" + Item(id).name);

    public void TapRecipe(int id) => Tap("**/item_list_recipe/" + Item(id).name);

    public void Combine(int first, int second)
    {
        Tap("**/button_combi");
        TapCombi(first);
        TapCombi(second);
    }

    /// <summary>Presses make and lets the second of smoke run out.</summary>
    public void MakeAndReveal()
    {
        Tap("**/item_dialog/window/button_create");
        Game.Host.Step(1.2f);
    }

    public string Text(string path) => Game.Host.Find(path)!.GetRequired<Text>().Value;

    public bool Shown(string path) => Game.Host.Find(path) is { ActiveInHierarchy: true };

    public IReadOnlyList<string> Played => ((RecordingAudio)Game.Host.Audio).Played;

    public void Dispose() => Game.Dispose();
}
