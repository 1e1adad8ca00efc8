/*
 * Cuts the island into 49 rectangles from seven column bands and seven row bands, ranks them by
 * distance from the first town, and derives each one's index, level and flag from its rank and
 * bands. The costs follow from the level when they are read. All is built once, and the map files
 * take their blocks and area numbers from it.
 */
namespace Mewbury.Content;

/// <summary>A rectangle of forest that the player can clear. Its flag stands beside an area that opens earlier.</summary>
public sealed record FogArea(int Index, Range Columns, Range Rows, (int Column, int Row) Flag, int Level)
{
    public int Gold => Balance.Gold(Level, 1.5);

    /// <summary>Up to two goods that the woodcutters ask for.</summary>
    public (Good Good, int Amount)[] Goods => FogAreas.Supplies(Level);

    /// <summary>The corner cells of the area's fog blocks.</summary>
    public IEnumerable<(int Column, int Row)> Blocks =>
        from row in Corners(Rows)
        from column in Corners(Columns)
        select (column, row);

    /// <summary>
    /// Ranges exclude their end, so with a block size of 5 the band 25..45 would give 25, 30, 35
    /// and 40. A remainder is dropped, so bands must be whole numbers of blocks, and their ends
    /// must be counted from the start, as Value ignores a "^".
    /// </summary>
    static IEnumerable<int> Corners(Range cells) =>
        Enumerable
            .Range(0, (cells.End.Value - cells.Start.Value) / Island.BlockSize)
            .Select(block => cells.Start.Value + block * Island.BlockSize);
}

/// <summary>The island cut into areas, which open outwards from the first town.</summary>
public static class FogAreas
{
    public const int Map = 1;
    public const int Home = 1;
    const int FirstClearingLevel = 3;
    /// <summary>
    /// A position in ColumnBands, here 25..45; a band put in before it means raising this number.
    /// </summary>
    const int HomeBand = 2;

    /// <summary>
    /// Both lists run from 0 to 110 without gaps or overlaps, so a cell there has exactly one area.
    /// They must stay above All, since static fields are set in the order they are written and
    /// Describe reads them.
    /// </summary>
    static readonly Range[] ColumnBands = [0..15, 15..25, 25..45, 45..55, 55..70, 70..90, 90..110];
    static readonly Range[] RowBands = [0..20, 20..30, 30..45, 45..60, 60..75, 75..95, 95..110];

    /// <summary>
    /// Areas as many steps away are ordered by how far they lie to the side, and left comes before
    /// right on a tie. After the home area come the one below it, then its left and right
    /// neighbours.
    /// </summary>
    public static readonly FogArea[] All =
    [
        .. (
            from row in Enumerable.Range(0, RowBands.Length)
            from column in Enumerable.Range(0, ColumnBands.Length)
            orderby row + Math.Abs(column - HomeBand), Math.Abs(column - HomeBand)
            select (column, row)
        ).Select((band, rank) => Describe(band.column, band.row, rank)),
    ];

    public static FogArea? Find(int index) => All.FirstOrDefault(area => area.Index == index);

    /// <summary>
    /// Divisions round down: at level 20 the first case asks for 2 saws and 10 planks. The last
    /// case asks for a single good, such as 6 wheat at level 3.
    /// </summary>
    internal static (Good, int)[] Supplies(int level) =>
        level >= Goods.Saw.Level + 2 ? [(Goods.Saw, level / 7), (Goods.Plank, level / 2)]
        : level > Goods.Plank.Level ? [(Goods.Plank, level / 2), (Goods.Carrot, level)]
        : [(Goods.Wheat, 2 * level)];

    static FogArea Describe(int columnBand, int rowBand, int rank)
    {
        var (columns, rows) = (ColumnBands[columnBand], RowBands[rowBand]);
        // The woodcutters work at an area's first block of forest, so its flag stands in or beside that block.
        var flag =
            rowBand > 0 ? (Math.Max(columns.Start.Value, Island.BlockSize) + Island.BlockSize - 1, rows.Start.Value)
            : columnBand > HomeBand ? (columns.Start.Value, 2 * Island.BlockSize - 1)
            : (columns.End.Value - Island.BlockSize, Island.BlockSize + 1);
        var lastRank = ColumnBands.Length * RowBands.Length - 1;
        // Rank 0 is the home area. Rank 1 opens at level 3 and rank 48 at the top level, with the
        // others spread evenly between; multiplying before dividing keeps the rounding small.
        var level =
            rank == 0 ? 1 : FirstClearingLevel + (rank - 1) * (Balance.MaxLevel - FirstClearingLevel) / (lastRank - 1);
        return new(Home + rank, columns, rows, flag, level);
    }

    [Table("fieldfogdata_110")]
    static object Write() => new { fieldarea = All.Select(Row) };

    /// <summary>
    /// The two defaults fill the list up, so an area with one good writes 0 and 0 for the second
    /// instead of failing on the index.
    /// </summary>
    static object Row(FogArea area)
    {
        (int Index, int Amount)[] goods =
        [
            .. area.Goods.Select(need => (need.Good.Index, need.Amount)),
            default,
            default,
        ];
        return new
        {
            map = Map,
            scenario = 1,
            area_index = area.Index,
            area_lock = 0,
            area_step = area.Index,
            gold = area.Gold,
            cash = 0,
            content = "",
            req_level = area.Level,
            tag_tile_x = area.Flag.Column,
            tag_tile_y = area.Flag.Row,
            conv = 0,
            mtrl1 = goods[0].Index,
            mtrl1_amount = goods[0].Amount,
            mtrl2 = goods[1].Index,
            mtrl2_amount = goods[1].Amount,
            tag_height = 0,
            user_fieldunit = Array.Empty<int>(),
            user_eventunit = Array.Empty<int>(),
        };
    }
}
