using ItemShop.Ads;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

/// <summary>A headless game with the tavern open and a video loaded, and the visitors' taps.</summary>
internal sealed class VisitorGame : IDisposable
{
    public VisitorGame(int fame = 500, int coin = 0, string lang = "en", DateTime? clock = null, int seed = 1, TestGame? game = null)
    {
        Game = game ?? new TestGame(lang, clock, seed);
        ManagerScript.fame = fame;
        ManagerScript.coin = coin;
        Host.Step(1.5f);
        Host.Manager.ButtonAdventurerPush();
        Host.Frame();
    }

    public TestGame Game { get; }
    public ItemShop.Host.GameHost Host => Game.Host;
    public AdventurerScript Tavern => Host.Manager.adventurer.GetRequired<AdventurerScript>();
    public AdgerScript Adger => Host.Manager.Object.GetRequired<AdgerScript>();
    public SoothsayerScript Soothsayer => Host.Manager.Object.GetRequired<SoothsayerScript>();
    public LocalRewardedVideo Video => Host.Ads.Video;
    public DateTime Now => Host.Clock.Now;

    public bool Shown(string path) => Host.Find(path)?.ActiveInHierarchy == true;

    public string TextOf(string path) => Host.Find(path)!.GetRequired<Text>().Value;

    public bool PeddlerPresent => Shown("**/ad_on_obj");

    /// <summary>Taps the peddler and his video button, then sees the video to the end.</summary>
    public void WatchPeddlerVideo()
    {
        Host.Tap("**/Adgerobj");
        Host.Tap("**/button_adger_show");
        Host.Step(AdShowcaseScript.length + 0.5f);
    }

    /// <summary>Puts adventurer <paramref name="id"/> on a trip due in <paramref name="dueIn"/>, shown as a restored game shows it.</summary>
    public void SendAway(int id, TimeSpan dueIn, int area = 0)
    {
        ref var a = ref AdventurerScript.adventurer_data[id];
        a.state = 2;
        a.nowarea_id = area;
        a.starttime = Now;
        a.gohometime = Now + dueIn;
        Tavern.ReturnRestart();
    }

    public void Dispose() => Game.Dispose();
}
