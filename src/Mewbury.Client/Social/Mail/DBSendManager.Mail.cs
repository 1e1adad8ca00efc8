namespace Mewbury.Client.Net;

// The requests of the post box: its gifts, the town's notices and news, and the notes of guest books.
public partial class DBSendManager
{
    /// <summary>The kind of a "postboxreward" that only marks the mail read.</summary>
    public const int PostReadMark = 1;

    /// <summary>The kind of a "postboxreward" that claims the mail.</summary>
    public const int PostClaim = 2;

    /// <summary>The post type of a guest-book note in "bbsreadyn".</summary>
    public const int GuestBookNote = 4;

    public void DBSend_GetPostBoxStat(e_ServerPHPType area) => UserRequest("postboxstat").Send(area);

    public void DBSend_GetPostBoxList(e_ServerPHPType area, Node target, string method) =>
        UserRequest("postboxlist").CallBack(target, method).Send(area);

    /// <param name="postRewardType"><see cref="PostReadMark"/> or <see cref="PostClaim"/>.</param>
    public void DBSend_GetPostBoxReward(
        e_ServerPHPType area,
        int postNum,
        int postRewardType,
        e_PostBoxRewardFlag flag,
        bool isRewardSummon
    )
    {
        // The level check waits for the claims, or the server would answer it without their experience.
        if (postRewardType == PostClaim)
            post_reward_call_count++;
        UserRequest("postboxreward", postNum, postRewardType)
            .Echo(postRewardType, (int)flag, isRewardSummon ? "1" : "0")
            .Send(area);
    }

    public void DBSend_GetPostBoxDel(e_ServerPHPType area, int postNum) =>
        UserRequest("postboxdel", postNum).Send(area);

    public void DBSend_PostCommuntyList(e_ServerPHPType area, Node target, string method) =>
        UserRequest("communitylist").CallBack(target, method).Send(area);

    /// <param name="readType">0 when the post is opened, 1 when it is confirmed.</param>
    public void DBSend_PostCommunityRead(e_ServerPHPType area, int postNum, int readType, int postType) =>
        UserRequest("communityread", postNum, readType).Echo(readType, postType).Send(area);

    public void DBSend_PostNoticeList(e_ServerPHPType area, Node target, string method) =>
        UserRequest("bbsaddlist").CallBack(target, method).Send(area);

    public void DBSend_PostNoticeRead(e_ServerPHPType area, int postNum, int readType, int postType) =>
        UserRequest("bbsreadyn", postNum).Echo(readType, postType).Send(area);
}
