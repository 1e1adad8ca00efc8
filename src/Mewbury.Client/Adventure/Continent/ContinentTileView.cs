namespace Mewbury.Client.Adventure;

/// <summary>
/// The looks of a continent stage: the tile, its ground sprites by theme, and its fog clouds. The stage reads the
/// touches on its tiles itself, so a tile only marks where it can be pressed.
/// </summary>
public static class ContinentTileView
{
    public const string TilePath = "ContinentAdventure/CtntAdvTile";
    public const string CloudFolder = "ContinentAdventure/CtntObj/";
    const string ThemeFolder = "D_theme/D_theme{0}";
    const float Size = 140;
    const float CloudSize = 150;
    static readonly Color Fog = Color.Hex(0xF7F9FC, 0.97f);
    static readonly Color FogShade = Color.Hex(0xCFDCEB, 0.97f);

    /// <summary>The ground sprites of each theme, by name: a theme is the look of one part of the continent.</summary>
    static readonly Dictionary<int, Dictionary<string, Color>> Themes = new()
    {
        [1] = new() { ["path"] = Color.Hex(0xF2D49B), ["grass"] = Color.Hex(0x8CCB6A) },
        [2] = new() { ["woodpath"] = Color.Hex(0xD9B98A), ["moss"] = Color.Hex(0x6FAE5C) },
    };

    /// <summary>The sprites of a theme's folder, or none when the continent has no such theme.</summary>
    public static Dictionary<string, Color> LoadTheme(int theme)
    {
        if (Themes.TryGetValue(theme, out var sprites))
            return sprites;
        Debug.LogError($"No sprites in {string.Format(ThemeFolder, theme)}");
        return [];
    }

    [Template(TilePath)]
    static Node Tile()
    {
        var tile = new CtntAdvTile();
        var ground = Sprite(Skin.Rounded, Size, Size);
        ground.Node.Add(tile);
        tile.tileSprite = ground;
        tile.textLoc = Note("", 20);
        tile.textLoc.Node.SetParent(ground.Node);
        tile.textLoc.Node.LocalPosition = new Vector3(-Size / 2 + 24, -Size / 2 + 16, 0);
        tile.textLoc.Node.SetActive(false);
        ground.Node.GetOrAdd<HitArea>();
        return ground.Node;
    }

    [Template(CloudFolder + "cloud")]
    static Node Cloud()
    {
        var cloud = Layer(
            Puff(CloudSize * 0.9f, CloudSize * 0.5f, FogShade).At(0, -CloudSize * 0.2f),
            Puff(CloudSize * 0.5f, CloudSize * 0.45f, Fog).At(-CloudSize * 0.26f, -CloudSize * 0.08f),
            Puff(CloudSize * 0.5f, CloudSize * 0.45f, Fog).At(CloudSize * 0.26f, -CloudSize * 0.1f),
            Puff(CloudSize * 0.62f, CloudSize * 0.58f, Fog).At(0, CloudSize * 0.06f)
        );
        var holder = new Node("Cloud") { Layer = Layers.UI };
        cloud.Node.SetParent(holder);
        cloud.Node.Add<AlphaTween>();
        return holder;
    }

    /// <summary>One round puff of a fog cloud.</summary>
    static Sprite Puff(float width, float height, Color colour) => Sprite(Skin.Circle, width, height).Tinted(colour);

    /// <summary>A tile takes a sprite by its name, when one of the loaded themes has it.</summary>
    public static void Paint(CtntAdvTile tile, string? name, Dictionary<string, Color> sprites)
    {
        if (name is not null && sprites.TryGetValue(name, out var look))
            tile.tileSprite.Color = look;
    }
}
