/*
 * Shows a progress bar that follows a unit, and during a construction also advances the unit's
 * build timer. Follow binds the unit and the progress method that OnUpdate invokes on each pass.
 * The two building starts go through StartClock, which sets isUpdateUnit, and
 * ProgressBuildingGauge then redraws the bar until the build is done and destroys the node. An
 * upgrade or skin change uses the same loop but leaves isUpdateUnit unset. Layout has to run
 * before a start method, because it fills the bar, label and follower.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The bar over a unit that is being built, upgraded or re-skinned. For a construction it is also the clock.</summary>
public partial class UnitGauge : Component
{
    public delegate void DelegateUpdate();

    public const string Path = "UnitGauge";
    const int LongestBuildWithoutPopup = 3;

    public Label mGaugeBarLabel = null!;
    public ProgressBar gaugeSlider = null!;
    public FieldUnit _fieldUnit = null!;
    public UIBuildingTime? cur_UIBuildingTime;
    public DelegateUpdate? GuageUpdate;

    /// <summary>Whether the gauge advances the unit's build timer.</summary>
    public bool isUpdateUnit;
    Widget bar = null!;
    UIFollowTargetGapPosition follower = null!;

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    [Template(Path)]
    Node Layout()
    {
        var panel = Layer(bar = Stack(gaugeSlider = Gauge(220, Tone.Go, 44)));
        mGaugeBarLabel = gaugeSlider.Label;
        panel.IgnoresPointer = true;
        follower = panel.Node.Add<UIFollowTargetGapPosition>();
        return panel.Node;
    }

    protected override void OnUpdate()
    {
        // A follower ends with its target, but the clock of a build must outlive a swap of the unit's model.
        if (GuageUpdate != null && !follower.target.Exists() && _fieldUnit.cur_Prefab.Exists())
            follower.target = _fieldUnit.GetUITargetTM();
        // The timer moves before the progress method runs, so the bar is drawn from this pass's
        // remaining time.
        if (isUpdateUnit)
            _fieldUnit.BuildTimer();
        GuageUpdate?.Invoke();
    }

    void Follow(FieldUnit unit, DelegateUpdate progress)
    {
        (_fieldUnit, GuageUpdate) = (unit, progress);
        follower.target = unit.GetUITargetTM();
    }

    /// <summary>For a building that has just been placed.</summary>
    public void StartBuildingGauge(FieldUnit unit)
    {
        // Must come before StartClock, which derives the remaining time from CompletTime. A source
        // time of 100 less a reduction of 20 gives a deadline 80 seconds ahead.
        unit.build_time_tot = unit.build_time_src - unit.reduece_b_time;
        unit.CompletTime = Now.AddSeconds(unit.build_time_tot);
        StartClock(unit);
        unit.BuildTimer();
        ShowBuildTime();
        if (unit.unit_type is not (FIELD_ROAD or FIELD_WALL) && unit.build_time_tot > LongestBuildWithoutPopup)
            ShowPopup(showDirectBuy: true);
        // Only the bar's widget turns transparent; the component stays active, so the build clock
        // keeps running.
        if (unit.unit_type is FIELD_ROAD or FIELD_WALL or FIELD_DECO_3DAY or FIELD_INGAMESHOP)
            bar.Alpha = 0;
    }

    /// <summary>For a building found under construction when the town loads.</summary>
    public void UpdateBuildingGauge(FieldUnit unit)
    {
        // Uses the CompletTime that the unit already carries, so progress made while the town was
        // not loaded counts.
        StartClock(unit);
        if (unit.timeSpan > TimeSpan.Zero)
            unit.BuildTimer();
        else
        {
            // A deadline in the past gives a negative span. Clamping it to zero keeps the
            // countdown and the bar at their end values.
            unit.timeSpan = TimeSpan.Zero;
            unit.BuildOneTimer();
        }
        ShowBuildTime();
        bar.Alpha = 0.7f;
        var tutorial = TutorialManager.Instance;
        ShowPopup(
            tutorial.tutorialRunState == TutorialManager.RunStateRunning
                && tutorial.tutorialStep > 0
                && tutorial.tutorialData.finger_position_index == unit.unit_index
        );
    }

    void StartClock(FieldUnit unit)
    {
        Follow(unit, ProgressBuildingGauge);
        (unit.pro_state, unit.timeSpan) = (BUILDING_STATE_START, unit.CompletTime - Now);
        unit.StartBuildTimer();
        isUpdateUnit = true;
        // ShowPopup dereferences this without a null check, so StartClock has to run first.
        cur_UIBuildingTime = TownOverlays.TimerPopup;
        cur_UIBuildingTime.ResetData();
    }

    void ShowPopup(bool showDirectBuy)
    {
        cur_UIBuildingTime!.Node.SetActive(true);
        cur_UIBuildingTime.StartUIBuildingTime(_fieldUnit, showDirectBuy);
    }

    void ShowBuildTime()
    {
        mGaugeBarLabel.Text = GameUtilManager.Countdown(_fieldUnit.timeSpan);
        // The floor of 1 avoids a division by zero for a build without duration. With 20 of 80
        // seconds left the value is 0.75.
        gaugeSlider.Value = 1 - (float)_fieldUnit.timeSpan.TotalSeconds / Math.Max(1, _fieldUnit.build_time_tot);
    }

    public void ProgressBuildingGauge()
    {
        ShowBuildTime();
        // The popup may be open for another unit, so the price is only refreshed when the guids
        // match.
        if (cur_UIBuildingTime.OrNull() is { Node.IsActive: true } popup && popup.fieldUnit?.guid == _fieldUnit.guid)
        {
            popup.instant_price = GameDataManager.Instance.GemsToSkip(_fieldUnit.timeSpan);
            popup.price?.Text = Numerals.Grouped(popup.instant_price);
        }
        // Time running out is not enough: the gauge stays until the unit's own timer has reached
        // its done stage.
        if (_fieldUnit.timeSpan <= TimeSpan.Zero && _fieldUnit.build_guage_stage == FieldUnit.TimerDone)
            Node.Destroy();
    }
}
