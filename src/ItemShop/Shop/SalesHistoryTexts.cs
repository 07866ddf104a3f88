using System.Globalization;

namespace ItemShop.Shop;

/// <summary>The sales history's texts in both languages (0 = Japanese): the away window's comparison.</summary>
public static class SalesHistoryTexts
{
    /// <summary>A figure as the history's texts show it.</summary>
    public static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>This time away against the last, or "" when there was no last time.</summary>
    public static string AbsenceChange(int? percent, int lang) => percent switch
    {
        null => "",
        0 => lang == 0 ? "前回とほぼ同じ" : "About the same as last time",
        > 0 => (lang == 0 ? "前回より +" : "More than last time: +") + Num(percent.Value) + "%",
        _ => (lang == 0 ? "前回より " : "Less than last time: ") + Num(percent.Value) + "%",
    };
}
