using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Records;

/// <summary>The sales ledger: the chart of the latest days over the list of every item sold at least once, how often, and its price with the Bookshelf.</summary>
public sealed class HomeLedgerScript : LedgerScript
{
    public const string row_template = "Other/HomeLedgerItem";

    /// <summary>The chart at the top of the frame.</summary>
    public SalesChartScript? chart;

    protected override string RowTemplate => row_template;

    protected override SceneObject? TopPiece => chart?.Object;

    protected override bool Listed(ItemData item) => item.total_sell_num > 0;

    protected override void FillRow(SceneObject row, ItemData item)
    {
        SetPicture(row, "icon", Picture(item));
        SetText(row, "name", Name(item));
        var prices = RoomItem.Owned(RoomItem.Bookshelf);
        Show(row, "price", prices);
        Show(row, "icon_coin", prices);
        if (prices) SetText(row, "price", NumberText.Of(item.price));
        SetText(row, "total_num", NumberText.Of(Count(item.total_sell_num)));
    }
}
