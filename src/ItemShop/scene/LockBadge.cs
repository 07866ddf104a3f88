using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content;

/// <summary>Shows a small padlock on a button for as long as it is not interactable.</summary>
public sealed class LockBadge : Component
{
    public Button Button { get; private set; } = null!;
    public SceneObject Badge { get; private set; } = null!;

    public static LockBadge Add(Button button)
    {
        var badge = Ui.Picture(button.Object, "lock", "Texture/ui/lock", Ui.TopRight, new Vector2(8, 8), 40).Object;
        var l = button.Object.AddComponent<LockBadge>();
        l.Button = button;
        l.Badge = badge;
        return l;
    }

    public override void Update(float deltaTime) => Badge.SetActive(!Button.Interactable);
}
