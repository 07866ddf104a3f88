using ItemShop.Platform;
using static ItemShop.Core.ManagerScript;

namespace ItemShop.Core;

/// <summary>
/// The background music: what plays at start-up and when the shop grows. Without the globe the music follows
/// the shop's size (level 0 track 1, level 1 track 2, level 2 track 3); with it the player chooses.
/// </summary>
internal sealed class BackgroundMusic(ManagerScript m)
{
    /// <summary>The music of the restored (or first) settings starts, and its buttons show them.</summary>
    public void MusicStart()
    {
        m.au_bgm.Volume = SettingsPanel.MusicVolume();
        m.setting_refresh();
        if (m.bgm.Length == 0) return;
        if (RoomItem.Owned(RoomItem.Globe))
        {
            if (setting_music_song >= 1 && setting_music_song <= m.bgm.Length)
            {
                m.au_bgm.Clip = m.bgm[setting_music_song - 1];
                m.au_bgm.Play();
            }
        }
        else
        {
            m.au_bgm.Clip = SizeTrack();
            if (setting_music) m.au_bgm.Play();
        }
    }

    /// <summary>The shop was extended to <paramref name="level"/>: the music of that size, and the music setting with it.</summary>
    public void ShopGrewMusic(int level)
    {
        if (level >= 0 && level < m.bgm.Length)
            m.au_bgm.PlayFaded(m.bgm[level], SettingsPanel.MusicVolume(), music_fade_seconds);
        setting_music_song = RoomItem.Owned(RoomItem.Globe) && !setting_music ? 0 : level + 1;
    }

    /// <summary>The shop's extension level, which picks the track while the globe is not owned.</summary>
    public int ShopLevel() => Math.Max(0, m.home.GetComponent<IShopGrowth>()?.extension_level ?? 0);

    /// <summary>The track of the shop's size; there must be one at least.</summary>
    public AudioClip SizeTrack() => m.bgm[Math.Min(ShopLevel(), m.bgm.Length - 1)];
}
