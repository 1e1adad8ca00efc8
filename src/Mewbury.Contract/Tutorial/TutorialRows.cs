namespace Mewbury.Contract;

/// <summary>What a tutorial row waits for, and by which rule a resumed tutorial skips its step. The tables write these.</summary>
public static class RowKind
{
    public const int Build = 4;
    public const int CastleUpgrade = 5;
    public const int Collect = 12;
    public const int EventObject = 37;
    public const int Area = 39;
    public const int Produce = 45;
    public const int DungeonBoard = 63;
    public const int FieldDungeonBoard = 83;
    public const int UnitPlaced = 100;
    public const int PlayedOnce = 110;
    public const int FillSlots = 200;
    public const int EmptySlots = 300;
    public const int GuildFloor = 500;
    public const int Roulette = 600;
    public const int DungeonEvent = 700;
    public const int Level = 770;
    public const int Buy = 800;
    public const int FillTwoSlots = 900;
    public const int CollectTwoSlots = 1000;
    public const int StaffWindmill = 1100;
    public const int Costume = 1200;
    public const int FirstFriend = 1300;
    public const int MarketShop = 1400;
    public const int MarketKeeper = 1500;
    public const int Visitor = 1600;
    public const int OwnHero = 1700;
    public const int SwapWorker = 1800;
    public const int FindWorker = 1850;
    public const int AssignHero = 1900;
    public const int Mastery = 2000;
    public const int AnimalHome = 2100;
    public const int FeedAnimal = 2200;
    public const int EmployDealer = 2300;
    public const int DealerRest = 2400;
    public const int Craft = 2500;
    public const int UpgradeWindmill = 2600;
    public const int MiniGame = 2700;
    public const int OpenScreen = 2800;
    public const int NeedsWorker = 2900;
    public const int NeedsFighter = 2950;
    public const int DungeonCleared = 3000;
    public const int FirstOrder = 3100;

    /// <summary>A kind above this names the level to reach by what it adds to it.</summary>
    public const int LevelBase = 77000;
}

/// <summary>How a tutorial row points.</summary>
public static class FingerType
{
    public const int ScreenWithCard = 16;

    /// <summary>Points at one unit: a building, or a plot without sweeping on to the next.</summary>
    public const int OneUnit = 5;
    public const int TwoPlots = 6;
    public const int ThreePlots = 12;
    public const int FactoryFill = 13;
    public const int FactoryCollect = 14;
    public const int Roulette = 15;
    public const int OverThirdLine = 20;
    public const int WholeKey = 21;
}

/// <summary>
/// Where a tutorial row's finger goes, for the finger types that place it. On a sowing row it names instead the seed of
/// the ring that the finger starts from.
/// </summary>
public static class FingerPositionType
{
    public const int Town = 1;
    public const int Screen = 2;
    public const int TrainingHero = 3;
    public const int DungeonHero = 4;
    public const int WorkerList = 5;
    public const int LabWorkerList = 6;
    public const int MarketGoods = 7;
    public const int ShopGoods = 8;
    public const int FriendList = 10;
    public const int Warehouse = 11;
    public const int BuildingList = 13;

    /// <summary>A click finger beside a card, shown over the screens.</summary>
    public const int Card = 14;

    public const int FirstSeed = 1;
    public const int SecondSeed = 2;
}
