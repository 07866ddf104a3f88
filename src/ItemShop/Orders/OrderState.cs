namespace ItemShop.Orders;

/// <summary>Puts the order tables back to a new game's (tests and restarts).</summary>
public static class OrderState
{
    public static void ResetAll() => OrderScript.ResetState();
}
