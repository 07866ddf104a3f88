/*
 * Lays whole text tables of the game in the boxes that show them and reports lines that do not fit
 * or break badly. A row of Tables names a table, the script that reaches its screen, the path of
 * the box and a function that gives the lines in one language. All turns the names into test
 * cases, and the test looks the row up again, runs the script in a fresh game and measures the
 * lines against the one box found. A second test checks how small the item names become on the
 * picker's tiles.
 */
using System.Globalization;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Host;
using ItemShop.Orders;
using ItemShop.Platform;
using ItemShop.Records;
using ItemShop.Shop;

namespace ItemShop.Tests.Desktop;

/// <summary>Every line of the game's text tables laid in the box that shows it, in both languages: the master's
/// and the cat's hints, the orders and their customers, the award titles, item names on their tiles and the room's
/// furnishings all fit and break between words, not only the one a screen happens to show.</summary>
public class TableTextsTests
{
    /// <summary>
    /// Gives the coins and fame that the later screens are reached with. It ends in a line break
    /// because the scripts below append their first tap straight to it.
    /// </summary>
    private const string Grown = "set ManagerScript.coin 89950000\nset ManagerScript.fame 9999\nwait 1.5\n";

    /// <summary>
    /// Table is the key by which a test case finds its row, so it must be unique. Lines takes true
    /// for English and is a function so that the game's data is read after the game has started,
    /// not when this array is built. Texts with placeholders are filled in first, in the order
    /// their language expects: a delivery order takes the item and then the time in English, but
    /// the time and then the item in Japanese. The first 15 orders are the tutorial's and the rest
    /// are deliveries.
    /// </summary>
    private static readonly (string Table, string Script, string Box, Func<bool, IEnumerable<string>> Lines)[] Tables =
    [
        ("the master's hints", Grown + "tap **/main_button/button_adventurer\ntap **/tavern_set/master", "**/master_message_window/message",
            en => AdventurerScript.master_message_data.Select(m => en ? m.message_en : m.message_ja)),
        ("the return screen's hints", "quit\nclock +2h\nrestart", "**/resume/**/vidu_text",
            en => ResumeScript.vidu_resume_message.Select(m => PointerWords.For(en ? m.message_en : m.message_ja))),
        ("the cat on the shop floor", "", "**/message_vidu_induce/**/message",
            en => HomeScript.vidu_message.Select(m => PointerWords.For(en ? m.message_en : m.message_ja))),
        ("the tutorial orders", Grown + "tap **/main_button/button_order", "**/Order0/Text",
            en => OrderScript.order_data.Take(15).Select(o => PointerWords.For(en ? o.ordermessage_en : o.ordermessage_jp))),
        ("the delivery orders", Grown + "tap **/main_button/button_order", "**/Order0/Text",
            en => OrderScript.order_data.Skip(15).Select(o => en
                ? string.Format(CultureInfo.InvariantCulture, o.ordermessage_en, ManagerScript.item_data[o.item].name_en, "tomorrow's 23:00")
                : string.Format(CultureInfo.InvariantCulture, o.ordermessage_jp, "明日の23:00", ManagerScript.item_data[o.item].name_jp))),
        ("the special requests and thanks", Grown + "tap **/main_button/button_order\ntap **/tabs/button_special", "**/specialorder_message/bubble/text",
            en => OrderScript.specialorder_data.SelectMany(o => new[]
            {
                string.Format(CultureInfo.InvariantCulture, en ? o.ordermessage_en : o.ordermessage_ja,
                    en ? ManagerScript.item_data[o.item].name_en : ManagerScript.item_data[o.item].name_jp, NumberText.Of(o.num), NumberText.Coin(o.coin, en ? 1 : 0)),
                en ? o.compmessage_en : o.compmessage_ja,
            })),
        ("the award titles", Grown + "tap **/home/button_awards", "**/Awards0/Text",
            en => AwardsScript.awards_data.SelectMany(a => Enumerable.Range(0, AwardsScript.maxrank + 1).Select(r => AwardsScript.RankText(a, r, en ? 1 : 0)))),
        ("item names on a counter's tiles", "tap **/Counters/Counter00", "**/item_list_content/herb/item_name",
            en => ManagerScript.item_data.Select(i => en ? i.name_en : i.name_jp)),
        ("the furnishings' names", Grown + "tap **/main_button/button_room", "**/room_item0/text",
            en => ManagerScript.room_item_data.Select(r => en ? r.name_en : r.name_jp)),
        ("the furnishings' effects", Grown + "tap **/main_button/button_room", "**/room_item0/effect_text",
            en => ManagerScript.room_item_data.Select(r => en ? r.effect_en : r.effect_jp)),
    ];

    /// <summary>
    /// Passes on just the name and the language; the script and the function stay in Tables and are
    /// found again by name.
    /// </summary>
    public static TheoryData<string, string> All() => ScreenText.InBothLanguages(Tables.Select(t => t.Table));

    [Theory]
    [MemberData(nameof(All))]
    public void EveryLineOfTheTable_FitsItsBoxAndBreaksBetweenWords(string table, string lang)
    {
        var (_, script, box, lines) = Tables.Single(t => t.Table == table);
        using var game = new TestGame(lang);
        ScreenText.Atlas(game.Host.Scene);
        var output = new StringWriter();
        // The script's output goes into the failure message, so a tap that found nothing can be
        // told from a text that does not fit.
        Assert.True(new ScriptRunner(game.Host, output).Run(script, table) == ScriptRunner.Passed, $"the box of {table} is reached:\n{output}");
        var text = game.Host.Find(box)?.GetComponent<Text>();
        Assert.True(text != null, $"{box} shows {table}");
        var all = lines(lang == "en").ToList();
        // With an empty table the check below would find no faults and pass without having
        // measured anything.
        Assert.NotEmpty(all);
        // Faults are gathered over the whole table before the assertion, so one run lists them
        // together instead of stopping at the first.
        var faults = all.SelectMany(l => ScreenText.Faults(text, l)).ToList();
        Assert.True(faults.Count == 0, $"{table} ({lang}) read right, but:\n{string.Join("\n", faults)}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void ItemNamesUnderThePickersTiles_AtLeast11PixelsAt540x960(string lang)
    {
        using var game = new TestGame(lang);
        game.Host.Tap("**/Counters/Counter00");
        var caption = game.Host.Find("**/item_list_content/herb/item_name")!.GetRequired<Text>();
        // FittedSize is in canvas units, and this scale turns it into window pixels: a name fitted
        // at 20 units on a scale of 0.5 is drawn at 10 px and would be listed, while exactly 11 px
        // passes.
        var scale = game.Host.Manager.lossyScale_canvas.Scale;
        var small = ManagerScript.item_data.Select(i => lang == "en" ? i.name_en : i.name_jp)
            .Select(n => (Name: n, Pixels: ScreenText.FittedSize(caption, n) * scale)).Where(n => n.Pixels < 11).ToList();
        Assert.True(small.Count == 0, $"at a canvas scale of {scale}, drawn under 11 px: {string.Join(", ", small.Select(n => $"{n.Name} {n.Pixels:0.#}"))}");
    }
}
