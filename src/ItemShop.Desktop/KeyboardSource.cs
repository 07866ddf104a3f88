using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// The window's keyboard for the game: each stroke since the last poll as the key it stands for (<see cref="DesktopKeys"/>);
/// the focus's keys are told going down and, once raylib sees them up, coming up, so that held they repeat.
/// </summary>
internal sealed class KeyboardSource
{
    private readonly Dictionary<KeyboardKey, Key> _held = [];

    /// <summary>Hands this poll's strokes to the input; true when Escape was among them (the back key has its own path).</summary>
    public bool Read(InputRouter input, Action fullScreen)
    {
        foreach (var (raw, key) in _held.ToList())
        {
            if (!Raylib.IsKeyUp(raw)) continue;
            input.KeyUp(key);
            _held.Remove(raw);
        }
        var escape = false;
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.Escape) escape = true;
            // Alt or Shift pressed and let go within this poll still holds for the key after it.
            if (key is (int)KeyboardKey.LeftAlt or (int)KeyboardKey.RightAlt) alt = true;
            if (key is (int)KeyboardKey.LeftShift or (int)KeyboardKey.RightShift) shift = true;
            var (game, full) = DesktopKeys.Of((KeyboardKey)key, alt, shift);
            if (full) fullScreen();
            if (game is not { } k) continue;
            if (!DesktopKeys.Holds(k)) input.KeyPress(k);
            else
            {
                // Struck again before raylib saw it up: that stroke's hold ends here.
                if (_held.Remove((KeyboardKey)key, out var was)) input.KeyUp(was);
                input.KeyDown(k);
                _held[(KeyboardKey)key] = k;
            }
        }
        return escape;
    }
}
