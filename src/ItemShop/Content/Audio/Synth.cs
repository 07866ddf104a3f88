using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ItemShop.Content.Audio;

/// <summary>
/// The small synthesiser behind every sound: notes made from decaying sine partials and mixed into
/// a buffer, slides, filters and levelling. Vector maths and reuse of repeated notes keep a
/// 40-second track to a few tens of milliseconds.
/// </summary>
internal static partial class Synth
{
    private const double Ln1000 = 6.907755278982137; // -60 dB

    [ThreadStatic]
    private static double[]? _scratch;

    public static float MidiToHz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Per-sample gain that falls by 60 dB over <paramref name="t60"/> seconds.</summary>
    public static double DecayPerSample(double t60, int sampleRate) =>
        t60 <= 0 ? 1.0 : Math.Exp(-Ln1000 / (t60 * sampleRate));

    /// <summary>
    /// Adds one note. With <paramref name="wrap"/> the part that runs past the end continues at the
    /// start, which is what makes a loop seamless; without it the tail is cut at the end.
    /// </summary>
    public static void Note(float[] buffer, int sampleRate, double start, double length, float hz, float level, Instrument instrument, bool wrap)
    {
        int first = (int)Math.Round(start * sampleRate);
        if (!wrap && (first < 0 || first >= buffer.Length)) return;
        float[] note = RenderNote(sampleRate, length, hz, instrument, wrap ? buffer.Length : buffer.Length - first);
        MixNote(buffer, first, note, level, wrap);
    }

    /// <summary>Number of samples a note rings for, at most <paramref name="maxSamples"/>.</summary>
    public static int RingSamples(int sampleRate, double length, Instrument instrument, int maxSamples)
    {
        double ringSeconds = length + instrument.Release;
        if (instrument.Decay > 0) ringSeconds = Math.Min(ringSeconds, instrument.Decay);
        return Math.Clamp((int)(ringSeconds * sampleRate), 0, maxSamples);
    }

    /// <summary>One note at level 1, attack to silence, ready to be mixed in anywhere (and as often as it recurs).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] RenderNote(int sampleRate, double length, float hz, Instrument instrument, int maxSamples)
    {
        int total = RingSamples(sampleRate, length, instrument, maxSamples);
        var result = new float[total];
        if (total == 0) return result;

        Span<double> note = Scratch(total);
        float limit = sampleRate * 0.45f;
        foreach (Partial p in instrument.Partials)
        {
            float f = hz * p.Ratio;
            if (f >= limit) continue;
            int life = total;
            double r = 1.0;
            if (instrument.Decay > 0)
            {
                // Each partial only as long as it is audible: the bright ones die fast.
                double t60 = instrument.Decay / p.DecayScale;
                life = Math.Min(total, (int)(t60 * sampleRate));
                r = DecayPerSample(t60, sampleRate);
            }
            AddDampedSine(note[..life], 2 * Math.PI * f / sampleRate, r, p.Level);
        }

        int attack = Math.Min(total, Math.Max(1, (int)(instrument.Attack * sampleRate)));
        int held = Math.Min(total, Math.Max(attack, (int)(length * sampleRate)));
        for (int i = 0; i < attack; i++) result[i] = (float)(note[i] * i / attack);
        for (int i = attack; i < held; i++) result[i] = (float)note[i];
        double release = DecayPerSample(instrument.Release, sampleRate), gain = 1.0;
        for (int i = held; i < total; i++) { gain *= release; result[i] = (float)(note[i] * gain); }
        return result;
    }

    /// <summary>Adds a rendered note at <paramref name="first"/>; with <paramref name="wrap"/> the overhang continues at the start.</summary>
    public static void MixNote(float[] buffer, int first, float[] note, float level, bool wrap)
    {
        int n = buffer.Length;
        if (wrap) first = ((first % n) + n) % n;
        else if (first < 0 || first >= n) return;
        int total = Math.Min(note.Length, wrap ? n : n - first);
        int head = Math.Min(total, n - first);
        AddScaled(buffer.AsSpan(first, head), note.AsSpan(0, head), level);
        if (head < total) AddScaled(buffer.AsSpan(0, total - head), note.AsSpan(head, total - head), level);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float level)
    {
        int lanes = Vector<float>.Count;
        var scale = new Vector<float>(level);
        int i = 0;
        for (; i + lanes <= target.Length; i += lanes)
        {
            Span<float> slot = target.Slice(i, lanes);
            (new Vector<float>(slot) + (new Vector<float>(source.Slice(i, lanes)) * scale)).CopyTo(slot);
        }
        for (; i < target.Length; i++) target[i] += source[i] * level;
    }

    /// <summary>
    /// Adds level·r^i·sin(i·w) for every i. The recurrence y[i+S] = 2r^S cos(Sw) y[i] − r^2S y[i−S]
    /// holds for any stride S, so vectors of consecutive samples advance in one step, and four
    /// such chains run side by side to keep the multiplier busy.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddDampedSine(Span<double> target, double w, double r, double level)
    {
        const int Chains = 4;
        int lanes = Vector<double>.Count;
        int stride = Chains * lanes;
        int blocks = target.Length / lanes;
        int done = 0;
        if (blocks >= 2 * Chains)
        {
            Span<double> seed = stackalloc double[2 * stride];
            for (int k = 0; k < seed.Length; k++) seed[k] = level * Math.Pow(r, k) * Math.Sin(k * w);
            Span<Vector<double>> v = MemoryMarshal.Cast<double, Vector<double>>(target[..(blocks * lanes)]);
            ReadOnlySpan<Vector<double>> s = MemoryMarshal.Cast<double, Vector<double>>(seed);
            for (int b = 0; b < 2 * Chains; b++) v[b] += s[b];
            Vector<double> p0 = s[0], p1 = s[1], p2 = s[2], p3 = s[3];
            Vector<double> c0 = s[4], c1 = s[5], c2 = s[6], c3 = s[7];
            var c = new Vector<double>(2 * Math.Pow(r, stride) * Math.Cos(stride * w));
            var d = new Vector<double>(Math.Pow(r, 2 * stride));
            int block = 2 * Chains;
            for (; block + Chains <= v.Length; block += Chains)
            {
                Vector<double> n0 = (c * c0) - (d * p0);
                Vector<double> n1 = (c * c1) - (d * p1);
                Vector<double> n2 = (c * c2) - (d * p2);
                Vector<double> n3 = (c * c3) - (d * p3);
                v[block] += n0;
                v[block + 1] += n1;
                v[block + 2] += n2;
                v[block + 3] += n3;
                (p0, p1, p2, p3) = (c0, c1, c2, c3);
                (c0, c1, c2, c3) = (n0, n1, n2, n3);
            }
            done = block * lanes;
        }
        // The few samples left over (or a very short note) the plain way.
        for (int i = done; i < target.Length; i++) target[i] += level * Math.Pow(r, i) * Math.Sin(i * w);
    }

    private static Span<double> Scratch(int length)
    {
        // One buffer per thread: clips may be made on several workers at once.
        if (_scratch is null || _scratch.Length < length) _scratch = new double[Math.Max(length, 1 << 16)];
        Span<double> span = _scratch.AsSpan(0, length);
        span.Clear();
        return span;
    }
}
