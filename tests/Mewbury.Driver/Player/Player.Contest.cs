namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The photos in the game's album, by name.</summary>
    public string[] AlbumPhotos =>
        PictureLibrary.PathIn(PhotoAlbum.ProductName, "probe.png") is { } probe
        && Path.GetDirectoryName(probe) is { } album
        && Directory.Exists(album)
            ? [.. Directory.GetFiles(album).Select(Path.GetFileName).Order()!]
            : [];

    /// <summary>The studio as the player reaches it: from the roster, through a cat's profile.</summary>
    public void OpenStudio()
    {
        Wait(0.6f);
        OpenProfile(UserDataManager.Instance.gUserCatDic.Keys.Min());
        Wait(0.6f);
        Tap("Photo");
        Wait(1);
    }

    /// <summary>Frames the town from the menu's Photo entry, takes its picture and waits for the popup that offers it.</summary>
    public void TakeTownPicture()
    {
        Tap("Menu");
        Tap("Photo");
        Wait(0.5f);
        Tap("OK");
        Until(() => UiManager.Instance.IsShown(e_UiPanel.ScreenShotShare), "the town picture");
        Wait(0.6f);
    }

    /// <summary>Whether the player has voted in this round of the town contest, and has a town picture entered.</summary>
    [Compared]
    object TownContest() =>
        new { voted = SocialManager.Instance.gIsVoteFinished, entered = UserDataManager.Instance.IsScreenshotAttend };

    /// <summary>The photos that the game saved: they are the player's, and stay.</summary>
    [Compared]
    object Album() => AlbumPhotos;
}
