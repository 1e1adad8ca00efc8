/*
 * Draws a quest as a small icon with two faces, one for a quest under way and one for a complete
 * one, and holds the card that announces a finished quest. Build makes both faces, and itemMenuSet
 * then picks the face by the quest's state and refills the widgets. The turn and the pulses are
 * started by separate calls, which belong after itemMenuSet, because it stops the turn and decides
 * which face may pulse. QuestBalloon reads and updates the same questItemData.
 */
using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The small icon of a quest, in progress or complete.</summary>
public sealed class QuestItem : Component
{
    /// <summary>
    /// Slightly below 1, so that a middle icon whose scale is not exactly 1 still counts as
    /// centred.
    /// </summary>
    const float FullScale = 0.99f;
    const float QuestGiverScale = 1.1f;

    public s_QuestData questItemData = Rows.Blank<s_QuestData>();
    /// <summary>
    /// The place given by itemSet. A redraw through itemMenuSet alone leaves it as it is.
    /// </summary>
    public int questRealIndex;
    public RotationTween questRotation = null!;
    public Node questNew = null!,
        questObj = null!,
        completeQuestObj = null!,
        countRow = null!;
    Sprite questBack = null!,
        completeIcon = null!,
        questIcon = null!;
    Picture questIconBuild = null!;
    Label completeAmount = null!,
        questName = null!,
        mtrlCount = null!;
    ScaleTween newPulse = null!,
        completePulse = null!;

    /// <summary>A curved list shrinks the icons that are not in its middle.</summary>
    public bool IsCentred => Node.LocalScale.X > FullScale;

    /// <summary>
    /// The callbacks receive the item itself, so one pair of handlers can serve a whole list. The
    /// turn goes to 360 degrees, which leaves the face upright again, and then reports through
    /// turned.
    /// </summary>
    public static QuestItem Build(Action<QuestItem> clicked, Action<QuestItem> turned)
    {
        var item = new QuestItem();
        item.questObj = (item.questBack = Sprite("quest_frame_2", 140, 140))
            .Holding(
                item.questIconBuild = Picture(100).At(0, 8),
                item.questIcon = Icon(size: 100).At(0, 8),
                item.questName = Outlined(size: 22).Sized(150, 28).Corner(Pivot.Top),
                item.countRow = Tag(out item.mtrlCount, Tone.Info, "0/0").Corner(Pivot.Bottom, 0, 6),
                item.questNew = Badge()
            )
            .Throbbing(out item.newPulse);
        item.completeQuestObj = Surface(
                Skin.CardChosen,
                0,
                new(8),
                item.completeIcon = Icon(size: 72),
                item.completeAmount = Amount(size: 30)
            )
            .Sized(140, 140)
            .Throbbing(out item.completePulse)
            .WithTween(out item.questRotation, 0.5f);
        (item.questRotation.To, item.questRotation.Finished) = (new(0, 0, 360), () => turned(item));
        return Stack(Stack(item.questObj, item.completeQuestObj)).Tap(() => clicked(item)).Driven(item);
    }

    /// <summary>The sprite of a reward that is gold, gems or experience.</summary>
    public static string? SpriteOf(int rewardKind) =>
        (e_RewardType)rewardKind switch
        {
            e_RewardType.Gold => "category_gold",
            e_RewardType.Cash => "category_cash",
            e_RewardType.Exp => "category_exp",
            _ => null,
        };

    /// <summary>
    /// Use this when an entry gets a quest and a place, and itemMenuSet when just the quest's data
    /// has changed.
    /// </summary>
    public void itemSet(s_QuestData quest, int realIndex)
    {
        questRealIndex = realIndex;
        itemMenuSet(quest);
    }

    /// <summary>
    /// A blank quest is marked as under way so that the frame face is shown.
    /// </summary>
    public void itemEmpty(int realIndex)
    {
        itemSet(Rows.Blank<s_QuestData>() with { questMarkState = Quest_Ing }, realIndex);
        // Has to follow itemSet, which puts the usual frame back on each call.
        questBack.SpriteName = "main_quest_empty";
    }

    /// <summary>
    /// The icon may have shown another quest before, so this also switches off a turn under way and
    /// sets the complete face upright. A reward kind without a sprite here keeps the sprite that
    /// the complete face already had.
    /// </summary>
    public void itemMenuSet(s_QuestData quest)
    {
        var state = (questItemData = quest).questMarkState;
        // The states are compared by order: those before Quest_Complete show the frame,
        // Quest_Complete shows the reward, and a later one shows neither face.
        questObj.SetActive(state < Quest_Complete);
        questNew.SetActive(state == Quest_New);
        completeQuestObj.SetActive(state == Quest_Complete);
        countRow.SetActive(quest.step != 0);
        (questBack.SpriteName, questName.Text) = ("quest_frame_2", quest.quest_type != 0 ? quest.quest1_subject : "");
        ShowIcon(quest.icon);
        mtrlCount.Text = $"{Math.Max(0, quest.quest_complete_amount)}/{quest.quest1_amount}";
        (questRotation.Enabled, completeQuestObj.LocalRotation) = (false, Quaternion.Identity);
        (completeIcon.SpriteName, completeAmount.Text) = (
            SpriteOf(quest.reward_kind) ?? completeIcon.SpriteName,
            $"{quest.reward_amount}"
        );
    }

    /// <summary>A quest giver's face is a sprite; a building, a cat or an item is a picture.</summary>
    void ShowIcon(string? icon)
    {
        // The first letter decides: a name starting with q is a giver's sprite. Other names, null
        // and the empty text go to the picture, which is cleared when there is no name.
        bool isGiver = icon is ['q', ..];
        questIcon.SetActive(isGiver);
        questIconBuild.SetActive(!isGiver);
        if (isGiver)
        {
            GameResManager.Instance.QuestIconSprite(questIcon, icon!);
            questIcon.Node.LocalScale = new(QuestGiverScale);
        }
        else
            questIconBuild.Texture = string.IsNullOrEmpty(icon) ? null : MissionViews.GetQuestIconTexture(icon);
    }

    /// <summary>
    /// Calling itemMenuSet during the turn switches the tween off, so redraw after the turn has
    /// been reported.
    /// </summary>
    public void QuestCompleteRotation() => questRotation.Restart();

    /// <summary>
    /// Only a visible face or badge may pulse, and that is checked at the moment of the call. After
    /// a redraw that changes the state, call it again.
    /// </summary>
    public void SetPulsing(bool pulses)
    {
        completePulse.Enabled = pulses && completeQuestObj.IsActive;
        newPulse.Enabled = pulses && questNew.IsActive;
    }

    /// <summary>The player has seen the quest: it is counted, and is new no longer.</summary>
    public void MarkSeen(Func<s_QuestData, s_QuestData> recount, bool sendsProgress = true)
    {
        // This hides just the badge. The quest's state stays as it was unless recount returns data
        // with another one, so a later itemMenuSet could show the badge again.
        questNew.SetActive(false);
        questItemData = recount(questItemData);
        // The update goes out only with the real server active; a caller can also hold it back
        // through sendsProgress.
        if (sendsProgress && State.activeRealServer)
            Requests.DBSend_SetQuestUpdate(e_ServerPHPType.Quest);
    }
}

/// <summary>The card that names a finished quest and its reward.</summary>
public sealed class QuestCompletePop
{
    public readonly Widget Whole;
    public readonly Picture Icon = Picture(110);
    public readonly Button collectButton;
    readonly Label title = Paragraph(width: 480, lines: 2),
        amount = Amount();

    /// <summary>
    /// The field initialisers have already made the title, icon and amount when this runs, so the
    /// plate can hold them. It starts hidden, and whoever owns the card shows Whole after calling
    /// Fill.
    /// </summary>
    public QuestCompletePop(Action onCollect) =>
        Whole = Plate(title, Icon, amount, collectButton = SmallButton(Texts.CollectQuest, Tone.Go, onCollect))
            .Hidden();

    /// <summary>A screen that fills the window, or the level-up, takes all touches.</summary>
    public static bool IsTownCovered => State.activeFullUI || State.activeFullDragUI || State.activeLevelUpUI;

    public static string TitleOf(s_QuestData quest) => Lang.Text(Texts.QuestDone, quest.OneLineSubject);

    /// <summary>Plays the conversation that follows a quest, if it has one.</summary>
    public static void StartEpilogue(int conversation, Action? ended = null)
    {
        // With no conversation, or one that ConvSpecialQuestCheck accepts, nothing plays and ended
        // is not called. Steps that must happen in every case cannot rely on it.
        if (conversation > 0 && !FieldConvManager.Instance.ConvSpecialQuestCheck(conversation))
            MissionViews.StartDialogue(conversation, dialogue => dialogue.UIConvEndCallBack = _ => ended?.Invoke());
    }

    public void Fill(s_QuestData quest)
    {
        (title.Text, amount.Text) = (TitleOf(quest), $"{quest.reward_amount}");
        Icon.ShowIcon(quest.Reward);
    }
}
