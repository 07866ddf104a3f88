using System.Collections;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

// Sales while nobody watches the shop floor, the leave time they are counted from, and today's figures.
public partial class HomeScript
{
    public const float coin_anima_step = 0.2f;

    /// <summary>A leave time further from now than this is a broken clock or a damaged save, not an absence.</summary>
    public const int absence_max_years = 100;

    private const string LastTimeKey = "LastTime";

    /// <summary>The items sold by the last settlement, one entry per sale in the order of the sales.</summary>
    public List<int> returnsleep_item_list = new(maxcounter);

    /// <summary>The coin the last settlement took.</summary>
    public int returnsleep_coin;

    // The results window, set by the scene builder: its tiles go under "item".
    public SceneObject item_returnsleep_list_window = null!;
    public SceneObject item_returnsleep_list_content = null!;
    public Text? item_returnsleep_coin_text;
    public Text? item_returnsleep_num_text;

    partial void AbsenceOnShow()
    {
        ReturnSleepSinceLeaving();
        StartRoutine(SaveIntervalLastTime());
        StartRoutine(TodayLastTime());
        TodayCheck();
        ReturnSleepTextsUpdate();
    }

    // The screen's routines have stopped with it; the save that follows carries the leave time.
    partial void AbsenceOnHide() => StoreLeaveTime();

    partial void AbsenceOnPause() => StoreLeaveTime();

    partial void AbsenceOnReturn()
    {
        ReturnSleepSinceLeaving();
        StartRoutine(SaveIntervalLastTime());
    }

    /// <summary>Settles the time since the stored leave time; nothing when there is none or it cannot be read.</summary>
    public void ReturnSleepSinceLeaving()
    {
        var prefs = Engine.Prefs;
        if (!prefs.HasKey(LastTimeKey)) return;
        if (new SaveReader(prefs).Time(LastTimeKey) is { } outtime) ReturnSleep(outtime, Engine.Clock.Now);
    }

    private static void StoreLeaveTime() => new SaveWriter(Engine.Prefs).Time(LastTimeKey, Engine.Clock.Now);

    /// <summary>
    /// Turns the interval into customer visits, at most one day's, and gives each stocked counter one chance per
    /// visit until it sells. The sales are booked like watched ones and listed in the results window.
    /// </summary>
    public void ReturnSleep(DateTime outtime, DateTime intime)
    {
        // A clock set back, or a year that cannot be meant: no absence to settle.
        if (outtime > intime || intime.Year - outtime.Year > absence_max_years) return;
        var seconds = (intime - outtime).TotalSeconds;
        var interval = CustomerInterval;
        var arrivals = Math.Truncate(seconds / interval);
        var daycap = (long)(86400f / interval);
        var passes = (long)Math.Min(daycap, arrivals);
        var stocked = 0;
        foreach (var c in counter_data)
            if (c.item_id != -1) stocked++;
        if (stocked == 0 || passes < 1) return;

        returnsleep_item_list.Clear();
        returnsleep_coin = 0;
        _absence_sales.Clear();
        var random = Engine.Random;
        for (var b = 0; b < maxcounter; b++)
        {
            var data = counter_data[b];
            if (data.item_id == -1) continue;
            var visit = VisitOfSale(ManagerScript.item_data[data.item_id].popularity, random);
            if (visit <= passes) _absence_sales.Add((visit, b));
        }
        // In the order the visits walk the shop: by visit, then counter by counter.
        _absence_sales.Sort();
        foreach (var (_, b) in _absence_sales) AbsenceSale(b, returnsleep_item_list.Count);
        if (returnsleep_item_list.Count == 0) return;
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
        var p = visit_chance * Math.Clamp(popularity, 0, 500) / 500.0;
        if (p <= 0) return long.MaxValue;
        var u = 1 - random.Fraction();
        if (p >= 1) return 1;
        var k = Math.Floor(Math.Log(u) / Math.Log(1 - p));
        return k >= long.MaxValue - 1 ? long.MaxValue : 1 + (long)k;
    }

    /// <summary>u &lt; t for t from 10..49 and u from 0..499: (10 + ... + 49) / (40 × 500).</summary>
    public const double visit_chance = 1180.0 / 20000.0;

    private readonly List<(long Visit, int Counter)> _absence_sales = new(maxcounter);

    /// <summary>Counter <paramref name="b"/> sells its item as the <paramref name="s"/>-th sale of this settlement.</summary>
    private void AbsenceSale(int b, int s)
    {
        var data = counter_data[b];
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
        returnsleep_item_list.Add(i);
        returnsleep_coin += item.price;
        TodayCheck();
        ManagerScript.today_coin += item.price;
        ManagerScript.today_num += 1;
        manager?.TodayDataUpdate();
        DestroyCounterModel(b);
        data.item_id = -1;
        data.state = CounterData.state_empty;
        AbsenceCoinEffect(b, s);
        StartRoutine(ReturnSleepCoinSe(s));
    }

    /// <summary>A coin rises and spins over the counter, each sale's a fifth of a second after the one before.</summary>
    private void AbsenceCoinEffect(int b, int s)
    {
        var coin = Scene.Instantiate("Other/coin", CounterObject(b));
        coin.Name = "coin";
        coin.Transform.LocalPosition = new Vector3(0, 1, 0);
        var delay = coin_anima_step * s;
        var tweens = Scene.Tweens;
        tweens.MoveBy(coin, new TweenArgs { Y = 1.5f, Time = 1f, Delay = delay });
        tweens.RotateTo(coin, new TweenArgs { Y = -1280f, Time = 1f, Delay = delay });
        Scene.Destroy(coin, delay + 1f);
    }

    public IEnumerator ReturnSleepCoinSe(int coin_anima_delay)
    {
        yield return new WaitForSeconds(coin_anima_delay * coin_anima_step);
        var manager = ManagerScript.Instance;
        if (manager != null) manager.au.PlayOneShot(manager.coin_sound);
    }

    /// <summary>The results window: one tile per sale, five to a row.</summary>
    private void ShowReturnSleepList()
    {
        var content = item_returnsleep_list_content;
        for (var i = content.Children.Count - 1; i >= 0; i--) Scene.DestroyNow(content.Children[i]);
        item_returnsleep_list_window.SetActive(true);
        item_sprites.Clear();
        LoadItemSprites();
        for (var k = 0; k < returnsleep_item_list.Count; k++)
        {
            var item = ManagerScript.item_data[returnsleep_item_list[k]];
            var tile = Scene.Instantiate("Other/item", content);
            tile.Name = item.name;
            var icon = tile.Find("icon")?.GetComponent<Image>();
            if (icon != null) icon.Picture = ItemPicture(item);
            tile.Transform.LocalScale = Vector3.One;
            tile.Transform.LocalPosition = new Vector3(k % 5 * 100 - 206, 160 - k / 5 * 100, 0);
        }
        ReturnSleepTextsUpdate();
    }

    /// <summary>The totals of the results window, in the current language.</summary>
    private void ReturnSleepTextsUpdate()
    {
        var ja = ManagerScript.setting_lang == 0;
        if (item_returnsleep_coin_text != null)
            item_returnsleep_coin_text.Value = (ja ? "売上金額：" : "Coin taken: ") + NumberText.Of(returnsleep_coin);
        if (item_returnsleep_num_text != null)
            item_returnsleep_num_text.Value = (ja ? "販売個数：" : "Items sold: ") + NumberText.Of(returnsleep_item_list.Count);
    }

    public void ButtonItemOkPush()
    {
        item_returnsleep_list_window.SetActive(false);
        PushSound();
    }

    /// <summary>Three seconds after the shop is shown (or back from the background) the leave time is now.</summary>
    public IEnumerator SaveIntervalLastTime()
    {
        yield return new WaitForSeconds(3);
        StoreLeaveTime();
    }

    /// <summary>A minute after the shop is shown, today's figures are checked against the calendar once more.</summary>
    public IEnumerator TodayLastTime()
    {
        yield return new WaitForSeconds(60);
        TodayCheck();
    }

    /// <summary>The day check: a new calendar day starts today's figures again and shows them.</summary>
    public static void TodayCheck()
    {
        if (ManagerScript.TodayRollOver()) ManagerScript.Instance?.TodayDataUpdate();
    }
}
