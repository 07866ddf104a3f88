using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// The counters and what lies on them: which are built, the selection and its highlight, putting an item on a
/// counter and taking it back to stock, and the models a restored game gets back.
/// </summary>
internal sealed class CounterItems(HomeScript home, ItemTiles tiles)
{
    /// <summary>Shows the built counters and counts them; the highlight draws under the counter.</summary>
    public void Build()
    {
        home.counter_num = 0;
        for (var i = 0; i < HomeScript.maxcounter; i++)
        {
            var c = home.CounterObject(i);
            foreach (var mesh in c.GetComponentsInChildren<MeshRenderer>())
                mesh.SortingOrder = mesh.Object.Name == "Select" ? 0 : 1;
            var built = HomeScript.counter_data[i].state != CounterData.state_hidden;
            c.SetActive(built);
            if (built) home.counter_num++;
        }
    }

    /// <summary>Every counter unlit and in its released colour, as the screen is shown.</summary>
    public void ResetLooks()
    {
        for (var i = 0; i < HomeScript.maxcounter; i++)
        {
            SelectHighlight(i).SetActive(false);
            home.CounterObject(i).GetComponent<CounterObjScript>()?.SetColor(CounterObjScript.normal_color);
        }
    }

    public SceneObject SelectHighlight(int id) => home.CounterObject(id).Find("Select")!;

    public void HideHighlights()
    {
        for (var i = 0; i < HomeScript.maxcounter; i++) SelectHighlight(i).SetActive(false);
    }

    /// <summary>A selected counter goes back to holding or empty by its item.</summary>
    public static void Release(CounterData c)
    {
        if (c.state == CounterData.state_select)
            c.state = c.item_id != -1 ? CounterData.state_item : CounterData.state_empty;
    }

    public static void ReleaseAll()
    {
        foreach (var c in HomeScript.counter_data) Release(c);
    }

    /// <summary>Every counter still marked selected is released, and nothing is chosen.</summary>
    public static void EndSelection()
    {
        ReleaseAll();
        HomeScript.select_counter = -1;
        HomeScript.select_item_num = -1;
    }

    /// <summary>Reads the counter number from the eighth character of a name such as "Counter07".</summary>
    public static bool TryCounterNumber(string name, out int id)
    {
        id = -1;
        if (name.Length < 9 || !int.TryParse(name.AsSpan(7, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var n)) return false;
        if (n < 0 || n >= HomeScript.maxcounter) return false;
        id = n;
        return true;
    }

    /// <summary>The counters of a restored game: shown if built, counted, and their items' models made anew.</summary>
    public void Rebuild()
    {
        home.counter_num = 0;
        for (var i = 0; i < HomeScript.maxcounter; i++)
        {
            var c = home.CounterObject(i);
            var data = HomeScript.counter_data[i];
            if (data.state == CounterData.state_hidden)
            {
                c.SetActive(false);
                continue;
            }
            c.SetActive(true);
            home.counter_num++;
            Repair(data);
            DestroyModel(i);
            if (data.item_id != -1) MakeModel(i, data.item_id);
        }
    }

    /// <summary>
    /// A damaged saved counter: an item outside the catalogue cannot be shown or sold, so the counter is empty;
    /// an item left on a counter marked empty is put back on sale rather than sitting there unsellable.
    /// </summary>
    private static void Repair(CounterData data)
    {
        if (data.item_id < -1 || data.item_id >= ManagerScript.item_data.Length) data.item_id = -1;
        if (data.state == CounterData.state_select) return;
        data.state = data.item_id != -1 ? CounterData.state_item : CounterData.state_empty;
    }

    public void ItemSet(int counter_id, int put_item)
    {
        if (counter_id < 0 || counter_id >= HomeScript.maxcounter || put_item < 0 || put_item >= ManagerScript.item_data.Length) return;
        // Nothing comes out of an empty stock, so no unit is ever made from nothing.
        if (ManagerScript.item_data[put_item].num < 1) return;
        ReturnModelToStock(counter_id);
        MakeModel(counter_id, put_item);
        var data = HomeScript.counter_data[counter_id];
        data.item_id = put_item;
        data.state = CounterData.state_item;
        ManagerScript.item_data[put_item].num -= 1;
        if (home.counter_item_empty_flag) home.message_vidu_induce.SetActive(false);
        home.counter_item_empty_flag = false;
        home.item_list_window.SetActive(false);
        home.item_dialog.SetActive(false);
        HideHighlights();
        ManagerScript.item_set_count += 1;
    }

    /// <summary>The model on the counter goes back to stock by its name (the 99 ceiling drops the excess).</summary>
    public void ReturnModelToStock(int counter_id)
    {
        var holder = home.CounterObject(counter_id).Find("Item");
        if (holder == null || holder.Children.Count == 0) return;
        var model = holder.Children[0];
        foreach (var item in ManagerScript.item_data)
        {
            if (item.name != model.Name) continue;
            item.num = Math.Min(item.num + 1, HomeScript.maxstock);
            break;
        }
        home.Scene.DestroyNow(model);
    }

    private void MakeModel(int counter_id, int item_id)
    {
        var holder = home.CounterObject(counter_id).Find("Item")!;
        var item = ManagerScript.item_data[item_id];
        var model = home.Scene.Instantiate("Other/counter_item", holder);
        model.Transform.LocalScale = Vector3.One;
        model.Transform.LocalPosition = new Vector3(0, 2.8f, 0);
        model.Name = item.name;
        var sprite = model.Find("item_sprite");
        if (sprite == null) return;
        sprite.Transform.LocalPosition = new Vector3(0.8f, item.offset - 0.1f, 1.1f);
        var r = sprite.GetComponent<SpriteRenderer>();
        if (r != null) r.Picture = tiles.Picture(item);
    }

    public void DestroyModel(int counter_id)
    {
        if (home.CounterObject(counter_id).Find("Item") is { } holder) tiles.DestroyChildren(holder);
    }
}
