namespace ItemShop.Executable.Tests;

/// <summary>The window's close request, as a window manager sends it for the close button or Alt+F4.</summary>
public sealed class WindowCloseTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "itemshop-close-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [DisplayTheory(DisplayNeed.X11)]
    [InlineData("")]                           // played in the window
    [InlineData("--realtime --frames 99999")]  // a long run of frames
    public void CloseRequest_QuitsAtOnceThroughTheQuitSave(string run)
    {
        using var game = GameProcess.Start(_dataDir, run.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        try
        {
            var window = X11Windows.WaitForWindowOf(game.Id, GameProcess.Limit);
            Assert.True(window != 0, "the game's window appears");
            // A moment for the first frames, then the close button.
            game.WaitForExit(1500);
            X11Windows.RequestClose(window);
            Assert.True(game.WaitForExit(15000), "the game quits on the close request");
            Assert.True(game.ExitCode == 0, $"a clean exit, got {game.ExitCode}: {game.StandardError.ReadToEnd()}");
            Assert.True(File.Exists(Path.Combine(_dataDir, "preferences.json")), "the quit save wrote the saved game");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }
}
