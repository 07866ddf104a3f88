/*
 * Plays taps on locked bar buttons in a new game and follows the answer in time: the button shakes
 * and returns to its place, the cat's line appears, stands for a while and goes, and the guide
 * prompt gives way to it meanwhile. The checks depend on the simulated time stepped so far, so the
 * order of taps and steps matters. The last theory leaves the screen out and asks the unlock rules
 * directly, with completed orders and fame as plain input.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

public class LockedFeatureTests
{
    [Theory]
    [InlineData("button_adventurer", "en", "The tavern opens when your shop gets its first fame.")]
    [InlineData("button_adventurer", "ja", "お店の名声が上がると酒場が開きます")]
    [InlineData("button_studio", "en", "The workshop opens when your shop's fame reaches 6.")]
    [InlineData("button_room", "ja", "お店の名声が11になると部屋が開きます")]
    public void TapOnALockedBarButton_ShakesItAndTheCatSaysWhatOpensIt(string button, string lang, string line)
    {
        using var g = new TestGame(lang);
        var b = g.Host.Find("**/main_button/" + button)!;
        // Read before the tap, because during the shake the position is already off its rest.
        var rest = b.Rect!.AnchoredPosition;
        g.Host.Tap("**/main_button/" + button);
        g.Host.Step(0.1f);
        var guide = g.Host.Find("**/main_button/guide_line")!;
        Assert.True(guide.ActiveInHierarchy, "the cat's line is shown");
        Assert.Equal(line, guide.Find("**/message")!.GetRequired<Text>().Value);
        Assert.True(b.Rect.AnchoredPosition != rest, "the button is shaking");
        Assert.False(b.GetRequired<Button>().Interactable, "the button stays locked");
        Assert.True(g.Host.Manager.home.ActiveSelf, "the screen does not change");
        // 0.1 s have passed since the tap, so a full shake_time on top ends beyond the shake.
        g.Host.Step(Refusal.shake_time);
        Assert.True(b.Rect.AnchoredPosition == rest, $"back at rest after the shake, at {b.Rect.AnchoredPosition}");
        g.Host.Step(GuideLine.show_time);
        Assert.False(guide.ActiveInHierarchy, "the line goes after a few seconds");
        g.Host.Tap("**/main_button/" + button);
        g.Host.Tap("**/main_button/button_order");
        // ActiveSelf is the line's own flag: it must be switched off itself, as being hidden
        // through a parent would not count here.
        Assert.False(guide.ActiveSelf, "and at once when the player moves to another screen");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void CatsLineAtTheStart_TakesThePlaceOfTheGuidePrompt_WhichComesBackAfter(string lang)
    {
        using var g = new TestGame(lang);
        var prompt = g.Host.Find("**/home/message_vidu_induce")!;
        var guide = g.Host.Find("**/main_button/guide_line")!;
        // Looks at the message inside the prompt, because the prompt object stays active while the
        // cat speaks and its own flag would not tell.
        bool PromptDrawn() => prompt.Find("**/message")!.ActiveInHierarchy;
        Assert.True(PromptDrawn(), "a new game opens on the greeting");
        g.Host.Tap("**/main_button/button_studio");
        g.Host.Step(0.1f);
        Assert.True(guide.ActiveInHierarchy && !PromptDrawn(), "one bubble: the cat's answer alone");
        Assert.True(prompt.ActiveSelf, "the prompt keeps its own state meanwhile");
        g.Host.Step(GuideLine.show_time);
        Assert.True(!guide.ActiveInHierarchy && PromptDrawn(), "the greeting is back once the line goes");
        g.Host.Tap("**/main_button/button_room");
        g.Host.Tap("**/main_button/button_order");
        g.Host.Tap("**/main_button/button_home");
        Assert.True(PromptDrawn(), "and when the line goes with a change of screen");
    }

    [Fact]
    public void ShakeOnAShake_EndsAtTheSameRest()
    {
        using var g = new TestGame();
        var b = g.Host.Find("**/main_button/button_room")!;
        var rest = b.Rect!.AnchoredPosition;
        g.Host.Tap("**/main_button/button_room");
        g.Host.Step(0.1f);
        // The button is displaced at this moment; a shake that took the current position as its
        // rest would leave it shifted for good.
        g.Host.Tap("**/main_button/button_room");
        g.Host.Step(Refusal.shake_time + 0.1f);
        Assert.True(b.Rect.AnchoredPosition == rest, $"a second tap while shaking still ends at rest, at {b.Rect.AnchoredPosition}");
    }

    /// <summary>
    /// Feature, completed order ids, fame, expected result. Rows sit on both sides of the fame
    /// limits and of the order sets: the studio stays shut with order 3 and fame 5, opens with
    /// orders 3 and 4 at fame 0, and opens at fame 6 with no orders.
    /// </summary>
    public static TheoryData<string, int[], int, bool> Rules => new()
    {
        { "tavern", [], 1, true },
        { "tavern", [0], 0, false },
        { "tavern", [0, 2], 0, true },
        { "tavern", [1, 2], 0, false },
        { "studio", [3], 5, false },
        { "studio", [3, 4], 0, true },
        { "studio", [], 6, true },
        { "room", [7], 0, true },
        { "room", [8], 10, false },
        { "room", [], 11, true },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void UnlockRule_OpensByOrdersOrFame(string feature, int[] completed, int fame, bool opens)
    {
        var rule = feature switch { "tavern" => UnlockRules.tavern, "studio" => UnlockRules.studio, _ => UnlockRules.room };
        Assert.True(rule.Met(completed.Contains, fame) == opens,
            $"{feature} with orders [{string.Join(",", completed)}] and fame {fame}: expected {(opens ? "open" : "locked")}");
    }
}
