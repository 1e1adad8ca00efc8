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

    /// <summary>How deep the cart's bed lies under the paw that holds its handle.</summary>
    const double BedHeight = -.17;

    /// <summary>The height of one board of the cart's sides.</summary>
    const double BoardHeight = .055;

    /// <summary>
    /// A little handcart pushed by its handle, which the paw holds at the origin: a bed of boards with board sides of
    /// two tones held by corner posts under a pale rim, two red spoked wheels on an iron axle, a pair of shafts to a
    /// red grip, and a pair of legs to rest it on.
    /// </summary>
    static Shape Cart()
    {
        uint[] boards = [Paints.Wood, Paints.Mix(Paints.Wood, Paints.PaleWood, .35)];
        return new Shape()
            .Cushion((0, BedHeight, .3), (.3, .025, .4), Paints.Timber, .01)
            .Each(
                2,
                k =>
                    new Shape()
                        .Pair(
                            new Shape().Cushion(
                                (.16, BedHeight + k * BoardHeight, .3),
                                (.03, BoardHeight * .95, .42),
                                boards[k],
                                .012
                            )
                        )
                        .Cushion(
                            (0, BedHeight + k * BoardHeight, .1),
                            (.32, BoardHeight * .95, .03),
                            boards[1 - k],
                            .012
                        )
                        .Cushion(
                            (0, BedHeight + k * BoardHeight, .5),
                            (.32, BoardHeight * .95, .03),
                            boards[1 - k],
                            .012
                        )
            )
            .Pair(
                new Shape()
                    .Rod(
                        (.165, BedHeight, .1),
                        (.165, BedHeight + 2 * BoardHeight + .01, .1),
                        .018,
                        Paints.Timber,
                        1,
                        6
                    )
                    .Rod(
                        (.165, BedHeight, .5),
                        (.165, BedHeight + 2 * BoardHeight + .01, .5),
                        .018,
                        Paints.Timber,
                        1,
                        6
                    )
                    .Rod(
                        (.17, BedHeight + 2 * BoardHeight, .09),
                        (.17, BedHeight + 2 * BoardHeight, .51),
                        .014,
                        Paints.PaleWood
                    )
                    .Rod((.1, BedHeight + .02, .12), (.07, 0, 0), .014, Paints.Timber)
                    .Rod((.12, BedHeight, .14), (.12, BedHeight - .08, .13), .014, Paints.Timber)
                    .Ball((.1, 0, 0), .024, Paints.Red, 6)
                    .Add(Props.Wheel(.09, Paints.Red), (.2, BedHeight - .005, .36), 90)
            )
            .Rod((-.2, BedHeight - .005, .36), (.2, BedHeight - .005, .36), .012, Paints.Iron)
            .Rod((-.1, 0, 0), (.1, 0, 0), .022, Paints.Red, 1, 8);
    }

    /// <summary>Produce heaped in the cart.</summary>
    static Shape Load() =>
        new Shape()
            .Ball((-.07, 0, -.08), .07, Paints.Orange, 8)
            .Ball((.07, 0, -.06), .07, Paints.Red, 8)
            .Ball((-.05, 0, .09), .065, Paints.Yellow, 8)
            .Ball((.07, 0, .09), .065, Paints.Lime, 8)
            .Ball((0, .07, 0), .07, Paints.Red, 8)
            .Add(Nature.Tuft(Paints.Leaf, 3, 30), (0, .12, 0), 0, .35);
}
