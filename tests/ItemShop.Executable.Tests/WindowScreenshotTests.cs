using ItemShop.Host;
using Raylib_cs;

namespace ItemShop.Executable.Tests;

/// <summary>Runs the real executable in a window (under Xvfb on CI) and looks at its screenshots (<see cref="ScreenshotRuns"/>).</summary>
public sealed partial class WindowScreenshotTests(ScreenshotRuns runs) : IClassFixture<ScreenshotRuns>, IDisposable
{
    // Each test's own data folder, screenshots and scripts; made by the game or the test as needed.
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>A screenshot loaded for looking at, let go at the end of the test.</summary>
    private sealed class Shot(string png) : IDisposable
    {
        public Image Image { get; } = Raylib.LoadImage(png);

        public void Dispose() => Raylib.UnloadImage(Image);
    }

    /// <summary>The named picture of its run (<see cref="ScreenshotRuns"/>), which must have ended cleanly.</summary>
    private Shot Picture(string name)
    {
        var (code, err, png) = runs.Get(name);
        Assert.True(code == 0, $"the run that took {name} exits cleanly, got {code}: {err}");
        Assert.True(File.Exists(png), $"the screenshot {name} was written");
        return new Shot(png);
    }

    /// <summary>Writes a script of these lines into the test's folder; its path.</summary>
    private string Script(string name, string[] lines)
    {
        Directory.CreateDirectory(_dir);
        var path = Path.Combine(_dir, name);
        File.WriteAllLines(path, lines);
        return path;
    }

    private static Color Pixel(Image img, float fx, float fy) => Raylib.GetImageColor(img, (int)(img.Width * fx), (int)(img.Height * fy));

    private static void AssertNear(Color expected, Color actual, int tolerance, string what) =>
        Assert.True(Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance && Math.Abs(expected.B - actual.B) <= tolerance,
            $"{what}: expected about ({expected.R},{expected.G},{expected.B}), got ({actual.R},{actual.G},{actual.B})");

    [DisplayTheory]
    [InlineData("en")]
    [InlineData("ja")]
    public void FirstScreen_DrawsHeaderShopAndMainBar(string lang)
    {
        using var shot = Picture($"first-{lang}");
        var img = shot.Image;
        Assert.Equal(540, img.Width);
        Assert.Equal(960, img.Height);
        AssertNear(new Color(122, 80, 50, 255), Pixel(img, 0.5f, 0.005f), 12, "header wood at the top");
        AssertNear(new Color(122, 80, 50, 255), Pixel(img, 0.01f, 0.95f), 40, "main bar at the bottom");
        var floor = Pixel(img, 0.5f, 0.45f);
        Assert.True(floor.R > floor.B + 30, $"the shop's wooden floor in the middle, got ({floor.R},{floor.G},{floor.B})");
        var distinct = new HashSet<int>();
        for (var y = 0; y < img.Height; y += 16)
            for (var x = 0; x < img.Width; x += 16)
            {
                var c = Raylib.GetImageColor(img, x, y);
                distinct.Add(c.R << 16 | c.G << 8 | c.B);
            }
        Assert.True(distinct.Count > 15, $"a drawn screen has many colours, got {distinct.Count}");
    }

    [DisplayTheory]
    [InlineData(540, 960)]
    [InlineData(400, 700)]
    [InlineData(1000, 1000)]
    public void AnyWindowSize_ShowsTheWholeGameCentred_OnTheWoodBackdrop(int width, int height)
    {
        using var shot = Picture($"sized-{width}x{height}");
        var img = shot.Image;
        Assert.Equal((width, height), (img.Width, img.Height));
        // The portrait game as large as fits, in the middle.
        var k = Math.Min(width / 720f, height / 1280f);
        float gameWidth = 720 * k, gameHeight = 1280 * k, left = (width - gameWidth) / 2, top = (height - gameHeight) / 2;
        var wood = new Color(122, 80, 50, 255);
        AssertNear(wood, Raylib.GetImageColor(img, (int)(left + gameWidth / 2), (int)(top + 3)), 12, "the header's wood at the game's top middle");
        AssertNear(wood, Raylib.GetImageColor(img, (int)(left + 3), (int)(top + 3)), 12, "the header reaches the game's left edge");
        AssertNear(wood, Raylib.GetImageColor(img, (int)(left + gameWidth - 4), (int)(top + 3)), 12, "and its right edge");
        // Beside it, the backdrop: the shop's wood tones, never black.
        foreach (var (x, y) in new[] { (left / 2, height / 2f), (left / 2, height * 0.1f), (width - left / 2, height * 0.9f), (width / 2f, top / 2) })
        {
            if (x < 1 || y < 1 || x > width - 2 || y > height - 2 || (x > left && x < left + gameWidth && y > top && y < top + gameHeight)) continue;
            var c = Raylib.GetImageColor(img, (int)x, (int)y);
            Assert.True(c.R > 150 && c.R > c.G && c.G > c.B, $"the wood backdrop at ({x:0}, {y:0}), got ({c.R},{c.G},{c.B})");
        }
    }

    [DisplayTheory]
    [InlineData("en")]
    public void JunkResultLabel_IsDrawnTiltedWithItsPlate(string lang)
    {
        using var shot = Picture($"junk-{lang}");
        var img = shot.Image;
        // The failed label hangs 280 units above the centre, tilted 15 degrees up to the right: a point
        // above its upright top edge, right of centre, lies on the tilted grey plate.
        var plate = Raylib.GetImageColor(img, 360, 217);
        AssertNear(new Color(150, 140, 150, 255), plate, 16, "the tilted plate right of centre");
        var left = Raylib.GetImageColor(img, 180, 217);
        Assert.False(Math.Abs(left.R - 150) < 16 && Math.Abs(left.G - 140) < 16, "the plate's left end is tilted down, away from that height");
        // Nothing bleeds from the picture atlas into the band just above the product's name ("Trash").
        var paper = Raylib.GetImageColor(img, 200, 578);
        for (var x = 236; x <= 304; x++)
            for (var y = 574; y <= 581; y++)
                AssertNear(paper, Raylib.GetImageColor(img, x, y), 12, $"the window's paper above the name at ({x}, {y})");
    }

    [DisplayTheory]
    [InlineData("ja")]
    public void SpecialOrder_ShowsTheCustomersFacePhotographedFromTheirFigure(string lang)
    {
        using var shot = Picture($"face-{lang}");
        var img = shot.Image;
        // Derrick's face fills the message box's left: his pale green backdrop above his shoulder, his
        // skin in the middle, his green tunic low down.
        var (backdrop, skin, tunic) = (false, false, false);
        for (var y = 125; y < 320; y += 3)
            for (var x = 26; x < 180; x += 3)
            {
                var c = Raylib.GetImageColor(img, x, y);
                backdrop |= Math.Abs(c.R - 214) < 10 && Math.Abs(c.G - 236) < 10 && Math.Abs(c.B - 190) < 10;
                skin |= c.R > 150 && c.R > c.G + 25 && c.G > c.B + 10 && c.B > 60;
                tunic |= c.G > c.R + 30 && c.G > c.B + 30;
            }
        Assert.True(backdrop && skin && tunic, $"expected backdrop, skin and tunic in the face, got {backdrop}, {skin}, {tunic}");
    }

    // On a window of twice the pixels the finished item fills the make dialog at 330 px, far beyond its
    // 96 px atlas cell: drawn from its own drawing it keeps hard edges, where a scaled-up cell has none.
    [DisplayTheory]
    [InlineData("en")]
    public void MakeDialog_DrawsTheFinishedItemSharp(string lang)
    {
        using var shot = Picture($"make-{lang}");
        var img = shot.Image;
        Assert.True(img.Width == 1080 && img.Height == 1920, $"expected the canvas at 1080x1920, got {img.Width}x{img.Height}");
        // The jar of apple jam, clear of the dialog's streamers and sparkles.
        var hard = 0;
        for (var y = 760; y < 1140; y++)
            for (var x = 400; x < 679; x++)
            {
                Color a = Raylib.GetImageColor(img, x, y), b = Raylib.GetImageColor(img, x + 1, y);
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 150) hard++;
            }
        Assert.True(hard >= 100, $"expected the jar's outline as hard steps between neighbouring pixels, found {hard}");
    }

    [DisplayTheory]
    [InlineData("--headless", "--screenshot", "x.png")]
    [InlineData("--frames", "many")]
    [InlineData("--lang", "fr")]
    [InlineData("--bogus")]
    [InlineData("--seed")]
    public void BadCommandLine_ExitsWithTwoAMessageAndTheUsage(params string[] args)
    {
        var (code, err, _) = GameProcess.Run(_dir, args);
        Assert.True(code == 2, $"expected exit code 2, got {code}");
        Assert.True(err.Contains(CommandLineOptions.Usage, StringComparison.Ordinal),
            $"expected a message and the usage on standard error, got: {err}");
    }

    [Fact]
    public void Help_PrintsTheUsageAndExitsWithZero()
    {
        var (code, err, output) = GameProcess.Run(_dir, "--help");
        Assert.True(code == 0, $"expected exit code 0, got {code}: {err}");
        Assert.True(output.Contains(CommandLineOptions.Usage, StringComparison.Ordinal),
            $"expected the usage on standard output, got: {output}");
        Assert.False(Directory.Exists(_dir), "asking for help starts no game, so no data folder is made");
    }

    [DisplayTheory]
    [InlineData("/dev/full", "No space left on device")]
    [InlineData("{file}/shot.png", "cannot save the screenshot")]
    [InlineData("{dir}", "cannot save the screenshot")]
    public void ScreenshotThatCannotBeWritten_SaysWhyAndExitsNonZero(string target, string reason)
    {
        Directory.CreateDirectory(_dir);
        var file = Path.Combine(_dir, "plain.txt");
        File.WriteAllText(file, "not a folder");
        var png = target.Replace("{file}", file, StringComparison.Ordinal).Replace("{dir}", _dir, StringComparison.Ordinal);

        var (code, err, _) = GameProcess.Run(Path.Combine(_dir, "data"), "--frames", "2", "--screenshot", png);

        Assert.True(code != 0, $"a screenshot not saved is not success: {err}");
        Assert.Contains(reason, err, StringComparison.Ordinal);
        Assert.Contains(png, err, StringComparison.Ordinal);
        Assert.Equal("not a folder", File.ReadAllText(file));
    }

    [DisplayTheory]
    [InlineData(10, "10:00:09", "10:00:11")]
    [InlineData(60, "10:00:59", "10:01:01")]
    public void ScriptInAWindow_WaitsMoveTheClock_AsHeadless(int seconds, string from, string to)
    {
        // The frames of a wait run in a fraction of their time: only a clock that follows them moves as far.
        var script = Script("wait.txt",
        [
            "clock 2026-12-23 10:00:00",
            "wait " + seconds,
            $"expect ManagerScript.nowtime >= \"{from}\"",
            $"expect ManagerScript.nowtime <= \"{to}\"",
        ]);
        var (code, err, output) = GameProcess.Run(Path.Combine(_dir, "data"), "--window", "540x960", "--script", script);
        Assert.True(code == 0, $"the script passes, got {code}: {err}{output}");
    }
}
