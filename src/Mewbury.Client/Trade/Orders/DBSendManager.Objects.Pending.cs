/*
 * Gives the send manager an area-wide order call that returns without sending.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetNpcOrderAll(e_ServerPHPType area) { }
}
