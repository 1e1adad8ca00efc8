/*
 * Registers pictures in the asset catalog under the sprite names that popups ask for, so a name
 * can be given another picture here without touching its users.
 */
using Mewbury.Art;

namespace Mewbury.Client.UI;

/// <summary>The pictures behind the sprite names that the shared popups use.</summary>
internal static class SharedSprites
{
    [AssetSource]
    private static void Bind(AssetCatalog catalog)
    {
        catalog.BindSprite("icon_gem_s", "icon_cash");
        catalog.BindSprite("icon_gold_s", "icon_gold");
        // Shares its picture with icon_gold_s, so replacing icon_gold changes both.
        catalog.BindSprite("category_gold", "icon_gold");
        catalog.AddIcon("icon_happy1", "smiling-face-with-smiling-eyes");
        catalog.AddIcon("icon_happy_2", "smiling-face-with-hearts");
        catalog.BindSprite("icon_time", "alarm-clock");
        catalog.BindSprite("icon_mystery_map", "world-map");
        catalog.BindSprite("pop_order_icon", "scroll");
        catalog.BindSprite("market_sell_building_1", "convenience-store");
        catalog.BindSprite("task_step1_slot_empty_normal", "package");
    }
}
