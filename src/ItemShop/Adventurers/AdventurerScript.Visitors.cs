using ItemShop.Platform;

namespace ItemShop.Adventurers;

// The two visitors of the tavern: the screen hands them its moments and closes its own windows for theirs.
public partial class AdventurerScript
{
    // The visitors on the manager object, set by the scene builder.
    public AdgerScript? adger;
    public SoothsayerScript? soothsayer;

    partial void Adgercheck() => adger?.Adgercheck();

    partial void CloseVisitorWindows()
    {
        adger?.ButtonAdgerClosePush();
        soothsayer?.ButtonSoothsayerClosePush();
    }

    partial void HideVisitors() => adger?.AdgerItemGet();

    /// <summary>A visitor opens a window: the tavern's own windows close and the camera stops where it is.</summary>
    public void CloseForVisitor()
    {
        master_message_window.SetActive(false);
        ButtonSelectAdventurerClosePush();
        ButtonSelectAreaAdventurerClosePush();
        select_adventurer = -1;
        HideAllSelect();
        StopCamera();
    }

    /// <summary>How many adventurers are away on a trip right now.</summary>
    public static int AwayCount()
    {
        var n = 0;
        for (var i = 0; i < maxadventurer; i++)
            if (adventurer_data[i].state == 2) n++;
        return n;
    }

    /// <summary>Every adventurer who is away ends the trip on the spot and is back with a full draw.</summary>
    public void RecallAll()
    {
        for (var i = 0; i < maxadventurer; i++)
            if (adventurer_data[i].state == 2) AdventurerGohome(i);
    }

    /// <summary>True while the tavern is on screen.</summary>
    public bool Shown => Object.ActiveInHierarchy;
}
