using Mewbury.Art;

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
    const float Spacing = ContinentAdventure.TileSpacing;

    /// <summary>How far the bed of earth reaches past the outer tiles, and how far its rim shows below it.</summary>
    const float BedMargin = 34;

    const float RimDrop = 18;

    /// <summary>How far out from the bed's edge the things round it stand, and the room that each takes along it.</summary>
    const float DressingReach = 70;

    const float DressingStep = 165;
    static readonly Color Soil = Color.Hex(0xCFA46C);
    static readonly Color Rim = Color.Hex(0x9C7245);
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

    /// <summary>The meadow that lies under the whole stage screen, wider than any window.</summary>
    public static Picture Meadow()
    {
        var size = UiRoot.DesignSize * 2;
        var meadow = Picture(size.X, size.Y).Named("Meadow");
        meadow.Texture = Assets.Load<Texture>(ContinentScenery.Meadow);
        meadow.KeepsAspect = false;
        meadow.Uv = new Area(default, size / meadow.Texture!.Width);
        return meadow;
    }

    /// <summary>
    /// The stage's ground under its tiles: a raised bed of earth a little larger than them, with trees, bushes, flowers
    /// and stones standing round it on the meadow; low things only along its front, so that nothing hides a tile.
    /// </summary>
    public static Node Scenery(Node map, int columns, int rows, int stage)
    {
        var scenery = new Node("Scenery", map) { Layer = Layers.UI, SiblingIndex = 0 };
        var middle = new Vector2(columns + 1, -(rows + 1)) * Spacing / 2;
        var bed = new Vector2(columns, rows) * Spacing + new Vector2(2 * BedMargin);
        Lay(scenery, Sprite(Skin.Rounded, bed.X, bed.Y).Tinted(Rim), middle - new Vector2(0, RimDrop));
        Lay(scenery, Sprite(Skin.Rounded, bed.X, bed.Y).Tinted(Soil), middle);
        var (tall, low) = (ContinentScenery.Dressing, ContinentScenery.Dressing.Where(thing => thing.Low).ToArray());
        foreach (var (spot, i) in DressingSpots(middle, bed / 2).Select((spot, i) => (spot, i)))
        {
            // The back and front rows take turns in the spots, so each row goes through its things by half the count.
            int turn = i / 2 + stage;
            var (picture, size, _) = spot.Low ? low[turn % low.Length] : tall[turn * 3 % tall.Length];
            Lay(scenery, Icon(picture, size), spot.At + new Vector2(0, size / 2 - DressingReach / 2));
        }
        return scenery;
    }

    /// <summary>Where things stand round a bed: along its back and its sides, and low ones along its front.</summary>
    static IEnumerable<(Vector2 At, bool Low)> DressingSpots(Vector2 middle, Vector2 half)
    {
        int across = (int)(2 * (half.X + DressingReach) / DressingStep);
        int down = (int)(2 * half.Y / DressingStep);
        for (int i = 0; i <= across; i++)
        {
            float x = middle.X - half.X - DressingReach + i * DressingStep;
            yield return (new(x, middle.Y + half.Y + DressingReach / 2), false);
            yield return (new(x, middle.Y - half.Y - RimDrop - DressingReach), true);
        }
        for (int i = 0; i <= down; i++)
            foreach (float side in (float[])[-1, 1])
                yield return (
                    new(middle.X + side * (half.X + DressingReach), middle.Y + half.Y - i * DressingStep),
                    false
                );
    }

    static void Lay(Node scenery, Widget thing, Vector2 at)
    {
        thing.Node.SetParent(scenery);
        thing.Node.LocalPosition = new(at, 0);
    }

    /// <summary>A tile takes a sprite by its name, when one of the loaded themes has it.</summary>
    public static void Paint(CtntAdvTile tile, string? name, Dictionary<string, Color> sprites)
    {
        if (name is not null && sprites.TryGetValue(name, out var look))
            tile.tileSprite.Color = look;
    }
}
