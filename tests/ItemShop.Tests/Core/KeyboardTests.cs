/*
 * Presses keys in a running game and checks which screen or window answers. Each test creates a
 * TestGame, brings it to a starting point through the static state, the manager's button methods
 * or BackKeyTests.Open, then presses a key and reads which objects are active. Where a screen must
 * first be earned, fame is set and time is stepped before the key, since the game unlocks its
 * buttons while frames run. An open window takes precedence over the main bar, and several tests
 * check that keys for the bar do nothing beneath it.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;
using ItemShop.Workshop;

namespace ItemShop.Tests.Core;

/// <summary>The keys of a desktop player and a pad: the main bar, Enter for the open window, Start, and F1 for the list of keys.</summary>
public class KeyboardTests
{
    /// <summary>
    /// Also false when nothing is found at the path or when a parent is inactive, so "not shown"
    /// covers a missing object too.
    /// </summary>
    private static bool Shown(TestGame g, string path) => g.Host.Find(path)?.ActiveInHierarchy == true;

    /// <summary>
    /// Any name without its own arm ends at the room, so a further screen needs an arm here before
    /// a test can name it.
    /// </summary>
    private static SceneObject Screen(ManagerScript m, string name) => name switch
    {
        "home" => m.home,
        "studio" => m.studio,
        "adventurer" => m.adventurer,
        "order" => m.order,
        _ => m.room,
    };

    [Theory]
    [InlineData(Key.Digit1, false, "home")]
    [InlineData(Key.Digit2, true, "studio")]
    [InlineData(Key.Digit3, true, "adventurer")]
    [InlineData(Key.Digit4, false, "order")]
    [InlineData(Key.Digit5, true, "room")]
    public void NumberKey_OpensItsMainBarScreen(Key key, bool earned, string screen)
    {
        using var g = new TestGame();
        if (earned)
        {
            // The fame alone opens nothing; the button becomes usable in the frames that follow.
            ManagerScript.fame = 500;
            g.Host.Step(3);
        }
        // Started from another screen, so the switch shows.
        if (screen == "home") g.Host.Manager.ButtonOrderPush();
        else g.Host.Manager.ButtonHomePush();
        g.Host.Frame();

        g.Host.Press(key);

        Assert.True(Screen(g.Host.Manager, screen).ActiveSelf, $"{key} opens the {screen} screen");
    }

    [Fact]
    public void NumberKeyOfALockedScreen_AnswersAsAClickDoes()
    {
        using var g = new TestGame();
        g.Host.Press(Key.Digit3);
        // A short wait lets the guide line come up with its message. A locked screen answers with
        // the reason instead of staying silent.
        g.Host.Step(0.1f);
        Assert.True(g.Host.Manager.home.ActiveSelf, "the screen does not change");
        Assert.False(g.Host.Manager.adventurer.ActiveSelf, "the tavern stays closed");
        Assert.Equal("The tavern opens when your shop gets its first fame.", g.Host.Find("**/main_button/guide_line/**/message")!.GetRequired<Text>().Value);
    }

    [Fact]
    public void NumberKeyUnderTheQuitQuestion_DoesNothing_AsTheQuestionCoversTheBar()
    {
        using var g = new TestGame();
        // With no window open on the shop floor, going back raises the quit question.
        g.Host.Back();
        // The order screen is open from the start of a game, so the question is the one thing that
        // can hold this key back.
        g.Host.Press(Key.Digit4);
        Assert.True(g.Host.Manager.quit_dialog.ActiveSelf, "the question stays");
        Assert.False(g.Host.Manager.order.ActiveSelf, "and so does the screen behind it");
    }

    [Theory]
    [InlineData("item dialog")]
    [InlineData("workshop making")]
    [InlineData("tavern master")]
    [InlineData("counter list")]
    public void Enter_PressesTheOpenWindowsMainButton(string window)
    {
        using var g = new TestGame();
        // The path of the opened window is kept, as the cases below check whether Enter closed
        // that same window.
        var path = BackKeyTests.Open(g, window);

        g.Host.Press(Key.Enter);

        switch (window)
        {
            case "item dialog":
                // Read from the counter table, not from the screen: the first place must really
                // hold item 1 once the dialog is gone.
                Assert.Equal((1, 2), (HomeScript.counter_data[0].item_id, HomeScript.counter_data[0].state));
                Assert.False(Shown(g, path), "Place closes the dialog");
                break;
            case "workshop making":
                Assert.True(Shown(g, "**/item_create_dialog"), "Make starts making");
                // Making takes time. After three seconds the same dialog shows its result, and
                // Enter now confirms that instead of starting anything.
                g.Host.Step(3);
                g.Host.Press(Key.Enter);
                Assert.False(Shown(g, "**/item_create_dialog"), "and Enter again is the result's OK");
                break;
            case "tavern master":
                Assert.False(Shown(g, path), "the master's words close");
                break;
            default:
                Assert.True(Shown(g, path), "a window without a main button stays open");
                break;
        }
        // Holds for all the windows: Enter must not reach past them and bring up the question of
        // leaving the game.
        Assert.False(g.Host.Manager.quit_dialog.ActiveSelf, "no quit question");
    }

    [Fact]
    public void Enter_OnTheQuitQuestion_IsYes_AndWithNothingOpen_DoesNothing()
    {
        using var g = new TestGame();
        // Pressed before any window is open, to show that Enter has no meaning of its own on the
        // shop floor.
        g.Host.Press(Key.Enter);
        Assert.True(g.Host.Manager.home.ActiveSelf && !g.Host.Manager.quit_dialog.ActiveSelf, "nothing open: nothing happens");
        g.Host.Back();
        g.Host.Press(Key.Enter);
        Assert.True(g.Host.Stopped, "Enter on the question quits");
    }

    [Theory]
    [InlineData("en", "Keys and gamepad", "Scroll a list")]
    [InlineData("ja", "キーとパッドの操作", "リストをスクロール")]
    public void F1_ShowsTheKeysInTheGamesLanguage_AndClosesAsAnyWindow(string lang, string title, string wheel)
    {
        using var g = new TestGame(lang);
        // Held once and used throughout, since the same window object is shown and hidden again.
        var help = g.Host.Manager.key_help;
        g.Host.Press(Key.F1);
        Assert.True(help.ActiveSelf, "F1 opens the list of keys");
        Assert.Equal(title, help.Find("**/title/text")!.GetRequired<Text>().Value);
        Assert.Equal(wheel, help.Find("**/row7/what")!.GetRequired<Text>().Value);
        // The order screen needs no fame, so only the open list can be what stops the key.
        g.Host.Press(Key.Digit4);
        Assert.False(g.Host.Manager.order.ActiveSelf, "the list covers the bar");
        g.Host.Press(Key.F1);
        Assert.False(help.ActiveSelf, "F1 again closes it");
        g.Host.Press(Key.F1);
        g.Host.Back();
        Assert.False(help.ActiveSelf, "so does Escape");
        Assert.False(g.Host.Manager.quit_dialog.ActiveSelf, "without the quit question");
    }

    /// <summary>
    /// The bar runs home, studio, adventurer, order, room, and each case starts at home. At 500
    /// fame all are open, so the keys reach the direct neighbours: studio forwards, and room
    /// backwards round the end.
    /// </summary>
    [Theory]
    [InlineData(0, Key.NextScreen, "order")]     // the workshop and the tavern are still locked: passed over
    [InlineData(0, Key.PreviousScreen, "order")] // round the end, past the locked room
    [InlineData(500, Key.NextScreen, "studio")]
    [InlineData(500, Key.PreviousScreen, "room")]
    public void ShoulderButtons_GoToTheNextOpenScreenOfTheBar(int fame, Key key, string screen)
    {
        using var g = new TestGame();
        ManagerScript.fame = fame;
        // Without these steps the 500 fame would not yet have opened the buttons, and the keys
        // would pass over them.
        g.Host.Step(3);
        g.Host.Press(key);
        Assert.True(Screen(g.Host.Manager, screen).ActiveSelf, $"{key} from the shop floor opens the {screen} screen");
    }

    [Fact]
    public void Start_OpensTheSettings_AndAgainGoesBack_ButNotUnderAWindow()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        // Starts away from home on purpose: the second press then shows that going back leads to
        // the shop floor, not to the screen the settings were opened from.
        m.ButtonOrderPush();
        g.Host.Press(Key.Settings);
        Assert.True(m.setting.ActiveSelf, "Start opens the settings from any screen of the bar");
        g.Host.Press(Key.Settings);
        Assert.True(m.home.ActiveSelf, "and again goes back, as Escape does");
        // The game is back at home with nothing open, so this raises the quit question for the
        // last check.
        g.Host.Back();
        g.Host.Press(Key.Settings);
        Assert.True(m.quit_dialog.ActiveSelf && !m.setting.ActiveSelf, "the open question keeps the settings shut");
    }

    /// <summary>
    /// Without a pad the list still prints the letter A, and just the status line differs. Swapped
    /// letters keep A for the click as well, while shapes print a cross.
    /// </summary>
    [Theory]
    [InlineData(GamepadLayout.None, "en", "A", "Plug in a gamepad at any time to play with it.")]
    [InlineData(GamepadLayout.Letters, "en", "A", "Your gamepad is ready to play.")]
    [InlineData(GamepadLayout.Shapes, "ja", "✕", "ゲームパッドで遊べます")]
    [InlineData(GamepadLayout.SwappedLetters, "en", "A", "Your gamepad is ready to play.")]
    public void KeyHelp_NamesThePadsButtons_AsTheConnectedPadPrintsThem(GamepadLayout pad, string lang, string click, string status)
    {
        using var g = new TestGame(lang);
        // Set before the list opens, so the names are right from its first showing; the later
        // change tests renaming while it is open.
        g.Host.Device.Gamepad = pad;
        g.Host.Press(Key.F1);
        var help = g.Host.Manager.key_help;
        Assert.Equal(click, help.Find("**/row2/pad/text")!.GetRequired<Text>().Value);
        Assert.Equal(status, help.Find("**/pad_status")!.GetRequired<Text>().Value);
        g.Host.Device.Gamepad = GamepadLayout.Shapes;
        // One frame is enough for the open list to notice the other pad; it need not be closed and
        // opened again.
        g.Host.Frame();
        Assert.True(help.Find("**/row4/pad/text")!.GetRequired<Text>().Value == "○", "a pad plugged in while the list shows renames its buttons");
    }

    [Fact]
    public void HeldSpaceOnTheMakeCountsPlus_CountsOnUpToTheMost_WithoutARefusal()
    {
        using var g = new TestGame();
        // Twelve of both items allow a count of exactly 12, the limit the held key has to stop at.
        ManagerScript.item_data[1].num = ManagerScript.item_data[6].num = 12;
        BackKeyTests.Open(g, "workshop making");
        var studio = g.Host.Manager.studio.GetRequired<StudioScript>();
        g.Host.Press(Key.Click);
        g.Host.Press(Key.Up);
        g.Host.Press(Key.Right);
        // The rest of the test depends on the focus being here, so a changed button layout fails
        // at this line with the path of what was reached instead.
        Assert.True(studio.button_plus == g.Host.Scene.Input.Focus.Target, $"the ring is on the plus, not {g.Host.Scene.Input.Focus.TargetObject?.Path}");
        // Only the key going down is sent, and it stays held while time passes, until the KeyUp at
        // the end.
        g.Host.Scene.Input.KeyDown(Key.Click);
        g.Host.Step(0.3f);
        // The count goes from 1 to 2 at once. A repeat without a pause would already be further on
        // after 0.3 seconds.
        Assert.True(studio.make_num == 2, $"one click at first, then a pause, got {studio.make_num}");
        g.Host.Step(2);
        // Two more seconds are time enough for the ten remaining counts, and holding on past 12
        // must not raise it further.
        Assert.Equal(12, studio.make_num);
        // One more click at the limit would be refused and bring up the guide line, so its absence
        // shows that the repeat ended by itself.
        Assert.False(Shown(g, "**/main_button/guide_line"), "reaching the most, it stops without the cat saying why");
        g.Host.Scene.Input.KeyUp(Key.Click);
    }
}
