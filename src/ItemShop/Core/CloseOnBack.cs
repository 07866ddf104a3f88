using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Marks a window that the back key closes, as a tap on its close button would (with the button's sound), and
/// that Enter confirms, as a tap on its main button would. While its close button is hidden, or when it has none,
/// the open window keeps the back key from reaching the screen behind it. The focus of the keys and the pad stays
/// inside it while it is open, starting on its main button. Only the topmost open window shows its close button: one
/// opened over another hides the other's until it closes again.
/// </summary>
public sealed class CloseOnBack : Component, IFocusScope
{
    public Button? close;

    /// <summary>The window's main button (OK, Make, Place, Yes); none leaves Enter without effect.</summary>
    public Button? confirm;

    // Whether this window's close button was hidden because another window stood over it.
    private bool _covered;

    public static CloseOnBack Attach(SceneObject window, Button? close)
    {
        var c = window.AddComponent<CloseOnBack>();
        c.close = close;
        return c;
    }

    /// <summary>Gives a window that the back key closes its main button for Enter.</summary>
    public static void ConfirmWith(SceneObject window, Button confirm) =>
        (window.GetComponent<CloseOnBack>() ?? throw new InvalidOperationException($"{window.Path} has no close button")).confirm = confirm;

    /// <summary>The open window drawn on top of all others (the last in hierarchy order), or null.</summary>
    public static CloseOnBack? Topmost(Scene scene) =>
        scene.AllComponents<CloseOnBack>().LastOrDefault(c => c.Object.ActiveInHierarchy);

    public override void OnEnable() => Restack(null);

    public override void OnDisable() => Restack(this);

    /// <summary>Hides the close buttons of the open windows under the topmost one, and shows again those no longer covered.</summary>
    private void Restack(CloseOnBack? closing)
    {
        if (Object.Scene is not { } scene) return;
        var windows = scene.AllComponents<CloseOnBack>().ToList();
        var top = windows.LastOrDefault(c => c != closing && c.Object.ActiveInHierarchy);
        foreach (var c in windows)
        {
            if (c.close is not { } b) continue;
            var covered = c != top && c != closing && c.Object.ActiveInHierarchy;
            if (covered && b.Object.ActiveSelf)
            {
                b.Object.SetActive(false);
                c._covered = true;
            }
            else if (!covered && c._covered)
            {
                b.Object.SetActive(true);
                c._covered = false;
            }
        }
    }

    public void Back()
    {
        if (close is { } b && b.Object.ActiveInHierarchy) b.Click();
    }

    SceneObject IFocusScope.Window => Object;
    Button? IFocusScope.Main => confirm;
    Button? IFocusScope.Close => close;
}
