namespace ItemShop.Platform;

/// <summary>
/// A window the focus stays inside while it is open: the focus moves into it when it opens and goes back where
/// it was when it closes.
/// </summary>
public interface IFocusScope
{
    /// <summary>The window: what the focus reaches lies under it.</summary>
    SceneObject Window { get; }

    /// <summary>The window's main button (OK, Make, Yes), where the focus starts; Enter presses it while the ring is hidden.</summary>
    Button? Main { get; }

    /// <summary>The window's close button, where the focus never starts.</summary>
    Button? Close { get; }
}
