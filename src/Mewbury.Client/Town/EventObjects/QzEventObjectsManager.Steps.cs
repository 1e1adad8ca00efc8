namespace Mewbury.Client.Town;

// Working an object off step by step: talk, material, reward, new look.
public partial class QzEventObjectsManager
{
    const string None = "0";
    const int Done = 0;
    const int Presented = 2;
    const float FallSeconds = 1;
    const float AfterStepSeconds = 1;
    const float ViewPanelZ = -2500;

    static TutorialManager Tutorial => TutorialManager.Instance;

    public void EventObjectEventPlayStart(s_MapEventObj record)
    {
        if (record.event_play == Completed || StepEntry(record.event_index, record.event_step) is null)
            return;
        // An object made by another one starts under way, but before its first step.
        if (record.event_play == NotStarted || record.event_step < 1)
            Report(record = record with { event_step = 1, event_play = UnderWay });
        var script = ScriptOf(record.object_id);
        if (record.build_check == BuildCheck.Running)
            ShowBuildTime(script);
        else if (record.build_check == BuildCheck.Over)
        {
            // The build-complete icon goes with the confirming touch; left up, it would hang over the finished object.
            script?.BuildCheckComplete();
            Report(record with { build_check = BuildCheck.Confirmed, event_step = record.event_step + 1 });
            EventObjectEventStepComplete(record.object_id, null);
        }
        // A confirmed construction is past the last step. When the game ended before the completion that follows the
        // confirmation was reported, the touch completes it now: asking for the last step again would pay it twice.
        else if (record.event_step > EventObjDataByEventIndex(record.event_index).upgrade_max)
            EventObjectEventStepComplete(record.object_id, null);
        else
            OpenStep(record, script);
    }

    public void EventObjPlayConvStartEnd(int objectId) => EventObjectEventPlayStart(MapEventObjDataByObjID(objectId));

    public void EventObjPlayConv(int objectId)
    {
        UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.EventHUD).DestroyChildren();
        var record = MapEventObjDataByObjID(objectId);
        if (
            record.event_step < 1
            || eventDragEndState
            || StepEntry(record.event_index, record.event_step) is not { } entry
        )
            return;
        DBSendManager.Instance.BuyMtrlLogInfo.SetInfo(
            e_SaveActivityType.BUYMTRL_EVENTUNIT,
            record.event_index,
            objectId
        );
        var popup = UiManager.Instance.Open<UIPanelMaterialInvestmentPopup>(e_UiPanel.MaterialInvetmentPopup);
        popup.OpenMaterialInvestmentUI(
            EventObjDataByEventIndex(record.event_index),
            EventObjStepDataByEventIndex(record.event_index),
            entry,
            objectId
        );
        popup.OnStepCompleteEvent = EventObjStepDragEndCheck;
    }

    public void EventObjStepDragEndCheck(int objectId)
    {
        var record = MapEventObjDataByObjID(objectId);
        if (StepEntry(record.event_index, record.event_step) is not { } entry)
        {
            EndHandOver();
            return;
        }
        Sfx.Play(Sounds.MaterialGiven);
        eventDragEndState = true;
        if (ScriptOf(objectId) is not { } script || !EventTouchIconCheck(script.eventObjType))
        {
            EventObjStepDragEnd(objectId);
            return;
        }
        if (GameDataManager.Instance.GetQzProductFallItem() is { } fallingIcon)
            UiManager
                .Instance.AddFieldHud(e_FieldBalloonGroup.EventHUD, fallingIcon)
                .Require<QzProductFallItem>()
                .StartQzProductFallItem(script.Node, entry.material, 0, objectId);
        falling = Run(QzProductFallItemEnd(objectId, FallSeconds));
    }

    public void EventObjStepDragEnd(int objectId)
    {
        var record = MapEventObjDataByObjID(objectId);
        if (ScriptOf(objectId) is not { } script || StepEntry(record.event_index, record.event_step) is not { } entry)
        {
            // The object went while its materials fell: the step is dropped, and the town takes touches again.
            EndHandOver();
            return;
        }
        GameDataManager.Instance.DeleteInvenItem(new(e_RewardType.Mater, entry.material, entry.materialvalue));
        // The pair is reported with the step only: left on the purchase list as well, the next purchase would buy it.
        List<s_MaterialInven> used = [new(entry.material, entry.materialvalue)];
        script.DeleteTouchIcon();
        FieldDropItemPrefab? heldIcon = null;
        if (entry.reward_kind != 0 && !IsStepPaid(record))
        {
            heldIcon = PayStep(record, entry, script.Node);
            record = record with { rewards_paid = record.rewards_paid + 1 };
        }
        MapEventObjUpdateByMapEventObjData(record, [], true, true);
        // The tutorial gathers every step's materials, and the completion reports them all at once. Otherwise they go
        // with the next report, that the step is done, so that the server never takes them for a step that it must
        // ask for again: the game may end between the two reports.
        if (Tutorial.TutorialState)
        {
            eventUpdateState = true;
            Tutorial.tutorialEventUseItemList.AddRange(used);
        }
        else
            handedOver[objectId] = used;
        EventObjectCompletePrefabChange(objectId, record.event_step);
        State.activeFullUI = true;
        Run(EventObjGetItemMoveEnd(objectId, heldIcon));
    }

    /// <returns>2 when the view panel has taken over, else 0.</returns>
    public int EventObjectEventStepComplete(int objectId, FieldDropItemPrefab? heldIcon)
    {
        var record = MapEventObjDataByObjID(objectId);
        var row = EventObjDataByEventIndex(record.event_index);
        if (record.event_step < row.upgrade_max)
            Advance(record, row);
        // A construction that follows the last step also lets the town's input and the step's reward go: nothing
        // after it would release them, and the town would stay locked under an icon that never flies.
        else if (record.build_check != BuildCheck.Confirmed && record.build_time_state == 0 && row.build_time > 0)
            StartConstruction(record);
        else if (Complete(record, row, heldIcon))
            return Presented;
        State.activeInputHoldState = false;
        heldIcon?.fieldDropItemDelay = false;
        return Done;
    }

    /// <summary>A construction is over on its first frame, so hurrying it changes nothing.</summary>
    public void TimeTaskComplete(int eventIndex) { }

    public static void CurveSingleEnd(s_RewardItemData reward)
    {
        Action refresh = reward.reward_kind switch
        {
            e_RewardType.Gold => UIMain.Current.GoldLabelUpdate,
            e_RewardType.Cash => UIMain.Current.CashLabelUpdate,
            e_RewardType.Exp => UIMain.Current.ExpLabelUpdate,
            _ => () => UserDataManager.Instance.UiUpdate(),
        };
        refresh();
    }

    static void Mark(QzEventObjectScript? script, s_EventObjStepDataSub entry, bool plain) =>
        script?.AddEventTouchIcon(
            plain ? EventObjMark.Plain : EventObjMark.TypeFor(entry.material, entry.materialvalue),
            entry.material,
            entry.materialvalue
        );

    internal static void Converse(int conversation, int objectId = 0, Qz_IntDelegate? then = null) =>
        UiManager.Instance.OpenThen<UIConv>(
            e_UiPanel.Conv,
            conv =>
            {
                conv.StartOpenConv(conversation, CONV_NIGHT_ACTION.NONE);
                if (then is not null)
                    (conv.returnValue, conv.UIConvEndCallBack) = (objectId, then);
            }
        );

    /// <summary>
    /// Whether the server has booked the reward of the record's step already: the game ended after the reward was
    /// booked, before the step was reported done, and the step is being done again.
    /// </summary>
    bool IsStepPaid(s_MapEventObj record)
    {
        var steps = EventObjStepDataByEventIndex(record.event_index).eventObjStepDataSub ?? [];
        int paidSteps = steps.Take(record.event_step - 1).Count(step => step.reward_kind != 0);
        return paidSteps < record.rewards_paid;
    }

    static FieldDropItemPrefab PayStep(s_MapEventObj record, s_EventObjStepDataSub entry, Node model)
    {
        s_RewardItemData reward = new((e_RewardType)entry.reward_kind, entry.reward_value, entry.reward_amount);
        GameDataManager.Instance.AddInvenItem(
            reward,
            true,
            true,
            true,
            e_SaveActivityType.EVENTSTEP,
            [record.event_index, record.object_id]
        );
        var icon = FieldDropItemPrefab.FlyToCounter(model, reward, uiTarget: false);
        (icon.ItemBezierCurveStartCallBack, icon.ItemBezierCurveSingleEndCallBack) = (CurveStart, CurveSingleEnd);
        (icon.ItemBezierCurveAllEndCallBack, icon.fieldDropItemDelay) = (CurveAllEnd, true);
        return icon;
    }

    // A step's reward is booked before it flies; only its arrival shows on the counters.
    public static void CurveStart(s_RewardItemData reward) { }

    public static void CurveAllEnd(s_RewardItemData reward) { }

    void OpenStep(s_MapEventObj record, QzEventObjectScript? script)
    {
        var entry = StepEntry(record.event_index, record.event_step)!.Value;
        bool isFirstVisit = record.event_step_play == 0;
        if (isFirstVisit)
            Report(record with { event_step_play = 1 });
        if (isFirstVisit && entry.conv_start != 0)
            Converse(entry.conv_start, record.object_id, EventObjPlayConvStartEnd);
        else if (entry.conv_ing != 0)
            Converse(entry.conv_ing, record.object_id, EventObjPlayConv);
        else
        {
            EventObjPlayConv(record.object_id);
            return;
        }
        Mark(script, entry, plain: false);
    }

    void ShowBuildTime(QzEventObjectScript? script)
    {
        if (script is not null)
            ActiveUIBuildingTime(script.Node, script.eventObjData.name, script.eventObjIndex);
    }

    IEnumerator QzProductFallItemEnd(int objectId, float wait)
    {
        yield return Wait.Seconds(wait);
        EventObjStepDragEnd(objectId);
    }

    IEnumerator EventObjGetItemMoveEnd(int objectId, FieldDropItemPrefab? heldIcon)
    {
        yield return null;
        var done = MapEventObjDataByObjID(objectId);
        ScriptOf(objectId)?.DeleteTouchIcon();
        // The record went with its town, or with a reload of the records: the step is dropped, and the full-screen
        // mark that its hand-over set goes with it.
        if (StepEntry(done.event_index, done.event_step) is not { } entry)
        {
            GiveTownBack();
            EndHandOver();
            yield break;
        }
        int result = EventObjectEventStepComplete(objectId, heldIcon);
        yield return Wait.Seconds(AfterStepSeconds);
        if (entry.conv_end != 0)
            Converse(entry.conv_end);
        else if (result == Done)
            GiveTownBack();
        else
            State.activeFullUI |= EventObjDataByEventIndex(done.event_index).comp_conv != 0;
        EndHandOver();
        QuestManager.Instance.QuestStateChange(eMissionKind.STORY_EVENT_STEP, done.event_index, done.event_step, true);
    }

    /// <summary>
    /// The hand-over of a step's materials is over, done or dropped, and the town takes touches again: the material
    /// popup shut the town to them as it handed the materials over.
    /// </summary>
    void EndHandOver() => eventDragEndState = State.IsOpenEventObj = false;

    static void GiveTownBack()
    {
        // A building taken from the shop in the moment since the step was handed over is the player's edit now; taking
        // the town back from under it would leave its bar up with nothing to answer the back key.
        if (FieldInputManager.Instance.IsHoldingUnitInEdit)
            return;
        // Nor is the work of a cats' screen opened in that moment, the training's, the roster's or the town care's,
        // whose close button and back key act only while it stands.
        if (!IsCatScreenWork(State.GetLevel_3_State()))
            State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_NO_WORK);
        State.activeMainUI = State.activeFieldEditState = State.activeFullDragUI = false;
        // The step set the full-screen flag; with no panel left open nothing else would clear it and the town would
        // stay shut.
        State.activeFullUI &= UiManager.Instance.ActivePanelCount() > 0;
        FieldInputManager.Instance.Clean_SelectObject(false);
    }

    static bool IsCatScreenWork(LEVEL3_WORK_STATE work) =>
        work
            is >= LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN
                and <= LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MIX
                or >= LEVEL3_WORK_STATE.L3_OPEN_MENU_TOWN
                and <= LEVEL3_WORK_STATE.L3_OPEN_POPUP_TOWN_WORKCANCEL;

    void Advance(s_MapEventObj record, s_EventObjData row)
    {
        (record.event_step, record.event_step_play) = (record.event_step + 1, 0);
        if (EventTouchIconCheck(row.event_type) && StepEntry(row.event_index, record.event_step) is { } next)
        {
            Mark(ScriptOf(record.object_id), next, plain: true);
            record.touch_mark = 1;
        }
        Report(record);
    }

    void StartConstruction(s_MapEventObj record)
    {
        Report(record = record with { build_check = BuildCheck.Running, build_time_state = 1 });
        if (ScriptOf(record.object_id) is not { } script)
            return;
        StartBuildCheck(script, record);
        ShowBuildTime(script);
    }

    /// <returns>Whether the finished object is presented in the view panel.</returns>
    bool Complete(s_MapEventObj record, s_EventObjData row, FieldDropItemPrefab? heldIcon)
    {
        string tutorialValue = $"{StepEntry(row.event_index, record.event_step)?.material}";
        ReportCompletion(ClearSite(record, row) with { event_play = Completed, touch_mark = 0 }, row);
        var steps = EventObjStepDataByEventIndex(row.event_index);
        if (steps.effect is not (None or ""))
            ShowEffect(steps.effect, new(steps.effect_x, steps.effect_y, -steps.effect_z));
        if (row.eventUnit_change != 0)
            ForceEventObjStepChangeByEventObjIndex(row.eventUnit_change, row.eventUnit_changeStep);
        if (row.comp != None)
            UiManager.Instance.OpenThen<UIPanelViewObjScript>(
                e_UiPanel.ViewObj,
                view =>
                {
                    view.Node.LocalPosition = new(0, 0, ViewPanelZ);
                    view.StartUIPanelViewObjScriptDropItemDelay(row, heldIcon);
                }
            );
        foreach (string next in row.next_touch_icon.Split(','))
            if (int.TryParse(next, out int eventIndex) && eventIndex != 0)
                ForceAddEventTouchIcon(eventIndex);
        Run(TutorialNextStepDelay(tutorialValue));
        return row.comp != None;
    }

    /// <summary>Takes away what a finished object leaves behind it, and puts up its building.</summary>
    s_MapEventObj ClearSite(s_MapEventObj record, s_EventObjData row)
    {
        if (row.event_index == EventIndexes.Footbridge)
            SetFootprint(record, row, null, true);
        if (row.event_type is not (EventTypes.Ruin or EventTypes.Obstacle))
            return record;
        bool makesUnit = row is { event_type: EventTypes.Ruin, make_unit_index: not 0 };
        if (makesUnit || !MakesObject(row))
            SetFootprint(record, row, free: true);
        EventObjectDelete(record.object_id);
        if (makesUnit)
            MakeUnit(row, record.object_id);
        return makesUnit || row.event_type == EventTypes.Obstacle ? record with { event_step = Retired } : record;
    }

    static bool MakesObject(s_EventObjData row) => row is { event_type: EventTypes.Ruin, make_event_index: not 0 };

    void ReportCompletion(s_MapEventObj record, s_EventObjData row)
    {
        // The materials the tutorial collected go with the completion even when it makes an object, so that the
        // server learns of every one that was used.
        List<s_MaterialInven> used = [];
        if (Tutorial.TutorialState)
            (used, Tutorial.tutorialEventUseItemList) = (Tutorial.tutorialEventUseItemList, []);
        if (MakesObject(row))
            ChangeMapEventObjData(
                record,
                MakeServerEventObject(
                    record.object_id,
                    row.make_event_index,
                    MadeObjectPlace(row),
                    row.make_event_index_rotate
                ),
                used,
                true
            );
        else
            MapEventObjUpdateByMapEventObjData(record, used, true, true);
    }

    static Vector3 MadeObjectPlace(s_EventObjData row) => new(row.make_event_index_x, 0, -row.make_event_index_z);

    IEnumerator TutorialNextStepDelay(string value)
    {
        const float FirstWait = 0.3f;
        yield return Wait.Seconds(FirstWait);
        yield return Wait.While(() => eventDbSendBuff.Count > 0 || waitDbSendData);
        if (!DBSendManager.Instance.isNetworkError)
            Tutorial.TutorialNextStep(value);
        eventUpdateState = false;
    }
}
