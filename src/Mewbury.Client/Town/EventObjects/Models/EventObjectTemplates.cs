/*
 * Registers in the asset catalog a factory for each event model and for two working cats, so that
 * loading by name yields a node with its components attached. Equip adds the common scripts to a
 * built model and then the movement script its name calls for. Cleaner builds a cat that loops one
 * work clip and carries the script through which QzEventObjectScript sends it to an object.
 */
using Mewbury.Art;

namespace Mewbury.Client.Town;

/// <summary>Gives the models of event objects, and the cats that work on them, their behaviour.</summary>
static class EventObjectTemplates
{
    public const string Folder = "event/";
    public const string Woodcutter = "catclean_tree";
    public const string Stonebreaker = "catclean_stone";

    static readonly Vector3 WorkingDistance = new(0.15f, 0, 0.8f);

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // The loop variable is new on each pass, so each factory keeps its own model.
        foreach (var model in EventModels.All)
            catalog.AddTemplate(Folder + model.Name, () => Equip(model.Build(), model.Name));
        catalog.AddTemplate(Woodcutter, () => Cleaner("ginger", "axe"));
        catalog.AddTemplate(Stonebreaker, () => Cleaner("grey", "pickaxe"));
    }

    static Node Equip(Node root, string name)
    {
        // Relies on the built hierarchy: the animated model is the first child of the root's first
        // child, and the root's second child is the effect. Changing that order breaks the lookups
        // here.
        var model = root.Child(0).Child(0);
        var clips = model.Require<ClipPlayer>();
        root.Add(new QzEventObjectScript { eventObjEff = root.Child(1) });
        model.Add<event_model_script>();
        switch (name)
        {
            case EventModels.Chest:
                model.Add(new AnimationSpeed { list = [1, 1] });
                break;
            case EventModels.Whale:
                // The way out is 18 units at speed 3, so 6 seconds after a 1 second wait. The way
                // home skips 40 percent, leaving 10.8 units at speed 4, or 2.7 seconds.
                root.Add(
                    new WhaleEventObject
                    {
                        oneWayMove = new(Vector3.UnitZ, 18, 3, 1),
                        roundtripMove = new(40, 4),
                        animation = clips,
                        idleClip = EventModel.Idle,
                        moveClip = EventModel.Action,
                        whaleModelParent = root.Child(0),
                    }
                );
                break;
            case EventModels.Dolphin or EventModels.Ship:
                root.Add(
                    new QzEventObjAniScript
                    {
                        moveVector = new(1, 0, 0.4f),
                        animator = clips,
                        gCollider = model.Child(0).Require<Collider>(),
                        idleAniName = [EventModel.Idle],
                        actionAniName = EventModel.Action,
                        waitAniName = EventModel.Idle,
                    }
                );
                break;
        }
        return root;
    }

    static Node Cleaner(string coat, string tool)
    {
        var cat = CharacterRig.Build(Look.OfCat(coat) with { Hat = "hardhat", Tool = tool });
        // One looping state and no transitions: the cat keeps chopping until something else stops
        // it.
        cat.Require<StateAnimator>().Graph = new([new("work", Motions.Folder + "chop") { Loops = true }], []);
        new Model("chips") { At = (0, .2, .4), Puffs = Puffs.Chips }.Build(cat);
        cat.Add(new QzHammerCitizenScript { localModelPos = WorkingDistance });
        return cat;
    }
}
