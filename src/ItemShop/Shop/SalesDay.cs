namespace ItemShop.Shop;

/// <summary>One calendar day of the sales history: what sold on the floor and while away, and the fame as the day ended.</summary>
public sealed class SalesDay
{
    /// <summary>The day, at midnight.</summary>
    public DateTime date;

    /// <summary>Coin and items sold while the player watched the shop floor.</summary>
    public int shop_coin, shop_num;

    /// <summary>Coin and items sold while nobody watched (settled when the floor was seen again).</summary>
    public int absence_coin, absence_num;

    /// <summary>The fame last noted that day.</summary>
    public int fame;

    public long coin => (long)shop_coin + absence_coin;

    public long num => (long)shop_num + absence_num;
}
