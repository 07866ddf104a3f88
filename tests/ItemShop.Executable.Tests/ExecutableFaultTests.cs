/*
 * Runs the built game as a child process under faults from its surroundings, and judges it by its
 * exit code, its standard error and the files it leaves. xUnit makes a new instance of the class
 * for each test case, so each case gets a fresh folder under the temp path, made in the
 * constructor and removed in Dispose. The data folder inside it is left for the game to create,
 * unless a test plants something there first. Runs that end by themselves go through
 * GameProcess.Run; the lock test also holds a process from GameProcess.Start and must kill it
 * itself.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using ItemShop.Platform;

namespace ItemShop.Executable.Tests;

/// <summary>
/// The real executable meets faults from outside: odd clocks, odd files, a second copy. Every run is
/// bounded (<see cref="GameProcess"/>).
/// </summary>
public sealed class ExecutableFaultTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "itemshop-exe-" + Guid.NewGuid().ToString("N"));

    public ExecutableFaultTests() => Directory.CreateDirectory(_root);

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private string DataDir => Path.Combine(_root, "data");

    /// <summary>
    /// A printed .NET stack trace starts each frame with three spaces and "at ", so this text in
    /// standard error shows that an exception was written out with its trace.
    /// </summary>
    private static void AssertNoStackTrace(string err) =>
        Assert.False(err.Contains("   at ", StringComparison.Ordinal), $"no stack trace reaches the terminal: {err}");

    [Theory]
    [InlineData("9999-12-31 23:59:59", "--frames", "90")]
    [InlineData("0001-01-01 00:00:00", "--frames", "90")]
    public void ClockAtTheCalendarsEnd_RunsAndExitsCleanly(string clock, params string[] run)
    {
        // A save from today, then two starts at the calendar's end: the second on a save written there.
        var (made, madeErr, _) = GameProcess.Run(DataDir, ["--headless", .. run]);
        // Without this check, a first run that saved nothing would let the loop below start on an
        // empty folder, and the test would pass without an old save ever being read.
        Assert.True(made == 0 && File.Exists(Path.Combine(DataDir, "preferences.json")), $"a save is made first, got {made}: {madeErr}");
        for (var start = 1; start <= 2; start++)
        {
            var (code, err, _) = GameProcess.Run(DataDir, ["--headless", "--clock", clock, .. run]);

            AssertNoStackTrace(err);
            Assert.True(code == 0, $"start {start} on a save ends normally, got {code}: {err}");
        }
    }

    [Theory]
    [InlineData("named pipe", "is a named pipe, not a file")]
    [InlineData("link to /dev/zero", "is a device, not a file")]
    [InlineData("device", "is a device, not a file")]
    [InlineData("folder", "is a folder, not a file")]
    [InlineData("1 GiB file", "is larger than 4 MiB")]
    public void ScriptThatIsNoScript_IsRefusedAtOnceWithExitTwo(string kind, string reason)
    {
        string script = Path.Combine(_root, "script.txt");
        ItemShop.Tests.Platform.OddFiles.Make(kind, script);

        // A pipe without a writer can block its reader and /dev/zero never ends, so a game that
        // tried to read them would run until GameProcess.Run kills it at the limit and fails the
        // test.
        var (code, err, _) = GameProcess.Run(DataDir, "--headless", "--script", script);

        Assert.True(code == 2, $"{kind}: a script error exits 2, got {code}: {err}");
        Assert.Contains(reason, err, StringComparison.Ordinal);
        AssertNoStackTrace(err);
    }

    [Fact]
    public void ScriptWithAByteOrderMark_Runs()
    {
        string script = Path.Combine(_root, "bom.txt");
        // The encoder puts the bytes EF BB BF ahead of the text; a reader that kept them would
        // find a first line that no longer begins with "expect".
        File.WriteAllText(script, "expect ManagerScript.coin >= 0\n", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var (code, err, _) = GameProcess.Run(DataDir, "--headless", "--script", script);

        Assert.True(code == 0, $"the script passes, got {code}: {err}");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("folder")]
    [InlineData("named pipe")]
    [InlineData("device")]
    public void SecondCopyOnTheSameDataFolder_RefusesToStartUntilTheFirstIsGone(string? inTheLocksPlace)
    {
        // The data folder has to exist before anything can stand at game.lock; with null the first
        // copy starts without one.
        if (inTheLocksPlace != null)
        {
            Directory.CreateDirectory(DataDir);
            ItemShop.Tests.Platform.OddFiles.Make(inTheLocksPlace, Path.Combine(DataDir, "game.lock"));
        }
        using var first = GameProcess.Start(DataDir, ["--headless", "--frames", "100000000"]);
        try
        {
            string holder = Path.Combine(DataDir, "game.lock.pid");
            var waited = Stopwatch.StartNew();
            // The id file appears some time after the process starts, so it is polled. No bytes,
            // or an id other than the first copy's, means the lock is not yet known to be taken,
            // and a second copy started now could win it.
            while (DataFiles.ReadFile(holder, 32).Bytes is not { } id
                || Encoding.ASCII.GetString(id) != first.Id.ToString(CultureInfo.InvariantCulture))
            {
                Assert.False(first.HasExited, "the first copy keeps running");
                Assert.True(waited.Elapsed < GameProcess.Limit, "the first copy takes the data folder");
                // Serves as a 50 ms pause that ends early if the first copy dies, which the next
                // pass then reports.
                first.WaitForExit(TimeSpan.FromMilliseconds(50));
            }

            var (code, err, _) = GameProcess.Run(DataDir, "--headless", "--frames", "1");

            Assert.True(code == 3, $"the second copy refuses with 3, got {code}: {err}");
            Assert.Contains("already running on the data folder", err, StringComparison.Ordinal);
            Assert.Contains($"process {first.Id}", err, StringComparison.Ordinal);
            Assert.False(first.HasExited, "the first copy is not disturbed");
        }
        finally
        {
            // Runs after a failed assertion too, so no game is left behind; the wait matters
            // because the next start needs the lock released.
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }

        // Killed, the first copy holds nothing: the system let go of its lock.
        var (after, afterErr, _) = GameProcess.Run(DataDir, "--headless", "--frames", "1");
        Assert.True(after == 0, $"a copy started after the kill runs, got {after}: {afterErr}");
        if (inTheLocksPlace == null) return;
        // What stood in the lock's place must have been renamed, not deleted: one moved entry is
        // expected, still of the planted kind.
        var moved = Directory.GetFileSystemEntries(DataDir, "game.lock.moved-*");
        Assert.True(moved.Length == 1 && ItemShop.Tests.Platform.OddFiles.StillThere(inTheLocksPlace, moved[0]),
            $"the {inTheLocksPlace} is kept whole beside the lock, found: {string.Join(", ", moved)}");
    }
}
