namespace Mewbury.Client.Adventure;

/// <summary>
/// A dungeon stage that stands on the town map: the town's own cats, in their costumes, fight monsters among the
/// buildings while the stage plays. A floating panel over the zone shows its state and takes its touches; a won fight
/// leaves a treasure box on the spot. It uses the first slot of its board, and keeps no clock of its own.
/// </summary>
public sealed partial class QzFieldCombatScript : Component
{
    const int Unshown = -1;
    const int PlayNone = 0;
    const int PlayReady = 1;
    const int PlayPlaying = 2;
    const int PlayWon = 3;
    const int PlayLost = 4;
    const int PlayAccident = 5;
    const int PlayAnswered = 6;
    const int ReadyType = 0;
    const int WonType = 1;
    const int LostType = 2;
    const float ClickDelaySeconds = 0.2f;
    const float AnswerSeconds = 1.5f;
    const int FloatingTextDepth = 2000;
    const float GuideZ = -3000;
    const int UserGuideAfterLoss = 12;
    const int SeasonStageType = 16;
    const float BoxTurn = 90;
    const string DefaultTutorialKey = "DungeonStageCombat";
    const string PopupOkKey = "PopupOk";

    public int boardIndex;
    public int stageIndex;
    public int slotIndex;
    public int event_type;
    public int eventIndex;
    public Node? cashPopup;

    /// <summary>The play type shown: -1 until the first update and while the start of play is presented.</summary>
    public int stageNowPlayType = Unshown;
    public bool accidentAction;
    public int accidentsIndex = -1;
    public bool startAni;
    public bool stageDelay;
    public int remainderTime;
    public int delayTime;
    public s_UserDungeonStageData userStageData = new();
    public s_DungeonStageData stageData;
    public s_DungeonStageTypeData stageTypeData;
    public Node? rewardBoxPrefab;
    public Template? hudPrefab;
    public Node? hudPrefabObj;
    public bool clickCheck;

    Node? rewardBoxTransform;

    static DungeonManager Dungeons => DungeonManager.Instance;

    s_DungeonBoardData BoardRow => Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);

    DGStageTimeScript Timer => Dungeons.GetStageTimeDataList(boardIndex, slotIndex);

    FieldCombatHud? Hud => hudPrefabObj.OrNull()?.Get<FieldCombatHud>();

    /// <summary>Where the reward box stands, read once.</summary>
    public Node RewardBoxTransform => rewardBoxTransform ??= rewardBoxPosition;

    public Template GetHudPrefab() => hudPrefab ??= Templates.At(FieldCombatHud.Path);

    /// <summary>Loaded at each use: a won fight is rare enough.</summary>
    static Template GetBoxAniPanel() => Templates.At(FieldCombatRewardBox.Path);

    /// <summary>Binds the zone to its board and shows its panel, made the first time.</summary>
    public void StartQz_DGStagePrefab(int _boardIndex, int _slotIndex, int _event_type, int _eventIndex)
    {
        (boardIndex, slotIndex, event_type, eventIndex) = (_boardIndex, _slotIndex, _event_type, _eventIndex);
        if (!hudPrefabObj.Exists())
        {
            hudPrefabObj = UiManager.Instance.AddFieldHud(e_FieldBalloonGroup.DungeonHUD, GetHudPrefab());
            hudPrefabObj.Require<QzUIFollowTarget>().target = uiHudPosition;
        }
        hudPrefabObj!.SetActive(true);
        Hud?.SetQzFieldCombatScript(this);
    }

    /// <summary>Reads the slot again, rebuilds the fight and shows its state.</summary>
    public void StageUpdate()
    {
        (clickCheck, stageDelay) = (false, false);
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, slotIndex);
        if (record.stageIndex == 0)
            return;
        (userStageData, stageIndex) = (record, record.stageIndex);
        stageData = Dungeons.GetDungeonStageDataByStageIndex(stageIndex);
        stageTypeData = Dungeons.GetStageTypeData(StageTypeIndex());
        foreach (var group in new[] { monsterGroup, subModelGroup, subCharGroup, subEffGroup })
            StageModels.Empty(group);
        MakeHero();
        MakeMonster();
        MakeSubObj();
        MakeCharObj();
        stageNowPlayType = PlayTypeOfSlot();
        StageAniPlayByType();
        Run(EnableOnclick());
        startAni = false;
    }

    /// <summary>The party has been sent in: the fight is set for its start, which the start animation covers.</summary>
    public Qz_VoidDelegate StageStartMove()
    {
        StageModels.Empty(monsterGroup);
        stageNowPlayType = Unshown;
        StageAniPlayByType();
        startAni = true;
        userStageData = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, slotIndex);
        MakeHero();
        MakeMonster();
        StandAtStart();
        return CharMoveEnd;
    }

    public void AccidentPlayUpdate(int accidentIndex, bool value)
    {
        (accidentAction, accidentsIndex) = (value, accidentIndex);
        stageNowPlayType = value && accidentIndex != -1 ? PlayAccident : PlayPlaying;
        StageAniPlayByType();
    }

    /// <summary>
    /// After the play or the delay ends: outside the tutorial a gem popup still open is closed, so that no payment is
    /// offered for an ended stage; in the tutorial the step moves on once the popup is gone.
    /// </summary>
    public void CashPopupCheck()
    {
        if (TutorialManager.Instance.TutorialState)
        {
            if (!cashPopup.Exists() || !cashPopup!.IsActive)
                TutorialManager.Instance.TutorialNextStepTimeJumpto(gTutorialKind);
            return;
        }
        if (cashPopup.OrNull()?.Get<UIPanelQzCashPopupScript>() is { Node.IsActive: true } popup)
            popup.ExitBtnClick(true);
        cashPopup = null;
    }

    /// <summary>The panel's touch area, which the tutorial may hold back.</summary>
    public void OnClickFieldCombatZone(Node touched)
    {
        string key = eventIndex.ToString();
        if (!TutorialManager.Instance.TutorialPassByValue(key))
            return;
        OnClickFieldCombatZone();
        TutorialManager.Instance.TutorialNextStep(key);
    }

    /// <summary>A touch on the zone acts by its state.</summary>
    public void OnClickFieldCombatZone()
    {
        Dungeons.IsStart_FieldReward = false;
        if (startAni)
            return;
        QzSoundManager.Instance.StartSound(Sounds.Click, 1);
        if (stageDelay)
        {
            DelayTimeReset();
            return;
        }
        if (!clickCheck)
            return;
        switch (stageNowPlayType)
        {
            case PlayReady:
                OpenEntry();
                break;
            case PlayPlaying:
                Hud?.CashCompleteObjActive(BoardRow.dungeonName ?? "", remainderTime, true);
                break;
            case PlayWon:
                OpenBox();
                break;
            case PlayLost:
                CollectLost();
                break;
            case PlayAccident when accidentAction:
                AnswerAccident();
                break;
        }
    }

    /// <summary>Opens the gem popup of the finish now; the stage ends only when the server has answered.</summary>
    public void CompleteBtnClick()
    {
        var popup = StageActions.OfferFinishNow(
            BoardRow,
            BoardRow.dungeonIndex,
            stageData,
            stageTypeData,
            remainderTime,
            CashPopupDungeonStageCallBack
        );
        cashPopup = popup.Node;
        popup.CancelBtnClickCallback = CashPopupCloseCallBack;
        if (Hud is { } hud)
            hud.cashByRemainderDelegate = popup.CashByRemainderTimeSet;
    }

    public void CashPopupDungeonStageCallBack(object? _)
    {
        (accidentAction, cashPopup) = (false, null);
        StageActions.ReportSpend(boardIndex, remainderTime);
        StageActions.SendFinishNow(boardIndex, slotIndex, 0, Node, nameof(GetInstantdoneStageCallBack));
    }

    /// <summary>The server has taken the gems: the stage is won.</summary>
    public void GetInstantdoneStageCallBack()
    {
        StageActions.BookWon(boardIndex, slotIndex);
        TutorialManager.Instance.TutorialNextStep(PopupOkKey);
    }

    public void CashPopupCloseCallBack(object? _) => cashPopup = null;

    /// <summary>A coupon finishes the stage at once; the reply takes the coupon.</summary>
    public void CouponBtnClickCallback(eCouponItem coupon)
    {
        accidentAction = false;
        StageActions.SendFinishNow(boardIndex, slotIndex, (int)coupon);
        StageActions.BookWon(boardIndex, slotIndex);
    }

    public void DelayTimeReset() =>
        StageActions.OfferDelayEnd(
            BoardRow,
            BoardRow.dungeonIndex,
            stageData,
            stageTypeData,
            delayTime,
            DelayTimeResetCallBack
        );

    public void DelayTimeResetCallBack(object? _) => StageActions.EndDelayNow(boardIndex, slotIndex);

    /// <summary>An answered accident's reward: bonus time floats as a text, anything else flies to its counter.</summary>
    public void ServerAccidentCallBack(s_RewardItemData _tempItem)
    {
        if (_tempItem.reward_kind == e_RewardType.BonusTime)
            UiManager.Instance.UiTextHud(
                Node,
                Lang.Text(Texts.DungeonBonusTime, _tempItem.reward_amount),
                Color.White,
                FloatingTextDepth
            );
        else
            StageActions.DropToCounter(Node, _tempItem);
        clickCheck = true;
    }

    public void DropItemMoveEnd() => UserDataManager.Instance.UiUpdate(false);

    public void PlayTimeUpdateCall(int _remainderTime)
    {
        remainderTime = _remainderTime;
        int whole =
            stageData.stageTypeIndex == SeasonStageType
                ? SeasonEventManager.Instance.EventDungeonStageTime
                : stageData.stageTime;
        Hud?.UpdateTimeProgerss(whole == 0 ? 0 : _remainderTime / (float)whole, _remainderTime);
    }

    public void PlayDelayTimeUpdateCall(int _remainderTime)
    {
        delayTime = _remainderTime;
        int whole = stageData.stageDelayTime;
        Hud?.UpdateDelayTime(whole == 0 ? 0 : _remainderTime / (float)whole, _remainderTime);
    }

    /// <summary>The season's zone takes its stage type from the running season event.</summary>
    int StageTypeIndex() =>
        BoardRow.IsSeasonEventBoard()
            ? SeasonEventManager.Instance.GetCurrentSeasonEventUnitInfo().stageTypeIndex
            : stageData.stageTypeIndex;

    /// <summary>The play type of the slot's state; the scene's animations and the timer's callbacks follow it.</summary>
    int PlayTypeOfSlot()
    {
        var timer = Timer;
        if (userStageData.IsDelayed)
        {
            (stageDelay, delayTime) = (true, (int)userStageData.stageDelayTime);
            timer.PlayDelayTimeUpdateCal = PlayDelayTimeUpdateCall;
            return PlayNone;
        }
        accidentAction = timer.accidentPlay;
        if (userStageData.IsPlaying)
        {
            PlayScene(true);
            timer.PlayTimeUpdateCall = PlayTimeUpdateCall;
            if (!accidentAction)
                return PlayPlaying;
            accidentsIndex = timer.accidentIndex;
            return PlayAccident;
        }
        return userStageData.stageType switch
        {
            ReadyType => Ready(),
            LostType => Lost(),
            WonType => Won(),
            _ => stageNowPlayType,
        };
    }

    int Ready()
    {
        PlayScene(false);
        return PlayReady;
    }

    int Lost()
    {
        TutorialManager.Instance.TutorialNextStepTimeJumpto(gTutorialKind);
        return PlayLost;
    }

    /// <summary>The box stands on its spot, turned to face the town, with the values that it will pay.</summary>
    int Won()
    {
        PlayScene(true);
        rewardBoxPrefab.OrNull()?.Destroy();
        RewardBoxTransform.DestroyChildren();
        var box = GetBoxAniPanel().Instantiate(RewardBoxTransform).Require<FieldCombatRewardBox>();
        rewardBoxPrefab = box.Node;
        box.Node.LocalEuler = new Vector3(0, BoxTurn, 0);
        userStageData.rewardRateList.Clear();
        userStageData.rewardRateList.AddRange(
            Dungeons.GetRewardRateList(userStageData, stageTypeData, boardIndex, event_type)
        );
        box.StartRewardBoxAni(Node, boardIndex, userStageData);
        TutorialManager.Instance.TutorialNextStepTimeJumpto(gTutorialKind);
        return PlayWon;
    }

    /// <summary>The scene's animations run while the stage plays or its reward waits, and rest on their first frame otherwise.</summary>
    void PlayScene(bool running)
    {
        foreach (var clips in gFieldAnimationList.Where(clips => clips.Exists()))
        {
            clips.Play();
            clips.Rewind();
            if (running || clips.Current?.Name is not { } clip)
                continue;
            clips.Sample(clip, 0);
            clips.Stop();
        }
    }

    IEnumerator EnableOnclick()
    {
        yield return Wait.Seconds(ClickDelaySeconds);
        clickCheck = true;
    }

    void CharMoveEnd() => StageUpdate();

    void OpenEntry()
    {
        if (Dungeons.GetDungeonIntoCount(boardIndex) < 1)
            UiManager.Instance.UiTextHud(Node, Lang.Text(Texts.DungeonNoEntriesLeft), Color.White, FloatingTextDepth);
        Dungeons.DungeonStartUIStart(boardIndex, slotIndex, 0, event_type);
    }

    /// <summary>A box not made yet means the reward was never drawn: the server is asked for it instead.</summary>
    void OpenBox()
    {
        if (rewardBoxPrefab.OrNull()?.Get<FieldCombatRewardBox>() is not { } box)
        {
            DBSendManager.Instance.DBSend_GetRewardStageData(
                e_ServerPHPType.Dungeon,
                boardIndex,
                slotIndex,
                1,
                0,
                true
            );
            return;
        }
        Dungeons.IsStart_FieldReward = true;
        box.BoxClick();
        box.OkBtnClickCallback = () => clickCheck = true;
    }

    void CollectLost()
    {
        Dungeons.DungeonEndUIStart(boardIndex, slotIndex, 0);
        UiManager
            .Instance.Open<UIUserGuidePopup>(e_UiPanel.UserGuide, GuideZ)
            .UIUserGuidePopupStart(UserGuideAfterLoss, 0, 0);
    }

    void AnswerAccident()
    {
        (clickCheck, accidentAction) = (false, false);
        StageActions.AnswerAccident(
            boardIndex,
            stageIndex,
            slotIndex,
            accidentsIndex,
            Node,
            nameof(ServerAccidentCallBack)
        );
        FieldInputManager.Instance.camMode = e_CameraMode.MOVE_TO_TARGET;
        FieldInputManager.Instance.Clean_SelectObject(false);
        Run(AccActionAniEnd());
    }

    /// <summary>
    /// The party deals with the accident for a moment, then fights on. A fight carries its outcome from its start, so
    /// a won one shows its box only once its timer has ended; a stage update in the meantime has shown what is newer.
    /// </summary>
    IEnumerator AccActionAniEnd()
    {
        Timer.AccidentActionEnd(false);
        stageNowPlayType = PlayAnswered;
        StageAniPlayByType();
        yield return Wait.Seconds(AnswerSeconds);
        if (stageNowPlayType != PlayAnswered)
            yield break;
        stageNowPlayType = userStageData.stageType == WonType && !FightGoesOn() ? PlayWon : PlayPlaying;
        StageAniPlayByType();
    }

    bool FightGoesOn() => Timer is { timeUpdate: true, stageEndTime: > 0 };
}
