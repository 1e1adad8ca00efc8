/*
 * Drives a unit through its construction, from the arming of the timer to the moment it starts to
 * serve the town. BuildTimer advances build_guage_stage, ProgressBuild turns the time left into a
 * scaffold stage, and EndBuildTime either completes the unit at once or leaves it waiting for a
 * tap. CompleteBuilding then clears the waiting state, reports the building and puts it to work.
 * StartBuildTimer has to come before BuildTimer can run again, while BuildOneTimer does the same
 * work in one call. The steps share pro_state, build_stage, timeSpan and build_guage_stage.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnit
{
    /// <summary>
    /// ProgressBuild cuts the build time into this many equal parts. ChangeStage lies above it, so
    /// IsInScaffold is false while an upgrade or change of skin is shown.
    /// </summary>
    public const int LastBuildStage = 4;

    /// <summary>The build stage of a unit whose upgrade or change of skin is being shown.</summary>
    public const int ChangeStage = 10;

    /// <summary>The step of the build timer once it has nothing left to do.</summary>
    public const int TimerDone = 10;
    const int TimerArming = 2;
    const int TimerRunning = 3;
    const int TimerElapsed = 4;
    const int ConstructionNotice = -1;

    public bool IsInScaffold => build_stage is >= 1 and <= LastBuildStage;

    /// <summary>
    /// Relies on the order in which PRODUCT_STATE declares its members: a state added between the
    /// two bounds would count as construction too. The range test in resetProduct depends on the
    /// same order.
    /// </summary>
    public bool IsUnderConstruction => pro_state is >= BUILDING_STATE_START and <= BUILDING_STATE_COMPLET_TOUCH;

    /// <summary>The construction is over, and the building waits for the player's tap to open.</summary>
    public bool AwaitsOpening => pro_state is BUILDING_STATE_COMPLET or BUILDING_STATE_COMPLET_TOUCH;

    /// <summary>
    /// Zero lies below TimerArming, so the next calls of BuildTimer go through the whole sequence.
    /// A timer left at TimerDone matches no case there and stays idle.
    /// </summary>
    public void StartBuildTimer() => build_guage_stage = 0;

    /// <summary>One step of the construction; the gauge over the unit calls it every frame.</summary>
    public void BuildTimer()
    {
        switch (build_guage_stage)
        {
            // Two calls only count up, 0 to 1 and 1 to 2, so the timer is armed on the third call
            // after StartBuildTimer.
            case < TimerArming:
                build_guage_stage++;
                break;
            case TimerArming:
                pro_state = BUILDING_STATE_START;
                timeSpan = CompletTime - Here.Now;
                // Belongs in the arming step, which is left at once; in the running step the
                // notice would be added on every frame.
                GameUtilManager.Instance.AddLocalPushDataForFieldUnit(this, ConstructionNotice);
                build_guage_stage = TimerRunning;
                break;
            case TimerRunning:
                // Taken from the clock instead of counted down, so missed frames do not lengthen
                // the build and a changed CompletTime counts from the next call.
                timeSpan = CompletTime - Here.Now;
                ProgressBuild();
                // Time alone does not end the build. While Net_Check is WAIT_DATA the timer stays
                // in this step and tests again on the next call.
                if (
                    timeSpan <= TimeSpan.Zero
                    && pro_state == BUILDING_STATE_START
                    && Net_Check != e_NET_CHECK.WAIT_DATA
                )
                    build_guage_stage = TimerElapsed;
                break;
            case TimerElapsed:
                EndBuildTime(tellTutorial: true);
                break;
        }
    }

    /// <summary>Runs the whole timer at once, for a construction that ended while the game was closed.</summary>
    public void BuildOneTimer()
    {
        pro_state = BUILDING_STATE_START;
        // Uses the timeSpan that the unit already holds. With the zero that init leaves there, the
        // progress is 1 and the last stage is shown.
        ProgressBuild();
        EndBuildTime(tellTutorial: false);
    }

    /// <summary>
    /// With build_time_tot at 100 and 60 seconds left, done is 0.4, and (int)1.6 + 1 gives stage 2.
    /// With no time left, 4 + 1 is clamped to 4; with more time left than the total, the clamp
    /// gives 1. A total of zero or less counts as done, which avoids the division.
    /// </summary>
    public void ProgressBuild()
    {
        float done = build_time_tot <= 0 ? 1 : 1 - (float)timeSpan.TotalSeconds / build_time_tot;
        int stage = Math.Clamp((int)(done * LastBuildStage) + 1, 1, LastBuildStage);
        // BuildTimer comes here on each running step, so the prefab is swapped only when the stage
        // differs.
        if (stage == build_stage)
            return;
        build_stage = stage;
        FieldUnitManager.Instance.ChangeFieldUnitPrefabForBuild(this);
        if (done >= 1)
            QzSoundManager.Instance.StopLoopSound();
    }

    /// <summary>Ends the construction. From here on the unit counts for population, quests and production.</summary>
    public void CompleteBuilding(bool PassCheck)
    {
        var units = FieldUnitManager.Instance;
        // Comes before the tutorial check, so a skin chosen during the build is applied even if
        // the tutorial then holds the completion back.
        ApplySkinChosenMeanwhile();
        StateManager.Instance.activeForceMoveLockDrag = false;
        // A refusal leaves pro_state and the icon as they are, so a later call can complete the
        // unit.
        if (!PassCheck && !PassTutorial())
            return;

        UnitHud.Remove(ref BuildOKIcon);
        units.RemoveBuildCompleteFieldUnit(this);
        if (!unit_type.IsInstantBuild())
        {
            Object.CreateEffect(UnitEffect.Puff);
            Sfx.Play(Sounds.UnitPlaced);
        }
        // Has to come before GoIntoService: resetProduct returns at once while pro_state is a
        // building state, and an automatic factory would not start its task.
        pro_state = PRODUCT_STATE_NONE;
        if (Here.IsOnline)
            DBSendManager.Instance.DBSend_Get_VerifyBuild(
                e_ServerPHPType.Funit,
                BuildCompletion.Finished,
                [guid, $"{unit_index}"]
            );
        units.CompleteFieldUnitPrefabForBuild(this, false);
        IsBeforeLookAtRoad = IsLookAtRoad;
        if (!unit_type.IsLandscaping())
            UIMain.Current.SetPopulation();

        ReportBuildToQuests();
        GoIntoService();
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_FieldUnitGet, unit_index, unit_att_type, 1);
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_FieldUnitHave, unit_index, unit_att_type, 1);
        OfferFirstClick();
        units.AddCatPlaceBase(Object);
        EnviromentManager.Instance.CatLampOnOffOneBuilding(Object);
    }

    internal void OfferFirstClick() =>
        TutorialManager.Instance.FieldUnitFirstClickFinger(unit_index, guid, _unit_DB.tutorial);

    /// <summary>
    /// The running timer passes true and BuildOneTimer false, so a build that ended while the game
    /// was closed does not move the tutorial on.
    /// </summary>
    void EndBuildTime(bool tellTutorial)
    {
        // OK_DATA is used up here. The state set below is brief: AwaitTouch replaces it unless the
        // icon already exists, and CompleteBuilding resets it.
        if (Net_Check == e_NET_CHECK.OK_DATA)
        {
            Net_Check = e_NET_CHECK.NONE;
            if (!UnitGauge_Prefab.Exists())
                pro_state = BUILDING_STATE_COMPLET;
        }
        if (_unit_DB.unit_type.IsInstantBuild())
            CompleteBuilding(true);
        else
            AwaitTouch(tellTutorial);
        build_guage_stage = TimerDone;
    }

    void AwaitTouch(bool tellTutorial)
    {
        // An existing icon means that the unit already waits, so it is not given a second one or
        // reported to the manager again.
        if (!BuildOKIcon.Exists())
        {
            // In another player's town the state below still changes, but there is no icon to tap.
            if (Here.IsOwnTown)
            {
                BuildOKIcon = UnitHud.Add(e_FieldBalloonGroup.ItemDropHUD, UnitHud.BuildOk);
                BuildOKIcon.Require<UIBuilOKQzScript>().SetBuilOKIcon(this);
                FieldUnitManager.Instance.AddBuildCompleteFieldUnit(this);
            }
            pro_state = BUILDING_STATE_COMPLET_TOUCH;
            if (tellTutorial)
                TutorialManager.Instance.TutorialBuildOkChangeData(this);
        }
        cur_CitizenPrefab.OrNull()?.Get<QzHammerCitizenScript>()?.HannerBuildAniEnd();
        if (tellTutorial)
            TutorialManager.Instance.TutorialNextStepTimeJumpto(this, 0);
    }

    void ApplySkinChosenMeanwhile()
    {
        if (!TownSkinChangeDuringBuild)
            return;
        // Cleared before the swap, so the choice is applied once.
        TownSkinChangeDuringBuild = false;
        if (unit_type.IsFlipKind())
            FieldUnitManager.Instance.ChangeFieldUnitPrefabForFlip(this, true);
        else
            FieldUnitManager.Instance.ChangeFieldUnitPrefabForTownSkin(this);
    }

    /// <summary>
    /// The unit's index, as text, is what the tutorial tests. Only a pass moves the tutorial to its
    /// next step.
    /// </summary>
    bool PassTutorial()
    {
        if (!TutorialManager.Instance.TutorialPassByValue($"{unit_index}"))
            return false;
        TutorialManager.Instance.TutorialNextStep($"{unit_index}");
        return true;
    }

    /// <summary>
    /// Roads count for no quest. The first two reports go by unit_att_type and the last two by
    /// unit_index; the level report passes the level reached instead of a count of 1.
    /// </summary>
    void ReportBuildToQuests()
    {
        if (unit_type == FIELD_ROAD)
            return;
        var quests = QuestManager.Instance;
        quests.QuestStateChange(eMissionKind.BUILDING_BUILD_COUNT, unit_att_type, 1, false, false);
        quests.QuestStateChange(eMissionKind.BUILDING_HAVE_COUNT, unit_att_type, 1, false, false);
        quests.QuestStateChange(eMissionKind.BUILDING_SPECIAL_HAVE_COUNT, unit_index, 1, false, false);
        quests.QuestStateChange(eMissionKind.BUILDING_SPECIAL_LEVEL, unit_index, _upgrade_DB.level, true, false);
    }

    /// <summary>
    /// Types without a case need no start, and neither does a FIELD_MERGE whose _upgrade_DB.index
    /// is not above 0.
    /// </summary>
    void GoIntoService()
    {
        switch (unit_type)
        {
            case FIELD_HOUSE:
                MoveResidentsIn();
                break;
            case FIELD_PUBLIC:
                OpenToPublic();
                break;
            case FIELD_FACTORY_V2 or FIELD_FACTORY_V3:
                Object.PlayZzz(FxHeight);
                break;
            case FIELD_FACTORY_AUTO:
                resetProduct();
                break;
            case FIELD_LAB:
                FieldUnitManager.AddLabWork(GuidNumber, _unit_DB, level, 0, Here.Now);
                break;
            case FIELD_FACTORY_V10:
                Object.FieldUnitProductStart(true, false);
                break;
            case FIELD_MERGE when _upgrade_DB.index > 0:
                Object.FieldUnitUpgradeBalloonSet();
                break;
        }
    }

    /// <summary>A public building raises the town's population limit, and a drop shows by how much.</summary>
    internal void OpenToPublic()
    {
        UserDataManager.Instance.AddPublicPopulationLimit = _unit_DB.maxPop_incr;
        Object.FieldUnitDropItem([new(e_RewardType.MaxPop, 0, _unit_DB.maxPop_incr)]);
    }

    void MoveResidentsIn()
    {
        UserDataManager.Instance.AddPopulationLimit = pop_incr;
        List<s_RewardItemData> drops = [new(e_RewardType.Pop, 0, pop_incr)];
        if (Here.ShowsHappiness)
        {
            drops.Add(new(e_RewardType.HappyPoint, 0, _unit_DB.hp_point_need));
        }
        else
        {
            // No drop brings the house's need for happiness in, so it is counted here, as the next load counts it.
            UserDataManager.Instance.AddNeedHappiness(_unit_DB.hp_point_need, false);
            UIMain.Current.SetHappyPoint();
        }
        Object.FieldUnitDropItem(drops);
    }
}
