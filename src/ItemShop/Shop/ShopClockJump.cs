using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// The wall clock jumped while the game ran (set by hand, or the game stood still): nobody watched the shop
/// floor in between, so that time sells as time away, once, and today's figures follow the date, as they
/// would after a restart at the new time.
/// </summary>
public sealed class ShopClockJump : Component
{
    public override void OnClockJump(DateTime from, DateTime to)
    {
        if (Object.ActiveInHierarchy) Object.GetComponent<HomeScript>()?.ReturnSleep(from, to);
        HomeScript.TodayCheck();
    }
}
