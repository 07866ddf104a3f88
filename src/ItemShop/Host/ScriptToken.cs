/*
 * Splits a script line into words and remembers which of them were quoted, since ScriptCommand and
 * ScriptValues treat quoted and bare words differently. Split walks the line with one index, which
 * ReadQuoted moves on past each quoted text. Errors carry no line number;
 * ScriptCommand.ParseScript adds it.
 */
using System.Text;

namespace ItemShop.Host;

/// <summary>One word of a script line; a quoted word keeps its spaces and is taken as text first.</summary>
internal readonly record struct ScriptToken(string Text, bool Quoted)
{
    /// <summary>
    /// Backslashes are escaped before quotes; the other way round, the backslash added for a quote
    /// would itself be doubled.
    /// </summary>
    public override string ToString() => Quoted
        ? "\"" + Text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\""
        : Text;

    /// <summary>Splits a line on white space; "..." groups (\" and \\ inside), "#" outside quotes ends the line.</summary>
    public static List<ScriptToken> Split(string line)
    {
        var tokens = new List<ScriptToken>();
        var i = 0;
        while (i < line.Length)
        {
            var ch = line[i];
            if (char.IsWhiteSpace(ch))
            {
                i++;
            }
            else if (ch == '#')
            {
                break;
            }
            else if (ch == '"')
            {
                tokens.Add(new ScriptToken(ReadQuoted(line, ref i), true));
                // The index is now just past the closing quote. "a"b is an error, while a comment
                // may follow directly.
                if (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
                    throw new ScriptException("a closing quote must be followed by a space");
            }
            else
            {
                var start = i;
                while (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] is not ('#' or '"')) i++;
                if (i < line.Length && line[i] == '"')
                    throw new ScriptException("a quote inside a word; put the whole text in quotes");
                tokens.Add(new ScriptToken(line[start..i], false));
            }
        }
        return tokens;
    }

    /// <summary>
    /// On entry the index is at the opening quote, on return just after the closing one.
    /// </summary>
    private static string ReadQuoted(string line, ref int i)
    {
        var text = new StringBuilder();
        i++;
        while (i < line.Length)
        {
            var ch = line[i++];
            if (ch == '"') return text.ToString();
            // Other backslashes stay as written: \n remains two characters.
            if (ch == '\\' && i < line.Length && line[i] is '"' or '\\') ch = line[i++];
            text.Append(ch);
        }
        throw new ScriptException("a quoted text is not closed");
    }
}
