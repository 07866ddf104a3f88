using System.Numerics;

namespace ItemShop.Content.Sets;

/// <summary>
/// Where the shop stands at each of its three sizes. The camera always looks along the same line, and
/// each size's camera sits a little off the others, so each room is fitted to what its camera shows:
/// the floor's left and right corners stay inside the screen's width and every counter and walk sits
/// in the band between the header and the shop's buttons.
/// </summary>
public static class ShopLayout
{
    /// <summary>
    /// The rooms of sizes 0, 1 and 2. The largest cuts its front-right corner away: the customers' walk
    /// needs its width, and a full corner would stand past the edge of the screen. Each plant stands where
    /// no counter is seen against it, so the green of a herb on a counter never melts into its leaves.
    /// </summary>
    public static readonly ShopRoom[] Rooms =
    [
        new(4.6f, 11.4f, 4.6f, 11.4f, new(5.7f, 5.7f), new(10.95f, 5.05f)),
        new(5.1f, 13.0f, 3.75f, 11.15f, new(6.2f, 4.3f), new(12.45f, 4.3f)),
        new(3.6f, 12.75f, 3.75f, 11.35f, new(6.4f, 4.35f), new(12.45f, 4.3f), NotchX: 11.5f, NotchZ: 5.0f),
    ];

    public const float WallHeight = 3.2f;

    /// <summary>Counter positions on the floor: 0-5 fit size 0, 6-11 size 1, 12-16 size 2. Each stands
    /// 0.9 to 1.3 off an aisle, so customers pass close enough to stop and never walk through one.</summary>
    public static readonly Vector2[] Counters =
    [
        new(6.3f, 9.9f), new(8.1f, 9.9f), new(9.9f, 9.9f),
        new(9.9f, 8.1f), new(9.9f, 6.3f), new(6.3f, 7.2f),
        new(11.9f, 9.9f), new(11.9f, 8.1f), new(11.9f, 6.3f), new(8.1f, 6.3f), new(9.9f, 4.5f), new(8.1f, 4.5f),
        new(8.1f, 8.1f), new(4.3f, 10.4f), new(4.3f, 8.6f), new(4.3f, 6.8f), new(4.3f, 5.0f),
    ];

    /// <summary>Where customers appear and leave: on the lawn, either side of the path to the door.</summary>
    public static readonly Vector3 RouteStart = new(1.8f, -0.3f, 3.6f);
    public static readonly Vector3 RouteEnd = new(3.6f, -0.3f, 1.8f);

    /// <summary>The way points of each size, in walking order; each route passes every counter of its size.</summary>
    public static readonly Vector2[][] Routes =
    [
        [new(5.0f, 5.0f), new(5.0f, 8.6f), new(8.6f, 8.6f), new(8.6f, 5.4f)],
        [new(5.4f, 5.0f), new(5.4f, 10.8f), new(10.9f, 10.8f), new(10.9f, 5.4f), new(7.2f, 5.4f)],
        [new(5.4f, 4.2f), new(5.4f, 10.8f), new(10.9f, 10.8f), new(10.9f, 5.4f), new(9.0f, 5.4f), new(9.0f, 9.0f), new(7.2f, 9.0f), new(7.2f, 5.4f), new(7.2f, 4.0f)],
    ];

    /// <summary>Counters each size allows to be built.</summary>
    public static readonly int[] CountersOfSize = [6, 12, 17];
}
