namespace Mewbury.Client.Social;

/// <summary>
/// The picture of a contest mission: a good or a building is a picture from the bundles, anything else a quest icon.
/// </summary>
public static class ContestIcons
{
    public static bool IsPicture(string icon) => icon is ['E' or 'N' or 'U' or 'm' or 'e', ..];

    /// <summary>Shows the icon in the one widget that suits it, at this size, and hides the other.</summary>
    public static void Show(string icon, Picture picture, Sprite sprite, float size)
    {
        picture.SetActive(false);
        sprite.SetActive(false);
        if (icon.Length == 0)
            return;
        if (IsPicture(icon))
        {
            var kind = icon[0] == 'm' ? e_ResourceType.ICON_ITEM : e_ResourceType.ICON_BUILD;
            picture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(kind, icon);
            picture.Size = new(size, size);
            picture.SetActive(true);
            return;
        }
        GameResManager.Instance.QuestIconSprite(sprite, icon);
        sprite.Size = new(size, size);
        sprite.SetActive(true);
    }
}
