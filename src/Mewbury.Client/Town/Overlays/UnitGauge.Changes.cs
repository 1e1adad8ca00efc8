/*
 * Runs the short bar shown when a finished unit is upgraded or re-skinned, and applies the result
 * when the bar is full. A start method goes through StartChange, which binds the unit and a
 * progress method, sets the caption and fixes a deadline. The gauge's update loop then calls that
 * progress method on each pass. Each progress method first asks Completes, which moves the bar and
 * answers false until the deadline has passed; the work that follows, such as quest reports,
 * fireworks and model visibility, runs on the one pass where it answers true.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public partial class UnitGauge
{
    /// <summary>
    /// Serves both as the length of the wait and as the divisor for the bar, so the bar fills
    /// exactly at the deadline.
    /// </summary>
    const float upgradeTotlalSec = 1.5f;

    public TimeSpan upgradeTimeSpan;
    public DateTime upgradeCompletTime;

    static FieldUnitManager Units => FieldUnitManager.Instance;
    /// <summary>
    /// Looked up again on each use, so it follows cur_Prefab when completion puts another model
    /// there.
    /// </summary>
    FieldUnitObject Model => _fieldUnit.cur_Prefab!.Require<FieldUnitObject>();

    public void StartUpgradeGauge(FieldUnit unit)
    {
        StartChange(unit, Texts.Upgrading, ProgressUpgradeGauge);
        // These two kinds skip the wait: the deadline is already reached when the first progress
        // call comes. This must follow StartChange, which would otherwise overwrite it with a time
        // 1.5 seconds ahead.
        if (unit.unit_type is FIELD_WORLD_TREE or FIELD_STORAGE)
            upgradeCompletTime = Now;
    }

    public void StartSkinGauge(FieldUnit unit) => StartSkinChange(unit, CoProgressCastleSkinGauge);

    public void StartAdditionalSkinGauge(FieldUnit unit) => StartSkinChange(unit, CoProgressAdditionalSkinGauge);

    public void StartTownSkinGauge(FieldUnit unit) => StartSkinChange(unit, CoProgressTownSkinGauge);

    void StartSkinChange(FieldUnit unit, DelegateUpdate progress)
    {
        GameDataManager.Instance.isChangeCastleSkin = true;
        StartChange(unit, Texts.ChangingSkin, progress);
    }

    void StartChange(FieldUnit unit, int caption, DelegateUpdate progress)
    {
        Follow(unit, progress);
        mGaugeBarLabel.Text = Lang.Text(caption);
        upgradeCompletTime = Now.AddSeconds(upgradeTotlalSec);
    }

    /// <summary>Moves the bar; once it is full, shows the finished model, removes the gauge and answers true.</summary>
    bool Completes(bool isUpgrade)
    {
        upgradeTimeSpan = upgradeCompletTime - Now;
        // With 0.6 seconds left this gives 1 - 0.6 / 1.5 = 0.6.
        gaugeSlider.Value = 1 - (float)upgradeTimeSpan.TotalSeconds / upgradeTotlalSec;
        if (upgradeTimeSpan > TimeSpan.Zero)
            return false;
        // Cleared first, so that a further update cannot run the completion a second time. The
        // lines below still work on _fieldUnit after the node has been told to go.
        GuageUpdate = null;
        Node.Destroy();
        Units.CompleteFieldUnitPrefabForBuild(_fieldUnit, isUpgrade);
        // The body stands at the corner of its footprint, and the dust rises from the footprint's middle.
        if (!isUpgrade || _fieldUnit.unit_type != FIELD_STORAGE)
            UnitEffects.Spawn("Eff_DownDust", UnitModels.Body(_fieldUnit.Model).Position + _fieldUnit.HalfFootprint);
        if (_fieldUnit.unit_type is FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V3 or FIELD_ADV_CRAFT)
        {
            _fieldUnit.pro_state = _fieldUnit.pro_befor_state;
            Model.ReplayZZZ();
        }
        _fieldUnit.pro_state = PRODUCT_STATE_NONE;
        return true;
    }

    public void ProgressUpgradeGauge()
    {
        if (!Completes(isUpgrade: true))
            return;
        ReportUpgrade(_fieldUnit);
        Celebrate(_fieldUnit);
        if (_fieldUnit.unit_type is not (FIELD_ZOO_HOUSE or FIELD_DECO_3DAY or FIELD_WORLD_TREE))
            Model.BuildLevelUpPop();
    }

    static void ReportUpgrade(FieldUnit unit)
    {
        var quests = QuestManager.Instance;
        quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_MtrlProduct, unit.unit_index, unit.unit_att_type, 1);
        quests.QuestStateChange(
            eMissionKind.BUILDING_SPECIAL_LEVEL,
            unit.unit_index,
            unit._upgrade_DB.level,
            true,
            false
        );
        if (unit.unit_att_type == (int)eFieldUnitAttType.MILL)
            quests.QuestStateChange(eMissionKind.EIGHT, unit._upgrade_DB.level, 1, false, false);
    }

    static void Celebrate(FieldUnit unit)
    {
        // The castle returns early because it has its own fireworks; the other cases break to
        // reach the small ones below.
        switch (unit.unit_type)
        {
            case FIELD_CASTLE:
                Units.GetCastleFieldUnit(unit);
                UnitEffects.CastleFireworks(unit);
                return;
            // Swaps the plain model for the skinned one only when both tables hold a storage.
            // Otherwise no case matches, and the storage still gets its small fireworks.
            case FIELD_STORAGE
                when Units.cur_Unit_Table.TryGetValue(FIELD_STORAGE, out var plain)
                    && Units.skin_Unit_Table.TryGetValue(FIELD_STORAGE, out var skinned):
                plain.cur_Prefab.OrNull()?.SetActive(false);
                skinned.cur_Prefab.OrNull()?.SetActive(true);
                break;
            case FIELD_LAB:
                // The target group is the unit's base group plus its level: base 100 at level 3
                // gives 103. The other values of the lab work entry are carried over by the with
                // expression.
                var (player, group) = (UserDataManager.Instance, unit._unit_DB.buff_group);
                player.UpdateUserBuffLabWork(
                    player.GetUserBuffLabWorkListByUnitGuid(unit.guid) with
                    {
                        target_buff_group_base = group,
                        target_buff_group = group + unit.level,
                    }
                );
                break;
        }
        if (unit.unit_type is FIELD_STORAGE or FIELD_LAB or FIELD_WORLD_TREE)
            UnitEffects.SmallFireworks(unit.Model, unit.unit_type == FIELD_WORLD_TREE ? new(2, 0, -4) : Vector3.Zero);
    }

    /// <summary>
    /// The compound operator evaluates both sides, so Completes runs even if the flag is already
    /// false. The flag keeps its value while the bar moves and drops to false on completion.
    /// </summary>
    public void CoProgressCastleSkinGauge() =>
        GameDataManager.Instance.isChangeCastleSkin &= !Completes(isUpgrade: false);

    public void CoProgressAdditionalSkinGauge()
    {
        if (!Completes(isUpgrade: false))
            return;
        var kind = _fieldUnit.unit_type;
        // The skinned table is used when the unit has skin data, or when the plain table has no
        // entry of this kind. If the chosen table has none either, nothing is shown.
        var showsSkin = _fieldUnit.CastleSkinData != null || !Units.cur_Unit_Table.ContainsKey(kind);
        (showsSkin ? Units.skin_Unit_Table : Units.cur_Unit_Table)
            .GetValueOrDefault(kind)
            ?.cur_Prefab.OrNull()
            ?.SetActive(true);
        RefreshInn();
    }

    public void CoProgressTownSkinGauge()
    {
        if (!Completes(isUpgrade: false))
            return;
        // The skin's happiness was booked once for all its buildings when the change began, so that it cannot
        // grow with every change; the end of the change only shows it.
        UIMain.Current.SetHappyPoint();
        RefreshInn();
        // The index condition applies to all three kinds, since the pattern is matched as a whole
        // before the && is evaluated.
        if (_fieldUnit.unit_type is FIELD_CASTLE or FIELD_STORAGE or FIELD_LAB && _fieldUnit._upgrade_DB.index > 0)
            GameDataManager.Instance.castleFieldUnit.OrNull()?.FieldUnitUpgradeBalloonSet();
        GameDataManager.Instance.isChangeCastleSkin = false;
    }

    void RefreshInn()
    {
        if (_fieldUnit.unit_type == FIELD_INN)
            QzGachaManager.Instance.FreeGachaCheck();
    }
}
