/*
 * Checks the small window that tells the player about trouble with saving. The first test makes
 * real writes fail by swapping the data folder for a file, then steps time to see the notice
 * appear, go away, stay quiet during further failures and return after a recovery. The second
 * starts the game with a ready-made notice about the lock file and checks its text and that a
 * restart doesn't repeat it.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

public class SaveNoticeTests
{
    [Theory]
    [InlineData("en", "Progress can't be saved: could not save preferences.json")]
    [InlineData("ja", "セーブできません：could not save preferences.json")]
    public void FailingSaves_AreToldOnceWithTheReason_AndAgainAfterARecovery(string lang, string told)
    {
        using var g = new TestGame(lang);
        var notice = g.Host.Find("Canvas/save_notice_root/save_notice")!;
        var text = g.Host.Find("**/save_notice_text")!.GetRequired<Text>();
        // A file in place of the data folder: every write fails, as on a full or read-only disk.
        void Block()
        {
            Directory.Delete(g.DataDir, recursive: true);
            File.WriteAllText(g.DataDir, "");
        }
        // The file has to go first, since a folder can't be created under a name in use. The
        // folder comes back empty.
        void Unblock()
        {
            File.Delete(g.DataDir);
            Directory.CreateDirectory(g.DataDir);
        }
        Block();
        ManagerScript.coin = 10;
        g.Host.Manager.DataSaveManagerScript();

        // The call above only marks values to be saved; this gives the store time to attempt its
        // own write and fail.
        g.Host.Step(2.5f);
        Assert.True(notice.ActiveSelf, "the notice shows once the store's own save has failed");
        Assert.StartsWith(told, text.Value, StringComparison.Ordinal);
        g.Host.Step(SaveNoticeScript.show_time + 1);
        Assert.False(notice.ActiveSelf, "it goes away by itself");
        g.Host.Step(5);
        Assert.False(notice.ActiveSelf, "the retries that keep failing are not told again");
        // Shows that saving is still failing, so the notice stays away because it was already told
        // and not because things recovered.
        Assert.NotNull(g.Host.Prefs.LastSaveError);

        Unblock();
        g.Host.Step(2.5f);
        // A successful save clears the error, and that makes the next failure count as a new one.
        Assert.Null(g.Host.Prefs.LastSaveError);
        Assert.False(notice.ActiveSelf, "nothing to tell after a save that worked");
        Block();
        ManagerScript.coin = 20;
        g.Host.Manager.DataSaveManagerScript();
        g.Host.Step(2.5f);
        Assert.True(notice.ActiveSelf, "a new failure after a recovery is told again");
        // Puts the folder back before the game is disposed at the end of the test.
        Unblock();
    }

    [Theory]
    [InlineData("en", "game.lock.moved-20261223-100000", "A folder named game.lock was in the data folder; it is renamed game.lock.moved-20261223-100000, so only one copy of the game at a time uses this save.")]
    [InlineData("ja", "game.lock.moved-20261223-100000", "データフォルダのgame.lockがフォルダだったため、game.lock.moved-20261223-100000に名前を変えました。このセーブを使えるのは一度に一つのゲームだけです。")]
    [InlineData("en", null, "A folder named game.lock in the data folder cannot be moved; game-2.lock keeps this save to one copy of the game at a time instead.")]
    [InlineData("ja", null, "データフォルダのgame.lockがフォルダで動かせないため、代わりにgame-2.lockで、このセーブを一度に一つのゲームだけが使えるようにしています。")]
    public void SomethingInTheLocksPlace_IsToldInTheWindowOnce(string lang, string? movedTo, string told)
    {
        // Without a new name the folder stayed in place, so the lock uses a second file name; with
        // one, the usual name is free again.
        var notice = new LockNotice(LockObstacle.Folder, movedTo, movedTo == null ? "game-2.lock" : DataFolderLock.FileName);
        using var g = new TestGame(lang, options: o => o with { FolderNotice = notice });
        var shown = g.Host.Find("Canvas/save_notice_root/save_notice")!;
        var text = g.Host.Find("**/save_notice_text")!.GetRequired<Text>();

        Assert.True(shown.ActiveSelf, "the notice shows from the first frame");
        Assert.Equal(told, text.Value);
        g.Host.Step(SaveNoticeScript.show_time + 1);
        Assert.False(shown.ActiveSelf, "it goes away by itself");
        g.Host.Restart();
        g.Host.Step(1);
        // Looked up again, because the restart rebuilds the scene and the earlier object belongs
        // to the old one. The options still carry the notice, so the game has to remember that it
        // was told.
        Assert.False(g.Host.Find("Canvas/save_notice_root/save_notice")!.ActiveSelf, "a restart in the same run does not tell it again");
    }
}
