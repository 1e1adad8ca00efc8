/*
 * Keeps the market, roulette and tower records and works out a few numbers from them. Market maps
 * are found by their index and replaced as whole records, not by position. The tower's look comes
 * from the player's own record, so on another field its getters return 1.
 */
namespace Mewbury.Client.Player;

// The records of the market, the roulette and the tower, and a few derived counters.
public partial class UserDataManager
{
    const int FloorsPerTowerLevel = 100;
    const int FloorsPerTowerLook = 20;
    const int TowerLooks = 5;

    public List<s_UserMarketMapData> userMarketMapAllData = [];
    public List<s_UserMarketMapAlramData> userMarketMapAlramAllData = [];
    public s_MarketMapMyShopTimeTaskData userMarketMapMyShopTimeTaskData;
    public s_MarketMapMyEmployeeTimeTaskData userMarketMapMyEmployeeTimeTaskData;
    public s_MapMarketInfo mapMarketInfo;
    public s_UserRoulretteData userRoulretteData;
    public s_UserTowerGameData userTowerGameData;
    public int masteryGoldLevel;

    public ref List<s_UserMarketMapData> UserMarketMapAllData => ref userMarketMapAllData;
    public ref s_UserRoulretteData UserRoulretteData => ref userRoulretteData;
    public ref s_UserTowerGameData UserTowerGameData => ref userTowerGameData;

    public List<s_UserMarketMapAlramData> UserMarketMapAlramAllData
    {
        get => userMarketMapAlramAllData;
        set
        {
            // The alarm check runs on assignment only; adding to the list through the getter does
            // not trigger it.
            userMarketMapAlramAllData = value;
            SocialMarketManager.Instance.MainAlramCheck(false);
        }
    }

    public void AddMarketMapData(s_UserMarketMapData _userMarketMapData)
    {
        // Replacing in place keeps one record per index and leaves the other positions unchanged.
        if (!userMarketMapAllData.ChangeFirst(map => map.index == _userMarketMapData.index, _ => _userMarketMapData))
            userMarketMapAllData.Add(_userMarketMapData);
    }

    /// <summary>Also tells the market where the record lies, so that its screens can change it in place.</summary>
    public s_UserMarketMapData GetMarketMapDataByMapIndex(int _mapIndex)
    {
        var position = userMarketMapAllData.FindIndex(map => map.index == _mapIndex);
        // An unknown map gives an all-zero record, and the market keeps the position of the last
        // map found.
        if (position < 0)
            return default;
        SocialMarketManager.Instance.marketMapDataByMapArrayIndex = position;
        return userMarketMapAllData[position];
    }

    /// <summary>The free room in the warehouse.</summary>
    public int WareMaterialRestCount() =>
        (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE)?._upgrade_DB.warehouse_capa ?? 0)
        + GameData.gExtraWareVolume
        - GameData.MaterialInvenFullCount();

    /// <summary>
    /// Level 0 is the first row, so level 3 takes four rows and returns the last of them. A level
    /// beyond the table gets its final row.
    /// </summary>
    public int UserMasteryGold() => GameData.masteryGoldAllData.Take(masteryGoldLevel + 1).LastOrDefault().gold;

    public int UserTowerLookFloorLevel() => State.IsMyField ? userTowerGameData.floorLevel : 1;

    /// <summary>The tower's look from 1 to 5, which starts again on floors 101 and 201.</summary>
    public int UserTowerLookLevel()
    {
        if (!State.IsMyField)
            return 1;
        var floor = userTowerGameData.fieldUnitFloor;
        // Floor 100 stays 100 and gives look 5, 101 becomes 1 and gives 1, and 230 becomes 30 and
        // gives 1. At most 200 is taken off, so floor 350 becomes 150 and is held at 5.
        floor -= Math.Clamp((floor - 1) / FloorsPerTowerLevel, 0, 2) * FloorsPerTowerLevel;
        return Math.Clamp(floor / FloorsPerTowerLook, 1, TowerLooks);
    }
}
