using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Platform;
using ItemShop.Records;

namespace ItemShop.Content.Screens;

/// <summary>
/// The ledgers' rows: one row shape for the three ledgers ("icon", "name", "total_num"), the sales row
/// with "icon_coin" and "price", the acquisition row with its area "bar"; and the group header.
/// </summary>
public static class LedgerTemplates
{
    public const float RowWidth = 500, RowHeight = 60;

    /// <summary>The colour of each area's segment in the bar and the legend, by area id.</summary>
    public static readonly Color[] AreaColors =
    [
        Color.FromBytes(104, 168, 84), // forest
        Color.FromBytes(112, 188, 232), // lake
        Color.FromBytes(62, 110, 196), // river
        Color.FromBytes(236, 196, 104), // beach
        Color.FromBytes(214, 120, 168), // hill
        Color.FromBytes(150, 112, 90), // mountain
    ];

    public static void Register(Scene scene)
    {
        scene.RegisterTemplate(HomeLedgerScript.row_template, SalesRow);
        scene.RegisterTemplate(StudioLedgerScript.row_template, () => Row("StudioLedgerItem", nameWidth: 316));
        scene.RegisterTemplate(AdventurerLedgerScript.row_template, AcquisitionRow);
        scene.RegisterTemplate(LedgerScript.group_template, GroupName);
        scene.RegisterTemplate(LedgerScript.empty_template, EmptyLine);
    }

    /// <summary>A cream row: the picture on a round tile at the left, the name beside it, the count at the right.</summary>
    private static SceneObject Row(string name, float nameWidth, float countWidth = 110)
    {
        var row = Ui.Node(null!, name, Ui.Top, Vector2.Zero, new Vector2(RowWidth, RowHeight), Ui.Center);
        // No border: a bordered panel costs several plain ones to draw, and a ledger shows a dozen rows.
        Ui.Panel(row, Palette.Cream, radius: 16);
        var tile = Ui.Node(row, "icon_frame", Ui.Center, new Vector2(-RowWidth / 2 + 32, 0), new Vector2(50, 50));
        Ui.Panel(tile, Palette.CreamDark, radius: 25, raycast: false).Shape = ImageShape.Circle;
        Ui.Picture(row, "icon", "Texture/ui/question", Ui.Center, new Vector2(-RowWidth / 2 + 32, 0), 46);
        var label = Ui.Label(row, "name", "", Ui.Center, new Vector2(-RowWidth / 2 + 64 + nameWidth / 2, 0), new Vector2(nameWidth, 56), 25, TextAlign.Left);
        label.RaycastTarget = false;
        var count = Ui.Label(row, "total_num", "", Ui.Center, new Vector2(RowWidth / 2 - 18 - countWidth / 2, 0), new Vector2(countWidth, 48), 26, TextAlign.Right);
        count.Wrap = false;
        return row;
    }

    private static SceneObject SalesRow()
    {
        var row = Row("HomeLedgerItem", nameWidth: 208, countWidth: 84);
        Ui.Picture(row, "icon_coin", "Texture/ui/coin", Ui.Center, new Vector2(50, 0), 28);
        var price = Ui.Label(row, "price", "", Ui.Center, new Vector2(108, 0), new Vector2(84, 44), 22, TextAlign.Left);
        price.Wrap = false;
        return row;
    }

    /// <summary>The acquisition row: its count moves left when the bar of areas is shown beside it.</summary>
    private static SceneObject AcquisitionRow()
    {
        var row = Row("AdventurerLedgerItem", nameWidth: 176, countWidth: 150);
        var count = row.Find("total_num")!.Rect!;
        count.AnchoredPosition = AdventurerLedgerScript.total_num_pos;
        var bar = Ui.Node(row, "bar", Ui.Center, new Vector2(150, 0), new Vector2(AdventurerLedgerScript.bar_width + 6, AdventurerLedgerScript.bar_height + 6));
        Ui.Panel(bar, Palette.WoodLight, radius: 6, raycast: false);
        var track = Ui.Node(bar, "track", Ui.Center, Vector2.Zero, new Vector2(AdventurerLedgerScript.bar_width + 2, AdventurerLedgerScript.bar_height + 2));
        Ui.Panel(track, Palette.CreamDark, radius: 4, raycast: false);
        for (var j = 0; j < AdventurerScript.maxarea; j++)
        {
            var segment = Ui.Node(bar, "area" + LedgerScript.Num(j), Ui.Center, Vector2.Zero, new Vector2(0, AdventurerLedgerScript.bar_height));
            Ui.Panel(segment, AreaColors[j], radius: 0, raycast: false);
        }
        bar.SetActive(false);
        return row;
    }

    private static SceneObject EmptyLine()
    {
        var line = Ui.Node(null!, "LedgerEmptyLine", Ui.Top, Vector2.Zero, new Vector2(RowWidth, RowHeight), Ui.Center);
        Ui.Label(line, "text", "", Ui.Center, Vector2.Zero, new Vector2(RowWidth - 20, 56), 26, color: Palette.WoodDark).RaycastTarget = false;
        return line;
    }

    private static SceneObject GroupName()
    {
        var header = Ui.Node(null!, "LedgerGroupName", Ui.Top, Vector2.Zero, new Vector2(RowWidth + 20, RowHeight - 6), Ui.Center);
        Ui.Panel(header, Palette.Wood, radius: 27, border: 3, borderColor: Palette.WoodDark);
        var t = Ui.Label(header, "GroupName", "", Ui.Center, new Vector2(0, 0), new Vector2(RowWidth - 40, 44), 26, TextAlign.Left, Palette.Cream);
        t.Wrap = false;
        return header;
    }
}
