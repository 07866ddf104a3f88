using System.Diagnostics;
using ItemShop.Host;

namespace ItemShop.Desktop;

// The CPU a second of play costs in each of the window's states: in front at rest is read beside an empty window's.
internal static partial class Bench
{
    // A minimised game should cost next to nothing.
    private const double MinimisedCpuTarget = 0.02;

    private static readonly TimeSpan StateTime = TimeSpan.FromSeconds(4);

    /// <summary>
    /// The real frame loop for a few seconds in each state, its CPU time (every thread) per second of play; the
    /// focused figure (the window in front, nobody touching it) is returned, and the minimised one's verdict.
    /// </summary>
    private static double Cpu(GameHost host, DesktopWindow window, TextWriter output, ref bool ok)
    {
        // The background saves nothing of the benchmark's game.
        host.StopSaving();
        output.WriteLine("CPU per second of play at rest, the window");
        var loop = new FrameLoop(host, window);
        var focused = 0.0;
        foreach (var state in new[] { WindowActivity.Focused, WindowActivity.Unfocused, WindowActivity.Minimised })
        {
            var process = Process.GetCurrentProcess();
            var cpu = process.TotalProcessorTime;
            var wall = Stopwatch.StartNew();
            loop.Run(() => wall.Elapsed >= StateTime, () => state);
            process.Refresh();
            var perSecond = (process.TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
            var what = $"  {state.ToString().ToLowerInvariant(),-10} ({Pace(state)}):";
            if (state == WindowActivity.Focused) focused = perSecond;
            if (state == WindowActivity.Minimised)
            {
                var pass = perSecond <= MinimisedCpuTarget;
                ok &= pass;
                output.WriteLine($"{what} {perSecond:0.000} s (target {MinimisedCpuTarget} s) {(pass ? "ok" : "OVER")}");
            }
            else
            {
                output.WriteLine($"{what} {perSecond:0.000} s{(state == WindowActivity.Focused ? " (beside the empty window's below)" : "")}");
            }
        }
        // Back in front for what follows: the game returns from the background.
        loop.Step(WindowActivity.Focused);
        return focused;
    }

    private static string Pace(WindowActivity state) =>
        state == WindowActivity.Minimised ? "no frames" : $"{1 / FramePacing.FrameSeconds(state):0} frames a second";
}
