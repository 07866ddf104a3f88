namespace ItemShop.Host;

/// <summary>The whole game saved: the five save operations and the store's write, flushed to the disk.</summary>
public sealed class FullSaveScenario : SavedGameScenario
{
    // Saves run on the frame that asks for them, often while the player plays: a small part of one frame.
    public FullSaveScenario() : base("full save", 2)
    {
    }

    public override void Round(GameHost host) => SaveAll(host);

    public override string Describe() => $"the five save operations and the store's write ({new FileInfo(Path.Combine(Folder, "preferences.json")).Length / 1024} KB)";
}
