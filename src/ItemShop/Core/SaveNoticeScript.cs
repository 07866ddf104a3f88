using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Tells the player, once each time saving starts to fail, that progress is not reaching the disk and
/// why. The store keeps retrying; when a save succeeds again the next failure is told again. A backup
/// that could not be restored is told here too, once, in the game that started again on the old save, and so is
/// what the data folder's lock did about something in its place.
/// </summary>
public sealed class SaveNoticeScript : Component
{
    /// <summary>How long the notice stays up, in seconds.</summary>
    public const float show_time = 8;

    public SceneObject notice = null!;
    public Text notice_text = null!;

    private bool _told;
    private float _left;

    public override void Update(float deltaTime)
    {
        if (Engine.FolderNotice is { } folder)
        {
            Engine.FolderNotice = null;
            Show(LockNoticeText.For(folder, ManagerScript.setting_lang == 0));
        }
        if (Engine.BackupsOrNull is { LastRestoreProblem: { } problem } backups)
        {
            backups.LastRestoreProblem = null;
            Show((ManagerScript.setting_lang == 0 ? "バックアップを戻せませんでした：" : "The backup couldn't be restored: ") + problem);
        }
        var error = Engine.PrefsOrNull?.LastSaveError;
        if (error == null)
        {
            _told = false;
        }
        else if (!_told)
        {
            _told = true;
            Show((ManagerScript.setting_lang == 0 ? "セーブできません：" : "Progress can't be saved: ") + error);
        }
        if (!notice.ActiveSelf) return;
        _left -= deltaTime;
        if (_left <= 0) notice.SetActive(false);
    }

    private void Show(string text)
    {
        _left = show_time;
        notice_text.Value = text;
        notice.SetActive(true);
    }
}
