namespace ItemShop.Executable.Tests;

/// <summary>
/// The games whose screenshots <see cref="WindowScreenshotTests"/> looks at: one run per window size and
/// language, each taking the pictures of several tests with its script's screenshot command, all started
/// at once. Each picture is asked for by name, and comes with its run's exit code and what the run said.
/// </summary>
public sealed class ScreenshotRuns : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-shots-" + Guid.NewGuid().ToString("N"));
    private readonly Dictionary<string, (Task<(int Code, string Err, string Out)> Run, string Png)> _shots = [];

    // A script line "screenshot NAME" saves the picture NAME.png in the run's folder. Each run starts on a
    // fresh data folder at 2026-12-23 10:00 and shows its first screen a few frames in.
    private static readonly (string Window, string Lang, string[] Script)[] Runs =
    [
        ("540x960", "en",
        [
            "wait 0.2", "screenshot first-en", "screenshot sized-540x960",
            // The junk label: herb and apple make no known recipe.
            "call ManagerScript.ButtonStudioPush",
            "tap **/button_combi",
            "tap **/item_list_combi/herb",
            "tap **/item_list_combi/apple",
            "tap **/item_dialog/window/button_create",
            "wait 2.5",
            "screenshot junk-en",
            // The return screen, three hours later.
            "wait 1", "quit", "clock +3h", "restart", "wait 1", "screenshot return-en",
        ]),
        ("540x960", "ja",
        [
            "wait 0.2", "screenshot first-ja",
            // The first special order, with its customer's face.
            "set ManagerScript.fame 600",
            "wait 0.2",
            "tap **/main_button/button_order",
            "tap **/tabs/button_special",
            "screenshot face-ja",
        ]),
        ("1280x720", "en", ["wait 0.2", "screenshot sized-1280x720"]),
        ("400x700", "en", ["wait 0.2", "screenshot sized-400x700"]),
        ("1000x1000", "en", ["wait 0.2", "screenshot sized-1000x1000"]),
        // Twice the pixels: the finished apple jam fills the make dialog.
        ("1080x1920", "en",
        [
            "set ManagerScript.fame 600",
            "set ManagerScript.item_data[6].num 9",
            "set ManagerScript.item_data[4].num 9",
            "wait 0.3",
            "tap **/main_button/button_studio",
            "tap \"**/item_list_recipe/apple jam\"",
            "tap **/item_dialog/window/button_create",
            "wait 1.6",
            "screenshot make-en",
        ]),
    ];

    public ScreenshotRuns()
    {
        if (DisplayTheoryAttribute.Unmet(DisplayNeed.Window) != null) return;
        foreach (var (window, lang, script) in Runs)
        {
            var dir = Path.Combine(_dir, $"{window}-{lang}");
            Directory.CreateDirectory(dir);
            var file = Path.Combine(dir, "script.txt");
            File.WriteAllLines(file, script.Select(l => ShotName(l) is { } name ? "screenshot " + Png(dir, name) : l));
            var run = Task.Run(() => GameProcess.Run(Path.Combine(dir, "data"),
                "--window", window, "--lang", lang, "--clock", "2026-12-23 10:00:00", "--script", file));
            foreach (var name in script.Select(ShotName).OfType<string>()) _shots[name] = (run, Png(dir, name));
        }
    }

    private static string? ShotName(string line) => line.StartsWith("screenshot ", StringComparison.Ordinal) ? line["screenshot ".Length..] : null;

    private static string Png(string dir, string name) => Path.Combine(dir, name + ".png");

    /// <summary>
    /// The picture of that name once its run has ended, with the run's exit code and what it said (standard
    /// error, then its script's results).
    /// </summary>
    public (int Code, string Err, string Png) Get(string name)
    {
        Assert.True(_shots.TryGetValue(name, out var shot), $"a run takes the screenshot {name}");
        var (code, err, output) = shot.Run.GetAwaiter().GetResult();
        return (code, err + output, shot.Png);
    }

    public void Dispose()
    {
        // Every game has ended before its folder goes; a run that failed has failed its tests already.
        Task.WhenAll(_shots.Values.Select(s => s.Run).Distinct()).ContinueWith(_ => { }, TaskScheduler.Default).GetAwaiter().GetResult();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }
}
