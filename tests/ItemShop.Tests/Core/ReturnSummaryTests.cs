/*
 * Checks the return summary: which hint numbers ChooseMessage may draw at a given state of
 * progress, how the summary is left, and from where the camera sees it. Progress lives in static
 * fields of ManagerScript and HomeScript, so each test starts a TestGame first and changes those
 * fields afterwards. The hint tests draw many times and look at the set of numbers that came up.
 * The timing test works through taps, Background, Return and jumps of the clock.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Core;

/// <summary>The return screen: which of Vidu's hints may come up, and the way back to the shop floor.</summary>
public class ReturnSummaryTests
{
    private static ResumeScript Resume(TestGame g) => g.Host.Find("Canvas/resume")!.GetRequired<ResumeScript>();

    /// <summary>
    /// Calls the chooser directly, without showing the screen. The draw is random, so "may come up"
    /// is only tested by volume: a line with a chance of 1 in 100 would be missing from 3000 draws
    /// with a probability of about e^-30. A much smaller n would make the tests fail now and then.
    /// </summary>
    private static int[] Draws(ResumeScript s, int n = 3000) => [.. Enumerable.Range(0, n).Select(_ => s.ChooseMessage())];

    [Theory]
    [InlineData("en", "When you combine items successfully, you get a new recipe!")]
    [InlineData("ja", "アイテムの組み合わせが成功するとレシピとして追加されるよ")]
    public void OnlyTheFirstRecipeKnown_AlwaysShowsTheRecipeHint(string lang, string text)
    {
        using var g = new TestGame(lang);
        Assert.Equal(1, ManagerScript.item_data.Count(i => i.recipe));
        Assert.True(ManagerScript.item_data[23].recipe, "the first recipe is apple jam");
        for (var i = 0; i < 5; i++)
        {
            g.Host.Manager.resume_active();
            Assert.Equal(text, g.Host.Find("**/vidu_text")!.GetRequired<Text>().Value);
            g.Host.Tap("**/button_resume_home");
        }
        Assert.All(Draws(Resume(g)), r => Assert.Equal(ResumeScript.first_recipe_message, r));
    }

    /// <summary>
    /// A row holds a label, the progress to set, the lines that must turn up and the lines that
    /// must not. The progress is a delegate because it writes static state, which has to happen
    /// after the test has started its game and not while this table is built.
    /// </summary>
    public static TheoryData<string, Action, int[], int[]> Rules => new()
    {
        { "wine, ointment and perfume known", () => Know(9, 28, 40), [], [5] },
        { "wine and ointment known, not perfume", () => Know(9, 28), [5], [] },
        { "fame 399", () => ManagerScript.fame = 399, [17], [] },
        { "fame 400", () => ManagerScript.fame = 400, [], [17] },
        { "shop size 0", () => HomeScript.extension_lv = 0, [20, 21, 24], [55] },
        { "shop size 1", () => HomeScript.extension_lv = 1, [20, 21, 55], [24] },
        { "shop size 2", () => HomeScript.extension_lv = 2, [55], [20, 21, 24] },
        { "every recipe known", () => Know([.. Enumerable.Range(0, ManagerScript.maxitem)]), [0, 16, 33], [6, 13, 44, 73] },
    };

    /// <summary>
    /// Only adds recipes and never takes one away, so a rule's own items come on top of those known
    /// before.
    /// </summary>
    private static void Know(params int[] items)
    {
        foreach (var i in items) ManagerScript.item_data[i].recipe = true;
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void Progress_DecidesWhichHintsComeUp(string progress, Action set, int[] shown, int[] never)
    {
        using var g = new TestGame();
        // A second recipe, so the draw is no longer held to the first-recipe hint.
        Know(25);
        set();
        // One sample serves both lists, so a line is judged present or absent on the same draws.
        var draws = Draws(Resume(g));
        foreach (var line in shown) Assert.True(draws.Contains(line), $"{progress}: line {line} may come up");
        foreach (var line in never) Assert.False(draws.Contains(line), $"{progress}: line {line} never comes up");
    }

    [Fact]
    public void LeavingByItsButton_SkipsTheSummaryForThreeMinutes()
    {
        using var g = new TestGame();
        // A first start opens on the shop floor, so a saved game and a restart are needed to reach
        // the summary.
        g.SaveAllAndRestart();
        var m = g.Host.Manager;
        Assert.True(m.resume.ActiveSelf, "a restart with a saved game greets the player");
        g.Host.Tap("**/button_resume_home");
        Assert.True(m.home.ActiveSelf, "its button leads to the shop floor");
        // The tap has put the leave time in the preferences; the tolerance covers a small step of
        // the clock between that write and this read.
        Assert.Equal(g.Host.Clock.Now, new SaveReader(g.Host.Prefs).Time("ResumeTime")!.Value, TimeSpan.FromSeconds(0.1));

        g.Host.Background();
        g.Host.Clock.Jump(TimeSpan.FromMinutes(2));
        g.Host.Return();
        Assert.True(m.home.ActiveSelf, "back within three minutes: straight to the shop floor");

        // This absence is also only two minutes long, but the grace counts from the tap on the
        // button: 2 + 2 = 4 minutes, past the limit of three. Coming back to the shop floor in
        // between did not start it again.
        g.Host.Background();
        g.Host.Clock.Jump(TimeSpan.FromMinutes(2));
        g.Host.Return();
        Assert.True(m.resume.ActiveSelf, "more than three minutes after leaving it: the summary again");
    }

    [Fact]
    public void Summary_LooksFromTheBaseCameraWhateverTheShopSize()
    {
        using var g = new TestGame();
        HomeScript.extension_lv = 2;
        g.Host.Find("Canvas/home")!.GetRequired<HomeScript>().ReturnRestart();
        var cam = g.Host.Scene.MainCamera!;
        // Makes sure the larger shop really moved the camera; otherwise the check after
        // resume_active would prove nothing.
        Assert.NotEqual(ManagerScript.camera_pos, cam.Transform.Position);
        g.Host.Manager.resume_active();
        Assert.Equal(ManagerScript.camera_pos, cam.Transform.Position);
        Assert.Equal(ManagerScript.camera_field_of_view, cam.FieldOfView);
        Assert.True(g.Host.Find("**/resume_set")!.ActiveInHierarchy, "the return screen shows its own set");
    }
}
