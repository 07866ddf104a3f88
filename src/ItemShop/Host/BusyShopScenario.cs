using ItemShop.Core;
using ItemShop.Shop;

namespace ItemShop.Host;

/// <summary>A long session on the shop floor: the largest shop, every counter stocked, fifty customers walking.</summary>
public sealed class BusyShopScenario : BenchScenario
{
    public const int Customers = 50;
    private const int StockedItem = 25;
    private HomeScript? _home;
    private int _fewest = int.MaxValue;

    public BusyShopScenario() : base("busy shop", 0.5, 300)
    {
    }

    public override TimeSpan WarmUp => TimeSpan.FromSeconds(1.5);

    /// <summary>The fewest customers on the floor during the rounds so far.</summary>
    public int FewestCustomers => _fewest;

    public override bool Stage(GameHost host)
    {
        _home = StagedShop(host, static () =>
        {
            foreach (var c in HomeScript.counter_data)
            {
                c.state = 2;
                c.item_id = StockedItem;
            }
            // Nobody buys, so every counter stays stocked and every customer pauses at each one.
            ManagerScript.item_data[StockedItem].popularity = 0;
        });
        if (_home == null) return false;
        // A customer every 0.55 s keeps more than fifty on the walk, which takes about half a minute.
        _home.customerinterval = 0.55f;
        for (var i = 0; i < 30 * 60 && _home.customer_group.Children.Count < Customers; i++) host.Frame();
        return true;
    }

    public override void Round(GameHost host)
    {
        host.Frame();
        _fewest = Math.Min(_fewest, _home!.customer_group.Children.Count);
    }

    public override string Describe() =>
        $"update of one frame with at least {_fewest} customers and {HomeScript.counter_data.Count(c => c.state == 2)} stocked counters";
}
