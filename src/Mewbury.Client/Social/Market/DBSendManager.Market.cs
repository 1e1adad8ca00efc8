/*
 * Builds each market request from a code and a list of values, then sends it without waiting for a
 * result. The answer arrives later in the DBCallBackManager handler registered for the same code.
 * Values go by position, so their order is part of the protocol and must not change on this side
 * alone. Collecting a reward and buying material also name a node and a method to receive the
 * outcome.
 */
namespace Mewbury.Client.Net;

// The requests of the market of stalls. All of them go to the order area and carry the player's user id first.
public partial class DBSendManager
{
    /// <summary>
    /// Values for DBSend_GetMarketMapListData, which sends a refresh only when it is 0 or more.
    /// </summary>
    public const int NoRefresh = MarketRefresh.None;
    public const int RefreshForGems = MarketRefresh.ForGems;
    public const int RefreshForAdvert = MarketRefresh.ForAdvert;

    const int SlotTypeOne = 1;

    /// <summary>The player's sale alarms.</summary>
    public void DBSend_GetUserMarketMap(e_ServerPHPType area, bool netLock) =>
        UserRequest("socmyshop").Send(area, netLock);

    /// <summary>The stalls of a map; a refresh value of 0 or more also renews them.</summary>
    public void DBSend_GetMarketMapListData(int _mapIndex, int _openMyShop, int refreshValue)
    {
        // Map 3 with refresh -1 sends [3], while refresh 1 sends [3, 1]; a negative value is left
        // out, not sent.
        List<object?> data = refreshValue >= 0 ? [_mapIndex, refreshValue] : [_mapIndex];
        UserRequest("soclist", [.. data]).Echo(_openMyShop).Send(e_ServerPHPType.Order);
    }

    /// <summary>
    /// The reply's handler does nothing, so the new line does not reach the client's data through
    /// it.
    /// </summary>
    public void DBSend_SetMarketMapNpcMent(int _mentIndex, int _mapIndex) =>
        UserRequest("socclerkment", _mentIndex, _mapIndex).Send(e_ServerPHPType.Order);

    /// <summary>Thanks the buyer of a sale; the buyer's id comes first.</summary>
    public void DBSend_MarketMapBuyAlert(long _buyUserId, int _mentIndex, int _mapIndex, int _sellGold) =>
        Request("socbuyeralert", _buyUserId, UserDataManager.Instance.UserGuid, _mentIndex, _mapIndex, _sellGold)
            .Send(e_ServerPHPType.Order);

    public void DBSend_SetMarketMapMent(int _mapIndex, string _ment) =>
        UserRequest("socshopment", _mapIndex, _ment).Send(e_ServerPHPType.Order);

    public void DBSend_MarketMapListRefresh() => UserRequest("soctestrefresh", "1").Send(e_ServerPHPType.Order);

    /// <summary>
    /// The first value of the reply goes to UserMarketSlotChange.
    /// </summary>
    public void DBSend_GetMarketBuySlot(int _mapIndex, int _slotType = SlotTypeOne) =>
        UserRequest("socbuyslot", _mapIndex, _slotType).Send(e_ServerPHPType.Order);

    /// <summary>
    /// On success the reply sets the market's added flag and fetches the alarms again.
    /// </summary>
    public void DBSend_GetMarketAddSale(
        int _slotNum,
        int _mtrlNum,
        int _mtrlCount,
        int _mtrlGoldPrice,
        int _mapIndex
    ) =>
        UserRequest("socaddsale", _slotNum, _mtrlNum, _mtrlCount, _mtrlGoldPrice, _mapIndex)
            .Send(e_ServerPHPType.Order);

    public void DBSend_GetMarketDelSale(int _slotNum, int _mapIndex) =>
        UserRequest("socdelsale", _slotNum, _mapIndex).Send(e_ServerPHPType.Order);

    /// <summary>
    /// The named method receives an int array of the reply's first two values.
    /// </summary>
    public void DBSend_GetMarketRewardSale(int _slotNum, int _mapIndex, Node? _callBackObj, string _methde) =>
        UserRequest("socrewardsale", _slotNum, _mapIndex).CallBack(_callBackObj, _methde).Send(e_ServerPHPType.Order);

    /// <summary>
    /// The named method receives an s_MarketItemBuyValue, whose itemBuyState comes from the reply.
    /// </summary>
    public void DBSend_GetMarketMtrlBuy(
        long _friendGuid,
        int _slotNum,
        int _mtrlNum,
        int _mapIndex,
        Node? _callBackObj,
        string _methde
    ) =>
        UserRequest("socbuy", _friendGuid, _slotNum, _mtrlNum, _mapIndex)
            .CallBack(_callBackObj, _methde)
            .Send(e_ServerPHPType.Order);

    /// <summary>
    /// Sends the tutorial state along and, unlike the clerk's purchase, turns the net lock off.
    /// </summary>
    public void DBSend_GetMarketShopBuy(int _shopNum, int _mapIndex) =>
        UserRequest("socshopbuy", _shopNum, _mapIndex, TutorialManager.Instance.TutorialState)
            .Send(e_ServerPHPType.Order, netLock: false);

    public void DBSend_GetMarketNpcBuy(int _npcNum, int _mapIndex) =>
        UserRequest("socclerkbuy", _npcNum, _mapIndex, TutorialManager.Instance.TutorialState)
            .Send(e_ServerPHPType.Order);

    /// <summary>
    /// Its reply is ignored, so the stored alarms stay as they are until fetched again.
    /// </summary>
    public void DBSend_SocDelAlert(int _mapIndex) => UserRequest("socdelalert", _mapIndex).Send(e_ServerPHPType.Order);

    /// <summary>Sends nothing: the market building's look is known once this is marked loaded.</summary>
    public void DBSend_GetMarketInfo(e_ServerPHPType area, int mapIndex, bool netLock) =>
        UserDataManager.Instance.mapMarketInfo.IsLoad = true;
}
