/*
 * Checks the tavern's soothsayer: when she appears, what her window offers, and how paying 30,000
 * coin or watching a video ends the trips of adventurers who are out. A typical test builds a
 * VisitorGame, sends adventurers away, drives the screens with taps, frames and clock changes,
 * then reads the game's static tables and the shown objects. In adventurer_data, state 2 marks
 * somebody out on a trip and state 3 somebody back with a bag waiting. In soothsayer_state, 0
 * means nobody is out, 1 offers payment and video, and 2 offers payment only.
 */
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

public class SoothsayerTests
{
    private static readonly DateTime Noon = new(2026, 12, 23, 12, 0, 0);

    /// <summary>
    /// Returns a reference to the table's own element, so a write through a ref local reaches the
    /// game's data, and a later read through it sees what the game has changed since.
    /// </summary>
    private static ref AdventurerData Adventurer(int id) => ref AdventurerScript.adventurer_data[id];

    /// <summary>At noon, with one adventurer away, her video has just been started from her window.</summary>
    private static VisitorGame VideoStarted(int away, TimeSpan dueIn, int area = 0)
    {
        // The trip must exist before she is tapped: with nobody away her window has no video
        // button for the second tap to hit.
        var v = new VisitorGame(clock: Noon);
        v.SendAway(away, dueIn, area);
        v.Host.Tap("**/Soothsayerobj");
        v.Host.Tap("**/button_soothsayer_show");
        return v;
    }

    /// <summary>
    /// 79 and 80 lie on either side of the threshold, so a comparison that is off by one fails one
    /// of the rows.
    /// </summary>
    [Theory]
    [InlineData(79, false)]
    [InlineData(80, true)]
    public void Tavern_ShowsHerFromFame80(int fame, bool present)
    {
        using var v = new VisitorGame(fame: fame);
        Assert.Equal(present, v.Shown("**/Soothsayerobj"));
    }

    /// <summary>
    /// The state follows from who is away and whether videos are on, not from the coin. Coin
    /// decides only whether the pay button can be pressed: at 29,999 it is still shown, but not
    /// interactable.
    /// </summary>
    [Theory]
    [InlineData(0, 50000, true, 0)]          // nobody away: she says so, no buttons
    [InlineData(2, 50000, true, 1)]          // pay or watch
    [InlineData(2, 29999, true, 1)]          // a coin short: only the video can be used
    [InlineData(2, 50000, false, 2)]         // no video: pay only
    [InlineData(2, 29999, false, 2)]         // no video and a coin short: nothing can be used
    public void Window_OffersWhatTheAwayCoinAndVideoAllow(int away, int coin, bool videos, int state)
    {
        using var v = new VisitorGame(coin: coin, game: new TestGame(options: o => o with { NoVideos = !videos }));
        for (var i = 0; i < away; i++) v.SendAway(i, TimeSpan.FromHours(1));
        v.Host.Tap("**/Soothsayerobj");
        Assert.Equal(state, v.Soothsayer.soothsayer_state);
        var pay = v.Host.Find("**/button_soothsayer_pay")!;
        Assert.Equal(state != 0, pay.ActiveSelf);
        Assert.Equal(state == 1, v.Shown("**/button_soothsayer_show"));
        if (state != 0)
        {
            // With both buttons shown, pay moves 112 units left to share the row. Alone, it sits
            // in the middle at x 0.
            Assert.Equal(state == 1 ? new Vector3(-112, -4.5f, 0) : new Vector3(0, -4.5f, 0), pay.Transform.LocalPosition);
            Assert.Equal(coin >= 30000, pay.GetRequired<Button>().Interactable);
        }
        var text = v.TextOf("**/soothsayer_message/message_text");
        Assert.Equal(state switch
        {
            0 => "I can use my power to instantly bring back anyone currently sent out, but it looks like all the adventurers are already here.",
            1 => "You can pay 30,000 coin, or watch a video ad to bring back the adventurers currently out on a mission. What'll it be?",
            _ => "You want to pay 30,000 coin to bring back all the adventurers currently out on a mission?",
        }, text);
        var window = v.Host.Find("**/soothsayer_message")!.Rect!.CanvasBounds();
        // Canvas y grows upwards, so the smallest Min.Y is the bottom edge of the lowest shown
        // child. The close button is left out because it is not part of the words or choices the
        // window has to fit.
        var lowest = v.Host.Find("**/soothsayer_message")!.Children.Where(c => c.ActiveSelf && c.Name != "button_soothsayer_close")
            .Min(c => c.Rect!.CanvasBounds().Min.Y);
        // A negative band means that something hangs out below the window, and more than 60 units
        // means that the window was not shrunk to its content.
        var band = lowest - window.Min.Y;
        Assert.True(band is >= 0 and <= 60, $"expected the window to end just under its words or buttons, found an empty band of {band:0}");
    }

    /// <summary>
    /// One and seven adventurers cost the same: 40,000 less 30,000 leaves 10,000 in both rows, so a
    /// fee charged per head would fail the second.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Pay_CostsTheFeeWhateverTheNumberAwayAndBringsThemAllBack(int away)
    {
        using var v = new VisitorGame(coin: 40000);
        for (var i = 0; i < away; i++) v.SendAway(i, TimeSpan.FromHours(2), area: i % AdventurerScript.maxarea);
        v.Host.Tap("**/Soothsayerobj");
        v.Host.Tap("**/button_soothsayer_pay");
        Assert.Equal(10000, ManagerScript.coin);
        for (var i = 0; i < away; i++)
        {
            ref var a = ref Adventurer(i);
            Assert.Equal(3, a.state);
            Assert.InRange(a.getitem.Count, 4, 25);
            // Repeats the modulo used when sending, so that each bag is checked against the area
            // its owner went to. An item belongs there when its area_item entry for that area is
            // above 0.
            var area = i % AdventurerScript.maxarea;
            Assert.All(a.getitem, item => Assert.True(ManagerScript.item_data[item].area_item[area] > 0, $"item {item} comes from area {area}"));
            Assert.True(v.Shown($"**/AdventurerParameter{i}/GohomeBadge"), $"adventurer {i} shows the back badge");
        }
        Assert.False(v.Shown("**/soothsayer_message"), "her window closes");
        Assert.True(v.Shown("**/soothsayerparticle"), "her sparkle over the stage");
        v.Host.Step(0.6f);
        v.Host.Tap("**/AreaAdventurerMember/Adventurerobj0");
        Assert.True(v.Shown("**/item_list_window"), "the bag is received as after a normal return");
        v.Host.Manager.ButtonHomePush();
        // Reads the object's own switch: a hidden parent alone would make it invisible without the
        // sparkle having been turned off.
        Assert.False(v.Host.Find("**/soothsayerparticle")!.ActiveSelf, "the sparkle ends when the tavern is left");
    }

    /// <summary>
    /// The trip ends after two seconds while her window is already open, so the pay button on
    /// screen is out of date when it is tapped. The press has to look again at who is away before
    /// it takes the 30,000.
    /// </summary>
    [Fact]
    public void Pay_WhenEveryoneCameBackMeanwhile_TakesNothing()
    {
        using var v = new VisitorGame(coin: 40000);
        v.SendAway(0, TimeSpan.FromSeconds(2));
        v.Host.Tap("**/Soothsayerobj");
        v.Host.Step(3);
        Assert.Equal(3, Adventurer(0).state);
        v.Host.Tap("**/button_soothsayer_pay");
        Assert.Equal(40000, ManagerScript.coin);
        Assert.Equal("Looks like all the adventurers are back already.", v.TextOf("**/soothsayer_message/message_text"));
        Assert.False(v.Shown("**/button_soothsayer_pay") || v.Shown("**/button_soothsayer_show"), "nothing left to press");
    }

    [Fact]
    public void Video_BringsThemBackAndIsNotOfferedAgainForThreeHours()
    {
        using var v = VideoStarted(3, TimeSpan.FromHours(2), area: 2);
        // Taken before the clock moves on, because the three hours are measured from the video's
        // start and not from its end or its reward.
        var started = ManagerScript.soothsayertime;
        Assert.InRange(started, Noon, v.Now);
        Assert.Equal(SavedTime.Format(started), v.Host.Prefs.GetString("soothsayertime"));
        v.Host.Step(ItemShop.Ads.AdShowcaseScript.length + 0.5f);
        Assert.Equal(3, Adventurer(3).state);
        Assert.InRange(Adventurer(3).getitem.Count, 4, 25);
        Assert.Equal(0, ManagerScript.coin);
        v.Host.Step(1.5f);

        // A five-hour trip outlasts the three-hour wait. Were the adventurer back by then, her
        // window would show state 0 and say nothing about the video.
        v.SendAway(3, TimeSpan.FromHours(5), area: 2);
        // The limit is inclusive: one second short of three hours gives state 2, payment only, and
        // exactly three hours gives state 1 again.
        Assert.Equal(2, Offer(started.AddHours(3).AddSeconds(-1)));
        Assert.Equal(1, Offer(started.AddHours(3)));

        int Offer(DateTime at)
        {
            v.Host.Clock.Set(at);
            v.Host.Frame();
            v.Host.Tap("**/Soothsayerobj");
            return v.Soothsayer.soothsayer_state;
        }
    }

    /// <summary>
    /// Two seconds in, the video is closed before its reward. The adventurer stays in state 2, yet
    /// soothsayertime is kept, so closing early does not win another try at once.
    /// </summary>
    [Fact]
    public void VideoClosedEarly_StillCountsItsStartAndRecallsNobody()
    {
        using var v = VideoStarted(1, TimeSpan.FromHours(1));
        v.Host.Step(2);
        v.Host.Tap("**/ad_showcase_close");
        Assert.Equal(2, Adventurer(1).state);
        Assert.False(v.Shown("**/soothsayer_message"), "her window closes with the video");
        Assert.True(ManagerScript.soothsayertime > DateTime.MinValue, "the three hours count from the start");
        Assert.Equal(0.6f, v.Host.Manager.au_bgm.Volume);
    }

    [Fact]
    public void RestartBetweenRewardAndRecall_RecallsOnTheFirstFrameOnce()
    {
        using var v = VideoStarted(4, TimeSpan.FromHours(2), area: 1);
        // Stops a second before the video's end, so that the reward comes from the direct call
        // that follows and no frame can act on it before the restart.
        v.Host.Step(ItemShop.Ads.AdShowcaseScript.length - 1);
        // The reward arrives and the game closes before the next frame.
        v.Soothsayer.VideoRewarded();
        v.Host.Restart();
        v.Host.Frame();
        Assert.True(v.Host.Manager.adventurer.ActiveSelf, "the tavern greets the player");
        Assert.Equal(3, Adventurer(4).state);
        // Copied with ToList, so the last assertion compares against the bag as it was and not
        // against the same list. A reward still marked after the second restart could fill the bag
        // anew.
        var bag = Adventurer(4).getitem.ToList();
        Assert.False(ManagerScript.soothsayer_ad_rewarded, "the reward is spent");
        v.Host.Restart();
        v.Host.Frame();
        Assert.Equal(bag, Adventurer(4).getitem);
    }

    /// <summary>
    /// These are the states other than 2. The bag of 7, 7 and 31 is a marker: had the call drawn
    /// new items or cleared the list, the contents would differ.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Gohome_OfAnyoneNotAway_ChangesNothing(int state)
    {
        using var v = new VisitorGame();
        ref var a = ref Adventurer(5);
        a.state = state;
        a.nowarea_id = state == 3 ? 2 : -1;
        a.getitem.Clear();
        a.getitem.AddRange([7, 7, 31]);
        v.Tavern.AdventurerGohome(5);
        Assert.Equal(state, Adventurer(5).state);
        Assert.Equal([7, 7, 31], Adventurer(5).getitem);
    }

    /// <summary>
    /// Walks through the windows in turn, each opened while the previous one is still up. Both
    /// halves of every assertion are needed: the new window must show and the old one must have
    /// gone.
    /// </summary>
    [Fact]
    public void OpeningOneWindow_ClosesTheOthers()
    {
        using var v = new VisitorGame(coin: 50000);
        v.SendAway(0, TimeSpan.FromHours(1));
        var peddler = v.Host.Find("**/Adgerobj")!;
        var her = v.Host.Find("**/Soothsayerobj")!;
        // The camera turns to whoever was tapped, so the next one is reached the way the window allows.
        v.Host.Tap("**/master");
        v.Adger.AdgerMessageShow(peddler);
        Assert.True(v.Shown("**/adger_message") && !v.Shown("**/master_message_window"), "the peddler's offer replaces the master's words");
        v.Soothsayer.SoothsayerMessageShow(her);
        Assert.True(v.Shown("**/soothsayer_message") && !v.Shown("**/adger_message"), "her window replaces his offer");
        v.Tavern.SelectAdventurer(v.Host.Find("**/AdventurerMember/Adventurerobj1")!);
        Assert.True(v.Shown("**/select_adventurer_window") && !v.Shown("**/soothsayer_message"), "the hire window replaces hers");
        v.Soothsayer.SoothsayerMessageShow(her);
        Assert.True(v.Shown("**/soothsayer_message") && !v.Shown("**/select_adventurer_window"), "and hers the hire window");
        v.Tavern.SelectAreaAdventurer(v.Host.Find("**/AreaAdventurerMember/Adventurerobj0")!);
        Assert.True(v.Shown("**/select_area_adventurer") && !v.Shown("**/soothsayer_message"), "the countdown replaces hers");
        v.Soothsayer.SoothsayerMessageShow(her);
        Assert.True(v.Shown("**/soothsayer_message") && !v.Shown("**/select_area_adventurer"), "and hers the countdown");
    }
}
