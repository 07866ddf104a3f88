using Raylib_cs;

namespace ItemShop.Executable.Tests;

// A set that stays still is shown from the pixels drawn on the frame it settled, instead of drawn again.
public sealed partial class WindowScreenshotTests
{
    [DisplayTheory]
    [InlineData("540x960")]
    [InlineData("700x960")] // the game in the middle of a wider window
    public void StillTavern_ShownFromItsKeptPixels_IsTheDrawnOne(string window)
    {
        // Each screenshot draws frames of one moment: the first draws the tavern (its faces already in the atlas), the
        // later ones show it kept.
        var shots = Enumerable.Range(0, 4).Select(i => Path.Combine(_dir, $"still{i}.png")).ToArray();
        var script = Script("still.txt",
        [
            "set ManagerScript.fame 600",
            "wait 1",
            "call ManagerScript.ButtonAdventurerPush",
            "wait 1.5",
            .. shots.Select(s => "screenshot " + s),
        ]);
        var (code, err, _) = GameProcess.Run(Path.Combine(_dir, "data"), "--window", window, "--lang", "en", "--script", script);
        Assert.True(code == 0, $"the script runs, got {code}: {err}");
        // Screenshots of the same pixels are the same file.
        var drawn = File.ReadAllBytes(shots[0]);
        foreach (var later in shots[1..])
            Assert.True(drawn.AsSpan().SequenceEqual(File.ReadAllBytes(later)),
                $"{Path.GetFileName(later)}: expected the drawn tavern to the pixel, {Differing(shots[0], later)} pixels differ");
    }

    private static int Differing(string a, string b)
    {
        using Shot x = new(a), y = new(b);
        var differ = 0;
        for (var row = 0; row < x.Image.Height; row++)
            for (var column = 0; column < x.Image.Width; column++)
            {
                Color p = Raylib.GetImageColor(x.Image, column, row), q = Raylib.GetImageColor(y.Image, column, row);
                if (p.R != q.R || p.G != q.G || p.B != q.B) differ++;
            }
        return differ;
    }
}
