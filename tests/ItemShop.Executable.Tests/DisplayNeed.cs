namespace ItemShop.Executable.Tests;

/// <summary>What a test of the game's window needs of the machine's display.</summary>
internal enum DisplayNeed
{
    /// <summary>A display to open the game's window on.</summary>
    Window,

    /// <summary>An X display the test itself talks to (finding the game's window, asking it to close).</summary>
    X11,

    /// <summary>An X server of the test's own (Xvfb) and xdotool to move and click its pointer.</summary>
    Clicks,
}
