using ItemShop.Core;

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
        var text = g.Host.Find("**/save_notice_text")!.GetRequired<ItemShop.Platform.Text>();
        // A file in place of the data folder: every write fails, as on a full or read-only disk.
        void Block()
        {
            Directory.Delete(g.DataDir, recursive: true);
            File.WriteAllText(g.DataDir, "");
        }
        void Unblock()
        {
            File.Delete(g.DataDir);
            Directory.CreateDirectory(g.DataDir);
        }
        Block();
        ManagerScript.coin = 10;
        g.Host.Manager.DataSaveManagerScript();

        g.Host.Step(2.5f);
        Assert.True(notice.ActiveSelf, "the notice shows once the store's own save has failed");
        Assert.StartsWith(told, text.Value, StringComparison.Ordinal);
        g.Host.Step(SaveNoticeScript.show_time + 1);
        Assert.False(notice.ActiveSelf, "it goes away by itself");
        g.Host.Step(5);
        Assert.False(notice.ActiveSelf, "the retries that keep failing are not told again");
        Assert.NotNull(g.Host.Prefs.LastSaveError);

        Unblock();
        g.Host.Step(2.5f);
        Assert.Null(g.Host.Prefs.LastSaveError);
        Assert.False(notice.ActiveSelf, "nothing to tell after a save that worked");
        Block();
        ManagerScript.coin = 20;
        g.Host.Manager.DataSaveManagerScript();
        g.Host.Step(2.5f);
        Assert.True(notice.ActiveSelf, "a new failure after a recovery is told again");
        Unblock();
    }
}
