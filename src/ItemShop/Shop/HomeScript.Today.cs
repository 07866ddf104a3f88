using ItemShop.Core;

namespace ItemShop.Shop;

// Today's sales texts, which the beds of the room switch on.
public partial class HomeScript
{
    /// <summary>The amount once either bed is bought; the count as well only with the good bed.</summary>
    private static void TodayTextsShow()
    {
        var manager = ManagerScript.Instance;
        if (manager == null) return;
        var bed = RoomItem.Owned(RoomItem.Bed);
        manager.today_coin_obj.Object.SetActive(bed || RoomItem.Owned(RoomItem.CheapBed));
        manager.today_num_obj.Object.SetActive(bed);
        manager.TodayDataUpdate();
    }

    /// <summary>The windows that open over the floor stand where today's texts do, so the texts step aside meanwhile.</summary>
    private void TodayTextsAside()
    {
        if (ManagerScript.Instance?.today_coin_obj?.Object.Parent is not { } texts) return;
        var covered = item_list_window.ActiveSelf || item_put_all_list_window.ActiveSelf || item_returnsleep_list_window.ActiveSelf;
        if (texts.ActiveSelf == covered) texts.SetActive(!covered);
    }
}
