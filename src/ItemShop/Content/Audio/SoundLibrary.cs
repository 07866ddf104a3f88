using ItemShop.Platform;

namespace ItemShop.Content.Audio;

/// <summary>
/// Every sound the game plays, by name. Clips are made on first use (or by
/// <see cref="AudioClip.Generate"/> ahead of time), and each name always returns the same clip.
/// </summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, AudioClip> Clips = Build();

    public static IReadOnlyList<string> Names { get; } = [.. Clips.Keys];

    /// <summary>The clip of that name; an unknown name throws <see cref="KeyNotFoundException"/>.</summary>
    public static AudioClip Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Clips.TryGetValue(name, out AudioClip? clip)
            ? clip
            : throw new KeyNotFoundException($"There is no sound named \"{name}\".");
    }

    private static Dictionary<string, AudioClip> Build()
    {
        // Clips hold no samples until used, so building them all here is cheap.
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var (name, seconds, make) in SoundEffects.All)
            clips.Add(name, new AudioClip(name, SoundEffects.SampleRate, seconds, make));
        for (int track = 1; track <= MusicSynth.TrackCount; track++)
        {
            int t = track;
            string name = $"bgm{t}";
            clips.Add(name, new AudioClip(name, MusicSynth.SampleRate, MusicSynth.LengthSeconds(t), () => MusicSynth.Track(t)));
        }
        return clips;
    }
}
