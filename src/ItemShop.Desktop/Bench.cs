/*
 * Runs the start-up, update, draw, CPU, memory and scenario measurements one after another on the
 * same host, so later ones see the game as earlier ones left it. Run joins the pass results into
 * an exit code: 0 when they all hold, 1 otherwise. Time and Run pass their timings to Report,
 * which prints the verdict and returns it.
 */
using System.Diagnostics;
using ItemShop.Host;

namespace ItemShop.Desktop;

/// <summary>Start-up, update and draw timings against their targets, the CPU of each window state and the memory after play.</summary>
internal static partial class Bench
{
    private const double StartTargetMs = 1500, UpdateTargetMs = 0.5;

    public static int Run(GameHost host, DesktopWindow? window, double startupMs, TextWriter output)
    {
        // Joined with &=, which does not short-circuit, so a missed target still lets the later
        // measurements run and print.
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
            ok &= Draws(window, output);
            // Returns no result, so its CPU figures are printed without affecting the exit code.
            Cpu(host, window, output);
        }
        else
        {
            output.WriteLine("draw: skipped (headless)");
        }
        ok &= Memory(host, window, output);
        foreach (var scenario in BenchScenario.All())
        {
            ok &= Time(host, scenario, output);
            (scenario as IDisposable)?.Dispose();
        }
        return ok ? 0 : 1;
    }

    private static bool Time(GameHost host, BenchScenario scenario, TextWriter output)
    {
        // A scenario that cannot be staged counts as passed.
        if (!scenario.Stage(host))
        {
            output.WriteLine($"{scenario.Name}: skipped (no such screen)");
            return true;
        }
        // These rounds are left out of the mean; a zero WarmUp runs none.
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
        // Headless runs pass a start-up time of 0, which would otherwise print as a met target.
        if (!measured)
        {
            output.WriteLine($"{what}: skipped (headless)");
            return true;
        }
        // The target itself still passes: against 0.5 ms, 0.5 is ok and 0.6 is OVER.
        var pass = ms <= target;
        output.WriteLine($"{what}: {ms:0.000} ms (target {target:0.###} ms) {(pass ? "ok" : "OVER")}");
        return pass;
    }
}
