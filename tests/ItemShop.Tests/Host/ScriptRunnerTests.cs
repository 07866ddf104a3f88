/*
 * Runs small text scripts through ScriptRunner against a headless game and checks the exit code,
 * the printed lines and the state the game is left in. Nearly all of it goes through the Run
 * helper, which also insists that the output closes with the totals. Exit code 0 means that the
 * script ran and its expectations held, 1 that at least one failed, and 2 that an error stopped
 * it. The game's state is largely static, so tests can set or read ManagerScript directly beside
 * the script.
 */
using ItemShop.Core;
using ItemShop.Host;

namespace ItemShop.Tests.Host;

public sealed class ScriptRunnerTests : IDisposable
{
    private const string Closing = @"^\d+ passed, \d+ failed$";

    /// <summary>
    /// The fixed start of 09:00:00 is what the clock and wait tests count from, so changing it
    /// changes their expected times.
    /// </summary>
    private readonly TestGame _game = new(clock: new DateTime(2025, 4, 1, 9, 0, 0), seed: 7);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gives back the exit code and the printed lines, trimmed and without blank ones, so lines[^1]
    /// is the totals and lines[0] the first result or error. The game is shared within a test: a
    /// second call goes on from the state the first one left.
    /// </summary>
    private (int Code, string[] Lines) Run(string script, Func<string, string?>? screenshot = null)
    {
        var output = new StringWriter();
        var code = new ScriptRunner(_game.Host, output, screenshot).Run(script, "script.txt");
        var lines = output.ToString().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length > 0 && System.Text.RegularExpressions.Regex.IsMatch(lines[^1], Closing),
            $"expected the closing totals last, got:\n{output}");
        return (code, lines);
    }

    /// <summary>
    /// A failed expectation lets the script go on, but an error ends it, and its code 2 outranks
    /// the 1 of an earlier failure. With the hidden order button the totals stay at 0 passed, 1
    /// failed, because the third line is not reached. The unknown field leaves even the good line
    /// before it uncounted, as names are checked before the script starts.
    /// </summary>
    [Theory]
    [InlineData("", 0, "0 passed, 0 failed")]
    [InlineData("# only a comment\n\n   \r\n", 0, "0 passed, 0 failed")]
    [InlineData("set ManagerScript.coin 500\nexpect ManagerScript.coin == 500", 0, "1 passed, 0 failed")]
    [InlineData("expect ManagerScript.coin == 1\nexpect ManagerScript.coin == 0", 1, "1 passed, 1 failed")]
    [InlineData("expect ManagerScript.coin == 1\ntap **/order\nexpect ManagerScript.coin == 0", 2, "0 passed, 1 failed")]
    [InlineData("expect ManagerScript.coin == 0\nexpect ManagerScript.nothing == 0", 2, "0 passed, 0 failed")]
    [InlineData("back\nexpect active:**/quit_dialog == true\nback\nexpect active:**/quit_dialog == false", 0, "2 passed, 0 failed")]
    [InlineData("key down\nkey down\nkey space\nexpect active:**/item_list_window == true\nkey shift+tab\nkey enter\nexpect active:**/item_list_window == false", 0, "2 passed, 0 failed")]
    public void Script_ExitsWithItsCodeAndClosesWithTheTotals(string script, int code, string closing)
    {
        var (actual, lines) = Run(script);

        Assert.True(actual == code, $"expected exit code {code}, got {actual}: {string.Join(" | ", lines)}");
        Assert.Equal(closing, lines[^1]);
    }

    /// <summary>
    /// Running out of time is not a failure: the script carries on and still exits with 0.
    /// </summary>
    [Theory]
    [InlineData("wait 60 until ManagerScript.nowtime == 09:00:00", "09:00:00")] // holds at once: no time passes
    [InlineData("wait 60 until ManagerScript.nowtime == 09:00:05", "09:00:05")] // ends the frame it holds
    [InlineData("wait 3 until ManagerScript.coin == 99", "09:00:03")]           // never holds: the whole wait, no failure
    public void WaitUntil_EndsWhenItsExpectationHoldsOrItsSecondsAreUp(string wait, string time)
    {
        // The time read at the end measures the wait. Reading 09:00:05 and not 09:01:00 shows that
        // it stopped early, and the first case shows that the wait 0 lines around it do not move
        // the reading.
        var (code, lines) = Run("wait 0\n" + wait + "\nwait 0\nexpect ManagerScript.nowtime == " + time);

        Assert.True(code == 0, $"expected the clock at {time} after '{wait}': {string.Join(" | ", lines)}");
    }

    [Fact]
    public void Expect_PrintsOkOrFailWithLineExpressionAndActual()
    {
        // The failing line comes first to show that the next one still runs. The trailing comment
        // is left out of the printed expression, and a text value is printed in quotes where a
        // number is not.
        var (_, lines) = Run("set ManagerScript.coin 300\nexpect ManagerScript.coin >= 500\n"
            + "expect ManagerScript.item_data[23].name_en == \"Apple jam\"  # the one known recipe");

        Assert.Equal(
            [
                "FAIL script.txt:2: ManagerScript.coin >= 500 (actual 300)",
                "ok script.txt:3: ManagerScript.item_data[23].name_en == \"Apple jam\" (actual \"Apple jam\")",
                "1 passed, 1 failed",
            ],
            lines);
    }

    /// <summary>
    /// The coin cases tell the two kinds of comparison apart: as text, 120 would sort after 1000
    /// and before 99, so both results would flip. The ~ operator looks for a part of the text,
    /// which is why 120 ~ 12 holds, and it minds case, as jam and Jam show.
    /// </summary>
    [Theory]
    [InlineData("ManagerScript.coin == 120", true)]
    [InlineData("ManagerScript.coin == 120.0", true)]
    [InlineData("ManagerScript.coin != 120", false)]
    [InlineData("ManagerScript.coin < 1000", true)]
    [InlineData("ManagerScript.coin <= 119", false)]
    [InlineData("ManagerScript.coin > 99", true)]
    [InlineData("ManagerScript.coin >= 121", false)]
    [InlineData("ManagerScript.coin ~ 12", true)]
    [InlineData("ManagerScript.camera_field_of_view == 39.4", true)]
    [InlineData("ManagerScript.setting_se == True", true)]
    [InlineData("ManagerScript.item_data[23].name_en ~ jam", true)]
    [InlineData("ManagerScript.item_data[23].name_en ~ Jam", false)]
    [InlineData("ManagerScript.item_data[23].name_en < B", true)]
    [InlineData("ManagerScript.item_data[23].area_item.Length == 6", true)]
    [InlineData("ManagerScript.today_date == \"2025-04-01 00:00:00\"", true)]
    [InlineData("ManagerScript.Instance != null", true)]
    public void Operators_CompareNumbersAsNumbersAndTextAsText(string expectation, bool holds)
    {
        ManagerScript.coin = 120;

        var (code, lines) = Run("expect " + expectation);

        // Asking for exactly 1 when the comparison is false keeps a syntax or runtime error, which
        // gives 2, from passing as a plain no.
        Assert.True(code == (holds ? 0 : 1), $"expected '{expectation}' to {(holds ? "hold" : "fail")}: {lines[0]}");
    }

    /// <summary>
    /// Class, method and index spelling are checked along with the grammar, before the first
    /// command runs. An unknown class is thus reported like a mistyped command.
    /// </summary>
    [Theory]
    [InlineData("tapp x", "script.txt:3: unknown command tapp")]
    [InlineData("wait abc", "script.txt:3: wait: \"abc\" is not a number of seconds")]
    [InlineData("wait -1", "script.txt:3: wait: \"-1\" is not a number of seconds")]
    [InlineData("clock 3h", "script.txt:3: clock: \"3h\" is not a duration or a date-time")]
    [InlineData("restart now", "script.txt:3: restart: takes nothing after it")]
    [InlineData("set ManagerScript.coin", "script.txt:3: set: use set NAME VALUE")]
    [InlineData("expect ManagerScript.coin =~ 1", "script.txt:3: expect: =~ is not one of")]
    [InlineData("expect ManagerScript.coin == \"1", "script.txt:3: a quoted text is not closed")]
    [InlineData("tap a\"b", "script.txt:3: a quote inside a word")]
    [InlineData("expect Nope.field == 1", "script.txt:3: expect: unknown class Nope")]
    [InlineData("expect ManagerScript == 1", "script.txt:3: expect: ManagerScript is not a NAME")]
    [InlineData("expect ManagerScript.item_data[x] == 1", "script.txt:3: expect: ManagerScript.item_data[x]: an index")]
    [InlineData("call ManagerScript.NoSuchMethod", "script.txt:3: call: unknown method ManagerScript.NoSuchMethod")]
    [InlineData("key f2", "script.txt:3: key: \"f2\" is not one of 1 to 5, enter, f1, up, down, left, right, tab, shift+tab, space, lb, rb, start")]
    [InlineData("window 1280", "script.txt:3: window: \"1280\" is not a size like 540x960")]
    [InlineData("texts", "script.txt:3: texts: needs exactly one FILE")]
    [InlineData("wait 5 till ManagerScript.coin == 1", "script.txt:3: wait: use wait SECONDS [until NAME OP VALUE]")]
    [InlineData("wait 5 until ManagerScript.coin", "script.txt:3: wait: use wait SECONDS until NAME OP VALUE")]
    public void SyntaxError_IsReportedWithItsLineAndNothingRuns(string badLine, string message)
    {
        // The bad line is placed third, after a set and an expect that would both work, so any
        // sign of those two shows that the script began too early.
        var (code, lines) = Run("set ManagerScript.coin 7\nexpect ManagerScript.coin == 7\n" + badLine + "\nwait 1");

        Assert.Equal(2, code);
        Assert.True(lines.Length == 2 && lines[0].StartsWith(message, StringComparison.Ordinal),
            $"expected only '{message}...' and the totals, got: {string.Join(" | ", lines)}");
        Assert.Equal("0 passed, 0 failed", lines[1]);
        Assert.True(ManagerScript.coin == 0, $"the set on line 1 must not run, coin is {ManagerScript.coin}");
    }

    /// <summary>
    /// These lines are well formed and fail on what they meet: a hidden or missing object, a value
    /// that does not fit, a read-only field, a closed game. Indexes start at 0, so with a length of
    /// 173 the last usable one is 172 and 173 is refused.
    /// </summary>
    [Theory]
    [InlineData("tap **/order", "script.txt:1: tap: **/order is hidden")]
    [InlineData("tap **/no_such", "script.txt:1: tap: no object at **/no_such")]
    [InlineData("screenshot shot.png", "script.txt:1: screenshot: there is no window in headless mode")]
    [InlineData("texts sizes.txt", "script.txt:1: texts: there is no window in headless mode")]
    [InlineData("quit\nexpect ManagerScript.coin == 0", "script.txt:2: expect: the game has quit")]
    [InlineData("set ManagerScript.coin abc", "script.txt:1: set: abc is not a whole number")]
    [InlineData("set ManagerScript.coin 1.5", "script.txt:1: set: 1.5 is not a whole number")]
    [InlineData("set ManagerScript.maxitem 5", "script.txt:1: set: ManagerScript.maxitem is read-only")]
    [InlineData("expect ManagerScript.item_data[173].recipe == true",
        "script.txt:1: expect: ManagerScript.item_data[173]: index 173 is out of range (length 173)")]
    [InlineData("expect ManagerScript.text_coin.Nope == 1",
        "script.txt:1: expect: ManagerScript.text_coin has no field or property Nope")]
    [InlineData("expect text:**/no_such == x", "script.txt:1: expect: no object at **/no_such")]
    [InlineData("expect interactable:**/header == true", "script.txt:1: expect: **/header is not a button")]
    [InlineData("call ManagerScript.ButtonOrderPush 1", "script.txt:1: call: no ManagerScript.ButtonOrderPush takes 1")]
    [InlineData("call LocalizedText.Awake", "script.txt:1: call: there is more than one live LocalizedText")]
    public void RuntimeError_NamesFileAndLineAndStops(string script, string message)
    {
        // The added set is a probe: coin still being 0 afterwards proves that the error stopped
        // the script.
        var (code, lines) = Run(script + "\nset ManagerScript.coin 9");

        Assert.Equal(2, code);
        Assert.True(lines[0].StartsWith(message, StringComparison.Ordinal), $"expected '{message}...', got '{lines[0]}'");
        Assert.True(ManagerScript.coin == 0, "nothing after the error may run");
    }

    [Fact]
    public void Set_WritesStaticsRecordsAndValueTypesThatExpectReadsBack()
    {
        // Writing camera_pos.X has to reach the static itself and not a copy of the value. The
        // date needs no quotes although it contains a space, and the # inside quotes belongs to
        // the name and starts no comment.
        var (code, lines) = Run("""
            set ManagerScript.coin 1234
            expect ManagerScript.coin == 1234
            expect ManagerScript.item_data[23].recipe == true
            set ManagerScript.item_data[23].recipe false
            expect ManagerScript.item_data[23].recipe == false
            set ManagerScript.camera_pos.X 3.5
            set ManagerScript.today_date 2025-05-06 07:08:09
            set ManagerScript.item_data[23].name_en "Apple # jam"
            """);

        Assert.True(code == 0, string.Join(" | ", lines));
        // The fields are read directly here, so a fault shared by the script's set and expect
        // could not hide.
        Assert.Equal((1234, false, 3.5f, new DateTime(2025, 5, 6, 7, 8, 9), "Apple # jam"),
            (ManagerScript.coin, ManagerScript.item_data[23].recipe, ManagerScript.camera_pos.X, ManagerScript.today_date,
                ManagerScript.item_data[23].name_en));
    }

    [Fact]
    public void Call_RunsTheLiveControllerAndTheSceneShowsIt()
    {
        // The effect of a call is visible to the very next line. The coin text is read only after
        // a short wait, which gives the scene frames in which to show the new number, with its
        // thousands separator. For active: a missing object reads as false, whereas text: reports
        // an error for one.
        var (code, lines) = Run("""
            expect active:**/order == false
            call ManagerScript.ButtonOrderPush
            expect active:**/order == true
            expect interactable:**/button_studio == false
            call ManagerScript.main_button_active false
            expect active:**/main_button == false
            expect active:**/no_such == false
            set ManagerScript.coin 4321
            wait 0.1
            expect text:**/header/**/text_coin == 4,321
            """);

        Assert.True(code == 0, string.Join(" | ", lines));
        Assert.Equal("6 passed, 0 failed", lines[^1]);
    }

    [Fact]
    public void QuotedProbe_ReachesAPathWithSpaces()
    {
        // Quotes keep a path with a space together as one word, and with a probe they enclose the
        // active: or text: prefix too.
        var (code, lines) = Run("""
            call ManagerScript.ButtonStudioPush
            expect "active:**/item_list_recipe/apple jam" == true
            tap "**/item_list_recipe/apple jam"
            expect "text:**/item_dialog/window/item_name" == "Apple jam"
            """);

        Assert.True(code == 0, string.Join(" | ", lines));
        Assert.Equal("2 passed, 0 failed", lines[^1]);
    }

    /// <summary>
    /// A signed duration moves the clock from the test game's 09:00:00, so +90s gives 09:01:30 and
    /// -1h gives 08:00:00. A date-time replaces it and works with or without quotes.
    /// </summary>
    [Theory]
    [InlineData("+90s", "2025-04-01 09:01:30")]
    [InlineData("+10m", "2025-04-01 09:10:00")]
    [InlineData("+3h", "2025-04-01 12:00:00")]
    [InlineData("+2d", "2025-04-03 09:00:00")]
    [InlineData("-1h", "2025-04-01 08:00:00")]
    [InlineData("\"2025-12-24 18:30:00\"", "2025-12-24 18:30:00")]
    [InlineData("2025-12-24 18:30:00", "2025-12-24 18:30:00")]
    public void Clock_MovesByADurationOrToADate(string argument, string expected)
    {
        var (code, lines) = Run($"clock {argument}\nexpect Engine.Clock.Now == \"{expected}\"");

        Assert.True(code == 0, string.Join(" | ", lines));
    }

    [Fact]
    public void Restart_AfterQuit_StartsAgainAndTheScriptGoesOn()
    {
        // The order screen is opened before quitting so that finding it closed shows a fresh
        // start. An expect on a game that has quit is an error, so restart has to come before the
        // last two.
        var (code, lines) = Run("call ManagerScript.ButtonOrderPush\nbackground\nreturn\nquit\nrestart\nwait 0.1\n"
            + "expect active:**/order == false\nexpect active:**/resume == true");

        Assert.True(code == 0, string.Join(" | ", lines));
        Assert.Equal("2 passed, 0 failed", lines[^1]);
    }

    [Fact]
    public void ClockWhileClosed_IsTimeAwaySettledAtTheNextStart()
    {
        // The taps choose a counter, the herb and the dialog's button before the game is closed.
        // Moving the clock between quit and restart makes the three hours time away, to be settled
        // at the start. The clock is compared with >= to leave room for time that passes after the
        // jump.
        var (code, lines) = Run("tap **/Counters/Counter00\ntap **/item_list_content/herb\ntap **/item_dialog_button\n"
            + "quit\nclock +3h\nrestart\n"
            + "expect Engine.Clock.Now >= \"2025-04-01 12:00:00\"\nexpect ManagerScript.item_absence_sold_count == 1");

        Assert.True(code == 0, "a game closed for three hours sold its herb while away: " + string.Join(" | ", lines));
    }

    [Fact]
    public void Screenshot_WithAWindow_GoesToTheCallback()
    {
        var saved = new List<string>();

        // The callback receives the path without its quotes and answers null when the picture was
        // saved.
        var (code, _) = Run("screenshot \"shots/home screen.png\"", file =>
        {
            saved.Add(file);
            return null;
        });

        Assert.Equal(0, code);
        Assert.Equal(["shots/home screen.png"], saved);

        // Any text the callback returns is a failure: it is printed behind the file, line and
        // command, and the script ends with 2.
        var (failed, lines) = Run("screenshot /nowhere/shot.png", _ => "cannot save the screenshot /nowhere/shot.png (no such folder)");
        Assert.Equal(2, failed);
        Assert.Contains("script.txt:1: screenshot: cannot save the screenshot /nowhere/shot.png (no such folder)", lines);
    }

    [Fact]
    public void Window_HeadlessResizesTheCanvas_BetweenTheTwoLayouts()
    {
        // Resizing works without a real window, and a canvas wider than it is tall counts as
        // landscape. Going back to 540x960 shows that the layout follows in both directions.
        var (code, lines) = Run("window 1280x720\nexpect ManagerScript.Instance.lossyScale_canvas.Landscape == true\n"
            + "window 540x960\nexpect ManagerScript.Instance.lossyScale_canvas.Landscape == false");

        Assert.True(code == 0, $"expected a landscape canvas, then a portrait one: {string.Join(" | ", lines)}");
    }
}
