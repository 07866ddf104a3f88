/*
 * Covers the peddler who offers a chest for a watched video: when he is present, what the video
 * and the chests do to the saved state, and which prize is drawn and booked. Screen tests run a
 * VisitorGame, often with a set clock, while rules such as Present, Draw and Restored are called
 * directly. The path is offer, video, the flag adger_ad_rewarded, chest window, chest tap. That
 * tap books the prize, clears the flag and stamps adgertime, from which his four hours away are
 * counted. Flag and stamp are static and also stored, so the restart tests can check that a reward
 * is neither lost nor paid twice.
 */
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

public class PeddlerTests
{
    /// <summary>
    /// Fixed clock for the tests that compare times or read an hour from a message.
    /// </summary>
    private static readonly DateTime Ten = new(2026, 12, 23, 10, 0, 0);

    [Theory]
    [InlineData(30, true, null, 0, false)]      // not known enough
    [InlineData(31, true, null, 0, true)]       // never opened
    [InlineData(31, false, null, 0, false)]     // no video to show
    [InlineData(500, true, 0.0, 1, false)]      // just opened
    [InlineData(500, true, 0.0, 14399, false)]  // a second before four hours
    [InlineData(500, true, 0.0, 14400, true)]   // four hours exactly
    [InlineData(500, true, 2.0, 0, true)]       // an opening in the future counts as never
    public void Presence_FollowsFameVideoAndFourHours(int fame, bool loaded, double? openedHoursAhead, int secondsAfter, bool present)
    {
        // Null becomes DateTime.MinValue, the stamp that means never opened. In the last row the
        // opening lies at 12:00 while now is 10:00, and he is present as if there had been none.
        var opened = openedHoursAhead is { } h ? Ten.AddHours(h) : DateTime.MinValue;
        var now = Ten.AddSeconds(secondsAfter);
        Assert.Equal(present, AdgerScript.Present(loaded, fame, opened, TimeSpan.FromHours(4), now));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void Tavern_ShowsHimFromFame31WithAVideoLoaded(int fame, bool present)
    {
        using var v = new VisitorGame(fame: fame);
        Assert.Equal(present, v.PeddlerPresent);
        Assert.Equal(!present, v.Shown("**/ad_off_obj"));
    }

    [Theory]
    [InlineData(30, null, "en", "Adgar the peddler will come by once your shop is better known.")]
    [InlineData(500, 1.0, "en", "Adgar is away selling. He'll be back around 13:00.")]
    [InlineData(500, 1.0, "ja", "アドガーは行商の旅に出ているよ。13:00ごろ戻ってくるよ。")]
    public void TapOnHisCoveredCart_TheCatSaysHeIsAwayAndWhenHeComesBack(int fame, double? openedHoursAgo, string lang, string says)
    {
        using var v = new VisitorGame(fame: fame, lang: lang, clock: Ten);
        // Written after the game has started, because start-up loads the stamp from the store and
        // would replace it.
        if (openedHoursAgo is { } h) ManagerScript.adgertime = Ten.AddHours(-h);
        v.Host.Frame();
        Assert.True(v.Shown("**/ad_off_obj") && !v.PeddlerPresent, "his covered cart stands in his place");

        v.Host.Tap("**/ad_off_obj");
        Assert.True(v.Shown("**/main_button/guide_line"), "the cat speaks");
        Assert.Equal(says, v.TextOf("**/main_button/guide_line/**/message"));
    }

    [Fact]
    public void VideosOff_HeNeverComesAndATapOnHimDoesNothing()
    {
        using var v = new VisitorGame(game: new TestGame(options: o => o with { NoVideos = true }));
        Assert.False(v.PeddlerPresent, "no video, no peddler");
        // He is not there to be tapped, so the handler is called directly to show that it opens
        // nothing by itself.
        v.Adger.AdgerMessageShow(v.Host.Find("**/Adgerobj")!);
        Assert.False(v.Shown("**/adger_message"), "no offer without a video");
    }

    [Fact]
    public void WatchedVideo_OneChestOpensTheOthersStayShutAndHeLeavesForFourHours()
    {
        using var v = new VisitorGame(clock: Ten);
        v.Host.Tap("**/Adgerobj");
        Assert.True(v.Shown("**/adger_message"), "his offer is open");
        v.Host.Tap("**/button_adger_show");
        Assert.True(ManagerScript.adger_ad_view, "his video is playing");
        // The music is muted for the video; after it closes the volume is back at 0.6, as the
        // early-close test shows.
        Assert.Equal(0, v.Host.Manager.au_bgm.Volume);
        // Half a second past the video's length, so that its end and its reward have both been
        // handled.
        v.Host.Step(AdShowcaseLength + 0.5f);
        Assert.True(v.Shown("**/adger_get_window"), "the chest window is open");
        Assert.False(v.Shown("**/adger_message"), "the offer closed with the video");
        Assert.False(v.Host.Manager.main_button.ActiveSelf, "the main bar waits until a chest is opened");
        Assert.True(v.PeddlerPresent, "he waits by his chests while the next video loads");
        Assert.Equal(1, v.Host.Prefs.GetInt("adger_ad_rewarded"));
        Assert.Equal("Please click a chest.", v.TextOf("**/chest_open_message"));
        var confetti = v.Adger.paperparticle;
        var words = v.Adger.chest_open_message.Object.Parent!;
        // Sibling indexes can be compared only under one parent, so the shared parent is checked
        // before the order.
        Assert.True(confetti.Parent == v.Adger.button_itemget.Object.Parent && confetti.Parent == words.Parent
            && confetti.SiblingIndex < words.SiblingIndex && confetti.SiblingIndex < v.Adger.button_itemget.Object.SiblingIndex,
            "the confetti falls under the prize's words and the Receive button, not over their labels");
        Assert.False(v.Host.Find("**/button_itemget")!.GetRequired<Button>().Interactable, "nothing to receive yet");
        // Taken before the chest is tapped, because the tap and not the Receive button books the
        // prize.
        var before = Stock();

        var opened = v.Now;
        v.Host.Tap("**/chest_box/chest2");
        // From here on opened holds the stamp written by the chest tap; the four-hour checks below
        // count from it.
        opened = ManagerScript.adgertime;
        Assert.True(v.Shown("**/chest_box/chest2/open") && v.Shown("**/chest_box/chest2/image"), "chest 2 is open");
        foreach (var shut in new[] { "chest0", "chest1" })
        {
            Assert.True(v.Shown($"**/chest_box/{shut}/close") && !v.Shown($"**/chest_box/{shut}/open"), shut + " stays shut");
            Assert.False(v.Host.Find("**/chest_box/" + shut)!.GetRequired<Button>().Interactable, shut + " can no longer be chosen");
        }
        v.Host.Tap("**/chest_box/chest0");
        Assert.False(v.Shown("**/chest_box/chest0/open"), "a later tap opens nothing more");
        Assert.InRange(ManagerScript.adgertime, opened, v.Now);
        // Stamp and cleared flag must be in the store together. If the flag stayed at 1, the next
        // start would offer the chests again.
        Assert.Equal((SavedTime.Format(ManagerScript.adgertime), 0), (v.Host.Prefs.GetString("adgertime"), v.Host.Prefs.GetInt("adger_ad_rewarded")));
        Assert.False(ManagerScript.adger_ad_rewarded, "the reward is spent");
        Assert.True(v.Host.Manager.main_button.ActiveSelf, "the main bar is back");
        Assert.True(!v.PeddlerPresent && v.Shown("**/ad_off_obj"), "he has left his covered stall");
        // Stock counts just the three goods, so a diamond shows as 1, gold ore or crystal as 3 and
        // a recipe as 0.
        var gained = Stock() - before;
        Assert.True(gained is 1 or 3 || Known() > 0, $"one prize: gained {gained} pieces");

        v.Host.Tap("**/button_itemget");
        Assert.False(v.Shown("**/adger_get_window"), "the window closes");
        // Gives the next video time to load. Without a loaded video he would be absent anyway, and
        // the four-hour checks would prove nothing.
        v.Host.Step(1.5f);
        v.Host.Clock.Set(opened.AddHours(4).AddSeconds(-1));
        v.Host.Frame();
        Assert.False(v.PeddlerPresent, "still away a second before four hours");
        v.Host.Clock.Set(opened.AddHours(4));
        v.Host.Frame();
        Assert.True(v.PeddlerPresent, "back in the tavern at four hours exactly, without leaving it");

        static int Stock() => ManagerScript.item_data[AdgerScript.diamond].num + ManagerScript.item_data[AdgerScript.gold_ore].num
            + ManagerScript.item_data[AdgerScript.crystal].num;
        static int Known() => ManagerScript.item_data.Count(i => i.recipe);
    }

    /// <summary>
    /// Taken from the showcase itself, so the steps in these tests follow if the video's length
    /// changes.
    /// </summary>
    private const float AdShowcaseLength = ItemShop.Ads.AdShowcaseScript.length;

    [Fact]
    public void ClosedEarly_OfferClosesNoChestAndHeStays()
    {
        using var v = new VisitorGame();
        v.Host.Tap("**/Adgerobj");
        v.Host.Tap("**/button_adger_show");
        // Two seconds in, the video is closed by hand before it has earned a reward.
        v.Host.Step(2);
        v.Host.Tap("**/ad_showcase_close");
        Assert.False(v.Shown("**/adger_message") || v.Shown("**/adger_get_window"), "no window after an unwatched video");
        Assert.Equal(0.6f, v.Host.Manager.au_bgm.Volume);
        v.Host.Step(1.5f);
        Assert.True(v.PeddlerPresent, "he stays once the next video is loaded");
        // The stamp is set by opening a chest, not by starting a video, so no absence begins here.
        Assert.Equal(DateTime.MinValue, ManagerScript.adgertime);
    }

    [Fact]
    public void TwoChestsInOneFrame_OpenOne()
    {
        using var v = new VisitorGame();
        v.WatchPeddlerVideo();
        var before = ManagerScript.item_data.Sum(i => i.num);
        foreach (var name in new[] { "chest0", "chest1" })
        {
            // Press and release go straight to the input with no frame between the two chests. The
            // second tap therefore lands before a frame could react to the first.
            v.Host.TapPoint(v.Host.Find("**/chest_box/" + name)!, out var p);
            v.Host.Scene.Input.PointerDown(p);
            v.Host.Scene.Input.PointerUp(p);
        }
        v.Host.Frame();
        Assert.Equal(1, new[] { "chest0", "chest1", "chest2" }.Count(c => v.Shown($"**/chest_box/{c}/open")));
        // A single prize adds 0 pieces for a recipe and at most 3 for gold ore or crystal; two
        // prizes could exceed that.
        Assert.InRange(ManagerScript.item_data.Sum(i => i.num) - before, 0, 3);
    }

    [Fact]
    public void RewardedAndClosedInOneFrame_HandOutOneReward()
    {
        using var v = new VisitorGame();
        v.Host.Tap("**/Adgerobj");
        v.Host.Tap("**/button_adger_show");
        // Stops half a second before the end, so the video's own outcome still falls inside the
        // next one-second step, after the calls made by hand.
        v.Host.Step(AdShowcaseLength - 0.5f);
        // The service repeats itself: the outcome arrives twice, the second time within the frame the video ends.
        v.Adger.VideoRewarded();
        v.Adger.VideoClosed();
        v.Host.Step(1);
        Assert.True(v.Shown("**/adger_get_window"), "one chest window");
        v.Host.Tap("**/chest_box/chest0");
        // By now the reward has been spent on chest0. Were the flag set again, a restart would
        // hand out a second chest.
        v.Adger.VideoRewarded();
        v.Host.Step(1);
        Assert.False(ManagerScript.adger_ad_rewarded, "a late reward of the same showing earns nothing more");
        Assert.True(v.Shown("**/chest_box/chest0/open"), "the opened chest stays as it is");
    }

    [Fact]
    public void RestartBeforeAChestIsOpened_HandsTheRewardOutOnce()
    {
        using var v = new VisitorGame();
        v.WatchPeddlerVideo();
        // The chest window is open but no chest is, so the reward exists only as the stored flag.
        v.Host.Restart();
        v.Host.Frame();
        Assert.True(v.Host.Manager.adventurer.ActiveSelf, "the tavern greets the player instead of the return summary");
        Assert.True(v.Shown("**/adger_get_window"), "the chests are offered again");
        Assert.False(v.Host.Manager.main_button.ActiveSelf, "a chest first");
        // Known recipes are added to the pieces so that any prize shows: a diamond or a recipe as
        // 1, gold ore or crystal as 3.
        var before = ManagerScript.item_data.Sum(i => i.num) + ManagerScript.item_data.Count(i => i.recipe);
        v.Host.Tap("**/chest_box/chest1");
        var after = ManagerScript.item_data.Sum(i => i.num) + ManagerScript.item_data.Count(i => i.recipe);
        Assert.InRange(after - before, 1, 3);

        // A second restart after the chest was opened checks that the cleared flag and the stamp
        // both reached the store.
        v.Host.Restart();
        v.Host.Frame();
        Assert.False(v.Shown("**/adger_get_window"), "nothing more is owed");
        Assert.Equal(after, ManagerScript.item_data.Sum(i => i.num) + ManagerScript.item_data.Count(i => i.recipe));
        Assert.True(ManagerScript.adgertime > DateTime.MinValue, "the opening time was kept");
    }

    [Fact]
    public void ClockSetBackWhileAway_HeWaitsFourHoursOfRealTimeAndComesOnce()
    {
        using var v = new VisitorGame(clock: Ten);
        v.WatchPeddlerVideo();
        v.Host.Tap("**/chest_box/chest0");
        v.Host.Tap("**/button_itemget");
        v.Host.Step(1.5f);
        // From just after 10:00 back to 8:00. If the stamp stayed at 10:00 he would return only at
        // 14:00, six hours later, so it has to move back with the clock.
        v.Host.Clock.Set(Ten.AddHours(-2));
        v.Host.Frame();
        Assert.False(v.PeddlerPresent, "setting the clock back does not bring him back");
        // Only seconds have passed since the chest, so four hours less ten seconds still falls
        // short; the final ten complete the wait.
        v.Host.Clock.Jump(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(10));
        v.Host.Frame();
        Assert.False(v.PeddlerPresent, "nor does waiting less than four hours after that");
        v.Host.Clock.Jump(TimeSpan.FromSeconds(10));
        v.Host.Frame();
        Assert.True(v.PeddlerPresent, "four hours of waiting in all bring him back");
    }

    [Theory]
    [InlineData("2026-12-23 12:00:00")]   // in the future at the start
    [InlineData("not a time")]
    public void StoredOpeningUnusable_CountsAsNeverOpened(string stored)
    {
        // The bad stamp is in the store before the game starts, so start-up itself has to turn it
        // into "never".
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetString("adgertime", stored);
        }, clock: Ten);
        Assert.Equal(DateTime.MinValue, ManagerScript.adgertime);
        using var v = new VisitorGame(game: g);
        Assert.True(v.PeddlerPresent, "he is there as if no chest was ever opened");
    }

    [Fact]
    public void VisitorKeys_ComeBackAfterARestart()
    {
        using var g = new TestGame(clock: Ten);
        // The two stamps differ by an hour, so exchanged keys would be noticed.
        ManagerScript.adgertime = Ten.AddHours(-1);
        ManagerScript.soothsayertime = Ten.AddHours(-2);
        ManagerScript.adger_ad_rewarded = true;
        g.SaveAllAndRestart();
        Assert.Equal((Ten.AddHours(-1), Ten.AddHours(-2), true),
            (ManagerScript.adgertime, ManagerScript.soothsayertime, ManagerScript.adger_ad_rewarded));
    }

    /// <summary>
    /// When the clock reads earlier than at the last save, the stamp moves back by the same amount:
    /// stamp -1, save 0 and clock -24 give -25. A clock that moved on leaves the stamp alone. With
    /// no saved clock a past stamp is kept and a future one becomes never, as does a result before
    /// the calendar begins.
    /// </summary>
    public static TheoryData<string, double?, double?, double, double?> StampsAtAStart => new()
    {
        // what, stamp and last save in hours from ten o'clock, the clock at the start, the stamp restored (null: never)
        { "the clock set back a day while closed", -1, 0, -24, -25 },
        { "the clock moved on while closed", -1, 0, 5, -1 },
        { "no clock of the save kept (an older game)", 2, null, 0, null },
        { "an older game's stamp in the past", -1, null, 0, -1 },
        { "a stamp never set", null, 0, -24, null },
        { "a last save a century ahead (a clock set far back)", -1, 876000, 0, -876001 },
        { "the clock set back beyond the calendar's start", -1, 0, -24 * 365 * 2030, null },
    };

    [Theory]
    [MemberData(nameof(StampsAtAStart))]
    public void StampAtAStart_StepsBackAsFarAsTheClockWentBackSinceTheLastSave(string what, double? stamp, double? saved, double now, double? restored)
    {
        // Adds through CalendarTime because the last row reaches back past year 1, where
        // DateTime's own AddHours would throw.
        DateTime At(double? hours) => hours is { } h ? CalendarTime.AddSeconds(Ten, h * 3600) : DateTime.MinValue;

        // A missing save time is passed as null and not as DateTime.MinValue, since "no clock
        // kept" is a case of its own.
        var got = VisitorClock.Restored(At(stamp), saved is { } s ? At(s) : null, At(now));

        Assert.True(got == At(restored), $"{what}: expected {At(restored):O}, got {got:O}");
    }

    [Fact]
    public void ClockOfTheLastSave_ComesBackWithTheSave_AndTheStampsFollowItBack()
    {
        using var g = new TestGame(clock: Ten);
        ManagerScript.adgertime = Ten.AddHours(-1);
        ManagerScript.soothsayertime = Ten.AddHours(-2);
        g.Host.Manager.DataSaveManagerScript();
        // Read straight after the save, with no step between, so it equals the time that was
        // stored.
        var saved = g.Host.Clock.Now;
        g.Host.Quit();
        // A new store opened on the same folder shows that the value was written out and not
        // merely held in memory.
        Assert.Equal(saved, new SaveReader(new PreferencesStore(g.DataDir, diagnostics: TextWriter.Null)).Time(VisitorClockSave.key));

        // The clock goes back a day while the game is closed, so the stamps at -1 and -2 hours
        // become -25 and -26.
        g.Host.Clock.Jump(TimeSpan.FromDays(-1));
        g.Host.Restart();

        Assert.Equal((Ten.AddHours(-25), Ten.AddHours(-26)), (ManagerScript.adgertime, ManagerScript.soothsayertime));
    }

    [Fact]
    public void Draw_WithNoRecipeWithinReach_IsDiamondGoldOreOrCrystalAThirdEach()
    {
        using var g = new TestGame();
        // With every recipe known there is no candidate left, and the draw can only give one of
        // the three goods.
        foreach (var item in ManagerScript.item_data) item.recipe = true;
        Assert.Empty(AdgerScript.RecipeCandidates());
        var random = new GameRandom(5);
        var seen = new Dictionary<ChestPrize, int>();
        const int draws = 3000;
        for (var i = 0; i < draws; i++)
        {
            var p = AdgerScript.Draw(random);
            seen[p] = seen.GetValueOrDefault(p) + 1;
        }
        // The keys are sorted by item number, so the expected list has to stand in that order too.
        // Comparing whole prizes fixes the counts of 3, 1 and 3 as well.
        Assert.Equal(
            new[] { new ChestPrize(AdgerScript.crystal, 3, false), new ChestPrize(AdgerScript.diamond, 1, false), new ChestPrize(AdgerScript.gold_ore, 3, false) },
            seen.Keys.OrderBy(k => k.Item));
        // 1000 of each are expected with a spread of about 26, so 150 either way leaves chance
        // ample room.
        Assert.All(seen.Values, n => Assert.InRange(n, draws / 3 - 150, draws / 3 + 150));
    }

    [Fact]
    public void RecipeCandidates_AreUnknownRecipesWhoseMaterialsWereMetOrAreKnown()
    {
        using var g = new TestGame();
        var items = ManagerScript.item_data;
        // Starts from nothing gathered and nothing known, so that only the changes below can make
        // a recipe a candidate.
        foreach (var item in items) (item.total_get_num, item.recipe) = (0, false);
        var book = items[2];                        // made of items 29 and 127
        items[book.material0].total_get_num = 1;
        Assert.DoesNotContain(2, AdgerScript.RecipeCandidates());
        // One material was gathered and the other is known by its recipe. Each needs just one of
        // the two, but a single satisfied material is not enough, as the check before shows.
        items[book.material1].recipe = true;
        Assert.Contains(2, AdgerScript.RecipeCandidates());
        book.recipe = true;
        Assert.DoesNotContain(2, AdgerScript.RecipeCandidates());

        var random = new GameRandom(3);
        book.recipe = false;
        // A draw may also give goods, so only the recipe prizes among 400 are kept, and at least
        // one must turn up.
        var recipes = Enumerable.Range(0, 400).Select(_ => AdgerScript.Draw(random)).Where(p => p.Recipe).ToList();
        Assert.NotEmpty(recipes);
        Assert.All(recipes, p => Assert.Contains(p.Item, AdgerScript.RecipeCandidates()));
    }

    /// <summary>
    /// In English a single piece takes an article and three take a number with a plural. Japanese
    /// names the number even for one, and a recipe is named without a count in both.
    /// </summary>
    [Theory]
    [InlineData(AdgerScript.gold_ore, 3, false, "en", "Got 3 Gold ores!")]
    [InlineData(AdgerScript.crystal, 3, false, "en", "Got 3 Crystals!")]
    [InlineData(AdgerScript.diamond, 1, false, "en", "Got a Diamond!")]
    [InlineData(AdgerScript.gold_ore, 3, false, "ja", "金鉱石を3個ゲット！")]
    [InlineData(AdgerScript.diamond, 1, false, "ja", "ダイヤモンドを1個ゲット！")]
    [InlineData(2, 1, true, "en", "Got the Book recipe!")]
    [InlineData(2, 1, true, "ja", "ブックのレシピをゲット！")]
    public void PrizeText_InBothLanguages(int item, int count, bool recipe, string lang, string expected)
    {
        using var g = new TestGame();
        Assert.Equal(expected, AdgerScript.PrizeText(new ChestPrize(item, count, recipe), lang == "en"));
    }

    /// <summary>
    /// From 98, three more would make 101 and stop at 99; from 10 they make 13. The running total
    /// takes all 3 in each row, even when the stock is already full.
    /// </summary>
    [Theory]
    [InlineData(98, 99)]
    [InlineData(99, 99)]
    [InlineData(10, 13)]
    public void GoldOre_StopsAt99(int stock, int after)
    {
        using var g = new TestGame();
        var ore = ManagerScript.item_data[AdgerScript.gold_ore];
        (ore.num, ore.total_get_num) = (stock, 0);
        AdgerScript.Grant(new ChestPrize(AdgerScript.gold_ore, 3, false));
        Assert.Equal((after, 3), (ore.num, ore.total_get_num));
    }
}
