namespace Mewbury.Client.Social;

/// <summary>
/// The client's view of the player's friends: the friend table, the followers, helpers and suggestions, the profile
/// last looked up and the towns visited in this run. Records are values: a change is written back under its key.
/// </summary>
public partial class SocialManager : QzSingleton<SocialManager>
{
    /// <summary>The mayor: everyone's friend, shown with a name and a picture of its own.</summary>
    public const int MascotUserId = 100;
    public const string MascotIcon = "friend_obel";

    public const int OwnPhotoIcon = ProfileIcons.OwnPhoto;

    // The values of IsMyFriendState.
    public const int NoRelation = 0;
    public const int MutualFriend = 1;
    public const int OneWayFriend = 2;
    public const int Follower = 3;

    const int NotAFriendIcon = 1;

    public int friendMaxCount;
    public int gameFriendCount;
    public Dictionary<int, s_FriendData> myFriendsTable = [];
    public List<s_FriendData> myFollowFriendsList = [];
    public List<s_FriendData> myHelpFriendsList = [];
    public List<s_FriendData> helpCallFriendsList = [];
    public List<s_FriendData> nominationFriendsList = [];
    public s_UserInfoData visitFriendData = new();
    public HashSet<int> visitFriendInfoTable = [];
    public List<s_FriendData>? originFriends;
    public bool isOpenHelpCallTab = true;
    public bool isGetFriendList;
    public bool IsGetFollowerList;
    public bool IsGetHelpedFriendList;
    public DateTime RenewalFriendListServerTime = DateTime.MinValue;
    public int AdView_CareCount;

    /// <summary>The level from which the care ad is offered.</summary>
    public int AdView_CareLevel;
    public DateTime AdView_RenewalTime = DateTime.MinValue;

    /// <summary>Friend happiness gathered since the town's units were last made.</summary>
    public long gFriendHappiness;
    public Dictionary<string, s_FaceBookFriendData> myFBFriends = [];
    public bool socialPlatformConnection;

    public int FriendMaxCount => friendMaxCount;
    public int GameFriendCount => gameFriendCount;
    public Dictionary<int, s_FriendData> MyFriendsTable
    {
        get => myFriendsTable;
        set => myFriendsTable = value;
    }
    public List<s_FriendData> MyFollowFriendsList => myFollowFriendsList;
    public List<s_FriendData> MyHelpFriendsList => myHelpFriendsList;
    public List<s_FriendData> HelpCallFriendsList => helpCallFriendsList;
    public List<s_FriendData> NominationFriendsList => nominationFriendsList;
    public s_UserInfoData VisitFriendData => visitFriendData;
    public bool SocialPlatformConnection
    {
        get => socialPlatformConnection;
        set => socialPlatformConnection = value;
    }

    public List<s_FriendData> MyFriendsList => GetMyFriendsList();

    public List<s_FriendData> GetMyFriendsList() => [.. myFriendsTable.Values];

    /// <summary>Friends whose towns ask for care or for help at night.</summary>
    public List<s_FriendData> GetMyFriendHelpList() =>
        [.. myFriendsTable.Values.Where(friend => friend.careType == 1 || friend.burstType == 1)];

    public List<s_FriendData> GetMyFollowFriendsList() => [.. myFollowFriendsList];

    public List<s_FriendData> GetMyHelpFriendsList() => [.. myHelpFriendsList];

    public List<s_FriendData> GetHelpCallFriendsList() =>
        [.. myFriendsTable.Values.Where(friend => friend.shopList.Count > 0)];

    /// <summary>The suggestions, with the mayor at most once.</summary>
    public List<s_FriendData> GetNominationFriendsList()
    {
        bool mascotTaken = false;
        return
        [
            .. nominationFriendsList.Where(user =>
                user.friendUserId != MascotUserId || !mascotTaken && (mascotTaken = true)
            ),
        ];
    }

    public bool IsMyFriendByFriendUserID(long userId) => myFriendsTable.ContainsKey((int)userId);

    public int IsMyFriendState(int userId) =>
        myFriendsTable.TryGetValue(userId, out var friend) ? (friend.togetherFriend == 1 ? MutualFriend : OneWayFriend)
        : myFollowFriendsList.Exists(user => user.friendUserId == userId) ? Follower
        : NoRelation;

    public int GetProfileIndexByFriendUserID(long userId) =>
        myFriendsTable.TryGetValue((int)userId, out var friend) ? friend.profileIndex : NotAFriendIcon;

    public string GetFBPlatformIDByFriendUserID(long userId) =>
        myFriendsTable.TryGetValue((int)userId, out var friend) ? friend.socialPlatformID : "";

    public string GetFBPlatformIDByNickName(string nickname) =>
        myFriendsTable.Values.FirstOrDefault(friend => friend.friendNickName == nickname, new())
            is { friendUserId: > 0 } found
            ? found.socialPlatformID
            : "";

    public string? GetFBFriendName(string platformId) =>
        myFBFriends.TryGetValue(platformId, out var friend) ? friend.name : null;

    public bool GetIsMyFBFriend(string platformId) => myFBFriends.ContainsKey(platformId);

    /// <summary>Whether some of them live in a town that has not been entered in this run.</summary>
    public bool CheckVisitFriendInfo(List<s_FriendData> friends) =>
        friends.Exists(friend => !visitFriendInfoTable.Contains(friend.friendUserId));

    public bool CheckForHelp(List<s_FriendData> friends) => friends.Exists(friend => friend.shopList.Count > 0);

    /// <summary>Shows a friend at once after the request to add it has gone out; a follower becomes a mutual friend.</summary>
    public void AddFriend(s_FriendData friend, int toggleIndex)
    {
        friend = TakeOverSuggestionOrFollower(friend);
        myFriendsTable[friend.friendUserId] = friend;
    }

    public void CheckFriendsListFormSocialPlatform(s_FriendData friend) => TakeOverSuggestionOrFollower(friend);

    public void RemoveNomiationFollowFriendList(int userId, int toggleIndex)
    {
        nominationFriendsList.RemoveFirst(user => user.friendUserId == userId);
        myFollowFriendsList.RemoveFirst(user => user.friendUserId == userId);
        UiManager.Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)?.SelectToggle(toggleIndex);
    }

    public void DelFriend(int userId) => RemoveFromTable(userId);

    /// <summary>
    /// Rebuilds the table without the friend, so that a friend added later still comes last, where a plain removal
    /// would let it take the place left free.
    /// </summary>
    void RemoveFromTable(int userId)
    {
        if (myFriendsTable.ContainsKey(userId))
            myFriendsTable = myFriendsTable.Where(entry => entry.Key != userId).ToDictionary();
    }

    public void SelectFriend(int userId) => Change(userId, (ref friend) => friend.selectFriend = 1);

    public void FriendCareUpdate(int userId, int careIndex) =>
        Change(
            userId,
            (ref friend) =>
            {
                friend.careIndex = careIndex;
                friend.careType = careIndex != 0 ? 1 : 0;
            }
        );

    /// <summary>Every care of the friend's town is done.</summary>
    public void FriendCareUpdate(int userId) =>
        Change(
            userId,
            (ref friend) =>
            {
                friend.careIndex = 0;
                friend.careType = 2;
            }
        );

    public void FriendBurstUpdate(int userId) =>
        Change(
            userId,
            (ref friend) =>
            {
                friend.burstType = 2;
                friend.careType = 0;
            }
        );

    public void SetFriendHelpShopList(int userId, List<int> shops)
    {
        if (!myFriendsTable.ContainsKey(userId))
            return;
        Change(userId, (ref friend) => friend.shopList = shops);
        var state = StateManager.Instance;
        if (state.visitfriendData.friendUserId == userId && !ReferenceEquals(state.visitfriendData.shopList, shops))
        {
            state.visitfriendData.shopList = shops;
            FriendHelpManager.Instance.ShowFriendHelpIcon();
        }
    }

    /// <summary>Writes a friend's record over its entries in the table, the helpers and the help calls.</summary>
    public void UpdateSocialPointData(s_FriendData friend)
    {
        if (myFriendsTable.ContainsKey(friend.friendUserId))
            myFriendsTable[friend.friendUserId] = friend;
        ReplaceFirst(myHelpFriendsList, friend);
        ReplaceFirst(helpCallFriendsList, friend);
    }

    public void AddVisitFriendInfo(int friendId) => visitFriendInfoTable.Add(friendId);

    public void ClearVisitFriendInfo() => visitFriendInfoTable.Clear();

    public void UpdateFriendLikeInfo()
    {
        visitFriendData.friendLikeCount++;
        visitFriendData.frinedLikeMyAction = 1;
    }

    s_FriendData TakeOverSuggestionOrFollower(s_FriendData friend)
    {
        int id = friend.friendUserId;
        if (nominationFriendsList.FindIndex(user => user.friendUserId == id) is >= 0 and var suggested)
        {
            friend = nominationFriendsList[suggested] with { togetherFriend = 0 };
            nominationFriendsList.RemoveAt(suggested);
        }
        if (myFollowFriendsList.FindIndex(user => user.friendUserId == id) is >= 0 and var following)
        {
            friend = myFollowFriendsList[following] with { togetherFriend = 1 };
            myFollowFriendsList.RemoveAt(following);
        }
        return friend;
    }

    void Change(int userId, ChangeFriend change)
    {
        if (!myFriendsTable.TryGetValue(userId, out var friend))
            return;
        change(ref friend);
        myFriendsTable[userId] = friend;
    }

    static void ReplaceFirst(List<s_FriendData> list, s_FriendData friend)
    {
        if (list.FindIndex(entry => entry.friendUserId == friend.friendUserId) is >= 0 and var at)
            list[at] = friend;
    }

    delegate void ChangeFriend(ref s_FriendData friend);
}
