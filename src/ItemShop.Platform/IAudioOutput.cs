namespace ItemShop.Platform;

/// <summary>Where sources send their sound: the desktop mixer, or a recorder in headless runs.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip);
    void Stop(AudioSource source);
    void PlayOneShot(AudioSource source, AudioClip clip);
}
