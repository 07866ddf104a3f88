/*
 * Checks when the cat's prompt about empty counters appears and which text it shows. The prompt
 * needs a first tap on a counter and then a change from filled to empty, so the tests drive
 * SelectCounter, ItemSet and ItemRemove and run frames in between to let the screen react.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class GuideTests
{
    private static string Message(ShopGame s) => s.Home.message_vidu_induce.Find("**/message")!.GetRequired<Text>().Value;

    [Theory]
    [InlineData(false, "en", "Meow! The first thing")]
    [InlineData(true, "en", "Meow! Looks like we sold out")]
    [InlineData(true, "ja", "商品が売り切れた")]
    public void EmptyCounters_PromptOncePerEmptyingByTavernState(bool tavernOpen, string lang, string start)
    {
        using var s = new ShopGame(lang);
        s.Quiet();
        // The tavern button's Interactable state alone selects between the two messages here.
        s.Host.Manager.button_adventurer.Interactable = tavernOpen;
        s.Home.SelectCounter(s.Counter(0));
        s.Home.ItemSet(0, 1);
        s.Host.Frame();
        Assert.False(s.Home.message_vidu_induce.ActiveSelf, "hidden while an item is out");
        // ItemRemove takes no index and works on the selected counter, so counter 0 is selected
        // again first.
        s.Home.SelectCounter(s.Counter(0));
        s.Home.ItemRemove();
        s.Host.Frame();
        Assert.True(s.Home.message_vidu_induce.ActiveSelf, "all counters empty: Vidu speaks");
        Assert.StartsWith(start, Message(s), StringComparison.Ordinal);
        var name = s.Home.message_vidu_induce.Find("**/name_text")!.GetRequired<Text>().Value;
        Assert.True(name == (lang == "ja" ? "ミミ" : "Vidu"), $"the cat's name plate in {lang}: {name}");
        // Hiding the prompt by hand while the counters stay empty would bring it back within the
        // next second if it were raised on each frame.
        s.Home.message_vidu_induce.SetActive(false);
        s.Host.Step(1);
        Assert.False(s.Home.message_vidu_induce.ActiveSelf, "once per emptying");
    }

    [Fact]
    public void EmptyCounters_NoPromptBeforeTheFirstTap()
    {
        using var s = new ShopGame();
        s.Quiet();
        s.Home.ItemSet(0, 1);
        // Sold, as a customer would: the counter is empty again.
        HomeScript.counter_data[0].item_id = -1;
        HomeScript.counter_data[0].state = 1;
        s.Host.Step(0.5f);
        Assert.False(s.Home.message_vidu_induce.ActiveSelf, "no prompt until the player has tapped a counter");
    }
}
