namespace ItemShop.Shop;

/// <summary>A place-all candidate: a catalogue index and its stock when the list was made.</summary>
public readonly record struct ItemSetAutoData(int item_id, int num);
