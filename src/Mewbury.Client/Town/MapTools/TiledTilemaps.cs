/*
 * Parses Tiled XML and builds a ground node below this one, with a quad for each drawn tile.
 * ReloadMap leads the work: it reads the text, lets OnImported react, fits the texture array to
 * TextureCount and calls Build once no texture is missing. It runs when reloadAndCommit is set at
 * an update, or when one of the layout properties is assigned. Subclasses shape the outcome
 * through TextureCount, OnImported, TakesLayer and GroundOf.
 */
namespace Mewbury.Client.Town;

/// <summary>Turns a Tiled map into a textured ground, one mesh for each sheet of tiles.</summary>
public class TiledTilemaps : Component
{
    public float BleedingOffset = 0.0065f;
    public bool reloadAndCommit;

    /// <summary>One for each sheet; nothing is built while one is missing.</summary>
    public Texture?[] TilesetsTextures = [];
    public TiledMap? map;
    Node? ground;

    /// <summary>How large a map pixel is in the world, and so a tile across and down.</summary>
    protected float scale,
        scaleX,
        scaleY;

    public string tiledXMLFile
    {
        get;
        set
        {
            field = value;
            // Goes through the same check as an update, so new text is loaded at once only if
            // reloadAndCommit is already set.
            OnUpdate();
        }
    } = "";
    /// <summary>
    /// The initial value goes straight into the backing field, so only later assignments reload the
    /// map. The same holds for the properties below.
    /// </summary>
    public float CameraOrthoSize
    {
        get;
        set
        {
            field = value;
            ReloadMap();
        }
    } = 5;

    /// <summary>The screen height in pixels that the map's pixels are matched to.</summary>
    public float TargetSize
    {
        get;
        set
        {
            field = value;
            ReloadMap();
        }
    } = 640;
    public float LayerZ
    {
        get;
        set
        {
            field = value;
            ReloadMap();
        }
    } = -0.1f;
    public bool GenerateMeshCollider
    {
        get;
        set
        {
            field = value;
            ReloadMap();
        }
    } = true;

    protected virtual int TextureCount => map!.tilesets.Count;

    protected override void OnUpdate()
    {
        if (reloadAndCommit)
            ReloadMap();
    }

    public bool LoadTiledXML() => TiledMap.TryRead(tiledXMLFile, out map);

    public void ReloadMap()
    {
        // Cleared before the parse, so that text which fails is not tried again at every update.
        reloadAndCommit = false;
        if (!LoadTiledXML())
            return;
        // Runs before the null check, so a subclass also hears of a document that parsed but is no
        // map.
        OnImported();
        if (map is null)
            return;
        // A new array holds only nulls, so nothing is built until the textures are assigned and
        // the map is reloaded.
        if (TilesetsTextures.Length != TextureCount)
            TilesetsTextures = new Texture?[TextureCount];
        if (!TilesetsTextures.Contains(null))
            Build(map);
    }

    protected virtual void OnImported() { }

    /// <summary>Handles a layer that is not to be drawn; false for one that is.</summary>
    protected virtual bool TakesLayer(TilelayerData layer) => false;

    /// <summary>The ground that a cell covers, with world z as the rectangle's y.</summary>
    protected virtual Rect GroundOf(int column, int row)
    {
        // Twice the camera size is the visible height, here shared among TargetSize pixels. Size 5
        // and 640 pixels give 10 / 640 = 0.015625, so a tile of 32 pixels is 0.5 wide.
        scale = 2 * (Camera.Main is { IsOrthographic: true } camera ? camera.Size : CameraOrthoSize) / TargetSize;
        (scaleX, scaleY) = (map!.tileWidth * scale, map.tileHeight * scale);
        return new(scaleX * column, -scaleY * row, scaleX, scaleY);
    }

    void Build(TiledMap source)
    {
        var quads = Array.ConvertAll(TilesetsTextures, _ => new List<MeshVertex>());
        // Layers are numbered before the filter, so one that is not drawn still takes up its
        // height step: with LayerZ at -0.1 the third layer lies at -0.3. Tile numbers that belong
        // to no sheet are skipped, as are sheets beyond the texture slots.
        foreach (var (index, layer) in source.layers.Index().Where(entry => !TakesLayer(entry.Item)))
        foreach (var (x, z, gid) in layer.Cells())
            if (source.tilesetIdToGid.TryGetValue(gid, out var sheet) && sheet < quads.Length)
                quads[sheet]
                    .AddRange(
                        Quad(GroundOf(x, z), (index + 1) * LayerZ, PictureOf(source, source.tilesets[sheet], gid))
                    );
        // The earlier ground goes first, so that reloading does not stack one ground on another.
        ground.OrNull()?.DestroyNow();
        ground = new Node("Ground", Node);
        foreach (var (sheet, vertices) in quads.Index().Where(entry => entry.Item.Count > 0))
            AddSheet(source.tilesets[sheet].name, TilesetsTextures[sheet], vertices);
    }

    void AddSheet(string name, Texture? texture, List<MeshVertex> vertices)
    {
        // Each quad has four vertices and two triangles, so quad 1 uses the indices 4, 6, 5 and 5,
        // 6, 7.
        var mesh = new Mesh(
            [.. vertices],
            [
                .. Enumerable
                    .Range(0, vertices.Count / 4)
                    .SelectMany(quad => ((int[])[0, 2, 1, 1, 2, 3]).Select(corner => quad * 4 + corner)),
            ]
        );
        var sheet = new Node("Tileset " + name, ground);
        sheet.Add(
            new MeshVisual
            {
                Mesh = mesh,
                Texture = texture,
                IsLit = false,
                IsTranslucent = true,
            }
        );
        // One box spans the whole sheet's mesh, including any gaps between its tiles.
        if (GenerateMeshCollider)
            sheet.Add(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size });
    }

    Rect PictureOf(TiledMap source, TilesetData sheet, int gid)
    {
        // Tiles count from 0, left to right and then down: offset 6 with 4 tiles in a row is row
        // 1, column 2.
        var (row, column) = Math.DivRem(gid - sheet.firstgid, sheet.tilesPerRow);
        var (tile, image) = (
            new Vector2(source.tileWidth, source.tileHeight),
            new Vector2(sheet.imagewidth, sheet.imageheight)
        );
        // With tiles of 32, spacing 1 and margin 1, column 2 starts at 33 * 2 + 1 = 67 pixels.
        // Dividing by the image size gives texture coordinates, and the negative growth trims the
        // edges so that neighbouring tiles do not bleed in.
        var topLeft = (tile + new Vector2(sheet.spacing)) * new Vector2(column, row) + new Vector2(sheet.margin);
        return Rect.Between(topLeft / image, (topLeft + tile) / image).Grown(-BleedingOffset);
    }

    static IEnumerable<MeshVertex> Quad(Rect area, float height, Rect picture) =>
        ((Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)]).Select(corner =>
        {
            // World z falls as map rows go down, while picture rows grow downwards. The corner's Y
            // is therefore flipped for the picture, so that the edge with the smaller z shows the
            // tile's bottom.
            var point = area.Min + area.Size * corner;
            return new MeshVertex(
                new(point.X, height, point.Y),
                Vector3.UnitY,
                Color.White,
                picture.Min + picture.Size * corner with { Y = 1 - corner.Y }
            );
        });
}
