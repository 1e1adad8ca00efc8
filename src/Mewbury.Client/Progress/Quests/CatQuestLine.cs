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
    public QuestRows ShownRows => MixesMainQuests(gQuestDatas) ? gMainQuestLineUIData : gSubQuestLineUIData;

    int LineIndex => gQuestLineData.line_index;

    public void InitQuestLine(QuestRewardEventDelegate _event) => gQuestEvent ??= _event;

    public void UpdateItem(s_QuestLineData _questLineData)
    {
        var (line, reward) = (gQuestLineData = _questLineData, _questLineData.LineReward);
        gTwScale.SetRunning(false);
        gLvLabel.Text = Lang.Text(Texts.LevelNumber, line.level);
        bool isBare = line.line_Count == 0;
        gLevelBox.SetActive(isBare);
        gQuestLineBox.SetActive(!isBare);
        gButtonQuestLineReward.SetActive(!isBare);
        if (isBare)
            return;
        bool canCollect = line.questLineState == Quest_Complete;
        gRewardLineLabel.Outline = canCollect ? gRewardLineEnableColor : gRewardLineDisableColor;
        gButtonQuestLineReward.Interactable = canCollect;
        gTwScale.SetRunning(canCollect);
        gLineRewardBubbleObj.SetActive(canCollect);
        gRewardComplete.SetActive(line.questLineState == Quest_RewardComplete);
        gRewardIconTex.ShowIcon(reward);
        gRewardLabel.Text =
            reward.reward_kind == e_RewardType.CatCostume
                ? reward.DisplayName()
                : Numerals.Grouped(reward.reward_amount);
        SetQuests();
    }

    public void SetQuests()
    {
        FillQuestsOf(LineIndex, gQuestDatas);
        var rows = ShownRows;
        gMainQuestLineUIData.mObj.SetActive(rows == gMainQuestLineUIData);
        gSubQuestLineUIData.mObj.SetActive(rows == gSubQuestLineUIData);
        if (User.UserLevel < gQuestLineData.level)
            rows.AllDisabled();
        else
            rows.Active(gQuestDatas);
        for (int i = 0; i < Math.Min(rows.questUIList.Length, gQuestDatas.Count); i++)
            SetDefaultQuestUIData(rows.questUIList[i], gQuestDatas[i]);
        var main = MainQuestOf(gQuestDatas);
        var explain = gMainQuestLineUIData.explainBtn;
        explain.SetActive(main.desc_ok == 1);
        explain.Clicked = () => gQuestPanel.ExplainBtnClick(main);
    }

    /// <summary>
    /// Works out, and forgets, what a card shows of a line, so that the first opening of the quest screen finds that
    /// code compiled.
    /// </summary>
    public static void RehearseLine(int line)
    {
        List<s_QuestData> quests = [];
        FillQuestsOf(line, quests);
        _ = (MixesMainQuests(quests), MainQuestOf(quests));
    }

    /// <summary>
    /// Fills a card's kept list with a line's quests, its main quests first and otherwise in the line's order; a card
    /// shows a line each time the list scrolls, so the list is not made anew.
    /// </summary>
    static void FillQuestsOf(int line, List<s_QuestData> quests)
    {
        Quests.FillQuestUserDatas_In_QuestLine(line, quests);
        for (int i = 1; i < quests.Count; i++)
        {
            var quest = quests[i];
            int at = i;
            for (; at > 0 && quests[at - 1].main_ok < quest.main_ok; at--)
                quests[at] = quests[at - 1];
            quests[at] = quest;
        }
    }

    static bool MixesMainQuests(List<s_QuestData> quests)
    {
        foreach (var quest in quests)
            if (quest.main_ok != quests[0].main_ok)
                return true;
        return false;
    }

    static s_QuestData MainQuestOf(List<s_QuestData> quests) => quests.FindLast(quest => quest.main_ok == 1);

    /// <summary>A quest's icon, text, progress and the button that its state calls for.</summary>
    public void SetDefaultQuestUIData(sQuestUIData _questUIData, s_QuestData _qData)
    {
        _questUIData.tex.Texture = MissionViews.GetQuestIconTexture(_qData.icon);
        _questUIData.prizeIcon.ShowIcon(_qData.Reward);
        (_questUIData.titleLabel.Text, _questUIData.prizeLabel.Text) = (
            _qData.quest1_subject,
            Numerals.Grouped(_qData.reward_amount)
        );
        _questUIData.progress.Show(_qData.ShownProgress.Count, _qData.ShownProgress.Goal);
        _questUIData.ShowState(_qData.questMarkState);
        // The friends' line waits for the friends list to open.
        if (gQuestLineData.level == gFrirendShowLv && User.UserLevel < gFrirendShowLv)
            _questUIData.rewardBtn.SetActive(false);
    }

    /// <param name="_buttonIndex">The quest's row, or -1 for the line's prize.</param>
    public void OnClick_QuestButton(int _buttonIndex)
    {
        if (gUIQuestWrapContent.IsBusy)
            return;
        if (Main.Node.IsActiveInTree)
            Main.UIGoldCashEffect(true);
        Sfx.Click();
        var quest = gQuestDatas.ElementAtOrDefault(_buttonIndex);
        if (quest.quest_index == 0)
            CollectLine();
        else if (Quests.QuestCompleteUseDataList.ContainsKey(quest.Key))
            TutorialGate.Run(
                $"QuestCompleteClick{quest.quest_index}",
                () => RewardButtonClickEvent(quest.Key, ShownRows.questUIList[_buttonIndex].rewardBtn.Node.Position)
            );
        else if (Quests.QuestUseDataList.ContainsKey(quest.Key))
            GoTo(quest);
        else
            RequestReward(LineIndex, quest.quest_index);
    }

    /// <summary>Takes a quest's reward, or opens the line's, at once; the server is asked after.</summary>
    /// <param name="_qUserDataIndex">The line and the quest, or the line and 0 for the line's own reward.</param>
    public void RewardButtonClickEvent((int Line, int Quest) _qUserDataIndex, Vector3 _startWorldPos)
    {
        if (_qUserDataIndex.Quest == 0)
        {
            OpenLineReward(_qUserDataIndex.Line);
            return;
        }
        var reward = Quests.QuestCompleteUseDataList[_qUserDataIndex].Reward.UnlessOwned();
        Quests.QuestAndQuestLineStateChange(_qUserDataIndex, Quest_RewardComplete, QuestManager.KeepAmount);
        RequestReward(_qUserDataIndex.Line, _qUserDataIndex.Quest);
        gQuestEvent!(reward.reward_kind, reward.reward_value, reward.reward_amount, _startWorldPos);
        Refresh();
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

    // Only the line's own reward stamps the card: a quest reward of the same kind as the line's would otherwise show
    // the line as taken while its reward still waits.
    IEnumerator CoStampProdction()
    {
        if (isClaimingLine)
        {
            gUIQuestWrapContent.isStamping = true;
            gUIQuestWrapContent.EnableScroll();
            gRewardComplete.SetActive(true);
            stampTween.Play(new Vector3(gFromStampScale), Vector3.One);
            yield return Wait.Seconds(stampTween.Duration);
        }
        gUIQuestWrapContent.isStamping = false;
        gUIQuestWrapContent.EnableScroll();
        Refresh();
    }

    void Refresh()
    {
        gUIQuestWrapContent.UpdateQuestLineDatas();
        UpdateItem(Quests.QuestLineUserAllData[LineIndex]);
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

    void CollectLine()
    {
        int line = LineIndex;
        if (Quests.QuestLineUserAllData[line].questLineState != Quest_Complete)
        {
            RequestReward(line, 0);
            return;
        }
        Quests.QuestLineStateChange_To_RewardComplete(line);
        RewardButtonClickEvent((line, 0), gButtonQuestLineReward.Node.Position);
    }

    void OpenLineReward(int line)
    {
        gTwScale.SetRunning(false);
        gLineRewardBubbleObj.SetActive(false);
        UIPanelDGRewardScriptV2
            .Open()
            .StartQuestLineReward(gQuestLineData.LineReward.UnlessOwned(), () => RequestReward(line, 0));
    }

    void RequestReward(int line, int quest)
    {
        isClaimingLine = quest == 0;
        Requests.DBSend_GetQuestReward(e_ServerPHPType.Quest, Node, nameof(Callback_QuestReward), line, quest);
    }
}
