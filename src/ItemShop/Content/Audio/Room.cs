using System.Runtime.CompilerServices;

namespace ItemShop.Content.Audio;

/// <summary>
/// A soft small-room echo (four damped feedback combs) that runs round a loop: it is fed the track's
/// tail first, so the echoes of the last bars sound over the first ones just as they will on repeat.
/// </summary>
internal static class Room
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ApplyLoop(float[] buffer, int sampleRate, float mix, float feedback = 0.72f, float damping = 0.35f)
    {
        int n = buffer.Length;
        // Delays of 30-44 ms, far enough apart that the echoes do not ring on one pitch.
        float[] l0 = Line(29.7f, sampleRate), l1 = Line(37.1f, sampleRate), l2 = Line(41.1f, sampleRate), l3 = Line(43.7f, sampleRate);
        int p0 = 0, p1 = 0, p2 = 0, p3 = 0;
        float f0 = 0, f1 = 0, f2 = 0, f3 = 0;
        float wetScale = mix / 4f;

        // Echoes fall by 60 dB within about a second; two seconds of the tail fill the lines.
        int warm = Math.Min(n, sampleRate * 2);
        for (int i = n - warm; i < n; i++) Step(buffer[i]);
        for (int i = 0; i < n; i++) buffer[i] += wetScale * Step(buffer[i]);

        float Step(float x)
        {
            float d0 = l0[p0], d1 = l1[p1], d2 = l2[p2], d3 = l3[p3];
            // The low-pass in each loop makes later echoes duller, as soft furnishings would.
            f0 = d0 + (damping * (f0 - d0));
            f1 = d1 + (damping * (f1 - d1));
            f2 = d2 + (damping * (f2 - d2));
            f3 = d3 + (damping * (f3 - d3));
            l0[p0] = x + (feedback * f0);
            l1[p1] = x + (feedback * f1);
            l2[p2] = x + (feedback * f2);
            l3[p3] = x + (feedback * f3);
            if (++p0 == l0.Length) p0 = 0;
            if (++p1 == l1.Length) p1 = 0;
            if (++p2 == l2.Length) p2 = 0;
            if (++p3 == l3.Length) p3 = 0;
            return d0 + d1 + d2 + d3;
        }
    }

    private static float[] Line(float milliseconds, int sampleRate) => new float[Math.Max(1, (int)(milliseconds * sampleRate / 1000f))];
}
