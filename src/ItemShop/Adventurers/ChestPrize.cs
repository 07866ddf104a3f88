namespace ItemShop.Adventurers;

/// <summary>What one of the peddler's chests holds: <see cref="Count"/> pieces of an item, or its recipe.</summary>
public readonly record struct ChestPrize(int Item, int Count, bool Recipe);
