/*
 * Runs the friends screen from its opening on. StartUIPanelFriendList clears
 * Social.isGetFriendList, sends the requests and starts WaitThenSelect, which waits for that flag
 * and calls SelectToggle. SelectToggle takes the tab's records from the social manager and either
 * shows the empty note or lets FriendListEdit fill the cards a frame later; RenewalFriendList goes
 * through the same wait. The Co_ fields hold running routines, and Restart stops the old one
 * before it starts the next. Dots, messages and the gift countdown run beside this path.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The friends screen: one sideways list of cards under six tabs, the player's social points and the gifts left today.
/// It asks for the friends, followers and helpers as it opens and shows what the social manager holds.
/// </summary>
public partial class UIPanelFriendList : AnimatedPanel
{
    const int TabGroup = 2;
    /// <summary>
    /// A wait shorter than this shows no indicator, provided HideIndicator is called before it is
    /// over.
    /// </summary>
    const float IndicatorDelay = 0.5f;
    const int FewFriends = 5;
    /// <summary>
    /// With five cards or fewer the list stands still; dragging starts at six.
    /// </summary>
    const int DraggableEntries = 6;
    const int TooltipPadding = 82;

    /// <summary>The gift tooltip's width before its texts widen it.</summary>
    const float TooltipBaseWidth = 240;
    /// <summary>
    /// Counted from the start of the slide in: 0.25 s of sliding, then 0.75 s at rest. It must stay
    /// longer than SlideSeconds, or the slide out would start while the first slide still moves the
    /// same node.
    /// </summary>
    const float RenewalInSeconds = 1;
    /// <summary>
    /// Slightly longer than SlideSeconds, so the ribbon has left before SlideRenewal hides it.
    /// </summary>
    const float RenewalOutSeconds = 0.3f;

    /// <summary>How long the renewal message takes to slide in or out.</summary>
    const float SlideSeconds = 0.25f;
    const int PointedListPosition = 3;

    /// <summary>The places before the one that a friend pointed at by the tutorial is brought to.</summary>
    const int CentredPlaces = 2;
    const float FingerDelay = 0.3f;
    const int FingerDepth = 3000;

    public List<s_FriendData> nowList = [];
    public List<FriendItemPrefab> friendPrefabList = [];
    /// <summary>
    /// Holds -1 until SelectToggle first runs, then the number of the tab shown last.
    /// </summary>
    public int seleteToggleIndex = -1;
    public int createMaxCount = FriendScroll.CreateMaxCount;
    public bool setToggle;
    public bool isFirstLoad = true;
    /// <summary>
    /// Set when the helpers' tab is opened, so that the next SelectToggle puts its dot out. The dot
    /// thus stays lit during the first look at that tab.
    /// </summary>
    public bool helpedDotState;
    /// <summary>
    /// True once the countdown has reached zero. While it is true the countdown shows 00:00:00 and
    /// no longer closes the screen; SetResetSPGiftState sets or clears it.
    /// </summary>
    public bool resetSPGift;
    public bool isCallVisitInfo;
    public int tutorialFriendScId;
    /// <summary>
    /// True while the renewal ribbon is on its way in, at rest or on its way out; RenewalFriendList
    /// reads it to avoid a second slide.
    /// </summary>
    public bool moveMsgPlay;
    Routine? Co_SetFriendList,
        Co_indicator,
        Co_MoveMsg,
        Co_TooltipTimeLabelUpdate,
        Co_Tab;

    static SocialManager Social => SocialManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static bool TutorialRuns => TutorialManager.Instance.TutorialState;
    static bool Busy => SocialGiftManager.Instance.SendSocialGiftState;

    /// <summary>
    /// Opens the screen on a tab, given by its enum number. The cards come later, when the friends'
    /// list has been loaded.
    /// </summary>
    public void StartUIPanelFriendList(int tab)
    {
        // Comes first, so that a message left from the last opening is gone before the screen
        // plays in.
        PutAwayMessages();
        RestartIndicator();
        // Must be cleared before WaitThenSelect starts; a flag still true from an earlier load
        // would select the tab at once, from the old records.
        Social.isGetFriendList = false;
        DBSendManager.Instance.DBSend_GetFriendsList(e_ServerPHPType.Social);
        Restart(ref Co_Tab, WaitThenSelect(tab));
        isCallVisitInfo = false;
        foreach (var dot in new[] { followerAlramDot, helpedAlramDot, nominationAlramDot, spTootipObj })
            dot.SetActive(false);
        UIMain.Current.UiPanelAlpha(0);
        PlayOpening();
        StateManager.Instance.activeFullUI = true;
        noFriendLabel.Node.SetActive(false);
        TabBoxActiveSet(true);
        // Takes away the cards of the last opening, which would otherwise stand there during the
        // wait.
        wrapContent.Fill(0, tab);
        if (isFirstLoad)
            WatchFirstLists();
        DBSendManager.Instance.DBSend_FollowFriendsList(e_ServerPHPType.Social);
        DBSendManager.Instance.DBSend_GetMyHelpList(e_ServerPHPType.Social);
        setToggle = true;
        // Works from the records already held, so the dots may show before the new replies come;
        // SelectToggle checks again after the load.
        FriendListAlramDotCheck(withSuggestions: true);
        ShowPoints();
        // Replaces a countdown that still runs from an earlier opening, so there is one at a time.
        Restart(ref Co_TooltipTimeLabelUpdate, CoTooltipTimeLabelUpdate());
        SocialGiftManager.Instance.SendSocialGiftState = false;
    }

    public void StartUIPanelFriendListSelect(s_FriendData friend)
    {
        // Comes before the opening, so that the manager knows the friend by the time the list is
        // filled.
        Social.SelectFriend(friend.friendUserId);
        StartUIPanelFriendList((int)e_FriendListTabType.FRIEND);
    }

    public void StartUIPanelFriendListHelpCall(s_FriendData friend)
    {
        Social.SelectFriend(friend.friendUserId);
        StartUIPanelFriendList((int)e_FriendListTabType.HELP_CALL);
    }

    /// <summary>Rebuilds the list of a tab.</summary>
    public void SelectToggle(int tab)
    {
        // Drops the old records and cards before the new tab's are read. With records,
        // FriendListEdit brings the cards back a frame later; without, the list stays empty under
        // the note.
        nowList = [];
        wrapContent.Fill(0, tab);
        noFriendLabel.Node.SetActive(false);
        seleteToggleIndex = tab;
        // Reads the state left by an earlier selection. SelectedTab sets it further down, so
        // opening the helpers' tab for the first time does not put the dot out yet.
        if (helpedDotState && helpedAlramDot.IsActive)
            helpedAlramDot.SetActive(false);
        nowList = RecordsOf((e_FriendListTabType)tab);
        SelectedTab((e_FriendListTabType)tab);
        if (nowList.Count == 0)
            ShowEmpty((e_FriendListTabType)tab);
        else
        {
            Restart(ref Co_SetFriendList, FriendListEdit(nowList));
            if (tab == (int)e_FriendListTabType.FRIEND)
                TutorialManager.Instance.TutorialNextStep("MyFriendTab");
            else if (tab == (int)e_FriendListTabType.RECOMMENDATION_FRIEND)
                TutorialManager.Instance.TutorialNextStep("NominationFriendTab");
        }
        itemListScroll.Node.SetActive(true);
        // Leaves the suggestions' dot alone, as a full check could light it again right after
        // SelectedTab has put it out.
        FriendListAlramDotCheck(withSuggestions: false);
    }

    public void SPGiftLabelUpdate() => spGiftLabel.Text = Numerals.Times(SocialGiftManager.Instance.curGiftCount, "X");

    public void SetResetSPGiftState(bool reset) => resetSPGift = reset;

    public void ShowIndicator() => indicator.SetActive(true);

    public void HideIndicator()
    {
        // Stopping the delayed routine comes with the hiding; otherwise it could show the
        // indicator again when its half second is over.
        Co_indicator?.Stop();
        indicator.SetActive(false);
    }

    /// <summary>Shows when a friend last played, in the removal popup.</summary>
    public void ShowVisitDate(string lastVisit)
    {
        var text = VisitDateText(lastVisit);
        // Either null check ends the chain quietly when there is no popup or no script on it; the
        // flag below is cleared even then.
        UiManager
            .Instance.CheckCreateUIPanelGameObject(e_UiPanel.QzSpritePopup)
            ?.Get<UIPanelQzSpritePopupScript>()
            ?.ShowVisitDate(text);
        isCallVisitInfo = false;
    }

    /// <summary>"Last seen : " and the day of the visit, or the never-seen text alone.</summary>
    public static string VisitDateText(string lastVisit) =>
        VisitDates.DayOf(lastVisit) is { } day
            ? string.Concat(Lang.Text(Texts.GuildLastSeen), " : ", day)
            : Lang.Text(Texts.NeverSeen);

    /// <summary>
    /// Makes the tabs pressable only if asked to and no tutorial runs. In a tutorial even a call
    /// with true locks them.
    /// </summary>
    public void TabBoxActiveSet(bool on)
    {
        foreach (var area in toggleCollider)
            area.Require<Button>().Interactable = on && !TutorialRuns;
    }

    public void TabBoxActive(string tab)
    {
        // In a tutorial this locks the tabs, and the named one is then opened alone. An unknown
        // name opens none. Without a tutorial they are all pressable already, and the name makes
        // no difference.
        TabBoxActiveSet(true);
        var opened = tab switch
        {
            "MyFriendTab" => e_FriendListTabType.FRIEND,
            "NominationFriendTab" => e_FriendListTabType.RECOMMENDATION_FRIEND,
            _ => (e_FriendListTabType?)null,
        };
        if (opened is { } open)
            toggleCollider[(int)open].Require<Button>().Interactable = true;
    }

    public void UpdateNowFriendListBySPGift(s_FriendData friend)
    {
        // FindIndex gives -1 when the friend is not in the shown tab, and then nothing is
        // replaced. A match changes the record only; its card is not redrawn here.
        if (nowList.FindIndex(entry => entry.friendUserId == friend.friendUserId) is >= 0 and var at)
            nowList[at] = friend;
    }

    /// <summary>The list was loaded on an earlier day: it is loaded again and shows the friends.</summary>
    public void RenewalFriendList()
    {
        renewalLabel.Text = Lang.Text(Texts.FriendListRenewed);
        renewalObj.SetActive(true);
        // A ribbon already under way keeps its slide and just takes the new text.
        if (!moveMsgPlay)
            Restart(ref Co_MoveMsg, SlideRenewal());
        wrapContent.Fill(0, seleteToggleIndex);
        RestartIndicator();
        // Cleared before the wait below starts, for the same reason as on opening: WaitThenSelect
        // must see the new load, not the last one.
        Social.isGetFriendList = false;
        DBSendManager.Instance.DBSend_GetFriendsList(e_ServerPHPType.Social);
        Restart(ref Co_Tab, WaitThenSelect((int)e_FriendListTabType.FRIEND));
    }

    public void PopupMsgDoNotSendSPGift(string message)
    {
        spMsgObj.SetActive(true);
        // The last fade ended at 0, and its tween waits out a delay before it starts, so the layer
        // has to be made visible by hand.
        spMsgPanel.Alpha = 1;
        spMsgLabel.Text = message;
        foreach (var tween in new Tween[] { spMsgTweenAlpha, spMsgTweenScale, spMsgCloseTweenAlpha })
            tween.Restart();
    }

    public void FriendListAlramDotCheck(bool withSuggestions)
    {
        // One test for the dot and the balloon, so they cannot disagree.
        bool calls = RecordsOf(e_FriendListTabType.HELP_CALL).Count > 0;
        helpAlramDot.SetActive(calls);
        helpCallBubble.SetActive(calls);
        careAlramDot.SetActive(RecordsOf(e_FriendListTabType.SOS).Count > 0);
        // Suggestions are pointed out only to players with few friends: five friends and three
        // suggestions light the dot, six friends or no suggestions put it out.
        if (withSuggestions)
            nominationAlramDot.SetActive(
                Social.GetMyFriendsList().Count <= FewFriends && Social.nominationFriendsList.Count > 0
            );
    }

    public void EnableSocialRankIcon(bool contest, bool vote) { }

    public void SetFriendListEdit(List<s_FriendData> list) { }

    /// <summary>
    /// The one place that ties a tab to its records, used for the cards and for the dots. SOS and
    /// HELPER read lists with nearly the same name, so take care not to swap them. The last arm
    /// serves the suggestions.
    /// </summary>
    static List<s_FriendData> RecordsOf(e_FriendListTabType tab) =>
        tab switch
        {
            e_FriendListTabType.SOS => Social.GetMyFriendHelpList(),
            e_FriendListTabType.HELP_CALL => Social.GetHelpCallFriendsList(),
            e_FriendListTabType.FRIEND => Social.GetMyFriendsList(),
            e_FriendListTabType.HELPER => Social.GetMyHelpFriendsList(),
            e_FriendListTabType.FOLLOWER => Social.GetMyFollowFriendsList(),
            _ => Social.GetNominationFriendsList(),
        };

    /// <summary>
    /// Marks what the player has now seen. The SOS and HELP_CALL dots are not touched here, because
    /// they follow the records in FriendListAlramDotCheck.
    /// </summary>
    void SelectedTab(e_FriendListTabType tab)
    {
        switch (tab)
        {
            case e_FriendListTabType.HELP_CALL:
                UIMain.Current.gFriendScr.EnableHelpCallBubble(false);
                Social.isOpenHelpCallTab = true;
                break;
            case e_FriendListTabType.HELPER:
                helpedDotState = true;
                break;
            case e_FriendListTabType.FOLLOWER:
                followerAlramDot.SetActive(false);
                break;
            case e_FriendListTabType.RECOMMENDATION_FRIEND:
                nominationAlramDot.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Relies on SelectToggle having emptied the list; the note is hidden again by the next
    /// selection or opening.
    /// </summary>
    void ShowEmpty(e_FriendListTabType tab)
    {
        noFriendLabel.Text = Lang.Text(
            tab switch
            {
                e_FriendListTabType.SOS => Texts.NoCareCalls,
                e_FriendListTabType.HELP_CALL => Texts.NoHelpCalls,
                e_FriendListTabType.FRIEND => Texts.NoFriends,
                e_FriendListTabType.HELPER => Texts.NoHelpers,
                e_FriendListTabType.FOLLOWER => Texts.NoFollowers,
                _ => Texts.NoSuggestions,
            }
        );
        noFriendLabel.Node.SetActive(true);
    }

    IEnumerator FriendListEdit(List<s_FriendData> list)
    {
        // Puts the filling off until SelectToggle has run to its end and switched the scroll node
        // on.
        yield return null;
        // A tutorial's pointing may have let the list past its ends; a new list keeps within them again.
        itemListScroll.Restricts = true;
        friendPrefabList = wrapContent.Fill(list.Count, seleteToggleIndex);
        // Counts the cards made, not the records. A tutorial holds the list still however many
        // there are.
        itemListScroll.Enabled = !TutorialRuns && friendPrefabList.Count >= DraggableEntries;
    }

    /// <summary>
    /// Looks at the flag once a frame and goes on when it turns true; until then only stopping the
    /// routine ends the wait. The tab must be a valid index of toggleArry.
    /// </summary>
    IEnumerator WaitThenSelect(int tab)
    {
        while (!Social.isGetFriendList)
            yield return Wait.EndOfFrame;
        // Clears the toggles and then sets the one, with notify off throughout, so that the tab
        // handlers stay quiet and SelectToggle runs just once, by the call below.
        foreach (var toggle in toggleArry)
            toggle.Set(false, notify: false);
        toggleArry[tab].Set(true, notify: false);
        SelectToggle(tab);
    }

    void WatchFirstLists()
    {
        // Set before the routines start, so later openings do not start a second pair of them.
        isFirstLoad = false;
        Run(ShowDotOnceLoaded(() => Social.IsGetFollowerList, () => Social.myFollowFriendsList, followerAlramDot));
        Run(ShowDotOnceLoaded(() => Social.IsGetHelpedFriendList, () => Social.myHelpFriendsList, helpedAlramDot));
    }

    /// <summary>
    /// Takes functions rather than values, because the flag must be read anew each frame and the
    /// list only after loading; a list passed at the start could be an outdated one.
    /// </summary>
    static IEnumerator ShowDotOnceLoaded(Func<bool> loaded, Func<List<s_FriendData>> list, Node dot)
    {
        while (!loaded())
            yield return null;
        dot.SetActive(list().Count > 0);
    }

    void ShowPoints()
    {
        SocialPointLabelUpdate(User.GetSocialPoint);
        // Removing a handler that is not there does nothing, so this pair leaves exactly one
        // subscription however often the screen opens.
        User.SpLabelCallBack -= SocialPointLabelUpdate;
        User.SpLabelCallBack += SocialPointLabelUpdate;
        SPGiftLabelUpdate();
        spTooltipTitleLabel.Text = Lang.Text(Texts.GiftsTitle);
        spTooltipTimeTitleLabel.Text = Lang.Text(Texts.GiftsRenewIn);
        var bubble = spTooltipSprite.Node.Require<Flow>();
        // Starts from the base width and not from the last result, so a wide text from an earlier
        // opening does not keep the tooltip wide.
        bubble.LeastSize = bubble.LeastSize with
        {
            X = TooltipWidth(TooltipBaseWidth, spTooltipTitleLabel.Width, spTooltipTimeTitleLabel.Width),
        };
    }

    /// <summary>A tooltip narrower than its title takes the title's width and a padding, then likewise the time's title.</summary>
    public static float TooltipWidth(float width, float title, float timeTitle)
    {
        // The padding is added only when a text is wider than the tooltip. From 240, a title of
        // 300 gives 382; a time title of 350 then fits and changes nothing, while one of 400 gives
        // 482.
        if (width < title)
            width = title + TooltipPadding;
        if (width < timeTitle)
            width = timeTitle + TooltipPadding;
        return width;
    }

    void SocialPointLabelUpdate(long points) => spLabel.Text = Numerals.Grouped(points);

    /// <summary>
    /// Hides the indicator and starts its delay afresh, so time spent on an earlier load does not
    /// count.
    /// </summary>
    void RestartIndicator()
    {
        Co_indicator?.Stop();
        indicator.SetActive(false);
        Co_indicator = Run(ShowIndicatorLate());
    }

    IEnumerator ShowIndicatorLate()
    {
        yield return Wait.Seconds(IndicatorDelay);
        ShowIndicator();
    }

    /// <summary>
    /// A slide that the last closing cut short would otherwise leave its message standing and the next renewal
    /// unslid.
    /// </summary>
    void PutAwayMessages()
    {
        Co_MoveMsg?.Stop();
        moveMsgPlay = false;
        // Two display widths to the right, the place from which SlideRenewal brings the ribbon in.
        renewalObj.SetLocalX(2 * Display.Width);
        renewalObj.SetActive(false);
        spMsgObj.SetActive(false);
    }

    /// <summary>
    /// Brings the ribbon in from the right, lets it rest and sends it out to the left, then clears
    /// the flag so the next renewal may slide again.
    /// </summary>
    IEnumerator SlideRenewal()
    {
        moveMsgPlay = true;
        float width = Display.Width;
        // Each slide runs while the message waits, so that it stands still for the rest of the wait.
        Run(SlideTo(2 * width, 0, SlideSeconds));
        yield return Wait.Seconds(RenewalInSeconds);
        Run(SlideTo(0, -2 * width, SlideSeconds));
        yield return Wait.Seconds(RenewalOutSeconds);
        moveMsgPlay = false;
        renewalObj.SetActive(false);
    }

    /// <summary>
    /// Moves the ribbon at an even speed. From 2000 to 0 in 0.25 s, it stands at 1200 after 0.1 s.
    /// With zero seconds the loop is skipped, so nothing is divided by zero and the ribbon goes
    /// straight to the end.
    /// </summary>
    IEnumerator SlideTo(float fromX, float toX, float seconds)
    {
        for (float passed = 0; passed < seconds; passed += Clock.Delta)
        {
            renewalObj.SetLocalX(fromX + (toX - fromX) * passed / seconds);
            yield return null;
        }
        // The loop's last step falls short of the target by up to a frame's way; this puts the
        // ribbon exactly there.
        renewalObj.SetLocalX(toX);
    }

    /// <summary>Counts down to the next gifts; a screen opened after the reset closes until the list has come again.</summary>
    IEnumerator CoTooltipTimeLabelUpdate()
    {
        while (true)
        {
            var remaining = GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(
                SocialGiftManager.Instance.resetGiftTime
            );
            // Taken only the first time zero is reached. If the flag was already set, the loop
            // goes on and shows zeros instead of closing the screen again.
            if (!resetSPGift && remaining <= TimeSpan.Zero)
            {
                resetSPGift = true;
                // A tutorial keeps the screen open, but the countdown ends in both cases; the next
                // opening starts it again.
                if (!TutorialRuns)
                    ExitPanel();
                yield break;
            }
            // The text is made only while the tooltip is up, as this runs each frame.
            if (spTootipObj.IsActive)
                spTooltipTimeLabel.Text = resetSPGift ? "00:00:00" : GameUtilManager.ClockText(remaining);
            yield return null;
        }
    }

    /// <summary>
    /// Takes the field by reference so that it holds the new routine afterwards and the next call
    /// can stop it. A field still null, as on first use, is simply filled.
    /// </summary>
    void Restart(ref Routine? routine, IEnumerator steps)
    {
        routine?.Stop();
        routine = Run(steps);
    }
}
