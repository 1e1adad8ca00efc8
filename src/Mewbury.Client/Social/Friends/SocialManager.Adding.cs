namespace Mewbury.Client.Social;

// Adding a friend: shown at once, counted for the quests when the server agrees, and taken back when it refuses.
public partial class SocialManager
{
    /// <summary>The adds that the server has yet to answer, oldest first; the network answers them in order.</summary>
    readonly Queue<PendingFriend> pendingFriends = new();

    /// <summary>
    /// Asks the server to add the user and shows the friend at once. Answers false when the request was refused on
    /// the spot (a full list, or a friend already), which changes nothing.
    /// </summary>
    public bool Befriend(s_FriendData friend, int toggleIndex, Node? target = null, string method = "")
    {
        if (!StateManager.Instance.activeRealServer)
        {
            AddFriend(friend, toggleIndex);
            CountNewFriend();
            return true;
        }
        if (
            !DBSendManager.Instance.DBSend_AddFriend(
                e_ServerPHPType.Social,
                friend.friendUserId,
                toggleIndex,
                target,
                method
            )
        )
            return false;
        pendingFriends.Enqueue(PendingFriend.Before(this, friend.friendUserId));
        AddFriend(friend, toggleIndex);
        return true;
    }

    /// <summary>The server added the oldest pending friend: now it counts for the quests.</summary>
    public void FriendAdded()
    {
        if (pendingFriends.TryDequeue(out _))
            CountNewFriend();
    }

    /// <summary>The server refused the oldest pending friend: it leaves the table and returns where it was listed.</summary>
    public void FriendRefused()
    {
        if (!pendingFriends.TryDequeue(out var refused))
            return;
        RemoveFromTable(refused.UserId);
        refused.PutBack(this);
    }

    public void ForgetPendingFriends() => pendingFriends.Clear();

    static void CountNewFriend() => QuestManager.Instance.QuestStateChange(eMissionKind.ADD_FRIEND, 0, 1);

    /// <summary>Where the user stood among the suggestions and the followers before the add took it out.</summary>
    readonly record struct PendingFriend(
        int UserId,
        int SuggestedAt,
        s_FriendData Suggested,
        int FollowedAt,
        s_FriendData Followed
    )
    {
        const int Absent = -1;

        public static PendingFriend Before(SocialManager social, int userId)
        {
            int suggested = social.nominationFriendsList.FindIndex(user => user.friendUserId == userId);
            int followed = social.myFollowFriendsList.FindIndex(user => user.friendUserId == userId);
            return new(
                userId,
                suggested,
                suggested == Absent ? default : social.nominationFriendsList[suggested],
                followed,
                followed == Absent ? default : social.myFollowFriendsList[followed]
            );
        }

        public void PutBack(SocialManager social)
        {
            Insert(social.nominationFriendsList, SuggestedAt, Suggested);
            Insert(social.myFollowFriendsList, FollowedAt, Followed);
        }

        static void Insert(List<s_FriendData> list, int at, s_FriendData user)
        {
            if (at != Absent && !list.Exists(entry => entry.friendUserId == user.friendUserId))
                list.Insert(Math.Min(at, list.Count), user);
        }
    }
}
