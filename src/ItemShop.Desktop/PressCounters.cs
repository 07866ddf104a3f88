namespace ItemShop.Desktop;

/// <summary>The press counter of the system the window runs on, or the gesture reading where it has none.</summary>
internal static class PressCounters
{
    public static IPressCounter For(nint windowHandle, Action<string>? say = null)
    {
        IPressCounter? system = null;
        if (OperatingSystem.IsWindows()) system = Win32Presses.Subclass(windowHandle);
        else if (OperatingSystem.IsLinux()) system = X11Presses.Open();
        say?.Invoke(system == null ? "input: presses read from the gesture state" : $"input: presses counted by {system.GetType().Name}");
        return system ?? new GesturePresses();
    }
}
