using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>How many neighbours serve the master's guild as members, and how many ask to join it.</summary>
    public const int CourtMembers = 1,
        CourtApplicants = 2;

    /// <summary>The master of Whiskerwood, with a neighbour among its members and two more asking to join.</summary>
    public static Save GuildCourtTown =>
        GuildMasterTown.With(account =>
        {
            var call = account.Call;
            var hall = GuildWorld.Read(call);
            var guild = hall.Of(account.Id)!;
            // Neighbours whom no neighbours' guild seats, so that none is taken back into one meanwhile.
            var neighbours = Neighbourhood
                .All(call)
                .Where(neighbour => hall.Of(neighbour.Id) is null && !HasHomeGuild(neighbour))
                .Take(CourtMembers + CourtApplicants)
                .ToList();
            foreach (var (i, neighbour) in neighbours.Index())
            {
                if (i < CourtMembers)
                    GuildWorld.Enrol(hall, guild, neighbour, Mewbury.Server.GuildGrades.Member);
                else
                    guild.Requests[neighbour.Id] = account.Now;
            }
        });

    /// <summary>A member of Sunpatch with an empty warehouse, which has room for a harvest towards the kitty's missions.</summary>
    public static Save KittyKeeperTown => GuildMemberTown.With(account => account.Stock.Counts.Clear());

    static bool HasHomeGuild(Account neighbour) =>
        Neighbourhood.RowOf(neighbour) is { } row
        && Mewbury.Content.GuildHallTables.NeighbourGuilds.Any(guild => guild.Members.Contains(row.Index));
}
