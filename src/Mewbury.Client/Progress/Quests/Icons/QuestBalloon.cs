/*
 * Shows one quest in a popup window: its texts, its progress, its reward and the one who asks.
 * Build lays out the widgets once; after that, QuestBalloonSet takes a QuestItem, keeps it in
 * questItem, and fills the window from that icon's data. A complete quest is revealed in steps:
 * the tick comes first, then the reward pops in, and the end of that pop leads to the collect
 * button. QuestBalloonExit hides the window and restarts the gold effect that opening had stopped.
 */
using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Tells about the quest of an icon: who asks, what for, and what it pays.</summary>
public sealed class QuestBalloon : Component
{
    /// <summary>
    /// Seconds between the steps in which a complete quest is revealed.
    /// </summary>
    const float Moment = 0.5f;
    const float SettledScale = 0.95f;

    public Node heroModelFrame = null!;
    /// <summary>
    /// The icon last passed to QuestBalloonSet, null before the first call. Its data decides what
    /// closing the balloon does.
    /// </summary>
    QuestItem? questItem;
    Dialog window = null!;
    Picture buildIcon = null!,
        charImg = null!;
    Label mtrlCount = null!,
        questTitle = null!,
        rewardValue = null!,
        linkLabel = null!,
        rewardTitle = null!,
        questCont = null!,
        charName = null!;
    CostRow rewardIcon = null!;
    Button questLink = null!,
        quickBtn = null!;
    ScaleTween rewardPop = null!,
        CompleteMark = null!;
    Node effBoomQuest = null!;

    /// <summary>The one who asks, which stands aside for a quest that names nobody.</summary>
    Node giver = null!;

    /// <summary>The dark area around the balloon; a tap there closes it.</summary>
    Button backArea = null!;
    Node? heroModel;

    /// <summary>
    /// The object exists before its layout, because Layout stores the widgets in its fields and
    /// hooks its methods to them.
    /// </summary>
    public static QuestBalloon Build(Action onLink, Action? onQuick)
    {
        var balloon = new QuestBalloon();
        return balloon.Layout(onLink, onQuick).Driven(balloon);
    }

    /// <summary>
    /// Call this each time the balloon should open, as it also restarts the window's opening
    /// tweens. The icon's own data is updated here, not just what the balloon displays.
    /// </summary>
    public void QuestBalloonSet(QuestItem icon)
    {
        Node.SetActive(true);
        GoldCashEffect(false);
        if (UiManager.ChatWindow is { openState: true } chat)
            chat.ChatUiSlide();
        Sfx.Play(Sounds.Reward);
        questItem = icon;
        // A new quest may have progress from before it was looked at, so its count is taken again.
        // This has to come before the data is read below, or the texts would show the old count.
        if (icon.questItemData.questMarkState == Quest_New)
            icon.questItemData.quest_complete_amount = TownCount.ForDailyMissions.Recount(icon.questItemData);
        var quest = icon.questItemData;
        ShowTexts(quest);
        ShowState(quest);
        ShowGiver(quest);
    }

    /// <summary>
    /// Closing a new or complete quest acts like a press on its link, so a tap beside the balloon
    /// can do more than hide it. With no quest set, or with one in another state, it just clicks
    /// and closes.
    /// </summary>
    public void QuestBalloonExit(Node? sender) =>
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                // The link clicks for itself.
                if (questItem?.questItemData.questMarkState is Quest_New or Quest_Complete)
                    Quests.MainQuest?.QuestLinkBtnClick();
                else
                    Sfx.Click();
                Node.SetActive(false);
                GoldCashEffect(true);
            }
        );

    /// <summary>The main screen's gold and gem effect stops while the balloon is open, and starts again as it closes.</summary>
    static void GoldCashEffect(bool show)
    {
        // Nothing happens while the main screen is not made yet or is hidden.
        if (MainIfMade is { Node.IsActiveInTree: true } main)
            main.UIGoldCashEffect(show);
    }

    /// <summary>
    /// Redraws the small icon from its own data, for instance to show the count that
    /// QuestBalloonSet has renewed. Before the first quest it does nothing.
    /// </summary>
    public void QuestItemReset() => questItem?.itemMenuSet(questItem.questItemData);

    void ShowTexts(s_QuestData quest)
    {
        // Decides both the count text and the quick button. With a goal of 5, an amount of 3 reads
        // "3/5", one of -1 reads "0/5", and 5 or more reads as done. A goal of 0 counts as reached
        // from the start.
        bool isReached = quest.quest_complete_amount >= quest.quest1_amount;
        (questTitle.Text, rewardTitle.Text, questCont.Text, charName.Text) = (
            quest.title,
            quest.quest1_subject,
            quest.subject,
            quest.char_name
        );
        // The goal's own picture goes first; a quest without one shows its general icon.
        buildIcon.Texture = MissionViews.GetQuestIconTexture(quest.quest1_img is "" ? quest.icon : quest.quest1_img);
        // Step 0 hides the count, by the same rule as on the small icon.
        mtrlCount.SetActive(quest.step != 0);
        mtrlCount.Text = isReached
            ? Lang.Text(Texts.Done)
            : $"{Math.Max(0, quest.quest_complete_amount)}/{quest.quest1_amount}";
        // Finishing at once needs a price above zero, a goal not yet reached and a click handler
        // on the button.
        quickBtn.SetActive(quest.cash_comp > 0 && !isReached && quickBtn.Clicked is not null);
        // SpriteOf knows only gold, gems and experience, so other rewards appear as a wrapped
        // gift.
        rewardIcon.Icon.SpriteName = QuestItem.SpriteOf(quest.reward_kind) ?? "wrapped-gift";
        rewardValue.Text = $"{quest.reward_amount}";
    }

    /// <summary>
    /// Sets the button's wording and what is visible as the window opens. Completion is tested
    /// first, so a complete quest with a link offers to collect; a new one with a link still says
    /// OK, and only an older one says Go.
    /// </summary>
    void ShowState(s_QuestData quest)
    {
        bool isComplete = quest.questMarkState == Quest_Complete;
        bool leadsOn = quest.questMarkState != Quest_New && quest.quest1_link >= 1;
        linkLabel.Text = Lang.Text(
            isComplete ? Texts.CollectQuest
            : leadsOn ? Texts.Go
            : Texts.Ok
        );
        // A complete quest starts without button and reward; the two routines below bring them
        // back one after the other.
        questLink.SetActive(!isComplete);
        rewardIcon.SetActive(!isComplete);
        effBoomQuest.SetActive(isComplete);
        CompleteMark.SetActive(isComplete);
        window.BodyFade.Play(0f, 1f);
        // A complete quest grows from nothing, others from 0.95, which is barely a movement.
        window.BodyScale.Play(new Vector3(isComplete ? 0 : SettledScale), Vector3.One);
        // A delay left from the quest shown before would reveal the reward or the button too early
        // for this one, so it is stopped before a new one starts.
        StopRoutines();
        if (isComplete)
            Run(RewardIconDelay());
    }

    /// <summary>
    /// First half of the reveal. It ends by starting rewardPop, whose Finished callback runs
    /// EndTweenAnimation, and that starts the second half.
    /// </summary>
    IEnumerator RewardIconDelay()
    {
        CompleteMark.Restart();
        yield return Wait.Seconds(Moment);
        Sfx.Play(Sounds.VisitorGradedUp);
        rewardIcon.SetActive(true);
        rewardPop.Restart();
    }

    /// <summary>The reward has popped in.</summary>
    public void EndTweenAnimation() => Run(RewardIconActionEndDelay());

    /// <summary>
    /// The button returns last, about half a second after the pop has ended, so the reward cannot
    /// be collected from here before it has been seen.
    /// </summary>
    IEnumerator RewardIconActionEndDelay()
    {
        yield return Wait.Seconds(Moment);
        questLink.SetActive(true);
    }

    /// <summary>
    /// Shows a model, a picture or just a name, depending on which of them the quest gives. The
    /// model hangs under heroModelFrame, the same stage that holds the picture.
    /// </summary>
    void ShowGiver(s_QuestData quest)
    {
        charImg.Texture = quest.char_img is "" ? null : MissionViews.IconOf(e_ResourceType.ICON_CHAR, quest.char_img);
        charImg.FlipX = quest.char_reverse == 1;
        // The model of the previous quest goes first, since the field is about to be overwritten
        // and the old model would stay on the stage.
        heroModel.OrNull()?.Destroy();
        heroModel = quest.char_model is ""
            ? null
            : Tables.GetCharacterPrefabByModelName(quest.char_model)?.Instantiate(heroModelFrame);
        // One of the three is enough to keep the giver's column; a quest with none of them leaves
        // the place to the request.
        giver.SetActive(heroModel is not null || charImg.Texture is not null || quest.char_name != "");
        if (heroModel is null)
            return;
        heroModel.ResetLocalPose();
        heroModel.SetTreeLayer(Layers.UI);
        heroModel.Get<CharacterScript>()?.EnableWeapon(false);
        // The state picks the animation, written as three parts joined by underscores. "a_b_c"
        // starts type b, name c for model type a; further parts are ignored, and with fewer than
        // three the model is left without a new animation.
        string animation = quest.questMarkState switch
        {
            Quest_New => quest.get_ani,
            Quest_Complete => quest.complete_ani,
            _ => quest.normal_ani,
        };
        if (animation.Split('_') is [var modelType, var type, var name, ..])
            heroModel.GetOrAdd<CharAniController>().CharAniStartByModelType(modelType, type, name, true);
    }

    /// <summary>
    /// Building the popup also fills the fields used afterwards: Giver and Request assign theirs
    /// while the rows are put together. That is why rewardIcon, questLink and rewardPop are read
    /// only after the window exists. The backdrop's callback looks up backArea at the tap, as the
    /// field is still null when the callback is made.
    /// </summary>
    Dialog Layout(Action onLink, Action? onQuick)
    {
        var stage = Stage(260, 300);
        heroModelFrame = stage;
        window = Popup(
                default,
                1000,
                null,
                Row(28, Giver(stage), Request()).Live(),
                Row(
                        28,
                        quickBtn = Button(Texts.QuestFinishNow, Tone.Warm, onQuick, "icon_cash"),
                        questLink = Button(Texts.CollectQuest, Tone.Go, onLink)
                    )
                    .Live()
            )
            .OnBackdrop(() => QuestBalloonExit(backArea?.Node));
        (questTitle, backArea, linkLabel, rewardValue) = (
            window.Title,
            window.Backdrop,
            questLink.Label,
            rewardIcon.Amount
        );
        // Links the two halves of the reveal; without it a complete quest would never get its
        // collect button.
        rewardPop.Finished = EndTweenAnimation;
        return window;
    }

    /// <summary>The one who asks, as a model on its stage or as a picture at its foot, over its name.</summary>
    Piece Giver(Widget stage)
    {
        var column = Column(4, stage.Holding(charImg = Picture(110).At(Pivot.BottomLeft)), charName = Heading(size: 30))
            .Named("Giver");
        giver = column.Node;
        return column;
    }

    /// <summary>What the quest asks for, with its count and the tick once done, over what it pays.</summary>
    Piece Request() =>
        Column(
            questCont = Paragraph(width: 580, lines: 2),
            Well(
                    Row(
                        20,
                        buildIcon = Picture(120),
                        Column(4, rewardTitle = Paragraph(width: 360, lines: 2), mtrlCount = Amount())
                    )
                )
                .Holding(MissionViews.Tick(72).Popping(out CompleteMark).Corner(Pivot.TopRight, -16, -16)),
            Stack(effBoomQuest = Shine(200), rewardIcon = CostRow("category_gold", 44).Popping(out rewardPop, 0))
        );
}
