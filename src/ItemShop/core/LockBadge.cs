using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>Shows a small padlock on a button for as long as it is not interactable.</summary>
public sealed class LockBadge : Component
{
    public Button Button { get; private set; } = null!;
    public SceneObject Badge { get; private set; } = null!;

    /// <summary>Ties the padlock picture <paramref name="badge"/> to the state of <paramref name="button"/>.</summary>
    public static LockBadge Attach(Button button, SceneObject badge)
    {
        var l = button.Object.AddComponent<LockBadge>();
        l.Button = button;
        l.Badge = badge;
        return l;
    }

    public override void Update(float deltaTime) => Badge.SetActive(!Button.Interactable);
}
