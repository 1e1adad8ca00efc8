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
            new Model(pose.Pose, Counter().Add(pose.Ware, (.28, .42, 0), 0, .7)).Add(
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

    const double CounterWidth = 1;
    const double CounterDepth = .5;
    const double CounterHeight = .32;
    const int ClothStripes = 7;
    static readonly uint ClothStripe = Mix(Red, Rose, .3);

    /// <summary>
    /// The stall's counter: a wooden top on a darker apron and four turned legs, a cream cloth laid over it whose front
    /// hangs down striped in red above a red hem, and a small basket of apples at its far end.
    /// </summary>
    static Shape Counter()
    {
        double front = CounterDepth / 2 + .01;
        double clothWidth = CounterWidth * .8;
        var leg = new Shape().Lathe(
            0,
            Timber,
            6,
            (.034, 0),
            (.028, .05),
            (.02, .16),
            (.03, .26),
            (.026, CounterHeight)
        );
        var flap = new Shape()
            .Box((0, CounterHeight - .15, front), (clothWidth, .2, .012), Cream)
            .Each(
                ClothStripes,
                i =>
                    new Shape().Box(
                        ((i + .5) * clothWidth / ClothStripes - clothWidth / 2, CounterHeight - .15, front + .004),
                        (clothWidth / ClothStripes / 2, .2, .012),
                        ClothStripe
                    )
            )
            .Box((0, CounterHeight - .17, front + .002), (clothWidth + .01, .025, .016), ClothStripe);
        var basket = new Shape()
            .Lathe(0, Wood, 8, (.06, 0), (.085, .07), (.08, .075))
            .Graded(Darker(Wood, .2), PaleWood)
            .Each(3, i => new Shape().Ball(Point.Around(i * 120, .035, .08), .035, Red, 6));
        return new Shape()
            .Box((0, CounterHeight, 0), (CounterWidth, .06, CounterDepth), PaleWood)
            .Box((0, CounterHeight - .02, 0), (CounterWidth - .06, .02, CounterDepth - .06), Timber)
            .Row(
                new Shape().Pair(new Shape().Add(leg, (CounterWidth / 2 - .07, 0, 0))),
                2,
                (0, 0, .07 - CounterDepth / 2),
                (0, 0, CounterDepth / 2 - .07)
            )
            .Box((0, CounterHeight + .06, .02), (clothWidth, .006, CounterDepth - .04), Cream)
            .Add(flap)
            .Add(basket, (-.33, CounterHeight + .066, .05));
    }

    static Node Animated(Node stall)
    {
        stall.Add<ClipPlayer>().With(Clips);
        return stall;
    }
}
