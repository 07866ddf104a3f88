/*
 * Supplies the starting arrays that OrderScript.ResetState stores in its static fields, with each
 * entry placed at the index equal to its id. Tutorial orders take the lowest ids and delivery
 * orders follow them, so the two private tables must meet without a gap or an overlap. Special
 * orders refer to customers by index, eight consecutive ids to a customer, which ties the order of
 * the customer array to the ids and to the voice texts. The tutorial conditions also serve during
 * play: OrderScript.Update asks TutorialDone about each open tutorial order and completes it when
 * the answer is true.
 */
using ItemShop.Core;

namespace ItemShop.Orders;

/// <summary>Builds the order tables of a new game: 15 tutorial and 162 delivery orders, the 22 customers
/// and their 176 special orders.</summary>
internal static class OrderTables
{
    /// <summary>How long after the offer (plus the rest of the hour) a delivery is due: time enough for a
    /// trip to any but the farthest areas or a few makes, short enough to stay a goal for this sitting.</summary>
    public static readonly TimeSpan DeliveryDate = TimeSpan.FromHours(2);

    /// <summary>
    /// The position in this list is the order id, so inserting or moving an entry shifts the ids
    /// after it. Delivery ids begin at 15, right after the last entry here, and would overwrite a
    /// sixteenth one. Each condition is a delegate that reads the statistics when called, not when
    /// the table is built, so the same table keeps working after a new game resets the orders.
    /// </summary>
    private static readonly (string En, string Jp, Func<bool> Done)[] Tutorials =
    [
        ("Put items on your counter.", "カウンターにアイテムを設置する", () => ManagerScript.item_set_count >= 1),
        ("Items will sell while you are in the shop.", "お店にいる時にアイテムが売れる", () => ManagerScript.item_shop_sold_count >= 1),
        ("Items you put on the counter sell while you are gone.", "お店不在時に置いておいたアイテムが売れる", () => ManagerScript.item_absence_sold_count >= 1),
        ("Hire an Adventurer to seek out more items.", "冒険者にアイテム採取を依頼する", () => ManagerScript.adventurer_request_count >= 1),
        ("Tap the Adventurer who has returned to claim the items they brought.", "帰ってきた冒険者をタップして採取したアイテムを受け取る", () => ManagerScript.adventurer_receipt_count >= 1),
        ("Make an item from a recipe.", "レシピからアイテムを作る", () => ManagerScript.studio_make_recipe_count >= 1),
        ("Mistakes are a necessity in life. Make \"Trash\".", "人生には失敗も必要。「がらくた」を作る", () => ManagerScript.studio_make_trash_count >= 1),
        ("Make items other than \"Trash\" with \"Combine\".", "「組み合わせる」から「がらくた」以外のアイテムを作る", () => ManagerScript.studio_make_success_count >= 1),
        ("Repair the floor of your room.", "お部屋の床を修理する", () => ManagerScript.room_floorrepair_count >= 1),
        ("Sell items, fill orders and raise your fame to 100.", "アイテムを売ったり注文をかなえたりして\n名声を100以上に上げる", () => ManagerScript.fame >= 100),
        ("Raise your fame and increase the number of Adventurers you can hire.", "名声を上げて雇える冒険者を増やす", () => ManagerScript.fame >= 10),
        ("Seek advice from the master of the tavern where Adventurers gather.", "冒険者の集まる酒場のマスターに話を聞く", () => ManagerScript.adventurer_master_talk_count >= 1),
        ("Buy items for your room.", "お部屋にアイテムを購入する", () => ManagerScript.room_item_buy >= 1),
        ("Increase the number of counters in your shop with the \"Counter\" button.", "「カウンター」ボタンでお店のカウンターを増やす", () => ManagerScript.extension_counter >= 4),
        ("Expand your shop with the \"Extend\" button.", "「増築」ボタンでお店を広くする", () => ManagerScript.extension_floor >= 1),
    ];

    /// <summary>Coin of the delivery orders by order index: (first, last, coin).</summary>
    private static readonly (int First, int Last, int Coin)[] DeliveryCoin =
    [
        (15, 45, 10), (46, 48, 100), (49, 49, 500), (50, 50, 1000), (51, 52, 10), (53, 55, 100), (56, 56, 500),
        (57, 58, 1000), (59, 59, 10), (60, 60, 1000), (61, 62, 100), (63, 63, 500), (64, 64, 1000), (65, 71, 10),
        (72, 75, 100), (76, 79, 300), (80, 83, 500), (84, 87, 1000), (88, 89, 10), (90, 90, 500), (91, 97, 10),
        (98, 102, 100), (103, 105, 10), (106, 121, 100), (122, 123, 1000), (124, 127, 100), (128, 132, 1000),
        (133, 133, 10), (134, 136, 100), (137, 140, 1000), (141, 147, 100), (148, 148, 10), (149, 151, 100),
        (152, 152, 10), (153, 155, 100), (156, 157, 1000), (158, 158, 100), (159, 160, 10), (161, 163, 100),
        (164, 164, 500), (165, 165, 1000), (166, 173, 100), (174, 176, 10),
    ];

    /// <summary>Whether the task of tutorial order <paramref name="id"/> is done, read from the statistics.</summary>
    public static bool TutorialDone(int id) => Tutorials[id].Done();

    /// <summary>
    /// Also the first delivery id: OrderScript.Update checks ids below it against the statistics
    /// and the others against their deadline.
    /// </summary>
    public static int TutorialCount => Tutorials.Length;

    /// <summary>
    /// Every call builds a new array, so nothing from an earlier game carries over.
    /// </summary>
    public static OrderData[] MakeOrders()
    {
        var orders = new OrderData[OrderScript.maxorder];
        // The last argument is true for orders 0 to 2 alone; the other tutorial orders start with
        // false.
        for (var i = 0; i < Tutorials.Length; i++)
            orders[i] = new OrderData(i, Tutorials[i].En, Tutorials[i].Jp, 1, TimeSpan.Zero, -1, 0, 10, i <= 2);
        // The ranges include both ends and run from 15 to 176 without a break, which fills the
        // array up to maxorder - 1. A gap would leave a default entry, and an overlap would let
        // the later range win. The item argument i - 14 gives 1 for order 15 and 162 for order
        // 176. The texts stay unformatted, with {0} and {1} still in them.
        foreach (var (first, last, coin) in DeliveryCoin)
            for (var i = first; i <= last; i++)
                orders[i] = new OrderData(i, "Deliver {0} by {1}.", "{0}までに{1}を渡す", 0, DeliveryDate, i - 14, 1, coin, false);
        return orders;
    }

    /// <summary>
    /// The order matters: MakeSpecialOrders finds a customer as order id / 8 and uses the same
    /// number to pick the voice. Moving an entry would hand its orders and texts to someone else.
    /// </summary>
    public static SpecialOrderCustomer[] MakeCustomers() =>
    [
        new(0, "Adventurer Derrick", "冒険者デリック", "derrick"),
        new(1, "Adventurer Giles", "冒険者ジャイルズ", "giles"),
        new(2, "Adventurer Loretta", "冒険者ローレッタ", "loretta"),
        new(3, "Adventurer Abel", "冒険者アベル", "abel"),
        new(4, "Adventurer Lynsey", "冒険者リンゼイ", "lynsey"),
        new(5, "Adventurer Leo", "冒険者レオ", "leo"),
        new(6, "Adventurer Ivan", "冒険者アイヴァン", "ivan"),
        new(7, "Adventurer Bret", "冒険者ブレット", "bret"),
        new(8, "Tavern master", "酒場のマスター", "barowner"),
        new(9, "Peddler Adgar", "行商人アドガー", "adgar"),
        new(10, "Innkeeper", "宿屋", "innkeeper"),
        new(11, "Blacksmith", "鍛冶屋", "blacksmith"),
        new(12, "Mercenary", "傭兵", "mercenary"),
        new(13, "Soothsayer", "占い師", "soothsayer"),
        new(14, "Treasure hunter", "トレジャーハンター", "treasurehunter"),
        new(15, "Troubadour", "吟遊詩人", "troubadour"),
        new(16, "Knight", "騎士団長", "knight"),
        new(17, "Cleric", "聖職者", "cleric"),
        new(18, "Princess", "姫", "princess"),
        new(19, "Noble", "貴族", "noble"),
        new(20, "Queen", "王妃", "queen"),
        new(21, "King", "国王", "king"),
    ];

    public static SpecialOrderData[] MakeSpecialOrders()
    {
        var orders = new SpecialOrderData[OrderScript.maxspecialorder];
        // Rows may come in any sequence because each is stored by its id, but the ids must cover 0
        // to 175. A skipped id would leave a default entry, whose customer is 0, and the special
        // list would show it under the first customer.
        foreach (var row in SpecialOrderTable.Rows)
        {
            // Integer division groups the ids: 16 to 23 all give customer 2, and 175 gives 21, the
            // last one.
            var customer = row.Id / 8;
            var voice = SpecialOrderTexts.Voices[customer];
            var first = row.Id % 8 == 0;
            // A request written for this very id wins over everything else. Otherwise the
            // customer's first order puts the greeting before the request, and the other seven
            // have the request alone: id 16 greets, id 17 does not.
            var (en, ja) = SpecialOrderTexts.OwnRequests.TryGetValue(row.Id, out var own) ? own
                : first ? (voice.GreetingEn + voice.RequestEn, voice.GreetingJa + voice.RequestJa)
                : (voice.RequestEn, voice.RequestJa);
            // The first-order thanks are optional and chosen separately for each language, so one
            // language can fall back to the usual thanks while the other does not. An own request
            // text has no influence here.
            var thanksEn = first && voice.FirstThanksEn != null ? voice.FirstThanksEn : voice.ThanksEn;
            var thanksJa = first && voice.FirstThanksJa != null ? voice.FirstThanksJa : voice.ThanksJa;
            // The id is passed twice, as id and as the sort value. The fame reward is the same for
            // all special orders, while the coin comes from the row.
            orders[row.Id] = new SpecialOrderData(row.Id, row.Id, row.LimitFame, customer, en, ja, thanksEn, thanksJa,
                row.Item, row.Num, SpecialOrderTable.Fame, row.Coin);
        }
        return orders;
    }
}
