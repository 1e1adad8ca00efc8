/*
 * Adds floor state; the main panel takes raid level 0 as closed.
 */
namespace Mewbury.Client.Social;

public partial class s_UserGuildFloorData
{
    public string nextPlayStartTime = "";
    public int nowRewardState;
    public int floorLevel;
}
