using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// A castle skin is a second unit that stands on the castle's cell while the real one is hidden.
public sealed partial class FieldUnitManager
{
    const string CastleModelPrefix = "U_castle_";
    const string DefaultCastleModel = "U_castle_001";
    const int SkinBuildSeconds = 5;
    const float CastleViewDistance = 1.5f;

    public FieldUnit? cur_CastleUnit;
    public FieldUnit? skin_CastleUnit;

    /// <summary>The position of the chosen skin in the list of castle packages; -1 when it has none.</summary>
    public int m_nCastleSkinIndex;
    public FieldCastleSkinData_DB? _castlePackageData;
    public Routine? CasltleSkinServerCallback;

    /// <summary>The real buildings of the castle's set that a skin has replaced.</summary>
    public Dictionary<FIELD_UNIT_TYPE, FieldUnit> cur_Unit_Table = [];
    public Dictionary<FIELD_UNIT_TYPE, FieldUnit> skin_Unit_Table = [];

    Routine? skinRestoration;

    static FIELD_UNIT_TYPE[] CastleSet => [FIELD_STORAGE, FIELD_INN, FIELD_TRAINING, FIELD_ACHIEVE];

    /// <summary>Previews a skin of the building shop, and opens its edit bar.</summary>
    public void CreateFieldUnit_BuyCastle(
        int cur_skin_index,
        FieldCastleSkinData_DB castleSkin,
        int item_index,
        Vector3 build_pos,
        int build_rot
    )
    {
        FieldUnitBalloonRemove();
        if (PreviewCastle(cur_skin_index, castleSkin, item_index, build_rot) is not { } preview)
            return;
        GameUtilManager.Instance.FieldCamSetPosition(cur_CastleUnit!.Model);
        preview.level = cur_CastleUnit.level;
        FieldInputManager.Instance.SelectUnitObject(preview.Model, castleSkin, e_EditMode.BuyCastle);
        StateManager.Instance.activeCastleEditState = true;
    }

    /// <summary>Previews a skin in place of the one previewed before.</summary>
    public void ChangeFieldUnit_CastleSkinChange(FieldCastleSkinData_DB castleSkin, int item_index)
    {
        if (
            cur_FieldUnit != skin_CastleUnit
            && ModelNameHas(cur_FieldUnit, CastleModelPrefix)
            && cur_FieldUnit!.CastleSkinData is not null
        )
            DeleteFieldUnit(cur_FieldUnit, true);
        if (PreviewCastle(castleSkin.index, castleSkin, item_index, 0) is not null)
            StateManager.Instance.activeCastleEditState = false;
    }

    /// <summary>Ends a preview and shows the real castle.</summary>
    public void ShowCurCastle()
    {
        if ((cur_CastleUnit = GetUnitOfType(FIELD_CASTLE)) is null)
            return;
        DropPreviewOtherThan(cur_CastleUnit);
        cur_CastleUnit.Model.SetActive(true);
        UnitModels.Body(cur_CastleUnit.Model).SetActive(true);
        skin_CastleUnit = null;
    }

    /// <summary>Ends a preview and shows what the castle really wears.</summary>
    public void ShowSkinCastle()
    {
        if (skin_CastleUnit?.cur_Prefab.OrNull() is not { } model)
        {
            ShowCurCastle();
            return;
        }
        DropPreviewOtherThan(skin_CastleUnit);
        model.SetActive(true);
    }

    public FieldCastleSkinData_DB? GetCurrentFieldCastleSkin() =>
        ChosenPackageSkin() is { } index ? _fieldCastleSkin_DB.GetValueOrDefault(index) : null;

    public FieldCastleSkinData_DB GetCastleSkinInfoByIndex(int _index) =>
        _fieldCastleSkin_DB.GetValueOrDefault(_index) ?? new();

    public bool IsEqulsFieldSkinUnit() =>
        skin_CastleUnit?.CastleSkinData is { } worn && worn.index == cur_FieldUnit?.CastleSkinData?.index;

    public string GetCastleSkinThumbnailName(int _level) =>
        skin_CastleUnit?.CastleSkinData?.img ?? $"{GetFieldUnitDataByIndex(UnitRules.CastleIndex).model_name}{_level}";

    public void BuyCastle()
    {
        if (ChosenPackageSkin() is { } index)
            DBSendManager.Instance.DBSend_BuyCastleSkin(e_ServerPHPType.SkinChange, index);
    }

    public void BuyCastleCallBack(int _item_number)
    {
        var input = FieldInputManager.Instance;
        cur_FieldUnit?.CastleSkinData?.item_number = _item_number;
        UiManager.Instance.CloseUiPanelType(e_UiPanel.Building, false, false);
        if (IsEqulsFieldSkinUnit())
            input.Close_EditUI_CANCEL_CastleSkin();
        else
            AskToWearSkin(closeSound: true, _ => input.Close_EditUI_OK_CastleSkin());
    }

    public void BuyCastlePackageCallBack(int _item_number)
    {
        if (_castlePackageData is null || skin_CastleUnit?.CastleSkinData?.index == _castlePackageData.index)
        {
            FieldInputManager.Instance.Close_EditUI_CANCEL_CastleSkin();
            return;
        }
        _castlePackageData.item_number = _item_number;
        CasltleSkinServerCallback?.Stop();
        CasltleSkinServerCallback = Run(CoWaitServerSkinData());
    }

    public IEnumerator CoWaitServerSkinData()
    {
        while (!GameDataManager.Instance.isLoadedHaveCastleSkinList)
            yield return null;
        AskToWearSkin(closeSound: false, ChangeCastlePackage_OK);
    }

    public void ChangeCastlePackage_OK(string _msg)
    {
        if (_castlePackageData is null)
            return;
        ChangeFieldUnit_CastleSkinChange(_castlePackageData, UnitRules.CastleIndex);
        FieldInputManager.Instance.Close_EditUI_OK_CastleSkin();
        GameUtilManager.Instance.FieldCamMoveToUnit(cur_CastleUnit, CastleViewDistance, SkinViewSpeed);
    }

    /// <summary>Puts on the skin that is being previewed.</summary>
    public void CompleteFieldUnit_BuyCastle()
    {
        if (cur_FieldUnit is not { CastleSkinData: not null } preview || cur_CastleUnit is null)
            return;
        GameDataManager.Instance.isLoadedHaveCastleSkinList = false;
        var worn = skin_CastleUnit == preview ? null : skin_CastleUnit;
        AdoptAsCastle(preview, worn ?? cur_CastleUnit);
        CastleSkinChangeStart(preview, worn);
    }

    public void CompleteFieldUnit_ReleaseCastleSkin()
    {
        if (GetUnitOfType(FIELD_CASTLE) is not { } castle)
            return;
        CastleSkinChangeStart(castle, skin_CastleUnit);
        ShowCurCastle();
    }

    public void CastleSkinChangeStart(FieldUnit _nextSkin, FieldUnit? _curSkin)
    {
        Sfx.Click();
        FieldInputManager
            .Instance.showEditCastleSkinUI.OrNull()
            ?.Get<UIFieldEditCastleSkin>()
            ?.HideFieldEditCastleSkin();
        DeleteFieldUnit(_curSkin, true);
        var gauge = BeginChange(_nextSkin);
        ChangeFieldUnitPrefabForSkin(_nextSkin);
        var skin = ModelNameHas(_nextSkin, DefaultCastleModel) ? null : _nextSkin.CastleSkinData;
        DBSendManager.Instance.DBSend_ChangeCastleSkin(
            e_ServerPHPType.SkinChange,
            skin?.index ?? 0,
            skin?.item_number ?? 0
        );
        gauge.StartSkinGauge(_nextSkin);
        foreach (var kind in CastleSet)
            ChangeAdditionalSkins(_nextSkin, kind, true);
    }

    /// <summary>Shows the skin in use without any ceremony, as when the town is entered.</summary>
    public void CompleteFieldUnit_OnStart(FieldCastleSkinData_DB _skinData)
    {
        ChangeFieldUnit_CastleSkinChange(_skinData, UnitRules.CastleIndex);
        if (cur_FieldUnit is not { } skin || skin.CastleSkinData != _skinData)
            return;
        AdoptAsCastle(skin, cur_CastleUnit!);
        ShowSkinCastle();
        foreach (var kind in CastleSet)
            ChangeAdditionalSkins(skin, kind, false);
    }

    public IEnumerator CoWaitCastleSkinList()
    {
        var data = GameDataManager.Instance;
        DeleteSkinUnits();
        yield return data.UntilSkinListLoaded();
        if (data.haveCastleSkinList.Find(skin => skin.isUsed) is { } used)
        {
            CompleteFieldUnit_OnStart(used);
            data.StartCheckCastleSkinEndTime();
        }
        if (Here.IsOwnTown && GetUnitOfType(FIELD_STORAGE) is { } warehouse)
            ShowWarehouseIcon(warehouse);
    }

    /// <summary>The unit that is seen in place of this one: for the castle its skin, if it wears one.</summary>
    public FieldUnit GetCastleFieldUnit(FieldUnit fieldUnit)
    {
        if (fieldUnit.unit_type != FIELD_CASTLE)
            return fieldUnit;
        cur_CastleUnit = fieldUnit;
        foreach (var part in fieldUnit.Model.Children)
            part.SetActive(skin_CastleUnit is null);
        if (skin_CastleUnit is null)
            return fieldUnit;
        skin_CastleUnit.level = fieldUnit.level;
        skin_CastleUnit.Model.SetActive(true);
        return skin_CastleUnit;
    }

    /// <summary>Makes one building of the castle's set follow the castle's skin, or go back to its own look.</summary>
    public void ChangeAdditionalSkins(FieldUnit _nextCaslteSkinUnit, FIELD_UNIT_TYPE _unit_type, bool _isStartAni)
    {
        if (_unit_type == FIELD_INN)
            QzGachaManager.Instance.FreeGachaDisable();
        if (GetUnitOfType(_unit_type) is not { } real)
            return;

        bool wasSkinned = skin_Unit_Table.Remove(_unit_type, out var old);
        DeleteFieldUnit(old, true);
        if (
            _nextCaslteSkinUnit.CastleSkinData is { } skin
            && ChangeFieldUnit_AdditionalSkins(skin, _unit_type, real.unit_index) is { } dressed
        )
        {
            skin_Unit_Table[_unit_type] = dressed;
            real.Model.SetActive(false);
            StartAniChangeAdditionalSkins(dressed, _isStartAni, true);
        }
        else if (wasSkinned)
        {
            StartAniChangeAdditionalSkins(real, _isStartAni, false);
        }
        if (_unit_type == FIELD_STORAGE)
            ShowWarehouseIcon(real);
    }

    public FieldUnit? ChangeFieldUnit_AdditionalSkins(
        FieldCastleSkinData_DB castleSkin,
        FIELD_UNIT_TYPE _unit_type,
        int item_index
    )
    {
        if (GetUnitOfType(_unit_type) is not { } real || castleSkin.ModelFor(_unit_type) is not { Length: > 0 } model)
            return null;
        if (MakeSkinUnit(castleSkin, model, item_index, real.Model.Position, real.rotate_y) is not { } dressed)
            return null;
        cur_Unit_Table[_unit_type] = real;
        (dressed.level, dressed._upgrade_DB, dressed.upgrade_max_level) = (
            real.level,
            real._upgrade_DB,
            real.upgrade_max_level
        );
        (dressed.build_gold, dressed.build_cash) = (real.build_gold, real.build_cash);
        return dressed;
    }

    public void StartAniChangeAdditionalSkins(FieldUnit _nextUnit, bool _isStartAni, bool _useCastleSkin)
    {
        _nextUnit.UseCastleSkin = _useCastleSkin;
        if (_isStartAni)
            BeginChangeBehindScaffold(_nextUnit, withSound: false).StartAdditionalSkinGauge(_nextUnit);
        else
            _nextUnit.Model.SetActive(true);
    }

    void PutCastleSkinBack()
    {
        GameDataManager.Instance.isLoadedHaveCastleSkinList = false;
        DBSendManager.Instance.DBSend_GetCastleSkinInfo(e_ServerPHPType.SkinChange, UserDataManager.Instance.UserGuid);
        skinRestoration = Run(CoWaitCastleSkinList());
    }

    void ForgetCastleSkin()
    {
        skinRestoration?.Stop();
        DeleteSkinUnits();
        cur_Unit_Table.Clear();
        cur_CastleUnit = null;
    }

    void DeleteSkinUnits()
    {
        foreach (var skin in skin_Unit_Table.Values.Append(skin_CastleUnit))
            DeleteFieldUnit(skin, false);
        skin_Unit_Table.Clear();
        skin_CastleUnit = null;
    }

    FieldUnit? PreviewCastle(int packageIndex, FieldCastleSkinData_DB skin, int unitIndex, int rotation)
    {
        m_nCastleSkinIndex = GameDataManager.Instance.FindCastleSkinIndex(packageIndex);
        if ((cur_CastleUnit = GetUnitOfType(FIELD_CASTLE)) is null)
            return null;
        var place = cur_CastleUnit.Model.Position;
        if (place == Vector3.Zero)
            place = FieldInputManager.Instance.GetLookObjectMapPos();
        if (MakeSkinUnit(skin, skin.model_name, unitIndex, place, rotation) is not { } preview)
            return null;

        cur_CastleUnit.Model.SetActive(false);
        skin_CastleUnit?.cur_Prefab.OrNull()?.SetActive(false);
        TakeUpgradeRow(preview);
        preview.build_cash = skin.pay_type == FieldCastleSkinData_DB.PaidInGems ? skin.skin_pay : 0;
        preview.build_gold = skin.pay_type == FieldCastleSkinData_DB.PaidInGold ? skin.skin_pay : 0;
        return preview;
    }

    FieldUnit? MakeSkinUnit(FieldCastleSkinData_DB skin, string model, int unitIndex, Vector3 place, int rotation)
    {
        if (UnitModels.Load(model, skin.bundle) is not { } template)
            return null;
        var unit = NewRecord(unitIndex, (int)place.X, -(int)place.Z, rotation);
        unit.CastleSkinData = skin;
        unit.build_time_src = unit.build_time_tot = SkinBuildSeconds;
        MakeModel(unit, template);
        unit.Object.CreateEffect(UnitEffect.SetOn);
        _fieldUnitList_ready.Add(unit);
        return unit;
    }

    void AdoptAsCastle(FieldUnit skin, FieldUnit previous)
    {
        skin.Object.edit_in_unit_level = previous.Object.edit_in_unit_level;
        skin.level = previous.level;
        skin_CastleUnit = skin;
    }

    /// <remarks>Only a castle that wears a skin is a preview; the real castle, when it is the cursor, stays.</remarks>
    void DropPreviewOtherThan(FieldUnit shown)
    {
        if (cur_FieldUnit is { unit_type: FIELD_CASTLE, CastleSkinData: not null } && cur_FieldUnit != shown)
            DeleteFieldUnit(cur_FieldUnit, true);
    }

    int? ChosenPackageSkin()
    {
        var package = GameDataManager.Instance.GetCastlePackageList().ElementAtOrDefault(m_nCastleSkinIndex);
        var reward = (package.packageProduct ?? []).Find(reward => reward.reward_kind == e_RewardType.Castle);
        return reward.reward_kind == e_RewardType.Castle ? reward.reward_value : null;
    }

    static bool ModelNameHas(FieldUnit? unit, string text) =>
        unit?.cur_Prefab.OrNull()?.Name.Contains(text, StringComparison.Ordinal) == true;

    static void AskToWearSkin(bool closeSound, Action<string> wear)
    {
        var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupNew);
        popup.StartQzPopupNewScriptTwoBtn(
            Lang.Text(Texts.WearSkinNow),
            Lang.Text(Texts.Decline),
            Lang.Text(Texts.AskToWearSkin),
            "",
            closeSound
        );
        popup.OkBtnRetutn = value => wear(value);
        popup.CancelBtnRetutn = _ => FieldInputManager.Instance.Close_EditUI_CANCEL_CastleSkin();
    }
}
