/*
 * Exercises DataFiles on real folders below a unique temporary root. The tests separate two kinds
 * of failure: a bad name throws ArgumentException, while trouble on the disk comes back as null or
 * false. xUnit creates a new instance of the class for each case, so every case has its own root,
 * and Dispose clears it away.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class DataFilesTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "itemshop-datafiles-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The root may not exist, since only a test or the DataFiles constructor creates it, and
        // deleting a missing folder would throw.
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Sorting removes the dependence on the file system's listing order. Folders are not listed.
    /// </summary>
    private string[] FileNames(string folder) =>
        Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>
    /// Both separators and the drive forms are tried on every platform, because a backslash or a
    /// colon is an ordinary character in a Linux file name.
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
        // The data folder made by the constructor is the only entry allowed. A "../trashlist.bin"
        // that got through would land directly in the root and be found here.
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
        // The second content is shorter on purpose: overwriting without truncating would leave 9,
        // 2, 3 instead of the single 9.
        Assert.True(files.WriteAllBytes("trashlist.bin", [9]), "second write succeeds");

        Assert.Equal(new byte[] { 9 }, files.ReadAllBytes("trashlist.bin"));
        Assert.True(files.Exists("trashlist.bin"), "the written file exists");
        Assert.Equal(["trashlist.bin"], FileNames(_root));
    }

    [Fact]
    public void Read_OfMissingOrUnreadableFile_GivesNull()
    {
        var files = new DataFiles(_root);
        // A folder bearing a data file's name is present on disk but cannot be read as a file, so
        // it stands for the unreadable case.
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
        // A folder where the temporary file must go blocks the write even for root.
        Directory.CreateDirectory(Path.Combine(_root, "trashlist.bin.tmp"));

        bool written = files.WriteAllBytes("trashlist.bin", [4, 5]);

        Assert.False(written, "a blocked write reports false");
        // Getting all three old bytes back shows that the failed write neither emptied nor partly
        // replaced the target.
        Assert.Equal(new byte[] { 1, 2, 3 }, files.ReadAllBytes("trashlist.bin"));
    }

    [Fact]
    public void FolderThatIsAFile_GivesFailuresInsteadOfExceptions()
    {
        // WriteAllText does not create parent folders, and no DataFiles has made the root yet.
        Directory.CreateDirectory(_root);
        string blocked = Path.Combine(_root, "blocked");
        File.WriteAllText(blocked, "not a folder");

        // The constructor must survive this too: creating a directory where a file already stands
        // raises an IOException.
        var files = new DataFiles(blocked);

        Assert.False(files.WriteAllBytes("trashlist.bin", [1]), "no write into a file");
        Assert.Null(files.ReadAllBytes("trashlist.bin"));
        Assert.Equal("not a folder", File.ReadAllText(blocked));
    }
}
