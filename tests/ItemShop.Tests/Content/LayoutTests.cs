using ItemShop.Content.Screens;
using ItemShop.Platform;

namespace ItemShop.Tests.Content;

/// <summary>Every view in both layouts and both languages: nothing leaves the window, no panel stands partly over another.</summary>
public class LayoutTests
{
    // A portrait window, the usual laptop window, one only a little wider than tall, and an ultra-wide one.
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1280, 720), (900, 700), (2560, 1080)];

    public static TheoryData<string, int, int, string> Cases()
    {
        var cases = new TheoryData<string, int, int, string>();
        foreach (var (name, _) in ScreenTour.Views)
            foreach (var (w, h) in Windows)
                foreach (var lang in new[] { "en", "ja" })
                    cases.Add(name, w, h, lang);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryView_StaysInTheWindow_WithNoPanelPartlyOverAnother(string view, int width, int height, string lang)
    {
        using var g = new TestGame(lang);
        g.Host.ResizeCanvas(width, height);
        g.Host.Frame();
        ScreenTour.Views.Single(v => v.Name == view).Reach(g);

        var problems = LayoutCheck.Problems(g.Host.Scene);

        Assert.True(problems.Count == 0, $"{view} at {width}x{height} in {lang}, expected a clean layout:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void EveryText_OnTheScreensAndInTheTemplates_IsMadeNoSmallerThanTheSmallestFont()
    {
        using var g = new TestGame();
        var scene = g.Host.Scene;
        var texts = scene.AllComponents<Text>().ToList();
        foreach (var path in scene.TemplatePaths)
            texts.AddRange(scene.Instantiate(path, scene.Canvas!.Object).GetComponentsInChildren<Text>());

        var small = texts.Where(t => t.FontSize < Ui.SmallestFont).Select(t => $"{t.Object.Path} at {t.FontSize}").ToList();

        Assert.True(small.Count == 0, $"every text at {Ui.SmallestFont} units or more (11 px at 400 x 700), found:\n" + string.Join("\n", small));
    }
}
