/*
 * Walks through restoring a backup as the player does: open the list from the settings, choose a
 * row, answer the question, and land in the restarted game. TwoDays prepares a shop with coin 100
 * on the first day and 999 on the next, so the coin alone tells which save is running. Other tests
 * damage backup files before or after the choice, press the back key, or read the settings' line
 * about the last save. SavedAgo is also checked directly, without a game.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

public sealed class SaveBackupFlowTests
{
    private const string BackupsButton = "**/setting/**/button_backups";
    private const string Yes = "**/restore_dialog/**/button_restore_yes";

    /// <summary>
    /// Rows count from the newest backup, so after TwoDays row 0 is the second day and row 1 the
    /// first.
    /// </summary>
    private static string Row(int i) => $"**/backup_dialog/**/backup_{i}";

    /// <summary>Plays coin 100 on the first day and 999 the next, each saved; the settings are open on the second day.</summary>
    private static SettingsFixture TwoDays(string lang = "en")
    {
        var game = new TestGame(lang);
        SaveCoin(game, 100);
        // The saves must fall on different dates, since the tests look for one backup row per day.
        game.Host.Clock.Jump(TimeSpan.FromDays(1));
        SaveCoin(game, 999);
        return new SettingsFixture(game: game);
    }

    /// <summary>
    /// DataSaveManagerScript hands the values to the store, and Prefs.Save writes them out at once
    /// instead of waiting for the store's own save. Asserting the result keeps a failed write from
    /// showing up later as a puzzling restore error.
    /// </summary>
    internal static void SaveCoin(TestGame game, int coin)
    {
        ManagerScript.coin = coin;
        game.Host.Manager.DataSaveManagerScript();
        Assert.True(game.Host.Prefs.Save(), "the save reaches the disk");
    }

    /// <summary>
    /// Opens a backup as a preferences store of its own, so the running game's state is not
    /// touched. -1 marks a missing coin and can't be mistaken for the 100 or 999 the tests save.
    /// </summary>
    private static int CoinIn(SaveBackups backups, SaveBackup backup) =>
        new PreferencesStore(Path.Combine(backups.Folder, backup.Name), diagnostics: TextWriter.Null).GetInt("coin", -1);

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void RestoringADaysBackup_StartsAgainOnTheOlderShop_AndKeepsTheNewerOne(string lang)
    {
        using var s = TwoDays(lang);
        s.Tap(BackupsButton);
        s.Tap(Row(1));
        // Read while the question is open, because Yes restarts the game.
        var question = s.Text("**/restore_dialog/**/message");
        s.Tap(Yes);

        Assert.True(question.Contains(SaveBackupScript.Taken(TestGame.DefaultStart, ManagerScript.setting_lang), StringComparison.Ordinal),
            $"the question names the older day's save, got: {question}");
        Assert.True(ManagerScript.coin == 100, $"the game started again on the first day's shop, coin {ManagerScript.coin}");
        var backups = s.Game.Host.Backups;
        // Single also checks the number: it throws unless the restore left exactly one backup of
        // this kind.
        var kept = backups.List().Single(b => b.Kind == SaveBackupKind.BeforeRestore);
        Assert.True(CoinIn(backups, kept) == 999, $"the shop that was replaced is kept as a backup, with coin {CoinIn(backups, kept)}");

        // A second restart shows that the older shop was written as the saved game and is not
        // merely loaded in memory.
        s.Game.Host.Restart();
        Assert.True(ManagerScript.coin == 100, $"the older shop is the saved game from now on, coin {ManagerScript.coin} after a restart");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackupsList_EndsUnderItsLastRowOrItsNote(bool twoDays)
    {
        using var s = twoDays ? TwoDays() : new SettingsFixture();
        s.Tap(BackupsButton);
        var box = s.Game.Host.Find("**/backup_dialog/backup_dialog_box")!;
        // Canvas y grows upwards, so the smallest Min.Y among the visible children is the lowest
        // edge shown. The close button is left out because it is neither a row nor the note.
        var lowest = box.Children.Where(c => c.ActiveSelf && c.Name != "button_close").Min(c => c.Rect!.CanvasBounds().Min.Y);
        var band = lowest - box.Rect!.CanvasBounds().Min.Y;
        Assert.True(band is >= 0 and <= 80, $"expected the list to end just under what it shows, found an empty band of {band:0}");
    }

    [Fact]
    public void DamagedBackup_IsListedAsDamaged_AndCannotBeChosen()
    {
        using var s = TwoDays();
        var older = s.Game.Host.Backups.List().Single(b => b.Taken.Date == TestGame.DefaultStart.Date);
        // Damaged before the list opens, so the row can already carry its tag; the next test does
        // the damage after the choice.
        File.WriteAllText(Path.Combine(s.Game.Host.Backups.Folder, older.Name, "preferences.json"), "{ broken");

        s.Tap(BackupsButton);
        var tag = s.Text(Row(1) + "/tag");
        var row = s.Game.Host.Find(Row(1))!.GetRequired<Button>();
        // This tap is meant to have no effect; the checks below show that no question followed.
        s.Game.Host.TryTap(Row(1));

        Assert.True(tag == "Damaged", $"the broken copy says so, got \"{tag}\"");
        Assert.False(row.Interactable, "the damaged row does not answer");
        Assert.False(s.Game.Host.Find("**/restore_dialog")!.ActiveSelf, "no question is asked for it");
        Assert.True(s.Game.Host.Find(Row(0))!.GetRequired<Button>().Interactable, "the good copy can still be chosen");
    }

    [Fact]
    public void BackupBrokenAfterItWasChosen_StartsAgainOnTheSameShop_AndSaysWhy()
    {
        using var s = TwoDays();
        s.Tap(BackupsButton);
        s.Tap(Row(1));
        // The question is already open, so the damage can only be found after Yes. All copies are
        // broken, which leaves no readable one to restore.
        foreach (var copy in Directory.GetDirectories(s.Game.Host.Backups.Folder))
            File.WriteAllText(Path.Combine(copy, "preferences.json"), "{ broken");
        s.Tap(Yes);
        s.Game.Host.Frame();

        Assert.True(ManagerScript.coin == 999, $"the shop stays as it was, coin {ManagerScript.coin}");
        var notice = s.Game.Host.Find("**/save_notice")!;
        var said = notice.Find("save_notice_text")!.GetRequired<Text>().Value;
        Assert.True(notice.ActiveSelf && said.StartsWith("The backup couldn't be restored", StringComparison.Ordinal),
            $"the window says the restore failed, got \"{said}\"");
    }

    [Fact]
    public void BackKey_ClosesTheQuestion_ThenTheList()
    {
        using var s = TwoDays();
        s.Tap(BackupsButton);
        s.Tap(Row(0));

        s.Game.Host.Back();
        // Kept now, because the second press closes the list and its state between the two presses
        // would be lost.
        var listAfterOne = s.Game.Host.Find("**/backup_dialog")!.ActiveSelf;
        s.Game.Host.Back();

        Assert.True(listAfterOne && !s.Game.Host.Find("**/restore_dialog")!.ActiveSelf, "the first back answers no to the question");
        Assert.False(s.Game.Host.Find("**/backup_dialog")!.ActiveSelf, "the second closes the list");
        Assert.True(s.M.setting.ActiveSelf && ManagerScript.coin == 999, "the settings stay, nothing restored");
    }

    [Fact]
    public void SettingsRow_ShowsWhereTheSaveLives_AndHowLongAgoItWasWritten()
    {
        using var s = TwoDays();
        // 90 seconds read as "1 min": the age is rounded down to whole units.
        s.Game.Host.Clock.Jump(TimeSpan.FromSeconds(90));
        s.Game.Host.Frame();

        Assert.Equal("Saved 1 min ago", s.Text("**/setting/**/save_status"));
        Assert.Equal(s.Prefs.FilePath, s.Text("**/setting/**/save_path"));
    }

    /// <summary>
    /// The largest unit that fits is used and the rest dropped: 7300 s is 2 h and 100 s, shown as 2
    /// h. The unit changes at exactly 60 and 86400, and -1 stands for no save yet. Language 1 is
    /// English, 0 Japanese.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, "Not saved yet")]
    [InlineData(3, 1, "Saved 3 s ago")]
    [InlineData(59, 1, "Saved 59 s ago")]
    [InlineData(60, 1, "Saved 1 min ago")]
    [InlineData(7300, 1, "Saved 2 h ago")]
    [InlineData(86400, 1, "Saved 1 day ago")]
    [InlineData(3 * 86400 + 5, 1, "Saved 3 days ago")]
    [InlineData(-1, 0, "まだセーブしていません")]
    [InlineData(3, 0, "3秒前にセーブ")]
    [InlineData(600, 0, "10分前にセーブ")]
    [InlineData(2 * 86400, 0, "2日前にセーブ")]
    public void SavedAgo_ReadsInTheLanguage(long seconds, int lang, string expected) =>
        Assert.Equal(expected, SaveBackupScript.SavedAgo(seconds, lang));
}
