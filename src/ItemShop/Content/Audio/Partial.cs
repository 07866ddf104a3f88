namespace ItemShop.Content.Audio;

/// <summary>
/// One sine component of an instrument: its frequency as a multiple of the note, its level, and how
/// many times faster than the fundamental it dies away.
/// </summary>
internal readonly record struct Partial(float Ratio, float Level, float DecayScale);
