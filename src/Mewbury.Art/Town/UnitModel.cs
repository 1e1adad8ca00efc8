using System.Reflection;

namespace Mewbury.Art;

/// <summary>
/// Turns structures into the node tree that units expect: root, body, axis, and under the axis the part that always
/// shows and carries the collider, followed by the sub-models. The footprint runs from the root towards +X and -Z.
/// </summary>
public static class UnitModel
{
    public const string Folder = "building/";

    /// <summary>The scale of a unit's root, at which its model has the size of its footprint.</summary>
    public const float RootScale = 1.5f;

    const int MostLooks = 12;
    const int WidestSite = 5;
    const double FloorHeight = .08;
    const float LeastColliderHeight = .15f;

    /// <summary>Below the roof's peak, so that a tall house does not catch taps meant for what stands behind it.</summary>
    const float ColliderShare = .72f;

    static readonly Clip[] Clips =
    [
        OnParts("idle01", 1, true, new()),
        OnParts("action", 1.2, true, new()),
        OnParts("unit_touch", 1, false, Move.Stretches(0, (.06, -.1, .06), (-.03, .06, -.03), 0)),
        OnParts("unit_up", .5, false, Move.Shifts(0, (0, .25, 0))),
        OnParts("unit_down", 1, false, Move.Shifts((0, .25, 0), 0, 0, 0) + Move.Stretches(0, 0, (.06, -.1, .06), 0)),
    ];

    /// <summary>Adds a structure's template and, under its bare name, its picture.</summary>
    public static void AddStructure(
        this AssetCatalog catalog,
        string name,
        int sizeX,
        int sizeZ,
        Func<Structure> describe
    )
    {
        var (template, picture) = Prepare(name, sizeX, sizeZ, describe);
        catalog.Add(Folder + name, () => template);
        catalog.Add(name, () => picture);
    }

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        var declared = Declared().ToDictionary(entry => entry.Art.Name);
        foreach (var (art, describe, _) in declared.Values)
            catalog.AddStructure(art.Name, art.SizeX, art.SizeZ, () => describe(1));
        catalog.AddStructure("U_ScreenCurtain_001_4X4", 4, 4, Landmarks.Curtain);

        (Template Template, Texture Picture)? Variant(string name) => Site(name) ?? Look(name, declared);
        catalog.AddStock(Folder, name => Variant(name)?.Template);
        catalog.AddFamily(name => Variant(name)?.Picture);
    }

    /// <summary>What the shop shows of a declared structure in its first look.</summary>
    public static Model Portrait(string name) => Declared().First(entry => entry.Art.Name == name).Describe(1).Portrait;

    static IEnumerable<Declaration> Declared() =>
        from type in typeof(UnitModel).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from art in method.GetCustomAttributes<StructureAttribute>()
        let hasLooks = method.GetParameters().Length > 0
        select new Declaration(art, look => (Structure)method.Invoke(null, hasLooks ? [look] : null)!, hasLooks);

    static (Template, Texture)? Site(string name) =>
        name.Split('_', 'X') is ["f", "work", "001", var across, var deep]
        && int.TryParse(across, out int x)
        && int.TryParse(deep, out int z)
        && x is > 0 and <= WidestSite
        && z is > 0 and <= WidestSite
            ? Prepare(name, x, z, () => Landmarks.Site(x, z))
            : null;

    /// <summary>A declared name followed by the number of an upgrade look, by "_flip", or by both.</summary>
    static (Template, Texture)? Look(string name, Dictionary<string, Declaration> declared)
    {
        string stem = name.Replace("_flip", "");
        int look = 1;
        if (stem is [.., '_', >= '0' and <= '9', >= '0' and <= '9'])
            (stem, look) = (stem[..^3], int.Parse(stem[^2..]));
        if (look is < 1 or > MostLooks || !declared.TryGetValue(stem, out var entry))
            return null;
        var (art, describe, hasLooks) = entry;
        return Prepare(name, art.SizeX, art.SizeZ, () => hasLooks ? describe(look) : Decorated(describe(1), art, look));
    }

    /// <summary>An upgraded building without looks of its own shows its rank on a post at its corner.</summary>
    static Structure Decorated(Structure structure, StructureAttribute art, int look)
    {
        if (look == 1)
            return structure;
        Point corner = (.2 - art.SizeX / 2.0, 0, .2 - art.SizeZ / 2.0);
        int stars = Math.Min(look - 1, 4);
        var post = new Shape()
            .Tube(0, .035, 1.3, White, 1, 6)
            .Row(new Shape().Star(0, .14, .06, Gold), stars, (-.03, 1.15, .03), (-.03, 1.4 - stars * .25, .03), -45);
        structure.Always.Add(new Model("rank", post) { At = corner });
        return structure.Flying(
            look < 3 ? Sky
                : look < 5 ? Rose
                : Yellow,
            corner.Moved(0, 1.25, 0)
        );
    }

    /// <summary>
    /// The template keeps only the baked tree, and the picture describes the structure again when it is painted: a kept
    /// description would keep every shape of it, which takes many times the room of its meshes. Nor does the picture
    /// keep its pixels once the card has them, some twenty of which the title, the quests and the shop show: only the
    /// faded copy of a locked building reads them again, and a building is seldom shown whole before it is unlocked.
    /// </summary>
    internal static (Template, Texture) Prepare(string name, int sizeX, int sizeZ, Func<Structure> describe)
    {
        var baked = new Lazy<Baked>(() => Bake(describe(), sizeX, sizeZ));
        return (
            new Template(Folder + name, () => Build(baked.Value), () => _ = baked.Value),
            Thumbnail.Of(() => describe().Portrait, keepsPixels: false)
        );
    }

    static Baked Bake(Structure structure, int sizeX, int sizeZ) =>
        new(
            Arrange(structure, sizeX, sizeZ).Baked(),
            new(sizeX, structure.Always.Shape!.Extent.Max.Y, sizeZ),
            structure.Clips
        );

    static Model Arrange(Structure structure, int sizeX, int sizeZ)
    {
        var (floor, standing) = structure.Always.Shape!.SplitAt(FloorHeight);
        Model always = structure.Always with
        {
            Shape = standing,
            CastsShadow = true,
            Children = [new("floor", floor) { ReceivesShadow = true }, .. structure.Always.Children],
        };
        var others =
            structure.Joints
            ?? [structure.Working with { IsHidden = true }, structure.Finished with { IsHidden = true }];
        Point centre = (sizeX / 2.0 / RootScale, 0, -sizeZ / 2.0 / RootScale);
        var axis = new Model("axis_model").Add(
            others.Prepend(always).Select(part => part with { At = centre, Scale = 1 / RootScale })
        );
        return new Model("") { Scale = RootScale }.Add(new Model("axis_body").Add(axis));
    }

    static Node Build(Baked baked)
    {
        var root = baked.Tree.Build();
        var axis = root.Child(0).Child(0);
        var size = baked.Size with { Y = MathF.Max(LeastColliderHeight, baked.Size.Y * ColliderShare) };
        axis.Child(0).Add(new BoxCollider { Centre = Vector3.UnitY * size.Y / 2, Size = size });
        axis.Add(new ClipPlayer { PlaysOnEnable = baked.Clips is not null }.With(baked.Clips ?? Clips));
        return root;
    }

    static Clip OnParts(string name, double seconds, bool loops, Move move) =>
        Move.Clip(name, seconds, loops, ("unit_base", move), ("unit_sub_01", move), ("unit_sub_02", move));

    /// <summary>What a template keeps of its structure: the tree of meshes, the footprint and height, and own clips.</summary>
    sealed record Baked(Model Tree, Vector3 Size, Clip[]? Clips);

    sealed record Declaration(StructureAttribute Art, Func<int, Structure> Describe, bool HasLooks);
}
