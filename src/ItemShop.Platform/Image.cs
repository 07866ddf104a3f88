namespace ItemShop.Platform;

/// <summary>A picture, plain colour, rounded panel or circle on the canvas.</summary>
public sealed class Image : Graphic
{
    public Image() => RaycastTarget = true;

    /// <summary>Picture path such as "Texture/item/item_23"; null for a plain shape.</summary>
    public string? Picture { get; set; }
    public ImageShape Shape { get; set; } = ImageShape.Rect;
    public float CornerRadius { get; set; } = 16;
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.Clear;

    /// <summary>Keeps the picture's aspect inside the rect.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Fill amount 0..1 from the left (sliders and bars).</summary>
    public float Fill { get; set; } = 1f;
}
