/*
 * Runs the executable in its empty-window mode and checks the exit code, the printed figures and
 * the disk.
 */
using ItemShop.Desktop;

namespace ItemShop.Executable.Tests;

/// <summary>The bench's yardstick: the executable as a plain window that measures itself (<see cref="GameProcess"/>).</summary>
public sealed class BenchEmptyWindowTests
{
    [DisplayTheory]
    [InlineData(320, 480)]
    public void EmptyWindow_TellsItsFiguresAndTouchesNoDataFolder(int width, int height)
    {
        // The GUID makes the path new and the test never creates it, so a folder found there
        // afterwards came from the run.
        var dataDir = Path.Combine(Path.GetTempPath(), "itemshop-empty-" + Guid.NewGuid().ToString("N"));

        var (code, err, output) = GameProcess.Run(dataDir, "--bench-empty", "--window", $"{width}x{height}");

        Assert.True(code == 0, $"expected the empty window to end cleanly, got {code}: {err}");
        var figures = EmptyWindowFigures.Parse(output, out var problem);
        Assert.True(figures != null, $"expected its figures in \"{output}\": {problem}");
        // The floor is 1,048,576 bytes, so a figure mistakenly given in kilobytes, say 50,000,
        // fails.
        Assert.True(figures.ResidentBytes > 1024 * 1024, $"expected the window's own resident memory, got {figures.ResidentBytes} bytes");
        Assert.False(Directory.Exists(dataDir), "expected no data folder made or locked");
    }
}
