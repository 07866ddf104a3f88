using System.Numerics;
using ItemShop.Desktop;
using ItemShop.Platform;
using ItemShop.Tests.Platform;


namespace ItemShop.Tests.Desktop;

/// <summary>The window's polls between two frames, as the sampler turns them into the game's input.</summary>
public class InputSamplerTests
{
    private static readonly Vector2 Off = new(100, 100);

    /// <summary>One poll: where the pointer is, whether the button is down, the presses counted so far, the back key.</summary>
    private static InputState Poll(Vector2 at, bool down = false, long presses = 0, bool escPressed = false, bool escDown = false,
        bool onScreen = true) =>
        new(at, onScreen, down, 0, escPressed, escDown, presses);

    /// <summary>A list of rows in a 400 × 400 view at the centre, the first row under the centre.</summary>
    private sealed class ListFixture
    {
        public readonly UiFixture Ui = new();
        public readonly ScrollView List;
        public readonly Button Row;

        public ListFixture()
        {
            var view = UiFixture.Panel(Ui.CanvasObject, "list", UiFixture.Centre, new Vector2(400, 400)).Object;
            List = view.AddComponent<ScrollView>();
            var content = new SceneObject("content", view);
            content.AddComponent<RectTransform>().Anchor(new Vector2(0.5f, 1)).SizeDelta = new Vector2(400, 1000);
            List.Content = content;
            Row = Ui.Button("row", UiFixture.Centre, new Vector2(300, 80), content);
            Ui.Scene.FinishBuild();
        }
    }

    // Each step is one poll of the window's events, or a frame. "down"/"up": the button's state changed and the
    // count agrees; "quick": pressed and let go within the poll, the state unchanged, only the count shows it;
    // "quick2": two such clicks in one poll; "jump+quick": the pointer moved there and clicked in one poll; "late": the
    // state shows a press the count hears of only at the next poll; "deaf": the state changes and the count never
    // moves; "out": a click with the pointer outside the window; "nudge"/"far": the pointer moves 5 or 60 units.
    public static TheoryData<string, int, bool> Sequences => new()
    {
        { "down,up", 1, false },
        { "down,frame,frame,up", 1, false },
        { "quick", 1, false },
        // the lost click: a second click in place, nothing moved since the first
        { "quick,frame,quick,frame,quick", 3, false },
        { "down,up,frame,quick", 2, false },
        { "quick2", 2, false },
        { "jump+quick", 1, false },
        // held, let go and pressed again within one poll, then let go
        { "down,reclick,up", 2, false },
        { "late,up", 1, false },
        { "deaf-down,deaf-up,frame,quick", 2, false },
        { "out,frame,back", 0, false },
        // a press that wobbles inside the slop is a click on the row, not a drag of the list
        { "down,nudge,up", 1, false },
        // a real drag scrolls and does not click
        { "down,far,up", 0, true },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void RecordedPolls_ClickTheRowOncePerPress_AndOnlyADragScrolls(string polls, int clicks, bool scrolls)
    {
        var f = new ListFixture();
        var sampler = new InputSampler();
        var at = UiFixture.Centre;
        long count = 7; // the count the system had before the game's first poll
        var down = false;
        sampler.Sample(Poll(at, presses: count), f.Ui.Input);
        foreach (var step in polls.Split(','))
        {
            switch (step)
            {
                case "frame":
                    f.Ui.Scene.Tick(1 / 30f);
                    continue;
                case "down": count++; down = true; break;
                case "up": down = false; break;
                case "quick": count++; break;
                case "quick2": count += 2; break;
                case "jump+quick": at = UiFixture.Centre + new Vector2(40, 10); count++; break;
                case "reclick": count++; break;
                case "late": down = true; break;
                case "deaf-down": down = true; break;
                case "deaf-up": down = false; break;
                case "nudge": at += new Vector2(3, 4); break;
                case "far": at += new Vector2(0, 60); break;
                case "out":
                    count++;
                    sampler.Sample(Poll(Off, presses: count, onScreen: false), f.Ui.Input);
                    continue;
                case "back":
                    at = UiFixture.Centre;
                    break;
            }
            sampler.Sample(Poll(at, down, count), f.Ui.Input);
            if (step == "late") count++;
        }
        f.Ui.Scene.Tick(1 / 30f);
        Assert.True(f.Row.ClickCount == clicks, $"{polls}: expected {clicks} clicks, got {f.Row.ClickCount}");
        Assert.True(f.List.Offset != 0 == scrolls, $"{polls}: the list {(scrolls ? "scrolls" : "stays")}, offset {f.List.Offset}");
    }

    // Where the system counts nothing, presses are read from raylib's gesture drag vector, which a press sets to zero and a
    // move sets again: "move" (vector and pointer move), "down"/"up", "quick" (pressed and let go within the poll).
    public static TheoryData<string, long> GestureReadings => new()
    {
        { "move,down,up", 1 },
        { "move,quick", 1 },
        { "move,quick,move,quick", 2 },
        { "move,move", 0 },
        { "move,down,up,rest,rest", 1 },
        { "move,quick,jump+quick", 2 },
    };

    [Theory]
    [MemberData(nameof(GestureReadings))]
    public void GestureReadings_CountThePressesTheyCanSee(string polls, long expected)
    {
        var presses = new GesturePresses();
        var drag = new Vector2(0.2f, 0.3f);
        var mouse = new Vector2(270, 480);
        long count = 0;
        foreach (var step in polls.Split(','))
        {
            var down = step == "down";
            if (step == "move") { drag += new Vector2(0.01f, 0); mouse += new Vector2(1, 0); }
            if (step is "down" or "quick" or "jump+quick") drag = Vector2.Zero;
            if (step == "jump+quick") mouse += new Vector2(3, 1);
            count = presses.Read(down, drag, mouse);
        }
        Assert.True(count == expected, $"{polls}: expected {expected} presses, got {count}");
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
        sampler.Sample(Poll(UiFixture.Centre, onScreen: false), ui.Input);
        ui.Scene.Tick(1 / 30f);
        Assert.False(button.Hovered, "the pointer has left the window: nothing is hovered");
    }
}
