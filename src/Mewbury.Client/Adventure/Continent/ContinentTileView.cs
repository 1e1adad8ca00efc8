namespace Mewbury.Client.Adventure;

/// <summary>
/// Draws a tile of a continent stage: its ground, its coordinates and its fog. The stage reads the touches on its tiles
/// itself, so a tile only marks where it can be pressed.
/// </summary>
public static class ContinentTileView
{
    const float Size = 140;
    const float CloudSize = 150;
    static readonly Color Path = Color.Hex(0xF2D49B);
    static readonly Color Grass = Color.Hex(0x8CCB6A);
    static readonly Color Fog = Color.Hex(0xF7F9FC, 0.95f);

    public static CtntAdvTile Build(ContinentAdventure stage, s_ContLocData row)
    {
        var tile = new CtntAdvTile();
        var ground = Sprite(Skin.Rounded, Size, Size);
        ground.Node.Name = $"Tile {(int)row.tileLoc.X},{(int)row.tileLoc.Y}";
        ground.Node.Add(tile);
        tile.tileSprite = ground;
        tile.textLoc = Note("", 20);
        tile.textLoc.Node.SetParent(ground.Node);
        tile.textLoc.Node.LocalPosition = new Vector3(-Size / 2 + 24, -Size / 2 + 16, 0);
        tile.textLoc.Node.SetActive(false);
        ground.Node.GetOrAdd<HitArea>();
        Paint(tile, row.tileName);
        if (!string.IsNullOrEmpty(row.acCloud))
            tile.cloudObj = Cloud(ground.Node);
        return tile;
    }

    public static void Paint(CtntAdvTile tile, string? name) => tile.tileSprite.Color = name == "grass" ? Grass : Path;

    static Node Cloud(Node tile)
    {
        var cloud = Sprite(Skin.Circle, CloudSize, CloudSize * 0.8f).Tinted(Fog);
        cloud.Node.Name = "Cloud";
        cloud.Node.SetParent(tile);
        cloud.Node.Add<AlphaTween>();
        return cloud.Node;
    }
}
