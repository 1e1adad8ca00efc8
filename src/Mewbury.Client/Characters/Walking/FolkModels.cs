using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>The models and pictures of those who walk the town: one of each for every look of the townsfolk.</summary>
public static class FolkModels
{
    public const string PropBone = "Bip001 Prop1";
    public const string PropFolder = "FieldObject/Prefab/Equip/";
    public const float Scale = 1.6f;

    const string Prefix = "c_townsfolk_";

    /// <summary>A character that is the right size at a scale of one, and can be touched.</summary>
    public static Node Build(Look look, string name)
    {
        var model = CharacterRig.Build(look, name);
        foreach (var part in model.Children)
            part.LocalScale *= Scale;
        _ = new Node(PropBone, model.FindDeep(Bones.RightHandPoint));
        var script = model.Add(CharacterScript.ForRig(model, modelSize: 0));
        (script.collider_radius, script.collider_height, script.collider_center) = (0.35f, 1.1f, 0.55f);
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
        catalog.AddModel(PropFolder + "Kart_Full", () => Cart().Ball((0, .05, .3), (.13, .09, .16), Paints.Orange));
        catalog.AddModel(PropFolder + "Kart_Empty", () => Cart());
    }

    static Shape Cart() =>
        new Shape()
            .Box((0, -.12, .3), (.32, .16, .4), Paints.Wood)
            .Rod((0, 0, 0), (0, -.04, .12), .02, Paints.Wood)
            .Pair(new Shape().Ball((.18, -.16, .3), (.025, .09, .09), Paints.Red));
}
