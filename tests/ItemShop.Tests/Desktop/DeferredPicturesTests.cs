/*
 * Checks that pictures composed on a worker can also be asked for ahead of it, and that each
 * picture is handed out just once by either route. Start queues numbered pictures of the same
 * apple, Now asks for one by name, and Drain empties the queue until the worker is finished. The
 * images are raylib's unmanaged memory and belong to whoever took them, so each test that takes
 * any frees them in a finally block, even when an assertion fails.
 */
using ItemShop.Desktop;
using ItemShop.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ItemShop.Tests.Desktop;

public class DeferredPicturesTests
{
    private const int Cell = 64;
    private const string Apple = "1f34e";

    private static DeferredPictures Start(int count)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return new DeferredPictures(PictureComposer.DefaultEmojiFolder, Cell,
            [.. Enumerable.Range(0, count).Select(i => KeyValuePair.Create("p" + i, new PictureRecipe(Apple)))]);
    }

    /// <summary>Everything the worker hands out until it has finished, by name.</summary>
    private static List<(string Name, Image Image)> Drain(DeferredPictures deferred)
    {
        var taken = new List<(string, Image)>();
        while (true)
        {
            // Read before the queue is emptied, not after: a picture finished between the last
            // TryTake and a later reading of the flag would be left behind. When the flag was
            // already set here, the loop below has taken everything there will be.
            var finished = deferred.WorkerDone;
            while (deferred.TryTake(out var name, out var image)) taken.Add((name, image));
            if (finished) return taken;
            Thread.Yield();
        }
    }

    private static void Unload(Image? early, List<(string Name, Image Image)> rest)
    {
        if (early is { } image) Raylib.UnloadImage(image);
        foreach (var (_, made) in rest) Raylib.UnloadImage(made);
    }

    [Fact]
    public void PictureAskedForBeforeTheWorkerReachesIt_IsComposedAtOnce_AndHandedOutOnlyOnce()
    {
        using var deferred = Start(60);
        var early = deferred.Now("p59");
        var again = deferred.Now("p59");
        var rest = Drain(deferred);
        try
        {
            Assert.True(early is { } image && image.Width == Cell && Raylib.GetImageColor(image, Cell / 2, Cell / 2).A == 255,
                "the last picture, asked for first, should come at once with the apple in its middle");
            Assert.True(again == null, "a picture handed out once should not come again");
            // Sixty were queued and p59 went out early, so p0 to p58 remain. Both sides are sorted
            // as text, because the test does not depend on the order in which the worker finishes.
            Assert.Equal(Enumerable.Range(0, 59).Select(i => "p" + i).Order(), rest.Select(r => r.Name).Order());
            Assert.False(deferred.Waits("p0"), "nothing should wait once all are handed out");
        }
        finally
        {
            Unload(early, rest);
        }
    }

    [Fact]
    public void PictureTheWorkerAlreadyMade_IsTheWorkersImage_AndNotQueuedTwice()
    {
        using var deferred = Start(3);
        while (!deferred.WorkerDone) Thread.Yield();
        // The worker is done by now, so p1 is already made and Now has to take it out of the
        // finished ones; otherwise Drain would return it a second time.
        var early = deferred.Now("p1");
        var rest = Drain(deferred);
        try
        {
            Assert.True(early is { } image && Raylib.GetImageColor(image, Cell / 2, Cell / 2).A == 255, "the worker's apple should be handed out");
            Assert.Equal(["p0", "p2"], rest.Select(r => r.Name));
        }
        finally
        {
            Unload(early, rest);
        }
    }

    [Fact]
    public void NameNotAmongThePictures_IsNotComposed()
    {
        using var deferred = Start(1);
        Assert.True(deferred.Now("face_0") == null, "a figure or unknown name has nothing to compose");
        Assert.False(deferred.Waits("face_0"), "an unknown name never waits");
    }
}
