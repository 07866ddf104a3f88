namespace ItemShop.Desktop;

/// <summary>
/// How good a gap between two characters is for a line break. Latin text breaks at spaces. Japanese breaks
/// between phrases (bunsetsu), told by a few rules on the characters around the gap, with no dictionary:
/// after punctuation, after a particle that closes a noun, after a te-form, and more weakly after a word
/// ending such as る, た or な before the next content word. A gap inside a word of kanji, katakana, Latin
/// or digits, or between a kanji and its okurigana (受け取る, 売れる), scores nothing. The line rules
/// (kinsoku) come first: a gap they forbid scores nothing whatever else holds.
/// </summary>
public static class PhraseBreaks
{
    public const int None = 0;
    public const int Fair = 1;
    public const int Phrase = 2;
    public const int Strong = 3;

    private const string NoLineStart = "、。，．・：；？！ー…‥ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ）」』】〕〉》］｝～〜.,!?:;)]}%”’";
    private const string NoLineEnd = "（「『【〔〈《［｛([{“‘";
    private const string Punctuation = "、。，．：；？！…‥～〜";
    private const string Closing = "）」』】〕〉》］｝)]}”’";

    /// <summary>Particles that close a noun when they follow one directly (店に, 冒険者を, 名前は).</summary>
    private static readonly string[] Particles =
    [
        "を", "に", "が", "は", "で", "と", "も", "へ", "や", "の",
        "には", "にも", "では", "でも", "とは", "とも", "へは", "への", "との", "での",
        "から", "まで", "より", "までに", "までの", "からの", "だけ", "ほど", "など", "なら", "けど", "ので", "のに", "として", "によって", "によっては",
    ];

    /// <summary>After 上が, 冷や, 撫で, 増築で the kana goes on as a verb's ending, not a particle's next word; after は
    /// the kana ち or ね more likely goes on a word (はちみつ, はね).</summary>
    private static readonly Dictionary<string, string> VerbEndings = new() { ["が"] = "るらりれろ", ["や"] = "すさしせそ", ["で"] = "るれろき" };

    /// <summary>Particles long enough to tell apart inside a run of kana (やくそうから|きず薬).</summary>
    private static readonly string[] LongParticles = ["から", "まで", "より", "けど", "など"];

    /// <summary>Kana nouns and pronouns that a particle may close, and before which an adnominal ending breaks
    /// (売れやすい|ものと, いる|ときの).</summary>
    private static readonly string[] Nouns = ["もの", "こと", "とき", "ところ", "ほう", "ため", "さん", "ぼく", "きみ", "わたし", "あなた", "みんな"];

    /// <summary>Word endings that likely close a phrase before a kanji or katakana word (作る|レシピ, 帰ってきた|冒険者).</summary>
    private const string PhraseEndings = "るただなくうばらん";

    /// <summary>Endings that may stand before a kana noun (いる|とき), and the verbs a te-form may go on with (帰って|きた).</summary>
    private const string BeforeNoun = "いるたなて", AfterTe = "みきくこしほ";

    public static bool IsSpace(char c) => c is ' ' or '\u3000';

    public static bool IsCjk(char c) => c >= 0x3000;

    public static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>Latin letters and digits, half or full width: a run of them is one word.</summary>
    public static bool IsWordChar(char c) =>
        c < 0x3000 ? !IsSpace(c) && !char.IsPunctuation(c) || c is '\'' or '-' : c is >= '\uFF10' and <= '\uFF19' or >= '\uFF21' and <= '\uFF3A' or >= '\uFF41' and <= '\uFF5A';

    /// <summary>The line rules: no closing mark, small kana or long-vowel mark starts a line, no opening mark ends
    /// one, and a character written as two halves stays whole.</summary>
    public static bool Forbidden(string s, int gap) =>
        gap <= 0 || gap >= s.Length || NoLineStart.Contains(s[gap]) || NoLineEnd.Contains(s[gap - 1]) || char.IsHighSurrogate(s[gap - 1]);

    /// <summary>The score of the gap before <c>s[gap]</c>.</summary>
    public static int Score(string s, int gap)
    {
        if (Forbidden(s, gap)) return None;
        char a = s[gap - 1], b = s[gap];
        if (IsSpace(b)) return None;
        if (IsSpace(a)) return Strong;
        if (IsCjk(b) && ShortTail(s, gap)) return None;
        if (NoLineEnd.Contains(b)) return Phrase;
        if (!IsCjk(a) && !IsCjk(b)) return None;
        if (Punctuation.Contains(a)) return Strong;
        if (!IsCjk(a)) return char.IsPunctuation(a) ? Strong : None;
        if (a == '・') return Fair;
        if (Closing.Contains(a)) return IsHiragana(b) ? None : Fair;
        if (IsHiragana(a)) return AfterKana(s, gap);
        if (IsWordChar(a)) return None;
        return IsWordChar(b) ? Fair : None;
    }

    /// <summary>A gap after hiragana: the run of hiragana before it decides whether a phrase ends there.</summary>
    private static int AfterKana(string s, int gap)
    {
        var from = gap - 1;
        while (from > 0 && IsHiragana(s[from - 1])) from--;
        var run = s[from..gap];
        var particle = NounEnd(run, from > 0 && ClosesContent(s[from - 1]));
        var b = s[gap];
        if (run.EndsWith('を')) return Phrase;
        var prefixed = b is 'お' or 'ご' && gap + 1 < s.Length && IsKanji(s[gap + 1]);
        if (IsHiragana(b) && !prefixed)
        {
            if (particle != null)
            {
                if (VerbEndings.TryGetValue(particle, out var endings) && endings.Contains(b)) return None;
                if (particle.EndsWith('は') && b is 'ち' or 'ね') return None;
                var longer = particle + b;
                if (Particles.Any(p => p.StartsWith(longer, StringComparison.Ordinal))) return None;
                return particle.Length > 1 && particle.EndsWith('は') ? Fair : Phrase;
            }
            if (LongParticles.Any(p => run.EndsWith(p, StringComparison.Ordinal))) return Fair;
            if (run.EndsWith('て') && AfterTe.Contains(b)) return Fair;
            return BeforeNoun.Contains(run[^1]) && Nouns.Any(n => string.CompareOrdinal(s, gap, n, 0, n.Length) == 0) ? Fair : None;
        }
        if (run.EndsWith('て') || particle != null) return Phrase;
        if (Particles.Any(p => run.EndsWith(p, StringComparison.Ordinal))) return Fair;
        var last = run[^1];
        if (last == 'い') return run.Length >= 2 ? Fair : None;
        if (run.EndsWith("たり", StringComparison.Ordinal) || run.EndsWith("だり", StringComparison.Ordinal)) return Fair;
        return PhraseEndings.Contains(last) ? Fair : None;
    }

    /// <summary>The particle a run of kana ends in when it follows a noun: a kanji or katakana word before the
    /// run, or a kana noun such as もの or こと at its start (ものが, ことを, お客さんの).</summary>
    private static string? NounEnd(string run, bool afterContent)
    {
        if (afterContent && Particles.Contains(run)) return run;
        foreach (var n in Nouns)
            foreach (var p in Particles)
                if (run.EndsWith(n + p, StringComparison.Ordinal)) return p;
        return null;
    }

    /// <summary>A few kana left before the sentence ends (よ。, ね！, ニャン。, ニャ) never go to a line of their own.</summary>
    private static bool ShortTail(string s, int gap)
    {
        var end = gap;
        while (end < s.Length && !Punctuation.Contains(s[end]) && !IsSpace(s[end]))
        {
            if (IsKanji(s[end]) || !IsCjk(s[end]) || end - gap >= (IsHiragana(s[gap]) ? 2 : 3)) return false;
            end++;
        }
        return end < s.Length || end - gap <= 2;
    }

    public static bool IsKanji(char c) => c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or >= '\uF900' and <= '\uFAFF' or '々';

    /// <summary>A character that ends a noun a particle can follow: kanji, katakana, Latin, digits or a closing mark.</summary>
    private static bool ClosesContent(char c) =>
        !IsHiragana(c) && !IsSpace(c) && !Punctuation.Contains(c) && !NoLineEnd.Contains(c) && c != '・';
}
