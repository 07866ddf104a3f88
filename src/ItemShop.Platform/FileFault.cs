namespace ItemShop.Platform;

/// <summary>Why a read of a file gave no bytes.</summary>
public enum FileFault
{
    None,
    Missing,

    /// <summary>Something other than a regular file is at the path: a folder, a named pipe, a device.</summary>
    NotAFile,

    /// <summary>More bytes than the reader takes; counted while reading, whatever length the system reports.</summary>
    TooLarge,

    /// <summary>The file is there but reading it failed (rights, a lock, an I/O error), even after retries.</summary>
    Unreadable,
}
