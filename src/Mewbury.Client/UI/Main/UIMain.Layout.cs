namespace Mewbury.Client.UI;

// The screen is five groups, each hanging on a point at an edge of the design area.
public sealed partial class UIMain
{
    const float FadeSeconds = 0.25f;
    const float RoundSize = 86;
    const float ShortcutSize = 116;
    const float MenuSize = 148;
    const float MenuGap = 12;

    /// <summary>How high above the bottom edge the trays of the menu row grow from.</summary>
    const float TraysY = 196;
    const float TraysX = -28;

    /// <summary>The explore shortcut's place in the trays' group: at the height below the offers' tray.</summary>
    const float ExploreX = -66;
    static readonly float ExploreY = UiRoot.DesignSize.Y + BelowOffersTrayY - TraysY;

    /// <summary>The quest notice rests left of the middle, so that the offers' tray, open beside it, stays clear of it.</summary>
    const float QuestNoticeX = -115;

    /// <summary>The middle of the quest cards, below the player's plate at the top left.</summary>
    const float QuestCardsX = 233;
    const float QuestCardsY = -336;

    /// <summary>Where the banners stand while no quest card shows: where they stand under two short cards.</summary>
    const float BannersBelowQuestCards = -197;

    /// <summary>How many buttons of the menu row stand right of the orders button.</summary>
    const int ButtonsRightOfOrders = 3;

    /// <summary>
    /// The middle of the account link and the social network's shortcut, from the right edge and above the bottom edge:
    /// far enough in that the closed guild chat's handle, which sticks out from the right edge at their height, leaves
    /// them whole to tap.
    /// </summary>
    const float LinksX = -120;
    const float LinksY = 404;

    static Button Round(string icon, Action? onClick, params Piece[] marks)
    {
        var picture = Icon(icon, RoundSize * 0.62f);
        Disc(RoundSize, picture).Named(icon).Holding(marks).At(0, 0).Tap(out var button, onClick);
        button.Icon = picture;
        return button;
    }

    static Button Shortcut(string icon, Caption text, Action? onClick, params Piece[] marks) =>
        MenuButton(icon, text, onClick, ShortcutSize).Holding(marks).At(0, 0).Hidden();

    /// <summary>A shortcut whose picture comes from a table.</summary>
    static Button Shortcut(out Picture picture, Action? onClick, params Piece[] marks) =>
        Shortcut("", default, onClick, [picture = Picture(ShortcutSize * 0.74f).At(0, 4), .. marks]);

    static Sprite Gift() => Icon("wrapped-gift", 56).Corner(Pivot.TopRight, -14, -12).Pulse().Hidden();

    /// <summary>A point with things hung around it.</summary>
    static Widget Anchor(string name, float x, float y, params Piece[] items) => Box(0, 0, items).Named(name).At(x, y);

    /// <summary>A row of icons that the packing lines up from its start; until then they wait at the start.</summary>
    static Widget IconRow(string name, Vector3 start, params Piece[] icons)
    {
        foreach (var icon in icons.SelectMany(piece => piece.Nodes))
            icon.Require<Widget>().At(start.X, start.Y);
        return Anchor(name, 0, 0, icons);
    }

    /// <summary>Another feature's widget, built by the template of its class's name.</summary>
    Button PiggyBank()
    {
        gPiggyBankBtn = Shortcut("pig-face", "0", null);
        (gPiggyBankLabel, gPiggyBankSprite) = (gPiggyBankBtn.Label, gPiggyBankBtn.Icon);
        return gPiggyBankBtn;
    }

    static T Guest<T>(float x, float y)
        where T : Component => Assets.Instantiate(PanelNames.Folder + typeof(T).Name).Require<T>().At(x, y);

    /// <summary>Groups that stand a fixed distance from a point at an edge of the design area.</summary>
    static Node[] OnEdge(float x, float y, params Node[] groups)
    {
        foreach (var group in groups)
            group.Require<Widget>().Nudged(x, y);
        return groups;
    }

    [Template(PanelNames.Folder + "UIPanelMain")]
    Node Layout()
    {
        var (half, top) = (UiRoot.DesignSize.X / 2, UiRoot.DesignSize.Y / 2);
        Node visit,
            trays,
            links,
            alarms;
        var screen = Screen([
            .. OnEdge(-half, -top, QuestCorner(), gLeftIconOrderGroupTrf = DailyRow(), visit = FriendControls()),
            .. OnEdge(half, -top, trays = Trays(), links = LinkShortcuts()),
            cur_MenuItemsOpen = MenuRow(),
            .. OnEdge(
                half,
                top,
                gOptionBackParentTrf = RoundRow(),
                gRightIconOrder2GroupTrf = OfferRow(),
                gRightIconOrder3GroupTrf = OtherOffers()
            ),
            OwnCounters(top),
            VisitingCounters(top),
            .. OnEdge(
                -half,
                top,
                (questTracker = Guest<QuestTracker>(QuestCardsX, QuestCardsY)).Node,
                // Under the quest cards, in the left column, where it covers the shore rather than the town's middle.
                gBannerObj = UIBannerScroll
                    .Build()
                    .Named("Banner")
                    .At(QuestCardsX, QuestCardsY + BannersBelowQuestCards)
                    .Hidden(),
                alarms = Alarms(),
                FriendPlate(),
                PlayerPlate(),
                Population(),
                Happiness()
            ),
            .. Banners(),
            DeveloperControls(),
            gMainMore = UIMainMore.Build().At(0, 0).Hidden(),
        ]);
        edgeGroups = EdgeGroups(visit, trays, links, alarms);
        gPanelScript = screen.WithTween(out gUIMainTweenAlpha, FadeSeconds).Node.Require<Panel>();
        (gUIMainTweenAlpha.From, gPanelScript.Depth) = (0, MainDepth);
        ClaimPresses(screen.Node);
        return screen;
    }

    /// <summary>The groups that keep clear of the unsafe edges of a window, each by the corner or edge it hangs on.</summary>
    (Node Group, eResMoveDir Direction)[] EdgeGroups(Node visit, Node trays, Node links, Node alarms) =>
        [
            (questGObj, eResMoveDir.LEFT_DOWN),
            (gLeftIconOrderGroupTrf, eResMoveDir.LEFT_DOWN),
            (visit, eResMoveDir.LEFT_DOWN),
            (populationGObj, eResMoveDir.LEFT_UP),
            (happyPointGObj, eResMoveDir.LEFT_UP),
            (expObj, eResMoveDir.LEFT_UP),
            (friendPhotoGobj.Node, eResMoveDir.LEFT_UP),
            (alarms, eResMoveDir.LEFT_UP),
            (questTracker.Node, eResMoveDir.LEFT_UP),
            (gBannerObj, eResMoveDir.LEFT_UP),
            (trays, eResMoveDir.RIGHT_DOWN),
            (cur_MenuItemsOpen, eResMoveDir.RIGHT_DOWN),
            (links, eResMoveDir.RIGHT_DOWN),
            (gOptionBackParentTrf, eResMoveDir.RIGHT_UP),
            (gRightIconOrder2GroupTrf, eResMoveDir.RIGHT_UP),
            (gRightIconOrder3GroupTrf, eResMoveDir.RIGHT_UP),
            (gGoldCashBackTrf, eResMoveDir.UP),
            (gFriendGoldCashBackTrf, eResMoveDir.UP),
        ];

    /// <summary>Every control keeps its presses from the town below; most of them also close the open trays and tooltips.</summary>
    void ClaimPresses(Node screen)
    {
        foreach (var control in screen.AllInChildren<HitArea>(includeInactive: true))
            control.Node.Add<Component>(KeepsOverlaysOpen(control.Node) ? new UITouchOnPress() : new UITouchState());
    }

    /// <summary>A press on any other control closes the trays and the tooltips.</summary>
    bool KeepsOverlaysOpen(Node control) =>
        new Node[] { happyPointGObj, populationGObj, gNPCShopGroupBtn, gDungeonGroupBtn, gCashShopGroupBtn }
            .Concat(Groups.Select(group => group.Node))
            .Any(control.IsWithin);

    Node RoundRow()
    {
        gRightIconBackSprite = Sprite(Skin.Pill, gRightIconBackStartSize, gRightIconBackStartSize)
            .Tinted(Theme.Ink.WithAlpha(0.28f));
        var row = IconRow(
            "Right",
            gRightIconOrderStartPos,
            gRightIconBackSprite,
            optionGObj = optionBtn = Round("gear", null, optionTag = RedDot.Build()),
            gGuildChatBtn = Round("speech-balloon", null, gGuildChatDotObj = RedDot.Build()).Hidden(),
            mailboxGObj = Round("love-letter", UIPanelPost, postNewTag = RedDot.Build()),
            gSystemNoticeBtn = Round("newspaper", null, gSystemNoticeDotAnimation = RedDot.Build()),
            gPopupNoticeBtn = Round("megaphone", null).Hidden(),
            gFriendListObj = Round("handshake", () => gFriendScr.FriendBtnClick(), friendNewTag = RedDot.Build())
                .With(out gFriendScr),
            gFriendListObj2 = Round("handshake", () => gFriendScr.FriendBtnClick()).Hidden()
        );
        gRightIconBackSprite.Pivot = Pivot.Right;
        return row;
    }

    Node OfferRow()
    {
        var row = IconRow(
            "Right_2",
            gRightIconOrderStartPos2,
            gCashShopGroupBtn = Shortcut(
                    "shopping-bags",
                    Texts.MainShop,
                    null,
                    gCashShopReddotCountObj = Badge(out gCashShopReddotLabel).Hidden()
                )
                .Named("Shop"),
            gMotivationTrf = Shortcut("sports-medal", Texts.MainLevelRewards, null, levelUpContentRewardMark = Gift())
                .Named("LevelReward"),
            dailyAdBtn = Shortcut(
                    "clapper-board",
                    Texts.DailyAdTitle,
                    null,
                    dailyAdTimeObj = Tag(out dailyAdTimeLabel, Tone.Info).Corner(Pivot.Bottom),
                    // The next treat stands where the other buttons show what waits, clear of the name.
                    dailyAdRewardObj = Disc(60, dailyAdRewardTexture = Picture(42))
                        .Corner(Pivot.TopRight, -14, -12)
                        .Hidden()
                )
                .Named("DailyAd"),
            inviteFriendBtn = Shortcut(
                    "envelope-with-arrow",
                    Texts.MainInvite,
                    null,
                    gInviteFriendRedDot = RedDot.Build()
                )
                .Named("Invite"),
            newbieDailyBtn = Shortcut("hatching-chick", Texts.ProfileDailySpecial, null)
        );
        return row;
    }

    Node OtherOffers() =>
        Anchor(
            "Right_3",
            gRightIconOrderStartPos3.X,
            gRightIconOrderStartPos3.Y,
            gTimeSaleObj2 = Spot("TimeSale").At(0, 0),
            TrayOf(
                    gCashShopGroupObj = MenuGroup.Build<MainCashShopMenuItem>(
                        "CashShopGroup",
                        6,
                        perRow: 6,
                        Pivot.TopRight
                    ),
                    out gCashShopGroupTS,
                    out gCashShopMenuItemList,
                    out gCashShopBackSprite
                )
                .At(OffersTrayCorner.X, OffersTrayCorner.Y)
        );

    Node PackageShortcuts() =>
        periodPackageTr = Anchor(
            "PackageShortcuts",
            PackageShortcutsPlace.X,
            PackageShortcutsPlace.Y,
            starterPackageObj = starterPackageTrf = starterPackageBtn = Shortcut(out starterPackageTexture, null),
            periodPackageBtnTrf = Anchor(
                "PeriodPackage",
                0,
                0,
                periodPackageAniObj = periodPackageBtn = Shortcut(out periodPackageTexture, null).Named("PeriodOffer"),
                periodTimeObj = Tag(out periodTimeLabel, Tone.Info).At(0, -ShortcutSize / 2).Hidden()
            )
        );

    static MenuGroup TrayOf(MenuGroup group, out ScaleTween growth, out MainMenuItem[] items, out Sprite back)
    {
        (growth, items, back) = (group.Growth, group.Items, group.Back);
        return group;
    }

    /// <summary>
    /// The account link and the social network's shortcut stand one under the other below the explore shortcut, whose
    /// place at the middle of the right edge the upper one would otherwise share.
    /// </summary>
    Node LinkShortcuts() =>
        Anchor(
            "Links",
            LinksX,
            LinksY,
            gAdviceLinkButtonObj = Round("link", OnClickAdviceLinkButton).Hidden(),
            fbInterGObj = fbInterBtn = Round("people-hugging", null).Hidden(),
            nightActionBtnGroup = Guest<MainMenuNightActionGroupScript>(-20, -130)
        );

    Node MenuRow()
    {
        var build = MenuButton("icon_build", Texts.MainBuild, UIPanelBuilding, MenuSize)
            .Named("Build")
            .WithTween(out buildBounce);
        (buildIcon, buildBounce.From, build.NormalColor) = (build.Icon, new(1.25f), Theme.Gold.Lighter(0.25f));
        buildGObj = build.Holding(
            buildNewTag = RedDot.SayingOnTop(Texts.MainNew),
            buildUpgradeTag = Icon("up-arrow", 48).Corner(Pivot.TopRight, -14, -12).Pulse().Hidden(),
            fieldCharacterTag = Icon("cat-face", 48).Corner(Pivot.TopLeft, 14, -12).Hidden()
        );
        return Row(
                MenuGap,
                gTrainingBtn = Menu("flexed-biceps", Texts.MainTraining, null).Named("TrainingBtn"),
                customizeButton = Menu("artist-palette", Texts.MainStyle, null),
                gCostumeManageBtn = Menu("t-shirt", Texts.MainCostumes, null, gCostumeMangeNewObj = RedDot.Build())
                    .Hidden(),
                gDungeonGroupBtn = Menu(
                    "compass",
                    Texts.MainExplore,
                    null,
                    gDungeonDotAnimation = RedDot.Build(),
                    gDungeonGiftObj = Gift()
                ),
                gNPCShopGroupBtn = Menu(
                    "scroll",
                    Texts.MainOrders,
                    null,
                    gNPCShopDotAnimation = RedDot.Build(),
                    gNPCMileageIconObj = Gift(),
                    OrderNotices()
                ),
                gCatManageBtn = Menu("cat-face", Texts.MainCats, null, gCatManageNewObj = RedDot.Build()),
                gMoreBtn = Menu("backpack", Texts.MainMenu, null, gMoreDotAnimation = RedDot.Build()),
                buildGObj
            )
            .Right()
            .Live()
            .At(Pivot.BottomRight, -28, 26);

        static Button Menu(string icon, int text, Action? onClick, params Piece[] marks) =>
            MenuButton(icon, text, onClick, MenuSize).Holding(marks);
    }

    /// <summary>Where the icons of newly opened shops fly to.</summary>
    Node OrderNotices() =>
        Anchor(
            "GroupNotice",
            0,
            0,
            noticeIcon = Spot("Notice").At(0, 0),
            noticeIconTrain = Spot("Train").At(0, 0),
            noticeWhaleShopIcon = Spot("Whale").At(0, 0),
            noticeElephantShopIcon = Spot("Elephant").At(0, 0)
        );

    Node Trays() =>
        Anchor(
            "Trays",
            TraysX,
            TraysY,
            // The explore shortcut stands in the right column, below the offers' tray even where the window is
            // shortest, and opens its list leftwards.
            dgShotcutBtn = Anchor(
                "DgShotcut",
                ExploreX,
                ExploreY,
                mainDgShortcutScript = Guest<MainDgShotcutScript>(0, 0)
            ),
            // The piggy bank takes no place in the offers' row: it keeps its own beside the explore shortcut, left of
            // the package shortcuts, so that a full row still ends short of the quest notice, and the two stay
            // together however tall the window is.
            PiggyBank().At(ExploreX + PiggyBankFromExplore, ExploreY),
            PackageShortcuts(),
            TrayOf(
                    gDungeonGroupObj = MenuGroup.Build<MainDungeonMenuItem>(
                        "DungeonGroup",
                        8,
                        perRow: 4,
                        Pivot.BottomRight
                    ),
                    out gDungeonGroupTS,
                    out gDungeonMenuItemList,
                    out gDungeonBackSprite
                )
                .At(-520, 0),
            TrayOf(
                    gNPCShopGroupObj = MenuGroup.Build<MainNPCMenuItem>(
                        "NPCShopGroup",
                        3,
                        perRow: 3,
                        Pivot.BottomRight
                    ),
                    out gNpcShopGroupTS,
                    out gNPCMenuItemList,
                    out gNPCShopBackSprite
                )
                // Grows up out of the orders button's top right corner, since both rows keep the same right margin.
                .At(-ButtonsRightOfOrders * (MenuSize + MenuGap), 0)
        );

    Node QuestCorner()
    {
        gQuestCountObj = Tag(out gQuestCountLabel, Tone.Info)
            .Tap(out gQuestCountBtn, null)
            .Corner(Pivot.TopRight, -12, -12)
            .WithTween(out gQuestCountTwRot)
            .Hidden();
        (gQuestCountTwRot.From, gQuestCountTwRot.To, gQuestCountTwRot.Style) = (
            new(0, 0, -12),
            new(0, 0, 12),
            TweenStyle.PingPong
        );
        gQuestNewObj = RedDot.Saying(Texts.MainNew).Corner(Pivot.TopLeft, 30, -4);
        return questGObj = Anchor(
            "Quest",
            102,
            100,
            gQuestBtn = MenuButton("open-book", Texts.MainQuests, null, MenuSize)
                .Named("QuestBtn")
                .Holding(gQuestCountObj, gQuestGiftObj = Gift(), gQuestNewObj)
                .At(0, 0),
            seasonEventObj = Shortcut(out seasonEventMainTexture, UIPanelSeasonEventShotcut).At(-16, 152),
            threeDayEvent = Shortcut(
                    "deciduous-tree",
                    Texts.GemTreeTitle,
                    null,
                    threeDayDot = RedDot.Build(),
                    threeDayTimeLabel = Outlined(size: 24).Corner(Pivot.Bottom).Hidden()
                )
                .At(116, 152),
            mainSeasonEventShortcutScript = Guest<MainSeasonEventShortcutScript>(116, 152)
        );
    }

    Node DailyRow() =>
        IconRow(
            "Left_Down",
            gLeftDownIconOrderStartPos,
            battlePass = Shortcut(
                    out gBattlePassTex,
                    null,
                    Tag(out gBattlePassTimeLabel, Tone.Info).Corner(Pivot.Bottom),
                    gBattlePassRedDot = RedDot.Build(),
                    gBattlePassRewardCountObj = Badge(out gBattlePassRewardLabel).Hidden()
                )
                .Named("BattlePass"),
            TimeAttack(),
            guildMissionObj = guildMissionBtn =
                GuildCoworkInfo.Attach(Shortcut("shield", Texts.MainGuild, null, notiGuild = Gift())),
            todayMission = Shortcut(
                    "bullseye",
                    Texts.MainBingo,
                    null,
                    todayMissionDot = RedDot.Build(),
                    BubbleObj = Balloon(84, bubbleRewardTexture = Picture(56)).Corner(Pivot.Top, 0, 62).Hidden()
                )
                .Named("TodayMission"),
            dailyGift = Shortcut("wrapped-gift", Texts.MainDailyGift, null).Named("DailyGift")
        );

    Node TimeAttack()
    {
        gTimeAttackGroupObj = Anchor(
            "TimeAttack",
            0,
            0,
            gTimeAttackStartBtn = Shortcut(
                "stopwatch",
                Texts.MainTimeAttack,
                null,
                timeAttackStartMark = RedDot.Build()
            ),
            gTimeAttackBtn = Shortcut(
                "",
                default,
                null,
                gTimeAttackTexture = Picture(76).At(0, 12),
                Icon("stopwatch", 44).Corner(Pivot.TopLeft, 12, -10),
                gTimeAttackGauge = Gauge(ShortcutSize, height: 32).Corner(Pivot.Bottom, 0, 8),
                gTimeAttackBubbleObj = Tooltip(gTImeAttackBubbleLabel = Paragraph(width: 340, lines: 2, size: 28))
                    .Corner(Pivot.Top, 0, 90)
                    .Tap(out gTimeAttackBubbleBtn, null)
                    .Hidden()
            ),
            gTimeAttackEndBtn = Shortcut(
                "trophy",
                Texts.MainCollect,
                null,
                Badge().Pulse().Tap(out gTimeAttackEndBubbleBtn, null)
            )
        );
        (gTimeAttackStartObj, gTimeAttackObj, gTimeAttackEndObj) = (
            gTimeAttackStartBtn.Node,
            gTimeAttackBtn.Node,
            gTimeAttackEndBtn.Node
        );
        (gTimeAttackBtnTrf, gTimeAttackMtrlCountLabel) = (gTimeAttackGroupObj, gTimeAttackGauge.Label);
        return gTimeAttackGroupObj;
    }

    Node FriendControls() =>
        Anchor(
            "Visit",
            102,
            100,
            myHomeBtn = MenuButton("house-with-garden", Texts.MainHome, MyHome, MenuSize).At(0, 0).Hidden(),
            likeTM = likeButton = Shortcut("red-heart", "0", null, notLikedMark = Badge()).At(154, -16),
            guestBookButton = Shortcut("notebook", default, null).At(286, -16),
            friendHelpBubble = Spot("FriendHelp").At(0, 140)
        );

    Node[] Banners() =>
        [
            (gQuestWorkPopup = Guest<QuestWorkPopup>(QuestNoticeX, 0)).Node,
            (levelBuildInfo = Guest<LevelBuildInfo>(0, 0).Hidden()).Node,
            (mainQuest = Guest<MainQuest>(0, 0)).Node,
            (notiAchieve = Guest<UIAchieveOK>(0, 0).Hidden()).Node,
            (notiTownCare = Guest<UITownCareOK>(0, 0).Hidden()).Node,
            (castleSkinToast = Guest<CastleSkinToastPopup>(0, 0)).Node,
            elephantShopAlram = Toast(Icon("elephant", 64), Outlined(Texts.MainNoCaravan, 36))
                .At(ElephantAlarmOffScreen, 0)
                .Hidden(),
            .. MarketBanners(),
        ];
}
