namespace ItemShop.Platform;

/// <summary>A picture drawn as an upright quad in the world (item pictures on counters, effects).</summary>
public sealed class SpriteRenderer : Component
{
    public string? Picture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>World size of the quad at scale 1.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>Always faces the camera when true; otherwise uses the object's rotation.</summary>
    public bool FaceCamera { get; set; } = true;
    public int SortingOrder { get; set; }
}
