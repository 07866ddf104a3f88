using System.Diagnostics;
using System.Globalization;

namespace ItemShop.Executable.Tests;

/// <summary>
/// The game in a 540 × 960 window on an X server of the test's own, running a script paced by the wall clock while the
/// test plays it with xdotool: the script's first line says it has started, its last lines check what the play did.
/// </summary>
internal sealed class PlayedWindow : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-played-" + Guid.NewGuid().ToString("N"));
    private readonly OwnDisplay _display = new();
    private readonly Process _game;

    /// <summary>Starts the game on <paramref name="script"/> and waits for its window and its first line.</summary>
    public PlayedWindow(string[] script, string startsWith)
    {
        Directory.CreateDirectory(_dir);
        var file = Path.Combine(_dir, "play.txt");
        File.WriteAllLines(file, script);
        _game = GameProcess.Start(Path.Combine(_dir, "data"), ["--window", "540x960", "--lang", "en", "--realtime", "--script", file], _display.Name);
        Window = X11Windows.WaitForWindowOf(_game.Id, GameProcess.Limit, _display.Name).ToString(CultureInfo.InvariantCulture);
        Assert.True(Window != "0", "the game's window appears");
        var started = _game.StandardOutput.ReadLineAsync().WaitAsync(GameProcess.Limit).GetAwaiter().GetResult();
        Assert.True(started?.StartsWith("ok ", StringComparison.Ordinal) == true, $"the script starts {startsWith}: {started}");
    }

    /// <summary>The game's window, for xdotool.</summary>
    public string Window { get; }

    /// <summary>Runs xdotool on this display, then lets the game see it for <paramref name="ms"/>.</summary>
    public void Play(int ms, params string[] args)
    {
        Xdotool.Run(_display, args);
        Xdotool.Pause(ms);
    }

    /// <summary>Waits for the script's end, which must pass: <paramref name="what"/> says what its checks mean.</summary>
    /// <param name="waitsUntilDone">The script waits until the play's last step has shown ("wait N until ..."), so it
    /// may have ended already; otherwise it must still be waiting, or it looked before the play was all given.</param>
    public void AssertPassed(string what, bool waitsUntilDone = false)
    {
        if (!waitsUntilDone) Assert.False(_game.HasExited, "the play was all given before the script looked");
        Assert.True(_game.WaitForExit(30000), "the script ends");
        var output = _game.StandardOutput.ReadToEnd();
        Assert.True(_game.ExitCode == 0, $"{what}: {output}{_game.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        if (!_game.HasExited) _game.Kill(entireProcessTree: true);
        _game.Dispose();
        _display.Dispose();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }
}
