namespace ItemShop.Platform;

/// <summary>
/// The keys and pad buttons the game answers, by what they stand for, besides the back key (Escape, the pad's B),
/// which has its own path.
/// </summary>
public enum Key
{
    Enter,
    F1,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,

    /// <summary>The arrows, the pad's D-pad and left stick: the focus moves that way.</summary>
    Up,
    Down,
    Left,
    Right,

    /// <summary>Tab and Shift+Tab: the focus moves on or back in reading order.</summary>
    Next,
    Previous,

    /// <summary>Space, the pad's A: a click on what the focus is on.</summary>
    Click,

    /// <summary>The pad's shoulder buttons: the main bar's screen to the left or right.</summary>
    PreviousScreen,
    NextScreen,

    /// <summary>The pad's Start: the settings.</summary>
    Settings,
}
