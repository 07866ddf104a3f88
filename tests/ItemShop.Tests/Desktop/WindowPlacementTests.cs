using ItemShop.Desktop;
using ItemShop.Platform;

namespace ItemShop.Tests.Desktop;

/// <summary>The window's remembered size and place: kept across starts, and always brought back onto a screen.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-place-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _warnings = [];

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private DataFiles Files => new(_dir);

    // A laptop screen, and a larger one to its right.
    private static readonly ScreenArea[] Screens = [new(0, 0, 1366, 768), new(1366, 0, 2560, 1440)];

    [Theory]
    [InlineData(100, 50, 540, 700, 100, 50, 540, 700)] // on the first screen: kept
    [InlineData(2000, 200, 900, 1200, 2000, 200, 900, 1200)] // on the second: kept
    [InlineData(100, 500, 540, 600, 100, 168, 540, 600)] // hanging off the first's bottom edge: moved back up
    [InlineData(3700, 100, 540, 600, 3386, 100, 540, 600)] // hanging off the second's right edge: moved back on
    [InlineData(1200, 100, 540, 600, 1366, 100, 540, 600)] // across both, more on the second: onto the second
    [InlineData(-300, -200, 540, 600, 0, 32, 540, 600)] // above and left of every screen, partly on one: its title bar comes back on
    [InlineData(100, 0, 1080, 1920, 100, 32, 388, 691)] // taller than its screen: shrunk to fit, keeping its shape
    [InlineData(9000, 9000, 540, 700, 413, 34, 540, 700)] // off every screen: centred on the first
    [InlineData(50, 50, 20, 30, 50, 50, 180, 320)] // too small to read: the smallest window
    public void OnScreen_BringsTheWindowOntoAScreen(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        var placed = new WindowPlacement(x, y, w, h, false).OnScreen(Screens);
        Assert.Equal(new WindowPlacement(ex, ey, ew, eh, false), placed);
    }

    [Fact]
    public void OnScreen_WithNoScreenKnown_LeavesThePlacementAsItIs()
    {
        var p = new WindowPlacement(-5000, 3, 800, 900, true);
        Assert.Equal(p, p.OnScreen([]));
    }

    [Fact]
    public void SavedPlacement_ComesBackWhole()
    {
        var p = new WindowPlacement(-1200, 40, 700, 1100, true);
        Assert.True(p.Save(Files), "the placement is written");
        Assert.Equal(p, WindowPlacement.Load(Files, _warnings.Add));
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    [InlineData("not json", true)]
    [InlineData("{\"x\": 1, \"y\": 2, \"width\": 300}", true)]
    [InlineData("{\"x\": 1, \"y\": 2, \"width\": 0, \"height\": 500, \"fullScreen\": false}", true)]
    [InlineData("{\"x\": 1, \"y\": 2, \"width\": \"wide\", \"height\": 500, \"fullScreen\": false}", true)]
    [InlineData("{\"x\": 99999999, \"y\": 2, \"width\": 400, \"height\": 500, \"fullScreen\": false}", true)]
    public void MissingOrDamagedFile_GivesNoPlacement_AndSaysSoWhenDamaged(string? content, bool said)
    {
        Directory.CreateDirectory(_dir);
        if (content != null) File.WriteAllText(Path.Combine(_dir, WindowPlacement.FileName), content);
        Assert.Null(WindowPlacement.Load(Files, _warnings.Add));
        Assert.Equal(said, _warnings.Count == 1);
    }
}
