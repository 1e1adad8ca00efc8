namespace Mewbury.Contract;

/// <summary>The kinds of event object that the game tells apart. Any other number is worked off in plain steps.</summary>
public static class EventTypes
{
    public const int Scenery = 0;
    public const int Dungeon = 1;
    public const int CombatDungeon = 2;
    public const int LastDungeon = 4;
    public const int Plain = 5;
    public const int Obstacle = 7;
    public const int Monument = 8;
    public const int Landmark = 9;
    public const int Tree = 10;
    public const int Passing = 11;
    public const int Ruin = 13;
    public const int Rock = 14;
    public const int TreasureBox = 15;
    public const int CombatZone = 16;
    public const int Placeholder = 17;

    public static bool IsDungeon(int type) => type is (>= Dungeon and <= LastDungeon) or CombatZone;

    public static bool IsCleaned(int type) => type is Tree or Rock;

    public static bool HasTouchIcon(int type) => type is Obstacle or Monument or Landmark or Ruin;

    /// <summary>The scale at which a model of the kind stands on the map.</summary>
    public static float Scale(int type) => type is Tree or Rock or TreasureBox ? 1 : 1.5f;
}

/// <summary>The event objects that the game knows by their index.</summary>
public static class EventIndexes
{
    public const int Footbridge = 1;
    public const int Whale = 36;
    public const int Lookout = 44;
    public const int Buoy = 55;
    public const int Dolphin = 87;
    public const int DolphinBay = 89;
    public const int Searchlight = 104;
    public const int ShipLanding = 105;
    public const int MarketShip = 106;
}
