namespace Mewbury.Server;

/// <summary>The save cannot be used. The message is one sentence for the player; nothing on disk was changed.</summary>
public sealed class SaveFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static SaveFolderException InUse(string folder, Exception cause) =>
        new($"Another copy of Mewbury is already using {folder}.", cause);

    public static SaveFolderException Full(string folder) =>
        new($"The disk that holds {folder} is full; free some space, or choose another folder with --data.");

    public static SaveFolderException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written; choose another with --data.", cause);
}
