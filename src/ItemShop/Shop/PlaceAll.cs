using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>Place-all: the list with its ban marks, and filling every empty counter from the stock at once.</summary>
internal sealed class PlaceAll(HomeScript home, CounterItems counters, ItemTiles tiles)
{
    private readonly List<ItemSetAutoData> _candidates = new(ManagerScript.maxitem);

    public void ButtonPutAllPush()
    {
        var content = home.item_put_all_list_content;
        home.item_put_all_list_window.SetActive(true);
        ShopSounds.Push();
        tiles.DestroyChildren(content);
        var items = ManagerScript.item_data;
        var n = 0;
        foreach (var item in items)
            if (item.num > 0) n++;
        var count = 0;
        foreach (var entry in ManagerScript.item_sort_list)
        {
            var item = items[entry.item_id];
            if (item.num < 1) continue;
            var pos = new Vector2(count % 5 * 100 - 210, n / 5 * 130 / 2 + 16 - count / 5 * 130);
            var id = item.id;
            var name = item.name;
            var tile = tiles.Make(content, item, pos, () => PutAllItemSelect(id, name));
            var ban = home.Scene.Instantiate("Other/put_all_ban_icon", tile);
            ban.Name = "put_all_ban_icon";
            // Upper left, clear of the stock badge on the upper right.
            ItemTiles.Place(ban, new Vector2(-28, 26));
            StyleBanTile(tile, item.sale_lock_flag);
            count++;
        }
        ItemTiles.SetContentHeight(content, n / 5 * 130 + 110);
        home.item_put_all_list_scroll?.ScrollTo(0);
        ItemTiles.ShowEmptyNote(home.item_put_all_list_window, n == 0);
        home.item_put_all_list_button.Interactable = AnyPlaceable();
    }

    public void PutAllItemSelect(int num, string name)
    {
        if (num < 0 || num >= ManagerScript.item_data.Length) return;
        var item = ManagerScript.item_data[num];
        item.sale_lock_flag = !item.sale_lock_flag;
        var tile = home.item_put_all_list_content.Find(name);
        if (tile != null) StyleBanTile(tile, item.sale_lock_flag);
        ShopSounds.Play(home.button_plus_sound);
        home.item_put_all_list_button.Interactable = AnyPlaceable();
    }

    /// <summary>Why the confirm cannot place: nothing in stock, or every item in stock left out.</summary>
    public static string? PutAllRefusal(int lang)
    {
        if (AnyPlaceable()) return null;
        if (!ManagerScript.item_data.Any(i => i.num > 0)) return RefusalLines.Stock(0, 1, lang);
        return lang == 0 ? "先に並べる商品を選んでください" : "Choose items to place first";
    }

    private static bool AnyPlaceable()
    {
        foreach (var item in ManagerScript.item_data)
            if (item.num > 0 && !item.sale_lock_flag) return true;
        return false;
    }

    /// <summary>A left-out item shows its ban mark and fades its picture, badge and caption.</summary>
    private void StyleBanTile(SceneObject tile, bool locked)
    {
        tile.Find("put_all_ban_icon")?.SetActive(locked);
        var tint = locked ? HomeScript.tile_locked_color : HomeScript.tile_color;
        var icon = tile.Find("icon")?.GetComponent<Image>();
        if (icon != null) icon.Color = tint;
        var badge = tile.Find("num_frame")?.GetComponent<Image>();
        if (badge != null) badge.Color = home.num_frame_color * tint;
        // White reads on the badge's own colour; on the faded badge the figure takes the text's colour.
        if (tile.Find("num_frame/num")?.GetComponent<Text>() is { } figure) figure.Color = locked ? HomeScript.caption_color : Color.White;
        var caption = tile.Find("item_name")?.GetComponent<Text>();
        if (caption != null) caption.Color = locked ? HomeScript.caption_locked_color : HomeScript.caption_color;
    }

    public void ButtonPutAllClosePush()
    {
        home.item_put_all_list_window.SetActive(false);
        ShopSounds.Cancel(home);
    }

    public void ItemSetAuto()
    {
        for (var i = 0; i < HomeScript.maxcounter; i++)
        {
            var c = HomeScript.counter_data[i];
            if (c.state == CounterData.state_select)
            {
                CounterItems.Release(c);
                counters.SelectHighlight(i).SetActive(false);
                HomeScript.select_counter = -1;
                home.item_list_window.SetActive(false);
            }
            if (c.state != CounterData.state_empty) continue;
            var put = ItemSetAutoGet();
            if (put != -1) counters.ItemSet(i, put);
        }
        ShopSounds.Push();
        home.item_put_all_list_window.SetActive(false);
    }

    /// <summary>
    /// Junk first; then made items before materials and items with two or more before last units;
    /// among those, the largest stock (the lowest catalogue index on a tie).
    /// </summary>
    public int ItemSetAutoGet()
    {
        var items = ManagerScript.item_data;
        if (items[0].num > 0 && !items[0].sale_lock_flag) return 0;
        for (var pass = 0; pass < 4; pass++)
        {
            var made = pass % 2 == 0;
            var least = pass < 2 ? 2 : 1;
            _candidates.Clear();
            foreach (var item in items)
            {
                if (item.sale_lock_flag || item.num < least) continue;
                if ((item.material0 != -1) != made) continue;
                _candidates.Add(new ItemSetAutoData(item.id, item.num));
            }
            if (_candidates.Count == 0) continue;
            var best = _candidates[0];
            foreach (var c in _candidates)
                if (c.num > best.num) best = c;
            return best.item_id;
        }
        return -1;
    }
}
