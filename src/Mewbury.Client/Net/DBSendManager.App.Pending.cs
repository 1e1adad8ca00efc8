/*
 * Holds the network error flag beside requests that return without sending.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager : NamedManager<DBSendManager>
{
    /// <summary>
    /// RejectReply and FailTransport raise it, and MoveStartScene lowers it again.
    /// </summary>
    public bool isNetworkError;

    public void DBSend_Get_ServerInfo(e_ServerPHPType area, bool reset) { }

    public void DBSend_Snd_GameLive(e_ServerPHPType area) { }

    public void DBSend_WhiteInfo(e_ServerPHPType area, string address, string socialId, int pingPong) { }

    public void DBSend_SetServerLanguage(e_ServerPHPType area) { }

    public void DBSend_InGameNotice(e_ServerPHPType area, int _checkBanStateOnly) { }
}
