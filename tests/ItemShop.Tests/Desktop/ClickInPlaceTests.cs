using System.Diagnostics;

namespace ItemShop.Tests.Desktop;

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

    [TheoryWithXdotool]
    [InlineData("click 1")]             // press, 12 ms, release: usually two polls apart
    [InlineData("mousedown 1 mouseup 1")] // press and release back to back: one poll, as a touchpad tap
    public void ClickAgainWithoutMoving_OpensThePickerAgain(string click)
    {
        Directory.CreateDirectory(_dir);
        var script = Path.Combine(_dir, "wait.txt");
        File.WriteAllLines(script, ["wait 14", "expect active:**/item_list_close == true"]);
        using var game = ExecutableFaultTests.Start(Path.Combine(_dir, "data"), "--window", "540x960", "--lang", "en", "--realtime", "--script", script);
        try
        {
            var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0];
            Assert.True(window.Length > 0, "the game's window appears");
            Pause(3000);
            Xdotool("mousemove", "--window", window, $"{CounterX}", $"{CounterY}");
            Pause(500);
            // Open, close, and open again with the pointer where it was: each click in place must reach the counter.
            foreach (var step in new[] { click, "key Escape", click, "key Escape", click })
            {
                Xdotool(step.Split(' '));
                Pause(700);
            }
            Assert.True(game.WaitForExit(30000), "the script ends");
            var output = game.StandardOutput.ReadToEnd();
            Assert.True(game.ExitCode == 0, $"the picker is open after the last click in place: {output}{game.StandardError.ReadToEnd()}");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    private static void Pause(int ms)
    {
        using var pause = new ManualResetEventSlim();
        pause.Wait(ms);
    }

    private static string Xdotool(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd().Trim();
        p.WaitForExit(30000);
        return output;
    }

    /// <summary>A theory that is skipped, with its reason, where there is no X display or no xdotool to click with.</summary>
    private sealed class TheoryWithXdotoolAttribute : TheoryAttribute
    {
        public TheoryWithXdotoolAttribute()
        {
            if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                Skip = "no X display: run the tests under xvfb-run";
            else if (!File.Exists("/usr/bin/xdotool"))
                Skip = "no xdotool to click with";
        }
    }
}
