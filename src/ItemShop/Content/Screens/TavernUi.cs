/*
 * Builds the tavern's smaller windows and the panels over the away figures, each hidden until it
 * is needed. Countdown, Master and ItemList store the labels and nodes that change later in the
 * AdventurerScript and return the window itself, with buttons that call back into that script.
 * Panels needs no script, since its parts are told apart by name and index. The adventurer's index
 * is the shared key: it picks the tunic colour, the name and the number at the end of a node's
 * name. RegisterTemplates is separate and supplies the tile and caption for item lists.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The tavern's smaller windows: the countdown, the receipt list, the master's words and the panels
/// over the away line; also the list row templates.</summary>
public static class TavernUi
{
    /// <summary>One panel per adventurer that follows the away figure: return time and bar, or the back badge.</summary>
    public static SceneObject Panels(SceneObject screen)
    {
        var group = Ui.Stretch(screen, "AreaAdventurerParameter");
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
        {
            // The position (-500, -500) is outside the screen's bottom left corner, so a panel
            // shown before it has been placed over its figure does not appear at a wrong spot.
            var p = Ui.Node(group, "AdventurerParameter" + Id(i), Ui.BottomLeft, new Vector2(-500, -500), new Vector2(10, 10), Ui.Center);
            // The tunic's colour ties the return time to its figure on the stage.
            // The parts stand up from the panel's origin, which the tavern places over the figure's head.
            var time = Ui.Node(p, "GohomeTime", Ui.Center, new Vector2(0, 28), new Vector2(134, 36));
            Ui.Panel(time, Palette.Cream.WithAlpha(0.96f), radius: 18, border: 3, borderColor: Palette.WoodLight, raycast: false);
            var dot = Ui.Node(time, "colour", Ui.Left, new Vector2(9, 0), new Vector2(18, 18));
            var tunic = dot.AddComponent<Image>();
            tunic.Shape = ImageShape.Circle;
            // The receipt list asks TunicOf with the same index, so an adventurer has one colour
            // in both places.
            tunic.Color = TavernFigures.TunicOf(i);
            Ui.Label(time, "text", "", Ui.Right, new Vector2(-8, 0), new Vector2(100, 32), 22);
            var slider = Ui.Node(p, "Slider", Ui.Center, new Vector2(0, 5), new Vector2(110, 10));
            Ui.Panel(slider, Palette.WoodDark, radius: 5, raycast: false);
            // An inset of 2 on each side leaves a fill area of 106 by 6 inside the 110 by 10 bar,
            // with the dark track as its edge.
            var fill = Ui.Stretch(slider, "fill", 2, 2, 2, 2);
            var fillImage = Ui.Panel(fill, Palette.Leaf, radius: 3, raycast: false);
            slider.AddComponent<Slider>().Fill = fillImage;
            // Shares its place with the return time, (0, 30) against (0, 28), so the two are meant
            // to take turns. The badge starts hidden and the time starts active within its hidden
            // panel.
            var badge = Ui.Node(p, "GohomeBadge", Ui.Center, new Vector2(0, 30), new Vector2(60, 60));
            var circle = badge.AddComponent<Image>();
            circle.Shape = ImageShape.Circle;
            circle.Color = Palette.Honey;
            circle.RaycastTarget = false;
            Ui.Picture(badge, "icon", "Texture/ui/back_badge", Ui.Center, Vector2.Zero, 42).Object.Rect!.Pivot = Ui.Center;
            badge.AddComponent<TavernBob>();
            badge.SetActive(false);
            p.SetActive(false);
        }
        return group;
    }

    public static SceneObject Countdown(SceneObject screen, AdventurerScript s)
    {
        // The pivot (0.5, 0) makes (360, 900) the middle of the bottom edge, so the window covers
        // y 900 to 1096 and would grow upwards if made taller.
        var w = Ui.Node(screen, "select_area_adventurer", Ui.BottomLeft, new Vector2(360, 900), new Vector2(440, 196), new Vector2(0.5f, 0));
        Ui.Panel(w, Palette.Cream, radius: 26, border: 4, borderColor: Palette.Wood);
        s.area_adventurer_name = Ui.Label(w, "area_adventurer_name", "", Ui.Top, new Vector2(0, -34), new Vector2(330, 44), 30);
        s.area_adventurer_map = Ui.Label(w, "area_adventurer_map", "", Ui.Top, new Vector2(0, -80), new Vector2(380, 36), 24, color: Palette.WoodDark);
        // The clock sits just before the time, which reads from the left as it shortens.
        Ui.Picture(w, "clock", "Texture/ui/clock", Ui.Bottom, new Vector2(-168, 64), 36).Object.Rect!.Pivot = Ui.Center;
        // The box is 340 wide around x = 30, so the text starts at -140, 10 to the right of the
        // clock's edge at -150. Left alignment keeps that start fixed while the text changes
        // length.
        s.area_adventurer_time = Ui.Label(w, "area_adventurer_time", "", Ui.Bottom, new Vector2(30, 44), new Vector2(340, 40), 28, TextAlign.Left);
        Ui.CloseButton(w, "button_select_area_adventurer_close", () =>
        {
            s.ButtonSelectAreaAdventurerClosePush();
            s.ButtonClosePushSound();
        });
        w.SetActive(false);
        return w;
    }

    public static SceneObject Master(SceneObject screen, AdventurerScript s)
    {
        var w = Ui.Node(screen, "master_message_window", Ui.Center, new Vector2(0, 170), new Vector2(600, 300));
        Ui.Panel(w, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        // The positive y lifts the tag 22 above the window's top edge, so it overlaps the border.
        var tag = Ui.Node(w, "name_tag", Ui.TopLeft, new Vector2(24, 22), new Vector2(190, 50), Ui.TopLeft);
        Ui.Panel(tag, Palette.Wood, radius: 25, raycast: false);
        Ui.Localized(tag, "name", "マスター", "Master", Ui.Center, Vector2.Zero, new Vector2(176, 44), 26, color: Palette.Cream);
        var message = Ui.Label(w, "message", "", Ui.Center, new Vector2(0, -12), new Vector2(540, 220), 28);
        // The words are set later and vary in length; long ones are drawn smaller instead of
        // running out of the box.
        message.ShrinkToFit = true;
        var close = Ui.CloseButton(w, "button_master_close", () =>
        {
            s.ButtonMasterClosePush();
            s.ButtonClosePushSound();
        });
        // The close button is also the window's confirm button, as there is nothing else to choose
        // here.
        CloseOnBack.ConfirmWith(w, close);
        w.SetActive(false);
        return w;
    }

    public static SceneObject ItemList(SceneObject screen, AdventurerScript s)
    {
        // The shade is a sibling of the list window, not its parent, so it has to be shown and
        // hidden along with the window. It is made first in order to lie behind it.
        var cover = Ui.Stretch(screen, "areaadventurer_cover");
        Ui.Panel(cover, new Color(0.16f, 0.1f, 0.06f, 0.45f), radius: 0);
        cover.SetActive(false);
        s.areaadventurer_cover = cover;

        var w = Ui.Node(screen, "item_list_window", Ui.Center, new Vector2(0, 30), new Vector2(620, 850));
        Ui.Panel(w, Palette.Cream, radius: 32, border: 5, borderColor: Palette.Wood);
        var title = Ui.Node(w, "title", Ui.Top, new Vector2(0, -26), new Vector2(420, 64));
        Ui.Panel(title, Palette.Wood, radius: 32, raycast: false);
        // A child of the window and not of the title plate, so it must be made after the plate to
        // be seen on it. No field keeps it; it is reached by its name.
        Ui.Label(w, "area_name", "", Ui.Top, new Vector2(0, -30), new Vector2(400, 56), 32, color: Palette.Cream);

        var who = Ui.Node(w, "ItemgetAdventurerMember", Ui.Top, new Vector2(0, -104), new Vector2(560, 48));
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
        {
            // The tags share one position and start hidden. Show one at a time, or their texts
            // will overlap.
            var tag = Ui.Node(who, "Adventurerobj" + Id(i), Ui.Center, Vector2.Zero, new Vector2(560, 48));
            var dot = Ui.Node(tag, "colour", Ui.Left, new Vector2(20, 0), new Vector2(34, 34), Ui.Left);
            var c = dot.AddComponent<Image>();
            c.Shape = ImageShape.Circle;
            c.Color = TavernFigures.TunicOf(i);
            // Needs an entry in adventurer_data for each index below maxadventurer; a shorter
            // table would stop the build with an index error.
            var name = AdventurerScript.adventurer_data[i];
            Ui.Localized(tag, "text", name.name_ja + "が持ち帰ったもの", name.name_en + " brought back", Ui.Left, new Vector2(66, 0),
                new Vector2(480, 44), 26, TextAlign.Left);
            tag.SetActive(false);
        }
        s.ItemgetAdventurerMember = who;

        // An empty node whose small size does not matter: it is the origin around which the
        // received tiles are placed.
        var list = Ui.Node(w, "getitem_list", Ui.Center, new Vector2(6, -6), new Vector2(10, 10));
        s.getitem_list = list;
        var receive = Ui.Button(w, "button_itemget", "受け取る", "Receive", Ui.Bottom, new Vector2(0, 72), new Vector2(280, 88), s.ButtonItemgetPush, fontSize: 32);
        // With the pivot in the middle, 72 is the height of the button's centre, so it spans 28 to
        // 116 above the window's bottom edge.
        receive.Object.Rect!.Pivot = Ui.Center;
        // Receive is given both as the button for going back and as the confirm button, so leaving
        // the window by either way takes the items.
        CloseOnBack.Attach(w, receive).confirm = receive;
        w.SetActive(false);
        return w;
    }

    /// <summary>A tile of the receipt list ("Other/item", picture on "icon") and its caption ("Other/item_name");
    /// the other item lists share them, so one already registered is kept.</summary>
    public static void RegisterTemplates(Scene scene)
    {
        // The first registration of a name wins. StudioTemplates registers a tile of 92 with a
        // Button under this same name, while this one is 88 and has none, so code that uses
        // "Other/item" may count on the "icon" child but not on the size or the Button.
        if (!scene.HasTemplate("Other/item"))
            scene.RegisterTemplate("Other/item", () =>
            {
                var tile = new SceneObject("item");
                var rt = tile.AddComponent<RectTransform>();
                rt.Anchor(Ui.Center);
                rt.SizeDelta = new Vector2(88, 88);
                var bg = tile.AddComponent<Image>();
                bg.Shape = ImageShape.Circle;
                bg.Color = Palette.CreamDark;
                var pic = Ui.Node(tile, "icon", Ui.Center, new Vector2(0, 4), new Vector2(66, 66));
                pic.AddComponent<Image>();
                return tile;
            });
        // Shared by name in the same way; the caption in StudioTemplates is 28 high and this one
        // 26. Wrapping is off, so a long name stays on one line and may run past the width of 100.
        if (!scene.HasTemplate("Other/item_name"))
            scene.RegisterTemplate("Other/item_name", () =>
            {
                var label = new SceneObject("item_name");
                var rt = label.AddComponent<RectTransform>();
                rt.Anchor(Ui.Center);
                rt.SizeDelta = new Vector2(100, 26);
                var t = label.AddComponent<Text>();
                t.FontSize = Ui.SmallestFont;
                t.Color = Palette.Text;
                t.Wrap = false;
                return label;
            });
    }

    private static string Id(int i) => i.ToString(CultureInfo.InvariantCulture);
}
