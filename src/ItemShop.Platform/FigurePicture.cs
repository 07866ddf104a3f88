using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// A picture made by photographing a 3D subtree of primitives: the backend builds the subtree, draws its
/// meshes (lit as the world is) through a camera of the picture's own over a round backdrop, and keeps
/// the result in the picture atlas, once at start-up. The subtree never joins a scene.
/// </summary>
/// <param name="Shoot">Builds the subtree and says where the camera stands; called once, by the backend.</param>
public sealed record FigurePicture(Func<FigureShot> Shoot);

/// <summary>What a <see cref="FigurePicture"/> photographs: the subtree and a camera at <paramref name="Eye"/>
/// looking at <paramref name="Target"/> with this vertical field of view (degrees).</summary>
public sealed record FigureShot(SceneObject Root, Vector3 Eye, Vector3 Target, float FieldOfView)
{
    /// <summary>A disc of this colour behind the subtree, filling the picture; none when clear.</summary>
    public Color Backdrop { get; init; } = Color.Clear;
}
