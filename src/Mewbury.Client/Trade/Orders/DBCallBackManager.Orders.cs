/*
 * Takes in the replies about the order board and the mileage of the trading places. Order replies
 * fill a slot through StoreNewOrder, and mileage replies fill Shops.gMileageDatas, which
 * MileageBlock reads. The shared state is written before CallBackScreen tells the waiting screen,
 * and where the notice is checked for mileage or orders, that comes after the change too.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The replies of the order board and its mileage.
public partial class DBCallBackManager
{
    /// <summary>Puts a new order's lines and rewards, which follow one another in a reply, into its slot.</summary>
    static void StoreNewOrder(int slot, WireValue data, int linesAt)
    {
        // The lines, gold and experience stand in a row from linesAt: 1 reads places 1 to 3, and 2
        // reads places 2 to 4. Places 5 to 7 are the same in both replies. A slot that is not
        // stored yet starts from a default order, and fields not named here keep their values.
        Orders[slot] = Orders.GetValueOrDefault(slot) with
        {
            order_material_info = OrderListReader.BoardLines(data[linesAt]),
            reward_gold = data[linesAt + 1].Int,
            reward_xp = data[linesAt + 2].Int,
            specialReward = data[5].Int,
        };
        OrderListReader.StoreBoardAd(data[6], data[7]);
    }

    /// <summary>
    /// An empty text or "0" means no time, and the caller picks what stands in for it. ReadMileage
    /// uses the latest date for a start and the earliest for an end, so a period lacking either
    /// doesn't count as running.
    /// </summary>
    static DateTime MileageTime(WireValue text, DateTime otherwise) =>
        text.Text is "" or "0" ? otherwise : text.LongTime;

    /// <summary>
    /// The period itself is the first entry of the data; the player's progress and the next start
    /// stand beside it, at 1 and 2. CurMileage goes through its setter, which caps it at
    /// MileageMAX.
    /// </summary>
    static s_MileageData ReadMileage(WireValue period, WireValue data) =>
        new()
        {
            shopIndex = period[0].Int,
            index = period[1].Int,
            startTime = MileageTime(period[2], DateTime.MaxValue),
            endTime = MileageTime(period[3], DateTime.MinValue),
            reward = new((e_RewardType)period[4].Int, period[5].Int, period[6].Int)
            {
                reward_rare = period[7].Int,
                reward_grade = period[8].Int,
            },
            percent = period[9].Int,
            count = period[10].Int,
            rewardGoldLevel = period[11].Int,
            rewardGold = period[12].Int,
            CurMileage = data[1].Int,
            nextStartTime = MileageTime(data[2], DateTime.MaxValue),
        };

    [Reply("npcorders")]
    void DBCallBack_GetNpcOrders(Reply reply)
    {
        new OrderListReader(reply.Data).Read();
        var units = FieldUnitManager.Instance;
        units.load_SellProductList = true;
        Shops.whaleShopCallState = false;
        units.FieldSellproductListAdd();
        GameDataManager.Instance.NoticeItemCheck();
        // Asks for the elephants whose orders did not come with this reply, so it has to follow
        // the reading. A shop number of 0 or less is passed over.
        foreach (int shop in Shops.elephantShopNum)
            if (Here.IsOwnTown && shop > 0 && !units._elephantshop_DB.ContainsKey(shop))
                Server.DBSend_GetNpcOrders(e_ServerPHPType.Order, shop, true);
        User.isLoadSocialShopData = true;
    }

    [Reply("npcaddorder", Codes = [0, Reorder.TooEarly])]
    void DBCallBack_GetNpcAddOrder(Reply reply)
    {
        // This code is let through by the attribute; no order came with it, so the slot stays as
        // it is and the screen just gets the code.
        if (reply.Code == Reorder.TooEarly)
        {
            CallBackScreen(reply, 1, Reorder.TooEarly);
            return;
        }
        // Here the server names the slot; in DBCallBack_GetNpcRewardOrder it comes from the
        // request's echo.
        int slot = reply.Data[4].Int;
        StoreNewOrder(slot, reply.Data, linesAt: 1);
        CallBackScreen(reply, 1, Reorder.Accepted);
        if (UiManager.Instance.Shown<UINotice>(e_UiPanel.SellNotice) is { } board)
            board.ShowOpenedSlot(slot);
        GameDataManager.Instance.NoticeItemCheck();
    }

    [Reply("npcrewardorder")]
    void DBCallBack_GetNpcRewardOrder(Reply reply)
    {
        StoreNewOrder(reply.Pong[2].Int, reply.Data, linesAt: 2);
        TutorialGate.Report(UINotice.DeliverKey);
        // The delivery is counted before the check below, so that the one which fills the gauge
        // raises the notice at once.
        Shops.MileageLocalAdd(Shops.dragonShopNum, 1);
        RewardBridgeAES.Instance.DeliveryDone();
        if (Shops.CheckIsAbleMileageReward(Shops.dragonShopNum))
            GameDataManager.Instance.NoticeItemCheck();
        CallBackScreen(reply, 1, reply.Data[8].Int);
    }

    [Reply("npcdelorder")]
    void DBCallBack_GetNpcDelOrder(Reply reply)
    {
        var result = reply.Data[0];
        GameDataManager.Instance.NoticeItemCheck();
        // Stored before AdItemSet, so that the board redraws with the new ad.
        OrderListReader.StoreBoardAd(result[1], result[2]);
        UiManager.Instance.Lookup<UINotice>(e_UiPanel.SellNotice)?.AdItemSet();
        CallBackScreen(
            reply,
            1,
            new s_DragonReorderInfo { reorderTime = result[0].Text, reorderAdValue = result[3].Int }
        );
    }

    [Reply("nsmcheck")]
    void DBCallback_CheckMileage(Reply reply)
    {
        // The reply lists just the shops with a reward waiting. NotLoaded as count makes
        // IsAbleReward true without any dates, until an "nsm" reply replaces the entry by the full
        // period.
        foreach (int shop in reply.Data.Ints)
        {
            Shops.gMileageDatas[shop] = Shops.gMileageDatas.GetValueOrDefault(shop) with
            {
                shopIndex = shop,
                CurMileage = 0,
                count = s_MileageData.NotLoaded,
            };
            GameDataManager.Instance.NoticeItemCheck();
        }
        // The reply may come while there is no main screen.
        UIMain.Current.OrNull()?.SetNPCState();
    }

    [Reply("nsm")]
    void DBCallback_GetMileageInfo(Reply reply)
    {
        // Stays 0 when no period came, which tells MileageBlock to keep its card hidden.
        int shop = 0;
        if (reply.Data.Optional(0) is { Count: > 0 } period)
        {
            shop = period[0].Int;
            Shops.gMileageDatas[shop] = ReadMileage(period, reply.Data);
        }
        CallBackScreen(reply, 1, shop);
    }

    // A claim that the server turns down still answers the screen, as a refusal: left unanswered, the screen would keep
    // its claim lock and could never be closed.
    [Reply("nsmreward")]
    void DBCallback_GetMileageReward(Reply reply)
    {
        var (data, shop) = (reply.Data, reply.Pong[1].Int);
        var result =
            data[0].Int == 1
                ? new s_MileageRewardResult(data[1].Int, data[2].Int, data[3].Int == 1)
                : new() { IsRefused = true };
        // Stored before the screen is called, as MileageBlock reads the entry again to draw the
        // gauge. A refusal leaves the entry alone, and the screen then asks for the server's
        // count.
        if (!result.IsRefused && Shops.gMileageDatas.TryGetValue(shop, out var mileage))
            Shops.gMileageDatas[shop] = mileage with { CurMileage = result.remainMileage };
        CallBackScreen(reply, 2, result);
    }
}
