using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Content;

/// <summary>A window turned between portrait and landscape with a view open: the same view, laid out anew.</summary>
public class ResizeTests
{
    public static TheoryData<string> Views()
    {
        var views = new TheoryData<string>();
        foreach (var (name, _) in ScreenTour.Views) views.Add(name);
        return views;
    }

    /// <summary>
    /// What the player has in front of them: every object shown (a list's rows aside, which a long list shows
    /// only while in view), and the lists scrolled.
    /// </summary>
    private static (List<string> Shown, List<ScrollView> Scrolled) State(Scene scene)
    {
        var objects = scene.Canvas!.Object.SelfAndDescendants().Where(o => o.ActiveInHierarchy).ToList();
        var rows = scene.AllComponents<ScrollView>().Where(s => s.Content != null).SelectMany(s => s.Content!.SelfAndDescendants().Skip(1)).ToHashSet();
        return (objects.Where(o => !rows.Contains(o)).Select(o => o.Path).ToList(),
            objects.Select(o => o.GetComponent<ScrollView>()).OfType<ScrollView>().Where(s => s.Offset != 0).ToList());
    }

    /// <summary>The rows of a list wholly or partly in its view, in order, by name.</summary>
    private static List<string> InView(ScrollView s)
    {
        var (min, max) = s.Object.Rect!.CanvasBounds();
        return [.. s.Content!.Children.Where(r => r.Rect!.CanvasBounds() is var b && b.Min.Y < max.Y && b.Max.Y > min.Y).Select(r => r.Name)];
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void TurningTheWindow_KeepsTheViewAndItsScroll_AndLaysItOutForTheNewShape(string view)
    {
        using var g = new TestGame();
        ScreenTour.Views.Single(v => v.Name == view).Reach(g);
        foreach (var scroll in g.Host.Scene.AllComponents<ScrollView>().Where(s => s.Object.ActiveInHierarchy)) scroll.ScrollTo(scroll.MaxOffset / 2);
        var (coin, fame) = (ManagerScript.coin, ManagerScript.fame);
        var before = State(g.Host.Scene);
        // The row at the top of each list scrolled: a list laid out in more or fewer columns may move it, but keeps it in view.
        var tops = before.Scrolled.Select(s => (s.Object.Path, Top: InView(s).FirstOrDefault())).ToList();

        foreach (var (w, h) in new[] { (1280, 720), (540, 960) })
        {
            g.Host.ResizeCanvas(w, h);
            g.Host.Frame();

            var problems = LayoutCheck.Problems(g.Host.Scene);
            Assert.True(problems.Count == 0, $"{view} turned to {w}x{h}, expected a clean layout:\n" + string.Join("\n", problems));
            var after = State(g.Host.Scene);
            Assert.Equal(before.Shown, after.Shown);
            Assert.Equal(before.Scrolled, after.Scrolled);
            foreach (var (list, top) in tops)
                Assert.True(top != null && InView(after.Scrolled.Single(s => s.Object.Path == list)).Contains(top),
                    $"{view} turned to {w}x{h}: expected {top} still in view in {list}");
            Assert.True((coin, fame) == (ManagerScript.coin, ManagerScript.fame), "the game goes on as it was");
        }
    }
}
