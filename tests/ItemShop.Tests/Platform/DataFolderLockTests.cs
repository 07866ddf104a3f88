using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "itemshop-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string LockPath => Path.Combine(_folder, DataFolderLock.FileName);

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
        using var again = DataFolderLock.TryTake(_folder, out string? after);
        Assert.True(again != null && after == null, $"a released lock can be taken again, got: {after}");
    }

    [Theory]
    [InlineData("named pipe", false)]
    [InlineData("link to /dev/zero", false)]
    [InlineData("1 GiB file", false)]
    [InlineData("folder", true)]
    public void OddThingAtTheLockName_NeverStopsTheGame(string kind, bool said)
    {
        Directory.CreateDirectory(_folder);
        OddFiles.Make(kind, LockPath);

        using var taken = DataFolderLock.TryTake(_folder, out string? refusal);

        Assert.True(taken != null && refusal == null, $"{kind}: the game starts, got: {refusal}");
        Assert.True(said == (taken.Problem != null), $"{kind}: said {said}, got: {taken.Problem}");
    }
}
