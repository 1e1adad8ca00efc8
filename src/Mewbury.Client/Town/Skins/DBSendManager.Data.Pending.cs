/*
 * Declares DBSend_DeleteCastleSkin with an empty body, so calling it does nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_DeleteCastleSkin(e_ServerPHPType area, int index, int itemNumber) { }
}
