namespace Mewbury.Client.Progress;

/// <summary>Plays a dialogue line by line, and tells its opener and the tutorial when it is over.</summary>
public sealed partial class UIConv : Component
{
    const string None = FieldConvData_DB.None;
    const int TalkLine = 0;
    const int ChoiceLine = 2;
    const int ReviewQuestion = 210200;
    const float FrontZ = -5500;
    const float StorySeconds = 4.5f;
    const int OverHotelDepth = 5100;
    const float SkipTapHeight = 100;

    /// <summary>Told <see cref="returnValue"/> at the end. Every start clears it, so set it afterwards.</summary>
    public Qz_IntDelegate? UIConvEndCallBack;
    public int ConDataNum;
    public int startContNum;
    public int returnValue;

    /// <summary>A scene on the map is running, and taps wait for it.</summary>
    public bool aniPlay;
    public bool gIsCastleConv;
    CONV_NIGHT_ACTION mAction;
    int gCastleConvBgm;
    bool gIsCastleConvStarted;
    Routine? Co_DelayConvCheck;
    Routine? lineWait;

    static UiManager Ui => UiManager.Instance;
    static StateManager State => StateManager.Instance;
    static TutorialManager Tutorial => TutorialManager.Instance;
    static FieldConvManager Lines => FieldConvManager.Instance;
    static GameDataManager Tables => GameDataManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static DBSendManager Server => DBSendManager.Instance;
    static GameUtilManager Util => GameUtilManager.Instance;
    static UIChat? Chat => SocketIOManager.Instance.uiChat.OrNull();

    FieldConvData_DB? Line => Lines.ConvDataByNum(ConDataNum);

    static bool IsWaitingForServer =>
        (TutorialGate.IsLocking && (Lines.convRewardCallbackWaitState || Server.SaveActivity_list))
        || QzEventObjectsManager.Instance.eventUpdateState;

    public void StartOpenConv(int num, CONV_NIGHT_ACTION action)
    {
        Lines.convRewardCallbackWaitState = false;
        ShowHud(e_FieldBalloonGroup.TutoStartHUD, false);
        castleStoryCard.SetActive(false);
        whiteStorySprite.SetActive(false);
        EndCollecting();
        TakeDepth();
        FieldUnitManager.Instance.UIConv_BalloonRemove();
        HideBuildTimer();
        UIConvEndCallBack = null;
        Node.LocalPosition = new(0, 0, FrontZ);
        (startContNum, mAction) = (num, action);
        HideTalkBox();
        convReward.SetActive(false);
        DressBubble();
        OpenConv(num);
    }

    /// <summary>A chapter of the castle's story, which has a title card and music of its own.</summary>
    public void StartOpenConvCastleStory(int num, string title, int _bgmIdx)
    {
        (gIsCastleConv, gCastleConvBgm) = (true, _bgmIdx);
        SetDungeonHudAlpha(0);
        StartOpenConv(num, CONV_NIGHT_ACTION.NONE);
        castleStoryTitle.Text = title;
        foreach (var card in (Widget[])[whiteStorySprite, castleStoryCard])
        {
            card.SetActive(true);
            card.Node.Require<AlphaTween>().Play(1, 0);
        }
    }

    public void CallBackReturnValue(int value) => returnValue = value;

    /// <summary>A tap: completes the text, or moves on.</summary>
    public void NextConvSearch()
    {
        if (aniPlay)
            return;
        Tutorial.tutorialConv = ConDataNum;
        if (Line is not { kind: not ChoiceLine } line)
            return;
        if (line.trigger < 1 && talkText.IsRunning && typewriter.IsTyping)
            typewriter.Finish();
        else
            Follow(line, line.jumpto);
    }

    /// <summary>
    /// The player's tap. A line that ends the dialogue still shows its whole text at the first tap, so that a quick
    /// reader does not lose the last words before the game goes on.
    /// </summary>
    public void TapConv()
    {
        if (!aniPlay && Line is { kind: not ChoiceLine, trigger: > 0 } && talkText.IsRunning && typewriter.IsTyping)
            typewriter.Finish();
        else
            NextConvSearch();
    }

    /// <summary>Goes on after a popup that interrupted the dialogue.</summary>
    public void PopUpNextConv() => NextConvSearch();

    public void NextConvSearchUp()
    {
        Sfx.Click();
        if (Line is not { } line)
            return;
        if (line.conv_num == ReviewQuestion)
            Util.SendAllAnalyticsCustomEvent("af_market_review_deny_1");
        Follow(line, line.choice1_jumpto);
    }

    public void NextConvSearchDown()
    {
        if (Line is { } line)
            Follow(line, line.choice2_jumpto);
    }

    public void SkipNextConvSearch()
    {
        Sfx.Click();
        Util.SendAllAnalyticsCustomEvent("CONV_SKIP_COUNT", 0, new() { ["Conv_index"] = ConDataNum });
        HideTalkBox();
        Tutorial.tutorialConv = ConDataNum;
        if (Line is { } line)
            OpenConv(line.skip_jumpto);
    }

    /// <summary>
    /// Over the hero hotel the dialogue stands at a fixed depth; anywhere else at the one that the panel manager gave
    /// it, which a dialogue that ran over the hotel before has left raised.
    /// </summary>
    void TakeDepth()
    {
        var panel = Node.Require<Panel>();
        if (Ui.IsShown(e_UiPanel.HeroHotel))
            panel.Depth = OverHotelDepth;
        else if (Node.Get<QzUIPanelDepthScript>() is { } stacked)
            panel.Depth = stacked.panelDepth;
    }

    static void ShowHud(e_FieldBalloonGroup group, bool shown) => Ui.UiHudActive(shown, group.ToString());

    static void SetDungeonHudAlpha(float alpha) =>
        Ui.GetFieldHudGroup(e_FieldBalloonGroup.DungeonHUD).Require<Panel>().Alpha = alpha;

    /// <summary>A building's timer, left open by its placing, would float over the dialogue.</summary>
    static void HideBuildTimer()
    {
        if (FieldInputManager.Instance.cur_UIBuildingTime.OrNull() is not { IsActive: true } timer)
            return;
        timer.Require<UIBuildingTime>().ResetData();
        timer.SetActive(false);
    }

    static void EndCollecting()
    {
        if (FieldInputManager.ShownFarmRing is not { collectState: true } ring)
            return;
        ring.ProductCollectEnd();
        FieldInputManager.Instance.selectObj.editMode = e_EditMode.None;
    }

    void Follow(FieldConvData_DB line, int next)
    {
        if (line.trigger > 0)
            End(line);
        else
            OpenConv(next);
    }

    void OpenConv(int num)
    {
        (ConDataNum, State.activeFullUI, aniPlay) = (num, true, false);
        // A line that was still waiting to show itself must not show over the line that a tap moved on to.
        lineWait?.Stop();
        typewriter.Finish();
        heroModel.OrNull()?.DestroyNow();
        FlyWaitingReward();
        if (Line is not { } line)
        {
            HideTalkBox();
            skipButton.SetActive(false);
            End(null);
            return;
        }
        ClearTheStage(line);
        if (line.Prefab != None)
            OpenStory(line);
        else if (line.ani_only != 0)
            OpenScene(line);
        else if (line.ani == 0)
            ConvActive(line);
        else
            OpenTalkWithScene(line);
    }

    void ClearTheStage(FieldConvData_DB line)
    {
        if (line.ui_ok == 0 && !gIsCastleConvStarted && Ui.ActivePanelCount() > 1)
            Ui.AllPanelCloseNotSelf(e_UiPanel.Conv);
        UIMain.Existing?.UiPanelAlpha(0);
        Chat?.SetActive(false);
        skipButton.SetActive(line.skip_jumpto > 0);
        skipButton.HitArea.Size = new(skipButton.Sprite!.Width, SkipTapHeight);
        backImgObj.SetActive(false);
        attackBubble.SetActive(false);
        ClearRewardBox(keepsBox: line.reward_kind > 0);
        if (!talkUiObj.IsActive)
            panelBack.SetActive(false);
    }

    void OpenStory(FieldConvData_DB line)
    {
        Ui.Open<UIPanelViewConvScript>(e_UiPanel.ViewConv)
            .StartUIPanelViewConvScript(line.Prefab, (float)line.Prefab_time);
        if (line.Prefab_time > 0)
            NextConvSearch();
        else
            AfterScene(StorySeconds, () => ShowIfPlaying(line));
    }

    void OpenScene(FieldConvData_DB line)
    {
        if (line.ani != 0 && !StartScene(line))
            return;
        AfterScene(line.conv_time, () => LeaveScene(line));
        ShowBackground(line);
        if (line.reward_kind > 0 && line.trigger < 1)
            ConvRewardPop(line);
    }

    void OpenTalkWithScene(FieldConvData_DB line)
    {
        FieldAniManager.LiftLoadingScreen();
        if (StartScene(line))
            AfterScene(line.conv_time, () => ShowIfPlaying(line));
    }

    /// <summary>False when the scene is to play on by itself, without the dialogue.</summary>
    bool StartScene(FieldConvData_DB line)
    {
        FieldAniManager.Instance.FieldAni_Start(line.conv_num, line.ani);
        aniPlay = line.conv_time >= 0;
        if (!aniPlay)
            End(null);
        return line.conv_time >= 0;
    }

    void LeaveScene(FieldConvData_DB line)
    {
        if (line.trigger > 0 || line.reward_kind < 1)
            NextConvSearch();
        else
            ShowTapArea();
    }

    void AfterScene(double seconds, Action next)
    {
        if (seconds > 0)
            HideTalkBox();
        lineWait = Run(Waiting());

        IEnumerator Waiting()
        {
            yield return Wait.Seconds((float)seconds);
            aniPlay = false;
            next();
        }
    }

    void ShowIfPlaying(FieldConvData_DB line)
    {
        if (State.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME && !State.activeLoading)
            ConvActive(line);
    }

    void End(FieldConvData_DB? triggerLine)
    {
        ShowHud(e_FieldBalloonGroup.DungeonHUD, true);
        Co_DelayConvCheck?.Stop();
        Co_DelayConvCheck = Run(DelayConvCheck(triggerLine));
    }

    IEnumerator DelayConvCheck(FieldConvData_DB? triggerLine)
    {
        while (IsWaitingForServer)
            yield return null;
        // Whoever hears of the end may start the next dialogue on this very screen.
        var (callback, started) = (UIConvEndCallBack, $"{startContNum}");
        Close();
        callback?.Invoke(returnValue);
        if (Ui.Shown<UIPanelViewConvScript>(e_UiPanel.ViewConv) is { } view)
            Ui.CloseUiPanelGameObj(view.Node);
        if (TutorialGate.IsLocking && Tutorial.tutoNextChkLv > 0)
            Tutorial.TutorialNextLvStep(started);
        else if (TutorialGate.IsLocking)
            TutorialGate.Report(started);
        if (triggerLine is { } last)
            TriggerAction(last.trigger, last.trigger_kind, last.trigger_value, last.conv_num);
    }

    void Close()
    {
        // The reward of the last line has no next line to fly with.
        FlyWaitingReward();
        heroModel.OrNull()?.DestroyNow();
        FieldUnitManager.Instance.UIConv_BalloonActive();
        Ui.CloseUiPanelGameObj(Node);
        if (Ui.ActivePanelCount() == 0)
            Chat?.ChatScrollSet();
        ShowHud(e_FieldBalloonGroup.TutoStartHUD, !TutorialGate.IsLocking);
    }
}
