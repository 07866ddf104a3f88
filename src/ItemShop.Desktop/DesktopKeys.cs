using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>What a key stroke in the window stands for: a key of the game's, the window's full screen, or nothing.</summary>
public static class DesktopKeys
{
    /// <summary>The stroke's meaning; Escape is left to the back key's own path. Alt+Enter is full screen, not Enter.</summary>
    public static (Key? Game, bool FullScreen) Of(KeyboardKey key, bool alt) => key switch
    {
        KeyboardKey.F11 => (null, true),
        KeyboardKey.Enter or KeyboardKey.KpEnter when alt => (null, true),
        KeyboardKey.Enter or KeyboardKey.KpEnter => (Key.Enter, false),
        KeyboardKey.F1 => (Key.F1, false),
        >= KeyboardKey.One and <= KeyboardKey.Five => (Key.Digit1 + (key - KeyboardKey.One), false),
        >= KeyboardKey.Kp1 and <= KeyboardKey.Kp5 => (Key.Digit1 + (key - KeyboardKey.Kp1), false),
        _ => (null, false),
    };
}
