/*
 * Builds the return screen under the canvas and wires it to a ResumeScript that sits on the screen
 * itself. The script gets the manager object, the main camera, a way to read the shop's size and
 * the hint label, whose text is left empty here. The button at the bottom calls the script, and
 * the finished screen is returned to the caller.
 */
using System.Numerics;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Screens;

/// <summary>The return screen: the shop from outside, a title, Vidu with the hint in a speech box, and the way in.</summary>
public static class ResumeScreenBuilder
{
    public static SceneObject Build(SceneObject canvas, ManagerScript m)
    {
        var screen = Ui.Stretch(canvas, "resume");
        var s = screen.AddComponent<ResumeScript>();
        s.managerobject = m.Object;
        // The canvas must already belong to a scene, or this line fails.
        s.maincamera = canvas.Scene!.MainCamera;
        // Passed as a function so that the level is read when the script asks, not frozen at the
        // value it has during the build.
        s.shop_size = () => HomeScript.extension_lv;
        ResumeSetBuilder.Build(screen);
        ScreenBuilder.TitlePlate(screen, "おかえりなさい", "Welcome back!");

        // Vidu at the left with the hint beside him, above the button; taps fall through to nothing.
        var guide = Ui.Node(screen, "vidu_guide", Ui.Bottom, new Vector2(0, 226), new Vector2(690, 210));
        var box = Ui.Node(guide, "speech", Ui.Right, new Vector2(-6, 0), new Vector2(520, 204));
        Ui.Panel(box, Palette.Cream, radius: 28, border: 4, borderColor: Palette.HoneyDark, raycast: false);
        // A square turned by 45 degrees makes the speech box's pointer. The box's left edge is at
        // 690 - 6 - 520 = 164 and the square is centred at 166, so about half of it sticks out.
        var tail = Ui.Node(guide, "tail", Ui.Left, new Vector2(166, 10), new Vector2(34, 34), Ui.Center);
        Ui.Panel(tail, Palette.Cream, radius: 6, border: 4, borderColor: Palette.HoneyDark, raycast: false);
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        // Moved to the front of the child order so that the box, drawn later, covers the square's
        // inner half and its border.
        tail.SetSiblingIndex(0);
        s.vidu_text = Ui.Label(box, "vidu_text", "", Ui.Center, Vector2.Zero, new Vector2(480, 180), 28, TextAlign.Left);
        var cat = Ui.Node(guide, "vidu", Ui.Left, new Vector2(0, 10), new Vector2(150, 170));
        var ring = Ui.Node(cat, "ring", Ui.Center, Vector2.Zero, new Vector2(150, 150));
        // The radius is half of 150, which turns the square panel into a circle.
        Ui.Panel(ring, Palette.Honey, radius: 75, border: 4, borderColor: Palette.HoneyDark, raycast: false);
        Ui.Picture(cat, "face", "Texture/ui/cat", Ui.Center, Vector2.Zero, 120);
        var plate = Ui.Node(cat, "name", Ui.Bottom, new Vector2(0, -16), new Vector2(104, 34));
        Ui.Panel(plate, Palette.Wood, radius: 17, raycast: false);
        Ui.Localized(plate, "name_text", "ミミ", "Vidu", Ui.Center, Vector2.Zero, new Vector2(100, 30), 22, color: Palette.Cream);

        Ui.Button(screen, "button_resume_home", "ショップへ", "To the shop", Ui.Bottom, new Vector2(0, 110), new Vector2(300, 88), s.ButtonHomePush,
            fontSize: 32);
        return screen;
    }
}
