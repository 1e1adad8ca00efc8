using Mewbury.Driver;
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

    GameServer Open() =>
        new(
            new ServerOptions
            {
                DataFolder = folder,
                Time = new FakeTimeProvider(Start),
                Seed = 1,
            }
        );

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
