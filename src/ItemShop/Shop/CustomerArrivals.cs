/*
 * Adds up frame time and, when the interval has passed, creates a randomly chosen customer under
 * the customer group, where CustomerScript takes over.
 */
using System.Globalization;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>Customers coming in one at a time, every `customerinterval` seconds while the shop floor is shown.</summary>
internal sealed class CustomerArrivals(HomeScript home)
{
    /// <summary>
    /// Built once, so an arrival only looks its path up.
    /// </summary>
    private static readonly string[] CustomerPaths = MakeCustomerPaths();

    private static string[] MakeCustomerPaths()
    {
        var paths = new string[HomeScript.customer_templates];
        for (var i = 0; i < HomeScript.customer_templates; i++) paths[i] = "Customer/customer" + i.ToString(CultureInfo.InvariantCulture);
        return paths;
    }

    public void CustomerAdd(float deltaTime)
    {
        home.customertime += deltaTime;
        if (home.customertime <= home.EffectiveCustomerInterval) return;
        // Time beyond the interval is dropped, so a long frame brings one customer, not several.
        home.customertime = 0;
        var n = Engine.Random.Range(0, HomeScript.customer_templates);
        var c = home.Scene.Instantiate(CustomerPaths[n], home.customer_group);
        c.Name = "customer";
    }
}
