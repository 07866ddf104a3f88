using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Content;

/// <summary>A screen left standing, the pointer resting on it or the focus ring on a button: its frames make no garbage for the collector to gather.</summary>
public class SteadyFrameTests
{
    private static readonly string[] Views =
    [
        "shop, far along", "workshop, recipes", "tavern", "orders", "room", "sales ledger", "crafting ledger",
        "acquisition ledger", "awards", "settings", "return summary",
    ];

    /// <summary>Each screen with the pointer resting on it, and with the keys' focus ring shown instead.</summary>
    public static TheoryData<string, bool> Screens()
    {
        var data = new TheoryData<string, bool>();
        foreach (var screen in Views)
        {
            data.Add(screen, false);
            data.Add(screen, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void StandingScreen_AllocatesNothingFrameToFrame(string view, bool ring)
    {
        using var g = new TestGame();
        ScreenTour.Views.Single(v => v.Name == view).Reach(g);
        // A customer coming in, or reaching a way point, is an event of its own: the floor is kept empty.
        var home = g.Host.Manager.home.GetRequired<HomeScript>();
        (home.customerinterval, home.customertime) = (float.MaxValue, 0);
        foreach (var customer in home.customer_group.Children.ToList()) g.Host.Scene.DestroyNow(customer);
        if (ring) g.Host.Press(Key.Down);
        else g.Host.Scene.Input.PointerMove(g.Host.CanvasSize / 2);
        // Past the automatic save that the way here may have asked for.
        g.Host.Step(3);
        // Texts that count seconds are written again as their second turns: some run of ten frames between two turns
        // allocates nothing, while anything made every frame shows in every run.
        var runs = new List<long>();
        for (var run = 0; run < 6; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++) g.Host.Frame();
            runs.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.True(g.Host.Scene.Input.Focus.Shown == ring, $"{view}: the ring is shown: {ring}");
        Assert.True(runs.Min() == 0, $"{view}, ring {ring}: each run of ten frames allocated: {string.Join(", ", runs)} bytes");
    }
}
