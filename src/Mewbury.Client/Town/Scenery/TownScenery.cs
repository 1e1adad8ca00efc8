/*
 * Registers the templates of the island, the forest blocks and the flag, and puts their nodes
 * together from generated meshes. Register wraps the heavy work in Lazy values, so a mesh is made
 * when its template is first asked for and shared by the later copies. IslandGround lays out the
 * meadow, sea, jetty and lakes, and Strew sets props along each shore that Outline returns.
 * TurnForest works on a bush node that exists already and changes only its single child.
 */
using Mewbury.Art;

namespace Mewbury.Client.Town;

/// <summary>The models of the land: the island itself, the forest blocks and the flag of an area on offer.</summary>
static class TownScenery
{
    const string Folder = "FieldObject/Bush/";
    const float JettyColumn = 33.5f;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // The landscape is laid out once, at the first request; Build still runs for each copy of
        // the template.
        var island = new Lazy<Landscape>(IslandGround);
        catalog.AddTemplate(Folder + "MapNature_02", () => island.Value.Build());
        foreach (var kind in Enumerable.Range(1, Woods.Kinds))
        {
            // Each pass of the loop has its own kind, so the delayed lambda still sees the right
            // number when it runs later.
            var trees = new Lazy<Mesh>(() => Woods.Block(kind).ToMesh());
            catalog.AddTemplate(Folder + FieldBushObject.ModelName(kind), () => Forest(trees.Value));
        }
        var flag = new Lazy<(Mesh Pole, Mesh Pennant)>(() => (Woods.FlagPole().ToMesh(), Woods.Pennant().ToMesh()));
        catalog.AddTemplate(Folder + FieldFogManager.FlagModel, () => Flag(flag.Value.Pole, flag.Value.Pennant));
    }

    /// <summary>
    /// Turns a block's trees about the block's middle by a number of quarter turns that its place chooses, so that
    /// the blocks of one kind do not repeat one look across the forest.
    /// </summary>
    public static void TurnForest(Node bush, int column, int row)
    {
        // Only a node with exactly one child is turned; with none or several it is left as it
        // stands.
        if (bush.Children is not [var trees])
            return;
        // Whole-number division gives the cells of one block the same pair, so the turn belongs to
        // the block and not to the cell.
        var blocks = (Column: column / (int)Woods.BlockSize, Row: row / (int)Woods.BlockSize);
        // The cast drops the fraction and leaves whole quarter turns: a scatter value of 0.6 gives
        // (int)2.4 = 2, which is 180 degrees.
        var turn = Rotations.Euler(0, (int)(Scatter.Of(blocks.Column, blocks.Row + ForestTurnSeed) * 4) * 90, 0);
        var middle = new Vector3((float)Woods.BlockSize / 2, 0, -(float)Woods.BlockSize / 2);
        trees.LocalRotation = turn;
        // A node turns about its own origin, which is a corner of the block, so it is moved back
        // by as much as the turn displaced the middle. With h as half a block, a half turn takes
        // the middle (h, 0, -h) to (-h, 0, h), and the shift (2h, 0, -2h) restores it.
        trees.LocalPosition = middle - Vector3.Transform(middle, turn);
    }

    const int ForestTurnSeed = 977;

    static Node Forest(Mesh trees)
    {
        var root = new Node();
        new Node("bush_trees", new Node("model", root)).Add(new MeshVisual { Mesh = trees, CastsShadow = true });
        root.Add<FieldBushObject>();
        return root;
    }

    static Node Flag(Mesh pole, Mesh pennant)
    {
        var root = new Node();
        root.Add(new MeshVisual { Mesh = pole, CastsShadow = true });
        new Node("pennant", root) { LocalPosition = new(0, 3.2f, 0), LocalEuler = new(0, -40, 0) }.Add(
            new MeshVisual { Mesh = pennant }
        );
        // The first and last keys are both -12 degrees, so the loop closes without a jump. The
        // track finds its node by the name "pennant", which must match the child made above.
        var flutter = new Clip("flutter", 2, Loops: true)
        {
            Tracks = [new("pennant", Channel.Rotation, [new(0, 0, -12, 0), new(1, 0, 14, 0), new(2, 0, -12, 0)])],
        };
        root.Add(new ClipPlayer { DefaultClip = flutter.Name, PlaysOnEnable = true }.With(flutter));
        root.Add<FlagFogScript>();
        return root;
    }

    static Landscape IslandGround()
    {
        var coast = Outline(Island.Coast, waterInside: false);
        var land = new Landscape().Meadow(Island.Size).Sea(coast, Island.BeachWidth);
        // Takes the coast point nearest to the jetty's column and steps 0.8 inland, since a
        // positive distance leads towards the water.
        var jetty = coast.MinBy(side => Vector3.Distance(side.Position, new(JettyColumn, 0, 0))).Out(-0.8f);
        land.Put(Woods.Jetty(), jetty);
        var (palm, rock, reeds) = (Nature.Palm().ToMesh(), Nature.Rock(1).ToMesh(), Woods.Reeds().ToMesh());
        // Coast points within 2.6 of the jetty are left out, so that no prop is planted on it.
        ShorePoint[] beach = [.. coast.Where(side => Vector3.Distance(side.Position, jetty) > 2.6f)];
        Strew(
            land,
            beach,
            every: 6,
            (palm, -1.4f, 1.35f),
            (Woods.Starfish().ToMesh(), -0.7f, 1),
            (rock, 0.2f, 1.2f),
            (Nature.Tuft().ToMesh(), -1.9f, 1.2f)
        );
        var (lilies, flowers) = (Woods.LilyPads().ToMesh(), Nature.Flowers(2).ToMesh());
        foreach (var lake in Island.Lakes)
        {
            // Here the water lies inside the outline, so a positive distance leads into the lake:
            // the lilies at 0.8 float, and the flowers at -0.5 stand on the bank.
            var shore = Outline(lake, waterInside: true);
            land.Lake(shore, lake.HalfSize, Island.BankWidth);
            Strew(
                land,
                shore,
                every: 3,
                (reeds, 0, 1),
                (lilies, 0.8f, 1.2f),
                (rock, -0.2f, 0.9f),
                (flowers, -0.5f, 1.5f)
            );
        }
        return land;
    }

    static ShorePoint[] Outline(Shore shore, bool waterInside) =>
        ShorePoint.Around(shore.Centre, shore.HalfSize, shore.CornerRadius, waterInside);

    /// <summary>Puts the props in turn along a shore, each at its own distance from the water's edge.</summary>
    static void Strew(
        Landscape land,
        ShorePoint[] shore,
        int every,
        params (Mesh Model, float Seaward, float Scale)[] props
    )
    {
        // One prop goes to each full stretch of points, and a remainder gets none: 20 points with
        // every = 6 make 3 props.
        for (var turn = 0; turn < shore.Length / every; turn++)
        {
            var (model, seaward, scale) = props[turn % props.Length];
            // Picks one point within the stretch: turn 2 with every = 6 and a scatter value of 0.5
            // gives 12 + 3 = 15. A scatter value below 1 keeps the index inside its own stretch,
            // and so inside the array.
            var side = shore[turn * every + (int)(Scatter.Of(turn) * every)];
            land.Put(
                model,
                side.Out(seaward),
                (float)Scatter.Between(0, 360, turn, 1),
                scale * (float)Scatter.Between(.8, 1.15, turn, 2)
            );
        }
    }
}
