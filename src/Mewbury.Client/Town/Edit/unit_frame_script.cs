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

    public void ResetModelRotate() => Node.Euler = new(0, Yaw, 0);

    protected override void OnCreated() => ResetFieldUnit();

    protected override void OnUpdate()
    {
        var selection = TownInput.selectObj;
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
        Node.Rotation = Quaternion.Slerp(Node.Rotation, target, Math.Min(1, Clock.Delta * smooth));
    }

    float Tilt(byte step) =>
        step switch
        {
            0 => 0,
            1 => tiltAngle,
            _ => -tiltAngle,
        };
}
