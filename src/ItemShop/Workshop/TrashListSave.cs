using ItemShop.Core;

namespace ItemShop.Workshop;

/// <summary>
/// The junk record in the saved game: primed at every start (loaded, then purged of the pairs that are
/// recipes of this catalogue), and its file written with every save of the main state.
/// </summary>
public sealed class TrashListSave : ISavedPart
{
    public static void Register()
    {
        SaveRegistry.On(RestoreStep.Prime, Prime);
        SaveRegistry.Add(SaveSection.Manager, new TrashListSave());
    }

    private static void Prime()
    {
        var record = StudioScript.trash_list;
        record.init(0, ManagerScript.maxitem);
        // A pair that is a recipe of this catalogue is no junk, whatever an older game recorded.
        foreach (var item in ManagerScript.item_data) record.remove(item.material0, item.material1);
    }

    public void Save(SaveWriter w) => StudioScript.trash_list.save();

    // The record is read from its own file when primed, not from the store.
    public void Load(SaveReader r) { }
}
