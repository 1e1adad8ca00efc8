/*
 * Runs the kitty screen as a round of request and reply. TabBtnClick hides the tab contents and
 * usually sends a request through Ask, which sets gIsWaitServerCall; the callback for the reply
 * starts with CallbackDefault, which clears the flag and copies the manager's data into
 * gCurKittyData, and then draws. The growth tab skips the server and draws at once from data
 * already held. The end time, the snack's rest, the missions' renewal and the heart run as
 * routines whose handles are kept in fields, so that a new run can stop the old one and BtnClick
 * can stop them before the panel closes.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The guild's kitty: the kitty itself with its snacks, its growth through the steps, the day's missions and the
/// reward rankings of its three groups of steps, each on a tab.
/// </summary>
public sealed partial class UIPanelGuildKitty : UIPanelWithCustomizableChar<sCatParameter>, QzUIPanelInterface
{
    const int CurrentGuide = 66;
    const int ProgressGuide = 67;
    const int MissionGuide = 69;
    const float PageGuideLift = 100;
    const float ModelSpeed = 0.5f;
    const float HalfSecond = 0.5f;

    /// <summary>The tabs of the kitty screen.</summary>
    public enum eKittyTabState
    {
        /// <summary>
        /// The values index tabContents and tabOnMarks, so their order must match the order of the
        /// nodes there.
        /// </summary>
        Current = 0,
        Progress = 1,
        DailyMission = 2,
        Reward = 3,
        COUNT = 4,
    }

    /// <summary>
    /// Starts at COUNT, which is no tab, so that a first click is not taken for one on the tab
    /// already open.
    /// </summary>
    public eKittyTabState gTabState = eKittyTabState.COUNT;
    public bool gIsWaitServerCall;
    /// <summary>
    /// A struct copy: a new step or point count in the manager stays unseen here until
    /// CallbackDefault runs again, whereas OpenTimeLabel reads Guild.KittyDBData afresh on each
    /// pass.
    /// </summary>
    public sKittyDBData gCurKittyData;
    public sKittySettingData gCurKittySettingData;
    public string[] gAniClipNames = ["idle0", "sit", "swing", "cheer"];
    public float gCharOutLine = 0.004f;
    public float gParticleHeartRiseLifeTime = 1.5f;

    /// <summary>The renewal time for which the new missions were last asked, so that they are asked for once.</summary>
    DateTime renewalAskedFor;
    Routine? openTime,
        snackCoolTime,
        missionRenewal,
        heart;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    public static UIPanelGuildKitty Get() => UiManager.Instance.Open<UIPanelGuildKitty>(e_UiPanel.GuildKitty);

    public static UIPanelGuildKitty? NAGet() => UiManager.Instance.Lookup<UIPanelGuildKitty>(e_UiPanel.GuildKitty);

    public int PanelDepth => Node.Require<Panel>().Depth;

    public void StartUI() => TabBtnClick(eKittyTabState.Current, true);

    public void TabBtnClick(eKittyTabState state, bool isUiReset)
    {
        if (gIsWaitServerCall || (state == gTabState && !isUiReset))
            return;
        gTabState = state;
        Sfx.Click();
        // Contents stay hidden until SetActiveTabObj runs, which for the tabs that ask the server
        // is when the reply arrives.
        foreach (var content in tabContents)
            content.SetActive(false);
        switch (state)
        {
            case eKittyTabState.Current:
                Ask(Requests.DBSend_GuildMyKitty);
                break;
            case eKittyTabState.Progress:
                CallbackDefault();
                SetActiveTabObj();
                ShowProgress();
                break;
            case eKittyTabState.DailyMission:
                Ask(Requests.DBSend_GuildKittyActivity);
                break;
            case eKittyTabState.Reward:
                Ask(Requests.DBSend_GuildKittyRank);
                break;
        }
    }

    void Ask(Action<e_ServerPHPType> send)
    {
        // Set before sending, so that a reply handled within the call itself would clear the flag
        // rather than have it set again afterwards.
        gIsWaitServerCall = true;
        send(e_ServerPHPType.Guild);
    }

    void CallbackDefault()
    {
        gIsWaitServerCall = false;
        gCurKittyData = Guild.KittyDBData;
        gCurKittySettingData = Guild.GetCurrentKittySettingData();
        totalPointLabel.Text = Numerals.Grouped(gCurKittyData.myPoint);
        if (!Node.IsActiveInTree)
            return;
        openTime?.Stop();
        openTime = Run(OpenTimeLabel());
    }

    IEnumerator OpenTimeLabel()
    {
        OpenDay.Node.SetActive(true);
        var util = GameUtilManager.Instance;
        while (true)
        {
            var left = Guild.KittyDBData.endTime - Now;
            OpenDay.Text = $"{Lang.Text(Texts.KittyEndsIn)} {util.IntTimeSpanToTimeStringForLab(left, "", false)}";
            yield return Wait.Seconds(SecondsUntilTheShownTimeChanges(left));
        }
    }

    /// <summary>
    /// How long the time left stands as it is shown: a day or more shows whole hours, an hour or more whole minutes,
    /// and less whole seconds. Waiting half a minute or half an hour at a time, as the timers of long spans may, left
    /// the seconds or the hours standing while they ran.
    /// </summary>
    static float SecondsUntilTheShownTimeChanges(TimeSpan left)
    {
        // The margin carries the wait just past the change, so the next reading shows the new
        // value. With 1 h 5 min 20 s left the unit is a minute, the remainder 20 s and the wait
        // 20.05 s; once the time is up, the label is looked at again every second.
        const float Margin = 0.05f;
        long shownUnit =
            left.Days >= 1 ? TimeSpan.TicksPerHour
            : left.Hours >= 1 ? TimeSpan.TicksPerMinute
            : TimeSpan.TicksPerSecond;
        return left > TimeSpan.Zero ? (float)(left.Ticks % shownUnit) / TimeSpan.TicksPerSecond + Margin : 1;
    }

    void SetActiveTabObj()
    {
        // A value past the end, such as COUNT, falls back to the first tab before it is used as an
        // index.
        if ((int)gTabState >= tabContents.Length)
            gTabState = eKittyTabState.Current;
        tabContents[(int)gTabState].SetActive(true);
        foreach (var (i, mark) in tabOnMarks.Index())
            mark.SetActive(i == (int)gTabState);
    }

    /// <summary>Whole seconds from now to a time, rounded half to even, as the snack's clock counts.</summary>
    static int SecondsTo(DateTime time) => (int)MathF.Round((float)(time - Now).TotalSeconds, MidpointRounding.ToEven);

    /// <summary>
    /// The snack rests while its own pause, snackRefreshTime, has not passed, or while all snacks
    /// are given and refreshTime has not passed. As SecondsTo rounds, either rest lasts until its
    /// time is more than half a second gone.
    /// </summary>
    bool IsGiveSnackCoolTime
    {
        get
        {
            var snacks = gCurKittyData.snackData;
            return snacks.snackCount >= snacks.snackMaxCount && SecondsTo(gCurKittyData.refreshTime) >= 0
                || SecondsTo(snacks.snackRefreshTime) >= 0;
        }
    }

    public void CallbackCurrent_MyGuildKitty()
    {
        CallbackDefault();
        SetActiveTabObj();
        UpdateGiveSnackButton();
        UpdateGuideButtons(true);
        UpdateKittyScreen(true);
        heartParticle.SetActive(false);
    }

    void UpdateGiveSnackButton()
    {
        var snacks = gCurKittyData.snackData;
        bool cooling = IsGiveSnackCoolTime;
        if (cooling)
        {
            snackCoolTime?.Stop();
            // With 1 of 3 snacks given the clock counts to the end of the short pause; with 3 of 3
            // it counts to refreshTime, when the next ones are due.
            var end = snacks.snackCount < snacks.snackMaxCount ? snacks.snackRefreshTime : gCurKittyData.refreshTime;
            snackCoolTime = Run(SnackCoolTime(end));
        }
        else
        {
            snackPointLabel.Text = Numerals.Grouped(snacks.snackPoint);
            snackCountLabel.Text = $"{snacks.snackCount}/{snacks.snackMaxCount}";
        }
        coolTimeGroup.SetActive(cooling);
        // A resting snack cannot be given, and the button says so rather than taking a press that does nothing.
        snackButton.Interactable = !cooling;
        pointIconGroup.SetActive(!cooling);
        snackLabelGroup.SetActive(!cooling);
        snackGroup.SetActive(Guild.IsEnableKittyContent);
        lockMessage.SetActive(!Guild.IsEnableKittyContent);
        lockLabel.Text = Lang.Text(Texts.KittySnacksLocked);
    }

    IEnumerator SnackCoolTime(DateTime end)
    {
        int last;
        while (true)
        {
            last = SecondsTo(end);
            coolTimeLabel.Text = GameUtilManager.Instance.IntSecondToMissionCoolTimeString(Math.Max(0, last));
            if (last < 0)
                break;
            yield return Wait.RealSeconds(HalfSecond);
            // A reading of 0 stands for one more half second and then ends the loop, without
            // waiting for -1. If the rest still holds by then, UpdateGiveSnackButton starts a
            // fresh countdown.
            if (last < 1)
                break;
        }
        // Cleared first, as UpdateGiveSnackButton may stop the routine this field holds, and that
        // would be this one.
        snackCoolTime = null;
        UpdateGiveSnackButton();
    }

    public void OnClickGiveSnackButton()
    {
        if (IsGiveSnackCoolTime || gIsWaitServerCall)
            return;
        Ask(Requests.DBSend_GuildKittyFeed);
    }

    /// <summary>
    /// The server gave no snack, as when another copy of the game has just given one or the snack's rest is not over
    /// there yet: the kitty is read again, whose reply ends the wait, rather than the screen waiting for good.
    /// </summary>
    public void SnackNotGiven() => Ask(Requests.DBSend_GuildMyKitty);

    public void CallbackCurrent_GiveSnack()
    {
        CallbackDefault();
        UpdateGiveSnackButton();
        // Passing false here and below keeps the pictures and the model already loaded; RenewIdle
        // then changes the clip alone, since the kitty may have reached another big step.
        UpdateGuideButtons(false);
        UpdateKittyScreen(false);
        RenewIdle();
        QuestManager.Instance.QuestStateChange(eMissionKind.FAMILY_SNACK, 0, 1);
        // An earlier heart still running would hide the new one too soon, when its own wait ended.
        heart?.Stop();
        heart = Run(Heart());
    }

    IEnumerator Heart()
    {
        heartParticle.SetActive(true);
        heartPulse.Restart();
        yield return Wait.Seconds(gParticleHeartRiseLifeTime);
        heartParticle.SetActive(false);
    }

    void UpdateGuideButtons(bool isFullUpdate)
    {
        var setting = gCurKittySettingData;
        for (int i = 0; i < guideButtons.Length; i++)
        {
            // A button without an entry in stepArr gets int.MaxValue, which keeps it locked. With
            // stepArr [1, 11] and currentStep 5, button 0 is open and button 1 locked.
            int opensAt = i < (setting.stepArr?.Length ?? 0) ? setting.stepArr![i] : int.MaxValue;
            bool open = gCurKittyData.currentStep >= opensAt;
            if (isFullUpdate && i < (setting.btnDataArr?.Length ?? 0))
                guideButtonPictures[i].ShowItemIcon(setting.btnDataArr![i].btnImage);
            // A for loop has one i for all its passes, so the handler needs its own copy;
            // otherwise every click would pass guideButtons.Length.
            int button = i;
            guideButtons[i].Clicked = () => CurrentTabRightGuideBtnClick(button);
            guideLocks[i].SetActive(!open);
            guideLockLabels[i].Text = $"{gCurKittyData.LastStepOf(i)}";
        }
    }

    public void CurrentTabRightGuideBtnClick(int i)
    {
        Sfx.Click();
        if (i >= (gCurKittySettingData.btnDataArr?.Length ?? 0))
            return;
        UiManager
            .Instance.Open<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage)
            .StartUITutorialExplainWithPage(
                gCurKittySettingData.btnDataArr![i].guideIndex,
                (int)(Node.LocalPosition.Z - PageGuideLift)
            );
    }

    int BigStep => StepRow(gCurKittyData.currentStep).butterflyStep;

    /// <summary>
    /// Steps count from 1, so step 1 is row 0 and the rows must stand in step order; 0 or a step
    /// past the end gives a blank row rather than an exception.
    /// </summary>
    static sKittyStepData StepRow(int step) =>
        step >= 1 && step <= Guild.KittyStepDataList.Count
            ? Guild.KittyStepDataList[step - 1]
            : Rows.Blank<sKittyStepData>();

    void UpdateKittyScreen(bool isUpdateKitty)
    {
        int big = BigStep;
        var setting = gCurKittySettingData;
        // Big step 0 takes basicImage; from 1 up the array is read one lower, so big step 2 takes
        // entry 1. A null array or a missing entry gives an empty name.
        kittyBackground.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_BG,
            big > 0 ? setting.backImageArr?.ElementAtOrDefault(big - 1) ?? "" : setting.basicImage
        );
        if (!isUpdateKitty)
            return;
        SetCharacterWithAniControllerReUse(
            CharacterKitty.ModelName,
            setting.catType,
            Art.Motions.PlainController,
            IdleClip(Guild.GetCurrentKittyStepData().butterflyStep),
            "",
            ModelSpeed
        );
        if (gCharacter is CharacterKitty kitty)
        {
            kitty.SetOutLineValue(gCharOutLine);
            kitty.PlayAnim(CharacterKitty.Idle);
        }
    }

    /// <summary>
    /// Clamped to the clips there are: big step 0 gives idle0, 3 gives cheer, and anything higher
    /// stays at cheer.
    /// </summary>
    string IdleClip(int big) => gAniClipNames[Math.Clamp(big, 0, gAniClipNames.Length - 1)];

    void RenewIdle()
    {
        SetAniController(IdleClip(BigStep), "", ModelSpeed);
        gCharacter?.PlayAnim(CharacterKitty.Idle);
    }

    public void GuideBtnClick()
    {
        if (TutorialManager.Instance.tutorialState)
            return;
        Sfx.Click();
        int? guide = gTabState switch
        {
            eKittyTabState.Current => CurrentGuide,
            eKittyTabState.Progress => ProgressGuide,
            eKittyTabState.DailyMission => MissionGuide,
            _ => null,
        };
        // The reward tab has no guide index, so it opens the rank popup instead.
        if (guide is { } index)
            UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(index, false);
        else
            UIPanelRankItemPopup
                .Get(UIPanelRankItemPopup.eOpenType.GUILD_KITTY)
                ?.StartUI(UIPanelRankItemPopup.eOpenType.GUILD_KITTY);
    }

    public void BtnClick()
    {
        openTime?.Stop();
        snackCoolTime?.Stop();
        missionRenewal?.Stop();
        heart?.Stop();
        StopRoutines();
        Sfx.Click();
        // While the guild screen is still shown the main screen's alpha is left alone; otherwise
        // it is set back to 1, if there is a main screen.
        if (!UiManager.Instance.IsShown(e_UiPanel.GuildMain))
            UIMain.Existing?.UiPanelAlpha(1);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick()
    {
        Sfx.Click();
        BtnClick();
    }

    /// <summary>
    /// Goes through BtnClick so that the routines are stopped on this way out too.
    /// </summary>
    public void SystemCloseCall() => BtnClick();
}
