using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class TransformTests
{
    private readonly Scene _scene = new();

    private static void Near(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{what}: expected {expected}, got {actual}");

    // Euler angles turn about z first, then x, then y (so a y turn is always about the world's up).
    // Expected axes worked out by hand, one rotation at a time.
    [Theory]
    [InlineData(90f, 90f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)] // forward: pitched down, then the yaw leaves it pointing down
    [InlineData(90f, 90f, 0f, 1f, 0f, 0f, 0f, 0f, -1f)] // right: unchanged by the pitch, then yawed to -z
    [InlineData(0f, 90f, 90f, 0f, 1f, 0f, 0f, 0f, 1f)] // up: rolled to -x, then yawed to +z
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)] // a plain yaw turns forward to +x
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)] // a plain roll turns right to up
    public void EulerAngles_TurnZThenXThenY(float ex, float ey, float ez, float lx, float ly, float lz, float wx, float wy, float wz)
    {
        var o = _scene.CreateRoot("o");
        o.Transform.LocalEulerAngles = new Vector3(ex, ey, ez);

        var world = Vector3.TransformNormal(new Vector3(lx, ly, lz), o.Transform.WorldMatrix);

        Near(new Vector3(wx, wy, wz), world, $"({lx}, {ly}, {lz}) turned by ({ex}, {ey}, {ez})");
    }

    [Theory]
    [InlineData(4f, 2f, 3f)]
    [InlineData(1f, 5f, 7f)]
    [InlineData(-3f, -1f, -2f)]
    [InlineData(1f, 2f, -8f)]
    public void LookAt_PointsForwardAtTheTarget(float x, float y, float z)
    {
        var o = _scene.CreateRoot("o");
        o.Transform.LocalPosition = new Vector3(1, 2, 3);
        var target = new Vector3(x, y, z);

        o.Transform.LookAt(target);

        var forward = Vector3.TransformNormal(Vector3.UnitZ, o.Transform.WorldMatrix);
        Near(Vector3.Normalize(target - new Vector3(1, 2, 3)), forward, "forward");
        Assert.True(MathF.Abs(Vector3.TransformNormal(Vector3.UnitX, o.Transform.WorldMatrix).Y) < 1e-5f, "it stays upright (right is level)");
    }

    [Fact]
    public void WorldMatrix_ChainsParentsOutward()
    {
        var parent = _scene.CreateRoot("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = parent.AddChild("child");
        child.Transform.LocalPosition = new Vector3(0, 1, 1);

        // Scaled to (0, 2, 2), turned about y to (2, 2, 0), then moved by the parent.
        Near(new Vector3(12, 2, 0), child.Transform.Position, "child world position");
    }

    [Fact]
    public void WorldMatrix_FollowsEveryLaterChangeOfAParent()
    {
        var parent = _scene.CreateRoot("parent");
        var child = parent.AddChild("child");
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        Near(new Vector3(0, 0, 1), child.Transform.Position, "before");

        // Each change comes after the matrices were read once, so a kept matrix must not go stale.
        parent.Transform.LocalPosition = new Vector3(5, 0, 0);
        Near(new Vector3(5, 0, 1), child.Transform.Position, "parent moved");
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        Near(new Vector3(6, 0, 0), child.Transform.Position, "parent turned");
        parent.Transform.LocalScale = new Vector3(3, 3, 3);
        Near(new Vector3(8, 0, 0), child.Transform.Position, "parent scaled");
    }

    [Theory]
    [InlineData(0f, 1f)] // the object itself scaled to nothing (a pop-in about to start)
    [InlineData(1f, 2f)]
    public void SetPosition_LandsOnTheWorldPointWhateverTheScales(float ownScale, float parentScale)
    {
        var parent = _scene.CreateRoot("parent");
        parent.Transform.LocalPosition = new Vector3(5, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, parentScale);
        var child = parent.AddChild("child");
        child.Transform.LocalScale = new Vector3(ownScale, ownScale, ownScale);
        var target = new Vector3(7, 1, -3);

        child.Transform.Position = target;

        Near(target, child.Transform.Position, "world position");
        Assert.True(float.IsFinite(child.Transform.LocalPosition.X), $"finite local position, got {child.Transform.LocalPosition}");
    }
}
