namespace Mewbury.Client.Events;

/// <summary>The pictures of the season event's screens, which its rows name.</summary>
public static class SeasonArt
{
    /// <summary>A name that stands for no picture.</summary>
    public const string TEXTURE_EMPTY = "empty";

    /// <summary>What a row's picture cell holds when it names nothing.</summary>
    const string NoPicture = "0";

    public static Texture? Picture(string? name) =>
        string.IsNullOrEmpty(name) || name is TEXTURE_EMPTY or NoPicture
            ? null
            : GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.SEASON_EVENT, name);

    /// <summary>A picture of an event's own folder, or the picture of that name that all events share.</summary>
    public static Texture? Picture(string? name, string? folder) => Picture(PictureName(name, folder));

    /// <summary>
    /// The name under which <see cref="Picture(string?, string?)"/> finds its picture, for a reward that flies with
    /// a picture's name rather than a picture.
    /// </summary>
    public static string PictureName(string? name, string? folder) =>
        !string.IsNullOrEmpty(folder) && Picture($"{folder}/{name}") is not null ? $"{folder}/{name}" : name ?? "";

    public static Texture? ItemIcon(int material) =>
        GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_ITEM,
            GameDataManager.Instance.MaterialImgNameByIndex(material)
        );
}
