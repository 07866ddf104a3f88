/*
 * Builds the fixed parts of the sales chart and hands them to a SalesChartScript through its
 * fields. Build makes the plate, Legend the colour key, and Plot the grid, scales, columns, fame
 * line and dates. Plot makes max_columns of the repeated parts up front, with empty texts and
 * placeholder positions, so the figures themselves are not set here. Taps go back to the script
 * through ShowDays and Pick.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Records;

namespace ItemShop.Content.Screens;

/// <summary>
/// The sales ledger's chart: a cream plate with the legend and the 14/30 days buttons, the plot (a column a day
/// with its bars, the fame line over them, the coin scale at the left and the fame scale at the right), the
/// days under it and the line of the day's figures.
/// </summary>
public static class SalesChartBuilder
{
    public const float Width = 500, Height = 318;

    private const float PlotTop = 64;
    /// <summary>
    /// The legend and the plot both take their colours from these three, so changing one here keeps
    /// the key and the drawing in step.
    /// </summary>
    private static readonly Color Away = Palette.Honey, Shop = Palette.HoneyDark, Fame = Palette.Rose;

    public static SalesChartScript Build(SceneObject screen)
    {
        var chart = Ui.Node(screen, "sales_chart", Ui.Center, Vector2.Zero, new Vector2(Width, Height), Ui.Top);
        Ui.Panel(chart, Palette.Cream, radius: 16, border: 3, borderColor: Palette.WoodLight, raycast: false);
        var s = chart.AddComponent<SalesChartScript>();
        (s.span_on, s.span_off) = (Palette.Honey, Palette.Cream);
        (s.column_idle, s.column_marked) = (Color.Clear, Palette.CreamDark);
        Legend(chart);
        // One button for each entry of the script's spans, in the same order, so an index means
        // the same span in both arrays.
        s.span_buttons = new Button[SalesChartScript.spans.Length];
        for (var k = 0; k < s.span_buttons.Length; k++)
        {
            // Declared inside the loop so that each button's handler keeps its own number of days.
            var days = SalesChartScript.spans[k];
            var n = LedgerScript.Num(days);
            // Centres stand 72 apart and the buttons are 66 wide, which leaves a gap of 6: the
            // first is centred 118 from the right edge, the second 46.
            s.span_buttons[k] = Ui.Button(chart, "days_" + n, n + "日", n + " days", Ui.TopRight, new Vector2(-118 + k * 72, -10), new Vector2(66, 36),
                () => s.ShowDays(days), color: Palette.Cream, fontSize: Ui.SmallestFont);
            // With the pivot at the top centre, the x given above is the button's middle and not
            // its edge.
            s.span_buttons[k].Object.Rect!.Pivot = new Vector2(0.5f, 1);
        }
        Plot(chart, s);
        // Starts 34 below the plot's foot, which leaves room for the 28 high date labels in
        // between.
        s.day_figures = Ui.Label(chart, "day_figures", "", Ui.Top, new Vector2(0, -PlotTop - SalesChartScript.plot_height - 34), new Vector2(Width - 24, 58), 21);
        s.day_figures.Wrap = false;
        return s;
    }

    /// <summary>What the colours mean: a swatch for the floor's sales and one for the sales while away, a stroke for the fame.</summary>
    private static void Legend(SceneObject chart)
    {
        (string Name, string Ja, string En, Color Color, float X, float Label)[] keys =
        [
            ("shop", "店頭", "In the shop", Shop, 16, 92),
            ("away", "不在中", "While away", Away, 132, 88),
            ("fame", "名声", "Fame", Fame, 246, 46),
        ];
        // X is the swatch's left edge and Label the caption's width. They are fitted by hand: the
        // first caption ends at 16 + 22 + 92 = 130, just before the next swatch at 132, so a
        // longer word needs the later entries moved.
        foreach (var (name, ja, en, color, x, label) in keys)
        {
            // The fame is drawn as a line in the plot, so its key is a flat stroke, and its
            // caption starts 4 further right because the stroke is 20 wide instead of 16.
            var line = name == "fame";
            var swatch = Ui.Node(chart, "legend_" + name, Ui.TopLeft, new Vector2(x, -28), line ? new Vector2(20, 4) : new Vector2(16, 16), Ui.Left);
            Ui.Panel(swatch, color, radius: line ? 2 : 4, raycast: false);
            var t = Ui.Localized(chart, "legend_" + name + "_text", ja, en, Ui.TopLeft, new Vector2(x + (line ? 26 : 22), -28), new Vector2(label, 28), Ui.SmallestFont, TextAlign.Left);
            t.Object.Rect!.Pivot = Ui.Left;
            t.Wrap = false;
        }
    }

    private static void Plot(SceneObject chart, SalesChartScript s)
    {
        // The size comes from the script's constants, so the parts built here and the script's own
        // reckoning share one measure.
        const float w = SalesChartScript.plot_width, h = SalesChartScript.plot_height;
        var plot = Ui.Node(chart, "plot", Ui.Top, new Vector2(-6, -PlotTop), new Vector2(w, h));
        s.plot = plot;
        // The lines mark the top and the middle of the scale; the baseline below closes the foot.
        foreach (var (name, y) in new[] { ("grid_top", 0f), ("grid_half", -h / 2) })
            Ui.Panel(Ui.Node(plot, name, Ui.Top, new Vector2(0, y), new Vector2(w, 2), Ui.Center), Palette.WoodLight.WithAlpha(0.45f), radius: 0, raycast: false);
        Ui.Panel(Ui.Node(plot, "baseline", Ui.Bottom, Vector2.Zero, new Vector2(w + 8, 3), Ui.Center), Palette.WoodLight, radius: 1, raycast: false);
        // The anchors match the grid: the top corners lie on grid_top and the left middle on
        // grid_half. The offset of 6 sets the figures outside the plot, coins to the left and fame
        // to the right.
        s.coin_top = Scale(plot, "coin_top", Ui.TopLeft, -6, Ui.Right, Palette.WoodDark);
        s.coin_half = Scale(plot, "coin_half", Ui.Left, -6, Ui.Right, Palette.WoodDark);
        s.fame_top = Scale(plot, "fame_top", Ui.TopRight, 6, Ui.Left, Fame);

        // The order of the loops below is the order of drawing: columns first, then the links, the
        // dots over the links, and the dates.
        const int n = SalesChartScript.max_columns;
        s.columns = new SceneObject[n];
        s.date_labels = new Text[n];
        for (var i = 0; i < n; i++) s.columns[i] = Column(plot, s, i);
        // A link joins two neighbouring dots, so there is one less than there are columns.
        s.fame_links = new SceneObject[n - 1];
        for (var i = 0; i < n - 1; i++)
        {
            // Zero long for now; the centred pivot lets a link be placed by its midpoint and
            // turned about it.
            s.fame_links[i] = Ui.Node(plot, "fame_link" + LedgerScript.Num(i), Ui.BottomLeft, Vector2.Zero, new Vector2(0, 3), Ui.Center);
            Ui.Panel(s.fame_links[i], Fame, radius: 1.5f, raycast: false);
        }
        s.fame_dots = new SceneObject[n];
        for (var i = 0; i < n; i++)
        {
            s.fame_dots[i] = Ui.Node(plot, "fame_dot" + LedgerScript.Num(i), Ui.BottomLeft, Vector2.Zero, new Vector2(10, 10), Ui.Center);
            Ui.Panel(s.fame_dots[i], Fame, raycast: false).Shape = ImageShape.Circle;
        }
        for (var i = 0; i < n; i++)
        {
            var label = Ui.Label(plot, "date" + LedgerScript.Num(i), "", Ui.BottomLeft, Vector2.Zero, new Vector2(64, 28), Ui.SmallestFont);
            // Hung by its top centre, so a date sits below the plot's foot and is centred on its
            // x.
            label.Object.Rect!.Pivot = new Vector2(0.5f, 1);
            label.Wrap = false;
            s.date_labels[i] = label;
        }
        s.empty_note = Ui.Localized(plot, "empty_note", "まだ売れたものはありません", "Nothing sold yet", Ui.Center, Vector2.Zero, new Vector2(w, 40), 22).Object;
    }

    /// <summary>A figure of a scale beside the plot, centred on its grid line.</summary>
    private static Text Scale(SceneObject plot, string name, Vector2 anchor, float x, Vector2 pivot, Color color)
    {
        // The text is aligned to the side of its pivot, so figures of different lengths keep the
        // same distance from the plot.
        var t = Ui.Label(plot, name, "", anchor, new Vector2(x, 0), new Vector2(64, 28), Ui.SmallestFont, pivot == Ui.Right ? TextAlign.Right : TextAlign.Left, color);
        t.Object.Rect!.Pivot = pivot;
        t.Wrap = false;
        return t;
    }

    /// <summary>A day's column: the whole of it answers the pointer; the bars stand on its foot.</summary>
    private static SceneObject Column(SceneObject plot, SalesChartScript s, int i)
    {
        var column = Ui.Node(plot, "column" + LedgerScript.Num(i), Ui.BottomLeft, Vector2.Zero, new Vector2(10, SalesChartScript.plot_height), Ui.Bottom);
        // Invisible, but it takes the pointer over the column's full height, so a day with low
        // bars is as easy to hit as one with tall bars.
        Ui.Panel(column, Color.Clear, radius: 6);
        column.AddComponent<Button>().OnClick(() => s.Pick(i));
        // The bars have no size yet and ignore the pointer, which leaves the tap to the column
        // behind them.
        Ui.Panel(Ui.Node(column, "bar_away", Ui.Bottom, Vector2.Zero, Vector2.Zero), Away, radius: 4, raycast: false);
        Ui.Panel(Ui.Node(column, "bar_shop", Ui.Bottom, Vector2.Zero, Vector2.Zero), Shop, radius: 4, raycast: false);
        Ui.Panel(Ui.Node(column, "bar_empty", Ui.Bottom, Vector2.Zero, Vector2.Zero), Palette.CreamDark, radius: 3, border: 2,
            borderColor: Palette.WoodLight, raycast: false);
        return column;
    }
}
