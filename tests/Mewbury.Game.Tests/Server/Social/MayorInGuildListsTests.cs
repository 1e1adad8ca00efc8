using Mewbury.Content;
using Mewbury.Contract;
using Mewbury.Driver;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

/// <summary>
/// The mayor, once he has joined the player's guild, goes by the story's title and name in the reader's language in
/// every list of the guild's contest, raid and trade board that names members.
/// </summary>
public sealed class MayorInGuildListsTests : IDisposable
{
    /// <summary>A week before the saves' Monday, so that the mayor takes part in the week's contest.</summary>
    static readonly TimeSpan LongAgo = TimeSpan.FromDays(7);

    readonly WireClient client = new(Saves.RaidTown.With(JoinedByTheMayor));

    public void Dispose() => client.Dispose();

    static void JoinedByTheMayor(Account account)
    {
        var hall = GuildWorld.Read(account.Call);
        var guild = hall.Of(account.Id)!;
        guild.Members[NeighbourTables.MascotUserId] = new GuildMember(
            NeighbourTables.MascotUserId,
            GuildGrades.Member,
            account.Now - LongAgo
        );
    }

    /// <summary>Each language's word for the mayor, written out here so that a list that sent the English fails.</summary>
    public static TheoryData<string, string> Readers =>
        new()
        {
            { "EN", "Mayor Whiskers" },
            { Translation.Korean.Code, "위스커스 촌장" },
            { Translation.Japanese.Code, "ウィスカーズ町長" },
            { Translation.Spanish.Code, "Alcalde Bigotes" },
            { Translation.TraditionalChinese.Code, "鬍鬚鎮長" },
        };

    int Guild => client.Read(GuildRoster.GuildOf);

    /// <summary>Sends exactly this data, for the modes whose first value is not the player's id.</summary>
    WireValue Ask(string mode, params List<object?> data) =>
        client.Post(mode, data) is var reply && reply.Code == ReturnCodes.Success
            ? reply.Data
            : throw new InvalidOperationException($"\"{mode}\" was refused with code {reply.Code}.");

    WireValue Board() => Ask("guildmission", Guild, client.UserId, 0);

    /// <summary>The mayor takes the first free mission of the contest's board, as a member who picks it would.</summary>
    void MayorTakesAMission() =>
        client.Edit(account =>
        {
            var (guild, run) = Contests.RunningFor(account)!.Value;
            var mayor = guild.Members.Single(member => member.Id == NeighbourTables.MascotUserId);
            var free = run.Board.First(mission => mission.Holder == 0);
            Contests.Take(run, free, mayor, account.Now);
        });

    /// <summary>The mayor asks the guild's trade board for wheat.</summary>
    void MayorAsksForWheat() =>
        client.Edit(account =>
            account
                .Call.Shared<GuildTradeBoard>()
                .Ask(
                    GuildRoster.GuildOf(account),
                    NeighbourTables.MascotUserId,
                    Goods.Wheat.Index,
                    5,
                    account.Now,
                    account.Now
                )
        );

    /// <summary>Every name that the list gives the mayor's rows, by the list's mode.</summary>
    static string[] NamesIn(IEnumerable<WireValue> rows, int idAt, int nameAt) =>
        [.. rows.Where(row => row[idAt].Long == NeighbourTables.MascotUserId).Select(row => row[nameAt].Text)];

    Dictionary<string, string[]> NamesInTheContest() =>
        new()
        {
            ["guildmlist"] = NamesIn(client.Send("guildmlist", Guild)[0], 0, 2),
            ["guildmrank"] = NamesIn(Ask("guildmrank", Guild), 3, 4),
            ["missionmemberscore"] = NamesIn(Ask("missionmemberscore", Guild, 0), 0, 2),
            ["guildmission"] = NamesIn(Board()[5].Select(row => row[1]).Where(holder => holder.Count > 0), 0, 1),
            ["guildexchange"] = NamesIn(client.Send("guildexchange", Guild), 0, 1),
        };

    [Theory]
    [MemberData(nameof(Readers))]
    public void The_mayor_reads_as_the_languages_word_in_the_contests_and_the_raids_member_lists(
        string language,
        string mayor
    )
    {
        client.SignIn();
        client.Send("setlang", language);
        Board();
        MayorTakesAMission();
        MayorAsksForWheat();
        var names = NamesInTheContest();
        client.Wait(Saves.ToTheRaid);
        names["raidscore"] = NamesIn(client.Send("raidscore", Guild), 0, 1);

        Assert.All(
            names,
            list =>
                Assert.True(
                    list.Value is [_, ..] && list.Value.All(name => name == mayor),
                    $"{list.Key}: {string.Join(", ", list.Value)}"
                )
        );
    }
}
