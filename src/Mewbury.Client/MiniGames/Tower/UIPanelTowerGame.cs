/*
 * Drives the screen from one record, userTowerData, whose edits reach UserDataManager through
 * WriteBack. UserTowerGameDataServerCallback has to run first: it takes the stored record,
 * prepares the view and opens the lobby. A start button leads to Launch, and PlayReadyGame sets
 * gamePlay after the count; touches then go to the TowerView, which holds TowerGameNowScore and
 * TowerGameEnd as its callbacks. The end popup leads to a continue or back to the lobby, where
 * floorOverType picks the buttons. When the day's countdown ends, OnUpdate requests a new record
 * and the cycle starts again.
 */
using static Mewbury.Client.MiniGames.TowerGameFloors;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// The brick tower's game: the stacking view with the day's free runs, paid replays, an advert replay, paid continues
/// after a miss, the floor rewards of the level, the daily reset and a button that turns the whole screen sideways.
/// </summary>
public sealed partial class UIPanelTowerGame : Component, QzUIPanelInterface
{
    /// <summary>
    /// Seconds after an accepted touch in which TouchZoneClick ignores further ones.
    /// </summary>
    public const float TOUCH_DELAY = 0.3f;
    public const int TOWER_TOP_FLOOR = TowerGameRules.FloorsPerLevel;
    /// <summary>
    /// Launch passes this to the view for paid and advert replays too; it marks a run that starts
    /// at the bottom of the level.
    /// </summary>
    const int FreeRun = 1;
    const int ContinuedRun = 2;
    /// <summary>
    /// The kind sent with DBSend_TowerGameReplay: 1 for a continue, 2 for a replay.
    /// </summary>
    const int ContinueCash = 1;
    const int ReplayCash = 2;
    /// <summary>
    /// The run starts on the level's floor 1, so a value of 2 is the first floor gained, and the
    /// one that triggers the early save.
    /// </summary>
    const int FirstLanding = 2;
    const int GuideIndex = 138;
    const float ViewX = -15000;
    /// <summary>
    /// This and the next two are indices into groupPopup. Index 0 is the base group, which
    /// ShowChildPopup leaves alone.
    /// </summary>
    const int Lobby = 3;
    const int Notice = 2;
    const int RunEnd = 1;
    /// <summary>
    /// Matches no index, so ShowChildPopup hides each popup from 1 up.
    /// </summary>
    const int AllPopups = -1;
    /// <summary>
    /// The values of floorOverType. Their order matters: button code tests "&gt; CanPlay" and "&lt;
    /// NoReplayLeft".
    /// </summary>
    const int CanPlay = 0;
    const int NoReplayLeft = 1;
    const int TopReached = 2;
    const int MissKind = 2;
    const int LevelDoneKind = 1;
    const int TowerDoneKind = 3;
    const float WarningSeconds = 3;
    const string StartGate = "TowerGameStart";
    const string ContinueGate = "TowerGameContinue";
    const string PlayEndGate = "TowerGamePlayEnd";
    const string EndStep = "TowerGameEnd";
    const string ExitGate = "ExitButton";

    public static readonly Vector3 LEFT_START_POS = new(-164, -467, -69);
    public static readonly Vector3 MIDDLE_START_POS = new(0, -467, -69);
    public static readonly Vector3 RIGHT_START_POS = new(164, -467, -69);

    /// <summary>
    /// The working copy of the player's record. A change made here has to be followed by WriteBack,
    /// as PanelExit and the next fill read the one in UserDataManager.
    /// </summary>
    public s_UserTowerGameData userTowerData;
    public TowerView? towerView;
    /// <summary>
    /// True from the end of the count-down to TowerGameEnd. It lets touches through and blocks
    /// leaving.
    /// </summary>
    public bool gamePlay;
    /// <summary>
    /// The floor counted over the whole tower: the floor within the level plus the floors of the
    /// levels below.
    /// </summary>
    public int nowScore;
    public int floorOverType;
    /// <summary>
    /// Set by ShowPaidStart and charged by StartBtnOKClick, so the price paid is the one the lobby
    /// last showed.
    /// </summary>
    public int replayGold;
    /// <summary>
    /// Set by OfferContinue when the run ends, and charged by ContinueOKBtnClick.
    /// </summary>
    public int continuCash;
    public int fieldUnitIndex = 274;
    /// <summary>
    /// True only while TouchZoneClick is inside the view's PlayTouchTowerGame.
    /// </summary>
    public bool touchZoneClick;
    public bool gIsTouchDelay;
    /// <summary>
    /// True while the exit button still owes a warning about an uncollected reward. Each launch and
    /// each new record set it again.
    /// </summary>
    public bool panelEndRewardCheck = true;
    public int gGameResetTime;
    /// <summary>
    /// The day's countdown has run out. It stays true until a new record arrives, so a reset held
    /// back by a run or a reward can still follow.
    /// </summary>
    public bool gIsCanReset;
    /// <summary>
    /// Asks OnUpdate for a new record on its next pass, which clears it.
    /// </summary>
    public bool gIsResetTime;
    /// <summary>
    /// While true, OnUpdate rewrites the gold and cash labels each frame. Collecting rewards turns
    /// it off so that the counters wait for the flying icons.
    /// </summary>
    bool followsBalances;
    /// <summary>
    /// Kept so that a new routine can stop the one of its kind still running.
    /// </summary>
    Routine? countdown,
        resetCountdown,
        touchDelay,
        warning,
        floorPop;

    static UserDataManager User => UserDataManager.Instance;

    static DBSendManager Requests => DBSendManager.Instance;

    /// <summary>
    /// Counted from 1, so TopFloorOf(Level - 1) is the last floor below this level.
    /// </summary>
    int Level => userTowerData.floorLevel;

    /// <summary>Fills the screen from the player's record, which the information reply has just stored.</summary>
    public void UserTowerGameDataServerCallback()
    {
        // Cleared before GetRewardBtnCheck runs below; left true, it would ask for another record
        // after each reply.
        gIsCanReset = false;
        gResetGroup.SetActive(false);
        // Runs before the new record is taken, which works because it closes the confirmations
        // without looking at the level's floors.
        StartUIPanelTowerGame();
        (gExitButton.Enabled, gRankButton.Enabled, panelEndRewardCheck) = (true, true, true);
        ShowBalances();
        followsBalances = true;
        UIMain.Existing?.UiPanelAlpha(0, false);
        UiManager.Instance.UiHudActive(false, "");
        UiManager.Instance.UiHudActive(true, nameof(e_FieldBalloonGroup.FieldItemDropHUD));
        foreach (var hidden in new[] { gFloorLabel.Node, gTouchZone.Node, gCountdownObj, groupPopup[Notice] })
            hidden.SetActive(false);
        // Every step from here on reads this record, so it has to be taken first.
        userTowerData = User.userTowerGameData;
        SetFirstFloor();
        ShowTodayBest();
        LayOutRewards();
        UIRewardIconCheck();
        groupPopup[0].SetActive(true);
        PrepareView();
        // The top is tested first: a player at the top with no replays left gets TopReached.
        // ShowChildPopup(Lobby) depends on this value and so comes after it.
        floorOverType =
            userTowerData.todayTopFloor >= TopFloorOf(Level) ? TopReached
            : userTowerData.replayCount >= userTowerData.replayGoldPrice.Count ? NoReplayLeft
            : CanPlay;
        ShowChildPopup(Lobby);
        GetRewardBtnCheck();
        // The turn outlives a refill, but the view and the widgets shown above have not been given
        // it, so it is applied again.
        if (nowRotation)
            UIRotationCheck(true);
    }

    /// <summary>Back to the idle screen: the popups hidden and the start and continue buttons ready.</summary>
    public void StartUIPanelTowerGame()
    {
        Sfx.Play(Sounds.TowerGameOpens);
        ShowChildPopup(AllPopups);
        UiManager.Instance.UiHudActive(false, "");
        CloseConfirmations(always: true);
    }

    /// <summary>
    /// Sets the view's difficulty from the level: level 1 has a fixed speed and later ones the
    /// record's. Fading applies to the last level alone, where a blockAlpha of 50 becomes 0.5. It
    /// also hands the view the two callbacks that report a landing and the end of a run.
    /// </summary>
    void PrepareView()
    {
        var view = GetTowerView();
        view.blockSpeed = Level == 1 ? TowerGameRules.LevelOneSpeed : userTowerData.blockSpeed;
        view.blockAlphaSpeed = Level == TowerGameRules.Levels ? userTowerData.blockAlpha / 100f : 0;
        view.Run(view.StartBlockRenderQueue());
        // Undoes the flag that TowerGameNowScore sets at the top of a level.
        view.floorOver = false;
        (view.TowerGameEnd, view.ScoreValue) = (TowerGameEnd, TowerGameNowScore);
    }

    /// <summary>
    /// Makes the view on the first call and returns the same one afterwards. PanelExit destroys it
    /// and clears the field, so the next opening makes a new one.
    /// </summary>
    TowerView GetTowerView()
    {
        if (towerView.OrNull() is { } view)
            return view;
        var made = Templates.At(TowerView.Path).Instantiate(gViewHolder);
        made.ResetLocalPose();
        towerView = made.Require<TowerView>();
        towerView.SetTowerView(null, null);
        return towerView;
    }

    void SetFirstFloor()
    {
        // Level 1 starts at TopFloorOf(0) + 1 and level 2 one floor above the top of level 1. For
        // a level out of range the error is logged and nowScore keeps its last value.
        if (Level is >= 1 and <= TowerGameRules.Levels)
            nowScore = TopFloorOf(Level - 1) + 1;
        else
            Debug.LogError($"Unknwon floor Level : {Level}");
        gFloorLabel.Text = FloorText(nowScore);
    }

    /// <summary>
    /// Shows at most one popup from index 1 up. The lobby is filled after the loop, because
    /// ShowPlayOver may open the notice beside it and the loop would close that again.
    /// </summary>
    public void ShowChildPopup(int type)
    {
        for (int popup = 1; popup < groupPopup.Length; popup++)
            groupPopup[popup].SetActive(popup == type);
        if (type == Lobby)
            ShowLobby();
    }

    void ShowLobby()
    {
        (gExitButton.Enabled, gRankButton.Enabled) = (true, true);
        ShowTodayBest();
        // Shown first as the common case; ShowPlayOver hides it again.
        gStartButton.Node.SetActive(true);
        bool freePlay = floorOverType == CanPlay && userTowerData.playCount > 0;
        if (freePlay)
            ShowFreeStart();
        else if (floorOverType == CanPlay)
            ShowPaidStart();
        else
            ShowPlayOver();
        // The countdown to the reset matters once the free runs are used or the level is closed to
        // play.
        if (!freePlay)
            CalculateResetTime();
    }

    /// <summary>Today's best stands on the top plate and over the lobby's buttons, and both read the same floor.</summary>
    void ShowTodayBest() => gBestFloorLabel.Text = gLobbyBestLabel.Text = FloorText(userTowerData.todayTopFloor);

    void ShowFreeStart()
    {
        gStartLabel.Text = Lang.Text(Texts.TowerPlay);
        gStartLabel.Node.LocalPosition = Vector3.Zero;
        gPriceGroup.SetActive(false);
        gAdButton.Node.SetActive(false);
        PlaceStart(MIDDLE_START_POS);
    }

    void ShowPaidStart()
    {
        gStartLabel.Text = Lang.Text(Texts.TowerReplay);
        gStartLabel.Node.LocalPosition = new(PriceShift, 0, 0);
        gPriceGroup.SetActive(true);
        // The index stays in range because replayCount is below the number of prices whenever
        // floorOverType is CanPlay. With three prices, counts 0 to 2 pick one; after the third
        // replay the count is 3, and OfferContinue sets NoReplayLeft before the lobby returns.
        replayGold = userTowerData.replayGoldPrice[userTowerData.replayCount];
        gPriceLabel.Text = Numerals.Grouped(replayGold);
        bool advert = userTowerData.adViewability;
        gAdButton.Node.SetActive(advert);
        // With an advert on offer the two buttons stand side by side; without one the start button
        // takes the middle.
        PlaceStart(advert ? LEFT_START_POS : MIDDLE_START_POS);
        gAdButton.Node.LocalPosition = RIGHT_START_POS;
        gAdButton.Enabled = advert && !TutorialGate.IsLocking;
    }

    void ShowPlayOver()
    {
        bool adInstead = floorOverType == NoReplayLeft && userTowerData.adViewability;
        switch (floorOverType)
        {
            case TopReached:
                gPlayOverLabel.Text = Lang.Text(Texts.TowerAllClimbed);
                gAdButton.Node.SetActive(false);
                break;
            case NoReplayLeft when adInstead:
                gAdButton.Node.SetActive(true);
                gAdButton.Enabled = false;
                gAdButton.Node.LocalScale = Vector3.One;
                gPlayOverLabel.Text = "";
                break;
            case NoReplayLeft:
                gAdButton.Node.SetActive(false);
                gPlayOverLabel.Text = Lang.Text(Texts.TowerNoRunsLeft);
                break;
            default:
                Debug.LogError($"Unknwon flow over type : {floorOverType}");
                gPlayOverLabel.Text = "-------";
                break;
        }
        gStartButton.Node.SetActive(false);
        PlaceStart(gAdButton.Node.IsActive ? LEFT_START_POS : MIDDLE_START_POS);
        if (adInstead)
        {
            // The start button is hidden, so the advert takes the middle, and returning here
            // leaves the notice closed.
            gAdButton.Node.LocalPosition = MIDDLE_START_POS;
            return;
        }
        gAdButton.Node.LocalPosition = RIGHT_START_POS;
        groupPopup[Notice].SetActive(true);
        gContinueButton.Node.SetActive(false);
        gStartButton.Node.SetActive(false);
    }

    /// <summary>
    /// The confirmation shares the button's place, so it opens exactly where the player pressed.
    /// </summary>
    void PlaceStart(Vector3 place) => gStartButton.Node.LocalPosition = gStartConfirm.Node.LocalPosition = place;

    /// <summary>Puts back the start and continue buttons in place of their confirmations, while the level is open.</summary>
    void CloseConfirmations(bool always = false)
    {
        // At the top of the level nothing is put back, so the start button stays hidden. When only
        // the replays are used up it does reappear, and callers have to hide it themselves.
        if (!always && userTowerData.todayTopFloor >= TopFloorOf(Level))
            return;
        gStartButton.Node.SetActive(true);
        gStartConfirm.Node.SetActive(false);
        gContinueButton.Node.SetActive(true);
        gContinueConfirm.Node.SetActive(false);
    }

    public void StartBtnClick()
    {
        Sfx.Click();
        gContinueButton.Node.SetActive(true);
        gContinueConfirm.Node.SetActive(false);
        if (!TutorialGate.Allows(StartGate))
            return;
        // No free run is left, so this press only asks. StartBtnOKClick takes the payment and
        // launches.
        if (userTowerData.playCount < 1)
        {
            gStartButton.Node.SetActive(false);
            gStartConfirm.Node.SetActive(true);
            return;
        }
        Launch();
        ReportPlay();
        TutorialGate.Report(StartGate);
    }

    public void StartBtnOKClick()
    {
        Sfx.Click();
        CloseConfirmations(always: true);
        if (userTowerData.todayTopFloor == TopFloorOf(Level) || !TutorialGate.Allows(StartGate))
            return;
        // Payment comes first: when it fails, no request is sent and no replay is counted.
        if (!User.AddCash(-replayGold, true))
            return;
        // Sent before the increment, so the count is the index of the price just paid: 0 for the
        // first replay.
        Requests.DBSend_TowerGameReplay(e_ServerPHPType.TowerGame, ReplayCash, userTowerData.replayCount);
        userTowerData.replayCount++;
        WriteBack();
        ShowBalances();
        Launch();
        ReportPlay();
        TutorialGate.Report(StartGate);
    }

    public void ViewBtnClick()
    {
        Sfx.Click();
        if (userTowerData.adViewability)
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.TowerGame);
    }

    /// <summary>The advert was watched: it pays for one more run.</summary>
    public void ServerViewBtnCallback()
    {
        CloseConfirmations();
        gAdButton.Node.SetActive(false);
        gAdButton.Enabled = false;
        Requests.DBSend_AdReward(e_ServerPHPType.Ad, e_AdRewardType.TowerGame, 0);
        // Keeps the lobby from offering a second advert until a new record allows it.
        userTowerData.adViewability = false;
        WriteBack();
        Launch();
        ReportPlay();
    }

    /// <summary>
    /// The common start of free, paid and advert runs. The view is readied before the count-down,
    /// and the score goes back to the level's first floor, since the last run left its own there.
    /// </summary>
    void Launch()
    {
        ShowChildPopup(AllPopups);
        GetTowerView().GameReadyAction(FreeRun, 0);
        (gExitButton.Enabled, gRankButton.Enabled) = (false, false);
        SetFirstFloor();
        panelEndRewardCheck = true;
        gFloorLabel.Node.SetActive(true);
        gTouchZone.Node.SetActive(true);
        // An older count-down left running would set gamePlay too early for this run.
        countdown?.Stop();
        countdown = Run(PlayReadyGame());
    }

    /// <summary>A run is under way from its launch, through the count-down, to its end.</summary>
    bool IsRunUnderWay => gamePlay || countdown is { IsDone: false };

    /// <summary>
    /// Called for free, paid and advert runs, but not for a continue, which belongs to a run
    /// already counted.
    /// </summary>
    static void ReportPlay() => QuestManager.Instance.QuestStateChange(eMissionKind.MINIGAME_PLAY_COUNT, 0, 1);

    /// <summary>Three, two, one: the block already slides, but drops count only from then on.</summary>
    IEnumerator PlayReadyGame()
    {
        // A pop cut short in the last run may have left the label at another scale.
        gFloorLabel.Node.LocalScale = Vector3.One;
        gFloorLabel.Node.SetLocalY(gScoreLabelRotOffset[0]);
        gGuideButton.Node.SetActive(false);
        gResetGroup.SetActive(false);
        gCountdownObj.SetActive(true);
        yield return null;
        foreach (string number in new[] { "3", "2", "1" })
        {
            gCountdownLabel.Text = number;
            yield return Wait.Seconds(1);
        }
        gamePlay = true;
        gCountdownObj.SetActive(false);
    }

    public void TouchZoneClick()
    {
        if (!gamePlay || gIsTouchDelay)
            return;
        // Set before the drop is played, so a second touch within 0.3 seconds is refused at the
        // top.
        gIsTouchDelay = true;
        touchDelay?.Stop();
        touchDelay = After(TOUCH_DELAY, () => gIsTouchDelay = false);
        if (touchZoneClick)
            return;
        touchZoneClick = true;
        towerView?.PlayTouchTowerGame();
        touchZoneClick = false;
    }

    /// <summary>A new floor of the run: saved at the first landing, rewarded every twenty, ended at the top.</summary>
    public void TowerGameNowScore(int floorValue)
    {
        nowScore = floorValue + TopFloorOf(Level - 1);
        if (floorValue == FirstLanding)
            SaveTodayFloor();
        // A lower run leaves the day's best as it is. The change stays in this copy until the next
        // WriteBack, at a new reward floor or at the end of the run.
        userTowerData.todayTopFloor = Math.Max(userTowerData.todayTopFloor, nowScore);
        gFloorLabel.Text = FloorText(nowScore);
        floorPop?.Stop();
        floorPop = Run(PopFloorLabel());
        if (floorValue % TowerGameRules.RewardEvery == 0)
            ReachRewardFloor(floorValue);
        // Below the top the run goes on; at the top the panel itself ends it through the view,
        // with true for a finished level.
        if (floorValue < TOWER_TOP_FLOOR)
            return;
        var view = GetTowerView();
        view.floorOver = true;
        view.OnGameOverAction(true);
    }

    void ReachRewardFloor(int floorValue)
    {
        RewardCheck(floorValue);
        // A floor saved by an earlier run is not sent again: with 40 stored, reaching 20 or 40
        // stops here and 60 goes on.
        if (userTowerData.fieldUnitFloor >= nowScore)
            return;
        Requests.DBSend_TowerGameSaveUnitFloor(e_ServerPHPType.TowerGame, nowScore);
        userTowerData.fieldUnitFloor = nowScore;
        WriteBack();
        FieldUnitManager.Instance.ChangeTowerDirect();
        UIRewardIconCheck();
    }

    /// <summary>
    /// Plays the pop once from its start and ends at normal scale. The caller stops the previous
    /// pop first, so quick landings don't overlap.
    /// </summary>
    IEnumerator PopFloorLabel()
    {
        var label = gFloorLabel.Node;
        label.LocalScale = Vector3.One;
        gFloorPop.ResetToStart();
        gFloorPop.PlayForward();
        yield return Wait.Seconds(gFloorPop.Duration);
        gFloorPop.Enabled = false;
        label.LocalScale = Vector3.One;
    }

    void SaveTodayFloor() =>
        Requests.DBSend_TowerGameSaveTodayFloor(e_ServerPHPType.TowerGame, Level, nowScore, userTowerData.playCount);

    /// <summary>The run is over, at the top of the level or after a miss: its floor is saved and the play counted.</summary>
    public void TowerGameEnd(bool overFloor)
    {
        gamePlay = false;
        Sfx.Play(Sounds.Hammering);
        groupPopup[RunEnd].SetActive(true);
        EndPopupViewType(overFloor ? (Level == TowerGameRules.Levels ? TowerDoneKind : LevelDoneKind) : MissKind);
        gFloorLabel.Node.SetActive(false);
        gTouchZone.Node.SetActive(false);
        // Saved before the decrement, so the request carries the play count the run was started
        // with.
        SaveTodayFloor();
        // Paid and advert runs are counted as well, so the count can go from 0 to -1. Tests use "<
        // 1" and "> 0", which treat both alike.
        userTowerData.playCount--;
        WriteBack();
        // Offers the rewards reached in this run. If none waits and the day ended during the run,
        // this also raises the reset that CoResetTime held back.
        GetRewardBtnCheck();
        gGuideButton.Node.SetActive(!nowRotation);
        TutorialGate.Report(EndStep);
    }

    public void EndPopupViewType(int kind)
    {
        bool miss = kind == MissKind;
        gEndTitle.Text = kind switch
        {
            MissKind => "RESULT",
            LevelDoneKind => "TOWER REWARD",
            _ => "BUILD COMPLETE",
        };
        gEndFloorLine.Text = FloorText(nowScore);
        gEndFloorWell.SetActive(kind != LevelDoneKind);
        gCompleteButton.Node.SetActive(!miss);
        // A finished level or tower has only its OK button: the empty row of a miss's choices would stand under it.
        gEndChoices.SetActive(miss);
        // The top of the last level has nothing to say beside its floor, and an empty text would stand as a gap.
        gEndText.Node.SetActive(kind == LevelDoneKind);
        gEndPictureGroup.SetActive(kind == LevelDoneKind);
        gPlayEndButton.Node.SetActive(miss);
        // Hidden for each kind of ending; OfferContinue shows it again when a continue can be
        // bought.
        gContinueButton.Node.SetActive(false);
        if (miss)
            OfferContinue();
        else
            ShowLevelDone(kind);
    }

    void OfferContinue()
    {
        // Needs a price not yet used and at least one save step passed. At floor 17 of the level
        // with a step of 5, KeptSteps is 3; at floor 4 it is 0, and no continue is offered.
        bool canContinue = userTowerData.continuCount < userTowerData.continuCashPrice.Count && KeptSteps() != 0;
        gContinueButton.Node.SetActive(canContinue);
        if (canContinue)
        {
            continuCash = userTowerData.continuCashPrice[userTowerData.continuCount];
            gContinuePrice.Text = Numerals.Grouped(continuCash);
        }
        // Closes the lobby's replay once the last price is used. A continue of this run can still
        // be bought.
        if (userTowerData.replayCount >= userTowerData.replayGoldPrice.Count)
            floorOverType = NoReplayLeft;
    }

    void ShowLevelDone(int kind)
    {
        if (kind == LevelDoneKind)
        {
            string name = FieldUnitManager.Instance.FieldUnitNameByIndex(fieldUnitIndex) ?? "";
            gEndText.Text = $"{name}\nOpen";
            gEndPicture.SpriteName = TowerLookIcon(Level + 1);
        }
        else
            gEndText.Text = "";
        // Makes the lobby show the finished state instead of a start button, until a new record
        // sets the type again.
        floorOverType = TopReached;
    }

    /// <summary>The floor within the level that a run went to: nothing when there is no save step.</summary>
    int KeptFloor() => nowScore % TowerGameRules.FloorsPerLevel;

    /// <summary>
    /// Zero means the level keeps no floors: KeptSteps then returns 0 without dividing, and no
    /// continue is offered.
    /// </summary>
    int SaveStep => userTowerData.saveFloorStep;

    /// <summary>How many save steps of the level the run passed: none without a save step.</summary>
    int KeptSteps() => SaveStep == 0 ? 0 : KeptFloor() / SaveStep;

    public void CompleteBtnClick()
    {
        Sfx.Click();
        CloseConfirmations();
        ShowChildPopup(Lobby);
    }

    public void PlayEndBtnClick()
    {
        Sfx.Click();
        CloseConfirmations();
        if (!TutorialGate.Allows(PlayEndGate))
            return;
        gResetGroup.SetActive(!nowRotation);
        ShowChildPopup(Lobby);
        TutorialGate.Report(PlayEndGate);
    }

    /// <summary>
    /// Only swaps the button for its confirmation; ContinueOKBtnClick pays the price that
    /// OfferContinue set.
    /// </summary>
    public void ContinuBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(ContinueGate))
            return;
        gContinueButton.Node.SetActive(false);
        gContinueConfirm.Node.SetActive(true);
    }

    /// <summary>Pays for a continue, and the run goes on from the last kept floor with the play given back.</summary>
    public void ContinueOKBtnClick()
    {
        CloseConfirmations(always: true);
        Sfx.Click();
        if (userTowerData.todayTopFloor == TopFloorOf(Level) || !TutorialGate.Allows(ContinueGate))
            return;
        if (!User.AddCash(-continuCash, true))
            return;
        ShowChildPopup(AllPopups);
        // The count is sent before its increment, as for a replay, and so is the index of the
        // price paid.
        Requests.DBSend_TowerGameReplay(e_ServerPHPType.TowerGame, ContinueCash, userTowerData.continuCount);
        ShowBalances();
        userTowerData.continuCount++;
        // Balances the decrement in TowerGameEnd, so run and continue use one play together: 1
        // becomes 0 at the miss, 1 here and 0 at the next end.
        userTowerData.playCount++;
        WriteBack();
        // Whole steps only: floor 17 with a step of 5 resumes at 15. It is worked out before the
        // view starts, because landings change nowScore.
        int kept = KeptSteps() * SaveStep;
        GetTowerView().GameReadyAction(ContinuedRun, kept);
        (gExitButton.Enabled, gRankButton.Enabled) = (false, false);
        gFloorLabel.Node.SetActive(true);
        gTouchZone.Node.SetActive(true);
        countdown?.Stop();
        countdown = Run(PlayReadyGame());
        TutorialGate.Report(ContinueGate);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (TutorialGate.IsLocking)
            return;
        UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(GuideIndex, false);
    }

    public void CashStoreClick(bool gems)
    {
        Sfx.Click();
        if (TutorialGate.IsLocking)
            return;
        UiManager.Instance.Open<UIPanelStore>(e_UiPanel.Store).Open(gems ? ePackageSubType.ruby : ePackageSubType.gold);
    }

    public void AndroidBackBtnClick() => PanelExitBtnClick();

    /// <summary>
    /// Leaves without the reward warning, but PanelExit still refuses during a run or when the
    /// tutorial gate is shut.
    /// </summary>
    public void SystemCloseCall() => PanelExit();

    /// <summary>The first press with a floor reward waiting warns instead; the next leaves.</summary>
    public void PanelExitBtnClick()
    {
        if (!TutorialGate.Allows(ExitGate) || gamePlay)
            return;
        // Launch sets the flag again, so a reward still waiting after another run brings a new
        // warning.
        if (RewardCheck() > 0 && panelEndRewardCheck)
        {
            WarnOfReward();
            return;
        }
        PanelExit();
    }

    /// <summary>
    /// Borrows the notice popup and label that ShowPlayOver uses, and hides the popup after three
    /// seconds.
    /// </summary>
    void WarnOfReward()
    {
        gPlayOverLabel.Text = Lang.Text(Texts.TowerRewardWaiting);
        groupPopup[Notice].SetActive(true);
        warning?.Stop();
        warning = After(WarningSeconds, () => groupPopup[Notice].SetActive(false));
        panelEndRewardCheck = false;
    }

    public void PanelExit()
    {
        Sfx.Click();
        // Checked again here because SystemCloseCall arrives without passing PanelExitBtnClick.
        if (!TutorialGate.Allows(ExitGate) || gamePlay)
            return;
        CloseConfirmations();
        FieldUnitManager.Instance.ShowGameTowerUnitIcon(User.userTowerGameData.playCount > 0);
        UIMain.Existing?.UiPanelAlpha(1, false);
        UiManager.Instance.UiHudActive(true, "");
        towerView.OrNull()?.Node.Destroy();
        // Cleared so that GetTowerView builds a new view at the next opening.
        towerView = null;
        Sfx.Play(Sounds.TownMusic);
        // Ends the count-downs and timers, which would otherwise go on changing a closed panel.
        StopRoutines();
        followsBalances = false;
        UiManager.Instance.CloseUiPanelGameObj(Node);
        TutorialGate.Report(ExitGate);
    }

    /// <summary>Counts down to the day's reset, which fills the screen with the new day's record when nothing is due.</summary>
    public void CalculateResetTime()
    {
        // The lobby calls this at each return, and two countdowns would both write the label and
        // raise the reset.
        resetCountdown?.Stop();
        resetCountdown = Run(CoResetTime());
    }

    IEnumerator CoResetTime()
    {
        gResetGroup.SetActive(!nowRotation);
        while (true)
        {
            // Read from the clock each frame instead of counted down, so a slow frame causes no
            // drift.
            gGameResetTime = GameTimeManager.Instance.RemainSeccondFromSystemDateTime(userTowerData.gameResetTime);
            gResetLabel.Text = GameUtilManager.Instance.IntSecondToTimeString(Math.Max(0, gGameResetTime));
            if (gGameResetTime <= 0)
                break;
            yield return null;
        }
        gIsCanReset = true;
        // During a run or with a reward due the reset waits; GetRewardBtnCheck raises it once the
        // run is over and nothing is left to collect.
        if (!gamePlay && RewardCheck() == 0)
            gIsResetTime = true;
    }

    protected override void OnUpdate()
    {
        if (followsBalances)
            ShowBalances();
        if (!gIsResetTime)
            return;
        // Cleared before the request, so one raised flag sends one request and not one per frame.
        gIsResetTime = false;
        StartUIPanelTowerGame();
        // The counts of the record belong to the day that has ended: the reply brings the new day's and fills the screen.
        Requests.DBSend_GetUserTowerGameData(e_ServerPHPType.TowerGame, DBSendManager.eTowerInfoUse.OpenScreen);
    }

    void ShowBalances()
    {
        gGoldLabel.Text = Numerals.Grouped(User.GetGold);
        gCashLabel.Text = Numerals.Grouped(User.GetCash);
    }

    /// <summary>
    /// The one place that stores the edited record back in UserDataManager; call it after a group
    /// of changes.
    /// </summary>
    void WriteBack() => User.userTowerGameData = userTowerData;

    /// <summary>A floor of the tower as the language writes it: "22F", "22층", "22階", "22.ª", "22樓".</summary>
    public static string FloorText(int floor) => Lang.Text(Texts.TowerFloor, floor);
}
