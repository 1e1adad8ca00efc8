namespace Mewbury.Client.Characters;

/// <summary>How an equip request changes who wears a costume.</summary>
public enum eEquipCatCostumeType
{
    EQUIP,
    UNEQUIP,
    CHANGE,
}

/// <summary>The screen that waits for an equip reply.</summary>
public enum eEquipCatCostumeCallType
{
    NONE = -1,
    EQUIP_COSTUME,
    EQUIP_COSTUME_MANAGE,
    EQUIP_COSTUME_PROFILE,
}

/// <summary>Who asked for the owned costumes, and so who hears of the reply.</summary>
public enum eMyCostumeCallType
{
    NONE = -1,
    FIELD_LOAD,
    EQUIP_COSTUME,
    EQUIP_COSTUME_MAIN,
}

public enum eCatCostumeUpType
{
    UPGRADE,
    EVOLUTION,
}

public enum eUISortingLayer
{
    DEFAULT,
    UI,
    COUNT,
}

public enum eAccAnimationType
{
    IDLE,
    MOVE,
    COUNT,
}

/// <summary>A costume that the player owns.</summary>
public struct sAccessoryDBData
{
    public const int TopGrade = CostumeRules.TopGrade;
    public const int TopRarity = CostumeRules.TopRarity;

    public int guid;
    public int jsonIdx;
    public int rarity;
    public int grade;
    public int newAcce;
    public int equipCatGUID;
    public int skillIdx;
    public bool isDecompLock;

    /// <summary>Worked out here: a costume at the top grade below the top rarity can evolve.</summary>
    public bool isCanEvolution;

    public readonly bool IsNew => newAcce == 1;

    /// <summary>Takes every field of another record but whether it can evolve.</summary>
    public void Set(sAccessoryDBData other)
    {
        bool canEvolve = isCanEvolution;
        this = other;
        isCanEvolution = canEvolve;
    }

    public void EvolutionCheck(bool canEvolve) => isCanEvolution = canEvolve;

    public static bool CanEvolve(int grade, int rarity) => grade == TopGrade && rarity != TopRarity;
}

/// <summary>Why the costume's cat profile starts: a first look, a return from growth, or an evolution.</summary>
public enum eEquipCostumeCatProfileStartType
{
    NORMAL,
    GROW_BACK,
    EVOLUTION,
}
