/*
 * Plays the back key against a running game and checks what closes, what sounds and whether the
 * quit question appears. Open brings up one named window and returns its scene path, which the
 * tests use to see the window before and after Back. The rule throughout is that back acts on the
 * topmost thing only: a window, then a result, and the quit question only when nothing else is
 * open.
 */
using ItemShop.Core;
using ItemShop.Host;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Core;

/// <summary>Escape, as a desktop player meets it: open windows close first, then the game asks before quitting.</summary>
public class BackKeyTests
{
    /// <summary>
    /// The cast relies on the test host being built with the recording audio; it exposes the list
    /// of sounds played.
    /// </summary>
    private static RecordingAudio Audio(TestGame g) => (RecordingAudio)g.Host.Audio;

    /// <summary>
    /// A path that is not found counts as not shown, so a closed window may be hidden or gone
    /// altogether. This is why the tests assert it is shown first.
    /// </summary>
    private static bool Shown(TestGame g, string path) => g.Host.Find(path)?.ActiveInHierarchy == true;

    /// <summary>Opens a window the way a player would; returns its path.</summary>
    internal static string Open(TestGame g, string window)
    {
        var h = g.Host;
        // Each case expects a game that has just started, since the taps depend on the screen it
        // opens on.
        switch (window)
        {
            case "counter list":
                h.Tap("**/Counter00");
                return "Canvas/home/item_list_window";
            case "item dialog":
                h.Tap("**/Counter00");
                h.Tap("**/item_list_content/herb");
                return "Canvas/home/item_dialog";
            case "place all":
                h.Manager.home.GetRequired<HomeScript>().ButtonPutAllPush();
                h.Frame();
                return "Canvas/home/item_put_all_list_window";
            case "growing":
                // The fame is set first and the game then runs a moment, so the button is tapped
                // only after the screen has had frames to take the new value in.
                ManagerScript.fame = 11;
                h.Step(0.1f);
                h.Tap("**/home/button_counter");
                return "Canvas/home/extension_dialog";
            case "absence results":
                // This window is switched on directly, so no absence has to be played through to
                // reach it.
                h.Manager.home.GetRequired<HomeScript>().item_returnsleep_list_window.SetActive(true);
                h.Frame();
                return "Canvas/home/**/item_returnsleep_list_window";
            case "workshop making":
                h.Manager.ButtonStudioPush();
                h.Tap("**/button_combi");
                h.Tap("**/item_list_combi/herb");
                h.Tap("**/item_list_combi/apple");
                return "Canvas/studio/item_dialog";
            // Both tavern windows share this route, and any name not listed above also ends here,
            // as the master's message.
            default:
                ManagerScript.fame = 500;
                h.Manager.ButtonAdventurerPush();
                h.Frame();
                h.Tap(window == "tavern hire" ? "**/AdventurerMember/Adventurerobj0" : "**/master");
                return window == "tavern hire" ? "**/select_adventurer_window" : "**/master_message_window";
        }
    }

    [Theory]
    [InlineData("counter list", "cancel")]
    [InlineData("item dialog", "cancel")]
    [InlineData("place all", "cancel")]
    [InlineData("growing", "cancel")]
    [InlineData("absence results", "push")]
    [InlineData("workshop making", "cancel")]
    [InlineData("tavern hire", "cancel")]
    [InlineData("tavern master", "cancel")]
    public void BackWithAWindowOpen_ClosesItAsItsCloseButtonWould(string window, string sound)
    {
        using var g = new TestGame();
        var path = Open(g, window);
        Assert.True(Shown(g, path), window + " is open");
        // Opening the window made sounds of its own; clearing them leaves just what back plays,
        // which must be exactly one sound.
        Audio(g).Played.Clear();
        g.Host.Back();
        Assert.False(Shown(g, path), window + " is closed by back");
        Assert.Equal([sound], Audio(g).Played);
        Assert.False(g.Host.Manager.quit_dialog.ActiveSelf, "no quit question while a window was open");
        // The dialog was opened from the list, so one press must leave the list standing.
        if (window == "item dialog") Assert.True(Shown(g, "Canvas/home/item_list_window"), "only the top window closes");
        // Closing the list also has to drop the chosen counter; -1 means none is selected.
        if (window == "counter list") Assert.Equal(-1, HomeScript.select_counter);
    }

    [Fact]
    public void BackWhileTheResultIsStillMaking_WaitsForIt()
    {
        using var g = new TestGame();
        Open(g, "workshop making");
        g.Host.Tap("**/item_dialog/window/button_create");
        g.Host.Back();
        Assert.True(Shown(g, "**/item_create_dialog"), "the making goes on");
        // Three seconds carry the game past the making, after which the same key is accepted.
        g.Host.Step(3);
        g.Host.Back();
        Assert.False(Shown(g, "**/item_create_dialog"), "once the result shows, back is its OK");
        Assert.False(g.Host.Manager.quit_dialog.ActiveSelf, "and no quit question");
    }

    [Theory]
    [InlineData("ButtonHomePush", "en", "Quit the game?")]
    [InlineData("ButtonOrderPush", "ja", "ゲームを終了しますか？")]
    public void BackOnAMainScreen_AsksAndNoKeepsPlaying(string screen, string lang, string question)
    {
        using var g = new TestGame(lang);
        var m = g.Host.Manager;
        // Test data can hold a method name but not a call, so the screen's button handler is
        // looked up by name. Renaming the handler breaks this at run time, not at compile time.
        typeof(ManagerScript).GetMethod(screen)!.Invoke(m, null);
        g.Host.Back();
        Assert.True(m.quit_dialog.ActiveSelf, "the game asks");
        Assert.Equal(question, m.quit_dialog.Find("**/message")!.GetRequired<Text>().Value);
        g.Host.Tap("**/button_quit_no");
        Assert.False(m.quit_dialog.ActiveSelf, "No closes the question");
        Assert.False(g.Host.QuitRequested, "No keeps playing");
        // The first press asks the question again and the second answers it.
        g.Host.Back();
        g.Host.Back();
        Assert.False(m.quit_dialog.ActiveSelf, "back on the question is No");
        Assert.False(g.Host.Stopped, "still playing");
    }

    [Fact]
    public void QuitQuestion_YesQuitsThroughTheUsualSave()
    {
        using var g = new TestGame();
        ManagerScript.coin = 4321;
        g.Host.Back();
        g.Host.Tap("**/button_quit_yes");
        Assert.True(g.Host.Stopped, "Yes quits");
        // A new store on the same folder reads what reached the disk, so a coin count that lives
        // on only in memory would not pass.
        var saved = new PreferencesStore(g.DataDir, diagnostics: TextWriter.Null);
        Assert.Equal(4321, saved.GetInt("coin"));
    }
}
