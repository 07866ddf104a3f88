using ItemShop.Core;
using ItemShop.Host;
using ItemShop.Orders;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Orders;

/// <summary>A headless game with handles on the order controller and its screen.</summary>
public sealed class OrderGame : IDisposable
{
    public OrderGame(string lang = "en", DateTime? clock = null, int seed = 1) => Game = new TestGame(lang, clock, seed);

    public TestGame Game { get; }
    public GameHost Host => Game.Host;
    public OrderScript Orders => OrderScript.Instance!;

    public void OpenOrders() => Host.Tap("**/main_button/button_order");

    public void LeaveOrders() => Host.Tap("**/main_button/button_home");

    public SceneObject? Row(string name) => Host.Scene.FindActive("**/" + name);

    public string RowText(string name) => Row(name)!.Find("Text")!.GetRequired<Text>().Value;

    public bool Shown(string path) => Host.Scene.FindActive(path) != null;

    /// <summary>A delivery order for an item the shop holds <paramref name="stock"/> of, offered now.</summary>
    public int OfferDelivery(int item, int stock)
    {
        var id = item + 14;
        ManagerScript.item_data[item].num = stock;
        Orders.OrderViewFlag(id, true);
        return id;
    }

    public void Dispose() => Game.Dispose();
}
