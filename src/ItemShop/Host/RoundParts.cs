using System.Diagnostics;
using System.Globalization;

namespace ItemShop.Host;

/// <summary>
/// A round timed in consecutive parts, each from the last mark to the next, so the parts add up to the round
/// they were measured in.
/// </summary>
public sealed class RoundParts
{
    private readonly string[] _names;
    private readonly long[] _ticks;
    private long _last;
    private int _next;

    public RoundParts(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        _names = names;
        _ticks = new long[names.Length];
    }

    /// <summary>The rounds whose every part was marked.</summary>
    public int Rounds { get; private set; }

    /// <summary>Forgets what was timed so far (the warm-up's rounds).</summary>
    public void Reset()
    {
        Array.Clear(_ticks);
        Rounds = 0;
        _next = 0;
    }

    /// <summary>A round starts now.</summary>
    public void Start()
    {
        _next = 0;
        _last = Stopwatch.GetTimestamp();
    }

    /// <summary>The next part ends now.</summary>
    public void Mark()
    {
        var now = Stopwatch.GetTimestamp();
        _ticks[_next] += now - _last;
        _last = now;
        if (++_next == _names.Length) Rounds++;
    }

    /// <summary>Each part's mean in milliseconds, rounded to a microsecond, in order.</summary>
    public IReadOnlyList<(string Name, decimal Ms)> Means() =>
        [.. _names.Select((n, i) => (n, Rounds == 0 ? 0m : Math.Round((decimal)(_ticks[i] * 1000.0 / Stopwatch.Frequency / Rounds), 3)))];

    /// <summary>The round's mean: the sum of the rounded parts, so the line reads as it adds up.</summary>
    public decimal TotalMs => Means().Sum(p => p.Ms);

    /// <summary>"name 1.000 ms + name 0.500 ms = 1.500 ms".</summary>
    public string Describe() =>
        string.Join(" + ", Means().Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Name} {p.Ms:0.000} ms")))
        + string.Create(CultureInfo.InvariantCulture, $" = {TotalMs:0.000} ms");
}
