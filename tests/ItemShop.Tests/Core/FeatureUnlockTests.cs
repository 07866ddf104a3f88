/*
 * Runs a whole game through TestGame and checks when the tavern, workshop and room buttons of the
 * main bar open, through fame or through completed orders. The tests write the static
 * ManagerScript.fame and OrderScript.order_data, advance the game, then read the buttons, the
 * revealed orders and the sparkle with its sound. Because that state is static, a TestGame is
 * created first in each test, and the assertions count on it starting from a new or stored game.
 */
using ItemShop.Core;
using ItemShop.Orders;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Core;

public class FeatureUnlockTests
{
    /// <summary>
    /// Counts the sparkle's sound over the whole life of the game, so a test that wants only the
    /// new ones subtracts an earlier count.
    /// </summary>
    private static int Sparkles(TestGame g) => ((RecordingAudio)g.Host.Audio).Played.Count(n => n == "update_effect");

    /// <summary>
    /// The manager has one effect object that moves from place to place, so this tells only where
    /// the latest sparkle stands. The small tolerance absorbs rounding in the positions.
    /// </summary>
    private static bool SparkleAt(TestGame g, SceneObject o) =>
        System.Numerics.Vector3.Distance(o.Transform.Position, g.Host.Manager.update_effect.Transform.Position) < 0.01f;

    private static bool Open(TestGame g, string button) => g.Host.Find("**/main_button/" + button)!.GetRequired<Button>().Interactable;

    /// <summary>
    /// Ids come out in ascending order, so the result can be compared directly with a sorted array.
    /// </summary>
    private static int[] Revealed() =>
        Enumerable.Range(0, OrderScript.order_data.Length).Where(i => OrderScript.order_data[i].view_flag).ToArray();

    /// <summary>
    /// The rows build on each other. Fame 1 adds orders 3, 4, 9, 10 and 11 to the starting 0, 1 and
    /// 2; fame 6 adds 5, 6 and 7; fame 11 adds 8, 12, 13 and 14.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false, new[] { 0, 1, 2, 3, 4, 9, 10, 11 })]
    [InlineData(6, true, true, false, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 9, 10, 11 })]
    [InlineData(11, true, true, true, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 })]
    public void Fame_OpensFeaturesInOrderOnTheNextFrame_RevealingTheirOrdersOnce(int fame, bool tavern, bool studio, bool room, int[] revealed)
    {
        using var g = new TestGame();
        Assert.Equal([0, 1, 2], Revealed());
        var before = Sparkles(g);
        ManagerScript.fame = fame;
        // A single frame has to open all that the fame earns: at fame 11 that is three features at
        // once.
        g.Host.Frame();

        Assert.True(Open(g, "button_adventurer") == tavern && Open(g, "button_studio") == studio && Open(g, "button_room") == room,
            $"fame {fame}: tavern {tavern}, workshop {studio}, room {room}");
        Assert.Equal(revealed, Revealed());
        // Each opened feature plays its own sound, even when several open in the same frame: fame
        // 6 gives two, fame 11 gives three.
        var opened = new[] { tavern, studio, room }.Count(x => x);
        Assert.Equal(opened, Sparkles(g) - before);
        // Features open in the order tavern, workshop, room, so the shared effect ends up on the
        // furthest one earned.
        var last = room ? "button_room" : studio ? "button_studio" : "button_adventurer";
        Assert.True(SparkleAt(g, g.Host.Find("**/main_button/" + last)!), $"the sparkle stands on the {last}");

        // Clearing the flags by hand makes a second reveal visible: if an open feature set them
        // again during the next second, the list would not stay empty.
        foreach (var id in revealed) OrderScript.order_data[id].view_flag = false;
        g.Host.Step(1);
        Assert.True(Revealed().Length == 0, "an open feature reveals its orders only once");
    }

    [Fact]
    public void Orders_OpenTheTavernOnlyWithOrderZeroAndOneOfTheNextTwo()
    {
        using var g = new TestGame();
        OrderScript.order_data[0].comp_flag = true;
        // Half a second rather than one frame, so that the button staying shut cannot be put down
        // to a late check.
        g.Host.Step(0.5f);
        Assert.False(Open(g, "button_adventurer"), "order 0 alone opens nothing");
        OrderScript.order_data[2].comp_flag = true;
        g.Host.Frame();
        Assert.True(Open(g, "button_adventurer"), "orders 0 and 2 open the tavern");
        Assert.False(Open(g, "button_studio"), "the workshop waits for orders 3 and 4");
    }

    [Fact]
    public void RoomOpening_BringsTheCounterButtonWithItsSparkle()
    {
        using var g = new TestGame();
        // Order 6 is enough for the room by itself; fame stays at 0 and no other order is
        // completed.
        OrderScript.order_data[6].comp_flag = true;
        g.Host.Frame();
        Assert.True(Open(g, "button_room"), "order 6 opens the room");
        Assert.True(HomeScript.button_extension_firstactive, "the shop is told");
        // The room opens and sets the flag on the first frame; the counter button is looked at one
        // frame later, after the shop has had a turn to act on it.
        g.Host.Frame();
        var counter = g.Host.Find("**/home/button_counter")!;
        Assert.True(counter.ActiveSelf, "the counter button shows");
        Assert.True(SparkleAt(g, counter), "the sparkle stands on the counter button");
        // One sound for the room and one for the counter button. The count runs from the start of
        // the game, so it also shows that nothing sparkled earlier.
        Assert.Equal(2, Sparkles(g));
    }

    [Theory]
    [InlineData(11, false, true, true)]
    [InlineData(11, true, false, true)]
    [InlineData(10, false, false, false)]
    public void StartUpWithASavedGame_OpensWhatIsEarnedAtOnceAndSilently(int fame, bool active, bool firstAfter, bool activeAfter)
    {
        // The values go into the store, not into the static fields, because loading them at
        // start-up is what is tested.
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("fame", fame);
            p.SetInt("button_extension_active", active ? 1 : 0);
        });
        var home = g.Host.Find("Canvas/home")!.GetRequired<HomeScript>();
        // The rows stand on both sides of the room's threshold: 11 fame earns it, 10 does not.
        var open = fame >= 11;
        Assert.True(Open(g, "button_adventurer") && Open(g, "button_studio") && Open(g, "button_room") == open,
            $"fame {fame}: tavern and workshop open, room {open}");
        // Opening at start-up leaves the order flags alone, unlike opening during play, which
        // reveals the feature's orders.
        Assert.Equal([0, 1, 2], Revealed());
        Assert.True(HomeScript.button_extension_firstactive == firstAfter && home.button_extension_active == activeAfter,
            $"extension flags {firstAfter}/{activeAfter}, got {HomeScript.button_extension_firstactive}/{home.button_extension_active}");
        g.Host.Manager.ButtonHomePush();
        // A second on the shop floor gives a delayed sparkle time to show up in the count, also in
        // the row where the first-time flag is still set.
        g.Host.Step(1);
        Assert.Equal(0, Sparkles(g));
        Assert.True(g.Host.Find("**/home/button_counter")!.ActiveSelf == open, $"the counter button shows: {open}");
    }

    /// <summary>
    /// The first string is also the case label in both switches of the test below. A name that
    /// matches no label in the second switch falls to its default, which locks the button.
    /// </summary>
    public static readonly TheoryData<string, string> LateChanges = new()
    {
        { "fame rises", "button_adventurer" },
        { "the second tavern order is done", "button_adventurer" },
        { "the last workshop order is done", "button_studio" },
        { "a room order is done", "button_room" },
        { "an open button is locked again", "button_adventurer" },
    };

    [Theory]
    [MemberData(nameof(LateChanges))]
    public void ChangeAfterQuietSeconds_OpensItsFeatureOnThatVeryFrame(string change, string button)
    {
        using var g = new TestGame();
        var done = OrderScript.order_data;
        // Brings each case to one step short of opening. The workshop case, for example, completes
        // orders 0, 1 and 3 and leaves 4 for later. Cases that need no preparation have no label
        // here.
        switch (change)
        {
            case "the second tavern order is done": done[0].comp_flag = true; break;
            case "the last workshop order is done": (done[0].comp_flag, done[1].comp_flag, done[3].comp_flag) = (true, true, true); break;
            case "an open button is locked again": ManagerScript.fame = 1; break;
        }
        // Two seconds without a change show that the conditions are still being watched long after
        // the start, not just in the first frames.
        g.Host.Step(2);
        var before = Open(g, button);

        switch (change)
        {
            case "fame rises": ManagerScript.fame = 1; break;
            case "the second tavern order is done": done[2].comp_flag = true; break;
            case "the last workshop order is done": done[4].comp_flag = true; break;
            case "a room order is done": done[5].comp_flag = true; break;
            default: g.Host.Find("**/main_button/" + button)!.GetRequired<Button>().Interactable = false; break;
        }
        g.Host.Frame();

        // Guards the preparation: had it already opened the button, the last assertion would pass
        // without the late change doing anything.
        Assert.True(before == (change == "an open button is locked again"), $"{change}: {button} was open before only when it was to be locked");
        Assert.True(Open(g, button), $"{change}: {button} opens on the frame that brings it");
    }
}
