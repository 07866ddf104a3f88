/*
 * Drives the tavern's visitors through ScriptRunner, whose text commands set fields, call methods,
 * tap, move the clock and check values. A failed expectation shows as a non-zero code, and the
 * collected output then becomes the assertion message.
 */
using ItemShop.Host;

namespace ItemShop.Screens.Tests.Adventurers;

/// <summary>The visitors come and go as a script sees them, the way a player's session runs.</summary>
public class VisitorScriptTests
{
    /// <summary>
    /// Fame 30 is still too little for the peddler and 31 is enough; the soothsayer is absent at 31
    /// and present at 80. After the reward, 239 minutes plus two seconds falls short of the four
    /// hours, and one more minute completes them.
    /// </summary>
    [Fact]
    public void Script_SeesBothVisitorsArriveWithFameAndThePeddlerLeaveForFourHours()
    {
        using var g = new TestGame(clock: new DateTime(2026, 12, 23, 10, 0, 0));
        const string script = """
            set ManagerScript.fame 30
            wait 2
            call ManagerScript.Instance.ButtonAdventurerPush
            expect active:**/ad_on_obj == false
            set ManagerScript.fame 31
            wait 0.1
            expect active:**/ad_on_obj == true
            expect active:**/Soothsayerobj == false
            set ManagerScript.fame 80
            wait 0.1
            expect active:**/Soothsayerobj == true
            tap **/Adgerobj
            tap **/button_adger_show
            wait 13
            tap **/chest_box/chest1
            expect active:**/ad_off_obj == true
            tap **/button_itemget
            clock +239m
            wait 2
            expect active:**/ad_on_obj == false
            clock +1m
            wait 0.1
            expect active:**/ad_on_obj == true
            """;
        var output = new StringWriter();
        var code = new ScriptRunner(g.Host, output, null).Run(script, "visitors.txt");
        Assert.True(code == 0, output.ToString());
    }

    [Theory]
    [InlineData("PayCoin")]      // the design's name of her pay operation
    [InlineData("PayRecallFee")] // its name in code, beside the fee field paycoin
    public void Script_PaysTheSoothsayerByEitherNameOfTheOperation(string name)
    {
        // An adventurer must be away for there to be a recall to pay for; the fee of 30000 takes
        // 50000 down to 20000.
        using var v = new VisitorGame(coin: 50000);
        v.SendAway(0, TimeSpan.FromHours(1));
        var output = new StringWriter();
        var code = new ScriptRunner(v.Host, output, null).Run($"call SoothsayerScript.{name}\nexpect ManagerScript.coin == 20000", "pay.txt");
        Assert.True(code == 0, $"the fee is paid and the script passes: {output}");
    }
}
