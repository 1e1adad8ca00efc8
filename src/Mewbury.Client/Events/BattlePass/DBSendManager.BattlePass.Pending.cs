/*
 * Accepts the season pass's requests and does nothing with them: nothing is sent and a given
 * callback is not called.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_MyBattle(Node? target = null, string? method = null) { }

    public void DBSend_MissionRefresh(int missionType, int slot, int payState, Node? target, string method) { }

    public void DBSend_MissionTask() { }

    public void Add_BpMissionSend_List(int slot, int amount, int type) { }
}
