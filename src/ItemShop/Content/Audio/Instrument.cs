namespace ItemShop.Content.Audio;

/// <summary>
/// A synthesised instrument: a few sine partials with their own decay, a soft attack, and a release
/// once the note is let go. Times are T60, the seconds it takes to fall by 60 dB.
/// </summary>
internal sealed class Instrument
{
    public required Partial[] Partials { get; init; }

    /// <summary>Seconds of the linear fade-in; a few milliseconds avoid a click.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>T60 of the fundamental while the note is held; 0 keeps it level (a held pad or flute).</summary>
    public float Decay { get; init; }

    /// <summary>T60 after the note's length has passed.</summary>
    public float Release { get; init; } = 0.2f;

    /// <summary>One row of an instrument table: attack, decay and release, then the partials.</summary>
    public static Instrument Of(float attack, float decay, float release, Partial[] partials) =>
        new() { Partials = partials, Attack = attack, Decay = decay, Release = release };

    // Struck sounds: bright tine with a quick shimmer on top, rings on past the note.
    public static readonly Instrument MusicBox = Of(attack: 0.002f, decay: 2.6f, release: 1.6f,
        [new(1f, 1f, 1f), new(2f, 0.22f, 2.2f), new(3.98f, 0.08f, 4f), new(5.43f, 0.05f, 7f)]);

    // Bars tuned 1 : 4 : 10 like a real marimba; the overtones go first, so it turns round and woody.
    public static readonly Instrument Marimba = Of(attack: 0.003f, decay: 1.1f, release: 0.9f,
        [new(1f, 1f, 1f), new(4f, 0.18f, 3.5f), new(9.9f, 0.04f, 8f)]);

    // A round upright-ish bass; the second harmonic carries it on small speakers.
    public static readonly Instrument SoftBass = Of(attack: 0.008f, decay: 2.4f, release: 0.18f,
        [new(1f, 1f, 1f), new(2f, 0.45f, 1.6f), new(3f, 0.12f, 2.5f)]);

    // Nylon-string pluck: bright for an instant, then mellow.
    public static readonly Instrument Pluck = Of(attack: 0.003f, decay: 1.8f, release: 0.25f,
        [new(1f, 1f, 1f), new(2f, 0.5f, 1.5f), new(3f, 0.3f, 2.2f), new(4f, 0.16f, 3f), new(5f, 0.09f, 4f), new(6f, 0.05f, 5f)]);

    // Breathy whistle for a lead line: nearly pure, held level.
    public static readonly Instrument Flute = Of(attack: 0.045f, decay: 0f, release: 0.16f,
        [new(1f, 1f, 1f), new(2f, 0.12f, 1f), new(3f, 0.04f, 1f), new(1.003f, 0.25f, 1f)]);

    // Electric-piano feel: a warm body and a soft bell at the start of each note.
    public static readonly Instrument ElectricPiano = Of(attack: 0.005f, decay: 3.4f, release: 0.5f,
        [new(1f, 1f, 1f), new(2f, 0.28f, 2.5f), new(3f, 0.08f, 3.5f), new(7f, 0.05f, 9f), new(1.002f, 0.3f, 1f)]);

    // Slow string pad under the evening tune; two detuned fundamentals beat gently.
    public static readonly Instrument Pad = Of(attack: 0.45f, decay: 0f, release: 0.9f,
        [new(1f, 0.6f, 1f), new(1.004f, 0.6f, 1f), new(2f, 0.18f, 1f)]);

    // Small bell for chimes and jingles.
    public static readonly Instrument Bell = Of(attack: 0.0015f, decay: 1.4f, release: 1.0f,
        [new(1f, 1f, 1f), new(2.01f, 0.35f, 1.8f), new(2.76f, 0.22f, 2.4f), new(5.4f, 0.1f, 4f)]);
}
