using System.Globalization;
using ItemShop.Platform;

namespace ItemShop.Shop;

// Customer arrivals.
public partial class HomeScript
{
    public const int customer_templates = 7;

    /// <summary>Seconds between two arrivals; also the absence rate. Ten seconds keeps one or two
    /// customers in the shop at a time.</summary>
    public float customerinterval = 10f;

    /// <summary>Seconds since the last arrival; starts full so the first customer comes on the first frame.</summary>
    public float customertime;

    /// <summary>The interval in use: a broken one would flood the shop (or its absence sales), so such a
    /// value counts as the usual ten seconds.</summary>
    public float CustomerInterval => customerinterval > 0 && float.IsFinite(customerinterval) ? customerinterval : 10f;

    private static readonly string[] CustomerPaths = MakeCustomerPaths();

    private static string[] MakeCustomerPaths()
    {
        var paths = new string[customer_templates];
        for (var i = 0; i < customer_templates; i++) paths[i] = "Customer/customer" + i.ToString(CultureInfo.InvariantCulture);
        return paths;
    }

    public void CustomerAdd(float deltaTime)
    {
        customertime += deltaTime;
        if (customertime <= CustomerInterval) return;
        customertime = 0;
        var n = Engine.Random.Range(0, customer_templates);
        var c = Scene.Instantiate(CustomerPaths[n], customer_group);
        c.Name = "customer";
    }
}
