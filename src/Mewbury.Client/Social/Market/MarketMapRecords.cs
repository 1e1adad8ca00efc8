namespace Mewbury.Client.Social;

/// <summary>One market map, with the player's own stall first.</summary>
public struct s_UserMarketMapData
{
    public int index;
    public float refreshTime;
    public List<s_UserMarketMapShopData> shopList;
    public s_MarketMapAdInfo marketMapAdInfo;
}

/// <summary>The limits on refreshing a market map by watching an ad.</summary>
public struct s_MarketMapAdInfo
{
    public int adActiveLevel;
    public int adCountStd;
    public int adCountAllStd;
    public DateTime adNextTime;
    public TimeSpan adNextTimeSpan;
    public int adCount;
    public int adCountAll;
}

/// <summary>One stall.</summary>
public struct s_UserMarketMapShopData
{
    public int userGameId;
    public string userSocialId;
    public int shopIndex;
    public int npcIndex;
    public string ment;
    public string photoUrl;
    public List<s_MarketMapMyShopData> shopDataList;
    public List<s_MarketMapMyEmployeeData> employeeDataList;
    public List<s_MarketMapWareData> wareDataList;
    public int slotCount;
    public string name;
    public int userLevel;
}

/// <summary>A rented stall model and its seconds left.</summary>
public struct s_MarketMapMyShopData
{
    public int index;
    public float refreshTime;
}

/// <summary>A hired clerk and its seconds left.</summary>
public struct s_MarketMapMyEmployeeData
{
    public int index;
    public float refreshTime;
    public int mentIndex;
}

/// <summary>One sale: ware type 1 is on sale, 2 sold and not yet collected.</summary>
public struct s_MarketMapWareData
{
    public int slotIndex;
    public int wareIndex;
    public int wareCount;
    public int totalGold;
    public int wareType;
    public string nickName;
    public int friendGameId;
}

/// <summary>The sale alarms of one map.</summary>
public struct s_UserMarketMapAlramData
{
    public int mapIndex;
    public float refreshTime;
    public List<s_UserMarketMapSellAlramData> sellAlramData;
}

/// <summary>One sale alarm.</summary>
public struct s_UserMarketMapSellAlramData
{
    public int mapIndex;
    public int wareIndex;
    public int wareCount;
    public int totalGold;
    public int bonusGold;
    public int wareType;
    public int buyUserId;
    public string buyUserName;
    public string buyUserPhoto;
}

/// <summary>The player's own stall model and the end of its rental.</summary>
public struct s_MarketMapMyShopTimeTaskData
{
    public int shopIndex;
    public DateTime completeTime;
}

/// <summary>The player's own clerk, the end of its hire and its message.</summary>
public struct s_MarketMapMyEmployeeTimeTaskData
{
    public int npcIndex;
    public DateTime completeTime;
    public int mentIndex;
}

/// <summary>What the market building in the town shows.</summary>
public struct s_MapMarketInfo
{
    public int shopIndex;
    public int npcIndex;
    public bool IsLoad;

    public void Init() => this = default;
}
