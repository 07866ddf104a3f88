/*
 * Builds the shop's scene under the home object and hands its main groups to HomeScript. Build
 * goes through the tables in ShopLayout: a room and a customer route for each level, then one
 * counter for each position. Rooms and routes are made up front with level 0 switched on, so
 * growing the shop can be a matter of switching groups. Counters start hidden, and the hint stands
 * at the first of them.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Sets;

/// <summary>The shop's 3D set: lawn, a room per size, the seventeen counters, the customers' routes and the hint hand.</summary>
public static class ShopFloorBuilder
{
    /// <summary>
    /// The first four colours are passed to every room, so the sizes of the shop look alike;
    /// Skirting also colours the counters' trim.
    /// </summary>
    private static readonly Color Floor = Color.FromBytes(214, 168, 118);
    private static readonly Color FloorEdge = Color.FromBytes(150, 100, 64);
    private static readonly Color Wall = Color.FromBytes(246, 228, 196);
    private static readonly Color Skirting = Color.FromBytes(140, 92, 58);
    private static readonly Color CounterBody = Color.FromBytes(160, 104, 62);
    private static readonly Color CounterTop = Color.FromBytes(232, 190, 134);

    /// <summary>
    /// ShopLayout.Counters needs at least one entry, because the hint is placed at index 0. The
    /// script's fields are filled near the end, so they are not ready while the set is being built.
    /// </summary>
    public static void Build(SceneObject home, HomeScript script)
    {
        var set = World.Group(home, "home_set");
        // The shop stands on a round patch of lawn with a path to its door, like a little diorama.
        World.Mesh(set, "lawn", Primitive.Cylinder, new Vector3(8, -0.75f, 8), new Vector3(15.5f, 0.9f, 15.5f), Color.FromBytes(170, 204, 124));
        World.Mesh(set, "lawn_edge", Primitive.Cylinder, new Vector3(8, -1.25f, 8), new Vector3(15.1f, 0.6f, 15.1f), Color.FromBytes(150, 112, 76));
        // Lays the stones along the diagonal away from the shop, at x = z = 3.9, 3.1 and 2.3.
        for (var i = 0; i < 3; i++)
            World.Mesh(set, "path_stone", Primitive.Cylinder, new Vector3(3.9f - i * 0.8f, -0.28f, 3.9f - i * 0.8f), new Vector3(0.55f, 0.06f, 0.55f), Color.FromBytes(226, 214, 190));
        var floors = World.Group(set, "home_floor");
        for (var level = 0; level < ShopLayout.Rooms.Length; level++)
        {
            var room = ShopRoomBuilder.Build(floors, LevelName(level) + "_floor", ShopLayout.Rooms[level], Floor, FloorEdge, Wall, Skirting);
            // One room shows at a time at the start; the larger ones would otherwise stand in the
            // same place.
            room.SetActive(level == 0);
        }
        var counters = World.Group(set, "Counters");
        for (var i = 0; i < ShopLayout.Counters.Length; i++)
            BuildCounter(counters, "Counter" + i.ToString("00", CultureInfo.InvariantCulture), ShopLayout.Counters[i], home);
        var routes = World.Group(set, "customer_p");
        // Uses the same index and level name as the rooms, so route n belongs to room n and the
        // two tables have to be kept in step.
        for (var level = 0; level < ShopLayout.Routes.Length; level++)
            BuildRoute(routes, LevelName(level), ShopLayout.Routes[level]).SetActive(level == 0);
        script.counters = counters;
        script.home_floor = floors;
        script.customer = routes;
        // At the world origin: customers walk in its space.
        script.customer_group = World.Group(set, "customer_group");
        script.tutorial_touch = BuildHint(set, ShopLayout.Counters[0]);
    }

    /// <summary>
    /// Gives "extension_lv0" for level 0. Rooms add "_floor" to it and routes use it as it is, so a
    /// change here renames both.
    /// </summary>
    private static string LevelName(int level) => "extension_lv" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The position is a point on the floor plan: its X becomes the world's x and its Y becomes z.
    /// </summary>
    private static void BuildCounter(SceneObject parent, string name, Vector2 pos, SceneObject home)
    {
        var counter = World.Group(parent, name, new Vector3(pos.X, 0, pos.Y));
        // The solid box, a little larger than the visible counter and reaching up to 1.05, above
        // the top's upper face at 0.9.
        World.Box(counter, new Vector3(1.3f, 1.1f, 1.3f), new Vector3(0, 0.5f, 0));
        World.Mesh(counter, "body", Primitive.Cube, new Vector3(0, 0.4f, 0), new Vector3(1.1f, 0.8f, 1.1f), CounterBody);
        World.Mesh(counter, "top", Primitive.Cube, new Vector3(0, 0.85f, 0), new Vector3(1.25f, 0.1f, 1.25f), CounterTop);
        World.Mesh(counter, "trim", Primitive.Cube, new Vector3(0, 0.06f, 0), new Vector3(1.16f, 0.12f, 1.16f), Skirting);
        // A disc 1.9 wide, so it shows as a ring around the 1.16 wide foot. It stays hidden until
        // the counter is selected.
        var select = World.Mesh(counter, "Select", Primitive.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(1.9f, 0.02f, 1.9f), Color.FromBytes(255, 214, 90, 220));
        select.Lit = false;
        select.Object.SetActive(false);
        // Scaled and offset so that an item placed at its usual spot lands on the middle of the top.
        var holder = World.Group(counter, "Item", new Vector3(-0.24f, 0.51f, -0.33f));
        // A point at (0.8, 1.3, 1.1) in the holder comes out at x = -0.24 + 0.24 = 0, y = 0.51 +
        // 0.39 = 0.9 and z = -0.33 + 0.33 = 0, the middle of the top's upper face. Scale and
        // offset must change together.
        holder.Transform.LocalScale = new Vector3(0.3f);
        // A child of its own, so that the tag and the wide trigger stay apart from the counter's
        // solid box. At 2.4 wide it reaches well past the counter, to where customers walk.
        var hit = World.Group(counter, "hit");
        hit.Tag = "CustomerHit";
        World.Box(hit, new Vector3(2.4f, 1f, 2.4f), new Vector3(0, 0.5f, 0), trigger: true);
        var tap = counter.AddComponent<CounterObjScript>();
        tap.Home = home;
        counter.SetActive(false);
    }

    /// <summary>
    /// Start and end are the same for every route; the points between them vary. An empty list
    /// leaves a route with just its start and end.
    /// </summary>
    private static SceneObject BuildRoute(SceneObject parent, string name, Vector2[] points)
    {
        var route = World.Group(parent, name);
        World.Group(route, "customer_start", ShopLayout.RouteStart);
        var way = World.Group(route, "customer_route");
        for (var i = 0; i < points.Length; i++)
        {
            // Numbered with two digits, so sorting by name keeps the walking order up to 99.
            var p = World.Group(way, "customer_point" + i.ToString("00", CultureInfo.InvariantCulture), new Vector3(points[i].X, 0, points[i].Y));
            p.Tag = "customer_point";
            World.Box(p, new Vector3(0.2f, 1f, 0.2f), new Vector3(0, 0.5f, 0), trigger: true);
        }
        var end = World.Group(route, "customer_end", ShopLayout.RouteEnd);
        World.Box(end, new Vector3(0.6f, 1.4f, 0.6f), new Vector3(0, 0.5f, 0), trigger: true);
        return route;
    }

    /// <summary>The pointing hand over the first counter and the ring under it, until the first tap.</summary>
    private static SceneObject BuildHint(SceneObject parent, Vector2 at)
    {
        // Low enough that the hand, bobbing down to its lowest, nearly touches the counter top.
        var hint = World.Group(parent, "tutorial_touch", new Vector3(at.X, 0.5f, at.Y));
        // Lies at 0.5 - 0.46 = 0.04, just above the floor and the counter's own selection disc at
        // 0.02. It has to be moved the other way if the group's height changes.
        var ring = World.Mesh(hint, "circle", Primitive.Cylinder, new Vector3(0, -0.46f, 0), new Vector3(1.7f, 0.02f, 1.7f), Color.FromBytes(255, 255, 255, 120));
        ring.Lit = false;
        var arrow = World.Group(hint, "arrow", new Vector3(0, 1.6f, 0));
        var hand = arrow.AddComponent<SpriteRenderer>();
        hand.Picture = "Texture/ui/hand_down";
        hand.Size = 0.9f;
        // Added once the arrow and ring exist, as it needs both. It gets the ring's scene object,
        // not its renderer.
        var script = hint.AddComponent<TutorialTouchScript>();
        script.arrow = arrow;
        script.circle = ring.Object;
        return hint;
    }
}
