using System.Collections;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>Today's sales figures: the day check that starts them again, and their texts, which the beds of the room switch on.</summary>
internal sealed class ShopTodayFigures(HomeScript home)
{
    /// <summary>As the shop is shown: the check now and once more a minute later.</summary>
    public void OnShow()
    {
        home.StartRoutine(TodayLastTime());
        TodayCheck();
    }

    /// <summary>A minute after the shop is shown, today's figures are checked against the calendar once more.</summary>
    public static IEnumerator TodayLastTime()
    {
        yield return new WaitForSeconds(60);
        TodayCheck();
    }

    /// <summary>The day check: a new calendar day starts today's figures again and shows them.</summary>
    public static void TodayCheck()
    {
        if (ManagerScript.TodayRollOver()) ManagerScript.Instance?.TodayDataUpdate();
    }

    /// <summary>
    /// A sale of <paramref name="price"/> coin: today's figures (started again on a new day) and the day's sales
    /// history take it, the history apart for a sale made while nobody watched.
    /// </summary>
    public static void Book(int price, bool away)
    {
        ManagerScript.TodayRollOver();
        ManagerScript.today_coin += price;
        ManagerScript.today_num += 1;
        SalesHistory.Book(Engine.Clock.Now, price, away);
        ManagerScript.Instance?.TodayDataUpdate();
    }

    /// <summary>The amount once either bed is bought; the count as well only with the good bed.</summary>
    public static void ShowTexts()
    {
        var manager = ManagerScript.Instance;
        if (manager == null) return;
        var bed = RoomItem.Owned(RoomItem.Bed);
        var shown = bed || RoomItem.Owned(RoomItem.CheapBed);
        manager.today_coin_obj.Object.SetActive(shown);
        manager.today_num_obj.Object.SetActive(bed);
        // The plate under them holds one line or two.
        if (manager.today_coin_obj.Object.Parent?.Find(HomeScript.today_plate) is { Rect: { } plate })
        {
            plate.Object.SetActive(shown);
            plate.SizeDelta = new Vector2(plate.SizeDelta.X, bed ? 88 : 50);
        }
        manager.TodayDataUpdate();
    }

    /// <summary>The windows that open over the floor stand where today's texts do, so the texts step aside meanwhile.</summary>
    public void StepAside()
    {
        if (ManagerScript.Instance?.today_coin_obj?.Object.Parent is not { } texts) return;
        var covered = home.WindowOverFloor;
        if (texts.ActiveSelf == covered) texts.SetActive(!covered);
    }
}
