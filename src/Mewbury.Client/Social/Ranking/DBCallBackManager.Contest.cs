/*
 * Turns the contest replies into records and hands them to the screens that show them. The ballot
 * and ranking handlers read the positional data through ReadBallot and ReadRanking, then call
 * their panel only if Lookup finds it. The ballot is also stored in SocialManager, where the end
 * of voting is flagged too, so both outlast the panel.
 */
namespace Mewbury.Client.Net;

// The replies of the town contest.
public partial class DBCallBackManager
{
    /// <summary>
    /// Positions in the first town's row. RankedTown reads positions 0 to 4 of every row and
    /// TopTown reads on through 8; the second list's rows also carry a picture at 5.
    /// </summary>
    const int RankedGuild = 7;
    const int RankedCounts = 8;
    const int RankedPicture = 5;
    const int RankedPhoto = 6;
    const int Deleted = 1;

    [Reply("totcontest")]
    void DBCallBack_GetSocialRankContestVoteInfo(Reply reply)
    {
        var vote = ReadBallot(reply.Data);
        // Stored before the panel is looked up, so the ballot is kept even when the screen has
        // been closed in the meantime.
        SocialManager.Instance.gVoteInfo = vote;
        UiManager
            .Instance.Lookup<UIPanelSocialRankingContest>(e_UiPanel.SocialRankingContest)
            ?.CallbackSocialRankingContest(vote);
    }

    [Reply("totcontestvote")]
    void DBCallBack_VoteSocialRankContest(Reply reply) => SocialManager.Instance.gIsVoteFinished = true;

    [Reply("totcontestrank")]
    void DBCallBack_GetSocialRankContestInfo(Reply reply) =>
        UiManager
            .Instance.Lookup<UIPanelSocialRanking>(e_UiPanel.SocialRanking)
            ?.CallbackSocialRanking(ReadRanking(reply.Data));

    internal static sSocialRankVoteData ReadBallot(WireValue data)
    {
        // Any other state reads nothing beyond position 0. The dates become empty strings and
        // userDatas stays null, so readers must check the state or the list first.
        if (data[0].Int != TownContestState.Open)
            return new()
            {
                contestState = data[0].Int,
                contestEndDate = "",
                contestVoteCountEndDate = "",
            };
        return new()
        {
            contestState = TownContestState.Open,
            contestEndDate = data[1].Text,
            contestVoteCountEndDate = data[2].Text,
            voteMaxCount = data[3].Int,
            voteGroupIdx = data[4].Int,
            userDatas =
            [
                .. data[5]
                    .Select(town => new sSocialRankData
                    {
                        uid = town[0].Long,
                        name = town[1].Text,
                        screenshotURL = town[2].Text,
                    }),
            ],
        };
    }

    /// <summary>
    /// The order of the additions is the order of the list: the first town, the towns with a
    /// picture, then those without, which get an empty file name. A contest that isn't open gives
    /// an empty list and a default topUserData.
    /// </summary>
    internal static sSocialRankContestData ReadRanking(WireValue data)
    {
        var ranking = new sSocialRankContestData { contestState = data[0].Int, userDatas = [] };
        if (ranking.contestState != TownContestState.Open)
            return ranking;
        var top = data[1];
        ranking.userDatas.Add(RankedTown(top, top[RankedPicture].Text));
        ranking.topUserData = TopTown(top);
        ranking.userDatas.AddRange(data[2].Select(town => RankedTown(town, town[RankedPicture].Text)));
        ranking.userDatas.AddRange(data[3].Select(town => RankedTown(town, "")));
        return ranking;
    }

    static sSocialRankData RankedTown(WireValue town, string picture) =>
        new()
        {
            rank = town[0].Int,
            uid = town[1].Long,
            level = town[2].Int,
            name = town[3].Text,
            isDeleteAccount = town[4].Int == Deleted,
            screenshotURL = picture,
        };

    static s_UserInfoData TopTown(WireValue top)
    {
        // The guild is a nested row that is empty for an owner without one, so its count is
        // checked before the mark and name are read.
        var (guild, counts) = (top[RankedGuild], top[RankedCounts]);
        return new()
        {
            friendUserId = top[1].Long,
            friendLevel = top[2].Int,
            friendNickName = top[3].Text,
            todayTownPhotoUrl = top[RankedPicture].Text,
            friendPhotoUrl = top[RankedPhoto].Text,
            friendGuildMark = guild.Count > 0 ? guild[0].Text : "",
            friendGuildName = guild.Count > 0 ? guild[1].Text : "",
            friendFriendsCount = counts[0].Int,
            friendFollowCount = counts[1].Int,
            friendTopVisitCount = counts[2].Int,
            friendLikeCount = counts[3].Int,
        };
    }
}
