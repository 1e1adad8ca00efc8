namespace Mewbury.Art;

/// <summary>The three-day gem tree, in the look of each of its days: a sapling in a ring of stones, a young tree, a tall one.</summary>
static class GemTree
{
    const int Days = 3;
    static readonly uint[] GemColours = [Rose, Sky, Purple];

    [Structure("U_gemtree_001", 2, 2)]
    static Structure Tree(int look)
    {
        int day = Math.Clamp(look, 1, Days);
        double size = .55 + .3 * day;
        var tree = Nature.Tree(day, Leaf).Scaled(size);
        for (int i = 0; i < day; i++)
            tree = tree.Add(Nature.OnCrown(Glowing(GemColours[i]), .05 + .01 * day).Scaled(size), yaw: 40 * i);
        var ring = new Shape().Each(9, i => new Shape().Ball(Point.Around(i * 40, .62, .03), (.1, .06, .1), Stone, 5));
        var structure = new Structure(tree.Add(ring));
        return day < Days ? structure : structure.Emitting(Puffs.Sparkles, (0, 1.4 * size, 0));
    }
}
