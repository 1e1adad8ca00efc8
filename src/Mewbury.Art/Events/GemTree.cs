namespace Mewbury.Art;

/// <summary>
/// The three-day gem tree, in the look of each of its days: a sapling in a ring of stones set with crystals, a young
/// tree, a tall one, its crown hung with more shining cut gems each day.
/// </summary>
static class GemTree
{
    const int Days = 3;
    const int RingStones = 10;
    const double RingRadius = .66;
    static readonly uint[] GemColours = [Berry, Blue, Purple];

    const string Name = "U_gemtree_001";

    /// <summary>The event's screen shows the tree in its first look when it first opens, so the game makes it ahead.</summary>
    [AssetSource]
    static void Register(AssetCatalog catalog) => catalog.MakeAhead(UnitModel.Folder + Name);

    [Structure(Name, 2, 2)]
    static Structure Tree(int look)
    {
        int day = Math.Clamp(look, 1, Days);
        double size = .55 + .3 * day;
        var tree = Nature.Tree(day, Leaf).Scaled(size);
        for (int i = 0; i < day; i++)
            tree = tree.Add(
                Nature.OnCrown(.1, k => Gem(GemColours[(i + k) % GemColours.Length], .15)).Scaled(size),
                yaw: 40 * i
            );
        var structure = new Structure(
            new Shape()
                .Lathe(
                    0,
                    Mix(Grass, DarkLeaf, .35),
                    18,
                    (0, 0),
                    (RingRadius + .12, 0),
                    (RingRadius + .08, .03),
                    (0, .03)
                )
                .Add(tree)
                .Each(RingStones, RingStone)
        );
        return day < Days ? structure : structure.Emitting(Puffs.Sparkles, (0, 1.4 * size, 0));
    }

    /// <summary>A cut gem, its point down and its crown lit, about <paramref name="size"/> high, centred on the origin.</summary>
    static Shape Gem(uint colour, double size)
    {
        uint glowing = Glowing(colour);
        return new Shape()
            .Pyramid(0, (size * .8, size * .4, size * .8), Lighter(glowing, .35))
            .Add(new Shape().Pyramid(0, (size * .8, size * .6, size * .8), glowing).Scaled((1, -1, 1)))
            .Turned((0, 45, 0));
    }

    /// <summary>A rounded stone of the ring, every other one holding up a cluster of three crystals.</summary>
    static Shape RingStone(int i)
    {
        var at = Point.Around(i * 360.0 / RingStones + 18, RingRadius, .02);
        var stone = new Shape()
            .Ball(at, (Scatter.Between(.1, .13, i), .07, .1), Mix(PaleStone, Stone, Scatter.Of(i, 1)), 6)
            .Shone(.5)
            .Faceted();
        if (i % 2 == 1)
            return stone;
        uint colour = Glowing(GemColours[i / 2 % GemColours.Length]);
        return stone.Each(
            3,
            k =>
                new Shape()
                    .Tube(0, .045, .13 - .03 * k, colour, .9, 6)
                    .Cone((0, .13 - .03 * k, 0), .041, .06, Lighter(colour, .35), 6)
                    .Graded(colour, Lighter(colour, .4))
                    .Faceted()
                    .Turned((k == 0 ? 0 : 24, k * 150, 0))
                    .Moved(at.Moved(0, .05, 0))
        );
    }
}
