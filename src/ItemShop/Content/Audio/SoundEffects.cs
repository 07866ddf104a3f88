using System.Runtime.CompilerServices;

namespace ItemShop.Content.Audio;

/// <summary>The short sounds of the shop: soft, rounded, never shrill.</summary>
internal static class SoundEffects
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Every effect with its length, so a clip knows its duration before it is made. Each row: name,
    /// seconds, the low-pass that rounds it off, its peak level, and what it plays into its buffer.
    /// </summary>
    public static readonly (string Name, float Seconds, Func<float[]> Make)[] All =
    [
        Effect("push", 0.12f, 3800f, 0.55f, Push),
        Effect("cancel", 0.26f, 4000f, 0.5f, Cancel),
        Effect("coin", 0.55f, 7000f, 0.6f, Coin),
        Effect("plus", 0.16f, 5000f, 0.5f, Plus),
        Effect("update_effect", 0.85f, 8000f, 0.55f, UpdateEffect),
        Effect("completed", 1.25f, 6000f, 0.65f, Completed),
        Effect("failed", 0.85f, 2200f, 0.55f, Failed),
        Effect("smoke", 0.6f, 5000f, 0.4f, Smoke),
        Effect("item_get", 0.7f, 7000f, 0.6f, ItemGet),
        Effect("add_adventurer", 1.2f, 7500f, 0.55f, AddAdventurer),
        Effect("add_counter", 0.9f, 7000f, 0.6f, AddCounter),
        Effect("extension", 2.0f, 6500f, 0.65f, Extension),
        Effect("room_add", 1.1f, 7000f, 0.6f, RoomAdd),
    ];

    private static readonly Instrument Wood = Instrument.Of(attack: 0.0008f, decay: 0.09f, release: 0.04f,
        [new(1f, 1f, 1f), new(2.63f, 0.22f, 3f)]);

    private static readonly Instrument Blip = Instrument.Of(attack: 0.004f, decay: 0.6f, release: 0.05f,
        [new(1f, 1f, 1f), new(2f, 0.18f, 2f), new(3f, 0.05f, 3f)]);

    private static readonly Instrument Chime = Instrument.Of(attack: 0.0015f, decay: 0.7f, release: 0.12f,
        [new(1f, 1f, 1f), new(2f, 0.3f, 2f), new(3f, 0.1f, 3f), new(4.2f, 0.04f, 5f)]);

    private static readonly Instrument Glitter = Instrument.Of(attack: 0.001f, decay: 0.5f, release: 0.3f,
        [new(1f, 1f, 1f), new(2.01f, 0.3f, 1.8f), new(2.76f, 0.18f, 2.4f), new(5.4f, 0.06f, 4f)]);

    private static readonly Instrument Horn = Instrument.Of(attack: 0.025f, decay: 0f, release: 0.09f,
        [new(1f, 1f, 1f), new(2f, 0.35f, 1f), new(3f, 0.14f, 1f), new(4f, 0.05f, 1f)]);

    private static readonly Instrument DoorBell = Instrument.Of(attack: 0.001f, decay: 0.85f, release: 0.85f,
        [new(1f, 1f, 1f), new(2.01f, 0.3f, 1.8f), new(2.76f, 0.2f, 2.6f), new(5.4f, 0.07f, 4.5f)]);

    // Button press: a pitch-dropping knock, like a fingertip on a wooden box.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Push(float[] b)
    {
        Synth.Glide(b, SampleRate, 0, 0.03, 760f, 430f, 1f, Wood);
        var noise = new NoiseSource(11);
        for (int i = 0; i < 220; i++) b[i] += noise.Next() * 0.12f * (1f - (i / 220f));
    }

    // Back or cancel: a short blip that falls.
    private static void Cancel(float[] b)
    {
        Synth.Glide(b, SampleRate, 0, 0.16, 520f, 300f, 1f, Blip);
    }

    // Sale: two quick high notes, B5 then E6, the second left to ring.
    private static void Coin(float[] b)
    {
        Synth.Note(b, SampleRate, 0, 0.07, Synth.MidiToHz(83), 0.8f, Chime, wrap: false);
        Synth.Note(b, SampleRate, 0.075, 0.4, Synth.MidiToHz(88), 1f, Chime, wrap: false);
    }

    // A count going up: a small blip that rises.
    private static void Plus(float[] b)
    {
        Synth.Glide(b, SampleRate, 0, 0.09, 660f, 990f, 1f, Blip);
    }

    // An upgrade: a glittering run up two octaves of C major with a lingering top.
    private static void UpdateEffect(float[] b)
    {
        int[] run = [84, 88, 91, 95, 96, 98, 100, 103];
        for (int i = 0; i < run.Length; i++)
            Synth.Note(b, SampleRate, i * 0.055, 0.3, Synth.MidiToHz(run[i]), 1f - (i * 0.06f), Glitter, wrap: false);
    }

    // Success: C-E-G then a held C major chord with a bell on top.
    private static void Completed(float[] b)
    {
        int[] run = [72, 76, 79];
        for (int i = 0; i < run.Length; i++)
            Synth.Note(b, SampleRate, i * 0.1, 0.08, Synth.MidiToHz(run[i]), 0.8f, Chime, wrap: false);
        foreach (int note in (int[])[76, 79, 84])
        {
            Synth.Note(b, SampleRate, 0.32, 0.62, Synth.MidiToHz(note), 0.45f, Horn, wrap: false);
            Synth.Note(b, SampleRate, 0.32, 0.5, Synth.MidiToHz(note), 0.5f, Chime, wrap: false);
        }
        Synth.Note(b, SampleRate, 0.32, 0.5, Synth.MidiToHz(96), 0.3f, Glitter, wrap: false);
    }

    // Failure: a comic wobbling slide down an octave, like air leaving a balloon.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Failed(float[] b)
    {
        Synth.Glide(b, SampleRate, 0, 0.7, 330f, 160f, 1f, Horn, wobbleHz: 7f, wobbleSemitones: 0.45f);
        // Let the end sag in level as well as pitch.
        int n = b.Length;
        for (int i = 0; i < n; i++) b[i] *= 1f - (0.6f * i / n);
    }

    // A soft puff: noise through a closing low-pass.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Smoke(float[] b)
    {
        var noise = new NoiseSource(7);
        float low1 = 0, low2 = 0;
        int n = b.Length;
        int attack = (int)(0.04f * SampleRate);
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / n;
            float c = Synth.LowPassCoefficient(SampleRate, 2600f * MathF.Pow(0.15f, t));
            low1 += c * (noise.Next() - low1);
            low2 += c * (low1 - low2);
            float env = Math.Min(1f, (float)i / attack) * (1f - t) * (1f - t);
            b[i] = low2 * env;
        }
    }

    // Picking something up: E-G-C rising into a ringing C and E.
    private static void ItemGet(float[] b)
    {
        int[] run = [76, 79, 84];
        for (int i = 0; i < run.Length; i++)
            Synth.Note(b, SampleRate, i * 0.07, 0.07, Synth.MidiToHz(run[i]), 0.8f, Instrument.MusicBox, wrap: false);
        Synth.Note(b, SampleRate, 0.21, 0.35, Synth.MidiToHz(88), 0.9f, Instrument.MusicBox, wrap: false);
        Synth.Note(b, SampleRate, 0.21, 0.35, Synth.MidiToHz(84), 0.6f, Instrument.MusicBox, wrap: false);
    }

    // Someone comes in: the little bell over the door, swinging and settling.
    private static void AddAdventurer(float[] b)
    {
        (double Time, int Midi, float Level)[] hits =
            [(0, 91, 1f), (0.1, 96, 0.8f), (0.2, 91, 0.65f), (0.32, 96, 0.45f), (0.46, 91, 0.3f)];
        foreach (var (time, midi, level) in hits)
            Synth.Note(b, SampleRate, time, 0.3, Synth.MidiToHz(midi), level, DoorBell, wrap: false);
    }

    // A new counter: two taps of a mallet, then a bright ding over it.
    private static void AddCounter(float[] b)
    {
        Synth.Glide(b, SampleRate, 0, 0.05, 520f, 300f, 0.9f, Wood);
        Synth.Glide(b, SampleRate, 0.14, 0.05, 600f, 340f, 1f, Wood);
        Synth.Note(b, SampleRate, 0.3, 0.45, Synth.MidiToHz(88), 0.8f, Chime, wrap: false);
        Synth.Note(b, SampleRate, 0.3, 0.45, Synth.MidiToHz(84), 0.5f, Chime, wrap: false);
    }

    // The shop grows: a little fanfare, G-C-E-G rising into a held C major chord, glitter falling over it.
    private static void Extension(float[] b)
    {
        int[] run = [67, 72, 76, 79];
        for (int i = 0; i < run.Length; i++)
            Synth.Note(b, SampleRate, i * 0.12, 0.1, Synth.MidiToHz(run[i]), 0.75f, Horn, wrap: false);
        foreach (int note in (int[])[72, 76, 79, 84])
        {
            Synth.Note(b, SampleRate, 0.5, 0.95, Synth.MidiToHz(note), 0.4f, Horn, wrap: false);
            Synth.Note(b, SampleRate, 0.5, 0.7, Synth.MidiToHz(note + 12), 0.3f, Chime, wrap: false);
        }
        int[] sparkle = [103, 100, 98, 96, 95, 91];
        for (int i = 0; i < sparkle.Length; i++)
            Synth.Note(b, SampleRate, 0.62 + i * 0.08, 0.3, Synth.MidiToHz(sparkle[i]), 0.45f - (i * 0.05f), Glitter, wrap: false);
    }

    // A furnishing is in: a soft music-box turn, C-G-E-C, that settles on a warm third.
    private static void RoomAdd(float[] b)
    {
        int[] run = [84, 79, 88, 91];
        for (int i = 0; i < run.Length; i++)
            Synth.Note(b, SampleRate, i * 0.09, 0.12, Synth.MidiToHz(run[i]), 0.8f, Instrument.MusicBox, wrap: false);
        Synth.Note(b, SampleRate, 0.36, 0.55, Synth.MidiToHz(84), 0.55f, Instrument.MusicBox, wrap: false);
        Synth.Note(b, SampleRate, 0.36, 0.55, Synth.MidiToHz(88), 0.55f, Instrument.MusicBox, wrap: false);
        Synth.Note(b, SampleRate, 0.42, 0.4, Synth.MidiToHz(100), 0.25f, Glitter, wrap: false);
    }

    private static (string Name, float Seconds, Func<float[]> Make) Effect(
        string name, float seconds, float lowPassHz, float peak, Action<float[]> play) =>
        (name, seconds, () =>
        {
            float[] b = new float[(int)Math.Round(seconds * SampleRate)];
            play(b);
            return Finish(b, lowPassHz, peak);
        }
    );

    private static float[] Finish(float[] buffer, float lowPassHz, float peak)
    {
        Synth.LowPass(buffer, SampleRate, lowPassHz);
        Synth.FadeOutEnd(buffer, SampleRate, 0.02f);
        Synth.Normalize(buffer, peak);
        return buffer;
    }
}
