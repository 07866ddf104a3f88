using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

/// <summary>A quiet shop floor with stocked counters, left and come back to as a player would.</summary>
public sealed class AbsenceGame : IDisposable
{
    public AbsenceGame(int seed = 1, string lang = "en", DateTime? clock = null)
    {
        Shop = new ShopGame(lang, seed, clock);
        Quiet();
    }

    /// <summary>The usual rate of visits while away, but nobody walks in while the test steps frames.</summary>
    private void Quiet()
    {
        Shop.Quiet();
        Home.customerinterval = 10;
        Home.customertime = -1e30f;
    }

    public ShopGame Shop { get; }
    public global::ItemShop.Host.GameHost Host => Shop.Host;
    public HomeScript Home => Shop.Home;
    public SceneObject Window => Home.item_returnsleep_list_window;
    public IReadOnlyList<SceneObject> Tiles => Home.item_returnsleep_list_content.Children;

    /// <summary>Puts one item on each of the first counters, building as many as needed (up to 17).</summary>
    public void Stock(params int[] items)
    {
        Shop.BuildSize(items.Length > 12 ? 2 : items.Length > 6 ? 1 : 0);
        Quiet();
        for (var i = 0; i < items.Length; i++)
        {
            HomeScript.counter_data[i].item_id = items[i];
            HomeScript.counter_data[i].state = CounterData.state_item;
        }
        Home.ReturnRestart();
    }

    public int Stocked => HomeScript.counter_data.Count(c => c.item_id != -1);

    public DateTime? LeaveTime => new SaveReader(Engine.Prefs).Time("LastTime");

    /// <summary>To the background, the wall clock moves on, and back; the shop settles on the return.</summary>
    public void AwayInTheBackground(TimeSpan away)
    {
        Host.Background();
        Host.Clock.Jump(away);
        Host.Return();
    }

    /// <summary>To the order screen by its button, the wall clock moves on, and back to the shop by its button.</summary>
    public void AwayOnAnotherScreen(TimeSpan away)
    {
        Host.Tap("**/main_button/button_order");
        Host.Clock.Jump(away);
        Host.Tap("**/main_button/button_home");
    }

    public int CoinSounds => ((RecordingAudio)Host.Audio).Played.Count(n => n == "coin");

    public void Dispose() => Shop.Dispose();
}
