/*
 * Checks the table that turns a keyboard stroke, with its Alt and Shift state, into a pair: the
 * game key it stands for, or null for none, and whether it switches full screen. The two halves
 * are independent, so a stroke may give a key, a window action or neither.
 */
using ItemShop.Desktop;
using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Tests.Desktop;

public class DesktopKeysTests
{
    [Theory]
    [InlineData(KeyboardKey.One, false, Key.Digit1, false)]
    [InlineData(KeyboardKey.Five, false, Key.Digit5, false)]
    [InlineData(KeyboardKey.Kp3, false, Key.Digit3, false)]
    [InlineData(KeyboardKey.Six, false, null, false)]
    [InlineData(KeyboardKey.Enter, false, Key.Enter, false)]
    [InlineData(KeyboardKey.KpEnter, false, Key.Enter, false)]
    [InlineData(KeyboardKey.Enter, true, null, true)] // Alt+Enter is the window's, and confirms nothing
    [InlineData(KeyboardKey.F11, false, null, true)]
    [InlineData(KeyboardKey.F1, false, Key.F1, false)]
    [InlineData(KeyboardKey.Escape, false, null, false)] // the back key has its own path
    [InlineData(KeyboardKey.Up, false, Key.Up, false)]
    [InlineData(KeyboardKey.Left, false, Key.Left, false)]
    [InlineData(KeyboardKey.Tab, false, Key.Next, false)]
    [InlineData(KeyboardKey.Space, false, Key.Click, false)]
    public void Stroke_StandsForItsKeyOrFullScreen(KeyboardKey key, bool alt, Key? game, bool fullScreen)
    {
        // Comparing the whole pair also catches a stroke that does both: Alt+Enter must give
        // (null, true), so switching full screen does not confirm a choice too.
        Assert.Equal((game, fullScreen), DesktopKeys.Of(key, alt));
    }

    [Fact]
    public void ShiftTab_GoesBack()
    {
        Assert.Equal((Key.Previous, false), DesktopKeys.Of(KeyboardKey.Tab, alt: false, shift: true));
    }
}
