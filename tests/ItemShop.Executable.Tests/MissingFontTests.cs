/*
 * Copies the test's build folder without assets/font, runs the copy for five frames, and checks
 * its exit code, its standard error and the pixels of the screenshot it takes. The copy, the data
 * folder and the picture share one temp folder, which Dispose removes.
 */
using Raylib_cs;

namespace ItemShop.Executable.Tests;

/// <summary>A build that lost its font file still starts, and writes its texts in raylib's built-in font.</summary>
public sealed class MissingFontTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-nofont-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>A copy of the build without its font folder.</summary>
    private string BuildWithoutFont()
    {
        var build = Path.Combine(_dir, "build");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(AppContext.BaseDirectory, file);
            if (relative.StartsWith(Path.Combine("assets", "font"), StringComparison.Ordinal)) continue;
            var target = Path.Combine(build, relative);
            // File.Copy does not create folders, so each file's own folder is made first; creating
            // one that exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return build;
    }

    [DisplayTheory]
    [InlineData("540x960")]
    public void MissingFont_SaysSo_AndDrawsTheGuidesWordsInTheBuiltInFont(string window)
    {
        var shot = Path.Combine(_dir, "shot.png");
        var (code, err, _) = GameProcess.RunBuild(BuildWithoutFont(), Path.Combine(_dir, "data"), "--window", window, "--frames", "5", "--screenshot", shot);

        Assert.True(code == 0, $"the game should run without its font, got {code}: {err}");
        Assert.True(err.Contains("assets/font is missing", StringComparison.Ordinal), $"the game should say its font is missing, said: {err}");
        var image = Raylib.LoadImage(shot);
        try
        {
            // The guide's words on the first screen: letters cover a part of their lines, not most of them.
            var (dark, all) = (0, 0);
            // In a 540 by 960 picture the box covers rows 600 to 671 and columns 135 to 502,
            // 26,496 pixels in all. A pixel counts as dark when its channels average below 128.
            for (var y = (int)(image.Height * 0.625f); y < image.Height * 0.70f; y++)
                for (var x = (int)(image.Width * 0.25f); x < image.Width * 0.93f; x++, all++)
                    if (Raylib.GetImageColor(image, x, y) is var c && c.R + c.G + c.B < 3 * 128) dark++;
            var share = dark / (float)all;
            // In that box the share must lie between about 530 and 6,624 dark pixels: fewer means
            // no words were drawn, more means something solid covers them.
            Assert.True(share is > 0.02f and < 0.25f, $"the words should be drawn as letters, {share:P0} of their box was dark");
        }
        finally
        {
            // The pixels lie in native memory that the garbage collector does not free.
            Raylib.UnloadImage(image);
        }
    }
}
