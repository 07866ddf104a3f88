namespace ItemShop.Platform;

public enum SaveBackupKind
{
    /// <summary>The copy of a day's first save.</summary>
    Daily,

    /// <summary>The save as it was just before another one was restored over it.</summary>
    BeforeRestore,
}
