namespace Mewbury.Client.Progress;

// While a tutorial runs, a screen may only do what the current row waits for. Screens name each action by a key.
public sealed partial class TutorialManager
{
    private const int FirstTrainingLevel = 8;

    /// <summary>A tutorial is running and locks the game.</summary>
    public bool TutorialState => tutorialState && !IsHalfFree;

    public bool TutorialActionState =>
        TutorialState && tutorialData.step != GameDataManager.Instance.tutorial_interation_step;

    private bool IsHalfFree => tutorialData.tutorial_halffree == 1;

    private string AwaitedKey => tutorialData.value ?? "";

    private static bool IsProductionOnItsWay =>
        ProductManager.Instance is var production
        && (
            production.fieldProductSeedDataSendChk
            || production.fieldProductCollectDataSendChk
            || production.farmUnitProductStartDataSendChk
            || production.farmUnitProductCollectDataSendChk
        );

    public bool TutorialEventState() => TutorialState && tutorialData.kind == RowKind.EventObject;

    public bool Is_FreindVisitOK() =>
        TutorialState && GameDataManager.Instance.social_tuto_step_index.Contains(tutorialData.step);

    public bool Is_TrainingLevelOK() => UserDataManager.Instance.UserLevel >= FirstTrainingLevel;

    /// <summary>Whether the action named <paramref name="value"/> may run now.</summary>
    public bool TutorialPassByValue(string value, FieldUnit? fieldUnit = null)
    {
        if (IsHalfFree)
            return true;
        if (UiManager.Instance.UITouchLockState)
            return false;
        if (!tutorialState)
            return true;
        if (IsProductionOnItsWay)
            return false;
        return fieldUnit is null ? AwaitsKey(value) : AwaitsUnit(value, fieldUnit);
    }

    /// <summary>Whether the current row is at or past the row that waits for <paramref name="value"/>.</summary>
    public bool IsPassTutorialByValueDirect(string value)
    {
        foreach (var row in TutorialAllData)
        {
            if (row.value == value)
                return true;
            if (row.index == tutorialData.index)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the current row names a unit first: its key is the unit's number, or begins with it before the unit's
    /// place ("41,31,0,-8"). The digits of the place are no unit's number.
    /// </summary>
    public bool NamesUnitFirst(string unitIndex) => AwaitedKey.Split(',')[0] == unitIndex;

    private bool AwaitsKey(string value) =>
        AwaitedKey.Contains(',') && tutorialData.finger_type != FingerType.WholeKey
            ? value == AwaitedNumbers()[0].ToString()
            : value == AwaitedKey;

    private bool AwaitsUnit(string value, FieldUnit unit)
    {
        if (
            AwaitedKey.Length > ProductionSteps.Reap.Length
            && AwaitedKey.StartsWith(ProductionSteps.Reap, StringComparison.Ordinal)
        )
            return HasFinishedProduct(unit) && value == tutorialData.finger_position_index.ToString();
        if (AwaitedKey.Contains(','))
            return IsAwaitedUnit(unit) && (tutorialData.kind != RowKind.Collect || HasFinishedProduct(unit));
        if (AwaitedKey == FieldInputManager.LiftStep)
            return unit.unit_DB.unit_index == tutorialData.finger_position_index;
        return value == AwaitedKey && (tutorialData.kind != RowKind.Build || unit.BuildOKIcon.Exists());
    }

    private bool IsAwaitedUnit(FieldUnit unit) =>
        AwaitedNumbers().SequenceEqual([unit.unit_DB.unit_index, unit.pos_x, unit.pos_y, unit.pos_z]);

    private int[] AwaitedNumbers() => [.. AwaitedKey.Split(',').Select(int.Parse)];

    private static bool HasFinishedProduct(FieldUnit unit) =>
        unit.pMtrlData[0].material_index != 0 && unit.pMtrlData[0].MtrlTimeSpan <= TimeSpan.Zero;
}
