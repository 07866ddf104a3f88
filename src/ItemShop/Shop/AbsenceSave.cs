using ItemShop.Core;

namespace ItemShop.Shop;

/// <summary>The absence sales' place in the restore: the time since the stored leave time is settled once the
/// shop floor is rebuilt, before the return summary.</summary>
public static class AbsenceSave
{
    public static void Register(HomeScript home) => SaveRegistry.On(RestoreStep.ReturnSleep, home.ReturnSleepSinceLeaving);
}
