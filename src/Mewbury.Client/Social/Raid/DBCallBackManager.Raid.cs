/*
 * Turns server replies about the guild raid into typed records and passes them to the raid
 * screens. The string in each Reply attribute names the reply its method handles. The stage
 * replies also store league, points or stages in QzGuildManager, and do so even when no screen is
 * open. The other replies keep nothing: without their screen the null-conditional call skips the
 * conversion as well.
 */
using System.Globalization;

namespace Mewbury.Client.Net;

// The replies of the guild raid. Each hands its records to the raid screen that asked, which need not be open.
public partial class DBCallBackManager
{
    /// <summary>
    /// The server counts leagues from 1 and the manager from 0, so a received 3 is stored as 2.
    /// </summary>
    const int LeagueNumberBase = 1;
    const int EchoedPersonalPoint = 1;

    static QzGuildManager Raid => QzGuildManager.Instance;

    [Reply("raidstageinfo")]
    void DBCallBack_GuildRaidStageInfo(Reply reply)
    {
        var (season, points) = (reply.Data[0], reply.Data[1]);
        Raid.gGuildRaidLeague = season[0].Int - LeagueNumberBase;
        Raid.gGuildRaidGroupIdx = season[1].Int;
        // This value is parsed from text; anything but a whole number throws, before the points
        // are stored.
        Raid.gGuildRaidInstantDonePercent = int.Parse(season[2].Text, CultureInfo.InvariantCulture);
        (Raid.gGuildRaidPoint, Raid.gPersonalRaidPoint) = (points[0].Int, points[1].Int);
        var stages = RaidReplies.Stages(reply.Data[2], Clock.UtcNow);
        UIPanelGuildRaid.NAGet()?.CallBackStartUI(stages);
    }

    [Reply("raidstageenter")]
    void DBCallBack_GuildRaidStageEnter(Reply reply)
    {
        (Raid.gGuildRaidPoint, Raid.gPersonalRaidPoint) = (reply.Data[0][0].Int, reply.Data[0][1].Int);
        Raid.gGuildRaidStageServerDataList = RaidReplies.Stages(reply.Data[1], Clock.UtcNow);
        // Taken from Pong, not from the personal points just stored out of Data.
        int personalPoint = reply.Pong[EchoedPersonalPoint].Int;
        // The entry screen closes before the lobby goes on.
        UIPanelGuildRaidEnter.NAGet()?.ExitUI();
        UIPanelGuildRaidLobby.NAGet()?.CallBackEnterCharacter(personalPoint);
    }

    /// <summary>Sees every return code: a refusal ends at the lobby, never at the error popup.</summary>
    [Reply("raidstageinstantdone", AnyCode = true)]
    void DBCallBack_GuildRaidStageInstantDone(Reply reply)
    {
        var lobby = UIPanelGuildRaidLobby.NAGet();
        // Data is read only on code 0, so a refusal needs to carry none.
        if (reply.Code == 0)
            lobby?.CallBackInstantComplete(reply.Data[0].Int);
        else
            lobby?.CallBackInstantExcept();
    }

    [Reply("raidgrouprank")]
    void DBCallBack_GuildRaidGroupRank(Reply reply) =>
        UIPanelGuildRaid.NAGet()?.CallBackStartRankTab(RaidReplies.GroupRank(reply.Data));

    /// <summary>
    /// Data[0] is a single record and Data[1] a list of them, each converted by the same method; an
    /// empty list gives an empty collection.
    /// </summary>
    [Reply("raidglobalrank")]
    void DBCallBack_GuildRaidGlobalRank(Reply reply) =>
        UIPanelGuildRaid
            .NAGet()
            ?.CallBackStartGlobalTab(RaidReplies.Global(reply.Data[0]), [.. reply.Data[1].Select(RaidReplies.Global)]);

    [Reply("raidfinrewardinfo")]
    void DBCallBack_GuildRaidFinalReward(Reply reply) =>
        UIPanelGuildRaid.NAGet()?.CallBackStartRewardTab(RaidReplies.FinalReward(reply.Data));

    [Reply("raidfinrewardpick")]
    void DBCallBack_GuildRaidFinalRewardPick(Reply reply) =>
        UIPanelGuildRaid.NAGet()?.CallBackRewardBoxClick(RaidReplies.Reward(reply.Data[1]));

    /// <summary>
    /// Differs from "raidfinrewardinfo": this one feeds the separate reward screen, that one the
    /// reward tab of the raid screen.
    /// </summary>
    [Reply("raidfinreward")]
    void DBCallBack_GuildRaidRewardInfo(Reply reply) =>
        UIPanelGuildRaidRewardInfo.NAGet()?.CallBackStartUI(RaidReplies.RewardInfo(reply.Data));

    [Reply("raidscore")]
    void DBCallBack_GuildRaidScore(Reply reply) =>
        UIPanelGuildRaidScore.NAGet()?.CallBackStartUI(RaidReplies.Scores(reply.Data));

    [Reply("raidhof")]
    void DBCallBack_GuildRaidHonor(Reply reply) =>
        UIPanelGuildRaidHonor.NAGet()?.CallBackStartUI(RaidReplies.Honor(reply.Data));
}
