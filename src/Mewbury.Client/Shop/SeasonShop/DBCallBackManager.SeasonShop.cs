namespace Mewbury.Client.Net;

// The season shop's replies.
public partial class DBCallBackManager
{
    const int SeasonShopBought = 1;

    /// <summary>
    /// The confirm popup took the price and handed the good over before it asked: a good that the server does not sell,
    /// as when another copy of the game has sold it out, ends in the return-code popup, and the town loads again as the
    /// server holds it.
    /// </summary>
    [Reply("buyseasonshop")]
    void DBCallBack_SeasonShopBuy(Reply reply)
    {
        if (!HasData(reply))
            return;
        int result = reply.Data[0].Int;
        if (result is >= 2 and <= 5)
            Debug.LogError($"DBCallBack_SeasonShopBuy CallBack RetCode Error : {result}");
        if (result != SeasonShopBought)
        {
            Server.ReturnCodeErrorPopup(reply.Mode, result);
            return;
        }
        var data = reply.Data;
        var good = QuestManager.Instance._SeasonShopData;
        (good._index, good._product, good._price, good._type) = (
            data[1].Int,
            good._product with
            {
                reward_kind = (e_RewardType)data[2][0].Int,
                reward_value = data[2][1].Int,
                reward_amount = data[2][2].Int,
            },
            good._price with
            {
                reward_kind = (e_RewardType)data[3][0].Int,
                reward_value = data[3][1].Int,
                reward_amount = data[3][2].Int,
            },
            data[4].Int
        );
        QuestManager.Instance._SeasonShopData = good;
        CountSeasonPurchase(good);
        if (good._product.reward_kind == e_RewardType.Building)
            Server.DBSend_GetUserInventory(e_ServerPHPType.Funit);
    }

    /// <summary>The open shop counts the purchase on its card, as the next history will, and offers what is left of it.</summary>
    static void CountSeasonPurchase(s_SeasonShopData good)
    {
        QuestManager.Instance._SeasonShopServerList.Add(
            new()
            {
                _index = good._index,
                _product = good._product,
                _price = good._price,
                _buyTIme = GameTimeManager.Instance.g_ServerTime,
                _buyCount = 1,
                _type = good._type,
            }
        );
        UIPanelSeasonShop.GetOnlySeasonShopPanel()?.ShowGoods();
    }

    [Reply("seasonshophistory")]
    void DBCallBack_SeasonShopHistory(Reply reply)
    {
        if (!HasData(reply))
            return;
        var bought = QuestManager.Instance._SeasonShopServerList;
        bought.Clear();
        if (reply.Data[0].Int != SeasonShopBought)
        {
            Debug.LogError($"DBCallBack_SeasonShopHistory CallBack RetCode Error : {reply.Data[0].Int}");
            return;
        }
        foreach (var entry in reply.Data[1])
            bought.Add(
                new()
                {
                    _index = entry[0].Int,
                    _buyTIme = entry[1].Time,
                    _buyCount = entry[2].Int,
                    _type = entry[3].Int,
                }
            );
        UIPanelSeasonShop.GetOnlySeasonShopPanel()?.ShowGoods();
    }
}
