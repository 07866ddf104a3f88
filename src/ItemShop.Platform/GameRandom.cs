#pragma warning disable RS0030 // the one random source of the game

namespace ItemShop.Platform;

/// <summary>Uniform random numbers; unseeded in play, seeded by tests and scripts.</summary>
public sealed class GameRandom
{
    private readonly Random _random;

    public GameRandom(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    /// <summary>An integer from [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A double from [0, 1).</summary>
    public double Fraction() => _random.NextDouble();

    /// <summary>A float from [min, max].</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);
}
