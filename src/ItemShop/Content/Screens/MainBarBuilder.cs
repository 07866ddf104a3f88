using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The main bar: five captioned buttons and the marker under the current one.</summary>
public static class MainBarBuilder
{
    public const float Height = 124;

    /// <summary>Builds the bar; returns the cat's line over it.</summary>
    public static GuideLine Build(SceneObject canvas, ManagerScript manager)
    {
        var bar = Ui.WoodBand(canvas, "main_button", Ui.Bottom, new Vector2(0, 8), Height, radius: 28, border: 4);
        manager.main_button = bar;

        var marker = Ui.Node(bar, "button_select", Ui.Bottom, new Vector2(ManagerScript.marker_x[0], 0), new Vector2(128, Height));
        Ui.Panel(marker, Palette.Honey, radius: 26, raycast: false);
        manager.button_select = marker;

        (string Name, string Ja, string En, string Icon, Action Push)[] buttons =
        [
            ("button_home", "ショップ", "Shop", "shop", manager.ButtonHomePush),
            ("button_studio", "工房", "Workshop", "workshop", manager.ButtonStudioPush),
            ("button_adventurer", "酒場", "Tavern", "tavern", manager.ButtonAdventurerPush),
            ("button_order", "注文", "Orders", "orders", manager.ButtonOrderPush),
            ("button_room", "部屋", "Room", "room", manager.ButtonRoomPush),
        ];
        var made = new Button[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, ja, en, icon, push) = buttons[i];
            var b = Ui.Button(bar, name, ja, en, Ui.Bottom, new Vector2(ManagerScript.marker_x[i], 8), new Vector2(112, Height - 16),
                push, icon: "Texture/ui/" + icon, color: Palette.Cream, fontSize: 22);
            b.Object.Rect!.Pivot = new Vector2(0.5f, 0);
            made[i] = b;
        }
        manager.button_home = made[0];
        manager.button_studio = made[1];
        manager.button_adventurer = made[2];
        manager.button_order = made[3];
        manager.button_room = made[4];
        // Workshop, tavern and room are earned by play; only the unlocks ever switch them on. Until then a
        // tap on one has the cat say what opens it.
        var guide = GuideLine(bar);
        manager.guide_line = guide;
        foreach (var (locked, rule) in new[] { (made[1], UnlockRules.studio), (made[2], UnlockRules.tavern), (made[4], UnlockRules.room) })
        {
            locked.Interactable = false;
            var badge = Ui.Picture(locked.Object, "lock", "Texture/ui/lock", Ui.TopRight, new Vector2(8, 8), 40).Object;
            LockBadge.Attach(locked, badge, rule, guide);
        }
        return guide;
    }

    /// <summary>The cat's one-line answer over the bar; taps pass through it.</summary>
    private static GuideLine GuideLine(SceneObject bar)
    {
        var line = Ui.Node(bar, "guide_line", Ui.Top, new Vector2(0, 14), new Vector2(700, 104), new Vector2(0.5f, 0));
        var tail = Ui.Node(line, "tail", Ui.Left, new Vector2(98, -14), new Vector2(26, 26), Ui.Center);
        Ui.Plate(tail, radius: 5, border: 4);
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        var box = Ui.Node(line, "speech", Ui.Right, Vector2.Zero, new Vector2(596, 96));
        Ui.Plate(box, radius: 26, border: 4);
        var text = Ui.Label(box, "message", "", Ui.Center, Vector2.Zero, new Vector2(560, 84), 26);
        text.RaycastTarget = false;
        var ring = Ui.Node(line, "vidu", Ui.Left, Vector2.Zero, new Vector2(96, 96));
        Ui.Plate(ring, radius: 48, border: 4, Palette.Honey);
        Ui.Picture(ring, "face", "Texture/ui/cat", Ui.Center, Vector2.Zero, 78);
        var guide = line.AddComponent<GuideLine>();
        guide.message = text;
        line.SetActive(false);
        return guide;
    }

    /// <summary>The "something new" badge in a button's upper right corner, hidden until its owner shows it.</summary>
    public static SceneObject AttentionBadge(Button button, string name = "order_attention")
    {
        var badge = Ui.Picture(button.Object, name, "Texture/ui/attention", Ui.TopRight, new Vector2(10, 10), 40).Object;
        badge.SetActive(false);
        return badge;
    }
}
