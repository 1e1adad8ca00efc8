/*
 * Keeps coupon, menu, purchase and level-up records in public dictionaries that start empty, so a
 * caller must expect a missing key. The methods that return a value answer with a constant
 * whatever they are passed, and the void ones leave these records as they are.
 */
namespace Mewbury.Client.Player;

public partial class UserDataManager
{
    public Dictionary<eCouponItem, s_couponData> couponItemDic = [];
    public Dictionary<eMainMenuDataType, sMainMenuData> gMainMenuDataDic = [];
    public Dictionary<int, s_ItemBuyHistory> cashStoreFirstIndexAllData = [];
    public Dictionary<int, s_LevelUpContentReward> LevelUpContentRewardData = [];
    public Dictionary<int, s_LevelUpContentStepReward> LevelUpContentStepRewardData = [];
    public bool isShipping_DragonStore;
    public int firstBuybonusIdx,
        ProfileIndex,
        Have_HeroSlot,
        Have_WeaponSlot,
        UserHeroAllDataCount;
    public (int index, bool todayRewarded) gSeasonDailyBonusDBData;
    public (int max_Watch_Count, int now_Watch_Count) gCashStoreADInfo;

    /// <summary>
    /// Gives (0, 0) for any index, so a caller can't tell heroes apart by the result.
    /// </summary>
    public (int index, int heroIndex) GetUserHeroDataByUserIndex(int index) => default;

    /// <summary>
    /// Answers true for any value, zero and negative included, so the result says nothing about the
    /// balance.
    /// </summary>
    public bool AddCash(long value, bool update, bool change = false) => true;

    public bool AddGold(long value, bool update, bool change = false, int addType = 0) => true;

    public float GetElephantShippingRate(int shippingIndex) => 0;

    public int AddHeroUserHeroList(int index, int guid, bool isNew, int grade) => 0;

    public void AddAccessoryInvenList(int accIndex, int count) { }

    public void AddCollectionIndex(eCollectionType type, int index, bool isServerCall) { }

    public void AddCoupon(eCouponItem item, int amount, bool change = false) { }

    public void AddExp(long value, bool update, bool change = false) { }

    public void AddMiniGameChip(long value, bool update, bool addValue) { }

    public void AddPowerItemInvenList(int accIndex, int count) { }

    public void AddSocialPoint(long value, bool update, bool change = false) { }

    public void AddUserHealthGage(int health) { }

    public void ChangeNpcShopDeliveryState(eMainMenuDataType type, bool state) { }

    public void RenewHeroListAll() { }

    public void SetAllCatData(List<sCatParameter> rows) { }

    public void SetAllPlaceData(List<sCatWorkPlaceData> rows) { }

    public void SetMyNewTagState(NewTagTab tab, bool value) { }
}

/// <summary>
/// Compares by value, and its default holds a count of 0, which is what a failed TryGetValue hands
/// back.
/// </summary>
public record struct s_ItemBuyHistory(int itemBuyCount);

/// <summary>
/// Numbered from 0 in the order written, so a tab inserted above another shifts the values after
/// it.
/// </summary>
public enum NewTagTab
{
    TAB_HERO,
    TAB_HERO_B,
    TAB_HERO_ALL,
}

public enum eCollectionType
{
    CAT,
    COSTUME,
}
