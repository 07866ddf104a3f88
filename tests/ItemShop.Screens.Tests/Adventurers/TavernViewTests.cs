/*
 * Fills the tavern with eight adventurers and both visitors, then checks where figures and timers
 * fall in several window shapes. Tavern prepares the game for one case, SetView works out the free
 * area between or beside the interface, and Plates lists what could cover it. The first test
 * compares figures on screen and then their footprints on the floor, and the second compares the
 * timers of the away line. The box arithmetic comes from TavernBoxes.
 */
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;
using static ItemShop.Screens.Tests.Adventurers.TavernBoxes;

namespace ItemShop.Screens.Tests.Adventurers;

/// <summary>The tavern full of people, both visitors there, in portrait and landscape windows: who stands where on
/// screen and where the away line's timers go.</summary>
public class TavernViewTests
{
    /// <summary>
    /// Three window sizes, four states and two languages make 24 cases for each test. Language
    /// matters because texts of different width can change the size of plates and timers.
    /// </summary>
    public static TheoryData<int, int, string, string> Cases()
    {
        var cases = new TheoryData<int, int, string, string>();
        foreach (var (w, h) in new[] { (540, 960), (400, 700), (1280, 720) })
            foreach (var state in new[] { "all home", "all away", "all back", "some home, away and back" })
                foreach (var lang in new[] { "en", "ja" })
                    cases.Add(w, h, state, lang);
        return cases;
    }

    /// <summary>Every adventurer hired, sent away as <paramref name="state"/> says, the peddler and the soothsayer in.</summary>
    private static VisitorGame Tavern(int w, int h, string state, string lang)
    {
        var v = new VisitorGame(fame: 500, lang: lang);
        int[] away = state switch
        {
            "all away" or "all back" => [0, 1, 2, 3, 4, 5, 6, 7],
            "all home" => [],
            _ => [0, 2, 5, 7],
        };
        // Back: the trip was over a second after it began, and the bag waits to be received.
        bool Back(int id) => state == "all back" || (id == 0 && state != "all away");
        // In the mixed state 0 is back, while 2, 5 and 7 are out for 3, 6 and 8 hours. The
        // remaining four stay at home.
        foreach (var id in away) v.SendAway(id, Back(id) ? TimeSpan.FromSeconds(1) : TimeSpan.FromHours(1 + id));
        v.Host.ResizeCanvas(w, h);
        // Two seconds outlast the one-second trips, so those adventurers are back before anything
        // is measured, and the resized layout has had time to settle.
        v.Host.Step(2);
        Assert.True(v.PeddlerPresent && v.Shown("**/Soothsayerobj"), "both visitors are in the tavern");
        return v;
    }

    /// <summary>The room the set has on the canvas: between the main bar and the header, or beside the column.</summary>
    private static Box SetView(VisitorGame v)
    {
        // In landscape with a layout in force, the layout itself says which room the set gets.
        // Otherwise the view spans the full design width, from the top of the main bar to the
        // bottom of the header.
        if (v.Host.Scene.Canvas is { Landscape: true } && LandscapeLayout.Current is { } layout)
        {
            var (min, size) = layout.SetRoom();
            return new Box(min, min + size);
        }
        return new Box(new Vector2(0, OnCanvas(v.Host.Find("Canvas/main_button")!).Max.Y), new Vector2(Canvas.DesignSize.X,
            OnCanvas(v.Host.Find("Canvas/header")!).Min.Y));
    }

    /// <summary>What stands over the set and may hide a figure or a timer.</summary>
    private static IEnumerable<(string Name, Box Box)> Plates(VisitorGame v) =>
        new[] { "Canvas/header", "Canvas/main_button", "**/adventurer/title", "**/button_adventurer_ledger" }
            .Select(p => (p, OnCanvas(v.Host.Find(p)!)));

    /// <summary>
    /// Collects only active figures from the two adventurer groups, as somebody at home and
    /// somebody away are drawn by different objects. The master and the visitors are added without
    /// a check, since Tavern has already asserted that both visitors are present.
    /// </summary>
    private static List<(string Name, SceneObject Figure)> People(VisitorGame v)
    {
        var people = new List<(string, SceneObject)>();
        foreach (var group in new[] { "AdventurerMember", "AreaAdventurerMember" })
            foreach (var f in v.Host.Find("**/" + group)!.Children.Where(f => f.ActiveInHierarchy))
                people.Add(($"{group}/{f.Name}", f));
        foreach (var path in new[] { "**/master", "**/Adgerobj", "**/Soothsayerobj" })
            people.Add((path, v.Host.Find(path)!));
        return people;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Figures_StandWhollyInView_ApartOnScreen_AndClearOfTheFurniture(int w, int h, string state, string lang)
    {
        using var v = Tavern(w, h, state, lang);
        var cam = v.Host.Scene.MainCamera!;
        var view = SetView(v);
        var people = People(v);
        var seen = people.Select(p => (p.Name, Box: OnScreen(cam, p.Figure))).ToList();
        seen.Add(("the peddler's cart", OnScreen(cam, v.Host.Find("**/ad_on_obj/stall")!)));
        // Each entry is compared only with those after it, so every pair is tested once and nobody
        // is tested against their own box.
        for (var i = 0; i < seen.Count; i++)
        {
            Assert.True(seen[i].Box.Inside(view, 8), $"{w}x{h} {state}: {seen[i].Name} {seen[i].Box} stands inside the view {view}");
            foreach (var plate in Plates(v))
                Assert.False(seen[i].Box.Overlaps(plate.Box), $"{w}x{h} {state}: {seen[i].Name} {seen[i].Box} is clear of {plate.Name} {plate.Box}");
            for (var j = i + 1; j < seen.Count; j++)
                Assert.False(seen[i].Box.Overlaps(seen[j].Box),
                    $"{w}x{h} {state}: {seen[i].Name} {seen[i].Box} stands clear of {seen[j].Name} {seen[j].Box} on screen");
        }

        // On the floor, nobody stands in a table, a stool, the bar, the tree, the stage or the visitors' things.
        var set = v.Host.Find("**/tavern_set")!;
        // Footprints are measured in the set's own frame, so they stay comparable however the set
        // is placed in the world. Only direct children with these names count; the cart and the
        // soothsayer's table hang elsewhere and are added by hand.
        List<(string Name, Box Box)> furniture = set.Children.Where(c => c.ActiveSelf && c.Name is "table" or "stool" or "bar" or "bar_top" or "barrel" or "barrel2" or "shelf"
                or "shelf_back" or "christmastree" or "stage" or "step")
            .Select(c => (c.Name, Footprint(set, c)))
            .Append(("peddler's cart", Footprint(set, v.Host.Find("**/ad_on_obj/stall")!)))
            .Append(("soothsayer's table", Footprint(set, v.Host.Find("**/Soothsayerobj/table")!)))
            .ToList();
        // The away line is left out of the floor check; its figures are covered by the screen
        // checks above.
        foreach (var (name, figure) in people.Where(p => !p.Name.StartsWith("AreaAdventurerMember", StringComparison.Ordinal)))
        {
            // Uses the tap box and not the meshes, so the floor space of a figure is its
            // collider's extent.
            var feet = Standing(set, figure);
            // The soothsayer is excused from her own table only; everybody else must still keep
            // clear of it.
            foreach (var thing in furniture.Where(t => !(t.Name == "soothsayer's table" && figure.Name == "Soothsayerobj")))
                Assert.False(feet.Overlaps(thing.Box), $"{state}: {name} standing at {feet} is clear of the {thing.Name} at {thing.Box}");
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AwayTimers_StandOverTheirFigures_ApartAndInsideTheView(int w, int h, string state, string lang)
    {
        using var v = Tavern(w, h, state, lang);
        var cam = v.Host.Scene.MainCamera!;
        var view = SetView(v);
        var line = AdventurerScript.area_adventurer_sort;
        var timers = new List<(int Id, Box Box)>();
        foreach (var id in line)
        {
            var panel = v.Host.Find($"**/AdventurerParameter{id}")!;
            // The scale is checked too, because a panel can be active and yet drawn shrunken.
            Assert.True(panel.ActiveInHierarchy && panel.Transform.LocalScale == Vector3.One, $"{w}x{h} {state}: adventurer {id}'s timer is drawn");
            var box = OnCanvas(panel);
            var figure = cam.WorldToScreen(v.Host.Find($"**/AreaAdventurerMember/Adventurerobj{id}")!.Transform.Position);
            // Only x is compared: the figure's origin must project between the timer's left and
            // right edges, at whatever height the timer hangs.
            Assert.True(figure.X >= box.Min.X && figure.X <= box.Max.X, $"{w}x{h} {state}: adventurer {id}'s timer {box} stands over the figure at x {figure.X:0}");
            Assert.True(box.Inside(view, 10), $"{w}x{h} {state}: adventurer {id}'s timer {box} stays inside the view {view} with a margin");
            foreach (var plate in Plates(v))
                Assert.False(box.Overlaps(plate.Box), $"{w}x{h} {state}: adventurer {id}'s timer {box} is clear of {plate.Name} {plate.Box}");
            // The list holds just the timers already handled, so each pair is compared once.
            foreach (var other in timers)
                Assert.False(box.Overlaps(other.Box), $"{w}x{h} {state}: the timers of {id} {box} and {other.Id} {other.Box} stand apart");
            timers.Add((id, box));
        }
        // Guards against an empty line, with which the loop would check nothing and the test would
        // pass. Only the state with everybody at home may have no timers.
        Assert.True(state == "all home" || timers.Count > 0, $"{state}: adventurers are away, each under a timer");
    }
}
