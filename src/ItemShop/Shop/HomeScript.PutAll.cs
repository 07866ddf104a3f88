/*
 * Lets the player stock empty counters in one go and choose which items that step must leave
 * alone. ButtonPutAllPush rebuilds the tile list, and a tap on a tile flips the item's
 * sale_lock_flag through PutAllItemSelect. That flag lives on the shared item data, so
 * ItemSetAuto, which asks ItemSetAutoGet for an item per empty counter, needs nothing from the
 * list itself. CounterItemEmptyCheck stands apart: it polls the counters and raises a prompt once
 * none holds an item.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

// Place-all: the list with its ban marks, filling every empty counter, and the empty-counter prompt.
public partial class HomeScript
{
    /// <summary>
    /// Scratch list reused by ItemSetAutoGet, which clears it on each pass; nothing in it outlives
    /// a call.
    /// </summary>
    private readonly List<ItemSetAutoData> _candidates = new(ManagerScript.maxitem);

    public void ButtonPutAllPush()
    {
        item_put_all_list_window.SetActive(true);
        PushSound();
        DestroyChildren(item_put_all_list_content);
        var items = ManagerScript.item_data;
        // The kinds in stock are counted before any tile is made, because the first row's height
        // depends on the total.
        var n = 0;
        foreach (var item in items)
            if (item.num > 0) n++;
        var count = 0;
        foreach (var entry in ManagerScript.item_sort_list)
        {
            var item = items[entry.item_id];
            if (item.num < 1) continue;
            // Five tiles to a row, with integer division throughout. With n = 12, rows sit at y =
            // 146, 16 and -114, and x runs from -210 to 190.
            var pos = new Vector2(count % 5 * 100 - 210, n / 5 * 130 / 2 + 16 - count / 5 * 130);
            var id = item.id;
            var name = item.name;
            var tile = MakeTile(item_put_all_list_content, item, pos, () => PutAllItemSelect(id, name));
            var ban = Scene.Instantiate("Other/put_all_ban_icon", tile);
            // StyleBanTile finds the mark by this name, so it must be set before that call.
            ban.Name = "put_all_ban_icon";
            Place(ban, new Vector2(-24, 24));
            StyleBanTile(tile, item.sale_lock_flag);
            count++;
        }
        SetContentHeight(item_put_all_list_content, n / 5 * 130 + 110);
        item_put_all_list_scroll?.ScrollTo(0);
        ShowEmptyNote(item_put_all_list_window, n == 0);
        item_put_all_list_button.Interactable = AnyPlaceable();
    }

    public void PutAllItemSelect(int num, string name)
    {
        if (num < 0 || num >= ManagerScript.item_data.Length) return;
        var item = ManagerScript.item_data[num];
        item.sale_lock_flag = !item.sale_lock_flag;
        // Only the tapped tile is restyled, found by its item name; the list is not rebuilt.
        var tile = item_put_all_list_content.Find(name);
        if (tile != null) StyleBanTile(tile, item.sale_lock_flag);
        PlaySound(button_plus_sound);
        item_put_all_list_button.Interactable = AnyPlaceable();
    }

    /// <summary>Why the confirm cannot place: nothing in stock, or every item in stock left out.</summary>
    public string? PutAllRefusal(int lang)
    {
        if (AnyPlaceable()) return null;
        if (!ManagerScript.item_data.Any(i => i.num > 0)) return RefusalLines.Stock(0, 1, lang);
        return lang == 0 ? "先に並べる商品を選んでください" : "Choose items to place first";
    }

    /// <summary>
    /// Uses the same conditions as ItemSetAutoGet, stock above zero and no ban, so the button and
    /// the refusal text agree with what placing can do.
    /// </summary>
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
        var tint = locked ? tile_locked_color : tile_color;
        var icon = tile.Find("icon")?.GetComponent<Image>();
        if (icon != null) icon.Color = tint;
        var badge = tile.Find("num_frame")?.GetComponent<Image>();
        if (badge != null) badge.Color = num_frame_color * tint;
        var caption = tile.Find("item_name")?.GetComponent<Text>();
        if (caption != null) caption.Color = locked ? caption_locked_color : caption_color;
    }

    /// <summary>
    /// Only hides the window: bans already toggled stay in force.
    /// </summary>
    public void ButtonPutAllClosePush()
    {
        item_put_all_list_window.SetActive(false);
        CancelSound();
    }

    public void ItemSetAuto()
    {
        for (var i = 0; i < maxcounter; i++)
        {
            var c = counter_data[i];
            // A selected counter is settled first, so an empty one counts as empty below and is
            // filled in this same pass.
            if (c.state == CounterData.state_select)
            {
                c.state = c.item_id != -1 ? CounterData.state_item : CounterData.state_empty;
                SelectHighlight(i).SetActive(false);
                select_counter = -1;
                item_list_window.SetActive(false);
            }
            if (c.state != CounterData.state_empty) continue;
            // Asked afresh for each counter. A result of -1 does not end the loop, since a later
            // counter may still need deselecting.
            var put = ItemSetAutoGet();
            if (put != -1) ItemSet(i, put);
        }
        PushSound();
        item_put_all_list_window.SetActive(false);
    }

    /// <summary>
    /// Junk first; then made items before materials and items with two or more before last units;
    /// among those, the largest stock (the lowest catalogue index on a tie).
    /// </summary>
    public int ItemSetAutoGet()
    {
        var items = ManagerScript.item_data;
        if (items[0].num > 0 && !items[0].sale_lock_flag) return 0;
        // Passes run made with 2 or more, materials with 2 or more, made with 1, materials with 1.
        // A material with 9 in stock therefore beats a made item with 1.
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

    public void CounterItemEmptyCheck()
    {
        if (counter_item_empty_flag) return;
        if ((order_message != null && order_message.ActiveSelf) || message_vidu_induce.ActiveSelf) return;
        if (!first_touch_flag) return;
        foreach (var c in counter_data)
            if (c.item_id != -1) return;
        var tavern_open = ManagerScript.Instance?.button_adventurer_interactable() ?? false;
        SetGuideMessage(tavern_open ? 1 : 0);
        message_vidu_induce.SetActive(true);
        // Set only once the prompt is shown, so the early returns above leave the check to be
        // tried again on the next call.
        counter_item_empty_flag = true;
    }
}
