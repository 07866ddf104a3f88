using ItemShop.Core;

namespace ItemShop.Host;

/// <summary>Sets every class-wide field of the game back to its initial value before a scene is built.</summary>
public static class StaticState
{
    public static void ResetAll()
    {
        ManagerScript.ResetState();
        Shop.ShopState.ResetAll();
        Workshop.WorkshopState.ResetAll();
        Adventurers.AdventurerState.ResetAll();
        Orders.OrderState.ResetAll();
        Records.AwardsScript.ResetState();
    }
}
