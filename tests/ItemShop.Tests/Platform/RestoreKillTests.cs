using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Tests.Core;

namespace ItemShop.Tests.Platform;

/// <summary>
/// A restore killed before any one of its steps on the disk, and the next start killed again while it
/// finishes it: what the start after that finds is always the save as it was or the backup whole, never a
/// mix, and the copy of the save from before the restore stays once it was made.
/// </summary>
public sealed class RestoreKillTests
{
    private const string Main = "preferences.json";
    private const string Record = "trashlist.bin";
    private static readonly DateTime Day1 = new(2026, 12, 1, 9, 30, 0);
    private static readonly DateTime Day2 = Day1.AddDays(1);
    private static readonly DateTime RestoredAt = Day2.AddHours(1);

    /// <summary>A data folder with the day-1 save (coin 111) backed up and the day-2 save (coin 222) in place.</summary>
    private sealed class Saves : IDisposable
    {
        public Saves(bool recordInBackup)
        {
            var now = Day1;
            var store = new PreferencesStore(Folder, diagnostics: TextWriter.Null, clock: () => now);
            var backups = Open();
            store.Saved += () => backups.KeepDaily(now);
            if (recordInBackup) File.WriteAllBytes(RecordPath, [111]);
            store.SetInt("coin", 111);
            Assert.True(store.Save(), "the first save reaches the disk");
            now = Day2;
            File.WriteAllBytes(RecordPath, [222]);
            store.SetInt("coin", 222);
            Assert.True(store.Save(), "the second save reaches the disk");
            Backup = backups.List().Single(b => b.Taken == Day1).Name;
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("itemshop-restore-kill-").FullName;
        public string Backup { get; }
        private string RecordPath => Path.Combine(Folder, Record);

        public SaveBackups Open() => new(Folder, Main, [Record], TextWriter.Null);

        /// <summary>The coin and the record on the disk, as the next start reads them (-1 and empty when missing).</summary>
        public (int Coin, string Record) OnDisk() =>
            (new PreferencesStore(Folder, diagnostics: TextWriter.Null).GetInt("coin", -1),
             File.Exists(RecordPath) ? string.Join(",", File.ReadAllBytes(RecordPath)) : "");

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }

    private static int StepsOf(Action<Saves> run, bool recordInBackup)
    {
        using var saves = new Saves(recordInBackup);
        DiskKill.Run(int.MaxValue, () => run(saves), out var made);
        return made.Count;
    }

    private static void Restore(Saves s) => Assert.Null(s.Open().Restore(s.Backup, RestoredAt));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KillAtAnyStep_LeavesTheSaveOrTheBackupWhole_AndTheCopyFromBeforeStays(bool recordInBackup)
    {
        var old = (222, "222");
        var restored = (111, recordInBackup ? "111" : "");
        var restoreSteps = StepsOf(Restore, recordInBackup);
        Assert.True(restoreSteps > 10, $"a restore takes its steps through the watched calls, counted {restoreSteps}");
        for (var at = 0; at <= restoreSteps; at++)
        {
            // The restore killed at step "at", then the next start killed at each of its own steps, then a clean start.
            for (var startAt = 0; ; startAt++)
            {
                using var s = new Saves(recordInBackup);
                var killed = DiskKill.Run(at, () => Restore(s), out var made);
                Assert.True(killed == at < restoreSteps, $"step {at}: killed {killed}");
                var startKilled = DiskKill.Run(startAt, () => s.Open().FinishRestore(), out _);
                var next = s.Open();
                Assert.Null(next.FinishRestore());

                var where = $"killed before step {at} ({(at < restoreSteps ? "after " + string.Join(", ", made.TakeLast(2)) : "not killed")}), the start killed before its step {startAt}";
                var found = s.OnDisk();
                Assert.True(found == old || found == restored, $"{where}: expected {old} or {restored}, found {found}");
                Assert.False(Directory.Exists(Path.Combine(s.Folder, SaveBackups.StagingName)), $"{where}: nothing staged is left");
                var before = next.List().Where(b => b.Kind == SaveBackupKind.BeforeRestore).ToList();
                if (found == restored) Assert.True(before.Count == 1, $"{where}: the restored save has its copy from before");
                foreach (var b in before)
                {
                    var coin = new PreferencesStore(Path.Combine(next.Folder, b.Name), diagnostics: TextWriter.Null).GetInt("coin");
                    Assert.True(!b.IsDamaged && coin == 222, $"{where}: the copy from before is whole and holds 222, holds {coin}");
                }
                if (!startKilled) break;
            }
        }
    }

    [Fact]
    public void GameKilledHalfWayThroughARestore_StartsNextOnTheWholeBackup()
    {
        var folder = Directory.CreateTempSubdirectory("itemshop-restore-kill-").FullName;
        try
        {
            using (var game = new TestGame(dataDir: folder))
            {
                SaveBackupFlowTests.SaveCoin(game, 100);
                game.Host.Clock.Jump(TimeSpan.FromDays(1));
                SaveBackupFlowTests.SaveCoin(game, 999);
                game.Host.Backups.RequestRestore(game.Host.Backups.List().Single(b => b.Taken.Date == TestGame.DefaultStart.Date).Name);
                // Killed just after the first file of the backup was moved in.
                var movedIn = false;
                using (DiskSteps.Watch(call =>
                {
                    if (movedIn) throw new DiskKill.KilledException();
                    movedIn = call.Step == DiskStep.Rename && call.Path.Contains(SaveBackups.StagingName, StringComparison.Ordinal);
                }))
                {
                    Assert.Throws<DiskKill.KilledException>(() => game.Host.Frame());
                }
            }

            using var next = new TestGame(dataDir: folder);

            Assert.True(ManagerScript.coin == 100, $"the next start is on the backup's shop, coin {ManagerScript.coin}");
            Assert.False(Directory.Exists(Path.Combine(folder, SaveBackups.StagingName)), "the restore was finished at the start");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
