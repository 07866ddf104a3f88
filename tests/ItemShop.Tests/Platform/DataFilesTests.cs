/*
 * Checks reading and writing of named files in one data folder, on a real temporary folder that
 * each case gets for itself and Dispose removes. Bad names throw, while trouble on the disk comes
 * back as null, false or a FileFault. Writes go through a temporary name, so the tests block those
 * names and look for leftovers. Several cases place something other than a plain file at the path
 * with OddFiles and check that it is refused and left alone.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class DataFilesTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "itemshop-datafiles-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Sorted because the file system promises no order. Only files are listed, not folders.
    /// </summary>
    private string[] FileNames(string folder) =>
        Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>
    /// Both kinds of slash and the drive forms must be refused on every system. On Linux a
    /// backslash or "C:" is legal in a file name, so the platform's own path rules would let them
    /// through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../trashlist.bin")]
    [InlineData("sub/trashlist.bin")]
    [InlineData("sub\\trashlist.bin")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\trashlist.bin")]
    [InlineData("C:trashlist.bin")]
    [InlineData("trash\0list.bin")]
    public void UnsafeName_IsRejectedByEveryCall(string name)
    {
        var files = new DataFiles(Path.Combine(_root, "data"));

        Assert.Throws<ArgumentException>(() => files.PathOf(name));
        Assert.Throws<ArgumentException>(() => files.Exists(name));
        Assert.Throws<ArgumentException>(() => files.ReadAllBytes(name));
        Assert.Throws<ArgumentException>(() => files.WriteAllBytes(name, [1]));
        // Searches from the parent of the data folder, so a file written through "../" would show
        // up. The only entry allowed is the data folder, which the constructor made.
        Assert.True(Directory.GetFileSystemEntries(_root, "*", SearchOption.AllDirectories).All(p => p == files.Folder),
            "no call with an unsafe name may create anything");
    }

    [Fact]
    public void MissingFolder_IsCreatedAndPathsStayInsideIt()
    {
        string folder = Path.Combine(_root, "a", "b");

        var files = new DataFiles(folder);

        Assert.True(Directory.Exists(folder), "the constructor creates the data folder");
        Assert.Equal(Path.Combine(Path.GetFullPath(folder), "trashlist.bin"), files.PathOf("trashlist.bin"));
    }

    [Fact]
    public void WriteAllBytes_ReplacesTheFileAndLeavesNoTempFile()
    {
        var files = new DataFiles(_root);

        Assert.True(files.WriteAllBytes("trashlist.bin", [1, 2, 3]), "first write succeeds");
        // The second content is shorter on purpose: writing over the old bytes in place could
        // leave 2 and 3 behind the 9.
        Assert.True(files.WriteAllBytes("trashlist.bin", [9]), "second write succeeds");

        Assert.Equal(new byte[] { 9 }, files.ReadAllBytes("trashlist.bin"));
        Assert.True(files.Exists("trashlist.bin"), "the written file exists");
        Assert.Equal(["trashlist.bin"], FileNames(_root));
    }

    [Fact]
    public void Read_OfMissingOrUnreadableFile_GivesNull()
    {
        var files = new DataFiles(_root);
        // A folder under a file's name must count as absent and read as null, not throw.
        Directory.CreateDirectory(Path.Combine(_root, "folder.bin"));

        Assert.Null(files.ReadAllBytes("missing.bin"));
        Assert.False(files.Exists("missing.bin"), "a missing file does not exist");
        Assert.Null(files.ReadAllBytes("folder.bin"));
        Assert.False(files.Exists("folder.bin"), "a folder is not a data file");
    }

    [Fact]
    public void FailedWrite_ReturnsFalseAndKeepsTheOldFile()
    {
        var files = new DataFiles(_root);
        Assert.True(files.WriteAllBytes("trashlist.bin", [1, 2, 3]), "setup write succeeds");
        // Folders at every temporary name block the write even for root.
        foreach (string temp in DataFiles.TempNames(files.PathOf("trashlist.bin"))) Directory.CreateDirectory(temp);

        bool written = files.WriteAllBytes("trashlist.bin", [4, 5]);

        Assert.False(written, "a blocked write reports false");
        // The new bytes never got past the temporary stage, so the old content must be whole.
        Assert.Equal(new byte[] { 1, 2, 3 }, files.ReadAllBytes("trashlist.bin"));
    }

    [Fact]
    public void FolderThatIsAFile_GivesFailuresInsteadOfExceptions()
    {
        Directory.CreateDirectory(_root);
        string blocked = Path.Combine(_root, "blocked");
        File.WriteAllText(blocked, "not a folder");

        // The constructor cannot create its folder here, yet must not throw; the failure shows
        // only in the later calls.
        var files = new DataFiles(blocked);

        Assert.False(files.WriteAllBytes("trashlist.bin", [1]), "no write into a file");
        Assert.Null(files.ReadAllBytes("trashlist.bin"));
        Assert.Equal("not a folder", File.ReadAllText(blocked));
    }

    /// <summary>
    /// Each row holds the kind, the fault and how the description begins. Only the beginning is
    /// compared, since the link loop's text goes on with details in brackets.
    /// </summary>
    public static TheoryData<string, FileFault, string> OddFileFaults => new()
    {
        { "named pipe", FileFault.NotAFile, "is a named pipe, not a file" },
        { "link to /dev/zero", FileFault.NotAFile, "is a device, not a file" },
        { "link to /dev/urandom", FileFault.NotAFile, "is a device, not a file" },
        { "device", FileFault.NotAFile, "is a device, not a file" },
        { "folder", FileFault.NotAFile, "is a folder, not a file" },
        { "link loop", FileFault.Unreadable, "could not be read (" },
        { "1 GiB file", FileFault.TooLarge, "is larger than 1 MiB" },
    };

    [Theory]
    [MemberData(nameof(OddFileFaults))]
    public async Task OddThingAtAFilesPath_IsRefusedWithoutWaitingOrFillingMemory(string kind, FileFault fault, string description)
    {
        var files = new DataFiles(_root);
        OddFiles.Make(kind, files.PathOf("trashlist.bin"));

        // Opening a pipe without a writer normally waits, and /dev/zero never ends, so the read
        // runs inside Bounded. The cap of 1024 * 1024 bytes is the 1 MiB named in the large file's
        // description.
        FileRead read = await OddFiles.Bounded(() => files.Read("trashlist.bin", 1024 * 1024));

        Assert.True(read.Bytes == null && read.Fault == fault, $"{kind}: expected {fault}, got {read.Fault} ({read.Detail})");
        Assert.StartsWith(description, read.Describe(), StringComparison.Ordinal);
        Assert.True(OddFiles.StillThere(kind, files.PathOf("trashlist.bin")), $"{kind} is left where it is");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(64 * 1024)]
    [InlineData(200 * 1024)]
    public void FileUpToTheCap_IsReadWholeAndOneByteMoreIsNot(int size)
    {
        // ReadFile is called without a DataFiles, whose constructor would have made the folder, so
        // the test makes it.
        string path = Path.Combine(Directory.CreateDirectory(_root).FullName, "f.bin");
        // The bytes step by 7 and wrap at 256, so byte 37 is 259 - 256 = 3. A lost or shifted
        // block of less than 256 bytes therefore shows in the comparison.
        byte[] data = Enumerable.Range(0, size).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(path, data);

        Assert.Equal(data, DataFiles.ReadFile(path, size).Bytes);
        // One byte below the size must be refused: size 1 is read with a cap of 0 and is too
        // large. Size 0 has no smaller cap, so Math.Max keeps it at 0 and the empty file still
        // reads.
        Assert.Equal(size == 0 ? FileFault.None : FileFault.TooLarge, DataFiles.ReadFile(path, Math.Max(0, size - 1)).Fault);
    }

    [Theory]
    [InlineData("/proc/self/cmdline")]
    [InlineData("/sys/devices/system/cpu/online")]
    public void FileLongerOrShorterThanItsReportedLength_IsReadAsItIs(string path)
    {
        // The first says it holds nothing, the second a page; neither is true.
        var read = DataFiles.ReadFile(path, 1024 * 1024);

        Assert.True(read.Fault == FileFault.None, $"expected {path} read, got {read.Fault} ({read.Detail})");
        using var content = new MemoryStream();
        // CopyTo reads until the stream ends, which gives the true content whatever length is
        // reported.
        using (var file = File.OpenRead(path)) file.CopyTo(content);
        Assert.Equal(content.ToArray(), read.Bytes);
    }

    [Fact]
    public void FileThatCouldNotBeRead_IsNotWrittenOverUntilARestart()
    {
        var files = new DataFiles(_root, TextWriter.Null);
        OddFiles.Make("link loop", files.PathOf("trashlist.bin"));

        // This read has to come first: its failure is what makes the same DataFiles refuse the
        // write below.
        Assert.Null(files.ReadAllBytes("trashlist.bin"));
        Assert.False(files.WriteAllBytes("trashlist.bin", [1, 2, 3, 4]), "a file that could not be read is not written over");
        Assert.True(OddFiles.StillThere("link loop", files.PathOf("trashlist.bin")), "the unreadable file is left as it was");
        // The refusal applies to the one name, not to the whole folder.
        Assert.True(files.WriteAllBytes("other.bin", [1]), "other files are written as usual");
    }

    [Fact]
    public void FolderAtTheTempName_IsSteppedAround()
    {
        var files = new DataFiles(_root);
        Directory.CreateDirectory(files.PathOf("trashlist.bin") + ".tmp");

        Assert.True(files.WriteAllBytes("trashlist.bin", [1, 2]), "the write takes another temporary name");
        Assert.True(files.WriteAllBytes("trashlist.bin", [3]), "and again");

        Assert.Equal(new byte[] { 3 }, files.ReadAllBytes("trashlist.bin"));
        // The blocking ".tmp" folder is not listed here, but a temporary file left by either write
        // would be.
        Assert.Equal(["trashlist.bin"], FileNames(_root));
    }
}
