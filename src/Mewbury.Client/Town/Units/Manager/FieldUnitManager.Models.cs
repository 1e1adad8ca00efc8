/*
 * Changes how standing units look while their records stay the same. Level, skin and tower changes
 * meet in ReplaceModel, which builds the new model next to the old one, moves over what hung on
 * it, discards it and registers the new one. Scaffolds and curtains are stages that MakeSite or
 * Cover puts up and SetStage keeps in cur_StagePrefab. An upgrade must pass through BeginChange
 * first, because the covering methods do nothing until build_stage says that a change is under
 * way. Farm plots, walls and roads keep their model and change only parts of it.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// Swaps, adds and removes the models of units that stay where they are.
public sealed partial class FieldUnitManager
{
    const string SmallScaffold = "f_work_001_2X2";
    const string Curtain = "U_ScreenCurtain_001_4X4";
    const float LiftWhileMoved = 0.5f;

    /// <summary>Raises the level and shows its model. The caller has put the new level's row into the record.</summary>
    public void ChangeFieldUnitPrefab(FieldUnit selFieldUnit)
    {
        // The level rises for every kind, even when no new model follows.
        selFieldUnit.level++;
        var kind = selFieldUnit.unit_type;
        // A storage stops after the new level. A lab skips the model swap but still goes on to the
        // upgrade offer, and any other kind stops if it has no template.
        if (kind == FIELD_STORAGE || (kind != FIELD_LAB && !ShowLevelModel(selFieldUnit)))
            return;
        if (kind == FIELD_MERGE)
            OfferUpgrade(selFieldUnit);
        else if (kind is FIELD_CASTLE or FIELD_LAB)
            OfferCastleUpgrade(selFieldUnit);
    }

    /// <summary>Shows the model of the unit's town skin.</summary>
    public void ChangeFieldUnitPrefabForTownSkin(FieldUnit selFieldUnit)
    {
        var kind = selFieldUnit.unit_type;
        // The icon is refreshed before the swap, so it is updated even when the skin has no model.
        if (kind == FIELD_STORAGE)
            ShowWarehouseIcon(selFieldUnit);
        if (!ReplaceModel(selFieldUnit, UnitModels.TemplateOf(selFieldUnit)))
            return;
        // ReplaceModel has already registered the new model, so for a castle the offer below
        // reaches the new object and not the discarded one.
        if (kind == FIELD_INN)
            QzGachaManager.Instance.FreeGachaCheck();
        else if (kind is FIELD_CASTLE or FIELD_STORAGE or FIELD_LAB)
            OfferCastleUpgrade(selFieldUnit);
    }

    /// <summary>Houses and decorations turn without a new model, so only a change of skin swaps theirs.</summary>
    public void ChangeFieldUnitPrefabForFlip(FieldUnit selFieldUnit, bool _isChangeSkin)
    {
        if (_isChangeSkin)
            ChangeFieldUnitPrefabForTownSkin(selFieldUnit);
    }

    public void ChangeFieldUnitForAnimal(FieldUnit selFieldUnit)
    {
        AnimalManager.Instance.StartWaitLevelUpPop(selFieldUnit);
        // The next level's row goes in before ChangeFieldUnitPrefab raises the level: at level 2
        // the row for 3 is fetched and the level then becomes 3. In the other order the row for 4
        // would be fetched.
        selFieldUnit._upgrade_DB = GameDataManager.Instance.UpgradeDataByIndexLevel(
            selFieldUnit.unit_index,
            selFieldUnit.level + 1
        );
        StateManager.Instance.activeBuildUpgradeState = true;
        ChangeFieldUnitPrefab(selFieldUnit);
        // The scaffold goes up after the swap, because it hides the parts of the current model; a
        // model made later would stand uncovered.
        BeginChangeBehindScaffold(selFieldUnit, withSound: true).StartUpgradeGauge(selFieldUnit);
    }

    public void ChangeFieldUnitPrefabForBuild(FieldUnit selFieldUnit)
    {
        if (!selFieldUnit.IsInScaffold || selFieldUnit.unit_type.IsInstantBuild())
            return;
        var row = selFieldUnit._unit_DB;
        // The scaffold is named after the footprint, so a 2 by 2 unit asks for "f_work_001_2X2".
        // If it cannot be loaded, the unit stays as it is.
        if (MakeSite(selFieldUnit, $"f_work_001_{row.build_size_x}X{row.build_size_z}") is not { } scaffold)
            return;
        selFieldUnit.Model.SetActive(false);
        // The worker may hang on the previous stage, which SetStage removes, so it has to move to
        // the new scaffold first.
        selFieldUnit.cur_CitizenPrefab.OrNull()?.SetParent(scaffold, keepWorldPose: true);
        SetStage(selFieldUnit, scaffold);
        UnitModels.EnableCollider(scaffold, true);
        PutWorkerOnSite(selFieldUnit, scaffold);
    }

    /// <summary>
    /// A worker hammers at a site from its first stage on. It stands on the scaffold, so that it is carried with the
    /// site and goes when the scaffold is taken down.
    /// </summary>
    static void PutWorkerOnSite(FieldUnit unit, Node scaffold)
    {
        // A worker carried over from an earlier stage is kept, so no second one is made. Units
        // without a unit_model_script get none.
        if (unit.cur_CitizenPrefab.Exists() || unit_model_script.Of(unit) is not { } model)
            return;
        model.selFieldUnit ??= unit;
        model.CreateNpc();
        unit.cur_CitizenPrefab.OrNull()?.SetParent(scaffold, keepWorldPose: true);
    }

    public void ChangeFieldUnitPrefabForUpgrade(FieldUnit selFieldUnit, bool isSound)
    {
        // BeginChange sets this stage, so a call made before it has no effect.
        if (selFieldUnit.build_stage != FieldUnit.ChangeStage)
            return;
        if (isSound)
            Sfx.Play(Sounds.Hammering);
        // A storage gets the sound but no scaffold, and its footprint is not marked again.
        if (selFieldUnit.unit_type == FIELD_STORAGE)
            return;
        Cover(selFieldUnit, SmallScaffold, UnitModels.Depth(selFieldUnit) * UnitModels.Scale);
        selFieldUnit.SetFootprint(free: false);
    }

    public void ChangeFieldUnitPrefabForSkin(FieldUnit selFieldUnit)
    {
        if (selFieldUnit.build_stage != FieldUnit.ChangeStage)
            return;
        Sfx.Play(Sounds.Hammering);
        Cover(selFieldUnit, Curtain, 0);
    }

    /// <summary>A scaffold that belongs to no unit, standing in for a model that is missing.</summary>
    public Node? ChangeFieldUnitPrefabForDummy(FieldUnit selFieldUnit)
    {
        // The node is not stored in cur_StagePrefab, so deleting the unit does not remove it; the
        // caller has to keep the result and take it down.
        var placeholder = MakeSite(selFieldUnit, SmallScaffold);
        if (placeholder is not null)
            UnitModels.EnableCollider(placeholder, false);
        return placeholder;
    }

    /// <summary>Grafts the crop of another row onto a farm plot; the plot's own index brings back bare soil.</summary>
    public void ChangeFarmPrefab(FieldUnit selFieldUnit, int _unitIndex)
    {
        // Bare soil is stored as 0, so the first test lets a repeated request for it through. On
        // plot 500, asking for crop 501 twice grafts once, while asking for 500 twice lays the
        // soil twice.
        if (selFieldUnit.cur_farm_index > 0 && selFieldUnit.cur_farm_index == _unitIndex)
            return;
        selFieldUnit.cur_farm_index = _unitIndex == selFieldUnit.unit_index ? 0 : _unitIndex;
        var crop = selFieldUnit._act_unit_DB = GetFieldUnitDataByIndex(_unitIndex);
        if (
            UnitModels.Load(crop.model_name, crop.bundle, UnitModels.Suffix(selFieldUnit._upgrade_DB.view))
            is not { } template
        )
            return;

        var body = UnitModels.Body(selFieldUnit.Model);
        var careMark = selFieldUnit.FriendCare_Prefab.OrNull();
        // The care mark is taken off before the old parts are discarded, so that it does not go
        // with them, and is put back once the crop stands.
        careMark?.SetParent(null, keepWorldPose: true);
        UnitModels.Discard(UnitModels.Parts(selFieldUnit.Model));

        // A whole model of the crop is made only to take its parts; the rest is thrown away below.
        var donor = UnitModels.Instantiate(template, GroupOf(selFieldUnit), selFieldUnit.Model.Position);
        SetCatInteractionData(crop, donor);
        var piece = selFieldUnit.cur_farm_model = UnitModels.Parts(donor);
        UnitModels.Attach(piece, body, piece.LocalPosition);
        piece.SiblingIndex = 0;
        // The donor may go only after its parts hang on the plot, or they would go with it.
        UnitModels.Discard(donor);

        careMark?.SetParent(body, keepWorldPose: true);
        careMark?.Position = body.Position;
    }

    public void PreLoadFarmPrefab(int _unitIndex)
    {
        // The loaded template is not used here; the call is made for the loading itself. An
        // unknown index is ignored.
        if (_fieldUnit_DB.TryGetValue(_unitIndex, out var crop))
            UnitModels.Load(crop.model_name, crop.bundle);
    }

    public void ChangeTowerDirect()
    {
        if (GetUnitOfType(FIELD_BRICK_TOWER) is { } tower)
            ChangeTowerDirect(tower);
    }

    /// <summary>Shows the tower as high as the player has built it in the tower game.</summary>
    public void ChangeTowerDirect(FieldUnit selFieldUnit)
    {
        int floor = UserDataManager.Instance.userTowerGameData.floorLevel;
        // An unchanged floor count returns early, which spares the tower a needless new model.
        if (selFieldUnit.level == floor)
            return;
        selFieldUnit.level = floor;
        ReplaceModel(selFieldUnit, UnitModels.TemplateOf(selFieldUnit, UnitModels.Suffix(floor)));
    }

    /// <summary>
    /// The level picks two sub-models like a pair of switches: level 1 shows neither, 2 the first,
    /// 3 the second and 4 both.
    /// </summary>
    public void ChangeWallLevel(FieldUnit centerWallUnit) =>
        centerWallUnit.Object.SubModelSetActivePair(centerWallUnit.level is 2 or 4, centerWallUnit.level is 3 or 4);

    /// <summary>Gives a road the piece that joins its neighbours, and optionally does the same for them.</summary>
    public void ChangeAsideRoad(FieldUnit centerRoadUnit, bool compute_child)
    {
        var (x, z) = (centerRoadUnit.pos_x, centerRoadUnit.pos_z);
        bool IsAlike(int sideX, int sideZ) => IsRoadSide(sideX, sideZ, centerRoadUnit.unit_index);

        centerRoadUnit.rotate_y = 0;
        // For a road the level holds the shape worked out from its like neighbours and not an
        // upgrade level. The shape alone tells the pieces apart, so the rotation is reset to zero.
        centerRoadUnit.level = UnitRules.RoadShape(x, z, IsAlike);
        UnitModels.Body(centerRoadUnit.Model).LocalEuler = Vector3.Zero;
        centerRoadUnit.Object.RoadSubSetActiveByOrder(true, centerRoadUnit.level);
        if (!compute_child)
            return;

        foreach (var side in UnitRules.Sides.Where(side => IsAlike(x + side.X, z + side.Z)))
        {
            // IsAlike has just found a road on this cell, so the result cannot be null.
            var neighbour = GetRoadFieldUnit(x + side.X, z + side.Z)!;
            // Passing false stops the spread after one step. With true, two adjoining roads would
            // call each other without end.
            ChangeAsideRoad(neighbour, false);
            if (_reverse_FindDic.ContainsKey(neighbour.local_guid))
                ReverseFindListUpdate(neighbour);
            else
                ReverseFindListAdd(neighbour);
        }
    }

    /// <summary>
    /// Only roads of the same unit_index join up. A cell without a road gives null, which equals no
    /// index, so the answer is false.
    /// </summary>
    public bool IsRoadSide(int x, int z, int unitIndex) => GetRoadFieldUnit(x, z)?.unit_index == unitIndex;

    public FieldUnit? GetRoadFieldUnit(int x, int z) => _fieldRoadList.Find(road => road.pos_x == x && road.pos_z == z);

    public void FieldUnitNoRoadIconCheck()
    {
        foreach (var unit in _fieldUnitList.Where(unit => unit.unit_type != FIELD_ROAD))
            unit.Object.NoRoadIconCheck();
    }

    public void StartUpdateJoindeco()
    {
        // The flag keeps a second update from being started beside the first.
        if (isUpdateJoindeco)
            return;
        isUpdateJoindeco = true;
        co_UpdateJoinDeco = Run(UpdateJoinDeocSide());
    }

    internal UnitGauge BeginChangeBehindScaffold(FieldUnit unit, bool withSound)
    {
        // The stage has to be set first, since ChangeFieldUnitPrefabForUpgrade returns at once
        // without it.
        var gauge = BeginChange(unit);
        ChangeFieldUnitPrefabForUpgrade(unit, withSound);
        return gauge;
    }

    /// <summary>Puts a unit into its upgrading state, and returns the gauge that will end it.</summary>
    internal static UnitGauge BeginChange(FieldUnit unit)
    {
        unit.build_stage = FieldUnit.ChangeStage;
        // The production state is saved before it is overwritten. A second call during the same
        // change would save UPGRADE_STATE_START and lose the real one.
        unit.pro_befor_state = unit.pro_state;
        unit.pro_state = PRODUCT_STATE.UPGRADE_STATE_START;
        return UnitHud.AddGauge(unit);
    }

    /// <remarks>
    /// A turned merge house takes its "_flip" model. That model is drawn as the plain one, so it is turned like the
    /// plain one is at load; left unturned, the house would face the other way until the next start.
    /// </remarks>
    bool ShowLevelModel(FieldUnit unit)
    {
        bool usesFlipModel = unit is { unit_type: FIELD_MERGE, IsRotated: true };
        return ReplaceModel(unit, UnitModels.TemplateOf(unit, usesFlipModel ? "_flip" : null));
    }

    bool ReplaceModel(FieldUnit unit, Template? template)
    {
        if (template is null)
            return false;
        FieldInputManager.Instance.Reset_SelectObject();
        // MakeModel points the record at the new model, so the old one and its visibility must be
        // noted beforehand.
        var old = unit.Model;
        bool wasShown = old.IsActive;
        MakeModel(unit, template);
        // A model that was hidden, for example behind a building scaffold, is replaced by one that
        // is hidden too.
        unit.Model.SetActive(wasShown);
        // The marker and the guest hang on the old model and would be discarded with it, so they
        // are moved first.
        unit.unit_UITarget.OrNull()?.SetParent(unit.Model, keepWorldPose: true);
        unit.cur_CitizenPrefab.OrNull()?.SetParent(unit.Model, keepWorldPose: true);
        UnitModels.Discard(old);
        unit.SetFootprint(free: false);
        Register(unit);
        RenewProductBalloon(unit);
        if (wasShown)
            unit.Object.ResumeProduction();
        return true;
    }

    /// <summary>The balloon followed the old model.</summary>
    static void RenewProductBalloon(FieldUnit unit)
    {
        // Ready means a real material whose remaining time is zero or less. A unit without drops
        // has nothing ready.
        bool hasReadyProduct = unit.pMtrlDropData.Any(drop =>
            drop.material_index > 0 && drop.MtrlTimeSpan <= TimeSpan.Zero
        );
        // Only a balloon that already exists is renewed; this method does not give one to a unit
        // that had none.
        if (!hasReadyProduct || !unit.ProductItemBalloon.Exists() || Here.IsFriendTown)
            return;
        UnitHud.Remove(ref unit.ProductItemBalloon);
        UnitHud.AddProductBalloon(unit);
    }

    static void OfferCastleUpgrade(FieldUnit changed)
    {
        // The changed unit's row decides whether there is an offer, but the balloon appears over
        // the castle, also when a lab or storage was changed.
        if (changed._upgrade_DB.index > 0)
            GameDataManager.Instance.castleFieldUnit.OrNull()?.FieldUnitUpgradeBalloonSet();
    }

    Node? MakeSite(FieldUnit unit, string name)
    {
        if (UnitModels.Load(name, 0) is not { } template)
            return null;
        var site = UnitModels.Instantiate(template, GroupOf(unit), unit.CellPosition);
        UnitModels.Mirror(unit, site, depthScale: UnitModels.Scale);
        var selection = FieldInputManager.Instance.selectObj;
        // A site whose unit is being moved at this moment is raised by LiftWhileMoved, since a new
        // stage can arrive while the player still holds the unit.
        if (
            unit.build_stage > 1
            && selection.editMode == e_EditMode.Reposition
            && selection.fieldUnitObject?.fieldUnit == unit
        )
            UnitModels.Parts(site).LocalPosition = new Vector3(0, LiftWhileMoved, 0);
        return site;
    }

    void Cover(FieldUnit unit, string name, float height)
    {
        if (UnitModels.Load(name, 1) is not { } template)
            return;
        // Only the parts are hidden and the model node stays active, so a later ReplaceModel
        // counts the unit as shown. Without a template the unit stays visible and uncovered.
        UnitModels.Parts(unit.Model).SetActive(false);
        SetStage(unit, UnitModels.Instantiate(template, GroupOf(unit), unit.CellPosition with { Y = height }));
    }

    static void SetStage(FieldUnit unit, Node stage)
    {
        // The old stage is noted before it is removed, because the input manager needs both nodes
        // to pass its hold from one to the other.
        var before = unit.cur_StagePrefab;
        UnitHud.Remove(ref unit.cur_StagePrefab);
        unit.cur_StagePrefab = stage;
        stage.Require<FieldUnitObject>().fieldUnit = unit;
        FieldInputManager.Instance.HoldNewStage(before, stage);
    }
}
