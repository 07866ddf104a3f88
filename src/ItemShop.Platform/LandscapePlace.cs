using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// Where a rect stands on a landscape canvas when that is not its design place: laid out against its parent
/// or against the whole canvas, with any of its anchors, pivot, position and size replaced, moved by a shift
/// and scaled. The rect's own values stay the design's, which the portrait layout and the scripts read.
/// </summary>
public sealed record LandscapePlace
{
    /// <summary>Laid out against the whole canvas rather than its parent: a backdrop or shade that fills the window.</summary>
    public bool OnCanvas { get; init; }

    public Vector2? AnchorMin { get; init; }
    public Vector2? AnchorMax { get; init; }
    public Vector2? Pivot { get; init; }
    public Vector2? AnchoredPosition { get; init; }
    public Vector2? SizeDelta { get; init; }

    /// <summary>Added to the anchored position (the design's, or the one given here).</summary>
    public Vector2 Shift { get; init; }

    /// <summary>Added to the size (the design's, or the one given here).</summary>
    public Vector2 Grow { get; init; }

    /// <summary>Multiplies the rect's scale about its pivot, with everything it holds.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The same anchors at both corners, and the pivot there too unless given.</summary>
    public static LandscapePlace At(Vector2 anchor, Vector2 position, Vector2? size = null, Vector2? pivot = null) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Pivot = pivot ?? anchor,
        AnchoredPosition = position,
        SizeDelta = size,
    };

    /// <summary>Stretched over the whole canvas.</summary>
    public static readonly LandscapePlace Fill = new()
    {
        OnCanvas = true,
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        Pivot = new Vector2(0.5f, 0.5f),
        AnchoredPosition = Vector2.Zero,
        SizeDelta = Vector2.Zero,
    };
}
