/*
 * Assembles the shop floor screen under the canvas and returns its root, "home". The templates are
 * registered first, then the HomeScript is added, and that one script is passed to the floor,
 * window, extension and absence builders, which write their parts into it. Parts that the wider
 * game also controls are stored in the ManagerScript as well. Much of the screen starts inactive
 * and waits for the scripts to show it.
 */
using System.Numerics;
using ItemShop.Content.Audio;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Screens;

/// <summary>The shop floor screen: the 3D shop, its buttons, windows and guide over it.</summary>
public static class ShopScreenBuilder
{
    public static SceneObject Build(SceneObject canvas, ManagerScript m)
    {
        // The canvas must already belong to a scene, since the templates are registered there by
        // name.
        var scene = canvas.Scene!;
        ShopTemplates.Register(scene);
        CustomerBuilder.Register(scene);

        var home = Ui.Stretch(canvas, "home");
        // Added before any other builder runs, because they store objects in its fields and bind
        // buttons to its methods.
        var script = home.AddComponent<HomeScript>();
        home.AddComponent<ShopClockJump>();
        script.button_cancel_sound = SoundLibrary.Get("cancel");
        script.button_plus_sound = SoundLibrary.Get("plus");
        script.num_frame_color = ShopTemplates.BadgeColor;
        ShopFloorBuilder.Build(home, script);
        // Made ahead of the buttons and windows, so those later siblings draw over the sale
        // figures.
        script.sale_figures = Ui.Stretch(home, "sale_figures");

        ScreenBuilder.LedgerButton(home, "button_home_ledger", "販売帳", "Sales", "sales_ledger", m.ButtonHomeLedgerPush);
        var awards = Ui.Button(home, "button_awards", "称号", "Awards", Ui.TopLeft, new Vector2(160, -(HeaderBuilder.Height + 14)),
            new Vector2(132, 92), m.ButtonAwardsPush, icon: "Texture/ui/awards", color: Palette.Cream, fontSize: 22);
        awards.Object.SetActive(false);
        script.button_awards = awards.Object;
        Ui.Button(home, "button_setting", "設定", "Settings", Ui.TopRight, new Vector2(-18, -(HeaderBuilder.Height + 14)),
            new Vector2(132, 92), m.ButtonSettingPush, icon: "Texture/ui/settings", color: Palette.Cream, fontSize: 22);

        // The buttons above start 14 under the header and are 92 high, so they end at 106; these
        // lines start at 118, and the plate, raised by 6, at 112.
        var today = Ui.Node(home, "today", Ui.TopLeft, new Vector2(18, -(HeaderBuilder.Height + 118)), new Vector2(420, 76));
        // A cream plate under the lines, so they read as a panel of the shop rather than words on the floor.
        var plate = Ui.Node(today, HomeScript.today_plate, Ui.TopLeft, new Vector2(-6, 6), new Vector2(372, 88));
        Ui.Panel(plate, Palette.Cream.WithAlpha(0.92f), radius: 18, border: 3, borderColor: Palette.WoodLight, raycast: false);
        // The plate and the two labels are hidden one by one while "today" itself stays active, so
        // a script has to show all three. The plate is kept in no field here; the name constant
        // from HomeScript is the way to find it.
        plate.SetActive(false);
        m.today_coin_obj = Ui.Label(today, "today_coin_obj", "", Ui.TopLeft, new Vector2(10, -1), new Vector2(350, 36), 24, TextAlign.Left);
        m.today_num_obj = Ui.Label(today, "today_num_obj", "", Ui.TopLeft, new Vector2(10, -39), new Vector2(350, 36), 24, TextAlign.Left);
        m.today_coin_obj.Object.SetActive(false);
        m.today_num_obj.Object.SetActive(false);

        script.message_vidu_induce = ShopGuideBuilder.Build(home);
        // Has to follow the line above, as it looks the bubble up inside the prompt just built.
        script.message_vidu_bubble = script.message_vidu_induce.Find(ShopGuideBuilder.BubbleName);

        // Placed above the banner at start-up; shown by the shop's own rules.
        m.home_button_counter = ShopButton(home, "button_counter", "カウンター", "Counter", "counter", script.ButtonCounterPush);
        m.home_button_extension = ShopButton(home, "button_extension", "増築", "Extend", "extension", script.ButtonExtensionPush);
        // Manager and home script hold the same object, so hiding a button through one hides it
        // for the other.
        script.button_counter = m.home_button_counter;
        script.button_extension = m.home_button_extension;
        m.home_button_put_all = ShopButton(home, "button_put_all", "まとめて並べる", "Place all", "put_all", script.ButtonPutAllPush);
        script.button_put_all = m.home_button_put_all;

        ShopWindowsBuilder.Build(home, script);
        // Relies on "home_set" being under home by now, so this call cannot move ahead of the
        // floor's building.
        ShopExtensionBuilder.Build(home, home.Find("home_set")!, script);
        AbsenceWindowBuilder.Build(home, script);
        return home;
    }

    /// <summary>
    /// Makes a hidden button with no place of its own: it sits at zero until start-up code
    /// positions it. The icon argument is just the file's name, so "counter" loads
    /// "Texture/ui/counter".
    /// </summary>
    private static SceneObject ShopButton(SceneObject home, string name, string ja, string en, string icon, Action push)
    {
        var b = Ui.Button(home, name, ja, en, Ui.Bottom, Vector2.Zero, new Vector2(168, 104), push,
            icon: "Texture/ui/" + icon, color: Palette.Cream, fontSize: 22);
        b.Object.SetActive(false);
        return b.Object;
    }
}
