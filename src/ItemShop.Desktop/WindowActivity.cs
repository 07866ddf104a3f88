namespace ItemShop.Desktop;

/// <summary>How much of the player's attention the window has, which sets how often it draws.</summary>
public enum WindowActivity
{
    Focused,
    Unfocused,
    Minimised,
}
