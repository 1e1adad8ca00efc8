/*
 * Moves the running tutorial from row to row as screens report actions. TutorialNextStep matches a
 * report against AwaitedKey and hands it to a Complete method, which chooses between the next row,
 * jumpto and time_jumpto; the two TutorialNextStepTimeJumpto overloads react to timers and dungeon
 * stages instead. A chosen row goes to MoveTo and then to Present. Between calls, amountCount
 * remembers how often a row's action was reported, so a row can ask for several before it jumps.
 */
namespace Mewbury.Client.Progress;

// Screens report what the player did, and the report that the current row waits for moves the tutorial on.
public sealed partial class TutorialManager
{
    const string FactoryClickKey = "V2Click12";
    const int FactorySlots = 3;
    const int WorkerPlace = 177;
    const int WorkerHero = 67;

    bool HasTimeJump => tutorialData.time_jumpto > 0;

    /// <summary>
    /// jumpto holds a row's index, while tutorialAllData is addressed by position, so RowOfIndex
    /// translates it; NoRow means there is nowhere to jump.
    /// </summary>
    int JumpRow => RowOfIndex(tutorialData.jumpto);

    int TimeJumpRow => RowOfIndex(tutorialData.time_jumpto);

    FieldUnit? SubjectUnit => Units.FieldUnitByIndex(Subject);

    /// <summary>Reports an action by its key, and the unit that it concerned.</summary>
    public void TutorialNextStep(string tutorialValue, FieldUnit? fieldUnit = null)
    {
        // The drag lock outlives a report only on a Buy row of a running tutorial;
        // CompleteByUnitIndex may set it again below.
        if (!tutorialState || tutorialData.kind != RowKind.Buy)
            State.activeForceMoveLockDrag = false;
        // The order matters: an ending row is settled before its key is compared, and a report
        // that brings a unit is matched by place, not by text, when the key holds commas. A report
        // that fits nothing only releases the touch lock.
        if (!tutorialState)
            amountCount = 0;
        else if (tutorialData.tutorial_end > 0)
            CompleteEndRow(tutorialValue);
        else if (fieldUnit is not null && AwaitedKey.Contains(','))
            CompleteUnitRow(fieldUnit);
        else if (AsCompared(tutorialValue) == AwaitedKey)
            CompleteNamedRow();
        else if (AwaitedKey.Contains(',') && NamesUnitFirst(tutorialValue))
            CompleteByUnitIndex();
        else
            Ui.UITouchLockState = false;
    }

    public void TutorialNextStepDelay(string tutorialValue, float delay) =>
        After(delay, () => TutorialNextStep(tutorialValue));

    /// <summary>Reports that a unit's timer or a dungeon stage has changed, so that a row can take its alternative.</summary>
    public void TutorialNextStepTimeJumpto(FieldUnit? fieldUnit, int dgKind)
    {
        // A report without a unit comes from a dungeon, and is dropped when the alternative row is
        // of another dungeon kind.
        if (tutorialRunState != RunStateRunning || (fieldUnit is null && IsOtherDungeon(dgKind)))
            return;
        if (!HasTimeJump || !(fieldUnit is null ? JumpByStage(dgKind) : JumpByTimer(fieldUnit)))
            LookForRipeUnitAgain();
    }

    /// <summary>Reports that a stage of the field combat has changed.</summary>
    public void TutorialNextStepTimeJumpto(int dgKind)
    {
        if (tutorialRunState != RunStateRunning)
            return;
        if (HasTimeJump && TimeJumpRow is var target and not NoRow)
        {
            // A successful jump has already presented its row, so only a matching kind whose stage
            // is not open goes on to the search below.
            if (tutorialAllData[target].kind != dgKind || JumpIfStageIsOpen(target, inField: false))
                return;
        }
        LookForRipeUnitAgain();
    }

    /// <summary>
    /// A missing unit counts as no factory, so callers may pass SubjectUnit unchecked.
    /// </summary>
    static bool IsFactory(FieldUnit? unit) => unit?.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V2;

    static bool IsWorking(FieldUnit unit) =>
        unit.pro_state is PRODUCT_STATE.PRODUCT_STATE_START or PRODUCT_STATE.BUILDING_STATE_START;

    /// <summary>The first of a factory's slots that is at work, counted from 1; 0 for none.</summary>
    static int RunningSlot(FieldUnit unit) =>
        unit.pMtrlData.Take(FactorySlots)
            .ToList()
            .FindIndex(slot => slot.material_index > 0 && slot.MtrlTimeSpan > TimeSpan.Zero) + 1;

    static int StageType(int eventObject, bool inField) =>
        DungeonManager.Instance.GetUserDungeonBoardStageDataByEventObjIndex(eventObject, inField).stageType;

    /// <summary>
    /// Stage types 1 and 2 count as open; any other value leaves the alternative row untaken.
    /// </summary>
    static bool IsStageOpen(int eventObject, bool inField) => StageType(eventObject, inField) is 1 or 2;

    /// <summary>The alternative row belongs to another kind of dungeon than the one that reported.</summary>
    bool IsOtherDungeon(int dgKind) =>
        HasTimeJump && TimeJumpRow is var target and not NoRow && tutorialAllData[target].kind != dgKind;

    // A half-free row takes any crop.
    string AsCompared(string key) =>
        IsHalfFree && AwaitedKey is ProductionSteps.Reap or ProductionSteps.Start
            ? string.Concat(key.Where(letter => !char.IsAsciiDigit(letter)))
            : key;

    void CompleteEndRow(string key)
    {
        if (key != AwaitedKey)
            return;
        TutorialExit();
        // The shop is reset only if it is on screen; otherwise ending the tutorial is all there is
        // to do.
        if (Ui.Shown<UIBuilding>(e_UiPanel.Building) is not { } shop)
            return;
        shop.TabBoxActiveSet();
        shop.buildScroll.BuildingAutoScroll();
    }

    void CompleteByUnitIndex()
    {
        // A key of four numbers with a negative last one, such as "41,31,0,-8", turns the drag
        // lock on; any other key leaves it as it was.
        State.activeForceMoveLockDrag |= AwaitedNumbers() is [_, _, _, < 0];
        NextRow();
    }

    void CompleteUnitRow(FieldUnit unit)
    {
        // The unit must match in index and all three coordinates. A true result from
        // JumpFromUnitRow means the report was used up, by a jump or just by counting, so the row
        // must not advance as well.
        if (!IsAwaitedUnit(unit) || (tutorialData.jumpto > 0 && JumpFromUnitRow(unit)))
            return;
        NextOrAlternative(HasTimeJump && SubjectUnit is { } subject && !IsWorking(subject));
    }

    /// <summary>
    /// Chooses by the state of the factory: if slot 2 is running, the row "V2SlotClick2" follows at
    /// once; with no running slot, the time_jumpto row follows after the counted reports. Rows
    /// without a factory as subject use jumpto.
    /// </summary>
    bool JumpFromUnitRow(FieldUnit unit)
    {
        if (!HasTimeJump || Subject < 1 || !IsFactory(SubjectUnit))
            return CountedJump(JumpRow);
        return RunningSlot(unit) is var slot and > 0 ? Jump(SlotRow(slot)) : CountedJump(TimeJumpRow);
    }

    void CompleteNamedRow()
    {
        // jumpto goes first, and when it finds no row the report falls through to the choices
        // below.
        if (tutorialData.jumpto > 0 && (HasTimeJump && Subject > 0 ? JumpByUnit() : JumpFromNamedRow()))
            return;
        if (!HasTimeJump)
        {
            Ui.UITouchLockState = false;
            NextRow();
        }
        else if (tutorialData.kind is RowKind.DungeonBoard or RowKind.FieldDungeonBoard)
            NextOrAlternative(IsStageOpen(Subject, tutorialData.kind == RowKind.FieldDungeonBoard));
        else if (AwaitedKey == FactoryClickKey || SubjectUnit is not { } unit)
            NextRow();
        else if (IsFactory(unit))
            JumpOrRepeat(FactoryRow(unit));
        else
            NextOrAlternative(HasFinishedWork(unit));
    }

    /// <summary>
    /// These two unit types keep a timer in each slot, so one filled slot whose time is below zero
    /// is enough; exactly zero does not count yet. Other units are judged by their production state
    /// alone.
    /// </summary>
    static bool HasFinishedWork(FieldUnit unit) =>
        unit.unit_type is FIELD_UNIT_TYPE.FIELD_FACTORY_V3 or FIELD_UNIT_TYPE.FIELD_ADV_CRAFT
            ? unit.pMtrlData.Any(slot => slot.material_index > 0 && slot.MtrlTimeSpan < TimeSpan.Zero)
            : !IsWorking(unit);

    /// <summary>
    /// An idle factory leads to the alternative row. A working one leads to the following row if
    /// the "V2Click12" row belongs to the current step, and otherwise to the row of its running
    /// slot.
    /// </summary>
    int FactoryRow(FieldUnit factory) =>
        RunningSlot(factory) is not (var slot and > 0) ? TimeJumpRow
        : StepAt(RowOfValue(FactoryClickKey)) == tutorialData.step ? tutorialArrayIndex + 1
        : SlotRow(slot);

    int SlotRow(int slot) => RowOfValue($"V2SlotClick{slot}");

    bool JumpFromNamedRow()
    {
        if (tutorialData.kind == RowKind.AssignHero && Subject == WorkerPlace)
            return JumpByWorker();
        // When jumpto equals ThreeDayStep and the event has a unit, the tutorial ends instead of
        // jumping; returning true keeps the caller from advancing afterwards.
        if (tutorialData.jumpto != ThreeDayStep || FieldEventManager.Instance.threeDayEventData.threeDayUnit is null)
            return CountedJump(JumpRow);
        TutorialExit();
        return true;
    }

    /// <summary>
    /// The first place with a hero decides for the next step, and the first empty one decides for
    /// the FindWorker row if no hero is free. An empty place with a free hero decides nothing, so
    /// the loop goes on, and jumpto applies if no place decides.
    /// </summary>
    bool JumpByWorker()
    {
        foreach (var place in UnitsOf(WorkerPlace))
        {
            if (place.cur_hero_user_index > 0)
                return Jump(NextStepRow);
            if (place.cur_hero_user_index == 0 && !HasFreeHero(WorkerHero))
                return CountedJump(RowOfKind(RowKind.FindWorker));
        }
        return CountedJump(JumpRow);
    }

    /// <summary>
    /// For a factory the "V2Click12" row is tried first, without counting; only if that move fails
    /// does the running slot decide between the two jump targets.
    /// </summary>
    bool JumpByUnit() =>
        SubjectUnit is { } unit && IsFactory(unit)
            ? Jump(RowOfValue(FactoryClickKey)) || CountedJump(RunningSlot(unit) == 0 ? TimeJumpRow : JumpRow)
            : CountedJump(JumpRow);

    bool JumpByTimer(FieldUnit unit)
    {
        if (unit.unit_index != Subject)
            return false;
        // Units that are no factory, and factories in the first sub-step, take the alternative at
        // once. Later sub-steps look at the slots again, as the changed timer may have left
        // another one running.
        if (!IsFactory(unit) || tutorialData.sub_step <= 1)
            return FreshJump(TimeJumpRow);
        return RunningSlot(unit) > 0 ? CountedJump(JumpRow) : Jump(TimeJumpRow);
    }

    bool JumpByStage(int dgKind) =>
        dgKind is RowKind.DungeonBoard or RowKind.FieldDungeonBoard
        && TimeJumpRow is var target and not NoRow
        && JumpIfStageIsOpen(target, dgKind == RowKind.FieldDungeonBoard);

    bool JumpIfStageIsOpen(int target, bool inField)
    {
        // The event object is the one named by the target row, not by the current row.
        if (!IsStageOpen(tutorialAllData[target].finger_position_index, inField))
            return false;
        Ui.Shown<UIConv>(e_UiPanel.Conv)?.NextConvSearch();
        return FreshJump(target);
    }

    void LookForRipeUnitAgain()
    {
        // The finger's target can vanish while a half-free reaping row waits; presenting the row
        // again makes it look for another unit.
        if (IsHalfFree && AwaitedKey == ProductionSteps.Reap && !fieldUnitObj.Exists())
            Present();
    }

    void NextOrAlternative(bool alternative)
    {
        if (alternative)
            JumpOrRepeat(TimeJumpRow);
        else
            NextRow();
    }

    void NextRow() => FreshJump(tutorialArrayIndex + 1);

    /// <summary>
    /// Presents even when MoveTo finds no row, so the current row is shown again, where Jump would
    /// do nothing. amountCount is left alone.
    /// </summary>
    void JumpOrRepeat(int position)
    {
        MoveTo(position);
        Present();
    }

    /// <summary>Counts the report, and jumps at the last one that the row asks for. False without such a row.</summary>
    bool CountedJump(int position) => position != NoRow && (++amountCount < tutorialData.amount || FreshJump(position));

    bool FreshJump(int position)
    {
        // The count belongs to the row being left, so it is cleared only when there is a row to go
        // to. With an amount of 3, CountedJump accepts two reports in place, and the third arrives
        // here.
        if (position != NoRow)
            amountCount = 0;
        return Jump(position);
    }

    bool Jump(int position)
    {
        if (!MoveTo(position))
            return false;
        Present();
        return true;
    }

    void Present()
    {
        TutorialProgress();
        TutorialPassCheatSet();
    }
}
