/*
 * Moves items between the stock and the counters by hand. SelectCounter marks a counter and builds
 * the list; a stock tile leads through ItemSelect to the dialog and ItemSetManual, the take-back
 * tile to ItemRemove. These steps share select_counter and select_item_num, where -1 means none.
 * ItemSet and ItemRemove keep three things in step: the stock number, the counter's item_id and
 * state, and the model under the counter's "Item" object, whose name tells which item goes back.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

// Selecting a counter, the item list and dialog, placing, refilling and removing.
public partial class HomeScript
{
    /// <summary>
    /// Ceiling for the stock of one item; a unit returned at 99 is not added.
    /// </summary>
    public const int maxstock = 99;

    public static readonly Color tile_color = Color.White;
    public static readonly Color tile_locked_color = Color.FromBytes(128, 128, 128, 51);
    public static readonly Color caption_color = Color.FromBytes(85, 57, 45, 255);
    public static readonly Color caption_locked_color = Color.FromBytes(85, 57, 45, 128);

    public void SelectCounter(SceneObject obj)
    {
        if (!TryCounterNumber(obj.Name, out var id)) return;
        // The flag also unlocks CounterItemEmptyCheck, which stays quiet until a counter has been
        // touched.
        if (!first_touch_flag)
        {
            tutorial_touch.SetActive(false);
            message_vidu_induce.SetActive(false);
            first_touch_flag = true;
        }
        select_counter = id;
        for (var i = 0; i < maxcounter; i++)
            if (i != id) SelectHighlight(i).SetActive(false);
        // Keeps at most one counter selected. The select state overwrites "item" or "empty", so
        // the earlier state is worked out again from item_id, which selecting leaves alone.
        foreach (var c in counter_data)
            if (c.state == CounterData.state_select)
                c.state = c.item_id != -1 ? CounterData.state_item : CounterData.state_empty;
        counter_data[id].state = CounterData.state_select;
        SelectHighlight(id).SetActive(true);
        ItemlistUpdate();
        item_list_window.SetActive(true);
        PushSound();
    }

    /// <summary>Reads the counter number from the eighth character of a name such as "Counter07".</summary>
    public static bool TryCounterNumber(string name, out int id)
    {
        id = -1;
        // Characters 7 and 8, counted from 0, must both be digits: "Counter07" gives 7, while
        // "Counter7" is too short and "Counter 7" fails on the space. The text before them is not
        // compared, and text after them is ignored.
        if (name.Length < 9 || !int.TryParse(name.AsSpan(7, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var n)) return false;
        if (n < 0 || n >= maxcounter) return false;
        id = n;
        return true;
    }

    /// <summary>
    /// Rebuilds the list from the stock, five tiles to a row and rows 130 apart. With 7 tiles, rows
    /// is 1: tile 0 sits at (-210, 81), tile 6 at (-110, -49), and the content is 240 high.
    /// </summary>
    public void ItemlistUpdate()
    {
        DestroyChildren(item_list_content);
        var holds = select_counter >= 0 && counter_data[select_counter].item_id != -1;
        var items = ManagerScript.item_data;
        var stocked = 0;
        foreach (var item in items)
            if (item.num > 0) stocked++;
        // The extra one is the take-back tile, so the layout reserves its place and the empty note
        // stays away while the counter holds something.
        item_list_window_num = stocked + (holds ? 1 : 0);
        var rows = item_list_window_num / 5;
        var count = 0;
        // Sets the order of the tiles. The entry's item_id indexes item_data here, and ItemSelect
        // later does the same with item.id, so an item's id has to equal its place in that table.
        foreach (var entry in ManagerScript.item_sort_list)
        {
            var item = items[entry.item_id];
            if (item.num < 1) continue;
            var pos = new Vector2(count % 5 * 100 - 210, rows * 65 - count / 5 * 130 + 16);
            var id = item.id;
            var name = item.name;
            MakeTile(item_list_content, item, pos, () => ItemSelect(id, name));
            count++;
        }
        // count carries on from the last stock tile, which puts the take-back tile in the next
        // free cell.
        if (holds)
        {
            var tile = Scene.Instantiate("Other/item", item_list_content);
            tile.Name = "item_remove";
            Place(tile, new Vector2(count % 5 * 100 - 210, rows * 65 - count / 5 * 130));
            SetTilePicture(tile, "Texture/ui/" + (ManagerScript.setting_lang == 0 ? "ui_item_remove_ja" : "ui_item_remove_en"));
            tile.GetComponent<Button>()?.OnClick(ItemRemove);
            var caption = Scene.Instantiate("Other/item_name", tile);
            caption.Name = "item_name";
            Place(caption, new Vector2(0, -56));
            // The caption prefab must carry a Text, as there is no null check here, unlike for the
            // icon.
            caption.GetComponent<Text>()!.Value = ManagerScript.setting_lang == 0 ? "とりさげる" : "Take back";
        }
        SetContentHeight(item_list_content, rows * 130 + 110);
        item_list_scroll?.ScrollTo(0);
        ShowEmptyNote(item_list_window, item_list_window_num == 0);
    }

    /// <summary>A list tile with its picture, stock badge and caption.</summary>
    private SceneObject MakeTile(SceneObject content, ItemData item, Vector2 pos, Action onTap)
    {
        var tile = Scene.Instantiate("Other/item", content);
        tile.Name = item.name;
        tile.Transform.LocalScale = Vector3.One;
        Place(tile, pos);
        SetTilePicture(tile, ItemPicture(item));
        tile.GetComponent<Button>()?.OnClick(onTap);
        // Every tile shows its stock, a last unit too, so the count reads at a glance.
        if (item.num >= 1)
        {
            var badge = Scene.Instantiate("Other/num_frame", tile);
            badge.Name = "num_frame";
            // Upper right, where it hides none of the small marks that tell item pictures apart.
            Place(badge, new Vector2(24, 20));
            var num = badge.Find("num")?.GetComponent<Text>();
            if (num != null) num.Value = NumberText.Of(item.num);
        }
        var caption = Scene.Instantiate("Other/item_name", tile);
        caption.Name = "item_name";
        Place(caption, new Vector2(0, -56));
        caption.GetComponent<Text>()!.Value = ManagerScript.setting_lang == 0 ? item.name_jp : item.name_en;
        return tile;
    }

    private static void ShowEmptyNote(SceneObject window, bool empty) => window.Find("**/list_empty")?.SetActive(empty);

    private static void SetTilePicture(SceneObject tile, string picture)
    {
        var icon = tile.Find("icon")?.GetComponent<Image>();
        if (icon != null) icon.Picture = picture;
    }

    private static void Place(SceneObject o, Vector2 pos)
    {
        if (o.Rect is { } rt) rt.AnchoredPosition = pos;
    }

    private static void SetContentHeight(SceneObject content, float height)
    {
        if (content.Rect is { } rt) rt.SizeDelta = new Vector2(rt.SizeDelta.X, height);
    }

    private void DestroyChildren(SceneObject parent)
    {
        // Gone at once, so a list rebuilt in the same frame never shows old and new tiles together.
        for (var i = parent.Children.Count - 1; i >= 0; i--) Scene.DestroyNow(parent.Children[i]);
    }

    public void ItemSelect(int num, string name)
    {
        // Taps are ignored while the dialog is open, so the item on show cannot change under the
        // player.
        if (select_counter == -1 || item_dialog.ActiveSelf) return;
        if (num < 0 || num >= ManagerScript.item_data.Length) return;
        select_item_num = num;
        item_dialog.SetActive(true);
        var item = ManagerScript.item_data[num];
        SetText(item_dialog, "item_name", ManagerScript.setting_lang == 0 ? item.name_jp : item.name_en);
        var icon = item_dialog.Find("**/item_icon")?.GetComponent<Image>();
        if (icon != null) icon.Picture = ItemPicture(item);
        SetText(item_dialog, "item_price", NumberText.Of(item.price));
        var stars = item_dialog.Find("**/item_popularity");
        if (stars != null)
        {
            // The loop below only switches stars on, so those of the previously shown item go off
            // first.
            foreach (var star in stars.Children) star.SetActive(false);
            // Star i lights when popularity reaches limits[i]: 35 passes 0, 10 and 30, which
            // lights star0 to star2.
            int[] limits = [0, 10, 30, 50, 70];
            for (var i = 0; i < limits.Length; i++)
                if (item.popularity >= limits[i]) stars.Find("star" + i.ToString(CultureInfo.InvariantCulture))?.SetActive(true);
        }
        PushSound();
        _ = name;
    }

    private static void SetText(SceneObject root, string name, string value)
    {
        var t = root.Find("**/" + name)?.GetComponent<Text>();
        if (t != null) t.Value = value;
    }

    public void ItemSetManual()
    {
        // Uses the selection before the next line clears it; ItemSet checks both numbers itself,
        // so -1 places nothing.
        ItemSet(select_counter, select_item_num);
        select_counter = -1;
        PushSound();
    }

    public void ItemSet(int counter_id, int put_item)
    {
        if (counter_id < 0 || counter_id >= maxcounter || put_item < 0 || put_item >= ManagerScript.item_data.Length) return;
        // Nothing comes out of an empty stock, so no unit is ever made from nothing.
        if (ManagerScript.item_data[put_item].num < 1) return;
        // Has to come before MakeCounterModel, since it takes the holder's first child: on an
        // empty counter the reverse order would take back the new model. Replacing an item with
        // the same kind leaves the stock level, for example 5 to 6 and back to 5.
        ReturnCounterModelToStock(counter_id);
        MakeCounterModel(counter_id, put_item);
        var data = counter_data[counter_id];
        data.item_id = put_item;
        data.state = CounterData.state_item;
        ManagerScript.item_data[put_item].num -= 1;
        // A set flag means the prompt belongs to empty counters or to the first extension, so
        // placing an item answers it. Clearing the flag lets CounterItemEmptyCheck prompt again at
        // the next sell-out.
        if (counter_item_empty_flag) message_vidu_induce.SetActive(false);
        counter_item_empty_flag = false;
        item_list_window.SetActive(false);
        item_dialog.SetActive(false);
        for (var i = 0; i < maxcounter; i++) SelectHighlight(i).SetActive(false);
        ManagerScript.item_set_count += 1;
    }

    public void ItemRemove()
    {
        if (select_counter == -1 || counter_data[select_counter].item_id == -1) return;
        var data = counter_data[select_counter];
        ReturnCounterModelToStock(select_counter);
        data.item_id = -1;
        data.state = CounterData.state_empty;
        // The counter is no longer selected, so its highlight goes with the list.
        SelectHighlight(select_counter).SetActive(false);
        select_counter = -1;
        item_list_window.SetActive(false);
        CancelSound();
    }

    public void ButtonItemDialogClosePush()
    {
        item_dialog.SetActive(false);
        select_item_num = -1;
        CancelSound();
    }

    public void ButtonItemlistClosePush()
    {
        for (var i = 0; i < maxcounter; i++) SelectHighlight(i).SetActive(false);
        // Gives the selected counter its resting state back from item_id, or it would stay marked
        // as selected with the list closed.
        foreach (var c in counter_data)
            if (c.state == CounterData.state_select)
                c.state = c.item_id != -1 ? CounterData.state_item : CounterData.state_empty;
        item_list_window.SetActive(false);
        select_counter = -1;
        CancelSound();
    }

    /// <summary>The model on the counter goes back to stock by its name (the 99 ceiling drops the excess).</summary>
    private void ReturnCounterModelToStock(int counter_id)
    {
        var holder = CounterObject(counter_id).Find("Item");
        // No model means nothing to return, so an empty counter adds no stock.
        if (holder == null || holder.Children.Count == 0) return;
        var model = holder.Children[0];
        foreach (var item in ManagerScript.item_data)
        {
            if (item.name != model.Name) continue;
            item.num = Math.Min(item.num + 1, maxstock);
            break;
        }
        // Removed at once, and even when no item matched its name, so the holder is empty before a
        // new model goes in within the same call.
        Scene.DestroyNow(model);
    }

    private void MakeCounterModel(int counter_id, int item_id)
    {
        var holder = CounterObject(counter_id).Find("Item")!;
        var item = ManagerScript.item_data[item_id];
        var model = Scene.Instantiate("Other/counter_item", holder);
        model.Transform.LocalScale = Vector3.One;
        model.Transform.LocalPosition = new Vector3(0, 2.8f, 0);
        // This name is the key ReturnCounterModelToStock looks up, so it must equal the item's
        // name exactly.
        model.Name = item.name;
        var sprite = model.Find("item_sprite");
        if (sprite == null) return;
        sprite.Transform.LocalPosition = new Vector3(0.8f, item.offset - 0.1f, 1.1f);
        var r = sprite.GetComponent<SpriteRenderer>();
        if (r != null) r.Picture = ItemPicture(item);
    }

    /// <summary>
    /// For a sold item: clears the holder without crediting the stock, unlike
    /// ReturnCounterModelToStock. Running from the last child down keeps the remaining indexes
    /// valid as children go.
    /// </summary>
    private void DestroyCounterModel(int counter_id)
    {
        var holder = CounterObject(counter_id).Find("Item");
        if (holder == null) return;
        for (var i = holder.Children.Count - 1; i >= 0; i--) Scene.DestroyNow(holder.Children[i]);
    }
}
