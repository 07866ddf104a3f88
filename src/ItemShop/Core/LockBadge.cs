using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Shows a small padlock on a button for as long as it is not interactable. With a rule, a tap on the locked
/// button gives it a little shake and has the guide say what opens it; the button stays locked.
/// </summary>
public sealed class LockBadge : Component
{
    public const float shake_time = 0.4f;
    private const float ShakeWidth = 9, ShakeSpeed = 48;

    private float _shake;
    private Vector2 _rest;

    public Button Button { get; private set; } = null!;
    public SceneObject Badge { get; private set; } = null!;
    public UnlockRule? Rule { get; private set; }
    public GuideLine? Guide { get; private set; }

    /// <summary>True while the refused button shakes.</summary>
    public bool Shaking => _shake > 0;

    /// <summary>Ties the padlock picture <paramref name="badge"/> to the state of <paramref name="button"/>;
    /// a tap while locked shows <paramref name="rule"/>'s line on <paramref name="guide"/>.</summary>
    public static LockBadge Attach(Button button, SceneObject badge, UnlockRule? rule = null, GuideLine? guide = null)
    {
        var l = button.Object.AddComponent<LockBadge>();
        l.Button = button;
        l.Badge = badge;
        l.Rule = rule;
        l.Guide = guide;
        if (rule != null) l.Keep(button.OnRefused(l.Refused));
        return l;
    }

    private void Refused()
    {
        if (Rule != null) Guide?.Say(Rule.Hint(ManagerScript.setting_lang));
        if (Button.Object.Rect is not { } rt) return;
        if (!Shaking) _rest = rt.AnchoredPosition;
        _shake = shake_time;
    }

    public override void Update(float deltaTime)
    {
        Badge.SetActive(!Button.Interactable);
        if (!Shaking || Button.Object.Rect is not { } rt) return;
        _shake = MathF.Max(0, _shake - deltaTime);
        var t = shake_time - _shake;
        var dx = _shake > 0 ? MathF.Sin(t * ShakeSpeed) * ShakeWidth * (_shake / shake_time) : 0;
        rt.AnchoredPosition = _rest + new Vector2(dx, 0);
    }
}
