/*
 * Checks TrashListScript on its own, without a game: which pairs it accepts, how it keys them, and
 * how it reads and writes its file. A pair becomes one int with the smaller index in the high 16
 * bits, and is stored as four little-endian bytes. Tests about loading write the file first and
 * then call Primed, since init does the reading; tests about saving compare the raw bytes on disk.
 */
using ItemShop.Platform;
using ItemShop.Workshop;

namespace ItemShop.Screens.Tests.Workshop;

public sealed class TrashListTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-trash-" + Guid.NewGuid().ToString("N"));
    private readonly DataFiles _files;

    /// <summary>
    /// Some tests write into _dir without creating it, so they rely on DataFiles having made the
    /// folder by the time this constructor ends.
    /// </summary>
    public TrashListTests() => _files = new DataFiles(_dir);

    private string FilePath => Path.Combine(_dir, TrashListScript.file_name);

    /// <summary>
    /// Gives a list for indexes 0 to 173, both ends included, filled from whatever file exists at
    /// that moment. A file written after this call is not seen by the list.
    /// </summary>
    private TrashListScript Primed()
    {
        var t = new TrashListScript(_files);
        t.init(0, 173);
        return t;
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void AddedPair_IsKnownInEitherOrderAndSavedSmallerIndexHigh()
    {
        var t = Primed();
        t.add(5, 3);
        t.add(3, 5);

        Assert.True(t.exists(3, 5), "the pair is known in the other order");
        Assert.True(t.list.Count == 1, $"one key for one pair, got {t.list.Count}");
        t.save();
        // Key (3 << 16) | 5 is 0x00030005, which in little-endian order starts with the larger
        // index, 5.
        Assert.Equal(new byte[] { 0x05, 0x00, 0x03, 0x00 }, File.ReadAllBytes(FilePath));
    }

    /// <summary>
    /// One index below the range, one just past its end at 174, and one far outside in first place,
    /// so both arguments are checked and not just the second.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)]
    [InlineData(5, 174)]
    [InlineData(200, 3)]
    public void PairOutsideTheCatalogue_IsNeitherRecordedNorKnown(int a, int b)
    {
        var t = Primed();
        t.add(a, b);
        Assert.True(t.list.Count == 0, $"({a}, {b}) is not recorded");
        Assert.False(t.exists(a, b), $"({a}, {b}) is not known");
    }

    [Fact]
    public void PairWithTheJunkItem_IsRecordedLikeAnyOther()
    {
        var t = Primed();
        t.add(0, 12);
        Assert.True(t.exists(12, 0), "pairs with item 0 are recorded");
    }

    [Fact]
    public void RepeatedPairInTheFile_IsLoadedOnceAndRemovedWhole()
    {
        // The four records are 5-3, 7-3, 5-3 and 5-3. Duplicates must be dropped on loading: if
        // they stayed, a single remove would leave a copy behind and the pair would still be
        // known.
        File.WriteAllBytes(FilePath, [5, 0, 3, 0, 7, 0, 3, 0, 5, 0, 3, 0, 5, 0, 3, 0]);
        var t = Primed();
        Assert.Equal([(3 << 16) | 5, (3 << 16) | 7], t.list);
        t.remove(5, 3);
        Assert.False(t.exists(3, 5), "a removed pair is gone, however often the file held it");
        t.save();
        Assert.Equal(new byte[] { 7, 0, 3, 0 }, File.ReadAllBytes(FilePath));
    }

    /// <summary>
    /// A length that is not a multiple of four rejects the whole file, while a bad record in a file
    /// of whole records is only skipped. Bad records are all zeros, an index paired with itself,
    /// the smaller index first, or an index over 173 (AE is 174, AD is 173). The last case keeps
    /// both records, because 12 with item 0 is a valid pair.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("05 00 03 00 07 00", 0)]
    [InlineData("05 00 03", 0)]
    [InlineData("05 00 03 00 00 00 00 00", 1)]
    [InlineData("05 00 05 00", 0)]
    [InlineData("03 00 05 00", 0)]
    [InlineData("AE 00 03 00", 0)]
    [InlineData("AD 00 03 00 0C 00 00 00", 2)]
    public void HandMadeFile_LoadsOnlyValidRecords(string hex, int keys)
    {
        File.WriteAllBytes(FilePath, Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal)));
        var t = Primed();
        Assert.True(t.list.Count == keys, $"file [{hex}]: expected {keys} keys, got {t.list.Count}");
    }

    [Fact]
    public void InvalidKeyInMemory_IsSavedAsZeros()
    {
        var t = Primed();
        t.add(3, 5);
        // Puts a key straight into the list, past the checks in add. Saving writes it as four zero
        // bytes, a record that loading skips, so the file keeps its whole-record length.
        t.list.Add((7 << 16) | 7);
        t.save();
        Assert.Equal(new byte[] { 5, 0, 3, 0, 0, 0, 0, 0 }, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void EmptyRecord_LeavesThePreviousFileUntouched()
    {
        // Three bytes cannot be a record, so the list loads empty. Saving an empty list writes
        // nothing, which is why the bytes survive.
        File.WriteAllBytes(FilePath, [9, 9, 9]);
        var t = Primed();
        t.save();
        Assert.Equal(new byte[] { 9, 9, 9 }, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void FailedWrite_IsSilentAndKeepsTheRecord()
    {
        // A folder standing at the file's own path makes the write fail on any system. Loading has
        // to cope with it too, as Primed runs with the folder already there.
        Directory.CreateDirectory(FilePath);
        var t = Primed();
        t.add(3, 5);
        t.save();
        Assert.True(t.exists(3, 5), "the pair stays known after a failed write");
        Assert.True(Directory.Exists(FilePath), "nothing was written over the folder in the way");
    }
}
