using System.Globalization;

namespace ItemShop.Executable.Tests;

/// <summary>The game in its window played from the keyboard alone, with real key strokes from the X server's test input.</summary>
public sealed class KeysInPlaceTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-keys-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [DisplayTheory(DisplayNeed.Clicks)]
    [InlineData("Down Down Return Return Return")] // the ring onto the first counter, its list, the herb, Place
    [InlineData("Tab Tab Tab space space space")]  // the same in reading order, clicked with Space
    public void KeysAlone_PutAHerbOnTheFirstCounter(string keys)
    {
        Directory.CreateDirectory(_dir);
        var script = Path.Combine(_dir, "wait.txt");
        // The first line's result says the script has started; the keys below take about six seconds from then, a second
        // apart so a busy machine has drawn each window before the next key.
        File.WriteAllLines(script, ["expect HomeScript.counter_data[0].state == 1", "wait 12", "expect HomeScript.counter_data[0].item_id == 1",
            "expect HomeScript.counter_data[0].state == 2"]);
        using var display = new OwnDisplay();
        using var game = GameProcess.Start(Path.Combine(_dir, "data"), ["--window", "540x960", "--lang", "en", "--realtime", "--script", script], display.Name);
        try
        {
            var window = X11Windows.WaitForWindowOf(game.Id, GameProcess.Limit, display.Name);
            Assert.True(window != 0, "the game's window appears");
            var started = game.StandardOutput.ReadLineAsync().WaitAsync(GameProcess.Limit).GetAwaiter().GetResult();
            Assert.True(started?.StartsWith("ok ", StringComparison.Ordinal) == true, $"the script starts with the counter empty: {started}");
            // Without a window manager the keys go to the window under the pointer; it rests on the floor, away from anything.
            Xdotool.Run(display, "mousemove", "--window", window.ToString(CultureInfo.InvariantCulture), "270", "760");
            Xdotool.Pause(500);
            foreach (var key in keys.Split(' '))
            {
                Xdotool.Run(display, "key", key);
                Xdotool.Pause(1000);
            }
            Assert.False(game.HasExited, "the keys were all given before the script looked at the counter");
            Assert.True(game.WaitForExit(30000), "the script ends");
            var output = game.StandardOutput.ReadToEnd();
            Assert.True(game.ExitCode == 0, $"the herb lies on the first counter: {output}{game.StandardError.ReadToEnd()}");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }
}
