/*
 * Checks how an AudioSource moves its volume over time and changes clips through a fade. Time
 * advances only through Step, which drives the host, so the elapsed seconds are exact sums. The
 * RecordingAudio behind the host tells which clip is sounding now and which were started, while
 * the source itself gives its volume and the clip it is fading to.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public class AudioFadeTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly AudioSource _source;
    private readonly AudioClip _a = Clip("a"), _b = Clip("b");

    public AudioFadeTests()
    {
        _source = _game.Host.Scene.CreateRoot("speaker").AddComponent<AudioSource>();
        _source.Loop = true;
    }

    private RecordingAudio Audio => (RecordingAudio)_game.Host.Audio;

    private static AudioClip Clip(string name) => new(name, 8000, 1, () => new float[8000]);

    private void Step(float seconds) => _game.Host.Step(seconds);

    [Fact]
    public void FadeTo_GlidesOverItsTime_AndStopsThere()
    {
        _source.Volume = 1;
        _source.FadeTo(0.2f, 0.5f);
        Step(0.25f);
        // Halfway from 1 to 0.2 is 0.6, and the range allows 0.05 on either side. The next step
        // runs past the end, where the volume must rest exactly on its target.
        Assert.InRange(_source.Volume, 0.55f, 0.65f);
        Step(0.5f);
        Assert.Equal(0.2f, _source.Volume);
        // A fade of no length takes effect at once, without a Step.
        _source.FadeTo(0.9f, 0);
        Assert.Equal(0.9f, _source.Volume);
    }

    [Fact]
    public void PlayFaded_KeepsTheOldClipWhileItFadesOut_ThenStartsTheNewFromSilence()
    {
        _source.Clip = _a;
        _source.Volume = 0.8f;
        _source.Play();
        _source.PlayFaded(_b, 0.8f, 0.5f);
        Step(0.1f);
        // At 0.1 s the old clip still sounds and the new one waits in FadingTo. By 0.3 s they have
        // changed over, and by 0.6 s the volume is back at 0.8.
        Assert.Equal(("a", _b), (Audio.Playing[_source], _source.FadingTo));
        Step(0.2f);
        Assert.Equal("b", Audio.Playing[_source]);
        Assert.Null(_source.FadingTo);
        Assert.True(_source.Volume < 0.8f, "the new clip rises");
        Step(0.3f);
        Assert.Equal(0.8f, _source.Volume);
    }

    [Theory]
    [InlineData(false, 0.7f)] // a stopped source
    [InlineData(true, 0f)]    // a silent one
    public void PlayFaded_OnANotHeardSource_StartsTheClipAtOnce(bool playing, float volume)
    {
        _source.Clip = _a;
        _source.Volume = volume;
        if (playing) _source.Play();
        _source.PlayFaded(_b, 0.5f, 0.5f);
        Assert.Equal("b", Audio.Playing[_source]);
        // With nothing to fade out, only the rise remains, so 0.3 s is enough although the fade
        // was given 0.5 s.
        Step(0.3f);
        Assert.Equal(0.5f, _source.Volume);
    }

    [Fact]
    public void ChangesDuringAFadeOut_TakeTheLatestClipAndVolume()
    {
        _source.Clip = _a;
        _source.Volume = 1;
        _source.Play();
        _source.PlayFaded(_b, 1, 0.5f);
        _source.PlayFaded(_a, 1, 0.5f);
        _source.FadeTo(0.3f, 0.5f);
        Step(0.6f);
        // Clip a counts twice because it is started again after the fade-out, even though it was
        // the one fading.
        Assert.Equal(2, Audio.Played.Count(n => n == "a"));
        Assert.Equal(0.3f, _source.Volume);

        _source.PlayFaded(_b, 1, 0.5f);
        // Setting Volume directly cuts the fade short: the waiting clip starts immediately at the
        // volume given.
        _source.Volume = 0.4f;
        Assert.Equal(("b", 0.4f), (Audio.Playing[_source], _source.Volume));
    }

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }
}
