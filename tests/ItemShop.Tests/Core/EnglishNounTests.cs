/*
 * Checks that EnglishNoun.Count puts "a" or "an" before a single name, and writes larger counts
 * with grouped digits and a plural: Match gains "es", Candy becomes Candies, Key just gains "s".
 */
using ItemShop.Core;

namespace ItemShop.Tests.Core;

public class EnglishNounTests
{
    [Theory]
    [InlineData("Crystal", 3, "3 Crystals")]
    [InlineData("Gold ore", 3, "3 Gold ores")]
    [InlineData("Diamond", 1, "a Diamond")]
    [InlineData("Apple", 1, "an Apple")]
    [InlineData("Match", 2, "2 Matches")]
    [InlineData("Grass", 2, "2 Grasses")]
    [InlineData("Candy", 2, "2 Candies")]
    [InlineData("Key", 1200, "1,200 Keys")]
    public void Count_GivesOneItsArticleAndMoreTheirPlural(string name, int count, string expected) =>
        Assert.Equal(expected, EnglishNoun.Count(name, count));
}
