/*
 * Adds the index for the guild's history and an initially empty floor list.
 */
namespace Mewbury.Client.Social;

public partial class s_UserGuildData
{
    public int guildIndex;
    public List<s_UserGuildFloorData> userFloorData = [];
}
