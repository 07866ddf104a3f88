namespace ItemShop.Host;

/// <summary>
/// Runs a test script against a game host: taps, waits, clock moves, the app's life cycle, set-up through
/// fields and methods, and expectations. Prints one line per expectation and closes with the totals.
/// </summary>
public sealed class ScriptRunner
{
    public const int Passed = 0;
    public const int Failed = 1;
    public const int Error = 2;

    private readonly GameHost _host;
    private readonly TextWriter _output;
    private readonly Func<string, string?>? _screenshot;
    private readonly Func<string, string?>? _texts;
    private readonly Action<int, int>? _resize;
    private int _passed;
    private int _failed;

    /// <param name="screenshot">Saves the window to a file and gives null, or why it could not; null in headless
    /// mode, where "screenshot" is an error.</param>
    /// <param name="texts">Writes the size each text on screen is drawn at to a file, as "screenshot" saves the
    /// window; null in headless mode, where "texts" is an error.</param>
    /// <param name="resize">Gives the window another size; headless, "window" resizes the canvas instead.</param>
    public ScriptRunner(GameHost host, TextWriter output, Func<string, string?>? screenshot = null, Func<string, string?>? texts = null,
        Action<int, int>? resize = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(output);
        _host = host;
        _output = output;
        _screenshot = screenshot;
        _texts = texts;
        _resize = resize;
    }

    /// <summary>Runs the whole script; 0 when every expectation held, 1 when one failed, 2 on a script error.</summary>
    /// <param name="fileName">How the script is named in messages ("script.txt:7: ...").</param>
    public int Run(string scriptText, string fileName)
    {
        ArgumentNullException.ThrowIfNull(scriptText);
        ArgumentNullException.ThrowIfNull(fileName);
        _passed = 0;
        _failed = 0;
        List<ScriptCommand> commands;
        try
        {
            commands = ScriptCommand.ParseScript(scriptText);
        }
        catch (ScriptException e)
        {
            return Stop($"{fileName}:{e.Line}: {e.Message}");
        }

        foreach (var command in commands)
        {
            try
            {
                Execute(command, fileName);
            }
            catch (ScriptException e)
            {
                return Stop($"{fileName}:{command.Line}: {command.Verb}: {e.Message}");
            }
#pragma warning disable CA1031 // whatever the game throws ends the script with its line, not the process
            catch (Exception e)
#pragma warning restore CA1031
            {
                _host.Log.Diagnostic(e.ToString());
                return Stop($"{fileName}:{command.Line}: {command.Verb}: the game threw {e.GetType().Name}: {e.Message}");
            }
        }
        Close();
        return _failed == 0 ? Passed : Failed;
    }

    private void Execute(ScriptCommand c, string fileName)
    {
        // Between a quit and a restart the clock may move: the time the game stays closed.
        if (_host.Stopped && c.Verb is not ("restart" or "clock")) throw new ScriptException("the game has quit");
        switch (c.Verb)
        {
            case "tap":
                if (_host.TryTap(c.Path) is { } error) throw new ScriptException(error);
                break;
            case "back":
                _host.Back();
                break;
            case "key":
                _host.Press(ScriptCommand.KeyOf(c.Path)!.Value);
                break;
            case "wait" when c.Until:
                WaitUntil(c);
                break;
            case "wait":
                _host.Step(c.Seconds);
                break;
            case "clock":
                if (c.Jump is { } by) _host.Clock.Jump(by);
                else _host.Clock.Set(c.Moment!.Value);
                break;
            case "background":
                _host.Background();
                break;
            case "return":
                _host.Return();
                break;
            case "quit":
                _host.Quit();
                break;
            case "restart":
                _host.Restart();
                break;
            case "set":
                var slot = c.Name!.Locate(_host);
                slot.Set(ScriptValues.Convert(c.Value, slot.Type));
                break;
            case "call":
                ScriptCall.Invoke(_host, c.Name!, c.Args);
                break;
            case "expect":
                Expect(c, fileName);
                break;
            case "screenshot" or "texts":
                if ((c.Verb == "texts" ? _texts : _screenshot) is not { } save) throw new ScriptException("there is no window in headless mode");
                if (save(c.Path) is { } failed) throw new ScriptException(failed);
                break;
            case "window":
                if (_resize != null) _resize(c.Size.Width, c.Size.Height);
                else _host.ResizeCanvas(c.Size.Width, c.Size.Height);
                _host.Frame();
                break;
            default:
                throw new ScriptException("unknown command");
        }
    }

    // Frame by frame, so a play from outside (real keys, clicks) is looked at as soon as it has happened.
    private void WaitUntil(ScriptCommand c)
    {
        var frames = Math.Max(1, (int)MathF.Round(c.Seconds / GameHost.FrameTime));
        for (var i = 0; i < frames && !_host.Stopped; i++)
        {
            if (ScriptValues.Holds(c.Name!.Read(_host), c.Op, c.Value)) return;
            _host.Frame();
        }
    }

    private void Expect(ScriptCommand c, string fileName)
    {
        var actual = c.Name!.Read(_host);
        var held = ScriptValues.Holds(actual, c.Op, c.Value);
        if (held) _passed++;
        else _failed++;
        _output.WriteLine($"{(held ? "ok" : "FAIL")} {fileName}:{c.Line}: {c.Expression} (actual {ScriptValues.Show(actual)})");
    }

    private int Stop(string message)
    {
        _output.WriteLine(message);
        Close();
        return Error;
    }

    private void Close() => _output.WriteLine($"{_passed} passed, {_failed} failed");
}
