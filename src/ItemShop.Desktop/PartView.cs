using System.Numerics;

namespace ItemShop.Desktop;

/// <summary>Where parts are seen from: the eye, the way it looks, and the pixels a unit spans one unit ahead of it.</summary>
internal readonly record struct PartView(Vector3 Eye, Vector3 Forward, float PixelsPerUnit)
{
    /// <summary>Seen through a perspective of <paramref name="fieldOfView"/> degrees (vertical) onto <paramref name="heightPixels"/> rows.</summary>
    public static PartView Of(Vector3 eye, Vector3 target, float fieldOfView, int heightPixels) =>
        new(eye, Vector3.Normalize(target - eye), heightPixels / 2f / MathF.Tan(fieldOfView * MathF.PI / 360f));
}
