using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Ads;

/// <summary>
/// The desktop's rewarded video: a short showcase of the game in its own pictures, a slide every few seconds,
/// a progress bar and a close button. Seen to the end it earns the reward; closed before, it does not.
/// </summary>
public sealed class AdShowcaseScript : Component
{
    public const float length = 12f;

    public SceneObject[] slides = [];
    public Image? progress_fill;
    public Text? time_text;
    public float time;

    /// <summary>Told once how the showing ended: true when watched to the end.</summary>
    public Action<bool>? ended;

    private bool _done;

    public override void Update(float deltaTime)
    {
        if (_done) return;
        time += deltaTime;
        if (time >= length)
        {
            End(true);
            return;
        }
        var per = length / Math.Max(1, slides.Length);
        var k = Math.Min(slides.Length - 1, (int)(time / per));
        ShowSlide(k);
        // Each slide grows in gently over its first half second.
        var s = 0.92f + 0.08f * MathF.Min(1, (time - k * per) / 0.5f);
        if (slides.Length > 0) slides[k].Transform.LocalScale = new Vector3(s, s, 1);
        if (progress_fill != null) progress_fill.Fill = time / length;
        if (time_text != null)
        {
            var left = ((int)MathF.Ceiling(length - time)).ToString(CultureInfo.InvariantCulture);
            time_text.Value = ManagerScript.setting_lang == 0 ? "のこり " + left + " 秒" : left + " s left";
        }
    }

    public void ButtonClosePush() => End(false);

    public void ShowSlide(int k)
    {
        for (var i = 0; i < slides.Length; i++)
            if (slides[i].ActiveSelf != (i == k)) slides[i].SetActive(i == k);
    }

    private void End(bool watched)
    {
        if (_done) return;
        _done = true;
        Scene.Destroy(Object);
        ended?.Invoke(watched);
    }
}
