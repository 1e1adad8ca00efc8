/*
 * Reads the XML text of a Tiled map into sheets, layers and two lookups: from a tile number (gid)
 * to its sheet, and from a tile id to what the tile stands for. TryRead is the only way to get a
 * map, since the constructor is private. The constructor reads the map size first because
 * ReadLayer sizes its grids by it. Attributes that are missing read as 0 or as empty text, so only
 * malformed values make the reading fail.
 */
using System.Xml;
using System.Xml.Linq;

namespace Mewbury.Client.Town;

/// <summary>A sheet of tiles in a Tiled map.</summary>
public sealed record TilesetData(
    string name,
    int firstgid,
    int tilewidth,
    int tileheight,
    int spacing,
    int margin,
    string imagesource,
    float imagewidth,
    float imageheight
)
{
    /// <summary>
    /// The last tile has no spacing after it, so one spacing is added before dividing. An image 67
    /// wide with margin 1, spacing 1 and tiles of 32 gives (67 - 2 + 1) / 33 = 2.
    /// </summary>
    public int tilesPerRow => (int)((imagewidth - 2 * margin + spacing) / (tilewidth + spacing));
    public int tilesPerColumn => (int)((imageheight - 2 * margin + spacing) / (tileheight + spacing));
    public int amountTiles => tilesPerRow * tilesPerColumn;
}

/// <summary>One layer of a Tiled map; its tile numbers are addressed [row, column], and 0 is no tile.</summary>
public sealed record TilelayerData(string name, int[,] gids)
{
    /// <summary>
    /// The grid's second dimension is its width, so X runs over columns and the lookup is [Z, X].
    /// </summary>
    public IEnumerable<(int X, int Z, int Gid)> Cells() =>
        new CellRect(0, 0, gids.GetLength(1), gids.GetLength(0))
            .Cells()
            .Select(cell => (cell.X, cell.Z, gids[cell.Z, cell.X]));
}

/// <summary>What a tile of the object sheet stands for.</summary>
public readonly record struct TileObjetInfo(int tile_id, int field_att_type, int event_index);

/// <summary>A map drawn in the Tiled editor.</summary>
public sealed class TiledMap
{
    public const string FogLayer = "fog";
    public const string ObjectLayer = "object";

    public readonly int tilemapWidth,
        tilemapHeight,
        tileWidth,
        tileHeight;
    public readonly List<TilesetData> tilesets;
    public readonly List<TilelayerData> layers;
    public readonly Dictionary<int, int> tilesetIdToGid = [];
    public readonly Dictionary<int, TileObjetInfo> tileObjetInfoDic;

    TiledMap(XElement map)
    {
        (tilemapWidth, tilemapHeight, tileWidth, tileHeight) = (
            Number(map, "width"),
            Number(map, "height"),
            Number(map, "tilewidth"),
            Number(map, "tileheight")
        );
        tilesets = [.. map.Elements("tileset").Select(ReadTileset)];
        layers = [.. map.Elements("layer").Select(ReadLayer)];
        // Only the second sheet is read for objects, and a map with one sheet gets an empty
        // lookup. The keys are ids local to that sheet. A repeated id makes ToDictionary throw an
        // ArgumentException, which TryRead handles.
        tileObjetInfoDic = map.Elements("tileset")
            .Skip(1)
            .Take(1)
            .Elements("tile")
            .Select(ReadObject)
            .ToDictionary(info => info.tile_id);
        // A sheet with firstgid 5 and 4 tiles claims numbers 5 to 8. Where ranges overlap, the
        // later sheet takes the number.
        foreach (var (index, tileset) in tilesets.Index())
        foreach (var gid in Enumerable.Range(tileset.firstgid, tileset.amountTiles))
            tilesetIdToGid[gid] = index;
    }

    /// <summary>False, and logged, when the text does not parse. A document that is no map gives none.</summary>
    public static bool TryRead(string text, out TiledMap? map)
    {
        map = null;
        try
        {
            // A root element of another name leaves the map null and still returns true, so
            // callers must check the map as well as the result.
            if (XElement.Parse(text) is { Name.LocalName: "map" } root)
                map = new(root);
            return true;
        }
        catch (Exception failure)
            when (failure is XmlException or FormatException or OverflowException or ArgumentException)
        {
            Debug.LogError("Tiled Importer: An error ocurred when trying to load the Tiled XML file.");
            Debug.LogError(failure.Message);
            return false;
        }
    }

    /// <summary>Fog areas are painted with the first sheet, whose first tile is area 1.</summary>
    public short AreaOf(int gid) => (short)(gid - tilesets[0].firstgid + 1);

    /// <summary>
    /// The cell must lie inside the map, or the array access throws once a fog layer is found.
    /// </summary>
    public bool HasFogAt(int x, int z) => layers.Exists(layer => layer.name == FogLayer && layer.gids[z, x] != 0);

    /// <summary>
    /// An absent element or attribute gives 0, but text that is no integer throws, which ends the
    /// whole import in TryRead.
    /// </summary>
    static int Number(XElement? element, string attribute) => (int?)element?.Attribute(attribute) ?? 0;

    static string Word(XElement? element, string attribute) => (string?)element?.Attribute(attribute) ?? "";

    static TilesetData ReadTileset(XElement set)
    {
        var image = set.Element("image");
        return new(
            Word(set, "name"),
            Number(set, "firstgid"),
            Number(set, "tilewidth"),
            Number(set, "tileheight"),
            Number(set, "spacing"),
            Number(set, "margin"),
            Word(image, "source"),
            Number(image, "width"),
            Number(image, "height")
        );
    }

    TilelayerData ReadLayer(XElement layer)
    {
        // Tiles fill the grid row by row: with a width of 4, index 6 is row 1, column 2. Surplus
        // tiles are ignored and missing ones stay 0. A map of zero width takes no tiles, so the
        // division by it is not reached.
        var gids = new int[tilemapHeight, tilemapWidth];
        foreach (var (index, tile) in layer.Elements("data").Elements("tile").Take(gids.Length).Index())
            gids[index / tilemapWidth, index % tilemapWidth] = Number(tile, "gid");
        return new(Word(layer, "name"), gids);
    }

    static TileObjetInfo ReadObject(XElement tile)
    {
        // Of the first two properties, the one named field_att_type gives the kind and the other
        // gives the index, whatever its name. A missing one counts as 0.
        var properties = tile.Elements("properties")
            .Elements("property")
            .Take(2)
            .ToLookup(property => Word(property, "name") == "field_att_type");
        return new(
            Number(tile, "id"),
            Number(properties[true].LastOrDefault(), "value"),
            Number(properties[false].LastOrDefault(), "value")
        );
    }
}
