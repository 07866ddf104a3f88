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
}
