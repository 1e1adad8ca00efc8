/*
 * Writes the tables for the town's ground, its fog areas, the forest on them and the woodcutters
 * who clear it. The areas and their blocks come from FogAreas.All, and Island decides what is
 * meadow, sand or water. Areas and Forest name a block by the same corner cell and area index, so
 * the two tables must keep using the same blocks.
 */
using System.Text.Json;

namespace Mewbury.Content;

/// <summary>The files from which the client builds the town's grid and its forest.</summary>
static class MapFiles
{
    /// <summary>
    /// Names the table and is also written into the map's row as fog_map_name, so the reference
    /// follows a rename.
    /// </summary>
    const string FogAreaMap = "fog_area_map_110";
    /// <summary>
    /// ForestAt picks from 1 to this number and Clearing writes a row for each of them, so no
    /// forest lacks its clearing row.
    /// </summary>
    const int ForestKinds = 8;
    const int Grass = 1;
    const int Sand = 2;

    [Table(FogAreaMap)]
    static object Areas() =>
        new
        {
            MapAreaHeader = new[]
            {
                new
                {
                    map_number = FogAreas.Map,
                    area_width = Island.Size,
                    area_height = Island.Size,
                    area_size = Island.BlockSize,
                },
            },
            AreaInfo = from area in FogAreas.All
            from block in area.Blocks
            select new
            {
                // Rows of the grid run along z, here and in the tables below.
                area_x = block.Column,
                area_z = block.Row,
                areaIndex = area.Index,
            },
        };

    [Table("worldmapinfo_110")]
    static object Maps() =>
        new
        {
            worldmapinfo = new[]
            {
                new
                {
                    map = FogAreas.Map,
                    area_count = FogAreas.All.Length,
                    fog_map_name = FogAreaMap,
                },
            },
        };

    /// <summary>
    /// Every cell says its ground: meadow is grass with the grid's own defaults, and the sand and water around it are
    /// never built on. A cell left out would have no ground, and nothing grows or blows across it.
    /// </summary>
    [Table("fieldtile_map_110")]
    static object Tiles() =>
        JsonSerializer.Serialize(
            new
            {
                fieldtile = from row in Enumerable.Range(0, Island.Size)
                from column in Enumerable.Range(0, Island.Size)
                let centre = new Vector2(column + 0.5f, row + 0.5f)
                select Island.IsMeadow(centre)
                    ? (object)
                        new
                        {
                            // The ground is judged at the middle of the cell, so cell (10, 4) is
                            // tested at (10.5, 4.5). The cast lets two differently shaped rows
                            // share one expression.
                            pos_x = column,
                            pos_z = row,
                            footprint = Grass,
                        }
                    : new
                    {
                        pos_x = column,
                        pos_z = row,
                        walkable = Island.DistanceToWater(centre) > 0.7f,
                        buildable = false,
                        footprint = Sand,
                    },
            }
        );

    /// <summary>
    /// A block gets forest only if its centre is further from the water than half a block. Blocks
    /// nearer the shore still belong to their area in the fog map, but have no row here.
    /// </summary>
    [Table("bush_map_110")]
    static object Forest() =>
        new
        {
            fieldbush = from area in FogAreas.All
            from block in area.Blocks
            where
                Island.DistanceToWater(new Vector2(block.Column, block.Row) + new Vector2(Island.BlockSize / 2f))
                > Island.BlockSize / 2f
            select new
            {
                // Corners are turned into block numbers first. Block (5, 4) gives 15 + 8 + 1 = 24
                // and so kind 1, its right neighbour kind 4 and the one below kind 3.
                bush_index = ForestAt(block.Column / Island.BlockSize, block.Row / Island.BlockSize),
                pos_x = block.Column,
                pos_z = block.Row,
                angle = 0,
                bush_area_index = area.Index,
                bush_state = 0,
            },
        };

    /// <summary>A pattern in which no block looks like its neighbours.</summary>
    static int ForestAt(int blockColumn, int blockRow) =>
        1 + (blockColumn * 3 + blockRow * 2 + blockRow / 4) % ForestKinds;

    /// <summary>
    /// Each kind has the same three woodcutters and the same effect; only the number differs.
    /// </summary>
    [Table("bush_effect")]
    static object Clearing() => Enumerable.Range(1, ForestKinds).Columns(kind => [kind, Woodcutters(), "Pt_bushchips"]);

    /// <summary>
    /// They stand 1.7 apart along x, and their different speeds keep them from working in step.
    /// </summary>
    static object[][] Woodcutters() =>
        [
            Woodcutter("ginger", new(1.2f, 0, 0.35f), 190, 1),
            Woodcutter("grey", new(2.9f, 0, 0.3f), 230, 1.15f),
            Woodcutter("cream", new(4.6f, 0, 0.35f), 210, 0.9f),
        ];

    /// <summary>
    /// The values are read by position and have no types to guard them, so keep their order. The
    /// yaw goes into y, a turn about the upright axis.
    /// </summary>
    static object[] Woodcutter(string coat, Vector3 place, float yaw, float speed) =>
        [$"woodcutter_{coat}", "cat_bush_pickaxe", place, new Vector3(0, yaw, 0), speed];
}
