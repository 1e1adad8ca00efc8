using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>The models and pictures of those who walk the town: one of each for every look of the townsfolk.</summary>
public static class FolkModels
{
    public const string PropBone = "Bip001 Prop1";
    public const string PropFolder = "FieldObject/Prefab/Equip/";

    /// <summary>
    /// How much larger than the rig the townsfolk stand: as tall as the cats in the town, whom the same rig draws, so
    /// that the town's walkers read as one people as in the look.
    /// </summary>
    public const float Scale = CatMotion.FieldScale;

    /// <summary>The touchable body of a walker, for each unit of its scale: its radius, height and the height of its
    /// middle. Its top is where a walker's balloon hangs.</summary>
    const float BodyRadius = .22f,
        BodyHeight = .69f;

    const string Prefix = "c_townsfolk_";

    /// <summary>A character that is the right size at a scale of one, and can be touched.</summary>
    public static Node Build(Look look, string name)
    {
        var model = CharacterRig.Build(look, name);
        foreach (var part in model.Children)
            part.LocalScale *= Scale;
        _ = new Node(PropBone, model.FindDeep(Bones.RightHandPoint));
        var script = model.Add(CharacterScript.ForRig(model, modelSize: 0));
        (script.collider_radius, script.collider_height, script.collider_center) = (
            BodyRadius * Scale,
            BodyHeight * Scale,
            BodyHeight * Scale / 2
        );
        model.Add(
            new CapsuleCollider
            {
                Radius = script.collider_radius,
                Height = script.collider_height,
                Centre = new(0, script.collider_center, 0),
            }
        );
        return model;
    }

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, look) in Look.Folk)
        {
            catalog.AddTemplate($"character/{Prefix}{name}", () => Build(look, Prefix + name));
            catalog.Add($"portrait_{name}_3D", () => CharacterRig.Portrait(look, Viewpoint.Front));
        }
        catalog.AddModel(PropFolder + "Hammer_001", () => Tools.Named["hammer"]());
        catalog.AddModel(PropFolder + "Kart_Full", () => Cart().Add(Load(), (0, -.04, .3)));
        catalog.AddModel(PropFolder + "Kart_Empty", () => Cart());
    }

    /// <summary>A little handcart pushed by its handle, which the paw holds at the origin.</summary>
    static Shape Cart() =>
        new Shape()
            .Block((0, -.17, .3), (.32, .13, .4), Paints.Wood, 1.15)
            .Box((0, -.045, .3), (.3, .01, .4), Paints.Timber)
            .Pair(new Shape().Box((.18, -.05, .3), (.03, .035, .47), Paints.PaleWood))
            .Row(new Shape().Box(0, (.39, .035, .03), Paints.PaleWood), 2, (0, -.05, .08), (0, -.05, .52))
            .Rod((0, 0, 0), (0, -.07, .1), .02, Paints.Timber)
            .Rod((-.07, 0, 0), (.07, 0, 0), .022, Paints.Red)
            .Pair(new Shape().Add(Props.Wheel(.085, Paints.Red), (.19, -.17, .32), 90));

    /// <summary>Produce heaped in the cart.</summary>
    static Shape Load() =>
        new Shape()
            .Ball((-.07, 0, -.08), .07, Paints.Orange, 6)
            .Ball((.07, 0, -.06), .07, Paints.Red, 6)
            .Ball((-.05, 0, .09), .065, Paints.Yellow, 6)
            .Ball((.07, 0, .09), .065, Paints.Lime, 6)
            .Ball((0, .07, 0), .07, Paints.Red, 6)
            .Add(Nature.Tuft(Paints.Leaf, 3, 30), (0, .12, 0), 0, .35);
}
