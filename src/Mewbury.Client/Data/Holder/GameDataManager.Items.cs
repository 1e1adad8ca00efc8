/*
 * Gives and takes away rewards, and keeps the player's stored buildings, accessories and maps.
 * AddInvenItem and, for the balances, DeleteInvenItem go through Grant, which chooses an action by
 * the reward's kind and passes it to User, another manager or a local inventory. AddInvenItem may
 * then report the change to the server. Accessories and maps are lists changed by taking an entry
 * out and adding a new one at the end, so an entry's position does not last. Buildings are grouped
 * by index, with one guid for each stored copy.
 */
namespace Mewbury.Client.Data;

// The road of every reward, and the small inventories: stored buildings, accessories and maps.
public partial class GameDataManager
{
    /// <summary>
    /// Passed to AddGold as its last argument for gold from an event step. Other gold passes 0.
    /// </summary>
    const int GoldFromEventStep = 4;

    /// <summary>
    /// Keyed by building index. An entry is dropped with its last copy, so a key that is present
    /// normally means that at least one copy is stored.
    /// </summary>
    public Dictionary<int, s_BuildingInven> buildingInvenAllData = [];
    /// <summary>
    /// Counts the buildings standing on the map, apart from the stored ones above. A missing key
    /// means none.
    /// </summary>
    public Dictionary<int, int> buildingInMapCount = [];
    public List<s_AccessoryInven> accessoryAllInvenData = [];
    public List<s_MapInven> mapAllInvenData = [];
    public List<s_MysteryMapData> mysteryMapAllDataList = [];

    public Dictionary<int, s_BuildingInven> GetBuildingInvenAllData => buildingInvenAllData;
    public Dictionary<int, int> GetDic_BuildingInMapCount => buildingInMapCount;
    public List<s_AccessoryInven> AccessoryAllInvenData => accessoryAllInvenData;
    public List<s_MapInven> MapAllInvenData => mapAllInvenData;

    /// <summary>Grants a reward. Buildings, skins and packages are left to the features that give them.</summary>
    /// <param name="IsUpdateServer">Have the server credit gold, gems, experience, social points or a material too.</param>
    public void AddInvenItem(
        s_RewardItemData item,
        bool IsUpdateServer = false,
        bool EventObjStep = false,
        bool IsNetLock = true,
        e_SaveActivityType saveType = default,
        int[]? saveList = null
    )
    {
        // The reward is applied locally first, whether or not the server is told.
        Grant(item, EventObjStep);
        // All three conditions must hold. An accessory with IsUpdateServer set is still granted
        // above but not reported, because its kind is not a logged one.
        if (IsUpdateServer && StateManager.Instance.activeRealServer && IsLoggedKind(item.reward_kind))
            ReportActivity(item, IsNetLock, saveType, saveList ?? []);
    }

    /// <summary>
    /// The kinds that a feature can ask the server to credit as an activity: the balances and materials. Gems and
    /// social points are among them, or a care, an event object or a lab that pays them would lose them at a restart.
    /// </summary>
    static bool IsLoggedKind(e_RewardType kind) =>
        kind
            is e_RewardType.Gold
                or e_RewardType.Cash
                or e_RewardType.Exp
                or e_RewardType.SocialPoint
                or e_RewardType.Mater;

    public void DeleteInvenItem(s_RewardItemData item)
    {
        // Kinds without a case, such as Stamina or Character, are left untouched and raise no
        // error.
        switch (item.reward_kind)
        {
            case e_RewardType.Gold or e_RewardType.Cash or e_RewardType.Exp:
                // Taking away is granting a negative amount: removing 50 gold grants -50. The with
                // expression works on a copy, so the caller's item keeps its positive amount.
                Grant(item with { reward_amount = -item.reward_amount }, fromEventStep: false);
                break;
            case e_RewardType.Mater:
                DeleteMaterialInven(item.reward_value, item.reward_amount);
                break;
            case e_RewardType.Accessory:
                DeleteAccessoryInven(item.reward_value, item.reward_amount);
                break;
            case e_RewardType.MysteryMap:
                DeleteMapInven(item.reward_value, item.reward_amount);
                break;
        }
    }

    /// <summary>Whether the player can pay a price.</summary>
    public bool GetBoolByRewardItemData(e_RewardType _kind, int _value, int _amount) =>
        _kind switch
        {
            e_RewardType.Gold => User.GetGold >= _amount,
            e_RewardType.Cash => User.GetCash >= _amount,
            e_RewardType.Mater => MaterialInvenCountByIndex(_value) >= _amount,
            _ => _amount <= 0,
        };

    /// <summary>White for a price that the player can pay, and red otherwise.</summary>
    public Color GetColorByRewardItemData(e_RewardType _kind, int _value, int _amount) =>
        GetBoolByRewardItemData(_kind, _value, _amount) ? new(1f, 1f, 1f) : new(1f, 0f, 0f);

    /// <summary>
    /// New guids go to the end of the entry's list, which is what makes the first one the oldest
    /// for BuildingInvenRemoveData. The unit type is looked up just for the first copy.
    /// </summary>
    public void BuildingInvenAddData(int buildingIndex, string guid)
    {
        if (buildingInvenAllData.TryGetValue(buildingIndex, out var stored))
            stored.guidList.Add(guid);
        else
            buildingInvenAllData[buildingIndex] = new(
                buildingIndex,
                guid,
                Units._fieldUnit_DB[buildingIndex].unit_type
            );
    }

    /// <summary>Takes out the oldest copy, which is the one that callers name in their request.</summary>
    public void BuildingInvenRemoveData(int buildingIndex, string guid)
    {
        if (BuildingInvenCountByUnitIndex(buildingIndex) > 0)
            buildingInvenAllData[buildingIndex].guidList.RemoveAt(0);
        // Counts again after the removal, so the entry goes together with its last copy. For an
        // index that was not stored, both steps change nothing.
        if (BuildingInvenCountByUnitIndex(buildingIndex) == 0)
            buildingInvenAllData.Remove(buildingIndex);
    }

    /// <summary>
    /// Counts copies, not kinds: two copies of one building and three of another give 5.
    /// </summary>
    public int BuildingInvenCount() => buildingInvenAllData.Values.Sum(stored => stored.guidList.Count);

    public int BuildingInvenCountByUnitIndex(int buildingIndex) =>
        buildingInvenAllData.TryGetValue(buildingIndex, out var stored) ? stored.guidList.Count : 0;

    public void Clear_BuildingInMapCount() => buildingInMapCount.Clear();

    /// <summary>
    /// A building not yet counted starts from 0, so its first call stores 1. Call
    /// Clear_BuildingInMapCount before counting the map afresh, or the new count is added to the
    /// old.
    /// </summary>
    public void Add_buildingInMapCount(int buildingIndex) =>
        buildingInMapCount[buildingIndex] = GetCount_BuildingInMapCount(buildingIndex) + 1;

    public int GetCount_BuildingInMapCount(int buildingIndex) => buildingInMapCount.GetValueOrDefault(buildingIndex);

    /// <summary>
    /// Merges with what is held, so an index keeps a single entry. Holding 2 and inserting 3
    /// removes the entry of 2 and adds one of 5 at the end of the list.
    /// </summary>
    public void InsertAccessoryInven(int accessoryIndex, int count) =>
        accessoryAllInvenData.Add(new(accessoryIndex, count + (TakeOut(accessoryAllInvenData, accessoryIndex) ?? 0)));

    public void DeleteAccessoryInven(int accessoryIndex, int count)
    {
        // TakeOut has already removed the entry, and it comes back only if something is left.
        // Holding 5 and deleting 3 puts back 2; deleting 5 or more puts back nothing, so no count
        // falls to zero or below. If nothing was held, null minus count is null, which fails the
        // pattern.
        if (TakeOut(accessoryAllInvenData, accessoryIndex) - count is > 0 and int rest)
            accessoryAllInvenData.Add(new(accessoryIndex, rest));
    }

    public void InsertMapInven(int mapIndex, int count) =>
        mapAllInvenData.Add(new(mapIndex, count + (TakeOut(mapAllInvenData, mapIndex) ?? 0)));

    public void DeleteMapInven(int mapValue, int amount)
    {
        // Follows the same rule as DeleteAccessoryInven: the remainder is put back if it is above
        // zero, and an absent map changes nothing.
        if (TakeOut(mapAllInvenData, mapValue) - amount is > 0 and int rest)
            mapAllInvenData.Add(new(mapValue, rest));
    }

    public s_MysteryMapData MysteryMapDataByItemIndex(int index) =>
        mysteryMapAllDataList.FirstOrBlank(row => row.mysteryIndex == index);

    /// <summary>
    /// Searches the same rows as MysteryMapDataByItemIndex but by boardIndex, so the two indexes
    /// must not be interchanged.
    /// </summary>
    public s_MysteryMapData MysteryMapDataByBoadIdex(int index) =>
        mysteryMapAllDataList.FirstOrBlank(row => row.boardIndex == index);

    /// <summary>
    /// Gives the first match, or -1. The position is valid only until the list next changes, since
    /// the inserts and deletes here move entries.
    /// </summary>
    static int PositionOf<T>(List<T> inventory, int index)
        where T : struct, IHolding
    {
        for (int position = 0; position < inventory.Count; position++)
            if (inventory[position].Index == index)
                return position;
        return -1;
    }

    /// <summary>Removes an entry and gives its count, or null if there was none.</summary>
    static int? TakeOut<T>(List<T> inventory, int index)
        where T : struct, IHolding
    {
        int position = PositionOf(inventory, index);
        // Null tells an absent entry from one with a count of 0. The insert methods turn it into
        // 0, and the delete methods use it to do nothing.
        if (position < 0)
            return null;
        // Read before the removal, after which this position belongs to the next entry or to none.
        int count = inventory[position].Count;
        inventory.RemoveAt(position);
        return count;
    }

    /// <summary>
    /// The amount can be negative for gold, gems and experience, when DeleteInvenItem calls this.
    /// </summary>
    void Grant(s_RewardItemData item, bool fromEventStep)
    {
        var (value, amount) = (item.reward_value, item.reward_amount);
        // The switch only picks an action, which runs once at the end; a kind that is not listed
        // gives null and nothing happens. RouletteStar is paid out as gold. Character grants a cat
        // of grade 1 that is not marked new, while GradedCharacter takes its grade from the item
        // and is marked new.
        Action? grant = item.reward_kind switch
        {
            e_RewardType.Gold or e_RewardType.RouletteStar => () =>
                User.AddGold(amount, false, false, fromEventStep ? GoldFromEventStep : 0),
            e_RewardType.Cash => () => User.AddCash(amount, false, false),
            e_RewardType.Exp => () => User.AddExp(amount, false, false),
            e_RewardType.SocialPoint => () => User.AddSocialPoint(amount, false, false),
            e_RewardType.Mater => () => GrantMaterial(value, amount),
            e_RewardType.Accessory => () => User.AddAccessoryInvenList(value, 1),
            e_RewardType.MysteryMap => () => InsertMapInven(value, amount),
            e_RewardType.Character => () => GrantCat(item, isNew: false, grade: 1),
            e_RewardType.ReinforceSton => () => User.AddPowerItemInvenList(value, 1),
            e_RewardType.GradedCharacter => () => GrantCat(item, isNew: true, item.reward_grade),
            e_RewardType.Stamina => () => User.AddUserHealthGage(amount),
            e_RewardType.MiniGameClover => () => User.AddMiniGameChip(amount, true, true),
            e_RewardType.MiniGameItem => () => SeasonEventManager.Instance.AddMiniGameItem(value, amount, false),
            e_RewardType.Coupon => () => User.AddCoupon((eCouponItem)value, amount, false),
            e_RewardType.CatCostume => () => GrantCostume(value),
            _ => null,
        };
        grant?.Invoke();
    }

    void GrantMaterial(int index, int amount)
    {
        InsertMaterialInven(index, amount);
        var draws = QzGachaManager.Instance.gUserOservatoryData;
        // The flag is only ever raised here: a material that is neither of the two draw materials
        // leaves an earlier true in place.
        gIsNewTicket |= index == draws.catMaterialIndex || index == draws.costumeMaterialIndex;
        MagicAcademyCheck();
    }

    void GrantCat(s_RewardItemData item, bool isNew, int grade)
    {
        User.AddHeroUserHeroList(item.reward_value, item.rewardKey, isNew, grade);
        // Group 1 marks the TAB_HERO tab and group 2 TAB_HERO_B, and both mark TAB_HERO_ALL as
        // well. A cat of another group is still added but marks no tab.
        if (GetCharAllDataByCharIndex(item.reward_value).jobGroup is (1 or 2) and var jobGroup)
        {
            User.SetMyNewTagState(jobGroup == 1 ? NewTagTab.TAB_HERO : NewTagTab.TAB_HERO_B, true);
            User.SetMyNewTagState(NewTagTab.TAB_HERO_ALL, true);
        }
        // Comes after the cat has been added, so that the renewed list can include it.
        User.RenewHeroListAll();
        User.AddCollectionIndex(eCollectionType.CAT, item.reward_value, false);
        // The main screen may not exist when a reward arrives, in which case the refresh is
        // skipped.
        UIMain.Current.OrNull()?.SetMoreState();
    }

    /// <summary>
    /// A costume is recorded in the collection and does not enter accessoryAllInvenData here.
    /// </summary>
    static void GrantCostume(int index)
    {
        User.AddCollectionIndex(eCollectionType.COSTUME, index, false);
        AccessoryManager.Instance.gIsAcquireAcce = true;
        UIMain.Current.OrNull()?.SetMoreState();
    }

    static void ReportActivity(s_RewardItemData item, bool netLock, e_SaveActivityType saveType, int[] saveList)
    {
        bool isMaterial = item.reward_kind == e_RewardType.Mater;
        // The entry is added before the send below, so that it is on the list when the request is
        // made. The third argument is the material's index, and 0 for the balances: 500 gold is
        // listed as its kind, 500 and 0.
        DBSendManager.Instance.Add_SaveActivity_List(
            (int)item.reward_kind,
            item.reward_amount,
            isMaterial ? item.reward_value : 0
        );
        if (isMaterial)
            Units.ShowCraftUnitIcon(true);
        DBSendManager.Instance.DBSend_Get_SaveActivity(e_ServerPHPType.User, saveType, null, "", netLock, saveList);
    }
}
