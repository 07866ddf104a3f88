/*
 * Checks when today's date, coin and count start again, using a clock set shortly before midnight.
 * Each test gives the static figures old values through Yesterday, then passes midnight by a clock
 * jump, by stepping the game or by an absence in the background.
 */
using ItemShop.Core;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

/// <summary>Today's sales figures follow the calendar day.</summary>
public class TodayTests
{
    /// <summary>
    /// Thirty seconds before midnight, so even a short step reaches the next day.
    /// </summary>
    private static readonly DateTime LateEvening = new(2026, 12, 23, 23, 59, 30);

    private static void Yesterday(int coin, int num)
    {
        ManagerScript.today_date = LateEvening.Date;
        ManagerScript.today_coin = coin;
        ManagerScript.today_num = num;
    }

    [Fact]
    public void ShopShownOnANewDay_StartsTheFiguresAgain()
    {
        using var g = new AbsenceGame(clock: LateEvening);
        // The shop is left first, so that the tap on home after the jump shows it anew and
        // triggers the date check.
        g.Host.Tap("**/main_button/button_order");
        Yesterday(300, 4);
        g.Host.Clock.Jump(TimeSpan.FromMinutes(1));
        g.Host.Tap("**/main_button/button_home");
        Assert.Equal((LateEvening.Date.AddDays(1), 0, 0), (ManagerScript.today_date, ManagerScript.today_coin, ManagerScript.today_num));
    }

    [Fact]
    public void ShopWatchedOverMidnight_StartsTheFiguresAMinuteAfterItWasShown()
    {
        using var g = new AbsenceGame(clock: LateEvening);
        g.Host.Tap("**/main_button/button_order");
        g.Host.Tap("**/main_button/button_home");
        Yesterday(300, 4);
        // Midnight passes after 30 seconds, yet at 40 the old figures still stand. The check comes
        // a minute after the shop was shown, and 40 + 21 = 61 seconds passes it.
        g.Host.Step(40);
        Assert.Equal(300, ManagerScript.today_coin);
        g.Host.Step(21);
        Assert.Equal((0, 0), (ManagerScript.today_coin, ManagerScript.today_num));
    }

    [Fact]
    public void AbsenceOverMidnight_BooksItsSalesOnTheNewDay()
    {
        using var g = new AbsenceGame(clock: LateEvening);
        g.Stock(1, 6);
        ManagerScript.item_data[1].popularity = ManagerScript.item_data[6].popularity = 500;
        Yesterday(300, 4);
        g.AwayInTheBackground(TimeSpan.FromHours(10));
        var price = g.Home.returnsleep_coin;
        Assert.Equal(2, g.Home.returnsleep_item_list.Count);
        // The old 300 and 4 must not be carried over: the new day holds just the coin and the two
        // sales of the absence.
        Assert.Equal((LateEvening.Date.AddDays(1), price, 2), (ManagerScript.today_date, ManagerScript.today_coin, ManagerScript.today_num));
    }
}
