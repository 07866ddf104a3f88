using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Frames the camera for the canvas's shape. On a portrait canvas the design's view fills it. On a landscape
/// canvas the shown screen's set is seen through the same lens from the same place, with the part that matters
/// (its focus, in design units of the portrait view) made as large as fits the room the panels leave free,
/// and the rest of the set spreading to the window's edges around it. Runs after the other components of a
/// frame, so a screen switched or a camera moved during the frame is framed before it is drawn.
/// </summary>
public sealed class LandscapeLayout : Component
{
    /// <summary>The room kept for the set on a landscape canvas: insets from its left, bottom, right and top edges.</summary>
    public Vector4 set_insets;

    /// <summary>The screens with a set and the part of the design's view that matters on each (min and max corner).</summary>
    public readonly List<(SceneObject Screen, Vector2 Min, Vector2 Max)> focus = [];

    /// <summary>Panels beside the column that grow with the room the set would have, up to a largest scale.</summary>
    public readonly List<(RectTransform Panel, float Width, float Largest)> grow_with_room = [];

    private (Vector2 Min, Vector2 Max)? _last;

    /// <summary>The layout of the live game, on the manager object.</summary>
    public static LandscapeLayout? Current => ManagerScript.Instance?.Object.GetComponent<LandscapeLayout>();

    public override void Start()
    {
        if (Scene.Canvas is { } canvas) Keep(canvas.OnResized(Refit));
        Refit();
    }

    private void Refit()
    {
        FrameCamera();
        var room = SetRoom().Size.X;
        foreach (var (panel, width, largest) in grow_with_room)
            if (panel.Landscape is { } place) panel.Landscape = place with { Scale = Math.Clamp(room / width, 1, largest) };
    }

    public override void Update(float deltaTime) => FrameCamera();

    /// <summary>The room for the set on the canvas as it is now: lower-left corner and size, in canvas units.</summary>
    public (Vector2 Min, Vector2 Size) SetRoom()
    {
        var size = Scene.Canvas?.Size ?? Canvas.DesignSize;
        var min = new Vector2(set_insets.X, set_insets.Y);
        return (min, Vector2.Max(Vector2.One, size - min - new Vector2(set_insets.Z, set_insets.W)));
    }

    public void FrameCamera()
    {
        if (Scene.MainCamera is not { } cam) return;
        if (Scene.Canvas is not { Landscape: true })
        {
            cam.FrameOrigin = Vector2.Zero;
            cam.FrameScale = 1;
            return;
        }
        foreach (var (screen, min, max) in focus)
            if (screen.ActiveSelf) _last = (min, max);
        // Between screens (the shop's extension shows none) the last screen's focus holds.
        var (fMin, fMax) = _last ?? (Vector2.Zero, Canvas.DesignSize);
        var (room, roomSize) = SetRoom();
        var fSize = fMax - fMin;
        var k = MathF.Min(roomSize.X / fSize.X, roomSize.Y / fSize.Y);
        cam.FrameScale = k;
        cam.FrameOrigin = room + roomSize / 2 - (fMin + fSize / 2) * k;
    }
}
