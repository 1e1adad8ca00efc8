namespace Mewbury.Client.Adventure;

/// <summary>The values of a board row's <c>Type</c> that the screens tell apart.</summary>
public static class DungeonBoardTypes
{
    /// <summary>A board of three stages shown by the Three screen; any other kind of that entrance is a Magic board.</summary>
    public const int Three = 2;

    /// <summary>The board of the running season event.</summary>
    public const int SeasonEvent = 5;

    public static bool IsSeasonEventBoard(this s_DungeonBoardData row) => row.Type == SeasonEvent;
}

/// <summary>The kinds of a board's entrance on the map, which choose the screen that shows the board.</summary>
public static class DungeonEntranceKinds
{
    public const int CombatZone = 2;
    public const int ThreeOrMagic = 3;
    public const int Four = 4;
    public const int SeasonCombatZone = 16;

    public static bool IsCombatZone(int eventType) => eventType is CombatZone or SeasonCombatZone;
}
