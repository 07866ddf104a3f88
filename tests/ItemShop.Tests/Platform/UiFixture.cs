using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>A scene with a full canvas and makers for panels and buttons on it, for input tests.</summary>
public sealed class UiFixture
{
    public UiFixture()
    {
        CanvasObject = Scene.CreateRoot("Canvas");
        CanvasObject.AddComponent<RectTransform>().Stretch();
        Scene.Canvas = CanvasObject.AddComponent<Canvas>();
    }

    public Scene Scene { get; } = new();
    public SceneObject CanvasObject { get; }
    public InputRouter Input => Scene.Input;

    public static readonly Vector2 Centre = new(360, 640);

    /// <summary>A panel (raycast target image) centred at a canvas point.</summary>
    public static Image Panel(SceneObject parent, string name, Vector2 centre, Vector2 size)
    {
        var o = new SceneObject(name, parent);
        var rt = o.AddComponent<RectTransform>().Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f));
        rt.AnchoredPosition = centre - (parent.Rect?.LocalRect.Min ?? Vector2.Zero);
        rt.SizeDelta = size;
        return o.AddComponent<Image>();
    }

    public Button Button(string name, Vector2 centre, Vector2 size, SceneObject? parent = null)
    {
        var image = Panel(parent ?? CanvasObject, name, centre, size);
        return image.Object.AddComponent<Button>();
    }

    /// <summary>A press and release at two points, processed by the next frame.</summary>
    public void Tap(Vector2 down, Vector2? up = null)
    {
        Input.PointerDown(down);
        Input.PointerUp(up ?? down);
        Scene.Tick(0.1f);
    }
}
