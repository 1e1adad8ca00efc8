/*
 * Looks up mission rows, claims mission and line rewards, and keeps the main screen's bingo button
 * and dot current. The board screen and the main screen share todayMissionData. A claim sends its
 * request and then changes the local lists and the player's purse without reading a result. List
 * entries are replaced rather than edited, so copies held elsewhere, such as in the board's cells,
 * keep their old state.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

// The daily missions and their bingo board.
public partial class QuestManager
{
    /// <summary>
    /// Index of the last line reward, not a count: the rewards run from 0 to 2, in the same order
    /// in LinesNeeded and in mission_reward_bingoList.
    /// </summary>
    const int LastLineReward = 2;

    public s_TodayMissionData todayMissionData;

    /// <summary>The board is newly dealt, and the player has not looked at it yet.</summary>
    public bool MissionListFirstLoadState;
    public bool allBingo;

    /// <summary>
    /// Needs both the full number of lines and the last reward collected, so a complete board with
    /// its final prize still waiting gives false.
    /// </summary>
    public bool IsAllBingo() =>
        todayMissionData.CompleteLines == s_TodayMissionData.LinesNeeded[LastLineReward]
        && todayMissionData.mission_reward_bingoList[LastLineReward].bingo_reward_state
            == e_BingoRewardState.Compensated;

    public IEnumerator WaitBingoCallBack()
    {
        // Waits for the list to exist, not to have entries; an empty list ends the wait too.
        yield return Wait.Until(() => todayMissionData.mission_list is not null);
    }

    /// <summary>The text, picture and link of a daily or time-attack mission.</summary>
    public s_DailyBingo? BingoRowOf(int kind, int value)
    {
        // The table is loaded on the first lookup, or again when it is found empty.
        if (!gIsLoadDailyBingo || dailyBingoList.Count == 0)
            Loader.GetDailyBingoData();
        // For these missions the kind alone decides, and the first row of that kind is taken.
        // Otherwise the value must match as well: a value of 7 needs a row whose bingo_value is 7.
        bool fitsAnyRow = value == 0 || kind == (int)eMissionKind.HARVESTING_SPECIAL_COUNT;
        // A kind below 1 matches no row, so the method returns null.
        int at = dailyBingoList.FindIndex(row =>
            kind >= 1 && row.bingo_kind == kind && (fitsAnyRow || row.bingo_value == value)
        );
        return at < 0 ? null : dailyBingoList[at];
    }

    public void ClaimDailyMission(int position)
    {
        // The list must be loaded and the position must lie within it; neither is checked here.
        var missions = todayMissionData.mission_list!;
        // The server must know of the progress before it is asked to pay for it.
        Requests.SendMissionBatches();
        Requests.DBSend_DayMissionOneReward(e_ServerPHPType.Daymission, position, 1);
        // The changed copy has to be written back to its place, since the with expression leaves
        // the old entry as it was.
        missions[position] = missions[position] with { mission_reward_state = 1 };
        User.AddGold(missions[position].mission_reward.reward_amount, update: false);
        if (todayMissionData.HasExtraReward)
            todayMissionData.addRewardData.GrantLocally();
    }

    public void ClaimBingoLine(int index)
    {
        // The same list object is read and written below, so the new state is seen by later reads
        // of the board.
        var rewards = todayMissionData.mission_reward_bingoList;
        Requests.DBSend_DayMissionBingoReward(e_ServerPHPType.Daymission, index);
        rewards[index] = rewards[index] with { bingo_reward_state = e_BingoRewardState.Compensated };
        // Gold goes to the gold purse, and a reward of any other kind is added as cash.
        var reward = rewards[index].bingo_reward.Item;
        if (reward.reward_kind == e_RewardType.Gold)
            User.AddGold(reward.reward_amount, update: false);
        else
            User.AddCash(reward.reward_amount, update: false);
    }

    /// <summary>Updates the bingo button of the main screen and its dot.</summary>
    public void MissionIconAction()
    {
        // Nothing happens before the daily board is set up, while there is no mission list, or
        // while the main screen has not been made.
        if (!User.isDailyBingoInit || todayMissionData.mission_list is not { } missions || MainIfMade is not { } main)
            return;
        // The button stays as long as something is left to do or collect: with all missions
        // claimed but one line reward unpaid it is still shown.
        bool isOpen =
            missions.Exists(mission => !mission.IsClaimed)
            || todayMissionData.mission_reward_bingoList.Exists(line =>
                line.bingo_reward_state == e_BingoRewardState.UnCompensated
            );
        main.todayMission.SetActive(isOpen);
        // The row is packed again rather than only re-sorted, so that a bingo button that hides leaves no gap.
        main.LeftIconOrder();
        main.DailyAdTimeCheck(AdManager.Instance.DailyAdDelayTime - Now);
        main.todayMission.Node.LocalScale = Vector3.One;
        // The time left is stored first, because the test below reads it. In the last second
        // before renewal the dot is left as it is.
        todayMissionData.missionRefreshTimeSpan = todayMissionData.missionRefreshTimeComplete - Now;
        if (isOpen && todayMissionData.missionRefreshTimeSpan.TotalSeconds >= 1)
            ShowBingoDot(
                main,
                MissionListFirstLoadState
                    || missions.Exists(mission => mission.IsReached && !mission.IsClaimed)
                    || HasLineToClaim()
            );
    }

    static void ShowBingoDot(UIMain main, bool hasNews)
    {
        // News sets the harvest flag, but a lack of news does not clear it here.
        if (hasNews)
            FieldInputManager.Instance.isDotActiveDuringHarvest = true;
        // On the first call the dot is set for news but not cleared without it. The flag drops
        // after that call, and from then on both results reach the dot.
        if (hasNews || !main.isFirstBingoRedDotActive)
            main.SetTodayMissionBingoReddot(hasNews);
        main.isFirstBingoRedDotActive = false;
    }

    bool HasLineToClaim()
    {
        // Once true, allBingo is not reset here, even when the last reward can no longer be
        // claimed.
        allBingo |= todayMissionData.CanClaimLine(LastLineReward);
        // The upper bound is one past the last index, so rewards 0, 1 and 2 are asked in turn.
        return Enumerable.Range(0, LastLineReward + 1).Any(reward => todayMissionData.CanClaimLine(reward));
    }
}
