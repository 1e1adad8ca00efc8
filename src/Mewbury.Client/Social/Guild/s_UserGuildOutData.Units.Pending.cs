/*
 * Carries the leave count and remaining wait by value, copied on assignment.
 */
namespace Mewbury.Client.Social;

public struct s_UserGuildOutData
{
    public bool isShowGameAlert;
    public int guildOutCnt;
    public TimeSpan rejoin_RestTime;
}
