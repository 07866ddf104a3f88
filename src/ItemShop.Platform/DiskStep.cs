namespace ItemShop.Platform;

/// <summary>One kind of change the game makes to its files on the disk.</summary>
internal enum DiskStep
{
    CreateFile,
    Write,

    /// <summary>The file's bytes reach the disk (fsync).</summary>
    Flush,
    Rename,
    Link,
    Delete,
    CreateFolder,

    /// <summary>The folder's entries (the names a rename or delete changed) reach the disk.</summary>
    SyncFolder,
}
