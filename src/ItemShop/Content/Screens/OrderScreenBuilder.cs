/*
 * Builds the order screen as a tree of nodes under the canvas and stores its parts in the fields
 * of OrderScript, whose methods the tabs call. Build works from back to front: background, board,
 * frame, the two order panels, then the tabs, because siblings made later are drawn over earlier
 * ones. The vertical positions are a chain of constants running down from the header, so changing
 * one moves what lies below it. LandscapePanels finds the board, frame, tabs, lists and message
 * boxes by name, so a rename here must be made there too.
 */
using System.Numerics;
using ItemShop.Content.Audio;
using ItemShop.Core;
using ItemShop.Orders;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The order screen: the customer's message at the top, the two tabs, and the two scrolling lists
/// of the normal and the special orders, all wired to the order controller on the manager object.</summary>
public static class OrderScreenBuilder
{
    /// <summary>Distances from the top of the canvas.</summary>
    public const float MessageTop = HeaderBuilder.Height + 100;
    /// <summary>
    /// Also the distance LandscapePanels lifts the tabs, frame and lists when the messages move
    /// beside the column, so the space left empty is closed exactly.
    /// </summary>
    public const float MessageHeight = 236;
    /// <summary>
    /// The tabs node is 84 high, 42 either side of this centre: 48 leaves 6 clear under the
    /// message, and the 46 below leaves 4 above the frame.
    /// </summary>
    public const float TabsCentre = MessageTop + MessageHeight + 48;
    public const float FrameTop = TabsCentre + 46;
    /// <summary>
    /// Leaves room for the reward caption, which starts 4 below the frame's top and is 28 high, so
    /// it ends at 32 of these 34.
    /// </summary>
    public const float ListTop = FrameTop + 34;

    public static SceneObject Build(SceneObject canvas, ManagerScript m, OrderScript s)
    {
        // The canvas must already belong to a scene, since the row templates are registered there.
        OrderTemplates.Register(canvas.Scene!);
        var screen = Ui.Stretch(canvas, "order");
        Ui.Panel(Ui.Stretch(screen, "background"), Color.FromBytes(242, 228, 200), radius: 0, raycast: false);
        ScreenBuilder.TitlePlate(screen, "注文", "Orders");
        screen.AddComponent<OrderDisableScript>().order_script = s;
        s.order_obj = screen;

        // Comes before the frame, because the confetti is slotted in right after the frame and has
        // to cover both.
        Board(screen);
        var frame = Ui.Stretch(screen, "frame", left: 16, bottom: 200, right: 16, top: FrameTop);
        Ui.Panel(frame, Palette.Cream.WithAlpha(0.96f), radius: 26, border: 4, borderColor: Palette.WoodLight, raycast: false);
        s.frame = frame;
        var remuneration = Ui.Localized(frame, "text_remuneration", "受け取れる報酬", "Reward", Ui.TopRight, new Vector2(-132, -4),
            new Vector2(180, 28), Ui.SmallestFont);
        // With the pivot at the top middle, the -132 measures from the frame's right edge to the
        // caption's centre.
        remuneration.Object.Rect!.Pivot = new Vector2(0.5f, 1);
        s.text_remuneration = remuneration.Object;

        // The content node is held in two fields of the script, here and in the next assignment;
        // both must go on naming the same object.
        s.normal_order = Panel(screen, "normal_order", out s.order_list, out s.normal_order_list_content, "order_list", "list_Content");
        s.list_Content = s.normal_order_list_content;
        s.special_order = Panel(screen, "special_order", out s.specialorder_list, out s.special_order_list_content, "specialorder_list",
            "speciallist_Content");
        s.speciallist_Content = s.special_order_list_content;
        // The screen opens on the normal orders; the selection frame below starts at x 144, over
        // their tab, to match.
        s.special_order.SetActive(false);

        (s.order_message, s.order_message_text, s.order_character) = MessageBox(s.normal_order, "order_message");
        (s.specialorder_message, s.specialorder_message_text, s.specialorder_character) = MessageBox(s.special_order, "specialorder_message");

        var tabs = Ui.Node(screen, "tabs", Ui.Top, new Vector2(0, -TabsCentre), new Vector2(600, 84), Ui.Center);
        s.button_special = Tab(tabs, "button_special", "特別注文", "Special", -144, s.ButtonSpecialOrderPush);
        s.button_nomal = Tab(tabs, "button_nomal", "注文", "Orders", 144, s.ButtonNormalOrderPush);
        s.button_special_attention = MainBarBuilder.AttentionBadge(s.button_special, "button_special_attention");
        s.button_nomal_attention = MainBarBuilder.AttentionBadge(s.button_nomal, "button_nomal_attention");
        // Larger than a 270 by 70 tab by 10 at each side and 7 above and below. It takes no
        // raycasts, so taps reach the tab beneath.
        var over = Ui.Node(tabs, "over_button_frame", Ui.Center, new Vector2(144, 0), new Vector2(290, 84));
        Ui.Panel(over, Color.White.WithAlpha(0.01f), radius: 34, border: 6, borderColor: Palette.Wood, raycast: false);
        s.over_button_frame = over;

        // Works out as 48 + 46 - 12 = 82, whatever the header's height.
        s.tab_row_height = FrameTop - MessageTop - MessageHeight - 12;
        s.paperparticle = Confetti(screen);
        // Over the board and the frame, under the rows, the tabs and their buttons, so no label is hidden.
        s.paperparticle.SetSiblingIndex(frame.SiblingIndex + 1);
        s.ui_order_list_reward_ja = "受け取る";
        s.ui_order_list_reward_en = "Claim";
        s.ui_order_list_delivery_ja = "納品";
        s.ui_order_list_delivery_en = "Deliver";
        s.face_normal = ["Texture/character_face/character_face_townsfolk_0"];
        s.face_joy = ["Texture/character_face/character_face_townsfolk_1"];
        // Read from the manager once, here, so its canvas scale and audio must be set before Build
        // runs.
        s.lossyScale_canvas = m.lossyScale_canvas;
        s.au = m.au;
        s.button_push_sound = SoundLibrary.Get("push");
        s.completed_sound = SoundLibrary.Get("completed");
        return screen;
    }

    /// <summary>The notice board that the messages cover: a corkboard with pinned notes under the title.</summary>
    private static void Board(SceneObject screen)
    {
        // Same place and size as the message boxes, so a shown message hides the board completely.
        var board = Ui.Node(screen, "board", Ui.Top, new Vector2(0, -MessageTop), new Vector2(680, MessageHeight), new Vector2(0.5f, 1));
        Ui.Panel(board, Color.FromBytes(206, 160, 112), radius: 26, border: 6, borderColor: Palette.WoodDark, raycast: false);
        (float X, float Y, int Turn)[] notes = [(-230, -10, -8), (-80, 12, 5), (80, -14, -4), (230, 8, 7)];
        foreach (var (x, y, turn) in notes)
        {
            var note = Ui.Node(board, "note", Ui.Center, new Vector2(x, y), new Vector2(120, 150));
            Ui.Panel(note, Palette.Cream, radius: 6, raycast: false);
            note.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
            // Four ruled lines, at 30, 8, -14 and -36 from the note's middle.
            for (var line = 0; line < 4; line++)
                Ui.Panel(Ui.Node(note, "line", Ui.Center, new Vector2(0, 30 - line * 22), new Vector2(84, 6)), Palette.WoodLight, radius: 3, raycast: false);
            // The centred pivot puts the pin's middle 6 above the note's top edge, so it overlaps
            // the paper.
            Ui.Picture(note, "pin", "Texture/ui/pin", Ui.Top, new Vector2(0, 6), 34).Object.Rect!.Pivot = Ui.Center;
        }
    }

    /// <summary>A tab's panel with its scrolling list; the content hangs from the top of the view.</summary>
    private static SceneObject Panel(SceneObject screen, string name, out SceneObject list, out SceneObject content, string listName,
        string contentName)
    {
        // Carries no image of its own: the landscape layout takes a full-size plain image for a
        // background and would spread it over the whole canvas.
        var panel = Ui.Stretch(screen, name);
        list = Ui.Stretch(panel, listName, left: 24, bottom: 200, right: 24, top: ListTop);
        // Nearly invisible, but it still takes raycasts, so a drag between the rows scrolls the
        // list.
        Ui.Panel(list, Color.White.WithAlpha(0.01f), radius: 0);
        var scroll = list.AddComponent<ScrollView>();
        content = Ui.Node(list, contentName, Ui.Top, Vector2.Zero, new Vector2(OrderTemplates.RowWidth, 64));
        // A little below the clip's top, so the first row's border is never cut.
        content.Transform.LocalPosition = new Vector3(0, -6, 0);
        scroll.Content = content;
        return panel;
    }

    /// <summary>
    /// Returns the box hidden, with the text and face for the script to fill. Being a child of its
    /// order panel, it disappears with that tab even while active.
    /// </summary>
    private static (SceneObject Box, Text Text, Image Face) MessageBox(SceneObject panel, string name)
    {
        var box = Ui.Node(panel, name, Ui.Top, new Vector2(0, -MessageTop), new Vector2(680, MessageHeight), new Vector2(0.5f, 1));
        Ui.Panel(box, Palette.Cream, radius: 26, border: 5, borderColor: Palette.Wood);
        var face = Ui.Picture(box, "character", "", Ui.Left, new Vector2(14, 0), 208);
        face.Object.Rect!.Pivot = new Vector2(0, 0.5f);
        // No face is shown until the script picks one.
        face.Picture = null;
        // Spans 230 to 666 across the 680 box, leaving 8 beside the face, which ends at 222.
        var bubble = Ui.Node(box, "bubble", Ui.Right, new Vector2(-14, 0), new Vector2(436, MessageHeight - 28), new Vector2(1, 0.5f));
        Ui.Panel(bubble, Color.White, radius: 22, border: 3, borderColor: Palette.WoodLight, raycast: false);
        var text = Ui.Label(bubble, "text", "", Ui.Center, Vector2.Zero, new Vector2(404, MessageHeight - 48), 24, TextAlign.Left);
        box.SetActive(false);
        return (box, text, face);
    }

    private static Button Tab(SceneObject bar, string name, string ja, string en, float x, Action push) =>
        Ui.Button(bar, name, ja, en, Ui.Center, new Vector2(x, 0), new Vector2(270, 70), push, color: Palette.Honey, fontSize: 28);

    /// <summary>Paper pieces in the game's colours, falling over the whole screen on a delivery.</summary>
    public static SceneObject Confetti(SceneObject screen)
    {
        // Stays inactive until its owner shows it; the pieces start stacked at the centre.
        var confetti = Ui.Node(screen, "paperparticle", Ui.Center, Vector2.Zero, new Vector2(10, 10));
        Color[] colours = [Palette.Rose, Palette.Honey, Palette.Leaf, Palette.Sky, Palette.Cream];
        for (var i = 0; i < 28; i++)
        {
            var piece = Ui.Node(confetti, "paper", Ui.Center, Vector2.Zero, new Vector2(14, 22));
            // The colours repeat in turn: piece 7 takes index 2, the leaf colour.
            Ui.Panel(piece, colours[i % colours.Length], radius: 3, raycast: false);
        }
        confetti.AddComponent<PaperConfetti>();
        confetti.SetActive(false);
        return confetti;
    }
}
