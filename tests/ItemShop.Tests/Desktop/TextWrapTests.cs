/*
 * Checks where Japanese and English text may be broken into lines. One test asks
 * PhraseBreaks.Score about the gaps inside marked texts, and the others run TextWrap.Wrap at given
 * widths and compare the lines. Both helpers use a simple measure in place of a font, so the
 * expected lines can be worked out by counting characters.
 */
using ItemShop.Desktop;

namespace ItemShop.Tests.Desktop;

public class TextWrapTests
{
    // Japanese characters one unit wide, Latin ones half, so a width is the number of kanji a line holds.
    private static float Measure(string line) => line.Sum(c => c >= 0x3000 ? 1f : 0.5f);

    /// <summary>
    /// Width is in kanji: 2.5 holds two kanji or five Latin letters.
    /// </summary>
    private static string[] Wrap(string s, float width) => TextWrap.Wrap(s, width, Measure);

    /// <summary>Texts of the game with every gap where a line may break marked "|"; it may break nowhere else.
    /// From the peddler, an order row, the master, the soothsayer, a chest, the cat, the place-all list, a
    /// hint, a special order, the unlock line, a delivery row and the awards.</summary>
    [Theory]
    [InlineData("まだ|知らない|レシピや|レア鉱石を|手に|入れる|ために、|動画広告を|視聴するかい？")]
    [InlineData("帰って|きた|冒険者を|クリックして|採取した|アイテムを|受け取る")]
    [InlineData("お店に|いなくても|商品は|売れるけど、|お店に|いる|方が|よく|売れるって|話だよ")]
    [InlineData("30,000コインを|支払うか、|動画広告を|視聴するかのどちらかをして、|現在冒険中の|冒険者達を|一瞬で|帰すかい？")]
    [InlineData("金鉱石を|3個ゲット！")]
    [InlineData("ニャー！|まずは|カウンターを|クリックして|商品を|置いて|みてニェ！")]
    [InlineData("店も|大きくなった|ことだし、|僕が|売場に|アイテム置くのを|手伝うニャン。")]
    [InlineData("アイコンを|クリックして、|まとめて|並べる|アイテムかどうかを")]
    [InlineData("パンにはちみつを|かけると、|とってもおいしいよね。")]
    [InlineData("ハーブはちみつは|食べるだけじゃなく|美容にも|いいらしいよ")]
    [InlineData("「組み合わせる」から|「がらくた」|以外の|アイテムを|作る")]
    [InlineData("{0}|を|3個欲しいんだけど|手に|入るかな？")]
    [InlineData("お店の|名声が|6に|なると|工房が|開きます")]
    [InlineData("今日の|18:00までに|りんごジャムを|渡す")]
    [InlineData("商品によって、|売れやすい|ものと|そうでない|ものが|あるよ。")]
    [InlineData("何回か増築できるんだよ。")]
    [InlineData("Items |you |put |on |the |counter |sell |while |you |are |gone.")]
    [InlineData("Got |3 |Crystals!")]
    public void Score_BreaksBetweenPhrasesAndAtSpacesOnly(string marked)
    {
        var text = marked.Replace("|", "", StringComparison.Ordinal);
        var may = new HashSet<int>();
        // Here n counts the characters of the unmarked text passed so far, so a mark stores the
        // gap it stands in. For "金鉱石を|3個ゲット！" the set is {4}: gap 4 must score above None and the
        // other gaps from 1 to 9 must not.
        for (int i = 0, n = 0; i < marked.Length; i++)
            if (marked[i] == '|') may.Add(n);
            else n++;
        for (var gap = 1; gap < text.Length; gap++)
        {
            var score = PhraseBreaks.Score(text, gap);
            Assert.True(may.Contains(gap) == score > PhraseBreaks.None,
                $"{text[..gap]}|{text[gap..]}: expected {(may.Contains(gap) ? "a break" : "no break")}, scored {score}");
        }
    }

    /// <summary>At every width that holds the longest phrase, no line ends inside these words.</summary>
    [Theory]
    [InlineData("まだ知らないレシピやレア鉱石を手に入れるために、動画広告を視聴するかい？", new[] { "視聴するかい？", "レア鉱石", "入れる" })]
    [InlineData("帰ってきた冒険者をクリックして採取したアイテムを受け取る", new[] { "受け取る", "冒険者を", "クリックして" })]
    [InlineData("お店にいなくても商品は売れるけど、お店にいる方がよく売れるって話だよ", new[] { "売れるけど、", "売れるって", "話だよ" })]
    [InlineData("30,000コインを支払うか、動画広告を視聴するかのどちらかをして、現在冒険中の冒険者達を一瞬で帰すかい？",
        new[] { "30,000コインを", "支払うか、", "帰すかい？" })]
    [InlineData("ニャー！まずはカウンターをクリックして商品を置いてみてニェ！", new[] { "ニャー！", "みてニェ！" })]
    [InlineData("Do you want to watch a video ad in order to receive unknown recipes or rare crystals?", new[] { "recipes", "crystals?" })]
    public void Wrap_NeverSplitsAWordAtAnyWidth(string text, string[] words)
    {
        // The narrowest width is 9 and the widest takes the text on one line, so the breaks move
        // through the text as the width grows.
        for (var width = 9f; width <= Measure(text); width++)
        {
            var lines = Wrap(text, width);
            Assert.True(lines.All(l => Measure(l) <= width), $"width {width}: every line fits, got {string.Join(" / ", lines)}");
            // Wrap drops the space at which it breaks, so lines of a spaced text are joined with
            // one and Japanese lines with nothing. Getting the text back shows that no character
            // was lost or doubled.
            var joined = string.Join(text.Contains(' ', StringComparison.Ordinal) ? " " : "", lines);
            Assert.Equal(text, joined);
            var ends = new List<int>();
            var at = 0;
            foreach (var l in lines[..^1])
            {
                // Searching on from the previous end keeps a line whose words also occur earlier
                // from being found in the wrong place. The last line is left out, as its end is no
                // break.
                at = text.IndexOf(l, at, StringComparison.Ordinal) + l.Length;
                ends.Add(at);
            }
            foreach (var w in words)
            {
                var i = text.IndexOf(w, StringComparison.Ordinal);
                // A break at either edge of the word is allowed. In the second text 受け取る starts at
                // 24, so a line may end at 24, but not at 25, 26 or 27.
                Assert.False(ends.Any(e => e > i && e < i + w.Length), $"width {width}: {w} is split in {string.Join(" / ", lines)}");
            }
        }
    }

    /// <summary>
    /// The last case has no usable phrase gap, so nine characters at width 4 split as 4, 4 and 1.
    /// Where a better gap exists it wins over filling the line: at width 9 the mark ？ is not left
    /// alone on the second line.
    /// </summary>
    [Theory]
    [InlineData("がらくたになっちゃう", 6, new[] { "がらくたに", "なっちゃう" })]
    [InlineData("組み合わせてみれば？", 9, new[] { "組み合わせて", "みれば？" })]
    [InlineData("名前は「アドガー」だよ", 6, new[] { "名前は", "「アドガー」", "だよ" })]
    [InlineData("冒険者冒険者冒険者", 4, new[] { "冒険者冒", "険者冒険", "者" })]
    public void Japanese_APhraseTooLongBreaksWhereItOverflows_ByTheLineRules(string text, int width, string[] lines) =>
        Assert.Equal(lines, Wrap(text, width));

    /// <summary>
    /// In the last case 1,200コインで measures 2.5 + 4 = 6.5, which does not fit in 8 after the 3 of
    /// 報酬は, so it moves down whole.
    /// </summary>
    [Theory]
    [InlineData("動画広告を視聴するかい？", 8, new[] { "動画広告を", "視聴するかい？" })]
    [InlineData("店も大きくなったことだし、僕が売場にアイテム置くのを手伝うニャン。", 14,
        new[] { "店も大きくなったことだし、", "僕が売場にアイテム置くのを", "手伝うニャン。" })]
    [InlineData("報酬は1,200コインでどうかな。", 8, new[] { "報酬は", "1,200コインで", "どうかな。" })]
    public void Japanese_LinesEndBetweenPhrases(string text, int width, string[] lines) =>
        Assert.Equal(lines, Wrap(text, width));

    /// <summary>
    /// "Get Crystal" would just fit in 5.5, but that would leave the "!" alone on a line, so the
    /// break comes after "Get".
    /// </summary>
    [Theory]
    [InlineData("Please select a destination.", 8, new[] { "Please select a", "destination." })]
    [InlineData("abcdefgh", 2.5f, new[] { "abcde", "fgh" })]
    [InlineData("Get Crystal !", 5.5f, new[] { "Get", "Crystal !" })]
    [InlineData("一行目\n二行目", 10, new[] { "一行目", "二行目" })]
    public void Lines_BreakAtSpacesAndNewLines_ALongWordWhereItOverflows(string text, float width, string[] lines) =>
        Assert.Equal(lines, Wrap(text, width));
}
