/*
 * Adds a floor's level, reward state and next start as text.
 */
namespace Mewbury.Client.Social;

public partial class s_UserGuildFloorData
{
    public int floorLevel;
    public string nextPlayStartTime = "";
    public int nowRewardState;
}
