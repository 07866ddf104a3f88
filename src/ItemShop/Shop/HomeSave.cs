using ItemShop.Core;

namespace ItemShop.Shop;

/// <summary>
/// The shop floor's keys: the guide and extension flags, the shop size, and every counter with its item.
/// A counter state outside 0..3 or an item outside the catalogue is left out, so that counter keeps its
/// initial value; the shop size is pulled into 0..2. A counter standing where the size has no room for
/// one is taken down, and an item left on a counter that is not built goes back to the stock.
/// </summary>
public sealed class HomeSave(HomeScript home) : ISavedPart
{
    /// <summary>Plugs the keys into the shop floor save and the floor's rebuild into the restore.</summary>
    public static void Register(HomeScript home)
    {
        SaveRegistry.Add(SaveSection.Home, new HomeSave(home));
        SaveRegistry.On(RestoreStep.ShopFloor, home.ReturnRestart);
    }

    /// <summary>A save point of the shop floor: its keys, then the main state, when the main controller is there.</summary>
    internal static void SaveNow()
    {
        var manager = ManagerScript.Instance;
        if (manager == null) return;
        manager.DataSaveHomeScript();
        manager.DataSaveManagerScript();
    }

    private static readonly string[] state_keys = SaveWriter.Keys("counter_data_state_", HomeScript.maxcounter);
    private static readonly string[] item_keys = SaveWriter.Keys("counter_data_item_id_", HomeScript.maxcounter);
    private static readonly string[] extension_keys = SaveWriter.Keys("extension_data_state_", 3);

    public void Save(SaveWriter w)
    {
        w.Bool("first_touch_flag", home.first_touch_flag);
        w.Bool("counter_item_empty_flag", home.counter_item_empty_flag);
        w.Int("extension_type", home.extension_type);
        w.Bool("button_extension_firstactive", HomeScript.button_extension_firstactive);
        w.Bool("button_extension_active", home.button_extension_active);
        w.Int("extension_lv", HomeScript.extension_lv);
        for (var i = 0; i < HomeScript.maxcounter; i++)
        {
            w.Int(state_keys[i], HomeScript.counter_data[i].state);
            w.Int(item_keys[i], HomeScript.counter_data[i].item_id);
        }
        for (var j = 0; j < extension_keys.Length; j++)
            w.Int(extension_keys[j], HomeScript.extension_data[j].state);
    }

    public void Load(SaveReader r)
    {
        r.Read("first_touch_flag", ref home.first_touch_flag);
        r.Read("counter_item_empty_flag", ref home.counter_item_empty_flag);
        r.ReadInRange("extension_type", ref home.extension_type, 0, 1);
        r.Read("button_extension_firstactive", ref HomeScript.button_extension_firstactive);
        r.Read("button_extension_active", ref home.button_extension_active);
        r.ReadClamped("extension_lv", ref HomeScript.extension_lv, 0, HomeScript.extension_data.Length - 1);
        for (var i = 0; i < HomeScript.maxcounter; i++)
        {
            var c = HomeScript.counter_data[i];
            r.ReadInRange(state_keys[i], ref c.state, CounterData.state_hidden, CounterData.state_select);
            r.ReadInRange(item_keys[i], ref c.item_id, -1, ManagerScript.maxitem - 1);
        }
        for (var j = 0; j < extension_keys.Length; j++)
            r.Read(extension_keys[j], ref HomeScript.extension_data[j].state);
        TakeDownCountersPastSize();
    }

    // The items were restored before the shop floor, so a unit handed back here is kept.
    private static void TakeDownCountersPastSize()
    {
        var allowed = HomeScript.extension_data[HomeScript.extension_lv].max_counter_num;
        for (var i = 0; i < HomeScript.maxcounter; i++)
        {
            var c = HomeScript.counter_data[i];
            if (i >= allowed) c.state = CounterData.state_hidden;
            if (c.state != CounterData.state_hidden || c.item_id == -1) continue;
            var item = ManagerScript.item_data[c.item_id];
            item.num = Math.Min(item.num + 1, HomeScript.maxstock);
            c.item_id = -1;
        }
    }
}
