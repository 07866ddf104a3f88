namespace ItemShop.Content.Audio;

/// <summary>A chord of a progression: its tones as pitch classes above the root, and its bass.</summary>
internal sealed record ScoreChord(double Beat, double Beats, int Root, int Bass, int[] Intervals)
{
    /// <summary>The chord in close position from <paramref name="floorMidi"/> up, opened where two tones are a semitone apart.</summary>
    public int[] Voicing(int floorMidi)
    {
        var notes = new int[Intervals.Length];
        for (int i = 0; i < notes.Length; i++) notes[i] = Above((Root + Intervals[i]) % 12, floorMidi);
        Array.Sort(notes);
        // A semitone rubbing low in the chord sounds muddy (A under B-flat in B-flat major 7):
        // lift the lower tone an octave, which opens the chord out.
        for (int i = 0; i + 1 < notes.Length; i++)
        {
            if (notes[i + 1] - notes[i] != 1) continue;
            notes[i] += 12;
            Array.Sort(notes);
            break;
        }
        return notes;
    }

    public int BassNote(int floorMidi) => Above(Bass, floorMidi);

    /// <summary>The fifth above the root, an octave up if that keeps it under the ceiling; for alternating bass.</summary>
    public int FifthNote(int floorMidi) => Above((Root + Intervals[Math.Min(2, Intervals.Length - 1)]) % 12, floorMidi);

    private static int Above(int pitchClass, int floorMidi) =>
        floorMidi + ((pitchClass - floorMidi) % 12 + 12) % 12;
}
