namespace ItemShop.Platform;

/// <summary>Headless audio: remembers what was played so tests can check the sounds.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public List<string> Played { get; } = [];
    public Dictionary<AudioSource, string> Playing { get; } = [];

    public void Play(AudioSource source, AudioClip clip)
    {
        Playing[source] = clip.Name;
        Played.Add(clip.Name);
    }

    public void Stop(AudioSource source) => Playing.Remove(source);

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (source.Mute || source.Volume <= 0) return;
        Played.Add(clip.Name);
    }
}
