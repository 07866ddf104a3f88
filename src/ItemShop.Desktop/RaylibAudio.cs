using System.Runtime.InteropServices;
using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Plays sources through raylib: one-shots as sounds, looping clips as music streams. Clips are made on a
/// worker thread, so a long track never stalls a frame; without an audio device everything is silent.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = [];
    private readonly Dictionary<AudioClip, (Music Music, nint Data, int Length)> _music = [];
    private readonly Dictionary<AudioSource, AudioClip> _playing = [];
    private readonly Dictionary<AudioClip, Task> _making = [];

    public RaylibAudio(Action<string> warn)
    {
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        // Each half of a stream's buffer holds a third of a second of music at its 22 kHz, so a window drawing ten
        // frames a second (behind another window) still feeds it in time.
        if (Ready) Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
        if (!Ready) warn("No audio device: the game runs silently.");
    }

    public bool Ready { get; }

    private const int StreamFrames = 8192;
    private bool _suspended;

    /// <summary>The game has gone to the background: its music holds where it is.</summary>
    public void Suspend()
    {
        if (!Ready || _suspended) return;
        _suspended = true;
        foreach (var (music, _, _) in _music.Values) Raylib.PauseMusicStream(music);
    }

    /// <summary>Back from the background: the music goes on from where it held.</summary>
    public void Resume()
    {
        if (!Ready || !_suspended) return;
        _suspended = false;
        foreach (var (source, clip) in _playing)
            if (source.Loop && _music.TryGetValue(clip, out var m)) Raylib.ResumeMusicStream(m.Music);
    }

    public void Play(AudioSource source, AudioClip clip)
    {
        Stop(source);
        _playing[source] = clip;
        if (Ready) Prepare(clip);
    }

    public void Stop(AudioSource source)
    {
        if (!_playing.Remove(source, out var clip) || !Ready) return;
        if (_music.TryGetValue(clip, out var m)) Raylib.StopMusicStream(m.Music);
        else if (_sounds.TryGetValue(clip, out var s)) Raylib.StopSound(s);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (!Ready || source.Mute || source.Volume <= 0) return;
        if (!Playable(clip) && clip.LengthSeconds > 2) { Prepare(clip); return; }
        var sound = SoundOf(clip);
        Raylib.SetSoundVolume(sound, source.Volume);
        Raylib.PlaySound(sound);
    }

    /// <summary>Each frame: start music whose clip is ready, keep streams fed, follow volume and mute.</summary>
    public void Update()
    {
        if (!Ready) return;
        List<AudioSource>? once = null;
        foreach (var (source, clip) in _playing)
        {
            if (!Playable(clip)) continue;
            if (source.Loop)
            {
                var m = MusicOf(clip);
                if (!Raylib.IsMusicStreamPlaying(m)) Raylib.PlayMusicStream(m);
                Raylib.SetMusicVolume(m, source.Mute ? 0 : source.Volume);
                Raylib.UpdateMusicStream(m);
            }
            else
            {
                var s = SoundOf(clip);
                Raylib.SetSoundVolume(s, source.Mute ? 0 : source.Volume);
                Raylib.PlaySound(s);
                (once ??= []).Add(source);
            }
        }
        if (once != null)
            foreach (var s in once) _playing.Remove(s);
    }

    /// <summary>Loaded already (a track's samples are let go then), or its samples are made.</summary>
    private bool Playable(AudioClip clip) => _music.ContainsKey(clip) || _sounds.ContainsKey(clip) || clip.IsGenerated;

    private void Prepare(AudioClip clip)
    {
        if (Playable(clip) || _making.ContainsKey(clip)) return;
        _making[clip] = Task.Run(clip.Generate);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var s)) return s;
        var wav = AudioClip.ToWav(clip);
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        s = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        _sounds[clip] = s;
        return s;
    }

    private Music MusicOf(AudioClip clip)
    {
        if (_music.TryGetValue(clip, out var m)) return m.Music;
        var wav = AudioClip.ToWav(clip);
        // The stream keeps its 16-bit copy; the clip's float samples are twice that and no longer needed.
        clip.Release();
        // The stream reads from this memory while it plays, so it lives in unmanaged memory until disposal.
        var data = (nint)NativeMemory.Alloc((nuint)wav.Length);
        Marshal.Copy(wav, 0, data, wav.Length);
        var ext = ".wav"u8;
        Music music;
        fixed (byte* e = ext)
        {
            var terminated = stackalloc sbyte[5];
            for (var i = 0; i < 4; i++) terminated[i] = (sbyte)e[i];
            terminated[4] = 0;
            music = Raylib.LoadMusicStreamFromMemory(terminated, (byte*)data, wav.Length);
        }
        music.Looping = true;
        _music[clip] = (music, data, wav.Length);
        return music;
    }

    /// <summary>What the music streams hold (their 16-bit copies, native), in bytes.</summary>
    public long MusicBytes => _music.Values.Sum(m => (long)m.Length);

    /// <summary>What the loaded sound effects hold in the device's format, in bytes.</summary>
    public long SoundBytes => _sounds.Values.Sum(s => (long)s.FrameCount * s.Stream.Channels * s.Stream.SampleSize / 8);

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var s in _sounds.Values) Raylib.UnloadSound(s);
        foreach (var (music, data, _) in _music.Values)
        {
            Raylib.UnloadMusicStream(music);
            NativeMemory.Free((void*)data);
        }
        Raylib.CloseAudioDevice();
    }
}
