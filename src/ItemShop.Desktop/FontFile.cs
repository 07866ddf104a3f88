using System.Security.Cryptography;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>
/// The font file's bytes and their hash, read once: on a worker while the scene is built, so the glyphs only wait
/// for the texts.
/// </summary>
/// <param name="Path">The font file.</param>
/// <param name="Read">What reading it gave.</param>
/// <param name="Hash">A hash of its bytes, for the glyph cache's key; null when it could not be read.</param>
internal sealed record FontFile(string Path, FileRead Read, byte[]? Hash)
{
    // A font of the whole of Japanese is a few MB; far more is no font.
    private const long MaxFileBytes = 64L * 1024 * 1024;

    /// <summary>Reads the file as every file of the game is: a pipe or a device in its place is refused, not waited on.</summary>
    public static FontFile Load(string path)
    {
        var read = DataFiles.ReadFile(path, MaxFileBytes);
        return new FontFile(path, read, read.Bytes is { } bytes ? SHA256.HashData(bytes) : null);
    }
}
