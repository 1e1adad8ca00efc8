using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 30: a young town with the wishing tree and the expedition tent, and twenty of every good.</summary>
    public static Save AdventureTown =>
        TownAt(level: 30, [.. TownPlans.Young, .. AdventurePlaces], gold: 60_000, gems: 600, ofEachGood: 20);

    static Site[] AdventurePlaces => [new(Buildings.WishingTree, 32, 16), new(Buildings.ExpeditionTent, 28, 16)];
}
