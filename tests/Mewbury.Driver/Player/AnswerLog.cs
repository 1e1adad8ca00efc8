using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Mewbury.Driver;

/// <summary>
/// Follows a player's posts in a file that outlives its process: a line as each post leaves, with the game's time, and
/// a line as the server answers it, with a digest of everything in the store. The chat's rooms change the store by
/// themselves too, when their neighbours speak or a line is said, and are followed the same way. Each line is on disk
/// before the game goes on, so after a kill the next process knows what the server had answered, and checks that the
/// store still holds it.
/// </summary>
public sealed class AnswerLog(string path)
{
    const string Sent = "sent";
    const string Answered = "answered";
    const string Following = "following";
    const string Chatting = "chatting";
    const string Chatted = "chatted";

    /// <summary>Where a change of the chat's own stands in the place of a post's mode.</summary>
    const string TheChat = "the chat";
    const string Database = "mewbury.db";

    /// <summary>Whole tables of the store, in an order that does not depend on how SQLite lays them out.</summary>
    static readonly string[] Contents =
    [
        "SELECT user_id || ' ' || social_id || ' ' || ifnull(session_hash, '') FROM accounts ORDER BY user_id",
        "SELECT auth_id || ' ' || platform || ' ' || user_id FROM identities ORDER BY auth_id",
        "SELECT owner || ' ' || name || ' ' || json FROM documents ORDER BY owner, name",
        "SELECT name || ' ' || hex(bytes) FROM pictures ORDER BY name",
    ];

    /// <summary>A process that resumes starts a second later than the latest post, so that no clock runs back.</summary>
    static readonly TimeSpan Resumption = TimeSpan.FromSeconds(1);

    /// <summary>Answers whose store was found again whole, and answers followed by a post that a kill cut short.</summary>
    public (int Held, int CutShort) Checked { get; private set; }

    /// <summary>Where the game's time stood at the latest post, so that the next process goes on from there.</summary>
    public DateTimeOffset ResumeTime => ResumeTimeFrom(Stage.Dawn);

    /// <summary>As <see cref="ResumeTime"/>, for a folder whose first process begins at this time.</summary>
    public DateTimeOffset ResumeTimeFrom(DateTimeOffset firstStart) =>
        Lines()
            .Where(line => line.StartsWith(Sent, StringComparison.Ordinal))
            .Select(line => DateTimeOffset.Parse(line[(Sent.Length + 1)..], CultureInfo.InvariantCulture))
            .DefaultIfEmpty(firstStart - Resumption)
            .Max() + Resumption;

    /// <summary>Notes every post of this player from now on.</summary>
    public void Follow(Player player)
    {
        var store = Path.Combine(player.DataFolder, Database);
        Write(Following);
        player.Network.Posting += () =>
            Write($"{Sent} {player.Time.GetUtcNow().ToString("O", CultureInfo.InvariantCulture)}");
        player.Network.Answered += mode => WriteDigest($"{Answered} {mode}", store);
        player.Server.Chat.Changing += () => Write(Chatting);
        player.Server.Chat.Changed += () => WriteDigest(Chatted, store);
    }

    /// <summary>
    /// After a kill, and before the game starts again: null if the store holds the latest answer, and else what differs.
    /// A post that left after that answer may have been carried out before the kill; its reply never arrived.
    /// </summary>
    public string? Check(string dataFolder)
    {
        var lines = Lines();
        var answer = lines.FindLastIndex(line => IsOne(line, Answered) || IsOne(line, Chatted));
        if (answer < 0)
            return null;
        var words = lines[answer].Split(' ');
        var (mode, digest) = IsOne(lines[answer], Chatted) ? (TheChat, words[1]) : (words[1], words[2]);
        var now = Digest(Path.Combine(dataFolder, Database));
        if (now == digest)
            Checked = Checked with { Held = Checked.Held + 1 };
        else if (
            lines.Skip(answer + 1).Any(line => IsOne(line, Sent) || IsOne(line, Chatting))
            || ChatChangesUnderWay(lines, answer)
        )
            Checked = Checked with { CutShort = Checked.CutShort + 1 };
        else
            return $"The store is not as it was when the server answered \"{mode}\" ({digest}); it is now {now}.";
        return null;
    }

    /// <summary>A digest of every row of the store, read beside the server's own connection.</summary>
    public static string Digest(string database)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = database,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var query in Contents)
        {
            using var command = connection.CreateCommand();
            command.CommandText = query;
            using var rows = command.ExecuteReader();
            while (rows.Read())
                hash.AppendData(Encoding.UTF8.GetBytes(rows.GetString(0) + "\n"));
        }
        return Convert.ToHexString(hash.GetHashAndReset())[..16];
    }

    /// <summary>
    /// Whether a change of the chat's had begun and not yet ended when the line at this index was written: it waits
    /// for the post before it, and may be stored after that post's digest.
    /// </summary>
    static bool ChatChangesUnderWay(List<string> lines, int index)
    {
        var process = lines.FindLastIndex(index, line => IsOne(line, Following));
        var since = lines.Take(index + 1).Skip(process + 1).ToList();
        return since.Count(line => IsOne(line, Chatting)) > since.Count(line => IsOne(line, Chatted));
    }

    static bool IsOne(string line, string kind) =>
        line.StartsWith(kind, StringComparison.Ordinal) && (line.Length == kind.Length || line[kind.Length] == ' ');

    readonly Lock writing = new();

    // Each line is written and closed at once: a kill cannot lose it afterwards, only cut the one being written.
    void Write(string line)
    {
        lock (writing)
            File.AppendAllText(path, line + "\n");
    }

    /// <summary>
    /// The digest is taken and written in one go, so that a later change of the store, which the chat may make on a
    /// thread of its own, never has its digest written before an earlier one.
    /// </summary>
    void WriteDigest(string line, string store)
    {
        lock (writing)
            Write($"{line} {Digest(store)}");
    }

    /// <summary>The whole lines: a kill may have left the last one half written.</summary>
    List<string> Lines() => File.Exists(path) ? [.. File.ReadAllText(path).Split('\n').SkipLast(1)] : [];
}
