namespace Mewbury.Client.Social;

// The buttons of the friends screen, the reward flights that end gifts and thanks, and the tutorial's pointing.
public partial class UIPanelFriendList
{
    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => PlayClosing();

    public void BlockObjTouch() => ExitBtnClick();

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (Busy || !TutorialManager.Instance.TutorialPassByValue("ExitButton"))
            return;
        ExitPanel();
        TutorialManager.Instance.TutorialNextStep("ExitButton");
    }

    public void ExitPanel()
    {
        User.SpLabelCallBack -= SocialPointLabelUpdate;
        PlayClosing();
    }

    public void SearchBtnClick()
    {
        Sfx.Click();
        if (!TutorialRuns)
            UiManager
                .Instance.Open<UIPanelFriendSearch>(e_UiPanel.FriendSearch)
                .StartUIPanelFriendSearch(seleteToggleIndex);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialRuns)
            GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.FRIENDLIST);
    }

    public void InviteBtnClick()
    {
        if (TutorialRuns)
            return;
        Sfx.Click();
        UiManager.Instance.Open<UIPanelPopupInvite>(e_UiPanel.FriendInvite).StartPopupInvite();
    }

    public void SocialRankingBtnClick()
    {
        if (!TutorialRuns)
            UiManager.Instance.Open<UIPanelSocialRanking>(e_UiPanel.SocialRanking).StartUI();
    }

    public void SocialRankingContestBtnClick()
    {
        if (!TutorialRuns)
            UiManager.Instance.Open<UIPanelSocialRankingContest>(e_UiPanel.SocialRankingContest).StartUI();
    }

    /// <summary>Closes at once, leaving the main screen hidden for the contest that opens next.</summary>
    public void MoveToSocialRankingContest()
    {
        Sfx.Click();
        if (Busy || !TutorialManager.Instance.TutorialPassByValue("ExitButton"))
            return;
        User.SpLabelCallBack -= SocialPointLabelUpdate;
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true, sound: true);
        UIMain.Current.UiPanelAlpha(0);
    }

    void ToggleClick(Toggle toggle, int tab)
    {
        if (toggle.Value)
            SelectToggle(tab);
    }

    static void ClickTapSound(Toggle toggle)
    {
        if (toggle.Value)
            Sfx.Click();
    }

    void OnPressSPTooltip(bool pressed) => spTootipObj.SetActive(pressed);

    /// <summary>A gift has gone: its points fly to the counter and the gift buttons count what is left.</summary>
    public void SPGiftCallback(Node start, int friendId, int points)
    {
        SPGiftLabelUpdate();
        FlyPoints(start, points);
        friendPrefabList.ForEach(entry => entry.UpdateSPGiftBtnState());
        TabBoxActiveSet(true);
        SocialGiftManager.Instance.SendSocialGiftState = false;
    }

    public void ThanksPostCallback(Node start, int points) => FlyPoints(start, points);

    void FlyPoints(Node start, int points)
    {
        User.AddSocialPoint(points, false);
        var flight = UiManager
            .Instance.AddFieldHud(
                e_FieldBalloonGroup.FieldItemDropHUD,
                GameDataManager.Instance.GetFieldDropItemPrefab()!,
                false
            )
            .Require<FieldDropItemPrefab>();
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        flight.StartDropItemPrefabEndPosition(
            start,
            new s_RewardItemData { reward_kind = e_RewardType.SocialPoint, reward_amount = points },
            true,
            spTransform.Position,
            true,
            false
        );
    }

    /// <summary>A flown reward refreshes the main screen's counter of its kind.</summary>
    public void DropCurveSingleEnd(s_RewardItemData reward) => User.DropCurveSingleEnd(reward);

    /// <summary>
    /// Scrolls to a friend for the tutorial and points the finger at its card: a friend from the fourth on is first
    /// brought to the list's third place by a spring, one near the start only waits a moment.
    /// </summary>
    public void FriendListAutoScroll(int friendId)
    {
        tutorialFriendScId = 0;
        int position = nowList.FindIndex(friend => friend.friendUserId == friendId);
        if (friendId < 1 || position < 0)
            return;
        tutorialFriendScId = friendId;
        if (position >= PointedListPosition)
        {
            float offset = (position - CentredPlaces) * wrapContent.itemSize;
            itemListScroll.Restricts = false;
            itemListScroll.SpringTo(itemListScroll.Node.LocalPosition - Vector3.UnitX * offset, finished: PlaceFinger);
        }
        else
            Run(PointLater());
    }

    IEnumerator PointLater()
    {
        yield return Wait.Seconds(FingerDelay);
        PlaceFinger();
    }

    void PlaceFinger()
    {
        var card = wrapContent.Entries.FirstOrDefault(entry => entry.friendData.friendUserId == tutorialFriendScId);
        if (card is null)
            return;
        var place = card.Node.Position;
        var finger = QzFingerManager.Instance.TutorialFingerAniMotionClick(place.X, place.Y);
        finger.OrNull()?.Get<Panel>()?.Depth = FingerDepth;
    }
}
