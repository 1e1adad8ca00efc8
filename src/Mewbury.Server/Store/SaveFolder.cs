using System.Security.Cryptography;

namespace Mewbury.Server;

/// <summary>
/// The folder that holds the database and the passphrase, locked against a second server while in use. The lock is the
/// open handle of "server.lock", not the file, which stays behind after a close.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    const string PassphraseSetting = "MEWBURY_PASSPHRASE";
    const string PassphraseFile = "passphrase";
    const int PassphraseLength = 48;
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The room that a save needs to grow and to keep the log of its latest writes.</summary>
    const long LeastFreeBytes = 8L << 20;

    readonly string path;
    readonly FileStream guard;

    public SaveFolder(string path)
    {
        this.path = Path.GetFullPath(path);
        Writing(() => Directory.CreateDirectory(this.path));
        guard = Lock(Path.Combine(this.path, "server.lock"));
        if (HasRoom(this.path))
            return;
        guard.Dispose();
        throw SaveFolderException.Full(this.path);
    }

    /// <summary>Whether the disk that holds the folder has room left for the save to grow.</summary>
    public static bool HasRoom(string folder) => FreeBytes(folder) >= LeastFreeBytes;

    /// <summary>The space left on the disk that holds the folder, or no limit when the system cannot tell.</summary>
    static long FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception unknown) when (unknown is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>Where the save lives unless the player chooses another place.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Mewbury"
        );

    /// <summary>The passphrase that the environment sets, if it does.</summary>
    public static string? ConfiguredPassphrase =>
        Environment.GetEnvironmentVariable(PassphraseSetting) is { Length: > 0 } passphrase ? passphrase : null;

    public string DatabasePath => Path.Combine(path, "mewbury.db");

    /// <summary>The passphrase that a server keeps in a folder, if one does.</summary>
    public static string? PassphraseIn(string folder) =>
        Path.Combine(folder, PassphraseFile) is var file
        && File.Exists(file)
        && File.ReadAllText(file).Trim() is { Length: > 0 } kept
            ? kept
            : null;

    public static string NewPassphrase() => RandomNumberGenerator.GetHexString(PassphraseLength);

    /// <summary>The passphrase kept here, made on first use and readable by its owner alone.</summary>
    public string KeptPassphrase() =>
        Writing(() =>
        {
            if (PassphraseIn(path) is { } kept)
                return kept;
            var file = Path.Combine(path, PassphraseFile);
            var passphrase = NewPassphrase();
            WritePrivately(file + ".new", passphrase);
            File.Move(file + ".new", file, overwrite: true);
            return passphrase;
        });

    public void Dispose() => guard.Dispose();

    static void WritePrivately(string file, string text)
    {
        File.Delete(file);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using var writer = new StreamWriter(file, options);
        writer.Write(text);
    }

    FileStream Lock(string file) =>
        Writing(() =>
        {
            try
            {
                return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException error) when (File.Exists(file))
            {
                throw SaveFolderException.InUse(path, error);
            }
        });

    T Writing<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw SaveFolderException.Unwritable(path, error);
        }
    }
}
