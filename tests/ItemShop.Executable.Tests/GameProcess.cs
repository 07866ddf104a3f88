using System.Diagnostics;

namespace ItemShop.Executable.Tests;

/// <summary>
/// The built game, started as a process on a data folder of the test's. A run is bounded: a game still
/// running after <see cref="Limit"/> is killed and its test fails.
/// </summary>
internal static class GameProcess
{
    // Far above a normal run of a few seconds, also beside the other tests' games.
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Starts the game with its output read by the caller; on another X display when one is named; from another copy of
    /// the build when its folder is named.
    /// </summary>
    public static Process Start(string dataDir, IReadOnlyList<string> args, string? display = null, string? build = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(build ?? AppContext.BaseDirectory, "ItemShop.Desktop.dll"));
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(dataDir);
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (display != null) psi.Environment["DISPLAY"] = display;
        return Process.Start(psi)!;
    }

    /// <summary>Runs the game to its end within the limit: its exit code, standard error and standard output.</summary>
    public static (int Code, string Err, string Out) Run(string dataDir, params string[] args) => RunBuild(null, dataDir, args);

    /// <summary>As <see cref="Run"/>, from the copy of the build in <paramref name="build"/> (the test's own when null).</summary>
    public static (int Code, string Err, string Out) RunBuild(string? build, string dataDir, params string[] args)
    {
        using var p = Start(dataDir, args, build: build);
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(Limit))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            Assert.Fail($"the game was still running after {Limit.TotalSeconds} s and was killed: {string.Join(' ', args)}");
        }
        p.WaitForExit();
        return (p.ExitCode, err.GetAwaiter().GetResult(), output.GetAwaiter().GetResult());
    }
}
