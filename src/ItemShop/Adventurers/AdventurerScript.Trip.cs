using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

// The return of a trip, the countdown over an away figure and receiving the gathered items.
public partial class AdventurerScript
{
    /// <summary>Ends a trip: the items are drawn from the area's weights and wait to be received. Only an
    /// adventurer who is away can come home; anyone else is left as they are.</summary>
    public void AdventurerGohome(int adventurerid)
    {
        if (adventurerid < 0 || adventurerid >= maxadventurer || adventurer_data[adventurerid].state != 2) return;
        DrawItems(ref adventurer_data[adventurerid], Engine.Random);
        adventurer_data[adventurerid].state = 3;
        Created();
        _away[adventurerid].Transform.LocalEulerAngles = new Vector3(0, -45, 0);
        SetIdle(adventurerid, true);
        _panelTimeObj[adventurerid]?.SetActive(false);
        _panelSlider[adventurerid]?.Object.SetActive(false);
        _panelBadge[adventurerid]?.SetActive(true);
        // The drawn items are kept from this moment, not only when the tavern is left.
        DataSave();
    }

    /// <summary>Fills getitem: four certain draws, then each of the rest by the adventurer's ability.</summary>
    public static void DrawItems(ref AdventurerData a, GameRandom random)
    {
        a.getitem.Clear();
        var area = a.nowarea_id;
        if (area < 0 || area >= maxarea) return;
        var items = ManagerScript.item_data;
        var total = 0;
        for (var j = 0; j < items.Length; j++) total += items[j].area_item[area];
        if (total <= 0) return;
        for (var k = 0; k < maxareaitem; k++)
        {
            if (k > minareaitem && random.Range(0, 100) > a.collectingability) continue;
            if (k > area_data[area].item_max) continue;
            a.getitem.Add(BagEntry(area, random.Range(0, total)));
        }
    }

    /// <summary>Entry b of the area's bag, in which item j occurs as often as its weight, ids ascending.</summary>
    public static int BagEntry(int area, int b)
    {
        var items = ManagerScript.item_data;
        for (var j = 0; j < items.Length; j++)
        {
            b -= items[j].area_item[area];
            if (b < 0) return j;
        }
        return items.Length - 1;
    }

    /// <summary>An away figure was tapped: the countdown while travelling, the receipt once back.</summary>
    public void SelectAreaAdventurer(SceneObject obj)
    {
        ButtonSelectAdventurerClosePush();
        CloseVisitorWindows();
        master_message_window.SetActive(false);
        select_adventurer = -1;
        CameraHome();
        var id = AdventurerIdOf(obj);
        if (id < 0) return;
        select_adventurer = id;
        ref var a = ref adventurer_data[id];
        for (var i = 0; i < maxadventurer; i++)
        {
            _away[i].Find("Select")?.SetActive(i == id && a.state is 2 or 3);
            _tavern[i].Find("Select")?.SetActive(false);
        }
        if (a.state == 3)
        {
            AdventurerItemget(obj);
        }
        else if (a.state == 2)
        {
            select_area_adventurer.SetActive(true);
            area_adventurer_name.Value = English ? a.name_en : a.name_ja;
            var area = a.nowarea_id is >= 0 and < maxarea ? area_data[a.nowarea_id] : default;
            area_adventurer_map.Value = (English ? area.name_en : area.name_ja) ?? "";
            _countdownSeconds = -1;
            area_adventurer_time.Value = TimeLeftText(a.gohometime - Engine.Clock.Now, English);
            PlaceCountdown(_away[id].Transform.Position);
        }
        au.PlayOneShot(button_push_sound);
    }

    /// <summary>Over the figure, 4 units up; where the header leaves no room, just under its feet instead.</summary>
    private void PlaceCountdown(Vector3 feet)
    {
        var window = select_area_adventurer;
        if (Scene.MainCamera is not { } cam || window.Rect is not { } rt) return;
        var above = cam.WorldToScreen(feet + new Vector3(0, 4, 0));
        var h = rt.SizeDelta.Y;
        if (!float.IsNaN(above.Y) && above.Y + h * (1 - rt.Pivot.Y) <= Canvas.DesignSize.Y - WindowTop)
        {
            PlaceWindow(window, feet + new Vector3(0, 4, 0));
            return;
        }
        var under = cam.WorldToScreen(feet);
        if (float.IsNaN(under.X)) return;
        window.Transform.Position = new Vector3(under.X, under.Y - 24 - h * (1 - rt.Pivot.Y), 0);
        PlaceWindow(window, Vector3.Zero, window.Transform.Position);
    }

    /// <summary>Books the gathered items into stock (99 at most) and shows them in the receipt list.</summary>
    public void AdventurerItemget(SceneObject obj)
    {
        if (select_adventurer < 0 || adventurer_data[select_adventurer].state != 3) return;
        var id = select_adventurer;
        ref var a = ref adventurer_data[id];
        foreach (var row in getitem_list.Children.ToList()) Scene.DestroyNow(row);
        var items = ManagerScript.item_data;
        for (var c = 0; c < a.getitem.Count; c++)
        {
            var item = items[a.getitem[c]];
            item.num += 1;
            item.total_get_num += 1;
            if (a.nowarea_id is >= 0 and < maxarea) item.area_item_get_num[a.nowarea_id] += 1;
            if (item.num >= 100) item.num = 99;
            AddRow(item, c);
        }
        foreach (var figure in ItemgetAdventurerMember.Children) figure.SetActive(false);
        _itemget[id].SetActive(true);
        AreaAdventurerParameter.SetActive(false);
        areaadventurer_cover.SetActive(true);
        // A trip from a damaged save may name no area; the title then stays empty rather than naming the last one.
        if (item_list_window.Find("area_name")?.GetComponent<Text>() is { } areaName)
            areaName.Value = a.nowarea_id is >= 0 and < maxarea ? English ? area_data[a.nowarea_id].name_en : area_data[a.nowarea_id].name_ja : "";
        item_list_window.SetActive(true);
    }

    private void AddRow(ItemData item, int c)
    {
        var row = Scene.Instantiate("Other/item", getitem_list);
        row.Name = item.name;
        // The shared tile shows its picture on the child "icon".
        if ((row.Find("icon")?.GetComponent<Image>() ?? row.GetComponentInChildren<Image>()) is { } picture)
            picture.Picture = item_sprites.TryGetValue(item.spname, out var path) ? path : "Texture/item/" + item.spname;
        row.Transform.LocalScale = Vector3.One;
        row.Transform.LocalPosition = new Vector3(c % 5 * 100 - 206, 210 - c / 5 * 110, 0);
        var label = Scene.Instantiate("Other/item_name", row);
        label.Name = "item_name";
        label.Transform.LocalScale = Vector3.One;
        label.Transform.LocalPosition = new Vector3(0, -54, 0);
        if (label.GetComponentInChildren<Text>() is { } text) text.Value = English ? item.name_en : item.name_jp;
    }

    /// <summary>The receipt is done: the adventurer is back in the tavern.</summary>
    public void ButtonItemgetPush()
    {
        if (select_adventurer < 0) return;
        var id = select_adventurer;
        _tavern[id].SetActive(true);
        _away[id].SetActive(false);
        _panel[id].SetActive(false);
        _away[id].Find("Select")?.SetActive(false);
        area_adventurer_sort.Remove(id);
        item_list_window.SetActive(false);
        adventurer_data[id].state = 1;
        adventurer_data[id].nowarea_id = -1;
        ManagerScript.adventurer_receipt_count += 1;
        DataSave();
        AreaAdventurerParameter.SetActive(true);
        _itemget[id].SetActive(false);
        areaadventurer_cover.SetActive(false);
        au.PlayOneShot(item_get_sound);
    }

    /// <summary>After the saved game is loaded: figures and panels as the states say.</summary>
    public void ReturnRestart()
    {
        Created();
        var now = Engine.Clock.Now;
        for (var i = 0; i < maxadventurer; i++)
        {
            ref var a = ref adventurer_data[i];
            if (a.state is 2 or 3)
            {
                _away[i].SetActive(true);
                _panel[i].SetActive(true);
                if (_panelTime[i] is { } time) time.Value = a.gohometime.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
                var back = a.state == 3 || now > a.gohometime;
                _panelTimeObj[i]?.SetActive(!back);
                _panelSlider[i]?.Object.SetActive(!back);
                _panelBadge[i]?.SetActive(back);
                if (!back) SetIdle(i, false);
            }
            else if (a.state == 1)
            {
                _tavern[i].SetActive(true);
            }
        }
        AdventurerUpdate();
    }
}
