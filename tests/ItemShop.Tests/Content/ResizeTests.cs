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
    /// only while in view), and how far each list is scrolled.
    /// </summary>
    private static (List<string> Shown, List<(string, float)> Scrolled) State(Scene scene)
    {
        var objects = scene.Canvas!.Object.SelfAndDescendants().Where(o => o.ActiveInHierarchy).ToList();
        var rows = scene.AllComponents<ScrollView>().Where(s => s.Content != null).SelectMany(s => s.Content!.SelfAndDescendants().Skip(1)).ToHashSet();
        return (objects.Where(o => !rows.Contains(o)).Select(o => o.Path).ToList(),
            objects.Select(o => (o.Path, o.GetComponent<ScrollView>()?.Offset ?? 0)).Where(s => s.Item2 != 0).ToList());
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

        foreach (var (w, h) in new[] { (1280, 720), (540, 960) })
        {
            g.Host.ResizeCanvas(w, h);
            g.Host.Frame();

            var problems = LayoutCheck.Problems(g.Host.Scene);
            Assert.True(problems.Count == 0, $"{view} turned to {w}x{h}, expected a clean layout:\n" + string.Join("\n", problems));
            var after = State(g.Host.Scene);
            Assert.Equal(before.Shown, after.Shown);
            Assert.Equal(before.Scrolled, after.Scrolled);
            Assert.True((coin, fame) == (ManagerScript.coin, ManagerScript.fame), "the game goes on as it was");
        }
    }
}
