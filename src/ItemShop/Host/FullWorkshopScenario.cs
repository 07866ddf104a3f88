using ItemShop.Core;
using ItemShop.Workshop;

namespace ItemShop.Host;

/// <summary>The workshop with every item in stock and every recipe known: both grids rebuilt, as after each making.</summary>
public sealed class FullWorkshopScenario : BenchScenario
{
    private StudioScript? _studio;

    // A making's completion rebuilds both grids in one frame; at 30 frames a second that must stay well inside one.
    public FullWorkshopScenario() : base("full workshop", 10, 20)
    {
    }

    /// <summary>The tiles of both grids after the last rebuild.</summary>
    public int Tiles => _studio!.item_list_recipe.Children.Count + _studio.item_list_combi.Children.Count - 1;

    public override bool Stage(GameHost host)
    {
        _studio = Staged<StudioScript>(host, "Canvas/studio");
        if (_studio == null) return false;
        foreach (var item in ManagerScript.item_data)
        {
            item.num = 50;
            item.recipe = item.material0 >= 0;
        }
        host.Manager.studio_active();
        host.Frame();
        return true;
    }

    // Each rebuild with the frame that clears the old tiles away.
    public override void Round(GameHost host)
    {
        _studio!.ItemlistUpdate();
        host.Frame();
    }

    public override string Describe() => $"rebuild of both workshop grids, {Tiles} tiles";
}
