/*
 * Holds the action rows and the reward rows, each with a flag that is set with its table and
 * lowered when both are cleared.
 */
namespace Mewbury.Client.Characters;

// The static tables that this manager holds.
public partial class NightActionManager : QzSingleton<NightActionManager>
{
    public List<s_NightActionData> nightActionAllData = [];
    public List<s_NightActionRewardData> nightActionRewardAllData = [];
    public bool IsLoadActionData;
    public bool IsLoadRewardData;

    /// <summary>
    /// A lookup joins both tables, so one alone is not enough.
    /// </summary>
    public bool IsLoadNightData => IsLoadActionData && IsLoadRewardData;

    /// <summary>
    /// The flag, not the row count, marks arrival, so an empty table counts as loaded.
    /// </summary>
    public void SetNightActionAllData(List<s_NightActionData> rows) =>
        (nightActionAllData, IsLoadActionData) = (rows, true);

    public void NightActionRewardAllData(List<s_NightActionRewardData> rows) =>
        (nightActionRewardAllData, IsLoadRewardData) = (rows, true);

    public void ClearNightActionList()
    {
        (nightActionAllData, IsLoadActionData) = ([], false);
        (nightActionRewardAllData, IsLoadRewardData) = ([], false);
    }
}
