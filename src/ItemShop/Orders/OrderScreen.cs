using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>The order screen shown and left, and its two tabs: the chosen one bright, its list built.</summary>
internal sealed class OrderScreen(OrderScript orders, DeliveryOffers offers, SpecialOrders special)
{
    private Color _tabColor;
    private bool _tabColorRead;

    public void ShowTab(int state)
    {
        SelectTab(state);
        if (state == 0) orders.OrderlistUpdate(shown: true);
        else orders.SpecialOrderlistUpdate(shown: true);
        orders.order_state = state;
        (state == 0 ? orders.button_nomal_attention : orders.button_special_attention).SetActive(false);
    }

    /// <summary>The chosen tab's panel shows, under the frame, drawn brighter than the other.</summary>
    private void SelectTab(int state)
    {
        var normal = state == 0;
        orders.normal_order.SetActive(normal);
        orders.special_order.SetActive(!normal);
        var frame = orders.over_button_frame.Rect!;
        frame.AnchoredPosition = new Vector2(normal ? 144 : -144, frame.AnchoredPosition.Y);
        TintTab(orders.button_nomal, normal ? 1f : 192 / 255f);
        TintTab(orders.button_special, normal ? 192 / 255f : 1f);
    }

    private void TintTab(Button b, float brightness)
    {
        if (b.Object.GetComponent<Image>() is not { } img) return;
        if (!_tabColorRead)
        {
            _tabColor = img.Color;
            _tabColorRead = true;
        }
        img.Color = new Color(_tabColor.R * brightness, _tabColor.G * brightness, _tabColor.B * brightness, _tabColor.A);
    }

    /// <summary>The order screen is shown: the badge goes, the lists are rebuilt on the last chosen tab.</summary>
    public void Active()
    {
        orders.attention_flag = false;
        SelectTab(orders.order_state);
        // Only the chosen tab's list is on show; the other is rebuilt when its tab is chosen.
        if (orders.order_state == 0) orders.OrderlistUpdate(shown: true);
        else orders.SpecialOrderlistUpdate(shown: true);
        offers.MessageRestore();
        special.MessageRestore();
        (orders.order_state == 0 ? orders.button_nomal_attention : orders.button_special_attention).SetActive(false);
    }

    /// <summary>The order screen is left: the messages close and every new mark seen goes.</summary>
    public void Inactive()
    {
        orders.order_message.SetActive(false);
        orders.specialorder_message.SetActive(false);
        orders.order_message_id = -1;
        for (var i = 0; i < OrderScript.maxorder; i++)
        {
            if (!OrderScript.order_data[i].view_flag) continue;
            OrderScript.order_data[i].new_flag = false;
            orders.normal_order_list_content.Find("Order" + OrderScript.Num(i) + "/new")?.SetActive(false);
        }
        orders.paperparticle.SetActive(false);
    }
}
