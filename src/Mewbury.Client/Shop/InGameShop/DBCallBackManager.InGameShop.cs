/*
 * Applies the shop's replies to the shared tab list and then updates the panel. Tab and stock
 * replies match entries by tab index, store the changed tab back in its place and sort the list
 * afterwards. A purchase reply raises the bought count before the panel draws the tab again. Pong
 * holds the values that the request echoed, counted here from 1.
 */
namespace Mewbury.Client.Net;

// The in-game shop's replies: which tabs are open, their stock, and purchases.
public partial class DBCallBackManager
{
    const int MonthlyOnly = 1;

    [Reply("ingameshoptab")]
    void DBCallBack_GetInGameShopTab(Reply reply)
    {
        var tabs = Tables.InGameShopTabDataList;
        foreach (var entry in reply.Data)
        {
            int at = tabs.FindIndex(tab => tab.index == entry[0].Int);
            // A tab that the tables do not know is skipped.
            if (at >= 0)
                tabs[at] = tabs[at].SetDBData(entry[3].Int == 1, true);
        }
        Tables.SortInGameShopTabByActivated();
    }

    [Reply("ingameshop")]
    void DBCallBack_GetInGameShop(Reply reply)
    {
        var tabs = Tables.InGameShopTabDataList;
        foreach (var entry in reply.Data)
        {
            int at = tabs.FindIndex(tab => tab.index == entry[0].Int);
            if (at < 0)
                continue;
            // A monthly-only entry carries its monthly goods in field 4. Otherwise field 4 holds
            // the basic goods and field 5 the monthly ones.
            bool monthlyOnly = entry[1].Int == MonthlyOnly;
            var basic = monthlyOnly ? [] : StockOf(entry[4]);
            var monthly = StockOf(entry[monthlyOnly ? 4 : 5]);
            tabs[at] = tabs[at].SetDBData(entry[2].Time, basic, monthly, entry[3].Int == 1, true);
        }
        Tables.SortInGameShopTabByActivated();
        // The echoed "1" asks for the panel to open; its start method then reads the list that was
        // just sorted.
        if (reply.Pong[1].Int == 1)
            UiManager.Instance.Open<UIPanelInGameShop>(e_UiPanel.InGameShop).StartUIPanelInGameShop();
    }

    /// <summary>
    /// Nothing is left to apply, because the panel unmarks the tab before it sends the request.
    /// </summary>
    [Reply("ingameshoptabreddot")]
    void DBCallBack_GetInGameShopTabRedDot(Reply reply) { }

    /// <summary>A refused purchase leaves what the popup booked until the next stock arrives.</summary>
    [Reply("ingameshopbuy")]
    void DBCallBack_GetInGameShopBuy(Reply reply)
    {
        if (reply.Data[0].Int != 1)
        {
            Server.ReturnCodeErrorPopup(reply.Mode, reply.Data[0].Int);
            return;
        }
        var (tab, item, count) = (reply.Pong[1].Int, reply.Pong[2].Int, reply.Pong[3].Int);
        // The fourth echoed value marks a cat, so the hero list is asked for again.
        if (reply.Pong[4].Int == 1)
            Server.DBSend_GetMyHero(e_ServerPHPType.Hero, false);
        var tabs = Tables.InGameShopTabDataList;
        int at = tabs.FindIndex(each => each.index == tab);
        if (at >= 0)
            tabs[at] = tabs[at].AddItemBuyCount(item, count);
        // Forced, because the tab is usually the current one and an unforced click would return
        // without drawing the new count.
        UiManager.Instance.Shown<UIPanelInGameShop>(e_UiPanel.InGameShop)?.TabBtnClick(tab, true);
    }

    /// <summary>
    /// Joins the server's limits and counts with the product and price that the tables hold for the
    /// same item index.
    /// </summary>
    static sInGameShopItemInfo[] StockOf(WireValue items) =>
        [
            .. items.Select(item => new sInGameShopItemInfo
            {
                index = item[0].Int,
                maxBuyCount = item[1].Int,
                buyCount = item[2].Int,
                itemData = Tables.GetInGameShopItemDataByIndex(item[0].Int),
            }),
        ];
}
