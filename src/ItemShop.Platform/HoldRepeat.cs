namespace ItemShop.Platform;

/// <summary>
/// The beat of something held down, a key or a pointer on a count's plus: it acted once when it went down, then
/// after a pause it goes again and again.
/// </summary>
internal struct HoldRepeat()
{
    public const float Delay = 0.4f;
    private const int MostPerFrame = 3;
    private float _held;
    private float _next = Delay;

    /// <summary>How many times it goes again in this frame's time, a few at most after a long frame.</summary>
    public int Beats(float dt, float every)
    {
        _held += dt;
        var beats = 0;
        for (; _held >= _next && beats < MostPerFrame; beats++) _next += every;
        _next = MathF.Max(_next, _held);
        return beats;
    }
}
