namespace Mewbury.Client.UI;

// Banners and small notices.
public sealed partial class UIMain
{
    const float ElephantAlarmOffScreen = 1688;
    const float ElephantAlarmStay = 1;
    const float ElephantAlarmSlide = 0.3f;
    const int LikeTextSize = 50;
    const int LikeTextDepth = 100;

    bool elephantShopAlramPlay;
    Routine? elephantAlarmSlide;
    Node alarmRow = null!;
    TopLeftPlates? topLeftPlates;

    /// <summary>The plates and alarms that hang from the top left corner, which the notices at the top keep clear of.</summary>
    internal ITopNotice TopLeft => topLeftPlates ??= new(this);

    readonly List<Graphic> drawnTopRight = [];

    /// <summary>Where the round buttons and the shortcuts at the top right draw, in the UI world; nowhere while away.</summary>
    internal Area TopRightShortcuts =>
        IsHoldingSpace ? ShownArea(gOptionBackParentTrf).Union(ShownArea(gRightIconOrder2GroupTrf)) : Area.Nowhere;

    /// <summary>
    /// The lowest edge, in the UI world, of the round buttons and shortcuts at the top right that reach into that area;
    /// the area's own top where none does.
    /// </summary>
    internal float BottomOfTopRightShortcutsIn(Area row)
    {
        float bottom = row.Max.Y;
        foreach (var group in (Node[])[gOptionBackParentTrf, gRightIconOrder2GroupTrf])
        foreach (var item in group.Children)
            if (item.IsActive && ShownArea(item) is { IsEmpty: false } area && area.Overlaps(row))
                bottom = Math.Min(bottom, area.Min.Y);
        return bottom;
    }

    /// <summary>
    /// Whether the card about happiness is open and hangs down into the row of a notice at the top of the town that
    /// rests at that place, in the UI world. The card stands in for the quest cards while the player reads it, and the
    /// quest notice in line with it waits above the window meanwhile, rather than rest below it, down in the town.
    /// </summary>
    internal bool IsHappinessCardOver(Area place) =>
        IsHoldingSpace && TopNotices.ReachesUnder(place, ShownArea(happyToolTip));

    /// <summary>
    /// Whether the offers' tray is open and runs left over the row of a notice at the top of the town that rests at
    /// that place. A full row of offers reaches past where the quest notice rests in a window of 16:9 or narrower; the
    /// player has just opened the tray to choose among them, so the notice waits above the window until it closes.
    /// </summary>
    internal bool IsOffersTrayOver(Area place) =>
        gCashShopGroupObj.Node.LocalScale.X > 0 && TopNotices.ReachesUnder(place, ShownArea(gCashShopBackSprite.Node));

    Area ShownArea(Node group) =>
        group.IsActiveInTree && group.ShownAlpha() > 0 ? HudClearance.DrawnArea(group, drawnTopRight) : Area.Nowhere;

    static float ElephantAlarmParking => ElephantAlarmOffScreen + ResolutionManager.Instance.gResVec.X;

    /// <summary>Marks the achievement building while a reward waits there.</summary>
    public void ShowAchieveTagCheck()
    {
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ACHIEVE)?.Object is not { } hall)
            return;
        if (Quests.IsAchieveCheck())
            hall.ShowAchieveIcon();
        else
            hall.DeleteBalloonVisible();
    }

    public void NotiAchieveActive(s_UserAchieveData data)
    {
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ACHIEVE) is null)
            return;
        notiAchieve.Node.SetActive(true);
        notiAchieve.StartUIAchieveOK(data);
        ShowAchieveTagCheck();
    }

    public void NotiTownCareActive(int workIndex)
    {
        notiTownCare.Node.SetActive(true);
        notiTownCare.StartUITownCareOK(workIndex);
    }

    public void NotiTownCareHide()
    {
        if (notiTownCare.Node.IsActive)
            notiTownCare.AchieveOKExit();
    }

    public void ShowNewBuilding(bool value)
    {
        if (value)
            buildNewTag.Show(true);
    }

    public void BuildMenuOpen() => buildGObj.SetActive(true);

    public void DragonShopMenuOpen() => noticeIcon.SetActive(true);

    public void ExploreMenuOpen()
    {
        if (!State.IsMyField || User.UserLevel < Data.dgShotcoutBtnLevel)
            return;
        dgShotcutBtn.Alpha = 1;
        seasonEventObj.SetActive(false);
    }

    public void StartToastPopupCastleSkinEnd() => castleSkinToast.StartCastleSkinToastPopup();

    public void SetNoticeInit() =>
        Hide(noticeIcon, noticeIconTrain, noticeWhaleShopIcon, friendHelpBubble, noticeElephantShopIcon);

    public IEnumerator WaitNoticePopup()
    {
        yield return Wait.While(() => Ui.ActivePanelCount() > 0);
        UIPanelPopupNotice.Get().StartUI(false, true, false, true);
        Data.isBannerOpen = true;
        gBannerObj.SetActive(Data.IsBannerOpen);
    }

    public void CheckShowInviteFriend()
    {
        if (!State.IsMyField || !User.isLoad_InviteInfo)
        {
            Hide(inviteFriendBtn);
            return;
        }
        var isOffered = User.UserLevel >= Data.ShareRewardLevel && !User.IsGetInviteReward;
        Show(isOffered, inviteFriendBtn);
        gInviteFriendRedDot.ShowAfresh(isOffered && (User.InviteData.use_invite_code == 0 || User.Can_InviteReward()));
        IconOrder(eMainIconOrderPos.Right_2);
    }

    public void ShowLikeCount()
    {
        likeCountLabel.Text = Numerals.Grouped(Host.friendLikeCount);
        var thanks = Lang.Text(Texts.LikedTown, Host.friendNickName);
        Ui.UiTextHudPosition(
            FieldInputManager.Instance.GetCurWorldCenter(),
            thanks,
            LikeTextSize,
            Color.White,
            Color.Black,
            0,
            LikeTextDepth
        );
    }

    public void ElephantShopAlramAction()
    {
        if (elephantShopAlramPlay)
            return;
        elephantShopAlramPlay = true;
        elephantShopAlram.SetActive(true);
        ParkElephantShopAlarm();
        elephantAlarmSlide = Run(SlideElephantShopAlarm());
    }

    /// <summary>A slide that hiding the screen cut short goes on from where the alarm stands.</summary>
    void ResumeElephantShopAlarm()
    {
        if (elephantShopAlramPlay && elephantAlarmSlide is not { IsDone: false })
            elephantAlarmSlide = Run(SlideElephantShopAlarm());
    }

    /// <summary>Beyond the right edge by the window's offset, which at any width is off screen, so the offset is added once.</summary>
    void ParkElephantShopAlarm() => elephantShopAlram.LocalPosition = new(ElephantAlarmParking, 0, 0);

    IEnumerator SlideElephantShopAlarm()
    {
        if (elephantShopAlram.LocalPosition.X > 0)
        {
            elephantShopAlram.MoveTo(Vector3.Zero, ElephantAlarmSlide);
            yield return Wait.Seconds(ElephantAlarmStay);
        }
        elephantShopAlram.MoveTo(new(-ElephantAlarmParking, 0, 0), ElephantAlarmSlide);
        yield return Wait.Seconds(ElephantAlarmSlide);
        elephantShopAlramPlay = false;
        // Resting beyond an edge is out of sight only up to a width of window; hidden, it is out of sight at any.
        elephantShopAlram.SetActive(false);
    }

    /// <summary>
    /// The player's or the friend's plate with the happiness gauge, and the alarms under the counters. At a window not
    /// much wider than tall they reach in under the row where the notices at the top of the town rest, and those in line
    /// with them then rest below them. So they do below the card that a press on the happiness gauge or on the
    /// population counter opens, at every window: the card hangs down into their row, and the player reads it.
    /// </summary>
    sealed class TopLeftPlates(UIMain main) : ITopNotice
    {
        readonly List<Graphic> drawn = [];
        int measuredFrame = -1;
        Area place;

        /// <summary>
        /// The happiness gauge's group holds its card. Of the population counter only its card counts: the counter
        /// itself stands in the counters' row, above the notices.
        /// </summary>
        Node[] Groups =>
            [main.expObj, main.friendPhotoGobj.Node, main.happyPointGObj, main.alarmRow, main.houseCatTooltip];

        public bool IsShownAtTop => main.IsHoldingSpace && !OwnPlace.IsEmpty;

        /// <summary>Measured once a frame, as each notice below asks for it.</summary>
        public Area OwnPlace
        {
            get
            {
                if (measuredFrame != Clock.Frame)
                    (place, measuredFrame) = (Measure(), Clock.Frame);
                return place;
            }
        }

        Area Measure()
        {
            var area = Area.Nowhere;
            foreach (var group in Groups)
                if (group.IsActiveInTree && group.ShownAlpha() > 0)
                    area = area.Union(HudClearance.DrawnArea(group, drawn));
            return area;
        }
    }
}
