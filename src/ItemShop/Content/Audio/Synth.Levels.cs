using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ItemShop.Content.Audio;

internal static partial class Synth
{
    /// <summary>One-pole low-pass run round the loop, so the filter state at the end carries into the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LowPassLoop(float[] buffer, int sampleRate, float cutoffHz)
    {
        float c = LowPassCoefficient(sampleRate, cutoffHz), keep = 1f - c;
        float y = 0;
        int warm = Math.Min(buffer.Length, sampleRate / 10);
        for (int i = buffer.Length - warm; i < buffer.Length; i++) y = MathF.FusedMultiplyAdd(y, keep, c * buffer[i]);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = y = MathF.FusedMultiplyAdd(y, keep, c * buffer[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LowPass(float[] buffer, int sampleRate, float cutoffHz)
    {
        float c = LowPassCoefficient(sampleRate, cutoffHz);
        float y = 0;
        for (int i = 0; i < buffer.Length; i++) { y += c * (buffer[i] - y); buffer[i] = y; }
    }

    public static float LowPassCoefficient(int sampleRate, float cutoffHz) =>
        1f - MathF.Exp(-2f * MathF.PI * cutoffHz / sampleRate);

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>.</summary>
    public static void Normalize(float[] buffer, float peak) => Level(buffer, peak, float.PositiveInfinity);

    /// <summary>
    /// Scales the buffer towards an average (RMS) loudness, so tracks sound equally loud one after
    /// another, but never lets the loudest sample pass <paramref name="maxPeak"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Level(float[] buffer, float maxPeak, float targetRms)
    {
        int lanes = Vector<float>.Count;
        Span<Vector<float>> v = MemoryMarshal.Cast<float, Vector<float>>(buffer.AsSpan());
        Vector<float> top = Vector<float>.Zero, squares = Vector<float>.Zero;
        foreach (Vector<float> block in v)
        {
            top = Vector.Max(top, Vector.Abs(block));
            squares += block * block;
        }
        float max = 0;
        double energy = Vector.Sum(squares);
        for (int k = 0; k < lanes; k++) max = Math.Max(max, top[k]);
        for (int i = v.Length * lanes; i < buffer.Length; i++)
        {
            max = Math.Max(max, Math.Abs(buffer[i]));
            energy += buffer[i] * buffer[i];
        }
        if (!(max > 0) || !float.IsFinite(max)) return;
        double rms = Math.Sqrt(energy / buffer.Length);
        float scale = (float)Math.Min(maxPeak / max, targetRms / rms);
        var factor = new Vector<float>(scale);
        for (int b = 0; b < v.Length; b++) v[b] *= factor;
        for (int i = v.Length * lanes; i < buffer.Length; i++) buffer[i] *= scale;
    }

    /// <summary>Fades the last milliseconds to silence so a one-shot never ends on a click.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FadeOutEnd(float[] buffer, int sampleRate, float seconds)
    {
        int count = Math.Min(buffer.Length, (int)(seconds * sampleRate));
        for (int i = 0; i < count; i++)
            buffer[buffer.Length - 1 - i] *= (float)i / count;
    }
}
