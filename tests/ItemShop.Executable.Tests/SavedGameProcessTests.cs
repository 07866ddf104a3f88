using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using ItemShop.Platform;

namespace ItemShop.Executable.Tests;

/// <summary>
/// The saved game of the real executable when its end is not a tidy one: a save that cannot be written,
/// a signal, a kill. Every run is bounded and killed past its time.
/// </summary>
public sealed class SavedGameProcessTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "itemshop-savedproc-" + Guid.NewGuid().ToString("N"));

    public SavedGameProcessTests() => Directory.CreateDirectory(DataDir);

    public void Dispose()
    {
        if (File.Exists(DataDir)) File.Delete(DataDir);
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private string DataDir => Path.Combine(_root, "data");

    private string Script(string text)
    {
        var path = Path.Combine(_root, "script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>The store as the next start would read it, and what it said while reading.</summary>
    private (PreferencesStore Store, string Said) Reopen()
    {
        var said = new StringWriter();
        return (new PreferencesStore(DataDir, diagnostics: said), said.ToString());
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--script")]
    public void FinalSaveFails_TheRunExitsNonZeroWithTheReason(string run)
    {
        // A file where the data folder belongs: nothing can be saved there.
        Directory.Delete(DataDir);
        File.WriteAllText(DataDir, "");
        string[] args = run == "--frames" ? ["--frames", "30"] : ["--script", Script("wait 0.5\nexpect ManagerScript.coin == 0\n")];

        var (code, err, _) = GameProcess.Run(DataDir, ["--headless", .. args]);

        Assert.True(code == 74, $"a run whose last save failed exits 74, got {code}: {err}");
        Assert.Contains("Progress can't be saved: could not save preferences.json", err, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("TERM", 143)]
    [InlineData("HUP", 129)]
    public void Signal_QuitsThroughTheQuitSave(string signal, int expectedCode)
    {
        var script = Script("set ManagerScript.coin 777\nexpect ManagerScript.coin == 777\nwait 50\n");
        using var run = new Watched(GameProcess.Start(DataDir, ["--headless", "--realtime", "--script", script]));
        run.WaitFor("ok ");

        SendSignal(run.Process.Id, signal);

        Assert.True(run.Process.WaitForExit(GameProcess.Limit), "the game quits on the signal");
        Assert.True(run.Process.ExitCode == expectedCode, $"exit {expectedCode} after SIG{signal}, got {run.Process.ExitCode}");
        var (store, said) = Reopen();
        Assert.True(store.GetInt("coin") == 777, $"the quit save kept the coin; the store said: {said}");
    }

    // Moments after the first change at which the game is killed: early, between two self-saves, late.
    [Theory]
    [InlineData(0.4)]
    [InlineData(2.9)]
    [InlineData(5.3)]
    public void KilledAtAnyMoment_TheFileIsWholeAndLosesNoMoreThanTheLastTwoSeconds(double killAfter)
    {
        var lines = new StringBuilder();
        for (var k = 1; k <= 60; k++)
            lines.Append(CultureInfo.InvariantCulture,
                $"set ManagerScript.coin {k}\ncall ManagerScript.DataSaveManagerScript\nexpect ManagerScript.coin == {k}\nwait 0.25\n");
        using var run = new Watched(GameProcess.Start(DataDir, ["--headless", "--realtime", "--script", Script(lines.ToString())]));
        var first = run.WaitFor("ok ");
        while (run.Clock.Elapsed < first + TimeSpan.FromSeconds(killAfter)) run.Process.WaitForExit(20);

        run.Process.Kill();
        var killedAt = run.Clock.Elapsed;
        run.Process.WaitForExit();

        // Every value set more than the self-save's delay (plus slack for a busy machine) before the kill is on the disk.
        var mustHave = run.Seen.Where(s => s.At < killedAt - TimeSpan.FromSeconds(2.6)).Select(s => s.Coin).DefaultIfEmpty(0).Max();
        var (store, said) = Reopen();
        Assert.True(said.Length == 0, $"the file is whole after the kill; the store said: {said}");
        var coin = store.GetInt("coin");
        Assert.True(coin >= mustHave, $"killed {killAfter} s after the first change: expected at least coin {mustHave}, found {coin}");
    }

    private static void SendSignal(int pid, string signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-" + signal, pid.ToString(CultureInfo.InvariantCulture) } })!;
        Assert.True(kill.WaitForExit(GameProcess.Limit), "kill ran");
    }

    /// <summary>A running game whose "ok" lines are time-stamped as they arrive; killed if still running at the end.</summary>
    private sealed class Watched : IDisposable
    {
        private readonly BlockingCollection<(TimeSpan At, string Line)> _lines = [];

        public Watched(Process process)
        {
            Process = process;
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data == null) return;
                var at = Clock.Elapsed;
                _lines.Add((at, e.Data));
                // "ok script.txt:3: ManagerScript.coin == 5 (actual 5)"
                var i = e.Data.IndexOf("(actual ", StringComparison.Ordinal);
                if (e.Data.StartsWith("ok ", StringComparison.Ordinal) && i > 0
                    && int.TryParse(e.Data.AsSpan(i + 8).TrimEnd(')'), CultureInfo.InvariantCulture, out var coin))
                    Seen.Add((at, coin));
            };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public Process Process { get; }
        public Stopwatch Clock { get; } = Stopwatch.StartNew();
        public ConcurrentBag<(TimeSpan At, int Coin)> Seen { get; } = [];

        /// <summary>Waits for a line that starts so; when it arrived.</summary>
        public TimeSpan WaitFor(string start)
        {
            while (_lines.TryTake(out var l, GameProcess.Limit))
                if (l.Line.StartsWith(start, StringComparison.Ordinal)) return l.At;
            throw new TimeoutException($"no line starting \"{start}\" within {GameProcess.Limit.TotalSeconds} s");
        }

        public void Dispose()
        {
            if (!Process.HasExited)
            {
                Process.Kill(entireProcessTree: true);
                Process.WaitForExit();
            }
            Process.Dispose();
            _lines.Dispose();
        }
    }
}
