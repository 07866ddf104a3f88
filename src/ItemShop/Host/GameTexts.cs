using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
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
        if (path.Length == 0 || DataFiles.ReadFile(path, MaxLibraryBytes).Bytes is not { } bytes) return [];
        using var pe = new PEReader(ImmutableCollectionsMarshal.AsImmutableArray(bytes));
        var md = pe.GetMetadataReader();
        var list = new List<string>();
        var handle = MetadataTokens.UserStringHandle(1);
        while (!handle.IsNil)
        {
            list.Add(md.GetUserString(handle));
            handle = md.GetNextHandle(handle);
        }
        return list;
    }
}
