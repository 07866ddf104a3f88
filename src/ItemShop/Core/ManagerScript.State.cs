using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace ItemShop.Core;

/// <summary>The game-wide state: money and fame, settings, statistics, today's figures, the visitors' video
/// flags and the catalogue tables. Every screen reads and writes these fields directly.</summary>
public partial class ManagerScript
{
    public const int maxitem = 173;
    public const int maxfame = 9999;
    public const int maxroomitem = 20;

    public static int coin;
    public static int fame;
    public static string nowday;
    public static string nowtime;

    public static bool setting_se;
    public static bool setting_music;
    public static int setting_music_song;
    public static int setting_lang;

    /// <summary>The volume sliders, 0..1; a switch that is off keeps its source silent whatever they say.</summary>
    public static float setting_se_volume;
    public static float setting_music_volume;

    public static Vector3 camera_pos;
    public static float camera_field_of_view;

    public static bool adger_ad_view;
    public static bool adger_ad_close;
    public static bool adger_ad_rewarded;
    public static DateTime adgertime;
    public static bool soothsayer_ad_close;
    public static bool soothsayer_ad_rewarded;
    public static DateTime soothsayertime;

    public static DateTime today_date;
    public static int today_coin;
    public static int today_num;

    public static int item_set_count;
    public static int item_total_sold_count;
    public static int item_total_sold_coin;
    public static int item_shop_sold_count;
    public static int item_absence_sold_count;
    public static int adventurer_request_count;
    public static int adventurer_receipt_count;
    public static int adventurer_hire_count;
    public static int adventurer_master_talk_count;
    public static int studio_make_recipe_count;
    public static int studio_make_trash_count;
    public static int studio_make_success_count;
    public static int room_floorrepair_count;
    public static int room_item_buy;
    public static int extension_counter;
    public static int extension_floor;

    public static RoomItemData[] room_item_data;
    public static GroupData[] group_data;
    public static ItemData[] item_data;
    public static List<ItemSortData> item_sort_list;

    static ManagerScript() => ResetState();

    /// <summary>Puts every field above back to the state of a new game, with freshly built tables.</summary>
    [MemberNotNull(nameof(nowday), nameof(nowtime), nameof(room_item_data), nameof(group_data), nameof(item_data),
        nameof(item_sort_list))]
    public static void ResetState()
    {
        coin = 0;
        fame = 0;
        nowday = "";
        nowtime = "";

        setting_se = true;
        setting_music = true;
        setting_music_song = 1;
        setting_lang = 0;
        setting_se_volume = 1;
        // Music sits under the sound effects unless the player turns it up.
        setting_music_volume = 0.6f;

        camera_pos = new Vector3(-10, 7.76f, -10);
        camera_field_of_view = 39.4f;

        adger_ad_view = false;
        adger_ad_close = false;
        adger_ad_rewarded = false;
        adgertime = DateTime.MinValue;
        soothsayer_ad_close = false;
        soothsayer_ad_rewarded = false;
        soothsayertime = DateTime.MinValue;

        today_date = DateTime.MinValue;
        today_coin = 0;
        today_num = 0;

        item_set_count = 0;
        item_total_sold_count = 0;
        item_total_sold_coin = 0;
        item_shop_sold_count = 0;
        item_absence_sold_count = 0;
        adventurer_request_count = 0;
        adventurer_receipt_count = 0;
        adventurer_hire_count = 0;
        adventurer_master_talk_count = 0;
        studio_make_recipe_count = 0;
        studio_make_trash_count = 0;
        studio_make_success_count = 0;
        room_floorrepair_count = 0;
        room_item_buy = 0;
        extension_counter = 3;
        extension_floor = 0;

        room_item_data = ItemCatalogue.MakeRoomItemData();
        group_data = ItemCatalogue.MakeGroupData();
        item_data = ItemCatalogue.MakeItemData();
        item_sort_list = new List<ItemSortData>(maxitem);
        SaveRegistry.Clear();
    }

    /// <summary>
    /// The day check: when today's figures belong to another calendar day they start again from zero.
    /// Returns true when they were reset.
    /// </summary>
    public static bool TodayRollOver()
    {
        var today = Platform.Engine.Clock.Now.Date;
        if (today_date.Date == today) return false;
        today_date = today;
        today_coin = 0;
        today_num = 0;
        return true;
    }

    /// <summary>Rebuilds the display order: by group, then by sort number; ties keep catalogue order.</summary>
    public static void MakeItemSortList()
    {
        item_sort_list.Clear();
        for (var i = 0; i < item_data.Length; i++)
        {
            item_sort_list.Add(new ItemSortData(i, item_data[i].group_id, item_data[i].sort_num));
        }
        // OrderBy is stable, unlike List.Sort.
        var sorted = item_sort_list.OrderBy(e => e.group_id).ThenBy(e => e.sort_num).ToList();
        item_sort_list.Clear();
        item_sort_list.AddRange(sorted);
    }
}
