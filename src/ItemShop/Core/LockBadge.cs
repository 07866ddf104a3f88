using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Shows a small padlock on a button for as long as it is not interactable. With a rule, a tap on the locked
/// button is refused with what opens it; the button stays locked.
/// </summary>
public sealed class LockBadge : Component
{
    public Button Button { get; private set; } = null!;
    public SceneObject Badge { get; private set; } = null!;
    public UnlockRule? Rule { get; private set; }

    /// <summary>Ties the padlock picture <paramref name="badge"/> to the state of <paramref name="button"/>;
    /// a tap while locked shows <paramref name="rule"/>'s line on <paramref name="guide"/>.</summary>
    public static LockBadge Attach(Button button, SceneObject badge, UnlockRule? rule = null, GuideLine? guide = null)
    {
        var l = button.Object.AddComponent<LockBadge>();
        l.Button = button;
        l.Badge = badge;
        l.Rule = rule;
        if (rule != null) Refusal.Attach(button, rule.Hint, guide);
        return l;
    }

    public override void Update(float deltaTime) => Badge.SetActive(!Button.Interactable);
}
