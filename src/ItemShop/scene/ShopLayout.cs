using System.Numerics;

namespace ItemShop.Content;

/// <summary>
/// Where the shop stands at each of its three sizes. The camera always looks along the same line, so
/// each room is a diamond around the point the camera of that size looks at, and every counter a size
/// allows stands inside that size's room.
/// </summary>
public static class ShopLayout
{
    /// <summary>Floor rectangles (x from, x to, z from, z to) of sizes 0, 1 and 2.</summary>
    public static readonly (float X0, float X1, float Z0, float Z1)[] Rooms =
    [
        (4.5f, 11.5f, 4.5f, 11.5f),
        (4.5f, 13.25f, 3.6f, 11.5f),
        (3.6f, 12.4f, 3.6f, 12.4f),
    ];

    public const float WallHeight = 3.2f;

    /// <summary>Counter positions on the floor: 0-5 fit size 0, 6-11 size 1, 12-16 size 2.</summary>
    public static readonly Vector2[] Counters =
    [
        new(6.3f, 9.9f), new(8.1f, 9.9f), new(9.9f, 9.9f),
        new(9.9f, 8.1f), new(9.9f, 6.3f), new(6.3f, 7.2f),
        new(11.9f, 9.9f), new(11.9f, 8.1f), new(11.9f, 6.3f), new(11.9f, 4.5f), new(9.9f, 4.5f), new(8.1f, 4.5f),
        new(4.4f, 11.2f), new(6.3f, 11.6f), new(8.1f, 11.6f), new(4.4f, 9.0f), new(4.4f, 6.8f),
    ];
}
