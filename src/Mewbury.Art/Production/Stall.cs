using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The little scene in each slot of a workshop's screen: a town cat behind its table, in five poses.</summary>
static class Stall
{
    const string Name = "I_stall_001";
    const string Cat = "cat";

    /// <summary>The cat stands a little taller than its table, so that the table hides no more than its legs.</summary>
    const double CatScale = 1.5;
    static readonly Look Worker = Look.OfCat("ginger");

    static readonly (string Pose, Shape Ware, double Seconds, Move Move)[] Poses =
    [
        ("Wait", new Shape(), 3, Move.Breathe((.02, .04, .02))),
        ("Play", Props.Sack(), .8, Move.Sway((12, 0, 0))),
        ("End", Props.Gift(Red), 1.2, Move.Hop(.1)),
        ("Wait_touch", new Shape(), .8, Move.Sway((0, 30, 0))),
        ("Play_touch", Props.Sack(), .6, Move.Hop(.15, 2)),
    ];

    static readonly Clip[] Clips =
    [
        .. Poses.Select(pose => Move.Clip($"{Name}_{pose.Pose}", pose.Seconds, true, (Cat + pose.Pose, pose.Move))),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.AddModel("FieldObject/Building_in/" + Name, Describe, Animated);

    static Model Describe()
    {
        var cat = CharacterRig.Describe(Worker);
        var scenes = Poses.Select(pose =>
            new Model(pose.Pose, Props.Table(1, .5).Add(pose.Ware, (.28, .42, 0), 0, .7)).Add(
                new Model(Cat + pose.Pose) { At = (-.12, 0, -.45) }.Add(cat with { Scale = CatScale })
            )
        );
        return new Model(Name).Add(
            new Model("axis_01").Add(scenes),
            CharacterRig.Shadow(1.1) with
            {
                Name = "building_shadow",
            }
        );
    }

    static Node Animated(Node stall)
    {
        stall.Add<ClipPlayer>().With(Clips);
        return stall;
    }
}
