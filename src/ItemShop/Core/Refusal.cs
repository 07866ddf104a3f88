using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// What a button that cannot act now does with a tap: it gives a little shake and the guide cat says why, in
/// the current language. A tap on the greyed button refuses by itself; a handler that finds it cannot act
/// calls <see cref="Refuse"/>. The button's own action is untouched.
/// </summary>
public sealed class Refusal : Component
{
    public const float shake_time = 0.4f;
    private const float ShakeWidth = 9, ShakeSpeed = 48;

    private float _shake;
    private Vector2 _rest;

    public Button Button { get; private set; } = null!;

    /// <summary>The line for a language setting (0 is Japanese); null when nothing stands in the way any more,
    /// so a button greyed a while ago says nothing untrue.</summary>
    public Func<int, string?> Reason { get; private set; } = _ => null;

    /// <summary>The line's bubble; none means the main bar's cat.</summary>
    public GuideLine? Guide { get; private set; }

    /// <summary>True while the refused button shakes.</summary>
    public bool Shaking => _shake > 0;

    public static Refusal Attach(Button button, Func<int, string?> reason, GuideLine? guide = null)
    {
        var r = button.Object.AddComponent<Refusal>();
        r.Button = button;
        r.Reason = reason;
        r.Guide = guide;
        r.Keep(button.OnRefused(r.Refuse));
        return r;
    }

    /// <summary>The refusal on <paramref name="button"/>, if it has one.</summary>
    public static Refusal? On(Button button) => button.Object.GetComponent<Refusal>();

    public void Refuse()
    {
        if (Reason(ManagerScript.setting_lang) is not { } line) return;
        (Guide ?? ManagerScript.Instance?.guide_line)?.Say(line, Button.Object.Rect);
        if (Button.Object.Rect is not { } rt) return;
        if (!Shaking) _rest = rt.AnchoredPosition;
        _shake = shake_time;
    }

    public override void Update(float deltaTime)
    {
        if (!Shaking) return;
        _shake = MathF.Max(0, _shake - deltaTime);
        var t = shake_time - _shake;
        var dx = _shake > 0 ? MathF.Sin(t * ShakeSpeed) * ShakeWidth * (_shake / shake_time) : 0;
        if (Button.Object.Rect is { } rt) rt.AnchoredPosition = _rest + new Vector2(dx, 0);
    }

    // Hidden mid-shake (its window closed, the screen changed): back at rest, not left askew for next time.
    public override void OnDisable()
    {
        if (!Shaking) return;
        _shake = 0;
        if (Button.Object.Rect is { } rt) rt.AnchoredPosition = _rest;
    }
}
