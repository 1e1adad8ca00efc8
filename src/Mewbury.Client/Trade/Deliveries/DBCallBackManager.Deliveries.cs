/*
 * Takes in the server's replies about the whale and the elephants and writes them into the state
 * shared through Shops, FieldUnitManager and User. A method is bound to its request by the name in
 * its Reply attribute, and reads the answer by position from reply.Data and what the request
 * echoed from reply.Pong. Where a screen waits, CallBackScreen hands it the result after the
 * shared state has been written, so that the screen finds the new values. One delivered line goes
 * from DBCallBack_GetNpcShopRewardOne to CallBackLine, which books it with BookDeliveredLine or
 * describes the helper with HelpedLine.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The replies of the whale and the elephants.
public partial class DBCallBackManager
{
    /// <summary>
    /// Replaces a shop's stored order by the changed copy that the function returns, which is why
    /// it is written back under its key. A shop without a stored order is left alone, so a reply
    /// can't create a half-filled one.
    /// </summary>
    static void ChangeElephantOrder(int shop, Func<s_ElephantShop_Data, s_ElephantShop_Data> change)
    {
        var orders = FieldUnitManager.Instance._elephantshop_DB;
        if (orders.TryGetValue(shop, out var order))
            orders[shop] = change(order);
    }

    /// <summary>
    /// Books what the delivery cost, counts the mileage and returns the rewards read from the
    /// reply. CallBackLine comes here just for the result Delivered, so a line that was filled
    /// before or by a helper is not paid for again.
    /// </summary>
    static s_Order_material_info BookDeliveredLine(WireValue data, int shop)
    {
        var elephants = UiManager.Instance.Shown<UIElephantShop>(e_UiPanel.ElephantShop);
        // An empty cost entry means there is nothing to pay.
        if (data[5] is { Count: > 0 } costs)
            PayForLine(costs[2].Int, costs[3].Int, elephants);
        // Mileage counts for the first elephant in the list and in the player's own town; a
        // delivery in a friend's town adds none.
        if (Here.IsOwnTown && shop == Shops.elephantShopNum[0])
        {
            // The count is raised before the screen is told, so that it can show the new one.
            Shops.MileageLocalAdd(shop, 1);
            elephants?.CallbackMileageInfo(shop);
        }
        return new()
        {
            product_reward_social_point = data[1].Int,
            product_reward_gold = data[2][0].Int,
            product_reward_xp = data[2][1].Int,
            review_conv_num = data[3].Int,
            product_happy_reward_xp = data[4].Int,
        };
    }

    /// <summary>
    /// The coupon is a kind, not an amount: one of that kind is taken. With gems 3 and coupon 0,
    /// three leave the cash and the method returns before the coupons.
    /// </summary>
    static void PayForLine(int gems, int coupon, UIElephantShop? elephants)
    {
        if (gems >= 1)
        {
            User.AddCash(-gems, update: true);
            UIMain.Current.CashLabelUpdate();
        }
        if (coupon < 1)
            return;
        User.AddCoupon((eCouponItem)coupon, -1);
        elephants?.CouponCountCheck();
    }

    /// <summary>A line that a friend has already delivered.</summary>
    static s_Order_material_info HelpedLine(WireValue friend)
    {
        var line = new s_Order_material_info { product_friend_userid = friend[0].Int };
        // An id below 1 means no friend is known: the line goes back without name or photo, and no
        // photo is asked for.
        if (line.product_friend_userid < 1)
            return line;
        OrderListReader.LoadPhoto(line.product_friend_userid, friend[2].Text);
        return line with { product_friend_nickname = friend[1].Text, product_friend_photo = friend[2].Text };
    }

    [Reply("npcshoprefresh")]
    void DBCallBack_GetNpcShopRefresh(Reply reply)
    {
        const int OrderBoardShop = 47;
        // Cleared first because the loop below stores the ad just when it meets an elephant's row;
        // a reply without such a row leaves no old ad behind.
        FieldUnitManager.Instance.elephantShopAd = default;
        // The shop numbers and refresh times are parallel lists: a shop found at position 2 has
        // its time at position 2. A shop that is not in the list gives -1 and is skipped.
        foreach (var entry in reply.Data[0])
            if (Shops.elephantShopNum.IndexOf(entry[0].Int) is >= 0 and var position)
                Shops.elephantShopRefreshTime[position] = entry[3].Text;
        if (Shops.CheckIsAbleMileageReward(Shops.elephantShopNum[0]))
            GameDataManager.Instance.NoticeItemCheck();
        // The order board's and the whale's rows are passed over, since _elephantshop_DB is for
        // the elephants' orders.
        foreach (
            var row in reply.Data[1].Where(row => row[0].Int != OrderBoardShop && row[0].Int != Shops.whaleShopNum)
        )
        {
            ChangeElephantOrder(
                row[0].Int,
                order => order with { mtrlInfoList = [.. row[3].Select(OrderListReader.FullLine)] }
            );
            OrderListReader.StoreElephantAd(reply.Data[6]);
        }
    }

    /// <summary>The whale's departure, or its return at once. Whatever the answer, the screen no longer waits for it.</summary>
    [Reply("npcshopreward", AnyCode = true)]
    void DBCallBack_GetNpcShopReward(Reply reply)
    {
        // AnyCode lets failures in here too, so the code has to be checked before the data is
        // read.
        if (reply.Code == ReturnCodes.Success)
            SendOffWhale(reply);
        else
            Server.CheckReturnCodeError(reply, _ => { });
        Shops.whaleShop?.EndServerCall();
    }

    void SendOffWhale(Reply reply)
    {
        var (trip, refresh) = (reply.Data[1], reply.Data.Optional(2));
        // An empty time leaves the stored one as it was. The end and the remaining span are set
        // together, from one Deadline, so that they agree.
        if (trip[0].Text != "")
            (Shops.whaleDeliveryWaitTimeDate, Shops.whaleDeliveryWaitTimeSpan) = Deadline(trip[0], WireTime.Long);
        if (refresh.Text != "")
            (Shops.whaleRefreshTimeDate, Shops.whaleRefreshTimeSpan) = Deadline(refresh);
        // The reply may lack this entry, and the whale's screen may be gone.
        if (Shops.whaleShop is { } board)
            board.catAboardKey = reply.Data.Optional(3).Int;
        // Comes last, so that the screen finds the new times and key in place.
        CallBackScreen(reply, 1, trip[1].Int);
    }

    const int Delivered = 0;
    const int FilledBefore = 1;
    const int FilledByHelper = 2;

    /// <summary>
    /// One line delivered. A result that is none of delivered, filled before or filled by a helper leaves the line
    /// open; whatever the answer, a caravan no longer waits for it.
    /// </summary>
    [Reply("npcshoprewardone", AnyCode = true)]
    void DBCallBack_GetNpcShopRewardOne(Reply reply)
    {
        if (reply.Code != ReturnCodes.Success)
            Server.CheckReturnCodeError(reply, _ => { });
        else if (reply.Data[0].Int is Delivered or FilledBefore or FilledByHelper)
            CallBackLine(reply, reply.Data[0].Int);
        else
            Debug.LogWarning($"A delivery came back with the result {reply.Data[0].Int}; the line stays open.");
        UiManager.Instance.Shown<UIElephantShop>(e_UiPanel.ElephantShop)?.EndLineDelivery();
    }

    /// <summary>
    /// Picks where the line comes from: a delivery reads its rewards and costs, the other two
    /// results read the friend in Data[2]. The coupon use and the shop number are not in the data;
    /// they are the values echoed by DBSend_GetNpcShopRewardOne, in that order.
    /// </summary>
    void CallBackLine(Reply reply, int result)
    {
        var line = result == Delivered ? BookDeliveredLine(reply.Data, reply.Pong[3].Int) : HelpedLine(reply.Data[2]);
        CallBackScreen(
            reply,
            1,
            line with
            {
                product_reward_result_value = result,
                product_coupon_use = reply.Pong[2].Int,
            }
        );
    }

    [Reply("npcshophelp")]
    void DBCallBack_GetNpcShopHelp(Reply reply) => CallBackScreen(reply);

    [Reply("npcshoprewardlist")]
    void DBCallBack_GetNpcShopRewardList(Reply reply)
    {
        // An entry holds the reward's key at 0 and the reward at 1; the shop comes from the
        // request's echo.
        var rewards = reply.Data.Select(entry => (s_RewardItemData)entry[1].Reward with { rewardKey = entry[0].Int });
        ChangeElephantOrder(reply.Pong[1].Int, order => order with { rewardMtrlList = [.. rewards] });
    }

    [Reply("npcorderall")]
    void DBCallBack_GetNpcOrderAll(Reply reply)
    {
        var data = reply.Data;
        OrderListReader.StoreWhaleTimes(data[2], data[3]);
        OrderListReader.StoreWhaleOrder(
            data[0].Int,
            data[1].Select(OrderListReader.FullLine),
            data[4],
            data[5].Int,
            data[6]
        );
        // One whole second or more left means the whale is still travelling, so its shop is put
        // out of action and the trip taken up again. At 0 seconds the shop stays as it is.
        if (Shops.whaleDeliveryWaitTimeSpan.WholeSeconds() >= 1)
        {
            SocialShopManager.Whale?.EventAction(false);
            Shops.whaleActive = false;
            OrderListReader.ResumeWhaleTrip(data[5].Int);
        }
        Shops.whaleShopCallState = false;
        GameDataManager.Instance.NoticeItemCheck();
    }

    [Reply("orderhelperpopclear", AnyCode = true)]
    void DBCallBack_OrderHelperPopClear(Reply reply)
    {
        // A failure is just logged, as UIPopupHelp has emptied its own list and closed without
        // waiting for this answer.
        if (reply.Code != 0)
            Debug.LogError($"The list of helpers was not cleared: {reply.Code}");
    }
}
