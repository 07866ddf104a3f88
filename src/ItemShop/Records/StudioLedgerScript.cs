using System.Globalization;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Records;

/// <summary>
/// The crafting ledger: every made item and the junk item, discovered or not, how many were made, and
/// with the Shelf the share of them discovered.
/// </summary>
public sealed class StudioLedgerScript : LedgerScript
{
    public const string row_template = "Other/StudioLedgerItem";

    public Text get_rate = null!;

    // Counted while the rows are filled, read once they are all made.
    private int discovered;

    protected override string RowTemplate => row_template;

    protected override SceneObject? ExtraLine => get_rate.Object;

    protected override bool ExtraLineShown => RoomItem.Owned(RoomItem.Shelf);

    protected override bool Listed(ItemData item) => item.material0 != -1 || item.id == 0;

    /// <summary>A made item whose recipe is known, or the junk item once some was made.</summary>
    public static bool Discovered(ItemData item) => item.id == 0 ? item.total_get_num > 0 : item.recipe;

    protected override void FillRow(SceneObject row, ItemData item)
    {
        if (!Discovered(item))
        {
            FillUnknown(row);
            return;
        }
        discovered++;
        SetPicture(row, "icon", Picture(item));
        SetText(row, "name", Name(item));
        SetText(row, "total_num", NumberText.Of(Count(item.total_get_num)));
    }

    protected override void RowsMade(int listed)
    {
        var rate = listed > 0 ? (float)discovered / listed * 100 : 0f;
        get_rate.Value = Pick("レシピ取得率 ", "Recipe ") + NumberText.Of(discovered) + " / " + NumberText.Of(listed)
            + " (" + rate.ToString("0.00", CultureInfo.InvariantCulture) + "%)";
        discovered = 0;
    }
}
