using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Mewbury.Server;

/// <summary>The SQLite file: its schema, its version check and parameterised statements.</summary>
sealed class Database : IDisposable
{
    const long SchemaVersion = 1;

    /// <summary>The journal mode of a save in use: its latest writes go to a log beside the main file.</summary>
    const string LoggedMode = "wal";

    /// <summary>The first word of the log's header; the next number marks the other byte order of its checksums.</summary>
    const uint LogMagic = 0x377f0682;

    const int LogHeaderBytes = 32;

    const string Schema = """
        CREATE TABLE accounts (
            user_id INTEGER PRIMARY KEY AUTOINCREMENT,
            social_id TEXT NOT NULL UNIQUE,
            session_hash TEXT UNIQUE);
        CREATE TABLE identities (
            auth_id TEXT PRIMARY KEY,
            platform INTEGER NOT NULL,
            user_id INTEGER NOT NULL);
        CREATE TABLE documents (
            owner INTEGER NOT NULL,
            name TEXT NOT NULL,
            json TEXT NOT NULL,
            PRIMARY KEY (owner, name)) WITHOUT ROWID;
        CREATE TABLE pictures (
            name TEXT PRIMARY KEY,
            user_id INTEGER NOT NULL,
            bytes BLOB NOT NULL);
        INSERT INTO sqlite_sequence (name, seq) VALUES ('accounts', 100000);
        """;

    readonly SqliteConnection connection;

    /// <param name="path">The file, or null for a database that lives in memory.</param>
    public Database(string? path)
    {
        if (path is not null && (IsLogWithoutItsFile(path) || IsSpoiltLog(path)))
            throw Damaged(path, null);
        var settings = new SqliteConnectionStringBuilder { DataSource = path ?? ":memory:", Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            Open(path);
        }
        catch (Exception error)
        {
            connection.Dispose();
            if (error is SqliteException)
                throw Damaged(path, error);
            throw;
        }
    }

    /// <summary>Runs the work as one transaction: all of it is stored, or none if it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>Runs statements whose parameters are named $0, $1 and so on.</summary>
    public void Run(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of every row.</summary>
    public List<T> Column<T>(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var rows = command.ExecuteReader();
        var column = new List<T>();
        while (rows.Read())
            column.Add(rows.GetFieldValue<T>(0));
        return column;
    }

    public T? First<T>(string sql, params object[] values) => Column<T>(sql, values).FirstOrDefault();

    public void Dispose() => connection.Dispose();

    void Open(string? path)
    {
        connection.Open();
        var version = First<long>("PRAGMA user_version");
        if (version > SchemaVersion)
            throw new SaveFolderException(
                $"The save {path} was written by a newer Mewbury; it has been left as it is."
            );
        // A new file is never logged, since its schema is written before the log is turned on: a logged file with no
        // tables lost the log that held them.
        var isLogged = First<string>("PRAGMA journal_mode") == LoggedMode;
        var isEmpty = First<long>("SELECT count(*) FROM sqlite_master") == 0;
        if (
            First<string>("PRAGMA quick_check") != "ok"
            || isEmpty != (version == 0)
            || isEmpty && isLogged
            || !isEmpty && HasUnreadableDocument()
        )
            throw Damaged(path, null);
        if (isEmpty)
            Run($"BEGIN; {Schema} PRAGMA user_version = {SchemaVersion}; COMMIT;");
        Run($"PRAGMA journal_mode = {LoggedMode}");
    }

    /// <summary>
    /// Whether a document's text is not JSON: the file is whole, but every request that opened the document would fail.
    /// </summary>
    bool HasUnreadableDocument() => First<long>("SELECT count(*) FROM documents WHERE NOT json_valid(json)") > 0;

    /// <summary>
    /// Whether the log of the latest writes holds something while the main file beside it is empty or gone: the save
    /// lost its main file, and opening it would start a new one over the log.
    /// </summary>
    static bool IsLogWithoutItsFile(string path)
    {
        var (file, log) = (new FileInfo(path), new FileInfo(path + "-wal"));
        return log is { Exists: true, Length: > 0 } && file is not { Exists: true, Length: > 0 };
    }

    /// <summary>
    /// Whether the log holds something that does not begin as a log does, or is cut inside its header: SQLite would
    /// pass over it, and over the writes in it.
    /// </summary>
    static bool IsSpoiltLog(string path)
    {
        var log = new FileInfo(path + "-wal");
        if (log is not { Exists: true, Length: > 0 })
            return false;
        if (log.Length < LogHeaderBytes)
            return true;
        Span<byte> magic = stackalloc byte[sizeof(uint)];
        using (var stream = log.OpenRead())
            stream.ReadExactly(magic);
        return BinaryPrimitives.ReadUInt32BigEndian(magic) is not (LogMagic or LogMagic + 1);
    }

    SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command;
    }

    static SaveFolderException Damaged(string? path, Exception? cause) =>
        new($"The save {path} is damaged or cannot be opened; it has been left as it is.", cause);
}
