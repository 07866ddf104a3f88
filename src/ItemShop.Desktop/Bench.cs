using System.Diagnostics;
using ItemShop.Host;

namespace ItemShop.Desktop;

/// <summary>Start-up, update and draw timings against their targets.</summary>
internal static class Bench
{
    private const double StartTargetMs = 1500, UpdateTargetMs = 0.5, DrawTargetMs = 8;

    public static int Run(GameHost host, DesktopWindow? window, double startupMs, TextWriter output)
    {
        var ok = true;
        ok &= Report(output, "first frame drawn after process start", startupMs, StartTargetMs, window != null);

        // Warm up, then time the game's own frame work.
        host.Step(2);
        var frames = 300;
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) host.Frame();
        ok &= Report(output, $"update of one frame (mean of {frames})", sw.Elapsed.TotalMilliseconds / frames, UpdateTargetMs, true);

        if (window != null)
        {
            Raylib_cs.Raylib.SetTargetFPS(0);
            for (var i = 0; i < 10; i++) window.Draw();
            // The median frame: a software renderer shares the machine, and one slow frame says little.
            var times = new double[150];
            var builds = new double[times.Length];
            for (var i = 0; i < times.Length; i++)
            {
                sw.Restart();
                window.Draw();
                times[i] = sw.Elapsed.TotalMilliseconds;
                builds[i] = window.LastBuildMs;
            }
            Array.Sort(times);
            Array.Sort(builds);
            output.WriteLine($"  of which building the frame (median): {builds[builds.Length / 2]:0.000} ms");
            var (w, h) = (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
            ok &= Report(output, $"draw of one frame at {w} x {h} (median of {times.Length})", times[times.Length / 2], DrawTargetMs, true);
            Raylib_cs.Raylib.SetTargetFPS(30);
        }
        else
        {
            output.WriteLine("draw: skipped (headless)");
        }
        foreach (var scenario in BenchScenario.All())
        {
            ok &= Time(host, scenario, output);
            (scenario as IDisposable)?.Dispose();
        }
        return ok ? 0 : 1;
    }

    private static bool Time(GameHost host, BenchScenario scenario, TextWriter output)
    {
        if (!scenario.Stage(host))
        {
            output.WriteLine($"{scenario.Name}: skipped (no such screen)");
            return true;
        }
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed < scenario.WarmUp) scenario.Round(host);
        var elapsed = TimeSpan.Zero;
        for (var i = 0; i < scenario.Rounds; i++)
        {
            var sw = Stopwatch.StartNew();
            scenario.Round(host);
            elapsed += sw.Elapsed;
        }
        var ms = elapsed.TotalMilliseconds / scenario.Rounds;
        return Report(output, $"{scenario.Name}: {scenario.Describe()} (mean of {scenario.Rounds})", ms, scenario.TargetMs, true);
    }

    private static bool Report(TextWriter output, string what, double ms, double target, bool measured)
    {
        if (!measured)
        {
            output.WriteLine($"{what}: skipped (headless)");
            return true;
        }
        var pass = ms <= target;
        output.WriteLine($"{what}: {ms:0.000} ms (target {target:0.###} ms) {(pass ? "ok" : "OVER")}");
        return pass;
    }
}
