/*
 * Copies the controller's static coin, fame and daily sales figures into its text objects and
 * plays the short effects around them. Refresh runs each frame and shows the current values, so
 * code that changes coin or fame needs no call here for the number, only for the flash. The sales
 * texts change only when TodayDataUpdate is called, so it must follow a change of those figures or
 * of the language.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Platform;
using static ItemShop.Core.ManagerScript;

namespace ItemShop.Core;

/// <summary>The shared header and its effects: clock, coin and fame texts, their flashes, today's sales texts
/// and the unlock sparkle.</summary>
internal sealed class Header(ManagerScript m)
{
    // The texts are written again only when their second or figure changes, so a frame allocates none.
    private long _second = long.MinValue;
    private string _day = "", _time = "";
    /// <summary>
    /// One cache per figure, since each remembers only its last one; a shared cache would rebuild
    /// both texts whenever coin and fame differ.
    /// </summary>
    private readonly FigureText _coin = new(), _fame = new();

    /// <summary>Each frame: the date and time, and the coin and fame as they are now.</summary>
    public void Refresh()
    {
        var now = Engine.Clock.Now;
        var second = now.Ticks / TimeSpan.TicksPerSecond;
        // Inequality rather than greater-than, so a clock set back also rewrites the texts.
        if (second != _second)
        {
            _second = second;
            _day = now.ToString("MM/dd", CultureInfo.InvariantCulture);
            _time = now.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        }
        nowday = _day;
        nowtime = _time;
        m.text_coin.Value = _coin.Of(coin);
        m.text_fame.Value = _fame.Of(fame);
        m.text_day.Value = nowday;
        m.text_time.Value = nowtime;
    }

    /// <summary>The unlock sparkle at a world position.</summary>
    public void button_update_effect(Vector3 pos)
    {
        m.update_effect.Transform.Position = pos;
        var random = Engine.Random;
        var tweens = m.Scene.Tweens;
        for (var i = 0; i < 5; i++)
        {
            var g = m.update_effect.Find("glitter" + i)!;
            var r = random.Range(0, 100);
            var s = random.Range(0, 30);
            // Tweens left from an earlier sparkle would otherwise keep moving the piece after its
            // scale and position are reset below.
            tweens.StopAll(g);
            tweens.RotateBy(g, new TweenArgs { Z = r - 200, Time = 0.5f + 0.1f * s });
            g.Transform.LocalScale = Vector3.One;
            var t = random.Range(0, 10);
            // Flattens the piece from 0.4 s on, about when its 0.5 s rise ends.
            tweens.ScaleTo(g, new TweenArgs { Y = 0, Delay = 0.4f + 0.01f * t, Time = 0.01f, IsLocal = true });
            var (start, toY) = glitter_path[i];
            g.Transform.LocalPosition = new Vector3(start, 0);
            tweens.MoveTo(g, new TweenArgs { Y = toY, Time = 0.5f, IsLocal = true });
        }
        m.au.PlayOneShot(m.button_update_effect_sound);
    }

    /// <summary>
    /// Indexed by the number in the glitter's name; ToY is a local height, not a distance, so the
    /// first piece rises 64 units, from -16 to 48.
    /// </summary>
    private static readonly (Vector2 Start, float ToY)[] glitter_path =
    [
        (new Vector2(-44.2f, -16f), 48),
        (new Vector2(-6.3f, -43.1f), 66),
        (new Vector2(42.6f, 6.4f), 70),
        (new Vector2(32.2f, -33.2f), 32),
        (new Vector2(-23f, -3.1f), 62),
    ];

    public void coin_add_performance() => Flash(coin_flash_color, m.CoinTextUpdateColor);

    public void fame_add_performance() => Flash(fame_flash_color, m.FameTextUpdateColor);

    private void Flash(Color flash, Action<Color> onUpdate)
    {
        var tweens = m.Scene.Tweens;
        tweens.ColorTo(m.Object, base_text_color, flash, onUpdate, new TweenArgs { Time = 0.25f });
        // Delayed by the first tween's length, so the colour is back at its base after 0.5 s.
        tweens.ColorTo(m.Object, flash, base_text_color, onUpdate, new TweenArgs { Time = 0.25f, Delay = 0.25f });
        m.au.PlayOneShot(m.coin_sound);
    }

    public void TodayDataUpdate()
    {
        m.today_coin_obj.Value = (setting_lang == 0 ? "今日の売上金額：" : "Today's sales: ") + NumberText.Of(today_coin);
        m.today_num_obj.Value = (setting_lang == 0 ? "今日の販売個数：" : "Number of items sold today: ") + NumberText.Of(today_num);
    }
}
