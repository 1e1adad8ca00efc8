/*
 * Runs the main screen's shortcuts to events, daily gifts, adverts, timed missions and guild
 * missions. Click handlers first turn away presses that come at a bad moment, by their own checks
 * or through TutorialGate, then open a panel, follow a mission link or send a request. The update
 * methods read the season, advert and field event managers and switch icons, labels and marks to
 * match. The timed ones swap a button's name for the time left, and rely on being called again as
 * that time runs down.
 */
namespace Mewbury.Client.UI;

// Shortcuts to running events and to what comes back every day.
public sealed partial class UIMain
{
    const int ThreeDayTutorialStep = 1200000;
    /// <summary>
    /// The highest tree level that still gets the ready balloon: at level 2 it shows, at level 3 it
    /// does not.
    /// </summary>
    const int ThreeDayLastReadyLevel = 2;
    const int CoworkMissionInContest = 2;
    const float CoworkZ = -500;

    static readonly Color WaitingGrey = Color.Bytes(129, 129, 129);

    static SeasonEventManager Season => SeasonEventManager.Instance;
    static AdManager Ads => AdManager.Instance;

    /// <summary>
    /// A running season event with a nonzero index comes before a mini game, which is looked at
    /// only when that test fails. The mini game passes fixed flags, so isPoint counts for season
    /// events alone. With neither running, only the shortcut's visibility is set and its last
    /// picture stays.
    /// </summary>
    public void UIPanelSeasonEventShortcutUpdate(bool isPoint)
    {
        seasonEventObj.SetActive(Season.UIShortCutState);
        if (Season.IsActiveSeasonEvent() && Season.CurrentEventIndex != 0)
        {
            var look = Season.GetCurrentSeasonEventUIInfo();
            ShowEventShortcut(look.folder, look.shortcut_mainUI, Season.acquiredRewardList.Count > 0, isPoint);
        }
        else if (Season.IsActiveMiniGame() && Season.CurrentMiniGameIndex != 0)
            ShowEventShortcut(
                Season.CurrentMiniGameData().folder,
                Season.CurrentMiniGameData().shortcut_main,
                isReward: true,
                isPoint: false
            );
    }

    public void UpdateDGShortcut()
    {
        SetDungeonState();
        mainDgShortcutScript.ShortcutListCheck();
        UIPanelSeasonEventShortcutUpdate(false);
    }

    public void HideEventShortcut() => mainSeasonEventShortcutScript.HideShotcutIcon();

    public void ResetDGShortcutFirstSetState()
    {
        mainDgShortcutScript.ResetDGShortcutFirstSetState();
        mainSeasonEventShortcutScript.ResetDGShortcutFirstSetState();
    }

    public void ThreeDayBtnClick()
    {
        if (!IsBusyOrDragging)
            AsTutorialStep(
                "3DayMainIconClick",
                () =>
                {
                    Sfx.Click();
                    Ui.OpenThen<UITreeReward>(e_UiPanel.TreeReward, StartThreeDayEvent);
                }
            );
    }

    /// <summary>
    /// Switches the tree's shortcut between waiting and ready, and keeps the balloon over the tree
    /// in step. One second or less counts as ready: 1.5 seconds left is waiting, 1 second is not.
    /// </summary>
    public void ThreeDayTimeChk()
    {
        var (remaining, tree) = (
            FieldEventManager.Instance.threeDayEventData.threeDayTimeSpan,
            FieldEventManager.Instance.threeDayEventData.threeDayUnit
        );
        var isWaiting = remaining > TimeSpan.FromSeconds(1);
        // The label's state from the previous call tells whether waiting has only now begun, so
        // this test must run before the label is shown below. The balloon is then removed once,
        // not on each call.
        if (isWaiting && !threeDayTimeLabel.Node.IsActive)
            tree?.Object?.DeleteBalloonVisible();
        // The time left takes the place of the tree's name.
        Show(isWaiting, threeDayTimeLabel);
        Show(!isWaiting, threeDayEvent.Label);
        threeDayTimeLabel.Text = Util.IntTimeSpanToTimeStringForLab(remaining, "");
        threeDayEvent.Icon.Color = isWaiting ? WaitingGrey : Color.White;
        threeDayDot.Show(!isWaiting);
        // Checking for an existing balloon keeps repeated calls from raising another. A missing
        // tree fails the pattern, and nothing is shown.
        if (!isWaiting && tree is { level: <= ThreeDayLastReadyLevel } && !tree.ItemBalloonBack_Prefab.Exists())
            tree.Object?.ShowReady3dayEvent();
    }

    public void TodayMissionClick()
    {
        if (!IsBusyOrDragging && !IsLevelling)
            AsTutorialStep(
                "TodayMissionClick",
                () =>
                {
                    Sfx.Click();
                    Ui.OpenThen<UIDailyBingo>(e_UiPanel.DailyBingo, bingo => bingo.UIDailyBingoStart());
                }
            );
    }

    public void DailyGiftClick()
    {
        if (IsBusyOrDragging || IsLevelling)
            return;
        Sfx.Click();
        Ui.Open<UIPanelDailyGift>(e_UiPanel.DailyGift).StartUI();
    }

    /// <param name="remaining">The time until the next ad may be watched.</param>
    public void DailyAdTimeCheck(TimeSpan remaining)
    {
        // Below the advert level, or in a friend's town, the button is hidden and the icon rows
        // are not laid out again.
        if (User.UserLevel < Ads.DailyAdUserLevel || !State.IsMyField)
        {
            Hide(dailyAdBtn);
            return;
        }
        var isWaiting = remaining > TimeSpan.Zero;
        Show(!Ads.IsExceededLimit(), dailyAdBtn);
        // The advert's button stands in the second right row, which must close up or open a gap for it.
        RightIconOrder2();
        LeftIconOrder();
        // The time left takes the place of the button's name.
        dailyAdTimeObj.SetActive(isWaiting);
        Show(!isWaiting, dailyAdBtn.Label);
        dailyAdRewardObj.SetActive(!isWaiting);
        // Fractions of a second are cut off, so 0.4 seconds left reads as zero while the button
        // still waits. Once the wait is over, the reward's picture is loaded only if the advert
        // limit has not been reached.
        if (isWaiting)
            dailyAdTimeLabel.Text = Util.IntSecondToTwoDigitTimeString((int)remaining.TotalSeconds);
        else if (!Ads.IsExceededLimit())
            GameResManager.Instance.IconTextureSetByRewardDate(
                dailyAdRewardTexture,
                Ads.GetCurrentDailyAdRewardItemData()
            );
    }

    public void DailyAdBtnClick()
    {
        if (TutorialRuns || !State.IsMyField || IsLevelling)
            return;
        // The video starts directly only when DailyAdFirstPopupState is false and the delay ends
        // in under a second. A delay already past gives a negative number and passes too; with 5
        // seconds left the panel opens instead.
        if (
            !Ads.DailyAdFirstPopupState
            && (Ads.DailyAdDelayTime - GameTimeManager.Instance.g_ServerTime).TotalSeconds < 1
        )
            Ads.ShowDailyAdVideo();
        else
            TutorialGate.OutsideTutorial(() => Ui.Open<UIPanelDailyAd>(e_UiPanel.DailyAd).StartDailyAd());
    }

    public void NewbieDailyBtnClick() => Log.Error("Newbie Daily Click");

    public void DailySpecialBtnClick() =>
        TutorialGate.OutsideTutorial(() => DBSendManager.Instance.DBSend_GetNewbieDailyBonusInfo(1, 0));

    // The rush's buttons click as the main screen's others do.
    public void TimeAttackStartBtnClick()
    {
        if (TutorialRuns)
            return;
        Sfx.Click();
        DBSendManager.Instance.DBSend_TimeAttackMissionInfo();
    }

    public void TimeAttackBtnClick()
    {
        if (TutorialRuns)
            return;
        Sfx.Click();
        // Each press turns the bubble over, and the text is written on closing as well, so it is
        // current whenever the bubble opens.
        gTimeAttackBubbleObj.SetActive(!gTimeAttackBubbleObj.IsActive);
        gTImeAttackBubbleLabel.Text = Quests.TimeAttackDescription();
    }

    public void TimeAttackBubbleBtnClick()
    {
        var (kind, value) = Quests.TimeAttackGoal;
        // A goal without a bingo row falls back to link 0, and its kind and value are still passed
        // on.
        Quests.MissionLink((eMissionLink)(Quests.BingoRowOf(kind, value)?.bingo_link ?? 0), (eMissionKind)kind, value);
        TimeAttackMissionHide();
    }

    public void TimeAttackEndBtnClick() => DBSendManager.Instance.DBSend_TimeAttackReward(0);

    public void TimeAttackMissionHide() => gTimeAttackBubbleObj.SetActive(false);

    /// <summary>
    /// Opens the cowork panel while the member's status is 2; at any other status it follows the
    /// link of the guild's current mission.
    /// </summary>
    public void OpenGuildMissionDirect()
    {
        if (TutorialRuns || IsBusyOrDragging || Guild.IsGuildMissionCalculating(true))
            return;
        var mission = Guild.myCoworkMissionInfoData;
        if (Guild.myCoworkMissionUserData.cm_Status == CoworkMissionInContest)
            OpenCowork();
        else
            TutorialGate.OutsideTutorial(() =>
                Quests.MissionLink((eMissionLink)mission.cm_Link, (eMissionKind)mission.cm_Kind, mission.cm_Value)
            );
    }

    public void guildMissionClick()
    {
        if (IsBusyOrDragging)
            return;
        dynamicDepthInPanel?.SetDepthToHighest(guildMissionObj, 0, findHighest: true);
        OpenCowork();
    }

    public void LevelRewardCheck()
    {
        // Read before SetCompletedLevelUpContent, so SetMotivationObj gets this answer even if
        // that call changes the flag.
        var hasNews = User.IsShowLevelRewardUI;
        if (hasNews)
            User.SetCompletedLevelUpContent();
        SetMotivationObj(hasNews);
    }

    public void MotivationClick()
    {
        if (!IsBusy)
            TutorialGate.OutsideTutorial(() =>
            {
                // Cleared within the gated action, so the mark stays when the gate does not run
                // it.
                levelUpContentRewardMark.SetActive(false);
                Ui.Open<UIPanelLevelReward>(e_UiPanel.LevelReward).NormalOpen();
            });
    }

    public void FirstMoveMotivationObj() => Quests.MainQuest.OrNull()?.LevelRewardEffect();

    /// <summary>The options open on the account tab, to the click of their opening alone.</summary>
    public void OnClickAdviceLinkButton()
    {
        if (!TutorialGate.IsLocking)
            Ui.Open<UIPanelOption>(e_UiPanel.Option).StartOptionWithTap((int)UIPanelOption.e_OptionTapType.ACCOUNT);
    }

    public void FBInterBtnClick()
    {
        // The click sounds before the checks, so a press that opens nothing is still heard.
        Sfx.Click();
        if (!TutorialRuns && !IsBusy)
            Ui.Open<UIPanelPopupFacebook>(e_UiPanel.FBInterWorking).StartPopupFacebookReward();
    }

    public void ForceConsume() => Ui.Open<UIPanelMiniGameCenter>(e_UiPanel.MiniGameCenter).StartUIPanelMiniGameCenter();

    /// <summary>
    /// Runs on the tree's panel as ThreeDayBtnClick opens it. The tutorial follows only if the
    /// player has reached the level, no other tutorial runs and no three-day tree is known yet; its
    /// step is set before it starts.
    /// </summary>
    static void StartThreeDayEvent(UITreeReward screen)
    {
        screen.UITreeRewardStart(false);
        if (
            User.UserLevel < Data.ThreeDayActiveLevel
            || TutorialRuns
            || FieldEventManager.Instance.threeDayEventData.threeDayUnit is not null
        )
            return;
        Tutorial.tutorialStep = ThreeDayTutorialStep;
        Tutorial.TutorialStart(true);
    }

    static void OpenCowork() =>
        Ui.OpenThen<UIPanelGuildCoworkScript>(
            e_UiPanel.GuildCowork,
            cowork =>
            {
                cowork.StartGuildCoworkPanel(null);
                cowork.Node.LocalPosition = new(0, 0, CoworkZ);
            }
        );

    /// <summary>
    /// Shared by season events and mini games: it puts the picture from the event's folder on the
    /// shortcut, then hands both flags to the shortcut's script.
    /// </summary>
    void ShowEventShortcut(string folder, string picture, bool isReward, bool isPoint)
    {
        seasonEventMainTexture.Texture = GameResManager.Instance.LoadFieldMaterialRes_Sub(
            e_ResourceType.SEASON_EVENT,
            folder,
            picture
        );
        mainSeasonEventShortcutScript.ShortcutListCheck(isReward, isPoint);
    }
}
