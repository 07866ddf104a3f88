namespace ItemShop.Workshop;

/// <summary>Puts the workshop's class-wide fields back to their initial values (tests and restarts).</summary>
public static class WorkshopState
{
    public static void ResetAll()
    {
        StudioScript.select_item_num = -1;
        StudioScript.trash_list = new TrashListScript();
    }
}
