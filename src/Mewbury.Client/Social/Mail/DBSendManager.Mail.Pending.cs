/*
 * Gives the request sender a DBSend_GetPostBoxStat whose empty body sends nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetPostBoxStat(e_ServerPHPType area) { }
}
