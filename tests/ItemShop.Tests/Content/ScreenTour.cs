/*
 * Holds a table of named views, each with the steps that open it on a fresh TestGame. The layout
 * tests take their cases from the names and find a view again by its name with Single, so names
 * must be unique. Most entries call Staged first, then tap through the screens by object path;
 * some write static game data directly and then call a controller's ReturnRestart before going on.
 * Steps depend on their order, since each tap acts on what the earlier ones opened.
 */
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Content;

/// <summary>
/// Every screen and window the player can see, each reached on a fresh game as a player would (with the
/// shop staged far along where the window needs it): the walk the layout tests take in both layouts.
/// </summary>
public static class ScreenTour
{
    /// <summary>A far-along shop: every feature open, coin to spend and stock of everything.</summary>
    public static void Staged(TestGame g)
    {
        // The progress is written straight into the static data, and FeatureUnlockRestore is
        // called only after it, so that it runs with the new fame and not the starting one.
        ManagerScript.fame = 900;
        ManagerScript.coin = 500_000;
        foreach (var item in ManagerScript.item_data)
        {
            item.num = 5;
            // Assigns false as well as true: only items 23, 24 and 55 have their recipe
            // afterwards, whatever the new game gave.
            item.recipe = item.id is 23 or 24 or 55;
            item.total_sell_num = 12;
            item.total_get_num = 7;
        }
        foreach (var r in ManagerScript.room_item_data) r.state = 1;
        g.Host.Manager.FeatureUnlockRestore();
        g.Host.Step(1.5f);
    }

    private static HomeScript Home(TestGame g) => g.Host.Manager.home.GetRequired<HomeScript>();

    private static void Tap(TestGame g, string path)
    {
        g.Host.Tap(path);
        // Game time must pass before the next step, so that what the tap set going can run; two
        // taps in a row take 1.2 seconds.
        g.Host.Step(0.6f);
    }

    /// <summary>Every view, by name.</summary>
    public static readonly (string Name, Action<TestGame> Reach)[] Views =
    [
        ("shop, first start", g => g.Host.Step(0.5f)),
        ("shop, a counter's list", g => Tap(g, "**/Counters/Counter00")),
        ("shop, an item to place", g =>
        {
            Tap(g, "**/Counters/Counter00");
            Tap(g, "**/item_list_content/herb");
        }),
        ("shop, far along", g =>
        {
            Staged(g);
            g.Host.Manager.ButtonHomePush();
            g.Host.Step(0.5f);
        }),
        ("shop, the whole stock", g =>
        {
            Staged(g);
            Tap(g, "**/Counters/Counter01");
        }),
        ("shop, place all", g =>
        {
            Staged(g);
            HomeScript.extension_lv = 1;
            // The level was set behind the home screen's back, so ReturnRestart runs before the
            // tap to let the screen start again from the new value.
            Home(g).ReturnRestart();
            Tap(g, "**/home/button_put_all");
        }),
        ("shop, extension", g =>
        {
            Staged(g);
            for (var i = 0; i < 6; i++) HomeScript.counter_data[i].state = 1;
            Home(g).ReturnRestart();
            // Called after the six counters are opened and the screen restarted, so the check sees
            // them before the extension button is tapped.
            Home(g).ExtensionButtonCheck();
            Tap(g, "**/home/button_extension");
        }),
        ("return summary", g =>
        {
            Staged(g);
            g.Host.Quit();
            // The clock moves between Quit and Restart, so the three hours pass while the game is
            // closed; a jump in a running game would not lead to the summary of a return.
            g.Host.Clock.Jump(TimeSpan.FromHours(3));
            g.Host.Restart();
            g.Host.Step(0.5f);
        }),
        ("shop, sold while away", g =>
        {
            Staged(g);
            // Counters 0 to 5 are opened and stocked with items 23 to 28, one each.
            for (var i = 0; i < 6; i++) (HomeScript.counter_data[i].state, HomeScript.counter_data[i].item_id) = (1, 23 + i);
            Home(g).ReturnRestart();
            // Leaves the shop for the orders before the clock jumps, so the two hours pass with
            // the shop out of view and the tap on the home button returns to it.
            g.Host.Manager.ButtonOrderPush();
            g.Host.Clock.Jump(TimeSpan.FromHours(2));
            Tap(g, "**/main_button/button_home");
        }),
        ("workshop, recipes", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_studio");
        }),
        ("workshop, combine", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_studio");
            Tap(g, "**/button_combi");
            Tap(g, "**/item_list_combi/herb");
        }),
        ("workshop, making", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_studio");
            Tap(g, "**/item_list_recipe/apple jam");
        }),
        ("workshop, made", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_studio");
            Tap(g, "**/item_list_recipe/apple jam");
            Tap(g, "**/item_dialog/window/button_create");
            // Gives the making three more seconds on top of the tap's own 0.6, so the view is the
            // finished result and not the work in progress.
            g.Host.Step(3);
        }),
        ("tavern", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
        }),
        ("tavern, hiring", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Tap(g, "**/AdventurerMember/Adventurerobj3");
            Tap(g, "**/map_point_2");
        }),
        ("tavern, all away", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Away(g);
        }),
        ("tavern, a trip's time", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Away(g);
            Tap(g, "**/AreaAdventurerMember/Adventurerobj0");
        }),
        ("tavern, the master", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Away(g);
            Tap(g, "**/master");
        }),
        ("tavern, a trip's bag", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Away(g);
            // Adventurer 0 was sent out for one hour, so a day later that trip is over, and the
            // tap below opens the bag where the same tap without the jump shows the time.
            g.Host.Clock.Jump(TimeSpan.FromDays(1));
            g.Host.Step(1);
            Tap(g, "**/AreaAdventurerMember/Adventurerobj0");
        }),
        ("tavern, the peddler", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Away(g);
            Tap(g, "**/Adgerobj");
        }),
        ("tavern, the peddler's chests", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Tap(g, "**/Adgerobj");
            Tap(g, "**/button_adger_show");
            // Waits past the whole showcase to reach the chests; the view "a video" takes the same
            // taps but stops after two seconds, while it still plays.
            g.Host.Step(AdShowcaseLength + 1);
        }),
        ("tavern, the soothsayer", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Away(g);
            Tap(g, "**/Soothsayerobj");
        }),
        ("tavern, the soothsayer with nobody away", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            // Away is left out on purpose of the steps here: with no trips under way the
            // soothsayer is met in the other state.
            Tap(g, "**/Soothsayerobj");
        }),
        ("a video", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Tap(g, "**/Adgerobj");
            Tap(g, "**/button_adger_show");
            g.Host.Step(2);
        }),
        ("orders, a new game's", g => Tap(g, "**/main_button/button_order")),
        ("orders", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_order");
        }),
        ("orders, special", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_order");
            Tap(g, "**/tabs/button_special");
        }),
        ("room", g =>
        {
            Staged(g);
            // Staged put every room item in state 1; this sets all but six back to 0, so the room
            // is shown partly furnished.
            foreach (var r in ManagerScript.room_item_data) r.state = r.id is 0 or 2 or 7 or 9 or 10 or 11 ? 1 : 0;
            Tap(g, "**/main_button/button_room");
        }),
        ("settings", g => Tap(g, "**/home/button_setting")),
        ("settings, backups", g =>
        {
            Tap(g, "**/home/button_setting");
            Tap(g, "**/button_backups");
        }),
        ("sales ledger", g =>
        {
            Staged(g);
            Tap(g, "**/home/button_home_ledger");
        }),
        ("crafting ledger", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_studio");
            Tap(g, "**/button_studio_ledger");
        }),
        ("acquisition ledger", g =>
        {
            Staged(g);
            Tap(g, "**/main_button/button_adventurer");
            Tap(g, "**/button_adventurer_ledger");
        }),
        ("awards", g =>
        {
            Staged(g);
            Tap(g, "**/home/button_awards");
        }),
        ("awards, a title tapped", g =>
        {
            Staged(g);
            Tap(g, "**/home/button_awards");
            Tap(g, "**/awards_list/Awards5");
        }),
        ("the keys", g =>
        {
            g.Host.Press(Key.F1);
            g.Host.Step(0.5f);
        }),
        ("quitting", g =>
        {
            g.Host.Back();
            g.Host.Step(0.5f);
        }),
    ];

    /// <summary>
    /// Read from the game at each use, so the wait for the chests follows if the showcase's length
    /// changes.
    /// </summary>
    private static float AdShowcaseLength => global::ItemShop.Ads.AdShowcaseScript.length;

    /// <summary>Every adventurer out on a trip of an hour, the line of them in the tavern.</summary>
    private static void Away(TestGame g)
    {
        // Read once, so that all the trips start at the same moment.
        var now = g.Host.Clock.Now;
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
        {
            // The ref makes the assignment write to the stored entry itself. Areas repeat in
            // threes and the return times are staggered by an hour: adventurer 0 goes to area 0
            // for one hour, adventurer 4 to area 1 for five.
            ref var a = ref AdventurerScript.adventurer_data[i];
            (a.state, a.nowarea_id, a.starttime, a.gohometime) = (2, i % 3, now, now.AddHours(1 + i));
        }
        // The trips were written past the tavern's controller, so it is restarted to show them;
        // callers open the tavern before calling Away.
        g.Host.Manager.adventurer.GetRequired<AdventurerScript>().ReturnRestart();
        g.Host.Step(0.5f);
    }
}
