/*
 * Covers how the shop grows: counters are bought one at a time until the size is full, then the
 * next size is offered. The sizes hold 6, 12 and 17 counters. Most tests start from Grown, which
 * writes the static shop data and lets HomeScript take it over, then go from a floor button
 * through the dialog to its OK button. The outcome is read from coin, fame, counter states, scene
 * objects and recorded sounds.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class ExtensionTests
{
    private const string CounterButton = "**/home/button_counter";
    private const string ExtensionButton = "**/home/button_extension";
    /// <summary>
    /// Both floor buttons open this one dialog, so a single OK path serves counters and extensions;
    /// the button tapped before it decides what is bought.
    /// </summary>
    private const string Ok = "**/extension_dialog/**/button_extension_ok";

    private static RecordingAudio Audio(ShopGame s) => (RecordingAudio)s.Host.Audio;

    /// <summary>A quiet shop of this size with this many counters built and the buttons on, as after the room opens.</summary>
    private static ShopGame Grown(int level, int built, int coin, string lang = "en")
    {
        // The order matters: the static data is written first, ReturnRestart applies it, and the
        // closing frame lets the buttons settle for this size, count and coin. The caller owns the
        // returned game and must dispose of it.
        var s = new ShopGame(lang);
        s.Quiet();
        HomeScript.extension_lv = level;
        for (var i = 0; i < HomeScript.maxcounter; i++) HomeScript.counter_data[i].state = i < built ? 1 : 0;
        s.Home.button_extension_active = true;
        s.Home.ReturnRestart();
        ManagerScript.coin = coin;
        s.Host.Frame();
        return s;
    }

    [Fact]
    public void NewGame_NoButtonsUntilTheRoomOpens_ThenTheCounterButtonWithItsSparkle()
    {
        using var s = new ShopGame();
        s.Host.Step(1);
        Assert.False(s.Host.Find(CounterButton)!.ActiveSelf || s.Host.Find(ExtensionButton)!.ActiveSelf, "no growing before the room opens");
        Assert.False(s.Home.button_awards.ActiveSelf, "nor the awards");

        // The flag only asks for the buttons. HomeScript acts on it in the next frame and then
        // sets button_extension_active itself.
        HomeScript.button_extension_firstactive = true;
        s.Host.Frame();

        Assert.True(s.Home.button_extension_active, "the buttons are managed from now on");
        Assert.True(s.Host.Find(CounterButton)!.ActiveSelf, "the counter button shows");
        Assert.False(s.Host.Find(ExtensionButton)!.ActiveSelf, "room for counters: no extension yet");
        Assert.True(s.Home.button_awards.ActiveSelf, "the awards button comes with them");
        Assert.Equal(s.Home.button_counter.Transform.Position, s.Host.Manager.update_effect.Transform.Position);
        Assert.Single(Audio(s).Played, n => n == "update_effect");
        // A further second with the buttons showing must not play the effect again, so the count
        // stays at one.
        s.Host.Step(1);
        Assert.Single(Audio(s).Played, n => n == "update_effect");
    }

    /// <summary>
    /// Each price is tried around its limit: 499 coin is too little for a counter at 500, and
    /// exactly 500 is enough. The 10,000 and 100,000 of the two extensions follow the same rule,
    /// and the price text carries thousands separators.
    /// </summary>
    [Theory]
    [InlineData(0, 3, CounterButton, 499, "500", false)]
    [InlineData(0, 5, CounterButton, 499, "500", false)]
    [InlineData(0, 5, CounterButton, 500, "500", true)]
    [InlineData(0, 6, ExtensionButton, 9999, "10,000", false)]
    [InlineData(0, 6, ExtensionButton, 10000, "10,000", true)]
    [InlineData(1, 12, ExtensionButton, 99999, "100,000", false)]
    [InlineData(1, 11, CounterButton, 500, "500", true)]
    public void Dialog_ShowsPriceAndAllowsOkOnlyWithTheCoin(int level, int built, string button, int coin, string price, bool ok)
    {
        using var s = Grown(level, built, coin);
        s.Host.Tap(button);
        Assert.True(s.Home.extension_dialog.ActiveSelf, "the dialog opens");
        Assert.Equal(price, s.Home.extension_price.Value);
        Assert.True(s.Home.button_extension_ok.Interactable == ok, $"OK with {coin} coin for {price}: {ok}");
        Assert.Equal(ok ? TextColors.Normal : TextColors.Warning, s.Home.extension_price.Color);
        Assert.Equal(button == CounterButton ? "Add a product counter." : "Extend the shop.", s.Home.extension_message.Value);
    }

    /// <summary>
    /// The counter button gives way to the extension button when a size is full, at 6 and at 12. At
    /// size 2 the 17th counter is the last thing to buy, so both buttons go and
    /// button_extension_active ends as false.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, false, true)]
    [InlineData(0, 6, false, true, true)]
    [InlineData(1, 6, true, false, true)]
    [InlineData(1, 12, false, true, true)]
    [InlineData(2, 16, true, false, true)]
    [InlineData(2, 17, false, false, false)]
    public void Buttons_OfferACounterUntilTheSizeIsFullThenTheNextSize(int level, int built, bool counter, bool extension, bool managed)
    {
        using var s = Grown(level, built, 0);
        Assert.True(s.Host.Find(CounterButton)!.ActiveSelf == counter, $"size {level} with {built}: counter button {counter}");
        Assert.True(s.Host.Find(ExtensionButton)!.ActiveSelf == extension, $"size {level} with {built}: extension button {extension}");
        Assert.True(s.Home.button_extension_active == managed, $"buttons still managed: {managed}");
        Assert.True(s.Home.button_awards.ActiveSelf, "the awards button stays");
    }

    [Fact]
    public void BuyingACounter_BuildsTheFirstFreeSlotWithItsBurst()
    {
        using var s = Grown(0, 3, 1200);
        // Leaves a gap at slot 3 between built counters, so the test can tell the first free slot
        // from the slot after the last built one.
        HomeScript.counter_data[4].state = 1;
        s.Home.ReturnRestart();
        s.Host.Tap(CounterButton);
        s.Host.Tap(Ok);

        Assert.Equal(1, HomeScript.counter_data[3].state);
        Assert.True(s.Counter(3).ActiveSelf, "the new counter stands on the floor");
        // Three counters plus the one in slot 4 made four, and the purchase makes five; 1200 coin
        // less 500 leaves 700.
        Assert.Equal(5, s.Home.counter_num);
        Assert.Equal(700, ManagerScript.coin);
        Assert.Equal(4, ManagerScript.extension_counter);
        Assert.False(s.Home.extension_dialog.ActiveSelf, "the dialog closes");
        Assert.True(s.Home.counter_particle.ActiveSelf, "a burst over the new counter");
        Assert.Equal(ShopGame.Flat(s.Counter(3).Transform.Position), ShopGame.Flat(s.Home.counter_particle.Transform.Position));
        Assert.Contains("add_counter", Audio(s).Played);
        s.Host.Step(2);
        Assert.False(s.Home.counter_particle.ActiveSelf, "the burst ends by itself");
    }

    [Fact]
    public void Ok_TappedTwiceOrAsTheDialogCloses_BuysOnce()
    {
        using var s = Grown(0, 3, 5000);
        s.Host.Tap(CounterButton);
        var ok = s.Home.button_extension_ok;
        // Clicks the button object directly, because after the first click the dialog is closed
        // and a tap on the screen could no longer reach it.
        ok.Click();
        ok.Click();
        Assert.Equal(4, s.Home.counter_num);
        Assert.Equal(4500, ManagerScript.coin);

        s.Host.Tap(CounterButton);
        // The dialog is closed first, so this late click must be ignored although the coin would
        // be enough.
        s.Home.ButtonExtensionDialogClosePush();
        ok.Click();
        Assert.Equal(4, s.Home.counter_num);
        Assert.Equal(4500, ManagerScript.coin);
    }

    [Fact]
    public void Ok_AfterTheCoinWasSpentWhileOpen_BuysNothing()
    {
        using var s = Grown(0, 6, 10000);
        s.Host.Tap(ExtensionButton);
        Assert.True(s.Home.button_extension_ok.Interactable, "affordable when opened");
        // The coin drops after the dialog judged it sufficient, so the purchase has to compare
        // price and coin again at the moment of OK.
        ManagerScript.coin = 9000;
        s.Home.ButtonExtensionOKPush();
        Assert.Equal(0, HomeScript.extension_lv);
        Assert.Equal(9000, ManagerScript.coin);
    }

    /// <summary>
    /// The extension brings 100 fame up to the ceiling: 0 becomes 100, while 9950 would pass 9999
    /// and stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(9950, 9999)]
    public void Extending_GrowsTheShopAsAReward(int fame, int fameAfter)
    {
        using var s = Grown(0, 6, 12345);
        ManagerScript.fame = fame;
        s.Home.first_touch_flag = true;
        // Hidden beforehand, so that finding the prompt active later proves the extension brought
        // it up.
        s.Home.message_vidu_induce.SetActive(false);
        // Two customers are put on the old route so that the check for an empty shop has something
        // to clear.
        s.AddCustomer(want: 0);
        s.AddCustomer(want: 0);
        s.Host.Frame();
        // A selection is left open on purpose: the extension must end it, taking the empty counter
        // from state 3 back to 1.
        s.Home.SelectCounter(s.Counter(2));
        Assert.Equal(3, HomeScript.counter_data[2].state);
        var cam = s.Scene.MainCamera!;
        var before = cam.Transform.Position;

        s.Host.Tap(ExtensionButton);
        s.Host.Tap(Ok);

        Assert.Equal(1, HomeScript.extension_lv);
        Assert.Equal(2345, ManagerScript.coin);
        Assert.Equal(fameAfter, ManagerScript.fame);
        Assert.Equal(1, ManagerScript.extension_floor);
        Assert.Empty(s.Customers);
        Assert.Equal(14.7f, cam.FieldOfView);
        // The field of view changes at once but the position glides: after 0.2 seconds the camera
        // is between both ends, and after 0.6 in total it has passed its half second and arrived.
        s.Host.Step(0.2f);
        Assert.True(cam.Transform.Position != before && cam.Transform.Position != HomeScript.extension_data[1].camera_pos, "the camera is on its way");
        s.Host.Step(0.4f);
        Assert.True(Vector3.Distance(HomeScript.extension_data[1].camera_pos, cam.Transform.Position) < 1e-3f, "the camera arrives in half a second");

        Assert.False(s.Home.home_floor.Find("extension_lv0_floor")!.ActiveSelf || s.Home.customer.Find("extension_lv0")!.ActiveSelf, "the old floor and walk go");
        Assert.True(s.Home.home_floor.Find("extension_lv1_floor")!.ActiveSelf && s.Home.customer.Find("extension_lv1")!.ActiveSelf, "the new ones show at once");
        Assert.True(s.Home.button_put_all.ActiveSelf, "place-all from now on");
        Assert.True(s.Home.message_vidu_induce.ActiveSelf, "Vidu tells of place-all");
        Assert.Equal("Meow! The \"Place all\" button is now available.", s.Home.message_vidu_induce.Find("**/message")!.GetRequired<Text>().Value);
        Assert.True(s.Home.counter_item_empty_flag, "the empty-counter prompt waits");
        Assert.True(HomeScript.counter_data[2].state == 1 && HomeScript.select_counter == -1, "the selection ends");
        Assert.False(s.Counter(2).Find("Select")!.ActiveSelf, "and its highlight");
        Assert.True(s.Home.extension_particle.ActiveSelf, "confetti rises");
        Assert.True(Vector3.Distance(new Vector3(-5.03f, -6f, -6.97f), s.Home.extension_particle.Transform.Position) < 1e-3f, "it rises in front of the new camera");
        Assert.Contains("extension", Audio(s).Played);
        Assert.Equal("bgm2", Audio(s).Playing[s.Host.Manager.au_bgm]);
        Assert.Equal(2, ManagerScript.setting_music_song);
        Assert.True(s.Host.Find(CounterButton)!.ActiveSelf, "room for six more counters");
    }

    /// <summary>
    /// The song becomes 0 only when the globe's state is 1 and the music is off. With the globe's
    /// state at 0 the switch makes no difference and the song is 3.
    /// </summary>
    [Theory]
    [InlineData(false, true, 3)]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 3)]
    public void Extending_ChoosesTheMusicSettingByGlobeAndMusicSwitch(bool globe, bool music, int song)
    {
        using var s = Grown(1, 12, 100000);
        ManagerScript.room_item_data[RoomItem.Globe].state = globe ? 1 : 0;
        ManagerScript.setting_music = music;
        // Hidden first, so that a prompt raised by this second extension would be noticed.
        s.Home.message_vidu_induce.SetActive(false);
        s.Host.Tap(ExtensionButton);
        s.Host.Tap(Ok);
        Assert.Equal(2, HomeScript.extension_lv);
        Assert.Equal(song, ManagerScript.setting_music_song);
        Assert.False(s.Home.message_vidu_induce.ActiveSelf, "the place-all line is for the first extension only");
    }
}
