using System.Collections;
using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// Sales while nobody watches the shop floor: the leave time they are counted from, the settlement when the
/// floor is seen again, its coin effects and sounds, and the results window.
/// </summary>
internal sealed class AbsenceSales(HomeScript home, CounterItems counters, ItemTiles tiles)
{
    private const string LastTimeKey = "LastTime";

    private readonly List<(long Visit, int Counter)> _sales = new(HomeScript.maxcounter);

    // The last settlement's coin against the time before, in percent; null when there was no time before.
    private int? _change;

    /// <summary>The floor is seen again (shown, or back from the background): the time away is settled,
    /// and three seconds later the leave time is now.</summary>
    public void Settle()
    {
        ReturnSleepSinceLeaving();
        home.StartRoutine(SaveIntervalLastTime());
    }

    /// <summary>Settles the time since the stored leave time; nothing when there is none or it cannot be read.</summary>
    public void ReturnSleepSinceLeaving()
    {
        var prefs = Engine.Prefs;
        if (!prefs.HasKey(LastTimeKey)) return;
        if (new SaveReader(prefs).Time(LastTimeKey) is { } outtime) ReturnSleep(outtime, Engine.Clock.Now);
    }

    public static void StoreLeaveTime() => new SaveWriter(Engine.Prefs).Time(LastTimeKey, Engine.Clock.Now);

    /// <summary>
    /// Turns the interval into customer visits, at most one day's, and gives each stocked counter one chance per
    /// visit until it sells. The sales are booked like watched ones and listed in the results window.
    /// </summary>
    public void ReturnSleep(DateTime outtime, DateTime intime)
    {
        // A clock set back, or a year that cannot be meant: no absence to settle.
        if (outtime > intime || intime.Year - outtime.Year > HomeScript.absence_max_years) return;
        var seconds = (intime - outtime).TotalSeconds;
        var interval = home.EffectiveCustomerInterval;
        var arrivals = Math.Truncate(seconds / interval);
        var daycap = (long)(86400f / interval);
        var passes = (long)Math.Min(daycap, arrivals);
        var stocked = 0;
        foreach (var c in HomeScript.counter_data)
            if (c.item_id != -1) stocked++;
        if (stocked == 0 || passes < 1) return;

        home.returnsleep_item_list.Clear();
        home.returnsleep_coin = 0;
        _sales.Clear();
        var random = Engine.Random;
        for (var b = 0; b < HomeScript.maxcounter; b++)
        {
            var data = HomeScript.counter_data[b];
            if (data.item_id == -1) continue;
            var visit = VisitOfSale(ManagerScript.item_data[data.item_id].popularity, random);
            if (visit <= passes) _sales.Add((visit, b));
        }
        // In the order the visits walk the shop: by visit, then counter by counter.
        _sales.Sort();
        foreach (var (_, b) in _sales) AbsenceSale(b, home.returnsleep_item_list.Count);
        if (home.returnsleep_item_list.Count == 0) return;
        _change = SalesHistory.AbsenceChange(home.returnsleep_coin);
        ShowReturnSleepList();
        StoreLeaveTime();
    }

    /// <summary>
    /// The visit (from 1) at which a counter holding an item of this popularity sells it. At each visit it sells
    /// when t from 10..49, u from 0..499 and v from 0..499 give u &lt; t and v &lt; popularity: the same chance
    /// every visit, so the first such visit is drawn at once (geometric) rather than visit by visit. That costs one
    /// draw per counter instead of up to a day's visits, with the same odds and order of sales.
    /// </summary>
    public static long VisitOfSale(int popularity, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var p = HomeScript.visit_chance * Math.Clamp(popularity, 0, 500) / 500.0;
        if (p <= 0) return long.MaxValue;
        var u = 1 - random.Fraction();
        if (p >= 1) return 1;
        var k = Math.Floor(Math.Log(u) / Math.Log(1 - p));
        return k >= long.MaxValue - 1 ? long.MaxValue : 1 + (long)k;
    }

    /// <summary>Counter <paramref name="b"/> sells its item as the <paramref name="s"/>-th sale of this settlement.</summary>
    private void AbsenceSale(int b, int s)
    {
        var data = HomeScript.counter_data[b];
        var i = data.item_id;
        var item = ManagerScript.item_data[i];
        var manager = ManagerScript.Instance;
        var fame_before = ManagerScript.fame;
        ManagerScript.coin += item.price;
        ManagerScript.fame = Math.Min(ManagerScript.fame + item.fame, ManagerScript.maxfame);
        if (ManagerScript.fame != fame_before) manager?.fame_add_performance();
        ManagerScript.item_total_sold_count += 1;
        ManagerScript.item_absence_sold_count += 1;
        ManagerScript.item_total_sold_coin += item.price;
        item.total_sell_num += 1;
        home.returnsleep_item_list.Add(i);
        home.returnsleep_coin += item.price;
        ShopTodayFigures.Book(item.price, away: true);
        counters.DestroyModel(b);
        data.item_id = -1;
        data.state = CounterData.state_empty;
        CoinEffect(b, s);
        home.StartRoutine(ReturnSleepCoinSe(s));
    }

    /// <summary>A coin rises and spins over the counter, each sale's a fifth of a second after the one before.</summary>
    private void CoinEffect(int b, int s)
    {
        var scene = home.Scene;
        var coin = scene.Instantiate("Other/coin", home.CounterObject(b));
        coin.Name = "coin";
        coin.Transform.LocalPosition = new Vector3(0, 1, 0);
        var delay = HomeScript.coin_anima_step * s;
        var tweens = scene.Tweens;
        tweens.MoveBy(coin, new TweenArgs { Y = 1.5f, Time = 1f, Delay = delay });
        tweens.RotateTo(coin, new TweenArgs { Y = -1280f, Time = 1f, Delay = delay });
        scene.Destroy(coin, delay + 1f);
    }

    public static IEnumerator ReturnSleepCoinSe(int coin_anima_delay)
    {
        yield return new WaitForSeconds(coin_anima_delay * HomeScript.coin_anima_step);
        var manager = ManagerScript.Instance;
        if (manager != null) manager.au.PlayOneShot(manager.coin_sound);
    }

    public const string sale_template = "Other/absence_sale";

    /// <summary>Where the results' entries stand: three to a row, six rows at most, which the 17 counters never outgrow.</summary>
    public static Vector2 SalePosition(int k) => new(k % 3 * 184 - 184, 165 - k / 3 * 66);

    /// <summary>The results window: an entry per item sold, in the order of the first sale, with how many went and their coin.</summary>
    private void ShowReturnSleepList()
    {
        var content = home.item_returnsleep_list_content;
        tiles.DestroyChildren(content);
        home.item_returnsleep_list_window.SetActive(true);
        tiles.ReloadPictures();
        var sold = home.returnsleep_item_list;
        var order = sold.Distinct().ToList();
        for (var k = 0; k < order.Count; k++)
        {
            var item = ManagerScript.item_data[order[k]];
            var n = sold.Count(id => id == item.id);
            var entry = home.Scene.Instantiate(sale_template, content);
            entry.Name = item.name;
            ItemTiles.SetPicture(entry, tiles.Picture(item));
            ItemTiles.SetText(entry, "num", "×" + NumberText.Of(n));
            ItemTiles.SetText(entry, "coin", NumberText.Of((long)n * item.price));
            entry.Transform.LocalScale = Vector3.One;
            ItemTiles.Place(entry, SalePosition(k));
        }
        ShowTotals();
    }

    /// <summary>The totals of the results window, in the current language.</summary>
    public void ShowTotals()
    {
        var ci = CultureInfo.InvariantCulture;
        var ja = ManagerScript.setting_lang == 0;
        if (home.item_returnsleep_coin_text is { } coin)
            coin.Value = (ja ? "売上金額：" : "Coin taken: ") + NumberText.Of(home.returnsleep_coin);
        if (home.item_returnsleep_num_text is { } num)
            num.Value = (ja ? "販売個数：" : "Items sold: ") + NumberText.Of(home.returnsleep_item_list.Count);
        if (home.item_returnsleep_change_text is { } change)
            change.Value = SalesHistoryTexts.AbsenceChange(_change, ManagerScript.setting_lang);
    }

    public void ButtonItemOkPush()
    {
        home.item_returnsleep_list_window.SetActive(false);
        ShopSounds.Push();
    }

    /// <summary>Three seconds after the shop is shown (or back from the background) the leave time is now.</summary>
    public static IEnumerator SaveIntervalLastTime()
    {
        yield return new WaitForSeconds(3);
        StoreLeaveTime();
    }
}
