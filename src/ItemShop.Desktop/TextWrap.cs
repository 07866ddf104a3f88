using System.Text;

namespace ItemShop.Desktop;

/// <summary>Breaks a text into lines no wider than a width: at spaces, between Japanese characters, and
/// inside a lone word that is too long by itself.</summary>
public static class TextWrap
{
    public static string[] Wrap(string s, float width, Func<string, float> measure)
    {
        var result = new List<string>();
        foreach (var paragraph in s.Split('\n'))
        {
            var line = new StringBuilder();
            var lastBreak = -1;
            for (var i = 0; i < paragraph.Length; i++)
            {
                var ch = paragraph[i];
                line.Append(ch);
                if (ch == ' ' || IsCjk(ch)) lastBreak = line.Length;
                if (measure(line.ToString()) <= width || line.Length == 1) continue;
                // Break at the last space or CJK character; a lone long word is broken where it overflows.
                var cut = lastBreak > 0 && lastBreak < line.Length ? lastBreak : line.Length - 1;
                if (IsCjk(ch) && cut == line.Length) cut = line.Length - 1;
                if (cut <= 0) cut = line.Length - 1;
                cut = Settle(line, cut);
                result.Add(line.ToString(0, cut).TrimEnd());
                var rest = line.ToString(cut, line.Length - cut).TrimStart();
                line.Clear().Append(rest);
                lastBreak = -1;
            }
            result.Add(line.ToString());
        }
        return [.. result];
    }

    /// <summary>Japanese line rules: small kana, the long-vowel mark and closing marks never start a line,
    /// opening marks never end one; the break moves back a character while the earlier place allows one.</summary>
    private static int Settle(StringBuilder line, int cut)
    {
        while (cut > 1 && (NoLineStart.Contains(line[cut]) || NoLineEnd.Contains(line[cut - 1]))
               && (IsCjk(line[cut - 2]) || line[cut - 2] == ' '))
            cut--;
        return cut;
    }

    private const string NoLineStart = "、。，．・：；？！ー…‥ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ）」』】〕〉》］｝";
    private const string NoLineEnd = "（「『【〔〈《［｛";

    public static bool IsCjk(char c) => c >= 0x3000;
}
