/*
 * Checks that the camera's projection and its inverse agree: world points go to canvas points,
 * canvas points go back to rays, and the view given to a renderer draws where taps land. The
 * constructor poses one camera for every case, and xUnit builds a new instance per case, so the
 * landscape test may change the scene's canvas and frame without touching the others. Canvas
 * coordinates have y pointing up, and the portrait centre is (360, 640).
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class CameraTests
{
    private readonly Camera _camera;

    public CameraTests()
    {
        // The game's base camera.
        var scene = new Scene();
        var obj = scene.CreateRoot("Camera");
        // From height 7.76 the forward vector reaches the floor after 7.76 / 17.13 = 0.453 of its
        // length, so x and z become -10 + 39.78 * 0.453, about 8.02. That is why (8, 0, 8) serves
        // as the centre point in the tests.
        obj.Transform.LocalPosition = new Vector3(-10, 7.76f, -10);
        _camera = obj.AddComponent<Camera>();
        _camera.FieldOfView = 39.4f;
        _camera.Forward = Vector3.Normalize(new Vector3(39.78f, -17.13f, 39.78f));
    }

    /// <summary>
    /// Removes the part of the offset that runs along the ray and measures what is left. The
    /// direction must have length 1, and a point behind the origin is measured against the extended
    /// line, so callers check the side separately.
    /// </summary>
    private static float DistanceToRay(Vector3 point, (Vector3 Origin, Vector3 Direction) ray)
    {
        var d = point - ray.Origin;
        return (d - Vector3.Dot(d, ray.Direction) * ray.Direction).Length();
    }

    [Fact]
    public void BaseCamera_SeesTheFloorPointAtTheCanvasCentre()
    {
        var s = _camera.WorldToScreen(new Vector3(8, 0, 8));

        Assert.True(Vector2.Distance(new Vector2(s.X, s.Y), new Vector2(360, 640)) < 1, $"(8, 0, 8) at {s}, expected (360, 640)");
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(8f, 0f, 8f)]
    [InlineData(12f, 2f, 4f)]
    [InlineData(-3f, 0f, 10f)]
    [InlineData(5f, 4f, 15f)]
    public void ProjectedPoint_LiesOnTheRayCastBackThroughIt(float x, float y, float z)
    {
        var world = new Vector3(x, y, z);
        var s = _camera.WorldToScreen(world);

        var ray = _camera.ScreenPointToRay(new Vector2(s.X, s.Y));

        Assert.True(DistanceToRay(world, ray) < 1e-3f, $"{world} lies {DistanceToRay(world, ray)} off its ray");
        Assert.True(Vector3.Dot(world - ray.Origin, ray.Direction) > 0, "the point is in front of the camera");
        Assert.Equal(1, ray.Direction.Length(), 4);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(360f, 640f)]
    [InlineData(720f, 1280f)]
    [InlineData(100f, 1000f)]
    public void RayThroughACanvasPoint_ProjectsBackOntoIt(float x, float y)
    {
        var ray = _camera.ScreenPointToRay(new Vector2(x, y));

        // Any positive distance along the ray must project to the same canvas point; 20 units is
        // merely one in front of the camera.
        var s = _camera.WorldToScreen(ray.Origin + ray.Direction * 20);

        Assert.True(Vector2.Distance(new Vector2(s.X, s.Y), new Vector2(x, y)) < 0.01f, $"({x}, {y}) came back as {s}");
    }

    [Fact]
    public void ScreenAxes_RightIsRightAndUpIsUp()
    {
        var centre = _camera.WorldToScreen(new Vector3(8, 0, 8));
        var right = _camera.WorldToScreen(new Vector3(8, 0, 8) + _camera.Right);
        // This steps along world up, not the camera's tilted up.
        var up = _camera.WorldToScreen(new Vector3(8, 1, 8));

        Assert.True(right.X > centre.X + 1 && MathF.Abs(right.Y - centre.Y) < 0.5f, $"camera right goes right: {centre} -> {right}");
        Assert.True(up.Y > centre.Y + 1, $"world up goes up the canvas (y up): {centre} -> {up}");
        // Fixes the handedness: up (0, 1, 0) crossed with (1, 0, 1) is (1, 0, -1). A mirrored
        // camera would swap both signs.
        Assert.True(_camera.Right.X > 0 && _camera.Right.Z < 0, $"looking along +x+z, right is +x-z: {_camera.Right}");
    }

    [Fact]
    public void PointBehindTheCamera_HasNoScreenPosition()
    {
        // The offset from the camera is (-10, 0, -10), whose dot product with forward is about
        // -13.5. X must then be NaN, so that no caller takes it for a place on the canvas, while Z
        // keeps the negative depth.
        var s = _camera.WorldToScreen(new Vector3(-20, 7.76f, -20));

        Assert.True(float.IsNaN(s.X) && s.Z < 0, $"behind: {s}");
    }

    [Fact]
    public void PortraitCanvas_IsSeenThroughTheDesignLensWhole()
    {
        var view = _camera.View;

        Assert.Equal(Vector2.Zero, view.Min);
        Assert.Equal(Canvas.DesignSize, view.Size);
        Assert.Equal(39.4f, view.FieldOfView, 3);
        Assert.Equal(Camera.Aspect, view.Aspect, 5);
    }

    /// <summary>Where a renderer with this view puts a world point on the canvas: its perspective, then its viewport.</summary>
    private Vector2 Drawn(CameraView view, Vector3 world)
    {
        // Worked out from the camera's axes rather than WorldToScreen, so the two can be compared.
        // The angle is vertical: degrees * pi / 360 is half of it in radians, so 39.4 gives f of
        // about 2.79. The result in -1..1 is then spread over the viewport, with 0 landing at its
        // middle.
        var d = world - _camera.Position;
        var z = Vector3.Dot(d, _camera.Forward);
        var f = 1 / MathF.Tan(view.FieldOfView * MathF.PI / 360f);
        var ndc = new Vector2(Vector3.Dot(d, _camera.Right) * f / (view.Aspect * z), Vector3.Dot(d, _camera.Up) * f / z);
        return view.Min + (ndc + Vector2.One) / 2 * view.Size;
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(8f, 0f, 8f)]
    [InlineData(12f, 2f, 4f)]
    [InlineData(-3f, 0f, 10f)]
    public void LandscapeFrame_TapsLandWhereTheRendererDraws_AndTheDesignViewIsScaledIntoTheFrame(float x, float y, float z)
    {
        // Must be taken before the canvas and frame are set below, because it is the unframed
        // point that the expected value scales.
        var portrait = _camera.WorldToScreen(new Vector3(x, y, z));
        _camera.Scene.Canvas = _camera.Scene.CreateRoot("Canvas").AddComponent<Canvas>();
        _camera.Scene.Canvas.Fit(1280, 720);
        _camera.FrameOrigin = new Vector2(300, -200);
        _camera.FrameScale = 1.2f;
        var world = new Vector3(x, y, z);

        var s = _camera.WorldToScreen(world);
        var view = _camera.View;

        // For (8, 0, 8) the portrait point is near (360, 640), so the frame puts it near (300 +
        // 432, -200 + 768) = (732, 568).
        var expected = new Vector2(300, -200) + new Vector2(portrait.X, portrait.Y) * 1.2f;
        Assert.True(Vector2.Distance(expected, new Vector2(s.X, s.Y)) < 0.01f, $"{world}: the design's point {portrait} scaled into the frame, got {s}");
        Assert.True(Vector2.Distance(Drawn(view, world), new Vector2(s.X, s.Y)) < 0.05f, $"{world} is drawn at {Drawn(view, world)}, tapped at {s}");
        var canvas = _camera.Scene.Canvas.Size;
        // The view may reach beyond the canvas but must not leave a strip of it undrawn.
        Assert.True(view.Min.X <= 0 && view.Min.Y <= 0 && view.Min.X + view.Size.X >= canvas.X && view.Min.Y + view.Size.Y >= canvas.Y,
            $"the view {view} covers the whole canvas {canvas}");
        var ray = _camera.ScreenPointToRay(new Vector2(s.X, s.Y));
        Assert.True(DistanceToRay(world, ray) < 1e-3f, $"the tap's ray passes through {world}");
    }
}
