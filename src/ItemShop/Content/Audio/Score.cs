/*
 * Parses the compact music text into timed notes and chords, or just its length. Walk does the
 * shared work: it splits the text, keeps the running beat, checks the bars and hands each symbol
 * to a callback with its start and length. PitchClass reads the letter and accidental for both
 * notes and chords. No state is kept between calls, and malformed text ends in a FormatException.
 */
using System.Globalization;

namespace ItemShop.Content.Audio;

/// <summary>
/// Reads the note lists the tracks are written in. A melody is "E5:2 G5:1 | r:3 | ..." (note or
/// r for a rest, then beats); a progression is "C:3 | Dm7:1.5 G7:1.5 | D/F#:3". A bar line checks
/// that the bar adds up, so a miscounted bar fails at once instead of drifting the whole tune.
/// </summary>
internal static class Score
{
    /// <summary>
    /// Semitones above the root, keyed by what follows the root's name. Matching is case-sensitive,
    /// and the empty key is the plain major triad; add9 reaches past the octave with 14.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 14],
        ["dim"] = [0, 3, 6],
    };

    public static List<ScoreNote> Melody(string text, int beatsPerBar)
    {
        var notes = new List<ScoreNote>();
        Walk(text, beatsPerBar, (symbol, beat, beats) =>
        {
            // A rest adds no note, but Walk still advances the beat, so later notes keep their
            // place.
            if (symbol != "r") notes.Add(new ScoreNote(beat, beats, ParseNote(symbol)));
        });
        return notes;
    }

    public static List<ScoreChord> Chords(string text, int beatsPerBar)
    {
        var chords = new List<ScoreChord>();
        Walk(text, beatsPerBar, (symbol, beat, beats) => chords.Add(ParseChord(symbol, beat, beats)));
        return chords;
    }

    /// <summary>Total length in beats of a written line.</summary>
    public static double LengthInBeats(string text, int beatsPerBar)
    {
        // The end of the last symbol, rests included; text without symbols gives 0.
        double end = 0;
        Walk(text, beatsPerBar, (_, beat, beats) => end = beat + beats);
        return end;
    }

    /// <summary>MIDI number of "C4", "F#5", "Bb3" (C4 = 60).</summary>
    public static int ParseNote(string symbol)
    {
        int i = 0;
        int pitch = PitchClass(symbol, ref i);
        if (!int.TryParse(symbol.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"Note \"{symbol}\" has no octave.");
        // Octaves change at C, so Bb3 is 12 * 4 + 10 = 58 and F#5 is 12 * 6 + 6 = 78.
        return (12 * (octave + 1)) + pitch;
    }

    private static ScoreChord ParseChord(string symbol, double beat, double beats)
    {
        string body = symbol;
        // -1 means no slash, since 0 is a real bass, C. For D/F# the bass becomes 6, and the body
        // "D" gives root 2 with the empty major key.
        int bass = -1;
        int slash = symbol.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0)
        {
            int j = 0;
            string bassText = symbol[(slash + 1)..];
            bass = PitchClass(bassText, ref j);
            if (j != bassText.Length) throw new FormatException($"Chord \"{symbol}\" has a bad bass note.");
            body = symbol[..slash];
        }
        int i = 0;
        int root = PitchClass(body, ref i);
        if (!Qualities.TryGetValue(body[i..], out int[]? intervals))
            throw new FormatException($"Chord \"{symbol}\" is not a known kind.");
        return new ScoreChord(beat, beats, root, bass < 0 ? root : bass, intervals);
    }

    /// <summary>
    /// Returns 0 to 11 and moves i past the letter and accidental, so the caller can read the
    /// octave or chord kind from there.
    /// </summary>
    private static int PitchClass(string text, ref int i)
    {
        if (i >= text.Length) throw new FormatException($"\"{text}\" is not a note.");
        int pitch = char.ToUpperInvariant(text[i]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"\"{text}\" is not a note."),
        };
        i++;
        if (i < text.Length && text[i] == '#') { pitch++; i++; }
        else if (i < text.Length && text[i] == 'b') { pitch--; i++; }
        // Adding 12 first keeps a lowered C at 11 instead of -1; a raised B wraps to 0.
        return (pitch + 12) % 12;
    }

    private static void Walk(string text, int beatsPerBar, Action<string, double, double> visit)
    {
        double beat = 0, barStart = 0;
        foreach (string token in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                // The tolerance absorbs rounding from fractional lengths. An empty bar fails too,
                // so a line cannot open with a bar line.
                if (Math.Abs(beat - barStart - beatsPerBar) > 1e-6)
                    throw new FormatException($"The bar ending at beat {beat.ToString(CultureInfo.InvariantCulture)} has {(beat - barStart).ToString(CultureInfo.InvariantCulture)} beats, not {beatsPerBar}.");
                barStart = beat;
                continue;
            }
            int colon = token.LastIndexOf(':');
            if (colon <= 0 || !double.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out double beats) || beats <= 0)
                throw new FormatException($"\"{token}\" needs a length in beats, like \"C5:1\".");
            // Called before the beat advances, so the callback receives the symbol's start.
            visit(token[..colon], beat, beats);
            beat += beats;
        }
        // The closing bar line is optional: after one, nothing is left over and the check is
        // skipped; otherwise the last bar must be full.
        if (beat - barStart > 1e-6 && Math.Abs(beat - barStart - beatsPerBar) > 1e-6)
            throw new FormatException($"The last bar has {(beat - barStart).ToString(CultureInfo.InvariantCulture)} beats, not {beatsPerBar}.");
    }
}
