namespace ItemShop.Adventurers;

/// <summary>Puts the tavern's class-wide fields back to their initial values (tests and restarts).</summary>
public static class AdventurerState
{
    public static void ResetAll() => AdventurerScript.ResetState();
}
