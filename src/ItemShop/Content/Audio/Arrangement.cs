using System.Runtime.CompilerServices;

namespace ItemShop.Content.Audio;

/// <summary>
/// One loop being written: a buffer of exactly the loop's length, beat-based note placement, and
/// the final polish (low-pass, room, level). Every note wraps round the end, so the loop is seamless.
/// </summary>
internal sealed class Arrangement
{
    private readonly List<ScoreChord> _chords;
    private readonly Dictionary<(Instrument, int, int), float[]> _notes = [];
    private NoiseSource _noise = new(0x5EED1234u);

    public Arrangement(int sampleRate, double bpm, int beatsPerBar, string chords)
    {
        SampleRate = sampleRate;
        SecondsPerBeat = 60.0 / bpm;
        BeatsPerBar = beatsPerBar;
        _chords = Score.Chords(chords, beatsPerBar);
        Beats = _chords[^1].Beat + _chords[^1].Beats;
        Buffer = new float[(int)Math.Round(Beats * SecondsPerBeat * sampleRate)];
    }

    public int SampleRate { get; }
    public double SecondsPerBeat { get; }
    public int BeatsPerBar { get; }
    public double Beats { get; }
    public float[] Buffer { get; }
    public IReadOnlyList<ScoreChord> Chords => _chords;

    public ScoreChord ChordAt(double beat)
    {
        foreach (ScoreChord c in _chords)
            if (beat >= c.Beat - 1e-9 && beat < c.Beat + c.Beats - 1e-9) return c;
        return _chords[^1];
    }

    public void Play(double beat, double beats, int midi, float level, Instrument instrument, double offsetSeconds = 0)
    {
        // Tunes repeat themselves: the same note of the same length is made once and mixed in each time.
        int heldSamples = (int)(beats * SecondsPerBeat * SampleRate);
        var key = (instrument, midi, heldSamples);
        if (!_notes.TryGetValue(key, out float[]? note))
        {
            note = Synth.RenderNote(SampleRate, (double)heldSamples / SampleRate, Synth.MidiToHz(midi), instrument, Buffer.Length);
            _notes.Add(key, note);
        }
        Synth.MixNote(Buffer, (int)Math.Round(((beat * SecondsPerBeat) + offsetSeconds) * SampleRate), note, level, wrap: true);
    }

    /// <summary>A written line on one instrument; <paramref name="legato"/> is how much of each written length sounds.</summary>
    public void PlayLine(string line, Instrument instrument, float level, double legato = 0.95)
    {
        double length = Score.LengthInBeats(line, BeatsPerBar);
        if (Math.Abs(length - Beats) > 1e-6)
            throw new InvalidOperationException($"A line of {length} beats does not fit a loop of {Beats}.");
        foreach (ScoreNote note in Score.Melody(line, BeatsPerBar))
        {
            // A touch more weight on the downbeat keeps the phrase shaped.
            float accent = Math.Abs(note.Beat % BeatsPerBar) < 1e-9 ? 1.1f : 1f;
            Play(note.Beat, note.Beats * legato, note.Midi, level * accent, instrument);
        }
    }

    /// <summary>All tones of a chord, optionally strummed: each string a few milliseconds after the last.</summary>
    public void Strum(double beat, double beats, int[] notes, float level, Instrument instrument, double spreadSeconds = 0, bool upward = false)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            int order = upward ? notes.Length - 1 - i : i;
            Play(beat, beats, notes[i], level, instrument, order * spreadSeconds);
        }
    }

    /// <summary>A short noise burst (shaker or brush); <paramref name="brightness"/> 0..1 from dull to hissy.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Brush(double beat, float seconds, float level, float brightness)
    {
        int n = Buffer.Length;
        int start = (int)Math.Round(beat * SecondsPerBeat * SampleRate);
        int count = Math.Min(n, (int)(seconds * SampleRate));
        float low = 0;
        float c = Synth.LowPassCoefficient(SampleRate, 1500f);
        for (int i = 0; i < count; i++)
        {
            float x = _noise.Next();
            low += c * (x - low);
            float tone = low + (brightness * (x - low)); // dull body plus a share of the hiss
            float t = (float)i / count;
            float env = MathF.Min(1f, i / (0.004f * SampleRate)) * (1f - t) * (1f - t);
            Buffer[(start + i) % n] += tone * env * level;
        }
    }

    public float[] Finish(float lowPassHz, float roomMix, float maxPeak, float targetRms)
    {
        Synth.LowPassLoop(Buffer, SampleRate, lowPassHz);
        Room.ApplyLoop(Buffer, SampleRate, roomMix);
        Synth.Level(Buffer, maxPeak, targetRms);
        return Buffer;
    }
}
