using System.Numerics;

namespace ItemShop.Platform;

/// <summary>The UI root: 720 × 1280 design units, scaled into the window by the host.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DesignSize = new(720, 1280);

    /// <summary>Window pixels per design unit (the canvas's vertical world scale).</summary>
    public float Scale { get; set; } = 0.75f;
}
