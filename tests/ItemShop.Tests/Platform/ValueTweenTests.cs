/*
 * Checks tweens that hand their values to a callback instead of writing a transform. Each test
 * starts ValueTo or ColorTo with an owner object, advances the scene by a number of frames and
 * looks at what the callback received. The owner matters for IsTweening and for ending the calls
 * once it is destroyed.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class ValueTweenTests
{
    private readonly Scene _scene = new();
    private readonly SceneObject _obj;

    public ValueTweenTests()
    {
        _obj = _scene.CreateRoot("obj");
        _scene.FinishBuild();
    }

    private TweenRunner Tweens => _scene.Tweens;

    private void Run(int frames, float dt)
    {
        for (var i = 0; i < frames; i++) _scene.Tick(dt);
    }

    [Theory]
    [InlineData(EaseType.Linear)]
    [InlineData(EaseType.EaseInSine)]
    [InlineData(EaseType.EaseOutBounce)]
    [InlineData(EaseType.EaseOutBack)]
    [InlineData(EaseType.Spring)]
    public void ValueTo_FeedsEachStepAndEndsExactlyOnTo(EaseType ease)
    {
        var got = new List<float>();
        // 0.1 s frames do not add up to 0.7 s exactly: the last step must still land on "to".
        Tweens.ValueTo(_obj, 3, 7.3f, got.Add, new TweenArgs { Time = 0.7f, Ease = ease });

        // Twelve frames last well past the 0.7 s, so any call made after the end would show in the
        // count.
        Run(12, 0.1f);

        // Rounding decides whether the seventh frame already reaches 0.7 s or an eighth is needed,
        // so both counts are right.
        Assert.InRange(got.Count, 7, 8);
        Assert.Equal(7.3f, got[^1]);
        Assert.False(Tweens.IsTweening(_obj), "finished after its time");
        if (ease == EaseType.Linear)
        {
            Assert.True(MathF.Abs(got[0] - (3 + 4.3f / 7)) < 1e-4f, $"first step a seventh of the way, got {got[0]}");
            Assert.True(got.Zip(got.Skip(1)).All(p => p.First < p.Second), "linear values rise: " + string.Join(", ", got));
        }
    }

    [Fact]
    public void ValueTo_WithOvershootingEase_PassesOnTheOvershoot()
    {
        var got = new List<float>();
        Tweens.ValueTo(_obj, 0, 10, got.Add, new TweenArgs { Time = 1, Ease = EaseType.EaseOutBack });

        Run(4, 0.25f);

        // The second frame is at half time, where the ease gives 1.0876975 of the way to 10. The
        // callback gets it uncapped.
        Assert.True(MathF.Abs(got[1] - 10.876975f) < 1e-3f, $"halfway past the end value, got {got[1]}");
        Assert.Equal(10, got[^1]);
    }

    [Fact]
    public void OverlappingColourFlashes_EndOnTheLastOnesFinalColour()
    {
        var baseColour = new Color(0.2f, 0.4f, 0.6f);
        var flashColour = new Color(1, 1, 0.5f);
        var image = _obj.AddComponent<Image>();
        image.Color = baseColour;
        // One flash is two tweens: up to the flash colour in 0.25 s, then back after a delay of
        // the same length.
        void Flash()
        {
            Tweens.ColorTo(_obj, baseColour, flashColour, c => image.Color = c, new TweenArgs { Time = 0.25f });
            Tweens.ColorTo(_obj, flashColour, baseColour, c => image.Color = c, new TweenArgs { Time = 0.25f, Delay = 0.25f });
        }

        Flash();
        Run(2, 0.05f);
        Flash(); // a second hit 0.1 s later, while the first flash is still lit
        // Reaches 0.35 s, when the second flash has just risen fully. The first one's fade is then
        // 40% done and would leave blue at 0.54 if it wrote last, so the later tween has to win.
        Run(5, 0.05f);
        var atSecondPeak = image.Color;
        Run(20, 0.05f);

        Assert.True(MathF.Abs(atSecondPeak.B - flashColour.B) < 1e-3f, $"at 0.35 s the second flash is lit, got {atSecondPeak}");
        Assert.Equal(baseColour, image.Color);
        Assert.False(Tweens.IsTweening(_obj), "all four tweens finished");
    }

    [Fact]
    public void ValueTo_OwnerDestroyed_StopsCalling()
    {
        var calls = 0;
        // Lasts 1 s while only 0.5 s is run, so the calls end because the owner goes and not
        // because time is up.
        Tweens.ValueTo(_obj, 0, 1, _ => calls++, new TweenArgs { Time = 1 });
        Run(2, 0.1f);

        _scene.Destroy(_obj);
        Run(3, 0.1f);

        Assert.Equal(3, calls); // two frames, plus the frame at whose end it was destroyed
    }
}
