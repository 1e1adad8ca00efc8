namespace Mewbury.Art;

/// <summary>The seven marks that a guild may fly, and the badges of its levels.</summary>
static class GuildIcons
{
    const string MarkStem = "guild_mark_00";

    const string LevelStem = "guild_main_icon_level_";

    /// <summary>The badge of each guild level, lowest first.</summary>
    static readonly string[] Levels = ["star", "glowing-star", "sparkles"];

    static readonly string[] Marks =
    [
        "shield",
        "crown",
        "four-leaf-clover",
        "sun",
        "crescent-moon",
        "paw-prints",
        "cherry-blossom",
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        for (int i = 0; i < Marks.Length; i++)
            catalog.AddIcon(MarkStem + (i + 1), Marks[i]);
        for (int i = 0; i < Levels.Length; i++)
            catalog.AddIcon(LevelStem + (i + 1), Levels[i]);
    }
}
