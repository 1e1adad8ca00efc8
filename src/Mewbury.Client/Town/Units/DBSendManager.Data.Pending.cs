/*
 * Accepts two calls about save activities and does nothing with them, as both bodies are empty.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void Add_SaveActivity_List(int type, int count, int index) { }

    public void DBSend_Get_SaveActivity(
        e_ServerPHPType area,
        e_SaveActivityType reason,
        Node? target,
        string method,
        bool netLock,
        IReadOnlyList<int>? list
    ) { }
}
