namespace ItemShop.Content.Audio;

/// <summary>
/// The three background loops, written as note lists and synthesised at start-up: a music-box
/// waltz for the small shop, a brighter strummed tune once it grows, and a warm evening tune.
/// </summary>
internal static partial class MusicSynth
{
    public const int SampleRate = 22050;

    public const int TrackCount = 3;

    // The tracks change with the shop, so they share one loudness; the peak cap leaves
    // headroom for sound effects played on top.
    private const float LoudnessRms = 0.16f;
    private const float MaxPeak = 0.78f;

    // Bass notes sit in the octave from E2: low enough to be bass, high enough for small speakers.
    private const int BassFloor = 40;

    // Chords sit just under the tunes: from G3, or from F3 for the evening's seventh chords.
    private const int ChordFloor = 55;
    private const int LowChordFloor = 53;

    /// <summary>Length of track 1..3 in seconds, known without making it.</summary>
    public static float LengthSeconds(int track)
    {
        (double bpm, int beatsPerBar, string chords) = track switch
        {
            1 => (WaltzBpm, 3, WaltzChords),
            2 => (MarketBpm, 4, MarketChords),
            3 => (EveningBpm, 4, EveningChords),
            _ => throw new ArgumentOutOfRangeException(nameof(track), track, "Tracks are 1..3."),
        };
        int samples = (int)Math.Round(Score.LengthInBeats(chords, beatsPerBar) * 60.0 / bpm * SampleRate);
        return (float)samples / SampleRate;
    }

    public static float[] Track(int track) => track switch
    {
        1 => Waltz(),
        2 => Market(),
        3 => Evening(),
        _ => throw new ArgumentOutOfRangeException(nameof(track), track, "Tracks are 1..3."),
    };
}
