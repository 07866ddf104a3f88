namespace ItemShop.Executable.Tests;

/// <summary>A theory on the game's window, skipped with the reason where the display it needs is not there.</summary>
internal sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute(DisplayNeed need = DisplayNeed.Window) => Skip = Unmet(need);

    private static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Why a test with this need cannot run here; null when it can.</summary>
    public static string? Unmet(DisplayNeed need) => need switch
    {
        DisplayNeed.Window when OperatingSystem.IsLinux() && !HasDisplay => "no display: run the tests under xvfb-run",
        DisplayNeed.X11 or DisplayNeed.Clicks when !OperatingSystem.IsLinux() => "talks to an X server: Linux only",
        DisplayNeed.X11 when !HasDisplay => "no X display: run the tests under xvfb-run",
        DisplayNeed.Clicks when !OnPath("Xvfb") => "no Xvfb to give the clicks a display of their own",
        DisplayNeed.Clicks when !OnPath("xdotool") => "no xdotool to click with",
        _ => null,
    };

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));
}
