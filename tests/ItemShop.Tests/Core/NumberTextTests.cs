/*
 * Pins how figures are written: groups of three from four digits up, the sign kept in front,
 * values beyond int accepted, and the coin unit after the number in the language asked for (0
 * Japanese, 1 English). None of it may follow the machine's culture.
 */
using ItemShop.Core;

namespace ItemShop.Tests.Core;

public class NumberTextTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(89950000, "89,950,000")]
    [InlineData(-1234567, "-1,234,567")]
    [InlineData(32212254705, "32,212,254,705")]
    public void Figures_AreGroupedByThousandsFromFourDigits(long n, string expected) =>
        Assert.Equal(expected, NumberText.Of(n));

    [Theory]
    [InlineData(30000, 0, "30,000コイン")]
    [InlineData(30000, 1, "30,000 coin")]
    [InlineData(540, 1, "540 coin")]
    public void CoinInASentence_CarriesItsUnitInTheLanguage(long n, int lang, string expected) =>
        Assert.Equal(expected, NumberText.Coin(n, lang));

    /// <summary>A figure the game shows in a window's own culture would read "1.234" on a German desktop.</summary>
    [Fact]
    public void Grouping_IgnoresTheDesktopsCulture()
    {
        // The culture belongs to the thread, which other tests may run on later, so the finally
        // block puts it back even when the assertion fails.
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1,234", NumberText.Of(1234));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }
}
