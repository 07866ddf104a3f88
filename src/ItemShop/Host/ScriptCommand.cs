/*
 * Turns the text of a test script into a list of commands, so a mistake on a late line is reported
 * before the first command runs. ParseScript cuts the text into lines, has ScriptToken split each
 * one into words, checks the first word and hands the rest to Parse. Parse fills the properties
 * its verb uses and leaves the others at their defaults, so a reader of a command must look at
 * Verb first. The helpers throw ScriptException without a line number; ParseScript catches it and
 * throws it again with the line.
 */
using System.Globalization;

namespace ItemShop.Host;

/// <summary>One script line, checked and parsed before anything runs.</summary>
internal sealed record ScriptCommand(int Line, string Verb)
{
    // A day of frames already takes a while headless; longer stretches are what "clock" is for.
    public const float MaxWait = 86400;

    /// <summary>The scene path of "tap", the file of "screenshot" and "texts".</summary>
    public string Path { get; init; } = "";

    /// <summary>The size of "window".</summary>
    public (int Width, int Height) Size { get; init; }
    /// <summary>
    /// How long a "wait" lasts, from 0 to MaxWait inclusive; with Until set it is the upper limit,
    /// not the duration.
    /// </summary>
    public float Seconds { get; init; }

    /// <summary>A "wait" that ends once its expectation (Name, Op, Value) holds.</summary>
    public bool Until { get; init; }
    /// <summary>
    /// A parsed "clock" has either Jump or Moment, never both. ScriptRunner tests Jump first and
    /// otherwise takes Moment without a null check.
    /// </summary>
    public TimeSpan? Jump { get; init; }
    public DateTime? Moment { get; init; }
    /// <summary>
    /// Filled for "set", "call", "expect" and a "wait" with Until, which ScriptRunner relies on
    /// when it uses Name without a check.
    /// </summary>
    public ValuePath? Name { get; init; }
    public string Op { get; init; } = "";
    /// <summary>
    /// Stays a token because the type it has to fit is known only when the command runs and its
    /// target has been found.
    /// </summary>
    public ScriptToken Value { get; init; }
    public IReadOnlyList<ScriptToken> Args { get; init; } = [];

    /// <summary>The expectation as written, for the result line.</summary>
    public string Expression => $"{Name?.Text} {Op} {Value}";

    /// <summary>The names of the keys a script can strike, as the error for another one lists them.</summary>
    public const string KeyNames = "1 to 5, enter, f1, up, down, left, right, tab, shift+tab, space, lb, rb, start";

    /// <summary>The game key a script names: a key of the keyboard, or a pad's shoulder button or Start.</summary>
    public static ItemShop.Platform.Key? KeyOf(string name) => name.ToLowerInvariant() switch
    {
        "enter" => ItemShop.Platform.Key.Enter,
        "f1" => ItemShop.Platform.Key.F1,
        "1" or "2" or "3" or "4" or "5" => ItemShop.Platform.Key.Digit1 + (name[0] - '1'),
        "up" => ItemShop.Platform.Key.Up,
        "down" => ItemShop.Platform.Key.Down,
        "left" => ItemShop.Platform.Key.Left,
        "right" => ItemShop.Platform.Key.Right,
        "tab" => ItemShop.Platform.Key.Next,
        "shift+tab" => ItemShop.Platform.Key.Previous,
        "space" => ItemShop.Platform.Key.Click,
        "lb" => ItemShop.Platform.Key.PreviousScreen,
        "rb" => ItemShop.Platform.Key.NextScreen,
        "start" => ItemShop.Platform.Key.Settings,
        _ => null,
    };

    /// <summary>Parses every line; the first bad one stops it with its line number.</summary>
    public static List<ScriptCommand> ParseScript(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var commands = new List<ScriptCommand>();
        // A byte order mark would stick to the first word and make it an unknown command.
        // Splitting on the line feed alone leaves a carriage return at the end of Windows lines,
        // which is trimmed before the words are split.
        var lines = text.TrimStart('\uFEFF').Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Counts from 1 and includes blank and comment lines, so the number matches what an
            // editor shows.
            var line = i + 1;
            List<ScriptToken> tokens;
            try
            {
                tokens = ScriptToken.Split(lines[i].TrimEnd('\r'));
            }
            catch (ScriptException e)
            {
                // The line could not be split, so there is no verb yet to put before the message.
                throw new ScriptException(e.Message, line);
            }
            if (tokens.Count == 0) continue;
            var verb = tokens[0];
            // Verbs are case-sensitive and must be bare: "Tap" and a quoted "tap" are both
            // refused.
            if (verb.Quoted || !IsVerb(verb.Text)) throw new ScriptException($"unknown command {verb}", line);
            try
            {
                commands.Add(Parse(new ScriptCommand(line, verb.Text), tokens.Skip(1).ToList()));
            }
            catch (ScriptException e)
            {
                throw new ScriptException($"{verb.Text}: {e.Message}", line);
            }
        }
        return commands;
    }

    /// <summary>
    /// Has to agree with the switches in Parse and in ScriptRunner.Execute. A verb added only here
    /// is parsed by the default case as one without arguments, and then fails as unknown when it
    /// runs.
    /// </summary>
    private static bool IsVerb(string word) => word is "tap" or "back" or "key" or "wait" or "clock" or "background" or "return"
        or "quit" or "restart" or "set" or "call" or "expect" or "screenshot" or "texts" or "window";

    private static ScriptCommand Parse(ScriptCommand c, List<ScriptToken> args)
    {
        switch (c.Verb)
        {
            case "tap":
                return c with { Path = Single(args, "PATH") };
            case "screenshot" or "texts":
                return c with { Path = Single(args, "FILE") };
            case "window":
                var size = Single(args, "WxH");
                return c with { Size = CommandLineOptions.Size(size) ?? throw new ScriptException($"\"{size}\" is not a {CommandLineOptions.SizeForm}") };
            case "key":
                var key = Single(args, "KEY");
                // Checked while parsing, because ScriptRunner calls KeyOf again on Path and takes
                // its value without testing for null.
                if (KeyOf(key) == null) throw new ScriptException($"\"{key}\" is not one of {KeyNames}");
                return c with { Path = key };
            case "wait":
                // Only the first word goes to Single, so a bare "wait" gets its error while the
                // words after the number are left for the "until" check.
                var text = Single(args.Take(1).ToList(), "SECONDS");
                // The float style also lets NaN and infinity through, and NaN is not below 0, so
                // the finite test is needed as well as the sign test.
                if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s)
                    || !float.IsFinite(s) || s < 0)
                    throw new ScriptException($"\"{text}\" is not a number of seconds");
                if (s > MaxWait) throw new ScriptException($"at most {MaxWait} seconds; use clock to jump further");
                if (args.Count == 1) return c with { Seconds = s };
                // "wait 20 until NAME OP VALUE" ends as soon as the expectation holds, at the latest after the seconds.
                if (args[1].Quoted || args[1].Text != "until") throw new ScriptException("use wait SECONDS [until NAME OP VALUE]");
                // Skips the number and "until", leaving the same NAME OP VALUE words that "expect"
                // takes.
                return Expectation(c, args.Skip(2).ToList(), "use wait SECONDS until NAME OP VALUE") with { Seconds = s, Until = true };
            case "clock":
                return ParseClock(c, args);
            case "set":
                if (args.Count < 2) throw new ScriptException("use set NAME VALUE");
                return c with { Name = ParseName(args[0]), Value = Rest(args, 1) };
            case "call":
                if (args.Count < 1) throw new ScriptException("use call NAME [ARGS...]");
                return c with { Name = ParseName(args[0], forCall: true), Args = args.Skip(1).ToList() };
            case "expect":
                return Expectation(c, args, "use expect NAME OP VALUE");
            default:
                // Reached by the verbs that stand alone: back, background, return, quit and
                // restart.
                if (args.Count > 0) throw new ScriptException($"takes nothing after it, found {args[0]}");
                return c;
        }
    }

    private static ScriptCommand Expectation(ScriptCommand c, List<ScriptToken> args, string usage)
    {
        if (args.Count < 3) throw new ScriptException(usage);
        var op = args[1].Text;
        // The operator must be bare and listed in ScriptValues.Operators, so that Holds does not
        // meet an unknown one during the run.
        if (args[1].Quoted || !ScriptValues.Operators.Contains(op))
            throw new ScriptException($"{args[1]} is not one of {string.Join(" ", ScriptValues.Operators)}");
        return c with { Name = ParseName(args[0]), Op = op, Value = Rest(args, 2) };
    }

    private static ScriptCommand ParseClock(ScriptCommand c, List<ScriptToken> args)
    {
        const string usage = "use clock +DURATION (+90s, +10m, +3h, +2d, or - to go back) or a date-time \""
            + ScriptValues.DateTimeFormat + "\"";
        // Two words are allowed so that a date and a time can be written without quotes; Rest
        // joins them with a space.
        if (args.Count is 0 or > 2) throw new ScriptException(usage);
        var text = Rest(args, 0).Text.Trim();
        // The shortest duration has three characters: a sign, one digit and a unit, as in +3h.
        if (args.Count == 1 && text.Length >= 3 && text[0] is '+' or '-')
        {
            var unit = text[^1] switch
            {
                's' => 1.0,
                'm' => 60.0,
                'h' => 3600.0,
                'd' => 86400.0,
                _ => 0,
            };
            // Only digits and a decimal point may stand between sign and unit, so a second sign or
            // an exponent is refused. "+1.5h" gives 1.5 * 3600 = 5400 seconds. On failure the text
            // falls through to the date-time attempt and its error.
            if (unit > 0 && double.TryParse(text.AsSpan(1, text.Length - 2), NumberStyles.AllowDecimalPoint,
                    CultureInfo.InvariantCulture, out var amount))
            {
                var seconds = amount * unit * (text[0] == '-' ? -1 : 1);
                // TimeSpan.FromSeconds throws OverflowException for values out of range, which
                // ParseScript does not catch. Stopping at half the range turns this into a script
                // error, also for an amount that parsed as infinity.
                if (Math.Abs(seconds) > TimeSpan.MaxValue.TotalSeconds / 2)
                    throw new ScriptException($"{text} is too far");
                return c with { Jump = TimeSpan.FromSeconds(seconds) };
            }
        }
        // Needs the full form with a time; a date alone is refused here, although ScriptValues
        // accepts one for a DateTime target.
        if (DateTime.TryParseExact(text, ScriptValues.DateTimeFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.None, out var moment))
            return c with { Moment = moment };
        throw new ScriptException($"\"{text}\" is not a duration or a date-time; {usage}");
    }

    /// <summary>
    /// Returns the text of the one word expected and drops whether it was quoted. A quoted empty
    /// text counts as a word, so it needs its own check.
    /// </summary>
    private static string Single(List<ScriptToken> args, string what)
    {
        if (args.Count != 1)
            throw new ScriptException($"needs exactly one {what}" + (args.Count > 1 ? " (quote it if it has spaces)" : ""));
        if (args[0].Text.Length == 0) throw new ScriptException($"{what} is empty");
        return args[0].Text;
    }

    /// <summary>A value from word <paramref name="from"/> on; bare words join with one space ("2025-04-01 09:00:00").</summary>
    private static ScriptToken Rest(List<ScriptToken> args, int from)
    {
        // A single word is returned as it is and keeps its Quoted flag, which later affects how it
        // fits a type. Callers make sure at least one word is left from this position on.
        if (args.Count == from + 1) return args[from];
        if (args.Skip(from).Any(a => a.Quoted)) throw new ScriptException("a value is one word or one \"quoted text\"");
        return new ScriptToken(string.Join(' ', args.Skip(from).Select(a => a.Text)), false);
    }

    /// <summary>A NAME is one bare word; only a scene probe may be quoted, for a path with spaces.</summary>
    private static ValuePath ParseName(ScriptToken token, bool forCall = false)
    {
        // Parsed before the quote check, because only the result tells whether the name is a scene
        // probe.
        var name = ValuePath.Parse(token.Text, forCall);
        if (token.Quoted && name.Probe == null) throw new ScriptException($"a NAME is not quoted: {token}");
        return name;
    }
}
