using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// The shop's sales day by day for the latest <see cref="max_days"/> days, oldest first. A sale books into its
/// calendar day's record; the fame is noted with each sale and each save, so a day's last note is its fame
/// at the day's end. Days the shop never opened have no record.
/// </summary>
public static class SalesHistory
{
    public const int max_days = 60;

    public static readonly List<SalesDay> days = new(max_days + 1);

    /// <summary>The coin the last time away brought, 0 before the first.</summary>
    public static int last_absence_coin;

    public static void ResetState()
    {
        days.Clear();
        last_absence_coin = 0;
    }

    /// <summary>A sale of <paramref name="price"/> coin, made now on the floor or, when <paramref name="away"/>, while nobody watched.</summary>
    public static void Book(DateTime now, int price, bool away)
    {
        var day = Day(now);
        if (away)
        {
            day.absence_coin = Sum(day.absence_coin, price);
            day.absence_num = Sum(day.absence_num, 1);
        }
        else
        {
            day.shop_coin = Sum(day.shop_coin, price);
            day.shop_num = Sum(day.shop_num, 1);
        }
        day.fame = ManagerScript.fame;
    }

    public static void NoteFame(DateTime now, int fame) => Day(now).fame = fame;

    /// <summary>The record of now's calendar day, made when there is none; days before the kept span go.</summary>
    public static SalesDay Day(DateTime now)
    {
        var date = now.Date;
        var i = days.Count;
        // A clock set back books into an earlier day, so the list stays in date order.
        while (i > 0 && days[i - 1].date > date) i--;
        if (i > 0 && days[i - 1].date == date) return days[i - 1];
        var day = new SalesDay { date = date, fame = ManagerScript.fame };
        days.Insert(i, day);
        var first = FirstKept(date);
        days.RemoveAll(d => d.date < first);
        return day;
    }

    /// <summary>The record of that calendar day, or null when the shop recorded nothing then.</summary>
    public static SalesDay? On(DateTime date)
    {
        for (var i = days.Count - 1; i >= 0; i--)
        {
            if (days[i].date == date) return days[i];
            if (days[i].date < date) break;
        }
        return null;
    }

    /// <summary>Whether any kept day sold anything.</summary>
    public static bool AnySales() => days.Exists(d => d.num > 0 || d.coin > 0);

    /// <summary>
    /// Puts a stored history in place as far as it can mean something on <paramref name="today"/>: days after
    /// today or before the kept span are dropped, and of two records of one day the first stored is kept.
    /// Figures are clamped when read.
    /// </summary>
    public static void Restore(IReadOnlyList<SalesDay> stored, DateTime today)
    {
        ArgumentNullException.ThrowIfNull(stored);
        days.Clear();
        var first = FirstKept(today);
        // A stable sort: the first stored of a day comes first.
        foreach (var d in stored.OrderBy(d => d.date.Date))
        {
            d.date = d.date.Date;
            if (d.date > today.Date || d.date < first) continue;
            if (days.Count > 0 && days[^1].date == d.date) continue;
            days.Add(d);
        }
    }

    /// <summary>
    /// This time away's coin against the last time's, in whole percent, or null when there was no last time;
    /// this time then becomes the last.
    /// </summary>
    public static int? AbsenceChange(int coin)
    {
        var last = last_absence_coin;
        last_absence_coin = Math.Max(0, coin);
        if (last <= 0) return null;
        return (int)Math.Clamp(Math.Round(((double)coin - last) * 100 / last, MidpointRounding.AwayFromZero), -100, int.MaxValue);
    }

    private static DateTime FirstKept(DateTime today) => CalendarTime.Add(today.Date, TimeSpan.FromDays(-(max_days - 1)));

    private static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, 0, int.MaxValue);
}
