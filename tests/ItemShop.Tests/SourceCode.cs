using System.Text;
using System.Text.RegularExpressions;

namespace ItemShop.Tests;

/// <summary>
/// What a C# file names, read as text: its namespaces and types, and the game's namespaces it refers to
/// (using directives, fully qualified names, and names qualified from a namespace of the game such as
/// <c>Shop.HomeScript</c>). Comments and the text of literals are blanked first; the code in an
/// interpolation's holes stays.
/// </summary>
internal static partial class SourceCode
{
    public const string Root = "ItemShop";

    /// <summary>The file's code, comments and the text of string and character literals made spaces (line breaks kept).</summary>
    public static string Code(string source)
    {
        var code = new StringBuilder(source.Length);
        var i = 0;
        CopyCode(source, ref i, code, inHole: false);
        return code.ToString();
    }

    public static IEnumerable<string> Namespaces(string code) => NamespaceDeclaration().Matches(code).Select(m => m.Groups["name"].Value);

    /// <summary>Full names of the types a file declares (nested types under their outer type's namespace).</summary>
    public static IEnumerable<string> Types(string code)
    {
        var ns = Namespaces(code).FirstOrDefault();
        return TypeDeclaration().Matches(code).Select(m => ns == null ? m.Groups["name"].Value : ns + "." + m.Groups["name"].Value);
    }

    /// <summary>The names of the game's namespaces and types the code refers to, each made full ("ItemShop.Shop.HomeScript").</summary>
    public static IEnumerable<string> References(string code, IReadOnlySet<string> known)
    {
        code = NamespaceDeclaration().Replace(code, "");
        foreach (Match m in UsingDirective().Matches(code))
            if (Resolve(m.Groups["name"].Value, known) is { } name) yield return name;
        foreach (Match m in QualifiedName().Matches(UsingDirective().Replace(code, "")))
            if (Resolve(m.Groups["name"].Value, known) is { } name) yield return name;
    }

    // A name is the game's when it starts at the root, or when the root and it make a known namespace or
    // type: every file of the game is inside the root namespace, so "Shop.HomeScript" means ItemShop.Shop's.
    private static string? Resolve(string name, IReadOnlySet<string> known)
    {
        var dots = name.Split('.');
        if (dots[0] == Root) return string.Join('.', dots.Take(3));
        var full = string.Join('.', dots.Take(2).Prepend(Root));
        return known.Contains(full) ? full : null;
    }

    private static void CopyCode(string s, ref int i, StringBuilder code, bool inHole)
    {
        var depth = 0;
        while (i < s.Length)
        {
            var c = s[i];
            if (c == '/' && At(s, i + 1, '/'))
                Blank(s, ref i, code, s.IndexOf('\n', i) is var end and >= 0 ? end : s.Length);
            else if (c == '/' && At(s, i + 1, '*'))
                Blank(s, ref i, code, s.IndexOf("*/", i + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : s.Length);
            else if (c == '\'')
                Blank(s, ref i, code, CharEnd(s, i));
            else if (StringStart(s, i) is { } prefix)
                CopyString(s, ref i, code, prefix);
            else
            {
                if (c == '{') depth++;
                if (c == '}' && depth-- == 0 && inHole) return;
                code.Append(c);
                i++;
            }
        }
    }

    // A literal's prefix ("$@", "$$", "@") up to its first quote, or null where no literal starts.
    private static string? StringStart(string s, int i)
    {
        var j = i;
        while (j < s.Length && s[j] is '$' or '@') j++;
        if (!At(s, j, '"')) return null;
        return s[i..j];
    }

    private static void CopyString(string s, ref int i, StringBuilder code, string prefix)
    {
        Blank(s, ref i, code, i + prefix.Length);
        var quotes = 0;
        while (At(s, i + quotes, '"')) quotes++;
        var verbatim = prefix.Contains('@');
        var raw = quotes >= 3 && !verbatim;
        if (!raw) quotes = 1;
        var braces = Math.Max(1, prefix.Count(p => p == '$'));
        var interpolated = prefix.Contains('$');
        Blank(s, ref i, code, i + quotes);
        while (i < s.Length)
        {
            if (!raw && !verbatim && s[i] == '\\')
                Blank(s, ref i, code, Math.Min(s.Length, i + 2));
            else if (s[i] == '"' && !raw && verbatim && At(s, i + 1, '"'))
                Blank(s, ref i, code, i + 2);
            else if (s[i] == '"' && s.AsSpan(i).StartsWith(new string('"', quotes)))
            {
                Blank(s, ref i, code, i + quotes);
                return;
            }
            else if (interpolated && s[i] == '{')
            {
                var run = 0;
                while (At(s, i + run, '{')) run++;
                // "{{" is a brace of the text in a plain literal; in a raw one, a run shorter than the "$"s is.
                if (!raw && run >= 2) Blank(s, ref i, code, i + 2);
                else if (run < braces) Blank(s, ref i, code, i + run);
                else
                {
                    Blank(s, ref i, code, i + run);
                    CopyCode(s, ref i, code, inHole: true);
                    Blank(s, ref i, code, Math.Min(s.Length, i + braces));
                }
            }
            else
                Blank(s, ref i, code, i + 1);
        }
    }

    private static int CharEnd(string s, int i)
    {
        var j = i + 1;
        while (j < s.Length && s[j] != '\'' && s[j] != '\n') j += s[j] == '\\' ? 2 : 1;
        return Math.Min(s.Length, j + 1);
    }

    private static void Blank(string s, ref int i, StringBuilder code, int end)
    {
        for (; i < end && i < s.Length; i++) code.Append(s[i] == '\n' ? '\n' : ' ');
    }

    private static bool At(string s, int i, char c) => i < s.Length && s[i] == c;

    [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)\s*[;{]", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    [GeneratedRegex(@"\b(?:record\s+(?:struct|class)|class|struct|interface|enum|record)\s+(?<name>\w+)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(?:global::)?(?<name>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    [GeneratedRegex(@"(?<![\w.])(?<!::)(?:global::)?(?<name>[A-Z]\w*(?:\.[A-Z]\w*)+)")]
    private static partial Regex QualifiedName();
}
