using System.Diagnostics;
using ItemShop.Host;

namespace ItemShop.Desktop;

// Drawing and the window's states: every draw figure also as a multiple of an empty frame at the same size, so
// the figures compare across machines, and the CPU a second of play costs in front, behind and minimised.
internal static partial class Bench
{
    private const double DrawTargetMs = 8;

    // A minimised game should cost next to nothing.
    private const double MinimisedCpuTarget = 0.02;

    private static readonly TimeSpan StateTime = TimeSpan.FromSeconds(4);

    private static bool Draws(DesktopWindow window, TextWriter output)
    {
        Raylib_cs.Raylib.SetTargetFPS(0);
        for (var i = 0; i < 10; i++) window.Draw();
        // Medians: a software renderer shares the machine, and one slow frame says little.
        var empty = Median(150, window.DrawEmpty);
        var times = new double[150];
        var builds = new double[times.Length];
        var sw = new Stopwatch();
        for (var i = 0; i < times.Length; i++)
        {
            sw.Restart();
            window.Draw();
            times[i] = sw.Elapsed.TotalMilliseconds;
            builds[i] = window.LastBuildMs;
        }
        Array.Sort(times);
        Array.Sort(builds);
        var (w, h) = (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        output.WriteLine($"empty frame (clear and present) at {w} x {h} (median of 150): {empty:0.000} ms");
        var build = builds[builds.Length / 2];
        output.WriteLine($"  of which building the frame (median): {build:0.000} ms = {Times(build, empty)}");
        var draw = times[times.Length / 2];
        var ok = Report(output, $"draw of one frame at {w} x {h} (median of {times.Length})", draw, DrawTargetMs, true);
        output.WriteLine($"  = {Times(draw, empty)}");
        return ok;
    }

    private static string Times(double ms, double empty) => empty > 0 ? $"{ms / empty:0.0} empty frames" : "(no empty frame measured)";

    private static double Median(int count, Action work)
    {
        var times = new double[count];
        var sw = new Stopwatch();
        for (var i = 0; i < count; i++)
        {
            sw.Restart();
            work();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return times[count / 2];
    }

    /// <summary>The real frame loop for a few seconds in each state, its CPU time (every thread) per second of play.</summary>
    private static void Cpu(GameHost host, DesktopWindow window, TextWriter output)
    {
        // The background saves nothing of the benchmark's game.
        host.StopSaving();
        var loop = new FrameLoop(host, window);
        foreach (var state in new[] { WindowActivity.Focused, WindowActivity.Unfocused, WindowActivity.Minimised })
        {
            var process = Process.GetCurrentProcess();
            var cpu = process.TotalProcessorTime;
            var wall = Stopwatch.StartNew();
            loop.Run(() => wall.Elapsed >= StateTime, () => state);
            process.Refresh();
            var perSecond = (process.TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
            var what = $"CPU per second of play, {state.ToString().ToLowerInvariant()} ({Pace(state)})";
            if (state == WindowActivity.Minimised)
                output.WriteLine($"{what}: {perSecond:0.000} s (target {MinimisedCpuTarget} s) {(perSecond <= MinimisedCpuTarget ? "ok" : "OVER")}");
            else
                output.WriteLine($"{what}: {perSecond:0.000} s");
        }
        // Back in front for what follows: the game returns from the background.
        loop.Step(WindowActivity.Focused);
    }

    private static string Pace(WindowActivity state) =>
        state == WindowActivity.Minimised ? "no frames" : $"{1 / FramePacing.FrameSeconds(state):0} frames a second";
}
