namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager
{
    const float SkinViewDistance = 1.8f;
    const float SkinViewSpeed = 20;

    /// <summary>Dresses every unit of the set in a town skin; skin 0 brings their own models back.</summary>
    public void ChangeTownSkin(IReadOnlySet<int> _targetUnitIndexTable, int _townSkinIndex, bool _buyState)
    {
        var targets = _fieldUnitList.FindAll(unit => _targetUnitIndexTable.Contains(unit.unit_index));
        var focus = _buyState ? targets.Find(unit => !unit.IsInScaffold) : null;
        var firstHouse = targets.Find(IsHouse);
        foreach (var unit in targets)
            StartChangeTownSkinAni(unit, _townSkinIndex, unit == focus, !IsHouse(unit) || unit == firstHouse);

        static bool IsHouse(FieldUnit unit) => unit.unit_type == FIELD_UNIT_TYPE.FIELD_HOUSE;
    }

    public void StartChangeTownSkinAni(FieldUnit _fieldUnit, int _townSkinIndex, bool _focusState, bool _active_hp)
    {
        _fieldUnit.cur_skin_index = _townSkinIndex;
        _fieldUnit.cur_skin_active_hp = _active_hp;
        if (_fieldUnit.IsInScaffold)
        {
            _fieldUnit.TownSkinChangeDuringBuild = true;
            return;
        }
        // The change begins first, so that production waits on the new model until the gauge has run.
        var gauge = BeginChange(_fieldUnit);
        ChangeFieldUnitPrefabForTownSkin(_fieldUnit);
        ChangeFieldUnitPrefabForUpgrade(_fieldUnit, false);
        gauge.StartTownSkinGauge(_fieldUnit);
        if (_focusState)
            LookAt(_fieldUnit);
    }

    public void PreviewTownSkin(int _previewSkinIndex)
    {
        var targets = BuiltTargetsOf(_previewSkinIndex);
        if (targets is [var first, ..])
            LookAt(first);
        foreach (var unit in targets)
            Wear(unit, _previewSkinIndex);
    }

    public void ResetPreviewTownSkin(int _previewSkinIndex)
    {
        foreach (var unit in BuiltTargetsOf(_previewSkinIndex))
            Wear(unit, TownSkinManager.Instance.GetCurTownSkinIndex(unit.unit_index));
    }

    public bool IsBuildTownSkinTarget(int _skinIndex) => BuiltTargetsOf(_skinIndex).Count > 0;

    List<FieldUnit> BuiltTargetsOf(int skinIndex)
    {
        var skin = TownSkinManager.Instance.GetTownSkinData(skinIndex);
        return skin.index == 0
            ? []
            : _fieldUnitList.FindAll(unit => !unit.IsInScaffold && skin.unitIndexHash.Contains(unit.unit_index));
    }

    // Houses and decorations put the skin's model on as every other kind does, so that a skin changes what it names.
    void Wear(FieldUnit unit, int skinIndex)
    {
        unit.cur_skin_index = skinIndex;
        ChangeFieldUnitPrefabForTownSkin(unit);
    }

    /// <summary>Comes close to the middle of the unit: its corner would leave it behind the buildings before it.</summary>
    static void LookAt(FieldUnit unit) =>
        GameUtilManager.Instance.FieldCamMoveToPosition(
            unit.Model.Position + unit.HalfFootprint,
            true,
            SkinViewDistance,
            SkinViewSpeed
        );
}
