namespace ItemShop.Core;

/// <summary>The cat's lines for a button that cannot act now, by the language setting (0 is Japanese).</summary>
public static class RefusalLines
{
    public static string Coin(int lang) => lang == 0 ? "コインが足りません" : "Not enough coin";

    /// <summary>The coin line while the coin is short of <paramref name="price"/>; null once it suffices.</summary>
    public static string? CoinShortOf(int price, int lang) => ManagerScript.coin < price ? Coin(lang) : null;

    /// <summary>Why <paramref name="have"/> units do not make <paramref name="need"/>: none at all, or how many
    /// more; null when they do.</summary>
    public static string? Stock(int have, int need, int lang)
    {
        if (have >= need) return null;
        if (have <= 0) return lang == 0 ? "在庫がありません" : "Not in stock";
        var more = NumberText.Of(need - have);
        return lang == 0 ? $"あと{more}個足りません" : $"{more} more needed";
    }
}
