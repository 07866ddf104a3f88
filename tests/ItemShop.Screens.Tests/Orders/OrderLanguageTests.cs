using ItemShop.Core;
using ItemShop.Orders;

namespace ItemShop.Screens.Tests.Orders;

public class OrderLanguageTests
{
    /// <summary>A request offered while the player is on the shop floor, the language switched in the settings,
    /// then the order screen opened: the message box reads in the new language.</summary>
    [Theory]
    [InlineData(false, "en", "ブックを直接売ってもらえませんか？")]
    [InlineData(false, "ja", "Would you be a dear and sell some Book for me?")]
    [InlineData(true, "en", "きず薬を3個欲しいんだけど")]
    [InlineData(true, "ja", "I'm looking for 3 Ointment.")]
    public void RequestOnOffer_ReadsInTheLanguageChosenSinceItCame(bool special, string lang, string expected)
    {
        using var g = new OrderGame(lang, new DateTime(2026, 12, 23, 10, 37, 0));
        if (special)
        {
            ManagerScript.fame = 600;
            g.Host.Frame();
        }
        else
        {
            foreach (var item in ManagerScript.item_data) item.num = 0;
            ManagerScript.item_data[2].total_get_num = 1;
            g.Orders.OrderAdd();
        }
        g.Host.Tap("**/home/button_setting");
        g.Host.Tap("**/setting/**/setting_lang_button");
        g.Host.Tap("**/setting/button_back");
        g.OpenOrders();
        if (special) g.Host.Tap("**/tabs/button_special");
        var text = special ? g.Orders.specialorder_message_text : g.Orders.order_message_text;
        Assert.True(g.Shown("**/" + (special ? "specialorder_message" : "order_message")), "the request is on show");
        Assert.StartsWith(expected, text.Value, StringComparison.Ordinal);
    }
}
