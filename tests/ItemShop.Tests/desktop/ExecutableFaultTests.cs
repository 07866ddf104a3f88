/*
 * Starts the built game as a separate process on a temporary data folder and judges it by exit
 * code and standard error. Start builds the command line, Run adds the time limit and collects the
 * output, and the test checks the result. Dispose removes the folder, so a process has to be gone
 * before the test ends.
 */
using System.Diagnostics;

namespace ItemShop.Tests.Desktop;

/// <summary>
/// The real executable meets faults from outside: odd clocks, odd files, a second copy. Every run is
/// bounded: a process still running after its time is killed and the test fails.
/// </summary>
public sealed class ExecutableFaultTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly string _root = Path.Combine(Path.GetTempPath(), "itemshop-exe-" + Guid.NewGuid().ToString("N"));

    public ExecutableFaultTests() => Directory.CreateDirectory(_root);

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private string DataDir => Path.Combine(_root, "data");

    internal static Process Start(string dataDir, params string[] args)
    {
        // Redirecting the streams requires UseShellExecute to be false. ArgumentList passes each
        // entry as one argument, so a clock value with a space in it needs no quoting.
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ItemShop.Desktop.dll"));
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(dataDir);
        foreach (var a in args) psi.ArgumentList.Add(a);
        return Process.Start(psi)!;
    }

    /// <summary>Runs to the end within the limit; the exit code and standard error.</summary>
    internal static (int Code, string Err) Run(string dataDir, params string[] args)
    {
        using var p = Start(dataDir, args);
        // Both streams are read while the process runs. If one were left unread, a child that
        // filled its pipe would block on writing and look like a hang.
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(Limit))
        {
            // Kill only requests the end, so the wait after it makes sure the process has gone
            // before Dispose deletes its folder.
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            Assert.Fail($"the game was still running after {Limit.TotalSeconds} s: {string.Join(' ', args)}");
        }
        p.WaitForExit();
        output.GetAwaiter().GetResult();
        return (p.ExitCode, err.GetAwaiter().GetResult());
    }

    /// <summary>
    /// .NET starts each stack frame line with this indented "at", which makes it a usable sign of
    /// an unhandled exception's trace.
    /// </summary>
    private static void AssertNoStackTrace(string err) =>
        Assert.False(err.Contains("   at ", StringComparison.Ordinal), $"no stack trace reaches the terminal: {err}");

    /// <summary>
    /// These are the last whole second and the first moment DateTime can hold; adding one second to
    /// the former already throws.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31 23:59:59", "--frames", "90")]
    [InlineData("0001-01-01 00:00:00", "--frames", "90")]
    public void ClockAtTheCalendarsEnd_RunsAndExitsCleanly(string clock, params string[] run)
    {
        var (code, err) = Run(DataDir, ["--headless", "--clock", clock, .. run]);

        AssertNoStackTrace(err);
        Assert.True(code == 0, $"the run ends normally, got {code}: {err}");
    }
}
