/*
 * Builds a TestGame, sets fame and coin, opens the tavern and runs one frame, leaving tests a
 * screen ready to tap. The figures it sets and the adventurer table are static, shared with the
 * game code, while Dispose ends the game itself.
 */
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

/// <summary>A headless game with the tavern open, and the taps a player makes there.</summary>
internal sealed class TavernFixture : IDisposable
{
    public TavernFixture(int fame = 500, int coin = 0, string lang = "en", DateTime? clock = null, int seed = 1)
    {
        Game = new TestGame(lang, clock, seed);
        // Set after the game is built and before the tavern opens, so that the tavern is opened
        // with these values.
        ManagerScript.fame = fame;
        ManagerScript.coin = coin;
        Game.Host.Manager.ButtonAdventurerPush();
        Game.Host.Frame();
    }

    public TestGame Game { get; }
    public AdventurerScript Tavern => Game.Host.Manager.adventurer.GetRequired<AdventurerScript>();
    public RecordingAudio Audio => (RecordingAudio)Game.Host.Audio;
    public DateTime Now => Game.Host.Clock.Now;

    public static ref AdventurerData Adventurer(int id) => ref AdventurerScript.adventurer_data[id];

    /// <summary>
    /// A path that finds nothing counts as not shown, whereas TextOf needs its object to exist.
    /// </summary>
    public bool Shown(string path) => Game.Host.Find(path)?.ActiveInHierarchy == true;

    public string TextOf(string path) => Game.Host.Find(path)!.GetRequired<Text>().Value;

    /// <summary>Taps the tavern figure, the map point and the request button.</summary>
    public void Send(int adventurer, int area)
    {
        Game.Host.Tap("**/AdventurerMember/Adventurerobj" + adventurer);
        Game.Host.Tap("**/map_point_" + area);
        Game.Host.Tap("**/button_adventurer_request");
    }

    public void Dispose() => Game.Dispose();
}
