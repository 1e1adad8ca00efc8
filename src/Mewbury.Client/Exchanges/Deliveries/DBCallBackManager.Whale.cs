/*
 * Takes in the server's answer to the whale's advert: the new deadlines, then the next offer, and
 * last the whale's trip, which resumes only if at least a whole second is left.
 */
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The reply to the whale's advert: an earlier return, and the next offer.
public partial class DBCallBackManager
{
    [Reply("whaleadreward")]
    void DBCallBack_WhaleAdReward(Reply reply)
    {
        var (back, refresh, offer) = (reply.Data[0], reply.Data[1], reply.Data[2]);
        // An empty text leaves the stored deadline as it is.
        if (back.Text != "")
            (Shops.whaleDeliveryWaitTimeDate, Shops.whaleDeliveryWaitTimeSpan) = Deadline(back);
        if (refresh.Text != "")
            (Shops.whaleRefreshTimeDate, Shops.whaleRefreshTimeSpan) = Deadline(refresh);
        ref var order = ref FieldUnitManager.Instance._whaleShopProduct_DB;
        // An offer is a level, a value and a time, in that order. The time is kept twice, as the
        // server's text and as a date; an empty offer resets the level, the value and the date.
        if (offer.Count == 0)
            (order.whaleDeliveryAdLv, order.whaleDeliveryAdValue, order.whaleDeliveryAdTimeDate) = (
                0,
                0,
                DateTime.MinValue
            );
        else
            (
                order.whaleDeliveryAdLv,
                order.whaleDeliveryAdValue,
                order.whaleDeliveryAdTimeStr,
                order.whaleDeliveryAdTimeDate
            ) = (offer[0].Int, offer[1].Int, offer[2].Text, Deadline(offer[2]).Time);
        if (Shops.whaleDeliveryWaitTimeSpan.WholeSeconds() <= 0)
            return;
        OrderListReader.ResumeWhaleTrip(order.whaleDeliveryWaitTime);
        Shops.whaleShop?.WhaleAdUiSet();
    }
}
