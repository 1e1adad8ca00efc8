/*
 * Ties fixed names for guild raid pictures to emoji names, and answers any name under the backdrop
 * stem on demand from the emoji set.
 */
namespace Mewbury.Art;

/// <summary>The pictures of the guild raid: its rank plates, the leaders' badges and the lobby's backdrops.</summary>
public static class RaidIcons
{
    const string BackdropStem = "ui_bgtexture/raid_back_";

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon("guild_rankicon01", "1st-place-medal");
        catalog.AddIcon("guild_rankicon02", "2nd-place-medal");
        catalog.AddIcon("guild_rankicon03", "3rd-place-medal");
        catalog.AddIcon("guild_rankicon04", "sports-medal");
        catalog.AddIcon("guild_master", "crown");
        catalog.AddIcon("guild_master2", "glowing-star");
        catalog.AddIcon("dgstart_skill", "crossed-swords");
        catalog.AddIcon("dgstart_skil_diable", "dagger");
        catalog.AddIcon("icon_clock_disable", "stopwatch");
        // What follows the stem is itself taken as the emoji's name, so new backdrops need no
        // entry here; an unknown name gets null.
        catalog.AddStock(BackdropStem, boss => Emoji.Exists(boss) ? Emoji.Picture(boss) : null);
    }
}
