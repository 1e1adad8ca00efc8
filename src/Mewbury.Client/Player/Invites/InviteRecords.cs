namespace Mewbury.Client.Player;

/// <summary>The player's state in the friend-invite event.</summary>
public struct s_InviteData
{
    /// <summary>The last moment at which a code may be entered, as a long time text.</summary>
    public string use_code_limite_date;
    public int invite_count;

    /// <summary>How many reward steps have been received.</summary>
    public int invite_reward_step;
    public List<s_RewardItemData> reward_list;
    public int use_invite_code;

    /// <summary>The account was created after the code limit.</summary>
    public bool use_invite_code_flag;
}

/// <summary>A player who is blocked from the guest book; state 1 marks one for unblocking.</summary>
public record struct s_GuestBookBlockUserInfo(long userGuid, string nickName, int state)
{
    public void Init() => this = new(0, "", 0);
}

/// <summary>The guest book being shown.</summary>
public struct s_GuestBookInfo
{
    public long userGuid;
    public int userLevel;
    public string nickName;
    public string owner_comments;
    public int storageDate;
    public List<c_GuestBookMessage> commentsList;
    public List<s_GuestBookBlockUserInfo> blockList;
    public int comment_totalCount;

    /// <summary>The next page reply rebuilds the list instead of extending it.</summary>
    public bool firstON;

    /// <summary>A page has been asked for, or the comments held are stale.</summary>
    public bool update;

    public void Init() =>
        this = new()
        {
            nickName = "",
            owner_comments = "",
            commentsList = [],
            blockList = [],
            firstON = true,
            update = true,
        };
}
