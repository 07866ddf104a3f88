namespace ItemShop.Content.Audio;

/// <summary>
/// Deterministic white noise (xorshift) for puffs and brushes: the same sound every run, and no
/// shared random state touched while sounds are made on a worker.
/// </summary>
internal struct NoiseSource(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next value, uniform in -1..1.</summary>
    public float Next()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (2f / (1 << 24)) - 1f;
    }
}
