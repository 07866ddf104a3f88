/*
 * Plays a scripted game through the interface, takes a text snapshot of the state, lets the game
 * be left in one of two ways, and compares the snapshot after the next start. The quit case
 * restarts the same host; the background case opens a second host on the same data folder while
 * the first has not quit. Snapshot reads static fields, so it describes whichever game loaded
 * last. A value that should survive a restart is only covered here once Snapshot includes it.
 */
using System.Globalization;
using System.Text;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Host;
using ItemShop.Shop;
using ItemShop.Workshop;

namespace ItemShop.Tests.Core;

/// <summary>A played game comes back whole after a restart: everything the player can see or has earned.</summary>
public class SavedGamePlayTests
{
    // Sell a herb, leave an apple on a counter, make apple jam and junk, send one trip and receive it,
    // send a second that is still away, switch the language.
    private const string Play = """
        set ManagerScript.item_data[1].popularity 100
        set ManagerScript.item_data[6].popularity 0
        set ManagerScript.item_data[6].num 5
        set ManagerScript.item_data[4].num 3
        tap **/Counters/Counter00
        tap **/item_list_content/herb
        tap **/item_dialog_button
        wait 150
        expect ManagerScript.item_shop_sold_count >= 1
        tap **/Counters/Counter01
        tap **/item_list_content/apple
        tap **/item_dialog_button
        call ManagerScript.ButtonStudioPush
        tap "**/item_list_recipe/apple jam"
        tap **/item_dialog/window/button_create
        wait 1.2
        tap **/button_complete
        expect ManagerScript.item_data[23].num >= 1
        tap **/button_combi
        tap **/item_list_combi/herb
        tap **/item_list_combi/apple
        tap **/item_dialog/window/button_create
        wait 1.2
        tap **/button_complete
        expect ManagerScript.studio_make_trash_count == 1
        set ManagerScript.fame 60
        set ManagerScript.coin 1000
        call ManagerScript.ButtonAdventurerPush
        wait 0.2
        tap **/AdventurerMember/Adventurerobj0
        tap **/map_point_0
        tap **/button_adventurer_request
        clock +2m
        wait 0.5
        tap **/AreaAdventurerMember/Adventurerobj0
        tap **/button_itemget
        expect ManagerScript.adventurer_receipt_count == 1
        tap **/AdventurerMember/Adventurerobj3
        tap **/map_point_2
        tap **/button_adventurer_request
        expect AdventurerScript.adventurer_data[3].state == 2
        set ManagerScript.setting_lang 0
        call ManagerScript.ButtonHomePush
        """;

    [Theory]
    [InlineData("quit")]        // the quit save alone
    [InlineData("background")]  // the background save, then killed before any quit
    public void PlayedGame_ComesBackWithEveryValue(string leave)
    {
        // Sales and crafting in the script depend on chance, so the seed is fixed to make its
        // expectations repeatable. A change in the order of random draws may call for another
        // seed.
        using var g = new TestGame(seed: 3);
        var output = new StringWriter();
        var code = new ScriptRunner(g.Host, output).Run(Play, "play.txt");
        // The runner reports a failed step through its exit code, and the output tells which one
        // it was.
        Assert.True(code == 0, output.ToString());
        // Taken as text, because the state is static and the restart overwrites it; a reference
        // kept to it would be compared with itself.
        var played = Snapshot();
        // These checks guard the comparison itself: two empty states would match as well. "2:6" is
        // state 2 with item 6, the apple, whose popularity of 0 keeps it from being sold during
        // the play.
        Assert.Contains("Counter1=2:6", played, StringComparison.Ordinal);
        // State 2 and area 2: the second trip, sent to map_point_2, is still away when the game is
        // left.
        Assert.Contains("adventurer3=2/2/", played, StringComparison.Ordinal);
        Assert.DoesNotContain("junk=\n", played, StringComparison.Ordinal);

        if (leave == "background")
        {
            g.Host.Background();
            // Nothing more reaches the disk: a new host reads what the background save left there.
            using var again = new TestGame(dataDir: g.DataDir);
            // Starting the second host has loaded its values over the first one's, so this reads
            // what came from the disk.
            Assert.Equal(played, Snapshot());
            return;
        }
        g.Host.Restart();
        Assert.Equal(played, Snapshot());
        Assert.True(g.Host.Find("**/item_list_combi") is not null, "the scene is rebuilt");
    }

    /// <summary>Every kept value as one text, so a difference shows where it is.</summary>
    private static string Snapshot()
    {
        // When a new value is kept in the save, add it here too, or losing it will go unnoticed by
        // this test.
        var s = new StringBuilder();
        // The invariant culture keeps the text the same on any machine. The closing newline is
        // what lets the check for "junk=\n" tell an empty list from a filled one.
        void Add(string name, object value) => s.Append(name).Append('=').Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
        Add("coin", ManagerScript.coin);
        Add("fame", ManagerScript.fame);
        Add("lang", ManagerScript.setting_lang);
        Add("se", ManagerScript.setting_se);
        Add("music", $"{ManagerScript.setting_music}/{ManagerScript.setting_music_song}");
        Add("stats", string.Join(',', ManagerScript.item_set_count, ManagerScript.item_total_sold_count, ManagerScript.item_total_sold_coin,
            ManagerScript.item_shop_sold_count, ManagerScript.item_absence_sold_count, ManagerScript.adventurer_request_count,
            ManagerScript.adventurer_receipt_count, ManagerScript.adventurer_hire_count, ManagerScript.adventurer_master_talk_count,
            ManagerScript.studio_make_recipe_count, ManagerScript.studio_make_trash_count, ManagerScript.studio_make_success_count,
            ManagerScript.room_floorrepair_count, ManagerScript.room_item_buy, ManagerScript.extension_counter, ManagerScript.extension_floor));
        // The "s" format leaves out fractions of a second, so a difference smaller than that would
        // not show, here or in the trips' times.
        Add("today", $"{ManagerScript.today_date:s}/{ManagerScript.today_coin}/{ManagerScript.today_num}");
        foreach (var i in ManagerScript.item_data)
            Add("item" + i.id, $"{i.state}/{i.num}/{i.recipe}/{i.total_get_num}/{i.total_sell_num}/{i.sale_lock_flag}/{string.Join(',', i.area_item_get_num)}");
        foreach (var c in HomeScript.counter_data) Add("Counter" + c.id, $"{c.state}:{c.item_id}");
        Add("shop", $"{HomeScript.extension_lv}/{HomeScript.button_extension_firstactive}");
        // Start and return times are included with the items found, so a trip that came back with
        // a new length or new finds would differ.
        foreach (var a in AdventurerScript.adventurer_data)
            Add("adventurer" + a.id, $"{a.state}/{a.nowarea_id}/{a.starttime:s}/{a.gohometime:s}/{a.last_area}/{string.Join(',', a.getitem)}");
        // Joined in list order, so a list restored with the right members in another order counts
        // as a difference.
        Add("away", string.Join(',', AdventurerScript.area_adventurer_sort));
        Add("junk", string.Join(',', StudioScript.trash_list.list));
        return s.ToString();
    }
}
