/*
 * Declares guild chat, joining, floor and reward requests whose bodies are empty, so a call
 * returns at once, sends nothing and leads to no call of the given target's method.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetMyGuildId(e_ServerPHPType area) { }

    public void DBSend_GuildChatList(e_ServerPHPType area, Node target, string method) { }

    public void DBSend_ReqJoinGuild(e_ServerPHPType area, int guildId, int joinType) { }

    public void DBSend_LevelUpGuildFloor(e_ServerPHPType area, int floorIndex, int level) { }
}

public partial class DBSendManager
{
    public void DBSend_PurchaseRewardGuild(
        e_ServerPHPType area,
        int chatIndex,
        int senderId,
        Node target,
        string method
    ) { }
}
