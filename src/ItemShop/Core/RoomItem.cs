namespace ItemShop.Core;

/// <summary>The furnishings other screens read, by id, and the one test of whether one is bought.</summary>
public static class RoomItem
{
    public const int CheapBed = 2, Carpet = 3, Clock = 4, Globe = 5, Shelf = 10, Bookshelf = 11, Paint = 12, Bed = 19;

    /// <summary>True once the furnishing is bought; false for an id outside the room table.</summary>
    public static bool Owned(int id) =>
        (uint)id < (uint)ManagerScript.room_item_data.Length && ManagerScript.room_item_data[id].state == 1;
}
