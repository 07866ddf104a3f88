using System.Globalization;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// The saved-game row of the settings screen: where the save lives and how long ago it was written, and
/// the backups: their list (a damaged one is shown as such and cannot be chosen) and the question before
/// one is restored. A restore is carried out by the host, which quits this game and starts on the backup.
/// </summary>
public sealed class SaveBackupScript : Component
{
    public const int max_rows = SaveBackups.DaysKept + SaveBackups.RestoreCopiesKept;

    /// <summary>A row's pitch in the list, and the list's top (under the title) and foot.</summary>
    public const float row_pitch = 66, list_top = 100, list_foot = 50;

    /// <summary>The list's height for <paramref name="rows"/> rows: the note of an empty list takes two.</summary>
    public static float ListHeight(int rows) => list_top + Math.Max(rows, 2) * row_pitch + list_foot;

    public Text save_status = null!;
    public Text save_path = null!;
    public SceneObject backup_dialog = null!;
    public SceneObject backup_empty = null!;
    public Button[] backup_rows = [];
    public Text[] backup_when = [];
    public Text[] backup_tag = [];
    public SceneObject restore_dialog = null!;
    public Text restore_question = null!;

    private List<SaveBackup> _listed = [];
    private SaveBackup? _chosen;
    private (long Seconds, int Lang, string? Path) _status = (-1, -1, null);

    public override void Update(float deltaTime) => RefreshStatus();

    /// <summary>"Saved 3 s ago" and the save's place, redrawn when the figure or the language changes.</summary>
    public void RefreshStatus()
    {
        var prefs = Engine.PrefsOrNull;
        var lang = ManagerScript.setting_lang;
        var seconds = prefs?.LastWritten is { } written ? (long)Math.Max(0, (Engine.Clock.Now - written).TotalSeconds) : -1;
        var path = prefs?.FilePath;
        if (_status == (seconds, lang, path)) return;
        _status = (seconds, lang, path);
        save_status.Value = SavedAgo(seconds, lang);
        save_path.Value = path ?? "";
    }

    /// <summary>How long ago the save was written, in the language; a negative age means no save yet.</summary>
    public static string SavedAgo(long seconds, int lang)
    {
        if (seconds < 0) return lang == 0 ? "まだセーブしていません" : "Not saved yet";
        var (n, ja, en) = seconds switch
        {
            < 60 => (seconds, "秒", "s"),
            < 3600 => (seconds / 60, "分", "min"),
            < 86400 => (seconds / 3600, "時間", "h"),
            _ => (seconds / 86400, "日", seconds / 86400 == 1 ? "day" : "days"),
        };
        return lang == 0 ? $"{NumberText.Of(n)}{ja}前にセーブ" : $"Saved {NumberText.Of(n)} {en} ago";
    }

    /// <summary>When a backup was taken, as its row and the question say it.</summary>
    public static string Taken(DateTime taken, int lang) => lang == 0
        ? string.Create(CultureInfo.InvariantCulture, $"{taken.Month}月{taken.Day}日 {taken:HH:mm}")
        : taken.ToString("MMM d, HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The backups button: the list, newest first.</summary>
    public void OpenBackups()
    {
        Click();
        _listed = Engine.BackupsOrNull?.List().Take(max_rows).ToList() ?? [];
        var lang = ManagerScript.setting_lang;
        for (var i = 0; i < backup_rows.Length; i++)
        {
            var row = backup_rows[i];
            row.Object.SetActive(i < _listed.Count);
            if (i >= _listed.Count) continue;
            var backup = _listed[i];
            backup_when[i].Value = Taken(backup.Taken, lang);
            backup_tag[i].Value = backup.IsDamaged ? (lang == 0 ? "破損" : "Damaged")
                : backup.Kind == SaveBackupKind.BeforeRestore ? (lang == 0 ? "復元の前" : "Before a restore")
                : "";
            backup_tag[i].Color = backup.IsDamaged ? TextColors.Warning : TextColors.Normal;
            row.Interactable = !backup.IsDamaged;
        }
        backup_empty.SetActive(_listed.Count == 0);
        // The window ends under its last row rather than keeping room for every row there could be.
        if (backup_empty.Parent?.Rect is { } box) box.SizeDelta = new System.Numerics.Vector2(box.SizeDelta.X, ListHeight(_listed.Count));
        backup_dialog.SetActive(true);
    }

    public void CloseBackups()
    {
        Click();
        backup_dialog.SetActive(false);
    }

    /// <summary>Row <paramref name="index"/> of the list: asks before going back to it.</summary>
    public void ChooseBackup(int index)
    {
        if (index < 0 || index >= _listed.Count || _listed[index].IsDamaged) return;
        Click();
        _chosen = _listed[index];
        var when = Taken(_chosen.Taken, ManagerScript.setting_lang);
        restore_question.Value = ManagerScript.setting_lang == 0
            ? $"{when} のセーブに戻しますか？\n今のゲームはバックアップに残し、ゲームを再起動します。"
            : $"Go back to the save of {when}?\nThe game as it is now is kept as a backup, and the game restarts.";
        restore_dialog.SetActive(true);
    }

    /// <summary>Yes: the host quits this game (saving it), keeps it as a backup, restores the chosen one and starts on it.</summary>
    public void ConfirmRestore()
    {
        if (_chosen is not { } chosen || Engine.BackupsOrNull is not { } backups) return;
        Click();
        restore_dialog.SetActive(false);
        backup_dialog.SetActive(false);
        backups.RequestRestore(chosen.Name);
    }

    private static void Click()
    {
        if (ManagerScript.Instance is { } m) m.au.PlayOneShot(m.button_push_sound);
    }

    public void CancelRestore()
    {
        Click();
        _chosen = null;
        restore_dialog.SetActive(false);
    }
}
