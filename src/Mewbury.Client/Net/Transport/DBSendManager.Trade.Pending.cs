/*
 * Takes its callers' arguments and returns at once: the bodies are empty, so no request goes out,
 * no call count rises and no target is registered for a callback.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_AddFriend(e_ServerPHPType area, int userId, int toggleIndex, Node? target, string method) { }

    public void DBSend_GuildChatHelpDel(
        e_ServerPHPType area,
        string userId,
        int guild,
        int helpType,
        int material,
        int line
    ) { }

    public void DBSend_CoinExchangeMarketPrice(e_ServerPHPType area) { }

    public void DBSend_MissionRefresh(int missionType, int slot, int payState, Node? target, string method) { }
}
