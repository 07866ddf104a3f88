/*
 * Pins the order tables: normal orders, special orders, their customers and texts. No game is
 * started; the tests read the static arrays that ResetState fills. Whole-table loops check the
 * rules that tie index, item, customer and fame together, while the inline rows pin single entries
 * a rule can't express. An order's index doubles as its sort key, so inserting a row shifts the
 * ones after it and breaks these checks.
 */
using ItemShop.Core;
using ItemShop.Orders;

namespace ItemShop.Screens.Tests.Orders;

public class OrderTablesTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each starts from freshly built tables
    /// whatever ran before it.
    /// </summary>
    public OrderTablesTests() => OrderScript.ResetState();

    [Fact]
    public void NormalOrders_FifteenTutorialsThenOneDeliveryPerItem()
    {
        Assert.Equal(OrderScript.maxorder, OrderScript.order_data.Length);
        // Indices 0 to 14 are tutorials without an item (-1). From 15 on the item is the index
        // less 14, so order 15 wants item 1, and item 0 gets no order.
        for (var i = 0; i < OrderScript.maxorder; i++)
        {
            var o = OrderScript.order_data[i];
            Assert.True(o.sort == i, $"order {i} sorts as its index");
            if (i < 15)
                Assert.True(o is { type: 1, item: -1, fame: 0, coin: 10 }, $"order {i} is a tutorial paying 10 coin");
            else
            {
                Assert.True(o is { type: 0, fame: 1, view_flag: false } && o.item == i - 14, $"order {i} delivers item {i - 14}");
                // The placeholders trade places between the languages: {0} is the item in English
                // but the deadline in Japanese. Code that fills them must pass its arguments in
                // the matching order.
                Assert.Equal("Deliver {0} by {1}.", o.ordermessage_en);
                Assert.Equal("{0}までに{1}を渡す", o.ordermessage_jp);
                Assert.True(o.delivery_date >= TimeSpan.Zero && o.delivery_date < TimeSpan.FromDays(2), $"order {i} is due within days");
            }
            // The deadline stays at the default DateTime until the order is offered; delivery_date
            // holds only the wait.
            Assert.True(o.new_flag && !o.comp_flag && !o.end_flag && o.delivery_date_now == default, $"order {i} starts fresh and new");
            // Reads as view_flag == (i <= 2), since <= binds tighter than ==.
            Assert.True(o.view_flag == i <= 2, $"only orders 0, 1 and 2 start shown (order {i})");
        }
        var items = OrderScript.order_data.Skip(15).Select(o => o.item).ToList();
        Assert.True(items.Distinct().Count() == items.Count && !items.Contains(0), "each delivery order asks for its own item, never junk");
    }

    [Theory]
    [InlineData(0, "Put items on your counter.", "カウンターにアイテムを設置する")]
    [InlineData(6, "Mistakes are a necessity in life. Make \"Trash\".", "人生には失敗も必要。「がらくた」を作る")]
    [InlineData(9, "Sell items, fill orders and raise your fame to 100.", "アイテムを売ったり注文をかなえたりして\n名声を100以上に上げる")]
    [InlineData(10, "Raise your fame and increase the number of Adventurers you can hire.", "名声を上げて雇える冒険者を増やす")]
    [InlineData(13, "Increase the number of counters in your shop with the \"Counter\" button.", "「カウンター」ボタンでお店のカウンターを増やす")]
    public void TutorialTexts_AsWritten(int id, string en, string jp)
    {
        Assert.Equal(en, OrderScript.order_data[id].ordermessage_en);
        Assert.Equal(jp, OrderScript.order_data[id].ordermessage_jp);
    }

    /// <summary>
    /// The fixed part of the pay, without the item's price. Neighbouring rows mark where the amount
    /// changes: 10 at 45 but 100 at 46, 500 at 49 but 1000 at 50.
    /// </summary>
    [Theory]
    [InlineData(15, 10)]
    [InlineData(45, 10)]
    [InlineData(46, 100)]
    [InlineData(49, 500)]
    [InlineData(50, 1000)]
    [InlineData(59, 10)]
    [InlineData(76, 300)]
    [InlineData(79, 300)]
    [InlineData(121, 100)]
    [InlineData(133, 10)]
    [InlineData(164, 500)]
    [InlineData(165, 1000)]
    [InlineData(173, 100)]
    [InlineData(176, 10)]
    public void DeliveryCoin_ByOrderIndex(int id, int coin) => Assert.Equal(coin, OrderScript.order_data[id].coin);

    [Fact]
    public void SpecialOrders_EightPerCustomerOnRisingDistinctThresholds()
    {
        Assert.Equal(22, OrderScript.specialorder_customer.Length);
        Assert.Equal(OrderScript.maxspecialorder, OrderScript.specialorder_data.Length);
        var thresholds = OrderScript.specialorder_data.Select(o => o.limit_fame).ToList();
        // Sorted before comparing, because thresholds rise only within one customer's eight
        // orders. All customers together use each multiple of 50 from 600 (12 * 50) to 9350 (187 *
        // 50) exactly once.
        Assert.Equal(Enumerable.Range(12, 176).Select(k => k * 50).ToList(), thresholds.Order().ToList());
        for (var i = 0; i < OrderScript.maxspecialorder; i++)
        {
            var o = OrderScript.specialorder_data[i];
            Assert.True(o.id == i && o.sort == i && o.customer == i / 8 && o.fame == 10, $"special order {i}: customer {i / 8}, fame 10");
            // The first of each eight is skipped, as the order before it belongs to another
            // customer: order 7 is customer 0, order 8 customer 1.
            if (i % 8 > 0) Assert.True(o.limit_fame > OrderScript.specialorder_data[i - 1].limit_fame, $"special order {i} needs more fame than the one before");
            Assert.True(!o.view_flag && !o.end_flag, $"special order {i} starts waiting");
        }
        // The usual reward is 1.2 times price times count, rounded. The listed ids are the exact
        // set that departs from it, so changing an item's price also breaks this check.
        var odd = OrderScript.specialorder_data
            .Where(o => o.coin != (int)Math.Round(1.2 * ManagerScript.item_data[o.item].price * o.num)).Select(o => o.id);
        Assert.Equal([2, 4, 15, 133, 170], odd);
    }

    /// <summary>
    /// Rows 0 and 91 want the same item: 540 for three and 180 for one, both 1.2 times a price of
    /// 150. Rows 133 and 170 are among those that depart from the formula.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 28, 3, 540)]
    [InlineData(8, 700, 114, 3, 10800)]
    [InlineData(35, 2500, 9, 30, 6480)]
    [InlineData(91, 4550, 28, 1, 180)]
    [InlineData(133, 8000, 65, 30, 18000)]
    [InlineData(151, 8500, 79, 1, 480)]
    [InlineData(170, 8850, 55, 1, 250)]
    [InlineData(175, 9350, 44, 50, 108000)]
    public void SpecialOrderRows_AsWritten(int id, int limit, int item, int num, int coin)
    {
        var o = OrderScript.specialorder_data[id];
        Assert.Equal((limit, item, num, coin), (o.limit_fame, o.item, o.num, o.coin));
    }

    /// <summary>
    /// Ids 0 and 21 are the two ends of the customer table, and the id must equal the index.
    /// </summary>
    [Theory]
    [InlineData(0, "Adventurer Derrick", "冒険者デリック", "derrick")]
    [InlineData(8, "Tavern master", "酒場のマスター", "barowner")]
    [InlineData(14, "Treasure hunter", "トレジャーハンター", "treasurehunter")]
    [InlineData(21, "King", "国王", "king")]
    public void Customers_AsWritten(int id, string en, string ja, string sp)
    {
        var c = OrderScript.specialorder_customer[id];
        Assert.Equal((id, en, ja, sp), (c.id, c.name_en, c.name_ja, c.sp_name));
    }

    /// <summary>
    /// {0} is the item, {1} the count and {2} the reward in both languages, though the English
    /// texts name the count first. Orders 64 and 71 belong to one customer, yet the first has a
    /// longer request and thanks, so texts are not simply one per customer.
    /// </summary>
    [Theory]
    [InlineData(0, "I'm looking for {1} {0}. Do you think you could get any?\nHow does {2} sound as a reward?",
        "{0}を{1}個欲しいんだけど手に入るかな？\nよろしく頼むよ。報酬は{2}でどうかな。",
        "Thanks! You've really helped me out.", "ありがとう！助かったよ。")]
    [InlineData(7, "I'm looking for {1} {0}. Do you think you could get any?\nHow does {2} sound as a reward?",
        "{0}を{1}個欲しいんだけど手に入るかな？\nよろしく頼むよ。報酬は{2}でどうかな。",
        "Thanks! You've really helped me out.", "ありがとう！助かったよ。")]
    [InlineData(48, "{1} {0}. The reward is {2}.", "{0}を{1}個、報酬は{2}だ。", "Thanks.", "助かった。")]
    [InlineData(64, "Are you used to your work by now?\nWould it be possible for me to get {1} {0} for {2}?",
        "仕事には慣れてきたかい？\n{0}を{1}個用意してもらえるかな？報酬は{2}でどうだい？",
        "Thank you, you've been a great help. I will introduce your shop to other people.", "助かったよ、ありがとう。他の人にも宣伝しておくよ。")]
    [InlineData(71, "Would it be possible for me to get {1} {0} for {2}?", "{0}を{1}個用意してもらえるかな？報酬は{2}でどうだい？",
        "Thank you, you've been a great help.", "助かったよ、ありがとう。")]
    [InlineData(168, "I have heard much of this shop. Perhaps you can fulfill my request.\nPrepare {1} {0} for me. I will give you {2}.",
        "この店の評判は聞いているぞ。予の頼みを聞いてくれるか。\n{0}を{1}個用意するのじゃ。報酬は{2}だ。",
        "Indeed. You have earned my praise.", "うむ。褒めてつかわす。")]
    public void SpecialOrderTexts_AsWritten(int id, string requestEn, string requestJa, string thanksEn, string thanksJa)
    {
        var o = OrderScript.specialorder_data[id];
        Assert.Equal(requestEn, o.ordermessage_en);
        Assert.Equal(requestJa, o.ordermessage_ja);
        Assert.Equal(thanksEn, o.compmessage_en);
        Assert.Equal(thanksJa, o.compmessage_ja);
    }

    [Fact]
    public void SpecialOrderTexts_FortyRequestsAndTwentyOneThanksWithTheirPlaceholders()
    {
        var all = OrderScript.specialorder_data;
        // Many of the 176 orders share a text. A slip in one copy would raise the number of
        // distinct texts, and a lost variant would lower it.
        Assert.Equal(40, all.Select(o => o.ordermessage_en).Distinct().Count());
        Assert.Equal(40, all.Select(o => o.ordermessage_ja).Distinct().Count());
        Assert.Equal(21, all.Select(o => o.compmessage_en).Distinct().Count());
        Assert.Equal(21, all.Select(o => o.compmessage_ja).Distinct().Count());
        foreach (var o in all)
        {
            foreach (var text in new[] { o.ordermessage_en, o.ordermessage_ja })
                Assert.True(text.Contains("{0}") && text.Contains("{1}") && text.Contains("{2}"), $"request of {o.id} names item, count and coin");
            // IndexOf gives -1 for a missing text, which could pass as "before"; the loop above
            // has already made sure that both placeholders are there.
            Assert.True(o.ordermessage_ja.IndexOf("{0}", StringComparison.Ordinal) < o.ordermessage_ja.IndexOf("{1}", StringComparison.Ordinal),
                $"the Japanese request of {o.id} puts the item before the count");
            Assert.False(o.compmessage_en.Contains('{') || o.compmessage_ja.Contains('{'), $"thanks of {o.id} have no placeholder");
        }
    }
}
