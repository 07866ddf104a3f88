namespace ItemShop.Platform;

/// <summary>The keyboard keys the game answers, besides the back key (Escape), which has its own path.</summary>
public enum Key
{
    Enter,
    F1,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
}
