namespace ItemShop.Platform;

/// <summary>A primitive mesh with one colour, drawn with simple lighting; higher sorting order draws later.</summary>
public sealed class MeshRenderer : Component
{
    public Primitive Mesh { get; set; } = Primitive.Cube;
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool Lit { get; set; } = true;
}
