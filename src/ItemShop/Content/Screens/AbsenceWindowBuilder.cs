/*
 * Lays out a window that starts hidden on the home screen and stores its changing parts (coin
 * total, item count, comparison line, list container and the window itself) in HomeScript fields,
 * for text and entries to be filled in later. Build also registers Sale as the factory for list
 * entries under AbsenceSales.sale_template. The OK button calls HomeScript.ButtonItemOkPush, and
 * back and Enter are routed to that same button.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Screens;

/// <summary>The results window of the sales made while the player was away: totals, an entry per item sold, OK.</summary>
public static class AbsenceWindowBuilder
{
    public const float Width = 620, Height = 672;

    public static void Build(SceneObject home, HomeScript s)
    {
        var window = Ui.Node(home, "item_returnsleep_list_window", Ui.Center, new Vector2(0, 12), new Vector2(Width, Height));
        Ui.Panel(window, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        // The centre pivot puts the plate's middle 34 above the window's top edge. With a half
        // height of 36, it overlaps the window by only 2.
        var plate = Ui.Node(window, "title", Ui.Top, new Vector2(0, 34), new Vector2(420, 72), Ui.Center);
        Ui.Panel(plate, Palette.Wood, radius: 36, border: 4, borderColor: Palette.WoodDark, raycast: false);
        Ui.Localized(plate, "title_text", "不在時に販売されたアイテム", "Items sold while you were away", Ui.Center, Vector2.Zero, new Vector2(390, 60), 30,
            color: Palette.Cream);

        var totals = Ui.Node(window, "totals", Ui.Top, new Vector2(0, -62), new Vector2(520, 44));
        Ui.Picture(totals, "coin", "Texture/ui/coin", Ui.Left, new Vector2(0, 0), 40);
        s.item_returnsleep_coin_text = Ui.Label(totals, "item_returnsleep_coin", "", Ui.Left, new Vector2(48, 0), new Vector2(250, 44), 26,
            TextAlign.Left);
        s.item_returnsleep_num_text = Ui.Label(totals, "item_returnsleep_num", "", Ui.Right, Vector2.Zero, new Vector2(220, 44), 26,
            TextAlign.Right);
        // Keeps a large total on one line; wrapped text would spill out of the 44-high strip.
        foreach (var t in new[] { s.item_returnsleep_coin_text, s.item_returnsleep_num_text }) t.Wrap = false;
        // Against the last time away; empty the first time.
        s.item_returnsleep_change_text = Ui.Label(window, "item_returnsleep_change", "", Ui.Top, new Vector2(0, -108), new Vector2(520, 34), 24);
        s.item_returnsleep_change_text.Wrap = false;

        var well = Ui.Node(window, "well", Ui.Top, new Vector2(0, -146), new Vector2(Width - 60, 410));
        Ui.Panel(well, Palette.CreamDark, radius: 22, raycast: false);
        // The container is 560 wide and a Sale entry 176, so at most three entries fit across
        // (528).
        s.item_returnsleep_list_content = Ui.Node(well, "item", Ui.Center, Vector2.Zero, new Vector2(Width - 60, 400));
        (home.Scene ?? Engine.Scene).RegisterTemplate(AbsenceSales.sale_template, Sale);

        var ok = Ui.Button(window, "item_returnsleep_ok", "OK", "OK", Ui.Bottom, new Vector2(0, 26), new Vector2(240, 76),
            s.ButtonItemOkPush, fontSize: 30);
        // With the pivot at the bottom centre, the offset of 26 is the gap under the button, which
        // then spans 26 to 102 above the window's lower edge.
        ok.Object.Rect!.Pivot = new Vector2(0.5f, 0);
        // The results have no close button; back is their OK, and so is Enter.
        CloseOnBack.Attach(window, ok).confirm = ok;
        s.item_returnsleep_list_window = window;
        // Hidden only after the fields are set, so HomeScript can fill the window before showing
        // it.
        window.SetActive(false);
    }

    /// <summary>An item's entry: its picture on a round tile, and beside it how many sold and the coin they brought.</summary>
    private static SceneObject Sale()
    {
        // Created without a parent, since a template entry belongs to no list yet; null! only
        // quiets the compiler's null check.
        var entry = Ui.Node(null!, "sale", Ui.Center, Vector2.Zero, new Vector2(176, 60));
        var tile = Ui.Node(entry, "tile", Ui.Left, new Vector2(30, 0), new Vector2(58, 58), Ui.Center);
        Ui.Panel(tile, Palette.Cream, radius: 29, border: 3, borderColor: Palette.WoodLight, raycast: false);
        // Hung on the entry, not the tile, but with the same centre (30, 0), so the two must move
        // together. The question mark holds the place until the item's own picture is set.
        Ui.Picture(entry, "icon", "Texture/ui/question", Ui.Left, new Vector2(30, 0), 46).Object.Rect!.Pivot = Ui.Center;
        var num = Ui.Label(entry, "num", "", Ui.Left, new Vector2(66, 14), new Vector2(108, 28), 24, TextAlign.Left);
        // With a left-middle pivot the text starts at x = 66 and ends at 174, inside the 176-wide
        // entry. The coin text below runs from 92 to exactly 176, so widening either means
        // widening the entry.
        num.Object.Rect!.Pivot = new Vector2(0, 0.5f);
        Ui.Picture(entry, "coin_icon", "Texture/ui/coin", Ui.Left, new Vector2(78, -14), 22).Object.Rect!.Pivot = Ui.Center;
        var coin = Ui.Label(entry, "coin", "", Ui.Left, new Vector2(92, -14), new Vector2(84, 28), 24, TextAlign.Left);
        coin.Object.Rect!.Pivot = new Vector2(0, 0.5f);
        foreach (var t in new[] { num, coin })
        {
            t.Wrap = false;
            t.RaycastTarget = false;
        }
        return entry;
    }
}
