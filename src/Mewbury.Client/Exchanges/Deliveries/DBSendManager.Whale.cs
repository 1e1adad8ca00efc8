/*
 * Asks for the advert's reward, naming the offer by its time text, or by an empty text when that
 * is null.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Net;

// The whale's advert.
public partial class DBSendManager
{
    public void DBSend_WhaleAdReward(e_ServerPHPType area, int shopNum) =>
        UserRequest("whaleadreward", shopNum, Units._whaleShopProduct_DB.whaleDeliveryAdTimeStr ?? "").Send(area);
}
