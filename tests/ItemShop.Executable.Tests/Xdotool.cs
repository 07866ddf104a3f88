using System.Diagnostics;

namespace ItemShop.Executable.Tests;

/// <summary>The X server's test input on a display of the test's own: the pointer, its buttons and the keys, as a player would use them.</summary>
internal static class Xdotool
{
    public static void Run(OwnDisplay display, params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display.Name;
        using var p = Process.Start(psi)!;
        Assert.True(p.WaitForExit(30000), $"xdotool {string.Join(' ', args)} ran");
    }

    public static void Pause(int ms)
    {
        using var pause = new ManualResetEventSlim();
        pause.Wait(ms);
    }
}
