namespace Mewbury.Client.Production;

/// <summary>A production start that waits to be sent with its batch.</summary>
public struct s_fieldProductSeedData
{
    public string seedFieldUnitGuid;
    public int seedMtrlNum;
    public int seedSlotNum;
    public int seedRewardMtrlAddAcount;
    public int seedRewardDiscountGold;
    public int seedRewardDiscountProductTime;
    public int seedRewardXpAddAcount;
    public int seedMasteryBuffKind;
    public int seedDragTime;
    public int seedFieldUnitIndex;
    public int seedFieldUnitAttType;
    public int seedFieldUnitType;
}

/// <summary>A collection that waits to be sent with its batch.</summary>
public struct s_fieldProductCollectData
{
    public string collectFieldUnitGuid;
    public int collectMtrlNum;
    public int collectSlotNum;
    public int collectFieldUnitType;
}

/// <summary>What the last batch of sowings counts towards achievements.</summary>
public struct s_fieldProductArchiveData
{
    public int FieldUnitIndex;
    public int FieldUnitAttType;
    public int totCnt;
}

/// <summary>A finished slot that the finger has passed over.</summary>
public struct s_DragSlotInfo
{
    public int dragSlotNum;
    public int dragSlotMtrlNum;
}
