using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Records;

/// <summary>
/// The sales ledger's chart of the latest 14 or 30 days: a column a day with the coin sold as a bar (the part
/// sold while away on top, in a lighter shade), the fame as a line over the bars, and under them the figures of
/// the day the pointer rests on, else the day tapped, else today. Without any sale recorded it says so instead.
/// </summary>
public sealed class SalesChartScript : Component
{
    public const int max_columns = 30;
    public const float plot_width = 392, plot_height = 150;

    /// <summary>The spans the chart can show, as its buttons offer them.</summary>
    public static readonly int[] spans = [14, 30];

    public SceneObject plot = null!;
    public SceneObject empty_note = null!;

    /// <summary>A column a day, oldest first; each holds "bar_away" (the whole day), "bar_shop" and "bar_empty".</summary>
    public SceneObject[] columns = [];
    public SceneObject[] fame_dots = [];

    /// <summary>fame_links[i] joins the fame of column i to that of column i + 1.</summary>
    public SceneObject[] fame_links = [];
    public Text[] date_labels = [];
    public Text coin_top = null!, coin_half = null!, fame_top = null!, day_figures = null!;

    /// <summary>One button a span, in the order of <see cref="spans"/>.</summary>
    public Button[] span_buttons = [];
    public Color span_on, span_off, column_idle, column_marked;

    public int shown_days = 14;

    /// <summary>The column tapped last, -1 for none.</summary>
    public int picked = -1;

    private static readonly long[] Steps = [1, 2, 5];

    private readonly SalesDay?[] _days = new SalesDay?[max_columns];
    private readonly int?[] _fame = new int?[max_columns];
    private DateTime _today;
    private int _marked = -1;

    public override void OnEnable() => Redraw();

    public override void Update(float deltaTime) => MarkCurrent();

    /// <summary>
    /// The note of an empty chart: nothing sold ever, or nothing in the days the history keeps (the ledger below
    /// still lists what sold before them).
    /// </summary>
    private void SayEmpty()
    {
        if (empty_note.GetComponent<LocalizedText>() is not { } note) return;
        var before = Array.Exists(ManagerScript.item_data, i => i.total_sell_num > 0);
        var days = NumberText.Of(SalesHistory.max_days);
        (note.ja, note.en) = before
            ? ($"この{days}日間は売上がありません", $"No sales in the last {days} days")
            : ("まだ売れたものはありません", "Nothing sold yet");
        note.Apply(ManagerScript.setting_lang);
    }

    /// <summary>The days shown, kept within the columns there are.</summary>
    public int Shown => Math.Clamp(shown_days, 1, max_columns);

    /// <summary>Shows the latest 14 or 30 days (any other number counts as 14).</summary>
    public void ShowDays(int n)
    {
        shown_days = n == spans[1] ? spans[1] : spans[0];
        picked = -1;
        Redraw();
    }

    /// <summary>A tap on a column: its figures stay shown while the pointer rests on no other.</summary>
    public void Pick(int column)
    {
        if ((uint)column >= (uint)Shown) return;
        picked = column;
        Mark(column);
    }

    /// <summary>Lays the chart out afresh from the history, for the days up to today.</summary>
    public void Redraw()
    {
        _today = Engine.Clock.Now.Date;
        var n = Shown;
        for (var k = 0; k < span_buttons.Length && k < spans.Length; k++)
            if (span_buttons[k].Object.GetComponent<Image>() is { } pill) pill.Color = spans[k] == n ? span_on : span_off;
        var any = SalesHistory.AnySales();
        empty_note.SetActive(!any);
        if (!any) SayEmpty();
        // The note stands where the half line runs, and with no bars the line has nothing to measure.
        plot.Find("grid_half")?.SetActive(any);
        Collect(n);
        long coinMax = 0, fameMax = 0;
        for (var i = 0; i < n; i++)
        {
            coinMax = Math.Max(coinMax, _days[i]?.coin ?? 0);
            fameMax = Math.Max(fameMax, _fame[i] ?? 0);
        }
        coinMax = NiceCeiling(coinMax);
        fameMax = NiceCeiling(Math.Max(fameMax, 10));
        coin_top.Value = any ? SalesHistoryTexts.Num(coinMax) : "";
        coin_half.Value = any ? SalesHistoryTexts.Num(coinMax / 2) : "";
        fame_top.Value = any ? SalesHistoryTexts.Num(fameMax) : "";
        var pitch = plot_width / n;
        for (var i = 0; i < max_columns; i++)
        {
            var shown = any && i < n;
            columns[i].SetActive(shown);
            date_labels[i].Object.SetActive(shown && (n - 1 - i) % (n > 14 ? 5 : 2) == 0);
            if (!shown) continue;
            var x = pitch * (i + 0.5f);
            LayColumn(columns[i], _days[i], x, pitch, coinMax);
            date_labels[i].Object.Rect!.AnchoredPosition = new Vector2(x, -4);
            date_labels[i].Value = SalesHistoryTexts.Date(Day(i));
        }
        LayFame(any ? n : 0, pitch, fameMax);
        if (_marked >= 0 && columns[_marked].GetComponent<Image>() is { } old) old.Color = column_idle;
        _marked = -1;
        day_figures.Value = "";
        MarkCurrent();
    }

    /// <summary>The calendar day of column <paramref name="i"/>: today is the last shown.</summary>
    public DateTime Day(int i) => CalendarTime.Add(_today, TimeSpan.FromDays(i - (Shown - 1)));

    /// <summary>
    /// Each shown day's record (null for a day without one) and its fame: a day without a record keeps the
    /// fame last known before it; today's is the fame now.
    /// </summary>
    private void Collect(int n)
    {
        var first = Day(0);
        int? fame = null;
        foreach (var d in SalesHistory.days)
            if (d.date < first) fame = d.fame;
        for (var i = 0; i < max_columns; i++)
        {
            _days[i] = i < n ? SalesHistory.On(Day(i)) : null;
            if (_days[i] is { } d) fame = d.fame;
            _fame[i] = i < n ? fame : null;
        }
        _fame[n - 1] = ManagerScript.fame;
    }

    private static void LayColumn(SceneObject column, SalesDay? day, float x, float pitch, long coinMax)
    {
        column.Rect!.AnchoredPosition = new Vector2(x, 0);
        column.Rect!.SizeDelta = new Vector2(pitch, plot_height);
        var width = MathF.Min(24, pitch * 0.62f);
        var coin = day?.coin ?? 0;
        var sold = coin > 0 || day?.num > 0;
        Bar(column, "bar_away", width, sold ? Height(coin, coinMax) : 0);
        Bar(column, "bar_shop", width, day is { shop_coin: > 0 } ? Height(day.shop_coin, coinMax) : 0);
        Bar(column, "bar_empty", width, sold ? 0 : 8);
    }

    // A sale shows at least a sliver, so a small day never looks empty.
    private static float Height(long coin, long max) => MathF.Max(4, plot_height * coin / MathF.Max(1, max));

    private static void Bar(SceneObject column, string name, float width, float height)
    {
        if (column.Find(name) is not { } bar) return;
        bar.SetActive(height > 0);
        bar.Rect!.SizeDelta = new Vector2(width, height);
    }

    /// <summary>A dot at each known fame and a stroke between two neighbours that both have one.</summary>
    private void LayFame(int n, float pitch, long fameMax)
    {
        var dot = n > 14 ? 7f : 10f;
        for (var i = 0; i < fame_dots.Length; i++)
        {
            var shown = i < n && _fame[i] != null;
            fame_dots[i].SetActive(shown);
            if (shown)
            {
                fame_dots[i].Rect!.AnchoredPosition = Point(i, pitch, fameMax);
                fame_dots[i].Rect!.SizeDelta = new Vector2(dot, dot);
            }
        }
        for (var i = 0; i < fame_links.Length; i++)
        {
            var shown = i + 1 < n && _fame[i] != null && _fame[i + 1] != null;
            fame_links[i].SetActive(shown);
            if (!shown) continue;
            var (a, b) = (Point(i, pitch, fameMax), Point(i + 1, pitch, fameMax));
            var rt = fame_links[i].Rect!;
            rt.AnchoredPosition = (a + b) / 2;
            rt.SizeDelta = new Vector2(Vector2.Distance(a, b), 3);
            fame_links[i].Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180 / MathF.PI);
        }
    }

    private Vector2 Point(int i, float pitch, long fameMax) =>
        new(pitch * (i + 0.5f), plot_height * (_fame[i] ?? 0) / MathF.Max(1, fameMax));

    /// <summary>The column the pointer rests on, or -1.</summary>
    private int Hovered()
    {
        if (Scene.Input.HoverTarget is not Graphic g) return -1;
        var i = Array.IndexOf(columns, g.Object);
        return i < Shown ? i : -1;
    }

    /// <summary>The figures of the column the pointer rests on, else of the one tapped, else today's; none without sales.</summary>
    private void MarkCurrent()
    {
        if (!empty_note.ActiveSelf) Mark(Hovered() is >= 0 and var h ? h : picked >= 0 ? picked : Shown - 1);
    }

    /// <summary>Shows a column's figures under the chart and lays a backdrop behind it.</summary>
    private void Mark(int i)
    {
        if (i == _marked || (uint)i >= (uint)Shown) return;
        if (_marked >= 0 && columns[_marked].GetComponent<Image>() is { } old) old.Color = column_idle;
        if (columns[i].GetComponent<Image>() is { } now) now.Color = column_marked;
        _marked = i;
        day_figures.Value = SalesHistoryTexts.DayFigures(Day(i), _days[i], _fame[i], ManagerScript.setting_lang);
    }

    /// <summary>The least of 1, 2 or 5 times a power of ten that is at least <paramref name="v"/> (10 for nothing).</summary>
    public static long NiceCeiling(long v)
    {
        if (v <= 10) return 10;
        for (long p = 1; ; p *= 10)
        {
            foreach (var f in Steps)
                if (f * p >= v) return f * p;
            if (p > long.MaxValue / 100) return v;
        }
    }
}
