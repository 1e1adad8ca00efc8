/*
 * Runs a reward card through one visit: in from the right, a stay of up to eight seconds, and out
 * again. OpenPopup places the card beyond the edge and starts a chain of routines that first waits
 * for the town. The stay watches two flags: the close button sets one at once, while the reward
 * button sends a request and the other is set by its answer in Callback_QuestReward. After the
 * slide out the panel closes, and an edit mode that was on is put back.
 */
using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Slides in at the right for a while, to hand out the reward of a finished quest.</summary>
public sealed class QuestPopup : Component
{
    /// <summary>
    /// Seconds of the stay alone; the slides in and out come on top.
    /// </summary>
    const float gDurationTime = 8;
    const float gAnimSpeed = 9;
    const float NearEnough = 0.25f;
    const int StarCount = 5;

    /// <summary>Beyond the right edge, and where it rests, before the screen's fitting and the safe area.</summary>
    static readonly Vector3 gStartPos = new(1260, 0, 0),
        gEndPos = new(700, 0, 0);
    const float gStartXOffset = 20;
    const float gGradeXOffset = 34;
    static readonly Vector2 gGradeCenterPos = new(0, 0);

    Label gSubTitleLabel = null!,
        gRewardLabel = null!,
        gMtrlCountLabel = null!;
    Picture gTex = null!;
    Sprite[] gGradeObjList = [];
    Button gRewardBtn = null!;
    Label gRewardBtnLabel = null!;
    Node card = null!;
    /// <summary>
    /// The two ends of the slide for this screen, worked out by FitPositions on each opening.
    /// </summary>
    Vector3 gResolutionStartPos,
        gResolutionEndPos;
    s_QuestData gQuestData;
    bool gIsReward,
        gIsClose;

    /// <summary>
    /// A visit to a friend's town gets no card, so the panel closes at once.
    /// </summary>
    public void OpenPopup(s_QuestData quest)
    {
        if (State.IsFriendField)
        {
            Close();
            return;
        }
        // The card covers just a part of the window, so it must not count as a full screen, for
        // example in QuestCompletePop.IsTownCovered.
        State.activeFullUI = false;
        // Comes before the placing below, which uses the position worked out here.
        FitPositions();
        card.LocalPosition = gResolutionStartPos;
        Run(CoWaitLoadField(quest));
    }

    /// <summary>
    /// A quest that is no longer in the list of complete ones is not paid, so the press ends here.
    /// Otherwise the state changes and the reward flies before the server has answered.
    /// </summary>
    public void RewardBtnClick()
    {
        if (!Quests.QuestCompleteUseDataList.ContainsKey(gQuestData.Key))
            return;
        Quests.QuestAndQuestLineStateChange(gQuestData.Key, Quest_RewardComplete, QuestManager.KeepAmount);
        gQuestData.Reward.UnlessOwned().Fly(gRewardBtn.Node.Position);
        // The answer finds its way back by this node and the method's name; nameof keeps that name
        // right when the method is renamed.
        Requests.DBSend_GetQuestReward(
            e_ServerPHPType.Quest,
            Node,
            nameof(Callback_QuestReward),
            gQuestData.questLine_Index,
            gQuestData.quest_index
        );
    }

    /// <summary>
    /// Sets a flag and moves nothing. Pressed during the slide in, it lets that slide finish and
    /// then skips the stay.
    /// </summary>
    public void CloseBtnClick() => gIsClose = true;

    /// <summary>
    /// The flag ends the stay. The main screen and the player's stored items are brought up to date
    /// here, from the answer and not from the press.
    /// </summary>
    public void Callback_QuestReward(s_QuestReward reward)
    {
        gIsReward = true;
        TutorialGate.Report("QuestCompletePopClick");
        Main.SetMoreState();
        Main.ShowQuestTag();
        Ui.UpdateRewardItemLocalData(reward.Item);
    }

    /// <summary>It starts beyond the fitted edge, and comes to rest clear of the safe area.</summary>
    void FitPositions()
    {
        var screen = ResolutionManager.Instance;
        // The height from the layout is kept for both ends, so the card moves sideways only. With
        // both screen values at 0, it goes from x 1260 to 700 + 20 = 720.
        float y = card.LocalPosition.Y;
        gResolutionStartPos = new(gStartPos.X + screen.gResVec.X, y, 0);
        gResolutionEndPos = new(gEndPos.X + screen.GetSafeArea4Dir(eResMoveDir.RIGHT) + gStartXOffset, y, 0);
    }

    IEnumerator CoWaitLoadField(s_QuestData quest)
    {
        // Looks once a second until the town is there; the card stays beyond the edge meanwhile.
        while (!Game.IsInTown)
            yield return Wait.Seconds(1);
        yield return CoWaitPopup(quest);
    }

    IEnumerator CoWaitPopup(s_QuestData quest)
    {
        (gQuestData, gIsReward, gIsClose) = (quest, false, false);
        // Needs gQuestData, set just above, because the subtitle comes from the quest and not from
        // the reward.
        ShowReward(quest.Reward);
        yield return card.Glide(gResolutionEndPos, gAnimSpeed, NearEnough);
        // Ends at the first of three: time up, reward answered or close pressed.
        for (float left = gDurationTime; left > 0 && !gIsReward && !gIsClose; left -= Clock.Delta)
            yield return null;
        yield return card.Glide(gResolutionStartPos, gAnimSpeed, NearEnough);
        // Must be read before Close, since closing the last screen switches the edit mode off.
        bool wasEditing = State.activeFieldEditState;
        Close();
        if (wasEditing)
            ResumeEditing();
    }

    /// <summary>It leaves also where it was shown outside the screen manager.</summary>
    void Close()
    {
        Ui.CloseUiPanelGameObj(Node);
        Node.SetActive(false);
    }

    /// <summary>Closing the last screen ends the edit mode, which goes on, with the town's taps free again.</summary>
    static void ResumeEditing()
    {
        (State.activeFieldEditState, State.activeFullUI, State.activeMainUI, State.activeFullDragUI) = (
            true,
            false,
            false,
            false
        );
        (State.nowExitFullUI, State.ActiveTouchClose_EditUI_OK) = (false, false);
    }

    void ShowReward(s_RewardItemData reward)
    {
        // For a cat or a costume the amount is a grade, not a count: 4 gives four stars and no
        // number. For other rewards 500 gives the text "500" and no stars.
        bool isGraded = reward.IsCat() || reward.reward_kind == e_RewardType.CatCostume;
        gTex.ShowIcon(reward);
        (gSubTitleLabel.Text, gRewardLabel.Text) = (gQuestData.quest1_subject, reward.DisplayName());
        gMtrlCountLabel.Text = isGraded ? "" : $"{reward.reward_amount}";
        AccessoryManager.Instance.SetGradeStarPos(
            [.. gGradeObjList.Select(star => star.Node)],
            isGraded ? reward.reward_amount : 0,
            gGradeXOffset,
            new(gGradeCenterPos, 0)
        );
    }

    [Template(PanelNames.Folder + "UIPanelQuestPopup")]
    Node Layout()
    {
        var screen = Screen(
            card = Plate(
                    Heading(Texts.QuestComplete, 36),
                    gSubTitleLabel = Paragraph(width: 360, lines: 2, size: 28),
                    (gTex = Picture(130))
                        .OnTile()
                        .Holding(
                            gMtrlCountLabel = Outlined().At(Pivot.BottomRight, -10, 4),
                            Box(0, 0, gGradeObjList = Many(StarCount, _ => Icon(Skin.Star, 32)))
                                .Corner(Pivot.Bottom, 0, 18)
                        ),
                    gRewardLabel = Text(),
                    gRewardBtn = SmallButton(Texts.CollectQuest, Tone.Go, RewardBtnClick)
                )
                .Holding(RoundButton(Skin.Cross, Tone.Danger, CloseBtnClick, 60).Corner(Pivot.TopRight, -10, -10))
                .At(0, 0)
        );
        // The button is made while the screen above is put together, so its label can be fetched
        // only now.
        gRewardBtnLabel = gRewardBtn.Label;
        gRewardBtnLabel.Caption = Texts.CollectQuest;
        return screen;
    }
}
