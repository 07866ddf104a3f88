using ItemShop.Core;

namespace ItemShop.Shop;

/// <summary>
/// The room's keys: whether each furnishing is owned. A stored state above 1 counts as owned and one
/// below 0 as not, so a damaged value never takes away what was paid for.
/// </summary>
public sealed class RoomSave : ISavedPart
{
    private static readonly string[] state_keys = SaveWriter.Keys("room_item_data_state_", ManagerScript.maxroomitem);

    /// <summary>Plugs the keys into the room save and the room's rebuild into the restore.</summary>
    public static void Register(RoomScript room)
    {
        SaveRegistry.Add(SaveSection.Room, new RoomSave());
        SaveRegistry.On(RestoreStep.Room, room.ReturnRestart);
    }

    public void Save(SaveWriter w)
    {
        var items = ManagerScript.room_item_data;
        for (var i = 0; i < items.Length && i < state_keys.Length; i++) w.Int(state_keys[i], items[i].state);
    }

    public void Load(SaveReader r)
    {
        var items = ManagerScript.room_item_data;
        for (var i = 0; i < items.Length && i < state_keys.Length; i++) r.ReadClamped(state_keys[i], ref items[i].state, 0, 1);
    }
}
