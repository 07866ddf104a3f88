namespace ItemShop.Orders;

/// <summary>A sort key of a special order: its index and its fame threshold.</summary>
public readonly record struct SpecialOrderDataSort(int id, int limit_fame);
