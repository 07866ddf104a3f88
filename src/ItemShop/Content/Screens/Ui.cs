using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>Small makers for UI objects, so builders read as layout.</summary>
public static class Ui
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>No text is made smaller: 11 px on the smallest window the game supports (400 × 700).</summary>
    public const float SmallestFont = 21;

    public static SceneObject Node(SceneObject parent, string name, Vector2 anchor, Vector2 pos, Vector2 size, Vector2? pivot = null)
    {
        var o = new SceneObject(name, parent);
        var rt = o.AddComponent<RectTransform>();
        rt.Anchor(anchor, pivot);
        rt.AnchoredPosition = pos;
        rt.SizeDelta = size;
        return o;
    }

    public static SceneObject Stretch(SceneObject parent, string name, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<RectTransform>().Stretch(left, bottom, right, top);
        return o;
    }

    public static Image Panel(SceneObject o, Color color, float radius = 18, float border = 0, Color? borderColor = null, bool raycast = true)
    {
        var img = o.AddComponent<Image>();
        img.Shape = ImageShape.Panel;
        img.Color = color;
        img.CornerRadius = radius;
        img.BorderWidth = border;
        img.BorderColor = borderColor ?? Color.Clear;
        img.RaycastTarget = raycast;
        return img;
    }

    /// <summary>A cream plate with a honey rim (or another fill) that taps pass through: pills, speech boxes, rings.</summary>
    public static Image Plate(SceneObject o, float radius, float border, Color? color = null) =>
        Panel(o, color ?? Palette.Cream, radius, border, Palette.HoneyDark, raycast: false);

    /// <summary>A wooden band across the whole canvas width at its top or bottom: the header and the main bar.</summary>
    public static SceneObject WoodBand(SceneObject canvas, string name, Vector2 anchor, Vector2 pos, float height, float radius = 0, float border = 0)
    {
        var band = Node(canvas, name, anchor, pos, new Vector2(Canvas.DesignSize.X, height));
        Panel(band, Palette.WoodDark, radius, border, border > 0 ? Palette.Wood : null);
        return band;
    }

    public static Image Picture(SceneObject parent, string name, string picture, Vector2 anchor, Vector2 pos, float size)
    {
        var o = Node(parent, name, anchor, pos, new Vector2(size, size));
        var img = o.AddComponent<Image>();
        img.Picture = picture;
        img.RaycastTarget = false;
        return img;
    }

    public static Text Label(SceneObject parent, string name, string value, Vector2 anchor, Vector2 pos, Vector2 size,
        float fontSize = 28, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var o = Node(parent, name, anchor, pos, size);
        var t = o.AddComponent<Text>();
        t.Value = value;
        t.FontSize = fontSize;
        t.Align = align;
        t.Color = color ?? Palette.Text;
        return t;
    }

    /// <summary>A fixed label in both languages; the language component fills it in.</summary>
    public static Text Localized(SceneObject parent, string name, string ja, string en, Vector2 anchor, Vector2 pos, Vector2 size,
        float fontSize = 28, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var t = Label(parent, name, en, anchor, pos, size, fontSize, align, color);
        var l = t.Object.AddComponent<LocalizedText>();
        l.ja = ja;
        l.en = en;
        return t;
    }

    /// <summary>A modal dialog: a shade over the whole screen that takes every tap, and a cream box on it.</summary>
    public static (SceneObject Dialog, SceneObject Box) Dialog(SceneObject parent, string name, Vector2 pos, Vector2 size)
    {
        var dialog = Stretch(parent, name);
        Panel(dialog, Palette.Shadow, radius: 0);
        var box = Node(dialog, name + "_box", Center, pos, size);
        Panel(box, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        return (dialog, box);
    }

    /// <summary>
    /// The close button of every window: a round cross standing out over the window's upper right corner.
    /// The back key closes the window as a tap on it would.
    /// </summary>
    public static Button CloseButton(SceneObject window, string name, Action push)
    {
        var b = Button(window, name, "×", "×", TopRight, new Vector2(14, 14), new Vector2(64, 64), push, color: Palette.Rose, fontSize: 40);
        var cross = b.Object.Find("caption")!.GetComponent<Text>()!;
        cross.Color = Palette.Cream;
        cross.Wrap = false;
        CloseOnBack.Attach(window, b);
        return b;
    }

    /// <summary>
    /// The two answers along a question box's bottom: the one that goes ahead on the left in cream, the
    /// one that holds back on the right in honey; the back key answers with the second, Enter with the first.
    /// </summary>
    public static (Button Yes, Button No) Answers(SceneObject box, string yesName, string yesJa, string yesEn, Action yes,
        string noName, string noJa, string noEn, Action no)
    {
        var y = Button(box, yesName, yesJa, yesEn, Bottom, new Vector2(-125, 36), new Vector2(210, 84), yes, color: Palette.Cream, fontSize: 30);
        y.Object.Rect!.Pivot = new Vector2(0.5f, 0);
        var n = Button(box, noName, noJa, noEn, Bottom, new Vector2(125, 36), new Vector2(210, 84), no, fontSize: 30);
        n.Object.Rect!.Pivot = new Vector2(0.5f, 0);
        CloseOnBack.Attach(box, n).confirm = y;
        return (y, n);
    }

    /// <summary>A big friendly button: rounded panel, optional icon, caption in the current language.</summary>
    public static Button Button(SceneObject parent, string name, string ja, string en, Vector2 anchor, Vector2 pos, Vector2 size,
        Action onClick, string? icon = null, Color? color = null, float fontSize = 26)
    {
        var o = Node(parent, name, anchor, pos, size);
        Panel(o, color ?? Palette.Honey, radius: MathF.Min(size.Y / 2.6f, 26), border: 4, borderColor: Palette.WoodDark);
        var b = o.AddComponent<Button>();
        b.HoverBorderColor = Palette.HoneyDark;
        b.OnClick(onClick);
        var captionTop = 0f;
        if (icon != null)
        {
            var iconSize = MathF.Min(size.Y * 0.55f, size.X * 0.6f);
            Picture(o, "icon", icon, Top, new Vector2(0, -8 - iconSize / 2), iconSize).Object.Rect!.Pivot = Center;
            captionTop = iconSize + 4;
        }
        var caption = Localized(o, "caption", ja, en, Center, new Vector2(0, -captionTop / 2), new Vector2(size.X - 12, size.Y - captionTop - 8), fontSize);
        caption.RaycastTarget = false;
        return b;
    }
}
