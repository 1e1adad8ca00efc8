/*
 * Answers the clicks on the profile. Most handlers sound the click, ask the tutorial or the
 * player's level for leave, and then open a screen or send a request. ProfileMenu is one toggle
 * for both directions: it runs the tweens made by the layout, and ProfileMenuFinish hides the list
 * after a closing run. A friend change goes through a popup whose OK leads to AddFriendOk or
 * DelFriendOk. The greeting passes InputText while it is typed and UpdateUserInfo when it is
 * submitted, and both act only while AtHome holds.
 */
namespace Mewbury.Client.Social;

// The buttons of the profile: the menu, the ways to other screens, the friend state and the greeting.
public partial class UIPanelUserInfo
{
    const string MenuGate = "ProfileMenu";
    const float MenuClosedHeight = 20;
    const int GuideKind = 50;
    const int DailyFromMenu = 1;
    const int NoCallback = 0;

    public void ProfileMenuClick()
    {
        Sfx.Click();
        // A refused gate leaves both the menu and the tutorial's step as they were; the step
        // advances only after the toggle, under the same key.
        if (!Tutorial.TutorialPassByValue(MenuGate))
            return;
        ProfileMenu();
        Tutorial.TutorialNextStep(MenuGate);
    }

    public void ProfileMenu()
    {
        // Read before the next line activates the list, or each call would look like a closing
        // one.
        bool wasShown = btnList.Node.IsActive;
        btnList.SetActive(true);
        // The handler of an earlier run is dropped before the ends change, so it cannot answer for
        // this run.
        pfAlpha.Finished = null;
        (pfAlpha.From, pfAlpha.To) = wasShown ? (1f, 0f) : (0f, 1f);
        (pfHeight.From, pfHeight.To) = wasShown
            ? (menuOpenHeight, MenuClosedHeight)
            : (MenuClosedHeight, menuOpenHeight);
        // The captured flag tells the finish which way this run went: true shrinks the height from
        // menuOpenHeight to 20 and then hides the list, false grows it from 20 and leaves it
        // active.
        pfAlpha.Finished = () => ProfileMenuFinish(wasShown);
        pfAlpha.Restart();
        pfHeight.Restart();
    }

    public void ProfileMenuFinish(bool wasShown)
    {
        if (wasShown)
            btnList.SetActive(false);
    }

    /// <summary>
    /// Skips the tweens and leaves the list as an opening run expects it: inactive, 20 high and
    /// transparent.
    /// </summary>
    void CloseMenuAtOnce()
    {
        btnList.SetActive(false);
        btnList.Height = MenuClosedHeight;
        btnList.Alpha = 0;
    }

    /// <summary>The profile makes way for the picture picker, to the click of its own close.</summary>
    public void UserProfileBtnClick()
    {
        ExitBtnClick();
        UiManager.Instance.Open<UIPanelUserProfile>(e_UiPanel.UserProfile).StartUIPanelUserProfile();
    }

    public void NickNameChangeBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.Open<UIPanelPopupNickName>(e_UiPanel.PopupNickName).StartChangeNickNamePopup();
    }

    /// <summary>
    /// When NAGet gives null nothing opens, and no toast appears either.
    /// </summary>
    public void TodayTownBtnClick() => OpenTownScreen(() => UIPanelSocialRanking.NAGet()?.StartUI());

    public void TownContestBtnClick() => OpenTownScreen(() => UIPanelSocialRankingContest.NAGet()?.StartUI());

    /// <summary>
    /// The shared gate of both town buttons: a running tutorial ends the click without a word, and
    /// a level below friendBtnLevel gets the toast. A level equal to friendBtnLevel already opens
    /// the screen.
    /// </summary>
    void OpenTownScreen(Action open)
    {
        Sfx.Click();
        if (Tutorial.TutorialState)
            return;
        if (User.UserLevel >= Data.friendBtnLevel)
            open();
        else
            LevelToast();
    }

    void LevelToast() => GameAlertManager.Toast(Lang.Text(Texts.UpgradeFromLevel, Data.friendBtnLevel));

    public void SocialRankBtnClick()
    {
        if (!Tutorial.TutorialState)
            UIMain.Current.ScreenShotBtnClick();
    }

    public void DailyBtnClick()
    {
        // Tested before the sound, so a refused press stays silent.
        if (User.UserLevel < Data.dailyBonusLevel || Tutorial.TutorialState)
            return;
        Sfx.Click();
        DBSendManager.Instance.DBSend_GetDailyBonusInfoForThreeConsecutive(DailyFromMenu, NoCallback);
    }

    public void SeasonDailyBonusBtnClick()
    {
        Sfx.Click();
        DBSendManager.Instance.DBSend_GetSeasonDailyBonusInfo(NoCallback);
    }

    public void LevelPassBtnClick()
    {
        Sfx.Click();
        UIPanelLevelPass.Get().StartUIPanelLevelPass();
    }

    public void DailySpecialBtnClick()
    {
        if (Tutorial.TutorialState)
            return;
        Sfx.Click();
        DBSendManager.Instance.DBSend_GetNewbieDailyBonusInfo(DailyFromMenu, NoCallback);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!Tutorial.TutorialState)
            Data.UiTutorialDataByIndexForGuide((eUiTutorialGuideType)GuideKind);
    }

    public void GuestBookBtnClick()
    {
        Sfx.Click();
        if (AtHome)
            GB_New_Obj.SetActive(false);
        UIPanelGuestBook.Open();
    }

    public void ClickItem()
    {
        Sfx.Click();
        if (AtHome)
            StartUIPanelUserLevel();
    }

    public void MidObjPressed(Node pressed, bool isPressed)
    {
        // Child(0) needs a child to exist, so a node without children is left alone.
        if (pressed.Children.Count > 0)
            pressed.Child(0).SetActive(isPressed);
    }

    public void FriendAddOrDel()
    {
        Sfx.Click();
        var popup = UiManager.Instance.Open<UIPanelQzSpritePopupScript>(e_UiPanel.QzSpritePopup);
        popup.StartQzSpritePopupByTexture(
            Lang.Text(Texts.Notice),
            Lang.Text(IsFriend ? Texts.AskRemoveFriend : Texts.AskAddFriend),
            infoData.friendNickName,
            userPhotoTexture.Texture,
            null,
            false
        );
        // IsFriend is read again when OK is pressed, so the relation at that moment picks the
        // action.
        popup.OkBtnResponse = _ =>
        {
            if (IsFriend)
                DelFriendOk();
            else
                AddFriendOk();
        };
    }

    public void AddFriendOk()
    {
        var social = SocialManager.Instance;
        // A count equal to the maximum is already full: 50 of 50 is refused, 49 of 50 goes on.
        if (social.gameFriendCount >= social.friendMaxCount)
        {
            MessagePopup.Error(Lang.Text(Texts.FriendListFull), Lang.Text(Texts.Confirm));
            return;
        }
        social.Befriend(
            new s_FriendData
            {
                friendUserId = ShownId,
                friendLevel = infoData.friendLevel,
                friendNickName = infoData.friendNickName,
            },
            0
        );
        FriendStateSet();
    }

    public void DelFriendOk()
    {
        // Only the request depends on the real server; the local list and the button change either
        // way, without waiting for a reply.
        if (State.activeRealServer)
            DBSendManager.Instance.DBSend_DelFriend(e_ServerPHPType.Social, ShownId);
        SocialManager.Instance.DelFriend(ShownId);
        gFollowingObj.SetActive(false);
        friendStateValue = SocialManager.NoRelation;
        friendBtn.Label.Text = Lang.Text(Texts.ProfileAddFriend);
    }

    /// <summary>The greeting as it is typed: admitted characters only.</summary>
    public void InputText()
    {
        if (!AtHome)
            return;
        string kept = GameUtilManager.Instance.CheckInputTextWithSpecialSymbols(inputInfo.Value);
        // Without notify: false, writing the text back would raise Changed and enter this method
        // again.
        inputInfo.Set(kept, notify: false);
        infoLength.Text = GreetingCounter(kept);
        secondLabel.Text = kept;
    }

    /// <summary>Saves the greeting, with rude words masked; an empty one goes back to the default and is not sent.</summary>
    public void UpdateUserInfo()
    {
        if (!AtHome)
            return;
        string text = inputInfo.Value;
        string empty = Lang.Text(Texts.MarketOwnGreeting);
        // The default greeting typed out counts as empty too, so it is never sent as the player's
        // own.
        if (text.Length == 0 || text == empty)
        {
            ShowGreeting("");
            return;
        }
        if (text == inputInfoText)
            return;
        // Masked before it is shown and sent, so the panel and the server get the same text.
        text = GameUtilManager.Instance.WordFilteringChat(text);
        ShowGreeting(text);
        if (State.activeRealServer)
            DBSendManager.Instance.DBSend_SaveUserPhoto(e_ServerPHPType.User, text, UserPhotoType.ProfileText);
    }
}
