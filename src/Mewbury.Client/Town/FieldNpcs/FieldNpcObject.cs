/*
 * Ties a model to its NPC record and supplies animation assets for such models. Register puts the
 * controllers in the catalog, each name with the same Graph, along with the monster's template.
 * Graph, State and While describe which motions play and what switches between them.
 * FieldRobotObject makes its own record on its first frame, where other models are given theirs by
 * FieldNpcManager's Embody.
 */
using Mewbury.Art;

namespace Mewbury.Client.Town;

/// <summary>The model of a field NPC.</summary>
public class FieldNpcObject : Component
{
    public const string Folder = "Prefabs/F_Prefabs/NPC/";
    public const string Monster = Folder + "Monster1";

    const string Controllers = "Animation/F_Controller/";
    const float Ghostly = 0.5f;

    public FieldNpc fieldNpc = new();

    public static AnimatorGraph Controller(string name) => Assets.Load<AnimatorGraph>(Controllers + name)!;

    /// <summary>
    /// Kind 0 makes the body opaque and kind 1 half transparent; another kind, or a node without
    /// exactly one child, changes nothing.
    /// </summary>
    public void ChangeShader(int kind)
    {
        if (Node.Children is [var body] && kind is 0 or 1)
            body.Get<MeshVisual>()?.Tint = Color.White.WithAlpha(kind == 0 ? 1 : Ghostly);
    }

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (
            string name in (string[])
                ["M02_ChefAniCon", "W01_FarmerAniCon", "M01_WarriorAniCon", "Monster1_AniCon", "W01_Test"]
        )
            catalog.Add(Controllers + name, Graph);
        catalog.AddTemplate(Monster, () => CharacterRig.Build(Look.Folk["fox"], "Monster1"));
    }

    /// <summary>
    /// Walk and Produce last as long as their flag is set, while Attack, Damage and Death play one
    /// round and fall back to Idle. An Attack flag that is still set then starts the next blow.
    /// </summary>
    static AnimatorGraph Graph() =>
        new(
            [
                State("Idle", "idle", true),
                State("Walk", "walk", true),
                State("Produce", "dig", true),
                State("Attack", "attack", false),
                State("Damage", "damage", false),
                State("Death", "die", false),
            ],
            [
                new(null, "Death") { Trigger = "Death_Trigger" },
                new(null, "Damage") { Trigger = "Damage_Trigger" },
                .. While("Walk"),
                .. While("Produce"),
                new("Idle", "Attack") { When = animator => animator.Flag("Attack") },
                .. ((string[])["Attack", "Damage", "Death"]).Select(state => new AnimatorTransition(state, "Idle")
                {
                    AfterRounds = 1,
                }),
            ]
        );

    static AnimatorState State(string name, string motion, bool loops) =>
        new(name, Motions.Folder + motion) { Loops = loops };

    static AnimatorTransition[] While(string flag) =>
        [
            new("Idle", flag) { When = animator => animator.Flag(flag) },
            new(flag, "Idle") { When = animator => !animator.Flag(flag) },
        ];
}

/// <summary>A robot that is placed in a scene by hand, and comes alive if it is marked for a test.</summary>
public sealed class FieldRobotObject : FieldNpcObject
{
    public bool createForTest;
    public Node? touchOnObject;

    public void TouchOnNpc() => touchOnObject?.SetActive(true);

    protected override void OnFirstFrame()
    {
        if (!createForTest)
            return;
        // The test record needs no table row, so this works with empty tables. Its cell comes from
        // where the node stands: a z of -8.4 becomes -7.4, is cut to -7 and stored as 7.
        fieldNpc = FieldNpcManager.Instance.CreateFieldNpc_Test(1);
        (fieldNpc.cur_Prefab, fieldNpc.job_group) = (Node, NPC_JOB_GROUP.NPC_ROBOT);
        (fieldNpc.pos_x, fieldNpc.pos_z) = ((int)Node.Position.X, -(int)(Node.Position.Z + 1));
        Node.Add<Robot_AI>();
        touchOnObject?.SetActive(false);
    }
}
