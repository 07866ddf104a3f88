using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Keeps a UI panel inside the screen's safe area (clear of notches and rounded corners): its anchors are
/// the safe area's share of the screen, set on the first frame and again whenever the screen size changes.
/// On the desktop the safe area is the whole window.
/// </summary>
public sealed class SafeAreaScript : Component
{
    private RectTransform? _rt;

    /// <summary>The screen size in pixels the panel was last fitted for; (0, 0) until the first fit.</summary>
    public (int Width, int Height) screenSize;

    public bool ApplySafeAreaFlag;

    private RectTransform rt => _rt ??= Object.Rect ?? throw new InvalidOperationException($"{Object.Path} has no rect");

    public override void Update(float deltaTime) => ApplySafeArea();

    public void ApplySafeArea()
    {
        var device = Engine.Device;
        var size = (device.ScreenWidth, device.ScreenHeight);
        if (size == screenSize) return;
        screenSize = size;
        var (x, y, width, height) = device.SafeArea;
        float w = size.ScreenWidth, h = size.ScreenHeight;
        if (w > 0 && h > 0)
        {
            rt.AnchorMin = new Vector2(x / w, y / h);
            rt.AnchorMax = new Vector2((x + width) / w, (y + height) / h);
        }
        ApplySafeAreaFlag = true;
    }

    /// <summary>The panel's upper offset (y of its top-right offset).</summary>
    public float Top => Fitted().OffsetMax.Y;

    public float Bottom => Fitted().OffsetMin.Y;

    public float Left => Fitted().OffsetMin.X;

    public float Right => Fitted().OffsetMax.X;

    public Vector2 Size => Fitted().Rect.Size;

    private (Vector2 OffsetMin, Vector2 OffsetMax, RectTransform Rect) Fitted()
    {
        if (!ApplySafeAreaFlag) ApplySafeArea();
        var r = rt;
        // Offsets of the rectangle's corners from its anchors, as the layout defines them.
        var offsetMin = r.AnchoredPosition - r.SizeDelta * r.Pivot;
        var offsetMax = r.AnchoredPosition + r.SizeDelta * (Vector2.One - r.Pivot);
        return (offsetMin, offsetMax, r);
    }
}
