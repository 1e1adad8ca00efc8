/*
 * Does nothing when called: both bodies are empty, so no request leaves.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetWorldTreeCondition(List<int> counts) { }

    public void Add_BpMissionSend_List(int slot, int amount, int type) { }
}
