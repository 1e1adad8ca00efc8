namespace Mewbury.Client.Data;

/// <summary>A character who runs a coin exchange.</summary>
public struct s_CoinShopData
{
    // csharpier-ignore-start
    [Column(0)] public int type_index;
    [Column(1)] public string tap_Image;
    [Column(2)] public string background_Image;
    [Column(3)] public int character_type;
    [Column(4)] public CatCostume costume;
    [Column(5)] public string animation;
    [Column(6)] public float animation_speed;
    [Column(7)] public string ui_text;
    [Column(8)] public GoFieldObject goFieldObject;
    // csharpier-ignore-end
}

/// <summary>The costume in each slot of a cat.</summary>
public struct CatCostume
{
    // csharpier-ignore-start
    [Column(0)] public int head;
    [Column(1)] public int face;
    [Column(2)] public int clothes;
    [Column(3)] public int accessory;
    [Column(4)] public int vehicles;
    [Column(5)] public int pet;
    // csharpier-ignore-end
}

/// <summary>A cell for the camera to go to.</summary>
public struct GoFieldObject
{
    // csharpier-ignore-start
    [Column(0)] public int x;
    [Column(1)] public int z;
    // csharpier-ignore-end
}

/// <summary>A material that is exchanged for coins.</summary>
public struct s_CoinTradeData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int sell_material_index;
    [Column(2)] public CoinGetMaterial coin;
    [Column(3)] public int type;
    [Column(4)] public int sort;
    // csharpier-ignore-end
}

/// <summary>The coins that a trade gives.</summary>
public struct CoinGetMaterial
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int count;
    // csharpier-ignore-end
}

/// <summary>An offer of the bell shop.</summary>
public struct s_BellShopData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public s_RewardItemData rewardItem;
    [Column(2)] public s_RewardItemData commodities;
    public int languageIdx;
    [Column(4)] public string description;
    [Column(5)] public int SeasonCheck;
    public DateTime startTime;
    public DateTime endTime;
    [Column(8)] public int order;
    public int haveCat;
    // csharpier-ignore-end
}

/// <summary>The tabs of the season shop.</summary>
public enum e_SeasonShopType
{
    A = 1,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
}

/// <summary>An offer of the season shop.</summary>
public struct s_SeasonShopData
{
    // csharpier-ignore-start
    [Column(0)] public int _index;
    [Column(1)] public s_RewardItemData _product;
    [Column(2)] public s_RewardItemData _price;
    [Column(3)] public string _desc;
    [Column(4)] public int _count;
    [Column(5)] public int _type;
    public DateTime _startTime;
    public DateTime _endTime;
    public TimeSpan _start_timespan;
    public TimeSpan _end_timespan;
    [Column(8)] public int _sort;
    [Column(9)] public e_SeasonShopType _category;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_SeasonShopData>();
}

/// <summary>A tab of the season shop, with its currency.</summary>
public struct s_SeasonShopTapData
{
    // csharpier-ignore-start
    [Column(0)] public e_SeasonShopType _index;
    [Column(1)] public string _name;
    [Column(2)] public int _sort;
    [Column(3)] public int _mtrl;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_SeasonShopTapData>();
}

/// <summary>A tab of the in-game shop. Its dates and stock come from the server.</summary>
public partial struct sInGameShopTabData : IRedDotData, ITimeData
{
    public readonly int Index => index;
    public readonly bool IsRedDot => isRedDot;
    readonly DateTime ITimeData.startTime => startTime;
    readonly DateTime ITimeData.endTime => endTime;

    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public eInGameShopType type;
    [Column(3)] public int sort;
    public DateTime startTime;
    public DateTime endTime;
    public bool isRedDot;
    [Column(4)] public bool isShowGold;
    [Column(5)] public bool isShowCash;
    public bool isShowMaterial;
    [Column(6)] public int materialIndex;
    public sInGameShopItemInfo[] basicItems;
    public sInGameShopItemInfo[] monthItems;
    public bool isActivatedTab;
    // csharpier-ignore-end
}

/// <summary>The kinds of goods in the in-game shop.</summary>
public enum eInGameShopItemType
{
    BASIC,
    MONTHLY,
    DAILYBINGO,
}

/// <summary>An offer of the in-game shop.</summary>
public struct sInGameShopItemData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public eInGameShopItemType type;
    [Column(2)] public s_RewardItemData productData;
    [Column(3)] public s_RewardItemData priceData;
    public int descType;
    [Column(5)] public string desc;
    // csharpier-ignore-end
}

/// <summary>What the in-game shop's keeper says.</summary>
public struct sInGameShopConvData : IBasicData
{
    public readonly int Index => index;

    public int index;
    public List<string> convs;
}

/// <summary>An offer in stock, with how often it was and may be bought.</summary>
public struct sInGameShopItemInfo
{
    public int index;
    public int buyCount;
    public int maxBuyCount;
    public sInGameShopItemData itemData;
}
