using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>The tavern's camera, at its base or over a figure, and the windows placed at a figure's screen point.</summary>
internal sealed class TavernCamera(AdventurerScript tavern)
{
    /// <summary>Room kept at the sides of the screen: the close button stands out over a window's corner.</summary>
    private const float WindowMargin = 36;

    /// <summary>
    /// Room kept at the top for the header, the screen's title and the ledger button (over which a window's close
    /// button would stand out), and at the bottom for the main bar.
    /// </summary>
    private const float WindowTop = 226, WindowBottom = 150;

    /// <summary>
    /// Where a window over a figure may stand: the portrait canvas between the bar and the title, or on a
    /// landscape canvas the room the set has beside the screen's column.
    /// </summary>
    public (Vector2 Min, Vector2 Max) Room()
    {
        if (LandscapeLayout.Current is { } layout && tavern.Scene.Canvas is { Landscape: true })
        {
            var (min, size) = layout.SetRoom();
            return (min, min + size);
        }
        return (new Vector2(0, WindowBottom), new Vector2(Canvas.DesignSize.X, Canvas.DesignSize.Y - WindowTop));
    }

    private Camera? Camera => tavern.Scene.MainCamera;

    /// <summary>The screen is shown: the camera at its base, with the base field of view.</summary>
    public void Reset()
    {
        if (Camera is not { } cam) return;
        cam.Transform.Position = ManagerScript.camera_pos;
        cam.FieldOfView = ManagerScript.camera_field_of_view;
    }

    public void Stop()
    {
        if (Camera is { } cam) tavern.Scene.Tweens.StopAll(cam.Object);
    }

    public void Home()
    {
        if (Camera is not { } cam) return;
        tavern.Scene.Tweens.StopAll(cam.Object);
        cam.Transform.Position = ManagerScript.camera_pos;
    }

    public void TweenHome()
    {
        if (Camera is not { } cam) return;
        tavern.Scene.Tweens.StopAll(cam.Object);
        tavern.Scene.Tweens.MoveTo(cam.Object, TweenArgs.To(ManagerScript.camera_pos, 0.5f));
    }

    public void To(SceneObject figure)
    {
        if (Camera is not { } cam) return;
        tavern.Scene.Tweens.StopAll(cam.Object);
        cam.Transform.Position = figure.Transform.Position + ManagerScript.camera_pos;
    }

    /// <summary>Puts a window at the screen point of a world position, kept clear of the header and the bar.</summary>
    public void PlaceWindow(SceneObject window, Vector3 world, Vector3? screenPoint = null)
    {
        if (Camera is not { } cam || window.Rect is not { } rt) return;
        var s = screenPoint ?? cam.WorldToScreen(world);
        if (float.IsNaN(s.X)) return;
        var size = rt.SizeDelta;
        var (min, max) = Room();
        var lowest = min.Y + size.Y * rt.Pivot.Y;
        var highest = max.Y - size.Y * (1 - rt.Pivot.Y);
        var x = Math.Clamp(s.X, min.X + size.X * rt.Pivot.X + WindowMargin, max.X - size.X * (1 - rt.Pivot.X) - WindowMargin);
        var y = highest < lowest ? (lowest + highest) / 2 : Math.Clamp(s.Y, lowest, highest);
        window.Transform.Position = new Vector3(x, y, 0);
    }

    /// <summary>Over the figure, 4 units up; where the header leaves no room, just under its feet instead.</summary>
    public void PlaceOverFeet(SceneObject window, Vector3 feet)
    {
        if (Camera is not { } cam || window.Rect is not { } rt) return;
        var above = cam.WorldToScreen(feet + new Vector3(0, 4, 0));
        var h = rt.SizeDelta.Y;
        if (!float.IsNaN(above.Y) && above.Y + h * (1 - rt.Pivot.Y) <= Room().Max.Y)
        {
            PlaceWindow(window, feet + new Vector3(0, 4, 0));
            return;
        }
        var under = cam.WorldToScreen(feet);
        if (float.IsNaN(under.X)) return;
        window.Transform.Position = new Vector3(under.X, under.Y - 24 - h * (1 - rt.Pivot.Y), 0);
        PlaceWindow(window, Vector3.Zero, window.Transform.Position);
    }
}
