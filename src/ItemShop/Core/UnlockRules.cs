namespace ItemShop.Core;

/// <summary>The three features earned by play, in the order they are tested: the tavern, the workshop, the room.</summary>
public static class UnlockRules
{
    public static readonly UnlockRule tavern = new("button_adventurer", "tavern", "酒場", [0], [1, 2], 0) { Reveals = [3, 4, 9, 10, 11] };
    public static readonly UnlockRule studio = new("button_studio", "workshop", "工房", [3, 4], [], 5) { Reveals = [5, 6, 7] };
    public static readonly UnlockRule room = new("button_room", "room", "部屋", [], [5, 6, 7], 10) { Reveals = [8, 12, 13, 14] };

    public static IReadOnlyList<UnlockRule> All { get; } = [tavern, studio, room];
}
