/*
 * Replays a short script for each screen in a new TestGame and collects the faults ScreenText
 * finds in the texts then on show. The scripts are built by appending: Grown sets up the shop,
 * Extended and Tavern continue from it, Hired continues from Tavern, and the entries of Screens
 * add the last steps. All pairs each key of Screens with both languages, and the test looks the
 * script up again by that key. The scene's glyph set must be gathered after the game is built and
 * before the script runs.
 */
using ItemShop.Host;

namespace ItemShop.Tests.Desktop;

/// <summary>Every screen and window of the game reached as a player reaches it, in both languages: each text
/// on show fits its box and breaks between words, laid out as the window lays it out.</summary>
public class ScreenTextsTests
{
    // A grown shop: eight-digit coin, every feature open, a few furnishings that add texts.
    private const string Grown = """
        set ManagerScript.coin 89950000
        set ManagerScript.fame 9999
        set ManagerScript.room_item_data[0].state 1
        set ManagerScript.room_item_data[4].state 1
        set ManagerScript.room_item_data[10].state 1
        set ManagerScript.room_item_data[11].state 1
        set ManagerScript.room_item_data[12].state 1
        set ManagerScript.room_item_data[19].state 1
        set ManagerScript.today_coin 1234567
        set ManagerScript.today_num 1234
        set ManagerScript.item_data[6].num 12
        set ManagerScript.item_data[4].num 12
        set ManagerScript.item_data[1].total_sell_num 12345
        set ManagerScript.item_data[121].total_sell_num 35
        wait 1.5
        """;

    /// <summary>
    /// The blank first line matters: Grown ends without a line break, so without it the first tap
    /// would join onto "wait 1.5". The counter dialog is confirmed three times, then the extension
    /// dialog is opened and left unconfirmed, so an entry can show it or go on by tapping its ok
    /// button.
    /// </summary>
    private const string Extended = Grown + """

        tap **/home/button_counter
        tap **/button_extension_ok
        tap **/home/button_counter
        tap **/button_extension_ok
        tap **/home/button_counter
        tap **/button_extension_ok
        tap **/home/button_extension
        """;

    /// <summary>
    /// Ends with a line break, unlike Grown and Extended, so what is appended can start straight
    /// away with a command.
    /// </summary>
    private const string Tavern = Grown + "\ntap **/main_button/button_adventurer\nwait 0.5\n";

    /// <summary>
    /// The blank last line leaves a line break after "wait 1", so that entries can append their
    /// next command directly. This script picks an adventurer and a map point and sends the
    /// request, which the "one away" entries start from.
    /// </summary>
    private const string Hired = Tavern + """
        tap **/AdventurerMember/Adventurerobj1
        wait 0.6
        tap **/map_point_layer/map_point_0
        tap **/button_adventurer_request
        wait 1

        """;

    /// <summary>
    /// Maps a case's name to the commands that reach its screen, one to a line; an empty script
    /// checks the game as it starts. A new entry is tested in both languages with no other change.
    /// One that builds on Grown or Extended must begin with a line break.
    /// </summary>
    private static readonly Dictionary<string, string> Screens = new()
    {
        ["shop, first start"] = "",
        ["shop, a counter's stock"] = "tap **/Counters/Counter00",
        ["shop, the item dialog"] = "tap **/Counters/Counter00\ntap **/item_list_content/herb",
        ["shop, grown, with today's sales"] = Grown + "\ntap **/main_button/button_studio\ntap **/main_button/button_home\nwait 0.5",
        ["shop, the counter dialog"] = Grown + "\ntap **/home/button_counter",
        ["shop, the extension dialog"] = Extended,
        ["shop, the cat after the extension"] = Extended + "\ntap **/button_extension_ok\nwait 1",
        ["shop, the place-all list"] = Extended + "\ntap **/button_extension_ok\nwait 1\ntap **/home/button_put_all",
        ["shop, sales while away"] = Grown + """

            call HomeScript.ItemSet 0 23
            call HomeScript.ItemSet 1 1
            call HomeScript.ItemSet 2 4
            tap **/main_button/button_studio
            clock +5h
            tap **/main_button/button_home
            wait 1
            """,
        ["sales ledger"] = Grown + "\ntap **/home/button_home_ledger",
        ["awards"] = Grown + "\ntap **/home/button_awards",
        ["workshop"] = Grown + "\ntap **/main_button/button_studio",
        ["workshop, a recipe"] = Grown + "\ntap **/main_button/button_studio\ntap **/tabs/button_recipe\ntap \"**/apple jam\"",
        ["workshop, made"] = Grown + "\ntap **/main_button/button_studio\ntap **/tabs/button_recipe\ntap \"**/apple jam\"\ntap **/button_create\nwait 2",
        ["crafting ledger"] = Grown + "\ntap **/main_button/button_studio\ntap **/button_studio_ledger",
        ["tavern"] = Tavern,
        ["tavern, hiring"] = Tavern + "tap **/AdventurerMember/Adventurerobj1\nwait 0.6",
        ["tavern, a destination chosen"] = Tavern + "tap **/AdventurerMember/Adventurerobj1\nwait 0.6\ntap **/map_point_layer/map_point_1",
        ["tavern, the master"] = Tavern + "tap **/tavern_set/master\nwait 0.6",
        ["tavern, one away"] = Hired + "tap **/AreaAdventurerMember/Adventurerobj1\nwait 0.6",
        ["tavern, back with the bag"] = Hired + "clock +2m\nwait 1\ntap **/AreaAdventurerMember/Adventurerobj1\nwait 0.8",
        ["gathering ledger"] = Hired + "clock +2m\nwait 1\ntap **/AreaAdventurerMember/Adventurerobj1\ntap **/item_list_window/button_itemget\ntap **/button_adventurer_ledger",
        ["the peddler's offer"] = Tavern + "tap **/Adgerobj\nwait 0.6",
        ["the peddler's chests"] = Tavern + "tap **/Adgerobj\ntap **/button_adger_show\nwait 13",
        ["the peddler's prize"] = Tavern + "tap **/Adgerobj\ntap **/button_adger_show\nwait 13\ntap **/chest_box/chest1\nwait 1",
        ["the soothsayer, nobody away"] = Tavern + "tap **/Soothsayerobj\nwait 0.6",
        ["the soothsayer, one away"] = Hired + "tap **/Soothsayerobj\nwait 0.6",
        ["orders, a delivery asked for"] = Grown + """

            set ManagerScript.item_data[2].total_get_num 1
            set ManagerScript.item_data[2].num 0
            call OrderScript.OrderAdd
            tap **/main_button/button_order
            wait 0.6
            """,
        ["orders, special"] = Grown + "\ntap **/main_button/button_order\ntap **/tabs/button_special\nwait 0.6",
        ["room"] = Grown + "\ntap **/main_button/button_room\nwait 0.6",
        ["settings"] = Grown + "\ntap **/home/button_setting",
        ["settings, backups"] = Grown + "\ntap **/home/button_setting\ntap **/button_backups",
        ["keys"] = "key f1",
        ["quit?"] = "back",
        ["return screen"] = "quit\nclock +2h\nrestart\nwait 1",
    };

    public static TheoryData<string, string> All() => ScreenText.InBothLanguages(Screens.Keys);

    [Theory]
    [MemberData(nameof(All))]
    public void EveryTextOnShow_FitsItsBoxAndBreaksBetweenWords(string screen, string lang)
    {
        using var game = new TestGame(lang);
        // Called for its effect, not its result: ScreenText keeps the first set it gathers for a
        // scene. Without this call the set would first be gathered after the script, when texts
        // composed during play are already there, and characters the window had not loaded would
        // pass as present.
        ScreenText.Atlas(game.Host.Scene);
        var output = new StringWriter();
        var code = new ScriptRunner(game.Host, output).Run(Screens[screen], screen);
        // Comes before the search for faults because a script that stopped half way leaves some
        // other screen on show, whose texts would then be judged under this name. The runner's
        // output goes into the message to show where it stopped.
        Assert.True(code == ScriptRunner.Passed, $"{screen} is reached:\n{output}");
        // Asks the host for its scene again instead of reusing the one from before the script, so
        // the check covers whatever scene the host holds now. Inactive and fully transparent texts
        // are passed over.
        var faults = ScreenText.OnShow(game.Host.Scene);
        Assert.True(faults.Count == 0, $"{screen} ({lang}) reads right, but:\n{string.Join("\n", faults)}");
    }
}
