using Mewbury.Server;
using Microsoft.Extensions.Time.Testing;

namespace Mewbury.Driver;

/// <summary>A signed-in player without a game: sends modes straight to a server in memory, on a clock of its own.</summary>
public sealed class WireClient : IDisposable
{
    static readonly DateTimeOffset Start = new(2026, 5, 4, 12, 0, 0, TimeSpan.Zero);

    readonly bool ownsServer;
    string checkBase = "";
    int checkCounter;

    /// <param name="server">A server to share with another client; by default a new one.</param>
    public WireClient(Save? save = null, GameServer? server = null)
    {
        ownsServer = server is null;
        Server = server ?? new GameServer(new ServerOptions { Time = new FakeTimeProvider(Start), Seed = 1 });
        Server.PrepareNewAccount = save?.Prepare;
        SocialId = Post("newsid").Data[0].Text;
        Post("addaccount1", SocialId, "US", 2, 0, (true, true, true, false), AuthId, AuthId);
        SignIn();
    }

    public GameServer Server { get; }
    public string SocialId { get; }
    public string AuthId => "guest-" + SocialId;
    public long UserId { get; private set; }
    public string SessionKey { get; set; } = "";

    /// <summary>Starts a new session and returns the user array.</summary>
    public WireValue SignIn()
    {
        var data = Post("uinfo", SocialId, 1, "").Data;
        (UserId, SessionKey) = (data[0][0].Long, data[1].Text);
        (checkBase, checkCounter) = (data[0][35].Text, CheckCode.Start(UserId) - CheckCode.Step);
        return data[0];
    }

    /// <summary>Sends the user id and then the data, insists on success and returns the reply's data.</summary>
    public WireValue Send(string mode, params List<object?> data) =>
        Try(mode, data) is var reply && reply.Code == ReturnCodes.Success
            ? reply.Data
            : throw new InvalidOperationException($"\"{mode}\" was refused with code {reply.Code}.");

    /// <summary>Sends the user id and then the data.</summary>
    public Reply Try(string mode, params List<object?> data) => Post(mode, [UserId, .. data]);

    /// <summary>Sends exactly this data, with every leaf turned into text as on the wire.</summary>
    public Reply Post(string mode, params List<object?> data)
    {
        var request = new Dictionary<string, object>
        {
            [Envelope.Mode] = mode,
            [Envelope.Data] = data,
            [Envelope.Ping] = Echo,
            [Envelope.SessionKey] = SessionKey,
        };
        var cipher = new RequestCipher(Server.Passphrase);
        return Server.Answer(cipher.Open(cipher.Seal(WireValue.From(request))));
    }

    /// <summary>The ping of the next requests, which the server echoes and a few modes read.</summary>
    public object[] Echo { get; set; } = [1];

    public string NextCheckCode() => checkBase + (checkCounter += CheckCode.Step);

    public void Wait(TimeSpan time) => ((FakeTimeProvider)Server.Options.Time).Advance(time);

    public T Read<T>(Func<Account, T> read) => Server.Read(UserId, read);

    public void Edit(Action<Account> change) => Server.Edit(UserId, change);

    public void Dispose()
    {
        if (ownsServer)
            Server.Dispose();
    }
}
