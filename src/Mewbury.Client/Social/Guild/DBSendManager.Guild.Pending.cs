/*
 * Declares two guild requests with empty bodies, so calling them sends nothing and changes no
 * state.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetUserGuildData(e_ServerPHPType area, int openType) { }

    public void DBSend_GuildChatHelpDel(
        e_ServerPHPType area,
        string userId,
        int guild,
        int helpType,
        int material,
        int line
    ) { }
}
