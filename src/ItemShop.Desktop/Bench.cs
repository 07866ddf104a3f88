/*
 * Measures the running game, prints each figure, and turns the verdicts into an exit code: 0 when
 * all pass, 1 otherwise. Run takes the empty window's figures and the game's memory first, then
 * the screens and CPU with a played game loaded, then the scenarios, and ends with the comparison
 * table from Beside. Verdicts gather in one flag through &=, which still evaluates its right side
 * after a miss, so a failed goal does not stop later measurements. Without a window, only memory
 * and the scenarios are asked for.
 */
using System.Diagnostics;
using ItemShop.Host;

namespace ItemShop.Desktop;

/// <summary>
/// The game's figures against their goals: every screen's draw, frame building and update, the CPU of each window
/// state, the memory after play, the busiest scenes, and start-up, CPU at rest and memory beside an empty window.
/// </summary>
internal static partial class Bench
{
    /// <summary>
    /// The first two are multiples of the empty window's figure; the last is an allowed difference
    /// in megabytes.
    /// </summary>
    private const double FirstFrameGoal = 2, RestCpuGoal = 2, MemoryGoalMb = 40;

    public static int Run(GameHost host, DesktopWindow? window, double startupMs, TextWriter output)
    {
        var ok = true;
        output.WriteLine(window != null ? $"first frame drawn after process start: {startupMs:0.0} ms (beside the empty window's below)"
            : "first frame: skipped (headless)");
        // First, while nothing else of the bench has run: the empty window's start-up is read beside the game's.
        string? problem = null;
        var empty = window != null ? EmptyWindow(out problem) : null;
        // Read before the screens and scenarios run, so what they allocate stays out of the figure
        // compared at the end.
        var resident = Memory(host, window, output);
        // Stays 0 when headless, where Beside, its one reader, is not called.
        var rest = 0.0;
        if (window != null)
        {
            using (PlayedGame.Load(host))
            {
                ok &= Screens(host, window, output);
                BenchScreen.All[0].Reach(host);
                rest = Cpu(host, window, output, ref ok);
            }
        }
        else
        {
            output.WriteLine("screens and CPU per window state: skipped (headless)");
        }
        output.WriteLine("scenarios, the mean of the rounds after a warm-up");
        foreach (var scenario in BenchScenario.All())
        {
            ok &= Time(host, scenario, output);
            (scenario as IDisposable)?.Dispose();
        }
        if (window != null) ok &= Beside(output, empty, problem, startupMs, rest, resident);
        return ok ? 0 : 1;
    }

    /// <summary>
    /// Missing empty-window figures count as a failure, unlike a headless run, which skips the
    /// comparison.
    /// </summary>
    private static bool Beside(TextWriter output, EmptyWindowFigures? empty, string? problem, double startupMs, double rest, long resident)
    {
        var (w, h) = DesktopWindow.Size;
        output.WriteLine($"beside an empty raylib window at {w} x {h} (this executable with --bench-empty, 30 frames a second)");
        if (empty == null)
        {
            output.WriteLine($"  not measured: {problem} OVER");
            return false;
        }
        output.WriteLine($"  {"",-24} {"game",11} {"empty window",13} {"game vs empty",14}   goal");
        var ok = true;
        void Row(string what, string game, string bare, string versus, string goal, bool pass)
        {
            ok &= pass;
            output.WriteLine($"  {what,-24} {game,11} {bare,13} {versus,14}   {goal,-10} {(pass ? "ok" : "OVER")}");
        }
        // The verdict uses the unrounded times: 408 ms against 200 ms prints as 2.0 x, yet is OVER
        // because 408 exceeds 400.
        Row("first frame", $"{startupMs:0.0} ms", $"{empty.FirstFrameMs:0.0} ms", $"{startupMs / empty.FirstFrameMs:0.0} x",
            $"<= {FirstFrameGoal} x", startupMs <= FirstFrameGoal * empty.FirstFrameMs);
        Row("CPU per second at rest", $"{rest:0.000} s", $"{empty.CpuPerSecond:0.000} s", $"{rest / empty.CpuPerSecond:0.0} x",
            $"<= {RestCpuGoal} x", rest <= RestCpuGoal * empty.CpuPerSecond);
        // Negative when the game holds less than the empty window, which passes.
        var more = (resident - empty.ResidentBytes) / Mb;
        Row("resident memory", $"{resident / Mb:0.0} MB", $"{empty.ResidentBytes / Mb:0.0} MB", $"{more:+0.0;-0.0} MB",
            $"<= +{MemoryGoalMb} MB", more <= MemoryGoalMb);
        return ok;
    }

    /// <summary>
    /// A scenario that cannot be staged returns true, so skipping it does not fail the run.
    /// </summary>
    private static bool Time(GameHost host, BenchScenario scenario, TextWriter output)
    {
        if (!scenario.Stage(host))
        {
            output.WriteLine($"  {scenario.Name}: skipped (no such screen)");
            return true;
        }
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed < scenario.WarmUp) scenario.Round(host);
        // Reset after the warm-up, so its rounds do not count in the parts' total.
        scenario.Parts?.Reset();
        var elapsed = TimeSpan.Zero;
        for (var i = 0; i < scenario.Rounds; i++)
        {
            var sw = Stopwatch.StartNew();
            scenario.Round(host);
            elapsed += sw.Elapsed;
        }
        // A round timed in parts is their sum, so the line adds up.
        var ms = scenario.Parts is { } parts ? (double)parts.TotalMs : elapsed.TotalMilliseconds / scenario.Rounds;
        var pass = ms <= scenario.TargetMs;
        output.WriteLine($"  {scenario.Name}: {ms:0.000} ms (target {scenario.TargetMs:0.###} ms) {(pass ? "ok" : "OVER")}, "
            + $"{scenario.Describe()} (mean of {scenario.Rounds})");
        return pass;
    }
}
