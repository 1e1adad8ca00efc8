using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>A curved list of quest icons that slides in at the left of the town.</summary>
public sealed partial class QuestScroll : VqScroll
{
    const float ShownX = -800;
    const float HiddenX = -1100;
    const float SlideSeconds = 0.3f;
    const float RebuiltOffset = 320;
    const float RebuildDelay = 0.5f;
    const float NearCentreScale = 0.9f;
    const float SparkSpeed = 2;
    const string PopKey = "QuestCompletePopClick";

    public int questCount;
    public bool showState;
    readonly PowerUpEffect effect = new(SparkSpeed);
    QuestItem? questItem,
        sideItemClickObj;
    s_QuestData clickItemData;
    static readonly Vector3 SpecialQuestPlace = new(-860, 310, 0);

    // The small balloons stand just right of the middle entry; the completed one slides in to its place.
    static readonly Vector3 IngBalloonPlace = new(-700, 25, 0);
    static readonly Vector3 CompleteBalloonPlace = new(-680, -48, 0);
    static readonly Vector3 CompleteBalloonStart = new(-555, -48, 0);

    /// <summary>The entry that the list last centred on.</summary>
    Node? centerTrans;
    int rotateActionIndex,
        clickRealIndex,
        questEndConvNum;

    IEnumerable<QuestItem> Entries =>
        Node.Children.Where(entry => entry.IsActive).Select(entry => entry.Require<QuestItem>());
    bool IsBalloonOpen => questBalloon.Node.IsActive;

    public void QuestScrollSet()
    {
        ShowEntries(questCount = Quests.QuestUseDataList.Count);
        mScroll.Stopped = CentreNearestEntry;
        mScroll.DragStarted = mScroll.WheelTurned = PlayerMoves;
    }

    public void QuestScrollReset()
    {
        QuestScrollSet();
        mScroll.MoveRelative(new Vector2(0, -RebuiltOffset));
    }

    public void QuestScrollStart()
    {
        SetShown(true);
        QuestScrollCenterOn(Node.Child(0));
    }

    public void QuestScrollShow() => Slide(ShownX);

    public void QuestScrollHide() => Slide(HiddenX);

    public void QuestScrollEnableSet(bool enabled) => mScroll.Enabled = enabled;

    public void QuestBtnClickAction()
    {
        if (QuestCompletePop.IsTownCovered)
            return;
        HideBalloons();
        SetShown(!showState);
    }

    public void QuestBalloonHide()
    {
        if (IsBalloonOpen)
            CloseBalloon();
        else
            HideBalloons();
    }

    public void QuestNewItemAction()
    {
        if (!showState)
            QuestBtnClickAction();
        QuestScrollCenterOn(Node.Child(0));
    }

    /// <summary>
    /// Goes back to the first entry, however far the list was from it, and shows the small balloon of a quest at once
    /// when the first entry was in the middle already.
    /// </summary>
    public void QuestItemAction(int questIndex)
    {
        if (!showState)
            QuestBtnClickAction();
        rotateActionIndex = questIndex;
        centerTrans = Entries.LastOrDefault(entry => entry.IsCentred)?.Node;
        // The first entry's place, where its child stands when it is shown at all.
        CentreOn(Node.PointToWorld(Vector3.Zero));
        if (centerTrans?.Require<QuestItem>().questRealIndex == 0)
            QuestItemBalloonSet();
    }

    public void QuestQuickCompleteAction(int questIndex)
    {
        rotateActionIndex = questIndex;
        QuestItemBalloonSet();
    }

    /// <summary>
    /// Any entry can be brought to the middle, the first and the last too, beyond the ends of the list. The wrap
    /// pass of each move (<see cref="OnMove"/>) holds the list to its ends again, for the player's own drags.
    /// </summary>
    public void QuestScrollCenterOn(Node target) => CentreOn(target.Position);

    void CentreOn(Vector3 point)
    {
        mScroll.Restricts = false;
        mScroll.CenterOn(point, finished: QuestScrollFinished);
    }

    /// <summary>
    /// The list that the player has moved comes to rest with the entry nearest its middle in the middle, as near as
    /// its ends allow.
    /// </summary>
    void CentreNearestEntry()
    {
        var nearest = Entries.MinBy(entry => Math.Abs(DistanceFromCentre(entry.Node)));
        if (nearest is null)
            QuestScrollFinished();
        else
            mScroll.CenterOn(nearest.Node, finished: QuestScrollFinished);
    }

    public void QuestScrollFinished()
    {
        if (sideItemClickObj is { IsCentred: true } waiting)
            ItemMoveClick(waiting);
        sideItemClickObj = null;
        if (!IsBalloonOpen)
            QuestItemBalloonSet();
    }

    public void QuestItemBalloonSet()
    {
        var entry = Entries.FirstOrDefault(entry =>
            entry is { IsCentred: true, questItemData.questMarkState: Quest_Ing or Quest_Complete }
            && entry.questItemData.quest_index == rotateActionIndex
        );
        if (rotateActionIndex < 1 || entry is not { questItemData: var quest })
            return;
        HideBalloons();
        if (quest.questMarkState == Quest_Complete)
            SlideIn(questCompleteBalloon);
        else
        {
            questIngBalloon.SetActive(true);
            questIngBalloon.LocalPosition = IngBalloonPlace;
            questIngBalloon.Bounce(SlideSeconds);
        }
        completeLabel.Text = QuestCompletePop.TitleOf(quest);
        progressLabel.Text = $"{Math.Max(0, quest.quest_complete_amount)}/{quest.quest1_amount}";
        progressIcon.Texture = MissionViews.GetQuestIconTexture(quest.quest1_img is "" ? quest.icon : quest.quest1_img);
        rotateActionIndex = 0;
    }

    public void ItemClick(QuestItem icon)
    {
        if (QuestCompletePop.IsTownCovered)
            return;
        bool wasOpen = IsBalloonOpen;
        HideBalloons();
        sideItemClickObj = icon.IsCentred ? null : icon;
        if (!icon.IsCentred)
            QuestScrollCenterOn(icon.Node);
        else if (wasOpen)
            QuestItemBalloonSet();
        else
            OpenEntry(icon, isTouched: true);
    }

    /// <summary>Opens an entry that the list has brought to its middle.</summary>
    public void ItemMoveClick(QuestItem icon)
    {
        if (!QuestCompletePop.IsTownCovered && !IsBalloonOpen && icon.IsCentred)
            OpenEntry(icon, isTouched: false);
    }

    public void QuestConvEnd() => questBalloon.QuestBalloonSet(questItem!);

    public void InitQuestItem() =>
        Node.AllInChildren<QuestItem>(includeInactive: true)
            .ForEach(entry => entry.questItemData = Rows.Blank<s_QuestData>());

    public void QuestCompleteRotationOk(QuestItem icon)
    {
        icon.completeQuestObj.SetActive(false);
        if (Quests.QuestUseDataList.Count == 0)
        {
            HideBalloons();
            SetShown(false);
        }
        After(
            RebuildDelay,
            () =>
            {
                QuestScrollReset();
                QuestSpecialInit();
            }
        );
    }

    public void QuestSpecialInit()
    {
        specialQuest.SetActive(false);
        specialQuest.LocalPosition = SpecialQuestPlace;
    }

    /// <summary>The pop-up's button in a game without a server.</summary>
    public void QuestCompletePopEnd()
    {
        if (!TutorialGate.Allows(PopKey) || State.activeRealServer)
            return;
        Pay(clickItemData.Reward);
        // Offline the conversation plays without asking whether a special quest holds it back.
        if (questEndConvNum > 0)
            MissionViews.StartDialogue(questEndConvNum);
    }

    public void QuestCompletePopEnd_Rev(s_QuestReward reward)
    {
        reward.Item.FlyIfCounted(questCompletePop.Icon.Node.Position);
        Pay(reward.Item);
        if (!reward.Item.IsBalance())
            Ui.UpdateRewardItemLocalData(reward.Item);
        // The entry of the rewarded quest goes.
        QuestScrollReset();
        QuestCompletePop.StartEpilogue(questEndConvNum);
        TutorialGate.Report(PopKey);
    }

    /// <summary>The pop-up's button. With a server the quest is marked rewarded and its answer pays.</summary>
    void CollectReward()
    {
        if (!State.activeRealServer)
        {
            QuestCompletePopEnd();
            return;
        }
        var key = clickItemData.Key;
        if (!TutorialGate.Allows(PopKey))
            return;
        // An entry counts its quest for itself, and may find it done before the quests have.
        if (Quests.QuestUseDataList.ContainsKey(key))
            Quests.QuestUseDataRefreshSet();
        if (!Quests.QuestCompleteUseDataList.ContainsKey(key))
        {
            // Not done after all, or taken already: the entries are shown as the quests stand.
            ClosePop();
            QuestScrollReset();
            return;
        }
        Quests.QuestAndQuestLineStateChange(key, Quest_RewardComplete, QuestManager.KeepAmount);
        Requests.DBSend_GetQuestReward(
            e_ServerPHPType.Quest,
            Node,
            nameof(QuestCompletePopEnd_Rev),
            key.Line,
            key.Quest
        );
    }

    public void QuestQuickBtnClick()
    {
        const float popupZ = -1000;
        var popup = UIPopup.Open(popupZ);
        popup.QuickQuest(Lang.Text(Texts.QuickFinishQuestion), clickRealIndex);
        popup.contentsObject = Node;
    }

    /// <summary>The player has confirmed. Quests are not finished for gems from this list, so the balloon only closes.</summary>
    public void QuestQuickComplete(int realIndex) => questBalloon.SetActive(false);

    public void QuestSpecialMove()
    {
        specialQuest.SetActive(false);
        MenuOpenEffect(0);
    }

    public void MenuOpenEffect(int target)
    {
        var (place, reveal) = target == 0 ? (specialQuestEffectFrame, null) : PowerUpEffect.MenuTarget(target);
        // The special quest's spark flares where it lands; the others flare over the list.
        var start = target == 0 ? specialQuestEffectFrame : itemEffectFrame;
        effect.AddPowerUpEffect(0, start, itemEffectFrame, place ?? questScollObj);
        Run(effect.EffectMoveCoroutine(reveal));
    }

    public s_QuestData QuestDataCheckAmountSet(s_QuestData quest) =>
        (quest with { quest_complete_amount = TownCount.ForQuestList.Recount(quest) }).WithStateOfCount();

    public override void OnMove() => WrapContent(curveVertical: true);

    /// <summary>A quest done since the list was built leaves an empty entry at its end until the next build.</summary>
    protected override void itemCustom(Node child, int index)
    {
        int realIndex = Math.Abs(index);
        questItem = child.Require<QuestItem>();
        if (realIndex < Quests.QuestUseDataList.Count)
            questItem.itemSet(Quests.QuestUseDataList.Values.ElementAt(realIndex), realIndex);
        else
            questItem.itemEmpty(realIndex);
    }

    protected override void CenterOnItemAni(Node child)
    {
        var entry = child.Require<QuestItem>();
        entry.SetPulsing(entry.IsCentred);
        entry.countRow.SetActive(child.LocalScale.X > NearCentreScale);
    }

    void OpenEntry(QuestItem icon, bool isTouched)
    {
        (questItem, clickItemData, clickRealIndex) = (icon, icon.questItemData, icon.questRealIndex);
        if (clickItemData.quest_index < 1)
            return;
        if (clickItemData.questMarkState == Quest_New)
        {
            icon.MarkSeen(QuestDataCheckAmountSet, sendsProgress: isTouched);
            rotateActionIndex = clickItemData.quest_index;
        }
        if (clickItemData is { questMarkState: Quest_New, start_conv: > 0 })
            MissionViews.StartDialogue(
                clickItemData.start_conv,
                dialogue => dialogue.UIConvEndCallBack = _ => QuestConvEnd()
            );
        else if (clickItemData.questMarkState != Quest_Complete)
            questBalloon.QuestBalloonSet(icon);
        else if (!icon.questRotation.Enabled && isTouched)
            TutorialGate.Run(
                clickItemData.quest_type != 0
                    ? "SpecialQuestCompleteClick"
                    : $"NormalQuestCompleteClick{clickRealIndex + 1}",
                () => Celebrate(icon)
            );
        else if (!icon.questRotation.Enabled)
            Celebrate(icon);
    }

    void Celebrate(QuestItem icon)
    {
        icon.QuestCompleteRotation();
        questCompletePop.Whole.SetActive(true);
        questCompletePop.Fill(clickItemData);
        QuestScrollEnableSet(false);
        questEndConvNum = clickItemData.jump_to_conv;
        if (clickItemData.quest_type == 0)
            InitQuestItem();
    }

    void Pay(s_RewardItemData reward)
    {
        ClosePop();
        if (reward.IsBalance())
            Ui.TimeAttackDropCurveSingleEnd(reward);
    }

    void ClosePop()
    {
        QuestScrollEnableSet(true);
        questCompletePop.Whole.SetActive(false);
    }

    void SetShown(bool isShown)
    {
        questButtonArrow.FlipX = !(showState = isShown);
        Slide(isShown ? ShownX : HiddenX);
    }

    static void SlideIn(Node balloon)
    {
        balloon.SetActive(true);
        balloon.LocalPosition = CompleteBalloonStart;
        balloon.MoveTo(CompleteBalloonPlace, SlideSeconds);
    }

    void Slide(float x) => questScollObj.MoveTo(new(x, questScollObj.LocalPosition.Y, 0), SlideSeconds);

    void CloseBalloon()
    {
        questBalloon.QuestItemReset();
        questBalloon.SetActive(false);
    }

    /// <summary>The balloons stay with the entry they tell of, and an entry that a tap sent for waits no more.</summary>
    void PlayerMoves()
    {
        sideItemClickObj = null;
        HideBalloons();
    }

    void HideBalloons()
    {
        if (IsBalloonOpen)
            CloseBalloon();
        questCompleteBalloon.SetActive(false);
        questIngBalloon.SetActive(false);
    }
}
