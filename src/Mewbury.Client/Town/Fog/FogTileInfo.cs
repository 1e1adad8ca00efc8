namespace Mewbury.Client.Town;

/// <summary>The outline of one fog block: which of six border shapes it has and how that is turned.</summary>
public record struct FogTileInfo(int rotate_y, int tex_num, int fog_index)
{
    enum Border
    {
        Island = 1,
        End,
        Straight,
        Corner,
        Edge,
        Inner,
    }

    public void Init() => this = new(0, (int)Border.Island, 0);

    /// <summary>The corner cells of the blocks of a grid, in scan order.</summary>
    public static IEnumerable<(int X, int Z)> Corners(int width, int height, int blockSize)
    {
        for (var z = 0; z < height; z += blockSize)
        for (var x = 0; x < width; x += blockSize)
            yield return (x, z);
    }

    /// <summary>This block's shape, given which of its neighbours lie in the same area.</summary>
    public readonly FogTileInfo Shaped(int x, int z, int blockSize, Func<int, int, int, int> isSameArea)
    {
        var area = fog_index;
        (int X, int Z)[] southWestNorthEast =
        [
            (x, z + blockSize),
            (x - blockSize, z),
            (x, z - blockSize),
            (x + blockSize, z),
        ];
        var same = Array.ConvertAll(southWestNorthEast, side => isSameArea(area, side.X, side.Z) == 1);
        var (border, turns) = same.Count(side => side) switch
        {
            0 => (Border.Island, 0),
            1 => (Border.End, Array.IndexOf(same, true)),
            2 when same[0] == same[2] => (Border.Straight, same[0] ? 0 : 1),
            2 => (Border.Corner, Enumerable.Range(0, 4).First(side => same[side] && same[(side + 1) % 4])),
            3 => (Border.Edge, (Array.IndexOf(same, false) + 1) % 4),
            _ => (Border.Inner, 0),
        };
        return new(turns * UnitRules.QuarterTurn, (int)border, area);
    }
}
