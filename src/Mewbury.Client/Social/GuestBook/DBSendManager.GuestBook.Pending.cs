/*
 * Declares a block list request that sends nothing when called.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_BlockList_GuestBook(long userId) { }
}
