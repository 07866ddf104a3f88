using System.Collections;

namespace ItemShop.Platform;

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public Component Owner { get; }
    internal IEnumerator Body { get; }
    internal float WaitLeft { get; set; }

    /// <summary>The scene frame in which it was started; that frame's time does not count toward its first wait.</summary>
    internal int StartFrame { get; init; }
    public bool Finished { get; internal set; }
}
