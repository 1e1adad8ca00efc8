namespace Mewbury.Art;

/// <summary>
/// Declares a static method that returns a <see cref="Structure"/> as the model of a unit with this footprint.
/// The method may take the number of the upgrade look, from 1.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class StructureAttribute(string name, int sizeX, int sizeZ) : Attribute
{
    public string Name { get; } = name;
    public int SizeX { get; } = sizeX;
    public int SizeZ { get; } = sizeZ;
}

/// <summary>Something that stands on the map, centred on its footprint: what always shows, and what each state adds.</summary>
public sealed class Structure(Shape still)
{
    /// <summary>The name of the creature that a board's own clips move.</summary>
    public const string Star = "star";

    /// <summary>Clips that take the place of the ones every unit has.</summary>
    public Clip[]? Clips { get; private set; }

    public Model Always { get; } = new("unit_base", still);
    public Model Working { get; } = new("unit_sub_01");
    public Model Finished { get; } = new("unit_sub_02");

    /// <summary>A road's shapes or a fence's rails, which take the place of the two states.</summary>
    public Model[]? Joints { get; init; }

    /// <summary>What the shop shows, where that is more than the structure with its goods.</summary>
    public Shape? Sample { get; init; }

    public Model Portrait => Sample ?? new Model("portrait").Add(Always, Finished);

    /// <summary>Adds a part that moves all the time.</summary>
    public Structure Moving(Shape part, Point at, double seconds, Move move, double yaw = 0, string name = "moving") =>
        With(Always, Model.Looping(part, at, seconds, move, yaw) with { Name = name });

    /// <summary>Adds a creature whose clips the game plays by their position.</summary>
    public Structure Starring(Shape creature, Point at, double yaw, params Clip[] clips)
    {
        Clips = clips;
        return With(Always, new(Star, creature) { At = at, Angles = (0, yaw, 0) });
    }

    /// <summary>Adds a part that shows, and moves, during production.</summary>
    public Structure Busy(Shape part, Point at, double seconds, Move move, double yaw = 0) =>
        With(Working, Model.Looping(part, at, seconds, move, yaw));

    public Structure Emitting(ParticleStyle puffs, Point at, string name = "effect") =>
        With(Always, new(name) { At = at, Puffs = puffs });

    public Structure Shining(Point at, double radius = 1) => With(Always, Props.Glow(at, radius));

    /// <summary>Adds the pool of light that a lamp casts on the ground round its foot at night, by default the middle.</summary>
    public Structure LightingTheGround(double radius, Point foot = default) =>
        With(Always, Props.PoolOfLight(radius, foot));

    /// <summary>
    /// Adds the light of a lamp post that stands at a point of the structure, at a size: round its lantern, and on the
    /// ground round its foot, at night.
    /// </summary>
    public Structure LitByLampPost(Point foot, double scale = 1)
    {
        Always.Add(Props.LampPostLight(foot, scale));
        return this;
    }

    /// <summary>Adds the glow at night of a pair of wall lamps, the one fixed at a point and its twin across the middle.</summary>
    public Structure LitByWallLamps(Point fixedAt)
    {
        Always.Add(Props.WallLampLights(fixedAt));
        return this;
    }

    /// <summary>Adds particles that rise during production.</summary>
    public Structure BusyEmitting(ParticleStyle puffs, Point at) =>
        With(Working, new("effect") { At = at, Puffs = puffs });

    /// <summary>Adds the goods that wait to be collected.</summary>
    public Structure Yields(Shape goods, Point at = default) => With(Finished, new("goods", goods) { At = at });

    public Structure Flying(uint colour, Point at) =>
        With(Always, new("pole", new Shape().Tube(0, .02, .55, Timber, 1, 5)) { At = at })
            .Moving(
                Parts.Flag(colour),
                at.Moved(0, .4, 0),
                1.7,
                Move.Sway((0, 18, 0)) + Move.Breathe((.08, 0, 0), 2),
                -35
            );

    /// <summary>Adds an animal that potters about on the spot.</summary>
    public Structure Grazing(Shape animal, Point at, double yaw, double seconds = 7) =>
        Moving(
            animal,
            at,
            seconds,
            Move.Turns(0, 0, (14, 0, 0), (3, 0, 0), (14, 0, 0), 0, (0, 28, 0), (0, 28, 0), 0)
                + Move.Breathe((0, .025, 0), 3),
            yaw
        );

    Structure With(Model state, Model part)
    {
        state.Add(part);
        return this;
    }
}
