/*
 * Adds one public field of state to the guild manager, with no behaviour.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public s_UserGuildOutData userGuildOutData;
}
