/*
 * Accepts requests for monthly packs and shop tab times, but sends nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_FixedChargeInfo(
        e_ServerPHPType area,
        long userId,
        int callType,
        int iap_id,
        int productIndex
    ) { }

    public void DBSend_ShopTabTimeData(int loadData) { }
}
