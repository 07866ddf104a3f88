using ItemShop.Desktop;

namespace ItemShop.Tests.Desktop;

public class TextWrapTests
{
    // Every character one unit wide, so the width is the number of characters a line holds.
    private static string[] Wrap(string s, float width) => TextWrap.Wrap(s, width, l => l.Length);

    [Theory]
    [InlineData("がらくたになっちゃう", 6, new[] { "がらくたに", "なっちゃう" })]
    [InlineData("がらくたになるよ。気をつけて", 8, new[] { "がらくたになる", "よ。気をつけて" })]
    [InlineData("組み合わせてみれば？", 9, new[] { "組み合わせてみれ", "ば？" })]
    [InlineData("名前は「アドガ」だよ", 4, new[] { "名前は", "「アド", "ガ」だよ" })]
    public void Japanese_NoLineStartsWithSmallKanaOrClosingMarks_NorEndsWithAnOpening(string text, int width, string[] lines) =>
        Assert.Equal(lines, Wrap(text, width));

    [Theory]
    [InlineData("Please select a destination.", 16, new[] { "Please select a", "destination." })]
    [InlineData("abcdefgh", 5, new[] { "abcde", "fgh" })]
    [InlineData("一行目\n二行目", 10, new[] { "一行目", "二行目" })]
    public void Lines_BreakAtSpacesAndNewLines_ALongWordWhereItOverflows(string text, int width, string[] lines) =>
        Assert.Equal(lines, Wrap(text, width));
}
