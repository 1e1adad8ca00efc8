namespace Mewbury.Client.Data;

/// <summary>The gem price of finishing a wait of up to <c>time</c> seconds.</summary>
public struct s_InstantCash
{
    // csharpier-ignore-start
    [Column(1)] public int time;
    [Column(2)] public int cash;
    [Column(3, Optional = true)] public int dungeon_cash;
    // csharpier-ignore-end
}

/// <summary>Which price of the instant-cash table applies.</summary>
public enum e_InstatntCashType
{
    NORMAL,
    DUNGEON,
}

/// <summary>The slots that gems can add to.</summary>
public enum eExpandSlotType
{
    CAT = 1,
    COSTUME,
    STONE,
}

/// <summary>The gold that a field character gives in a range of levels.</summary>
public struct s_FieldNpcRewardData
{
    // csharpier-ignore-start
    [Column(0)] public int start_lv;
    [Column(1)] public int end_lv;
    [Column(2)] public int reward;
    // csharpier-ignore-end
}

/// <summary>The range of dialogue numbers in one dialogue file.</summary>
public struct s_ConvArea
{
    // csharpier-ignore-start
    [Column(0)] public int startConvAreaIndex;
    [Column(1)] public int endConvAreaIndex;
    // csharpier-ignore-end
}

/// <summary>A material of the continent shop.</summary>
public struct s_ContShopData
{
    // csharpier-ignore-start
    [Column(0)] public int mtrlIndex;
    [Column(1)] public List<s_ContShopPriceData> mtrlPriceList;
    [Column(2)] public int langIndex;
    // csharpier-ignore-end
}

/// <summary>One offer of the continent shop.</summary>
public struct s_ContShopPriceData
{
    // csharpier-ignore-start
    [Column(0)] public int mtrlAmount;
    [Column(1)] public int mtrlPrice;
    // csharpier-ignore-end
}

/// <summary>The offers of the stamina shop.</summary>
public struct s_HealthShopData
{
    public List<s_HealthShopPriceData> mtrlPriceList;
    public int langIndex;
}

/// <summary>One offer of the stamina shop.</summary>
public struct s_HealthShopPriceData
{
    public int mtrl_kind;
    public int mtrlIndex;
    public int mtrlAmount;
    public int mtrlPrice;
}

/// <summary>Where and how often the air balloon flies.</summary>
public struct sAirBalloonInfo
{
    public (int Min, int Max) xMinMax;
    public (int Min, int Max) zMinMax;
    public float heigth;
    public float mouseMoveTime;
    public float firstEnterTime;
    public float repeatEnterTime;
    public int maxTouchCount;
}

/// <summary>The bonus of a band of happiness percentages.</summary>
public struct s_HappPointData
{
    public int point_dn;
    public int point_up;
    public int bonus;
}
