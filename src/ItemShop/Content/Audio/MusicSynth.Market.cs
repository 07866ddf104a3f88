/*
 * Writes the strummed G major loop into an Arrangement. The chord text alone fixes the length: 24
 * bars of 4 beats make 96 beats, or 48 seconds at 120 bpm. PlayMarket first lays the tune on two
 * instruments, then adds bass, guitar and shaker bar by bar from the chord sounding at each beat.
 */
namespace ItemShop.Content.Audio;

internal static partial class MusicSynth
{
    // G major, 4/4, a bright folk step: a whistled tune doubled by a mandolin-like pluck over a
    // strummed guitar, alternating bass and a light shaker. The last bar's D7 walks back to G.
    private static Piece Market => new(Bpm: 120, BeatsPerBar: 4, MarketChords, LowPassHz: 6500f, RoomMix: 0.16f, PlayMarket);

    private const string MarketChords =
        " G:4 | D/F#:4 | Em:4 | C:4 | G:4 | Em:4 | A7:4 | D7:4 |" +
        " G:4 | D/F#:4 | Em:4 | C:4 | Am7:4 | D7:4 | G:4 | G:4 |" +
        " C:4 | D:4 | Bm:4 | Em:4 | Am7:4 | D7:4 | G:4 | D7:4";

    /// <summary>
    /// Must total the same 96 beats as the chords, or PlayLine throws. Each piece starts with a
    /// blank because bar lines are recognised only as separate tokens.
    /// </summary>
    private const string MarketMelody =
        " G5:1.5 D5:0.5 B4:1 D5:1 | A5:1.5 F#5:0.5 D5:1 F#5:1 | G5:1 B5:1 E5:1 G5:0.5 A5:0.5 | G5:1 E5:0.5 C5:0.5 E5:2 |" +
        " D5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 D5:1 | E5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 E5:1 | C#5:1 E5:1 G5:1 A5:1 | F#5:1 A5:1 C6:1 A5:1 |" +
        " G5:1.5 D5:0.5 B4:1 D5:1 | A5:1.5 F#5:0.5 D5:1 F#5:1 | B5:1.5 A5:0.5 G5:1 E5:1 | C6:1.5 B5:0.5 A5:1 G5:1 |" +
        " A5:1 E5:0.5 G5:0.5 C6:1 A5:1 | F#5:1 A5:0.5 F#5:0.5 D5:1 C5:1 | B4:1 D5:1 G5:2 | G5:2 r:1 B4:0.5 D5:0.5 |" +
        " E5:1.5 G5:0.5 C6:1 G5:1 | F#5:1.5 A5:0.5 D6:1 A5:1 | B5:1 F#5:0.5 D5:0.5 F#5:1 B5:1 | G5:1.5 E5:0.5 B4:1 E5:1 |" +
        " C5:0.5 E5:0.5 A5:1 G5:0.5 E5:0.5 C5:1 | D5:0.5 F#5:0.5 A5:1 C6:1 A5:1 | B5:1.5 A5:0.5 G5:1 D5:1 | F#5:1 A5:1 D5:1 F#5:0.5 A5:0.5";

    private static void PlayMarket(Arrangement a)
    {
        a.PlayLine(MarketMelody, Instrument.Flute, 0.34f, legato: 0.85);
        a.PlayLine(MarketMelody, Instrument.Pluck, 0.2f, legato: 0.6);

        for (int bar = 0; bar < (int)a.Beats / 4; bar++)
        {
            int b = bar * 4;
            // Boom-chick.
            RootThenFifth(a, b, 0.9, 0.45f, 0.9, 0.4f);

            foreach (double off in (double[])[1, 3])
            {
                int[] voicing = a.ChordAt(b + off).Voicing(ChordFloor);
                a.Strum(b + off, 0.45, voicing, 0.11f, Instrument.Pluck, 0.011);
                // The upstroke half a beat later reuses the same voicing, softer, shorter and from
                // its last note to its first.
                a.Strum(b + off + 0.5, 0.3, voicing, 0.06f, Instrument.Pluck, 0.008, upward: true);
            }
            // Eight half-beat strokes fill the bar; odd ones fall between the beats and are
            // louder.
            for (int e = 0; e < 8; e++)
                a.Brush(b + (e * 0.5), 0.06f, e % 2 == 1 ? 0.05f : 0.03f, 0.7f);
        }
    }
}
