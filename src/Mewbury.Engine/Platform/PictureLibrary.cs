namespace Mewbury.Engine;

/// <summary>The player's own pictures: one chosen to be read, and albums that pictures are saved into.</summary>
public interface IPictureLibrary
{
    /// <summary>Asks the player for one picture file; the answer is its path, or null when they chose none.</summary>
    void PickOne(Action<string?> chosen);

    /// <summary>Saves a picture into an album; the answer is the path it was written to, or null.</summary>
    string? Save(byte[] picture, string album, string fileName);
}

/// <summary>
/// The current world's pictures. On a computer the albums are folders under the game's own folder, and a file that
/// the player picks is read and never written.
/// </summary>
public static class PictureLibrary
{
    /// <summary>The largest picture file that is read.</summary>
    public const long LargestPicture = 20 * 1024 * 1024;

    const string AlbumsFolder = "Pictures";

    public static IPictureLibrary Current => World.Current.Service<IPictureLibrary, GameFolderAlbums>();

    /// <summary>The picture in a file that the player picked, or null when it is not a picture that can be read.</summary>
    public static Texture? Read(string? path)
    {
        try
        {
            var file = path is null ? null : new FileInfo(path);
            if (file is not { Exists: true } || file.Length > LargestPicture)
                return null;
            return Texture.Decode(File.ReadAllBytes(file.FullName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The picture could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Where a picture of an album is saved: only the names of the album and the file are kept, without folders or
    /// letters that a file name cannot have, so that nothing is written outside the albums.
    /// </summary>
    public static string? PathIn(string album, string fileName) =>
        DataFiles.PathOf(AlbumsFolder) is { } albums ? PathIn(albums, album, fileName) : null;

    /// <summary>The same under a folder of albums.</summary>
    public static string? PathIn(string albums, string album, string fileName)
    {
        string folder = Clean(album);
        string name = Clean(Path.GetFileName(fileName));
        return folder.Length == 0 || name.Length == 0 ? null : Path.Combine(albums, folder, name);
    }

    static string Clean(string name) =>
        new string([.. name.Where(letter => !Path.GetInvalidFileNameChars().Contains(letter))]).Trim('.', ' ');

    /// <summary>Albums under the game's folder; there is no chooser, so picking finds nothing.</summary>
    public sealed class GameFolderAlbums : IPictureLibrary
    {
        public void PickOne(Action<string?> chosen) => chosen(null);

        public string? Save(byte[] picture, string album, string fileName)
        {
            if (PathIn(album, fileName) is not { } path)
                return null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, picture);
                return path;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The picture could not be saved: {failure.Message}");
                return null;
            }
        }
    }
}
