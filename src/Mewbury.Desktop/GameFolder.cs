using Mewbury.Server;

namespace Mewbury.Desktop;

/// <summary>
/// The game's hold on its data folder: a lock against a second copy, and the log of the latest run. The lock is the
/// open handle of "game.lock", which the system lets go of when the game closes or dies; the file itself stays, since
/// removing it would let a copy that had just opened it lock a file that the next copy no longer sees.
/// </summary>
sealed class GameFolder : IDisposable
{
    readonly FileStream guard;
    readonly TextWriter log;

    /// <exception cref="SaveFolderException">The folder cannot be written, its disk is full, or another copy is using it.</exception>
    public GameFolder(string path)
    {
        Path = path;
        var lockFile = System.IO.Path.Combine(path, "game.lock");
        try
        {
            Directory.CreateDirectory(path);
            guard = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            log = TextWriter.Synchronized(
                new StreamWriter(System.IO.Path.Combine(path, "game.log")) { AutoFlush = true }
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw failure is IOException && guard is null && File.Exists(lockFile)
                ? SaveFolderException.InUse(path, failure)
                : SaveFolderException.Unwritable(path, failure);
        }
        // A full disk is told before the window opens, as the folder's other problems are.
        if (SaveFolder.HasRoom(path))
            return;
        Dispose();
        throw SaveFolderException.Full(path);
    }

    public string Path { get; }

    public void WriteLog(LogEntry entry)
    {
        WriteLog(entry.ToString());
        if (entry.IsFault)
            Console.Error.WriteLine(entry);
    }

    public void WriteLog(string line)
    {
        try
        {
            log.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game for the sake of its log.
        }
    }

    public void Dispose()
    {
        log.Dispose();
        guard.Dispose();
    }
}
