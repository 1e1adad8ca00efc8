namespace Mewbury.Art;

/// <summary>The pictures of the guild contest: place medals, the masters' marks and the member toggle.</summary>
static class ContestIconsArt
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon("guild_reward_1", "1st-place-medal");
        catalog.AddIcon("guild_reward_2", "2nd-place-medal");
        catalog.AddIcon("guild_reward_3", "3rd-place-medal");
        catalog.AddIcon("guild_reward_4", "rosette");
        catalog.AddIcon("guild_master", "crown");
        catalog.AddIcon("guild_master2", "glowing-star");
        catalog.AddIcon("toggle_on", "eye");
        catalog.AddIcon("toggle_off", "see-no-evil-monkey");
    }
}
