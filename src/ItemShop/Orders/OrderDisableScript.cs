using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>Sits on the order screen and tells the order controller when the screen is shown and left.</summary>
public sealed class OrderDisableScript : Component, IScreenShown
{
    public OrderScript order_script = null!;

    public void order_active() => order_script.order_active();

    public override void OnDisable() => order_script.order_inactive();
}
