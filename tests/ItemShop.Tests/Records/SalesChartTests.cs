/*
 * Checks the sales ledger's chart against the daily records in SalesHistory, both through a
 * scripted game of several days and through records staged by hand. The clock starts at a fixed
 * date so that labels and columns can be stated exactly. Today is the last column shown, 13 of 0
 * to 13 or 29 of 0 to 29, and each column to the left is one day earlier. Records are staged after
 * the TestGame is created and before Open, which reaches the ledger through its button and returns
 * the chart.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Host;
using ItemShop.Platform;
using ItemShop.Records;
using ItemShop.Shop;

namespace ItemShop.Tests.Records;

/// <summary>The sales ledger's chart of the latest days: its bars, fame line, labels and the day's figures.</summary>
public sealed class SalesChartTests
{
    private static readonly DateTime Start = new(2026, 12, 23, 10, 0, 0);

    // Three days of sales: watched on the first, watched and while away on the second, a day closed, while
    // away on the fourth. Each day ends with the three counters stocked again before the game quits.
    private const string ThreeDays = """
        set ManagerScript.item_data[23].popularity 100
        set ManagerScript.item_data[1].popularity 100
        set ManagerScript.item_data[23].num 20
        set ManagerScript.item_data[1].num 20
        call HomeScript.ItemSet 0 23
        call HomeScript.ItemSet 1 1
        call HomeScript.ItemSet 2 1
        wait 120
        expect SalesHistory.days[0].shop_num > 0
        call HomeScript.ItemSet 0 23
        call HomeScript.ItemSet 1 1
        call HomeScript.ItemSet 2 1
        quit
        clock +1d
        restart
        tap **/button_resume_home
        tap **/item_returnsleep_ok
        expect SalesHistory.days[1].absence_num > 0
        call HomeScript.ItemSet 0 23
        call HomeScript.ItemSet 1 1
        call HomeScript.ItemSet 2 1
        wait 120
        expect SalesHistory.days[1].shop_num > 0
        call HomeScript.ItemSet 0 23
        call HomeScript.ItemSet 1 1
        call HomeScript.ItemSet 2 1
        quit
        clock +2d
        restart
        tap **/button_resume_home
        tap **/item_returnsleep_ok
        expect SalesHistory.days.Count == 3
        expect SalesHistory.days[2].shop_num == 0
        tap Canvas/home/button_home_ledger
        # Today last, every other day named back from it; the closed day an empty bar.
        expect text:**/sales_chart/plot/date13 == "12/26"
        expect text:**/sales_chart/plot/date11 == "12/24"
        expect active:**/sales_chart/plot/date12 == false
        expect text:**/sales_chart/day_figures ~ "12/26: "
        expect active:**/sales_chart/plot/column12/bar_empty == true
        expect active:**/sales_chart/plot/column12/bar_away == false
        expect active:**/sales_chart/plot/column11/bar_shop == true
        expect active:**/sales_chart/plot/column9/bar_empty == true
        expect active:**/sales_chart/empty_note == false
        tap **/sales_chart/plot/column10
        expect text:**/sales_chart/day_figures ~ "12/23: "
        """;

    /// <summary>
    /// The script plays the days and checks labels and flags; the code after it measures the bars,
    /// which the script does not. The clock moves on one day and then two, so columns 10, 11 and 13
    /// have records and column 12 is the closed day.
    /// </summary>
    [Fact]
    public void ThreeDaysWithRestarts_ShowABarADayInProportionAndTheFameCarriedOverTheClosedDay()
    {
        // The fixed seed makes the random part of the sales repeat from run to run.
        using var g = new TestGame(clock: Start, seed: 3);
        var output = new StringWriter();
        var code = new ScriptRunner(g.Host, output).Run(ThreeDays, "three-days.txt");
        Assert.True(code == 0, "expected the script to pass:\n" + output);

        var chart = Chart(g);
        // Index 0 here is column 10, so a column's record is found at i - 10. A day without a
        // record comes back as null.
        var days = Enumerable.Range(10, 4).Select(i => SalesHistory.On(chart.Day(i))).ToList();
        Assert.True(days[2] == null, "expected no record of the day the game stayed closed");
        var top = long.Parse(chart.coin_top.Value, CultureInfo.InvariantCulture);
        var most = days.Max(d => d?.coin ?? 0);
        // The top of the scale must be no lower than the best day, so that no bar leaves the plot,
        // and at most two and a half times it, so that the best bar fills at least 40% of the
        // height.
        Assert.InRange(top, most, most * 5 / 2);
        foreach (var i in new[] { 10, 11, 13 })
        {
            var day = days[i - 10]!;
            // Despite its name, bar_away stands for the day's whole income. The floor sales in
            // bar_shop are drawn as a part of it, and what stays visible above them was sold while
            // away.
            var whole = Bar(chart, i, "bar_away");
            Assert.True(Math.Abs(whole - SalesChartScript.plot_height * day.coin / (float)top) < 0.01f,
                $"expected column {i}'s bar to stand {day.coin} of {top} coin high, got {whole}");
            Assert.True(Bar(chart, i, "bar_shop") <= whole, $"expected column {i}'s part sold on the floor within its bar");
        }
        // Equal heights leave nothing of bar_away showing above bar_shop.
        Assert.True(Bar(chart, 10, "bar_shop") == Bar(chart, 10, "bar_away"), "expected the first day all sold on the floor");
        Assert.False(chart.columns[13].Find("bar_shop")!.ActiveSelf, "expected the last day all sold while away");
        Assert.True(Enumerable.Range(10, 4).All(i => chart.fame_dots[i].ActiveSelf), "expected a fame dot from the first day on, the closed day's carried");
        // Three links join the four dots of columns 10 to 13. The closed day has a dot too,
        // because fame carries over from the last record.
        Assert.True(Enumerable.Range(10, 3).All(i => chart.fame_links[i].ActiveSelf), "expected the fame line joined across the closed day");
        Assert.False(chart.fame_dots[9].ActiveSelf, "expected no fame before the first day recorded");
    }

    /// <summary>
    /// Only 12/21 has a record: 100 + 50 = 150 coin and 3 + 1 = 4 items. The day after has none and
    /// repeats its fame of 12, while today shows the current fame, 30.
    /// </summary>
    [Theory]
    [InlineData("en", "12/21: 150 coin, 4 items\nWhile away: 50 coin, 1 item · Fame 12", "12/22: no sales\nFame 12", "12/23: no sales\nFame 30")]
    [InlineData("ja", "12/21 売上 150コイン・4個\nうち不在中 50コイン・1個  名声 12", "12/22 売上なし\n名声 12", "12/23 売上なし\n名声 30")]
    public void PointerOverABar_ShowsThatDaysFigures_ElseTheDayTappedOrToday(string lang, string hovered, string tapped, string today)
    {
        using var g = new TestGame(lang, clock: Start);
        var day = SalesHistory.Day(Start.AddDays(-2));
        (day.shop_coin, day.shop_num, day.absence_coin, day.absence_num, day.fame) = (100, 3, 50, 1, 12);
        ManagerScript.fame = 30;
        var chart = Open(g);
        var input = g.Host.Scene.Input;

        Assert.Equal(today, chart.day_figures.Value);
        // TapPoint gives the canvas position of the column for two days ago, which the pointer is
        // then moved to without pressing.
        Assert.True(g.Host.TapPoint(chart.columns[11], out var over), "expected the column to have a place on the canvas");
        input.PointerMove(over);
        g.Host.Frame();
        Assert.Equal(hovered, chart.day_figures.Value);

        // The tap selects yesterday while the pointer is still over the chart. Only after the
        // pointer leaves do the figures fall back on the tapped day.
        g.Host.Tap("**/sales_chart/plot/column12");
        input.PointerLeave();
        g.Host.Frame();
        Assert.Equal(tapped, chart.day_figures.Value);
    }

    /// <summary>
    /// The words depend on the items' lifetime totals: with none sold it is "yet", and with a total
    /// but no sale among the daily records it is the 60 days.
    /// </summary>
    [Theory]
    [InlineData("en", false, "Nothing sold yet")]
    [InlineData("ja", false, "まだ売れたものはありません")]
    [InlineData("en", true, "No sales in the last 60 days")]
    [InlineData("ja", true, "この60日間は売上がありません")]
    public void NoSaleRecorded_SaysSoAndDrawsNoBars(string lang, bool soldLongAgo, string says)
    {
        using var g = new TestGame(lang, clock: Start);
        // A day that has fame but no sale must not be enough to bring up the columns or the fame
        // line.
        SalesHistory.NoteFame(Start.AddDays(-1), 5);
        if (soldLongAgo) ManagerScript.item_data[23].total_sell_num = 4;
        var chart = Open(g);

        Assert.True(chart.empty_note.ActiveSelf, "expected the chart to say no sale is recorded");
        Assert.Equal(says, chart.empty_note.GetRequired<Text>().Value);
        Assert.True(chart.columns.All(c => !c.ActiveSelf) && chart.fame_dots.All(d => !d.ActiveSelf), "expected no column and no fame dot");
        Assert.Equal("", chart.day_figures.Value);
        var note = chart.empty_note.Rect!.CanvasBounds();
        // Only active grid lines are compared, so a line that would run through the note passes by
        // being hidden.
        var crossing = chart.plot.Children.Where(c => c.ActiveSelf && c.Name.StartsWith("grid_", StringComparison.Ordinal) && Overlap(c.Rect!.CanvasBounds(), note));
        Assert.True(!crossing.Any(), "expected no grid line through the note, found " + string.Join(", ", crossing.Select(c => c.Name)));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void ChartHead_LegendAndSpanButtonsStandApart(string lang)
    {
        using var g = new TestGame(lang, clock: Start);
        var chart = Open(g);
        var legend = chart.Object.Children.Where(c => c.Name.StartsWith("legend_", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(legend);
        var parts = legend.Concat(chart.span_buttons.Select(b => b.Object)).Select(o => (o.Name, Box: o.Rect!.CanvasBounds())).ToList();
        // The name comparison lets through just one order of two different names, so a pair is
        // reported once and no box is compared with itself.
        var touching = from a in parts from b in parts where string.CompareOrdinal(a.Name, b.Name) < 0 && Overlap(a.Box, b.Box) select a.Name + " / " + b.Name;
        Assert.True(!touching.Any(), "expected the legend's swatches and words and the days buttons apart, found " + string.Join(", ", touching));
    }

    /// <summary>
    /// Boxes overlap only if they do so on both axes. The comparisons are strict, so boxes that
    /// merely share an edge count as apart.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// A sale 20 days ago falls in column 29 - 20 = 9 of the thirty, which is 12/3. The fourteen
    /// columns reach back only 13 days, so there it is out of range.
    /// </summary>
    [Fact]
    public void ThirtyDaysButton_ShowsThirtyColumnsNamingEveryFifthDay_AndBackToFourteen()
    {
        using var g = new TestGame(clock: Start);
        SalesHistory.Book(Start.AddDays(-20), 40, away: false);
        var chart = Open(g);
        // No sale falls within these fourteen days, yet the columns are drawn, because an earlier
        // one is on record.
        Assert.Equal(Enumerable.Range(0, 14).ToArray(), ActiveColumns(chart));

        g.Host.Tap("**/sales_chart/days_30");
        Assert.Equal(Enumerable.Range(0, 30).ToArray(), ActiveColumns(chart));
        // The named days are counted back from today in fives, so today's column 29 always has its
        // label.
        Assert.Equal([4, 9, 14, 19, 24, 29], Enumerable.Range(0, 30).Where(i => chart.date_labels[i].Object.ActiveSelf));
        Assert.Equal("12/3", chart.date_labels[9].Value);
        // The sale was made on the floor, but bar_away is the bar to look for, since it carries
        // the day's total.
        Assert.True(chart.columns[9].Find("bar_away")!.ActiveSelf, "expected the sale of 12/3 as a bar");
        Assert.True(chart.span_buttons[1].Object.GetRequired<Image>().Color == chart.span_on, "expected the 30 days button marked");
        // With nothing tapped, today's column is the only one marked.
        Assert.Equal([29], Enumerable.Range(0, 30).Where(i => chart.columns[i].GetRequired<Image>().Color == chart.column_marked));

        g.Host.Tap("**/sales_chart/days_14");
        Assert.Equal(Enumerable.Range(0, 14).ToArray(), ActiveColumns(chart));
        Assert.True(chart.columns.Take(14).All(c => c.Find("bar_empty")!.ActiveSelf), "expected fourteen empty bars: the sale was longer ago");
    }

    /// <summary>
    /// Finds the chart without opening the ledger, which must have been opened already, by Open or
    /// by the script.
    /// </summary>
    private static SalesChartScript Chart(TestGame g) => g.Host.Find("Canvas/home_ledger")!.GetRequired<HomeLedgerScript>().chart!;

    private static SalesChartScript Open(TestGame g)
    {
        g.Host.Manager.ButtonHomePush();
        g.Host.Tap("Canvas/home/button_home_ledger");
        return Chart(g);
    }

    /// <summary>
    /// An inactive part counts as height 0, whatever size it still holds, so that heights can be
    /// compared without asking first whether the part is drawn.
    /// </summary>
    private static float Bar(SalesChartScript chart, int column, string part)
    {
        var bar = chart.columns[column].Find(part)!;
        return bar.ActiveSelf ? bar.Rect!.SizeDelta.Y : 0;
    }

    /// <summary>
    /// Looks through all the columns the chart can have, not just the current span, so a column
    /// left over from the longer span would show up in the result.
    /// </summary>
    private static int[] ActiveColumns(SalesChartScript chart) => [.. Enumerable.Range(0, SalesChartScript.max_columns).Where(i => chart.columns[i].ActiveSelf)];
}
