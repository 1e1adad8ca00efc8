using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The card of a quest line: its level, its quests and the prize for them all.</summary>
public sealed partial class CatQuestLine : Component
{
    const int LineRewardButton = -1;
    const float gFromStampScale = 3;

    public s_QuestLineData gQuestLineData;
    public List<s_QuestData> gQuestDatas = [];
    QuestRewardEventDelegate? gQuestEvent;
    Routine? gCoStampProdction;

    /// <summary>The reward on its way is the line's, which the reward panel has already added.</summary>
    bool isClaimingLine;

    /// <summary>A line looks like a main line when it mixes main quests with others.</summary>
    public QuestRows ShownRows =>
        gQuestDatas.DistinctBy(quest => quest.main_ok).Count() > 1 ? gMainQuestLineUIData : gSubQuestLineUIData;

    UIPanelQuestWrapContent List => gQuestPanel.gQuestWrapContent;
    int LineIndex => gQuestLineData.line_index;

    public void InitQuestLine(QuestRewardEventDelegate _event) => gQuestEvent ??= _event;

    public void UpdateItem(s_QuestLineData _questLineData)
    {
        var (line, reward) = (gQuestLineData = _questLineData, _questLineData.LineReward);
        bool canCollect = line.questLineState == Quest_Complete;
        gLvLabel.Text = Lang.Text(Texts.LevelNumber, line.level);
        gQuestLineBox.SetActive(line.line_Count != 0);
        gButtonQuestLineReward.SetActive(line.line_Count != 0);
        gButtonQuestLineReward.Interactable = canCollect;
        gTwScale.SetRunning(canCollect);
        gLineRewardBubbleObj.SetActive(canCollect);
        gRewardComplete.SetActive(line.questLineState == Quest_RewardComplete);
        gRewardIconTex.ShowIcon(reward);
        gRewardLabel.Text =
            reward.IsCat() || reward.reward_kind == e_RewardType.CatCostume
                ? reward.DisplayName()
                : $"{reward.reward_amount}";
        SetQuests();
    }

    public void SetQuests()
    {
        gQuestDatas = [.. Quests.GetQuestUserDatas_In_QuestLine(LineIndex).OrderByDescending(quest => quest.main_ok)];
        foreach (var rows in new[] { gMainQuestLineUIData, gSubQuestLineUIData })
            rows.mObj.SetActive(rows == ShownRows);
        if (User.UserLevel < gQuestLineData.level)
            ShownRows.AllDisabled(gQuestDatas.Count);
        else
            ShownRows.Active(gQuestDatas);
        var main = gQuestDatas.FindLast(quest => quest.main_ok == 1);
        explainBtn.SetActive(main.desc_ok == 1);
        explainBtn.Clicked = () => gQuestPanel.ExplainBtnClick(main);
    }

    /// <param name="_buttonIndex">The quest's row, or -1 for the line's prize.</param>
    public void OnClick_QuestButton(int _buttonIndex)
    {
        if (List.IsBusy)
            return;
        var quest = gQuestDatas.ElementAtOrDefault(_buttonIndex);
        if (quest.quest_index == 0)
            CollectLine();
        else if (Quests.questCompleteUseDataList.ContainsKey(quest.Key))
            CollectQuest(quest, ShownRows.questUIList[_buttonIndex].collectBtn.Node.Position);
        else if (Quests.questUseDataList.ContainsKey(quest.Key))
            GoTo(quest);
    }

    public void Callback_QuestReward(s_QuestReward _reward)
    {
        TutorialGate.Report("QuestCompletePopClick");
        Main.SetMoreState();
        // Applied before the stamp, so that closing the screen cannot lose it.
        var reward = _reward.Item;
        if (
            reward.IsCat()
            || reward.reward_kind == e_RewardType.CatCostume
            || (!isClaimingLine && reward.reward_kind is e_RewardType.Mater or e_RewardType.Coupon)
        )
            Ui.UpdateRewardItemLocalData(reward);
        ExtraUtil.s_StartRoutine(this, ref gCoStampProdction, CoStampProdction());
    }

    IEnumerator CoStampProdction()
    {
        if (isClaimingLine)
        {
            List.isStamping = true;
            List.EnableScroll();
            gRewardComplete.SetActive(true);
            stampTween.Play(new Vector3(gFromStampScale), Vector3.One);
            yield return Wait.Seconds(stampTween.Duration);
        }
        List.isStamping = false;
        List.EnableScroll();
        Refresh();
    }

    void Refresh()
    {
        List.UpdateQuestLineDatas();
        UpdateItem(Quests.questLineUserAllData[LineIndex]);
    }

    void GoTo(s_QuestData quest)
    {
        string key = $"LinkGoButton{quest.quest_index}";
        if (!TutorialGate.Allows(key) || State.IsFriendField)
            return;
        // Closed first, since closing brings back the main screen that the next screen may want hidden.
        Ui.CloseUiPanelGameObj(gQuestPanel.Node);
        quest.FollowLink();
        TutorialGate.Report(key);
    }

    void CollectQuest(s_QuestData quest, Vector3 from) =>
        TutorialGate.Run(
            $"QuestCompleteClick{quest.quest_index}",
            () =>
            {
                Quests.QuestAndQuestLineStateChange(quest.Key, Quest_RewardComplete, QuestManager.KeepAmount);
                RequestReward(LineIndex, quest.quest_index);
                gQuestEvent!(quest.Reward.UnlessOwned(), from);
                Refresh();
            }
        );

    void CollectLine()
    {
        int line = LineIndex;
        if (Quests.questLineUserAllData[line].questLineState != Quest_Complete)
            return;
        Quests.QuestLineStateChange_To_RewardComplete(line);
        gTwScale.SetRunning(false);
        gLineRewardBubbleObj.SetActive(false);
        Ui.Open<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward, z: UserDataManager.RewardPanelZ)
            .StartQuestLineReward(gQuestLineData.LineReward.UnlessOwned(), () => RequestReward(line, 0));
    }

    void RequestReward(int line, int quest)
    {
        isClaimingLine = quest == 0;
        Requests.DBSend_GetQuestReward(e_ServerPHPType.Quest, Node, nameof(Callback_QuestReward), line, quest);
    }
}
