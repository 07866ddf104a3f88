using System.Numerics;
using ItemShop.Desktop;
using ItemShop.Platform;
using ItemShop.Tests.Platform;

namespace ItemShop.Tests.Desktop;

/// <summary>The window's polls between two frames, as the sampler turns them into the game's input.</summary>
public class InputSamplerTests
{
    private static readonly Vector2 Off = new(100, 100);
    private static readonly Vector2 Moved = new(0.2f, 0.3f);

    /// <summary>One poll: where the pointer is, whether the button is down, the gesture drag vector, the back key.</summary>
    private static InputState Poll(Vector2 at, bool down = false, Vector2? drag = null, bool escPressed = false, bool escDown = false,
        Vector2? mouse = null) =>
        new(at, true, down, 0, escPressed, escDown, drag ?? Moved, mouse ?? new Vector2(270, 480));

    public static TheoryData<string, int> Clicks => new()
    {
        // press and release in two polls of the same frame
        { "move,down,up", 1 },
        // press and release within one poll: the state never changes, the drag vector drops to zero
        { "move,quick", 1 },
        // held over several frames, then let go
        { "move,down,frame,down,frame,up", 1 },
        // two separate quick clicks in one frame
        { "move,quick,move,quick", 2 },
        // a pointer that only moves, and one that rests after a click (the vector stays zero)
        { "move,move", 0 },
        { "move,down,up,frame,rest,rest", 1 },
        // a move and a quick click heard in one poll (a synthetic click that jumps to its place): the vector was
        // zero from the click before, is left at zero by this press, and only the pointer's move shows it
        { "move,quick,movequick", 2 },
        { "move,down,up,movequick,movequick", 3 },
        // after a click the window changes size under a resting pointer: its canvas point moves, the pointer does not
        { "move,quick,resize,resize", 1 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void PollsBetweenFrames_ReachTheButtonOncePerClick(string polls, int expected)
    {
        var ui = new UiFixture();
        var button = ui.Button("button", UiFixture.Centre, new Vector2(200, 100));
        ui.Scene.FinishBuild();
        var sampler = new InputSampler();
        var at = UiFixture.Centre;
        var drag = Moved;
        var mouse = new Vector2(270, 480);
        foreach (var step in polls.Split(','))
        {
            switch (step)
            {
                case "move":
                    drag += new Vector2(0.01f, 0);
                    mouse += new Vector2(1, 0);
                    sampler.Sample(Poll(at, drag: drag, mouse: mouse), ui.Input);
                    break;
                case "down":
                    sampler.Sample(Poll(at, down: true, drag: Vector2.Zero, mouse: mouse), ui.Input);
                    drag = Vector2.Zero;
                    break;
                case "up":
                case "rest":
                    sampler.Sample(Poll(at, drag: drag, mouse: mouse), ui.Input);
                    break;
                case "quick":
                case "movequick":
                    if (step == "movequick") mouse += new Vector2(3, 1);
                    drag = Vector2.Zero;
                    sampler.Sample(Poll(at, drag: drag, mouse: mouse), ui.Input);
                    break;
                case "resize":
                    sampler.Sample(Poll(at + new Vector2(5, 0), drag: drag, mouse: mouse), ui.Input);
                    break;
                case "frame":
                    ui.Scene.Tick(1 / 30f);
                    break;
            }
        }
        ui.Scene.Tick(1 / 30f);
        Assert.True(button.ClickCount == expected, $"{polls}: expected {expected} clicks, got {button.ClickCount}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EscapeStroke_IsOneBackKeyWhenLetGo(bool withinOnePoll)
    {
        var ui = new UiFixture();
        ui.Scene.FinishBuild();
        var sampler = new InputSampler();
        var backs = 0;
        sampler.Sample(Poll(Off, escPressed: true, escDown: !withinOnePoll), ui.Input);
        ui.Scene.Tick(1 / 30f);
        if (ui.Input.BackReleased) backs++;
        sampler.Sample(Poll(Off), ui.Input);
        ui.Scene.Tick(1 / 30f);
        if (ui.Input.BackReleased) backs++;
        ui.Scene.Tick(1 / 30f);
        if (ui.Input.BackReleased) backs++;
        Assert.True(backs == 1, $"one back key per stroke, got {backs}");
    }

    [Fact]
    public void RestingPointer_HoversTheButtonUnderIt_UntilItLeaves()
    {
        var ui = new UiFixture();
        var button = ui.Button("button", UiFixture.Centre, new Vector2(200, 100));
        ui.Scene.FinishBuild();
        var sampler = new InputSampler();
        sampler.Sample(Poll(UiFixture.Centre), ui.Input);
        ui.Scene.Tick(1 / 30f);
        Assert.True(button.Hovered && ui.Input.HoverAnswers, "the pointer over the button hovers it and answers");
        button.Interactable = false;
        ui.Scene.Tick(1 / 30f);
        Assert.False(ui.Input.HoverAnswers, "a locked button with nothing to say does not answer");
        sampler.Sample(new InputState(UiFixture.Centre, false, false, 0, false, false, Moved, new Vector2(-5, 480)), ui.Input);
        ui.Scene.Tick(1 / 30f);
        Assert.False(button.Hovered, "the pointer has left the window: nothing is hovered");
    }
}
