/*
 * Runs the profile screen from opening to closing. StartUIPanelUserLevel opens it for the player
 * and StartUIPanelUserInfo for a given user id; both arrange what is known locally and request the
 * record, the second only under activeRealServer. The answer reaches DBCallbackUserInfo, which
 * stores it in infoData, branches on IsOwn to FillOwn or FillOther, and then fills the parts
 * common to both. ShownId and IsOwn read infoData, so it has to be set before anything that
 * depends on them. Exit restores the event HUD, destroys the model and stops the season bonus
 * check.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The profile of the player or of another: level, name, guild, last visit, the social counters, a greeting, the
/// character model and the pictures. The own profile adds the level gauge, the change of name, the greeting editor,
/// the photo menu and the ways to the daily bonuses; another's adds the friend state and the guest book.
/// </summary>
public partial class UIPanelUserInfo : Component, QzUIPanelInterface
{
    const float FullyShown = 1;
    const float Hidden = 0;
    const int NoGuild = 0;
    /// <summary>
    /// A guild name of "0" counts as no guild, just as null or empty text does in ShowGuild.
    /// </summary>
    const string NoGuildName = "0";
    const string GuildMarkPrefix = "guild_mark_00";
    const int OwnCharacter = 1003;
    const int OtherCharacter = 9000;
    const int TutorialEntry = 4;
    static readonly Vector3 charParentDefaultRotation = new(0, 145, 0);

    public s_UserInfoData infoData;
    /// <summary>
    /// True from the reply until the next opening. It permits closing rather than preventing it:
    /// BlockObjTouch ignores touches while this is false, so the screen cannot be dismissed that
    /// way before its record has arrived.
    /// </summary>
    public bool blockTouch;
    /// <summary>
    /// The opener's wish, kept until the reply, where false hides the guest book that FillOwn or
    /// FillOther may just have shown.
    /// </summary>
    public bool gOnGuestBook = true;
    public string inputInfoText = "";
    public int friendStateValue;
    public s_UserCharCustomData userCustomData;
    public int nowGenderIndex;
    public Node? customChar;
    public float barLength = 420;
    public Routine? gSeasonDailyBonusCheckCoroutine;

    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;
    static StateManager State => StateManager.Instance;
    static TutorialManager Tutorial => TutorialManager.Instance;
    static bool AtHome => State.IsMyField;
    /// <summary>
    /// Answers for the record now in infoData. StartUIPanelUserLevel leaves the former record there
    /// until the reply, so during that wait this still speaks of the user shown before.
    /// </summary>
    bool IsOwn => infoData.friendUserId == User.UserGuid;

    /// <summary>The id of the user shown, as the friend table and the picture caches count users.</summary>
    int ShownId => (int)infoData.friendUserId;

    /// <summary>
    /// Level, name and gauge come from the local user data, so they can be read before the server
    /// answers; the reply then writes level and name again from the record.
    /// </summary>
    public void StartUIPanelUserLevel()
    {
        gOnGuestBook = true;
        ShowNewGuestBookPosts();
        SetEventHud(Hidden);
        firstLabel.SetActive(true);
        secondLabel.SetActive(false);
        StopPhotoHint();
        if (AtHome)
            ShowHomeControls();
        inputInfo.Enabled = true;
        photoDetailArea.SetActive(false);
        CloseMenuAtOnce();
        blockTouch = false;
        SendUserInfo((int)User.UserGuid);
        titleLabel.Text = Lang.Text(Texts.ProfileOwnTitle);
        SetThumbnailImage($"{User.UserGuid}");
        guideBtn.SetActive(true);
        ShowTownButtons();
        gPencilObj.SetActive(true);
        ShowOwnLevel();
        gPopLabel.Text = Numerals.Grouped(User.GetCurrentPopulation);
        gHappyLabel.Text = Numerals.Grouped(User.GetHappyPoint);
        LoadUserInfoPortrait(false);
        SetDailySpecialIcon(User.UserLevel >= Data.newbieDailyBonusLevel);
        Hide(gFollowingObj, friendBtn);
        Open();
    }

    /// <summary>Marks the guest book while it has posts not yet seen, and counts them seen.</summary>
    void ShowNewGuestBookPosts()
    {
        var shop = SocialShopManager.Instance;
        GB_New_Obj.SetActive(shop.gNewPostGuestbookNewCount > 0);
        SetAllTownVoteIcon();
        // Cleared only after the mark above has read the count; clearing it first would keep the
        // mark hidden even with new posts. The red dot check follows so that it runs on the
        // cleared count.
        shop.gNewPostGuestbookNewCount = 0;
        shop.CheckMainUIProfileRedDot();
    }

    /// <summary>In the own town: the daily bonus, the player's own character, the photo hint and the level pass.</summary>
    void ShowHomeControls()
    {
        dailyBtn.SetActive(true);
        userRewardGroup.SetActive(false);
        charParent.LocalEuler = charParentDefaultRotation;
        UserCharacterInfo(0);
        if (User.UserLevel >= Data.swapNickNameLevel && !User.IsNicknameChangeable && User.IsProfilePhotoFirstTime)
            StartPhotoHint();
        levelPassGroup.SetActive(Data.IsShowLevelPass);
        SetLevelPassGiftIcon(true);
    }

    /// <summary>The player's level, name and gauge, and the level tab with its new mark.</summary>
    void ShowOwnLevel()
    {
        userLevelLabel.Text = Lang.Text(Texts.LevelShort, User.UserLevel);
        nameLabel.Text = User.NickName;
        SetActiveNickNameBtn(User.UserLevel >= Data.swapNickNameLevel);
        ShowLevelGauge();
        levelTab.SetActive(true);
        SetLevelTab();
        profileNewMarkObj.SetActive(ProfileIconItem.NewMarkLevel(User.UserLevel) >= Data.profileNewMarkLevel);
    }

    public void StartUIPanelUserInfo(long userId, bool onGuestBook)
    {
        gOnGuestBook = onGuestBook;
        levelTab.SetActive(false);
        ShowInfoTab(true);
        SetEventHud(Hidden);
        Hide(guestBookObj, GB_New_Obj, gTownRedDotObj, gTownGiftTween, nickNameObj);
        blockTouch = false;
        Hide(panelLevelObj, userProfileBtn, profileNewMarkObj, photoDetailArea, btnList, guideBtn);
        Hide(gTodayTownBtn, gTownContestBtn, gPencilObj, gFixedChargeIconObj, dailyBtn, gOffObj);
        gTownDisableObj.SetActive(true);
        inputInfo.Enabled = false;
        // A record holding only the id, so that ShownId already means the new user and nothing of
        // the former one lingers while the reply is awaited.
        infoData = new() { friendUserId = userId };
        // Without the real server neither the request nor the model is made, and the screen opens
        // with the local values alone.
        if (State.activeRealServer)
        {
            SendUserInfo((int)userId);
            UserCharacterInfo((int)userId);
        }
        gPopLabel.Text = Numerals.Grouped(User.GetCurrentPopulation);
        gHappyLabel.Text = Numerals.Grouped(SocialManager.Instance.gFriendHappiness);
        LoadUserInfoPortrait(true);
        levelPassGroup.SetActive(false);
        SetLevelPassGiftIcon(false);
        SetDailySpecialIcon(false);
        Open();
    }

    /// <summary>
    /// Records carry the user id as a long but the request takes an int, so callers cast and the id
    /// has to fit in an int.
    /// </summary>
    static void SendUserInfo(int userId) =>
        DBSendManager.Instance.DBSend_GetFriendInfo(e_ServerPHPType.Social, userId, 0, DBCallBackManager.ProfileScreen);

    /// <summary>
    /// Both openings end here, once their parts are switched on or off, so the animation starts on
    /// a screen that is already arranged.
    /// </summary>
    void Open()
    {
        Node.SetActive(true);
        PlayOpening();
    }

    /// <summary>The user-info reply: the record that completes the screen.</summary>
    public void DBCallbackUserInfo(s_UserInfoData record)
    {
        // A second reply may arrive while the check started by the first still runs. Stopping it
        // here prevents two loops from driving seasonDailyBtn, and keeps an old loop from touching
        // it on another's profile.
        gSeasonDailyBonusCheckCoroutine?.Stop();
        blockTouch = true;
        // Must come before the branches below: IsOwn, ShownId and FriendStateSet all read this
        // field, not the parameter.
        infoData = record;
        // The mascot has an ordinary id but no real account data: its name comes from the texts,
        // its visit date is the server's present time, its counters show "-", and FillOther gives
        // it neither guest book nor friend button.
        bool builtIn = record.friendUserId == SocialManager.MascotUserId;
        userCurLvLabel.Text = $"{record.friendLevel}";
        // The tag beside the name is the only level that another's profile shows.
        userLevelLabel.Text = Lang.Text(Texts.LevelShort, record.friendLevel);
        nameLabel.Text = builtIn ? Lang.Text(Texts.ShowcaseTownOwner) : record.friendNickName;
        dateObj.SetActive(!IsOwn);
        todayObj.SetActive(IsOwn);
        if (IsOwn)
            FillOwn();
        else
            FillOther(builtIn);
        ShowGreeting(record.friendMent);
        ShowGuild(record.friendGuildName, record.friendGuildMark);
        subLabel[0].Text = builtIn
            ? VisitDates.Of(GameTimeManager.Instance.g_ServerTime)
            : VisitDates.Of(record.lsatVisit);
        // The order is that of the labels: subLabel[0] holds the visit date, so count i goes to
        // subLabel[i + 1], and the likes at index 3 land in subLabel[4]. Adding a count needs a
        // further label at the same place.
        int[] counts =
        [
            record.friendFriendsCount,
            record.friendFollowCount,
            record.friendTopVisitCount,
            record.friendLikeCount,
        ];
        for (int i = 0; i < counts.Length; i++)
            subLabel[i + 1].Text = builtIn ? "-" : Numerals.Grouped(counts[i]);
        // Has to follow FillOwn and FillOther, since both may switch the guest book on.
        if (!gOnGuestBook)
            guestBookObj.SetActive(false);
        SetSocialRank();
        gNoAdsObj.SetActive(AtHome && IsOwn && AdManager.Instance.IsNoAdsState());
        gNoAdsLabel.Text = Lang.Text(Texts.ProfileNoAds, AdManager.Instance.GetNoAdsRemainDay());
        ShowGuestBookState();
    }

    void FillOwn()
    {
        guestBookObj.SetActive(true);
        // The reply must not undo the opening's level gate: below that level the name cannot be changed.
        SetActiveNickNameBtn(User.UserLevel >= Data.swapNickNameLevel);
        // Button and lock are opposites at this level. With dailyBonusLevel at 10, a player of
        // level 9 sees the lock and its text, and one of level 10 the button.
        bool early = User.UserLevel < Data.dailyBonusLevel;
        dailyBtn.SetActive(!early);
        gOffObj.SetActive(early);
        gOffLabel.Text = Lang.Text(Texts.UpgradeFromLevel, Data.dailyBonusLevel);
        gFollowingObj.SetActive(false);
        friendBtn.SetActive(false);
        titleLabel.Text = Lang.Text(Texts.ProfileOwnTitle);
        Show(editBtn, photoSetBtn);
        // Applied directly from the tab's present value: the toggle does not move here, so it
        // would send no notification, and a tab the player chose before the reply is kept.
        ShowTab(levelTab.Value);
        SetThumbnailImage($"{ShownId}");
        ShowTownButtons();
        if (!Tutorial.TutorialState && Tutorial.tutorialActiveEndStep[TutorialEntry] > 0)
            Tutorial.StartFeatureTutorial(TutorialEntry);
        // One running subscription is enough to show the icon; an empty list hides it.
        gFixedChargeIconObj.SetActive(
            Data.gFixedChargePackge.subscribeFixedChargeList.Exists(package => package.isSubscribing)
        );
        gInfolabel.Text = Lang.Text(Texts.ProfileOwnTown);
        LoadUserInfoPortrait(false);
        // The handle is kept so that Exit or the next reply can stop the loop.
        gSeasonDailyBonusCheckCoroutine = Run(CheckSeasonDailyBonus());
    }

    void FillOther(bool builtIn)
    {
        guestBookObj.SetActive(!builtIn && !User.IsBlock_FriendId(User.UserGuid));
        nickNameObj.SetActive(false);
        FriendStateSet();
        Hide(dailyBtn, gOffObj, editBtn, panelLevelObj, photoSetBtn, gTodayTownBtn, gTownContestBtn, gPencilObj);
        gTownDisableObj.SetActive(true);
        titleLabel.Text = Lang.Text(Texts.ProfileOtherTitle);
        SetThumbnailImage($"{ShownId}");
        Hide(profileNewMarkObj, gFixedChargeIconObj, seasonDailyBtn);
        gInfolabel.Text = Lang.Text(Texts.ProfileOtherTown);
        LoadUserInfoPortrait(true);
    }

    /// <summary>
    /// Null or empty text is replaced by the default greeting, and the label and the counter then
    /// use that replacement too. The input is set without notifying, so filling it from the record
    /// is not handled as typing.
    /// </summary>
    void ShowGreeting(string? greeting)
    {
        inputInfoText = string.IsNullOrEmpty(greeting) ? Lang.Text(Texts.MarketOwnGreeting) : greeting;
        inputInfo.Set(inputInfoText, notify: false);
        secondLabel.Text = inputInfoText;
        infoLength.Text = GreetingCounter(inputInfoText);
    }

    static string GreetingCounter(string text) => GreetingCount.Of(text, TextRules.LongestGreeting);

    void ShowGuild(string? name, string? mark)
    {
        bool inGuild = !string.IsNullOrEmpty(name) && name != NoGuildName;
        guildInfoObj.SetActive(inGuild);
        noGuildObj.SetActive(!inGuild);
        // Name and mark keep their former values here, which does no harm as their group has just
        // been hidden.
        if (!inGuild)
            return;
        guildNameLabel.Text = name!;
        // The mark is appended without padding: "3" gives "guild_mark_003".
        guildMarkSprite.SpriteName = GuildMarkPrefix + mark;
    }

    /// <summary>
    /// The disabled look appears exactly when neither the contest nor the vote is on, so the three
    /// parts must be set together.
    /// </summary>
    void ShowTownButtons()
    {
        var social = SocialManager.Instance;
        gTodayTownBtn.SetActive(social.gIsOnSocialContestIcon);
        gTownContestBtn.SetActive(social.gIsOnVoteIcon);
        gTownDisableObj.SetActive(!social.gIsOnSocialContestIcon && !social.gIsOnVoteIcon);
    }

    /// <summary>
    /// At the top level the gauge is drawn full, 6 narrower than its background, and the label
    /// shows the needed amount on both sides of the slash in place of the real experience.
    /// </summary>
    void ShowLevelGauge()
    {
        int level = User.UserLevel;
        long needed = User.GetExpMax;
        userLevelNumber.Text = $"{level}";
        bool atTop = level >= Data.user_max_level;
        barLength = atTop ? user_exp_bar_bg.Width - 6 : user_exp_bar_bg.Width;
        expLabel.Text = atTop
            ? $"{Numerals.Grouped(needed)}/{Numerals.Grouped(needed)}"
            : $"{Numerals.Grouped(User.GetExp)}/{Numerals.Grouped(needed)}";
        // The division is done in float, so a share below one is not lost. With a bar of 420, 840
        // needed and 210 gained, the width is 420 / 840 * 210 = 105. A needed amount of zero or
        // less gives a full bar and avoids dividing by zero.
        User_ExpBar.Width = atTop || needed <= 0 ? barLength : (int)(barLength / needed * User.GetExp);
        userRewardGroup.SetActive(false);
        maxLevelLabel.SetActive(atTop);
    }

    /// <summary>
    /// The lock depends on the player's own level, not on that of the user shown.
    /// </summary>
    void ShowGuestBookState()
    {
        bool open = User.UserLevel >= Data.friendBtnLevel;
        guestBookBtn.SetActive(open);
        guestBookLock.SetActive(!open);
        guestBookLockLabel.Text = Lang.Text(Texts.UpgradeFromLevel, Data.friendBtnLevel);
    }

    public void SetAllTownVoteIcon()
    {
        bool shown = SocialManager.Instance.IsEnableVoteReddot();
        gTownRedDotObj.SetActive(shown);
        gTownGiftTween.SetActive(shown);
        if (shown)
            gTownGiftTween.Node.Get<RotationTween>()?.Restart();
    }

    /// <summary>
    /// Decides once whether the button may appear, then looks each second whether the season has
    /// ended. An index of -1, an index without a local row, or a level below the row's ends it at
    /// once with the button hidden. The order of the tests matters, as row is only filled by the
    /// lookup before its level is read.
    /// </summary>
    IEnumerator CheckSeasonDailyBonus()
    {
        var bonus = User.gSeasonDailyBonusDBData;
        if (
            bonus.index == -1
            || !Data.SeasonDailyBonusLocalDic.TryGetValue(bonus.index, out var row)
            || User.UserLevel < row.level
        )
        {
            seasonDailyBtn.SetActive(false);
            yield break;
        }
        seasonDailyBtn.SetActive(true);
        while (Node.IsActiveInTree && User.gSeasonDailyBonusDBData.index != -1)
        {
            // The end moment itself already counts as over.
            if (row.endTime <= GameTimeManager.Instance.g_ServerTime)
            {
                seasonDailyBtn.SetActive(false);
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    public void SetLevelPassGiftIcon(bool isEnable) =>
        levelPassGiftIcon.SetActive(isEnable && Data.IsEnableLevelPassReward);

    /// <summary>After the level pass closes: the gift stays only while a level still has one to take.</summary>
    public void RefreshLevelPassGiftIcon() => SetLevelPassGiftIcon(levelPassGroup.Node.IsActive);

    public void SetDailySpecialIcon(bool isEnable) =>
        gDailySpecialBtn.SetActive(isEnable && User.IsShowNewbieDailyBonus && gIsShowDailySpecial);

    /// <summary>Shows the level tab, with the gauge, in place of the counters.</summary>
    public void SetLevelTab() => ShowLevelTab(true);

    public void ShowLevelTab(bool on) => SwitchTo(levelTab, on);

    public void ShowInfoTab(bool on) => SwitchTo(infoTab, on);

    /// <summary>Leaves both tabs off, as the screen closes.</summary>
    public void ShowEmptyTab(bool on)
    {
        if (!on)
            return;
        SwitchTo(levelTab, false);
        SwitchTo(infoTab, false);
    }

    /// <summary>
    /// Notifies only on a real change, so a tab already in the wanted state does not run its
    /// listeners again. Because ShowEmptyTab switches both off at closing, the next opening is such
    /// a change.
    /// </summary>
    static void SwitchTo(Toggle tab, bool on)
    {
        if (tab.Value != on)
            tab.Set(on, notify: true);
    }

    void ShowTab(bool level)
    {
        panelLevelObj.SetActive(level);
        countersObj.SetActive(!level);
    }

    public void SetActiveNickNameBtn(bool active) => nickNameObj.SetActive(active);

    public void ShowCharPrefab(bool shown) => charParent.SetActive(shown);

    /// <summary>
    /// Stores the state first, because IsFriend, which picks the button's text, reads the stored
    /// value. Call it again whenever the relation or the user shown changes.
    /// </summary>
    public void FriendStateSet()
    {
        friendStateValue = SocialManager.Instance.IsMyFriendState(ShownId);
        gFollowingObj.SetActive(friendStateValue != SocialManager.NoRelation && ShownId != SocialManager.MascotUserId);
        friendStateLabel.Text = friendStateValue switch
        {
            SocialManager.MutualFriend => Lang.Text(Texts.FriendStateMutual),
            SocialManager.OneWayFriend => Lang.Text(Texts.FriendStateFollowing),
            SocialManager.Follower => Lang.Text(Texts.FriendStateFollower),
            _ => "",
        };
        friendBtn.Label.Text = Lang.Text(IsFriend ? Texts.ProfileRemoveFriend : Texts.ProfileAddFriend);
        friendBtn.SetActive(ShownId != SocialManager.MascotUserId);
    }

    /// <summary>
    /// A mere follower is not a friend here, so the button offers to add that user although a
    /// relation exists.
    /// </summary>
    bool IsFriend => friendStateValue is SocialManager.MutualFriend or SocialManager.OneWayFriend;

    /// <summary>The character model of the user shown, built under its holder.</summary>
    public void UserCharacterInfo(int marketCall)
    {
        bool early = User.UserLevel < Data.dailyBonusLevel;
        gOffObj.SetActive(early && AtHome);
        gOffLabel.Text = Lang.Text(Texts.UpgradeFromLevel, Data.dailyBonusLevel);
        var wardrobe = QzCharCustomizeManager.Instance;
        // The look follows the town: the player's own data at home, the friend's elsewhere.
        // marketCall affects only the number passed with the copy, which is OwnCharacter just for
        // 0 at home.
        userCustomData = AtHome ? wardrobe.userCharCustomData : wardrobe.friendCustomData;
        nowGenderIndex = userCustomData.customCharSex;
        // The method can run repeatedly while the screen is open, so the former model and anything
        // else under the holder go first; otherwise models would pile up there.
        customChar.OrNull()?.DestroyNow();
        charParent.DestroyChildren();
        customChar = wardrobe.GetCopyCustomCharSetParent(
            charParent,
            AtHome && marketCall == 0 ? OwnCharacter : OtherCharacter
        );
        charParent.SetActive(true);
    }

    /// <summary>
    /// Turns the holder about its vertical axis only. From the default 145, a delta.X of 10 leaves
    /// 135. Without a model the drag does nothing.
    /// </summary>
    public void CharDrag(Vector2 delta)
    {
        if (customChar.Exists())
            charParent.LocalEuler -= new Vector3(0, delta.X, 0);
    }

    /// <summary>
    /// Reads the stored name, so the new one must be in the user data before this is called.
    /// </summary>
    public void ChangeNickNameCallback() => nameLabel.Text = User.NickName;

    /// <summary>
    /// Closes without asking the tutorial, which is why SystemCloseCall comes straight here while
    /// the button and the back key pass through ExitBtnClick and its gate. The tutorial is still
    /// told of the step at the end.
    /// </summary>
    public void Exit()
    {
        SetEventHud(FullyShown);
        customChar.OrNull()?.DestroyNow();
        customChar = null;
        gSeasonDailyBonusCheckCoroutine?.Stop();
        ShowEmptyTab(true);
        PlayClosing();
        Tutorial.TutorialNextStep(ExitGate);
    }

    /// <summary>
    /// ExitBtnClick checks the tutorial with this key and Exit advances it with the same one, so
    /// the two must stay equal.
    /// </summary>
    const string ExitGate = "ExitButton";

    public void ExitBtnClick()
    {
        if (!Tutorial.TutorialPassByValue(ExitGate))
            return;
        Sfx.Click();
        Exit();
    }

    public void BlockObjTouch()
    {
        if (blockTouch)
            ExitBtnClick();
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => Exit();

    /// <summary>
    /// Changes only the opacity, so the HUD stays active beneath. Both openings set it to Hidden
    /// and Exit alone sets it back, so a way out that skips Exit would leave the HUD invisible.
    /// </summary>
    static void SetEventHud(float alpha) =>
        UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.Qz_EventHUD).Get<Panel>()?.Alpha = alpha;

    static void Show(params Component[] parts) => Array.ForEach(parts, part => part.SetActive(true));

    static void Hide(params Component[] parts) => Array.ForEach(parts, part => part.SetActive(false));
}
