using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Makes the frame of a dragged unit nod in the direction of each step.</summary>
public sealed class unit_frame_script : Component
{
    public float smooth = 5;
    public float tiltAngle = 60;
    public float tiltAroundZ;
    public float tiltAroundX;
    public bool isRotate = true;
    public FieldUnit? my_fieldunit;

    int Yaw => isRotate ? my_fieldunit?.rotate_y ?? 0 : 0;

    public void ResetFieldUnit()
    {
        my_fieldunit = TownInput.selectObj.fieldUnitObject?.fieldUnit;
        isRotate = my_fieldunit?.unit_type.IsFlipKind() != true;
    }

    /// <summary>
    /// Gives a unit in hand a frame: the node of its model that carries its turn, or the model itself for the kinds
    /// that turn their body by a shift.
    /// </summary>
    public static void Attach(FieldUnit unit, Node model) =>
        (unit.unit_type.IsFlipKind() ? model : UnitModels.Body(model)).GetOrAdd<unit_frame_script>().ResetFieldUnit();

    public void ResetModelRotate() => Node.LocalEuler = new(0, Yaw, 0);

    protected override void OnCreated() => ResetFieldUnit();

    protected override void OnUpdate()
    {
        var selection = TownInput.selectObj;
        if (!IsInHand(selection))
        {
            StandDown();
            return;
        }
        var (alongX, alongZ) = (Tilt(selection.map_move_x), Tilt(selection.map_move_z));
        selection.map_move_x = selection.map_move_z = 0;
        (tiltAroundX, tiltAroundZ) = Yaw switch
        {
            90 => (alongX, -alongZ),
            180 => (alongZ, alongX),
            270 => (-alongX, alongZ),
            _ => (-alongZ, -alongX),
        };
        var target = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(Yaw),
            float.DegreesToRadians(tiltAroundX),
            float.DegreesToRadians(tiltAroundZ)
        );
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, target, Math.Min(1, Clock.Delta * smooth));
    }

    // A unit hidden while in hand, as a new building is behind its scaffold, is let go as well.
    protected override void OnDisabled() => StandDown();

    /// <summary>Once the unit is set down or let go, its frame stands straight and nods no more.</summary>
    void StandDown()
    {
        ResetModelRotate();
        Destroy();
    }

    bool IsInHand(SelectObject selection) =>
        selection.editMode != e_EditMode.None
        && my_fieldunit != null
        && selection.fieldUnitObject?.fieldUnit == my_fieldunit;

    float Tilt(byte step) =>
        step switch
        {
            0 => 0,
            1 => tiltAngle,
            _ => -tiltAngle,
        };
}
