using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>One short line from the guide cat, shown for a few seconds over the main bar, then gone.</summary>
public sealed class GuideLine : Component
{
    public const float show_time = 3.5f;

    public Text message = null!;

    /// <summary>Another of the cat's bubbles where this line would meet it: hidden while the line shows, so the
    /// newer line stands alone.</summary>
    public SceneObject? gives_way;

    private float _left;
    private Vector2? _rest;

    /// <summary>Says <paramref name="line"/> just above the bar. About a button off the bar (in a list, in a
    /// window) it sits on the bar itself instead, so it covers neither that button nor the window around it.</summary>
    public void Say(string line, RectTransform? about = null)
    {
        message.Value = line;
        _left = show_time;
        Object.SetActive(true);
        gives_way?.SetActive(false);
        if (Object.Rect is { } rt) Place(rt, about);
    }

    private void Place(RectTransform rt, RectTransform? about)
    {
        _rest ??= rt.AnchoredPosition;
        rt.AnchoredPosition = _rest.Value;
        if (about == null || Object.Parent is not { Rect: { } bar } || Within(about.Object, bar.Object)) return;
        rt.AnchoredPosition = new Vector2(_rest.Value.X, -(bar.Size.Y + rt.Size.Y) / 2);
    }

    private static bool Within(SceneObject o, SceneObject ancestor)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    public override void OnDisable() => gives_way?.SetActive(true);

    public override void Update(float deltaTime)
    {
        _left -= deltaTime;
        if (_left <= 0) Object.SetActive(false);
    }
}
