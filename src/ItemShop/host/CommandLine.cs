/*
 * Turns the argument array into an immutable options record, then into host settings. Parse walks
 * the array once: it splits off an inline value, checks the name, and lets the switch pull a value
 * or confirm a bare flag, copying the record with one property changed. The ParseX helpers convert
 * and range-check text, and bad input ends in a CommandLineException naming the option or
 * argument. ToHostOptions carries over only what the host needs to start.
 */
using System.Globalization;

namespace ItemShop.Host;

/// <summary>The executable's options, parsed from its command line.</summary>
public sealed record CommandLineOptions
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    // Large enough for any real screen, small enough that a typo is caught.
    private const int MaxWindowSide = 16384;

    public const string Usage = """
        options:
          --data-dir DIR        where the saved game lives (default: the per-user data folder)
          --lang ja|en          the device language on a first start (default: the OS language)
          --window WxH          window size (default 540x960)
          --headless            no window, no sound: fixed 1/30 s frames as fast as possible
          --clock "yyyy-MM-dd HH:mm:ss"   start the wall clock there; it then runs with game time
          --seed N              seed the random source (tests and scripts only)
          --script FILE         run a script, print its results, exit
          --frames N            run N frames, then exit
          --screenshot FILE     after the frames or the script, save the window as PNG
          --dump-scene          print the scene hierarchy (path, active, kind) and exit
          --bench               print start-up, update and draw timings and exit
          --verbose             backend diagnostics on standard error
        """;

    /// <summary>
    /// Null in the nullable properties means the option was not given, which keeps "--seed 0"
    /// distinct from no seed.
    /// </summary>
    public string? DataDir { get; init; }
    public string? Lang { get; init; }
    public (int Width, int Height) Window { get; init; } = (540, 960);
    public bool Headless { get; init; }
    public DateTime? Clock { get; init; }
    public int? Seed { get; init; }
    public string? Script { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool DumpScene { get; init; }
    public bool Bench { get; init; }
    public bool Verbose { get; init; }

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
            var arg = args[i++];
            // A bare "--" is refused too, as is a stray value left over after a flag, such as the
            // "yes" in "--headless yes".
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                throw new CommandLineException($"unexpected argument \"{arg}\" (options start with --)");
            // Only the first "=" splits, so a value may contain more: "--script=a=b" gives the
            // name "--script" and the value "a=b".
            var eq = arg.IndexOf('=', StringComparison.Ordinal);
            var name = eq > 0 ? arg[..eq] : arg;
            var inline = eq > 0 ? arg[(eq + 1)..] : null;
            // This check must come before the switch, whose default arm takes whatever name is
            // left as --verbose.
            if (!IsKnown(name)) throw new CommandLineException($"unknown option {name}");
            // The set holds bare names, so "--seed 1 --seed=2" counts as a repeat although the two
            // forms differ.
            if (!seen.Add(name)) throw new CommandLineException($"{name} is given twice");

            // Taking the value from the next argument advances the outer i, so the loop does not
            // read it as an option. A following "--..." is left alone and reported as a missing
            // value; "--seed -5" works because one dash is allowed. A value that begins with two
            // dashes needs the "=" form.
            string Value()
            {
                var v = inline ?? (i < args.Length && !args[i].StartsWith("--", StringComparison.Ordinal) ? args[i++] : null);
                if (string.IsNullOrWhiteSpace(v)) throw new CommandLineException($"{name} needs a value");
                return v;
            }

            // An empty inline value is still not null, so "--headless=" is refused like
            // "--headless=1".
            bool Flag() => inline == null ? true : throw new CommandLineException($"{name} takes no value");

            options = name switch
            {
                "--data-dir" => options with { DataDir = Value() },
                "--lang" => options with { Lang = ParseLang(name, Value()) },
                "--window" => options with { Window = ParseSize(name, Value()) },
                "--headless" => options with { Headless = Flag() },
                "--clock" => options with { Clock = ParseClock(name, Value()) },
                "--seed" => options with { Seed = ParseInt(name, Value(), int.MinValue) },
                "--script" => options with { Script = Value() },
                "--frames" => options with { Frames = ParseInt(name, Value(), 0) },
                "--screenshot" => options with { Screenshot = Value() },
                "--dump-scene" => options with { DumpScene = Flag() },
                "--bench" => options with { Bench = Flag() },
                _ => options with { Verbose = Flag() },
            };
        }
        // Checked after the loop so that the two options clash in either order.
        if (options.Headless && options.Screenshot != null)
            throw new CommandLineException("--screenshot needs a window; leave out --headless");
        return options;
    }

    /// <summary>The host settings for these options; the data folder stays the default unless given.</summary>
    public GameHostOptions ToHostOptions()
    {
        // Script, Frames, Screenshot, DumpScene and Bench are not passed on; the caller has to
        // read them from this record.
        var host = new GameHostOptions
        {
            Clock = Clock,
            Headless = Headless,
            Seed = Seed,
            Lang = Lang,
            ScreenWidth = Window.Width,
            ScreenHeight = Window.Height,
            Verbose = Verbose,
        };
        // A relative folder is fixed against the current directory here, so a later change of
        // directory does not move it.
        return DataDir == null ? host : host with { DataDir = Path.GetFullPath(DataDir) };
    }

    /// <summary>
    /// Keep this list in step with the switch in Parse: a name added only here would silently turn
    /// on Verbose.
    /// </summary>
    private static bool IsKnown(string name) => name is "--data-dir" or "--lang" or "--window" or "--headless"
        or "--clock" or "--seed" or "--script" or "--frames" or "--screenshot" or "--dump-scene" or "--bench"
        or "--verbose";

    /// <summary>
    /// Case is ignored and the lower-case form returned, so "JA" becomes "ja".
    /// </summary>
    private static string ParseLang(string name, string value) => value.ToLowerInvariant() switch
    {
        "ja" => "ja",
        "en" => "en",
        _ => throw new CommandLineException($"{name}: \"{value}\" is not ja or en"),
    };

    /// <summary>
    /// Accepts an optional leading sign and digits, without spaces or separators; a number too big
    /// for int fails as not whole. The lower bound is inclusive: --frames passes 0, while --seed
    /// passes int.MinValue and so admits every int.
    /// </summary>
    private static int ParseInt(string name, string value, int min)
    {
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
            throw new CommandLineException($"{name}: \"{value}\" is not a whole number");
        if (n < min) throw new CommandLineException($"{name}: {n} is below {min}");
        return n;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail. "540X960" gives (540, 960);
    /// "540x960x2" has three parts and "0x960" a zero side, so both are refused.
    /// </summary>
    private static (int Width, int Height) ParseSize(string name, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is > 0 and <= MaxWindowSide && h is > 0 and <= MaxWindowSide)
            return (w, h);
        throw new CommandLineException(
            $"{name}: \"{value}\" is not a size like 540x960 (each side 1 to {MaxWindowSide})");
    }

    /// <summary>
    /// The text must match the whole pattern once outer spaces are trimmed; a date without a time
    /// is refused. No time zone is read, so the result's Kind is Unspecified.
    /// </summary>
    private static DateTime ParseClock(string name, string value)
    {
        if (DateTime.TryParseExact(value.Trim(), DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None,
                out var t))
            return t;
        throw new CommandLineException($"{name}: \"{value}\" is not a date-time like \"2025-04-01 09:00:00\"");
    }
}
