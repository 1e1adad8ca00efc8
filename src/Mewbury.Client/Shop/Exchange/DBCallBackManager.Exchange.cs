/*
 * Finishes gem exchanges: the gold reply confirms the popup if it is shown, while the points reply
 * books both balances before calling the waiting screen.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    [Reply("swapcashforgold")]
    void DBCallBack_GetSwapCashForGold(Reply reply) =>
        UiManager.Instance.Shown<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)?.Confirm();

    [Reply("swapcashforsp")]
    void DBCallBack_GetSwapCashForSp(Reply reply)
    {
        User.AddSocialPoint(reply.Data[0].Long, update: true);
        User.AddCash(-reply.Data[1].Long, update: true);
        CallBackScreen(reply);
    }
}
