/*
 * Builds and updates two widgets of the level rewards: the card of one goal and the tab of one
 * step. For both, Build lays out the widgets and keeps references to the parts that change, and a
 * Set method must then fill them from a row before the player can use them. What is paid is asked
 * of User by the row's index or step. A goal's claim goes out through UIPanelLevelReward, and the
 * card then redraws itself as paid; a step only passes taps and presses to the callbacks given to
 * Build, and ActiveComplete marks it paid.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The card of one goal of the level rewards.</summary>
public sealed class LevelRewardItem : Component
{
    const float GlowSize = 300;
    const float rewardToolTipYValue = 80;

    /// <summary>The prize's tooltip rises from behind the picture, so it is drawn in front of the whole card.</summary>
    const int ToolTipInFront = 1;

    public Button rewardBtn = null!,
        previewBtn = null!;
    /// <summary>
    /// The goal on show. IsPaid, ShowState and the click handlers all read it, so SetItem stores it
    /// before anything else.
    /// </summary>
    s_LevelUpContentReward contentReward;
    Label gLvLabel = null!,
        gItemLabel = null!,
        rewardToolTipLabel = null!;
    Picture itemTexture = null!,
        rewardToolTipTexture = null!;
    Node rewardedGroup = null!,
        rewardToolTipObj = null!;
    ScaleTween effTweenScale = null!;

    /// <summary>The glow of a goal that can be collected: its holder, which also holds the tooltip, and its rays.</summary>
    Node effTr = null!,
        effGroup = null!,
        effTweenRotationTr = null!;

    /// <summary>
    /// Asked of User on each read, so a click sees the current record, while the card's look
    /// changes only when ShowState runs.
    /// </summary>
    bool IsPaid => User.CheckRewardedLevelUpContent(contentReward.index);

    public static LevelRewardItem Build()
    {
        var card = new LevelRewardItem();
        return card.Layout().Driven(card);
    }

    public void SetItem(s_LevelUpContentReward _item)
    {
        contentReward = _item;
        (gLvLabel.Text, gItemLabel.Text) = (Lang.Text(Texts.LevelShort, _item.level, "").Trim(), _item.content);
        itemTexture.Texture = MissionViews.IconOf(e_ResourceType.UI_BG, _item.image);
        rewardToolTipTexture.ShowIcon(_item.reward);
        rewardToolTipLabel.Text = Numerals.Grouped(_item.reward.reward_amount);
        // A card refilled for another goal starts with its tooltip closed, even if it was open for
        // the former one.
        rewardToolTipObj.SetActive(false);
        ShowState(IsPaid);
    }

    public void RewardBtnClick()
    {
        // The button stays on the card while the goal is unfinished, so the click itself has to
        // turn away unfinished and paid goals.
        if (TutorialGate.IsLocking || !contentReward.complete || IsPaid)
            return;
        Sfx.Click();
        UIPanelLevelReward.Claim(ContentStatus.LevelGoal, contentReward.index);
        // Passes true instead of reading IsPaid, so the card turns to paid at once, whatever the
        // record says at this moment.
        ShowState(isPaid: true);
        if (!string.IsNullOrEmpty(contentReward.analyticsEvent))
            Util.SendAllAnalyticsCustomEvent(contentReward.analyticsEvent, 0, null, false);
    }

    public void PreviewBtnClick()
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        Ui.Open<UIPanelLevelRewardPopup>(e_UiPanel.LevelRewardPopup).StartLevelRewardPopup(contentReward);
    }

    /// <summary>
    /// Runs on both press and release: _state is true while the button is held, which shows the
    /// prize, and false on letting go, which hides it. Completion is not checked, so an unfinished
    /// goal shows its prize too.
    /// </summary>
    public void RewardBtnPress(Node _go, bool _state)
    {
        if (IsPaid)
            return;
        // The parent is effTr and not effGroup, because ShowState switches effGroup off for goals
        // that cannot be collected and the tooltip would vanish with it. The position is set
        // afterwards, as it is relative to the new parent.
        rewardToolTipObj.SetParent(effTr);
        rewardToolTipObj.LocalPosition = new(0, rewardToolTipYValue, 0);
        rewardToolTipObj.SetActive(_state);
    }

    /// <summary>
    /// Draws one of three states. Unfinished: plain button naming the prize, no glow. Complete and
    /// unpaid: go-toned collect button, throbbing and glowing. Paid: the tick replaces the button,
    /// and the preview is disabled.
    /// </summary>
    void ShowState(bool isPaid)
    {
        rewardedGroup.SetActive(isPaid);
        rewardBtn.SetActive(!isPaid);
        previewBtn.Interactable = !isPaid;
        rewardBtn.Tone = contentReward.complete ? Tone.Go : Tone.Plain;
        rewardBtn.Label.Text = Lang.Text(contentReward.complete ? Texts.CollectQuest : Texts.QuestLinePrize);
        bool isClaimable = !isPaid && contentReward.complete;
        effTweenScale.SetRunning(isClaimable);
        effGroup.SetActive(isClaimable);
        // Puts the glow's holder and rays back to rest, so a refilled card keeps no size or angle
        // from its last animation.
        effTr.LocalScale = Vector3.One;
        effTweenRotationTr.LocalRotation = Quaternion.Identity;
    }

    Widget Layout()
    {
        rewardBtn = SmallButton(Texts.CollectQuest, Tone.Go, RewardBtnClick, "wrapped-gift")
            .Wide(250)
            .Throbbing(out effTweenScale);
        rewardBtn.Node.Listen().Pressed = RewardBtnPress;
        var rays = Shine(GlowSize);
        // Two nested boxes: the inner one can be switched off with the rays, while the outer one
        // stays on to carry the tooltip.
        var glow = Box(0, 0, effGroup = Box(0, 0, rays).Node);
        (effTr, effTweenRotationTr) = (glow.Node, rays.Node);
        return Card(
                Stack(glow, itemTexture = Picture(190).OnTile(Theme.Sky)),
                gItemLabel = Paragraph(width: 290, lines: 2, size: 30),
                Stack(rewardBtn, rewardedGroup = MissionViews.Tick(72))
            )
            .Holding(
                Tag(out gLvLabel, Tone.Warm, "Lv. 1").Corner(Pivot.TopLeft, 56, -30),
                previewBtn = RoundButton("magnifying-glass-tilted-left", Tone.Info, PreviewBtnClick, 64)
                    .At(Pivot.TopRight, -8, -8),
                rewardToolTipObj = InFront(
                    Tooltip(Row(rewardToolTipTexture = Picture(56), rewardToolTipLabel = Amount())).At(0, -60).Hidden()
                )
            );
    }

    /// <summary>
    /// Returns the same widget, so that the depth can be set in the middle of the layout
    /// expression.
    /// </summary>
    static Widget InFront(Widget tooltip)
    {
        tooltip.Depth = ToolTipInFront;
        return tooltip;
    }
}

/// <summary>
/// The tab of one step of the level rewards, with its prize. It has two faces, the card that shows while another
/// step is chosen and the raised tab of the chosen step, and both show the same.
/// </summary>
public sealed class LevelRewardStep : Component
{
    const int PrizeCells = 4;
    const int PrizeCell = 76;

    /// <summary>Room between two prizes, so that a long count on one stays clear of its neighbour.</summary>
    const int PrizeGap = 8;
    /// <summary>
    /// The thumbnailType whose picture comes from the character icons; 1 and 3 take theirs from the
    /// item icons.
    /// </summary>
    const int CatThumbnail = 2;

    /// <summary>Room under the prizes, so that the Collect tag on the card's foot leaves their counts in sight.</summary>
    const float TagFootRoom = 4;

    public Toggle toggle = null!;
    /// <summary>
    /// Sent by ActiveComplete unless it is empty. SetLevelRewardStep does not fill it from the row.
    /// </summary>
    public string gAnalyticsEventName = "";
    Label stepLabel = null!,
        toggleStepLabel = null!;
    Picture thumbnailTexture = null!,
        toggleThumbnailTexture = null!;
    ItemCell[] itemInfoArr = [],
        toggleItemInfoArr = [];
    Node rewardedObj = null!,
        toggleRewardedObj = null!,
        completeEff = null!,
        toggleCompleteEff = null!,
        thumbnailGroup = null!,
        toggleThumbnailGroup = null!,
        itemGroup = null!,
        toggleItemGroup = null!,
        itemInfoTr = null!,
        toggleItemInfoTr = null!,
        rewardAlarmObj = null!;

    /// <summary>The touch area of the step.</summary>
    HitArea boxCollider = null!;

    /// <summary>
    /// Pairs up the fields of the two faces anew on each read, so it is of use only after Build has
    /// set them.
    /// </summary>
    IEnumerable<Face> Faces =>
        [
            new(
                stepLabel,
                rewardedObj,
                completeEff,
                thumbnailGroup,
                thumbnailTexture,
                itemGroup,
                itemInfoTr,
                itemInfoArr
            ),
            new(
                toggleStepLabel,
                toggleRewardedObj,
                toggleCompleteEff,
                toggleThumbnailGroup,
                toggleThumbnailTexture,
                toggleItemGroup,
                toggleItemInfoTr,
                toggleItemInfoArr
            ),
        ];

    /// <summary>
    /// The parts of one face, gathered so that the same code updates the card and the raised tab
    /// and the two cannot drift apart.
    /// </summary>
    record Face(
        Label StepLabel,
        Node Rewarded,
        Node CompleteEff,
        Node ThumbnailGroup,
        Picture ThumbnailTexture,
        Node ItemGroup,
        Node ItemInfoTr,
        ItemCell[] ItemInfoArr
    );

    /// <summary>
    /// Each callback receives the step's number: chosen from the toggle, tapped from a click, and
    /// pressed when the touch goes down but not when it lifts.
    /// </summary>
    public static LevelRewardStep Build(int number, Action<int> chosen, Action<int> tapped, Action<int> pressed)
    {
        var step = new LevelRewardStep();
        var card = BuildFace(
            Skin.Card,
            out step.stepLabel,
            out step.rewardedObj,
            out step.completeEff,
            out step.thumbnailTexture,
            out step.itemGroup,
            out step.itemInfoTr,
            out step.itemInfoArr
        );
        var tab = BuildFace(
            Skin.CardChosen,
            out step.toggleStepLabel,
            out step.toggleRewardedObj,
            out step.toggleCompleteEff,
            out step.toggleThumbnailTexture,
            out step.toggleItemGroup,
            out step.toggleItemInfoTr,
            out step.toggleItemInfoArr
        );
        (step.thumbnailGroup, step.toggleThumbnailGroup) = (
            step.thumbnailTexture.Node,
            step.toggleThumbnailTexture.Node
        );
        var faces = Stack(card, tab.Hidden());
        // Held by the stack and not by a face, so one tag serves both the card and the raised tab.
        step.rewardAlarmObj = Tag(Texts.CollectQuest, Tone.Go).Corner(Pivot.Bottom).Pulse().Node;
        faces.Holding(step.rewardAlarmObj);
        step.toggle = Choice(faces, () => chosen(number)).Named($"Toggle{number}");
        (step.toggle.OnMark, step.toggle.OffMark, step.toggle.Button.Quiet) = (tab.Node, card.Node, true);
        var listener = step.toggle.Node.Listen();
        listener.Clicked = _ => tapped(number);
        listener.Pressed = (_, down) =>
        {
            if (down)
                pressed(number);
        };
        step.boxCollider = step.toggle.Button.HitArea;
        return faces.Driven(step);
    }

    public void SetLevelRewardStep(s_LevelUpContentStepReward _item)
    {
        bool isPaid = User.CheckRewardedLevelUpContentStep(_item.step);
        bool hasThumbnail = !string.IsNullOrEmpty(_item.thumbnail);
        // The Collect tag shows only for a step that is complete and not yet paid.
        rewardAlarmObj.SetActive(!isPaid && User.CheckCompletedLevelUpContentStep(_item.step));
        foreach (var face in Faces)
            Fill(face, _item, isPaid, hasThumbnail);
        // Checked here so that a wrong type is logged once and not once per face. For such a type,
        // 4 for example, Fill leaves the picture's texture as it was.
        if (hasThumbnail && _item.thumbnailType is not (>= 1 and <= 3))
            Debug.LogError($"Wrong or Add num :D {_item.thumbnailType}");
    }

    /// <summary>
    /// Marks both faces paid without needing the row again, then reports the event. It makes no
    /// claim itself.
    /// </summary>
    public void ActiveComplete()
    {
        foreach (var face in Faces)
        {
            face.Rewarded.SetActive(true);
            face.CompleteEff.SetActive(false);
            face.ItemInfoTr.LocalScale = Vector3.One;
        }
        rewardAlarmObj.SetActive(false);
        if (gAnalyticsEventName != "")
            Util.SendAllAnalyticsCustomEvent(gAnalyticsEventName);
    }

    public void SetActiveBoxCollider(bool _active) => boxCollider.Enabled = _active;

    static void Fill(Face face, s_LevelUpContentStepReward row, bool isPaid, bool hasThumbnail)
    {
        face.Rewarded.SetActive(isPaid);
        face.CompleteEff.SetActive(false);
        face.ItemInfoTr.LocalScale = Vector3.One;
        face.StepLabel.Text = Lang.Text(Texts.StepNumber, row.step);
        // Items and picture share one place in the stack, so exactly one of the two is active.
        face.ItemGroup.SetActive(!hasThumbnail);
        face.ThumbnailGroup.SetActive(hasThumbnail);
        // With a thumbnail the cells get an empty list, since the picture stands for the whole
        // prize.
        face.ItemInfoArr.ShowRewards(hasThumbnail ? [] : row.rewardList);
        if (hasThumbnail && row.thumbnailType is >= 1 and <= 3)
            face.ThumbnailTexture.Texture = MissionViews.IconOf(
                row.thumbnailType == CatThumbnail ? e_ResourceType.ICON_CHAR : e_ResourceType.ICON_ITEM,
                row.thumbnail
            );
    }

    /// <summary>One face: the step's name, its prize as items or as one picture, its paid mark and its glow.</summary>
    static Widget BuildFace(
        string skin,
        out Label label,
        out Node rewarded,
        out Node complete,
        out Picture thumbnail,
        out Node items,
        out Node cellsTr,
        out ItemCell[] cells
    )
    {
        cells = Many(PrizeCells, _ => ItemCell(PrizeCell));
        var row = Row(PrizeGap, cells).Live();
        // Wide enough for a full row: four cells of 76 and three gaps of 8 make 328.
        var holder = Box(PrizeCells * PrizeCell + (PrizeCells - 1) * PrizeGap, PrizeCell, row);
        (items, cellsTr, thumbnail) = (holder.Node, row.Node, Picture(PrizeCell));
        var tick = MissionViews.Tick(56).At(Pivot.TopRight, -8, -8);
        var glow = Shine(160).Hidden();
        (rewarded, complete) = (tick.Node, glow.Node);
        return Surface(skin, 12, new(13, 14), label = Heading(size: 34), Stack(holder, thumbnail), Space(TagFootRoom))
            .Holding(tick, glow);
    }
}
