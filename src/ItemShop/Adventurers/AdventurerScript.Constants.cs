namespace ItemShop.Adventurers;

public partial class AdventurerScript
{
    /// <summary>Number of gathering areas; the catalogue holds it, since every item carries one weight per area.</summary>
    public const int maxarea = Core.ItemData.maxarea;
}
