using System.Diagnostics;
using ItemShop.Host;

namespace ItemShop.Desktop;

// Every screen of a played game drawn in turn: its draw and the CPU building its frame, each as a multiple of the
// empty frames timed in turns with it (a software renderer shares the machine, so only ratios taken together
// compare), and its update once warm.
internal static partial class Bench
{
    private const int ScreenWarmUp = 30, ScreenFrames = 120, BlockFrames = 30, EmptySettleFrames = 5;

    // The runtime recompiles a method that keeps being called only after a quiet spell of its own; a screen's
    // figures are taken once that has happened, as they are after a moment of play.
    private static readonly TimeSpan ScreenWarmUpTime = TimeSpan.FromSeconds(0.75);
    private const double DrawGoal = 2.5, BusyGoal = 1.5, BuildGoalMs = 1, UpdateGoalMs = 0.1;

    private sealed record ScreenFigures(string Name, double Empty, double Draw, double Build, double Update, bool Stayed)
    {
        public IEnumerable<string> Over()
        {
            if (Draw > DrawGoal * Empty) yield return "draw";
            if (Build > BuildGoalMs) yield return "building";
            if (Update > UpdateGoalMs) yield return "update";
            if (!Stayed) yield return "left the screen";
        }
    }

    private static bool Screens(GameHost host, DesktopWindow window, TextWriter output)
    {
        var (w, h) = DesktopWindow.Size;
        output.WriteLine($"screens of a played game at {w} x {h}, medians of {ScreenFrames} frames after a warm-up of "
            + $"{ScreenWarmUpTime.TotalSeconds:0.##} s and at least {ScreenWarmUp} frames");
        output.WriteLine($"  goals: draw <= {DrawGoal} x an empty frame, building the frame <= {BuildGoalMs} ms, update <= {UpdateGoalMs} ms");
        output.WriteLine($"  {"screen",-20} {"empty",8} {"draw",9} {"x empty",8} {"building",9} {"x empty",8} {"update",9}");
        var ok = true;
        var rows = new Dictionary<string, ScreenFigures>(StringComparer.Ordinal);
        var fewest = int.MaxValue;
        foreach (var screen in BenchScreen.All)
        {
            screen.Reach(host);
            var row = Measure(host, window, screen, out var customers);
            rows[screen.Name] = row;
            if (screen.Name == "busy shop") fewest = customers;
            var over = row.Over().ToList();
            ok &= over.Count == 0;
            output.WriteLine($"  {row.Name,-20} {row.Empty,5:0.000} ms {row.Draw,6:0.000} ms {row.Draw / row.Empty,6:0.0} x "
                + $"{row.Build,6:0.000} ms {row.Build / row.Empty,6:0.0} x {row.Update,6:0.000} ms  {(over.Count == 0 ? "ok" : "OVER: " + string.Join(", ", over))}");
        }
        if (rows.TryGetValue("shop", out var shop) && rows.TryGetValue("busy shop", out var busy))
        {
            var ratio = busy.Draw / shop.Draw;
            var pass = ratio <= BusyGoal;
            ok &= pass;
            output.WriteLine($"  busy shop ({fewest} customers or more) beside the one-customer shop: draw {ratio:0.00} x "
                + $"(goal <= {BusyGoal} x) {(pass ? "ok" : "OVER")}");
        }
        return ok;
    }

    /// <summary>
    /// Warm-up frames, then blocks of empty frames and of rounds of an update and a drawn frame, taking turns so that
    /// both meet the same load on the machine; the fewest shop customers meanwhile.
    /// </summary>
    private static ScreenFigures Measure(GameHost host, DesktopWindow window, BenchScreen screen, out int customers)
    {
        var warm = Stopwatch.StartNew();
        for (var i = 0; i < ScreenWarmUp || warm.Elapsed < ScreenWarmUpTime; i++)
        {
            host.Frame();
            window.Draw();
        }
        var (empty, update, draw, build) = (new double[ScreenFrames], new double[ScreenFrames], new double[ScreenFrames], new double[ScreenFrames]);
        customers = int.MaxValue;
        var sw = new Stopwatch();
        for (var i = 0; i < ScreenFrames; i++)
        {
            if (i % BlockFrames == 0)
            {
                // A software renderer finishes the last drawn frame in the first empty ones, which go untimed.
                for (var j = 0; j < EmptySettleFrames; j++) window.DrawEmpty();
                for (var j = i; j < i + BlockFrames; j++)
                {
                    sw.Restart();
                    window.DrawEmpty();
                    empty[j] = sw.Elapsed.TotalMilliseconds;
                }
            }
            sw.Restart();
            host.Frame();
            update[i] = sw.Elapsed.TotalMilliseconds;
            sw.Restart();
            window.Draw();
            draw[i] = sw.Elapsed.TotalMilliseconds;
            build[i] = window.LastBuildMs;
            customers = Math.Min(customers, BenchScreen.CustomersOn(host));
        }
        return new ScreenFigures(screen.Name, Median(empty), Median(draw), Median(build), Median(update), screen.IsShown(host));
    }

    private static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
