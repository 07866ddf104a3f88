namespace ItemShop.Platform;

/// <summary>What stood at the lock's name instead of a lock file the game can hold.</summary>
public enum LockObstacle
{
    Folder,
    NamedPipe,
    Device,
    Socket,
    Link,

    /// <summary>A file the game is not allowed to open.</summary>
    Unopenable,
}
