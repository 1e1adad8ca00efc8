using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>How many neighbours serve the master's guild as members, and how many players ask to join it.</summary>
    public const int CourtMembers = 1,
        CourtApplicants = 2;

    static readonly string[] CourtApplicantNames = ["Pipkin", "Marigold"];

    /// <summary>
    /// The master of Whiskerwood, with a neighbour among its members and two players without a guild asking to join.
    /// Every neighbour belongs to a guild and goes back to it when out of one, so the applicants are players.
    /// </summary>
    public static Save GuildCourtTown =>
        GuildMasterTown.With(account =>
        {
            var call = account.Call;
            var hall = GuildWorld.Read(call);
            var guild = hall.Of(account.Id)!;
            foreach (var neighbour in Neighbourhood.All(call).Where(IsPlainMember(hall)).Take(CourtMembers))
            {
                GuildWorld.Remove(hall, hall.Of(neighbour.Id)!, neighbour.Id);
                GuildWorld.Enrol(hall, guild, neighbour, Mewbury.Server.GuildGrades.Member);
            }
            foreach (string name in CourtApplicantNames.Take(CourtApplicants))
            {
                var applicant = call.Accounts.Create($"applicant-{name}");
                applicant.Profile.Nickname = name;
                guild.Requests[applicant.Id] = account.Now;
            }
        });

    /// <summary>A neighbour who is an ordinary member of its guild, whose leaving hands no guild over.</summary>
    static Func<Account, bool> IsPlainMember(GuildHall hall) =>
        neighbour => hall.Of(neighbour.Id)?.Members[neighbour.Id].Grade == Mewbury.Server.GuildGrades.Member;

    /// <summary>A member of Sunpatch with an empty warehouse, which has room for a harvest towards the kitty's missions.</summary>
    public static Save KittyKeeperTown => GuildMemberTown.With(account => account.Stock.Counts.Clear());
}
