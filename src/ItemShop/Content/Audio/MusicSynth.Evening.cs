namespace ItemShop.Content.Audio;

internal static partial class MusicSynth
{
    // F major, 4/4, slow and warm: seventh chords on electric piano over a soft pad, a round bass and
    // a brush on two and four. The borrowed B-flat minor in bar 14 is the sigh before home.
    private static Piece Evening => new(Bpm: 90, BeatsPerBar: 4, EveningChords, LowPassHz: 4200f, RoomMix: 0.28f, PlayEvening);

    private const string EveningChords =
        " Fmaj7:4 | Am7:4 | Bbmaj7:4 | C7sus4:2 C7:2 | Fmaj7:4 | Dm7:4 | Gm7:4 | C7:4 |" +
        " Bbmaj7:4 | Am7:4 | Gm7:4 | Dm7:4 | Bbmaj7:4 | Bbm6:4 | Gm7:4 | C7:4";

    private const string EveningMelody =
        " A4:0.5 C5:0.5 E5:2 D5:0.5 C5:0.5 | E5:1.5 G5:0.5 C5:2 | D5:0.5 F5:0.5 A5:2 G5:0.5 F5:0.5 | F5:2 E5:2 |" +
        " A4:0.5 C5:0.5 E5:2 F5:0.5 G5:0.5 | A5:1.5 F5:0.5 D5:2 | Bb4:0.5 D5:0.5 F5:1 G5:1 A5:1 | G5:1.5 E5:0.5 C5:1 Bb4:1 |" +
        " A4:1 D5:1 F5:1 A5:1 | G5:1.5 E5:0.5 C5:2 | F5:1.5 G5:0.5 Bb5:1 A5:1 | A5:2 F5:1 E5:1 |" +
        " D5:1 F5:1 A5:1.5 G5:0.5 | F5:2 Db5:2 | D5:1.5 F5:0.5 A5:1 G5:1 | E5:1.5 D5:0.5 C5:1 Bb4:1";

    private static void PlayEvening(Arrangement a)
    {
        a.PlayLine(EveningMelody, Instrument.ElectricPiano, 0.42f, legato: 0.98);
        a.PlayLine(EveningMelody, Instrument.Flute, 0.12f, legato: 0.9);

        foreach (ScoreChord chord in a.Chords)
            a.Strum(chord.Beat, chord.Beats, chord.Voicing(LowChordFloor), 0.05f, Instrument.Pad);

        for (int bar = 0; bar < (int)a.Beats / 4; bar++)
        {
            int b = bar * 4;
            ScoreChord first = a.ChordAt(b), third = a.ChordAt(b + 2);
            RootThenFifth(a, b, 1.8, 0.45f, 1.4, 0.38f);

            // Comping: on the beat, then a lazy push on the "and" of two.
            a.Strum(b, 1.3, first.Voicing(LowChordFloor), 0.08f, Instrument.ElectricPiano, 0.012);
            a.Strum(b + 1.5, 1.2, a.ChordAt(b + 1.5).Voicing(LowChordFloor), 0.065f, Instrument.ElectricPiano, 0.012);
            if (!ReferenceEquals(first, third))
                a.Strum(b + 2, 1.2, third.Voicing(LowChordFloor), 0.075f, Instrument.ElectricPiano, 0.012);

            a.Brush(b + 1, 0.14f, 0.035f, 0.25f);
            a.Brush(b + 3, 0.14f, 0.035f, 0.25f);
        }
    }
}
