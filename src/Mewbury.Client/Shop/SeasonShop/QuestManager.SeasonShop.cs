namespace Mewbury.Client.Progress;

/// <summary>One purchase of the season shop, as the server remembers it.</summary>
public struct s_SeasonShopServer
{
    public int _index;
    public s_RewardItemData _product;
    public s_RewardItemData _price;
    public DateTime _buyTIme;
    public int _buyCount;
    public int _type;
}

// The season shop's purchases of this season.
public partial class QuestManager
{
    public List<s_SeasonShopServer> _SeasonShopServerList = [];

    /// <summary>The good being bought, or just bought.</summary>
    public s_SeasonShopData _SeasonShopData = new();
}
