/*
 * Checks that the sales history survives a restart, is empty for a save without one, and is
 * cleaned when the stored keys make no sense. The first test fills SalesHistory in memory and
 * restarts; the others write preference keys with OnStore before the game starts, so that the load
 * itself is under test. Day and Store turn short figures into records and keys, and Stored turns
 * the loaded history back into the same short text for comparing.
 */
using System.Globalization;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Core;

/// <summary>The sales history in the saved game: kept as it was, absent from older saves, and cleaned when it cannot be meant.</summary>
public class SalesHistorySaveTests
{
    /// <summary>
    /// Day offsets are counted from this moment, so the game's clock has to start here too, or the
    /// expected offsets would shift.
    /// </summary>
    private static readonly DateTime Now = TestGame.DefaultStart;

    [Fact]
    public void History_ComesBackAfterARestart_WithTheLastTimeAwayAndTodaysFame()
    {
        using var g = new TestGame();
        Day(-40, 10, 1, 0, 0, 2);
        Day(-2, 300, 6, 120, 3, 15);
        Day(0, 70, 2, 0, 0, 16);
        SalesHistory.last_absence_coin = 480;
        // Today's record was given a fame of 16 above. It comes back as 21, because today's figure
        // follows the current fame, while past days keep their own.
        ManagerScript.fame = 21;
        g.SaveAllAndRestart();

        Assert.Equal(["-40 10 1 0 0 2", "-2 300 6 120 3 15", "0 70 2 0 0 21"], Stored());
        Assert.Equal(480, SalesHistory.last_absence_coin);
    }

    [Fact]
    public void OlderSave_StartsWithAnEmptyHistoryAndNoLastTimeAway()
    {
        // The "save" marker makes the start-up load these keys; without it they would be ignored
        // as a first start.
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("coin", 500);
        });

        Assert.Equal(500, ManagerScript.coin);
        Assert.False(SalesHistory.AnySales(), "expected no sale in the history of a save that has none");
        Assert.Equal(0, SalesHistory.last_absence_coin);
    }

    // A stored day is "offset shop_coin shop_num absence_coin absence_num fame" with the offset in days from
    // today; "x" is a date that cannot be read, "-" no date at all, "_" a figure left out, "-1t" a time of that day.
    public static TheoryData<string, int?, string[], string[]> Stored_Cleaned => new()
    {
        { "as it was", null, ["-3 50 2 10 1 4", "-1 80 3 0 0 6"], ["-3 50 2 10 1 4", "-1 80 3 0 0 6"] },
        { "a date that cannot be read", null, ["x 50 2 0 0 4", "-1 80 3 0 0 6"], ["-1 80 3 0 0 6"] },
        { "no date", null, ["- 50 2 0 0 4", "-1 80 3 0 0 6"], ["-1 80 3 0 0 6"] },
        { "days to come", null, ["1 50 2 0 0 4", "-1 80 3 0 0 6", "400 9 9 9 9 9"], ["-1 80 3 0 0 6"] },
        { "days before the sixty kept", null, ["-60 50 2 0 0 4", "-59 80 3 0 0 6"], ["-59 80 3 0 0 6"] },
        { "one day twice: the first stored kept", null, ["-2 50 2 0 0 4", "-2 90 9 9 9 9"], ["-2 50 2 0 0 4"] },
        { "figures below zero", null, ["-1 -50 -2 -10 -1 -4"], ["-1 0 0 0 0 0"] },
        { "fame past its top", null, ["-1 5 1 0 0 20000"], ["-1 5 1 0 0 9999"] },
        { "figures left out", null, ["-1 _ 2 _ _ 3"], ["-1 0 2 0 0 3"] },
        { "out of order, with gaps", null, ["-1 5 1 0 0 3", "-9 6 1 0 0 1", "-4 7 1 0 0 2"], ["-9 6 1 0 0 1", "-4 7 1 0 0 2", "-1 5 1 0 0 3"] },
        { "a time within the day", null, ["-1t 5 1 0 0 3"], ["-1 5 1 0 0 3"] },
        { "a count past the days stored", 500, ["-1 5 1 0 0 3"], ["-1 5 1 0 0 3"] },
        { "a count below zero", -3, ["-1 5 1 0 0 3"], [] },
        { "a count short of the days stored", 1, ["-3 5 1 0 0 3", "-1 6 1 0 0 4"], ["-3 5 1 0 0 3"] },
    };

    /// <summary>
    /// The edge of the kept range is exact: today and the 59 days before it make sixty, so -59
    /// stays and -60 goes. Figures are clamped, whereas a bad or doubled date drops the whole
    /// record.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stored_Cleaned))]
    public void StoredHistory_IsCleanedOnLoad(string what, int? count, string[] stored, string[] expected)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            // With a null count the key matches the stored days. A given count makes the two
            // disagree: 500 with one day still yields that day, -3 yields none, and 1 with two
            // days yields only the first stored.
            p.SetInt("sales_day_count", count ?? stored.Length);
            for (var k = 0; k < stored.Length; k++) Store(p, k, stored[k]);
        }, clock: Now);

        // Today's own record comes from the saves of this start, not from the store.
        Assert.True(expected.SequenceEqual(Stored().Where(d => !d.StartsWith("0 ", StringComparison.Ordinal))),
            $"{what}: expected [{string.Join(", ", expected)}], got [{string.Join(", ", Stored())}]");
    }

    private static void Day(int offset, int shopCoin, int shopNum, int absenceCoin, int absenceNum, int fame)
    {
        // The record handed out is the one the history keeps, so filling it in here changes the
        // history itself.
        var d = SalesHistory.Day(Now.AddDays(offset));
        (d.shop_coin, d.shop_num, d.absence_coin, d.absence_num, d.fame) = (shopCoin, shopNum, absenceCoin, absenceNum, fame);
    }

    /// <summary>
    /// Writes each record as in the table above, in the history's own order, so a wrong order fails
    /// as well. Days cuts towards zero: a record left at 15:30 yesterday would be 8.5 hours back
    /// and print as 0, not -1. The "-1t" row therefore passes only if loading removes the time of
    /// day.
    /// </summary>
    private static string[] Stored() =>
    [
        .. SalesHistory.days.Select(d => string.Join(' ', new long[] { (d.date - Now.Date).Days, d.shop_coin, d.shop_num, d.absence_coin, d.absence_num, d.fame }
            .Select(v => v.ToString(CultureInfo.InvariantCulture)))),
    ];

    private static void Store(PreferencesStore p, int k, string day)
    {
        var w = new SaveWriter(p);
        var parts = day.Split(' ');
        // The arm for a trailing "t" must come before the last one, where int.Parse would throw on
        // "-1t". It stores 15:30 of that day.
        var date = parts[0] switch
        {
            "x" => "not a date",
            "-" => null,
            var o when o.EndsWith('t') => SavedTime.Format(Now.Date.AddDays(int.Parse(o[..^1], CultureInfo.InvariantCulture)).AddHours(15.5)),
            var o => SavedTime.Format(Now.Date.AddDays(int.Parse(o, CultureInfo.InvariantCulture))),
        };
        // No date means that the key is missing, which is a different case from a key with
        // unreadable text.
        if (date != null) p.SetString(SaveWriter.Key("sales_day_date_", k), date);
        string[] figures = ["sales_day_shop_coin_", "sales_day_shop_num_", "sales_day_absence_coin_", "sales_day_absence_num_", "sales_day_fame_"];
        // The keys stand in the order of the figures in a row; part 0 is the date, hence f + 1. A
        // "_" leaves its key unwritten, so the load has to supply the 0.
        for (var f = 0; f < figures.Length; f++)
            if (parts[f + 1] != "_") w.Int(SaveWriter.Key(figures[f], k), int.Parse(parts[f + 1], CultureInfo.InvariantCulture));
    }
}
