/*
 * Keeps the raid's points, league, group and reward, and finds stage, server, monster and
 * character rows by stage number. Personal hit points and skill time reductions come out as zero,
 * and the raid counts as neither settling nor ended.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public List<sGuildRaidStageServerData> gGuildRaidStageServerDataList = [];
    public int gGuildRaidPoint;
    public int gPersonalRaidPoint;
    public int gGuildRaidLeague = -1;
    public int gGuildRaidGroupIdx = -1;
    public float gGuildRaidInstantDonePercent;
    public sGuildRaidRewardData gGuildRaidRewardData;

    /// <summary>
    /// The first match wins and a miss gives a default row: with rows for stages 1 and 2 only,
    /// asking for 3 returns one whose stageNum is 0.
    /// </summary>
    public sGuildRaidStageData GetRaidStageData(int stageNum) =>
        gGuildRaidStageDataList.FirstOrDefault(row => row.stageNum == stageNum);

    public sGuildRaidStageServerData GetRaidStageServerData(int stageNum) =>
        gGuildRaidStageServerDataList.FirstOrDefault(row => row.stageNum == stageNum);

    public sGuildRaidMonsterData GetGuildRaidMonsterData(int stageNum) =>
        gGuildRaidMonsterDataList.FirstOrDefault(row => row.stageNum == stageNum);

    public sGuildRaidCharacterData GetGuildRaidCharacterData(int stageNum) =>
        gGuildRaidCharacterDataList.FirstOrDefault(row => row.stageNum == stageNum);

    public int GetGuildRaidPersonalHP() => 0;

    public int HeroSkillTimeReducePercent(s_UserHeroData hero) => 0;

    public int HeroSkillTimeReduceAbsolute(s_UserHeroData hero) => 0;

    public bool IsGuildRaidCalculating(bool showUI) => false;

    public bool RaidEndTimeCheck() => false;

    public float GuildRaidInstantDonePercent => gGuildRaidInstantDonePercent;
}
