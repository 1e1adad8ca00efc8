namespace Mewbury.Art;

/// <summary>The pictures of the guild contest: the place medals and the member toggle.</summary>
static class ContestIconsArt
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon("guild_reward_1", "1st-place-medal");
        catalog.AddIcon("guild_reward_2", "2nd-place-medal");
        catalog.AddIcon("guild_reward_3", "3rd-place-medal");
        catalog.AddIcon("guild_reward_4", "rosette");
        catalog.AddIcon("toggle_on", "eye");
        catalog.AddIcon("toggle_off", "see-no-evil-monkey");
    }
}
