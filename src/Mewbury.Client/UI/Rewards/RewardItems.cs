namespace Mewbury.Client.UI;

/// <summary>What every screen that hands out rewards asks about one.</summary>
public static class RewardItems
{
    public static bool IsCat(this s_RewardItemData reward) => reward.reward_kind.IsCat();

    /// <summary>Cats and roulette stars are shown by screens of their own; nothing flies from them to the main screen.</summary>
    public static bool HasNoFlight(this s_RewardItemData reward) =>
        reward.IsCat() || reward.reward_kind == e_RewardType.RouletteStar;

    /// <summary>Gold, gems or experience, which have a counter on the main screen.</summary>
    public static bool IsBalance(this s_RewardItemData reward) =>
        reward.reward_kind is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.Exp;

    /// <summary>Adds the reward to the player's state. Telling the server is up to the feature that granted it.</summary>
    public static void GrantLocally(this s_RewardItemData reward) =>
        GameDataManager.Instance.AddInvenItem(reward, false, false, true, e_SaveActivityType.NONE, []);

    public static void ShowIcon(this Picture picture, s_RewardItemData reward) =>
        GameResManager.Instance.IconTextureSetByRewardDate(picture, reward);

    public static void ShowItemIcon(this Picture picture, string iconName) =>
        picture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, iconName, 0, "");

    public static void ShowPortrait(this Picture picture, string thumb) =>
        picture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_CHAR, thumb, 0, "");

    public static string DisplayName(this s_RewardItemData reward) =>
        GameResManager.Instance.IconNameByRewardDate(reward, false);
}
