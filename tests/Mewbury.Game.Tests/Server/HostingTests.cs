/*
 * Checks that the server keeps one save folder intact and answers real HTTP posts over loopback.
 * Every test gets its own temporary folder, and Open starts a GameServer on it, so calling Open
 * again in a test means opening the same save. Requests are built by Seal without the game's
 * client code, then posted through a LoopbackHost. The later tests close the server, spoil or
 * inspect the files directly, and reopen the folder to see whether it is accepted or refused with
 * a SaveFolderException.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using MessagePack;
using Mewbury.Server;
using Microsoft.Data.Sqlite;

namespace Mewbury.Tests.Server;

public sealed class HostingTests : IDisposable
{
    /// <summary>
    /// Open must be given this same text wherever a test uses Seal's default, or the sealed posts
    /// cannot be read.
    /// </summary>
    const string Passphrase = "whiskers";
    const string NewIdRequest = """{"mode":"newsid","data":"[]","ping":["4","x"]}""";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("mewbury").FullName;

    string DatabasePath => Path.Combine(folder, "mewbury.db");

    /// <summary>
    /// Runs after the test method, whose using blocks have by then closed the servers and
    /// connections that held files here.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_client_written_from_the_wire_format_signs_up_after_bad_posts_were_turned_away()
    {
        using var server = Open(Passphrase);
        using var host = new LoopbackHost(server);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = host.Address };
        var newId = Seal(NewIdRequest);

        // Each entry fails at a different stage: nothing at all, text that is not Base64, a cut
        // that decodes to 18 bytes and so is no whole number of 16-byte AES blocks, a different
        // key, JSON that breaks off, JSON that is not an object, and a field that with its "q="
        // makes the body two bytes longer than MaxPostBytes.
        string[] bad =
        [
            "",
            "garbage",
            newId[..24],
            Seal("{}", "other"),
            Seal("""{"mode":"""),
            Seal("[]"),
            new('A', Routes.MaxPostBytes),
        ];
        // Any 4xx status passes; a 5xx would mean that bad input had broken the server instead of
        // being refused.
        foreach (var field in bad)
            Assert.InRange((int)(await Post(field)).StatusCode, 400, 499);
        // The database lies directly in the data folder, so these paths try to climb to it with an
        // encoded slash (%2f), dot (%2e) or backslash (%5c).
        foreach (
            var path in new[] { "content/..%2fmewbury.db", "content/%2e%2e/passphrase", "api/pics/..%5cmewbury.db" }
        )
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);

        // The whole text is accepted here although its first 24 characters were refused above,
        // which also shows that the server still works after the bad posts.
        var issued = await Ask(newId);
        Assert.Equal(new object[] { "4", "x" }, issued["pong"]);
        var socialId = ((object[])issued["data"])[0];
        // With two dollar signs only doubled braces are filled in, so the single braces stay as
        // JSON. The account is made under the id that the server has just issued, and the sign-in
        // below uses it again.
        await Ask(
            Seal(
                $$"""{"mode":"addaccount1","data":["{{socialId}}","US","2","0",["1","1","1","0"],"a","a"],"ping":["5"]}"""
            )
        );
        var signedIn = await Ask(Seal($$"""{"mode":"uinfo","data":["{{socialId}}","1",""],"ping":["6"]}"""));
        Assert.Equal("Toffee", ((object[])((object[])signedIn["data"])[0])[7]);

        Task<HttpResponseMessage> Post(string field) =>
            http.PostAsync("api/user.php", new FormUrlEncodedContent([new("q", field)]));

        // Only the request is sealed; the reply body is read directly as MessagePack.
        async Task<Dictionary<string, object>> Ask(string field) =>
            MessagePackSerializer.Deserialize<Dictionary<string, object>>(
                await (await Post(field)).Content.ReadAsByteArrayAsync()
            );
    }

    [Fact]
    public void A_post_made_as_the_window_closes_is_stored_before_the_game_lets_its_server_go()
    {
        const int Posts = 3;
        // The usings unwind in reverse order, so the world goes first, then the host, and the
        // server last. The posts are not awaited, so the rows counted below must have been stored
        // before this block ends.
        using (var server = Open(Passphrase))
        using (var host = new LoopbackHost(server))
        using (var world = new World())
        using (world.Enter())
        {
            var address = new Uri(host.Address, Routes.Api.TrimStart('/') + "user.php").AbsoluteUri;
            // The ids CAT0, CAT1 and CAT2 differ, so three posts must give three accounts.
            for (var post = 0; post < Posts; post++)
                HttpCall.Post(address, new FormUrlEncodedContent([new("q", Seal(NewAccount($"CAT{post}")))]));
            world.Quit();
        }

        // Pooling is off so that disposing the connection really closes the file; a pooled one
        // could keep it open while Dispose deletes the folder.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        // SQLite returns a count as a boxed long, hence the cast of the expected value.
        Assert.Equal(
            (long)Posts,
            new SqliteCommand("SELECT count(*) FROM accounts WHERE user_id > 100000", connection).ExecuteScalar()
        );
    }

    /// <summary>A page of the game reads in the language that its address names after it, and in English without one.</summary>
    [Theory]
    [InlineData("content/pages/support", "<h1>Help</h1>")]
    [InlineData("content/pages/support/KO", "<h1>도움말</h1>")]
    [InlineData("content/pages/news/JA", "ミューベリーは今日も静か。")]
    [InlineData("content/pages/terms/ES", "El oro y las gemas son de mentira.")]
    [InlineData("content/pages/community/CHT", "這座小鎮住在你自己的電腦裡")]
    [InlineData("content/pages/terms/XX", "Gold and gems are make-believe.")]
    public async Task A_page_reads_in_the_language_that_its_address_names(string path, string words)
    {
        using var server = Open(Passphrase);
        using var host = new LoopbackHost(server);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = host.Address };
        Assert.Contains(words, await http.GetStringAsync(path));
        // An unknown language falls back to English, but an unknown page is not found even in a
        // known language.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("content/pages/nowhere/KO")).StatusCode);
    }

    [Fact]
    public void The_save_and_the_passphrase_outlive_the_server_and_admit_one_server_at_a_time()
    {
        long userId;
        string passphrase;
        // No passphrase is given to either server, so the second can only match the first by what
        // the folder kept.
        using (var first = Open())
        {
            (userId, passphrase) = (new WireClient(Saves.Fresh.AtLevel(4), first).UserId, first.Passphrase);
            // This must happen while the first server is still open, as it is the first one's hold
            // on the folder that turns the other away.
            Assert.Contains("Another copy", Assert.Throws<SaveFolderException>(() => Open()).Message);
        }

        using var second = Open();
        Assert.Equal((4, passphrase), (second.Read(userId, account => account.Level), second.Passphrase));
        // File.GetUnixFileMode is not supported on Windows. Elsewhere only the owner may read and
        // write the file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(folder, "passphrase"))
            );
    }

    [Theory]
    [InlineData("newer")]
    [InlineData("damaged")]
    [InlineData("a document cut short")]
    public void A_database_that_cannot_be_used_is_named_and_left_alone(string fault)
    {
        // The server is closed again before the file is changed. ToString is there because C# does
        // not allow a bare property read as a statement.
        using (var server = Open())
            new WireClient(Saves.Fresh, server).UserId.ToString();
        using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            connection.Open();
            // "damaged" has no SQL because it cuts the file itself below. The last case halves one
            // stored document, so the database still opens as valid SQLite and only the JSON
            // within it is broken.
            var change = fault switch
            {
                "newer" => "PRAGMA user_version = 999",
                "damaged" => null,
                _ => "UPDATE documents SET json = substr(json, 1, length(json) / 2) WHERE name = 'Wallet'",
            };
            if (change is not null)
                new SqliteCommand(change, connection).ExecuteNonQuery();
        }
        // The first 5000 bytes keep SQLite's 100-byte header, so the file still looks like a
        // database but has lost its later content.
        if (fault == "damaged")
            File.WriteAllBytes(DatabasePath, File.ReadAllBytes(DatabasePath)[..5000]);
        // Taken after the fault was made, so the comparison at the end shows that the refused
        // opening wrote nothing.
        var before = File.ReadAllBytes(DatabasePath);

        var message = Assert.Throws<SaveFolderException>(() => Open()).Message;

        Assert.Contains(fault == "newer" ? "newer" : "damaged", message);
        Assert.Contains(DatabasePath, message);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    /// <summary>
    /// A server that stops without closing leaves its latest writes in the database's log beside it. A save whose log
    /// was then garbled or cut inside its header, or whose main file was emptied or removed, is named as damaged, and
    /// not taken for a new one.
    /// </summary>
    [Theory]
    [InlineData("-wal", "garbled")]
    [InlineData("-wal", "cut")]
    [InlineData("", "emptied")]
    [InlineData("", "removed")]
    public void A_save_that_lost_its_log_or_its_main_file_is_named_as_damaged_and_left_alone(string file, string fault)
    {
        // Lies outside the test's own folder, so Dispose does not remove it and the finally block
        // has to.
        var kept = Directory.CreateTempSubdirectory("mewbury-kept").FullName;
        try
        {
            // The files are copied while the server is still open, because closing the last
            // connection normally moves the log into the main file and deletes it. Putting the
            // copies back afterwards recreates a stop without closing.
            using (var server = Open())
            {
                new WireClient(Saves.Fresh.AtLevel(4), server).UserId.ToString();
                foreach (var part in new[] { "", "-wal" })
                    File.Copy(DatabasePath + part, Path.Combine(kept, "mewbury.db" + part));
            }
            foreach (var part in new[] { "", "-wal" })
                File.Copy(Path.Combine(kept, "mewbury.db" + part), DatabasePath + part, overwrite: true);
            var spoilt = DatabasePath + file;
            // Guards the test itself: with an empty log, spoiling it would lose nothing and the
            // cases would prove nothing.
            Assert.True(new FileInfo(DatabasePath + "-wal").Length > 0, "the stop left writes in the log");
            if (fault == "removed")
                File.Delete(spoilt);
            else
                File.WriteAllBytes(
                    spoilt,
                    fault switch
                    {
                        "emptied" => [],
                        "cut" => File.ReadAllBytes(spoilt)[..20],
                        _ => RandomNumberGenerator.GetBytes(8192),
                    }
                );
            var before = Files();

            var message = Assert.Throws<SaveFolderException>(() => Open()).Message;

            Assert.Contains("damaged", message);
            Assert.Equal(before, Files());
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }

        // Gives one hash for each of the two files, or "none" for a missing one, so a removed main
        // file that was created anew would show as a change too.
        string Files() =>
            string.Join(
                " ",
                new[] { "", "-wal" }.Select(part =>
                    File.Exists(DatabasePath + part)
                        ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(DatabasePath + part)))
                        : "none"
                )
            );
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported()
    {
        // A plain file stands where a parent folder is needed, so creating the folder fails
        // whatever rights the user has.
        File.WriteAllText(DatabasePath, "");
        var inFile = new ServerOptions { DataFolder = Path.Combine(DatabasePath, "save") };
        Assert.Contains("cannot be written", Assert.Throws<SaveFolderException>(() => new GameServer(inFile)).Message);
    }

    /// <summary>
    /// A null passphrase leaves the choice to the server and its folder. Log messages are dropped.
    /// </summary>
    GameServer Open(string? passphrase = null) =>
        new(
            new ServerOptions
            {
                DataFolder = folder,
                Passphrase = passphrase,
                Log = _ => { },
            }
        );

    static string NewAccount(string id) =>
        $$"""{"mode":"addaccount1","data":["{{id}}","US","2","0",["1","1","1","0"],"{{id}}"],"ping":["5"]}""";

    /// <summary>
    /// Hashing the passphrase gives the 32 bytes of an AES-256 key. CBC pads to whole blocks, so
    /// "{}" becomes 16 bytes and 24 Base64 characters. The text must be ASCII, since other
    /// characters would turn into question marks.
    /// </summary>
    static string Seal(string json, string passphrase = Passphrase)
    {
        using var aes = Aes.Create();
        aes.Key = SHA256.HashData(Encoding.ASCII.GetBytes(passphrase));
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(json), new byte[16]));
    }
}
