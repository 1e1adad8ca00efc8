/*
 * Accepts a profile index and returns without sending it.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_SetProfile(e_ServerPHPType area, int index) { }
}
