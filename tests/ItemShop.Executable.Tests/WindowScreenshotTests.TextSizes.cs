/*
 * Drives the game through its views with a generated script, has it write the texts of each view
 * to a file, and fails if any was drawn smaller than the window's limit. TextTour supplies the
 * script lines and the test reads the files back once the game has exited.
 */
using System.Globalization;

namespace ItemShop.Executable.Tests;

// The sizes texts are drawn at, as the window draws them (fitted into their boxes), on the text-heaviest views.
public sealed partial class WindowScreenshotTests
{
    private static IEnumerable<string> TextTour(string dir)
    {
        // Shared by the calls of Texts, so the views go to drawn0.txt, drawn1.txt and so on
        // without overwriting each other.
        var n = 0;
        string Texts() => $"texts {Path.Combine(dir, $"drawn{n++}.txt")}";
        yield return "set ManagerScript.fame 900";
        yield return "set ManagerScript.coin 500000";
        for (var i = 0; i < 173; i++) yield return $"set ManagerScript.item_data[{i}].num 3";
        // Every furnishing offered, the effect lines of the room's list among them.
        foreach (var r in new[] { 0, 2, 7, 9, 10, 11 }) yield return $"set ManagerScript.room_item_data[{r}].state 1";
        yield return "call ManagerScript.FeatureUnlockRestore";
        yield return "wait 1.5";
        yield return "tap **/Counters/Counter00";
        yield return Texts();
        // The list is closed again before the tour moves on to the main bar.
        yield return "tap **/item_list_close";
        yield return "tap **/main_button/button_studio";
        yield return "tap **/button_combi";
        yield return Texts();
        yield return "tap **/main_button/button_adventurer";
        yield return "tap **/AdventurerMember/Adventurerobj3";
        yield return "tap **/map_point_2";
        yield return Texts();
        yield return "tap **/main_button/button_order";
        yield return Texts();
        yield return "tap **/main_button/button_room";
        yield return Texts();
        yield return "tap **/main_button/button_home";
        yield return "tap **/home/button_awards";
        yield return Texts();
        yield return "tap **/button_home_awards_back";
        yield return "tap **/home/button_setting";
        yield return Texts();
    }

    /// <summary>
    /// The limit is in window pixels and depends on the window: 11 px at 400x700, where a 720x1280
    /// portrait canvas shrinks to about 0.55, is some 20 canvas units.
    /// </summary>
    [DisplayTheory]
    [InlineData(1280, 720, "en", 14)]
    [InlineData(1280, 720, "ja", 14)]
    [InlineData(400, 700, "en", 11)]
    [InlineData(400, 700, "ja", 11)]
    public void EveryText_IsDrawnLargeEnoughToRead(int width, int height, string lang, float smallest)
    {
        var script = Script("texts.txt", [.. TextTour(_dir)]);
        var (code, err, output) = GameProcess.Run(Path.Combine(_dir, "data"), "--window", $"{width}x{height}", "--lang", lang, "--script", script);
        Assert.True(code == 0, $"the script runs, got {code}: {err}{output}");
        // The pattern leaves out texts.txt, the script in the same folder. Fields are parted by
        // tabs: the first is the size in pixels, the third the path, the fourth the words. The
        // invariant culture reads "13.5" alike on every machine.
        var texts = Directory.GetFiles(_dir, "drawn*.txt").SelectMany(File.ReadAllLines).Select(l => l.Split('\t'))
            .Select(f => (Pixels: float.Parse(f[0], CultureInfo.InvariantCulture), Path: f[2], Words: f[3])).ToList();
        // Without this floor, empty files would leave nothing too small and the test would pass.
        Assert.True(texts.Count > 500, $"the views show their lists, got {texts.Count} texts");

        // A size equal to the limit passes. Distinct lists a text once when several views drew it
        // alike.
        var small = texts.Where(t => t.Pixels < smallest)
            .Select(t => $"{t.Pixels} px: {t.Path} \"{t.Words}\"").Distinct().ToList();

        Assert.True(small.Count == 0, $"every text at {smallest} px or more at {width}x{height}, found:\n" + string.Join("\n", small));
    }
}
