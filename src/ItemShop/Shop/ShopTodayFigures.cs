using System.Collections;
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

    /// <summary>The amount once either bed is bought; the count as well only with the good bed.</summary>
    public static void ShowTexts()
    {
        var manager = ManagerScript.Instance;
        if (manager == null) return;
        var bed = RoomItem.Owned(RoomItem.Bed);
        manager.today_coin_obj.Object.SetActive(bed || RoomItem.Owned(RoomItem.CheapBed));
        manager.today_num_obj.Object.SetActive(bed);
        manager.TodayDataUpdate();
    }

    /// <summary>The windows that open over the floor stand where today's texts do, so the texts step aside meanwhile.</summary>
    public void StepAside()
    {
        if (ManagerScript.Instance?.today_coin_obj?.Object.Parent is not { } texts) return;
        var covered = home.FloorCovered;
        if (texts.ActiveSelf == covered) texts.SetActive(!covered);
    }
}
