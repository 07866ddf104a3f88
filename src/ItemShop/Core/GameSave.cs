using System.Numerics;
using ItemShop.Platform;
using static ItemShop.Core.ManagerScript;

namespace ItemShop.Core;

/// <summary>
/// The five save operations and the restore at start-up. Each save does nothing until start-up has finished;
/// none flushes the store. The controller's own keys and the item records are written here, the rest by the
/// parts the subsystems register (SaveRegistry).
/// </summary>
internal sealed class GameSave(ManagerScript manager, SettingsPanel settings)
{
    /// <summary>The statistics, by key, in the order they are saved and restored.</summary>
    private static readonly string[] statistic_keys =
    [
        "item_set_count", "item_total_sold_count", "item_total_sold_coin", "item_shop_sold_count",
        "item_absence_sold_count", "adventurer_request_count", "adventurer_receipt_count", "adventurer_hire_count",
        "adventurer_master_talk_count", "studio_make_recipe_count", "studio_make_trash_count",
        "studio_make_success_count", "room_floorrepair_count", "room_item_buy", "extension_counter", "extension_floor",
    ];

    private static readonly string[] item_state_keys = SaveWriter.Keys("item_data_state_", maxitem);
    private static readonly string[] item_num_keys = SaveWriter.Keys("item_data_num_", maxitem);
    private static readonly string[] item_recipe_keys = SaveWriter.Keys("item_data_recipe_", maxitem);
    private static readonly string[] item_total_get_keys = SaveWriter.Keys("item_data_total_get_num_", maxitem);
    private static readonly string[] item_total_sell_keys = SaveWriter.Keys("item_data_total_sell_num_", maxitem);
    private static readonly string[] item_sale_lock_keys = SaveWriter.Keys("item_data_sale_lock_flag_", maxitem);
    private static readonly string[][] item_area_keys = SaveWriter.Keys("item_data_area_item_get_num_", maxitem, ItemData.maxarea);

    private static ref int Statistic(int i)
    {
        switch (i)
        {
            case 0: return ref item_set_count;
            case 1: return ref item_total_sold_count;
            case 2: return ref item_total_sold_coin;
            case 3: return ref item_shop_sold_count;
            case 4: return ref item_absence_sold_count;
            case 5: return ref adventurer_request_count;
            case 6: return ref adventurer_receipt_count;
            case 7: return ref adventurer_hire_count;
            case 8: return ref adventurer_master_talk_count;
            case 9: return ref studio_make_recipe_count;
            case 10: return ref studio_make_trash_count;
            case 11: return ref studio_make_success_count;
            case 12: return ref room_floorrepair_count;
            case 13: return ref room_item_buy;
            case 14: return ref extension_counter;
            default: return ref extension_floor;
        }
    }

    // Until start-up has finished every save is a no-op.
    private bool save_check_flag => manager.save_check_flag;

    private static SaveWriter Writer => new(Engine.Prefs);

    /// <summary>
    /// Reads a saved game back, in order. A key that is absent or cannot be read leaves its field at its
    /// initial value, and the restore goes on to the end. Start-up runs it once (the benchmark times it).
    /// </summary>
    public void DataLoad()
    {
        var r = new SaveReader(Engine.Prefs);
        LoadManagerKeys(r);
        settings.Restore();
        SaveRegistry.Run(RestoreStep.Settings);
        SaveRegistry.Load(SaveSection.Adventurer, r);
        SaveRegistry.Run(RestoreStep.Adventurers);
        // The room: its furnishings, then its ReturnRestart.
        SaveRegistry.Load(SaveSection.Room, r);
        SaveRegistry.Run(RestoreStep.Room);
        // The orders: their flags and deadlines, then both lists are rebuilt.
        SaveRegistry.Load(SaveSection.Order, r);
        SaveRegistry.Run(RestoreStep.Orders);
        SaveRegistry.Load(SaveSection.Home, r);
        manager.MusicStart();
        SaveRegistry.Run(RestoreStep.Music);
        LoadVisitorKeys(r);
        // Filled by the peddler and the soothsayer, if they need more than their flags.
        SaveRegistry.Run(RestoreStep.Visitors);
        // The feature unlocks, applied once without effects.
        SaveRegistry.Run(RestoreStep.Unlocks);
        LoadTodayKeys(r);
        // The parts written with the main state, such as the sales history, which the sales made while away add to.
        SaveRegistry.Load(SaveSection.Manager, r);
        SaveRegistry.Run(RestoreStep.ShopFloor);
        var language = manager.Object.GetComponent<LanguageScript>();
        if (setting_lang != 0) language?.LanguageEn();
        else language?.LanguageJa();
        // The absence sales: the interval from the stored leave time to now is settled.
        if (r.Has("LastTime")) SaveRegistry.Run(RestoreStep.ReturnSleep);
        // The return summary itself restores nothing (it draws its hint each time it is shown); the step stays open.
        SaveRegistry.Run(RestoreStep.ReturnSummary);
        manager.resume_active();
    }

    public void DataSaveManagerScript()
    {
        if (!save_check_flag) return;
        var w = Writer;
        w.Int("save", 1);
        w.Int("coin", coin);
        w.Int("fame", fame);
        w.Bool("setting_se", setting_se);
        w.Bool("setting_music", setting_music);
        w.Int("setting_music_song", setting_music_song);
        w.Int("setting_lang", setting_lang);
        w.Float("setting_se_volume", setting_se_volume);
        w.Float("setting_music_volume", setting_music_volume);
        for (var s = 0; s < statistic_keys.Length; s++) w.Int(statistic_keys[s], Statistic(s));
        w.Float("camera_pos_x", camera_pos.X);
        w.Float("camera_pos_y", camera_pos.Y);
        w.Float("camera_pos_z", camera_pos.Z);
        for (var i = 0; i < item_data.Length; i++) SaveItem(w, i, item_data[i]);
        w.Bool("adger_ad_rewarded", adger_ad_rewarded);
        w.Time("adgertime", adgertime);
        w.Bool("soothsayer_ad_rewarded", soothsayer_ad_rewarded);
        w.Time("soothsayertime", soothsayertime);
        w.Time("today_date", today_date);
        w.Int("today_coin", today_coin);
        w.Int("today_num", today_num);
        // The junk record's file comes here, between the main keys and the order flags.
        SaveRegistry.Save(SaveSection.Manager, w);
        DataSaveOrderScript();
    }

    private static void SaveItem(SaveWriter w, int i, ItemData item)
    {
        w.Int(item_state_keys[i], item.state);
        w.Int(item_num_keys[i], item.num);
        w.Bool(item_recipe_keys[i], item.recipe);
        w.Int(item_total_get_keys[i], item.total_get_num);
        w.Int(item_total_sell_keys[i], item.total_sell_num);
        w.Bool(item_sale_lock_keys[i], item.sale_lock_flag);
        for (var a = 0; a < item.area_item_get_num.Length; a++) w.Int(item_area_keys[i][a], item.area_item_get_num[a]);
    }

    public void DataSaveOrderScript() => SavePart(SaveSection.Order);

    public void DataSaveHomeScript() => SavePart(SaveSection.Home);

    public void DataSaveAdventurerScript() => SavePart(SaveSection.Adventurer);

    public void DataSaveRoomScript() => SavePart(SaveSection.Room);

    /// <summary>The keys a subsystem registered for this section, once start-up has finished.</summary>
    private void SavePart(SaveSection section)
    {
        if (save_check_flag) SaveRegistry.Save(section, Writer);
    }

    /// <summary>Read first at a restore, as everything after needs them: the controller's own fields, then every item record.</summary>
    private static void LoadManagerKeys(SaveReader r)
    {
        r.ReadClamped("coin", ref coin, 0, max_loaded_coin);
        r.ReadClamped("fame", ref fame, 0, maxfame);
        r.Read("setting_se", ref setting_se);
        r.Read("setting_music", ref setting_music);
        // Settings out of their range are brought back to the nearest one that means something.
        r.ReadClamped("setting_music_song", ref setting_music_song, 0, bgm_count);
        r.ReadClamped("setting_lang", ref setting_lang, 0, 1);
        r.ReadClamped("setting_se_volume", ref setting_se_volume, 0, 1);
        r.ReadClamped("setting_music_volume", ref setting_music_volume, 0, 1);
        for (var s = 0; s < statistic_keys.Length; s++) r.ReadClamped(statistic_keys[s], ref Statistic(s), 0, int.MaxValue);
        if (r.Has("camera_pos_x")
            && r.Float("camera_pos_x") is { } x && r.Float("camera_pos_y") is { } y && r.Float("camera_pos_z") is { } z)
            camera_pos = new Vector3(x, y, z);
        for (var i = 0; i < item_data.Length; i++) LoadItem(r, i, item_data[i]);
    }

    private static void LoadItem(SaveReader r, int i, ItemData item)
    {
        r.Read(item_state_keys[i], ref item.state);
        r.ReadClamped(item_num_keys[i], ref item.num, 0, 99);
        r.Read(item_recipe_keys[i], ref item.recipe);
        r.ReadClamped(item_total_get_keys[i], ref item.total_get_num, 0, int.MaxValue);
        r.ReadClamped(item_total_sell_keys[i], ref item.total_sell_num, 0, int.MaxValue);
        r.Read(item_sale_lock_keys[i], ref item.sale_lock_flag);
        for (var a = 0; a < item.area_item_get_num.Length; a++)
            r.ReadClamped(item_area_keys[i][a], ref item.area_item_get_num[a], 0, int.MaxValue);
    }

    /// <summary>The visitors' reward flags and time stamps, read before <see cref="RestoreStep.Visitors"/>.</summary>
    private static void LoadVisitorKeys(SaveReader r)
    {
        r.Read("adger_ad_rewarded", ref adger_ad_rewarded);
        r.Read("adgertime", ref adgertime);
        r.Read("soothsayer_ad_rewarded", ref soothsayer_ad_rewarded);
        r.Read("soothsayertime", ref soothsayertime);
    }

    /// <summary>Today's figures, read before the sales made while away (<see cref="RestoreStep.ReturnSleep"/>) add to them.</summary>
    private static void LoadTodayKeys(SaveReader r)
    {
        r.Read("today_date", ref today_date);
        r.ReadClamped("today_coin", ref today_coin, 0, int.MaxValue);
        r.ReadClamped("today_num", ref today_num, 0, int.MaxValue);
    }
}
