/*
 * Writes through LogFile and LogTee into a temporary folder and reads the files back to see which
 * lines survived. Current is the file being written; a full one is moved to Previous, so these two
 * names are where lines are looked for. Other tests plant something odd at either name with Plant,
 * append, and then use StillThere to see that it was left alone. Appends that might block on a
 * pipe or device go through OddFiles.Bounded, which turns a hang into a failure.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("itemshop-log-").FullName;

    public void Dispose() => OddFiles.Remove(_folder);

    private string Current => Path.Combine(_folder, LogFile.FileName);
    private string Previous => Path.Combine(_folder, LogFile.PreviousName);

    /// <summary>
    /// A missing file reads as no lines, so a failed write shows up in an assertion's message and
    /// not as an exception.
    /// </summary>
    private static string[] Lines(string path) => File.Exists(path) ? File.ReadAllLines(path) : [];

    /// <summary>Makes an odd thing at the path, or, for "link to a file", a link to a file of the player's outside the folder.</summary>
    private string Plant(string kind, string path)
    {
        string outside = Path.Combine(_folder, "outside", "notes.txt");
        if (kind != "link to a file")
        {
            OddFiles.Make(kind, path);
            return outside;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "kept");
        File.CreateSymbolicLink(path, outside);
        return outside;
    }

    /// <summary>The planted thing is still there and still no regular file: neither written through nor replaced.</summary>
    private static bool StillThere(string kind, string path, string outside) => kind == "link to a file"
        ? new FileInfo(path).LinkTarget == outside && File.ReadAllText(outside) == "kept"
        : OddFiles.StillThere(kind, path) && Posix.TypeAt(path, out _) != Posix.RegularType;

    [Fact]
    public void FullFile_BecomesThePreviousOne_AndNeitherGrowsPastTheCap()
    {
        var log = new LogFile(_folder, maxBytes: 400);

        for (int i = 0; i < 60; i++) Assert.True(log.Append($"line {i:00}"), $"line {i} is kept, got: {log.Problem}");

        Assert.True(new FileInfo(Current).Length <= 400 && new FileInfo(Previous).Length <= 400,
            $"both files stay under the cap: {new FileInfo(Current).Length} and {new FileInfo(Previous).Length} bytes");
        var kept = Lines(Previous).Concat(Lines(Current)).Select(l => l[^7..]).ToArray();
        var expected = Enumerable.Range(60 - kept.Length, kept.Length).Select(i => $"line {i:00}").ToArray();
        Assert.True(kept.Length > 10 && kept.SequenceEqual(expected), $"the latest lines are kept in order, got: {string.Join(", ", kept)}");
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\dZ \[\d+\] line 59$", Lines(Current)[^1]);
    }

    /// <summary>
    /// The 1 GiB file is left out because it is a regular file, which the log may move aside; it
    /// has its own test below.
    /// </summary>
    public static TheoryData<string> Planted => [.. OddFiles.Kinds.Where(k => k != "1 GiB file"), "link to a file"];

    [Theory]
    [MemberData(nameof(Planted))]
    public async Task OddThingAtTheLogsName_IsLeftAsItIs_AndNothingIsWritten(string kind)
    {
        string outside = Plant(kind, Current);
        var log = new LogFile(_folder);

        bool kept = await OddFiles.Bounded(() => log.Append("a line"));

        Assert.False(kept, $"{kind}: the log writes nothing there");
        Assert.EndsWith("not a file", log.Problem, StringComparison.Ordinal);
        Assert.True(StillThere(kind, Current, outside), $"{kind}: left as it is");
    }

    [Theory]
    [MemberData(nameof(Planted))]
    public async Task OddThingAtThePreviousName_IsLeftAsItIs_AndTheFullLogStartsOver(string kind)
    {
        string outside = Plant(kind, Previous);
        var log = new LogFile(_folder, maxBytes: 100);
        // Two lines nearly fill the 100 bytes. With a four-digit number in the brackets they take
        // 35 each and the next one 39, 109 in all, so that append has to start over.
        for (int i = 0; i < 2; i++) log.Append($"line {i}");

        bool kept = await OddFiles.Bounded(() => log.Append("the latest"));

        // One line in Current means the two older ones were dropped, as the occupied name left
        // nowhere to move them.
        Assert.True(kept && Lines(Current).Length == 1 && Lines(Current)[0].EndsWith("the latest", StringComparison.Ordinal),
            $"{kind}: the log starts over with the latest line, got: {log.Problem}, {string.Join(" | ", Lines(Current))}");
        Assert.True(StillThere(kind, Previous, outside), $"{kind}: left as it is");
    }

    [Fact]
    public void LargeFileAtTheLogsName_BecomesThePreviousOneWhole()
    {
        OddFiles.Make("1 GiB file", Current);

        Assert.True(new LogFile(_folder).Append("a line"), "the line is kept in a new file");
        Assert.True(OddFiles.StillThere("1 GiB file", Previous) && Lines(Current).Length == 1, "the large file is the previous one, unread");
    }

    [Fact]
    public void FolderThatIsAFile_KeepsNothing_AndNeverThrows()
    {
        // No file can be created beneath a path that is itself a file, so the append reports
        // failure through its result and Problem.
        string notAFolder = Path.Combine(_folder, "file");
        File.WriteAllText(notAFolder, "");
        var log = new LogFile(notAFolder);

        Assert.False(log.Append("a line"), "nothing can be kept there");
        Assert.NotNull(log.Problem);
    }

    [Fact]
    public void Tee_PassesEverythingOn_AndKeepsEachWholeLineOnce()
    {
        var console = new StringWriter();
        var tee = new LogTee(console, new LogFile(_folder));

        tee.Write("first ");
        tee.WriteLine("line");
        // This ends "second", adds an empty line and leaves "unfinished" without a line break. The
        // console receives it all unchanged, while the log drops the carriage return, skips the
        // empty line and does not write the open one.
        tee.Write("second\r\n\nunfinished");

        Assert.Equal("first line" + Environment.NewLine + "second\r\n\nunfinished", console.ToString());
        var kept = Lines(Current).Select(l => l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..]);
        Assert.True(kept.SequenceEqual(["first line", "second"]), $"whole, non-empty lines are kept, got: {string.Join(" | ", kept)}");
    }
}
