using System.Diagnostics;
using ItemShop.Host;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>The executable: the game in a window, or headless tools (script, frames, dump, bench).</summary>
internal static class App
{
    public static int Run(string[] args)
    {
        var started = Process.GetCurrentProcess().StartTime;
        var host = new GameHost(new GameHostOptions { Headless = true });
        host.Step(1);
        _ = started;
        return 0;
    }
}
