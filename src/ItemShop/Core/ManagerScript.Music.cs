namespace ItemShop.Core;

// The background music: what plays at start-up and when the shop grows. Without the globe the music
// follows the shop's size (level 0 track 1, level 1 track 2, level 2 track 3); with it the player chooses.
public partial class ManagerScript
{
    public const int bgm_count = 3;

    /// <summary>Every change of the music glides over this long instead of cutting.</summary>
    public const float music_fade_seconds = 0.5f;

    /// <summary>The music of the restored (or first) settings starts, and its buttons show them.</summary>
    public void MusicStart()
    {
        au_bgm.Volume = MusicVolume();
        setting_refresh();
        if (bgm.Length == 0) return;
        if (RoomItem.Owned(RoomItem.Globe))
        {
            if (setting_music_song >= 1 && setting_music_song <= bgm.Length)
            {
                au_bgm.Clip = bgm[setting_music_song - 1];
                au_bgm.Play();
            }
        }
        else
        {
            au_bgm.Clip = bgm[Math.Min(ShopLevel(), bgm.Length - 1)];
            if (setting_music) au_bgm.Play();
        }
    }

    /// <summary>The shop was extended to <paramref name="level"/>: the music of that size, and the music setting with it.</summary>
    public void ShopGrewMusic(int level)
    {
        if (level >= 0 && level < bgm.Length) au_bgm.PlayFaded(bgm[level], MusicVolume(), music_fade_seconds);
        setting_music_song = RoomItem.Owned(RoomItem.Globe) && !setting_music ? 0 : level + 1;
    }

    private int ShopLevel() => Math.Max(0, home.GetComponent<IShopGrowth>()?.extension_level ?? 0);
}
