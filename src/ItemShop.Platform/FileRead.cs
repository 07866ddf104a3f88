namespace ItemShop.Platform;

/// <summary>What one bounded read of a file gave: its bytes, or the fault and a few words on it.</summary>
public readonly record struct FileRead(byte[]? Bytes, FileFault Fault, string Detail)
{
    public static FileRead Of(byte[] bytes) => new(bytes, FileFault.None, "");

    /// <summary>The fault as the end of a sentence that starts with the file's name.</summary>
    public string Describe() => Fault switch
    {
        FileFault.None => "was read",
        FileFault.Missing => "is missing",
        FileFault.NotAFile => $"is {Detail}, not a file",
        FileFault.TooLarge => $"is larger than {Detail}",
        _ => $"could not be read ({Detail})",
    };
}
