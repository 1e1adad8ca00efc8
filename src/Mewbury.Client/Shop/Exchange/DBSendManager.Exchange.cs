namespace Mewbury.Client.Net;

// Gems for the gold or social points that an action lacks.
public partial class DBSendManager
{
    /// <summary>The caller books the gold and the gems itself.</summary>
    public void DBSend_GetSwapCashForGold(e_ServerPHPType area, int needGold) =>
        UserRequest("swapcashforgold", needGold).Send(area, netLock: true);

    /// <summary>The reply books the points and the gems, and then calls the target.</summary>
    public void DBSend_GetSwapCashForSp(e_ServerPHPType area, int needSocialpoint, Node? target, string method) =>
        UserRequest("swapcashforsp", needSocialpoint)
            .CallBack(method == "" ? null : target, method)
            .Send(area, netLock: true);
}
