using System.Diagnostics;

namespace ItemShop.Executable.Tests;

/// <summary>
/// An X server (Xvfb) of one test's own: real pointer input there reaches only that test's game, never a
/// window another test opened on the shared display.
/// </summary>
internal sealed class OwnDisplay : IDisposable
{
    private readonly Process _server;

    public OwnDisplay()
    {
        // Xvfb takes the first free display number and says which on the given descriptor: here its output.
        var psi = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        _server = Process.Start(psi)!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        try
        {
            var number = _server.StandardOutput.ReadLineAsync().WaitAsync(GameProcess.Limit).GetAwaiter().GetResult();
            Assert.True(int.TryParse(number, out _), $"Xvfb names its display, got \"{number}\"");
            Name = ":" + number;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The display's name, as DISPLAY takes it.</summary>
    public string Name { get; }

    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
