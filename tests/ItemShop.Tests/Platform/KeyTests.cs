/*
 * Steps a scene around simulated key presses, and taps buttons through the input rather than by
 * calling them. The frame test depends on the order press, Tick, check, since Pressed changes only
 * when a frame runs. xUnit builds a new instance for each test case, so no key or button state
 * carries over in the fixture.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>Keys reach the game for one frame, and a key that stands for a button taps it as a pointer would.</summary>
public sealed class KeyTests
{
    private readonly UiFixture _ui = new();

    [Fact]
    public void KeyStroke_IsSeenDuringTheNextFrameOnly()
    {
        _ui.Input.KeyPress(Key.Digit3);
        Assert.False(_ui.Input.Pressed(Key.Digit3), "not before the frame that handles it");
        _ui.Scene.Tick(0.1f);
        Assert.True(_ui.Input.Pressed(Key.Digit3), "seen in the next frame");
        Assert.False(_ui.Input.Pressed(Key.Digit4), "and only that key");
        _ui.Scene.Tick(0.1f);
        Assert.False(_ui.Input.Pressed(Key.Digit3), "gone a frame later");
    }

    [Theory]
    [InlineData("open", true, 1, 0)]
    [InlineData("covered", false, 0, 0)]
    [InlineData("hidden", false, 0, 0)]
    [InlineData("locked", true, 0, 1)]
    public void TapButton_ActsOnlyWhereAPointerTapWould(string state, bool reached, int clicks, int refusals)
    {
        var button = _ui.Button("button", UiFixture.Centre, new Vector2(200, 80));
        var refused = 0;
        button.OnRefused(() => refused++);
        // The panel shares the button's centre and is larger both ways, so it covers the whole
        // button.
        if (state == "covered") UiFixture.Panel(_ui.CanvasObject, "window", UiFixture.Centre, new Vector2(400, 400));
        if (state == "hidden") button.Object.SetActive(false);
        // A locked button still counts as reached: the tap returns true and runs the refusal
        // handler instead of clicking.
        if (state == "locked") button.Interactable = false;

        Assert.Equal(reached, _ui.Input.TapButton(button));
        Assert.Equal(clicks, button.ClickCount);
        Assert.Equal(refusals, refused);
    }
}
