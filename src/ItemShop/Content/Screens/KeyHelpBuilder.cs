/*
 * Builds a hidden layer over the canvas, with a box holding one row for each entry of Rows, and
 * stores it in ManagerScript.key_help to be shown later. Build gives a row up to two caps and a
 * description: Cap makes the plate and PadCap writes the pad's text on it. Key names and
 * descriptions are Japanese and English pairs, while pad button names go to PadPrompt with one
 * name per layout.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The list of keys and pad buttons that F1 opens, over every screen, in the game's language.</summary>
public static class KeyHelpBuilder
{
    private const float RowHeight = 68, Width = 680;

    /// <summary>A pad button's name on the three layouts (letters, shapes, letters swapped); none where the pad has no such button.</summary>
    private sealed record Pad(string Letters, string Shapes, string Swapped);

    /// <summary>
    /// A marker, not a button. Records compare by value, so PadCap would treat any Pad with three
    /// empty names as the stick.
    /// </summary>
    private static readonly Pad Stick = new("", "", "");

    /// <summary>
    /// An empty KeyEn means no key cap, as for Settings, and a null Pad means no pad cap, as for
    /// Tab. The other cap keeps its column either way.
    /// </summary>
    private static readonly (string KeyJa, string KeyEn, Pad? Pad, string Ja, string En)[] Rows =
    [
        ("↑ ↓ ← →", "↑ ↓ ← →", Stick, "押すものを選ぶ", "Choose what to press"),
        ("Tab", "Tab", null, "順番に選ぶ（Shiftで逆へ）", "Next in turn (with Shift, back)"),
        ("スペース", "Space", new("A", "✕", "A"), "選んだものを押す", "Press what is chosen"),
        ("Enter", "Enter", null, "選んだもの・ウィンドウのボタンを押す", "Press it, or the window's main button"),
        ("Esc", "Esc", new("B", "○", "B"), "ウィンドウを閉じる・戻る", "Close the window, or go back"),
        ("1 – 5", "1 – 5", new("LB RB", "L1 R1", "L R"), "ショップ・工房・酒場・注文・部屋", "Shop, workshop, tavern, orders, room"),
        ("", "", new("Start", "Options", "+"), "設定", "Settings"),
        ("ホイール", "Wheel", null, "リストをスクロール", "Scroll a list"),
        ("F11", "F11", null, "全画面表示の切り替え（Alt+Enterも）", "Full screen on or off (also Alt+Enter)"),
        ("F1", "F1", new("Select", "Share", "−"), "このキー一覧", "This list of keys"),
    ];

    public static void Build(SceneObject canvas, ManagerScript m)
    {
        var layer = Ui.Stretch(canvas, "key_help");
        Ui.Panel(layer, new Color(0.2f, 0.12f, 0.08f, 0.45f), radius: 0);
        // Ten rows give 196 + 680 = 876. The last row starts 112 + 9 * 68 = 724 below the top and
        // is 58 high, so it ends at 782 and leaves 94 for the status line, whose top is 84 above
        // the bottom.
        var height = 196 + Rows.Length * RowHeight;
        var box = Ui.Node(layer, "key_help_box", Ui.Center, new Vector2(0, 40), new Vector2(Width, height));
        Ui.Panel(box, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        var title = Ui.Node(box, "title", Ui.Top, new Vector2(0, -26), new Vector2(340, 60));
        Ui.Panel(title, Palette.Wood, radius: 30, raycast: false);
        Ui.Localized(title, "text", "キーとパッドの操作", "Keys and gamepad", Ui.Center, Vector2.Zero, new Vector2(320, 52), 30, color: Palette.Cream)
            .RaycastTarget = false;
        for (var i = 0; i < Rows.Length; i++)
        {
            var (keyJa, keyEn, pad, ja, en) = Rows[i];
            var row = Ui.Node(box, "row" + i, Ui.Top, new Vector2(0, -112 - i * RowHeight), new Vector2(Width - 40, RowHeight - 10));
            // Only the English name is tested, so an entry without a key must leave both names
            // empty.
            if (keyEn.Length > 0) Fit(Ui.Localized(Cap(row, "key", 0, 150), "text", keyJa, keyEn, Ui.Center, Vector2.Zero, new Vector2(140, 46), 24));
            if (pad != null) PadCap(Cap(row, "pad", 160, 130), pad);
            // The row is 640 wide. The caps cover 0 to 150 and 160 to 290, so the description
            // takes the 340 from 300 onwards; changing a cap's width means changing the 300 too.
            var what = Ui.Localized(row, "what", ja, en, Ui.Right, Vector2.Zero, new Vector2(Width - 40 - 300, RowHeight - 10), 23, TextAlign.Left);
            what.RaycastTarget = false;
            what.ShrinkToFit = true;
        }
        var status = Ui.Label(box, "pad_status", "", Ui.Bottom, new Vector2(0, 44), new Vector2(Width - 60, 40), 21);
        status.RaycastTarget = false;
        status.ShrinkToFit = true;
        var prompt = status.Object.AddComponent<PadPrompt>();
        // Four texts per language: the first asks for a pad, and the other three, as many as Pad
        // has layouts, are alike. Keep both arrays the same length and order.
        prompt.ja = ["ゲームパッドをつなげば、いつでもそれで遊べます", .. Enumerable.Repeat("ゲームパッドで遊べます", 3)];
        prompt.en = ["Plug in a gamepad at any time to play with it.", .. Enumerable.Repeat("Your gamepad is ready to play.", 3)];
        var close = Ui.CloseButton(box, "key_help_close", m.ButtonKeyHelpClosePush);
        // Makes the close button the box's confirm button too, so Enter closes the list.
        CloseOnBack.ConfirmWith(box, close);
        layer.SetActive(false);
        m.key_help = layer;
    }

    /// <summary>A key cap at <paramref name="x"/> from the row's left, for its text.</summary>
    private static SceneObject Cap(SceneObject row, string name, float x, float width)
    {
        // Ui.Left serves as both anchor and pivot, which makes x the cap's left edge.
        var cap = Ui.Node(row, name, Ui.Left, new Vector2(x, 0), new Vector2(width, 54), Ui.Left);
        Ui.Panel(cap, Palette.CreamDark, radius: 14, border: 3, borderColor: Palette.WoodLight, raycast: false);
        return cap;
    }

    /// <summary>A pad cap's text: the D-pad and stick in the game's language, a button as the connected pad names it.</summary>
    private static void PadCap(SceneObject cap, Pad pad)
    {
        var size = new Vector2(cap.Rect!.SizeDelta.X - 10, 46);
        // The stick's text follows the language. A button starts with its letter name, and
        // PadPrompt receives all three names to choose from.
        if (pad == Stick) Fit(Ui.Localized(cap, "text", "✚・スティック", "✚ · stick", Ui.Center, Vector2.Zero, size, 24));
        else PadPrompt.Attach(Fit(Ui.Label(cap, "text", pad.Letters, Ui.Center, Vector2.Zero, size, 24)).Object, pad.Letters, pad.Shapes, pad.Swapped);
    }

    /// <summary>
    /// Returns the same Text, so callers can wrap it around the call that creates the label.
    /// Shrinking keeps longer names such as "Options" inside the cap.
    /// </summary>
    private static Text Fit(Text text)
    {
        text.RaycastTarget = false;
        text.ShrinkToFit = true;
        return text;
    }
}
