namespace ItemShop.Platform;

/// <summary>
/// What the data-folder lock had to do about something in its place, for the player: the obstacle was renamed
/// <see cref="MovedTo"/> and the lock made anew, or, when it could not be moved, the lock is held under
/// <see cref="LockName"/> instead. Either way only one copy of the game at a time uses the save.
/// </summary>
public sealed record LockNotice(LockObstacle Obstacle, string? MovedTo, string LockName)
{
    /// <summary>The same in a line for standard error.</summary>
    public string Describe() => MovedTo is { } moved
        ? $"{Name(Obstacle)} stood at {DataFolderLock.FileName} in the data folder; it is renamed {moved}, and the lock is made anew"
        : $"{Name(Obstacle)} stands at {DataFolderLock.FileName} in the data folder and cannot be moved; the game holds {LockName} instead";

    private static string Name(LockObstacle obstacle) => obstacle switch
    {
        LockObstacle.Folder => "a folder",
        LockObstacle.NamedPipe => "a named pipe",
        LockObstacle.Device => "a device",
        LockObstacle.Socket => "a socket",
        LockObstacle.Link => "a link",
        _ => "a file the game may not open",
    };
}
