/*
 * Puts a finger over units that have a tutorial of their own and starts that tutorial on the first
 * click. FieldUnitFirstClickFinger registers a finger in tutorialStartUnitInfoList,
 * MoveFirstClickFingers keeps it over the model each frame, and the two click checks either
 * advance a running tutorial or call StartFirstClickTutorial. That method needs the registered
 * finger, removes it and records the unit in tutorialFieldUnitFirstClickInfo, which keeps the
 * finger from coming back.
 */
namespace Mewbury.Client.Progress;

/// <summary>The finger over a unit that waits for its first click.</summary>
public record struct s_tutorialStartUnitInfo(int unit_index, Node? unit_trans, Node unit_finger);

/// <summary>A unit whose first-click tutorial has run.</summary>
public record struct s_UnitFirstClickInfo(string fGuid, int fIndex);

// A building with a tutorial of its own wears a finger until it is clicked.
public sealed partial class TutorialManager
{
    const float TallUnitLift = 2;

    static readonly int[] TallUnits = [213, 236, 237, 238, 239];

    /// <summary>
    /// Keyed by the number in the unit's guid, not by unit_index; KeyOf gives 0 for a guid without
    /// a number.
    /// </summary>
    public readonly Dictionary<int, s_tutorialStartUnitInfo> tutorialStartUnitInfoList = [];
    public List<s_UnitFirstClickInfo> tutorialFieldUnitFirstClickInfo = [];

    public void FieldUnitFirstClickFinger(int _unitIndex, string fGuid, int clickTutorialStep)
    {
        // No finger is added while the row's own finger exists. WasClicked compares unit indices,
        // so a click on one building also settles others with the same index.
        if (!State.IsMyField || clickTutorialStep < 1 || finger.Exists() || WasClicked(_unitIndex))
            return;
        if (tutorialStartUnitInfoList.Values.Any(entry => entry.unit_index == _unitIndex))
            return;
        var mark = AtDepth(Fingers.TutorialStartUnitFingerAniMotionClick(), FieldFingerDepth);
        FingerTurns.Current.Take(mark, PointingGuide.FirstClick);
        tutorialStartUnitInfoList[KeyOf(fGuid)] = new(_unitIndex, Units.FieldUnitByGuid(fGuid)?.cur_Prefab, mark);
    }

    /// <summary>Removes the finger of that unit, or with 0 all of them.</summary>
    public void FieldUnitFirstClickFingerDelete(int uGuid)
    {
        // The matching keys are copied first, because the loop removes entries from the dictionary
        // it searches.
        foreach (int key in tutorialStartUnitInfoList.Keys.Where(key => uGuid < 1 || key == uGuid).ToList())
        {
            tutorialStartUnitInfoList.Remove(key, out var entry);
            entry.unit_finger.OrNull()?.Destroy();
        }
    }

    public void SetActiveAllFingers(bool _active)
    {
        // Only the opacity changes, so hidden fingers stay registered and keep following their
        // units.
        foreach (var entry in tutorialStartUnitInfoList.Values)
            entry.unit_finger.OrNull()?.Require<Panel>().Alpha = _active ? 1 : 0;
    }

    public void TutorialUnitClickCheck(int unitIndex, string? fGuid, int clickTutorialStep, FieldUnit? fieldUnit = null)
    {
        if (State.IsFriendField)
            return;
        // A unit with a castle skin is treated as the table's unit of its type, so index, guid and
        // step are replaced together.
        if (fieldUnit is { UseCastleSkin: true } && Units.cur_Unit_Table.TryGetValue(fieldUnit.unit_type, out var bare))
            (unitIndex, fGuid, clickTutorialStep) = (bare.unit_index, bare.guid, bare._unit_DB.tutorial);
        string key = $"{unitIndex}";
        if (!TutorialState)
            StartFirstClickTutorial(unitIndex, fGuid ?? "", clickTutorialStep);
        else if (AwaitedKey == key || (NamesUnitFirst(key) && TutorialPassByValue(AwaitedKey)))
            TutorialNextStep(AwaitedKey);
    }

    /// <summary>A button of the main screen that stands for a unit counts as a click on it.</summary>
    public void TutorialMenuClickCheck(int unitIndex, string value, string fGuid, int clickTutorialStep)
    {
        if (State.IsFriendField)
            return;
        if (TutorialState)
            TutorialNextStep(value);
        else
            StartFirstClickTutorial(unitIndex, fGuid, clickTutorialStep);
    }

    static int KeyOf(string guid) => NumberIn(guid) ?? 0;

    bool WasClicked(int unitIndex) => tutorialFieldUnitFirstClickInfo.Exists(unit => unit.fIndex == unitIndex);

    void StartFirstClickTutorial(int unitIndex, string guid, int step)
    {
        int key = KeyOf(guid);
        // Without a waiting finger a click starts nothing. A step below 1 passes even for a
        // clicked unit, but then only the finger is removed.
        if (!tutorialStartUnitInfoList.ContainsKey(key) || (step > 0 && WasClicked(unitIndex)))
            return;
        FieldUnitFirstClickFingerDelete(key);
        if (step < 1)
            return;
        tutorialFieldUnitFirstClickInfo.Add(new(guid, unitIndex));
        Server.DBSend_GetQmState(e_ServerPHPType.Funit, guid, unitIndex);
        // TutorialStart is given no step, so the field must be set before the call.
        tutorialStep = step;
        TutorialStart(false);
    }

    void MoveFirstClickFingers()
    {
        if (tutorialStartUnitInfoList.Count == 0 || !State.IsMyField)
            return;
        // Works on a copy, since the loop writes entries back into the dictionary.
        foreach (var (key, entry) in tutorialStartUnitInfoList.ToArray())
        {
            // An entry with a model but index 0 ends the whole pass for this frame, not just its
            // own turn.
            if (entry.unit_trans.Exists() && entry.unit_index == 0)
            {
                Debug.Log("tutorialStartUnitInfoList Index 0 !!");
                return;
            }
            if (Units.FieldUnitByIndex(entry.unit_index) is not { } unit || !entry.unit_finger.Exists())
                continue;
            // If the model is missing or destroyed, the unit's current one is stored now and the
            // finger moves over it on the next pass.
            if (entry.unit_trans.OrNull() is { } model)
                PointAt(entry.unit_finger, model.Position + FirstClickOffset(unit));
            else
                tutorialStartUnitInfoList[key] = entry with { unit_trans = unit.cur_Prefab };
        }
    }

    // The finger stands over the middle of a building whose model stands on its corner, as the row's own finger does.
    static Vector3 FirstClickOffset(FieldUnit unit) =>
        TallUnits.Contains(unit.unit_index) ? Vector3.UnitY * TallUnitLift
        : unit._unit_DB.pivot_check == 0 ? unit.HalfFootprint
        : Vector3.Zero;
}
