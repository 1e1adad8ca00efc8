/*
 * Gives the dungeon screens' picture keys their drawings, each by the name of an icon, through a
 * single pass over the catalog. No drawing is made here, and several keys share one icon.
 */
namespace Mewbury.Art;

/// <summary>The pictures of the dungeon screens and of their shortcuts on the main screen.</summary>
static class DungeonIcons
{
    /// <summary>
    /// The keys are all different, while an icon name may repeat: "locked" serves both
    /// dun_icon_unable and dun_lock.
    /// </summary>
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon("ad_icon_5", "paw-prints");
        catalog.AddIcon("main_dg_shortcut", "compass");
        catalog.AddIcon("dun_icon_stage", "door");
        catalog.AddIcon("dun_icon_unable", "locked");
        catalog.AddIcon("dgstart_aicon", "package");
        catalog.AddIcon("dgstart_sicon", "wrapped-gift");
        catalog.AddIcon("dgstart_ssicon", "gem-stone");
        catalog.AddIcon("icon_clock_off", "hourglass-done");
        // Both power keys take the same icon, so a new drawing has to be set on both lines to keep
        // them alike.
        catalog.AddIcon("Power", "flexed-biceps");
        catalog.AddIcon("Power_off", "flexed-biceps");
        catalog.AddIcon("dun_lock", "locked");
        catalog.AddIcon("d_icon_name", "white-circle");
        catalog.AddIcon("d_icon_name2", "white-circle");
        catalog.AddIcon("icon_bubble_red", "right-anger-bubble");
        catalog.AddIcon("icon_bubble_yellow", "speech-balloon");
        // The keys run from 00 to 07 with two digits, one icon to each number.
        catalog.AddIcon("dgicon_00", "sparkles");
        catalog.AddIcon("dgicon_01", "magnifying-glass-tilted-left");
        catalog.AddIcon("dgicon_02", "world-map");
        catalog.AddIcon("dgicon_03", "castle");
        catalog.AddIcon("dgicon_04", "dragon");
        catalog.AddIcon("dgicon_05", "skull");
        catalog.AddIcon("dgicon_06", "ghost");
        catalog.AddIcon("dgicon_07", "spider-web");
        catalog.AddIcon("dg_mark_success", "wrapped-gift");
        catalog.AddIcon("dg_mark_end", "footprints");
        catalog.AddIcon("dg_mark_accident", "sos-button");
        catalog.AddIcon("dg_arrow_next", "right-arrow");
        catalog.AddIcon("dg_arrow_back", "left-arrow");
    }
}
