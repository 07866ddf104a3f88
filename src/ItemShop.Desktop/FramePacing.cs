namespace ItemShop.Desktop;

/// <summary>
/// How often the window draws and how often it looks at its events, by how much attention it has: a cosy game
/// is left open for hours, so a window in the background draws seldom and a minimised one not at all.
/// </summary>
public static class FramePacing
{
    /// <summary>Seconds from one frame's start to the next; a minimised window runs no frames and only looks at its events.</summary>
    public static double FrameSeconds(WindowActivity activity) => activity switch
    {
        WindowActivity.Focused => 1.0 / 30,
        WindowActivity.Unfocused => 1.0 / 10,
        _ => 0.25,
    };

    /// <summary>
    /// Seconds between two looks at the window's events while waiting for the next frame: often in front, so a
    /// press and its release are seen apart (the press counters keep even quicker clicks), seldom behind other windows.
    /// Each look costs a little CPU, and the game only acts on what it saw at the next frame.
    /// </summary>
    public static double PollSeconds(WindowActivity activity) => activity switch
    {
        WindowActivity.Focused => 0.004,
        WindowActivity.Unfocused => 0.01,
        _ => 0.25,
    };

    /// <summary>The longest step a frame takes, however long it waited: the game's clock catches up, its motions do not jump.</summary>
    public const float MaxFrameSeconds = 0.5f;
}
