using System.Globalization;
using ItemShop.Core;

namespace ItemShop.Shop;

/// <summary>The sales history's texts in both languages (0 = Japanese): the chart's day figures and the away window's comparison.</summary>
public static class SalesHistoryTexts
{
    /// <summary>A figure as the history's texts show it, grouped by thousands as every figure of the game is.</summary>
    public static string Num(long n) => NumberText.Of(n);

    /// <summary>A day as the chart names it, month/day.</summary>
    public static string Date(DateTime date) => date.ToString("M'/'d", CultureInfo.InvariantCulture);

    /// <summary>This time away against the last, or "" when there was no last time.</summary>
    public static string AbsenceChange(int? percent, int lang) => percent switch
    {
        null => "",
        0 => lang == 0 ? "前回とほぼ同じ" : "About the same as last time",
        > 0 => (lang == 0 ? "前回より +" : "More than last time: +") + Num(percent.Value) + "%",
        _ => (lang == 0 ? "前回より " : "Less than last time: ") + Num(percent.Value) + "%",
    };

    /// <summary>
    /// A day's figures in two lines: the coin and items of the day, then the part sold while away and the fame.
    /// A day without a record sold nothing; its fame is the last one known, if any.
    /// </summary>
    public static string DayFigures(DateTime date, SalesDay? day, int? fame, int lang)
    {
        var ja = lang == 0;
        var first = Date(date) + (ja ? " " : ": ");
        if (day == null || day.num == 0 && day.coin == 0)
            first += ja ? "売上なし" : "no sales";
        else
            first += ja ? "売上 " + Coin(day.coin, ja) + "・" + Items(day.num, ja) : Coin(day.coin, ja) + ", " + Items(day.num, ja);
        var second = "";
        if (day is { absence_num: > 0 } or { absence_coin: > 0 })
            second = (ja ? "うち不在中 " + Coin(day.absence_coin, ja) + "・" : "While away: " + Coin(day.absence_coin, ja) + ", ")
                + Items(day.absence_num, ja);
        if (fame is { } f)
            second += (second.Length > 0 ? ja ? "  " : " · " : "") + (ja ? "名声 " : "Fame ") + Num(f);
        return first + "\n" + second;
    }

    private static string Coin(long coin, bool ja) => Num(coin) + (ja ? "コイン" : " coin");

    private static string Items(long num, bool ja) => Num(num) + (ja ? "個" : num == 1 ? " item" : " items");
}
