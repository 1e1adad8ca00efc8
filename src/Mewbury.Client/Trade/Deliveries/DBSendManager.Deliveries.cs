/*
 * Builds and sends the requests about the whale and the elephants. A request is a name and its
 * arguments in a fixed order, to which a method may add the screen's node and method to call back,
 * and values for the server to echo. DBCallBackManager answers under the same name and reads the
 * echoed values by position, so a change to the arguments of Echo must be made there too. The town
 * the player stands in decides whether a friend's id goes along.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The requests of the whale and the elephants.
public partial class DBSendManager
{
    static int VisitedFriend => StateManager.Instance.visitfriendData.friendUserId;

    /// <summary>
    /// In a friend's town the request names that friend before the shop; elsewhere it goes out as
    /// the player's own.
    /// </summary>
    public void DBSend_GetNpcShopRefresh(e_ServerPHPType phpType, int shopNum) =>
        (
            Here.IsFriendTown
                ? Request("npcshoprefresh", VisitedFriend, shopNum)
                : UserRequest("npcshoprefresh", shopNum)
        ).Send(phpType);

    public void DBSend_GetNpcShopReward(
        e_ServerPHPType phpType,
        int shopOrderNum,
        int rewardLineNum,
        int completeIndex,
        int shopNum,
        Node rt_object,
        string rt_func_name
    )
    {
        // Sent ahead of the request, so a departure that the server then refuses is reported as
        // well.
        GameUtilManager.Instance.SendAttributionCustomEvent(AttributionEventName.shop_whale);
        UserRequest("npcshopreward", shopNum, shopOrderNum, rewardLineNum, completeIndex)
            .CallBack(rt_object, rt_func_name)
            .Echo(shopNum, completeIndex)
            .Send(phpType);
    }

    /// <summary>Delivers one line, in the player's town or in a friend's.</summary>
    public void DBSend_GetNpcShopRewardOne(
        e_ServerPHPType phpType,
        int shopNum,
        int shopItemIndex,
        Node rt_object,
        string rt_func_name,
        int couponUse,
        int happy_exp,
        int mtrlBuy,
        string fGuid,
        int couponIndex
    )
    {
        // The coupon counts just with a purchase: mtrlBuy 0 with couponIndex 4 sends (0, 0,
        // fGuid), and mtrlBuy 1 sends (1, 4, fGuid).
        var purchase = mtrlBuy == 1 ? (1, couponIndex, fGuid) : (0, 0, fGuid);
        // In the player's own town the friend's id is sent as an empty text, which keeps the later
        // arguments in their places. The reply handler finds couponUse at Pong[2] and shopNum at
        // Pong[3].
        UserRequest(
                "npcshoprewardone",
                shopNum,
                shopItemIndex,
                Here.IsFriendTown ? $"{VisitedFriend}" : "",
                RefreshStampOf(shopNum),
                happy_exp,
                purchase
            )
            .CallBack(rt_object, rt_func_name)
            .Echo(couponUse, shopNum)
            .Send(phpType);
    }

    public void DBSend_GetNpcShopHelp(
        e_ServerPHPType phpType,
        int shopNum,
        int orderNum,
        int shopItemIndex,
        Node rt_object,
        string rt_func_name
    ) => UserRequest("npcshophelp", shopNum, orderNum, shopItemIndex).CallBack(rt_object, rt_func_name).Send(phpType);

    /// <summary>
    /// The shop is echoed because the reply handler takes it from Pong[1] to find the order that
    /// the rewards belong to.
    /// </summary>
    public void DBSend_GetNpcShopRewardList(e_ServerPHPType phpType, int shopNum) =>
        UserRequest("npcshoprewardlist", shopNum).Echo(shopNum).Send(phpType);

    public void DBSend_GetNpcOrderAll(e_ServerPHPType phpType)
    {
        // Must come before the request: the reply puts a new order in place of this one, and the
        // lines to withdraw are read from the old one.
        WithdrawWhaleHelp(FieldUnitManager.Instance._whaleShopProduct_DB);
        UserRequest("npcorderall", Shops.whaleShopNum).Send(phpType);
    }

    public void DBSend_OrderHelperPopClear(e_ServerPHPType phpType, int shopNum) =>
        UserRequest("orderhelperpopclear", shopNum).Send(phpType);

    /// <summary>
    /// The whale's refresh time is kept as a date and has to be written out, while an elephant's is
    /// kept as the server's own text. An unknown shop gives position -1, which finds nothing and
    /// ends as an empty text.
    /// </summary>
    static string RefreshStampOf(int shopNum) =>
        shopNum == Shops.whaleShopNum
            ? WireTime.Short.Write(Shops.whaleRefreshTimeDate)
            : Shops.elephantShopRefreshTime.ElementAtOrDefault(Shops.elephantShopNum.IndexOf(shopNum)) ?? "";

    /// <summary>Takes back what the guild was asked to bring for an order that is being replaced.</summary>
    void WithdrawWhaleHelp(FieldSellproductData_DB order)
    {
        const int WhaleHelp = 6,
            EveryLine = -1;
        // An index of 0 or less means there is no order to withdraw help for.
        if (order.index <= 0)
            return;
        foreach (var line in order.order_material_info ?? [])
        {
            // Just lines that are still undelivered and have help asked for are withdrawn, that is
            // reward state 0 with help state 1.
            if (line is not { product_reward_state: 0, product_friend_help_state: 1 })
                continue;
            SocketIOManager.Instance.RemoveHelpLine(
                line.product_index,
                line.product_qty,
                WhaleHelp,
                UserDataManager.Instance.UserGuid,
                EveryLine
            );
        }
    }
}
