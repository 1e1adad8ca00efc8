/*
 * Joins the world tree's level table, loaded when first read, to the player's stored tree, whose
 * index picks the current level. The checks compare that level's limits with the player's elapsed
 * time and mission counts, and CheckRedDotState combines them. ShowWorldTreeState hands a state on
 * to the tree unit, if there is one.
 */
namespace Mewbury.Client.Data;

// The world tree's levels and the player's tree.
public partial class GameDataManager
{
    public List<sWorldTreeLocalData> gWorldTreeLocalDataList = [];
    public sWorldTreeDBData WorldTreeDBData = Rows.Blank<sWorldTreeDBData>();

    /// <summary>Whether the reward is full, and whether the missions are done.</summary>
    public eWorldTreeState[] gWorldTreeStates = [eWorldTreeState.None, eWorldTreeState.None];
    public FieldUnitObject? gWorldTreeUnit;

    public List<sWorldTreeLocalData> WorldTreeLocalDataList =>
        Loaded(ref gWorldTreeLocalDataList, Loader.GetWorldTreeData);

    public sWorldTreeLocalData GetCurrentWorldTreeLocalData() => WorldTreeLocalDataByLevel(WorldTreeDBData.index);

    /// <summary>
    /// An unknown level gives a blank row, whose index of 0 WorldTreeUpgradeDataByLevel takes to
    /// mean that there is no such level.
    /// </summary>
    public sWorldTreeLocalData WorldTreeLocalDataByLevel(int uIndex) =>
        WorldTreeLocalDataList.FirstOrBlank(row => row.index == uIndex);

    public int WorldTreeUpgradeMaxLevel() => WorldTreeLocalDataList.Count;

    /// <summary>A level of the tree in the form that the town uses for every other building.</summary>
    public s_UpgradeData WorldTreeUpgradeDataByLevel(int _unitIndex, int _uIndex) =>
        WorldTreeLocalDataByLevel(_uIndex) is { index: not 0 } row
            ? Rows.Blank<s_UpgradeData>() with
            {
                index = _unitIndex,
                level = row.index,
                user_lvl = 1,
                view = row.shape,
            }
            : Rows.Blank<s_UpgradeData>();

    public bool CheckWorldTreeMaxTime(TimeSpan _timespan) =>
        _timespan.TotalSeconds >= GetCurrentWorldTreeLocalData().maxTime;

    /// <summary>
    /// Missions and counts pair by position, and a missing count is 0: amounts 3 and 2 against
    /// counts [3] are not complete.
    /// </summary>
    public bool CheckWorldTreeAllMissionCompleted() =>
        GetCurrentWorldTreeLocalData()
            .missionDataList.Index()
            .All(mission => WorldTreeDBData.missionCountList.ElementAtOrDefault(mission.Index) >= mission.Item.amount);

    /// <summary>
    /// A rewardTime of MinValue means that no time is stored, so the elapsed span is then ignored.
    /// </summary>
    public bool CheckRedDotState() =>
        CheckWorldTreeAllMissionCompleted()
        || (WorldTreeDBData.rewardTime != DateTime.MinValue && CheckWorldTreeMaxTime(WorldTreeDBData.rewardTimeSpan));

    /// <param name="_reset">Only show again what is stored.</param>
    public void ShowWorldTreeState(int _index, eWorldTreeState _state, bool _reset = false)
    {
        if (_reset && gWorldTreeStates is [eWorldTreeState.None, eWorldTreeState.None])
            return;
        if (gWorldTreeUnit.OrNull() is { } tree)
            tree.ShowWorldTree(tree.fieldUnit, _index, _state, _reset);
    }

    public void InitWorldTreeData()
    {
        // Emptied in place, so the next read of WorldTreeLocalDataList loads the levels again.
        gWorldTreeLocalDataList.Clear();
        WorldTreeDBData = Rows.Blank<sWorldTreeDBData>();
    }
}
