namespace Mewbury.Client.Social;

/// <summary>
/// Puts a town's picture on a widget: the game draws a neighbour's itself, and downloads a player's. Either way the
/// callback hears whether it came.
/// </summary>
public static class TownPictures
{
    /// <summary>The kind of user picture that a town picture is.</summary>
    public const int TownPhotoType = 2;

    /// <summary>The picture if it is at hand at once; the widget is given it in any case.</summary>
    public static Texture? Show(long userId, Picture widget, string file, Qz_BoolDelegate? loaded)
    {
        if (!TownPostcards.Is(file))
            return GameDataManager.Instance.GetSubProfileTexture((int)userId, widget, file, TownPhotoType, loaded);
        var drawn = GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.UI_BG, file);
        widget.Texture = drawn;
        loaded?.Invoke(drawn is not null);
        return drawn;
    }

    /// <summary>The same for a widget that is filled only by the download, as the contest's are.</summary>
    public static void Load(long userId, Picture widget, string file, Qz_BoolDelegate? loaded)
    {
        if (TownPostcards.Is(file))
            Show(userId, widget, file, loaded);
        else
            SocialManager.Instance.LoadProfileThumbnail((int)userId, file, widget, TownPhotoType, loaded);
    }
}
