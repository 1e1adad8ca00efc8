/*
 * Carries out the mission links that lead to a building, a ruin, a dungeon gate, a fog flag or a
 * laboratory. The To methods look up what the town has and choose between moving the camera,
 * opening the building's screen and opening the shop; some cases do nothing. Visit and
 * VisitFirstOf are the shared last step for buildings that stand, and FocusAndToast for sites
 * still being built. ViewOf turns an event object into a camera position, or null when there is
 * nothing to look at.
 */
using static Mewbury.Client.Progress.QuestContext;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Progress;

// The links that look for a building or a place on the map.
static partial class MissionLinks
{
    /// <summary>
    /// A unit index: ToUpgrade opens the upgrade screen for this building directly, whatever its
    /// type.
    /// </summary>
    const int CatLounge = 81;
    const int LabIncidentEffect = 2;
    const float NearDistance = 0.7f;
    const float EventDistance = 2;
    const float ZoomedDistance = 5;
    const float SlowPan = 10;
    const float FastPan = 20;

    public static void Focus(Node? target) => Util.FieldCamMoveToTargetInOpenView(target);

    /// <summary>
    /// Null when the material has no valid row or when its building column is not a number, which
    /// lets Route drop the link.
    /// </summary>
    public static int? MakerOf(int material) =>
        Tables.MaterialDataByIndex(material) is { material_index: >= 1 } row
        && int.TryParse(row.building, out int maker)
            ? maker
            : null;

    /// <summary>
    /// A unit without a shop row does not count as sold out.
    /// </summary>
    static bool IsSoldOut(int unitIndex) =>
        Units._fieldUnitShop_DB.TryGetValue(unitIndex, out var row) && row.buildCount >= row.buildMaxCount;

    /// <summary>
    /// Stage 0 is the finished state; any other value means work remains.
    /// </summary>
    static bool IsUnfinished(FieldUnit unit) => unit.build_stage != 0;

    static void FocusAndToast(FieldUnit unit)
    {
        Focus(unit.cur_Prefab);
        GameAlertManager.Toast(SiteHint(unit));
    }

    /// <summary>What a link that looks at a building site says: that it is still going up, or that it is ready for its tap.</summary>
    public static string SiteHint(FieldUnit site) =>
        Lang.Text(site.AwaitsOpening ? Texts.BuiltSiteHint : Texts.UnderConstructionHint);

    static Vector3? ViewOf(int eventObject) =>
        ViewOf(EventObjects.FieldEventObjGroupByEventObjIndex(eventObject), side: 1);

    /// <summary>
    /// Moves the collider's centre sideways and down to the ground: a centre of (10, 3, 20) gives
    /// (9, 0, 21) for side 1 and (11, 0, 19) for side -1. A missing group or collider gives null.
    /// </summary>
    static Vector3? ViewOf(Node? group, int side) =>
        group.OrNull()?.GetInChildren<Collider>()?.WorldBounds.Centre is { } centre
            ? new(centre.X - side, 0, centre.Z + side)
            : null;

    /// <summary>
    /// With no copy being built, the shop opens even if the building is sold out. When one is being
    /// built but its stage is already 0, the shop opens only while more copies may be bought.
    /// </summary>
    static void ToShopUnlessBuilding(int unitIndex)
    {
        var site = Units.GetProductUnitListByIndex(unitIndex).Find(TownCount.IsBeingBuilt);
        if (site is not null && IsUnfinished(site))
            FocusAndToast(site);
        else if (site is null || !IsSoldOut(unitIndex))
            ShopOnRow(unitIndex);
    }

    /// <summary>
    /// An unfinished copy comes first, the one with the lowest guid number if there are several.
    /// Otherwise a sold-out building is shown on the map, and one that can still be bought is shown
    /// in the shop.
    /// </summary>
    static void ToNextCopy(int unitIndex)
    {
        var copies = Units.GetProductUnitListByIndex(unitIndex);
        if (copies.Where(IsUnfinished).MinBy(unit => unit.GuidNumber) is { } site)
            FocusAndToast(site);
        else if (copies.Count > 0 && IsSoldOut(unitIndex))
            Focus(copies[0].cur_Prefab);
        else
            ShopOnRow(unitIndex);
    }

    /// <summary>
    /// A finished building that is neither the lounge nor one of the two factory types gets no
    /// response.
    /// </summary>
    static void ToUpgrade(int unitIndex)
    {
        if (Units.FieldUnitByIndex(unitIndex) is not { } unit)
            ShopOnRow(unitIndex);
        else if (IsUnfinished(unit))
            FocusAndToast(unit);
        else if (unitIndex == CatLounge)
            Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(unit, true);
        else if (unit.unit_type is FIELD_FACTORY_V2 or FIELD_FACTORY_V3)
            Visit(unit);
    }

    /// <summary>
    /// If the town has the building but it is no factory, the link does nothing.
    /// </summary>
    static void ToProducer(int unitIndex)
    {
        if (Units.FieldUnitByIndex(unitIndex) is not { } unit)
            ShopOnRow(unitIndex);
        else if (TownCount.IsFactory(unit.unit_type))
            VisitFirstOf(unitIndex);
    }

    static void ToMaker(int unitIndex)
    {
        // Without a shop row there is neither a ruin to look up nor an entry to show, so the link
        // ends here.
        if (!Units._fieldUnitShop_DB.TryGetValue(unitIndex, out var row))
            return;
        // A building in the town is visited if its type has something to make or exchange, and
        // otherwise ignored. One that is absent is looked for as a ruin first and in the shop
        // last.
        if (Units.FieldUnitByIndex(unitIndex) is { unit_type: var type })
        {
            if (TownCount.IsFactory(type) || type.IsCraftStore() || type == FIELD_COIN_EXCHANGE)
                VisitFirstOf(unitIndex);
        }
        else if (ViewOf(row.eventunit_index) is { } ruin)
            Util.FieldCamFarmMoveToPosition(ruin, true, ZoomedDistance, SlowPan);
        else
            ShopOnRow(unitIndex);
    }

    /// <summary>
    /// Callers must have checked that a copy exists: TrueForAll holds for an empty list, and there
    /// would be no unit to focus on.
    /// </summary>
    static void VisitFirstOf(int unitIndex)
    {
        var copies = Units.GetProductUnitListByIndex(unitIndex);
        if (copies.TrueForAll(IsUnfinished))
            FocusAndToast(copies.MinBy(unit => unit.GuidNumber)!);
        else
            Visit(copies[0]);
    }

    /// <summary>
    /// Types without a screen of their own here, such as FIELD_FACTORY_V2, end in the last branch,
    /// which just moves the camera.
    /// </summary>
    static void Visit(FieldUnit unit)
    {
        if (unit.unit_type == FIELD_FACTORY_V3)
            Then<UIPanelThirdProductionScript>(
                e_UiPanel.ThirdProduction,
                unit,
                shop => shop.StartUIPanelThirdProduction(unit, true, true)
            );
        else if (unit.unit_type.IsCraftStore())
            Then<UIAdvCraftProduction>(
                e_UiPanel.AdvCraftProduction,
                unit,
                store => store.StartAdvCraftProduction(unit)
            );
        else if (unit.unit_type == FIELD_COIN_EXCHANGE)
            Ui.Open<UIPanelCoinExchange>(e_UiPanel.CoinExchange, loading: true).Open();
        else
            Focus(unit.cur_Prefab);
    }

    static void ToDungeon(int board)
    {
        // An index below 1 means the board has no object on the map. Otherwise the object is
        // sought by its own index and then by the event that makes it; if neither has a view, the
        // camera stays put.
        int gate = DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(board).eventObjectIndex;
        if (
            gate >= 1
            && ViewOf(
                EventObjects.FieldEventObjGroupByEventObjIndex(gate)
                    ?? EventObjects.FieldEventObjGroupByMakeEventIndex(gate),
                side: -1
            )
                is { } place
        )
            Util.FieldCamFarmMoveToPosition(place, false, NearDistance, SlowPan);
    }

    static void ToFirstFogFlag()
    {
        // Inactive flags are skipped; with no active flag the camera does not move.
        if (FieldFogManager.Instance.fogFlagGroup.OrNull()?.Children.FirstOrDefault(flag => flag.IsActive) is { } first)
            Focus(first);
    }

    static void ToLab()
    {
        var labs = Units._fieldUnitList.FindAll(unit => unit.unit_type == FIELD_LAB);
        // The last laboratory that is not being built wins. If they are all sites, the last one is
        // merely shown, and without any the shop opens on their category.
        if (labs.FindLast(lab => !TownCount.IsBeingBuilt(lab)) is { } working)
            TouchLab(working);
        else if (labs is [.., var site])
            Focus(site.cur_Prefab);
        else
            ShopOnCategory(LabCategory);
    }

    static void TouchLab(FieldUnit lab)
    {
        var work = User.GetUserBuffLabWorkListByUnitGuid(lab.guid);
        // One tap settles one thing, and a showing incident goes first. Marking it as touched
        // keeps the next tap from matching here, so with the work still running that tap opens the
        // laboratory's screen.
        if (work is { work_state: LabPhase.Working, work_outbraek: LabIncident.Showing })
        {
            User.UpdateUserBuffLabWork(work with { work_outbraek = LabIncident.Touched, outbraek_time = Now });
            lab.Object.CreateEffect(LabIncidentEffect);
        }
        else if (work.work_state == LabPhase.Complete)
            User.UpdateUserBuffLabWork(work with { work_state = LabPhase.Collected });
        else if (work.work_state == LabPhase.Resting)
            ShowLabRest(lab, work);
        else
        {
            State.activeFullUI = true;
            Ui.Open<UIPanelLabScript>(e_UiPanel.Lab).StartUIPanelLab(lab);
            ReportClick(lab);
        }
    }

    static void ShowLabRest(FieldUnit lab, s_UserBuffLabWork work)
    {
        var timer = TownOverlays.TimerPopup;
        // A timer already on screen is left alone, so a repeated tap does not start it again.
        if (timer.Node.IsActive)
            return;
        timer.SetActive(true);
        timer.StartUILabCoolTime(lab, work);
    }
}
