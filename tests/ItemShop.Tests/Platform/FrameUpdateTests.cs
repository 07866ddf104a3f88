/*
 * Checks which components a frame runs after the object tree has changed, and in what order.
 * Tickers and starters write their names into one shared list, so the list shows who ran, how
 * often and in which sequence. Change makes one named change to a small tree. The theory applies
 * it first between two frames and then, in a fresh instance, from the driver's update in the
 * middle of a frame. The driver is the first object in the tree, so the objects after it still
 * have their turn to come when it acts.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>
/// The frame visits only the components with work of their own; whatever changes which ones should run, between
/// frames or by an earlier update in the same frame, counts on that very frame.
/// </summary>
public sealed class FrameUpdateTests
{
    private const float Dt = 0.1f;
    private readonly Scene _scene = new();
    /// <summary>
    /// Entries are in the order of running, and a component that runs twice in a frame appears
    /// twice.
    /// </summary>
    private readonly List<string> _ran = [];
    private readonly Driver _driver;
    private readonly SceneObject _target;
    private readonly SceneObject _hidden;
    private readonly SceneObject _shown;

    public FrameUpdateTests()
    {
        // The order of creation sets the expected strings: the driver comes first, and shown and
        // hidden stand before target, so a ticker placed under either of them is listed ahead of
        // target.
        var world = _scene.CreateRoot("world");
        _driver = new SceneObject("driver", world).AddComponent<Driver>();
        _shown = new SceneObject("shown", world);
        _hidden = new SceneObject("hidden", world);
        _hidden.SetActive(false);
        _target = new SceneObject("target", world);
        _target.AddComponent(new Ticker(_ran, "target"));
        _scene.FinishBuild();
        // Gets the first frame out of the way and drops what it recorded, so each test starts with
        // a running tree and an empty list.
        _scene.Tick(Dt);
        _ran.Clear();
    }

    private void Change(string change)
    {
        // The names are the test cases themselves; one that is not listed throws, so a typing
        // error cannot pass as a change that does nothing.
        switch (change)
        {
            case "nothing": break;
            case "its object is hidden": _target.SetActive(false); break;
            case "its object moves under a hidden one": _target.SetParent(_hidden); break;
            case "its object is destroyed": _scene.DestroyNow(_target); break;
            // The target is moved under shown first, so that destroying shown has to take the
            // target with it.
            case "it is destroyed with its parent":
                _target.SetParent(_shown);
                _scene.DestroyNow(_shown);
                break;
            case "a ticker is added": _shown.AddComponent(new Ticker(_ran, "added")); break;
            case "a ticker's hidden object is shown":
                _hidden.AddComponent(new Ticker(_ran, "added"));
                _hidden.SetActive(true);
                break;
            case "a ticker's object moves under a shown one":
                // The object belongs to no scene when it gets its ticker, so the ticker has to be
                // picked up when the object joins the tree.
                var loose = new SceneObject("loose");
                loose.AddComponent(new Ticker(_ran, "added"));
                loose.SetParent(_shown);
                break;
            // A new root comes after world, so its ticker is listed after target.
            case "a ticker joins on a new root": _scene.CreateRoot("late").AddComponent(new Ticker(_ran, "added")); break;
            case "a new root moves under a shown one":
                // The object is first a root and then a child, which would run it twice if its
                // place as a root were kept.
                var root = _scene.CreateRoot("late");
                root.AddComponent(new Ticker(_ran, "added"));
                root.SetParent(_shown);
                break;
            case "a starter is added": _shown.AddComponent(new Starter(_ran)); break;
            default: throw new ArgumentException(change);
        }
    }

    /// <summary>
    /// The last two columns differ where an object joins or moves during the frame: its ticker
    /// waits for the next one. A component added to, or shown on, an object that already had its
    /// place still runs in the same frame.
    /// </summary>
    [Theory]
    [InlineData("nothing", "target", "target")]
    [InlineData("its object is hidden", "", "")]
    [InlineData("its object moves under a hidden one", "", "")]
    [InlineData("its object is destroyed", "", "")]
    [InlineData("it is destroyed with its parent", "", "")]
    [InlineData("a ticker is added", "added target", "added target")]
    [InlineData("a ticker's hidden object is shown", "added target", "added target")]
    [InlineData("a ticker's object moves under a shown one", "added target", "target")]
    [InlineData("a ticker joins on a new root", "target added", "target")]
    [InlineData("a new root moves under a shown one", "added target", "target")] // once, not again as a root
    [InlineData("a starter is added", "started target", "started target")]
    public void Change_CountsOnTheNextFrameOrForLaterObjectsOfThisOne(string change, string betweenFrames, string byAnEarlierUpdate)
    {
        Change(change);
        _scene.Tick(Dt);
        var ran = string.Join(" ", _ran);
        Assert.True(ran == betweenFrames, $"{change} between frames: updates \"{betweenFrames}\" expected, got \"{ran}\"");

        // The same change made again from scratch, this time by the first update of a frame.
        var again = new FrameUpdateTests();
        // The new instance has its own scene, list and driver, and its constructor has already run
        // a first frame, so nothing from the first half counts here.
        again._driver.Next = () => again.Change(change);
        again._scene.Tick(Dt);
        ran = string.Join(" ", again._ran);
        Assert.True(ran == byAnEarlierUpdate, $"{change} by an earlier update: updates \"{byAnEarlierUpdate}\" expected, got \"{ran}\"");
    }

    [Fact]
    public void TickerStoppedAndAddedAgain_RunsOnceAFrameFromThen()
    {
        // One frame passes with the target hidden and records nothing. A ticker still listed from
        // before and added again on showing would appear as a doubled target in the next two
        // frames.
        _target.SetActive(false);
        _scene.Tick(Dt);
        _target.SetActive(true);
        _target.AddComponent(new Ticker(_ran, "second"));
        _scene.Tick(Dt);
        _scene.Tick(Dt);

        Assert.True(_ran.SequenceEqual(["target", "second", "target", "second"]),
            $"both tickers once a frame expected, got {string.Join(" ", _ran)}");
    }

    private sealed class Driver : Component
    {
        public Action? Next { get; set; }

        public override void Update(float deltaTime)
        {
            var next = Next;
            // Cleared before the call, so an action runs in one frame only, and could set a
            // follow-up without losing it.
            Next = null;
            next?.Invoke();
        }
    }

    private sealed class Ticker(List<string> ran, string name) : Component
    {
        public override void Update(float deltaTime) => ran.Add(name);
    }

    /// <summary>
    /// Has no Update, so it adds a single entry when it starts and none on later frames.
    /// </summary>
    private sealed class Starter(List<string> ran) : Component
    {
        public override void Start() => ran.Add("started");
    }
}
