using static Mewbury.Art.Parts;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>
/// The cottage that the town's wardrobe buildings share: a gabled house on its yard with a door under an awning, a round
/// window in the gable and a sign on the roof, and a prop at either side of the door. Each building gives its own look.
/// </summary>
static class WardrobeCottage
{
    /// <summary>One building's look: its colours, its roof sign and the props by its door, each with where it stands.</summary>
    public sealed record Look(
        uint Ground,
        uint Walls,
        uint Trim,
        uint Awning,
        Shape Sign,
        (Shape Shape, Point At, double Yaw) Left,
        (Shape Shape, Point At, double Yaw) Right
    );

    const double WallWidth = 1.3;
    const double WallHeight = 1.15;
    const double WallDepth = 1.1;
    const double RoofRise = .6;
    const double YardSize = 1.9;

    /// <summary>The front wall, where the door and its awning are.</summary>
    const double Front = .55;

    /// <summary>How far the house stands back on its yard, to leave room for the props.</summary>
    const double SetBack = -.2;

    /// <summary>How far the sign leans on the roof.</summary>
    const double SignYaw = 15;

    public static Structure Build(Look look) =>
        new(
            Yard(YardSize, YardSize, look.Ground)
                .Add(
                    Gabled(Trimmed, (WallWidth, WallHeight, WallDepth), look.Walls, look.Trim, RoofRise)
                        .Add(Door(look.Trim), (0, .12, Front))
                        .Add(Awning(.9, look.Awning, .42), (0, 1.04, Front + .02))
                        .Add(Porthole(.12, look.Trim), (0, WallHeight + .24, Front))
                        .Add(look.Sign, (0, WallHeight + .5, -.15), SignYaw),
                    (0, 0, SetBack)
                )
                .Add(look.Left.Shape, look.Left.At, look.Left.Yaw)
                .Add(look.Right.Shape, look.Right.At, look.Right.Yaw)
        );
}
