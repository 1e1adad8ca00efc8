namespace Mewbury.Art;

/// <summary>The badges of the guild's lists: levels, grades and the arrows of a rank's change.</summary>
static class GuildRankIcons
{
    const string LevelStem = "guild_main_icon_level_";
    const string GradeStem = "guild_main_icon_my_level_";
    const int Levels = 10;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        for (int level = 0; level <= Levels; level++)
            catalog.AddIcon(LevelStem + level, $"keycap-{level}");
        catalog.AddIcon(GradeStem + 1, "crown");
        catalog.AddIcon(GradeStem + 2, "glowing-star");
        catalog.AddIcon(GradeStem + 3, "bust-in-silhouette");
        catalog.AddIcon("guild_main_my_arrow_up", "up-arrow");
        catalog.AddIcon("guild_main_my_arrow_down", "down-arrow");
    }
}
