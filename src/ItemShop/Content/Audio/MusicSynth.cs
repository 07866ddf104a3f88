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
        Piece piece = PieceOf(track);
        int samples = (int)Math.Round(Score.LengthInBeats(piece.Chords, piece.BeatsPerBar) * 60.0 / piece.Bpm * SampleRate);
        return (float)samples / SampleRate;
    }

    public static float[] Track(int track)
    {
        Piece piece = PieceOf(track);
        var a = new Arrangement(SampleRate, piece.Bpm, piece.BeatsPerBar, piece.Chords);
        piece.Play(a);
        return a.Finish(piece.LowPassHz, piece.RoomMix, MaxPeak, LoudnessRms);
    }

    private static Piece PieceOf(int track) => track switch
    {
        1 => Waltz,
        2 => Market,
        3 => Evening,
        _ => throw new ArgumentOutOfRangeException(nameof(track), track, "Tracks are 1..3."),
    };

    /// <summary>A bass root on the bar's first beat, then on its third the fifth, or the new root if the chord changes.</summary>
    private static void RootThenFifth(Arrangement a, int bar, double firstBeats, float firstLevel, double thirdBeats, float thirdLevel)
    {
        ScoreChord first = a.ChordAt(bar), third = a.ChordAt(bar + 2);
        a.Play(bar, firstBeats, first.BassNote(BassFloor), firstLevel, Instrument.SoftBass);
        int second = ReferenceEquals(first, third) ? first.FifthNote(BassFloor) : third.BassNote(BassFloor);
        a.Play(bar + 2, thirdBeats, second, thirdLevel, Instrument.SoftBass);
    }

    /// <summary>
    /// One piece: tempo, metre and chords (which fix its length), what is played over them, and the
    /// low-pass and room it is finished with.
    /// </summary>
    private sealed record Piece(double Bpm, int BeatsPerBar, string Chords, float LowPassHz, float RoomMix, Action<Arrangement> Play);
}
