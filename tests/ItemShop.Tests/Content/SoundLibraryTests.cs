/*
 * Checks the game's sound catalogue and the code that synthesises it, from single notes up to
 * finished WAV bytes. The catalogue tests take names from fixed lists and fetch each clip through
 * SoundLibrary.Get, then judge its samples by numbers: range, loudness, ending, loop seam. The
 * tests below them build small Arrangement, AudioClip, Synth and Score inputs whose exact result
 * can be worked out by hand. Clips from the library are shared objects that make their samples on
 * demand, so a test that releases one relies on its being made again identically.
 */
using System.Buffers.Binary;
using System.Text;
using ItemShop.Content;
using ItemShop.Content.Audio;
using ItemShop.Platform;

namespace ItemShop.Tests.Content;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// The names are compared with the library as sorted lists, so their order here is free, but a
    /// sound added to or dropped from the library fails the test until this list follows.
    /// </summary>
    private static readonly string[] Expected =
    [
        "push", "cancel", "coin", "plus", "update_effect", "completed", "failed", "smoke",
        "item_get", "add_adventurer", "add_counter", "extension", "room_add", "bgm1", "bgm2", "bgm3",
    ];

    public static TheoryData<string> AllNames => [.. Expected];

    private static readonly string[] MusicNames = ["bgm1", "bgm2", "bgm3"];

    public static TheoryData<string> Music => [.. MusicNames];

    [Fact]
    public void Names_ListEveryGameSound()
    {
        // Sorting both sides by ordinal value leaves only the contents to differ; a duplicate, a
        // missing name or an extra one each breaks the equality.
        Assert.Equal(Expected.Order(StringComparer.Ordinal), SoundLibrary.Names.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Get_EachName_GivesOneAudibleClipWithinRange(string name)
    {
        AudioClip clip = SoundLibrary.Get(name);
        // Asking twice must hand back the very same object, so the samples are held once however
        // often a sound is requested.
        Assert.Same(clip, SoundLibrary.Get(name));
        Assert.Equal(name, clip.Name);

        float[] s = clip.Samples;
        // Length in seconds times rate need not be a whole number, so one sample of rounding is
        // allowed either way.
        Assert.True(Math.Abs(s.Length - (clip.LengthSeconds * clip.SampleRate)) <= 1,
            $"{name}: {s.Length} samples for {clip.LengthSeconds} s at {clip.SampleRate} Hz");
        // The test is written as "not inside" because NaN fails both comparisons and is therefore
        // caught; "x < -1 || x > 1" would let it through. FindIndex gives -1 when no sample is
        // outside.
        int outside = Array.FindIndex(s, x => !(x >= -1f && x <= 1f));
        Assert.True(outside < 0, $"{name}: sample {outside} is {(outside < 0 ? 0 : s[outside])}, outside -1..1");
        // RMS is the root of the mean square, so a clip of near silence with one loud spike still
        // counts as too quiet. Squaring in double keeps small samples from losing precision.
        double rms = Math.Sqrt(s.Average(x => (double)x * x));
        Assert.True(rms > 0.02, $"{name}: RMS {rms:F4} is too quiet to hear");
        // An effect stops after its last sample, so it must have faded to almost zero by then.
        // Music is left out because it wraps to its start, which the seam test covers.
        if (!name.StartsWith("bgm", StringComparison.Ordinal))
            Assert.True(Math.Abs(s[^1]) < 1e-3, $"{name}: ends on {s[^1]}, which would click");
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("BGM1")]
    [InlineData("")]
    public void Get_UnknownName_Throws(string name)
    {
        Assert.Throws<KeyNotFoundException>(() => SoundLibrary.Get(name));
    }

    [Fact]
    public void MusicTracks_AreLongEnoughAndDifferent()
    {
        AudioClip[] tracks = [.. MusicNames.Select(SoundLibrary.Get)];
        foreach (AudioClip t in tracks)
            Assert.True(t.LengthSeconds >= 30f, $"{t.Name} lasts {t.LengthSeconds} s, less than 30 s");

        for (int a = 0; a < tracks.Length; a++)
        {
            for (int b = a + 1; b < tracks.Length; b++)
            {
                // Tracks may differ in length, so only the stretch both have is compared, and
                // dividing by n turns the sum into a mean difference per sample.
                int n = Math.Min(tracks[a].Samples.Length, tracks[b].Samples.Length);
                double diff = 0;
                for (int i = 0; i < n; i++) diff += Math.Abs(tracks[a].Samples[i] - tracks[b].Samples[i]);
                Assert.True(diff / n > 0.02, $"{tracks[a].Name} and {tracks[b].Name} are nearly the same ({diff / n:F4})");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicTrack_LoopsWithoutAClick(string name)
    {
        float[] s = SoundLibrary.Get(name).Samples;
        int n = s.Length;
        // On repeat, the last sample is followed directly by the first, so this is the step a
        // listener would hear at the wrap.
        float seam = Math.Abs(s[0] - s[n - 1]);

        // The step across the seam must look like the steps around it.
        float local = 0;
        // Takes the largest step among the 64 before the end and the 64 after the start. At i = 1
        // these are s[n-1] against s[n-2] and s[1] against s[0], so the seam itself is never
        // included in its own yardstick.
        for (int i = 1; i <= 64; i++)
        {
            local = Math.Max(local, Math.Abs(s[n - i] - s[n - i - 1]));
            local = Math.Max(local, Math.Abs(s[i] - s[i - 1]));
        }
        // The limit scales with how lively the music is there: with steps of 0.01 nearby, a seam
        // of up to 0.0201 passes. The small constant keeps a silent seam from failing on rounding.
        Assert.True(seam <= (2 * local) + 1e-4f, $"{name}: jump of {seam:F4} at the seam, steps nearby at most {local:F4}");
    }

    [Fact]
    public void Loop_SoundsTheSameAsItselfPlayedOnRepeat()
    {
        // Two bars at 120 bpm are exactly 88200 samples, so three copies line up sample for sample.
        float[] once = SmallLoop(repeats: 1);
        float[] thrice = SmallLoop(repeats: 3);
        Assert.Equal(3 * once.Length, thrice.Length);

        // The middle copy has a whole loop of history: ringing notes, filter and room echoes.
        double worst = 0;
        int at = 0;
        // Sample i of the single loop is held against the same place in the second copy, which
        // starts at once.Length. A tail that is not wrapped round to the start would show as a
        // difference in the first samples.
        for (int i = 0; i < once.Length; i++)
        {
            double d = Math.Abs(once[i] - thrice[once.Length + i]);
            if (d > worst) (worst, at) = (d, i);
        }
        Assert.True(worst < 1e-3, $"the loop differs from its repeat by {worst:F4} at sample {at}");
    }

    private static float[] SmallLoop(int repeats)
    {
        // Each repeat is two bars of four beats. At 120 bpm a beat is half a second, so a repeat
        // lasts 4 s, or 4 x 22050 = 88200 samples.
        string bars = string.Join(" | ", Enumerable.Repeat("C:4 | G7:4", repeats));
        var a = new Arrangement(22050, 120, 4, bars);
        for (int r = 0; r < repeats; r++)
        {
            // Repeat r starts at beat 8r, so the same three notes land at the same place in every
            // copy. The last one starts at beat 7.5 and is one beat long, ending half a beat past
            // the seam.
            double b = r * 8;
            a.Play(b, 1, 48, 0.5f, Instrument.SoftBass);
            a.Play(b + 4, 2, 71, 0.4f, Instrument.Pad);
            a.Play(b + 7.5, 1, 76, 0.6f, Instrument.MusicBox); // rings on over the seam
        }
        return a.Finish(lowPassHz: 5000f, roomMix: 0.25f, maxPeak: 0.7f, targetRms: 1f);
    }

    [Fact]
    public void ToWav_WritesMonoPcmHeaderAndClampedSamples()
    {
        // Covers zero, both halves, both full-scale ends and one value beyond each end, so
        // rounding and clamping are seen in a single clip.
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 1.5f, -2f];
        var clip = new AudioClip("test", 22050, samples.Length / 22050f, () => samples);

        byte[] wav = AudioClip.ToWav(clip);

        // Seven samples of two bytes after a 44-byte header make 58 bytes; the RIFF size field
        // leaves out its own first 8 bytes and so reads 50.
        Assert.Equal(44 + (samples.Length * 2), wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));      // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));  // bytes per second
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(32)));      // block align
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));     // bits
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));

        short[] pcm = [.. Enumerable.Range(0, samples.Length).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + (2 * i))))];
        // Samples scale by 32767: 0.5 gives 16383.5 and rounds to 16384. Values past full scale
        // are clamped before conversion, so -2 becomes -32767 instead of wrapping round, and
        // -32768 is not used.
        Assert.Equal([0, 16384, -16384, 32767, -32767, 32767, -32767], pcm);
    }

    [Fact]
    public void Clip_IsMadeOnceOnFirstUseEvenWhenAskedFromManyThreads()
    {
        int calls = 0;
        var clip = new AudioClip("lazy", 22050, 1f, () =>
        {
            // Should the factory run on several threads at once, a plain increment could lose a
            // count and hide the very fault being looked for.
            Interlocked.Increment(ref calls);
            return new float[22050];
        });
        Assert.False(clip.IsGenerated, "nothing is made before first use");

        Parallel.For(0, 16, _ => Assert.Equal(22050, clip.Samples.Length));
        // An explicit Generate after the samples exist must not run the factory again, or the
        // count below would be 2.
        clip.Generate();

        Assert.True(clip.IsGenerated, "made after first use");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Clip_LetGo_IsMadeAgainTheSameOnTheNextRead()
    {
        // A sound of the game's own, made in code: the player may ask for it again after letting it go.
        var sound = SoundLibrary.Get(SoundLibrary.Names.First(n => !MusicNames.Contains(n)));
        // Making the WAV reads the samples, so the clip is generated here and there is something
        // to let go.
        var wav = AudioClip.ToWav(sound);

        sound.Release();

        Assert.False(sound.IsGenerated, "the samples are let go");
        // Comparing whole WAVs demands that synthesis be repeatable: any random source in it must
        // restart from the same state each time.
        Assert.Equal(wav, AudioClip.ToWav(sound));
    }

    [Fact]
    public void Clip_BadArgumentsOrEmptyResult_AreRejected()
    {
        // A factory that works, so each rejection below comes from the one argument that is bad.
        Func<float[]> one = () => [0f];
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip(" ", 22050, 1f, one));
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("x", 0, 1f, one));
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("x", 22050, float.NaN, one));
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("x", 22050, 0f, one));
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("x", 22050, 1f, null!));

        // An empty result cannot be known until the factory runs, so construction succeeds and the
        // first read of Samples throws.
        var empty = new AudioClip("empty", 22050, 1f, () => []);
        Assert.Throws<InvalidOperationException>(() => empty.Samples);
    }

    [Theory]
    [InlineData(440f, 0f, 1.0)]     // held: long vector run
    [InlineData(97f, 0.5f, 0.5)]    // decaying
    [InlineData(1000f, 0f, 0.002)]  // too short for the vector path
    public void RenderNote_FollowsTheExactSine(float hz, float decay, double length)
    {
        const int Rate = 22050;
        // A single partial makes the note comparable with one sine computed directly.
        var pure = new Instrument { Partials = [new(1f, 1f, 1f)], Attack = 0.0005f, Decay = decay, Release = 0.05f };

        float[] note = Synth.RenderNote(Rate, length, hz, pure, int.MaxValue);

        // w is the phase step per sample in radians, about 0.125 for 440 Hz at this rate, and r is
        // the factor by which the level shrinks each sample.
        double w = 2 * Math.PI * hz / Rate, r = Synth.DecayPerSample(decay, Rate);
        // Only samples between attack and release follow the plain formula. The attack is 0.0005 x
        // 22050, cut to 11 samples; the 0.002 s note is held for 44, leaving 11 to 43 to compare.
        int attack = (int)(pure.Attack * Rate), held = Math.Min(note.Length, (int)(length * Rate));
        Assert.True(held > attack, "the test note has a held part");
        double worst = 0;
        // Each expected value is computed afresh from i, so an error that builds up along the
        // rendered note is not shared by the reference.
        for (int i = attack; i < held; i++)
            worst = Math.Max(worst, Math.Abs(note[i] - (Math.Pow(r, i) * Math.Sin(i * w))));
        Assert.True(worst < 1e-4, $"{hz} Hz strays {worst:E2} from the exact sine");
    }

    /// <summary>
    /// Octave o starts at MIDI number 12 x (o + 1), so F#5 is 72 + 6 = 78 and Bb3 is 48 + 10 = 58.
    /// The cases cover natural, sharp and flat.
    /// </summary>
    [Theory]
    [InlineData("C4:1", 60)]
    [InlineData("A4:1", 69)]
    [InlineData("F#5:1", 78)]
    [InlineData("Bb3:1", 58)]
    public void Score_ReadsNotesAsMidiNumbers(string line, int midi)
    {
        Assert.Equal(midi, Score.Melody(line, 1).Single().Midi);
    }

    /// <summary>
    /// The last three lines would fill a 3-beat bar if let through: an unknown letter, a zero
    /// length beside a 3, and a missing length that would fit if read as 1. They must fail on the
    /// note itself, not on the count.
    /// </summary>
    [Theory]
    [InlineData("C5:1 D5:1 |")]   // a bar of two beats in 3/4
    [InlineData("C5:3 | E5:2")]   // a short last bar
    [InlineData("H5:3")]
    [InlineData("C5:0 E5:3")]
    [InlineData("C5 E5:2")]
    public void Score_MiscountedOrBadLine_IsRejected(string line)
    {
        Assert.Throws<FormatException>(() => Score.Melody(line, 3));
    }
}
