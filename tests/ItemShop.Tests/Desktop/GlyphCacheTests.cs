/*
 * Checks that rasterised glyphs survive a round trip through a cache file, and that a file which
 * does not match or is damaged counts as no cache at all. Kept rasterises the glyphs and writes
 * them under their key; the tests then read them back, spoil the file or take the folder away.
 * Glyph sets are disposable and belong to the test that made or read them.
 */
using ItemShop.Desktop;
using ItemShop.Platform;

namespace ItemShop.Tests.Desktop;

public sealed class GlyphCacheTests : IDisposable
{
    private const int Size = 24;
    private const int Width = 512;
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a folder of its own and cases
    /// cannot meet in one another's cache files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "itemshop-glyphs-" + Guid.NewGuid().ToString("N"));
    private readonly FontFile _font = FontFile.Load(FontLoader.FindFontFile() ?? throw new InvalidOperationException("build the project: the font is missing"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The key is built from the font's hash, the wanted codepoints, the glyph size and the band's
    /// width, so asking with another size gives a key that the kept file does not carry.
    /// </summary>
    private byte[] Key(int size = Size) => GlyphCache.Key(_font.Hash!, FontLoader.WantedCodepoints(["店"]), size, Width);

    private GlyphSet Rasterise() => FontLoader.LoadGlyphs(_font, ["店"], _ => { }, Size, Width) ?? throw new InvalidOperationException("the font should be read");

    /// <summary>A cache whose file holds the rasterised glyphs under their own key.</summary>
    private async Task<(GlyphCache Cache, GlyphSet Made)> Kept()
    {
        var cache = new GlyphCache(new DataFiles(_folder));
        var made = Rasterise();
        Assert.True(await cache.Write(Key(), made), "the glyphs should be written to the data folder");
        return (cache, made);
    }

    [Fact]
    public async Task KeptGlyphs_AreReadBackAsRasterised()
    {
        var (cache, made) = await Kept();
        using (made)
        using (var read = cache.TryRead(Key(), Size))
        {
            Assert.True(read != null, "the glyphs just kept should be read back");
            Assert.Equal(made.Font.GlyphCount, read!.Font.GlyphCount);
            Assert.Equal((made.Band.Width, made.Band.Height), (read.Band.Width, read.Band.Height));
            // Glyphs are compared index by index, so their order in the file matters as well as
            // their contents.
            Assert.Equal(Enumerable.Range(0, made.Font.GlyphCount).Select(made.Glyph), Enumerable.Range(0, read.Font.GlyphCount).Select(read.Glyph));
            Assert.True(made.BandTexels().AsSpan().SequenceEqual(read.BandTexels()), "the band's texels should come back as they were");
        }
    }

    public static TheoryData<string> Spoilt() => ["another key", "a byte changed", "cut short", "not a cache", "empty"];

    [Theory]
    [MemberData(nameof(Spoilt))]
    public async Task SpoiltCache_IsIgnored_AndRasterisingWritesItAnew(string how)
    {
        var (cache, made) = await Kept();
        made.Dispose();
        var file = Path.Combine(_folder, GlyphCache.FileName(Size));
        var bytes = File.ReadAllBytes(file);
        var key = Key();
        switch (how)
        {
            // Only the key differs here: the file is written back unchanged with glyphs of size
            // 24, and is asked for under the key of size 28.
            case "another key": key = Key(Size + 4); break;
            // Flips a single bit in the middle and keeps the length, so neither the file's size
            // nor its start gives the damage away.
            case "a byte changed": bytes[bytes.Length / 2] ^= 0x40; break;
            case "cut short": bytes = bytes[..(bytes.Length / 2)]; break;
            case "not a cache": bytes = "{\"coin\": 1}"u8.ToArray(); break;
            case "empty": bytes = []; break;
        }
        File.WriteAllBytes(file, bytes);

        Assert.True(cache.TryRead(key, Size) == null, $"a cache with {how} should not be trusted");
        using var again = Rasterise();
        // Written under the plain Key(), not the local key, which the first case has changed. The
        // read below must use the same one to find it.
        Assert.True(await cache.Write(Key(), again), "rasterising again should write the cache anew");
        using var read = cache.TryRead(Key(), Size);
        Assert.True(read != null, "the cache written anew should be read");
    }

    [Fact]
    public async Task MissingDataFolder_RasterisesWithoutACache()
    {
        var cache = new GlyphCache(new DataFiles(_folder));
        // Delete throws if the folder is not there, so this relies on the folder having been
        // created while the cache was set up.
        Directory.Delete(_folder, recursive: true);
        // A file holding the folder's name keeps the folder from being created again, so both
        // reading and writing must fail without throwing.
        File.WriteAllText(_folder, "a file where the folder was");
        try
        {
            Assert.True(cache.TryRead(Key(), Size) == null, "no folder has no cache");
            using var glyphs = FontLoader.LoadGlyphs(_font, ["店"], _ => { }, Size, Width, cache);
            Assert.True(glyphs?.Font.GlyphCount > 0, "the glyphs are rasterised all the same");
            Assert.False(await cache.Write(Key(), glyphs!), "nothing can be written where the folder is missing");
        }
        finally
        {
            // Dispose only looks for a directory, so this file has to be removed here.
            File.Delete(_folder);
        }
    }
}
