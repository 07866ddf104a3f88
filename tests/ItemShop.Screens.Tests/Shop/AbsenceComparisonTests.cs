/*
 * Checks what the shop remembers about time away and how it words the comparison. SellTwice fixes
 * the takings of an absence at 120 coin, so a test can vary the stored last_absence_coin and know
 * the exact percentage to expect. Settling an absence writes its own takings into that field, and
 * today's history keeps them apart from floor sales.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

/// <summary>The away window's line comparing this time away with the last, and the history's share of it.</summary>
public class AbsenceComparisonTests
{
    // Two units at 60 coin each, both sure to sell in a day away: 120 coin this time.
    private static AbsenceGame SellTwice(string lang = "en")
    {
        var g = new AbsenceGame(lang: lang);
        g.Stock(1, 1);
        ManagerScript.item_data[1].price = 60;
        ManagerScript.item_data[1].popularity = 500;
        return g;
    }

    private static Text Line(AbsenceGame g) => g.Home.item_returnsleep_change_text!;

    /// <summary>
    /// The change is measured against the last time: from 160 to 120 is -40/160, or -25%. From 121
    /// it is -0.8%, shown as -1%, and only equal takings read as the same. With 0 there is nothing
    /// to divide by, so the line stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, "en", "")]
    [InlineData(100, "en", "More than last time: +20%")]
    [InlineData(100, "ja", "前回より +20%")]
    [InlineData(160, "en", "Less than last time: -25%")]
    [InlineData(160, "ja", "前回より -25%")]
    [InlineData(121, "en", "Less than last time: -1%")]
    [InlineData(120, "en", "About the same as last time")]
    [InlineData(120, "ja", "前回とほぼ同じ")]
    [InlineData(10, "en", "More than last time: +1,100%")]
    public void TimeAway_ComparesItsCoinWithTheLastTime_ThenIsTheLastTime(int last, string lang, string says)
    {
        using var g = SellTwice(lang);
        SalesHistory.last_absence_coin = last;
        g.AwayInTheBackground(TimeSpan.FromDays(1));

        Assert.Equal(120, g.Home.returnsleep_coin);
        Assert.True(g.Window.ActiveSelf, "expected the away window");
        Assert.Equal(says, Line(g).Value);
        Assert.Equal(120, SalesHistory.last_absence_coin);
    }

    [Fact]
    public void TimeAway_BooksItsSalesApartFromTheFloorsInTodaysHistory()
    {
        using var g = SellTwice();
        // One floor sale of 30 goes in first, so the absence must add its 120 coin and 2 units
        // beside it without changing it.
        SalesHistory.Book(g.Host.Clock.Now, 30, away: false);
        var (coin, num) = (ManagerScript.today_coin, ManagerScript.today_num);
        g.AwayInTheBackground(TimeSpan.FromHours(2));

        var today = SalesHistory.On(g.Host.Clock.Now.Date)!;
        Assert.Equal((30, 1, 120, 2), (today.shop_coin, today.shop_num, today.absence_coin, today.absence_num));
        Assert.Equal((coin + 120, num + 2), (ManagerScript.today_coin, ManagerScript.today_num));
    }

    [Fact]
    public void LastTimeAway_IsKeptOverARestart_SoTheNextTimeComparesWithIt()
    {
        using var g = SellTwice();
        g.AwayInTheBackground(TimeSpan.FromDays(1));
        Assert.Equal("", Line(g).Value);
        g.Host.Quit();
        g.Host.Restart();
        Assert.Equal(120, SalesHistory.last_absence_coin);
    }
}
