namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDungeonStartScript
{
    const float GaugeWidth = 760;
    const float PartyWidth = 1100;
    const float RequirementTextWidth = 600;
    const float PartyHeight = 400;
    const float PartyTop = 370;

    /// <summary>The header's middle: low enough that the title's ears stay inside a wide window's top edge, just over the party.</summary>
    const float HeaderY = PartyTop + 62;
    const float LeftX = -330;
    const float SideX = 620;
    const float GaugeY = -80;
    const float ListY = -360;

    /// <summary>Five cats fit the list whole, and a sixth scrolls it.</summary>
    const float ListWidth = PartyWidth - 10;
    const float ListHeight = 292;
    const float ListTop = ListY + ListHeight / 2;

    /// <summary>The room between the screen's parts, as the kit's rows and columns keep it.</summary>
    const float Gap = 16;
    const float PreviewHeight = 134;

    /// <summary>The count's plate stands this far inside the box's lower right corner, clear of the picture's foot.</summary>
    const float CountInset = 6;
    const float GiftSize = 100;

    /// <summary>The side card reaches down to a gap above the list, beside which its buttons stand as high.</summary>
    const float SideHeight = PartyTop - ListTop - Gap;

    /// <summary>
    /// Beside the list stand two columns of buttons, ending under the side card's right edge and starting as high as
    /// the list: the sort and Auto, and the way to the inn above Set off.
    /// </summary>
    const float CommandWidth = 260;
    const float CommandHeight = 96;
    const float SetOffWidth = 300;
    const float SetOffHeight = 130;
    const float CommandsWidth = CommandWidth + Gap + SetOffWidth;
    const float CommandsHeight = CommandHeight + Gap + SetOffHeight;
    const float CommandsX = SideX + SideWidth / 2 - CommandsWidth / 2;
    const float CommandsY = ListTop - CommandsHeight / 2;

    const int TooltipRows = 4;
    const float SideWidth = 520;
    const float MenuSeconds = 0.2f;
    static readonly Color GoOutline = Theme.Good.Deep();
    static readonly Color StopOutline = Theme.Grey.Deep();

    public Color gGotoEnableColor = GoOutline;
    public Color gGotoDisableColor = StopOutline;
    public Color gSkillFitEnableColor = Theme.White;
    public Color gSkillFitDisableColor = Theme.Grey;

    AlphaTween backTweenAlpha = null!,
        mainTweenAlpha = null!,
        rankFade = null!,
        autoRegMenuAlpha = null!;
    ScaleTween mainTweenScale = null!,
        autoRegMenuHeight = null!,
        gTwDropDownScale = null!;
    PositionTween gTwDropDownPosition = null!;
    RotationTween boxWobble = null!;
    Sprite backgroundSprite = null!,
        timeSkillSprite = null!,
        successSprite = null!,
        rankRateSprite = null!,
        rewardRateBoxSprite = null!,
        requireRateBoxSprite = null!,
        requireTooltipSprite = null!,
        rewardTooltipBackground = null!,
        staminaIcon = null!;
    Label titleLabel = null!,
        timeTitleLabel = null!,
        stageTimeLabel = null!,
        timeSkillLabel = null!,
        successLabel = null!,
        progressLabel = null!,
        zeroMarkLabel = null!,
        halfMarkLabel = null!,
        fullMarkLabel = null!,
        guildBonusLabel = null!,
        requireLabel = null!,
        requireInfoLabel = null!,
        emptyLabel = null!,
        emptyListLabel = null!,
        storedPartyLabel = null!,
        rewardTitleLabel = null!,
        itemValueLabel = null!,
        staminaLabel = null!,
        gGotoLabel = null!,
        gPopupLabel = null!,
        rewardTooltipExpLabel = null!,
        requireTooltipLabel = null!,
        rewardIconName = null!,
        rewardIconDesc = null!;
    Label[] rewardTooltipMtrlLabels = [];
    Picture[] rewardTooltipMtrlTextures = [];
    Picture skin_top = null!,
        rewardRateBoxTexture = null!,
        requireRateBoxTexture = null!,
        rankBoxTexture = null!;
    ProgressBar powerGauge = null!,
        gGiftGaugeSprite = null!;
    Button intoBtn = null!,
        exitBtn = null!,
        exitOpenInnBtn = null!,
        gGuidBtn = null!,
        guideNormalBtn = null!,
        guideRequireBtn = null!,
        gGiftObj = null!,
        sortButton = null!,
        autoRegButton = null!,
        skillFitButton = null!;
    PopupList popupList = null!;
    UIWrapCharacterChoiceContent heroList = null!;
    Node normalBackground = null!,
        requireBackground = null!,
        requireGroup = null!,
        skinGroup = null!,
        slotGroup = null!,
        gaugeArrow = null!,
        guildEffectStart = null!,
        guildEffectEnd = null!,
        staminaGroup = null!,
        heroListGroup = null!,
        gDropDownBoxObj = null!,
        blockObj = null!,
        autoRegMenu = null!,
        rewardObj = null!,
        itemValuePlate = null!,
        rankObj = null!,
        eventTooltipGroup = null!,
        rewardTooltipObj = null!,
        requireTooltipObj = null!,
        rewardPopup = null!,
        rewardIconTooltip = null!,
        gGiftCheckObj = null!,
        gGiftOnObj = null!,
        gGiftOffObj = null!;
    readonly List<Node> flyingStamina = [];

    [Template(PanelNames.Folder + "UIPanelDungeonStart")]
    Node Layout()
    {
        backgroundSprite = Scenery(PlainBackground);
        var back = Backdrop().With(out backTweenAlpha);
        var main = Box(
                UiRoot.DesignSize.X,
                UiRoot.DesignSize.Y,
                HeaderRow(),
                Party(),
                PowerGauge(),
                Side(),
                Candidates(),
                Commands()
            )
            .At(0, 0)
            .WithTween(out mainTweenAlpha)
            .WithTween(out mainTweenScale);
        mainTweenScale.Ease = Ease.Overshoot;
        return Screen(back, backgroundSprite, main, RewardPopup(), SortMenu()).Node;
    }

    Widget HeaderRow()
    {
        titleLabel = Lettering(size: 50);
        skin_top = Picture(900, 200);
        skinGroup = skin_top.At(0, 0).Node;
        exitBtn = CloseButton(ExitBtnClick).Named("Exit");
        gGuidBtn = HelpButton(GuidBtnClick);
        return Box(
                UiRoot.DesignSize.X,
                160,
                skinGroup.Require<Widget>(),
                Ribbon(titleLabel, 760).At(0, 0),
                Row(20, gGuidBtn, exitBtn).At(Pivot.Right, -40, 0)
            )
            .At(0, HeaderY);
    }

    Widget Party()
    {
        normalBackground = Sprite(Skin.Well, PartyWidth, PartyHeight).At(0, 0).Node;
        requireBackground = Sprite(Skin.Well, PartyWidth, PartyHeight).Tinted(Theme.Peach).At(0, 0).Node;
        slotGroup = Spot("Slots").At(0, -20).Node;
        // The requirement is known only at opening, so its lines keep the room beside the tag from the start.
        requireLabel = Heading(size: 32).Wide(RequirementTextWidth);
        requireInfoLabel = Note(size: 24).Wide(RequirementTextWidth);
        guideRequireBtn = HelpButton(GuideRequireBtnClick);
        requireGroup = Row(
                16,
                Tag(Texts.DungeonRequirement, Tone.Warm),
                Column(0, requireLabel, requireInfoLabel),
                guideRequireBtn,
                SmallButton(Texts.DungeonRetireButton, Tone.Danger, RequireStageRetire)
            )
            .At(Pivot.Top, 0, -18)
            .Node;
        storedPartyLabel = Outlined(size: 30).At(Pivot.Bottom, 0, 20).Hidden();
        return Box(
                PartyWidth,
                PartyHeight,
                normalBackground.Require<Widget>(),
                requireBackground.Require<Widget>(),
                slotGroup.Require<Widget>(),
                requireGroup.Require<Widget>(),
                storedPartyLabel
            )
            .At(LeftX, PartyTop - PartyHeight / 2);
    }

    Widget PowerGauge()
    {
        powerGauge = Gauge(GaugeWidth, Tone.Warm, 44);
        gaugeArrow = Icon("down-arrow", 44).At(-GaugeWidth / 2, 44).Node;
        // Outlined, to read on the scenery.
        (zeroMarkLabel, halfMarkLabel, fullMarkLabel) = (Outlined("0", 27), Outlined(size: 27), Outlined(size: 27));
        progressLabel = Outlined(size: 30);
        var bonusTag = Tag(out guildBonusLabel, Tone.Info).At(gGuildPlustXPosList[1], 84);
        guildEffectStart = Spot("GuildStart").At(0, 84).Node;
        guildEffectEnd = Spot("GuildEnd").At(0, 0).Node;
        guideNormalBtn = HelpButton(GuideNormalBtnClick).At(GaugeWidth / 2 + 70, 0);
        return Box(
                GaugeWidth,
                150,
                powerGauge.At(0, 0),
                gaugeArrow.Require<Widget>(),
                zeroMarkLabel.At(0, -42),
                halfMarkLabel.At(0, -42),
                fullMarkLabel.At(0, -42),
                progressLabel.At(0, 2),
                bonusTag,
                guildEffectStart.Require<Widget>(),
                guildEffectEnd.Require<Widget>(),
                guideNormalBtn
            )
            .At(LeftX, GaugeY);
    }

    Widget Side()
    {
        timeTitleLabel = Note(size: 32);
        stageTimeLabel = Amount(size: 40);
        timeSkillSprite = Icon(ClockOff, 44);
        timeSkillLabel = Amount("-", 30);
        successSprite = Icon(PowerOff, 44);
        successLabel = Amount("-", 30);
        timeTitleLabel.MaxWidth = SideWidth - 80;
        return Card(
                Row(10, Icon("icon_clock", 46), Column(0, timeTitleLabel, stageTimeLabel)),
                Row(
                    30,
                    Row(8, timeSkillSprite, timeSkillLabel.Wide(150)),
                    Row(8, successSprite, successLabel.Wide(150))
                ),
                Divider(),
                Rewards(),
                Divider(),
                Gift()
            )
            .Sized(SideWidth, SideHeight)
            .At(SideX, PartyTop - SideHeight / 2);
    }

    Widget Rewards()
    {
        rewardTitleLabel = Heading(size: 32);
        rewardRateBoxTexture = Picture(RankBoxSize).With(out boxWobble);
        (boxWobble.From, boxWobble.To, boxWobble.Style, boxWobble.Duration) = (
            new(0, 0, -8),
            new(0, 0, 8),
            TweenStyle.PingPong,
            0.15f
        );
        requireRateBoxTexture = Picture(RankBoxSize).Hidden();
        rewardRateBoxSprite = Icon(RankSprites[0], 40);
        requireRateBoxSprite = Icon(RankSprites[0], 40);
        var count = Tag(out itemValueLabel, Tone.Plain).Corner(Pivot.BottomRight, -CountInset, CountInset);
        itemValuePlate = count.Node;
        rewardObj = Stack(
            rewardRateBoxTexture.Tap(() => rewardTooltipObj.SetActive(!rewardTooltipObj.IsActive)),
            requireRateBoxTexture,
            count
        ).Node;
        rankRateSprite = Icon(RankSprites[0], RankBoxSize);
        rankBoxTexture = Picture(RankBoxSize);
        rankObj = Row(8, rankRateSprite, rankBoxTexture).WithTween(out rankFade).Node;
        (rankFade.From, rankFade.To) = (0, 1);
        emptyLabel = Note(size: 32);
        eventTooltipGroup = Row(8, Many(3, i => Box(90, 90, Picture(80)).Named(EventGroups[i]))).Hidden().Node;
        var preview = Box(
            SideWidth - 60,
            PreviewHeight,
            rewardObj.Require<Widget>().At(-80, 0),
            rankObj.Require<Widget>().At(90, 0),
            emptyLabel.At(0, 0),
            eventTooltipGroup.Require<Widget>().At(0, 0),
            BoxTooltip().At(Pivot.Left, 0, -160),
            RequireTooltip().At(Pivot.Left, 0, -120)
        );
        return Column(
            8,
            rewardTitleLabel,
            preview,
            SmallButton(Texts.DungeonBoardFinds, Tone.Info, RewardIconClick, "gem-stone").Wide(300)
        );
    }

    Widget BoxTooltip()
    {
        rewardTooltipExpLabel = Amount(size: 26);
        rewardTooltipMtrlTextures = Many(TooltipRows, _ => Picture(40));
        rewardTooltipMtrlLabels = Many(TooltipRows, _ => Text(size: 24));
        var rows = Many(TooltipRows, i => Row(8, rewardTooltipMtrlTextures[i], rewardTooltipMtrlLabels[i]).Hidden());
        rewardTooltipBackground = Tooltip(Row(8, Icon("icon_exp", 36), rewardTooltipExpLabel), Column(4, rows));
        rewardTooltipObj = rewardTooltipBackground.Hidden().Node;
        return rewardTooltipBackground;
    }

    Widget RequireTooltip()
    {
        requireTooltipLabel = Amount(size: 26);
        requireTooltipSprite = Icon("category_gold", 36);
        var tip = Tooltip(Row(8, requireTooltipSprite, requireTooltipLabel)).Hidden();
        requireTooltipObj = tip.Node;
        return tip;
    }

    Widget Gift()
    {
        gGiftGaugeSprite = Gauge(150, Tone.Go, 24);
        gGiftCheckObj = Icon(Skin.Check, 40).Tinted(Theme.Good).Corner(Pivot.TopRight).Hidden().Node;
        gGiftOnObj = Shine(GiftSize).Hidden().Node;
        gGiftOffObj = Icon("hourglass-not-done", 34).Corner(Pivot.TopLeft, 12, -12).Hidden().Node;
        var slot = Slot(
                GiftSize,
                gGiftOnObj.Require<Widget>(),
                Icon("wrapped-gift", 80),
                gGiftCheckObj.Require<Widget>(),
                gGiftOffObj.Require<Widget>()
            )
            .Tap(out gGiftObj, GiftBtnClick)
            .Named("DailyGift");
        return Row(14, slot, Column(4, Note(Texts.DungeonDailyGift, 32).Wide(200), gGiftGaugeSprite));
    }

    Widget Candidates()
    {
        // The list scrolls inside the screen's own well, so it brings none of its own.
        heroList = UIWrapCharacterChoiceContent.Build(ListWidth).Bare().Named("HeroList");
        heroListGroup = heroList.View.Node.Parent!;
        emptyListLabel = Paragraph(width: 900, lines: 2, size: 32).Hidden();
        return Box(PartyWidth, ListHeight, Sprite(Skin.Well, PartyWidth, ListHeight), heroList.At(0, 0), emptyListLabel)
            .At(LeftX, ListY);
    }

    /// <summary>
    /// The buttons beside the list, each in a place of its own, so that one hidden leaves the others where they stand.
    /// </summary>
    Widget Commands()
    {
        gPopupLabel = Lettering(size: 30);
        sortButton = Button(Tone.Info, OnClickPopupButton, Icon(Skin.Down, 30), gPopupLabel)
            .Wide(CommandWidth)
            .Named("Sort");
        popupList = Dropdown(CommandWidth, PopupListChange).Hidden();
        popupList.Items = [.. SortNames.Select(Lang.Text)];
        autoRegButton = Button(Texts.DungeonAuto, Tone.Warm, AutoRegistrationBtnClick, "sparkles")
            .Wide(CommandWidth)
            .Named("Auto");
        exitOpenInnBtn = Button(Texts.DungeonFindCats, Tone.Info, ExitJumpToInnBtnClick, "bellhop-bell")
            .Wide(SetOffWidth);
        var columns = Column(
            Gap,
            Row(Gap, Box(CommandWidth, CommandHeight, sortButton, popupList), exitOpenInnBtn),
            Row(Gap, Box(CommandWidth, SetOffHeight, autoRegButton), SetOff())
        );
        return Box(
                CommandsWidth,
                CommandsHeight,
                columns.At(0, 0),
                Layer(AutoMenu()).At(Pivot.BottomRight, -(CommandsWidth + Gap))
            )
            .At(CommandsX, CommandsY);
    }

    /// <summary>Opens beside the Auto button, over the end of the list, with its foot level with the button's.</summary>
    Widget AutoMenu()
    {
        skillFitButton = SmallButton(Texts.DungeonAutoSkillFit, Tone.Warm, AutoRegSkillFitBtnClick).Wide(CommandWidth);
        var menu = Surface(
                Skin.Bubble,
                8,
                new Vector2(14),
                SmallButton(Texts.DungeonAutoRecommend, Tone.Warm, AutoRegRecommendBtnClick).Wide(CommandWidth),
                SmallButton(Texts.DungeonAutoMinTime, Tone.Warm, AutoRegMinTimeBtnClick).Wide(CommandWidth),
                skillFitButton
            )
            .WithTween(out autoRegMenuAlpha, MenuSeconds)
            .WithTween(out autoRegMenuHeight, MenuSeconds)
            .Hidden();
        (autoRegMenuAlpha.From, autoRegMenuAlpha.To) = (0, 1);
        (autoRegMenuHeight.From, autoRegMenuHeight.To) = (new(1, 0, 1), Vector3.One);
        autoRegMenu = menu.Node;
        return menu;
    }

    Button SetOff()
    {
        staminaIcon = Icon(GameResManager.StaminaIcon, 44);
        staminaLabel = Lettering(size: 34);
        staminaGroup = Row(4, staminaIcon, staminaLabel).Node;
        gGotoLabel = Lettering(Texts.DungeonSetOff, 40);
        return intoBtn = Button(Tone.Go, IntoBtnStart, Column(0, gGotoLabel, staminaGroup.Require<Widget>()))
            .Sized(SetOffWidth, SetOffHeight)
            .Named("SetOff");
    }

    Widget SortMenu()
    {
        var entries = Many(SortNames.Length, i => SmallButton(SortNames[i], Tone.Plain, () => PickSort(i)).Wide(240));
        gDropDownLabelList = [.. entries.Select(entry => entry.Label)];
        var box = Surface(Skin.Bubble, 6, new Vector2(12), entries)
            .WithTween(out gTwDropDownPosition)
            .WithTween(out gTwDropDownScale)
            .Hidden();
        gDropDownBoxObj = box.Node;
        var outside = Backdrop(BackPress, clear: true).Hidden();
        blockObj = outside.Node;
        return Box(0, 0, outside, box.At(Pivot.Bottom, 400, -300)).At(0, 0).Named("SortMenu");
    }

    void PickSort(int index)
    {
        OnClickPopupButton();
        OnClickPopupListButton(index);
    }

    Widget RewardPopup()
    {
        gRewardIconTextureArray = Many(RewardIcons, _ => Picture(90));
        gReawrdIconObjArray =
        [
            .. gRewardIconTextureArray.Select(
                (picture, i) => Slot(110, picture.At(0, 0)).Named($"Find{i}").With(out HitArea _).Node
            ),
        ];
        foreach (var (i, icon) in gReawrdIconObjArray.Index())
            icon.Listen().Pressed = (_, isDown) => RewardIconPress(gRewardIconTextureArray[i].Node, isDown);
        (rewardIconName, rewardIconDesc) = (Heading(size: 30), Paragraph(width: 420, lines: 3, size: 26));
        rewardIconTooltip = Tooltip(rewardIconName, rewardIconDesc).Hidden().Node;
        var dialog = Popup(
            Texts.DungeonBoardFinds,
            width: 800,
            onClose: RewardPopupExitBtnClick,
            Cells(5, 14, [.. gReawrdIconObjArray.Select(icon => (Piece)icon.Require<Widget>())]),
            rewardIconTooltip.Require<Widget>()
        );
        rewardPopup = dialog.Node;
        rewardPopup.SetActive(false);
        return dialog.Node.Require<Widget>();
    }

    void PlayOpening()
    {
        UiManager.Instance.UIBackAni(backTweenAlpha, false);
        UiManager.Instance.UIMainAni(mainTweenAlpha, mainTweenScale, Node, false);
    }

    void PlayClosing()
    {
        UiManager.Instance.UIBackAni(backTweenAlpha, true);
        UiManager.Instance.UIMainAni(mainTweenAlpha, mainTweenScale, Node, true);
    }

    /// <summary>The view that the candidates scroll in, which a skill card held on one of them watches.</summary>
    public ScrollView HeroScrollView => heroList.View;

    /// <summary>The length of one candidate's cell along the list.</summary>
    public int HeroCellSize => heroList.ItemSize;

    bool IsOpening => mainTweenScale.Factor < 1 && mainTweenScale.Enabled;

    /// <summary>The skill card of a cat in a place.</summary>
    public void CatInfoClick(int userHeroIndex, Node target)
    {
        if (userHeroIndex == 0 || !slots.Exists(slot => slot.userHeroIndex == userHeroIndex))
            return;
        LongPressToolTip(target, userHeroIndex, true, 3, 250, OFFSET_TOOLTIP, false);
    }

    public void LongPressToolTip(
        Node target,
        int heroUserIndex,
        bool state,
        int posType,
        int margin,
        int otherOffset,
        bool isFollowTarget
    )
    {
        if (heroUserIndex < 1)
        {
            HideSkillTooltip();
            return;
        }
        skillTooltipObj ??= TooltipSkill.MakeForDungeon(Node).Node;
        if (state)
            skillTooltipObj
                .Require<TooltipSkill>()
                .SetToolTipSkill(
                    heroUserIndex,
                    target,
                    Node,
                    posType,
                    margin,
                    otherOffset,
                    false,
                    boardIndex,
                    isFollowTarget
                );
        skillTooltipObj.SetActive(state);
    }

    /// <summary>Hides a shown skill card, and says that the touch went to that.</summary>
    bool CloseTooltip()
    {
        if (skillTooltipObj?.IsActive != true)
            return false;
        HideSkillTooltip();
        return true;
    }

    void HideSkillTooltip() => skillTooltipObj?.SetActive(false);
}
