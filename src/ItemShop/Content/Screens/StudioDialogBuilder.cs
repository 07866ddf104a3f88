/*
 * Builds the workshop's two modal dialogs: one to choose how many of a product to make, and one
 * that shows the making and its result. Both start from the same hidden layer and window, and
 * their parts go into StudioScript fields for the script to fill, show and animate. The two build
 * methods do not depend on each other, but each must run before the script uses its fields. Most
 * positions are measured from the window's centre, with positive y upwards.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Workshop;

namespace ItemShop.Content.Screens;

/// <summary>The workshop's two dialogs: making (product, materials, make count) and the result with its smoke.</summary>
public static class StudioDialogBuilder
{
    /// <summary>
    /// Shared by both dialogs; at an alpha of 0.45 the workshop still shows through the veil.
    /// </summary>
    private static readonly Color Dim = new(0.2f, 0.12f, 0.08f, 0.45f);

    /// <summary>A modal layer: a dim veil that takes every tap, and a window in the middle.</summary>
    private static (SceneObject Layer, SceneObject Window) Modal(SceneObject studio, string name, Vector2 size, float dropY = 0)
    {
        // The window is a child of the veil, so switching the layer hides or shows both at once.
        // Callers keep the layer for that and hang their contents on the window.
        var layer = Ui.Stretch(studio, name);
        Ui.Panel(layer, Dim, radius: 0);
        // A positive dropY lowers the window: 50 puts its centre at y = -50, while the veil still
        // covers the whole screen.
        var window = Ui.Node(layer, "window", Ui.Center, new Vector2(0, -dropY), size);
        Ui.Panel(window, Palette.Cream, radius: 34, border: 6, borderColor: Palette.Wood);
        layer.SetActive(false);
        return (layer, window);
    }

    /// <summary>
    /// A small number field that reads "0" until the script writes to it. Its fixed 70 by 40 box
    /// keeps the before and after figures in line.
    /// </summary>
    private static Text Figure(SceneObject parent, string name, Vector2 pos, float size = 30) =>
        Ui.Label(parent, name, "0", Ui.Center, pos, new Vector2(70, 40), size);

    /// <summary>
    /// Returns nothing, because the arrow does not change. Several share the name "arrow", so a
    /// lookup by name cannot tell them apart.
    /// </summary>
    private static void Arrow(SceneObject parent, Vector2 pos) => Ui.Label(parent, "arrow", "→", Ui.Center, pos, new Vector2(40, 40), 28);

    /// <summary>
    /// Lays the making window out from top to bottom: picture, name, price and popularity, stock,
    /// two materials, the count and the Make button. Texts that depend on the product start empty
    /// or with a placeholder.
    /// </summary>
    public static void BuildItemDialog(SceneObject studio, StudioScript s)
    {
        var (dialog, w) = Modal(studio, "item_dialog", new Vector2(620, 820));
        s.item_dialog = dialog;

        // In a window 820 high the top edge is at 410. This circle, centred at 300 with a radius
        // of 88, ends at 388 and leaves 22 above it. The picture shares its centre, so move the
        // two together.
        var halo = Ui.Node(w, "halo", Ui.Center, new Vector2(0, 300), new Vector2(176, 176));
        Ui.Panel(halo, Palette.CreamDark, radius: 88, border: 4, borderColor: Palette.WoodLight, raycast: false);
        s.item_icon = Ui.Picture(w, "item_icon", "Texture/ui/question", Ui.Center, new Vector2(0, 300), 150);
        s.item_name = Ui.Label(w, "item_name", "", Ui.Center, new Vector2(0, 186), new Vector2(560, 50), 34);

        var info = Ui.Node(w, "item_info", Ui.Center, new Vector2(0, 138), new Vector2(560, 40));
        s.item_price_icon = Ui.Picture(info, "item_price_icon", "Texture/ui/coin", Ui.Center, new Vector2(-180, 0), 36).Object;
        s.item_price = Ui.Label(info, "item_price", "", Ui.Center, new Vector2(-100, 0), new Vector2(110, 40), 28, TextAlign.Left);
        var stars = Ui.Node(info, "item_popularity", Ui.Center, new Vector2(110, 0), new Vector2(170, 34));
        // Steps of 34 from -68 give -68, -34, 0, 34 and 68, which keeps the five stars centred in
        // their row.
        for (var i = 0; i < 5; i++)
            Ui.Picture(stars, "star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "Texture/ui/star", Ui.Center, new Vector2(-68 + 34 * i, 0), 30);
        s.item_popularity = stars;

        // The heights 92 here and 138 for the row above are repeated in the FoldWhenHidden rows
        // below, with their distance of 46 as the amount. Moving a row means changing both places.
        var stock = Ui.Node(w, "item_before_after", Ui.Center, new Vector2(0, 92), new Vector2(300, 40));
        Ui.Localized(stock, "label", "在庫", "Stock", Ui.Center, new Vector2(-110, 0), new Vector2(100, 36), 24);
        s.item_before_num = Figure(stock, "item_before_num", new Vector2(-20, 0));
        Arrow(stock, new Vector2(30, 0));
        s.item_after_num = Figure(stock, "item_after_num", new Vector2(80, 0));
        s.item_before_after = stock;
        // A product not known yet has no price, popularity or stock to show: the window closes up around them.
        w.AddComponent<FoldWhenHidden>().Row(s.item_price.Object, 138, 46).Row(stock, 92, 46);

        var line = Ui.Node(w, "divider", Ui.Center, new Vector2(0, 58), new Vector2(540, 4));
        Ui.Panel(line, Palette.WoodLight, radius: 2, raycast: false);
        Ui.Localized(w, "material_title", "材料", "Material", Ui.Center, new Vector2(0, 28), new Vector2(300, 36), 24);

        (s.material_item_0, s.material_item_0_name, s.material_0_before_num, s.material_0_after_num) = Material(w, 0, -150);
        (s.material_item_1, s.material_item_1_name, s.material_1_before_num, s.material_1_after_num) = Material(w, 1, 150);
        // Stands in the gap between the material tiles: with centres at -150 and 150 and a width
        // of 124, their inner edges are at -88 and 88.
        Ui.Label(w, "plus_sign", "+", Ui.Center, new Vector2(0, -50), new Vector2(60, 60), 48, color: Palette.Wood);

        // The controls mirror each other around the count. On the left, Min covers -272 to -180
        // and minus -158 to -78, then the count begins at -55, so the gaps are 22 and 23.
        var group = Ui.Node(w, "make_num_group", Ui.Center, new Vector2(0, -236), new Vector2(580, 72));
        s.button_min = Small(group, "button_min", "最小", "Min", -226, 92, s.ButtonMakeNumMin);
        s.button_minus = Small(group, "button_minus", "−", "−", -118, 80, s.ButtonMakeNumMinus, 40);
        var count = Ui.Node(group, "count", Ui.Center, Vector2.Zero, new Vector2(110, 64));
        Ui.Panel(count, Color.White, radius: 20, border: 3, borderColor: Palette.WoodLight, raycast: false);
        s.make_num_obj = Ui.Label(count, "make_num_obj", "1", Ui.Center, Vector2.Zero, new Vector2(100, 56), 36);
        s.button_plus = Small(group, "button_plus", "+", "+", 118, 80, s.ButtonMakeNumPlus, 40);
        s.button_max = Small(group, "button_max", "最大", "Max", 226, 92, s.ButtonMakeNumMax);
        // The single-step buttons repeat, as a large count would take many taps; Min and Max jump
        // there in one push.
        s.button_minus.Repeats = s.button_plus.Repeats = true;
        s.make_num_group = group;

        // Takes the same place as the count controls, so the script must show one or the other,
        // not both.
        s.error_message = Ui.Label(w, "error_message", "", Ui.Center, new Vector2(0, -236), new Vector2(560, 50), 30, color: Palette.Warning);
        s.button_create = Ui.Button(w, "button_create", "つくる", "Make", Ui.Center, new Vector2(0, -336), new Vector2(300, 86),
            s.ButtonCreatePush, color: Palette.Honey, fontSize: 34);
        Ui.CloseButton(w, "button_close", s.ButtonItemDialogClosePush);
        CloseOnBack.ConfirmWith(w, s.button_create);
        Refusal.Attach(s.button_create, s.CreateRefusal);
        // Attached to the two buttons that raise the count; minus and Min get no refusal.
        foreach (var up in new[] { s.button_plus, s.button_max }) Refusal.Attach(up, s.MakeCountRefusal);
    }

    /// <summary>
    /// Builds one material column around x and returns the parts that change with the product. The
    /// index goes into the names, so 0 gives "material_item_0", "material_item_0_name" and
    /// "material_0_before_num". Names are 260 wide, so centres at -150 and 150 leave 40 between the
    /// two columns.
    /// </summary>
    private static (Image Picture, Text Name, Text Before, Text After) Material(SceneObject w, int index, float x)
    {
        var tag = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var tile = Ui.Node(w, "material_tile_" + tag, Ui.Center, new Vector2(x, -50), new Vector2(124, 124));
        Ui.Panel(tile, Palette.CreamDark, radius: 62, border: 4, borderColor: Palette.WoodLight, raycast: false);
        // A sibling of the tile and not its child, made after it so that it draws on top. Hiding
        // the picture therefore leaves the empty tile standing.
        var picture = Ui.Picture(w, "material_item_" + tag, "Texture/ui/question", Ui.Center, new Vector2(x, -50), 104);
        var name = Ui.Label(w, "material_item_" + tag + "_name", "", Ui.Center, new Vector2(x, -130), new Vector2(260, 36), 24);
        var before = Figure(w, "material_" + tag + "_before_num", new Vector2(x - 50, -170));
        Arrow(w, new Vector2(x, -170));
        var after = Figure(w, "material_" + tag + "_after_num", new Vector2(x + 50, -170));
        return (picture, name, before, after);
    }

    /// <summary>
    /// Fixes height, row and colour, so the count buttons differ just in place, width, caption and
    /// font size.
    /// </summary>
    private static Button Small(SceneObject parent, string name, string ja, string en, float x, float width, Action push, float font = 24) =>
        Ui.Button(parent, name, ja, en, Ui.Center, new Vector2(x, 0), new Vector2(width, 64), push, color: Palette.Honey, fontSize: font);

    /// <summary>
    /// Puts the making and its outcome in one window: materials, smoke, finished item, count and
    /// badge overlap around the same spot, and the script decides which of them show at a given
    /// moment.
    /// </summary>
    public static void BuildCreateDialog(SceneObject studio, StudioScript s)
    {
        // Set a little low, so the shopkeeper's glad face shows above it and the label rides its top edge.
        var (dialog, w) = Modal(studio, "item_create_dialog", new Vector2(600, 700), dropY: 50);
        s.item_create_dialog = dialog;

        // Made first, so the scraps lie behind the pictures that follow. They share one parent,
        // which lets the script switch them together.
        var burst = Ui.Node(w, "paperparticle", Ui.Center, new Vector2(0, 60), new Vector2(520, 360));
        (float X, float Y, float Size)[] bits = [(-210, 120, 70), (200, 130, 64), (-200, -60, 54), (225, -150, 50), (-225, 10, 40), (225, 40, 44)];
        for (var i = 0; i < bits.Length; i++)
        {
            var (x, y, size) = bits[i];
            // Even indexes get confetti and odd ones glitter, so the six scraps split three and
            // three.
            var picture = i % 2 == 0 ? "Texture/ui/confetti" : "Texture/ui/glitter";
            Ui.Picture(burst, "paper" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), picture, Ui.Center, new Vector2(x, y), size);
        }
        s.paperparticle = burst;

        // The smoke is 250 wide and covers -125 to 125. At 180 from the centre and 110 wide, the
        // materials' inner edges just touch it.
        s.create_dialog_material_0 = Ui.Picture(w, "create_dialog_material_0", "Texture/ui/question", Ui.Center, new Vector2(-180, 60), 110);
        s.create_dialog_material_1 = Ui.Picture(w, "create_dialog_material_1", "Texture/ui/question", Ui.Center, new Vector2(180, 60), 110);
        s.smoke = Ui.Picture(w, "smoke", "Texture/ui/smoke0", Ui.Center, new Vector2(0, 60), 250);
        // With the pivot in the middle, scaling or turning the smoke leaves its centre where it
        // is; the finished item gets the same.
        s.smoke.Object.Rect!.Pivot = Ui.Center;
        // A child of the smoke, so the caption moves and disappears with it.
        Ui.Localized(s.smoke.Object, "making_text", "つくっています…", "Making...", Ui.Center, new Vector2(0, -170), new Vector2(400, 50), 32);
        s.complete_item = Ui.Picture(w, "complete_item", "Texture/ui/question", Ui.Center, new Vector2(0, 60), 220);
        s.complete_item.Object.Rect!.Pivot = Ui.Center;
        s.complete_item_name = Ui.Label(w, "complete_item_name", "", Ui.Center, new Vector2(0, -100), new Vector2(540, 56), 38);
        s.create_num_text = Ui.Label(w, "create_num_text", "", Ui.Center, new Vector2(170, -30), new Vector2(140, 64), 52, color: Palette.Wood);
        // The figure's box starts at x = 100 and the item's picture ends at 110, so they can
        // overlap; the cream outline keeps the digits readable there.
        s.create_num_text.OutlineColor = Palette.Cream;
        s.new_badge = Ui.Picture(w, "new_badge", "Texture/ui/new", Ui.Center, new Vector2(-100, 150), 84).Object;
        s.button_complete = Ui.Button(w, "button_complete", "OK", "OK", Ui.Center, new Vector2(0, -260), new Vector2(300, 86),
            s.ButtonCompletePush, color: Palette.Honey, fontSize: 36);
        // Back is OK once the result shows; while the smoke plays it waits.
        CloseOnBack.Attach(w, s.button_complete).confirm = s.button_complete;

        // The result label falls or springs in from its own local position, so it hangs from the layer's centre.
        var label = Ui.Node(dialog, "create_message", Ui.Center, Vector2.Zero, new Vector2(360, 96));
        // Both stamps are inactive inside a label that is inactive too. Showing a result takes two
        // steps, the label and the one stamp that fits, and the other stamp must be off or they
        // cover each other.
        Stamp(label, "ui_text_completed", "完成！", "Completed!", Palette.Leaf, "Texture/ui/glitter");
        Stamp(label, "ui_text_failed", "しっぱい…", "Failed...", Color.FromBytes(150, 140, 150), "Texture/ui/drop");
        label.SetActive(false);
        s.create_message = label;
    }

    /// <summary>One result label in both languages: a ribbon-like plate with a big caption.</summary>
    private static void Stamp(SceneObject label, string name, string ja, string en, Color color, string mark)
    {
        // Fills the 360 by 96 label, where a radius of 46 is nearly half the height and gives the
        // plate its rounded ends.
        var plate = Ui.Stretch(label, name);
        Ui.Panel(plate, color, radius: 46, border: 6, borderColor: Palette.Cream, raycast: false);
        var text = Ui.Localized(plate, "text", ja, en, Ui.Center, Vector2.Zero, new Vector2(330, 80), 46, color: Palette.Cream);
        text.RaycastTarget = false;
        // Centring the pivot puts the mark's middle 10 beyond the plate's right edge, so at 56
        // wide it sticks out by 38.
        Ui.Picture(plate, "mark", mark, Ui.Right, new Vector2(10, 26), 56).Object.Rect!.Pivot = Ui.Center;
        plate.SetActive(false);
    }
}
