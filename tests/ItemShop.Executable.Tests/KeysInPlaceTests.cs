namespace ItemShop.Executable.Tests;

/// <summary>The game in its window played from the keyboard alone, with real key strokes from the X server's test input.</summary>
public sealed class KeysInPlaceTests
{
    [DisplayTheory(DisplayNeed.Clicks)]
    [InlineData("Down Down Return Return Return")] // the ring onto the first counter, its list, the herb, Place
    [InlineData("Tab Tab Tab space space space")]  // the same in reading order, clicked with Space
    public void KeysAlone_PutAHerbOnTheFirstCounter(string keys)
    {
        // The keys below take about six seconds from the script's first line, a second apart so a busy machine has
        // drawn each window before the next key; the script looks once the last one has placed the herb, or after a minute.
        using var play = new PlayedWindow(["expect HomeScript.counter_data[0].state == 1", "wait 60 until HomeScript.counter_data[0].state == 2",
            "expect HomeScript.counter_data[0].item_id == 1", "expect HomeScript.counter_data[0].state == 2"], "with the counter empty");
        // Without a window manager the keys go to the window under the pointer; it rests on the floor, away from anything.
        play.Play(500, "mousemove", "--window", play.Window, "270", "760");
        foreach (var key in keys.Split(' ')) play.Play(1000, "key", key);
        play.AssertPassed("the herb lies on the first counter", waitsUntilDone: true);
    }
}
