/*
 * Answers both costume loads without a request: each sets its loaded flag at once, and no argument
 * is read.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetMyAccessory(
        eMyCostumeCallType callType,
        int tab,
        Node? target = null,
        string? method = null
    ) => AccessoryManager.Instance.gIsLoadMyAcce = true;

    public void DBSend_GetMyCostumeCollect() => UserDataManager.Instance.isLoadMyCostumeCollect = true;
}
