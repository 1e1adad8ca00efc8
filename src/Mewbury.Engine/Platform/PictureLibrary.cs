namespace Mewbury.Engine;

/// <summary>The player's own pictures: one chosen to be read, and albums that pictures are saved into.</summary>
public interface IPictureLibrary
{
    /// <summary>Asks the player for one picture file; the answer is its path, or null when they chose none.</summary>
    void PickOne(Action<string?> chosen);

    /// <summary>Saves a picture into an album; the answer is the path it was written to, or null.</summary>
    string? Save(byte[] picture, string album, string fileName);

    /// <summary>
    /// The folders that the game's own chooser shows, the game's album among them; none where the platform has a
    /// chooser of its own, which <see cref="PickOne"/> opens.
    /// </summary>
    IReadOnlyList<PictureFolder> FoldersFor(string album) => [];
}

/// <summary>Whose pictures a folder holds: the player's own, or those that the game saved.</summary>
public enum PictureFolderKind
{
    Player,
    Game,
}

/// <summary>A folder of pictures that the game's own chooser shows, named by the platform and never by the player.</summary>
public sealed record PictureFolder(PictureFolderKind Kind, string Path);

/// <summary>
/// The current world's pictures. On a computer the albums are folders under the game's own folder, and a file that
/// the player picks is read and never written.
/// </summary>
public static class PictureLibrary
{
    /// <summary>The largest picture file that is read.</summary>
    public const long LargestPicture = 20 * 1024 * 1024;

    /// <summary>The most pixels that a picture read may have: a small file can claim a huge picture.</summary>
    public const long MostPixels = 64L * 1024 * 1024;

    /// <summary>The most pictures of one folder that the chooser lists, the newest first.</summary>
    public const int MostInAFolder = 500;

    static readonly string[] PictureEndings = [".png", ".jpg", ".jpeg"];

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
            var bytes = File.ReadAllBytes(file.FullName);
            return Texture.Dimensions(bytes) is { } size && (long)size.Width * size.Height <= MostPixels
                ? Texture.Decode(bytes)
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The picture could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>A small copy of the picture in a file, for the chooser; null when it is not a picture that can be read.</summary>
    public static Texture? Thumbnail(string path, int side)
    {
        try
        {
            var file = new FileInfo(path);
            return file is { Exists: true, Length: <= LargestPicture }
                ? Texture.DecodeFitting(File.ReadAllBytes(file.FullName), side, MostPixels)
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The picture could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The picture files that lie in a folder itself, the newest first: those whose names end as pictures do, and are
    /// neither hidden nor too large to be read. A folder that cannot be read has none.
    /// </summary>
    public static IReadOnlyList<string> PicturesIn(string folder)
    {
        try
        {
            var directory = new DirectoryInfo(folder);
            if (!directory.Exists)
                return [];
            return
            [
                .. directory
                    .EnumerateFiles()
                    .Where(file =>
                        PictureEndings.Contains(file.Extension, StringComparer.OrdinalIgnoreCase)
                        && !file.Attributes.HasFlag(FileAttributes.Hidden)
                        && !file.Name.StartsWith('.')
                        && file.Length <= LargestPicture
                    )
                    .OrderByDescending(file => file.LastWriteTimeUtc)
                    .ThenBy(file => file.Name, StringComparer.Ordinal)
                    .Take(MostInAFolder)
                    .Select(file => file.FullName),
            ];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The pictures could not be listed: {failure.Message}");
            return [];
        }
    }

    /// <summary>The folder of an album of the game's own, whether or not anything was saved into it yet.</summary>
    public static string? AlbumFolder(string album) =>
        DataFiles.PathOf(AlbumsFolder) is { } albums && Clean(album) is { Length: > 0 } folder
            ? Path.Combine(albums, folder)
            : null;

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

    /// <summary>
    /// Albums under the game's folder. The computer has no chooser that the game can open, so the game shows its own:
    /// the player's pictures folder and the game's album.
    /// </summary>
    public sealed class GameFolderAlbums : IPictureLibrary
    {
        public void PickOne(Action<string?> chosen) => chosen(null);

        public IReadOnlyList<PictureFolder> FoldersFor(string album)
        {
            var folders = new List<PictureFolder>();
            string own = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            if (own.Length > 0 && Directory.Exists(own))
                folders.Add(new(PictureFolderKind.Player, own));
            if (AlbumFolder(album) is { } game)
                folders.Add(new(PictureFolderKind.Game, game));
            return folders;
        }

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
