namespace Mewbury.Client.Social;

/// <summary>What a mail is, which decides its picture, its title and whether it runs out.</summary>
public enum ePostKind
{
    NORMAL = 0,
    AD = 1,
    FRIEND_GIFT = 2,
    PAYMENT = 3,
    DAILY_REWARD = 4,
    GUILD_REWARD = 5,
    WEB_COUPON_REWARD = 6,
    NOTICE = 7,
    OFFERWALL = 8,
    FRIEND_HELP_REWARD = 9,
    NEWBIE_DAILY_REWARD = 10,
    COUPON_REWARD = 11,
    EVENT_GLOBAL_RANKING_REWARD = 12,
    FRIEND_RECOMMEND = 13,
    FRIEND_STEP_RECOMMEND = 14,
    GUEST_BOOK = 15,
    SIXTEEN = 16,
    BATTLE_PASS_REWARD = 17,
    ADISON_OFFERWALL = 18,
    TIMESALE_BUY = 19,
    SEASON_SHOP = 20,
    GUILD_MISSION_PERSONAL_RANKING = 21,
    GUILD_RAID_PERSONAL_RANKING = 22,
    GENERAL = 23,
    SERVICE_EVENT_CASHBACK = 24,
    SERVICE_EVENT_DUNGEON = 25,
    TODAY_TOWN_CONTEST = 26,
    CAT_NOTICE_SYSTEM = 27,
    FIRST_BUY = 31,
}

/// <summary>The refreshes that a claim's reply runs, one bit for each kind of thing that the claim brought.</summary>
[Flags]
public enum e_PostBoxRewardFlag
{
    NONE = 0,
    CHARACTER = 1,
    BUILDING = 2,
    FIELD_CHARACTER = 4,
    TOWN_SKIN = 8,
    WARE_BUFF = 16,
    NO_ADS = 32,
    COSTUME = 64,
    ALL = int.MaxValue,
}

/// <summary>One reward of a mail. For cats and costumes the amount is the grade.</summary>
public struct s_PostRewardDataInfo
{
    public int postRewardType;
    public int postRewardAmount;
    public int postRewardValue;

    public readonly e_RewardType Kind => (e_RewardType)postRewardType;

    public void PostRewardDataInfoInit(int type, int value, int amount) =>
        (postRewardType, postRewardValue, postRewardAmount) = (type, value, amount);
}

/// <summary>One mail of the gifts tab.</summary>
public struct s_PostDataInfo
{
    public string postSendUserGuid;
    public DateTime postEndTimeData;
    public TimeSpan postEndTimeSpan;
    public List<s_PostRewardDataInfo> postRewardList;
    public string postMessage;
    public int postReadState;
    public int postRewardState;
    public int postHeroNum;
    public int postNum;
    public string postTitle;
    public string postSubTitle;
    public ePostKind postKind;
    public int reviewConvNum;
    public string fPhoto;
    public string postNickName;

    public readonly bool IsUnread => postReadState == 0;

    /// <summary>Mails of these kinds wait for ever.</summary>
    public readonly bool NeverExpires =>
        postKind
            is ePostKind.PAYMENT
                or ePostKind.FRIEND_RECOMMEND
                or ePostKind.FRIEND_STEP_RECOMMEND
                or ePostKind.TIMESALE_BUY
                or ePostKind.SEASON_SHOP
                or ePostKind.FIRST_BUY;

    public void PostDataInfoInit(
        string sender,
        DateTime end,
        TimeSpan left,
        List<s_PostRewardDataInfo> rewards,
        string message,
        int readState,
        int rewardState,
        int heroNum,
        int id,
        string title,
        string subTitle,
        ePostKind kind,
        int review,
        string photo,
        string nickname
    )
    {
        (postSendUserGuid, postEndTimeData, postEndTimeSpan, postRewardList, postMessage) = (
            sender,
            end,
            left,
            rewards,
            message
        );
        (postReadState, postRewardState, postHeroNum, postNum) = (readState, rewardState, heroNum, id);
        (postTitle, postSubTitle, postKind, reviewConvNum, fPhoto) = (title, subTitle, kind, review, photo);
        // A nickname of a single letter is a placeholder of the server's, not a name.
        postNickName = nickname.Length > 1 ? nickname : "";
    }
}

/// <summary>A notice or news post of the town, a note left in a guest book, or a player notice.</summary>
public struct sPostNoticeData
{
    /// <summary>The <see cref="confirmNotice"/> of news; any other value is a notice.</summary>
    public const int News = 3;

    /// <summary>The picture source of notes and player notices: the writer's photo.</summary>
    public const int WriterPhoto = 3;
    public const int BuiltInPicture = 1;
    public const int DownloadedPicture = 2;

    public int postNum;
    public int confirmNotice;
    public int gHeroNum;
    public int externalTexCheck;
    public int postNewState;
    public int postReadState;
    public string postTitle;
    public string texLink;
    public string linkTxt;
    public string postMessage;
    public DateTime postEndDateTime;
    public TimeSpan postEndTimeSpan;
    public int ownerGuid;
    public int replyGuid;
    public bool isNotice;

    public readonly bool IsNews => confirmNotice == News;

    public readonly bool IsNew => postNewState == 1;

    public void SetData(
        int id,
        int type,
        int heroNum,
        int externalTex,
        string picture,
        string link,
        int newState,
        int readState,
        string title,
        string message,
        DateTime end,
        TimeSpan left,
        int owner,
        int writer
    )
    {
        (postNum, confirmNotice, gHeroNum, externalTexCheck, texLink, linkTxt) = (
            id,
            type,
            heroNum,
            externalTex,
            picture,
            link
        );
        (postNewState, postReadState, postTitle, postMessage) = (newState, readState, title, message);
        (postEndDateTime, postEndTimeSpan, ownerGuid, replyGuid) = (end, left, owner, writer);
    }

    public void SetPlayerNoticeData(
        int id,
        int writer,
        string title,
        string picture,
        string message,
        DateTime end,
        TimeSpan left,
        int heroNum,
        int readState
    )
    {
        SetData(id, 0, heroNum, WriterPhoto, picture, "", 0, readState, title, message, end, left, 0, writer);
        isNotice = true;
    }
}
