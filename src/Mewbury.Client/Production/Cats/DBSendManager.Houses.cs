/*
 * Tells the server that a cat moves into or out of a house, and takes the replies, which are
 * matched by request name. A move in that returns rows asks for the heroes again, naming the quest
 * manager's cat count as the method to go with it.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_InHouse(e_ServerPHPType area, int cat, int house) =>
        UserRequest("inhouse", cat, house).Send(area);

    public void DBSend_OutHouse(e_ServerPHPType area, int cat, int house) =>
        UserRequest("outhouse", cat, house).Send(area);
}

public partial class DBCallBackManager
{
    [Reply("inhouse")]
    void DBCallBack_InHouse(Reply reply)
    {
        if (reply.Data[0].Count > 0)
            DBSendManager.Instance.DBSend_GetMyHero(
                e_ServerPHPType.Hero,
                true,
                QuestManager.Instance.Node,
                nameof(QuestManager.CountUserCat)
            );
    }

    /// <summary>The cat moved out when the request was sent.</summary>
    [Reply("outhouse")]
    void DBCallBack_OutHouse(Reply reply) { }
}
