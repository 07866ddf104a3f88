using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Records;

/// <summary>
/// The acquisition ledger: every material the adventurers gather (junk never is) and how many came in.
/// Once the Paint is owned, each row also shows a bar of the areas they came from, and a legend of the
/// areas stands under the frame.
/// </summary>
public sealed class AdventurerLedgerScript : LedgerScript
{
    public const string row_template = "Other/AdventurerLedgerItem";

    /// <summary>Width and height of the area bar; its segments fill it left to right in area order.</summary>
    public const float bar_width = 64, bar_height = 24;

    public static readonly Vector2 total_num_pos = new(113, 0), total_num_pos_bar = new(30, 0);

    public SceneObject barsample = null!;

    /// <summary>The legend's labels, one per area, named like the areas.</summary>
    public Text[] adventurer_ledger_sample = [];

    protected override string RowTemplate => row_template;

    protected override bool GroupHeaders => false;

    protected override SceneObject? ExtraLine => barsample;

    protected override bool ExtraLineShown => RoomItem.Owned(RoomItem.Paint);

    protected override bool Listed(ItemData item) => item.material0 == -1 && item.id != 0;

    protected override string? EmptyLine =>
        ManagerScript.item_data.Any(i => Listed(i) && i.total_get_num > 0) ? null : Pick("まだ何も採取していません", "Nothing gathered yet");

    public override void OnEnable()
    {
        var areas = AdventurerScript.area_data;
        for (var j = 0; j < adventurer_ledger_sample.Length && j < areas.Length; j++)
            adventurer_ledger_sample[j].Value = Pick(areas[j].name_ja, areas[j].name_en);
        base.OnEnable();
    }

    protected override void FillRow(SceneObject row, ItemData item)
    {
        var bar = row.Find("bar");
        if (item.total_get_num < 1)
        {
            FillUnknown(row);
            bar?.SetActive(false);
            return;
        }
        SetPicture(row, "icon", Picture(item));
        SetText(row, "name", Name(item));
        SetText(row, "total_num", NumberText.Of(item.total_get_num));
        var paint = RoomItem.Owned(RoomItem.Paint);
        if (row.Find("total_num")?.Rect is { } num) num.AnchoredPosition = paint ? total_num_pos_bar : total_num_pos;
        if (bar == null) return;
        bar.SetActive(paint);
        if (paint) LayBar(bar, item);
    }

    /// <summary>
    /// One segment per area the material came from, as wide as that area's share. Counts below zero are
    /// left out, and counts adding up to more than the total share the whole bar, so it never overflows.
    /// </summary>
    public static void LayBar(SceneObject bar, ItemData item)
    {
        var counts = item.area_item_get_num;
        long sum = 0;
        for (var j = 0; j < AdventurerScript.maxarea && j < counts.Length; j++) sum += Count(counts[j]);
        float whole = Math.Max(item.total_get_num, sum);
        var left = 0f;
        for (var j = 0; j < AdventurerScript.maxarea; j++)
        {
            if (bar.Find("area" + Num(j)) is not { } segment) continue;
            var n = j < counts.Length ? Count(counts[j]) : 0;
            segment.SetActive(n != 0);
            if (n == 0) continue;
            var w = n / whole * bar_width;
            segment.Rect!.SizeDelta = new Vector2(w, bar_height);
            segment.Rect!.AnchoredPosition = new Vector2(left + w / 2 - bar_width / 2, 0);
            left += w;
        }
    }
}
