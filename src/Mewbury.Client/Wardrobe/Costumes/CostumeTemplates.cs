/*
 * Registers the tables of CostumeModels in the asset catalog under one path scheme. Worn objects
 * go in as a description and a step that equips the node, carried pets as templates built whole;
 * either way the node ends with a CatAccessory.
 */
using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>The costume objects, each made from its model with the behaviour of its kind.</summary>
static class CostumeTemplates
{
    const string Folder = "character/";
    const string Body = "body";
    const float PetSpeed = 1.2f;
    const float PetStop = 0.05f;
    const float PetMotionRate = 25;
    const int PetMotionCode = 15;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // The shape is a delegate, called only when the catalog asks for the description.
        foreach (var (name, shape) in CostumeModels.Objects)
            catalog.AddModel(Path(name), () => Describe(name, shape()), node => Equip(name, node));
        foreach (var (name, model) in CostumeModels.CarriedPets)
            catalog.AddTemplate(Path(name), () => Carried(name, model));
    }

    static string Path(string name) => Folder + CostumeModels.Prefix + name;

    /// <summary>A ground pet keeps its shape on its first child, which its clips move.</summary>
    static Model Describe(string name, Shape shape) =>
        CostumeModels.GroundPets.Contains(name) ? new Model(name).Add(new Model(Body, shape)) : new Model(name, shape);

    /// <summary>
    /// The first matching set wins, and a name in none of them gets the CatAccessory alone.
    /// </summary>
    static Node Equip(string name, Node node)
    {
        var costume = new CatAccessory();
        if (CostumeModels.GroundPets.Contains(name))
            MakeWalker(node, costume);
        else if (CostumeModels.Flying.Contains(name))
            node.Add<AirVehicle>();
        else if (CostumeModels.Rolling.Contains(name))
            node.Add<RideVehicle>();
        node.Add(costume);
        return node;
    }

    static void MakeWalker(Node node, CatAccessory costume)
    {
        // Relies on Describe, which puts a ground pet's shape on a first child by the same
        // GroundPets test.
        var body = node.Child(0);
        body.Add(new ClipPlayer().With(CostumeModels.PetClips));
        // One speed of 1 per clip: three clips give 1, 1, 1.
        body.Add(new AnimationSpeed { list = [.. CostumeModels.PetClips.Select(_ => 1f)] });
        // The agent sits on the root and the clips on the body.
        node.Add(new NavAgent { Speed = PetSpeed, StoppingDistance = PetStop });
        (costume.gRndMotionRate, costume.gRndMotionDuration) = (PetMotionRate, PetMotionCode);
    }

    static Node Carried(string name, Model model)
    {
        var node = model.Build();
        node.Name = name;
        // Matches the bare name, without folder or prefix.
        node.Add(name == "balloon" ? new Pet { normalizeValue = 0.2f, arroundPos = new(0, 0.4f, 0) } : new Pet());
        // CostumeStage looks for the Pet on the accessory's own node, so both belong on this one.
        node.Add(new CatAccessory());
        return node;
    }
}
