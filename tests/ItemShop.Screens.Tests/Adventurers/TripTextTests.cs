/*
 * Pins the wording and arithmetic of three static AdventurerScript helpers in both languages; no
 * game is started, as they work on their arguments alone.
 */
using ItemShop.Adventurers;

namespace ItemShop.Screens.Tests.Adventurers;

public class TripTextTests
{
    /// <summary>
    /// Hours are totals, so a day and two hours reads 26hr; seconds are named even at zero, and a
    /// negative rest reads as zero.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 3, "1hr 5min 3sec left.", "あと 1時間5分3秒")]
    [InlineData(0, 0, 12, "12sec left.", "あと 12秒")]
    [InlineData(2, 0, 0, "2hr 0sec left.", "あと 2時間0秒")]
    [InlineData(0, 10, 0, "10min 0sec left.", "あと 10分0秒")]
    [InlineData(26, 0, 1, "26hr 1sec left.", "あと 26時間1秒")] // the clock was set back by a day
    [InlineData(0, 0, -5, "0sec left.", "あと 0秒")] // the moment of return has just passed
    public void TimeLeft_NamesOnlyTheNonZeroHoursAndMinutes(int h, int m, int s, string en, string ja)
    {
        // The extra 400 ms must be cut off, not rounded up to the next second.
        var left = new TimeSpan(h, m, s) + TimeSpan.FromMilliseconds(400);
        Assert.Equal(en, AdventurerScript.TimeLeftText(left, english: true));
        Assert.Equal(ja, AdventurerScript.TimeLeftText(left, english: false));
    }

    /// <summary>
    /// Unlike the countdown, zero seconds are dropped here: 3600 gives just "1hr".
    /// </summary>
    [Theory]
    [InlineData(60, "1min", "1分")]
    [InlineData(600, "10min", "10分")]
    [InlineData(3600, "1hr", "1時間")]
    [InlineData(10800, "3hr", "3時間")]
    [InlineData(3661, "1hr1min1sec", "1時間1分1秒")]
    [InlineData(45, "45sec", "45秒")]
    public void AreaTime_JoinsItsPartsWithoutBlanks(int seconds, string en, string ja)
    {
        Assert.Equal(en, AdventurerScript.AreaTimeText(seconds, english: true));
        Assert.Equal(ja, AdventurerScript.AreaTimeText(seconds, english: false));
    }

    /// <summary>
    /// Time left divided by trip length: 30 of 60 seconds gives 0.5, and a clock 60 seconds before
    /// the start gives 120 / 60 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(30, 0.5)]
    [InlineData(60, 0.0)]
    [InlineData(-60, 2.0)] // the clock was set back before the start: more than full, nothing breaks
    public void TripLeftShare_RunsFromOneToZero(int secondsIn, double expected)
    {
        var start = new DateTime(2026, 12, 23, 10, 0, 0);
        Assert.Equal(expected, AdventurerScript.TripLeftShare(start, start.AddSeconds(60), start.AddSeconds(secondsIn)), 6);
    }
}
