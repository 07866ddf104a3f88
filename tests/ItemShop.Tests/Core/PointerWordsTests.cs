/*
 * Checks the wording for mouse and touch twice: first the replacement on bare strings, then its
 * effect in a running game on a label, the cat's line and an order row, with the platform set
 * through the game's options.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

public class PointerWordsTests
{
    /// <summary>
    /// Case follows the replaced word, Tap to Click and touch to click, and both Japanese words
    /// become the same one. The last row holds words that merely begin with the same letters and
    /// must stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Tap an item from your stock.", "Click an item from your stock.")]
    [InlineData("Please touch a chest.", "Please click a chest.")]
    [InlineData("上の宝箱を一つタッチ", "上の宝箱を一つクリック")]
    [InlineData("在庫をタップしてね", "在庫をクリックしてね")]
    [InlineData("Tapestry and touchstone stay", "Tapestry and touchstone stay")]
    public void ToClick_TurnsTheWordsOfTouchOnly(string phone, string desktop) => Assert.Equal(desktop, PointerWords.ToClick(phone));

    /// <summary>The same labels, the cat's line and an order row read click with a mouse and as written on a phone.</summary>
    [Theory]
    [InlineData(DevicePlatform.Desktop, "ja", "在庫をクリックしてね", "カウンターをクリックして", "冒険者をクリックして")]
    [InlineData(DevicePlatform.Android, "ja", "在庫をタップしてね", "カウンターをタッチして", "冒険者をタップして")]
    [InlineData(DevicePlatform.Desktop, "en", "Click an item from your stock.", "Meow! The first thing", "Click the Adventurer")]
    [InlineData(DevicePlatform.Ios, "en", "Tap an item from your stock.", "Meow! The first thing", "Tap the Adventurer")]
    public void Texts_SayClickOnTheDesktopAndKeepTheirWordsOnAPhone(DevicePlatform platform, string lang, string hint, string cat, string order)
    {
        // The English cat line holds none of the words at the place compared, so its column is the
        // same on both platforms.
        using var g = new TestGame(lang, options: o => o with { Platform = platform });
        Assert.Equal(hint, g.Host.Find("**/item_list_window/hint")!.GetRequired<Text>().Value);
        Assert.Contains(cat, g.Host.Find("**/message_vidu_induce/**/message")!.GetRequired<Text>().Value, StringComparison.Ordinal);
        ManagerScript.fame = 1;
        g.Host.Step(0.2f);
        g.Host.Tap("**/main_button/button_order");
        Assert.Contains(order, g.Host.Find("**/Order4/Text")!.GetRequired<Text>().Value, StringComparison.Ordinal);
    }
}
