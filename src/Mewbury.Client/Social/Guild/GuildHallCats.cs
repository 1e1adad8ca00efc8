using Mewbury.Art;

namespace Mewbury.Client.Social;

/// <summary>The ground of the guild hall below its floors, where the cat of each floor walks to and fro.</summary>
public sealed class GuildHallCats : Component
{
    public const float Height = 150;
    const float CatHeight = 125;
    const float GroundLine = -55;

    /// <summary>The rig's height at a scale of one, in its own units.</summary>
    const float RigHeight = 0.68f;

    /// <summary>Leans the cats back a little, as the stages of the screens do, so that their faces show.</summary>
    const float Lean = -11;
    const float FacingViewer = 180;

    Node ground = null!;
    readonly Dictionary<int, GuildNpcPositionGroupScript> walkers = [];

    public IReadOnlyCollection<GuildNpcPositionGroupScript> Walkers => walkers.Values;

    public static Widget Build(float width)
    {
        var spot = Spot("Hall ground").At(0, GroundLine);
        var hall = Sprite(Skin.Well, width, Height).Tinted(Theme.Peach).Holding(spot).Named("Guild hall");
        hall.Node.Add(new GuildHallCats { ground = spot.Node });
        return hall;
    }

    /// <summary>One cat to each of the cats given, each walking from the moment it comes.</summary>
    public void Show(IEnumerable<int> cats)
    {
        var wanted = cats.Where(cat => Coat.OfCat(cat) is not null).Distinct().ToHashSet();
        foreach (var gone in walkers.Keys.Where(cat => !wanted.Contains(cat)).ToList())
        {
            walkers[gone].Node.Destroy();
            walkers.Remove(gone);
        }
        foreach (var cat in wanted.Where(cat => !walkers.ContainsKey(cat)))
            walkers[cat] = Walker(cat);
    }

    GuildNpcPositionGroupScript Walker(int cat)
    {
        var walker = new Node($"Guild cat {cat}") { Layer = Layers.UI };
        walker.SetParent(ground);
        var stand = new Node("Stand")
        {
            Layer = Layers.UI,
            LocalScale = new Vector3(CatHeight / RigHeight),
            LocalEuler = new(Lean, FacingViewer, 0),
        };
        stand.SetParent(walker);
        CharacterRig.Build(Look.OfCat(Coat.OfCat(cat)!), "cat", stand);
        walker.SetTreeLayer(Layers.UI);
        var script = walker.Add<GuildNpcPositionGroupScript>();
        script.NpcAniStart();
        return script;
    }
}
