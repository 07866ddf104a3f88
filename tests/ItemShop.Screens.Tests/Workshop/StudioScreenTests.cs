/*
 * Checks the workshop screen itself: its tabs, item grids, the timed sequence from smoke to
 * result, and leaving it halfway. Each test opens the screen through WorkshopFixture, and the
 * timed ones move the game on with Host.Step, so the expected moments are counted in simulated
 * seconds. A making goes through about a second of smoke, then the reveal with a glad shopkeeper,
 * then confirmation. Layout checks compare canvas bounds, where Y grows upwards.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Workshop;
using static ItemShop.Screens.Tests.Workshop.WorkshopFixture;

namespace ItemShop.Screens.Tests.Workshop;

public sealed class StudioScreenTests
{
    /// <summary>
    /// The selection frame is a child of the same grid, so it is left out by name, as are inactive
    /// tiles.
    /// </summary>
    private static int Tiles(SceneObject grid) => grid.Children.Count(c => c.ActiveSelf && c.Name != "select_item");

    [Fact]
    public void Opening_ShowsTheRecipeTabWithItsFrameAndTheBaseCamera()
    {
        using var w = new WorkshopFixture().Open();
        var s = w.Studio;

        Assert.Equal(0, s.studio_state);
        Assert.True(s.recipe.ActiveSelf && !s.combi.ActiveSelf, "the recipe tab is shown");
        Assert.Equal(new Vector2(144, -200), s.over_button_frame.Rect!.AnchoredPosition);
        Assert.Equal(ManagerScript.camera_pos, w.Game.Host.Scene.MainCamera!.Transform.Position);
        Assert.True(s.playerobj.ActiveInHierarchy && s.normal.ActiveSelf && !s.glad.ActiveSelf, "the shopkeeper in its normal look");

        w.Tap("**/button_combi");
        // Switching tabs mirrors the frame from X 144 to -144 at the same height.
        Assert.Equal((1, new Vector2(-144, -200)), (s.studio_state, s.over_button_frame.Rect!.AnchoredPosition));
        Assert.True(s.combi.ActiveSelf && !s.recipe.ActiveSelf, "the combination tab is shown");
    }

    [Fact]
    public void SevenStockedItems_LieInTwoRows_EachWithItsStockBadge()
    {
        // A new shop holds herb 3, honeycomb, apple and item 51; three more make seven.
        using var w = new WorkshopFixture().Open((3, 2), (Wheat, 1), (7, 1));
        var grid = w.Studio.item_list_combi;

        Assert.Equal(7, Tiles(grid));
        Assert.Equal(240, grid.Rect!.SizeDelta.Y);
        var herb = grid.Find("herb")!;
        Assert.Equal("3", herb.Find("num_frame/num")!.GetRequired<Text>().Value);
        Assert.Equal("1", grid.Find("apple")!.Find("num_frame/num")!.GetRequired<Text>().Value);
        Assert.Equal("Herb", herb.Find("item_name")!.GetRequired<Text>().Value);
        // Tiles fill rows of five, 100 apart across and 130 apart down. The seventh is second in
        // the second row: -210 + 100 = -110 and 81 - 130 = -49.
        var positions = grid.Children.Where(c => c.ActiveSelf && c.Name != "select_item").Select(c => c.Rect!.AnchoredPosition).ToList();
        Assert.Equal(new Vector2(-210, 81), positions[0]);
        Assert.Equal(new Vector2(-110, -49), positions[6]);
    }

    /// <summary>
    /// 33 ends in a partly filled row, while maxitem stocks the largest number of items the grid
    /// has to hold.
    /// </summary>
    [Theory]
    [InlineData(33)]
    [InlineData(ManagerScript.maxitem)]
    public void LongCombinationGrid_ShowsTheFirstHaloAndTheLastNamesWhole(int stocked)
    {
        foreach (var item in ManagerScript.item_data) item.num = item.id < stocked ? 5 : 0;
        using var w = new WorkshopFixture().Open();
        w.Tap("**/button_combi");
        var grid = w.Studio.item_list_combi;
        var tiles = grid.Children.Where(c => c.ActiveSelf && c.Name != "select_item").ToList();
        var clip = grid.Parent!.Rect!.CanvasBounds();
        // Looks only at top and bottom, as the grid scrolls vertically; 0.01 absorbs rounding.
        static bool Inside((Vector2 Min, Vector2 Max) r, (Vector2 Min, Vector2 Max) clip) =>
            r.Min.Y >= clip.Min.Y - 0.01f && r.Max.Y <= clip.Max.Y + 0.01f;

        // The halo has to be placed by a tap before its bounds mean anything. The first row is the
        // one at risk of being cut at the top.
        w.Tap("**/item_list_combi/" + tiles[0].Name);
        Assert.True(Inside(w.Studio.select_item.Rect!.CanvasBounds(), clip), "the halo on the first tile is not cut at the top");

        // Asks for far more than the content's height and relies on ScrollTo stopping at the end.
        grid.Parent!.GetRequired<ScrollView>().ScrollTo(float.MaxValue);
        // Integer division finds the start of the last row: with 33 tiles 32 / 5 * 5 is 30, which
        // leaves three. Subtracting one first matters for a full row, since with 35 tiles it still
        // gives 30 and not an empty rest.
        var lastRow = tiles.Skip((tiles.Count - 1) / 5 * 5);
        Assert.All(lastRow, t => Assert.True(Inside(t.Find("item_name")!.Rect!.CanvasBounds(), clip), t.Name + "'s name is not cut at the end"));
    }

    [Fact]
    public void RecipeWithoutMaterials_IsListedDimmedWithAFadedName()
    {
        // Only the apples are taken away, so one missing material is enough to dim the recipe
        // while it stays listed.
        using var w = new WorkshopFixture().Open((Apple, 0));

        var tile = w.Studio.item_list_recipe.Find("apple jam")!;
        Assert.Equal(StudioScript.dim_color, StudioScript.PictureOf(tile)!.Color);
        Assert.Equal(128 / 255f, tile.Find("item_name")!.GetRequired<Text>().Color.A, 3);
    }

    [Fact]
    public void Making_CyclesSmokeForASecond_ThenRevealsWithTheGladLook()
    {
        using var w = new WorkshopFixture().Open((Apple, 2), (Honeycomb, 2));
        w.TapRecipe(AppleJam);

        w.Tap("**/item_dialog/window/button_create");
        Assert.Contains("smoke", w.Played);
        Assert.True(w.Shown("**/item_create_dialog/window/smoke") && !w.Shown("**/button_complete"), "smoke first, no completion yet");
        w.Game.Host.Step(0.25f);
        Assert.Equal("Texture/ui/smoke1", w.Studio.smoke.Picture);
        // The materials are still untouched during the smoke; they are not spent when the button
        // is pressed.
        Assert.Equal((2, 2), (Item(Apple).num, Item(Honeycomb).num));

        // 0.25 + 0.8 passes the one second of smoke. The next 1.1 seconds outlast the glad look
        // and let the product and the message reach their final size and place.
        w.Game.Host.Step(0.8f);
        Assert.True(w.Shown("**/button_complete") && !w.Shown("**/item_create_dialog/window/smoke"), "the result replaces the smoke");
        Assert.True(w.Studio.glad.ActiveSelf, "the shopkeeper is glad");
        w.Game.Host.Step(1.1f);
        Assert.True(w.Studio.normal.ActiveSelf && !w.Studio.glad.ActiveSelf, "the glad look lasts a second");
        Assert.Equal(Vector3.One, w.Studio.complete_item.Transform.LocalScale);
        Assert.Equal(280, w.Studio.create_message.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void TwoDigitCount_IsClearOfTheSettledConfetti()
    {
        using var w = new WorkshopFixture().Open((Apple, 20), (Honeycomb, 20));
        w.TapRecipe(AppleJam);
        // Eleven taps from 1 give 12, the two digit count that needs the wider text.
        for (var i = 0; i < 11; i++) w.Tap("**/item_dialog/window/make_num_group/button_plus");

        w.MakeAndReveal();
        // Gives the confetti time to come to rest before its places are measured.
        w.Game.Host.Step(1.5f);

        var count = w.Studio.create_num_text;
        Assert.Equal("x 12", count.Value);
        var (min, max) = count.Object.Rect!.CanvasBounds();
        foreach (var piece in w.Studio.paperparticle.Children)
        {
            var (pMin, pMax) = piece.Rect!.CanvasBounds();
            // Two rectangles are apart when a gap separates them on at least one axis; edges that
            // just touch count as apart.
            var apart = pMax.X <= min.X || pMin.X >= max.X || pMax.Y <= min.Y || pMin.Y >= max.Y;
            Assert.True(apart, $"{piece.Name} sits on the count: {pMin}..{pMax} against {min}..{max}");
        }
    }

    /// <summary>
    /// 0.3 seconds leaves during the smoke, 1.5 after the reveal but before the result is
    /// confirmed. In both cases the making must be applied once.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void HidingTheWorkshopMidResult_StillAppliesIt(float after)
    {
        using var w = new WorkshopFixture().Open((Apple, 2), (Honeycomb, 2));
        w.TapRecipe(AppleJam);
        w.Tap("**/item_dialog/window/button_create");
        w.Game.Host.Step(after);

        w.Game.Host.Manager.ButtonHomePush();

        Assert.Equal((1, 1, 1), (Item(AppleJam).num, Item(Apple).num, ManagerScript.studio_make_recipe_count));
        Assert.Equal(-1, StudioScript.select_item_num);
        Assert.False(w.Studio.item_create_dialog.ActiveSelf, "the result dialog is closed");
        w.Game.Host.Manager.ButtonStudioPush();
        // Coming back must not apply the same result a second time, so the counter stays at 1.
        Assert.Equal(1, ManagerScript.studio_make_recipe_count);
        // Leaving at 1.5 seconds cuts the glad look short, so the normal look has to be restored
        // by something other than its timer running out.
        Assert.True(w.Studio.normal.ActiveSelf && !w.Studio.glad.ActiveSelf, "the shopkeeper is calm again on the next visit");
    }

    [Fact]
    public void Closing_TheDialog_EmptiesTheChoiceWithTheCancelSound()
    {
        using var w = new WorkshopFixture().Open((Apple, 2), (Honeycomb, 2));
        w.Combine(Apple, Honeycomb);

        w.Tap("**/item_dialog/window/button_close");

        // Closing must clear the static selection as well as both places of the pair, or the next
        // choice would start from old values.
        Assert.Equal((-1, -1, -1), (StudioScript.select_item_num, w.Studio.combi_item[0], w.Studio.combi_item[1]));
        Assert.False(w.Shown("**/item_dialog"), "the dialog is closed");
        Assert.Equal("cancel", w.Played[^1]);
    }
    [Fact]
    public void MakingDialog_ClosesUpAroundTheRowsAnUnknownProductLacks()
    {
        using var w = new WorkshopFixture().Open((WorkshopFixture.Herb, 3), (WorkshopFixture.Apple, 3), (WorkshopFixture.Honeycomb, 3));
        var window = w.Game.Host.Find("**/studio/item_dialog/window")!;
        // The space between the bottom of the name and the top of the divider, measured anew on
        // each call because the layout changes with the product shown.
        float Gap()
        {
            var name = window.Find("item_name")!.Rect!.CanvasBounds();
            var divider = window.Find("divider")!.Rect!.CanvasBounds();
            return name.Min.Y - divider.Max.Y;
        }

        w.Combine(WorkshopFixture.Apple, WorkshopFixture.Honeycomb);
        var full = (window.Rect!.SizeDelta.Y, Gap());
        w.Tap("**/item_dialog/window/button_close");
        // Herb and apple have no known result, so the price and stars rows are absent and the
        // window should shrink by their space.
        w.Combine(WorkshopFixture.Herb, WorkshopFixture.Apple);
        Assert.Equal("???", window.Find("item_name")!.GetRequired<Text>().Value);
        Assert.True(Gap() < 20, $"\"???\" sits just over the materials, {Gap():0} units apart");
        Assert.True(window.Rect.SizeDelta.Y < full.Item1, $"the window is shorter: {window.Rect.SizeDelta.Y} against {full.Item1}");
        w.Tap("**/item_dialog/window/button_close");
        w.Combine(WorkshopFixture.Apple, WorkshopFixture.Honeycomb);
        // Opening the known product again must give exactly the first layout. Offsets that added
        // up from one opening to the next would show here.
        Assert.Equal(full, (window.Rect.SizeDelta.Y, Gap()));
    }
}
