namespace Mewbury.Contract;

/// <summary>What a reward grants. Cash is gems and Mater a material.</summary>
public enum e_RewardType
{
    None = 0,
    Gold = 1,
    Cash = 2,
    Exp = 3,
    SocialPoint = 4,
    Mater = 5,
    Accessory = 6,
    Building = 7,
    MysteryMap = 8,
    Character = 9,
    ReinforceSton = 10,
    EvolutionSton = 11,
    GradedCharacter = 12,
    BonusTime = 13,
    Stamina = 14,
    SpecialQuest = 15,
    NewMenuOpen = 16,
    RouletteStar = 17,
    CharPackage = 18,
    Castle = 19,
    MaxPop = 20,
    Pop = 21,
    CustomMileage = 22,
    Money = 23,
    Heart = 24,
    FieldCharacter = 25,
    Medal = 26,
    AnimalDungeonKey = 27,
    CastellanCostume = 28,
    Summon = 29,
    SeasonEventItem = 30,
    SeasonEventRankPoint = 31,
    MiniGameClover = 32,
    MiniGameItem = 33,
    Coupon = 34,
    TownSkin = 35,
    HappyPoint = 36,
    WareBuff = 37,
    BattlePass = 38,
    PiggyBankMeat = 39,
    NoAds = 40,
    CatCostume = 41,
    CatSlotBuff = 42,
    CosSlotBuff = 43,
    GACHA_TICKET = 44,
    Package = 45,
}

/// <summary>What both ends ask about a kind of reward.</summary>
public static class RewardKinds
{
    /// <summary>A cat, plain or with a grade of its own, joins the roster rather than the stores.</summary>
    public static bool IsCat(this e_RewardType kind) => kind is e_RewardType.Character or e_RewardType.GradedCharacter;
}
