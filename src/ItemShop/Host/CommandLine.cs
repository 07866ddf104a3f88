/*
 * Turns the command line into an immutable options record and then into the host's settings. Parse
 * walks the arguments once, looks each name up in Table and lets the matching row's Apply return a
 * changed copy of the record, so a new option needs a row there and a property to hold its value.
 * The Parse helpers under the rows check values and report a bad one as a CommandLineException
 * naming the option. Checks that span several options run after the walk. ToHostOptions then
 * passes on the part of the result that the host is built from.
 */
using System.Globalization;
using System.Text;

namespace ItemShop.Host;

/// <summary>The executable's options, parsed from its command line.</summary>
public sealed record CommandLineOptions
{
    /// <summary>
    /// Both the usage text and ParseClock read this, so the form shown to the user is the form
    /// accepted. HH is the 24-hour clock.
    /// </summary>
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    // Large enough for any real screen, small enough that a typo is caught.
    private const int MaxWindowSide = 16384;

    // The one list of options: parsing and the usage text both read it, so no option is parsed unlisted.
    private static readonly CommandLineOption[] Table =
    [
        new("--data-dir", "DIR", "where the saved game lives (default: the per-user data folder)",
            (o, n, v) => o with { DataDir = v }),
        new("--lang", "ja|en", "the device language on a first start (default: the OS language)",
            (o, n, v) => o with { Lang = ParseLang(n, v) }),
        new("--window", "WxH", "window size (default: as it was left, else 540x960, or 90 % of a shorter screen's height)",
            (o, n, v) => o with { Window = ParseSize(n, v) }),
        new("--headless", null, "no window, no sound: fixed 1/30 s frames as fast as possible",
            (o, _, _) => o with { Headless = true }),
        new("--clock", "\"" + DateTimeFormat + "\"", "start the wall clock there; it then runs with game time",
            (o, n, v) => o with { Clock = ParseClock(n, v) }),
        new("--realtime", null, "pace script and --frames runs by the wall clock, as in a window",
            (o, _, _) => o with { Realtime = true }),
        new("--seed", "N", "seed the random source (tests and scripts only)",
            (o, n, v) => o with { Seed = ParseInt(n, v, int.MinValue) }),
        new("--script", "FILE", "run a script, print its results, exit", (o, n, v) => o with { Script = v }),
        new("--frames", "N", "run N frames, then exit", (o, n, v) => o with { Frames = ParseInt(n, v, 0) }),
        new("--screenshot", "FILE", "after the frames or the script, save the window as PNG",
            (o, n, v) => o with { Screenshot = v }),
        new("--dump-scene", null, "print the scene hierarchy (path, active, kind) and exit",
            (o, _, _) => o with { DumpScene = true }),
        new("--bench", null, "print timings, CPU per window state and memory, and exit", (o, _, _) => o with { Bench = true }),
        new("--bench-empty", null, "the bench's helper: a plain window at 30 frames a second that prints its own figures",
            (o, _, _) => o with { BenchEmpty = true }),
        new("--no-videos", null, "offer no rewarded videos (the video service never loads)",
            (o, _, _) => o with { NoVideos = true }),
        new("--verbose", null, "debug lines and backend diagnostics on standard error", (o, _, _) => o with { Verbose = true }),
        new("--help", null, "print this list and exit", (o, _, _) => o with { Help = true }),
    ];

    /// <summary>One line for each option of the table, in its order.</summary>
    public static string Usage { get; } = BuildUsage();

    /// <summary>
    /// Kept as typed; ToHostOptions makes it an absolute path.
    /// </summary>
    public string? DataDir { get; init; }
    public string? Lang { get; init; }
    /// <summary>The window's size; none fits the window to the screen.</summary>
    public (int Width, int Height)? Window { get; init; }
    public bool Headless { get; init; }
    public bool Realtime { get; init; }
    /// <summary>
    /// Parsed without a time zone, so its Kind is Unspecified.
    /// </summary>
    public DateTime? Clock { get; init; }
    public int? Seed { get; init; }
    public string? Script { get; init; }
    /// <summary>
    /// Null when not given, which differs from 0: "--frames 0" is accepted and stored as 0.
    /// </summary>
    public int? Frames { get; init; }
    /// <summary>
    /// Parse refuses this together with Headless, but a record built directly with init or "with"
    /// skips that check.
    /// </summary>
    public string? Screenshot { get; init; }
    public bool DumpScene { get; init; }
    public bool Bench { get; init; }

    /// <summary>Only the bench's empty window runs, to be measured beside the game.</summary>
    public bool BenchEmpty { get; init; }
    public bool Verbose { get; init; }
    public bool NoVideos { get; init; }

    /// <summary>Only the usage is wanted; nothing else runs.</summary>
    public bool Help { get; init; }

    /// <summary>Reads the options; "--name value" and "--name=value" both work.</summary>
    /// <exception cref="CommandLineException">An unknown option, a missing or bad value, or an option given twice.</exception>
    public static CommandLineOptions Parse(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new CommandLineOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var i = 0;
        while (i < args.Length)
        {
            // The index moves on here, so below args[i] is already the argument after this one.
            var arg = args[i++];
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                throw new CommandLineException($"unexpected argument \"{arg}\" (options start with --)");
            // Only the first "=" splits, so "--data-dir=a=b" gives the value "a=b". Without one,
            // IndexOf gives -1 and the whole argument is the name.
            var eq = arg.IndexOf('=', StringComparison.Ordinal);
            var name = eq > 0 ? arg[..eq] : arg;
            var inline = eq > 0 ? arg[(eq + 1)..] : null;
            // Names match exactly, case included: "--Lang" is unknown.
            var option = Array.Find(Table, o => o.Name == name)
                ?? throw new CommandLineException($"unknown option {name}");
            // The bare name is recorded, so "--lang=ja --lang en" counts as a repeat although the
            // two are written differently.
            if (!seen.Add(name)) throw new CommandLineException($"{name} is given twice");

            string value;
            if (option.Value == null)
            {
                // "--headless=" is refused too, since its inline part is empty rather than null.
                if (inline != null) throw new CommandLineException($"{name} takes no value");
                value = "";
            }
            else
            {
                // The next argument is consumed only when it serves as the value. One starting
                // with "--" is left as an option, so "--script --verbose" reports a missing value,
                // while "--seed -5" works. A value that itself starts with "--" has to be written
                // inline, after "=".
                var v = inline ?? (i < args.Length && !args[i].StartsWith("--", StringComparison.Ordinal) ? args[i++] : null);
                if (string.IsNullOrWhiteSpace(v)) throw new CommandLineException($"{name} needs a value");
                value = v;
            }
            // Apply leaves the record it is given unchanged, so its result must be assigned or the
            // option is lost.
            options = option.Apply(options, name, value);
        }
        // Tested after the loop so that the order of the two options doesn't matter.
        if (options.Headless && options.Screenshot != null)
            throw new CommandLineException("--screenshot needs a window; leave out --headless (use xvfb-run on a machine without a display)");
        return options;
    }

    /// <summary>The host settings for these options; the data folder stays the default unless given.</summary>
    public GameHostOptions ToHostOptions()
    {
        // Script, Frames, Screenshot, DumpScene and the bench flags aren't carried over; they must
        // be read from this record.
        var host = new GameHostOptions
        {
            Clock = Clock,
            Headless = Headless,
            Realtime = Realtime,
            Seed = Seed,
            Lang = Lang,
            ScreenWidth = Window?.Width ?? 540,
            ScreenHeight = Window?.Height ?? 960,
            Verbose = Verbose,
            NoVideos = NoVideos,
        };
        // A relative folder is resolved against the current directory at this moment, so a later
        // change of directory doesn't move it.
        return DataDir == null ? host : host with { DataDir = Path.GetFullPath(DataDir) };
    }

    /// <summary>
    /// Runs while the static members initialise, in the order they are written: Table must stay
    /// above Usage, or it would still be null here.
    /// </summary>
    private static string BuildUsage()
    {
        const int column = 22;
        var text = new StringBuilder("options:");
        foreach (var o in Table)
        {
            var left = o.Value == null ? o.Name : o.Name + " " + o.Value;
            // Short entries are padded so their help lines up. An entry of 22 characters or more,
            // such as the 29 of --clock with its format, gets no padding, so three spaces keep it
            // apart from its help.
            text.Append('\n').Append("  ").Append(left.PadRight(column)).Append(left.Length < column ? "" : "   ").Append(o.Help);
        }
        return text.ToString();
    }

    /// <summary>
    /// Case is ignored on input, but only the lower-case forms are stored: "JA" becomes "ja".
    /// </summary>
    private static string ParseLang(string name, string value) => value.ToLowerInvariant() switch
    {
        "ja" => "ja",
        "en" => "en",
        _ => throw new CommandLineException($"{name}: \"{value}\" is not ja or en"),
    };

    /// <summary>
    /// The minimum itself is allowed; passing int.MinValue, as --seed does, switches the lower
    /// limit off.
    /// </summary>
    private static int ParseInt(string name, string value, int min)
    {
        // A number too large for an int, such as 3000000000, also fails here and is reported as
        // not a whole number.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
            throw new CommandLineException($"{name}: \"{value}\" is not a whole number");
        if (n < min) throw new CommandLineException($"{name}: {n} is below {min}");
        return n;
    }

    private static (int Width, int Height) ParseSize(string name, string value) =>
        Size(value) ?? throw new CommandLineException($"{name}: \"{value}\" is not a {SizeForm}");

    /// <summary>What a window size looks like, for messages.</summary>
    internal static string SizeForm => $"size like 540x960 (each side 1 to {MaxWindowSide})";

    /// <summary>A window size written WxH, each side 1 to <see cref="MaxWindowSide"/>; null when it is none.</summary>
    internal static (int Width, int Height)? Size(string value)
    {
        // "540x960" gives two parts; "540x960x2" gives three and is refused. NumberStyles.None
        // allows digits only, so "540 x 960", "+540x960" and "x960" give null as well.
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is > 0 and <= MaxWindowSide && h is > 0 and <= MaxWindowSide)
            return (w, h);
        return null;
    }

    private static DateTime ParseClock(string name, string value)
    {
        // Spaces around the value are dropped, but the rest must match digit for digit: "2025-4-1
        // 9:00:00" is refused for its missing zeros.
        if (DateTime.TryParseExact(value.Trim(), DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None,
                out var t))
            return t;
        throw new CommandLineException($"{name}: \"{value}\" is not a date-time like \"2025-04-01 09:00:00\"");
    }
}
