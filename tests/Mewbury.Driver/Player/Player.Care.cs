using Mewbury.Client.Social;

namespace Mewbury.Driver;

// What friend care and gifts leave in the player's own town.
public sealed partial class Player
{
    /// <summary>The friends who wait for thanks in the town, which the town's load asks for before the town opens.</summary>
    [Compared]
    object WaitingFriends() =>
        new
        {
            carers = FriendCareManager.Instance.homeCareFriendList.Select(friend => friend.hcare_friendID).Order(),
            fighters = FriendCareManager
                .Instance.homeNightActFriendList.Select(friend => friend.hcare_friendID)
                .Order(),
        };
}
