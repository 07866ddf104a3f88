/*
 * Checks how many units the workshop's making dialog allows and what it shows at the limits.
 * OpenJam prepares stock and carpet and opens the apple jam dialog; the tests then tap the count
 * buttons and read the number, the colours and which buttons are usable. The count runs from 1 up
 * to the smallest of the two material stocks and the room left under 99.
 */
using ItemShop.Core;
using ItemShop.Workshop;
using static ItemShop.Screens.Tests.Workshop.WorkshopFixture;

namespace ItemShop.Screens.Tests.Workshop;

public sealed class StudioMakeCountTests
{
    /// <summary>
    /// Ends in a slash so that a button name can be appended; the group itself is found by trimming
    /// it.
    /// </summary>
    private const string Group = "**/item_dialog/window/make_num_group/";

    private static WorkshopFixture OpenJam(int apple, int honeycomb, int jam, bool carpet = true, string lang = "en")
    {
        var w = new WorkshopFixture(lang);
        // Set both ways and before the workshop opens, so a carpet owned in the static state
        // cannot leak into a case that is meant to lack it.
        ManagerScript.room_item_data[RoomItem.Carpet].state = carpet ? 1 : 0;
        w.Open((Apple, apple), (Honeycomb, honeycomb), (AppleJam, jam));
        w.TapRecipe(AppleJam);
        return w;
    }

    /// <summary>
    /// Tells whether the button would react to a tap, not whether it is visible; Shown is used for
    /// that.
    /// </summary>
    private static bool Usable(WorkshopFixture w, string button) =>
        w.Game.Host.Find(Group + button)!.GetRequired<ItemShop.Platform.Button>().Interactable;

    [Fact]
    public void Max_WithMaterialsSevenAndFourAndProductAtNinetySeven_IsTwo()
    {
        using var w = OpenJam(7, 4, 97);

        w.Tap(Group + "button_max");

        // The materials would allow min(7, 4) = 4, but 99 - 97 leaves room for only 2.
        Assert.Equal(2, w.Studio.make_num);
        Assert.False(Usable(w, "button_plus"), "no unit more fits under 99");
        Assert.Equal(("97", "99"), (w.Text("**/item_before_num"), w.Text("**/item_after_num")));
        Assert.Equal(StudioScript.warning_text_color, w.Studio.item_after_num.Color);
    }

    [Fact]
    public void MaterialsThreeAndThree_MaxIsThree_PlusStopsThere_MinReturnsToOne()
    {
        using var w = OpenJam(3, 3, 0);
        Assert.False(Usable(w, "button_minus") || Usable(w, "button_min"), "minus and min start unusable");

        // The count starts at 1, so two taps reach the 3 that the stock allows.
        w.Tap(Group + "button_plus");
        w.Tap(Group + "button_plus");
        Assert.Equal(3, w.Studio.make_num);
        Assert.Equal("plus", w.Played[^1]);
        Assert.False(Usable(w, "button_plus") || Usable(w, "button_max"), "plus and max stop at the stock");
        // Making three uses up the apples. The remaining 0 takes the warning colour, and going
        // back to two leaves one and restores the normal colour.
        Assert.Equal(("0", StudioScript.warning_text_color), (w.Text("**/material_0_after_num"), w.Studio.material_0_after_num.Color));

        w.Tap(Group + "button_min");
        Assert.Equal(1, w.Studio.make_num);
        Assert.False(Usable(w, "button_minus"), "minus is unusable at 1");
        Assert.True(Usable(w, "button_plus"), "plus is usable again");

        w.Tap(Group + "button_max");
        Assert.Equal(3, w.Studio.make_num);
        w.Tap(Group + "button_minus");
        Assert.Equal("2", w.Text(Group + "count/make_num_obj"));
        Assert.Equal(StudioScript.normal_text_color, w.Studio.material_0_after_num.Color);
    }

    /// <summary>
    /// Both conditions are needed. The last case has the carpet and plenty of honeycomb, but only
    /// two apples, which hides the buttons.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 3, true)]
    [InlineData(false, 3, 3, false)]
    [InlineData(true, 2, 5, false)]
    public void MinAndMax_OnlyWithTheCarpetAndMoreThanTwoOfEach(bool carpet, int apple, int honeycomb, bool shown)
    {
        using var w = OpenJam(apple, honeycomb, 0, carpet);

        Assert.True(w.Shown(Group + "button_min") == shown && w.Shown(Group + "button_max") == shown,
            $"min and max {(shown ? "shown" : "hidden")}");
        Assert.True(w.Shown(Group + "button_plus"), "plus and minus are always there");
    }

    /// <summary>
    /// Each refusal has its own message. The last case has both causes, a missing material and a
    /// product at 99, and the shortage is the one reported.
    /// </summary>
    [Theory]
    [InlineData("en", 1, 1, 99, "The maximum number is 99")]
    [InlineData("ja", 1, 1, 99, "アイテム最大数は99です")]
    [InlineData("en", 0, 1, 5, "Material shortage")]
    [InlineData("ja", 1, 0, 99, "材料が足りません")]
    public void RefusedRecipe_ShowsWhyAndMakesNothing(string lang, int apple, int honeycomb, int jam, string message)
    {
        using var w = OpenJam(apple, honeycomb, jam, lang: lang);

        Assert.Equal(message, w.Text("**/item_dialog/window/error_message"));
        Assert.False(w.Shown(Group.TrimEnd('/')), "no make count when making is refused");
        Assert.False(w.Studio.create_flag, "making is refused");
        w.Tap("**/item_dialog/window/button_create");
        Assert.False(w.Shown("**/item_create_dialog"), "the make button does nothing");
    }

    [Fact]
    public void MissingMaterial_IsDimmedInTheDialog()
    {
        using var w = OpenJam(0, 2, 0);

        // The first picture belongs to the apples, of which there are none, and the second to the
        // honeycomb in stock.
        Assert.Equal(StudioScript.dim_color, w.Studio.material_item_0.Color);
        Assert.Equal(ItemShop.Platform.Color.White, w.Studio.material_item_1.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FiveOfAKnownProduct_CountsOneMakingForItsTab_AndShowsTheCount(bool combinationTab)
    {
        using var w = new WorkshopFixture().Open((Apple, 5), (Honeycomb, 5));
        if (combinationTab) w.Combine(Honeycomb, Apple);
        else w.TapRecipe(AppleJam);
        for (var i = 0; i < 4; i++) w.Tap(Group + "button_plus");

        w.MakeAndReveal();
        w.Game.Host.Step(0.6f);
        Assert.Equal("x 5", w.Text("**/item_create_dialog/window/create_num_text"));
        Assert.False(w.Shown("**/item_create_dialog/window/new_badge"), "a known recipe is no discovery");
        w.Tap("**/button_complete");

        Assert.Equal((5, 5), (Item(AppleJam).num, Item(AppleJam).total_get_num));
        Assert.Equal((0, 0), (Item(Apple).num, Item(Honeycomb).num));
        // These two counters count makings and not units: five jams add one, to the recipe counter
        // or to the success counter depending on the tab used. The junk counter differs and takes
        // each unit.
        Assert.Equal(combinationTab ? (0, 1) : (1, 0), (ManagerScript.studio_make_recipe_count, ManagerScript.studio_make_success_count));
    }
}
