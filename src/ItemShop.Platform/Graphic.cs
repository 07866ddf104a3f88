namespace ItemShop.Platform;

/// <summary>Something drawn on the canvas with a colour; a raycast target can receive taps.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; }

    public RectTransform RectTransform => Object.Rect ?? throw new InvalidOperationException($"{Object.Path} has no rect");
}
