namespace Mewbury.Client.Events;

// The steps and points of a season event, its point slots, its units and object on the map, and the lookups by
// step that production, dungeons and visitors use.
public partial class SeasonEventManager
{
    public const int StepCount = 4;
    public const int SubStepCount = 3;
    const float RankRewardFlightGap = 0.3f;

    public int CurrentEventPoint;
    public int CurrentEventStep { get; set; } = 1;
    public int[] EventStepPointArr = new int[PointSlotCount];
    public int EventDungeonStageTime;
    public s_SeasonEventPointSlotData[] eventPointSlotDataArr = [];
    public s_MapEventObj currentMapEventObj;

    Routine? pointWatch,
        rankRewardDrop;

    public List<int> AcquiredRewardList => acquiredRewardList;

    public s_SeasonEventPointSlotData[] EventPointSlotDataArr => eventPointSlotDataArr;

    public s_MapEventObj CurrentMapEventObj
    {
        get => currentMapEventObj;
        set => currentMapEventObj = value;
    }

    /// <summary>The threshold of each of the first three steps: the last sub-step threshold of each.</summary>
    public void GetEventStepPointArrData()
    {
        EventStepPointArr = new int[PointSlotCount];
        var row = GetSeasonEventCatUIDataInfo(currentEventIndex);
        if (row.index == 0)
            return;
        for (int i = 0; i < EventStepPointArr.Length; i++)
            EventStepPointArr[i] = row.stepDataArr[i].stepPointArr[SubStepCount - 1];
    }

    public void GetCurrentEventStep() =>
        CurrentEventStep = 1 + EventStepPointArr.TakeWhile(threshold => CurrentEventPoint >= threshold).Count();

    /// <summary>The sub-steps reached, 0 to 9; the last step counts as all nine.</summary>
    public int GetCurrentEventSubStep()
    {
        var row = GetSeasonEventCatUIDataInfo(CurrentEventIndex);
        if (row.index == 0)
            return 0;
        int reached = (CurrentEventStep - 1) * SubStepCount;
        if (reached >= (StepCount - 1) * SubStepCount)
            return (StepCount - 1) * SubStepCount;
        return reached + row.stepDataArr[CurrentEventStep - 1].stepPointArr.Count(point => CurrentEventPoint >= point);
    }

    public void SeasonPointTimeCheck()
    {
        pointWatch?.Stop();
        pointWatch = Run(CoSeasonPointTimeCheck());
    }

    /// <summary>Lights the shortcut's point mark while some slot has its order covered.</summary>
    IEnumerator CoSeasonPointTimeCheck()
    {
        if (UnitObjectOf(FIELD_UNIT_TYPE.FIELD_EVENT_POINT) is not { } building || eventPointSlotDataArr.Length == 0)
            yield break;
        ShowPointStepLook();
        if (StateManager.Instance.IsMyField)
            building.ShowEventPointIconBallon();
        while (true)
        {
            bool canProduce = false;
            for (int k = 0; k < eventPointSlotDataArr.Length; k++)
                canProduce |= CanProduce(ref eventPointSlotDataArr[k]);
            if (UnitObjectOf(FIELD_UNIT_TYPE.FIELD_EVENT_POINT) is not null && StateManager.Instance.IsMyField)
                RefreshShortcut(canProduce);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The model's component of the unit of a kind, while that unit stands with its model.</summary>
    static FieldUnitObject? UnitObjectOf(FIELD_UNIT_TYPE kind) =>
        FieldUnitManager.Instance.GetUnitOfType(kind)?.cur_Prefab.OrNull()?.Get<FieldUnitObject>();

    static bool CanProduce(ref s_SeasonEventPointSlotData slot)
    {
        if (slot.isRefrshing && Times.RemainTimeSpanFromSystemDateTime(slot.remainTIme).TotalSeconds <= 0)
            slot.isRefrshing = false;
        return !slot.isRefrshing
            && (slot.spendDataArr ?? []).All(cost =>
                GameDataManager.Instance.MaterialInvenCountByIndex(cost.mtrlindex) >= cost.mtrlAmount
            );
    }

    /// <summary>Dresses the point building for the new step, and records the reward of the step just left.</summary>
    public void ChangeEventPointUnit(int beforeStep)
    {
        ShowPointStepLook();
        acquiredRewardList.Add(beforeStep);
        RefreshShortcut();
    }

    /// <summary>Of the point building's step looks, shows the one whose name carries the current step, as "_02".</summary>
    void ShowPointStepLook()
    {
        var model = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_EVENT_POINT)?.cur_Prefab;
        string look = $"_{CurrentEventStep:00}";
        foreach (var child in model.OrNull()?.FindDeep(Mewbury.Art.FestivalUnits.StepLooks)?.Children ?? [])
            child.SetActive(child.Name.Contains(look, StringComparison.Ordinal));
    }

    public void CheckIsEventPointMaterial(int matIdx, Node? marker)
    {
        if (marker is null)
            return;
        marker.SetActive(
            IsActiveSeasonEvent()
                && eventPointSlotDataArr.Any(slot =>
                    !slot.isRefrshing && (slot.spendDataArr ?? []).Any(cost => cost.mtrlindex == matIdx)
                )
        );
    }

    /// <summary>The event's visitor moves up a grade once it has been helped often enough at the one it has.</summary>
    public void UpdateSeasonEventStep(s_VipData vipData)
    {
        if (!IsActiveSeasonEvent() || vipData.vip_index != CurrentSeasonEventData.fieldCharacter)
            return;
        var grades = CitizenManager.Instance.GetVipInfoData(vipData.vip_index).grade_data ?? [];
        if (
            vipData.vip_grade < grades.Length
            && vipData.vip_get_count >= grades[Math.Max(vipData.vip_grade - 1, 0)].up_count
        )
        {
            acquiredRewardList.Add(vipData.vip_grade);
            DBSendManager.Instance.DBSend_UpgradePeople(
                e_ServerPHPType.People,
                vipData.vip_guid,
                CurrentSeasonEventData.fieldCharacter
            );
        }
        RefreshShortcut();
    }

    /// <summary>The visitor's cat is made by the field layer; nothing is left to do here.</summary>
    public void CreateSeasonEventFieldChar(int vip_guid) { }

    /// <summary>The item that the visitor's requests lead to, counted along the list by the requests filled.</summary>
    public s_SeasonEvent_StepRewardItemInfo GetCurrentEventStepItemInfo(s_VipData vipData)
    {
        var items = GetCurrentSeasonEventUIInfo().stepItemInfo?.GetValueOrDefault(vipData.vip_grade) ?? [];
        if (items.Count == 0)
            return Rows.Blank<s_SeasonEvent_StepRewardItemInfo>();
        int remaining = vipData.vip_get_count;
        foreach (var item in items)
        {
            remaining -= item.stepCount;
            if (remaining < 1)
                return item;
        }
        return items[^1];
    }

    public List<s_SeasonEvent_StepRewardItemInfo> GetCurrentEvetnStepItemInfoList() =>
        StepItemsOf(GetCurrentSeasonEventUIInfo(), CurrentEventStep);

    public List<s_SeasonEvent_StepRewardItemInfo> GetTestEventStepItemInfoList(int testIdx, int testStep) =>
        StepItemsOf(GetSeasonEventUIInfoByIndex(testIdx), testStep);

    static List<s_SeasonEvent_StepRewardItemInfo> StepItemsOf(s_SeasonEvent_UIInfo row, int step) =>
        row.stepItemInfo?.GetValueOrDefault(step) ?? row.stepItemInfo?.GetValueOrDefault(step - 1) ?? [];

    public bool IsCurrentSeasonEventBuffChar(int charIndex) =>
        IsActiveSeasonEvent() && (CurrentSeasonEventData.buffHeroList ?? []).Contains(charIndex);

    public s_SeasonEvent_ProductInfo GetCurrentSeasonEventProductInfo() =>
        IsActiveSeasonEvent() && CurrentSeasonEventData.productData?.TryGetValue(CurrentEventStep, out var info) == true
            ? info
            : default;

    public s_Material GetCurrentDungeonRewardInfo() =>
        IsActiveSeasonEvent()
        && CurrentSeasonEventData.dungeonMtrlData?.TryGetValue(CurrentEventStep, out int material) == true
            ? GameDataManager.Instance.MaterialDataByIndex(material)
            : Rows.Blank<s_Material>();

    public s_Reward_Info GetSeasonEventRewardInfo(int step) =>
        IsActiveSeasonEvent() ? GetSeasonEventRewardInfo(CurrentEventIndex, step) : default;

    public s_Reward_Info GetSeasonEventRewardInfo(int index, int step) =>
        GetSeasonEventData(index).rewardData?.GetValueOrDefault(step) ?? default;

    public s_SeasonEventCatData GetSeasonEventCatDataInfo(int idx) => seasonEventCatData.ValueOrBlank(idx);

    public s_SeasonEventCatUIData GetSeasonEventCatUIDataInfo(int idx) =>
        seasonEventCatUIData.TryGetValue(idx, out var row) ? row : s_SeasonEventCatUIData.Fresh;

    /// <summary>The event's own object on the map, which the client makes up from the ground's row.</summary>
    public void MakeCurrentEventObjData()
    {
        var ground = GetCurrentSeasonEventUnitInfo();
        currentMapEventObj = new s_MapEventObj
        {
            object_id = GuidManager.Instance.GetLocalGuid(),
            event_index = ground.event_unit_index,
            event_step = 1,
            event_step_play = 2,
            build_check = 3,
            pos_x = (int)ground.event_unit_position.X,
            pos_y = (int)ground.event_unit_position.Y,
            pos_z = (int)ground.event_unit_position.Z,
        };
        // A ground without an event object would only leave an empty record among the town's objects.
        if (currentMapEventObj.event_index != 0)
            QzEventObjectsManager.Instance.eventObjMapData.Add(currentMapEventObj);
    }

    public void MakeCurrentEventObjDataByLevelUp()
    {
        if ((IsActiveSeasonEvent() || IsActiveMiniGame()) && HasInfoBoard)
        {
            FieldUnitManager.Instance.DeleteFieldUnit(EventInfoUnit, true);
            EventInfoUnit = null;
        }
        MakeCurrentEventObjData();
        QzEventObjectsManager.Instance.CreateSeaonEventUnitObject(currentMapEventObj);
    }

    /// <summary>Flies the rank rewards from the popup to the main screen, one after another.</summary>
    public void PlayEventRankRewardDropAni(Node start, List<s_RewardItemData> rewards)
    {
        rankRewardDrop?.Stop();
        rankRewardDrop = Run(CoRewardRankDropAni(start, [.. rewards]));
    }

    IEnumerator CoRewardRankDropAni(Node start, List<s_RewardItemData> rewards)
    {
        foreach (var reward in rewards)
        {
            if (start.Exists())
                FieldDropItemPrefab.FlyToCounter(start, reward).ItemBezierCurveSingleEndCallBack =
                    UIMain.RefreshAfterLanding;
            yield return Wait.Seconds(RankRewardFlightGap);
        }
    }
}
