using ItemShop.Workshop;

namespace ItemShop.Core;

// The junk record lives as long as the controller and is primed before the saved game is read.
public partial class ManagerScript
{
    public TrashListScript trash_list = new();

    partial void PrimeTrashList()
    {
        trash_list.init(0, maxitem);
        // A pair that is a recipe of this catalogue is no junk, whatever an older game recorded.
        foreach (var item in item_data) trash_list.remove(item.material0, item.material1);
    }
}
