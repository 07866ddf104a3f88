namespace ItemShop.Shop;

/// <summary>Puts the shop floor's class-wide fields back to their initial values (tests and restarts).</summary>
public static class ShopState
{
    public static void ResetAll()
    {
        HomeScript.ResetState();
        SalesHistory.ResetState();
    }
}
