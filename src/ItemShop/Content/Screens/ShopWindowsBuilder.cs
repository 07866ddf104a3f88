/*
 * Builds the three windows that open over the shop floor, two scrolling item lists and a dialog
 * for one item, and leaves them hidden. Both lists come from one shared method, which sizes the
 * scroll area by whether a footer button and a second hint line need room. Windows, list contents
 * and scroll views go into HomeScript fields, while the parts inside the item dialog are left to
 * be found by their object names. The lists start without tiles; filling them is up to the script.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Screens;

/// <summary>The shop floor's windows: the item list of a counter, the item dialog and the place-all list.</summary>
public static class ShopWindowsBuilder
{
    private const float ListWidth = 620, ListHeight = 660;

    /// <summary>
    /// Expects a HomeScript whose methods can already be bound to the buttons. The place-all list
    /// asks for a footer because its button stands under the list; the counter's list has none,
    /// since tapping a tile is the choice.
    /// </summary>
    public static void Build(SceneObject home, HomeScript s)
    {
        (s.item_list_window, s.item_list_content, s.item_list_scroll) = ListWindow(home, "item_list_window", "item_list_content",
            "カウンターに置く商品", "Put an item on the counter", "在庫をタップしてね", "Tap an item from your stock.", footer: false);
        Ui.CloseButton(s.item_list_window, "item_list_close", s.ButtonItemlistClosePush);
        s.item_list_window.SetActive(false);

        (s.item_put_all_list_window, s.item_put_all_list_content, s.item_put_all_list_scroll) = ListWindow(home, "item_put_all_list_window",
            "item_put_all_list_content", "まとめて並べる", "Place all", "タップで並べる／並べないを切り替えられます。\n素材ははじめ並べない設定です。",
            "Tap an icon to switch whether its item is placed.\nMaterials are left out at first.", footer: true);
        Ui.CloseButton(s.item_put_all_list_window, "item_put_all_list_close", s.ButtonPutAllClosePush);
        s.item_put_all_list_button = Ui.Button(s.item_put_all_list_window, "item_put_all_list_button", "並べる", "Place", Ui.Bottom,
            new Vector2(0, 26), new Vector2(240, 76), s.ItemSetAuto, fontSize: 28);
        // Measured from its bottom edge, the button takes the space from 26 to 102 above the
        // window's foot, which the footer allowance has to keep free.
        s.item_put_all_list_button.Object.Rect!.Pivot = new Vector2(0.5f, 0);
        CloseOnBack.ConfirmWith(s.item_put_all_list_window, s.item_put_all_list_button);
        Refusal.Attach(s.item_put_all_list_button, s.PutAllRefusal);
        s.item_put_all_list_window.SetActive(false);

        s.item_dialog = ItemDialog(home, s);
        s.item_dialog.SetActive(false);
    }

    /// <summary>
    /// Makes one list window and returns the window to show or hide, the content that takes the
    /// tiles, and the scroll view that moves it. The caller adds the close button and does the
    /// hiding.
    /// </summary>
    private static (SceneObject Window, SceneObject Content, ScrollView Scroll) ListWindow(SceneObject home, string name, string contentName,
        string titleJa, string titleEn, string hintJa, string hintEn, bool footer)
    {
        // Between the header buttons and the shop buttons, so neither peeks out from under it: the title plate
        // stands above the window's top edge and clears the awards button beside the ledger.
        var window = Ui.Node(home, name, Ui.Center, new Vector2(0, 20), new Vector2(ListWidth, ListHeight));
        Ui.Panel(window, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        // The centred pivot puts the plate's middle 34 above the window's edge. Being 72 high, it
        // reaches 70 above that edge and 2 below it.
        var plate = Ui.Node(window, "title", Ui.Top, new Vector2(0, 34), new Vector2(400, 72), new Vector2(0.5f, 0.5f));
        Ui.Panel(plate, Palette.Wood, radius: 36, border: 4, borderColor: Palette.WoodDark, raycast: false);
        Ui.Localized(plate, "title_text", titleJa, titleEn, Ui.Center, Vector2.Zero, new Vector2(370, 60), 30, color: Palette.Cream);
        // A hint of two lines pushes the list down by one.
        var extra = hintJa.Contains('\n', StringComparison.Ordinal) ? 40 : 0;
        // The extra height is judged from the Japanese hint alone, so the English one must have
        // the same number of lines.
        Ui.Localized(window, "hint", hintJa, hintEn, Ui.Top, new Vector2(0, -84 - extra / 2), new Vector2(560, 36 + extra), 24);
        // The name is derived from the window's: "item_list_window" gives "item_list_scroll".
        // Without a footer the view is 660 - 156 = 504 high, starts at 126 and leaves 30 below.
        // With a footer and a two-line hint it is 660 - 250 - 40 = 370 high, starts at 166 and
        // leaves 124, which clears the button's top at 102 by 22.
        var view = Ui.Node(window, name.Replace("_window", "_scroll", StringComparison.Ordinal), Ui.Top, new Vector2(0, -126 - extra),
            new Vector2(ListWidth - 40, ListHeight - (footer ? 250 : 156) - extra));
        Ui.Panel(view, Palette.CreamDark, radius: 22);
        var content = Ui.Node(view, contentName, Ui.Top, Vector2.Zero, new Vector2(ListWidth - 60, 110));
        // The first row's tiles, badges and ban marks clear the list's top edge instead of touching it.
        content.Transform.LocalPosition = new Vector3(0, -12, 0);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        // Placed in the view and not in the content, so it neither scrolls nor mixes with the
        // tiles. It is not returned, so a script has to find it by the name "list_empty".
        var empty = Ui.Localized(view, "list_empty", "在庫がありません", "No items in stock.", Ui.Center, Vector2.Zero, new Vector2(500, 60), 28);
        empty.Color = Palette.Text.WithAlpha(0.6f);
        empty.Object.SetActive(false);
        return (window, content, scroll);
    }

    /// <summary>
    /// Returns the dialog without storing its inner parts, so names such as "item_icon",
    /// "item_price" and "item_popularity" are what a script can look them up by; rename them there
    /// too.
    /// </summary>
    private static SceneObject ItemDialog(SceneObject home, HomeScript s)
    {
        var (dialog, box) = Ui.Dialog(home, "item_dialog", new Vector2(0, 20), new Vector2(520, 590));
        var halo = Ui.Node(box, "icon_back", Ui.Top, new Vector2(0, -40), new Vector2(200, 200));
        Ui.Panel(halo, Palette.CreamDark, radius: 100, border: 3, borderColor: Palette.WoodLight, raycast: false);
        Ui.Picture(halo, "item_icon", "Texture/ui/question", Ui.Center, Vector2.Zero, 160);
        var name = Ui.Label(box, "item_name", "", Ui.Top, new Vector2(0, -256), new Vector2(480, 52), 36);
        // Keeps a long name on one line, as a second one would run into the price below.
        name.Wrap = false;

        var price = Ui.Node(box, "price", Ui.Top, new Vector2(0, -320), new Vector2(300, 52));
        Ui.Picture(price, "coin", "Texture/ui/coin", Ui.Left, new Vector2(50, 0), 46);
        Ui.Label(price, "item_price", "", Ui.Left, new Vector2(106, 0), new Vector2(180, 50), 34, TextAlign.Left);

        var row = Ui.Node(box, "popularity", Ui.Top, new Vector2(0, -384), new Vector2(480, 48));
        Ui.Localized(row, "label", "商品の人気度", "Item Popularity", Ui.Left, new Vector2(0, 0), new Vector2(186, 44), 24, TextAlign.Right);
        // Faint stars behind show how many could be earned.
        var backs = Ui.Node(row, "popularity_back", Ui.Left, new Vector2(196, 0), new Vector2(250, 44));
        // Both star rows start at 196 and step by 50, so a full star covers the faint one behind
        // it; change the two together. The fifth starts at 200 and ends at 242, inside the row's
        // 250.
        for (var i = 0; i < 5; i++)
            Ui.Picture(backs, "star_back" + i.ToString(CultureInfo.InvariantCulture), "Texture/ui/star", Ui.Left, new Vector2(i * 50, 0), 42).Color = Color.White.WithAlpha(0.2f);
        var stars = Ui.Node(row, "item_popularity", Ui.Left, new Vector2(196, 0), new Vector2(250, 44));
        for (var i = 0; i < 5; i++)
            Ui.Picture(stars, "star" + i.ToString(CultureInfo.InvariantCulture), "Texture/ui/star", Ui.Left, new Vector2(i * 50, 0), 42);

        Ui.CloseButton(box, "item_dialog_close", s.ButtonItemDialogClosePush);
        var ok = Ui.Button(box, "item_dialog_button", "並べる", "Place", Ui.Bottom, new Vector2(0, 30), new Vector2(260, 80),
            s.ItemSetManual, fontSize: 28);
        ok.Object.Rect!.Pivot = new Vector2(0.5f, 0);
        CloseOnBack.ConfirmWith(box, ok);
        return dialog;
    }
}
