/*
 * Adds a floor's index, member and current window, its times as text.
 */
namespace Mewbury.Client.Social;

public partial class s_UserGuildFloorData
{
    public int floorIndex;
    public string floorMember = "";
    public string nowPlayStartTime = "";
    public string nowPlayEndTime = "";
}
