namespace ItemShop.Core;

/// <summary>
/// Where the subsystems plug their share of the saved game into the main controller: the keys each
/// save operation writes (<see cref="Add"/>) and the code that runs at a step of the restore
/// (<see cref="On"/>). Registrations are made while the scene is built and cleared with the rest of
/// the class-wide state, so every start registers afresh.
/// </summary>
public static class SaveRegistry
{
    private static readonly List<ISavedPart>[] Parts = NewLists<ISavedPart>(Enum.GetValues<SaveSection>().Length);
    private static readonly List<Action>[] Hooks = NewLists<Action>(Enum.GetValues<RestoreStep>().Length);

    /// <summary>Adds keys to a save operation; parts of one section are written and read in the order added.</summary>
    public static void Add(SaveSection section, ISavedPart part)
    {
        ArgumentNullException.ThrowIfNull(part);
        Parts[(int)section].Add(part);
    }

    /// <summary>Runs the action at a step of start-up; actions of one step run in the order added.</summary>
    public static void On(RestoreStep step, Action hook)
    {
        ArgumentNullException.ThrowIfNull(hook);
        Hooks[(int)step].Add(hook);
    }

    /// <summary>Forgets every registration (a new scene is about to be built).</summary>
    public static void Clear()
    {
        foreach (var l in Parts) l.Clear();
        foreach (var l in Hooks) l.Clear();
    }

    internal static void Save(SaveSection section, SaveWriter w)
    {
        foreach (var p in Parts[(int)section]) p.Save(w);
    }

    internal static void Load(SaveSection section, SaveReader r)
    {
        foreach (var p in Parts[(int)section]) p.Load(r);
    }

    internal static void Run(RestoreStep step)
    {
        foreach (var h in Hooks[(int)step]) h();
    }

    private static List<T>[] NewLists<T>(int n)
    {
        var lists = new List<T>[n];
        for (var i = 0; i < n; i++) lists[i] = [];
        return lists;
    }
}
