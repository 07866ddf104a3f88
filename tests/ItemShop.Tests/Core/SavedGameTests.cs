/*
 * Checks loading and saving at the level of single values. One test sets fields in memory and
 * restarts; most others use OnStore to put preference keys in place before the game starts, then
 * read the static fields that start-up filled. They cover the "save" marker that separates a saved
 * game from a first start, values out of range, unreadable values and both forms of stored times.
 * The last tests look at how times are written and at saving being held back until start-up has
 * ended.
 */
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Core;

public class SavedGameTests
{
    [Fact]
    public void EveryKeptValue_ComesBackAfterARestart()
    {
        using var g = new TestGame();
        var home = g.Host.Find("Canvas/home")!.GetRequired<HomeScript>();
        // A value equal to its starting one would come back even if it were never saved, so the
        // values set here should differ from the defaults.
        ManagerScript.coin = 1234;
        ManagerScript.fame = 321;
        ManagerScript.setting_se = false;
        ManagerScript.setting_music = false;
        ManagerScript.setting_music_song = 3;
        ManagerScript.item_total_sold_coin = 77;
        ManagerScript.extension_floor = 2;
        ManagerScript.camera_pos = new Vector3(1.5f, -2.25f, 3);
        // Besides being kept, this pending reward decides the opening screen after the restart,
        // which the last check relies on.
        ManagerScript.adger_ad_rewarded = true;
        ManagerScript.soothsayertime = new DateTime(2026, 1, 5, 9, 30, 15);
        // The day's coin and count belong to this date. It has to be the clock's own day, because
        // start-up runs a day check.
        ManagerScript.today_date = g.Host.Clock.Now.Date;
        ManagerScript.today_coin = 55;
        ManagerScript.today_num = 4;
        var item = ManagerScript.item_data[12];
        item.state = 1;
        item.num = 42;
        item.recipe = true;
        item.total_get_num = 50;
        item.total_sell_num = 8;
        item.sale_lock_flag = true;
        item.area_item_get_num[5] = 9;
        home.first_touch_flag = true;
        home.extension_type = 1;
        HomeScript.extension_lv = 1;
        HomeScript.button_extension_firstactive = true;
        HomeScript.counter_data[4].state = 2;
        HomeScript.counter_data[4].item_id = 25;
        // With ref the writes below go to the array element itself.
        ref var a = ref AdventurerScript.adventurer_data[6];
        a.state = 2;
        a.nowarea_id = 1;
        a.starttime = g.Host.Clock.Now;
        // The trip is made consistent: adventurer 6 is away until 30 seconds from now and is also
        // listed in area_adventurer_sort below. The return time lies ahead, so the restart finds
        // the trip unfinished.
        a.gohometime = g.Host.Clock.Now.AddSeconds(30);
        a.last_area = 1;
        a.getitem.AddRange([31, 7]);
        AdventurerScript.area_adventurer_sort.Add(6);

        g.SaveAllAndRestart();

        Assert.Equal((1234, 321, false, false, 3), (ManagerScript.coin, ManagerScript.fame, ManagerScript.setting_se,
            ManagerScript.setting_music, ManagerScript.setting_music_song));
        Assert.Equal((77, 2), (ManagerScript.item_total_sold_coin, ManagerScript.extension_floor));
        Assert.Equal(new Vector3(1.5f, -2.25f, 3), ManagerScript.camera_pos);
        Assert.True(ManagerScript.adger_ad_rewarded, "the peddler's reward is still owed");
        Assert.Equal(new DateTime(2026, 1, 5, 9, 30, 15), ManagerScript.soothsayertime);
        Assert.Equal((55, 4), (ManagerScript.today_coin, ManagerScript.today_num));
        // Fetched again from the array, so that the check reads the loaded data and not the object
        // filled in before the restart.
        item = ManagerScript.item_data[12];
        Assert.Equal((1, 42, true, 50, 8, true, 9), (item.state, item.num, item.recipe, item.total_get_num, item.total_sell_num,
            item.sale_lock_flag, item.area_item_get_num[5]));
        // first_touch_flag and extension_type are instance fields, and the restart has built a new
        // HomeScript.
        home = g.Host.Find("Canvas/home")!.GetRequired<HomeScript>();
        Assert.Equal((true, 1, 1, true), (home.first_touch_flag, home.extension_type, HomeScript.extension_lv,
            HomeScript.button_extension_firstactive));
        Assert.Equal((2, 25), (HomeScript.counter_data[4].state, HomeScript.counter_data[4].item_id));
        // Moves the reference to the element as it is after the restart. Without ref on the right,
        // this would assign a value through the old reference instead.
        a = ref AdventurerScript.adventurer_data[6];
        Assert.Equal((2, 1, 1), (a.state, a.nowarea_id, a.last_area));
        // Compared without fractions of a second, which leaves room for the clock moving on
        // slightly during the restart.
        Assert.Equal(g.Host.Clock.Now.AddSeconds(30).ToString("s"), a.gohometime.ToString("s"));
        Assert.Equal([31, 7], a.getitem);
        Assert.True(g.Host.Manager.au.Volume == 0, "sound effects stay off");
        Assert.True(g.Host.Manager.adventurer.ActiveSelf, "the owed reward opens the tavern");
    }

    [Fact]
    public void OnlyTheSaveMarker_RestoresNothingElse_InJapanese_OnTheReturnSummary()
    {
        // The game is started in "en", yet the language ends as 0. With the marker present this
        // counts as a saved game, so the start language isn't applied and the missing key leaves
        // the field at its initial value.
        using var g = TestGame.OnStore(p => p.SetInt("save", 1), lang: "en");
        Assert.Equal((0, 0, 0), (ManagerScript.coin, ManagerScript.fame, ManagerScript.setting_lang));
        Assert.Equal(3, ManagerScript.item_data[1].num);
        Assert.True(g.Host.Manager.resume.ActiveSelf, "the return summary is shown");
        // Start-up hid the shop floor on the way, and nothing was written for it.
        Assert.False(g.Host.Prefs.HasKey("coin") || g.Host.Prefs.HasKey("counter_data_state_0"), "nothing saved during start-up");
    }

    [Fact]
    public void KeysWithoutTheSaveMarker_AreAFirstStart()
    {
        // The keys are valid, and only "save" is missing. Coin therefore stays 0 instead of 900,
        // and the language follows "en" and becomes 1.
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("coin", 900);
            p.SetString("LastTime", SavedTime.Format(new DateTime(2026, 1, 1)));
        }, lang: "en");
        Assert.Equal((0, 1), (ManagerScript.coin, ManagerScript.setting_lang));
        Assert.True(g.Host.Manager.home.ActiveSelf, "a first start opens on the shop floor");
    }

    /// <summary>
    /// Amounts go to the nearest bound: 150 items become 99 and -4 become 0. A state or item id
    /// that doesn't exist is dropped instead: item 173 leaves counter 0 at 1/-1, a state with no
    /// item, and an adventurer's state 9 becomes 0. For a yes-or-no key such as a recipe, 7 counts
    /// as true.
    /// </summary>
    [Theory]
    // key, stored value, what the field holds afterwards
    [InlineData("item_data_recipe_5", 7, "recipe5=True")]
    [InlineData("item_data_num_3", -4, "num3=0")]
    [InlineData("item_data_num_3", 150, "num3=99")]
    [InlineData("fame", 12000, "fame=9999")]
    [InlineData("coin", -50, "coin=0")]
    [InlineData("counter_data_item_id_0", 173, "counter0=1/-1")]
    [InlineData("counter_data_state_0", 4, "counter0=1/-1")]
    [InlineData("counter_data_state_5", -1, "counter5=0/-1")]
    [InlineData("adventurer_data_state_2", 9, "adventurer2=0")]
    [InlineData("setting_music_song", 4, "song=3")]
    [InlineData("setting_music_song", -2, "song=0")]
    [InlineData("setting_lang", 5, "lang=1")]
    [InlineData("setting_lang", -1, "lang=0")]
    [InlineData("extension_lv", 5, "lv=2")]
    public void StoredValueOutOfRange_IsClampedOrDropped(string key, int value, string expected)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt(key, value);
        });
        Assert.Equal(expected, Probe(expected));
    }

    /// <summary>
    /// The part before "=" in the expected text picks the field, and the result is built in the
    /// same form, so one string serves as selector and expectation. An unknown name throws, which
    /// makes a mistyped row fail instead of passing unnoticed.
    /// </summary>
    private static string Probe(string expected) => expected.Split('=')[0] switch
    {
        "recipe5" => "recipe5=" + ManagerScript.item_data[5].recipe,
        "num3" => "num3=" + ManagerScript.item_data[3].num,
        "fame" => "fame=" + ManagerScript.fame,
        "coin" => "coin=" + ManagerScript.coin,
        "counter0" => $"counter0={HomeScript.counter_data[0].state}/{HomeScript.counter_data[0].item_id}",
        "counter5" => $"counter5={HomeScript.counter_data[5].state}/{HomeScript.counter_data[5].item_id}",
        "adventurer2" => "adventurer2=" + AdventurerScript.adventurer_data[2].state,
        "song" => "song=" + ManagerScript.setting_music_song,
        "lang" => "lang=" + ManagerScript.setting_lang,
        "lv" => "lv=" + HomeScript.extension_lv,
        var other => throw new ArgumentException(other),
    };

    [Theory]
    [InlineData("s", "x")]      // a text where a number belongs
    [InlineData("f", "NaN")]    // a camera float that is not a number
    [InlineData("f", "Inf")]
    public void UnreadableValue_LeavesItsFieldAlone_AndTheRestLoads(string kind, string value)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("fame", 40);
            // Only the "s" case writes coin; in the others it is 0 because the key is missing.
            if (kind == "s") p.SetString("coin", value);
            p.SetFloat("camera_pos_x", 1);
            // One coordinate is spoilt and its neighbours stay valid, to see what happens to the
            // vector as a whole.
            p.SetFloat("camera_pos_y", kind == "f" ? (value == "NaN" ? float.NaN : float.PositiveInfinity) : 2);
            p.SetFloat("camera_pos_z", 3);
        });
        Assert.Equal(0, ManagerScript.coin);
        // Shows that the load carried on with other keys after the bad one.
        Assert.Equal(40, ManagerScript.fame);
        // The position is taken whole or not at all: with a bad y, the readable 1 and 3 are
        // dropped too and the initial position stays. Mixing them would put the camera at a place
        // nobody chose.
        Assert.Equal(kind == "f" ? new Vector3(-10, 7.76f, -10) : new Vector3(1, 2, 3), ManagerScript.camera_pos);
    }

    [Theory]
    [InlineData("2026-01-05T09:30:15.0000000", true)]
    [InlineData("2026-01-05 09:30:15", true)]
    [InlineData("01/05/2026 09:30:15", true)] // the culture form older saves used (invariant here)
    [InlineData("not a time", false)]
    [InlineData("", false)]
    public void StoredDateTime_ReadInEitherForm_OrLeftAtItsInitialValue(string text, bool readable)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetString("adgertime", text);
            // Stored without a today_date, so start-up has to bring the date up to the clock's day
            // itself.
            p.SetInt("today_coin", 5);
        });
        // Unreadable or empty text leaves the field at DateTime.MinValue, its initial value, and
        // raises no error.
        Assert.Equal(readable ? new DateTime(2026, 1, 5, 9, 30, 15) : DateTime.MinValue, ManagerScript.adgertime);
        Assert.True(ManagerScript.today_date.Date == g.Host.Clock.Now.Date, "the day check still ran");
    }

    [Fact]
    public void DateTimes_AreWrittenInOneCultureIndependentForm()
    {
        // 1234 ticks of 100 ns are 0.0001234 s, which needs all seven decimals of the stored form.
        var t = new DateTime(2026, 1, 5, 9, 30, 15).AddTicks(1234);
        var old = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // Thai culture counts years in the Buddhist calendar, where 2026 is 2569, so
            // formatting by the current culture would show at once.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("th-TH");
            Assert.Equal("2026-01-05T09:30:15.0001234", SavedTime.Format(t));
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("en-GB");
            Assert.True(SavedTime.TryParse(SavedTime.Format(t), out var back) && back == t, "read back to the tick under another culture");
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even after a failed
            // check; otherwise later code on this thread would run under it.
            System.Globalization.CultureInfo.CurrentCulture = old;
        }
    }

    /// <summary>
    /// Covers both ends of DateTime's range, a leap day at its last tick, a year that needs a
    /// leading zero (0999) and 10 ticks, which must be padded to .0000010.
    /// </summary>
    public static TheoryData<DateTime> Times =>
    [
        DateTime.MinValue, DateTime.MaxValue, new DateTime(2028, 2, 29, 23, 59, 59, 999).AddTicks(9999),
        new DateTime(999, 12, 31, 0, 0, 0), new DateTime(2026, 10, 1, 12, 5, 7).AddTicks(10), TestGame.DefaultStart,
    ];

    [Theory]
    [MemberData(nameof(Times))]
    public void DateTimes_AreWrittenAsTheirPatternWritesThem(DateTime t)
    {
        // The framework's own output for the pattern is the reference, so Format may build its
        // text in any way as long as each character matches.
        Assert.Equal(t.ToString(SavedTime.Pattern, System.Globalization.CultureInfo.InvariantCulture), SavedTime.Format(t));
    }

    [Fact]
    public void HidingTheController_BeforeStartUpEnds_WritesNothing()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        // Puts the controller back into the state before start-up has finished, when the fields
        // may not yet hold the loaded game and saving them would overwrite it.
        m.save_check_flag = false;
        ManagerScript.coin = 500;
        m.ButtonStudioPush();
        // Hiding the controller is one way into saving; the two direct calls after it try the
        // shop's and the adventurers' saves as well.
        m.Object.SetActive(false);
        m.DataSaveHomeScript();
        m.DataSaveAdventurerScript();
        Assert.False(g.Host.Prefs.HasKey("save") || g.Host.Prefs.HasKey("coin"), "no save operation writes before start-up ends");
        // The shop's leave time is a time stamp of its own, written whenever the shop is hidden.
        Assert.Equal(["LastTime"], g.Host.Prefs.Keys);
    }
}
