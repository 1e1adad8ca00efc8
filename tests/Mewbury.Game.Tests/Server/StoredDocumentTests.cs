using System.Text.Json;
using Mewbury.Content;
using Mewbury.Server;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Mewbury.Tests.Server;

/// <summary>The stored documents keep their exact text: a save written by an earlier build reads and writes the same.</summary>
public sealed class StoredDocumentTests : IDisposable
{
    static readonly DateTimeOffset Start = new(2026, 5, 4, 12, 0, 0, TimeSpan.Zero);

    // As an earlier build wrote them.
    const string StoredTown = """
        {"LastId":7,"Units":[{"Id":7,"Index":3,"Level":1,"Whereabouts":1,"X":-2,"Z":5,"Turn":0,"BuiltAt":"2026-05-04T12:00:00Z","BuildSecondsSaved":0,"OpenSlots":0,"Runs":[],"Cat":0,"LabTime":"0001-01-01T00:00:00"}],"MasterySteps":{"3":2},"Unlocked":[1,4],"Visited":[]}
        """;
    const string StoredWallet = """
        {"Gold":1234,"Gems":30,"SocialPoints":0,"CustomMileage":0,"GachaMileage":0,"MiniGameChips":0,"Coupons":{"2":5}}
        """;

    readonly string folder = Directory.CreateTempSubdirectory("mewbury-documents").FullName;

    string DatabasePath => Path.Combine(folder, "mewbury.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Documents_are_written_as_before_and_a_stored_text_reads_back_without_being_rewritten()
    {
        long userId;
        using (var server = Open())
        using (var client = new WireClient(server: server))
        {
            userId = client.UserId;
            client.Edit(account =>
            {
                var town = account.State<Town>();
                (town.LastId, town.Units, town.MasterySteps, town.Unlocked) = (
                    7,
                    [
                        new Unit
                        {
                            Id = 7,
                            Index = 3,
                            Whereabouts = Whereabouts.Stored,
                            X = -2,
                            Z = 5,
                            BuiltAt = Start.UtcDateTime,
                        },
                    ],
                    new() { [3] = 2 },
                    [4, 1]
                );
                (account.Wallet.Gold, account.Wallet.Coupons) = (1234, new() { [2] = 5 });
            });
        }
        Assert.Equal(StoredTown, StoredText(userId, nameof(Town)));
        Assert.Equal(StoredWallet, StoredText(userId, nameof(Wallet)));

        using (var server = Open())
        {
            var (unit, unlocked, coupons) = server.Read(
                userId,
                account =>
                    (account.State<Town>().Units.Single(), account.State<Town>().Unlocked, account.Wallet.Coupons)
            );
            Assert.Equal(
                (Whereabouts.Stored, -2, 5, Start.UtcDateTime),
                (unit.Whereabouts, unit.X, unit.Z, unit.BuiltAt)
            );
            Assert.Equal([1, 4], unlocked);
            Assert.Equal(5, coupons[2]);
        }
        Assert.Equal(StoredTown, StoredText(userId, nameof(Town)));
        Assert.Equal(StoredWallet, StoredText(userId, nameof(Wallet)));
    }

    [Fact]
    public void Requests_that_only_read_write_nothing_and_never_see_a_town_older_than_the_stored_one()
    {
        using var server = Open();
        using var client = new WireClient(Saves.GrownTown, server);
        using var watcher = Watch();
        string[] readers = ["map", "inven", "gettutorial", "myhero", "herocollection", "mytownskin", "npcorders"];
        int Units() => client.Send("map").Count;
        // The first time that a document is opened, its blank is written.
        Array.ForEach(readers, mode => client.Send(mode));
        var (units, stored, version) = (Units(), StoredText(client.UserId, nameof(Town)), DataVersion(watcher));
        Array.ForEach(readers, mode => client.Send(mode));
        Assert.Equal(version, DataVersion(watcher));

        // A change after a read is seen by the next read, and a change that is refused is not.
        client.Edit(account => account.Town.AddToStorage(Buildings.FarmLab).Whereabouts = Whereabouts.OnMap);
        Assert.Equal(units + 1, Units());
        Assert.Throws<Refusal>(() =>
            client.Edit(account =>
            {
                account.Town.Units.Clear();
                throw Refusal.NotFound("anything");
            })
        );
        Assert.Equal(units + 1, Units());
        Assert.Equal(
            units + 1,
            client.Read(account => account.Town.Units.Count(unit => unit.Whereabouts == Whereabouts.OnMap))
        );

        // What is stored is still what a town of the same units reads back as.
        var town = JsonSerializer.Deserialize<Town>(StoredText(client.UserId, nameof(Town))!, Format)!;
        Assert.Equal(JsonSerializer.Serialize(town, Format), StoredText(client.UserId, nameof(Town)));
        Assert.NotEqual(stored, StoredText(client.UserId, nameof(Town)));
    }

    [Fact]
    public void The_next_request_reads_a_stored_town_as_it_was_stored_and_not_as_the_changing_request_left_it()
    {
        using var server = Open();
        using var client = new WireClient(Saves.GrownTown, server);
        Town? changed = null;
        client.Edit(account => (changed = account.Town).LastId += 10);
        var stored = changed!.LastId;
        // What a request changed is no longer the stored town once the request has ended.
        changed.LastId++;
        changed.Units.Clear();
        var (lastId, units) = client.Read(account => (account.ReadState<Town>().LastId, account.Town.Units.Count));
        Assert.Equal(stored, lastId);
        Assert.NotEqual(0, units);
        Assert.NotSame(changed, client.Read(account => account.Town));
    }

    [Fact]
    public void A_town_that_requests_only_read_stays_read_while_a_request_reads_every_other_document_of_its_player()
    {
        using var server = Open();
        using var client = new WireClient(Saves.GrownTown, server);
        var town = client.Read(account => account.ReadState<Town>());
        Assert.Same(town, client.Read(account => account.ReadState<Town>()));
        var readState = typeof(Account).GetMethod(nameof(Account.ReadState))!;
        var kinds = typeof(Town)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IDocument)))
            .ToList();
        client.Read(account => kinds.ConvertAll(kind => readState.MakeGenericMethod(kind).Invoke(account, null)));
        Assert.Same(town, client.Read(account => account.ReadState<Town>()));
    }

#if DEBUG
    [Fact]
    public void A_debug_build_refuses_to_lose_a_change_to_a_document_that_was_opened_only_to_be_read()
    {
        using var server = Open();
        using var client = new WireClient(Saves.GrownTown, server);
        Assert.Throws<InvalidOperationException>(() => client.Edit(account => account.ReadState<Town>().LastId++));
    }
#endif

    GameServer Open() =>
        new(
            new ServerOptions
            {
                DataFolder = folder,
                Time = new FakeTimeProvider(Start),
                Seed = 1,
            }
        );

    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    SqliteConnection Watch()
    {
        var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>Changes whenever another connection has committed a change to the file.</summary>
    static long DataVersion(SqliteConnection connection)
    {
        using var command = new SqliteCommand("PRAGMA data_version", connection);
        return (long)command.ExecuteScalar()!;
    }

    string? StoredText(long owner, string name)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(
            "SELECT json FROM documents WHERE owner = $owner AND name = $name",
            connection
        );
        command.Parameters.AddWithValue("$owner", owner);
        command.Parameters.AddWithValue("$name", name);
        return command.ExecuteScalar() as string;
    }
}
