/*
 * Converts script words to game values and compares game values with script words. Fit does the
 * conversion and also scores it: Convert, used for "set", needs only a score above 0, while
 * ScriptCall adds up the scores of all arguments to choose an overload. Holds decides "expect" and
 * "wait until" by number, boolean or text, using Format for the text form. Parsing and formatting
 * use the invariant culture, so a script gives the same result under any regional settings.
 */
using System.Globalization;

namespace ItemShop.Host;

/// <summary>Script words as game values and back: conversion to a target type, display, and the expect comparisons.</summary>
internal static class ScriptValues
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// A date without a time gives midnight of that day.
    /// </summary>
    private static readonly string[] DateFormats = [DateTimeFormat, "yyyy-MM-dd"];

    /// <summary>
    /// "~" means "contains". An operator added here also needs a case in Holds, or it passes
    /// parsing and throws when it is evaluated.
    /// </summary>
    public static readonly string[] Operators = ["==", "!=", "<", "<=", ">", ">=", "~"];

    /// <summary>The value of a word for a target of this type, or a script error saying why it does not fit.</summary>
    public static object? Convert(ScriptToken token, Type type) =>
        Fit(token, type, out var value) > 0 ? value
            : throw new ScriptException($"{token} is not a {Describe(type)}");

    /// <summary>
    /// How well a word fits a type, for picking an overload: 0 not at all, 1 by parsing against its look
    /// (a quoted number, a bare word for a string), 2 by widening (a whole number for a float), 3 naturally.
    /// </summary>
    public static int Fit(ScriptToken token, Type type, out object? value)
    {
        value = null;
        var text = token.Text;
        var underlying = Nullable.GetUnderlyingType(type);
        // Comes before the string case, so a bare null sets a string to null while a quoted one is
        // the text. The value stays null on purpose; success is told by the score.
        if (!token.Quoted && text == "null" && (underlying != null || !type.IsValueType)) return 2;
        var t = underlying ?? type;
        // Quotes suggest text, so a quoted enum, boolean or whole number still fits, but loses to
        // a string parameter, which scores 3.
        var natural = token.Quoted ? 1 : 3;
        if (t == typeof(string))
        {
            value = text;
            return token.Quoted ? 3 : 1;
        }
        if (t == typeof(object))
        {
            // The lowest fitting score, so a more specific overload wins: a bare 5 scores 3 for
            // int, 2 for float and 1 for object.
            value = token.Quoted ? text : Natural(text);
            return 1;
        }
        if (t.IsEnum)
        {
            if (!Enum.TryParse(t, text, ignoreCase: true, out var e)) return 0;
            // Enum.TryParse also accepts numbers, even ones without a member. These are refused
            // except for flags enums, where a combination may have no name of its own.
            if (!Enum.IsDefined(t, e!) && !t.IsDefined(typeof(FlagsAttribute), false)) return 0;
            value = e;
            return natural;
        }
        if (t == typeof(DateTime))
        {
            // Quoting costs nothing here, because a date with a time contains a space and must be
            // quoted as an argument of "call".
            if (!DateTime.TryParseExact(text, DateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d))
                return 0;
            value = d;
            return 3;
        }
        if (t == typeof(TimeSpan))
        {
            // A plain whole number is read as days: 5 gives five days, not five seconds.
            if (!TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span)) return 0;
            value = span;
            return 3;
        }
        switch (Type.GetTypeCode(t))
        {
            case TypeCode.Boolean:
                if (!bool.TryParse(text, out var b)) return 0;
                value = b;
                return natural;
            case TypeCode.Char:
                if (text.Length != 1) return 0;
                value = text[0];
                // Scored like a string: quoted is the natural way to write a character.
                return token.Quoted ? 3 : 1;
            case TypeCode.SByte or TypeCode.Byte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32
                or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64:
                if (!decimal.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
                    return 0;
                try
                {
                    // Decimal holds the full range of long and ulong exactly; ChangeType then
                    // throws if the number is outside the target's range, as 300 is for a byte.
                    // That means "does not fit", so another overload can still be tried.
                    value = System.Convert.ChangeType(whole, t, CultureInfo.InvariantCulture);
                }
                catch (OverflowException)
                {
                    return 0;
                }
                return natural;
            case TypeCode.Single or TypeCode.Double or TypeCode.Decimal:
                if (t == typeof(decimal))
                {
                    // Parsed directly as decimal, since going through double could lose digits.
                    if (!decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var money)) return 0;
                    value = money;
                }
                else
                {
                    if (!TryNumber(text, out var number)) return 0;
                    // A number such as 1e39 is finite as a double but becomes infinity as a float.
                    if (t == typeof(float) && !float.IsFinite((float)number)) return 0;
                    value = t == typeof(float) ? (object)(float)number : number;
                }
                // With overloads for int and float, 5 scores 3 against 2 and picks int; 5.0 does
                // not parse as an int and picks float.
                return token.Quoted ? 1 : IsWhole(text) ? 2 : 3;
            default:
                return 0;
        }
    }

    /// <summary>A value as the script compares it: invariant numbers, lower-case booleans, script date-times.</summary>
    public static string Format(object? value) => value switch
    {
        null => "null",
        string s => s,
        bool b => b ? "true" : "false",
        DateTime d => d.ToString(DateTimeFormat, CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>A value for a result line: texts in quotes so spaces and empty texts show.</summary>
    public static string Show(object? value) => value is string s ? new ScriptToken(s, true).ToString() : Format(value);

    /// <summary>
    /// Whether "actual OP expected" holds: numbers compare as numbers when both sides are numbers (a float
    /// field against the float nearest the expected text), booleans as booleans, everything else as text.
    /// </summary>
    public static bool Holds(object? actual, string op, ScriptToken expected)
    {
        var text = Format(actual);
        // Works on the formatted text and is case-sensitive, so the number 125 contains "25".
        if (op == "~") return text.Contains(expected.Text, StringComparison.Ordinal);
        int order;
        // A string that reads as a number counts as one too: the text "1.0" equals 1.
        if (AsNumber(actual, out var a) && TryNumber(expected.Text, out var b))
        {
            // The float 0.1 widened to double differs from the double 0.1, so the expected number
            // is rounded to float first; otherwise "== 0.1" would fail.
            if (actual is float) b = (float)b;
            order = a.CompareTo(b);
        }
        else if (actual is bool flag && bool.TryParse(expected.Text, out var other))
        {
            order = flag.CompareTo(other);
        }
        else
        {
            // Date-times order correctly as text because the format runs from year to second in
            // fixed widths, but a date alone does not equal the same day at midnight. Enums
            // compare by name, so "<" is alphabetical for them.
            order = string.CompareOrdinal(text, expected.Text);
        }
        return op switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => throw new ScriptException($"unknown operator {op}"),
        };
    }

    /// <summary>
    /// NaN and infinity are not numbers here, so an expected "NaN" is compared as text.
    /// </summary>
    public static bool TryNumber(string text, out double number) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && double.IsFinite(number);

    private static bool AsNumber(object? value, out double number)
    {
        number = 0;
        switch (value)
        {
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                number = System.Convert.ToDouble(value, CultureInfo.InvariantCulture);
                return true;
            case string s:
                return TryNumber(s, out number);
            default:
                return false;
        }
    }

    /// <summary>
    /// Tries the narrowest reading first: true is a bool, 5 an int, 5.5 or a number too big for int
    /// a double, and the rest stays text.
    /// </summary>
    private static object Natural(string text)
    {
        if (bool.TryParse(text, out var b)) return b;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)) return i;
        return TryNumber(text, out var d) ? d : text;
    }

    /// <summary>
    /// Judges the spelling, not the value: 5.0 and 1e3 do not count as whole.
    /// </summary>
    private static bool IsWhole(string text) => !text.Contains('.', StringComparison.Ordinal)
        && !text.Contains('e', StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Completes the message "... is not a ..." in Convert, listing an enum's names so the script's
    /// writer can pick one.
    /// </summary>
    private static string Describe(Type type)
    {
        var t = Nullable.GetUnderlyingType(type) ?? type;
        if (t.IsEnum) return $"{t.Name} ({string.Join(", ", Enum.GetNames(t))})";
        if (t == typeof(DateTime)) return $"date-time \"{DateTimeFormat}\"";
        return Type.GetTypeCode(t) switch
        {
            TypeCode.Boolean => "bool (true or false)",
            TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "number",
            TypeCode.SByte or TypeCode.Byte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32
                or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64 => $"whole number in the range of {t.Name}",
            _ => $"value for {t.Name}",
        };
    }
}
