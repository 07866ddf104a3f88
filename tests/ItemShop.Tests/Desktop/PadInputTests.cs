/*
 * Drives the game's input from made-up gamepad states and checks which keys are struck, when a
 * held control counts as let go, and how the pad's layout decides which buttons confirm and
 * cancel. Poll samples one state and then ticks the scene once, so an assertion after it sees what
 * that frame saw. The pad object remembers the previous poll, which makes the order of polls part
 * of each test.
 */
using System.Numerics;
using ItemShop.Desktop;
using ItemShop.Platform;
using ItemShop.Tests.Platform;

namespace ItemShop.Tests.Desktop;

/// <summary>A simulated pad, read poll by poll, driving the game's input as the window's pad source does.</summary>
public sealed class PadInputTests
{
    private readonly UiFixture _ui = new();
    private readonly PadInput _pad = new();

    /// <summary>One poll of the pad and the frame after it.</summary>
    private void Poll(PadButtons buttons, Vector2 stick = default, GamepadLayout layout = GamepadLayout.Letters)
    {
        // The sample must come before the tick, since the frame is what turns it into the strokes
        // the tests read.
        _pad.Sample(new PadState(layout, buttons, stick), _ui.Input);
        _ui.Scene.Tick(0.05f);
    }

    [Theory]
    [InlineData(PadButtons.Up, 0, 0, Key.Up)]
    [InlineData(PadButtons.Left, 0, 0, Key.Left)]
    [InlineData(PadButtons.None, 0, 0.8f, Key.Down)] // the stick's y grows downwards
    [InlineData(PadButtons.None, 0.9f, 0.4f, Key.Right)] // its stronger axis wins
    [InlineData(PadButtons.LeftShoulder, 0, 0, Key.PreviousScreen)]
    [InlineData(PadButtons.RightShoulder, 0, 0, Key.NextScreen)]
    [InlineData(PadButtons.Start, 0, 0, Key.Settings)]
    [InlineData(PadButtons.Select, 0, 0, Key.F1)]
    public void ButtonOrStick_StrikesItsKeyOnce(PadButtons button, float x, float y, Key key)
    {
        Poll(button, new Vector2(x, y));
        Assert.True(_ui.Input.Pressed(key), $"{button} ({x}, {y}) strikes {key}");
        Poll(button, new Vector2(x, y));
        Assert.False(_ui.Input.Pressed(key), "held, it does not strike again by itself");
    }

    [Fact]
    public void Stick_LetsGoOnlyMostOfTheWayBack()
    {
        var strokes = new List<bool>();
        // The stick strikes at 0.6 and still counts as held at 0.4, so the next 0.6 is no new
        // stroke. Only 0.2 lets it go, and the last 0.6 strikes again. A single threshold would
        // make a trembling stick strike repeatedly.
        foreach (var y in new[] { 0.6f, 0.4f, 0.6f, 0.2f, 0.6f })
        {
            // Negated because the stick's y grows downwards, so up is negative.
            Poll(PadButtons.None, new Vector2(0, -y));
            strokes.Add(_ui.Input.Pressed(Key.Up));
        }
        Assert.Equal([true, false, false, false, true], strokes);
    }

    [Theory]
    [InlineData(GamepadLayout.Letters, PadButtons.FaceDown, PadButtons.FaceRight)]
    [InlineData(GamepadLayout.Shapes, PadButtons.FaceDown, PadButtons.FaceRight)]
    [InlineData(GamepadLayout.SwappedLetters, PadButtons.FaceRight, PadButtons.FaceDown)] // A sits on the right there
    public void ConfirmClicks_AndCancelIsBackWhenLetGo_AsThePadPrintsThem(GamepadLayout layout, PadButtons confirm, PadButtons cancel)
    {
        Poll(confirm, layout: layout);
        Assert.True(_ui.Input.Pressed(Key.Click), "the confirming button clicks");
        // This poll also lets go of the confirming button. Cancel has only been pressed so far,
        // and the empty poll after it is what makes it a back.
        Poll(cancel, layout: layout);
        Assert.False(_ui.Input.BackReleased, "back waits for the button to be let go, as Escape does");
        Poll(PadButtons.None, layout: layout);
        Assert.True(_ui.Input.BackReleased, "let go, it is the back key");
    }

    [Fact]
    public void PadPulledOut_LetsGoOfWhatItHeld_WithoutActing()
    {
        for (var i = 0; i < 4; i++) _ui.Button("row" + i, new Vector2(360, 1000 - i * 150), new Vector2(300, 80));
        // The rows are added before the build is finished and before the first poll, so the focus
        // has somewhere to move.
        _ui.Scene.FinishBuild();
        Poll(PadButtons.Down);
        Poll(PadButtons.None);
        // Down is pressed anew after the empty poll, together with the button that cancels in the
        // default Letters layout. Both are still held when the pad goes.
        Poll(PadButtons.Down | PadButtons.FaceRight);
        var focused = _ui.Input.Focus.TargetObject;
        // A null state means that no pad is there. It must release Down without moving the focus,
        // and the cancel button without the back that letting go normally gives.
        _pad.Sample(null, _ui.Input);
        // Twenty frames of 0.05 make one second, time in which a Down still taken as held could
        // move the focus.
        for (var i = 0; i < 20; i++) _ui.Scene.Tick(0.05f);
        Assert.Same(focused, _ui.Input.Focus.TargetObject);
        Assert.False(_ui.Input.BackReleased, "the cancel button held when it went is not a back");
        Poll(PadButtons.Down);
        Assert.True(_ui.Input.Pressed(Key.Down), "plugged in again, it works as before");
    }

    [Theory]
    [InlineData("Xbox 360 Controller", GamepadLayout.Letters)]
    [InlineData("PS4 Controller", GamepadLayout.Shapes)]
    [InlineData("Sony Interactive Entertainment Wireless Controller", GamepadLayout.Shapes)]
    [InlineData("DualSense Wireless Controller", GamepadLayout.Shapes)]
    [InlineData("Nintendo Switch Pro Controller", GamepadLayout.SwappedLetters)]
    [InlineData("", GamepadLayout.Letters)]
    public void PadName_TellsHowItNamesItsButtons(string name, GamepadLayout layout)
    {
        // An empty name must still give a layout, and falls to Letters.
        Assert.Equal(layout, PadInput.LayoutOf(name));
    }
}
