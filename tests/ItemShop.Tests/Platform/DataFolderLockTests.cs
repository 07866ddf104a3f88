/*
 * Checks the lock that keeps two copies of the game off one data folder. TryTake returns a lock,
 * or null with a refusal text, and disposing the lock lets the next copy in; two calls in this
 * process stand for two copies. The cases cover the process number kept beside the lock, odd
 * things standing at the lock's name, which are moved aside, and the fall-back to further names
 * when moving is impossible. HoldTheFolder brings about that last state by locking the folder
 * itself.
 */
using System.Text;
using ItemShop.Platform;
using Microsoft.Win32.SafeHandles;

namespace ItemShop.Tests.Platform;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "itemshop-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => OddFiles.Remove(_folder);

    private string LockPath => Path.Combine(_folder, DataFolderLock.FileName);

    /// <summary>
    /// Finds what was moved aside, by the suffix added to the lock's name. The data folder must
    /// exist by then, or the listing throws.
    /// </summary>
    private string[] MovedAside() => Directory.GetFileSystemEntries(_folder, DataFolderLock.FileName + ".moved-*");

    /// <summary>Holds the data folder as another copy does while it looks at the lock's names: nothing can be moved meanwhile.</summary>
    private SafeFileHandle HoldTheFolder()
    {
        // The native call takes a C string, so the path is given its ending zero byte by hand.
        var fd = Posix.Open(Encoding.UTF8.GetBytes(_folder + "\0"), Posix.ReadOnly | Posix.CloseOnExec);
        Assert.True(fd >= 0 && Posix.Flock(fd, Posix.ExclusiveLock | Posix.NoWait) == 0, "the test holds the data folder");
        // The handle owns the descriptor: disposing it closes the descriptor, and that releases
        // the flock.
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    [Fact]
    public void HeldLock_RefusesAnotherUntilReleased()
    {
        using (var first = DataFolderLock.TryTake(_folder, out string? none))
        {
            Assert.NotNull(first);
            Assert.Null(none);

            var second = DataFolderLock.TryTake(_folder, out string? refusal);

            Assert.Null(second);
            Assert.Contains($"already running on the data folder {_folder} (process {Environment.ProcessId})", refusal ?? "", StringComparison.Ordinal);
        }
        // The block above has disposed the first lock, so this take must succeed with no refusal.
        using var again = DataFolderLock.TryTake(_folder, out string? after);
        Assert.True(again != null && after == null, $"a released lock can be taken again, got: {after}");
    }

    private string ProcessFile => LockPath + ".pid";

    /// <summary>
    /// The first value is what to put beside the lock, with null leaving the holder's own file; the
    /// second is how the refusal must name the holder. Anything that is not a number gives an empty
    /// string, so no process is named.
    /// </summary>
    public static TheoryData<string?, string> BesideTheLock => new()
    {
        // As the holder left it: its own number.
        { null, $" (process {Environment.ProcessId})" },
        // What the second copy names is what stands beside the lock, not its own guess.
        { "4242", " (process 4242)" },
        { "someone", "" },
        { "named pipe", "" },
        { "link to /dev/zero", "" },
        { "folder", "" },
        { "1 GiB file", "" },
    };

    [Theory]
    [MemberData(nameof(BesideTheLock))]
    public async Task SecondCopy_NamesTheHolderFromTheFileBesideTheLock_OnlyWhenItIsANumber(string? beside, string named)
    {
        using var first = DataFolderLock.TryTake(_folder, out _);
        Assert.True(first != null && File.ReadAllText(ProcessFile) == $"{Environment.ProcessId}",
            "the holder keeps its number beside the lock, where a second copy can read it while the lock is held");
        if (beside != null)
        {
            File.Delete(ProcessFile);
            // A known kind is built as that thing; any other string becomes the file's text.
            if (OddFiles.Kinds.Contains(beside)) OddFiles.Make(beside, ProcessFile);
            else File.WriteAllText(ProcessFile, beside);
        }

        // Runs inside Bounded because reading a pipe or /dev/zero could otherwise go on without
        // end. The word "taken" makes a lock that was wrongly granted show up in the failure
        // message.
        var refusal = await OddFiles.Bounded(() => DataFolderLock.TryTake(_folder, out string? why) == null ? why : "taken");

        // The closing "; " matters when no holder is expected: without it a refusal that did add a
        // process number would still contain the expected text.
        string expected = $"already running on the data folder {_folder}{named}; ";
        Assert.True(refusal?.Contains(expected, StringComparison.Ordinal) == true, $"{beside}: the refusal says '{expected}', got: {refusal}");
    }

    [Fact]
    public void ReleasedLock_TakesItsNumberAway_ButLeavesWhatElseCameThere()
    {
        DataFolderLock.TryTake(_folder, out _)!.Dispose();
        Assert.False(File.Exists(ProcessFile), "a copy that let go names no holder");

        var second = DataFolderLock.TryTake(_folder, out _)!;
        // Overwrites the number while the lock is held, so that on release the file no longer
        // carries the holder's own.
        File.WriteAllText(ProcessFile, "4242");
        second.Dispose();
        Assert.True(File.ReadAllText(ProcessFile) == "4242", "a number that is not the holder's own is left as it is");
    }

    /// <summary>
    /// The second value is the obstacle the notice must report. Null means it is decided in the
    /// test: the device depends on what the system lets the test create, and the large file gives
    /// no obstacle.
    /// </summary>
    public static TheoryData<string, LockObstacle?> OddThings => new()
    {
        { "named pipe", LockObstacle.NamedPipe },
        { "link to /dev/zero", LockObstacle.Link },
        { "link to /dev/urandom", LockObstacle.Link },
        { "device", null },
        { "folder", LockObstacle.Folder },
        { "link loop", LockObstacle.Link },
        // A file, only a large one: it is the lock file, and becomes a small one.
        { "1 GiB file", null },
    };

    [Theory]
    [MemberData(nameof(OddThings))]
    public void OddThingAtTheLockName_IsMovedAside_AndASecondCopyIsStillKeptOff(string kind, LockObstacle? obstacle)
    {
        Directory.CreateDirectory(_folder);
        OddFiles.Make(kind, LockPath);

        using var taken = DataFolderLock.TryTake(_folder, out string? refusal);
        // Tried while the first lock is held: moving the odd thing away must leave a lock that a
        // later copy really meets.
        var second = DataFolderLock.TryTake(_folder, out string? secondRefusal);

        Assert.True(taken != null && refusal == null, $"{kind}: the game starts, got: {refusal}");
        Assert.True(second == null && secondRefusal!.Contains("already running", StringComparison.Ordinal),
            $"{kind}: a second copy is refused, got: {secondRefusal}");
        // The large file serves as the lock itself, so there is no move to check.
        if (kind == "1 GiB file") return;
        // A device node made where the system allows it is a device; a link to one where it does not.
        var expected = obstacle ?? (new FileInfo(MovedAside().SingleOrDefault() ?? LockPath).LinkTarget != null ? LockObstacle.Link : LockObstacle.Device);
        var moved = taken.Notice?.MovedTo ?? "";
        Assert.True(taken.Notice is { } n && moved.Length > 0 && n.Obstacle == expected && n.LockName == DataFolderLock.FileName,
            $"{kind}: the player is told it was moved aside as {expected}, got {taken.Notice}");
        Assert.True(OddFiles.StillThere(kind, Path.Combine(_folder, moved)), $"{kind}: kept whole under its new name {moved}");
        // File.Exists follows links, so the link target is checked as well to be sure a real file
        // stands there.
        Assert.True(File.Exists(LockPath) && new FileInfo(LockPath).LinkTarget == null, $"{kind}: a lock file is in its place");
    }

    [Fact]
    public void FolderThatCannotBeMoved_GivesALockOfTheNextName_WhichEveryLaterCopyMeets()
    {
        // Creates the data folder along with a folder at the lock's own name.
        Directory.CreateDirectory(LockPath);
        // Declared outside the block because this lock must outlive the hold on the folder.
        DataFolderLock? first;
        using (HoldTheFolder())
        {
            first = DataFolderLock.TryTake(_folder, out string? refusal);
            Assert.True(first != null && refusal == null, $"the game starts, got: {refusal}");
            // MovedTo is null because nothing could be moved; the copy took the next name instead
            // and says which.
            Assert.True(first.Notice is { MovedTo: null, Obstacle: LockObstacle.Folder, LockName: "game-2.lock" },
                $"the player is told the lock is game-2.lock, got {first.Notice}");
            Assert.Empty(MovedAside());

            Assert.Null(DataFolderLock.TryTake(_folder, out string? second));
            Assert.Contains("already running", second, StringComparison.Ordinal);
        }
        using (first)
        {
            // The folder goes while the first copy runs: a copy started now takes game.lock, and still meets the first.
            Directory.Delete(LockPath);

            // The usual name is free again, but taking it alone would let two copies run. The
            // third copy must also notice the lock still held on game-2.lock.
            Assert.Null(DataFolderLock.TryTake(_folder, out string? third));
            Assert.Contains("already running", third, StringComparison.Ordinal);
        }
        using var after = DataFolderLock.TryTake(_folder, out string? none);
        Assert.True(after != null && none == null && after.Notice == null, $"with the first copy gone the usual lock is taken, got: {none}");
    }

    [Fact]
    public void EveryNameTakenByWhatCannotBeMoved_RefusesToStart()
    {
        Directory.CreateDirectory(_folder);
        // Blocks every name the lock may use, and the hold below keeps any of them from being
        // moved aside.
        foreach (var name in DataFolderLock.Names) Directory.CreateDirectory(Path.Combine(_folder, name));
        using var hold = HoldTheFolder();

        var taken = DataFolderLock.TryTake(_folder, out string? refusal);

        Assert.True(taken == null, "no copy starts without a lock it can hold");
        Assert.Contains("no lock can be made", refusal, StringComparison.Ordinal);
    }

    [Fact]
    public void FolderThatTakesNoFile_GivesALockThatHoldsNothing()
    {
        // The data folder's path is itself a plain file, so no lock file can be made inside it.
        File.WriteAllText(_folder, "");
        try
        {
            using var taken = DataFolderLock.TryTake(_folder, out string? refusal);
            // The lock is still granted, without a notice, so this trouble does not stop the game
            // from starting.
            Assert.True(taken != null && refusal == null && taken.Notice == null, $"the store tells of that folder, not the lock: {refusal}");
        }
        finally
        {
            File.Delete(_folder);
        }
    }
}
