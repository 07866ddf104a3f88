namespace ItemShop.Desktop;

/// <summary>
/// Counts the left-button presses the system sent the window. raylib keeps only the button's state per poll of
/// the window's events, so a press and its release within one poll (a touchpad tap, a click during a long frame)
/// leave no trace there; the count still shows it.
/// </summary>
public interface IPressCounter : IDisposable
{
    /// <summary>Called just before raylib polls the window's events.</summary>
    void BeforePoll();

    /// <summary>Called just after the poll: every press counted so far has been handed to raylib by this poll.</summary>
    long AfterPoll();
}
