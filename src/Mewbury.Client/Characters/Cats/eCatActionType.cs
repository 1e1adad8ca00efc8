namespace Mewbury.Client.Characters;

/// <summary>What a cat is doing.</summary>
public enum eCatActionType
{
    NONE,
    HOUSE,
    WORK,
    WARE,
    REST,
    MOVE,
    ON_UI,
    SPECIAL_WORK,
    COUNT,
}

/// <summary>What a cat may do after an action, each entry being equally likely.</summary>
public struct sCatAIPercentData
{
    public eCatActionType currentAction;
    public List<eCatActionType> nextActionList;
}
