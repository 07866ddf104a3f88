using ItemShop.Core;
using ItemShop.Shop;

namespace ItemShop.Host;

/// <summary>
/// A screen the benchmark draws, reached on a played game (<see cref="PlayedGame.Load"/>) as a player reaches it:
/// from the shop floor by the scene's own buttons, or by what the player does to the app.
/// </summary>
public sealed class BenchScreen
{
    /// <summary>The busy shop keeps at least this many customers walking.</summary>
    public const int BusyCustomers = 50;

    private readonly Action<GameHost> _reach;

    private BenchScreen(string name, string shown, Action<GameHost> reach)
    {
        Name = name;
        Shown = shown;
        _reach = reach;
    }

    /// <summary>Short and unique: the report's row and the tests name the screen by it.</summary>
    public string Name { get; }

    /// <summary>The scene object that is shown while the screen is.</summary>
    public string Shown { get; }

    /// <summary>Every screen, in the order the benchmark draws them; the first is the one-customer shop.</summary>
    public static IReadOnlyList<BenchScreen> All { get; } =
    [
        new("shop", "Canvas/home", h => Customers(h, 1)),
        new("busy shop", "Canvas/home", h => Customers(h, BusyCustomers)),
        new("workshop", "Canvas/studio", h => Tap(h, "**/main_button/button_studio")),
        new("tavern", "Canvas/adventurer", h => Tap(h, "**/main_button/button_adventurer")),
        new("orders", "Canvas/order", h => Tap(h, "**/main_button/button_order")),
        new("room", "Canvas/room", h => Tap(h, "**/main_button/button_room")),
        new("sales ledger", "Canvas/home_ledger", h => Tap(h, "**/home/button_home_ledger")),
        new("crafting ledger", "Canvas/studio_ledger", h => Tap(h, "**/main_button/button_studio", "**/studio/button_studio_ledger")),
        new("acquisition ledger", "Canvas/adventurer_ledger",
            h => Tap(h, "**/main_button/button_adventurer", "**/adventurer/button_adventurer_ledger")),
        new("awards", "Canvas/awards", h => Tap(h, "**/home/button_awards")),
        new("settings", "Canvas/setting", h => Tap(h, "**/home/button_setting")),
        new("return summary", "Canvas/resume", h =>
        {
            // The app sent away and brought back, as the window's minimise and restore do.
            h.Background();
            h.Return();
            h.Frame();
        }),
    ];

    /// <summary>From the shop floor, with no window open on it, to this screen.</summary>
    public void Reach(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Manager.ButtonHomePush();
        host.Frame();
        _reach(host);
    }

    public bool IsShown(GameHost host) => host?.Find(Shown)?.ActiveInHierarchy == true;

    /// <summary>The customers on the shop floor.</summary>
    public static int CustomersOn(GameHost host) => Home(host).customer_group.Children.Count;

    private static HomeScript Home(GameHost host) => host.Manager.home.GetRequired<HomeScript>();

    private static void Tap(GameHost host, params string[] paths)
    {
        foreach (var path in paths) host.Tap(path);
        // The screen's opening motions end.
        host.Step(0.6f);
    }

    /// <summary>
    /// The floor's customers sent away and <paramref name="count"/> let in. Nobody buys the counters' item, so every
    /// counter stays stocked and every customer pauses at each one; the walk takes about half a minute, and for
    /// more than one a customer every 0.55 s keeps that many walking.
    /// </summary>
    private static void Customers(GameHost host, int count)
    {
        var home = Home(host);
        foreach (var c in home.customer_group.Children.ToArray()) host.Scene.DestroyNow(c);
        ManagerScript.item_data[PlayedGame.CounterItem].popularity = 0;
        home.customerinterval = count == 1 ? 1e6f : 0.55f;
        home.customertime = home.customerinterval;
        for (var i = 0; i < 30 * 60 && home.customer_group.Children.Count < count; i++) host.Frame();
    }
}
