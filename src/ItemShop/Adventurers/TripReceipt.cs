using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>Receiving what a trip gathered: the items booked into stock, listed in the receipt window, and
/// the adventurer back in the tavern once it is closed.</summary>
internal sealed class TripReceipt(AdventurerScript tavern, AdventurerFigures figures)
{
    private static bool English => AdventurerScript.English;

    /// <summary>Books the gathered items into stock (99 at most) and shows them in the receipt list.</summary>
    public void AdventurerItemget()
    {
        var select_adventurer = AdventurerScript.select_adventurer;
        if (select_adventurer < 0 || AdventurerScript.adventurer_data[select_adventurer].state != 3) return;
        var id = select_adventurer;
        ref var a = ref AdventurerScript.adventurer_data[id];
        foreach (var row in tavern.getitem_list.Children.ToList()) tavern.Scene.DestroyNow(row);
        var items = ManagerScript.item_data;
        for (var c = 0; c < a.getitem.Count; c++)
        {
            var item = items[a.getitem[c]];
            item.num += 1;
            item.total_get_num += 1;
            if (a.nowarea_id is >= 0 and < AdventurerScript.maxarea) item.area_item_get_num[a.nowarea_id] += 1;
            if (item.num >= 100) item.num = 99;
            AddRow(item, c);
        }
        figures.ShowReceiving(id);
        tavern.AreaAdventurerParameter.SetActive(false);
        tavern.areaadventurer_cover.SetActive(true);
        // A trip from a damaged save may name no area; the title then stays empty rather than naming the last one.
        if (tavern.item_list_window.Find("area_name")?.GetComponent<Text>() is { } areaName)
            areaName.Value = a.nowarea_id is >= 0 and < AdventurerScript.maxarea ? AreaName(a.nowarea_id) : "";
        tavern.item_list_window.SetActive(true);
    }

    private static string AreaName(int area) =>
        English ? AdventurerScript.area_data[area].name_en : AdventurerScript.area_data[area].name_ja;

    private void AddRow(ItemData item, int c)
    {
        var row = tavern.Scene.Instantiate("Other/item", tavern.getitem_list);
        row.Name = item.name;
        // The shared tile shows its picture on the child "icon".
        if ((row.Find("icon")?.GetComponent<Image>() ?? row.GetComponentInChildren<Image>()) is { } picture)
            picture.Picture = tavern.item_sprites.TryGetValue(item.spname, out var path) ? path : "Texture/item/" + item.spname;
        row.Transform.LocalScale = Vector3.One;
        row.Transform.LocalPosition = new Vector3(c % 5 * 100 - 206, 210 - c / 5 * 130, 0);
        var label = tavern.Scene.Instantiate("Other/item_name", row);
        label.Name = "item_name";
        label.Transform.LocalScale = Vector3.One;
        label.Transform.LocalPosition = new Vector3(0, -44, 0);
        if (label.GetComponentInChildren<Text>() is { } text) text.Value = English ? item.name_en : item.name_jp;
    }

    /// <summary>The receipt is done: the adventurer is back in the tavern.</summary>
    public void ButtonItemgetPush()
    {
        if (AdventurerScript.select_adventurer < 0) return;
        var id = AdventurerScript.select_adventurer;
        figures.ShowReceived(id);
        AdventurerScript.area_adventurer_sort.Remove(id);
        tavern.item_list_window.SetActive(false);
        AdventurerScript.adventurer_data[id].state = 1;
        AdventurerScript.adventurer_data[id].nowarea_id = -1;
        ManagerScript.adventurer_receipt_count += 1;
        AdventurerScript.DataSave();
        tavern.AreaAdventurerParameter.SetActive(true);
        figures.HideReceiving(id);
        tavern.areaadventurer_cover.SetActive(false);
        tavern.au.PlayOneShot(tavern.item_get_sound);
    }

    /// <summary>The items of an open receipt are already in stock; the trip is closed before it is saved, or a
    /// restart would hand them out a second time.</summary>
    public void FinishOpen()
    {
        if (tavern.item_list_window.ActiveSelf) ButtonItemgetPush();
    }
}
