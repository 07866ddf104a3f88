using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// The sales history's keys, written with the main state: how many days are kept, each day's date, figures
/// and fame, and the coin of the last time away. A day whose date cannot be read is left out, a figure below
/// zero counts as zero and the fame is pulled into its range; <see cref="SalesHistory.Restore"/> drops the days
/// that cannot be meant. A save without these keys starts with an empty history.
/// </summary>
public sealed class SalesHistorySave : ISavedPart
{
    private const int count = SalesHistory.max_days;
    private const string count_key = "sales_day_count", last_absence_key = "absence_last_coin";
    private static readonly string[] date_keys = SaveWriter.Keys("sales_day_date_", count);
    private static readonly string[] shop_coin_keys = SaveWriter.Keys("sales_day_shop_coin_", count);
    private static readonly string[] shop_num_keys = SaveWriter.Keys("sales_day_shop_num_", count);
    private static readonly string[] absence_coin_keys = SaveWriter.Keys("sales_day_absence_coin_", count);
    private static readonly string[] absence_num_keys = SaveWriter.Keys("sales_day_absence_num_", count);
    private static readonly string[] fame_keys = SaveWriter.Keys("sales_day_fame_", count);

    public static void Register() => SaveRegistry.Add(SaveSection.Manager, new SalesHistorySave());

    public void Save(SaveWriter w)
    {
        // Every save of the day notes the fame, so the last one leaves the fame the day ended with.
        SalesHistory.NoteFame(Engine.Clock.Now, ManagerScript.fame);
        var days = SalesHistory.days;
        var from = Math.Max(0, days.Count - count);
        w.Int(count_key, days.Count - from);
        for (var k = 0; k < days.Count - from; k++)
        {
            var d = days[from + k];
            w.Time(date_keys[k], d.date);
            w.Int(shop_coin_keys[k], d.shop_coin);
            w.Int(shop_num_keys[k], d.shop_num);
            w.Int(absence_coin_keys[k], d.absence_coin);
            w.Int(absence_num_keys[k], d.absence_num);
            w.Int(fame_keys[k], d.fame);
        }
        w.Int(last_absence_key, SalesHistory.last_absence_coin);
    }

    public void Load(SaveReader r)
    {
        var stored = new List<SalesDay>(count);
        var n = r.Clamped(count_key, 0, count) ?? 0;
        for (var k = 0; k < n; k++)
        {
            if (r.Time(date_keys[k]) is not { } date) continue;
            stored.Add(new SalesDay
            {
                date = date,
                shop_coin = Figure(r, shop_coin_keys[k]),
                shop_num = Figure(r, shop_num_keys[k]),
                absence_coin = Figure(r, absence_coin_keys[k]),
                absence_num = Figure(r, absence_num_keys[k]),
                fame = r.Clamped(fame_keys[k], 0, ManagerScript.maxfame) ?? 0,
            });
        }
        SalesHistory.Restore(stored, Engine.Clock.Now.Date);
        r.ReadClamped(last_absence_key, ref SalesHistory.last_absence_coin, 0, int.MaxValue);
    }

    private static int Figure(SaveReader r, string key) => r.Clamped(key, 0, int.MaxValue) ?? 0;
}
