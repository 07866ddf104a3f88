/*
 * Exercises the workshop's combination tab, where two chosen items become a known product, an
 * undiscovered one or junk. A test stocks the shop through WorkshopFixture.Open, picks a pair with
 * Combine, and where it makes something runs MakeAndReveal and then taps button_complete. Stock
 * and counters are compared after that tap. The current choice lives partly in the static
 * StudioScript.select_item_num and partly in combi_item, where -1 marks an empty place.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Workshop;
using static ItemShop.Screens.Tests.Workshop.WorkshopFixture;

namespace ItemShop.Screens.Tests.Workshop;

public sealed class StudioCombinationTests
{
    private const string DialogName = "**/item_dialog/window/item_name";

    [Theory]
    [InlineData(Apple, Honeycomb)]
    [InlineData(Honeycomb, Apple)]
    public void ApplePlusHoneycomb_InEitherOrder_IsAppleJam(int first, int second)
    {
        using var w = new WorkshopFixture().Open((Apple, 2), (Honeycomb, 2));

        w.Combine(first, second);

        Assert.Equal(AppleJam, StudioScript.select_item_num);
        Assert.True(w.Shown("**/item_dialog"), "the making dialog opens on the second choice");
        Assert.Equal("Apple jam", w.Text(DialogName));
        Assert.True(w.Shown("**/item_dialog/window/item_before_after"), "a known product shows its stock before and after");
    }

    [Fact]
    public void FirstChoiceTappedAgain_IsWithdrawn_AndTapsWaitWhileTheDialogIsOpen()
    {
        using var w = new WorkshopFixture().Open((Apple, 2), (Honeycomb, 2), (Herb, 2));
        w.Tap("**/button_combi");

        w.TapCombi(Apple);
        Assert.True(w.Shown("**/item_list_combi/select_item"), "the frame marks the first choice");
        w.TapCombi(Apple);
        // Tapping the same item again clears its place instead of filling the second one, so an
        // item cannot be paired with itself this way.
        Assert.Equal([-1, -1], w.Studio.combi_item);
        Assert.False(w.Shown("**/item_list_combi/select_item"), "withdrawing hides the frame");
        Assert.Equal("push", w.Played[^1]);

        w.TapCombi(Apple);
        w.TapCombi(Honeycomb);
        // A non-null result is the expected report that the tap did not get through with the
        // dialog open. The direct call after it goes around the tap handling, so ItemSelectCombi
        // must refuse a third choice by itself.
        Assert.NotNull(w.Game.Host.TryTap("**/item_list_combi/herb"));
        w.Studio.ItemSelectCombi(Herb, "herb", default);
        Assert.Equal([Apple, Honeycomb], w.Studio.combi_item);
    }

    [Fact]
    public void UndiscoveredRecipe_ShowsQuestionMark_MakesTheRealItemAndJoinsTheRecipes()
    {
        using var w = new WorkshopFixture().Open((Apple, 3), (Wheat, 3));

        w.Combine(Apple, Wheat);
        // Until the recipe is known the dialog must not give the product away, so its name,
        // picture, price and stars are all withheld.
        Assert.Equal("???", w.Text(DialogName));
        Assert.Equal("Texture/ui/ui_item_question", w.Studio.item_icon.Picture);
        Assert.False(w.Shown("**/item_dialog/window/item_info/item_price"), "no price for an unknown result");
        Assert.False(w.Shown("**/item_dialog/window/item_info/item_popularity"), "no stars for an unknown result");

        w.MakeAndReveal();
        Assert.True(w.Shown("**/create_message/ui_text_completed"), "a real item is a success");
        Assert.True(w.Shown("**/item_create_dialog/window/new_badge"), "a discovery shows the new-recipe badge");
        Assert.False(w.Shown("**/item_create_dialog/window/create_num_text"), "one unit shows no count");
        Assert.Contains("completed", w.Played);
        w.Tap("**/button_complete");

        // One pie is in stock, its recipe is now known and one success is counted. Each material
        // has gone from 3 to 2.
        Assert.Equal((1, true, 1), (Item(ApplePie).num, Item(ApplePie).recipe, ManagerScript.studio_make_success_count));
        Assert.Equal((2, 2), (Item(Apple).num, Item(Wheat).num));
        Assert.True(w.Game.Host.Find("**/item_list_recipe/apple pie") is { ActiveSelf: true }, "apple pie is now in the recipe grid");
        Assert.Equal([-1, -1], w.Studio.combi_item);
    }

    [Fact]
    public void JunkPair_ShowsTrashNextTime_AlsoAfterRestart()
    {
        // Guards the premise of the test: -1 means that no recipe uses this pair.
        Assert.Equal(-1, StudioScript.MatchPair(Herb, Apple));
        using var w = new WorkshopFixture().Open((Herb, 5), (Apple, 5));

        w.Combine(Herb, Apple);
        Assert.Equal("???", w.Text(DialogName));
        w.MakeAndReveal();
        Assert.True(w.Shown("**/create_message/ui_text_failed"), "junk is a failure");
        Assert.False(w.Shown("**/item_create_dialog/window/paperparticle"), "no confetti for junk");
        Assert.Contains("failed", w.Played);
        w.Tap("**/button_complete");

        Assert.Equal((1, 1), (Item(0).num, ManagerScript.studio_make_trash_count));
        // Compared byte for byte, so a change to the format of the saved list fails here.
        Assert.Equal(new byte[] { 6, 0, 1, 0 }, File.ReadAllBytes(Path.Combine(w.Game.DataDir, TrashListScript.file_name)));
        w.Combine(Herb, Apple);
        Assert.Equal("Trash", w.Text(DialogName));
        Assert.Equal("1", w.Text("**/item_dialog/window/item_info/item_price"));

        w.Game.Host.Restart();
        w.Game.Host.Manager.ButtonStudioPush();
        // The pair is picked in the opposite order after the restart, so this shows both that the
        // list was loaded again and that order does not matter.
        w.Combine(Apple, Herb);
        Assert.Equal("Trash", w.Text(DialogName));
    }

    [Fact]
    public void JunkPair_InJapanese_ShowsGarakuta()
    {
        using var w = new WorkshopFixture("ja").Open((Herb, 5), (Apple, 5));
        // Entering the pair in the list directly stands for having made it before. It is then
        // combined in the other order.
        StudioScript.trash_list.add(Herb, Apple);

        w.Combine(Apple, Herb);

        Assert.Equal("がらくた", w.Text(DialogName));
    }

    [Fact]
    public void FiveJunk_FromNinetyEight_CapsAtNinetyNineAndCountsFive()
    {
        using var w = new WorkshopFixture().Open((Herb, 9), (Apple, 9), (0, 98));
        w.Combine(Herb, Apple);
        // The count starts at 1, so four taps make five.
        for (var i = 0; i < 4; i++) w.Tap("**/item_dialog/window/make_num_group/button_plus");

        w.MakeAndReveal();
        w.Tap("**/button_complete");

        // 98 + 5 would be 103, so stock stops at 99, while total_get_num and the junk counter
        // still take all five.
        Assert.Equal((99, 5), (Item(0).num, Item(0).total_get_num));
        Assert.Equal(5, ManagerScript.studio_make_trash_count);
        Assert.Equal((4, 4), (Item(Herb).num, Item(Apple).num));
    }

    /// <summary>
    /// Three makings spend three junk and yield three, so the stock ends where it began. The case
    /// of 99 depends on the order: 99 - 3 + 3 is 99, but adding first would be capped at 99 and
    /// then drop to 96.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(40)]
    public void JunkUsedAsMaterial_GivesBackWhatItSpends(int junk)
    {
        using var w = new WorkshopFixture().Open((0, junk), (Herb, 10));
        w.Combine(0, Herb);
        for (var i = 0; i < 2; i++) w.Tap("**/item_dialog/window/make_num_group/button_plus");

        w.MakeAndReveal();
        w.Tap("**/button_complete");

        Assert.Equal((junk, 3), (Item(0).num, Item(0).total_get_num));
        Assert.Equal(7, Item(Herb).num);
        Assert.Equal(3, ManagerScript.studio_make_trash_count);
    }

    [Fact]
    public void UnknownRecipeAtNinetyNine_CanStillBeMade_AndStaysAtNinetyNine()
    {
        using var w = new WorkshopFixture().Open((Apple, 3), (Wheat, 3), (ApplePie, 99));
        w.Combine(Wheat, Apple);
        // A known recipe is refused when its product is at 99, but an undiscovered one is not. The
        // extra unit is lost to the cap and the materials are spent all the same.
        Assert.True(w.Studio.create_flag, "an unknown result may always be made");

        w.MakeAndReveal();
        w.Tap("**/button_complete");

        Assert.Equal((99, 2, 2), (Item(ApplePie).num, Item(Apple).num, Item(Wheat).num));
    }
}
