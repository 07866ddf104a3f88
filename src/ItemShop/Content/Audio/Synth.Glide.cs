/*
 * Adds pitch-sliding tones to a sample buffer by running oscillators that read from precomputed
 * tables. Glide first turns the instrument's times into sample counts and per-sample factors, then
 * makes a single pass that advances pitch, phase and envelope together and adds the result to what
 * the buffer already holds. Sine reads a table built once when the type initialises and only read
 * afterwards, while Lookup reads a waveform that each harmonic Glide call builds on its own stack.
 */
using System.Runtime.CompilerServices;

namespace ItemShop.Content.Audio;

internal static partial class Synth
{
    /// <summary>
    /// Sizes the per-partial state in Glide. An instrument with inharmonic partials sounds only its
    /// first eight; the folded wavetable sums them all.
    /// </summary>
    public const int MaxPartials = 8;

    private const int SineTableSize = 2048;
    private const int WaveTableSize = 1024;
    private static readonly float[] SineTable = BuildSineTable();

    /// <summary>
    /// Adds a tone whose pitch slides exponentially from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/> over its length, with an optional wobble (vibrato) in semitones.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Glide(float[] buffer, int sampleRate, double start, double length, float fromHz, float toHz, float level,
        Instrument instrument, float wobbleHz = 0, float wobbleSemitones = 0)
    {
        int first = (int)Math.Round(start * sampleRate);
        // The release tail is included, but whatever would pass the end of the buffer is cut, not
        // wrapped.
        int total = Math.Min((int)((length + instrument.Release) * sampleRate), buffer.Length - first);
        if (first < 0 || total <= 0) return;

        // Whole-number partials fold into one wavetable: a single lookup per sample, however rich.
        // Others (a knock's inharmonic ring) are summed one by one.
        Partial[] partials = instrument.Partials;
        // Folding needs whole ratios, so that each partial completes full cycles within one table
        // cycle, and partials below 0.45 of the sample rate at both ends of the slide (19845 Hz at
        // 44100).
        bool harmonic = Array.TrueForAll(partials, p => p.Ratio == MathF.Round(p.Ratio) && p.Ratio * fromHz < sampleRate * 0.45f && p.Ratio * toHz < sampleRate * 0.45f);
        int count = harmonic ? 1 : Math.Min(partials.Length, MaxPartials);
        Span<float> table = stackalloc float[harmonic ? WaveTableSize + 1 : 0];
        if (harmonic)
        {
            for (int j = 0; j <= WaveTableSize; j++)
            {
                float x = (float)j / WaveTableSize, v = 0;
                foreach (Partial p in partials) v += p.Level * Sine(p.Ratio * x);
                table[j] = v;
            }
        }
        Span<float> phase = stackalloc float[MaxPartials];
        Span<float> env = stackalloc float[MaxPartials];
        Span<float> fall = stackalloc float[MaxPartials];
        Span<float> ratio = stackalloc float[MaxPartials];
        for (int k = 0; k < count; k++)
        {
            // Partial levels are already in the table, so a neutral partial drives it. The folded
            // partials therefore share the instrument's plain decay, and their own DecayScale has
            // no effect.
            Partial p = harmonic ? new Partial(1f, 1f, 1f) : partials[k];
            phase[k] = 0;
            ratio[k] = p.Ratio;
            env[k] = level * p.Level;
            fall[k] = (float)(instrument.Decay > 0 ? DecayPerSample(instrument.Decay / p.DecayScale, sampleRate) : 1.0);
        }

        int attack = Math.Max(1, (int)(instrument.Attack * sampleRate));
        // At least one sample and never shorter than the attack, which keeps the slide's exponent
        // finite and starts the release only after the ramp.
        int held = Math.Max(attack, (int)(length * sampleRate));
        float release = (float)DecayPerSample(instrument.Release, sampleRate);
        float gain = 1f;
        // An exponential slide is a constant ratio per sample.
        double slide = Math.Pow(toHz / fromHz, 1.0 / held);
        double glideHz = fromHz;
        // Semitones become a natural-log frequency ratio: 0.45 gives about 0.026, a swing of
        // roughly 2.6% each way.
        float wobbleDepth = wobbleSemitones / 12f * MathF.Log(2f);
        for (int i = 0; i < total; i++)
        {
            if (i < held) glideHz *= slide;
            float hz = (float)glideHz;
            if (wobbleDepth != 0)
            {
                float x = wobbleDepth * Sine(wobbleHz * i / sampleRate);
                hz *= 1f + x + (0.5f * x * x); // e^x for the small swings of a vibrato
            }
            float step = hz / sampleRate;
            float sum = 0;
            for (int k = 0; k < count; k++)
            {
                float ph = phase[k];
                sum += (harmonic ? Lookup(table, ph) : Sine(ph)) * env[k];
                ph += step * ratio[k];
                // Lookup does not wrap its argument, so the phase must stay within one cycle.
                phase[k] = ph - MathF.Floor(ph);
                env[k] *= fall[k];
            }
            if (i < attack) sum *= (float)i / attack;
            else if (i >= held) { gain *= release; sum *= gain; }
            buffer[first + i] += sum;
        }
    }

    private static float Lookup(ReadOnlySpan<float> table, float cycles)
    {
        float x = cycles * WaveTableSize;
        int i = Math.Min((int)x, WaveTableSize - 1);
        float f = x - i;
        return table[i] + ((table[i + 1] - table[i]) * f);
    }

    /// <summary>sin(2π·cycles) from a table.</summary>
    public static float Sine(float cycles)
    {
        // Dropping whole cycles also handles negative input: -0.25 becomes 0.75, entry 1536, which
        // is -1.
        float x = (cycles - MathF.Floor(cycles)) * SineTableSize;
        int i = Math.Min((int)x, SineTableSize - 1); // a hair below a whole cycle can round up to it
        float f = x - i;
        return SineTable[i] + ((SineTable[i + 1] - SineTable[i]) * f);
    }

    private static float[] BuildSineTable()
    {
        // The extra entry closes the cycle, so interpolation from the last index can read i + 1.
        var table = new float[SineTableSize + 1];
        for (int i = 0; i <= SineTableSize; i++) table[i] = MathF.Sin(2f * MathF.PI * i / SineTableSize);
        return table;
    }
}
