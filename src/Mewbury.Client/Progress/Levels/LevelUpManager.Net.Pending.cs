/*
 * Grants a new level's rewards at once, with no screen, then refreshes the player's level and
 * lifts the play block.
 */
namespace Mewbury.Client.Progress;

public partial class LevelUpManager
{
    public bool Is_Cheat_LV;

    /// <summary>
    /// Gives 0 for a level without a row.
    /// </summary>
    public int getMaxExp(int level) => _LevelUp_Data_DB.GetValueOrDefault(level)?.lvl_xp ?? 0;

    public int getMidMaxExp(int level) => 0;

    /// <summary>
    /// Only the level is used; both experience values are ignored.
    /// </summary>
    public void AddLevelUP(int level, int exp, int expMax) => ConfirmWithoutScreen(level);

    public void ConfirmWithoutScreen(int level)
    {
        // A level without a row throws here, before any reward is granted or request sent.
        foreach (var reward in _LevelUp_Data_DB[level].reward_list)
            GameDataManager.Instance.AddInvenItem(
                new((e_RewardType)reward.Reward_kind, reward.Reward_value, reward.Reward_amount),
                false,
                false,
                true,
                e_SaveActivityType.NONE,
                []
            );
        DBSendManager.Instance.DBSend_Get_UserLevelUp(e_ServerPHPType.User);
        UserDataManager.Instance.UpdateLevel();
        UserDataManager.Instance.levelupChkStart = false;
        StateManager.Instance.SetPlayBlock(false);
    }

    public void RewardMidLevel() { }

    public void LevelUpInit() { }
}
