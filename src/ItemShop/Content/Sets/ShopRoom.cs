using System.Numerics;

namespace ItemShop.Content.Sets;

/// <summary>
/// One shop room on the floor plane: x from X0 to X1, z from Z0 to Z1, with a rug and a plant. A notch
/// leaves the front-right corner out: in front of NotchZ the floor reaches only to NotchX.
/// </summary>
public readonly record struct ShopRoom(float X0, float X1, float Z0, float Z1, Vector2 Rug, Vector2 Plant, float NotchX = float.NaN, float NotchZ = float.NaN)
{
    public bool HasNotch => !float.IsNaN(NotchX);

    /// <summary>Where the right-hand wall begins at the front.</summary>
    public float RightWallZ0 => HasNotch ? NotchZ : Z0;
}
