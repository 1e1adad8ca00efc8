using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Slides in at the right for a while, to hand out the reward of a finished quest.</summary>
public sealed class QuestPopup : Component
{
    const float gDurationTime = 8;
    const float gAnimSpeed = 9;
    const float NearEnough = 0.25f;
    const float HiddenX = 1260;
    const float ShownX = 720;
    const int StarCount = 5;

    Label gSubTitleLabel = null!,
        gRewardLabel = null!,
        gMtrlCountLabel = null!;
    Picture gTex = null!;
    Sprite[] gGradeObjList = [];
    Button gRewardBtn = null!;
    Node card = null!;
    s_QuestData gQuestData;
    bool gIsReward,
        gIsClose;

    public void OpenPopup(s_QuestData quest)
    {
        if (State.IsFriendField)
        {
            Ui.CloseUiPanelGameObj(Node);
            return;
        }
        State.activeFullUI = false;
        card.LocalPosition = PlaceAt(HiddenX);
        Run(CoWaitLoadField(quest));
    }

    public void RewardBtnClick()
    {
        if (!Quests.questCompleteUseDataList.ContainsKey(gQuestData.Key))
            return;
        Quests.QuestAndQuestLineStateChange(gQuestData.Key, Quest_RewardComplete, QuestManager.KeepAmount);
        gQuestData.Reward.UnlessOwned().Fly(gRewardBtn.Node.Position);
        Requests.DBSend_GetQuestReward(
            e_ServerPHPType.Quest,
            Node,
            nameof(Callback_QuestReward),
            gQuestData.questLine_Index,
            gQuestData.quest_index
        );
    }

    public void CloseBtnClick() => gIsClose = true;

    public void Callback_QuestReward(s_QuestReward reward)
    {
        gIsReward = true;
        TutorialGate.Report("QuestCompletePopClick");
        Main.SetMoreState();
        Main.ShowQuestTag();
        Ui.UpdateRewardItemLocalData(reward.Item);
    }

    static Vector3 PlaceAt(float x) => new(x + ResolutionManager.Instance.gResVec.X, 0, 0);

    IEnumerator CoWaitLoadField(s_QuestData quest)
    {
        while (!Game.IsInTown)
            yield return Wait.Seconds(1);
        yield return CoWaitPopup(quest);
    }

    IEnumerator CoWaitPopup(s_QuestData quest)
    {
        (gQuestData, gIsReward, gIsClose) = (quest, false, false);
        ShowReward(quest.Reward);
        yield return card.Glide(PlaceAt(ShownX), gAnimSpeed, NearEnough);
        for (float left = gDurationTime; left > 0 && !gIsReward && !gIsClose; left -= Clock.Delta)
            yield return null;
        yield return card.Glide(PlaceAt(HiddenX), gAnimSpeed, NearEnough);
        bool wasEditing = State.activeFieldEditState;
        Ui.CloseUiPanelGameObj(Node);
        if (wasEditing)
            (State.activeFieldEditState, State.activeFullUI, State.activeFullDragUI) = (true, false, false);
    }

    void ShowReward(s_RewardItemData reward)
    {
        bool isGraded = reward.IsCat() || reward.reward_kind == e_RewardType.CatCostume;
        gTex.ShowIcon(reward);
        (gSubTitleLabel.Text, gRewardLabel.Text) = (gQuestData.quest1_subject, reward.DisplayName());
        gMtrlCountLabel.Text = isGraded ? "" : $"{reward.reward_amount}";
        foreach (var (i, star) in gGradeObjList.Index())
            star.SetActive(isGraded && i < reward.reward_amount);
    }

    [Template(PanelNames.Folder + "UIPanelQuestPopup")]
    Node Layout() =>
        Screen(
            card = Plate(
                    Heading(Texts.QuestComplete, 36),
                    gSubTitleLabel = Paragraph(width: 360, lines: 2, size: 28),
                    (gTex = Picture(130))
                        .OnTile()
                        .Holding(
                            gMtrlCountLabel = Outlined().At(Pivot.BottomRight, -10, 4),
                            Row(0, gGradeObjList = Many(StarCount, _ => Icon(Skin.Star, 32)))
                                .Live()
                                .Corner(Pivot.Bottom)
                        ),
                    gRewardLabel = Text(),
                    gRewardBtn = SmallButton(Texts.CollectQuest, Tone.Go, RewardBtnClick)
                )
                .Holding(RoundButton(Skin.Cross, Tone.Danger, CloseBtnClick, 60).Corner(Pivot.TopRight, -10, -10))
                .At(0, 0)
        );
}
