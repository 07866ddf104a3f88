using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>The shop floor's button sounds, played through the main controller's audio source.</summary>
internal static class ShopSounds
{
    public static void Play(AudioClip? clip)
    {
        var manager = ManagerScript.Instance;
        if (manager == null || clip == null) return;
        manager.au.PlayOneShot(clip);
    }

    /// <summary>Selection, confirm and open.</summary>
    public static void Push() => Play(ManagerScript.Instance?.button_push_sound);

    /// <summary>Close, cancel and remove.</summary>
    public static void Cancel(HomeScript home) => Play(home.button_cancel_sound);
}
