namespace Mewbury.Client.Adventure;

/// <summary>
/// The stage of one slot on the main board: its diorama, the party, its info panel and its shortcut. It keeps no
/// clock: the board refreshes it, and the slot's timer calls it with the seconds left. The stages of the other boards
/// are this one with a few steps of their own.
/// </summary>
public partial class QzDGStagePrefabNew : Component
{
    protected const int ReadyType = 0;
    protected const int WonType = 1;
    protected const int LostType = 2;
    protected const int PlayingType = 3;
    protected const int PlayNone = 0;
    protected const int PlayReady = 1;
    protected const int PlayPlaying = 2;
    protected const int PlayWon = 3;
    protected const int PlayLost = 4;
    protected const int PlayAccident = 5;
    protected const int PlayAnswered = 6;
    const int DelayMark = 7;
    protected const int BossConcept = 1;
    protected const int UserGuideAfterLoss = 12;
    const float ClickDelaySeconds = 0.2f;
    const float AnswerSeconds = 1.5f;
    protected const float GuideZ = -3000;
    const float BoxScale = 0.8f;
    const float AlarmNearDistance = 3.5f;
    const float AlarmFarDistance = 4f;
    protected const int FloatingTextDepth = 2000;
    const int MainInfoScale = 1;
    const int MainTutorialKind = 0;
    const int MainGuideCaller = 1;
    const string GaugeKey = "DungeonStageGaugeClick";

    public int boardIndex;
    public int stageIndex;
    public int slotIndex;
    public int stageType;
    public Node? stageShotcut;
    public bool accidentAction;
    public Node? stageModel;
    public int stageNowPlayType = -1;
    public int accidentsIndex = -1;
    public bool startAni;
    public bool prefabSetting;
    public bool stageDelay;
    public int remainderTime;
    public int delayTime;
    public s_UserDungeonStageData userStageData = new();
    public s_DungeonStageData stageData;
    public s_DungeonStageTypeData stageTypeData;
    public Node? rewardBoxAniPanel;
    public bool clickCheck;
    public UIPanelDungeonBordMainScript? mainPanelScript;

    protected static DungeonManager Dungeons => DungeonManager.Instance;

    DgBoardStageShotcutScript? Shortcut => stageShotcut.OrNull()?.Get<DgBoardStageShotcutScript>();

    protected DGStageTimeScript Timer => Dungeons.GetStageTimeDataList(boardIndex, userStageData.slotIndex);

    protected bool IsCentred => Node.GetInParents<CenterOnChild>() is not { } centring || centring.Centered == Node;

    /// <summary>Set-up for one slot: its info panel and the model of an empty slot.</summary>
    public void StartQz_DGStagePrefab(int _boardIndex, int _slotIndex)
    {
        (stageIndex, slotIndex, boardIndex) = (userStageData.stageIndex, _slotIndex, _boardIndex);
        MakeInfoPanel();
        var board = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        infoPrefab.SetLevelCutLabel(
            board.dungeonSlotText?.ElementAtOrDefault(slotIndex) ?? Lang.Text(Texts.DungeonSlotLocked)
        );
        infoPrefab.SetDgStageInfoType(QzDGStageInfoPrefab.LevelCut, boardIndex, default, false);
        ReplaceMainModel(Dungeons.GetStageOffModelPrefab(board.stageOff ?? ""));
        titleLabel.Text = Lang.Text(Texts.DungeonSlotEmpty);
    }

    /// <summary>The info panel is made once, and its finish-now and coupon buttons lead to the stage.</summary>
    protected void MakeInfoPanel()
    {
        if (!infoPrefab.Exists())
        {
            infoPrefab = Dungeons.GetDgInfoPrefab().Instantiate(infoPrefabParent).Require<QzDGStageInfoPrefab>();
            infoPrefab.StartDgStageInfoPrefab(InfoScaleType);
        }
        infoPrefab.CompleteBtnCallback = CompleteBtnClick;
        infoPrefab.CouponBtnCallback = CouponBtnClickCallback;
    }

    public void StageUpdate(Node? _boardShotcut)
    {
        stageShotcut = _boardShotcut;
        StageUpdate();
    }

    /// <summary>Reads the slot again and shows its state.</summary>
    public void StageUpdate()
    {
        infoPrefab.SetInfoPrefabPanelDepth((Node.Parent?.GetInParents<Panel>()?.Depth ?? 0) + 1);
        (clickCheck, stageDelay) = (false, false);
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, slotIndex);
        RefreshStarts();
        if (record.stageIndex == 0)
            return;
        if (record.stageIndex != userStageData.stageIndex || record.slotIndex != userStageData.slotIndex)
            prefabSetting = false;
        (userStageData, stageIndex) = (record, record.stageIndex);
        stageData = Dungeons.GetDungeonStageDataByStageIndex(stageIndex);
        titleLabel.Text = stageData.stageTitle ?? "";
        if (!prefabSetting)
            BuildStage();
        Shortcut?.StageShotcutSet(userStageData);
        Shortcut?.ShotcutTypeUpdate(0);
        StageAniPlayByType(PlayTypeOfSlot());
        if (stageDelay)
            Shortcut?.ShotcutTypeUpdate(DelayMark);
        Run(EnableOnclick());
        startAni = false;
    }

    /// <summary>The party walks onto the stage once the entry has filled it in.</summary>
    public void StageStartMove()
    {
        StageModels.Empty(monsterGroup);
        Shortcut?.ShotcutTypeUpdate(0);
        startAni = true;
        userStageData = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, slotIndex);
        MakeHero();
        StageModels.MakeMonsters(monsterGroup, stageTypeData.stageMonsterPositionDataList);
        StageMoves.WalkOn(this, heroGroup, monsterGroup, stageTypeData, CharMoveEnd);
        KeepDrawn(heroGroup, monsterGroup);
    }

    public void FoceOnClickCenterOn() => Node.GetInParents<CenterOnChild>()?.CenterOn(Node);

    /// <summary>The ready button.</summary>
    public void StageClick(Node _go)
    {
        if (!BeginTouch())
            return;
        if (stageDelay)
            DelayTimeReset();
        else if (clickCheck)
        {
            StateTouchStarts();
            OpenEntry();
        }
    }

    /// <summary>A touch on the stage itself: the centred stage reacts by its state.</summary>
    public void OnClickStage()
    {
        if (!BeginTouch())
            return;
        if (stageDelay)
            DelayTimeReset();
        else if (clickCheck)
        {
            StateTouchStarts();
            TouchByState();
        }
    }

    public void DelayTimeReset() =>
        StageActions.OfferDelayEnd(BoardRow, boardIndex, stageData, stageTypeData, delayTime, DelayTimeResetCallBack);

    public void AccidentPlayUpdate(int _accidentIndex, bool _value)
    {
        infoPrefab.EnableCompleteGroup(false);
        bool open = _value && _accidentIndex != -1;
        AccidentSounds(open);
        (accidentAction, accidentsIndex) = (open, open ? _accidentIndex : -1);
        infoPrefab.SetDgStageInfoType(
            open ? QzDGStageInfoPrefab.PlayWithAccident : QzDGStageInfoPrefab.Play,
            boardIndex,
            stageData,
            false
        );
        StageAniPlayByType(open ? PlayAccident : PlayPlaying);
    }

    /// <summary>The reward of an answered accident: bonus time floats as a text, anything else flies to its counter.</summary>
    public void ServerAccidentCallBack(s_RewardItemData _tempItem)
    {
        if (_tempItem.reward_kind == e_RewardType.BonusTime)
            UiManager.Instance.UiDungeontHud(
                Node.Position,
                Lang.Text(Texts.DungeonBonusTime, _tempItem.reward_amount),
                Color.White,
                Color.Black,
                FloatingTextDepth
            );
        else
            StageActions.DropToCounter(Node, _tempItem);
        clickCheck = true;
    }

    public void ActiveMonster() => StageAniPlayByType(PlayReady);

    public void PlayTimeUpdateCall(int _remainderTime)
    {
        remainderTime = _remainderTime;
        int whole = stageData.stageTime;
        float share = whole == 0 ? 0 : Math.Max(0, (whole - _remainderTime) / (float)whole);
        infoPrefab.PlayTimeLabelUpdate(
            GameUtilManager.Instance.IntSecondToTimeString(Math.Max(0, _remainderTime)),
            share
        );
        PlayTimeShown(_remainderTime);
    }

    public void PlayDelayTimeUpdateCall(int _remainderTime)
    {
        delayTime = _remainderTime;
        int whole = stageData.stageDelayTime;
        float share = whole == 0 ? 0 : Math.Max(0, _remainderTime / (float)whole);
        infoPrefab.DelayTimeLabelUpdate(
            GameUtilManager.Instance.IntSecondToTimeString(Math.Max(0, _remainderTime)),
            share
        );
        Shortcut?.ShotcutTimeUpdate(GameUtilManager.Instance.IntSecondToTimeString(Math.Max(0, _remainderTime)));
    }

    protected override void OnDestroyed()
    {
        if (DungeonManager.Existing is not { } dungeons)
            return;
        var timer = dungeons.GetStageTimeDataList(boardIndex, userStageData.slotIndex);
        (timer.PlayTimeUpdateCall, timer.PlayDelayTimeUpdateCal) = (null, null);
    }

    /// <summary>The scale type of the info panel: 1 on the main board.</summary>
    protected virtual int InfoScaleType => MainInfoScale;

    /// <summary>The dungeon kind of the tutorial's step jump when a stage ends.</summary>
    protected virtual int TutorialKind => MainTutorialKind;

    /// <summary>The calling screen that the user guide after a lost stage is told.</summary>
    protected virtual int GuideCaller => MainGuideCaller;

    /// <summary>The reward box of a won stage: its place on the stage, when it has one, and its scale.</summary>
    protected virtual Vector3? BoxPosition => null;

    protected virtual float RewardBoxScale => BoxScale;

    /// <summary>Whether the finish-now group follows the tutorial: it opens only when the tutorial lets it.</summary>
    protected virtual bool FinishNowFollowsTutorial => false;

    /// <summary>The play label and gauge are set before the state is known; otherwise only for a stage that plays.</summary>
    protected virtual bool ShowsPlayInfoFirst => true;

    /// <summary>The requirement that the entry screen is opened with.</summary>
    protected virtual int EntryRequirement => userStageData.requireIndex;

    /// <summary>The first step of every refresh, for an empty slot too.</summary>
    protected virtual void RefreshStarts() { }

    /// <summary>A won stage has been given its box.</summary>
    protected virtual void BoxShown(StageRewardBoxAniScript box) { }

    /// <summary>
    /// The centred stage plays the alarm of its accident, and the music otherwise; the stage's own alarm ends with its
    /// accident.
    /// </summary>
    protected virtual void FollowSounds(int playType)
    {
        if (playType != PlayAccident)
            QzSoundManager.Instance.StopObjSound(Node);
        if (IsCentred)
            StageSounds.Follow(playType == PlayAccident, stageData.stageConceptType == BossConcept);
    }

    protected virtual void AccidentSounds(bool open) { }

    /// <summary>An accident found running rings from the stage itself, heard only close by.</summary>
    protected virtual void RunningAccidentSound() =>
        QzSoundManager.Instance.StartObjSound(Node, Sounds.DungeonAccident, AlarmNearDistance, AlarmFarDistance);

    /// <summary>An answered accident has started to end.</summary>
    protected virtual void AccidentAnswered() { }

    /// <summary>How a sub-model moves in a play type; the main board's stand still.</summary>
    protected virtual Action<Node, s_ObjPositionData, int>? AnimateSubModel(int column) => null;

    /// <summary>The models of the groups once posed; the main board's need nothing more.</summary>
    protected virtual void KeepDrawn(params Node[] groups) { }

    /// <summary>Shows the backdrop of a stage: the main board's is a model.</summary>
    protected virtual void ShowBackdrop(string name) => ReplaceMainModel(Dungeons.GetStageModelPrefab(name));

    /// <summary>The first step of a touch that the stage takes: the main board closes the other stages' groups.</summary>
    protected virtual void TouchStarts() => mainPanelScript?.HideToolTip(Node);

    /// <summary>The step before a touch acts on the stage's state, once the stage takes touches.</summary>
    protected virtual void StateTouchStarts() { }

    /// <summary>A lost stage is closed at once, and the guide explains what went wrong.</summary>
    protected virtual void CollectLost()
    {
        Dungeons.DungeonEndUIStart(boardIndex, slotIndex, 0);
        clickCheck = false;
        UiManager
            .Instance.Open<UIUserGuidePopup>(e_UiPanel.UserGuide, GuideZ)
            .UIUserGuidePopupStart(UserGuideAfterLoss, 0, GuideCaller);
    }

    /// <summary>The gem popup of the finish now is open.</summary>
    protected virtual void FinishPopupOpened(UIPanelQzCashPopupScript popup) { }

    /// <summary>The play's time and gauge have been shown.</summary>
    protected virtual void PlayTimeShown(int remainderTime) { }

    /// <summary>Touches are taken a little after each refresh.</summary>
    protected virtual IEnumerator EnableOnclick()
    {
        yield return Wait.Seconds(ClickDelaySeconds);
        clickCheck = true;
    }

    protected s_DungeonBoardData BoardRow => Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);

    /// <summary>The play type of the slot's state; the info panel and the timer's callbacks follow it.</summary>
    int PlayTypeOfSlot()
    {
        var timer = Timer;
        if (userStageData.IsDelayed)
        {
            (stageDelay, delayTime) = (true, (int)userStageData.stageDelayTime);
            infoPrefab.SetDgStageInfoType(QzDGStageInfoPrefab.Delay, boardIndex, stageData, false);
            infoPrefab.DelayTimeLabelUpdate("00:00:00", 0);
            timer.PlayDelayTimeUpdateCal = PlayDelayTimeUpdateCall;
            return PlayNone;
        }
        if (ShowsPlayInfoFirst)
            ShowPlayInfo();
        accidentAction = timer.accidentPlay;
        if (userStageData.IsPlaying)
            return PlayingPlayType(timer);
        stageType = userStageData.stageType;
        return stageType switch
        {
            LostType => Lost(),
            WonType => Won(),
            ReadyType => Ready(),
            _ => PlayNone,
        };
    }

    void ShowPlayInfo()
    {
        infoPrefab.SetDgStageInfoType(QzDGStageInfoPrefab.Play, boardIndex, stageData, false);
        infoPrefab.PlayTimeLabelUpdate("00:00:00", 0);
    }

    int PlayingPlayType(DGStageTimeScript timer)
    {
        if (!ShowsPlayInfoFirst)
            ShowPlayInfo();
        stageType = PlayingType;
        timer.PlayTimeUpdateCall = PlayTimeUpdateCall;
        if (!accidentAction)
            return PlayPlaying;
        RunningAccidentSound();
        accidentsIndex = timer.accidentIndex;
        infoPrefab.SetDgStageInfoType(QzDGStageInfoPrefab.PlayWithAccident, boardIndex, stageData, false);
        return PlayAccident;
    }

    int Lost()
    {
        infoPrefab.SetDgStageInfoType(QzDGStageInfoPrefab.Fail, boardIndex, stageData, false);
        TutorialManager.Instance.TutorialNextStepTimeJumpto(TutorialKind);
        return PlayLost;
    }

    /// <summary>The boxes' values are drawn now and kept with the slot, and the box takes over the stage.</summary>
    int Won()
    {
        infoPrefab.SetDgStageInfoType(QzDGStageInfoPrefab.Hidden, boardIndex, stageData, false);
        rewardBoxAniPanel.OrNull()?.Destroy();
        userStageData.rewardRateList.Clear();
        userStageData.rewardRateList.AddRange(Dungeons.GetRewardRateList(userStageData, stageTypeData, boardIndex, 0));
        var box = GetBoxAniPanel().Instantiate(Node).Require<StageRewardBoxAniScript>();
        rewardBoxAniPanel = box.Node;
        box.StartRewardBoxAni(Node, boardIndex, userStageData, new Vector3(RewardBoxScale), userStageData.slotIndex);
        if (BoxPosition is { } place)
            box.Node.LocalPosition = place;
        BoxShown(box);
        TutorialManager.Instance.TutorialNextStepTimeJumpto(TutorialKind);
        return PlayWon;
    }

    int Ready()
    {
        infoPrefab.ReadyBtnCallback = StageClick;
        infoPrefab.SetDgStageInfoType(
            QzDGStageInfoPrefab.Ready,
            boardIndex,
            stageData,
            userStageData.requireIndex != 0
        );
        return PlayReady;
    }

    void BuildStage()
    {
        stageTypeData = Dungeons.GetStageTypeData(stageData.stageTypeIndex);
        ShowBackdrop(stageTypeData.stageMainPrefab ?? "");
        foreach (var group in new[] { monsterGroup, subModelGroup, subCharGroup, subEffGroup })
            StageModels.Empty(group);
        MakeObj();
        prefabSetting = true;
    }

    /// <summary>Loaded at every call: a won stage is rare enough.</summary>
    protected static Template GetBoxAniPanel() => Templates.At(StageRewardBoxAniScript.Path);

    protected void ReplaceMainModel(Template? model)
    {
        stageModel.OrNull()?.Destroy();
        stageModel = model?.Instantiate(mainModelGroup);
        stageModel?.SetTreeLayer(Layers.UI);
    }

    void MakeObj()
    {
        MakeHero();
        StageModels.MakeMonsters(monsterGroup, stageTypeData.stageMonsterPositionDataList);
        StageModels.MakeSubModels(subModelGroup, stageTypeData.stageSubPrefabList);
        MakeCharObj();
    }

    void MakeCharObj() => StageModels.MakeSideCharacters(subCharGroup, stageTypeData.stageSubCharPrefabList);

    /// <summary>The party's cats, each turned as its place says; a cat without a model is left out.</summary>
    void MakeHero()
    {
        StageModels.Empty(heroGroup);
        var places = stageTypeData.stageCharPositionDataList ?? [];
        for (int position = 0; position < userStageData.heroIndexList.Count; position++)
        {
            int hero = userStageData.heroIndexList[position];
            if (
                GameDataManager.Instance.GetCharacterPrefabByUserCharIndex(hero)?.Instantiate(heroGroup)
                is not { } model
            )
                continue;
            model.InOwnCoat(UserDataManager.Instance.GetUserHeroDataByUserIndex(hero).heroIndex);
            model.SetTreeLayer(Layers.UI);
            StageModels.Turn(model, places.ElementAtOrDefault(position).angleList?.FirstOrDefault() ?? 0);
            model.SetActive(false);
        }
    }

    protected void StageAniPlayByType(int _playType)
    {
        stageNowPlayType = _playType;
        Shortcut?.ShotcutTypeUpdate(_playType);
        if (_playType != PlayNone || StopsSoundsWhenResting)
            FollowSounds(_playType);
        if (_playType == PlayNone)
            return;
        var column = _playType - 1;
        StageModels.Pose(
            heroGroup,
            stageTypeData.stageCharPositionDataList,
            column,
            (model, place, k) => AnimateHero(model, place, k, column)
        );
        StageModels.Pose(
            monsterGroup,
            stageTypeData.stageMonsterPositionDataList,
            column,
            StageModels.AnimateMonster(column, heroGroup)
        );
        StageModels.Pose(subModelGroup, stageTypeData.stageSubPrefabList, column, AnimateSubModel(column));
        StageModels.Pose(
            subCharGroup,
            stageTypeData.stageSubCharPrefabList,
            column,
            StageModels.AnimateSideCharacter(column)
        );
        StageModels.ShowEffect(subEffGroup, stageTypeData.stageEffect, column);
        KeepDrawn(heroGroup, monsterGroup, subModelGroup, subCharGroup);
    }

    /// <summary>Whether the sounds follow a stage at rest too.</summary>
    protected virtual bool StopsSoundsWhenResting => false;

    void AnimateHero(Node model, s_ObjPositionData place, int k, int column)
    {
        if (k >= userStageData.heroIndexList.Count)
            return;
        int hero = userStageData.heroIndexList[k];
        var weapons = StageModels.HeroWeapons(stageTypeData, column, k, hero);
        var character = model.Get<CharacterScript>();
        character?.EnableWeapon(weapons.Shown);
        if (weapons.Left is not null || weapons.Right is not null)
            character?.ChangeWeapon(weapons.Left, weapons.Right);
        StageModels.ShowEffects(model, place, column, monsterGroup);
        model
            .GetOrAdd<CharAniController>()
            .CharAniStartByUserCharIndex(
                hero,
                weapons.AniType,
                place.aniPlayName?.ElementAtOrDefault(column) ?? "",
                true,
                Dice.Range(StageModels.SlowestStep, StageModels.FastestStep)
            );
    }

    protected void CharMoveEnd() => StageUpdate();

    /// <summary>The first steps of every touch: the other panels close, and a stage off centre is only centred.</summary>
    bool BeginTouch()
    {
        if (startAni || Dungeons.BossAniPlay)
            return false;
        TouchStarts();
        Sfx.Click();
        if (IsCentred)
            return true;
        FoceOnClickCenterOn();
        return false;
    }

    void OpenEntry()
    {
        if (Dungeons.GetDungeonIntoCount(boardIndex) < 1)
            UiManager.Instance.UiTextHudDepth(Node, Lang.Text(Texts.DungeonNoEntriesLeft), FloatingTextDepth);
        string key = "DungeonStage" + (slotIndex + 1);
        if (!TutorialManager.Instance.TutorialPassByValue(key))
            return;
        Dungeons.DungeonStartUIStart(boardIndex, slotIndex, EntryRequirement, 0);
        TutorialManager.Instance.TutorialNextStep(key);
    }

    void TouchByState()
    {
        if (stageType is WonType or LostType)
            CollectEnded();
        else if (stageType == PlayingType && accidentAction)
            AnswerAccident();
        else if (stageType == PlayingType)
            ToggleFinishNow();
    }

    /// <summary>A lost stage is closed by the touch; a won one waits for its boxes.</summary>
    void CollectEnded()
    {
        string key = "DungeonStageType" + stageType;
        if (!TutorialManager.Instance.TutorialPassByValue(key))
            return;
        infoPrefab.SetDgStageInfoType(QzDGStageInfoPrefab.Hidden, boardIndex, stageData, false);
        if (stageType == LostType)
            CollectLost();
        TutorialManager.Instance.TutorialNextStep(key);
    }

    /// <summary>
    /// Opens or closes the finish-now group. Where it follows the tutorial, a running step keeps it open and it opens
    /// only when the tutorial lets it.
    /// </summary>
    void ToggleFinishNow()
    {
        bool open = !infoPrefab.GetcompleteGroupActive();
        if (
            FinishNowFollowsTutorial
            && (open ? !TutorialManager.Instance.TutorialPassByValue(GaugeKey) : TutorialManager.Instance.TutorialState)
        )
            return;
        infoPrefab.EnableCompleteGroup(open);
        if (open)
            infoPrefab.CompleteGroupCashCount(
                GameDataManager.Instance.Get_Instant_Cash3(remainderTime, e_InstatntCashType.DUNGEON)
            );
        if (open && FinishNowFollowsTutorial)
            TutorialManager.Instance.TutorialNextStep(GaugeKey);
    }

    void AnswerAccident()
    {
        (clickCheck, accidentAction) = (false, false);
        StageActions.AnswerAccident(
            boardIndex,
            userStageData.stageIndex,
            userStageData.slotIndex,
            accidentsIndex,
            Node,
            nameof(ServerAccidentCallBack)
        );
        infoPrefab.SetDgStageInfoType(QzDGStageInfoPrefab.Play, boardIndex, stageData, false);
        Run(AccActionAniEnd());
        AccidentAnswered();
    }

    IEnumerator AccActionAniEnd()
    {
        Timer.AccidentActionEnd(false);
        StageAniPlayByType(PlayAnswered);
        yield return Wait.Seconds(AnswerSeconds);
        StageAniPlayByType(stageType == WonType ? PlayWon : PlayPlaying);
    }

    protected void CompleteBtnClick()
    {
        string key = "DungeonStageCombat" + (slotIndex + 1);
        if (!TutorialManager.Instance.TutorialPassByValue(key))
            return;
        var popup = StageActions.OfferFinishNow(
            BoardRow,
            boardIndex,
            stageData,
            stageTypeData,
            remainderTime,
            CashPopupDungeonStageCallBack
        );
        FinishPopupOpened(popup);
        TutorialManager.Instance.TutorialNextStep(key);
    }

    void CashPopupDungeonStageCallBack(object? _)
    {
        accidentAction = false;
        StageActions.ReportSpend(boardIndex, remainderTime);
        FinishNow(0);
    }

    protected void CouponBtnClickCallback(int _couponIndex) => FinishNow(_couponIndex);

    /// <summary>The stage is won at once; the reply takes the gems or the coupon.</summary>
    void FinishNow(int coupon)
    {
        StageActions.SendFinishNow(boardIndex, slotIndex, coupon);
        StageActions.BookWon(boardIndex, slotIndex);
    }

    void DelayTimeResetCallBack(object? _) => StageActions.EndDelayNow(boardIndex, slotIndex);
}
