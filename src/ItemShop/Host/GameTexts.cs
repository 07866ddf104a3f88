using System.Buffers.Binary;
using System.Runtime.InteropServices;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Host;

/// <summary>Every text the game can show, so a font can hold each of its characters before the first frame.</summary>
public static class GameTexts
{
    /// <summary>The scene's texts, both languages of its labels, the tables' names and every literal of the game library.</summary>
    public static IEnumerable<string> All(Scene scene) =>
        scene.AllComponents<Text>().Select(t => t.Value)
            .Concat(scene.AllComponents<LocalizedText>().SelectMany(l => new[] { l.ja, l.en }))
            .Concat(ManagerScript.item_data.SelectMany(i => new[] { i.name_en, i.name_jp }))
            .Concat(ManagerScript.group_data.SelectMany(g => new[] { g.name_en, g.name_ja }))
            .Concat(ManagerScript.room_item_data.SelectMany(r => new[] { r.name_en, r.name_jp, r.effect_en, r.effect_jp }))
            .Concat(Literals());

    // The game library is well under a megabyte; its literals are a small part of it.
    private const long MaxLibraryBytes = 64L * 1024 * 1024;

    /// <summary>Every string literal compiled into the game library; none when the library cannot be read from its file.</summary>
    public static IReadOnlyList<string> Literals()
    {
        var path = typeof(ManagerScript).Assembly.Location;
        return path.Length == 0 || DataFiles.ReadFile(path, MaxLibraryBytes).Bytes is not { } bytes ? [] : UserStrings(bytes);
    }

    /// <summary>The literals of a .NET library's file; none when it is not one, or is cut short.</summary>
    internal static List<string> UserStrings(ReadOnlySpan<byte> file)
    {
        try
        {
            return ReadUserStrings(file);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            // Then the font gets the missing characters as their texts are first shown.
            return [];
        }
    }

    /// <summary>
    /// The literals heap ("#US") of a .NET library, read by hand: the runtime's metadata reader would stay loaded
    /// for the rest of the game (two libraries, near 2 MB) for this one look at start-up.
    /// </summary>
    private static List<string> ReadUserStrings(ReadOnlySpan<byte> file)
    {
        var pe = I32(file, 0x3C);
        if (I32(file, pe) != 0x4550) return [];
        var sections = U16(file, pe + 6);
        var optional = pe + 24;
        var dataDirectories = optional + (U16(file, optional) == 0x20B ? 112 : 96);
        var firstSection = optional + U16(file, pe + 20);
        // Directory 14 is the runtime's header; its third field places the metadata.
        var cli = Offset(file, firstSection, sections, I32(file, dataDirectories + 14 * 8));
        var root = Offset(file, firstSection, sections, I32(file, cli + 8));
        if (I32(file, root) != 0x424A5342) return [];
        var streams = root + 16 + I32(file, root + 12);
        var at = streams + 4;
        for (var n = U16(file, streams + 2); n > 0; n--)
        {
            var (offset, size) = (I32(file, at), I32(file, at + 4));
            var name = file[(at + 8)..];
            var nameLength = name.IndexOf((byte)0);
            if (name[..nameLength].SequenceEqual("#US"u8)) return Heap(file.Slice(root + offset, size));
            at += 8 + ((nameLength + 4) & ~3);
        }
        return [];
    }

    /// <summary>Where a loaded address (relative to the library's start) lies in its file.</summary>
    private static int Offset(ReadOnlySpan<byte> file, int firstSection, int sections, int rva)
    {
        for (var s = firstSection; s < firstSection + sections * 40; s += 40)
        {
            var (address, size, raw) = (I32(file, s + 12), I32(file, s + 16), I32(file, s + 20));
            if (rva >= address && rva < address + size) return rva - address + raw;
        }
        throw new ArgumentOutOfRangeException(nameof(rva), "an address outside the library's sections");
    }

    /// <summary>Each entry: its length in bytes (1, 2 or 4 bytes, by its top bits), UTF-16 characters and one flag byte.</summary>
    private static List<string> Heap(ReadOnlySpan<byte> heap)
    {
        var list = new List<string>();
        for (var at = 1; at < heap.Length;)
        {
            var first = heap[at];
            var (length, header) = (first & 0x80) == 0 ? (first, 1)
                : (first & 0xC0) == 0x80 ? (((first & 0x3F) << 8) | heap[at + 1], 2)
                : (((first & 0x1F) << 24) | (heap[at + 1] << 16) | (heap[at + 2] << 8) | heap[at + 3], 4);
            // As they are, even a lone half of a pair (a test's literal, say); the machines the game runs on are little-endian.
            list.Add(new string(MemoryMarshal.Cast<byte, char>(heap.Slice(at + header, length & ~1))));
            at += header + length;
        }
        return list;
    }

    private static int I32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b[at..]);

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b[at..]);
}
