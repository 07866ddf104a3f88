using System.Diagnostics;
using ItemShop.Host;

namespace ItemShop.Desktop;

/// <summary>Start-up, update and draw timings against their targets.</summary>
internal static class Bench
{
    private const double StartTargetMs = 1500, UpdateTargetMs = 0.5, DrawTargetMs = 8;
    // A making's completion rebuilds both grids in one frame; at 30 frames a second that must stay well inside one.
    private const double WorkshopTargetMs = 10;

    public static int Run(GameHost host, DesktopWindow? window, double startupMs, TextWriter output)
    {
        var ok = true;
        ok &= Report(output, "first frame drawn after process start", startupMs, StartTargetMs, window != null);

        // Warm up, then time the game's own frame work.
        host.Step(2);
        var frames = 300;
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) host.Frame();
        ok &= Report(output, $"update of one frame (mean of {frames})", sw.Elapsed.TotalMilliseconds / frames, UpdateTargetMs, true);

        if (window != null)
        {
            Raylib_cs.Raylib.SetTargetFPS(0);
            for (var i = 0; i < 10; i++) window.Draw();
            // The median frame: a software renderer shares the machine, and one slow frame says little.
            var times = new double[150];
            var builds = new double[times.Length];
            for (var i = 0; i < times.Length; i++)
            {
                sw.Restart();
                window.Draw();
                times[i] = sw.Elapsed.TotalMilliseconds;
                builds[i] = window.LastBuildMs;
            }
            Array.Sort(times);
            Array.Sort(builds);
            output.WriteLine($"  of which building the frame (median): {builds[builds.Length / 2]:0.000} ms");
            var (w, h) = (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
            ok &= Report(output, $"draw of one frame at {w} x {h} (median of {times.Length})", times[times.Length / 2], DrawTargetMs, true);
            Raylib_cs.Raylib.SetTargetFPS(30);
        }
        else
        {
            output.WriteLine("draw: skipped (headless)");
        }
        ok &= BusyShop(host, output);
        ok &= FullWorkshop(host, output);
        return ok ? 0 : 1;
    }

    /// <summary>A long session on the shop floor: the largest shop, every counter stocked, fifty customers walking.</summary>
    private static bool BusyShop(GameHost host, TextWriter output)
    {
        var home = host.Find("Canvas/home")?.GetComponent<ItemShop.Shop.HomeScript>();
        if (home == null)
        {
            output.WriteLine("busy shop floor: skipped (no shop screen)");
            return true;
        }
        // Nothing of this staged shop may reach the saved game.
        host.Manager.save_check_flag = false;
        host.Manager.home_active();
        ItemShop.Shop.HomeScript.extension_lv = 2;
        foreach (var c in ItemShop.Shop.HomeScript.counter_data)
        {
            c.state = 2;
            c.item_id = 25;
        }
        // Nobody buys, so every counter stays stocked and every customer pauses at each one.
        ItemShop.Core.ManagerScript.item_data[25].popularity = 0;
        home.ReturnRestart();
        // A customer every 0.55 s keeps more than fifty on the walk, which takes about half a minute.
        home.customerinterval = 0.55f;
        for (var i = 0; i < 30 * 60 && home.customer_group.Children.Count < 50; i++) host.Frame();
        // A second and a half of real time first, so the timed frames run the optimised code, as in a long session.
        var warm = Stopwatch.StartNew();
        while (warm.ElapsedMilliseconds < 1500) host.Frame();
        var frames = 300;
        var fewest = int.MaxValue;
        var elapsed = TimeSpan.Zero;
        for (var i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            host.Frame();
            elapsed += sw.Elapsed;
            fewest = Math.Min(fewest, home.customer_group.Children.Count);
        }
        var ms = elapsed.TotalMilliseconds / frames;
        return Report(output, $"update of one frame with at least {fewest} customers and 17 stocked counters (mean of {frames})", ms, UpdateTargetMs, true);
    }

    /// <summary>The workshop with every item in stock and every recipe known: both grids rebuilt, as after each making.</summary>
    private static bool FullWorkshop(GameHost host, TextWriter output)
    {
        var studio = host.Find("Canvas/studio")?.GetComponent<ItemShop.Workshop.StudioScript>();
        if (studio == null)
        {
            output.WriteLine("full workshop: skipped (no workshop screen)");
            return true;
        }
        host.Manager.save_check_flag = false;
        foreach (var item in ItemShop.Core.ManagerScript.item_data)
        {
            item.num = 50;
            item.recipe = item.material0 >= 0;
        }
        host.Manager.studio_active();
        host.Frame();
        var rounds = 20;
        var sw = Stopwatch.StartNew();
        // Each rebuild with the frame that clears the old tiles away.
        for (var i = 0; i < rounds; i++)
        {
            studio.ItemlistUpdate();
            host.Frame();
        }
        var ms = sw.Elapsed.TotalMilliseconds / rounds;
        var tiles = studio.item_list_recipe.Children.Count + studio.item_list_combi.Children.Count - 1;
        return Report(output, $"rebuild of both workshop grids, {tiles} tiles (mean of {rounds})", ms, WorkshopTargetMs, true);
    }

    private static bool Report(TextWriter output, string what, double ms, double target, bool measured)
    {
        if (!measured)
        {
            output.WriteLine($"{what}: skipped (headless)");
            return true;
        }
        var pass = ms <= target;
        output.WriteLine($"{what}: {ms:0.000} ms (target {target:0.###} ms) {(pass ? "ok" : "OVER")}");
        return pass;
    }
}
