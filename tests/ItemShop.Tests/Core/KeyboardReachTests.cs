using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

/// <summary>
/// Every screen and window from the keyboard alone: each thing a click can reach there (a button that answers, a
/// slider, a figure of the 3D set) is reached by Tab and clicked by Space, with the click's own outcome; a list to
/// read is reached and scrolled by the arrows.
/// </summary>
public class KeyboardReachTests
{
    public static TheoryData<string> Screens =>
    [
        "home", "studio", "adventurer", "order", "room", "setting", "home_ledger", "studio_ledger", "adventurer_ledger", "awards",
        "resume", "counter list", "item dialog", "place all", "growing", "workshop making", "tavern hire", "tavern master",
        "quit question", "key help", "backups",
    ];

    /// <summary>A game on the screen, far enough on that every place and visitor is open.</summary>
    private static TestGame Open(string screen)
    {
        var g = new TestGame();
        var m = g.Host.Manager;
        if (screen is "tavern hire" or "tavern master" or "workshop making" or "counter list" or "item dialog" or "place all" or "growing")
        {
            BackKeyTests.Open(g, screen);
            return g;
        }
        ManagerScript.fame = 2000;
        ManagerScript.coin = 1_000_000;
        g.Host.Step(3);
        Action show = screen switch
        {
            "studio" => m.ButtonStudioPush,
            "adventurer" => m.ButtonAdventurerPush,
            "order" => m.ButtonOrderPush,
            "room" => m.ButtonRoomPush,
            "setting" => m.ButtonSettingPush,
            "home_ledger" => m.ButtonHomeLedgerPush,
            "studio_ledger" => m.ButtonStudioLedgerPush,
            "adventurer_ledger" => m.ButtonAdventurerLedgerPush,
            "awards" => m.ButtonAwardsPush,
            "resume" => () => m.resume_active(),
            "quit question" => () => g.Host.Back(),
            "key help" => () => g.Host.Press(Key.F1),
            "backups" => () => OpenBackups(g),
            _ => m.ButtonHomePush,
        };
        show();
        g.Host.Step(1);
        return g;
    }

    private static void OpenBackups(TestGame g)
    {
        g.Host.Manager.ButtonSettingPush();
        g.Host.Tap("**/button_backups");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryClickableThing_IsReachedByTab_AndClickedBySpace(string screen)
    {
        var g = Open(screen);
        try
        {
            var expected = Clickables(g);
            Assert.NotEmpty(expected);
            var reached = TabRound(g);
            Assert.True(expected.ToHashSet().SetEquals(reached),
                $"on {screen} Tab reaches every clickable thing and nothing else; missing {Names(expected.Except(reached))}, extra {Names(reached.Except(expected))}");
            // By path: a click may build a list's rows again, and the new row at the place is the same thing to the player.
            foreach (var (path, kind) in expected.Select(t => (Name(t), t.GetType())).ToList())
            {
                if (Find(g, path, kind) is not { } target || !TabTo(g, target))
                {
                    // An earlier click changed the screen too much to come back by Escape: a fresh game for this one.
                    g.Dispose();
                    g = Open(screen);
                    target = Find(g, path, kind);
                    Assert.True(target != null && TabTo(g, target), $"{path} is reached by Tab on a fresh {screen}");
                }
                AssertClicks(g, target, screen);
                Settle(g, screen);
            }
        }
        finally
        {
            g.Dispose();
        }
    }

    /// <summary>The thing of this kind at the path, in the game as it is now.</summary>
    private static Component? Find(TestGame g, string path, Type kind) =>
        g.Host.Stopped ? null : g.Host.Scene.FindActive(path)?.Components.FirstOrDefault(c => c.GetType() == kind);

    /// <summary>Closes what the click opened and goes back to the screen, as a player would with Escape.</summary>
    private static void Settle(TestGame g, string screen)
    {
        if (g.Host.Stopped) return;
        g.Host.Step(3);
        var window = screen is "quit question" or "key help" or "backups" or "counter list" or "item dialog" or "place all" or "growing"
            or "workshop making" or "tavern hire" or "tavern master";
        for (var i = 0; i < 4 && !window && CloseOnBack.Topmost(g.Host.Scene) != null; i++) g.Host.Back();
    }

    private static void AssertClicks(TestGame g, object target, string screen)
    {
        var scene = g.Host.Scene;
        switch (target)
        {
            case Button b:
                var (clicks, refused) = (b.ClickCount, 0);
                using (b.OnRefused(() => refused++))
                    g.Host.Press(Key.Click);
                Assert.True(b.ClickCount == clicks + 1 || refused == 1, $"Space clicks {Name(b)} on {screen}");
                break;
            case Slider s:
                var released = 0;
                using (s.OnReleased(_ => released++))
                {
                    g.Host.Press(Key.Right);
                    g.Host.Press(Key.Left);
                }
                Assert.True(released > 0, $"the arrows move {Name(s)} on {screen}");
                break;
            case ScrollView v:
                var offset = v.Offset;
                g.Host.Press(v.Offset < v.MaxOffset ? Key.Down : Key.Up);
                Assert.True(v.Offset != offset, $"the arrows scroll {Name(v)} on {screen}");
                break;
            default:
                g.Host.Press(Key.Click);
                g.Host.Step(0.5f);
                Assert.True(CloseOnBack.Topmost(scene) != null, $"Space on {Name(target)} opens its window on {screen}");
                break;
        }
    }

    /// <summary>Tab, once round: everything the focus rests on, in order.</summary>
    private static List<object> TabRound(TestGame g)
    {
        var focus = g.Host.Scene.Input.Focus;
        var seen = new List<object>();
        g.Host.Press(Key.Next);
        for (var i = 0; i < 400 && focus.Target is { } t && !(seen.Count > 0 && t == seen[0]); i++)
        {
            if (!seen.Contains(t)) seen.Add(t);
            g.Host.Press(Key.Next);
        }
        return seen;
    }

    private static bool TabTo(TestGame g, object target)
    {
        var focus = g.Host.Scene.Input.Focus;
        for (var i = 0; i < 400 && !g.Host.Stopped; i++)
        {
            if (focus.Shown && focus.Target == target) return true;
            g.Host.Press(Key.Next);
        }
        return false;
    }

    /// <summary>What a pointer can click now, inside the window on top when one is open, lists scrolled as needed.</summary>
    private static List<object> Clickables(TestGame g)
    {
        var scene = g.Host.Scene;
        var window = CloseOnBack.Topmost(scene);
        var root = window?.Object ?? scene.Canvas!.Object;
        var found = new List<object>();
        foreach (var b in root.GetComponentsInChildren<Button>())
            if (b.Object.ActiveInHierarchy && b.Answers && PointerReaches(scene, b.Object, hit => InputRouter.ButtonOf(hit) == b))
                found.Add(b);
        foreach (var s in root.GetComponentsInChildren<Slider>())
            if (s.Interactable && s.Object.ActiveInHierarchy && PointerReaches(scene, s.Object, hit => Slider.Of(hit) == s))
                found.Add(s);
        // A list with nothing to click in it that reaches past its view is read by scrolling it, as the wheel does.
        foreach (var v in root.GetComponentsInChildren<ScrollView>())
            if (v.Object.ActiveInHierarchy && v.MaxOffset > 0 && !found.OfType<Component>().Any(c => c.Object.Path.StartsWith(v.Object.Path + "/", StringComparison.Ordinal))
                && PointerReaches(scene, v.Object, hit => hit.Path.StartsWith(v.Object.Path, StringComparison.Ordinal)))
                found.Add(v);
        if (window != null) return found;
        foreach (var h in scene.AllComponents<ITapHandler>())
        {
            if (h is TapToParent || h is not Component { Object: var o } || !o.ActiveInHierarchy) continue;
            bool Receives(object? hit) => hit is Collider c && c.Object.Path.StartsWith(o.Path, StringComparison.Ordinal);
            var colliders = o.GetComponentsInChildren<Collider>().Where(c => c.Object.ActiveInHierarchy).ToList();
            if (colliders.Count > 0 && g.Host.TapPoint(o, out var p) && (Receives(scene.Input.HitTest(p)) || TapPoints.Seen(scene, colliders, p, Receives) != null))
                found.Add(h);
        }
        return found;
    }

    /// <summary>Whether a pointer at the object's centre reaches it, with every list it is in scrolled to show it there.</summary>
    private static bool PointerReaches(Scene scene, SceneObject o, Func<SceneObject, bool> accepts)
    {
        var lists = new List<(ScrollView View, float Offset)>();
        for (var x = o.Parent; x != null; x = x.Parent)
            if (x.GetComponent<ScrollView>() is { } view) lists.Add((view, view.Offset));
        foreach (var (view, _) in lists)
        {
            var item = Centre(o.Rect!);
            var middle = Centre(view.Object.Rect!);
            view.ScrollBy(view.Vertical ? middle.Y - item.Y : item.X - middle.X);
        }
        var hit = scene.Input.HitUi(Centre(o.Rect!));
        foreach (var (view, offset) in lists) view.ScrollTo(offset);
        return hit != null && accepts(hit.Object);
    }

    private static Vector2 Centre(RectTransform rt)
    {
        var (min, max) = rt.CanvasBounds();
        return (min + max) / 2;
    }

    private static string Name(object o) => ((Component)o).Object.Path;

    private static string Names(IEnumerable<object> all) => "[" + string.Join(", ", all.Select(Name)) + "]";
}
