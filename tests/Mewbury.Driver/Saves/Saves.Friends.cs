using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A grown town with four neighbours for friends, two of whom helped in it and one who asks for help.</summary>
    public static Save FriendlyTown =>
        GrownTown.With(account =>
        {
            var friendships = account.Friendships;
            foreach (var index in new[] { 2, 4, 7, 10 })
                friendships.Friends.Add(NeighbourTables.UserIdOf(NeighbourTables.Find(index)!));
            var carers = account.State<CareReceived>();
            carers.Add(NeighbourTables.UserIdOf(NeighbourTables.Find(2)!), CareReceived.Cared);
            carers.Add(NeighbourTables.MascotUserId, CareReceived.FoughtTrouble);
        });

    /// <summary>A grown town whose code six friends have entered, who has claimed the first step's reward.</summary>
    public static Save Inviting =>
        GrownTown.With(account => (account.Invitations.Invited, account.Invitations.StepsClaimed) = (6, 1));
}
