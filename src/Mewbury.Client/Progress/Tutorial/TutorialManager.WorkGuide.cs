/*
 * Looks for a building that has work waiting and points it out with a bubble and a main-screen
 * alarm. WorkGuideStartChk is the hub: it ends the guide, shows a find through PointOutWork, or
 * schedules another search with WorkGuideFind, whose routine waits and then calls the hub again.
 * The kinds that turned up nothing collect in workGuideValue, which the hub empties once a round
 * is full. Separately, GuideWorkBuildingList lists shop buildings for kinds 7 to 9.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Progress;

// Outside the tutorials a beginner is nudged towards the next piece of work.
public sealed partial class TutorialManager
{
    const int WorkKinds = 6;
    /// <summary>
    /// A search that finds nothing fills the set to 6 at most from kinds 1 to 6, which stays within
    /// this bound, so the search goes on.
    /// </summary>
    const int MostKindsTried = 9;
    const int LeastThirdLineSlots = 2;
    const int PublicBuildingWork = 7;
    const int HouseWork = 8;
    const int ProducerWork = 9;

    /// <summary>The kinds of work that have been tried in this round.</summary>
    public readonly HashSet<int> workGuideValue = [];
    /// <summary>
    /// Kept after a guide so that ShowWorkGuide can use the same bubble again.
    /// </summary>
    public Node? workGuideIconObj;
    /// <summary>
    /// The position of the unit last pointed out, or zero after a search that found none.
    /// </summary>
    public Vector3 gFieldUnitPos;
    /// <summary>
    /// Seconds that each search waits before its first look at the open panels.
    /// </summary>
    public float workGuideFindDelayTime;

    /// <summary>The last level with the guide.</summary>
    public int workGuideLevel;

    /// <summary>The last level at which its bubble has a finger.</summary>
    public int workGuideFingerLevel;
    Routine? coWorkGuideFind;

    /// <summary>The bubble's template, loaded on first use.</summary>
    Template? workGuidePrf;

    public Template GetWorkGuidePrf() => workGuidePrf ??= Templates.At(WorkGuideBubble.Path);

    /// <summary>
    /// A full round is cleared first, or PointOutWork would have no kinds left to try. With
    /// workGuideLevel 10, a player of level 10 is still guided and one of level 11 is not. An open
    /// panel skips the search for work and only schedules a later one; a successful find schedules
    /// nothing.
    /// </summary>
    public void WorkGuideStartChk()
    {
        if (workGuideValue.Count >= WorkKinds)
            workGuideValue.Clear();
        if (workGuideLevel < User.UserLevel || State.IsFriendField)
            EndWorkGuide();
        else if (!(Ui.ActivePanelCount() == 0 && PointOutWork()) && workGuideValue.Count <= MostKindsTried)
            WorkGuideFind();
    }

    /// <summary>
    /// Stops the earlier routine before starting the next, so that two searches do not run side by
    /// side.
    /// </summary>
    public void WorkGuideFind()
    {
        WorkGuideFindEnd();
        coWorkGuideFind = Run(CoWorkGuideFind());
    }

    public void WorkGuideFindEnd() => coWorkGuideFind?.Stop();

    /// <summary>The buildings on sale that a kind of work could suggest, the earliest first.</summary>
    public List<FieldUnitShopData_DB> GuideWorkBuildingList(int workGuideValueState) =>
        [
            .. Units
                ._fieldUnitShop_DB.Values.Where(row =>
                    row.shop > 0
                    && (workGuideValueState, (eFieldUnitAttType)row.unit_att_type)
                        is
                            (PublicBuildingWork, eFieldUnitAttType.PUBLIC_BUILDING)
                            or
                            (HouseWork, eFieldUnitAttType.HOUSE)
                            or
                            (
                                ProducerWork,
                                eFieldUnitAttType.FIELD_TREE
                                    or eFieldUnitAttType.PASTURE
                                    or eFieldUnitAttType.MINE
                                    or eFieldUnitAttType.COMMERCIAL_BUILDING
                            )
                )
                .OrderBy(row =>
                    (workGuideValueState == PublicBuildingWork ? row.castle_lv : 0, row.user_lv, row.unit_index)
                ),
        ];

    /// <summary>
    /// Pairs without an arm count as no work. A third-line building needs all its checked slots
    /// empty, and at least two are checked: a product_slot_count of 1 still looks at two, while 4
    /// looks at four. Take stops at the end of a shorter array.
    /// </summary>
    static bool HasWork(FieldUnit unit, int kind) =>
        (kind, unit.unit_type) switch
        {
            (WorkGuideBubble.Harvest, FIELD_FACTORY_V0) => !IsIdle(unit)
                && unit.pMtrlData[0].MtrlTimeSpan.TotalSeconds <= 1,
            (WorkGuideBubble.Sow, FIELD_FACTORY_V0) => IsIdle(unit) && !unit.IsUnderConstruction,
            (WorkGuideBubble.IdleWorkshop, FIELD_FACTORY_V2) => IsIdle(unit)
                && !unit.IsUnderConstruction
                && !IsWorking(unit),
            (WorkGuideBubble.IdleThirdLine, FIELD_FACTORY_V3) => !unit.IsUnderConstruction
                && unit.pMtrlData.Take(Math.Max(LeastThirdLineSlots, unit.product_slot_count))
                    .All(slot => slot.material_index <= 0),
            _ => false,
        };

    /// <summary>
    /// The last arm also takes every kind not named above it, so a new kind needs its own arm to
    /// get another alarm.
    /// </summary>
    static eMainWorkAlarm AlarmOf(int kind) =>
        kind switch
        {
            WorkGuideBubble.Harvest => eMainWorkAlarm.PRODUCT_V1_HARVEST,
            WorkGuideBubble.Sow => eMainWorkAlarm.PRODUCT_V1_SEED,
            WorkGuideBubble.IdleWorkshop => eMainWorkAlarm.PRODUCT_V2,
            _ => eMainWorkAlarm.PRODUCT_V3,
        };

    /// <summary>
    /// Waits once for the delay, then polls until no panel is open, because the hub would not look
    /// for work behind one.
    /// </summary>
    IEnumerator CoWorkGuideFind()
    {
        yield return Wait.Seconds(workGuideFindDelayTime);
        while (Ui.ActivePanelCount() > 0)
            yield return Wait.Seconds(PollSeconds);
        WorkGuideStartChk();
    }

    /// <summary>
    /// Tries the untried kinds in ascending order: with 1 and 2 in the set it tries 3, 4, 5 and 6.
    /// A kind without work is added to the set, but the kind that is shown is not added here.
    /// </summary>
    bool PointOutWork()
    {
        // The list fixes the candidates before the loop adds to the set they were filtered by.
        foreach (int kind in Enumerable.Range(1, WorkKinds).Except(workGuideValue).ToList())
        {
            if (Units._fieldUnitList.Find(unit => HasWork(unit, kind) && unit.cur_Prefab.Exists()) is { } found)
            {
                ShowWorkGuide(found, kind);
                return true;
            }
            workGuideValue.Add(kind);
        }
        gFieldUnitPos = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// Creates the bubble only when there is none to reuse, then restarts it for this unit and
    /// kind.
    /// </summary>
    void ShowWorkGuide(FieldUnit unit, int kind)
    {
        UIMain.Current.SetMainWorkAlaram(AlarmOf(kind));
        workGuideIconObj =
            workGuideIconObj.OrNull() ?? Ui.AddFieldHud(e_FieldBalloonGroup.Qz_EventHUD, GetWorkGuidePrf());
        workGuideIconObj.Require<WorkGuideBubble>().StartWorkGuideBubble(unit, kind, 0);
        gFieldUnitPos = unit.Model.Position;
    }

    void EndWorkGuide() => workGuideIconObj.OrNull()?.Require<WorkGuideBubble>().WorkBubbleEnd(true);
}
