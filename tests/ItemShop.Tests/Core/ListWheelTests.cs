/*
 * Puts the game, one list at a time, on a screen where that list is longer than its view, then
 * turns the wheel over six points of the view and expects the offset to grow each time. The names
 * in Lists tie the halves together: the theory hands each to Open, whose switch picks the set-up,
 * and a name without a case of its own falls to the default and opens the room. The list itself is
 * found by search, so a set-up must leave a single scrollable view active.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Host;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

/// <summary>The mouse wheel scrolls every list of the game, wherever over the list the pointer rests.</summary>
public class ListWheelTests
{
    /// <summary>Each list, filled past its view: the way there, and the tab to show when the screen has two.</summary>
    public static TheoryData<string> Lists => new()
    {
        "shop stock", "workshop combine", "workshop recipes", "normal orders", "special orders",
        "sales ledger", "crafting ledger", "acquisition ledger", "room",
    };

    private static void Open(TestGame g, string list)
    {
        var h = g.Host;
        switch (list)
        {
            case "shop stock":
                foreach (var item in ManagerScript.item_data) item.num = 3;
                h.Tap("**/Counter00");
                break;
            case "workshop combine" or "workshop recipes":
                Assert.True(new FullWorkshopScenario().Stage(h), "the workshop is there");
                h.Tap(list == "workshop combine" ? "**/button_combi" : "**/button_recipe");
                break;
            case "normal orders" or "special orders":
                Assert.True(new FullOrdersScenario().Stage(h), "the orders are there");
                h.Tap(list == "normal orders" ? "**/button_nomal" : "**/button_special");
                break;
            case "sales ledger":
                Assert.True(FullLedgerScenario.Sales().Stage(h), "the ledger is there");
                break;
            case "crafting ledger":
                Assert.True(FullLedgerScenario.Crafting().Stage(h), "the ledger is there");
                break;
            case "acquisition ledger":
                Assert.True(FullLedgerScenario.Acquisition().Stage(h), "the ledger is there");
                break;
            default:
                // Every furnishing owned, so each is on the list.
                foreach (var f in ManagerScript.room_item_data) f.state = 1;
                ManagerScript.fame = 500;
                h.Step(3);
                h.Manager.ButtonRoomPush();
                h.Frame();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void Wheel_AnywhereOverAList_ScrollsIt(string list)
    {
        using var g = new TestGame();
        Open(g, list);
        // Views of hidden screens and lists that fit their view are left out, since an offset
        // capped at 0 could not show whether the wheel arrived.
        var views = g.Host.Scene.AllComponents<ScrollView>().Where(v => v.Object.ActiveInHierarchy && v.MaxOffset > 0).ToList();
        Assert.True(views.Count == 1, $"{list}: one list to scroll, found {views.Count}");
        var view = views[0];
        var (min, max) = view.Object.Rect!.CanvasBounds();
        // The middle, and near each corner and edge, where rows may leave gaps.
        foreach (var (fx, fy) in new[] { (0.5f, 0.5f), (0.04f, 0.96f), (0.96f, 0.96f), (0.04f, 0.04f), (0.96f, 0.04f), (0.98f, 0.5f) })
        {
            // Back to the top for each point: the offset read below then comes from this turn
            // alone, and an earlier turn cannot have used up the scroll range.
            view.ScrollTo(0);
            // Fractions of the view become a canvas point: a view from (100, 200) to (300, 600)
            // with (0.5, 0.5) gives (200, 400).
            var at = min + (max - min) * new Vector2(fx, fy);
            g.Host.Scene.Input.Wheel(at, -1);
            g.Host.Frame();
            Assert.True(view.Offset > 0, $"{list}: a wheel turn at {at} ({fx}, {fy} of the view) scrolls {view.Object.Path}");
        }
    }
}
