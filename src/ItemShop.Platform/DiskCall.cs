namespace ItemShop.Platform;

/// <summary>One change to the disk as it is about to be made: its kind, its path, and for a rename or a link the new name.</summary>
internal readonly record struct DiskCall(DiskStep Step, string Path, string? To = null)
{
    public override string ToString() => To is null ? $"{Step} {System.IO.Path.GetFileName(Path)}"
        : $"{Step} {System.IO.Path.GetFileName(Path)} -> {System.IO.Path.GetFileName(To)}";
}
