using Raylib_cs;

namespace ItemShop.Desktop;

// The window's place on the desktop: full screen, and the size and position it is remembered at.
internal sealed partial class DesktopWindow
{
    public static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Full screen on the window's screen, at that screen's own resolution, or back to the window it was.</summary>
    public void ToggleFullScreen()
    {
        Track();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Where the window is now, with the size and place it has (or had, before full screen) as a window.</summary>
    public WindowPlacement Placement
    {
        get
        {
            Track();
            var windowed = _windowed ?? Current();
            return windowed with { FullScreen = IsFullScreen };
        }
    }

    /// <summary>Puts the window where it was left, brought onto today's screens.</summary>
    public void Place(WindowPlacement stored)
    {
        var placed = stored.OnScreen(Screens());
        Raylib.SetWindowSize(placed.Width, placed.Height);
        Raylib.SetWindowPosition(placed.X, placed.Y);
        _windowed = placed with { FullScreen = false };
        if (placed.FullScreen && !IsFullScreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Notes the window's size and place while it is a plain window, so full screen can remember them.</summary>
    private void Track()
    {
        if (IsFullScreen || Raylib.IsWindowMinimized()) return;
        _windowed = Current();
    }

    private static WindowPlacement Current()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    /// <summary>Every screen's place and size on the desktop.</summary>
    public static IReadOnlyList<ScreenArea> Screens()
    {
        var screens = new List<ScreenArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            screens.Add(new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return screens;
    }
}
