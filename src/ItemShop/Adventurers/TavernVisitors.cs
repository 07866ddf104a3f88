namespace ItemShop.Adventurers;

/// <summary>The two visitors of the tavern, the peddler and the soothsayer: the screen hands them its moments
/// and closes its own windows for theirs.</summary>
internal sealed class TavernVisitors(AdventurerScript tavern, AdventurerFigures figures, TavernCamera camera)
{
    /// <summary>The peddler decides whether he is in the tavern.</summary>
    public void Adgercheck() => tavern.adger?.Adgercheck();

    public void CloseWindows()
    {
        tavern.adger?.ButtonAdgerClosePush();
        tavern.soothsayer?.ButtonSoothsayerClosePush();
    }

    /// <summary>The tavern is left: the peddler's chest window goes.</summary>
    public void Hide() => tavern.adger?.AdgerItemGet();

    /// <summary>A visitor opens a window: the tavern's own windows close and the camera stops where it is.</summary>
    public void CloseForVisitor()
    {
        tavern.master_message_window.SetActive(false);
        tavern.ButtonSelectAdventurerClosePush();
        tavern.ButtonSelectAreaAdventurerClosePush();
        AdventurerScript.select_adventurer = -1;
        figures.HideAllSelect();
        camera.Stop();
    }
}
