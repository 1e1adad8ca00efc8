namespace Mewbury.Content;

// The photo studio: the poses a cat can strike, with where its pet and its vehicle stand, and the backdrops behind it.
public static partial class ProfileTables
{
    /// <summary>The picture that a backdrop shows; its thumbnail has the same name and the ending below.</summary>
    public const string BackdropPrefix = "photo_bg_";

    public const string ThumbnailSuffix = "_thumb";

    public const string PosePrefix = "photo_pose_";

    static readonly Vector3 PetBeside = new(-0.55f, 0, 0.1f);
    static readonly Vector3 PetInFront = new(0.3f, 0, 0.45f);
    static readonly Vector3 VehicleUnder = new(0, 0, 0);
    static readonly Vector3 VehicleBehind = new(0.5f, 0, -0.4f);

    public static readonly PhotoPoseRow[] Poses =
    [
        Pose(1, "Standing", "idle0", PetBeside, 30, VehicleUnder, 0),
        Pose(2, "Waving", "wave", PetBeside, 45, VehicleBehind, -30),
        Pose(3, "Dancing", "huladance", PetInFront, -20, VehicleBehind, -30),
        Pose(4, "Cheering", "level_up", PetBeside, 20, VehicleUnder, 0),
        Pose(5, "Surprised", "surprise", PetInFront, 160, VehicleBehind, 20),
        Pose(6, "Sitting", "stay_sit", PetBeside, 60, VehicleBehind, -45),
        Pose(7, "Napping", "stay_sleep", PetInFront, 90, VehicleBehind, 30),
    ];

    public static readonly PhotoBackdropRow[] Backdrops =
    [
        Backdrop(1, "Meadow"),
        Backdrop(2, "Seaside"),
        Backdrop(3, "Starry night"),
        Backdrop(4, "Autumn wood"),
        Backdrop(5, "Snowfall"),
        Backdrop(6, "Cosy room"),
    ];

    static PhotoPoseRow Pose(
        int index,
        string name,
        string clip,
        Vector3 pet,
        float petAngle,
        Vector3 vehicle,
        float vehicleAngle
    ) => new(index, name, $"{PosePrefix}{index:D2}", clip, pet, petAngle, vehicle, vehicleAngle);

    static PhotoBackdropRow Backdrop(int index, string name) =>
        new(index, $"{BackdropPrefix}{index:D2}{ThumbnailSuffix}", $"{BackdropPrefix}{index:D2}", name);
}
