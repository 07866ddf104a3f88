using System.Globalization;

namespace ItemShop.Adventurers;

/// <summary>The lengths of trips as the tavern writes them, on the map and over an away figure.</summary>
public static class TripTimeText
{
    /// <summary>"1hr 5min 3sec left." / "あと 1時間5分3秒"; the parts of the span, not its totals. A clock set
    /// back by days keeps them in the hours; a span already over reads as 0sec.</summary>
    public static string TimeLeftText(TimeSpan left, bool english)
    {
        var ci = CultureInfo.InvariantCulture;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        int h = (int)left.TotalHours, m = left.Minutes, s = left.Seconds;
        if (english)
            return (h > 0 ? h.ToString(ci) + "hr " : "") + (m > 0 ? m.ToString(ci) + "min " : "") + s.ToString(ci) + "sec" + " left.";
        return "あと " + (h > 0 ? h.ToString(ci) + "時間" : "") + (m > 0 ? m.ToString(ci) + "分" : "") + s.ToString(ci) + "秒";
    }

    /// <summary>A trip's length as on the map: "1hr", "10min", "1分"; no blanks.</summary>
    public static string AreaTimeText(int t, bool english)
    {
        var ci = CultureInfo.InvariantCulture;
        var text = "";
        if (t >= 3600) text += (t / 3600).ToString(ci) + (english ? "hr" : "時間");
        if (t % 3600 >= 60) text += (t % 3600 / 60).ToString(ci) + (english ? "min" : "分");
        if (t % 60 > 0) text += (t % 60).ToString(ci) + (english ? "sec" : "秒");
        return text;
    }
}
