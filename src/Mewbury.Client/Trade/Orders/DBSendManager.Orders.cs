/*
 * Builds the order board's and mileage requests, each from a name and a row of arguments whose
 * order is part of the message. Where an answer is awaited, the node and the name of its method
 * are attached before Send, which comes last in each chain. The board's own requests lead with the
 * same shop number, while the order list can be asked for one shop, for all, or for a friend's
 * town.
 */
namespace Mewbury.Client.Net;

// The requests of the order board and its mileage.
public partial class DBSendManager
{
    const int OrderBoardShop = 47;
    /// <summary>
    /// Takes the place of the advert card's slot in a delete request. The card at position 8 has
    /// slot 9, so 9 goes out as 100 and other slots go out unchanged.
    /// </summary>
    const int AdOrderOnWire = 100;

    public void DBSend_GetNpcOrders(e_ServerPHPType phpType, int shopNum, bool _netLock)
    {
        SocialShopManager.Instance.whaleShopCallState = true;
        // The town is tested first: on a visit the friend's id is sent and shopNum is ignored. At
        // home a shopNum of 0 or less leaves the argument out, so the request names no shop.
        var request =
            !Here.IsOwnTown ? Request("npcorders", StateManager.Instance.visitfriendData.friendUserId)
            : shopNum > 0 ? UserRequest("npcorders", shopNum)
            : UserRequest("npcorders");
        request.Send(phpType, _netLock);
    }

    /// <param name="buyRefreshOrder">How the slot's wait ended; see <see cref="Reorder"/>.</param>
    /// <param name="claim">For a wait bought off, what the client counted of it (<see cref="WaitSkip.Claim"/>).</param>
    public void DBSend_GetNpcAddOrder(
        e_ServerPHPType phpType,
        int slotNum,
        FieldSellproductData_DB sellDB,
        int buyRefreshOrder,
        Node? rt_object,
        string rt_func_name,
        int claim = 0
    ) =>
        UserRequest(
                "npcaddorder",
                [
                    OrderBoardShop,
                    slotNum,
                    buyRefreshOrder,
                    SocialShopManager.Instance.dragonshop_level,
                    sellDB.npc_ani_key,
                    .. IfUsed(claim),
                ]
            )
            .CallBack(rt_object, rt_func_name)
            .Send(phpType);

    /// <summary>
    /// The slot goes out twice: as an argument of the request, and through Echo beside the
    /// callback.
    /// </summary>
    public void DBSend_GetNpcRewardOrder(
        e_ServerPHPType phpType,
        int slotNum,
        FieldSellproductData_DB sellDB,
        Node rt_object,
        string rt_func_name
    ) =>
        UserRequest("npcrewardorder", OrderBoardShop, slotNum, sellDB.npc_ani_key, sellDB.happy_reward_xp)
            .CallBack(rt_object, rt_func_name)
            .Echo(slotNum)
            .Send(phpType);

    /// <summary>
    /// Expects the slot, which is the card's position plus one, and not the position itself:
    /// passing 8 for the advert card would miss the translation below.
    /// </summary>
    public void DBSend_GetNpcDelOrder(
        e_ServerPHPType phpType,
        int slotNum,
        int noticeIndex,
        Node? rt_object,
        string rt_func_name
    ) =>
        UserRequest(
                "npcdelorder",
                OrderBoardShop,
                slotNum == NoticeItem.AdCard + 1 ? AdOrderOnWire : slotNum,
                noticeIndex
            )
            .CallBack(rt_object, rt_func_name)
            .Send(phpType);

    public void DBSend_CheckMileage() => UserRequest("nsmcheck").Send(e_ServerPHPType.Order);

    public void DBSend_GetMileageInfo(int shopIndex, Node? rt_object, string rt_func_name) =>
        UserRequest("nsm", shopIndex).CallBack(rt_object, rt_func_name).Send(e_ServerPHPType.Order);

    public void DBSend_GetMileageReward(int shopIndex, int mileageIndex, Node? rt_object, string rt_func_name) =>
        UserRequest("nsmreward", shopIndex, mileageIndex)
            .Echo(shopIndex)
            .CallBack(rt_object, rt_func_name)
            .Send(e_ServerPHPType.Order);
}
