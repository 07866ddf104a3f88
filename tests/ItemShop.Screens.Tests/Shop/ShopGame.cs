using System.Numerics;
using ItemShop.Content;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

/// <summary>A headless game on the shop floor with handles on its parts; arrivals can be stopped.</summary>
public sealed class ShopGame : IDisposable
{
    public ShopGame(string lang = "en", int seed = 1, DateTime? clock = null)
    {
        Game = new TestGame(lang, clock, seed);
        Home = Game.Host.Find("Canvas/home")!.GetRequired<HomeScript>();
    }

    public TestGame Game { get; }
    public HomeScript Home { get; }
    public global::ItemShop.Host.GameHost Host => Game.Host;
    public Scene Scene => Game.Host.Scene;

    /// <summary>No more arrivals, and the shop emptied of the customers already walking.</summary>
    public void Quiet()
    {
        Home.customerinterval = 1e9f;
        foreach (var c in Home.customer_group.Children.ToList()) Scene.DestroyNow(c);
    }

    /// <summary>A quiet shop of the given size with every counter of that size built; returns their number.</summary>
    public int BuildSize(int level)
    {
        Quiet();
        HomeScript.extension_lv = level;
        var count = ShopLayout.CountersOfSize[level];
        for (var i = 0; i < count; i++) HomeScript.counter_data[i].state = 1;
        Home.ReturnRestart();
        return count;
    }

    public IEnumerable<CustomerScript> Customers =>
        Home.customer_group.Children.Select(c => c.GetComponent<CustomerScript>()).OfType<CustomerScript>();

    /// <summary>A customer of template 0 with the given buying chance, walking from the start of the current route.</summary>
    public CustomerScript AddCustomer(int want)
    {
        var o = Scene.Instantiate("Customer/customer0", Home.customer_group);
        o.Name = "customer";
        var c = o.GetRequired<CustomerScript>();
        c.want = want;
        return c;
    }

    /// <summary>Stock, units on counters and units sold: what a placement, refill, removal or sale must keep.</summary>
    public static int UnitsAccountedFor(int item)
    {
        var units = ManagerScript.item_data[item].num + ManagerScript.item_data[item].total_sell_num;
        foreach (var c in HomeScript.counter_data)
            if (c.item_id == item) units++;
        return units;
    }

    public SceneObject Counter(int id) => Home.CounterObject(id);

    public int ModelsOn(int id) => Counter(id).Find("Item")!.Children.Count;

    public static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    public void Dispose() => Game.Dispose();
}
