namespace Mewbury.Server;

/// <summary>The save cannot be used. The message is one sentence for the player; nothing on disk was changed.</summary>
public sealed class SaveFolderException(string message, Exception? cause = null) : Exception(message, cause);
