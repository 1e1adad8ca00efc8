using Microsoft.Data.Sqlite;

namespace Mewbury.Server;

/// <summary>The SQLite file: its schema, its version check and parameterised statements.</summary>
sealed class Database : IDisposable
{
    const long SchemaVersion = 1;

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
        var isEmpty = First<long>("SELECT count(*) FROM sqlite_master") == 0;
        if (First<string>("PRAGMA quick_check") != "ok" || isEmpty != (version == 0))
            throw Damaged(path, null);
        Run("PRAGMA journal_mode = WAL");
        if (isEmpty)
            Run($"BEGIN; {Schema} PRAGMA user_version = {SchemaVersion}; COMMIT;");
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
