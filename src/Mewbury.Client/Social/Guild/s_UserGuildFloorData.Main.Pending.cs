/*
 * Adds a floor's next end, kept as text and initially empty.
 */
namespace Mewbury.Client.Social;

public partial class s_UserGuildFloorData
{
    public string nextPlayEndTime = "";
}
