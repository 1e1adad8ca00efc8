/*
 * Builds the profile window and keeps its parts in fields that the other methods fill and switch.
 * Layout sets the columns Person, Pictures and Facts over the tray from Buttons, then hangs the
 * enlarged photo and the photo menu on the dialog. The fields hold null until their builder has
 * run, so nothing may use them before Layout. PlayOpening and PlayClosing run one animation in
 * opposite directions on the tweens that the dialog hands over.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelUserInfo
{
    /// <summary>
    /// Also the size of PortraitMask, so a photo is resized to 170 by 170 before it is masked. The
    /// disc behind it is 200 wide and the default picture 150.
    /// </summary>
    const int PortraitSize = 170;
    /// <summary>
    /// Person takes it whole, Pictures 40 less and Facts 120 more: 460 + 420 + 580, with two gaps
    /// of 28, makes 1516 of DialogWidth's 1720.
    /// </summary>
    const float ColumnWidth = 460;
    const float BarWidth = 420;

    /// <summary>The photo menu covers the words under the town's picture, which it opens over.</summary>
    const float MenuWidth = ColumnWidth - 80;
    /// <summary>
    /// Seven places of 214, six gaps of 12 and TraySides at both ends take 1498 + 72 + 48 = 1618,
    /// which still fits DialogWidth. A wider button or an eighth place has to be checked against
    /// that sum.
    /// </summary>
    const float FooterButtonWidth = 214;
    const int LockedNameSize = 24;
    const int LockedLine = 30;
    /// <summary>
    /// Moves the level's line, 30 high, past the button's lower edge; TrayEnds has to stay large
    /// enough to hold it.
    /// </summary>
    const float LevelDrop = -20;

    /// <summary>The lock sits on a locked button's corner, so that its name keeps the room of its neighbours'.</summary>
    const float LockBadge = 40;
    const float LockInset = -8;

    /// <summary>Above and below the tray's buttons, with room for the level that a locked one hangs under it.</summary>
    const float TrayEnds = 40;
    const float TraySides = 24;
    const float StageHeight = 250;
    const float ScreenshotFrame = 220;
    /// <summary>
    /// The length of subLabel. Entry 0 is the text of the last visit in Person, and entries 1 to 4
    /// are the numbers in CounterRow.
    /// </summary>
    const int Counters = 5;
    const float DialogWidth = 1720;
    const int TabGroup = 36;

    Label titleLabel = null!,
        nameLabel = null!,
        userLevelLabel = null!,
        userCurLvLabel = null!,
        userLevelNumber = null!,
        expLabel = null!,
        gOffLabel = null!,
        guestBookLockLabel = null!,
        guildNameLabel = null!,
        infoLength = null!,
        firstLabel = null!,
        secondLabel = null!,
        friendStateLabel = null!,
        gInfolabel = null!,
        gPopLabel = null!,
        gHappyLabel = null!,
        gNoAdsLabel = null!,
        gScreenShotLockLabel = null!;
    /// <summary>
    /// Empty until Person allocates it, so CounterRow, which writes entries 1 to 4, must run after
    /// Person.
    /// </summary>
    Label[] subLabel = [];
    Widget User_ExpBar = null!,
        user_exp_bar_bg = null!,
        maxLevelLabel = null!,
        userRewardGroup = null!,
        panelLevelObj = null!,
        gOffObj = null!,
        guestBookObj = null!,
        guestBookLock = null!,
        GB_New_Obj = null!,
        guildInfoObj = null!,
        noGuildObj = null!,
        dateObj = null!,
        todayObj = null!,
        btnList = null!,
        profileNewMarkObj = null!,
        gFollowingObj = null!,
        nickNameObj = null!,
        gTownDisableObj = null!,
        gTownRedDotObj = null!,
        gTownGiftTween = null!,
        gPencilObj = null!,
        gNoAdsObj = null!,
        gFixedChargeIconObj = null!,
        levelPassGroup = null!,
        levelPassGiftIcon = null!,
        photoDetailArea = null!,
        gPhotoIconObj = null!,
        gScreenShotLockObj = null!,
        gScreenShotEmptyObj = null!,
        gScreenShotActiveObj = null!,
        gScreenShotActiveLabelObj = null!,
        gScreenShotActiveButtonObj = null!,
        userPhotoSprite = null!,
        midObj = null!,
        dragObj = null!,
        infoItemPosi = null!;
    Toggle levelTab = null!,
        infoTab = null!;
    Widget countersObj = null!;
    Button guideBtn = null!,
        editBtn = null!,
        dailyBtn = null!,
        guestBookBtn = null!,
        userProfileBtn = null!,
        friendBtn = null!,
        nickNameBtn = null!,
        photoSetBtn = null!,
        gTodayTownBtn = null!,
        gTownContestBtn = null!,
        seasonDailyBtn = null!,
        levelPassBtn = null!,
        gDailySpecialBtn = null!,
        blockObj = null!;
    Sprite guildMarkSprite = null!;
    /// <summary>
    /// portraitTexture and defaultTexture lie on the same disc. LoadUserInfoPortrait and
    /// ShowDefaultPortrait activate one and hide the other, and new code has to keep that pairing.
    /// </summary>
    Picture userPhotoTexture = null!,
        portraitTexture = null!,
        defaultTexture = null!,
        photoDetailTexture = null!,
        gScreenShotActiveTex = null!;
    TextInput inputInfo = null!;
    AlphaTween pfAlpha = null!;
    HeightTween pfHeight = null!;
    /// <summary>
    /// Measured from the menu's entries in Pictures, so adding or removing an entry needs no new
    /// number here. ProfileMenu opens to this height and closes from it.
    /// </summary>
    float menuOpenHeight;
    ScaleTween gPhotoIconTS = null!;
    public Node charParent = null!;
    AlphaTween backTweenAlpha = null!,
        mainTweenAlpha = null!;
    ScaleTween mainTweenScale = null!;

    [Template(PanelNames.Folder + "UIPanelUserInfo")]
    Node Layout()
    {
        // Arguments are evaluated from left to right, so Person, Pictures, Facts and Buttons build
        // in this order. Facts relies on the array made in Person, and the lines after this call
        // rely on btnList from Pictures.
        var dialog = Popup(
            Texts.ProfileOwnTitle,
            DialogWidth,
            ExitBtnClick,
            Row(28, Person(), Pictures(), Facts()),
            Buttons()
        );
        titleLabel = dialog.Title;
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale);
        // The backdrop is a button as well, so a touch on it reaches BlockObjTouch.
        blockObj = dialog.Backdrop;
        blockObj.Clicked = BlockObjTouch;
        // btnList is made in Pictures but put in no column there. Held by the dialog itself, it
        // can grow from 20 to its open height without pushing the column's other widgets about.
        dialog.Holding((photoDetailArea = PhotoDetail()).At(0, 0), btnList.At(0, -120));
        return dialog;
    }

    void PlayOpening() => Animate(reverse: false);

    void PlayClosing() => Animate(reverse: true);

    void Animate(bool reverse)
    {
        UiManager.Instance.UIBackAni(backTweenAlpha, reverse);
        UiManager.Instance.UIMainAni(mainTweenAlpha, mainTweenScale, Node, reverse);
    }

    Widget Person()
    {
        var stage = Stage(ColumnWidth, StageHeight, QzCharCustomizeManager.FigureHeight);
        // The figure is switched through this node: MyPhotoLoadOk and MyPhotoLoadCancel both turn
        // it on again after the picker.
        charParent = stage.Node;
        // As large as the stage and stacked after it, so a drag that starts anywhere on the figure
        // is caught here. CharDrag gets only the movement.
        dragObj = Box(ColumnWidth, StageHeight).Named("Drag");
        dragObj.Node.Listen().Dragged = (_, delta) => CharDrag(delta);
        // The button goes into a Stack of its own below, so that nickNameObj can be hidden as a
        // whole without touching the button's state.
        nickNameBtn = RoundButton("profile_pencil", Tone.Info, NickNameChangeBtnClick, 60).Named("Change name");
        // Starts with the caption for a stranger, the same one that DelFriendOk puts back.
        friendBtn = SmallButton(Texts.ProfileAddFriend, Tone.Go, FriendAddOrDel);
        // The fields are assigned inside the arguments, while the tree is being built. The row of
        // the last visit creates the subLabel array and fills its entry 0 in one expression.
        return Column(
                10,
                Stack(stage, dragObj, infoItemPosi = Spot("Items")),
                Row(
                    12,
                    Tag(out userLevelLabel, Tone.Warm, "Lv.1"),
                    nameLabel = Heading(size: 44).Sized(300, 54),
                    nickNameObj = Stack(nickNameBtn)
                ),
                Row(
                    10,
                    guildInfoObj = Row(8, guildMarkSprite = Icon("", 44), guildNameLabel = Text(size: 30)),
                    noGuildObj = Note(Texts.ProfileNoGuild, 28)
                ),
                Row(
                    10,
                    dateObj = Note(Texts.ProfileLastVisit, 28),
                    todayObj = Tag(Texts.ProfileToday, Tone.Go),
                    (subLabel = new Label[Counters])[0] = Text(size: 30)
                ),
                gFollowingObj = Row(10, Tag(out friendStateLabel, Tone.Info)),
                Row(
                    12,
                    friendBtn,
                    guideBtn = HelpButton(GuideBtnClick),
                    editBtn = SmallButton(Texts.ProfilePicture, Tone.Plain, UserProfileBtnClick)
                ),
                midObj = Spot("Pressed")
            )
            .Wide(ColumnWidth);
    }

    Widget Pictures()
    {
        userProfileBtn = SmallButton(Texts.ProfilePhotoMenu, Tone.Info, ProfileMenuClick, "camera");
        // A second name for the same button, so a change through either field shows on both.
        photoSetBtn = userProfileBtn;
        // Closing the menu is up to each handler: MyPhotoLoad and MyPhotoDel call ProfileMenu,
        // which finds the list active and folds it.
        var entries = Column(
            8,
            SmallButton(Texts.ProfilePhotoLoad, Tone.Plain, MyPhotoLoad),
            SmallButton(Texts.ProfilePhotoDelete, Tone.Plain, MyPhotoDel),
            SmallButton(Texts.ProfileSubPhoto, Tone.Plain, SubPhotoLoad),
            SmallButton(Texts.ProfilePicture, Tone.Plain, UserProfileBtnClick)
        );
        // Hidden and at the closed height from the start, so the first ProfileMenu is an opening
        // run from 20.
        btnList = Card(entries).Sized(MenuWidth, MenuClosedHeight).Named("PhotoMenu").Hidden();
        // The open menu's card reaches around all of its entries, which stand on it rather than on what lies behind.
        menuOpenHeight = entries.Height + 2 * CardPadding.Y;
        (pfAlpha, pfHeight) = (btnList.Node.Add<AlphaTween>(), btnList.Node.Add<HeightTween>());
        (pfAlpha.Duration, pfHeight.Duration) = (0.2f, 0.2f);
        gPhotoIconObj = Icon("profile_photo", 56).At(Pivot.TopRight, -4, -4);
        // Swings between full size and 1.2 times that, but is disabled here and moves only after
        // StartPhotoHint restarts it.
        gPhotoIconTS = gPhotoIconObj.Node.Add<ScaleTween>();
        (gPhotoIconTS.From, gPhotoIconTS.To, gPhotoIconTS.Style, gPhotoIconTS.Enabled) = (
            Vector3.One,
            new Vector3(1.2f),
            TweenStyle.PingPong,
            false
        );
        var portraitDisc = Disc(
            PortraitSize + 30,
            defaultTexture = Picture(PortraitSize - 20).At(0, 0),
            portraitTexture = Picture(PortraitSize).At(0, 0)
        );
        // The small disc holds both userPhotoTexture and userPhotoSprite; SetThumbnailImage hides
        // the sprite before it sets the texture. The large disc is wrapped in a button, so the
        // whole portrait opens the enlarged photo.
        return Column(
                14,
                Stack(Button(Tone.Plain, PhotoAreaClick, portraitDisc), gPhotoIconObj),
                Row(
                    12,
                    Disc(96, userPhotoTexture = Picture(80), userPhotoSprite = Icon("", 70).Hidden()),
                    Stack(userProfileBtn, profileNewMarkObj = Badge().Corner(Pivot.TopRight, -6, -6).Hidden())
                ),
                Screenshot()
            )
            .Wide(ColumnWidth - 40);
    }

    /// <summary>
    /// Stacks three states in one place: locked, empty and taken. SetSocialRank hides all three
    /// before it shows one, and for another player's town it also hides the label and the button
    /// under the picture, which is why those two have fields of their own.
    /// </summary>
    Widget Screenshot()
    {
        gScreenShotLockObj = Card(Row(10, Icon("locked", 48), gScreenShotLockLabel = Note(size: 28).Sized(260, 40)));
        // Until a screenshot is taken, its frame stands empty with a word under it, where the picture will go.
        gScreenShotEmptyObj = Column(
            6,
            Slot(ScreenshotFrame, Icon("framed-picture", ScreenshotFrame / 2).Tinted(Theme.White.WithAlpha(0.6f))),
            Paragraph(Texts.ProfileNoScreenshot, width: ColumnWidth - 80, lines: 2, size: 26)
        );
        gScreenShotActiveLabelObj = Note(Texts.ProfileTodayTown, 26);
        gScreenShotActiveButtonObj = Stack(
            SmallButton(Texts.ProfileTodayTown, Tone.Info, SocialRankBtnClick, "camera")
        );
        gScreenShotActiveObj = Column(
            6,
            Slot(ScreenshotFrame, gScreenShotActiveTex = Picture(ScreenshotFrame - 20, 140)),
            gScreenShotActiveLabelObj,
            gScreenShotActiveButtonObj
        );
        return Stack(gScreenShotLockObj, gScreenShotEmptyObj, gScreenShotActiveObj);
    }

    /// <summary>
    /// The whole disc is the button that closes it again. It starts hidden, and PhotoAreaClick sets
    /// the picture before showing it.
    /// </summary>
    Widget PhotoDetail() =>
        Stack(Button(Tone.Plain, PhotoDetailAreaClick, Disc(520, photoDetailTexture = Picture(480)))).Hidden();

    Widget Facts()
    {
        panelLevelObj = LevelCard();
        // Has to run before the column below is built, because that column takes inputInfo as an
        // argument and would otherwise get null.
        AddGreetingField();
        var counters = CounterRow();
        countersObj = counters;
        // ShowTab takes true for the level card, so infoTab passes its value negated. A switch to
        // the info tab turns levelTab off and infoTab on, and both then call ShowTab(false),
        // whichever handler runs first. The lambdas read the fields only when called, after they
        // are assigned.
        levelTab = Tab(Texts.ProfileLevelTab, onChange: () => ShowTab(levelTab.Value), group: TabGroup);
        infoTab = Tab(Texts.ProfileInfoTab, onChange: () => ShowTab(!infoTab.Value), group: TabGroup);
        // The level card and the counters share one Stack, so that ShowTab can swap them in the
        // same place.
        return Column(
                8,
                Row(10, levelTab, infoTab),
                Stack(panelLevelObj, counters),
                Row(8, inputInfo, gPencilObj = Row(8, Icon("profile_pencil", 40), infoLength = Note("0/30", 24))),
                Row(
                    16,
                    gInfolabel = Heading(size: 30),
                    Icon("house-with-garden", 40),
                    gPopLabel = Amount("0", 30),
                    Icon("grinning-cat", 40),
                    gHappyLabel = Amount("0", 30)
                ),
                Row(
                    12,
                    gNoAdsObj = Tag(out gNoAdsLabel, Tone.Go).Hidden(),
                    gFixedChargeIconObj = Icon("crown", 48).Hidden()
                )
            )
            .Wide(ColumnWidth + 120);
    }

    /// <summary>The level over its experience bar, which gives way to the maximum's tag or the level's rewards.</summary>
    Widget LevelCard()
    {
        user_exp_bar_bg = Sprite(Skin.Pill, BarWidth, 34).Tinted(Theme.Biscuit);
        // Pinned to the left end, so that a narrower width uncovers the background from the right.
        // It begins as wide as the background, BarWidth.
        User_ExpBar = Sprite(Skin.Pill, BarWidth, 34).Tinted(Theme.Gold).At(Pivot.Left, 0, 0);
        // What follows the bar in the Stack lies over it. The maximum's tag, the rewards and
        // userCurLvLabel begin hidden, so a fresh card shows the bar and expLabel alone.
        return Card(
            Column(
                8,
                Row(10, Text(Texts.LevelPrefix, 30), userLevelNumber = Amount("1", 34)),
                Stack(
                    user_exp_bar_bg,
                    User_ExpBar,
                    expLabel = Lettering("", 26),
                    maxLevelLabel = Tag(Texts.ProfileMaxLevel, Tone.Warm).At(Pivot.Right, 0, 0).Hidden(),
                    userRewardGroup = Row(8, Many(3, _ => Slot(70))).Hidden(),
                    userCurLvLabel = Note(size: 1).Hidden()
                )
            )
        );
    }

    /// <summary>The player's greeting, written in place and kept when it is submitted.</summary>
    void AddGreetingField()
    {
        // The field limits the length to LongestGreeting. Each change then runs InputText, which
        // drops characters that are not admitted, and a submit runs UpdateUserInfo.
        inputInfo = InputField(Texts.MarketOwnGreeting, ColumnWidth, TextRules.LongestGreeting, lines: 1);
        (inputInfo.Changed, inputInfo.Submitted) = (InputText, UpdateUserInfo);
        firstLabel = inputInfo.Hint;
        // Belongs to no row and is inactive; InputText still writes the typed greeting into it, so
        // the field must not be null.
        secondLabel = Note(size: 1);
        secondLabel.SetActive(false);
    }

    /// <summary>The counts of follows, followers, visits and likes, each over its name.</summary>
    Widget CounterRow()
    {
        // Entry 0 is only a filler that keeps both arrays in step with subLabel. For i = 0 the
        // column gets subLabel[1], the name "following" and the caption ProfileFollowing; for i =
        // 3 it gets entry 4, the likes.
        string[] counterNames = ["", "following", "followers", "visits", "likes"];
        int[] counterLabels =
        [
            0,
            Texts.ProfileFollowing,
            Texts.ProfileFollowers,
            Texts.ProfileTopVisits,
            Texts.ProfileLikes,
        ];
        return Row(
            18,
            Many(
                Counters - 1,
                i =>
                    Column(2, subLabel[i + 1] = Amount("0", 36), Note(counterLabels[i + 1], 24))
                        .Named(counterNames[i + 1])
            )
        );
    }

    /// <summary>The tray of the profile's ways on, along the foot of the window; the hidden ones leave no gap.</summary>
    Widget Buttons()
    {
        guestBookBtn = FooterButton(Texts.GuestBookTitle, Tone.Info, GuestBookBtnClick);
        // The locked twin lies over the real button in the same Stack and starts hidden. The label
        // it hands out is kept, so that the level can be written into it later.
        guestBookLock = Locked(Texts.GuestBookTitle, out guestBookLockLabel).Hidden();
        guestBookObj = Stack(Stack(guestBookBtn), guestBookLock, GB_New_Obj = Badge().Corner(Pivot.TopRight, -6, -6));
        gTodayTownBtn = FooterButton(Texts.ProfileTodayTown, Tone.Plain, TodayTownBtnClick);
        gTownContestBtn = FooterButton(Texts.ProfileTownContest, Tone.Plain, TownContestBtnClick);
        gTownDisableObj = Note(Texts.ProfileTownContest, 24).Tinted(Theme.Grey).Hidden();
        gTownRedDotObj = Badge().Hidden();
        gTownGiftTween = Icon("wrapped-gift", 40).Hidden();
        gTownGiftTween.Node.Add<RotationTween>();
        dailyBtn = FooterButton(Texts.ProfileDaily, Tone.Warm, DailyBtnClick);
        gOffObj = Locked(Texts.ProfileDaily, out gOffLabel).Hidden();
        levelPassBtn = FooterButton(Texts.ProfileLevelPass, Tone.Warm, LevelPassBtnClick);
        levelPassGiftIcon = Icon("wrapped-gift", 36).Named("Level pass gift").Hidden();
        // Grouped, so that hiding levelPassGroup takes the gift away along with its button.
        levelPassGroup = Stack(levelPassBtn, levelPassGiftIcon.Corner(Pivot.TopRight, -4, -4));
        seasonDailyBtn = FooterButton(Texts.ProfileSeasonDaily, Tone.Warm, SeasonDailyBonusBtnClick);
        gDailySpecialBtn = FooterButton(Texts.ProfileDailySpecial, Tone.Warm, DailySpecialBtnClick);
        // A button and its overlays share one Stack and so one place in the row. The season's and
        // the newbie's gifts start hidden and take a place only once they are shown.
        return Well(
                Row(
                        12,
                        guestBookObj,
                        Stack(gTodayTownBtn, gTownDisableObj),
                        Stack(
                            gTownContestBtn,
                            gTownGiftTween.Corner(Pivot.TopRight, -44, -6),
                            gTownRedDotObj.Corner(Pivot.TopRight, -6, -6)
                        ),
                        Stack(dailyBtn, gOffObj),
                        levelPassGroup,
                        seasonDailyBtn.Hidden(),
                        gDailySpecialBtn.Hidden()
                    )
                    .Live()
            )
            .Padded(TraySides, TrayEnds);
    }

    /// <summary>
    /// The handler may be left out, as Locked does for a button that only shows a name.
    /// </summary>
    static Button FooterButton(Caption text, Tone tone, Action? onClick = null) =>
        SmallButton(text, tone, onClick).Wide(FooterButtonWidth);

    /// <summary>
    /// What stands in a button's place until the level it names: the button itself, grey with a lock on its corner,
    /// over the level.
    /// </summary>
    static Widget Locked(Caption name, out Label label)
    {
        // Built by the same helper as the working button, so both have one width and one line;
        // with no handler and Interactable off, it answers no press.
        var button = FooterButton(name, Tone.Plain);
        button.Interactable = false;
        // The level hangs under the button, so that the locked one keeps in line with the others.
        return Stack(
            button.Holding(
                Icon("locked", LockBadge).Corner(Pivot.TopLeft, LockInset, LockInset),
                label = Note(size: LockedNameSize)
                    .Sized(FooterButtonWidth, LockedLine)
                    .Corner(Pivot.Bottom, 0, LevelDrop)
            )
        );
    }
}
