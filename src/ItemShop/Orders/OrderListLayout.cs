using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>Where the order lists stand: between the tabs and the main bar over the banner, and up into the
/// tabs' row while there are no tabs.</summary>
internal sealed class OrderListLayout(OrderScript orders)
{
    private bool _listsRaised;

    /// <summary>Fits the lists between the tabs and the main bar, which sits above the banner where there is one.</summary>
    public void Fit()
    {
        var bottom = (ManagerScript.Instance?.BannerRoom() ?? 0) + OrderScript.list_bottom_gap;
        SetBottom(orders.frame.Rect!, bottom - 12);
        SetBottom(orders.order_list.Rect!, bottom);
        SetBottom(orders.specialorder_list.Rect!, bottom);
    }

    /// <summary>Without tabs the lists take the tabs' row, so no empty band stands between board and list.</summary>
    public void RaiseLists(bool raised)
    {
        if (raised == _listsRaised) return;
        _listsRaised = raised;
        var by = raised ? orders.tab_row_height : -orders.tab_row_height;
        foreach (var o in new[] { orders.frame, orders.order_list, orders.specialorder_list })
        {
            var rt = o.Rect!;
            rt.SizeDelta += new Vector2(0, by);
            rt.AnchoredPosition += new Vector2(0, by / 2);
        }
    }

    /// <summary>Moves the bottom edge of a rect stretched over its parent, keeping its top.</summary>
    private static void SetBottom(RectTransform rt, float bottom)
    {
        var top = (-rt.SizeDelta.Y - 2 * rt.AnchoredPosition.Y) / 2;
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, -(bottom + top));
        rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, (bottom - top) / 2);
    }
}
