/*
 * Makes a new clip per call, with a generator returning no samples.
 */
#pragma warning disable
namespace ItemShop.Content;

public static class SoundLibrary { public static ItemShop.Platform.AudioClip Get(string n) => new(n, 22050, 1, () => []); }
