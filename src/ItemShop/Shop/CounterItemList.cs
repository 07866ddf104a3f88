/*
 * Runs the editing of one counter from tap to finish. SelectCounter marks the tapped counter and
 * builds its list, a tile opens the dialog through ItemSelect, and ItemSetManual, ItemRemove or
 * the list's close button end the selection. HomeScript.select_counter carries the chosen counter
 * between these calls and select_item_num the chosen item, with -1 meaning none. Models and stock
 * are changed through CounterItems.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>A selected counter's item list and the item dialog: choosing what to put on it, or taking its item back.</summary>
internal sealed class CounterItemList(HomeScript home, CounterItems counters, ItemTiles tiles)
{
    /// <summary>
    /// Lowest popularity that lights each star, by index: 35 passes 0, 10 and 30, and so lights
    /// star0 to star2.
    /// </summary>
    private static readonly int[] StarLimits = [0, 10, 30, 50, 70];

    public void SelectCounter(SceneObject obj)
    {
        if (!CounterItems.TryCounterNumber(obj.Name, out var id)) return;
        if (!home.first_touch_flag)
        {
            home.tutorial_touch.SetActive(false);
            home.message_vidu_induce.SetActive(false);
            home.first_touch_flag = true;
        }
        HomeScript.select_counter = id;
        for (var i = 0; i < HomeScript.maxcounter; i++)
            if (i != id) counters.SelectHighlight(i).SetActive(false);
        // Must come before the new counter is marked, because ReleaseAll would turn its
        // state_select straight back to holding or empty. While a counter is in state_select,
        // CustomerScript neither stops nor buys there.
        CounterItems.ReleaseAll();
        HomeScript.counter_data[id].state = CounterData.state_select;
        counters.SelectHighlight(id).SetActive(true);
        ItemlistUpdate();
        home.item_list_window.SetActive(true);
        ShopSounds.Push();
    }

    public void ItemlistUpdate()
    {
        var content = home.item_list_content;
        tiles.DestroyChildren(content);
        var select = HomeScript.select_counter;
        var holds = select >= 0 && HomeScript.counter_data[select].item_id != -1;
        var items = ManagerScript.item_data;
        var stocked = 0;
        foreach (var item in items)
            if (item.num > 0) stocked++;
        home.item_list_window_num = stocked + (holds ? 1 : 0);
        // Half the height of the rows after the first, so the grid stays centred. With seven tiles
        // rows is 1: the first stock tile sits at y 81, the sixth at -49, and the content is 240
        // high.
        var rows = home.item_list_window_num / 5;
        var count = 0;
        foreach (var entry in ManagerScript.item_sort_list)
        {
            var item = items[entry.item_id];
            if (item.num < 1) continue;
            var pos = new Vector2(count % 5 * 100 - 210, rows * 65 - count / 5 * 130 + 16);
            var id = item.id;
            var name = item.name;
            tiles.Make(content, item, pos, () => ItemSelect(id, name));
            count++;
        }
        // Here count is one past the last stock tile, so the take-back tile lands in the next free
        // place.
        if (holds)
        {
            var ja = ManagerScript.setting_lang == 0;
            var tile = home.Scene.Instantiate("Other/item", content);
            tile.Name = "item_remove";
            ItemTiles.Place(tile, new Vector2(count % 5 * 100 - 210, rows * 65 - count / 5 * 130));
            ItemTiles.SetPicture(tile, "Texture/ui/" + (ja ? "ui_item_remove_ja" : "ui_item_remove_en"));
            tile.GetComponent<Button>()?.OnClick(ItemRemove);
            tiles.AddCaption(tile, ja ? "とりさげる" : "Take back");
        }
        ItemTiles.SetContentHeight(content, rows * 130 + 110);
        home.item_list_scroll?.ScrollTo(0);
        ItemTiles.ShowEmptyNote(home.item_list_window, home.item_list_window_num == 0);
    }

    public void ItemSelect(int num, string name)
    {
        var dialog = home.item_dialog;
        // A tap is dropped while the dialog is open, so the chosen item cannot change beneath it.
        if (HomeScript.select_counter == -1 || dialog.ActiveSelf) return;
        if (num < 0 || num >= ManagerScript.item_data.Length) return;
        HomeScript.select_item_num = num;
        dialog.SetActive(true);
        var item = ManagerScript.item_data[num];
        ItemTiles.SetText(dialog, "item_name", ManagerScript.setting_lang == 0 ? item.name_jp : item.name_en);
        var icon = dialog.Find("**/item_icon")?.GetComponent<Image>();
        if (icon != null) icon.Picture = tiles.Picture(item);
        ItemTiles.SetText(dialog, "item_price", NumberText.Of(item.price));
        var stars = dialog.Find("**/item_popularity");
        if (stars != null)
        {
            // The dialog is reused, so stars lit for the previous item go out first.
            foreach (var star in stars.Children) star.SetActive(false);
            for (var i = 0; i < StarLimits.Length; i++)
                if (item.popularity >= StarLimits[i]) stars.Find("star" + i.ToString(CultureInfo.InvariantCulture))?.SetActive(true);
        }
        ShopSounds.Push();
        _ = name;
    }

    public void ItemSetManual()
    {
        // ItemSet needs the selection, so it is cleared only afterwards. On success ItemSet itself
        // closes both windows and puts out the highlights.
        counters.ItemSet(HomeScript.select_counter, HomeScript.select_item_num);
        HomeScript.select_counter = -1;
        ShopSounds.Push();
    }

    public void ItemRemove()
    {
        var select = HomeScript.select_counter;
        if (select == -1 || HomeScript.counter_data[select].item_id == -1) return;
        var data = HomeScript.counter_data[select];
        // This returns one unit by the model's name and destroys the model, but leaves the
        // counter's data alone, hence the two assignments after it.
        counters.ReturnModelToStock(select);
        data.item_id = -1;
        data.state = CounterData.state_empty;
        // The counter is no longer selected, so its highlight goes with the list.
        counters.SelectHighlight(select).SetActive(false);
        HomeScript.select_counter = -1;
        home.item_list_window.SetActive(false);
        ShopSounds.Cancel(home);
    }

    public void ButtonItemDialogClosePush()
    {
        // Only the item choice is dropped: the counter stays selected and the list open, so
        // another tile can be tapped.
        home.item_dialog.SetActive(false);
        HomeScript.select_item_num = -1;
        ShopSounds.Cancel(home);
    }

    public void ButtonItemlistClosePush()
    {
        counters.HideHighlights();
        // Sets the state by item_id, which puts an untouched item back on sale.
        CounterItems.ReleaseAll();
        home.item_list_window.SetActive(false);
        HomeScript.select_counter = -1;
        ShopSounds.Cancel(home);
    }
}
