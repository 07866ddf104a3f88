namespace ItemShop.Content.Audio;

internal static partial class MusicSynth
{
    // C major, 3/4. A small tune, its answer climbing to the top, then the tune again with a
    // borrowed F minor for a moment of warmth; the last bar turns on G7 back into the first.
    private static Piece Waltz => new(Bpm: 108, BeatsPerBar: 3, WaltzChords, LowPassHz: 5200f, RoomMix: 0.22f, PlayWaltz);

    private const string WaltzChords =
        " C:3 | Am:3 | F:3 | G:3 | C:3 | Am:3 | Dm:2 G:1 | C:3 |" +
        " F:3 | G:3 | Em:3 | Am:3 | Dm:3 | G:3 | C:3 | G7:3 |" +
        " C:3 | Am:3 | F:3 | Fm:3 | C:3 | Dm:3 | G7:3 | C:2 G7:1";

    private const string WaltzMelody =
        " E5:2 G5:1 | A5:1 G5:1 E5:1 | F5:2 A5:1 | G5:3 | E5:2 C5:1 | E5:1 A5:1 G5:1 | F5:1 E5:1 D5:1 | C5:3 |" +
        " A5:1 C6:1 A5:1 | B5:2 G5:1 | G5:1 E5:1 B4:1 | C5:2 E5:1 | F5:1 A5:1 F5:1 | D5:1 G5:1 B5:1 | C6:2 G5:1 | F5:1 D5:1 B4:1 |" +
        " E5:2 G5:1 | A5:1 G5:1 E5:1 | F5:1 A5:1 C6:1 | Ab5:2 G5:1 | E5:1 G5:1 C6:1 | A5:1 F5:1 D5:1 | G5:1.5 F5:0.5 D5:1 | C5:2 D5:1";

    private static void PlayWaltz(Arrangement a)
    {
        a.PlayLine(WaltzMelody, Instrument.MusicBox, 0.5f);

        // Oom-pah-pah: bass on the downbeat, soft marimba chords on two and three.
        for (int beat = 0; beat < (int)a.Beats; beat++)
        {
            ScoreChord chord = a.ChordAt(beat);
            bool downbeat = beat % 3 == 0;
            bool newChord = Math.Abs(chord.Beat - beat) < 1e-9;
            if (downbeat)
            {
                a.Play(beat, 1.6, chord.BassNote(BassFloor), 0.42f, Instrument.SoftBass);
                continue;
            }
            if (newChord) a.Play(beat, 0.9, chord.BassNote(BassFloor), 0.25f, Instrument.SoftBass);
            float level = beat % 3 == 1 ? 0.12f : 0.1f;
            a.Strum(beat, 0.8, chord.Voicing(ChordFloor), level, Instrument.Marimba, 0.006);
        }
    }
}
