namespace ItemShop.Core;

// The tavern's part of the saved game.
public partial class ManagerScript
{
    /// <summary>Writes the adventurers' trips; the saved game fills this in.</summary>
    public void DataSaveAdventurerScript()
    {
        if (!save_check_flag) return;
    }
}
