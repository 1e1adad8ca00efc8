/*
 * Runs the quest icons of the main screen, from a tap to the balloon, the dialogue or the
 * completion popup. Select records the tapped icon and a copy of its quest, and most later steps
 * work from that pair. Following the link of a new quest sends a spark to the icon's place;
 * RevealIcon then shows the icon and MainQuestStateChange marks the quest seen. Dialogues and the
 * popup end in QuestConvEnd, which hands control back to the quest manager.
 */
using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>A column of quest icons with their balloon, and the spark that reveals buttons of the main screen.</summary>
public sealed class MainQuest : Component
{
    const int IconCount = 3;
    /// <summary>
    /// PlayEffect handles these two targets itself and looks up any other number through
    /// PowerUpEffect.MenuTarget.
    /// </summary>
    const int IconTarget = 0;
    const int LevelRewardTarget = 7;
    const float SparkSpeed = 12;
    const float Moment = 0.5f;

    static readonly Vector3 SpecialQuestPlace = new(-860, 310, 0);

    /// <summary>Where the spark rises and starts its flight for a quest's icon: beside the balloon's link.</summary>
    static readonly Vector2 IconSparkStart = new(294, -230);

    /// <summary>Where the spark rises for a button of the main screen; it flies from wherever its frame was left.</summary>
    static readonly Vector2 MenuSparkStart = new(0, 121);

    public QuestItem[] icons = [];
    public Node questBalloon = null!;

    /// <summary>The mark of a special quest, which this widget only ever puts away.</summary>
    public Node specialQuest = null!;
    /// <summary>
    /// One effect serves all sparks, and QuestItemClick ignores taps while it runs.
    /// </summary>
    readonly PowerUpEffect effect = new(SparkSpeed);
    QuestBalloon balloon = null!;
    QuestCompletePop questCompletePop = null!;
    Node itemEffectFrame = null!,
        itemEffectMoveFrame = null!;
    /// <summary>
    /// questItem follows each selection, while targetQuestObj changes when MainQuestBalloonSet
    /// opens the balloon by line.
    /// </summary>
    QuestItem? questItem,
        targetQuestObj;
    /// <summary>
    /// A copy, so a later change to the icon's quest does not show here until Select runs again.
    /// </summary>
    s_QuestData clickItemData;
    int questEndConvNum;
    /// <summary>
    /// The line whose new quest's link was last followed. RevealIcon compares it with the selected
    /// line, and -1 stands for none so far.
    /// </summary>
    int startLineNum = -1;

    public bool IsEffectRunning => effect.IsRunning;

    /// <summary>Brings the quests on the main screen up to date.</summary>
    public void MainQuestSet() => Main.questTracker.Refresh();

    public void ShowHeroModel(bool shown) => balloon.heroModelFrame.SetActive(shown);

    public void InitQuestItemForSorviRestart() => Array.ForEach(icons, icon => icon.SetActive(false));

    /// <summary>
    /// The selection comes first because the tutorial key is made from the selected quest's line.
    /// </summary>
    public void QuestItemClick(QuestItem icon)
    {
        if (IsEffectRunning)
            return;
        Select(icon);
        if (!QuestCompletePop.IsTownCovered && !DungeonManager.Instance.IsStart_FieldReward)
            TutorialGate.Run($"QuestClickLine{clickItemData.line}", () => ItemClick(icon));
    }

    /// <summary>
    /// Null is allowed because QuestLinkBtnClick may have no icon to pass; nothing happens then,
    /// nor for an icon that is not centred.
    /// </summary>
    public void ItemClick(QuestItem? icon)
    {
        if (icon is not { IsCentred: true } || QuestCompletePop.IsTownCovered)
            return;
        var quest = Select(icon);
        // With the balloon open on a complete quest, this tap pays the reward and closes the
        // balloon, and the celebration below still follows.
        if (questBalloon.IsActive && quest.questMarkState == Quest_Complete)
            HandOutReward(icon);
        if (quest.quest_index < 1)
            return;
        // The local quest was copied before the icon is marked, so the tests below still see
        // Quest_New and can start its dialogue.
        if (quest.questMarkState == Quest_New)
            icon.MarkSeen(seen => QuestDataCheckAmountSet(seen, false));
        if (quest.questMarkState == Quest_Complete)
            Celebrate(icon);
        else if (quest is { questMarkState: Quest_New, start_conv: > 0 })
            MissionViews.StartDialogue(quest.start_conv);
        else
            balloon.QuestBalloonSet(icon);
    }

    public void QuestLinkBtnClick()
    {
        if (Main.Node.IsActiveInTree)
            Main.UIGoldCashEffect(true);
        if (!TutorialGate.Allows(MissionLinks.LinkStep))
            return;
        Sfx.Click();
        if (State.IsFriendField)
            return;
        // A finished quest has no link to follow, so the button acts as a tap on the icon, with
        // the one chosen by MainQuestBalloonSet preferred.
        if (clickItemData.questMarkState == Quest_Complete)
        {
            ItemClick(targetQuestObj ?? questItem);
            return;
        }
        questBalloon.SetActive(false);
        // The line is noted before the spark starts, since RevealIcon refuses to show an icon for
        // any other line.
        if (clickItemData.questMarkState == Quest_New)
        {
            startLineNum = clickItemData.line;
            QuestSpecialMove();
            EventObjects.UserLevelUpTouchIconCheck();
            return;
        }
        clickItemData.FollowLink();
        TutorialGate.Report(MissionLinks.LinkStep);
    }

    public void MainQuestBalloonSet(int line)
    {
        if (questBalloon.IsActive)
            return;
        Select(targetQuestObj = icons[line - 1]);
        balloon.QuestBalloonSet(targetQuestObj);
    }

    /// <summary>
    /// Does nothing unless the selected quest is new. With a dialogue the balloon check waits for
    /// its end; without one it runs at once, provided the balloon is closed.
    /// </summary>
    public void MainQuestStateChange()
    {
        if (questItem is not { questItemData: { questMarkState: Quest_New } quest })
            return;
        questItem.MarkSeen(seen => QuestDataCheckAmountSet(seen, false));
        if (quest.start_conv > 0)
            Run(MainQuestConvCor(quest.start_conv));
        else if (!questBalloon.IsActive)
            QuestConvEnd();
    }

    public void QuestCompletePopEnd_Rev()
    {
        questCompletePop.Whole.SetActive(false);
        if (questEndConvNum < 1)
            QuestConvEnd();
        QuestCompletePop.StartEpilogue(questEndConvNum, QuestConvEnd);
        TutorialGate.Report("QuestCompletePopClick");
    }

    /// <summary>
    /// The dialogue's end callback is what leads on to QuestConvEnd.
    /// </summary>
    IEnumerator MainQuestConvCor(int conversation)
    {
        yield return Wait.Seconds(Moment);
        MissionViews.StartDialogue(conversation, dialogue => dialogue.UIConvEndCallBack = _ => QuestConvEnd());
    }

    public void QuestSpecialInit()
    {
        specialQuest.SetActive(false);
        specialQuest.LocalPosition = SpecialQuestPlace;
    }

    public void QuestConvEnd() => Quests.MainQuestBalloonSetCheck();

    public void QuestCompleteRotationOk(QuestItem icon)
    {
        icon.completeQuestObj.SetActive(false);
        icon.SetActive(false);
    }

    public void QuestSpecialMove() => PlayEffect(IconTarget);

    public void LevelRewardEffect() => PlayEffect(LevelRewardTarget);

    /// <summary>
    /// Works on a copy, so callers must use the returned quest. The count is always renewed, but
    /// the state follows it only when statePass is false and the user has reached the quest's
    /// level. The daily preset does not measure BUILDING_UPGRADE, so that kind keeps its stored
    /// amount.
    /// </summary>
    public s_QuestData QuestDataCheckAmountSet(s_QuestData quest, bool statePass)
    {
        quest.quest_complete_amount = TownCount.ForDailyMissions.Recount(quest);
        return statePass || User.UserLevel < quest.level ? quest : quest.WithStateOfCount();
    }

    protected override void OnEnabled() => effect.DeletePowerUpEffectIndex();

    /// <summary>
    /// Sets the icon and its quest together so that the two cannot drift apart.
    /// </summary>
    s_QuestData Select(QuestItem icon) => clickItemData = (questItem = icon).questItemData;

    void HandOutReward(QuestItem icon)
    {
        var reward = clickItemData.Reward;
        reward.FlyIfCounted(UiRoot.Camera.Node.Position);
        Util.SendAnalyticsCustomEventGetCurrency(
            reward.reward_kind,
            "퀘스트 보상",
            icon.questRealIndex,
            0,
            reward.reward_amount
        );
        if (reward.IsBalance())
            Ui.UpdateRewardItemLocalData(reward);
        questCompletePop.Whole.SetActive(false);
        questBalloon.SetActive(false);
    }

    /// <summary>
    /// A tap while the icon is still turning is ignored, so the sound and the popup do not start
    /// over. The dialogue number is kept for QuestCompletePopEnd_Rev.
    /// </summary>
    void Celebrate(QuestItem icon)
    {
        if (icon.questRotation.Enabled)
            return;
        Sfx.Play(Sounds.Reward);
        icon.QuestCompleteRotation();
        questCompletePop.Fill(clickItemData);
        questEndConvNum = clickItemData.jump_to_conv;
    }

    void PlayEffect(int targetObjType)
    {
        Sfx.Play(Sounds.PowerUp);
        // RevealIcon reports whether it showed anything, while the other actions are wrapped by
        // Once. A line without an icon gives no place, and the spark then heads for this widget's
        // own node.
        var (place, reveal) = targetObjType switch
        {
            IconTarget => (icons.ElementAtOrDefault(clickItemData.line - 1)?.Node, RevealIcon),
            LevelRewardTarget => (Main.gMotivationTrf, PowerUpEffect.Once(RevealLevelRewards)),
            _ => PowerUpEffect.MenuTarget(targetObjType) is var (menu, opens)
                ? (menu, PowerUpEffect.Once(opens))
                : default,
        };
        PlaceFrames(targetObjType == IconTarget);
        effect.AddPowerUpEffect(0, itemEffectFrame, itemEffectMoveFrame, place ?? Node);
        Run(effect.EffectMoveCoroutine(reveal));
    }

    /// <summary>
    /// For an icon both frames move to the start. For a menu button the flight frame stays where
    /// the last spark left it.
    /// </summary>
    void PlaceFrames(bool forIcon)
    {
        if (forIcon)
            MoveTo(itemEffectMoveFrame, IconSparkStart);
        MoveTo(itemEffectFrame, forIcon ? IconSparkStart : MenuSparkStart);

        static void MoveTo(Node frame, Vector2 place) =>
            frame.LocalPosition = new(place.X, place.Y, frame.LocalPosition.Z);
    }

    /// <summary>Shows the icon of the quest whose link was followed, once the spark has reached its place.</summary>
    bool RevealIcon()
    {
        // Gives up without a change when the line has no icon, when the icon is already shown, or
        // when another line's link was followed.
        if (
            icons.ElementAtOrDefault(clickItemData.line - 1) is not { Node.IsActive: false } icon
            || startLineNum != clickItemData.line
        )
            return false;
        icon.SetActive(true);
        MainQuestStateChange();
        Sfx.Play(Sounds.QuestRevealed);
        TutorialGate.Report("QuestLinkAction");
        return true;
    }

    static void RevealLevelRewards()
    {
        Main.SetMotivationObj(true);
        TutorialManager.Instance.TutorialNextStepDelay("ScrollCloseAni", Moment);
    }

    [Template(PanelNames.Folder + nameof(MainQuest))]
    Node Layout()
    {
        icons = Many(
            IconCount,
            line => QuestItem.Build(QuestItemClick, QuestCompleteRotationOk).At(-850, 200 - 165 * line).Hidden()
        );
        balloon = QuestBalloon.Build(QuestLinkBtnClick, null).At(0, 0).Hidden();
        questCompletePop = new(QuestCompletePopEnd_Rev);
        // Both effect frames begin at MenuSparkStart's place, so a first spark to a menu button
        // also starts its flight there.
        return Box(
            0,
            0,
            icons.Select(icon => icon.Node).ToArray(),
            questBalloon = balloon.Node,
            questCompletePop.Whole.At(0, 0),
            specialQuest = Icon(Skin.Paw, 80)
                .Tinted(Theme.Gold)
                .At(SpecialQuestPlace.X, SpecialQuestPlace.Y)
                .Hidden()
                .Node,
            itemEffectFrame = Spot("EffectStart").At(0, 121),
            itemEffectMoveFrame = Spot("EffectFlight").At(0, 121)
        );
    }
}
