/*
 * Checks that AdSettings.Load returns usable settings whatever the file holds, and writes a
 * complaint to the given writer only when the file could not be read as settings. Each case goes
 * through a real temporary file, which is deleted even when an assertion fails.
 */
using ItemShop.Ads;

namespace ItemShop.Tests.Ads;

public class AdSettingsTests
{
    /// <summary>
    /// A trailing comma and a leading byte order mark are accepted silently. A number or null where
    /// text belongs counts as unreadable, just like broken JSON: the defaults stay and a complaint
    /// is written.
    /// </summary>
    [Theory]
    [InlineData("""{ "appId": "a1", "rewardedVideo": "v1", "videos": false }""", "a1", "v1", false, false)]
    [InlineData("""{ "AndroidRectangle": "r", }""", "", "", true, false)]
    [InlineData("""{ "appId": 12 }""", "", "", true, true)]
    [InlineData("""{ "appId": null }""", "", "", true, true)]
    [InlineData("not json", "", "", true, true)]
    [InlineData("\uFEFF{ \"appId\": \"bom\" }", "bom", "", true, false)]
    public void Load_ReadsTheFileOrKeepsTheDefaults(string json, string appId, string video, bool videos, bool complains)
    {
        var path = Path.Combine(Path.GetTempPath(), "ads-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, json);
        try
        {
            var said = new StringWriter();
            var s = AdSettings.Load(path, said);
            Assert.Equal((appId, video, videos), (s.AppId, s.RewardedVideo, s.Videos));
            Assert.Equal(complains, said.ToString().Contains("ad settings not read", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Load_WithoutAFileGivesTheDefaults()
    {
        var s = AdSettings.Load(Path.Combine(Path.GetTempPath(), "no-such-" + Guid.NewGuid().ToString("N")), TextWriter.Null);
        // The two are separate instances, so this passes only because AdSettings compares by
        // value.
        Assert.Equal(new AdSettings(), s);
    }
}
