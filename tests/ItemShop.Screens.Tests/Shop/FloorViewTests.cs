/*
 * Checks what the camera shows of the shop at sizes 0 to 2 by projecting world points to the
 * screen. Each test builds a size with BuildSize, steps the host so the layout and camera settle,
 * and only then measures. One compares room, counter and route points with the canvas edges of the
 * buttons and header; the other compares the screen boxes of the items with that of the plant.
 */
using System.Numerics;
using ItemShop.Content;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class FloorViewTests
{
    private static (Vector2 Min, Vector2 Max) Bounds(ShopGame s, string path) => s.Host.Find(path)!.Rect!.CanvasBounds();

    /// <summary>
    /// The three low bits of i pick the side on each axis of a unit cube centred on the origin, so
    /// i = 5 (binary 101) gives (0.5, -0.5, 0.5). The world matrix then carries position, rotation
    /// and scale.
    /// </summary>
    private static IEnumerable<Vector3> BoxCorners(SceneObject o)
    {
        var m = o.Transform.WorldMatrix;
        for (var i = 0; i < 8; i++)
            yield return Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), m);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachSize_ShowsRoomCountersAndWalkBetweenHeaderAndButtons(int level)
    {
        using var s = new ShopGame();
        s.BuildSize(level);
        s.Host.Step(0.1f);
        // Canvas Y grows upwards, so the free band runs from the highest top edge among the lower
        // buttons to the lowest bottom edge among the header buttons.
        var floor = Math.Max(Bounds(s, "Canvas/main_button").Max.Y, Bounds(s, "**/button_put_all").Max.Y);
        var ceiling = Math.Min(Bounds(s, "**/button_home_ledger").Min.Y, Bounds(s, "**/button_setting").Min.Y);
        var width = Canvas.DesignSize.X;

        var points = new List<(string What, Vector3 At)>();
        var room = s.Home.home_floor.Find("extension_lv" + level + "_floor")!;
        Assert.True(room.ActiveInHierarchy, "the room of this size is shown");
        foreach (var part in new[] { "wall_back_left", "wall_back_right", "base" })
            points.AddRange(BoxCorners(room.Find(part)!).Select(p => (part, p)));
        // Raising the corners by 1.2 leaves room above the counter top, so what stands on it must
        // fit the view too.
        for (var i = 0; i < ShopLayout.CountersOfSize[level]; i++)
            points.AddRange(BoxCorners(s.Counter(i).Find("top")!).Select(p => ($"counter {i}", p + new Vector3(0, 1.2f, 0))));
        foreach (var point in s.Home.customer.Find("extension_lv" + level + "/customer_route")!.Children)
            points.Add((point.Name, point.Transform.Position + new Vector3(0, 1.4f, 0)));

        var cam = s.Scene.MainCamera!;
        foreach (var (what, at) in points)
        {
            var p = cam.WorldToScreen(at);
            Assert.True(p.X >= 6 && p.X <= width - 6, $"{what} at x {p.X:0} is inside the screen's width");
            Assert.True(p.Y > floor && p.Y < ceiling, $"{what} at y {p.Y:0} is between the buttons ({floor:0}) and the header ({ceiling:0})");
        }
    }
    private static (Vector2 Min, Vector2 Max) ScreenBox(Camera cam, IEnumerable<Vector3> corners)
    {
        var ps = corners.Select(c => cam.WorldToScreen(c)).Select(p => new Vector2(p.X, p.Y)).ToList();
        return (new Vector2(ps.Min(p => p.X), ps.Min(p => p.Y)), new Vector2(ps.Max(p => p.X), ps.Max(p => p.Y)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachSize_ThePlantStandsBehindNoItemOnACounter(int level)
    {
        using var s = new ShopGame();
        var count = s.BuildSize(level);
        for (var i = 0; i < count; i++)
        {
            ManagerScript.item_data[1].num = 1;
            s.Home.ItemSet(i, 1);
        }
        s.Host.Step(0.1f);
        var cam = s.Scene.MainCamera!;
        var plant = s.Home.home_floor.Find("extension_lv" + level + "_floor/plant")!;
        var leaves = ScreenBox(cam, plant.Children.SelectMany(BoxCorners));
        var right = Vector3.Normalize(new Vector3(1, 0, -1));
        for (var i = 0; i < count; i++)
        {
            var sprite = s.Counter(i).Find("**/item_sprite")!;
            var m = sprite.Transform.WorldMatrix;
            // The first matrix row is the image of the local X axis, so its length is the sprite's
            // world scale; half is half its scaled width.
            var half = sprite.GetRequired<SpriteRenderer>().Size * new Vector3(m.M11, m.M12, m.M13).Length() / 2;
            var c = sprite.Transform.Position;
            var item = ScreenBox(cam, [c - right * half - Vector3.UnitY * half, c + right * half + Vector3.UnitY * half]);
            // Two boxes are apart once a gap exists on one axis: an item ending at x 140 clears
            // leaves starting at 150 whatever their heights. Touching edges count as overlap.
            var apart = item.Max.X < leaves.Min.X || leaves.Max.X < item.Min.X || item.Max.Y < leaves.Min.Y || leaves.Max.Y < item.Min.Y;
            Assert.True(apart, $"size {level}: the item on counter {i} ({item.Min:0}-{item.Max:0}) is seen against the plant ({leaves.Min:0}-{leaves.Max:0})");
        }
    }
}
