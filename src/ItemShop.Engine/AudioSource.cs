namespace ItemShop.Platform;

/// <summary>A sound source: one clip that plays (looping or not) and any number of one-shots.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip when the object first runs.</summary>
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    public void Play()
    {
        if (Clip == null) return;
        IsPlaying = true;
        Engine.Audio.Play(this, Clip);
    }

    public void Stop()
    {
        IsPlaying = false;
        Engine.Audio.Stop(this);
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (Mute) return;
        Engine.Audio.PlayOneShot(this, clip);
    }

    public override void Start()
    {
        if (PlayOnAwake) Play();
    }

    public override void OnDestroy() => Stop();
}
