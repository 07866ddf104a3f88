using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// The UI root, scaled into the window by the host. A window taller than wide shows the design's portrait
/// canvas of 720 × 1280 units, letterboxed; a wider one gets a landscape canvas as wide as the window, about
/// <see cref="LandscapeHeight"/> units tall, so everything is drawn larger than in a portrait column. A window
/// only a little wider than tall, where the landscape canvas would come out smaller than the portrait one,
/// keeps the portrait canvas.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DesignSize = new(720, 1280);

    /// <summary>The landscape canvas's height in units: 1280 × 720 windows draw body text at about 15 px.</summary>
    public const float LandscapeHeight = 1040;

    /// <summary>The narrowest landscape canvas: a column of panels and, beside it, the main bar under the 3D set.</summary>
    public const float LandscapeMinWidth = 1480;

    /// <summary>Window pixels per design unit (the canvas's vertical world scale).</summary>
    public float Scale { get; set; } = 0.75f;

    /// <summary>The canvas's size in units: the design size, or a landscape size that fills the window.</summary>
    public Vector2 Size { get; set; } = DesignSize;

    public bool Landscape => Size.X > Size.Y;

    private readonly List<Action> _onResized = [];

    /// <summary>Calls the handler each time <see cref="Fit"/> changes the canvas's size (not only its scale).</summary>
    public IDisposable OnResized(Action handler)
    {
        _onResized.Add(handler);
        return new Subscription(() => _onResized.Remove(handler));
    }

    /// <summary>Fits the canvas to a window of this many pixels: scale and size.</summary>
    public void Fit(float width, float height)
    {
        var (scale, size) = For(width, height);
        Scale = scale;
        if (size == Size) return;
        Size = size;
        foreach (var handler in _onResized.ToArray()) handler();
    }

    /// <summary>Pixels per unit and the canvas size in units for a window of this many pixels.</summary>
    public static (float Scale, Vector2 Size) For(float width, float height)
    {
        if (width <= 0 || height <= 0) return (0, DesignSize);
        var portrait = MathF.Min(width / DesignSize.X, height / DesignSize.Y);
        var scale = MathF.Min(height / LandscapeHeight, width / LandscapeMinWidth);
        if (width <= height || scale < portrait) return (portrait, DesignSize);
        return (scale, new Vector2(width / scale, height / scale));
    }
}
