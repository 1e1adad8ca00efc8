using System.Security.Cryptography;

namespace Mewbury.Server;

/// <summary>The game server without its transport: it answers requests one at a time, each in one transaction.</summary>
public sealed class GameServer : IDisposable
{
    readonly Lock oneAtATime = new();
    readonly SaveFolder? folder;
    readonly Database database;
    readonly Random dice;

    /// <exception cref="SaveFolderException">The folder is unwritable or in use, or its database is damaged or newer.</exception>
    public GameServer(ServerOptions options)
    {
        Options = options;
        dice = new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        folder = options.DataFolder is null ? null : new SaveFolder(options.DataFolder);
        try
        {
            Passphrase =
                options.Passphrase
                ?? SaveFolder.ConfiguredPassphrase
                ?? folder?.KeptPassphrase()
                ?? SaveFolder.NewPassphrase();
            database = new Database(folder?.DatabasePath);
        }
        catch
        {
            folder?.Dispose();
            throw;
        }
        Content = new ContentLibrary(options.Time);
        Chat = new ChatHub(this);
        Routes = new Routes(this);
        Edit(call =>
        {
            Neighbourhood.Settle(call);
            return call;
        });
        Prepared = FirstCalls.Prepare(Content, options);
    }

    public ServerOptions Options { get; }

    /// <summary>Done once the process has prepared what the first requests of any of its servers would build.</summary>
    public Task Prepared { get; }

    /// <summary>What requests have opened only to read, kept for the next ones.</summary>
    internal ReadCopies ReadCopies { get; } = new();

    public string Passphrase { get; }

    public ContentLibrary Content { get; }

    /// <summary>The server's HTTP face.</summary>
    public Routes Routes { get; }

    /// <summary>The guild chat's rooms, which the Socket.IO face serves.</summary>
    public ChatHub Chat { get; }

    /// <summary>Runs on every account created from now on, after the features' own steps: the way to start from a save.</summary>
    public Action<Account>? PrepareNewAccount { get; set; }

    /// <summary>
    /// Answers a deciphered request. A refused or failed one changes nothing. What it changed may have said something in
    /// a guild's room, which the chat then carries.
    /// </summary>
    public Reply Answer(WireValue request)
    {
        var reply = AnswerAlone(request);
        Chat.Deliver();
        return reply;
    }

    Reply AnswerAlone(WireValue request)
    {
        var mode = request[Envelope.Mode].Text;
        try
        {
            return Transact(request, call => Compose(request, Dispatch(mode, call), call.Code, call.Extra));
        }
        catch (Exception error)
        {
            var code =
                error is Refusal refusal ? refusal.Code
                : error is WireFormatException ? ReturnCodes.Malformed
                : ReturnCodes.ServerFault;
            Options.Log(
                IsOutOfRoom(error)
                    ? $"Refused \"{mode}\" with code {code}: the disk that holds the save is full, and nothing more is saved until some space is freed."
                    : $"Refused \"{mode}\" with code {code}: {(code == ReturnCodes.ServerFault ? error : error.Message)}"
            );
            return Compose(request, null, code, []);
        }
    }

    /// <summary>SQLite's code for a write that found no room on the disk.</summary>
    const int DiskFull = 13;

    static bool IsOutOfRoom(Exception error) =>
        error is Microsoft.Data.Sqlite.SqliteException { SqliteErrorCode: DiskFull };

    /// <summary>Reads or changes the stored state outside any request.</summary>
    public T Edit<T>(Func<Call, T> work) => Transact(WireValue.Nothing, work);

    public T Read<T>(long userId, Func<Account, T> read) =>
        Edit(call => read(call.Accounts.Find(userId) ?? throw Refusal.NotFound($"account {userId}")));

    public void Edit(long userId, Action<Account> change) =>
        Read(
            userId,
            account =>
            {
                change(account);
                return account;
            }
        );

    public void Dispose()
    {
        Chat.Dispose();
        lock (oneAtATime)
        {
            database.Dispose();
            folder?.Dispose();
        }
    }

    T Transact<T>(WireValue request, Func<Call, T> work)
    {
        lock (oneAtATime)
        {
            var call = new Call(this, database, request, WholeSecondsNow(), dice);
            var result = database.Transact(() =>
            {
                var result = work(call);
                call.Documents.SaveChanged();
                return result;
            });
            call.Documents.ReadAheadSaved();
            return result;
        }
    }

    DateTime WholeSecondsNow()
    {
        var ticks = Options.Time.GetUtcNow().UtcTicks;
        return new DateTime(ticks - ticks % TimeSpan.TicksPerSecond);
    }

    static object? Dispatch(string name, Call call)
    {
        if (!Features.Modes.Contains(name))
            throw new Refusal(ReturnCodes.UnknownMode, "There is no such mode.");
        var (method, mode) = Features.Modes[name].First();
        if (!mode.Open)
            _ = call.Account;
        return method.Run(Arguments.For(method, call.Data, call));
    }

    static Reply Compose(WireValue request, object? data, int code, Dictionary<string, object?> extra) =>
        new(
            WireValue.From(
                new Dictionary<string, object?>(extra)
                {
                    [Envelope.Mode] = request[Envelope.Mode].Text,
                    [Envelope.ReturnCode] = code,
                    [Envelope.Pong] = request[Envelope.Ping],
                    [Envelope.Data] = data ?? Array.Empty<object>(),
                }
            )
        );
}
