using System.Buffers.Binary;

namespace ItemShop.Platform;

/// <summary>
/// A mono sound made in code. The samples are made on first use (or ahead of time with
/// <see cref="Generate"/>, e.g. on a worker at start-up), so building the scene stays cheap.
/// </summary>
public sealed class AudioClip
{
    private const int WavHeaderSize = 44;

    private readonly Func<float[]> _generate;
    // One generation even when the worker and the main thread ask at the same moment.
    private readonly Lock _gate = new();
    private float[]? _samples;

    public AudioClip(string name, int sampleRate, float lengthSeconds, Func<float[]> generate)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentNullException.ThrowIfNull(generate);
        if (!float.IsFinite(lengthSeconds) || lengthSeconds <= 0)
            throw new ArgumentOutOfRangeException(nameof(lengthSeconds), lengthSeconds, "A clip needs a positive, finite length.");

        Name = name;
        SampleRate = sampleRate;
        LengthSeconds = lengthSeconds;
        _generate = generate;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float LengthSeconds { get; }

    /// <summary>Mono samples in -1..1; made on first read.</summary>
#pragma warning disable CA1819 // The mixer reads the buffer as it is; copying a music track per play would waste megabytes.
    public float[] Samples
    {
        get
        {
            lock (_gate) return _samples ??= Checked(_generate());
        }
    }
#pragma warning restore CA1819

    public bool IsGenerated => Volatile.Read(ref _samples) != null;

    /// <summary>Makes the samples now instead of on first use.</summary>
    public void Generate() => _ = Samples;

    /// <summary>
    /// Lets the samples go once the player holds its own copy of the sound (a music track's are megabytes);
    /// a later read makes them again, the same.
    /// </summary>
    public void Release()
    {
        lock (_gate) _samples = null;
    }

    /// <summary>The clip as a 16-bit PCM mono WAV file.</summary>
    public static byte[] ToWav(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        float[] samples = clip.Samples;
        int dataSize = checked(samples.Length * 2);
        var wav = new byte[WavHeaderSize + dataSize];
        Span<byte> h = wav;

        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], WavHeaderSize - 8 + dataSize);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);             // fmt chunk size
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);              // PCM
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1);              // mono
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], clip.SampleRate * 2); // bytes per second
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], 2);              // block align
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);             // bits per sample
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataSize);

        Span<byte> data = h[WavHeaderSize..];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], (short)MathF.Round(s * short.MaxValue));
        }
        return wav;
    }

    private float[] Checked(float[]? samples)
    {
        if (samples is null || samples.Length == 0)
            throw new InvalidOperationException($"The sound \"{Name}\" produced no samples.");
        return samples;
    }
}
