using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Tells the player, once each time saving starts to fail, that progress is not reaching the disk and
/// why. The store keeps retrying; when a save succeeds again the next failure is told again.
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
        var error = Engine.PrefsOrNull?.LastSaveError;
        if (error == null)
        {
            _told = false;
        }
        else if (!_told)
        {
            _told = true;
            _left = show_time;
            notice_text.Value = (ManagerScript.setting_lang == 0 ? "セーブできません：" : "Progress can't be saved: ") + error;
            notice.SetActive(true);
        }
        if (!notice.ActiveSelf) return;
        _left -= deltaTime;
        if (_left <= 0) notice.SetActive(false);
    }
}
