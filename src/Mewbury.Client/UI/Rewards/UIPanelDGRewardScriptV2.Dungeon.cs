/*
 * Shows and settles the rewards of a dungeon stage and of a board's daily chest. A stage start
 * stores the stage, board and slot, rolls the rewards into itemDataList, grants all but the cats
 * locally and shows them. The button then leads to ClaimStageBox, which sends the claim and starts
 * a coroutine that waits for the server and for the tutorial before EndStage closes the panel. The
 * daily chest has no claim to send: it is granted at its start and ended by EndDailyChest, which
 * relies on the board and slot left by the last stage.
 */
using System.Globalization;

namespace Mewbury.Client.UI;

// The reward box of a dungeon stage, and the daily chest of a board.
public sealed partial class UIPanelDGRewardScriptV2
{
    private const string StageExitKey = "DungeonStageExit";
    private const int BossStageConcept = 1;
    private const int FieldCombatEventType = 4;
    private const int FirstStage = 101;
    private const int AfterFirstStageTutorialSlot = 17;
    private const int AfterFirstStageTutorialStep = 8;

    /// <summary>
    /// ClaimStageBox sends the value it holds at the click, so it must be set before the player
    /// claims.
    /// </summary>
    public int gDungeonBlessExp;

    private int slotIndex;
    private int boardIndex;
    private int stageIndex;
    private s_UserDungeonStageData userStage = new();

    /// <summary>
    /// Looked up through stageIndex, so it is valid only once the stage has been stored.
    /// </summary>
    private bool IsBossStage =>
        DungeonManager.Instance.GetDungeonStageDataByStageIndex(stageIndex).stageConceptType == BossStageConcept;

    public void StartUIPanelDGReward(int board, s_UserDungeonStageData stage)
    {
        CloseDungeonItemInfo();
        Prepare(e_DGRewardPopupType.DUNGEON, Texts.ExpeditionReward);
        (userStage, slotIndex, stageIndex, boardIndex) = (stage, stage.slotIndex, stage.stageIndex, board);
        // The roll is a lazy sequence that would shuffle anew at each pass. AddRange runs it once,
        // so the amounts granted, shown and reported are the same.
        itemDataList.AddRange(RollStageRewards(stage));
        foreach (var reward in itemDataList.Where(reward => !reward.IsCat()))
        {
            // Raised before the experience is granted, and lowered in CoWaitStageRewardEnd once
            // the server has answered.
            if (reward.reward_kind == e_RewardType.Exp)
                LevelUpManager.Instance.WaitLvCheck = true;
            reward.GrantLocally();
        }
        SetRewardItemInfo(itemDataList, stage.event_hero_buff_count);
        QuestManager.Instance.QuestStateChange(eMissionKind.STAGE_REWARD_COUNT, board, 1);
        if (IsBossStage)
            QuestManager.Instance.QuestStateChange(eMissionKind.STAGE_BOSS, board, 1);
        // Must come after Prepare, which hides the tag.
        gGiftObj.SetActive(CompletesDailyCount(board));
    }

    public void StartUIPanelDGDailyReward(s_RewardItemData reward)
    {
        CloseDungeonItemInfo();
        Prepare(e_DGRewardPopupType.DUNGEON_DAILY, Texts.DailyChestReward);
        SetRewardItemInfoSingle(reward);
        reward.GrantLocally();
    }

    private static void CloseDungeonItemInfo() =>
        UiManager.Instance.Shown<UIPanelDGItemInfo>(e_UiPanel.DGItemInfo)?.ExitPanel();

    /// <summary>The stage's rewards with their rates applied: the first stays first, the rest are shuffled.</summary>
    private static IEnumerable<s_RewardItemData> RollStageRewards(s_UserDungeonStageData stage)
    {
        // Zip pairs by position and stops at the shorter list, so a reward without a rate is
        // dropped.
        var pool = stage.rewardItemList.Zip(stage.rewardRateList).ToList();
        // The first draw is index 0, which keeps the first reward in front. Later draws pick from
        // what is left, and the draw made on an empty pool is not used, because the count is
        // checked next.
        for (int drawn = 0; pool.Count > 0; drawn = Dice.Range(0, pool.Count))
        {
            var (reward, rate) = pool[drawn];
            pool.RemoveAt(drawn);
            yield return reward with
            {
                reward_amount = RatedAmount(reward, rate, stage.event_hero_buff_count),
            };
        }
    }

    /// <summary>
    /// Experience takes a fractional rate and rounds up: rate "1.5" on 5 gives 7.5, so 8. For a cat
    /// the rate itself is the amount. Anything else needs a whole rate and gets the hero bonus
    /// once, after multiplying: rate "2" on 10 with a bonus of 3 gives 23.
    /// </summary>
    private static int RatedAmount(s_RewardItemData reward, string rate, int eventHeroBonus)
    {
        if (reward.reward_kind == e_RewardType.Exp)
            return (int)Math.Ceiling(decimal.Parse(rate, CultureInfo.InvariantCulture) * reward.reward_amount);
        return reward.IsCat() ? int.Parse(rate) : int.Parse(rate) * reward.reward_amount + eventHeroBonus;
    }

    private static bool CompletesDailyCount(int board)
    {
        // The stage being shown is not in the count yet, hence the 1: with a daily goal of 5, a
        // count of 4 is enough. A dailySuccess other than 0 keeps the tag hidden.
        var progress = DungeonManager.Instance.GetUserDungeonBoardData(board);
        return progress.dailyCheckCount + 1 >= DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(board).daily
            && progress.dailySuccess == 0;
    }

    private void ClaimStageBox()
    {
        DisableBottomButton();
        // The rates go out as the unparsed text in the stage's own order, not in the shuffled
        // order on screen.
        DBSendManager.Instance.DBSend_GetStageBoxReward(
            e_ServerPHPType.Dungeon,
            boardIndex,
            userStage.slotIndex,
            userStage.rewardRateList,
            gDungeonBlessExp
        );
        Run(CoWaitStageRewardEnd());
    }

    private IEnumerator CoWaitStageRewardEnd()
    {
        while (!DungeonManager.Instance.rewardBoxServerCallback)
            yield return null;
        if (StateManager.Instance.activeRealServer)
            RequestNextStage();
        // Polls the same flag again. Without a real server nothing was requested, the flag is
        // still true and the wait ends at once.
        while (!DungeonManager.Instance.rewardBoxServerCallback)
            yield return null;
        LevelUpManager.Instance.WaitLvCheck = false;
        // A tutorial that holds the exit back is waited for: given up on, the panel would stay open with its only
        // button disabled.
        while (!TutorialGate.Allows(StageExitKey))
            yield return null;
        EndStage();
    }

    private void RequestNextStage()
    {
        DBSendManager.Instance.DBSend_GetRewardStageData(e_ServerPHPType.Dungeon, boardIndex, slotIndex, 0, 0, true);
        if (IsBossStage)
            QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_DungeonBossKill, boardIndex, 0, 1);
    }

    private void EndStage()
    {
        var dungeons = DungeonManager.Instance;
        var tutorial = TutorialManager.Instance;
        Sfx.Click();
        ReportGains("탐험 보상", stageIndex);
        RewardItemUiEvent();
        int entrance = dungeons.GetDungeonBoardDataByBoardIndex(boardIndex).eventObjectIndex;
        // The entrance's event type decides: for a field combat entrance the stage is not ended
        // here, but the gauge is still updated.
        if (QzEventObjectsManager.Instance.EventObjDataByEventIndex(entrance).event_type != FieldCombatEventType)
            dungeons.DungeonStagePlayEnd(boardIndex, slotIndex, true);
        dungeons.DungeonBoardGageUpdate(boardIndex);
        TutorialGate.Report(StageExitKey);
        UiManager.Instance.CloseUiPanelGameObj(Node);
        if (tutorial.tutorialState)
            Node.SetLocalY(0);
        if (stageIndex == FirstStage && tutorial.IsFeatureTutorialDue(AfterFirstStageTutorialSlot))
            tutorial.StartFeatureTutorial(AfterFirstStageTutorialStep);
        // Comes last, because the close callback may open the next reward on this same panel.
        AfterClose();
    }

    // The chest carries no board of its own: it ends the slot of the stage reward shown last.
    private void EndDailyChest()
    {
        ReportGains("탐험 보물상자", boardIndex);
        RewardItemUiEvent();
        DungeonManager.Instance.DungeonStagePlayEnd(boardIndex, slotIndex, false);
        DungeonManager.Instance.DungeonBoardGageUpdate(boardIndex);
    }

    private void ReportGains(string source, int sourceIndex)
    {
        foreach (var reward in itemDataList)
            GameUtilManager.Instance.SendAnalyticsCustomEventGetCurrency(
                reward.reward_kind,
                source,
                sourceIndex,
                0,
                reward.reward_amount,
                false
            );
    }
}
