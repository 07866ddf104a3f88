/*
 * Pins down how command-line words become a CommandLineOptions, which message a bad line raises,
 * and how the parsed options become the host's settings. Two tables drive the parsing tests, one
 * of accepted lines with their expected options and one of refused lines with the start of their
 * message. Further tests hold the usage text against the parser and follow values through
 * ToHostOptions, so an option that is added or renamed has to agree in the parser, the usage and
 * the conversion.
 */
using ItemShop.Host;

namespace ItemShop.Tests.Host;

public class CommandLineTests
{
    private static readonly DateTime Nine = new(2025, 4, 1, 9, 0, 0);

    /// <summary>
    /// A value may follow its option as the next word or after an equals sign. Case is forgiven in
    /// the X of a size and in the language, which comes out in lower case. A value may begin with a
    /// single dash, so --seed -3 reads as a negative number, and --frames accepts 0.
    /// </summary>
    public static TheoryData<string[], CommandLineOptions> GoodLines => new()
    {
        { [], new CommandLineOptions() },
        { ["--window", "800x600"], new CommandLineOptions { Window = (800, 600) } },
        { ["--window=720X1280"], new CommandLineOptions { Window = (720, 1280) } },
        { ["--lang", "EN"], new CommandLineOptions { Lang = "en" } },
        { ["--seed", "-3", "--frames", "0"], new CommandLineOptions { Seed = -3, Frames = 0 } },
        { ["--clock=2025-04-01 09:00:00"], new CommandLineOptions { Clock = Nine } },
        {
            [
                "--data-dir", "saves", "--lang", "ja", "--window", "540x960", "--headless", "--clock",
                "2025-04-01 09:00:00", "--seed", "42", "--script", "a.txt", "--frames", "30", "--dump-scene",
                "--bench", "--verbose",
            ],
            new CommandLineOptions
            {
                DataDir = "saves", Lang = "ja", Window = (540, 960), Headless = true, Clock = Nine, Seed = 42, Script = "a.txt", Frames = 30,
                DumpScene = true, Bench = true, Verbose = true,
            }
        },
        { ["--screenshot", "shot.png", "--frames", "5"], new CommandLineOptions { Screenshot = "shot.png", Frames = 5 } },
        { ["--help"], new CommandLineOptions { Help = true } },
        { ["--no-videos"], new CommandLineOptions { NoVideos = true } },
        { ["--bench-empty", "--window", "518x921"], new CommandLineOptions { BenchEmpty = true, Window = (518, 921) } },
    };

    /// <summary>
    /// A word beginning with two dashes is not taken as a value, so --data-dir followed by
    /// --headless lacks one. 99999999999 is made of digits only but lies beyond the 32-bit range,
    /// and 0x5 has the form of a size but no width. The last line fails on a combination of options
    /// that are valid alone.
    /// </summary>
    public static TheoryData<string[], string> BadLines => new()
    {
        { ["--nope"], "unknown option --nope" },
        { ["script.txt"], "unexpected argument \"script.txt\"" },
        { ["--seed"], "--seed needs a value" },
        { ["--data-dir", "--headless"], "--data-dir needs a value" },
        { ["--script="], "--script needs a value" },
        { ["--seed", "x"], "--seed: \"x\" is not a whole number" },
        { ["--seed", "99999999999"], "--seed: \"99999999999\" is not a whole number" },
        { ["--frames", "-1"], "--frames: -1 is below 0" },
        { ["--window", "0x5"], "--window: \"0x5\" is not a size" },
        { ["--window", "abc"], "--window: \"abc\" is not a size" },
        { ["--window", "99999x960"], "--window: \"99999x960\" is not a size" },
        { ["--lang", "fr"], "--lang: \"fr\" is not ja or en" },
        { ["--clock", "2025-04-01"], "--clock: \"2025-04-01\" is not a date-time" },
        { ["--clock", "2025-13-01 09:00:00"], "--clock: \"2025-13-01 09:00:00\" is not a date-time" },
        { ["--headless=yes"], "--headless takes no value" },
        { ["--seed", "1", "--seed", "2"], "--seed is given twice" },
        { ["--headless", "--screenshot", "a.png"], "--screenshot needs a window" },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void GoodLine_GivesTheseOptions(string[] args, CommandLineOptions expected)
    {
        var parsed = CommandLineOptions.Parse(args);

        // The expected options are a separate object, so this passes only if == compares contents,
        // not references.
        Assert.True(parsed == expected, $"expected {expected}, got {parsed}");
    }

    [Theory]
    [MemberData(nameof(BadLines))]
    public void BadLine_ThrowsOneClearMessage(string[] args, string expected)
    {
        var e = Assert.Throws<CommandLineException>(() => CommandLineOptions.Parse(args));

        // Only the start has to match, so the table can leave out whatever the parser adds after
        // it. The comparison is ordinal, which makes case and punctuation count.
        Assert.True(e.Message.StartsWith(expected, StringComparison.Ordinal),
            $"expected a message starting with '{expected}', got '{e.Message}'");
    }

    [Fact]
    public void Usage_ListsOnlyOptionsTheParserKnows()
    {
        // Options are picked out as words that begin with two dashes once the text is cut at
        // spaces and line breaks, so one written directly after a bracket would be missed.
        var names = CommandLineOptions.Usage.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(w => w.StartsWith("--", StringComparison.Ordinal)).ToList();

        // Without this check an empty list would let the loop below pass without testing anything.
        Assert.True(names.Contains("--help") && names.Contains("--data-dir"), $"expected the usage to list the options, got {string.Join(' ', names)}");
        foreach (var name in names)
        {
            // Parsing a name alone may well fail, for example because its value is missing. Only
            // the unknown option message counts against it, and no exception at all is fine too.
            var e = Record.Exception(() => CommandLineOptions.Parse([name]));
            Assert.False(e?.Message.StartsWith("unknown option", StringComparison.Ordinal) == true,
                $"expected {name} from the usage to be known to the parser, got '{e?.Message}'");
        }
    }

    [Fact]
    public void ToHostOptions_CarriesEveryHostSetting()
    {
        var options = CommandLineOptions.Parse(
            ["--data-dir", "saves", "--lang", "en", "--window", "800x600", "--headless", "--clock", "2025-04-01 09:00:00",
                "--seed", "7", "--verbose"]);

        var host = options.ToHostOptions();

        // The relative folder given on the command line has to arrive as a full path, resolved
        // against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), host.DataDir);
        Assert.Equal(("en", 800, 600, true, Nine, 7, true),
            (host.Lang, host.ScreenWidth, host.ScreenHeight, host.Headless, host.Clock, host.Seed, host.Verbose));
    }

    [Fact]
    public void ToHostOptions_WithoutDataDir_KeepsTheDefaultFolderAndAWindow()
    {
        var host = CommandLineOptions.Parse([]).ToHostOptions();

        Assert.Equal(new GameHostOptions().DataDir, host.DataDir);
        Assert.False(host.Headless, "no --headless means a window");
        // Null for the clock and the seed means that neither was asked for, while the size falls
        // back to 540 by 960.
        Assert.Equal((540, 960, null, null), (host.ScreenWidth, host.ScreenHeight, host.Clock, host.Seed));
    }
}
