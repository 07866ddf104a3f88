using System.Numerics;

namespace ItemShop.Content;

/// <summary>
/// Where the shop stands at each of its three sizes. The camera always looks along the same line, and
/// each size's camera sits a little off the others, so each room is fitted to what its camera shows:
/// the floor's left and right corners stay inside the screen's width and every counter and walk sits
/// in the band between the header and the shop's buttons.
/// </summary>
public static class ShopLayout
{
    /// <summary>Floor rectangles (x from, x to, z from, z to) of sizes 0, 1 and 2.</summary>
    public static readonly (float X0, float X1, float Z0, float Z1)[] Rooms =
    [
        (4.5f, 11.5f, 4.5f, 11.5f),
        (4.5f, 13.25f, 3.6f, 11.2f),
        (3.6f, 12.4f, 3.6f, 12.3f),
    ];

    public const float WallHeight = 3.2f;

    /// <summary>Counter positions on the floor: 0-5 fit size 0, 6-11 size 1, 12-16 size 2. Rows stand
    /// 0.9 to 1.3 off the aisles, so customers pass close enough to stop and never walk through one.</summary>
    public static readonly Vector2[] Counters =
    [
        new(6.3f, 9.9f), new(8.1f, 9.9f), new(9.9f, 9.9f),
        new(9.9f, 8.1f), new(9.9f, 6.3f), new(6.3f, 7.2f),
        new(11.9f, 9.9f), new(11.9f, 8.1f), new(11.9f, 6.3f), new(11.9f, 4.5f), new(9.9f, 4.5f), new(8.1f, 4.5f),
        new(4.3f, 11.4f), new(6.3f, 11.7f), new(8.1f, 11.7f), new(4.3f, 9.0f), new(4.3f, 6.8f),
    ];

    /// <summary>Where customers appear and leave: on the lawn, either side of the path to the door.</summary>
    public static readonly Vector3 RouteStart = new(1.8f, -0.3f, 3.6f);
    public static readonly Vector3 RouteEnd = new(3.6f, -0.3f, 1.8f);

    /// <summary>The way points of each size, in walking order; each route passes every counter of its size.</summary>
    public static readonly Vector2[][] Routes =
    [
        [new(5.0f, 5.0f), new(5.0f, 8.6f), new(8.6f, 8.6f), new(8.6f, 5.4f)],
        [new(5.2f, 5.0f), new(5.2f, 10.8f), new(10.9f, 10.8f), new(10.9f, 5.4f), new(7.2f, 5.4f)],
        [new(5.4f, 5.0f), new(5.4f, 10.8f), new(10.9f, 10.8f), new(10.9f, 5.4f), new(7.2f, 5.4f)],
    ];

    /// <summary>Counters each size allows to be built.</summary>
    public static readonly int[] CountersOfSize = [6, 12, 17];
}
