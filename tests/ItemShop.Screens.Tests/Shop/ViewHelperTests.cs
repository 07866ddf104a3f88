/*
 * Checks two small view behaviours in a real scene: item sprites that turn towards the camera, and
 * the tutorial hand with its ring, which are sampled at fixed times.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Shop;

public class ViewHelperTests
{
    [Fact]
    public void Billboard_FacesTheCameraAndNeverTilts()
    {
        using var s = new ShopGame();
        s.Quiet();
        s.Home.ItemSet(2, 1);
        s.Host.Frame();
        var sprite = s.Counter(2).Find("**/item_sprite")!;
        Assert.NotNull(sprite.GetComponent<BillboardScript>());
        var angles = sprite.Transform.LocalEulerAngles;
        Assert.Equal(0, angles.X, 3);
        var toCamera = s.Scene.MainCamera!.Transform.Position - sprite.Transform.Position;
        // Atan2 with X first gives the turn from the Z axis, so a camera straight along X would
        // give 90 degrees. Height is left out, which matches a sprite that does not tilt.
        var yaw = MathF.Atan2(toCamera.X, toCamera.Z) * 180 / MathF.PI;
        Assert.Equal(yaw, angles.Y, 1);
    }

    [Fact]
    public void PointingHand_BobsAndItsRingBreathes()
    {
        using var s = new ShopGame();
        var hint = s.Home.tutorial_touch.GetRequired<TutorialTouchScript>();
        // Half second steps sample the swing: the hand is near 1 at 0.5 s, above 1.5 at 1 s and
        // near 1 again at 1.5 s.
        s.Host.Step(0.5f);
        Assert.Equal(1f, hint.arrow!.Transform.LocalPosition.Y, 1);
        s.Host.Step(0.5f);
        var ring = hint.circle!.Transform.LocalScale;
        Assert.True(ring.X > 2.3f && ring.Z > 2.3f && ring.X <= 2.5f, $"the ring has grown to about 2.5 across: {ring}");
        Assert.True(hint.arrow.Transform.LocalPosition.Y > 1.5f, "the hand swings back up");
        s.Host.Step(0.5f);
        Assert.Equal(1f, hint.arrow.Transform.LocalPosition.Y, 1);
    }
}
