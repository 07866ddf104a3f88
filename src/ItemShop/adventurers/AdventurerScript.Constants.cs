namespace ItemShop.Adventurers;

public partial class AdventurerScript
{
    /// <summary>Number of gathering areas; every item carries one weight and one tally per area.</summary>
    public const int maxarea = 6;
}
