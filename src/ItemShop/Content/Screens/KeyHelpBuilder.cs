using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The list of keys that F1 opens, over every screen, in the game's language.</summary>
public static class KeyHelpBuilder
{
    private const float RowHeight = 78;

    private static readonly (string KeyJa, string KeyEn, string Ja, string En)[] Rows =
    [
        ("1 – 5", "1 – 5", "ショップ・工房・酒場・注文・部屋", "Shop, workshop, tavern, orders, room"),
        ("Enter", "Enter", "ウィンドウのボタンを押す", "The open window's main button"),
        ("Esc", "Esc", "ウィンドウを閉じる・戻る", "Close the window, or go back"),
        ("ホイール", "Wheel", "リストをスクロール", "Scroll a list"),
        ("F11", "F11", "全画面表示の切り替え（Alt+Enterも）", "Full screen on or off (also Alt+Enter)"),
        ("F1", "F1", "このキー一覧", "This list of keys"),
    ];

    public static void Build(SceneObject canvas, ManagerScript m)
    {
        var layer = Ui.Stretch(canvas, "key_help");
        Ui.Panel(layer, new Color(0.2f, 0.12f, 0.08f, 0.45f), radius: 0);
        var height = 150 + Rows.Length * RowHeight;
        var box = Ui.Node(layer, "key_help_box", Ui.Center, new Vector2(0, 40), new Vector2(660, height));
        Ui.Panel(box, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        var title = Ui.Node(box, "title", Ui.Top, new Vector2(0, -26), new Vector2(300, 60));
        Ui.Panel(title, Palette.Wood, radius: 30, raycast: false);
        Ui.Localized(title, "text", "キー操作", "Keys", Ui.Center, Vector2.Zero, new Vector2(280, 52), 30, color: Palette.Cream)
            .RaycastTarget = false;
        for (var i = 0; i < Rows.Length; i++)
        {
            var (keyJa, keyEn, ja, en) = Rows[i];
            var row = Ui.Node(box, "row" + i, Ui.Top, new Vector2(0, -116 - i * RowHeight), new Vector2(600, RowHeight - 10));
            var cap = Ui.Node(row, "key", Ui.Left, Vector2.Zero, new Vector2(150, 56), Ui.Left);
            Ui.Panel(cap, Palette.CreamDark, radius: 14, border: 3, borderColor: Palette.WoodLight, raycast: false);
            var capText = Ui.Localized(cap, "text", keyJa, keyEn, Ui.Center, Vector2.Zero, new Vector2(140, 48), 26);
            capText.RaycastTarget = false;
            capText.ShrinkToFit = true;
            var what = Ui.Localized(row, "what", ja, en, Ui.Right, Vector2.Zero, new Vector2(430, RowHeight - 10), 24, TextAlign.Left);
            what.RaycastTarget = false;
            what.ShrinkToFit = true;
        }
        var close = Ui.CloseButton(box, "key_help_close", m.ButtonKeyHelpClosePush);
        CloseOnBack.ConfirmWith(box, close);
        layer.SetActive(false);
        m.key_help = layer;
    }
}
