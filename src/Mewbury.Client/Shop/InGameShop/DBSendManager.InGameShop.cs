namespace Mewbury.Client.Net;

// The in-game shop's requests.
public partial class DBSendManager
{
    public void DBSend_GetInGameShopTab() => UserRequest("ingameshoptab").Send(e_ServerPHPType.Funit, netLock: false);

    /// <param name="_openUI">Opens the shop when its stock arrives.</param>
    public void DBSend_GetInGameShop(bool _openUI) =>
        UserRequest("ingameshop").Echo(_openUI ? "1" : "0").Send(e_ServerPHPType.Funit);

    /// <summary>Tells the server that a marked tab was looked at; nothing waits for the answer.</summary>
    public void DBSend_GetInGameShopTabRedDot(int tabIndex, eInGameShopType tabType) =>
        UserRequest("ingameshoptabreddot", tabIndex, tabType).SendWithoutReply(e_ServerPHPType.Funit);

    /// <param name="isCharacter">The goods are a cat, whose list is asked for again afterwards.</param>
    public void DBSend_GetInGameShopBuy(int tabIndex, int itemIndex, int count, bool isCharacter) =>
        UserRequest("ingameshopbuy", tabIndex, itemIndex, count)
            .Echo(tabIndex, itemIndex, count, isCharacter ? "1" : "0")
            .Send(e_ServerPHPType.Funit);
}
