/*
 * Starts the server program with a data folder of its own, waits for the address that it prints,
 * and talks to it over HTTP. SignUp and SignIn build on Ask, which numbers a request, has Seal
 * encipher it and Post send it, and then checks the reply. Everything runs in one test, because
 * each instance starts and stops a whole server process. The test sends requests that must be
 * refused and then signs in again to see that the accounts are unchanged.
 */
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using MessagePack;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>
/// The server as a player's machine runs it, in a process of its own, and a client that knows nothing of the game's code:
/// only the wire format. Requests are JSON texts enciphered by hand, and replies are read as plain MessagePack maps.
/// </summary>
public sealed class StandaloneServerTests : IDisposable
{
    const string Passphrase = "a passphrase of the tests";
    /// <summary>
    /// The return code expected when the session key does not belong to the user named in the
    /// request.
    /// </summary>
    const int StaleSession = 6;
    const int UserArray = 0;
    const int UserIdItem = 0;
    const int NicknameItem = 7;
    const int PictureItem = 29;
    const int NewPicture = 1;
    const string ListeningOn = "Listening on ";
    static readonly TimeSpan StartTime = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Paths that step out of the served folders. The client's Uri folds a plain ../ before
    /// sending, while %2f and %5c arrive still escaped, so both spellings are tried.
    /// </summary>
    static readonly string[] ClimbingPaths =
    [
        "content/../passphrase",
        "content/..%2f..%2fmewbury.db",
        "content/%2e%2e/%2e%2e/passphrase",
        "content/..%5cmewbury.db",
        "api/pics/../../mewbury.db",
    ];

    /// <summary>
    /// Social ids by user id, kept at sign-up because signing in again needs the social id, which
    /// is not read from the user array.
    /// </summary>
    readonly Dictionary<object, string> socialIds = [];

    readonly string folder = Directory.CreateTempSubdirectory("mewbury-standalone").FullName;
    readonly Process server;
    readonly HttpClient http;
    int ping;

    /// <summary>
    /// Port 0 lets the system choose a free port, so runs side by side do not collide; the address
    /// must then be read from the output. The passphrase goes in through the environment and must
    /// be the one that Seal uses.
    /// </summary>
    public StandaloneServerTests()
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(GameServer).Assembly.Location, "--data", folder, "--port", "0" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["MEWBURY_PASSPHRASE"] = Passphrase },
        };
        server = Process.Start(start)!;
        // ReadAddress blocks until the server listens, so a test never starts too early. The proxy
        // is off so that the machine's settings cannot divert local requests.
        http = new(new HttpClientHandler { UseProxy = false }) { BaseAddress = new(ReadAddress()) };
    }

    public void Dispose()
    {
        http.Dispose();
        if (!server.HasExited)
            server.Kill(entireProcessTree: true);
        // Killing returns before the process has ended. Its files may be open until then, so the
        // wait must come before the folder is deleted.
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_client_written_from_the_wire_format_alone_signs_up_and_hostile_posts_change_nothing()
    {
        var (first, firstKey) = await SignUp();
        var (second, secondKey) = await SignUp();
        Assert.NotEqual(first[UserIdItem], second[UserIdItem]);
        Assert.NotEqual(firstKey, secondKey);
        // Neither user may have the new picture yet, or the last check would pass without any
        // change.
        Assert.All(new[] { first, second }, user => Assert.NotEqual(NewPicture, Convert.ToInt32(user[PictureItem])));

        // Each text fails at its own stage: no content, no Base64, a cut cipher text, another
        // passphrase, broken JSON, a list in place of an object, and sheer size. The cut one has
        // 20 characters, which decode to 15 bytes, less than one AES block of 16.
        string[] hostile =
        [
            "",
            "garbage",
            "%%%",
            Seal("""{"mode":"setphoto","data":["1","5"],"ping":["1"]}""")[..20],
            Seal("""{"mode":"setphoto","data":["1","5"],"ping":["1"]}""", "not the passphrase"),
            Seal("""{"mode":"""),
            Seal("""["setphoto"]"""),
            new('A', 5 * 1024 * 1024),
        ];
        foreach (var field in hostile)
            Assert.InRange((int)(await Post("api/user.php", field)).StatusCode, 400, 499);
        foreach (var path in ClimbingPaths)
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);

        // A valid key with another user's id, and then the right id with a key one digit too long.
        // Both are answered with status 200 and refused by the return code inside.
        var stolen = await Ask("setphoto", $"""["{second[UserIdItem]}","{NewPicture}"]""", firstKey);
        Assert.Equal(StaleSession, Convert.ToInt32(stolen["retcd"]));
        var forged = await Ask("setphoto", $"""["{first[UserIdItem]}","{NewPicture}"]""", firstKey + "0");
        Assert.Equal(StaleSession, Convert.ToInt32(forged["retcd"]));

        Assert.False(server.HasExited);
        var (again, _) = await SignIn(SocialIdOf(second));
        Assert.Equal(
            (second[UserIdItem], second[NicknameItem], second[PictureItem]),
            (again[UserIdItem], again[NicknameItem], again[PictureItem])
        );
        var (firstAgain, firstNewKey) = await SignIn(SocialIdOf(first));
        Assert.Equal(first[PictureItem], firstAgain[PictureItem]);
        // The same request with the user's own current key succeeds, which shows that the earlier
        // refusals were due to the key and not to the form of the request.
        var own = await Ask("setphoto", $"""["{first[UserIdItem]}","{NewPicture}"]""", firstNewKey);
        Assert.Equal(0, Convert.ToInt32(own["retcd"]));
        var (changed, _) = await SignIn(SocialIdOf(first));
        Assert.Equal(NewPicture, Convert.ToInt32(changed[PictureItem]));
    }

    string SocialIdOf(object[] user) => socialIds[user[UserIdItem]];

    async Task<(object[] User, string Key)> SignUp()
    {
        // The data is a JSON string that contains brackets, not an empty list.
        var issued = await Ask("newsid", "\"[]\"");
        var socialId = (string)((object[])issued["data"])[0];
        var country = await (await http.GetAsync("content/lookup/geo")).Content.ReadAsStringAsync();
        Assert.Contains("countryCode", country);
        var created = await Ask(
            "addaccount1",
            $"""["{socialId}","US","2","0",["1","1","1","0"],"auth-{socialId}","auth-{socialId}"]"""
        );
        Assert.Equal(0, Convert.ToInt32(created["retcd"]));
        var signedIn = await SignIn(socialId);
        socialIds[signedIn.User[UserIdItem]] = socialId;
        return signedIn;
    }

    async Task<(object[] User, string Key)> SignIn(string socialId)
    {
        var reply = await Ask("uinfo", $"""["{socialId}","1",""]""");
        Assert.Equal(0, Convert.ToInt32(reply["ban"]));
        var data = (object[])reply["data"];
        return ((object[])data[UserArray], (string)data[1]);
    }

    /// <summary>Posts one request and insists on a well-formed reply that echoes the request's mode and ping.</summary>
    async Task<Dictionary<object, object>> Ask(string mode, string data, string? sessionKey = null)
    {
        var pingId = $"{++ping}";
        var key = sessionKey is null ? "" : $",\"skey\":\"{sessionKey}\"";
        // The data goes in as it stands, so callers must pass valid JSON. With two dollar signs,
        // single braces are plain text and only doubled ones insert a value.
        var json =
            $$"""{"mode":"{{mode}}","data":{{data}},"ping":["{{pingId}}"]{{key}},"os":"2","os_ver":"1","ver":"1.0.0"}""";
        var answer = await Post("api/user.php", Seal(json));
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        var reply = MessagePackSerializer.Deserialize<Dictionary<object, object>>(
            await answer.Content.ReadAsByteArrayAsync()
        );
        Assert.Equal((mode, pingId), ((string)reply["mode"], (string)((object[])reply["pong"])[0]));
        return reply;
    }

    /// <summary>
    /// The form encoding escapes the plus signs and slashes of Base64, which would otherwise be
    /// misread in a form field.
    /// </summary>
    Task<HttpResponseMessage> Post(string path, string field) =>
        http.PostAsync(path, new FormUrlEncodedContent([new("q", field)]));

    /// <summary>
    /// The key is the SHA-256 hash of the passphrase, 32 bytes, which selects AES-256. ASCII
    /// encoding turns other characters into question marks, so the JSON must stay within ASCII.
    /// </summary>
    static string Seal(string json, string passphrase = Passphrase)
    {
        using var aes = Aes.Create();
        aes.Key = SHA256.HashData(Encoding.ASCII.GetBytes(passphrase));
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(json), new byte[16]));
    }

    /// <summary>Waits for the line that names the address, and then keeps the output flowing.</summary>
    string ReadAddress()
    {
        // Read from the start, so that a full error pipe cannot stall the server before it
        // listens.
        var errors = server.StandardError.ReadToEndAsync();
        var listening = Task.Run(async () =>
        {
            while (await server.StandardOutput.ReadLineAsync() is { } line)
                if (line.StartsWith(ListeningOn, StringComparison.Ordinal))
                    return line[ListeningOn.Length..];
            return null;
        });
        // Fails on a timeout or when the output ends without the line, as it does if the server
        // exits early. The errors are added only if that stream has already ended, since waiting
        // for a server that still runs would hang.
        if (!listening.Wait(StartTime) || listening.Result is not { } address)
            throw new InvalidOperationException($"The server did not start: {(errors.Wait(0) ? errors.Result : "")}");
        _ = server.StandardOutput.ReadToEndAsync();
        return address;
    }
}
