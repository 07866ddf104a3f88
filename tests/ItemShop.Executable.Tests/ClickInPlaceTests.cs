using System.Globalization;

namespace ItemShop.Executable.Tests;

/// <summary>Real clicks from the X server's test input, on a game in its window, with the pointer resting in place.</summary>
public sealed class ClickInPlaceTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-click-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    // At 540 × 960 the first counter stands here, in window pixels.
    private const int CounterX = 142, CounterY = 448;

    [DisplayTheory(DisplayNeed.Clicks)]
    [InlineData("click 1")]             // press, 12 ms, release: usually two polls apart
    [InlineData("mousedown 1 mouseup 1")] // press and release back to back: one poll, as a touchpad tap
    public void ClickAgainWithoutMoving_OpensThePickerAgain(string click)
    {
        Directory.CreateDirectory(_dir);
        var script = Path.Combine(_dir, "wait.txt");
        // The first line's result says the script has started; the clicks below take about four seconds from then.
        File.WriteAllLines(script, ["expect active:**/item_list_close == false", "wait 7", "expect active:**/item_list_close == true"]);
        using var display = new OwnDisplay();
        using var game = GameProcess.Start(Path.Combine(_dir, "data"), ["--window", "540x960", "--lang", "en", "--realtime", "--script", script], display.Name);
        try
        {
            var window = X11Windows.WaitForWindowOf(game.Id, GameProcess.Limit, display.Name);
            Assert.True(window != 0, "the game's window appears");
            var started = game.StandardOutput.ReadLineAsync().WaitAsync(GameProcess.Limit).GetAwaiter().GetResult();
            Assert.True(started?.StartsWith("ok ", StringComparison.Ordinal) == true, $"the script starts with the picker closed: {started}");
            Xdotool.Run(display, "mousemove", "--window", window.ToString(CultureInfo.InvariantCulture), $"{CounterX}", $"{CounterY}");
            Xdotool.Pause(500);
            // Open, close, and open again with the pointer where it was: each click in place must reach the counter.
            foreach (var step in new[] { click, "key Escape", click, "key Escape", click })
            {
                Xdotool.Run(display, step.Split(' '));
                Xdotool.Pause(700);
            }
            Assert.False(game.HasExited, "the clicks were all given before the script looked at the picker");
            Assert.True(game.WaitForExit(30000), "the script ends");
            var output = game.StandardOutput.ReadToEnd();
            Assert.True(game.ExitCode == 0, $"the picker is open after the last click in place: {output}{game.StandardError.ReadToEnd()}");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }
}
