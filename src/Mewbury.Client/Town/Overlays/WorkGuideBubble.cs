/*
 * Shows a balloon over a unit to suggest work there, and starts that work when tapped.
 * StartWorkGuideBubble stores the unit and the kind of work, places the balloon and begins the dot
 * animation, which OnUpdate repeats after a rest. A tap passes the checks in WorkGuideOnClick and
 * reaches WorkBubbleClick, which hides the bubble, has the tutorial manager look for further work
 * and then calls StartWork. StartWork chooses between plot, workshop and third line by
 * workGuideValueState, and its answer tells which alarm icon to switch off.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The hint balloon that points a beginner to the next piece of work; a tap on it starts that work.</summary>
public partial class WorkGuideBubble : Component
{
    public const int Idle = 0,
        Asking = 1;
    public const int Harvest = 1,
        Sow = 2,
        AnyPlot = 3,
        AnyWorkshop = 4,
        IdleWorkshop = 5,
        IdleThirdLine = 6,
        CastleUpgrade = 10;
    /// <summary>
    /// Counted by itemActiveTime, which StopDots resets to this value.
    /// </summary>
    const float RestSeconds = 5;
    const float gValue = 30;

    public Node guideBalloon = null!;
    public Picture workGuideTex = null!;
    public Node gFingerTrf = null!;
    public UIFollowTargetGapPosition followComponent = null!;
    public int guideWorkState;

    /// <summary>The kind of work pointed to.</summary>
    public int workGuideValueState;
    public int targetUnitIndex;
    public FieldUnit? targetUnit;
    public float itemActiveTime = RestSeconds;
    public bool itemActive;
    Routine? coEmoticonAni;
    Sprite[] dots = [];

    static TutorialManager Tutorial => TutorialManager.Instance;
    static FieldInputManager Town => FieldInputManager.Instance;

    public void StartWorkGuideBubble(FieldUnit unit, int kind, int unitIndex)
    {
        (targetUnit, workGuideValueState, targetUnitIndex, guideWorkState) = (unit, kind, unitIndex, Asking);
        (followComponent.target, followComponent.targetGapPos, followComponent.Enabled) = (
            unit.cur_Prefab,
            Vector3.UnitY * Gap(unit.unit_type),
            true
        );
        // Balloon and finger are raised separately: the balloon by the kind of the unit, the
        // finger by whether it is a farm plot.
        guideBalloon.LocalPosition = Vector3.UnitY * (unit.unit_type == FIELD_FACTORY_V0 ? gValue : 0);
        gFingerTrf.LocalPosition = Vector3.UnitY * (FieldInputManager.IsFarmPlot(unit) ? gValue : 0);
        workGuideTex.Texture = IconOf(kind) is { } icon
            ? GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, icon)
            : null;
        Node.SetActive(true);
        guideBalloon.SetActive(true);
        // The finger is for players up to the set level: with a level of 5, a player at 5 still
        // sees it and one at 6 does not.
        gFingerTrf.SetActive(Tutorial.workGuideFingerLevel >= UserDataManager.Instance.UserLevel);
        FingerTurns.Current.Take(gFingerTrf, PointingGuide.WorkGuide);
        RestartDots();
        // RestartDots has just cleared this flag. Setting it here lets the first rest run while
        // the dots appear, so the first repeat comes after about 5 seconds. Later rounds wait for
        // the last dot, which makes about 2 + 5 = 7 seconds.
        itemActive = true;
    }

    static float Gap(FIELD_UNIT_TYPE type) =>
        type switch
        {
            FIELD_FACTORY_V2 => 0.45f,
            FIELD_FACTORY_V3 => 0.85f,
            FIELD_FACTORY_V10 => 1.3f,
            FIELD_PUBLIC => 0.55f,
            _ => 0.3f,
        };

    /// <summary>
    /// A kind without an icon, such as CastleUpgrade, gives null, and the caller then clears the
    /// picture.
    /// </summary>
    static string? IconOf(int kind) =>
        kind switch
        {
            Harvest or AnyPlot => "guide_harvest_icon",
            Sow => "guide_seedling_icon",
            AnyWorkshop or IdleWorkshop => "guide_production_01_icon",
            IdleThirdLine => "guide_production_02_icon",
            _ => null,
        };

    void RestartDots()
    {
        // The running animation is stopped first, so that two routines never switch the same dots.
        StopDots();
        coEmoticonAni = Run(EmoticonAni());
    }

    void StopDots()
    {
        (itemActive, itemActiveTime) = (false, RestSeconds);
        coEmoticonAni?.Stop();
    }

    IEnumerator EmoticonAni()
    {
        Array.ForEach(dots, dot => dot.Node.SetActive(false));
        foreach (var dot in dots)
        {
            // The first dot waits only for the next pass, the others a second each, so all three
            // stand after about two seconds.
            yield return dot == dots[0] ? null : Wait.Seconds(1);
            dot.Node.SetActive(true);
        }
        itemActive = true;
    }

    protected override void OnUpdate()
    {
        // While the flag is off, the tutorial and level-up checks below are skipped as well as the
        // countdown.
        if (!itemActive)
            return;
        itemActiveTime -= Clock.Delta;
        if (itemActiveTime < 0)
            RestartDots();
        else if (Tutorial.TutorialState || LevelUpManager.Instance.selectLevel.work_state != LevelStep.Idle)
        {
            Node.SetActive(false);
            Node.Destroy();
        }
    }

    protected override void OnDisabled() => gFingerTrf.SetActive(false);

    public void StopWorkGuideBubble(int unitIndex)
    {
        if (unitIndex == targetUnitIndex)
            Node.SetActive(false);
    }

    public void ReStartWorkGuideBubble(int unitIndex)
    {
        // Without a target the comparison is null == 0, which is false, so the bubble stays
        // hidden.
        if (unitIndex == targetUnitIndex && targetUnit?.cur_hero_user_index == 0)
            Node.SetActive(true);
    }

    public void WorkGuideOnClick()
    {
        // The tap is ignored while a farm ring is shown, a full-screen or drag interface is
        // active, the town is being edited, or the quest check answers true.
        if (
            FieldInputManager.ShownFarmRing != null
            || StateManager.Instance
                is { activeFullDragUI: true }
                    or { activeFullUI: true }
                    or { activeFieldEditState: true }
            || QuestManager.Instance.QusetCompleteChk(false)
        )
            return;
        Sfx.Play(Sounds.WorkGuide);
        WorkBubbleClick(false);
    }

    /// <summary>The bubble, when it is showing over this unit.</summary>
    public static WorkGuideBubble? Over(FieldUnit unit) =>
        TutorialManager.Instance.workGuideIconObj.OrNull() is { IsActive: true } icon
        && icon.Get<WorkGuideBubble>() is { } bubble
        && bubble.targetUnit?.guid == unit.guid
            ? bubble
            : null;

    /// <summary>Ends the guide and starts its work; with <paramref name="linkPass"/> it only ends it.</summary>
    public void WorkBubbleClick(bool linkPass)
    {
        // The list is emptied before the search and gets this kind back only at the end. If
        // StartWork could start nothing, the method returns early and the kind is not added.
        Tutorial.workGuideValue.Clear();
        EndDisplay();
        Tutorial.WorkGuideFind();
        if (workGuideValueState == CastleUpgrade)
            UiManager
                .Instance.Open<UICastleUpgrade>(e_UiPanel.CastleUpgrade)
                .StartUICastleUpgrade(FieldUnitManager.Instance.GetUnitOfType(FIELD_CASTLE)!, false, -1);
        else if (!linkPass && targetUnit is { } unit)
        {
            if (StartWork(unit) is not { } alarm)
                return;
            UIMain.Current.MainWorkAlaramIconOff(alarm);
        }
        Tutorial.workGuideValue.Add(workGuideValueState);
    }

    public void WorkBubbleEnd(bool workEnd)
    {
        // The display ends before the tutorial manager is called. Both plot alarms are then
        // switched off, whichever kind of work was shown.
        EndDisplay();
        if (workEnd)
            Tutorial.WorkGuideFindEnd();
        else
            Tutorial.WorkGuideFind();
        UIMain.Current.MainWorkAlaramIconOff(eMainWorkAlarm.PRODUCT_V1_HARVEST);
        UIMain.Current.MainWorkAlaramIconOff(eMainWorkAlarm.PRODUCT_V1_SEED);
    }

    void EndDisplay()
    {
        // targetUnit and workGuideValueState are left as they are, because WorkBubbleClick still
        // reads them after this call.
        StopDots();
        Node.SetActive(false);
        (guideWorkState, followComponent.Enabled) = (Idle, false);
        Node.SetParent(UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.Qz_EventHUD));
    }

    /// <summary>Answers the work alarm that this settles; none when nothing could be started.</summary>
    eMainWorkAlarm? StartWork(FieldUnit unit)
    {
        switch (workGuideValueState)
        {
            case Harvest or Sow or AnyPlot:
                return WorkOnPlot(unit);
            case AnyWorkshop or IdleWorkshop:
                return WorkInWorkshop(unit) ? eMainWorkAlarm.PRODUCT_V2 : null;
            default:
                // Reached for IdleThirdLine; CastleUpgrade does not get here, because
                // WorkBubbleClick handles it before calling StartWork.
                new UnitTap(Town, unit).OpenThirdLine();
                return eMainWorkAlarm.PRODUCT_V3;
        }
    }

    /// <summary>
    /// A workshop's ring that was open is put away, as a tap on the plot itself would: it would stay where it stood
    /// while the view went to the plot, beside the plot's own ring.
    /// </summary>
    static eMainWorkAlarm WorkOnPlot(FieldUnit plot)
    {
        // Ripeness is read once, before the ring opens, so the ring and the reported alarm agree
        // even if opening it changes the plot.
        var isRipe = SelectUnlessRipe(plot);
        new UnitTap(Town, plot).OpenFarmRing(isRipe);
        FieldInputManager.ShownFactoryRing?.ProductDragDelete();
        return isRipe ? eMainWorkAlarm.PRODUCT_V1_HARVEST : eMainWorkAlarm.PRODUCT_V1_SEED;
    }

    static bool WorkInWorkshop(FieldUnit unit)
    {
        var tap = new UnitTap(Town, unit);
        // A product balloon that accepts the tap settles the matter, and no ring or popup is
        // opened.
        if (tap.ClickProductBalloon())
            return true;
        // The order matters: running production shows its timer, and a unit still waiting for data
        // answers false before any ring can open. Only then does the kind of workshop decide how
        // production is offered.
        if (unit.pro_state == PRODUCT_STATE.PRODUCT_STATE_START)
            Town.ShowTimerPopup().StartUIProductTime(unit);
        else if (unit.Net_Check == e_NET_CHECK.WAIT_DATA)
            return false;
        else if (unit.unit_type == FIELD_FACTORY_V2)
            tap.OpenFactoryRing(SelectUnlessRipe(unit));
        else
        {
            FieldInputManager.FactoryRing.StartProductDrag(unit, null, false);
            Tutorial.TutorialNextStep($"{unit.unit_index}", unit);
        }
        return true;
    }

    /// <summary>Sowing acts on the selected unit's kind, so the unit is selected for it. Answers whether it is ripe.</summary>
    static bool SelectUnlessRipe(FieldUnit unit)
    {
        var isRipe = FieldInputManager.IsRipe(unit);
        // A ripe unit leaves the current selection untouched.
        if (!isRipe)
            Town.selectObj.fieldUnitObject = unit.cur_Prefab?.Get<FieldUnitObject>();
        return isRipe;
    }
}
