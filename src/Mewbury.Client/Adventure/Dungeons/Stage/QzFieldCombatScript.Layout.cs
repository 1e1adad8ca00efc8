using Mewbury.Art;

namespace Mewbury.Client.Adventure;

// The combat yard on the map: an event object whose middle holds the fight's groups, the points that its panel
// follows, the spot of its treasure box and the anchors of the party's pets.
public sealed partial class QzFieldCombatScript
{
    /// <summary>The fight stands at the town's scale, so that its cats are as large as those in the streets.</summary>
    const float FightScale = CatMotion.FieldScale;
    const float HudHeight = 2.2f;
    const float HudBarHeight = 1.7f;
    const float BoxDepth = -0.2f / FightScale;
    const float PetDepth = 0.55f;
    const float PetSpacing = 0.28f;
    const int PartySize = 4;

    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.AddTemplate(EventObjectTemplates.Folder + DungeonEntrances.CombatYard, Yard);

    static Node Yard()
    {
        var root = DungeonEntrances.Yard.Build();
        var model = root.Child(0).Child(0);
        root.Add(new QzEventObjectScript { eventObjEff = root.Child(1) });
        model.Add<event_model_script>();
        var fight = Group(root.Child(2), "fight", Vector3.Zero);
        fight.LocalScale = new Vector3(FightScale / DungeonEntrances.Yard.Scale);
        var zone = new QzFieldCombatScript
        {
            heroGroup = Group(fight, "heroes", Vector3.Zero),
            monsterGroup = Group(fight, "monsters", Vector3.Zero),
            subModelGroup = Group(fight, "props", Vector3.Zero),
            subCharGroup = Group(fight, "characters", Vector3.Zero),
            subEffGroup = Group(fight, "effect", Vector3.Zero),
            uiHudPosition = Group(fight, "hud", Vector3.UnitY * HudHeight),
            uiHudBarPosition = Group(fight, "hud_bar", Vector3.UnitY * HudBarHeight),
            rewardBoxPosition = Group(fight, "reward_box", Vector3.UnitZ * BoxDepth),
            gPetTrfParent = Group(fight, "pets", Vector3.UnitZ * PetDepth),
            gFieldAnimationList = [model.Require<ClipPlayer>()],
        };
        for (int member = 0; member < PartySize; member++)
            Group(zone.gPetTrfParent, $"pet{member}", Vector3.UnitX * (member - (PartySize - 1) / 2f) * PetSpacing);
        fight.Add(zone);
        return root;
    }

    static Node Group(Node parent, string name, Vector3 at)
    {
        var group = new Node(name) { LocalPosition = at };
        group.SetParent(parent);
        return group;
    }
}
