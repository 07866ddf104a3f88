using ItemShop.Platform;
using ItemShop.Records;
using ItemShop.Shop;

namespace ItemShop.Host;

/// <summary>
/// The sales ledger opened on a full history: sixty days of sales on the floor and while away, every item
/// sold, the chart showing its thirty days. Each round hides the ledger and shows it again.
/// </summary>
public sealed class SalesHistoryScenario : BenchScenario
{
    private HomeLedgerScript? _ledger;

    // Opened on a tap, like the other ledgers: the list and the chart together stay well inside a frame.
    public SalesHistoryScenario() : base("sales ledger, 60 days", 10, 20)
    {
    }

    /// <summary>The days the chart shows bars for after the last opening.</summary>
    public int Bars => _ledger?.chart?.columns.Count(c => c.ActiveSelf) ?? 0;

    public override bool Stage(GameHost host)
    {
        _ledger = Staged<HomeLedgerScript>(host, "Canvas/home_ledger");
        if (_ledger?.chart is not { } chart) return false;
        FullLedgerScenario.FillRecords();
        FillHistory();
        chart.shown_days = SalesChartScript.spans[^1];
        Round(host);
        return true;
    }

    /// <summary>Every day the history keeps, up to today, with sales on the floor, most with sales while away too.</summary>
    internal static void FillHistory()
    {
        var today = Engine.Clock.Now.Date;
        for (var d = SalesHistory.max_days - 1; d >= 0; d--)
        {
            var day = SalesHistory.Day(CalendarTime.Add(today, TimeSpan.FromDays(-d)));
            (day.shop_coin, day.shop_num) = (400 + 37 * (d % 11), 8 + d % 5);
            (day.absence_coin, day.absence_num) = (d % 3 == 0 ? 0 : 150 + 13 * d, d % 3 == 0 ? 0 : 3);
            day.fame = 2000 - 20 * d;
        }
    }

    /// <summary>The ledger hidden and opened again as the main controller opens it.</summary>
    public override void Round(GameHost host)
    {
        _ledger!.Object.SetActive(false);
        host.Manager.home_ledger_active();
    }

    public override string Describe() => $"opening of the sales ledger with {SalesHistory.days.Count} days of history, {Bars} bars";
}
