/*
 * Checks which of the 76 hints the tavern master can give and what a tap on him does. The draw
 * tests reset the static tables, mark recipes as known and count many DrawHint results from a
 * fixed seed, needing no screen. The last test opens the tavern and follows the hint window, the
 * talk counter and the camera.
 */
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

public class TavernMasterTests
{
    [Fact]
    public void KnownBook_HintSixIsNeverDrawn_HintFiveStaysUntilAllThree()
    {
        ManagerScript.ResetState();
        AdventurerScript.ResetState();
        ManagerScript.item_data[2].recipe = true;
        ManagerScript.item_data[9].recipe = true;
        ManagerScript.item_data[28].recipe = true;
        Assert.True(AdventurerScript.HintSettled(6), "Book known settles hint 6");
        // Recipes 2, 9 and 28 are known here, and hint 5 stays open until 40 is known as well: one
        // missing recipe is enough to keep a hint in the draw.
        Assert.False(AdventurerScript.HintSettled(5), "Perfume is still unknown");
        var random = new GameRandom(3);
        var drawn = new int[76];
        for (var i = 0; i < 20000; i++) drawn[AdventurerScript.DrawHint(random)]++;
        Assert.Equal(0, drawn[6]);
        Assert.True(drawn[5] > 0, "hint 5 still drawn");
        ManagerScript.item_data[40].recipe = true;
        for (var i = 0; i < 5000; i++) Assert.NotEqual(5, AdventurerScript.DrawHint(random));
    }

    [Fact]
    public void NoRecipeKnown_EveryHintIsEquallyLikely()
    {
        ManagerScript.ResetState();
        AdventurerScript.ResetState();
        const int each = 300;
        var random = new GameRandom(21);
        var drawn = new int[76];
        for (var i = 0; i < 76 * each; i++) drawn[AdventurerScript.DrawHint(random)]++;
        // The standard deviation of one hint's count over 22,800 draws at a chance of 1 in 76: the
        // root of 300 × 75/76, about 17.2. Five of them allow 214 to 386 draws per hint.
        var sigma = Math.Sqrt(each * (75.0 / 76));
        for (var f = 0; f < 76; f++)
            Assert.True(Math.Abs(drawn[f] - each) <= 5 * sigma, $"hint {f}: {drawn[f]} of {76 * each}, expected about {each}");
    }

    [Fact]
    public void EveryRecipeKnown_LeavesOnlyTheGeneralHints()
    {
        ManagerScript.ResetState();
        AdventurerScript.ResetState();
        foreach (var item in ManagerScript.item_data) item.recipe = true;
        // These 23 hints are never settled by a recipe. With 5,000 draws each should come up over
        // 200 times, so a missing one is not bad luck.
        int[] general = [0, 1, 2, 3, 4, 46, 47, 48, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 62, 65, 66, 70];
        var random = new GameRandom(8);
        var seen = new HashSet<int>();
        for (var i = 0; i < 5000; i++) seen.Add(AdventurerScript.DrawHint(random));
        Assert.Equal(general.Order(), seen.Order());
    }

    [Fact]
    public void TappingTheMaster_ShowsAHintCountsEachTalkAndMovesTheCamera()
    {
        using var t = new TavernFixture(lang: "ja");
        var cam = t.Game.Host.Scene.MainCamera!;
        t.Game.Host.Tap("**/master");
        Assert.True(t.Shown("**/master_message_window"), "hint shown");
        var message = t.TextOf("**/master_message_window/message");
        Assert.Contains(AdventurerScript.master_message_data, m => m.message_ja == message && m.view_flag);
        // camera_pos serves both as the camera's home position and as its offset from whoever it
        // turns to.
        var expected = t.Tavern.master.Transform.Position + ManagerScript.camera_pos;
        Assert.True((cam.Transform.Position - expected).Length() < 1e-3, $"camera at the master: {cam.Transform.Position}");
        t.Game.Host.Tap("**/master");
        // The second tap counts although the hint window is already open.
        Assert.Equal(2, ManagerScript.adventurer_master_talk_count);

        t.Game.Host.Tap("**/button_master_close");
        t.Game.Host.Step(0.6f);
        Assert.False(t.Shown("**/master_message_window"), "closed");
        Assert.True((cam.Transform.Position - ManagerScript.camera_pos).Length() < 1e-3, "camera back home");
    }
}
