using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>What a key stroke in the window stands for: a key of the game's, the window's full screen, or nothing.</summary>
public static class DesktopKeys
{
    /// <summary>The stroke's meaning; Escape is left to the back key's own path. Alt+Enter is full screen, not Enter.</summary>
    public static (Key? Game, bool FullScreen) Of(KeyboardKey key, bool alt, bool shift = false) => key switch
    {
        KeyboardKey.F11 => (null, true),
        KeyboardKey.Enter or KeyboardKey.KpEnter when alt => (null, true),
        KeyboardKey.Enter or KeyboardKey.KpEnter => (Key.Enter, false),
        KeyboardKey.F1 => (Key.F1, false),
        >= KeyboardKey.One and <= KeyboardKey.Five => (Key.Digit1 + (key - KeyboardKey.One), false),
        >= KeyboardKey.Kp1 and <= KeyboardKey.Kp5 => (Key.Digit1 + (key - KeyboardKey.Kp1), false),
        KeyboardKey.Up => (Key.Up, false),
        KeyboardKey.Down => (Key.Down, false),
        KeyboardKey.Left => (Key.Left, false),
        KeyboardKey.Right => (Key.Right, false),
        KeyboardKey.Tab => (shift ? Key.Previous : Key.Next, false),
        KeyboardKey.Space => (Key.Click, false),
        _ => (null, false),
    };

    /// <summary>Whether the key is told going down and coming up, so that held it repeats (the focus's keys), rather than struck once.</summary>
    public static bool Holds(Key key) => key is Key.Up or Key.Down or Key.Left or Key.Right or Key.Next or Key.Previous or Key.Click or Key.Enter;
}
