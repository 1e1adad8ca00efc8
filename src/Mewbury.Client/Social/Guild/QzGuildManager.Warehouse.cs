namespace Mewbury.Client.Social;

// The guild's shared warehouse of materials and trinkets.
public partial class QzGuildManager
{
    public const int AccessoryTab = 4;

    /// <summary>The material categories that each material tab shows.</summary>
    static readonly int[][] TabCategories =
    [
        [1, 2],
        [3],
        [4],
        [5],
    ];

    public List<s_RewardItemData> guildInvenMaterialAllData = [];

    /// <summary>The guild's heroes; no reply fills them.</summary>
    public List<s_UserHeroData> guildInvenHeroAllData = [];

    public List<s_RewardItemData> GuildInvenMaterialAllData
    {
        get => guildInvenMaterialAllData;
        set => guildInvenMaterialAllData = value;
    }

    public List<s_UserHeroData> GuildInvenHeroAllData
    {
        set => guildInvenHeroAllData = value;
    }

    public s_UserHeroData GetGuildInvenHeroAllDataByIndex(int index) =>
        guildInvenHeroAllData.FirstOrDefault(hero => hero.index == index);

    /// <summary>The warehouse entries that a tab shows, in warehouse order.</summary>
    public List<s_RewardItemData> GetInvenDataByToggleIndex(int tab)
    {
        if (tab == AccessoryTab)
            return [.. guildInvenMaterialAllData.Where(item => item.reward_kind == e_RewardType.Accessory)];
        if (tab < 0 || tab >= TabCategories.Length)
            return [];
        return
        [
            .. guildInvenMaterialAllData.Where(item =>
                item.reward_kind == e_RewardType.Mater
                && TabCategories[tab].Contains(GameDataManager.Instance.MaterialDataByIndex(item.reward_value).category)
            ),
        ];
    }

    public void AddGuildInvenItem(s_RewardItemData item)
    {
        int at = IndexOfStored(item);
        if (at < 0)
            guildInvenMaterialAllData.Add(item);
        else
            guildInvenMaterialAllData[at] = guildInvenMaterialAllData[at] with
            {
                reward_amount = guildInvenMaterialAllData[at].reward_amount + item.reward_amount,
            };
    }

    public void DeleteGuildInvenItem(s_RewardItemData item)
    {
        int at = IndexOfStored(item);
        if (at < 0)
            return;
        int left = guildInvenMaterialAllData[at].reward_amount - item.reward_amount;
        if (left <= 0)
            guildInvenMaterialAllData.RemoveAt(at);
        else
            guildInvenMaterialAllData[at] = guildInvenMaterialAllData[at] with { reward_amount = left };
    }

    int IndexOfStored(s_RewardItemData item) =>
        guildInvenMaterialAllData.FindIndex(stored =>
            stored.reward_kind == item.reward_kind && stored.reward_value == item.reward_value
        );

    /// <summary>Takes an item out of the warehouse into the player's own stock.</summary>
    public void GuildInvenGetItem(s_RewardItemData item)
    {
        GameDataManager.Instance.AddInvenItem(item, IsUpdateServer: false, EventObjStep: false, IsNetLock: true);
        DeleteGuildInvenItem(item);
    }

    /// <summary>The capacity of the warehouse at the guild's level; 0 when the level has no row.</summary>
    public int WarehouseCapacity =>
        GameGuildData.guildNowlevelData?.ElementAtOrDefault(userGuildData.guildLevel - 1).wareHouseMax ?? 0;

    /// <summary>How many pieces the warehouse holds, materials and trinkets together.</summary>
    public int WarehouseCount => guildInvenMaterialAllData.Sum(item => item.reward_amount);
}
