namespace ItemShop.Executable.Tests;

/// <summary>Real clicks from the X server's test input, on a game in its window, with the pointer resting in place.</summary>
public sealed class ClickInPlaceTests
{
    // At 540 × 960 the first counter stands here, in window pixels.
    private const int CounterX = 142, CounterY = 448;

    [DisplayTheory(DisplayNeed.Clicks)]
    [InlineData("click 1")]             // press, 12 ms, release: usually two polls apart
    [InlineData("mousedown 1 mouseup 1")] // press and release back to back: one poll, as a touchpad tap
    public void ClickAgainWithoutMoving_OpensThePickerAgain(string click)
    {
        // The clicks below take about four seconds from the script's first line.
        using var play = new PlayedWindow(["expect active:**/item_list_close == false", "wait 7", "expect active:**/item_list_close == true"],
            "with the picker closed");
        play.Play(500, "mousemove", "--window", play.Window, $"{CounterX}", $"{CounterY}");
        // Open, close, and open again with the pointer where it was: each click in place must reach the counter.
        foreach (var step in new[] { click, "key Escape", click, "key Escape", click })
            play.Play(700, step.Split(' '));
        play.AssertPassed("the picker is open after the last click in place");
    }
}
