namespace Mewbury.Client.Social;

/// <summary>One friend row, or any user whose town is about to be visited. A value record: change a copy and store it back.</summary>
public struct s_FriendData
{
    /// <summary>0 means no user; <see cref="SocialManager.MascotUserId"/> is the mayor, everyone's friend.</summary>
    public int friendUserId;
    public int friendLevel;
    public string friendNickName = "0";

    /// <summary><see cref="SocialManager.OwnPhotoIcon"/> means the user's own photo; any other value a built-in picture.</summary>
    public int profileIndex;

    /// <summary>-1 unset, 0 one-way, 1 mutual.</summary>
    public int togetherFriend = -1;

    /// <summary>When the user last played, as a short server time; a text of fewer than 4 characters means never.</summary>
    public string lsatVisit = "0";
    public int careIndex;

    /// <summary>0 no care asked, 1 open, 2 done in this run.</summary>
    public int careType;
    public int burstIndex;

    /// <summary>0 none, 1 open, 2 played in this run.</summary>
    public int burstType;

    /// <summary>1 outlines the row; in search results, the user is a friend already.</summary>
    public int selectFriend;

    /// <summary>The shops where the friend asks for help: 77 the whale, 301 to 303 the elephants.</summary>
    public List<int> shopList = [];
    public string socialPlatformID = "0";
    public List<int> thumbnailCustomList = [];

    /// <summary>1 for a friend taken over from the social platform.</summary>
    public int friendSocialType;

    /// <summary>1 once today's gift has been sent to this friend.</summary>
    public int spGiftState;

    public s_FriendData() { }

    /// <param name="friendId">Not used: callers set the id afterwards.</param>
    public s_FriendData(int friendId)
        : this() { }

    /// <summary>Clears who the user is, and keeps the care, night action, selection, kind and gift state.</summary>
    public void InitFriendData() =>
        this = new()
        {
            careIndex = careIndex,
            careType = careType,
            burstIndex = burstIndex,
            burstType = burstType,
            selectFriend = selectFriend,
            friendSocialType = friendSocialType,
            spGiftState = spGiftState,
        };
}

/// <summary>Another user's public profile, as the last profile request found it.</summary>
public struct s_UserInfoData
{
    public long friendUserId;
    public int friendLevel;
    public long friendExp;
    public long friendGold;
    public long friendCash;
    public long friendSocialPoint;
    public int friendFriendsCount;
    public int friendFollowCount;
    public int friendTopVisitCount;
    public int friendLikeCount;

    /// <summary>1 once the player has liked this town today.</summary>
    public int frinedLikeMyAction;
    public string friendGuildName = "";
    public string friendGuildMark = "";
    public string friendNickName = "";
    public string friendPhotoUrl = "";
    public string lsatVisit = "";

    /// <summary>The user's greeting.</summary>
    public string friendMent = "";
    public int friendGuildIndex;
    public string subPhotoUrl = "";
    public string todayTownPhotoUrl = "";

    public s_UserInfoData() { }
}

/// <summary>A friend on the social platform.</summary>
public record struct s_FaceBookFriendData(
    string name,
    string first_name,
    string last_name,
    string id,
    bool is_silhouette,
    string url
);

/// <summary>The tabs of the friend list.</summary>
public enum e_FriendListTabType
{
    SOS = 0,
    HELP_CALL = 1,
    FRIEND = 2,
    HELPER = 3,
    FOLLOWER = 4,
    RECOMMENDATION_FRIEND = 5,
}
