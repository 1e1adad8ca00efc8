namespace Mewbury.Client.Social;

/// <summary>The album of the player's pictures that the game saves its photos into.</summary>
public static class PhotoAlbum
{
    /// <summary>The album is named after the game, in every language.</summary>
    public const string ProductName = "Mewbury";

    /// <summary>Saves a picture under a file's name, and answers where it went, or null.</summary>
    public static string? Save(Texture picture, string fileName) =>
        PictureLibrary.Current.Save(picture.EncodeOpaque(), ProductName, fileName);
}
