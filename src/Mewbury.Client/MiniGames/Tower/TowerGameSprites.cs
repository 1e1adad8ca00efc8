/*
 * Registers sprite names that TowerGameRankItem and TowerGameRewardItem set by string, so the
 * spelling here must match theirs letter for letter, "madal" included.
 */
using Mewbury.Art;

namespace Mewbury.Client.MiniGames;

/// <summary>The pictures behind the sprite names of the brick tower's rankings and rewards.</summary>
internal static class TowerGameSprites
{
    [AssetSource]
    static void Bind(AssetCatalog catalog)
    {
        catalog.AddIcon("rank_madal_1", "1st-place-medal");
        catalog.AddIcon("rank_madal_2", "2nd-place-medal");
        catalog.AddIcon("rank_madal_3", "3rd-place-medal");
        // Medal rows get a peach plate and a gold disc; numbered rows use the same two shapes with
        // no tint given.
        catalog.BindSprite("window_frame_content_s_back", Skin.Plate, Theme.Peach);
        catalog.BindSprite("window_frame_content_s2_back", Skin.Plate);
        catalog.BindSprite("rank_circle_content_back", Skin.Disc, Theme.Gold);
        catalog.BindSprite("rank_circle_content_back_2", Skin.Disc);
        catalog.BindSprite("category_cash", "icon_cash");
    }
}
