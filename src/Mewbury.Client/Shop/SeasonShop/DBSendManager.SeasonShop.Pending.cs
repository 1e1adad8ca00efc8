/*
 * Declares three season shop requests with empty bodies, so they send nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetInGameShop(bool openUi) { }

    public void DBSend_SeasonShopBuy() { }

    public void DBSend_GetInGameShopTab() { }
}
