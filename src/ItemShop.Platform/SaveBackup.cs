namespace ItemShop.Platform;

/// <summary>
/// One copy of the saved game in the backups folder: its folder's name, what made it, when (on the game's
/// clock), and why it cannot be restored, or null when it can.
/// </summary>
public sealed record SaveBackup(string Name, SaveBackupKind Kind, DateTime Taken, string? Damage)
{
    public bool IsDamaged => Damage is not null;
}
