namespace ItemShop.Platform;

public enum ImageShape
{
    /// <summary>The picture stretched over the rect (or a plain rect without one).</summary>
    Rect,

    /// <summary>A rounded panel with an optional border.</summary>
    Panel,

    /// <summary>A filled circle (or ellipse) inside the rect.</summary>
    Circle,
}
