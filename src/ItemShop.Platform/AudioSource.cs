namespace ItemShop.Platform;

/// <summary>
/// A sound source: one clip that plays (looping or not) and any number of one-shots. Its volume can glide
/// (<see cref="FadeTo"/>), and a new clip can take over through silence (<see cref="PlayFaded"/>), so music
/// never cuts. The glide runs on the game's frames, never on the audio device.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _target = 1f;
    private float _rate;
    private AudioClip? _next;
    private float _inSeconds;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip when the object first runs.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The volume now, 0..1. Setting it ends any glide and starts a waiting clip at once.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = _target = Math.Clamp(value, 0, 1);
            _rate = 0;
            if (_next != null) StartNext();
        }
    }

    /// <summary>Where the volume is gliding to (the volume itself when still).</summary>
    public float TargetVolume => _target;

    /// <summary>A clip waiting for the current one to fade out, or null.</summary>
    public AudioClip? FadingTo => _next;

    /// <summary>Glides the volume to <paramref name="target"/> over <paramref name="seconds"/> (0 or less: at once).</summary>
    public void FadeTo(float target, float seconds)
    {
        _target = Math.Clamp(target, 0, 1);
        if (_next != null) return;
        if (seconds <= 0 || _volume == _target)
        {
            _volume = _target;
            _rate = 0;
            return;
        }
        _rate = Math.Abs(_target - _volume) / seconds;
    }

    /// <summary>
    /// Makes <paramref name="clip"/> the clip and plays it from its start: the current one fades out over
    /// the first half of <paramref name="seconds"/>, the new one in to <paramref name="target"/> over the
    /// second. A silent or stopped source starts the new clip at once.
    /// </summary>
    public void PlayFaded(AudioClip clip, float target, float seconds)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _target = Math.Clamp(target, 0, 1);
        _inSeconds = seconds / 2;
        _next = clip;
        if (!IsPlaying || _volume <= 0 || seconds <= 0)
        {
            _volume = 0;
            StartNext();
            return;
        }
        _rate = _volume / (seconds / 2);
    }

    public void Play()
    {
        _next = null;
        if (Clip == null) return;
        IsPlaying = true;
        Engine.Audio.Play(this, Clip);
    }

    public void Stop()
    {
        _next = null;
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

    public override void Update(float deltaTime)
    {
        if (_next != null)
        {
            _volume = Math.Max(0, _volume - _rate * deltaTime);
            if (_volume <= 0) StartNext();
            return;
        }
        if (_rate <= 0) return;
        _volume = _volume < _target ? Math.Min(_target, _volume + _rate * deltaTime) : Math.Max(_target, _volume - _rate * deltaTime);
        if (_volume == _target) _rate = 0;
    }

    private void StartNext()
    {
        Clip = _next;
        Play();
        _rate = 0;
        FadeTo(_target, _inSeconds);
    }

    public override void OnDestroy() => Stop();
}
