namespace Mewbury.Client.Town;

/// <summary>What the player is doing with the selection.</summary>
public enum e_EditMode
{
    None,
    Touching,
    Reposition,
    Havesting,
    Seeding,
    Buy,
    Sell,
    BuyCastle,
    EventObjChange,
    EventObjUnfocus,
    EventObj,
    UnitObjChange,
    Mater,
    TownSkin,
    Reward,
    TownSkinReward,
}

/// <summary>What the selection points at.</summary>
public enum SELECT_OBJ_TYPE
{
    NO_OBJECT,
    UNIT_OBJECT,
    EVENT_OBJECT,
    NPC_OBJCET,
    END_OBJECT,
}

/// <summary>The object selected on the map, and where it stood when it was selected.</summary>
public class SelectObject
{
    /// <summary>The unit's own node, or its moving copy while it is dragged.</summary>
    public Node? selectObject;
    public bool isTouch;
    public e_EditMode editMode;
    public Vector3 oriPosition;
    public Vector3 oriLocalPosition;
    public int oriRotate;
    public int build_size_x;
    public int build_size_z;
    public int rotate_y;
    public int cur_rotate_y;
    public SELECT_OBJ_TYPE object_type;
    public FieldUnitObject? fieldUnitObject;
    public FieldEventObject? fieldEventObject;

    /// <summary>The last cell step of a drag: 1 towards +x, 2 towards -x.</summary>
    public byte map_move_x;

    /// <summary>The last cell step of a drag: 1 towards -z, 2 towards +z.</summary>
    public byte map_move_z;
    public bool isPassTouchUp;

    public void init()
    {
        Release();
        (fieldUnitObject, fieldEventObject, isPassTouchUp) = (null, null, false);
        oriPosition = oriLocalPosition = Vector3.Zero;
        oriRotate = build_size_x = build_size_z = rotate_y = cur_rotate_y = map_move_x = map_move_z = 0;
    }

    /// <summary>Lets go of the object, but remembers which unit it was and where it stood.</summary>
    public void Release() =>
        (editMode, selectObject, isTouch, object_type) = (e_EditMode.None, null, false, SELECT_OBJ_TYPE.NO_OBJECT);

    /// <summary>Takes hold of a unit through the given node and records its starting placement.</summary>
    public void HoldUnit(FieldUnitObject unit, Node node, e_EditMode mode)
    {
        Hold(node, SELECT_OBJ_TYPE.UNIT_OBJECT, mode);
        fieldUnitObject = unit;
        oriRotate = unit.fieldUnit.rotate_y;
    }

    public void HoldEventObject(Node node)
    {
        Hold(node, SELECT_OBJ_TYPE.EVENT_OBJECT, e_EditMode.EventObj);
        fieldEventObject = node.Get<FieldEventObject>();
    }

    void Hold(Node node, SELECT_OBJ_TYPE type, e_EditMode mode)
    {
        (selectObject, object_type, editMode, isTouch) = (node, type, mode, true);
        oriPosition = node.Position;
        oriLocalPosition = node.Children.FirstOrDefault()?.LocalPosition ?? Vector3.Zero;
    }

    public override string ToString() => $"SelectObject [name={selectObject?.Name},editMode={editMode}]";
}
