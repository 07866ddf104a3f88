using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Marks a window that the back key closes, as a tap on its close button would (with the button's sound).
/// While its close button is hidden, or when it has none, the open window keeps the back key from reaching
/// the screen behind it.
/// </summary>
public sealed class CloseOnBack : Component
{
    public Button? close;

    public static CloseOnBack Attach(SceneObject window, Button? close)
    {
        var c = window.AddComponent<CloseOnBack>();
        c.close = close;
        return c;
    }

    /// <summary>The open window drawn on top of all others (the last in hierarchy order), or null.</summary>
    public static CloseOnBack? Topmost(Scene scene) =>
        scene.AllComponents<CloseOnBack>().LastOrDefault(c => c.Object.ActiveInHierarchy);

    public void Back()
    {
        if (close is { } b && b.Object.ActiveInHierarchy) b.Click();
    }
}
