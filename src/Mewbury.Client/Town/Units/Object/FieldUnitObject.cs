using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>What <see cref="FieldUnitObject.Call_CheckAniState"/> is asked to show.</summary>
public static class AniCheck
{
    public const int Placed = 1;
    public const int Production = 2;
    public const int BoardDeparts = 3;
    public const int BoardArrives = 4;
}

/// <summary>The component on every unit's model: its look, production, drops, balloons and upgrades.</summary>
public sealed partial class FieldUnitObject : Component
{
    public const string BuildQuadPath = "Prefabs/F_Prefabs/BuildRoadQuad";

    public int edit_in_unit_index;
    public int edit_in_unit_level;

    /// <summary>Set by the unit manager as soon as the model is made; a placeholder has none.</summary>
    public FieldUnit fieldUnit = null!;
    public s_Material productItem;
    public bool OnAdjustEffect;
    public Node? AdjustTargetTM;
    public Vector3 AdjustValue;
    public float dropitemDelay = 0.4f;
    public List<Node> Shadows = [];
    public List<Node> ShadowsFlip = [];
    public bool is_DragHit;
    public bool is_TouchLock;
    public Node? cur_BuildQuad;
    public Node? gBalloonObj;
    public Node? gZzzEffObj;
    public ParticleEmitter? gZzzEff;
    public Node? gEff;
    public CraftFieldUnit? gCraftFieldUnit;
    public List<Node> gDecoObjList = [];
    public Color gBuildableColor = new(170 / 255f, 237 / 255f, 90 / 255f, 150 / 255f);
    public Color gNonBuildableColor = new(219 / 255f, 52 / 255f, 69 / 255f, 150 / 255f);
    public Routine? cur_CoAniCheck;

    FIELD_UNIT_TYPE Kind => fieldUnit.unit_type;

    /// <summary>
    /// The clips of a board's courier. Its idle clips loop; the one clip that ends is its departure, which the trip
    /// waits for.
    /// </summary>
    public ClipPlayer? BoardClips => Node.GetInChildren<ClipPlayer>();

    FieldUnitData_DB Row => fieldUnit._unit_DB;

    /// <summary>Shows what follows from an event, in place of what was being shown.</summary>
    public void Call_CheckAniState(int tmpAniType)
    {
        bool isOnItsWay =
            fieldUnit
            is { unit_type: FIELD_ELEPHANT_BOARD_1, pro_state: MOVE_STATE_GO or MOVE_STATE_WAIT }
                or { unit_type: FIELD_BOARD, pro_state: MOVE_STATE_READY_ACT };
        if (isOnItsWay && tmpAniType == AniCheck.Production)
            return;
        cur_CoAniCheck?.Stop();
        cur_CoAniCheck = tmpAniType >= 1 ? Run(CheckAniState(tmpAniType)) : null;
    }

    public IEnumerator CheckAniState(int playAniType)
    {
        if (fieldUnit?.cur_Prefab.OrNull() is null)
        {
            Debug.LogError("selFieldUnit or Cur_Prefab NULL!!");
            yield break;
        }
        switch (playAniType)
        {
            case AniCheck.Placed:
                ShowPlaced();
                break;
            case AniCheck.Production when Kind.HasSlots():
                ShowLook(Kind == FIELD_FACTORY_V0 ? fieldUnit.CropLook : fieldUnit.SlotLook);
                break;
            case AniCheck.BoardDeparts:
                while (BoardClips?.Current is { Loops: false })
                    yield return null;
                fieldUnit.pro_state = MOVE_STATE_START;
                DeleteBalloonVisible();
                break;
            case AniCheck.BoardArrives:
                fieldUnit.pro_state = MOVE_STATE_CREATE_BOARD;
                break;
        }
    }

    /// <summary>Fades the board's courier to the clip at that position of its clips.</summary>
    public void PlayBoardClip(int clip, float fade)
    {
        if (BoardClips is { } clips && clips.States.ElementAtOrDefault(clip) is { } state)
            clips.CrossFade(state.Name, fade);
    }

    public void CreateEffect(int effect_num)
    {
        var (sizeX, sizeZ) = fieldUnit.IsRotated
            ? (Row.build_size_z, Row.build_size_x)
            : (Row.build_size_x, Row.build_size_z);
        var centre = Node.Position + (Row.pivot_check != 0 ? Vector3.Zero : new Vector3(sizeX / 2f, 0, -sizeZ / 2f));
        if (effect_num == UnitEffect.Puff)
            UnitEffects.Puff(centre, Math.Max(sizeX, sizeZ));
        else if (UnitEffect.NameOf(effect_num) is { } name)
            UnitEffects.Spawn(name, centre);
    }

    /// <summary>Shows or removes the green or red square under a piece that is being placed.</summary>
    public void EnableBuildQuad(bool _enable, bool _isBuildable)
    {
        if (!_enable)
        {
            UnitHud.Remove(ref cur_BuildQuad);
            return;
        }
        if (!cur_BuildQuad.Exists())
        {
            var parts = UnitModels.Parts(Node);
            cur_BuildQuad = Assets.Instantiate(BuildQuadPath);
            cur_BuildQuad.Position = parts.Position + new Vector3(0.5f, 0, -0.5f);
            cur_BuildQuad.SetParent(parts, keepWorldPose: true);
        }
        cur_BuildQuad.GetInChildren<MeshVisual>()?.Tint = _isBuildable ? gBuildableColor : gNonBuildableColor;
    }

    /// <summary>Units are not tinted while edited; this only reports a model that has lost its record.</summary>
    public void ChangeShader(int shd_type)
    {
        if (Node.Children.Count == 1 && fieldUnit is null)
            Debug.LogError(Node.Name);
    }

    public void ChangeShaderForStage(int shd_type) =>
        fieldUnit.cur_StagePrefab.OrNull()?.Get<FieldUnitObject>()?.ChangeShader(shd_type);

    public void MovePositionForStage() => fieldUnit.cur_StagePrefab.OrNull()?.Position = fieldUnit.Model.Position;

    public void SetShadows(bool flag)
    {
        Shadows.ForEach(shadow => shadow.SetActive(flag));
        ShadowsFlip.ForEach(shadow => shadow.SetActive(!flag));
    }

    public void AdjustEffect(int _rotate)
    {
        if (OnAdjustEffect)
            AdjustTargetTM?.LocalPosition = _rotate != 0 ? AdjustValue : Vector3.Zero;
    }

    public void FieldUnitDecoOnOff(bool _isDecoOn) =>
        gDecoObjList.ForEach(decoration => decoration.SetActive(_isDecoOn));

    public bool Get_DragHit() => is_DragHit;

    public void Set_DragHit(bool value) => is_DragHit = value;

    public bool Get_TouchLock() => is_TouchLock;

    public void Set_TouchLock(bool value) => is_TouchLock = value;

    public void ResetOldPos() => fieldUnit.old_pos_x = fieldUnit.old_pos_z = FieldUnitData_L.NoPosition;

    /// <summary>Finds out again whether the door faces a road, if the unit has moved since the last time.</summary>
    public void DirectCheckDoorLootAtRoad()
    {
        var unit = fieldUnit;
        var place = (unit.pos_x, unit.pos_z, unit.rotate_y);
        var old = (X: unit.old_pos_x, Z: unit.old_pos_z, Rotation: unit.old_rotate_y);
        if (place == old)
            return;
        if (old is (FieldUnitData_L.NoPosition, FieldUnitData_L.NoPosition, _))
            old = place;
        var map = FieldMapManager.Instance;
        map.CleanLookAtRoad(Row.build_size_x, Row.build_size_z, old.Rotation, old.X, old.Z, Node);
        (unit.old_pos_x, unit.old_pos_z, unit.old_rotate_y) = place;
        unit.IsLookAtRoad = map.IsObjectLookAtRoad(
            Row.build_size_x,
            Row.build_size_z,
            unit.rotate_y,
            unit.pos_x,
            unit.pos_z,
            Node
        );
    }

    public IEnumerator CoCreateChangeFarm()
    {
        yield return Wait.Seconds(1);
        ShowPlanted();
    }

    /// <summary>Runs steps that book something. They must go on although the model is hidden by a skin, or swapped.</summary>
    void StartOnManager(IEnumerator steps) => FieldUnitManager.Instance.Run(WhileOnMap(fieldUnit, steps));

    /// <summary>Ends with the unit, and with the town: a reset leaves the record as it was, but its town is gone.</summary>
    static IEnumerator WhileOnMap(FieldUnit unit, IEnumerator steps)
    {
        var (id, resets) = (unit.local_guid, DBSendManager.Instance.Resets);
        while (unit.live_object && unit.local_guid == id && DBSendManager.Instance.Resets == resets && steps.MoveNext())
            yield return steps.Current;
    }

    void ShowPlaced()
    {
        if (Kind.IsDecoration() || Kind == FIELD_DECO_3DAY)
            CreateEffect(UnitEffect.Puff);
        if (Kind.IsDecoration())
            GiveHappiness(Row.hp_point);
        FieldUnitManager.Instance.ChangeFieldUnitPrefabForBuild(fieldUnit);
    }

    /// <summary>A decoration's happiness: dropped from it once the town shows happiness, else counted at once.</summary>
    internal void GiveHappiness(int amount)
    {
        if (Here.ShowsHappiness)
        {
            FieldUnitDropItem([new(e_RewardType.HappyPoint, 0, amount)]);
            return;
        }
        UserDataManager.Instance.AddHappiness(amount, update: true);
        UIMain.Current.SetHappyPoint();
    }
}
