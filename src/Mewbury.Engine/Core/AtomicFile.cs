using System.Runtime.InteropServices;

namespace Mewbury.Engine;

/// <summary>Replaces files so that a crash, or a power cut, leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
        FlushFolder(folder);
    }

    /// <summary>Moves a damaged file out of the way, keeping it for whoever wants to look.</summary>
    public static void SetAside(string path) => File.Move(path, path + ".damaged", overwrite: true);

    /// <summary>
    /// Makes the folder's list of names reach the disk, so that a rename survives a power cut. Windows journals the
    /// rename itself and needs nothing; elsewhere the folder is opened and synchronised. False when that failed.
    /// </summary>
    public static bool FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;
        var handle = Posix.Open(folder, Posix.ReadOnly);
        if (handle < 0)
            return false;
        try
        {
            return Posix.Fsync(handle) == 0;
        }
        finally
        {
            Posix.Close(handle);
        }
    }

    static class Posix
    {
        public const int ReadOnly = 0;
        const string Library = "libc";

        [DllImport(Library, EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport(Library, EntryPoint = "fsync", SetLastError = true)]
        public static extern int Fsync(int handle);

        [DllImport(Library, EntryPoint = "close")]
        public static extern int Close(int handle);
    }
}
