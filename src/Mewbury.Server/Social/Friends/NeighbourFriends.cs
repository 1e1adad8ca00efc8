namespace Mewbury.Server;

/// <summary>
/// How the neighbours keep up their friendships: the mayor befriends every player, the others follow some, add back
/// most of those who added them, and drop in on the towns of their friends, where they often leave a like.
/// </summary>
static class NeighbourFriends
{
    const int Order = 10;
    const double FollowChance = 0.15;
    const double BefriendBackChance = 0.6;
    const double VisitChance = 0.5;
    const double LikeChance = 0.6;

    [NeighbourDay(Order)]
    static void KeepUpFriendships(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var friends = neighbour.Friendships.Friends;
        foreach (var player in Neighbourhood.Players(neighbour.Call))
        {
            bool isFollowed = player.ReadState<Friendships>().Befriended(neighbour.Id);
            bool befriends =
                row.Index == NeighbourTables.MascotIndex
                || dice.NextDouble() < (isFollowed ? BefriendBackChance : FollowChance);
            if (!friends.Contains(player.Id) && befriends)
                friends.Add(player.Id);
            if ((isFollowed || friends.Contains(player.Id)) && dice.NextDouble() < VisitChance)
                DropIn(neighbour, player, day, dice);
        }
    }

    static void DropIn(Account neighbour, Account player, DateOnly day, Random dice)
    {
        var friendships = player.Friendships;
        friendships.NoteVisit(neighbour.Id, day);
        if (dice.NextDouble() < LikeChance)
            friendships.Like(neighbour.Id, day);
    }
}
