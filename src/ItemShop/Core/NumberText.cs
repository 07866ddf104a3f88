using System.Globalization;

namespace ItemShop.Core;

/// <summary>
/// How the game writes a figure it shows: coin, prices, fame and counts grouped by thousands ("1,234,567") in
/// both languages, and a sum of coin inside a sentence with its unit.
/// </summary>
public static class NumberText
{
    public static string Of(long n) => n.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>"30,000 coin" or "30,000コイン", by the language setting (0 is Japanese).</summary>
    public static string Coin(long n, int lang) => lang == 0 ? Of(n) + "コイン" : Of(n) + " coin";
}
