/*
 * Reads, writes and deletes files named relative to the current world's data folder. Work on a
 * file runs through Attempt, which resolves the path, makes the folder and turns disk errors into
 * a warning and a false result.
 */
using System.Text;

namespace Mewbury.Engine;

/// <summary>Files in the data folder that the game can do without: logs and caches. A failure is only a warning.</summary>
public static class DataFiles
{
    /// <summary>Null in a world without a folder.</summary>
    public static string? PathOf(string name) =>
        World.Current.Options.DataFolder is { } folder ? Path.Combine(folder, name) : null;

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// A file that isn't there gives null without a warning, because existence is checked first; a
    /// failed read gives null with one.
    /// </summary>
    public static byte[]? TryRead(string name)
    {
        byte[]? content = null;
        if (Exists(name))
            Attempt(name, path => content = File.ReadAllBytes(path));
        return content;
    }

    public static bool TryWrite(string name, byte[] content) => Attempt(name, path => AtomicFile.Write(path, content));

    public static bool TryWriteText(string name, string text, bool append = false) =>
        Attempt(
            name,
            append
                ? path => File.AppendAllText(path, text)
                : path => AtomicFile.Write(path, Encoding.UTF8.GetBytes(text))
        );

    public static bool TryDelete(string name) => Attempt(name, File.Delete);

    /// <summary>
    /// Without a data folder the work never runs and nothing is logged. Exceptions other than the
    /// two kinds caught here reach the caller.
    /// </summary>
    static bool Attempt(string name, Action<string> work)
    {
        if (PathOf(name) is not { } path)
            return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            work(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name}: {failure.Message}");
            return false;
        }
    }
}
