/*
 * Builds the windows of the peddler and the soothsayer and joins them to their scripts and
 * figures. Build adds an AdgerScript and a SoothsayerScript to the manager's object, gives them
 * the figures from the visitors' set, and passes their methods as handlers to the windows it
 * makes. Offer and VideoButton serve both visitors, while ChestWindow, with Glow, Chest, ChestBody
 * and Lock, draws the peddler's prize window. At the end the AdventurerScript receives both
 * scripts, so the links run both ways. The windows start hidden.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Content.Audio;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The visitors' windows in the tavern's style: the peddler's offer, his chest window and the
/// soothsayer's offer; and the two visitors on the manager object, wired to them and to their figures.</summary>
public static class TavernVisitorWindows
{
    public static void Build(SceneObject tavern, AdventurerScript s, TavernVisitorsSet.Parts set, ManagerScript m)
    {
        // Created before the windows because their buttons bind to methods of this instance.
        var adger = m.Object.AddComponent<AdgerScript>();
        (adger.ad_on_obj, adger.ad_off_obj, adger.adventure) = (set.AdOn, set.AdOff, s);
        // The peddler has two figures, one in AdOn and one in AdOff. Both get an AdgerObjScript
        // that leads to the same AdgerScript, and the cart flag marks the second.
        set.AdOn.Find("Adgerobj")!.AddComponent<AdgerObjScript>().adger_script = adger;
        var cart = set.AdOff.AddComponent<AdgerObjScript>();
        (cart.adger_script, cart.cart) = (adger, true);
        adger.adger_message = Offer(tavern, "adger_message", "行商人アドガー", "Peddler Adgar", adger.ButtonAdgerClosePush, s);
        var text = Ui.Localized(adger.adger_message, "message",
            "まだ知らないレシピやレア鉱石を手に入れるために、動画広告を視聴するかい？",
            "Do you want to watch a video ad in order to receive unknown recipes or rare crystals?",
            Ui.Center, new Vector2(0, 40), new Vector2(550, 160), 26);
        text.ShrinkToFit = true;
        VideoButton(adger.adger_message, "button_adger_show", Vector2.Zero, adger.AdShow);
        ChestWindow(tavern, adger);
        adger.recipe_base = "Texture/ui/recipe_sheet";
        (adger.au, adger.au_bgm) = (m.au, m.au_bgm);
        adger.completed_sound = SoundLibrary.Get("completed");
        adger.button_push_sound = SoundLibrary.Get("push");

        var sooth = m.Object.AddComponent<SoothsayerScript>();
        (sooth.soothsayer_obj, sooth.soothsayerparticle, sooth.adventure) = (set.Soothsayer, set.RecallSparkle, s);
        set.Soothsayer.Find("Soothsayerobj")!.AddComponent<SoothsayerObjScript>().soothsayer_script = sooth;
        sooth.soothsayer_message = Offer(tavern, "soothsayer_message", "占い師", "Soothsayer", sooth.ButtonSoothsayerClosePush, s);
        // Kept in a field and left empty because the script supplies the words; the peddler's
        // offer is fixed text and needs no field.
        sooth.message_text = Ui.Label(sooth.soothsayer_message, "message_text", "", Ui.Center, new Vector2(0, 40), new Vector2(550, 160), 26);
        sooth.message_text.ShrinkToFit = true;
        sooth.button_soothsayer_pay = Ui.Button(sooth.soothsayer_message, "button_soothsayer_pay", "支払う", "Pay", Ui.Bottom, new Vector2(0, 62),
            new Vector2(200, 76), sooth.PayRecallFee, fontSize: 28);
        // Pairs the button with PayRefusal, as the hire window does with its request button.
        Refusal.Attach(sooth.button_soothsayer_pay, sooth.PayRefusal);
        sooth.button_soothsayer_show = VideoButton(sooth.soothsayer_message, "button_soothsayer_show", new Vector2(112, 0), sooth.AdShow);
        (sooth.au, sooth.au_bgm) = (m.au, m.au_bgm);
        sooth.completed_sound = SoundLibrary.Get("completed");
        sooth.button_push_sound = SoundLibrary.Get("push");

        (s.adger, s.soothsayer, s.soothsayerparticle) = (adger, sooth, set.RecallSparkle);
    }

    /// <summary>A visitor's window, like the master's: a name tag, the words and a close button.</summary>
    private static SceneObject Offer(SceneObject tavern, string name, string ja, string en, Action close, AdventurerScript s)
    {
        var w = Ui.Node(tavern, name, Ui.Center, new Vector2(0, 180), new Vector2(620, 350));
        Ui.Panel(w, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        var tag = Ui.Node(w, "name_tag", Ui.TopLeft, new Vector2(24, 22), new Vector2(250, 50), Ui.TopLeft);
        Ui.Panel(tag, Palette.Wood, radius: 25, raycast: false);
        Ui.Localized(tag, "name", ja, en, Ui.Center, Vector2.Zero, new Vector2(236, 44), 26, color: Palette.Cream);
        // The button's name comes from the window's: "adger_message" gives "button_adger_close". A
        // name without "_message" would pass through unchanged, so keep that ending for new
        // visitors.
        Ui.CloseButton(w, "button_" + name.Replace("_message", "_close", StringComparison.Ordinal), () =>
        {
            // The visitor's own close method runs first; the sound comes from the tavern's script,
            // which both windows share.
            close();
            s.ButtonClosePushSound();
        });
        w.SetActive(false);
        return w;
    }

    /// <summary>
    /// The offset is added to the usual place (0, 62), so Vector2.Zero keeps the button centred and
    /// (112, 0) moves it to the right.
    /// </summary>
    private static Button VideoButton(SceneObject window, string name, Vector2 offset, Action push)
    {
        var b = Ui.Button(window, name, "動画を見る", "Watch video", Ui.Bottom, new Vector2(0, 62) + offset, new Vector2(200, 76), push,
            color: Palette.Leaf, fontSize: 26);
        var caption = b.Object.Find("caption")!;
        // The caption moves 20 to the right and narrows to 140 to make room for the icon, which
        // spans 13 to 55 from the button's left edge.
        caption.Rect!.AnchoredPosition = new Vector2(20, 0);
        caption.Rect.SizeDelta = new Vector2(140, 68);
        Ui.Picture(b.Object, "icon", "Texture/ui/video", Ui.Left, new Vector2(34, 0), 42).Object.Rect!.Pivot = Ui.Center;
        return b;
    }

    /// <summary>The chest window over a shade: three chests to choose from, the glow behind the opened one, the
    /// words about the prize and the button that takes it.</summary>
    private static void ChestWindow(SceneObject tavern, AdgerScript adger)
    {
        // The shade is the window itself and the box is its child, so one SetActive shows or hides
        // both.
        var window = Ui.Stretch(tavern, "adger_get_window");
        Ui.Panel(window, new Color(0.16f, 0.1f, 0.06f, 0.5f), radius: 0);
        var box = Ui.Node(window, "chest_box", Ui.Center, new Vector2(0, 40), new Vector2(640, 540));
        Ui.Panel(box, Palette.Cream, radius: 32, border: 5, borderColor: Palette.Wood);
        var title = Ui.Node(box, "title", Ui.Top, new Vector2(0, -26), new Vector2(440, 64));
        Ui.Panel(title, Palette.Wood, radius: 32, raycast: false);
        Ui.Localized(title, "text", "アドガーの宝箱", "Adgar's treasure chests", Ui.Center, Vector2.Zero, new Vector2(420, 56), 30, color: Palette.Cream);

        // Made before the chests so that it shines from behind them. It starts at (0, 58), the
        // place of the middle chest.
        adger.adger_opne_bg = Glow(box);
        adger.chest = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            // A fresh copy for the handler. Capturing i itself would make every chest call
            // OpenChest(3), past the last index of 2.
            var k = i;
            // The centres lie at -200, 0 and 200, and a chest is 180 wide, which leaves 20 between
            // neighbours.
            adger.chest[i] = Chest(box, "chest" + i.ToString(CultureInfo.InvariantCulture), new Vector2((i - 1) * 200, 58), () => adger.OpenChest(k));
        }
        var words = Ui.Node(box, "message", Ui.Bottom, new Vector2(0, 140), new Vector2(560, 80));
        Ui.Panel(words, Palette.CreamDark, radius: 20, raycast: false);
        adger.chest_open_message = Ui.Label(words, "chest_open_message", "", Ui.Center, Vector2.Zero, new Vector2(530, 70), 30);
        adger.chest_open_message.ShrinkToFit = true;
        var get = Ui.Button(box, "button_itemget", "受け取る", "Receive", Ui.Bottom, new Vector2(0, 30), new Vector2(280, 88), () =>
        {
            adger.AdgerItemGet();
            adger.AdgerItemGetSound();
        }, fontSize: 32);
        adger.button_itemget = get;
        CloseOnBack.Attach(window, get);
        // Made last, so it would cover the words and the button until it is moved down among the
        // siblings.
        adger.paperparticle = OrderScreenBuilder.Confetti(box);
        // Over the chests, under the words of the prize and the Receive button, so both stay clear.
        adger.paperparticle.SetSiblingIndex(words.SiblingIndex);
        window.SetActive(false);
        adger.adger_get_window = window;
    }

    /// <summary>Rays of light that turn slowly behind the opened chest.</summary>
    private static SceneObject Glow(SceneObject box)
    {
        var glow = Ui.Node(box, "adger_opne_bg", Ui.Center, new Vector2(0, 58), new Vector2(10, 10));
        var halo = Ui.Node(glow, "halo", Ui.Center, Vector2.Zero, new Vector2(200, 200));
        var h = halo.AddComponent<Image>();
        h.Shape = ImageShape.Circle;
        h.Color = Palette.Honey.WithAlpha(0.45f);
        h.RaycastTarget = false;
        for (var r = 0; r < 8; r++)
        {
            var ray = Ui.Node(glow, "ray", Ui.Center, Vector2.Zero, new Vector2(34, 250));
            // A ray is a bar of 250 through the centre and shows on both sides, so half a turn is
            // enough: eight bars from 0 to 157.5 degrees look like sixteen evenly spaced rays.
            ray.Transform.LocalEulerAngles = new Vector3(0, 0, r * 22.5f);
            Ui.Panel(ray, Palette.Honey.WithAlpha(0.35f), radius: 17, raycast: false);
        }
        glow.SetActive(false);
        return glow;
    }

    /// <summary>A chest button drawn in panels: "close" (shut), "open" (raised lid and dark inside), "image" (what
    /// rises out, with its "recipe" picture for a recipe) and "front" (the box's front, over the image).</summary>
    private static Button Chest(SceneObject box, string name, Vector2 pos, Action open)
    {
        var node = Ui.Node(box, name, Ui.Center, pos, new Vector2(180, 190));
        // The clear image takes the taps for the whole chest. The drawn parts have raycast off, so
        // they do not get in its way, and a new part should follow suit.
        var hit = node.AddComponent<Image>();
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        var b = node.AddComponent<Button>();
        b.OnClick(open);

        // The order of the children gives the depth: the raised lid and dark inside at the back,
        // then the prize, the front, and the shut chest over them. The parts are left active here,
        // so which state shows is up to the script that holds the button.
        var opened = Ui.Node(node, "open", Ui.Center, Vector2.Zero, new Vector2(180, 190));
        Ui.Panel(Ui.Node(opened, "lid", Ui.Center, new Vector2(0, 40), new Vector2(156, 44)), Palette.WoodDark, radius: 20, border: 4,
            borderColor: Color.FromBytes(90, 58, 36), raycast: false);
        Ui.Panel(Ui.Node(opened, "inside", Ui.Center, new Vector2(0, 14), new Vector2(144, 30)), Color.FromBytes(70, 42, 26), radius: 10, raycast: false);

        // Spans y -32 to 64, while the front reaches up to 12 with its rim. The lower 44 are
        // therefore hidden, and the prize seems to stand in the box.
        var image = Ui.Node(node, "image", Ui.Center, new Vector2(16, 16), new Vector2(96, 96));
        image.AddComponent<Image>().RaycastTarget = false;
        var recipe = Ui.Node(image, "recipe", Ui.Center, new Vector2(0, -4), new Vector2(58, 58));
        recipe.AddComponent<Image>().RaycastTarget = false;

        var front = Ui.Node(node, "front", Ui.Center, Vector2.Zero, new Vector2(180, 190));
        ChestBody(front);
        // Has a body of its own, so the shut chest is complete without "front".
        var shut = Ui.Node(node, "close", Ui.Center, Vector2.Zero, new Vector2(180, 190));
        ChestBody(shut);
        Ui.Panel(Ui.Node(shut, "lid", Ui.Center, new Vector2(0, 30), new Vector2(156, 58)), Palette.Wood, radius: 26, border: 4,
            borderColor: Palette.WoodDark, raycast: false);
        // Same x and width as the bands in ChestBody, so they run on from lid to box without a
        // step.
        foreach (var x in new[] { -46f, 46f })
            Ui.Panel(Ui.Node(shut, "band", Ui.Center, new Vector2(x, 30), new Vector2(16, 58)), Palette.Honey, radius: 4, raycast: false);
        // ChestBody has already drawn a lock, but the shut lid reaches down to y = 1 and covers
        // its top, which ends at 11. A second one goes over the lid.
        Lock(shut);
        return b;
    }

    /// <summary>The lower box of a chest with its gold bands and lock.</summary>
    private static void ChestBody(SceneObject parent)
    {
        Ui.Panel(Ui.Node(parent, "body", Ui.Center, new Vector2(0, -32), new Vector2(156, 84)), Palette.Wood, radius: 12, border: 4,
            borderColor: Palette.WoodDark, raycast: false);
        // Covers y 0 to 12 and so hides the body's top edge at 10; it is 4 wider than the body and
        // stands out 2 on each side.
        Ui.Panel(Ui.Node(parent, "rim", Ui.Center, new Vector2(0, 6), new Vector2(160, 12)), Palette.HoneyDark, radius: 5, raycast: false);
        foreach (var x in new[] { -46f, 46f })
            Ui.Panel(Ui.Node(parent, "band", Ui.Center, new Vector2(x, -32), new Vector2(16, 84)), Palette.Honey, radius: 4, raycast: false);
        Lock(parent);
    }

    /// <summary>
    /// The position is fixed relative to the parent's centre, so the locks drawn for a shut chest
    /// coincide exactly.
    /// </summary>
    private static void Lock(SceneObject parent)
    {
        var lockPlate = Ui.Node(parent, "lock", Ui.Center, new Vector2(0, -6), new Vector2(30, 34));
        Ui.Panel(lockPlate, Palette.Honey, radius: 8, border: 3, borderColor: Palette.HoneyDark, raycast: false);
        var hole = Ui.Node(lockPlate, "keyhole", Ui.Center, new Vector2(0, -2), new Vector2(8, 14));
        Ui.Panel(hole, Palette.WoodDark, radius: 4, raycast: false);
    }
}
