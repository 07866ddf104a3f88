/*
 * Checks the customers' portraits at two levels. The first test asks a running game's picture
 * store for each path and expects a figure's picture; the other two build shots directly through
 * FacePortrait and inspect the camera and the figure's parts, with no game started. All of them
 * walk the keys of FacePictures.Faces, so a face added there is covered without touching the
 * tests.
 */
using System.Numerics;
using ItemShop.Content.Pictures;
using ItemShop.Orders;
using ItemShop.Platform;

namespace ItemShop.Tests.Content;

public class FacePicturesTests
{
    private static IEnumerable<string> Keys => FacePictures.Faces.Select(f => f.Key);

    [Fact]
    public void EveryCustomer_HasANormalJoyfulAndSmallPortraitOfTheirFigure()
    {
        using var g = new TestGame();
        var pictures = g.Host.Scene.Pictures;
        // Assert.Equal compares the two sequences in order, so the faces must stand in the order
        // of the customer data, with "townsfolk" last.
        var customers = OrderScript.specialorder_customer.Select(c => c.sp_name).Append("townsfolk");
        Assert.Equal(customers, Keys);
        foreach (var key in Keys)
            foreach (var mood in new[] { "_0", "_1", "_s" })
                Assert.True(pictures.Get(FacePictures.Path(key, mood)) is FigurePicture, $"{key}{mood} is photographed from a figure");
        // The names stored in the order data must end as the picture keys do: for a sp_name of
        // "abc", "_abc_0" for normal and "_abc_1" for joy.
        Assert.All(OrderScript.specialorder_customer, c => Assert.True(
            c.face_normal.EndsWith("_" + c.sp_name + "_0", StringComparison.Ordinal) && c.face_joy.EndsWith("_" + c.sp_name + "_1", StringComparison.Ordinal),
            $"{c.sp_name}'s faces are looked up when the order controller starts"));
    }

    [Fact]
    public void EveryShot_LooksAtTheHeadFromInFront()
    {
        foreach (var key in Keys)
            foreach (var mood in Enum.GetValues<FacePortrait.Mood>())
            {
                var shot = FacePortrait.Shoot(key, mood, Color.White);
                var head = FacePortrait.Head(shot.Root)!.Transform.Position;
                Assert.True(shot.Eye.Z < head.Z - 1, $"{key} {mood}: the camera stands in front of the face (figures face -z)");
                var toHead = Vector3.Normalize(head - shot.Eye);
                var view = Vector3.Normalize(shot.Target - shot.Eye);
                // Rounding can push the dot product of two unit vectors just past 1, where Acos
                // gives NaN and the check below would fail; the clamp prevents that.
                var off = MathF.Acos(Math.Clamp(Vector3.Dot(toHead, view), -1, 1)) * 180 / MathF.PI;
                // A quarter of the field of view is half the way from the centre to the edge: at
                // 40° the head may be less than 10° off.
                Assert.True(off < shot.FieldOfView / 4, $"{key} {mood}: the head is near the middle of the picture ({off:0.0}° off)");
            }
    }

    /// <summary>The colours a figure is made of: what tells two faces apart at a glance.</summary>
    private static string Look(FigureShot shot) => string.Join(" ", shot.Root.GetComponentsInChildren<MeshRenderer>()
        .Select(m => m.Color.ToString()).Distinct().Order(StringComparer.Ordinal));

    [Fact]
    public void Faces_EachOfItsOwnColoursAndBackdrop_JoyDiffersFromNormal()
    {
        // White is passed for each shot, so a difference between looks comes from the figure and
        // not from the colour handed in.
        var looks = Keys.Select(k => Look(FacePortrait.Shoot(k, FacePortrait.Mood.Normal, Color.White))).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.Equal(FacePictures.Faces.Length, FacePictures.Faces.Select(f => f.Backdrop).Distinct().Count());
        foreach (var key in Keys)
        {
            var normal = FacePortrait.Shoot(key, FacePortrait.Mood.Normal, Color.White);
            var joy = FacePortrait.Shoot(key, FacePortrait.Mood.Joyful, Color.White);
            Assert.NotEqual(Look(normal), Look(joy));
            Assert.NotEqual(Mouth(normal), Mouth(joy));
        }
    }

    /// <summary>
    /// Compares the mouth's scale and not its colour, so joy must reshape the mouth as well as
    /// change the figure's set of colours.
    /// </summary>
    private static Vector3 Mouth(FigureShot shot) => shot.Root.Find("**/mouth")!.Transform.LocalScale;
}
