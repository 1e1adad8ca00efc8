/*
 * Takes the server's market replies, reads their values by position, and stores them in the user
 * and market managers or hands them to the waiting screen. Replies that change a sale ask for the
 * alarms again, and the "socmyshop" reply then replaces the stored alarms. Rentals become timers
 * with local reminders, both when bought and when the own stall arrives in a list. An absent time
 * is default(DateTime) throughout, which sets no reminder and counts as 0 seconds left.
 */
namespace Mewbury.Client.Net;

// The replies of the market of stalls.
public partial class DBCallBackManager
{
    /// <summary>
    /// Read as no time at all, just like empty text.
    /// </summary>
    const string NoMarketTime = "0";
    /// <summary>
    /// Passed for the owner of every stall read, not only for the player.
    /// </summary>
    const int OwnPhotoType = 0;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    [Reply("socmyshop")]
    void DBCallBack_GetUserMarketMap(Reply reply)
    {
        // An empty reply leaves the earlier alarms standing instead of clearing them.
        if (reply.Data.Count == 0)
            return;
        User.UserMarketMapAlramAllData = [.. reply.Data.Select(ReadAlarms)];
    }

    /// <summary>
    /// Places in the data: 0 map, 1 renewal time, 2 stalls, 3 change flag, 4 to 9 advert limits, 11
    /// bonuses. The market is opened last, once the map and its bonuses are stored.
    /// </summary>
    [Reply("soclist")]
    void DBCallBack_GetMarketMapListData(Reply reply)
    {
        var data = reply.Data;
        if (NoMarketData(reply, nameof(DBCallBack_GetMarketMapListData)))
            return;
        int map = data[0].Int;
        var renewal = MarketTime(data[1]);
        if (renewal != default)
            Util.AddLocalPushDataForPushType(e_LocalPushType.MARKET_RESETLIST, renewal);
        // Both timers are cleared before the stalls are read, because reading the own stall sets
        // them again. Cleared afterwards, running rentals would be lost; not cleared, ended ones
        // would stay.
        User.userMarketMapMyShopTimeTaskData = default;
        User.userMarketMapMyEmployeeTimeTaskData = default;
        // ToList reads each stall once, here. ReadStall loads thumbnails and adds reminders, so a
        // lazy sequence would do that late, and again on each pass.
        var stalls = data[2].Select(ReadStall).ToList();
        Market.myShopChangeFlag = data[3].Int;
        User.AddMarketMapData(
            new s_UserMarketMapData
            {
                index = map,
                refreshTime = SecondsLeft(renewal),
                shopList = stalls,
                marketMapAdInfo = ReadAdvertLimits(data),
            }
        );
        Market.marketBonusDataDic = ReadBonuses(data.Optional(11));
        Market.ServerCallbackOpenMarket(map, reply.Pong.Optional(1).Int);
    }

    /// <summary>
    /// Accepts these four replies and changes nothing.
    /// </summary>
    [Reply("socclerkment"), Reply("socshopment"), Reply("soctestrefresh"), Reply("socdelalert")]
    void DBCallBack_SetMarketMapNpcMent(Reply reply) { }

    /// <summary>
    /// The reply's own data is not read; the alarms are fetched afresh instead.
    /// </summary>
    [Reply("socbuyeralert")]
    void DBCallBack_MarketMapBuyAlert(Reply reply) => Server.DBSend_GetUserMarketMap(e_ServerPHPType.Order, true);

    [Reply("socbuyslot")]
    void DBCallBack_GetMarketBuySlot(Reply reply)
    {
        if (!NoMarketData(reply, nameof(DBCallBack_GetMarketBuySlot)))
            Market.UserMarketSlotChange(reply.Data[0].Int);
    }

    /// <summary>
    /// Raises the added flag before asking for the alarms, so it is already set when they arrive.
    /// </summary>
    [Reply("socaddsale")]
    void DBCallBack_GetMarketAddSale(Reply reply)
    {
        Market.userMarketSellMtrlAddState = true;
        Server.DBSend_GetUserMarketMap(e_ServerPHPType.Order, true);
    }

    /// <summary>
    /// Reopens the home map whatever the reply holds; the sell panel is told of the cancel only if
    /// the first value is 0 and the panel is found.
    /// </summary>
    [Reply("socdelsale")]
    void DBCallBack_GetMarketDelSale(Reply reply)
    {
        Server.DBSend_GetUserMarketMap(e_ServerPHPType.Order, true);
        Market.OpenMarketMap(SocialMarketManager.HomeMap, 0);
        if (reply.Data.Optional(0).Int == 0)
            UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.UserMarket)?.SellMtrlCancelOK();
    }

    [Reply("socrewardsale")]
    void DBCallBack_GetMarketRewardSale(Reply reply)
    {
        if (NoMarketData(reply, nameof(DBCallBack_GetMarketRewardSale)))
            return;
        // The screen gets both values as one int array, in reply order.
        CallBackScreen(reply, 1, new[] { reply.Data[0].Int, reply.Data.Optional(1).Int });
        Server.DBSend_GetUserMarketMap(e_ServerPHPType.Order, true);
    }

    [Reply("socbuy")]
    void DBCallBack_GetMarketMtrlBuy(Reply reply)
    {
        var data = reply.Data;
        if (NoMarketData(reply, nameof(DBCallBack_GetMarketMtrlBuy)))
            return;
        var outcome = new s_MarketItemBuyValue
        {
            mtrlNum = data[0].Int,
            mtrlCount = data[1].Int,
            mtrlGold = data[2].Int,
            userNickName = data[3].Text,
            itemBuyState = data[4].Int,
        };
        CallBackScreen(reply, 1, outcome);
    }

    /// <summary>
    /// Stores the rental before the field market is redrawn, then counts it for the quest. The 0
    /// passed to UpdateFieldMarket stands in the clerk's place, as the clerk's purchase passes 0
    /// for the stall.
    /// </summary>
    [Reply("socshopbuy")]
    void DBCallBack_GetMarketShopBuy(Reply reply)
    {
        if (NoMarketData(reply, nameof(DBCallBack_GetMarketShopBuy)))
            return;
        var (stall, end) = (reply.Data[0].Int, RentalEnd(reply.Data[0], reply.Data[1]));
        User.userMarketMapMyShopTimeTaskData = new() { shopIndex = stall, completeTime = end };
        Tutorial.TutorialNextStep("PopupOk");
        Market.UpdateFieldMarket(stall, 0);
        Quests.QuestStateChange(eMissionKind.MARKET_MAP_MARKET_BUY, 0, 1);
    }

    [Reply("socclerkbuy")]
    void DBCallBack_GetMarketNpcBuy(Reply reply)
    {
        var data = reply.Data;
        if (NoMarketData(reply, nameof(DBCallBack_GetMarketNpcBuy)))
            return;
        // RentalEnd also adds the reminder, so it must be called once per purchase.
        var (clerk, end) = (data[0].Int, RentalEnd(data[0], data[1]));
        User.userMarketMapMyEmployeeTimeTaskData = new()
        {
            npcIndex = clerk,
            completeTime = end,
            mentIndex = data.Optional(2).Int,
        };
        Tutorial.TutorialNextStep("PopupOk");
        Market.UpdateFieldMarket(0, clerk);
        Quests.QuestStateChange(eMissionKind.MARKET_MAP_EMPLOY, 0, 1);
    }

    /// <summary>No request asks for this; it comes only if the server sends it of its own accord.</summary>
    [Reply("socscinfo")]
    void DBCallBack_GetMarketInfo(Reply reply)
    {
        // The ref makes the three values land in the user's own record rather than in a local
        // copy.
        ref var shown = ref User.mapMarketInfo;
        (shown.shopIndex, shown.npcIndex, shown.IsLoad) = (
            reply.Data.Optional(0).Int,
            reply.Data.Optional(1).Int,
            true
        );
    }

    /// <summary>
    /// The map number is read first because every alarm of the entry carries it too.
    /// </summary>
    static s_UserMarketMapAlramData ReadAlarms(WireValue entry)
    {
        int map = entry[3].Int;
        return new()
        {
            mapIndex = map,
            refreshTime = SecondsLeft(MarketTime(entry[2])),
            sellAlramData = [.. entry[4].Select(alarm => ReadAlarm(map, alarm))],
        };
    }

    /// <summary>
    /// An empty alarm still gives a record, holding only its map, so the list keeps the reply's
    /// length and order.
    /// </summary>
    static s_UserMarketMapSellAlramData ReadAlarm(int map, WireValue alarm) =>
        alarm.Count == 0
            ? new() { mapIndex = map }
            : new()
            {
                mapIndex = map,
                wareIndex = alarm[0].Int,
                wareCount = alarm[1].Int,
                totalGold = alarm[2].Int,
                bonusGold = alarm[3].Int,
                wareType = alarm[4].Int,
                buyUserId = alarm[5].Int,
                buyUserName = alarm.Optional(7).Text,
                buyUserPhoto = alarm.Optional(8).Text,
            };

    /// <summary>
    /// Does more than read: it fills in a greeting, starts loading the owner's thumbnail and, for
    /// the own stall, sets the player's timers and reminders.
    /// </summary>
    s_UserMarketMapShopData ReadStall(WireValue row)
    {
        var stall = new s_UserMarketMapShopData
        {
            userGameId = row[0].Int,
            userSocialId = row[1].Text,
            shopIndex = row[3].Int,
            npcIndex = row[4].Int,
            ment = row[5].Text,
            photoUrl = row[6].Text,
            shopDataList =
            [
                .. row[7]
                    .Select(rent => new s_MarketMapMyShopData
                    {
                        index = rent[0].Int,
                        refreshTime = SecondsLeft(MarketTime(rent[1])),
                    }),
            ],
            employeeDataList = [.. row[8].Select(ReadClerk)],
            wareDataList = [.. row[9].Select(ReadSale)],
            slotCount = row[10].Int,
            name = row[11].Text,
            userLevel = row[12].Int,
        };
        // Asked only after the stall is filled, since IsOwn judges by the stall itself.
        bool own = SocialMarketManager.IsOwn(stall);
        if (stall.ment == "")
            stall.ment = Lang.Text(own ? Texts.MarketOwnGreeting : Texts.MarketOtherGreeting);
        SocialManager.Instance.LoadProfileThumbnail(stall.userGameId, stall.photoUrl, null, OwnPhotoType, null);
        if (own)
            KeepRentals(stall, row);
        return stall;
    }

    /// <summary>
    /// An empty hire becomes a default record instead of being dropped, so the clerks keep their
    /// places.
    /// </summary>
    static s_MarketMapMyEmployeeData ReadClerk(WireValue hire) =>
        hire.Count == 0
            ? default
            : new()
            {
                index = hire[0].Int,
                refreshTime = SecondsLeft(MarketTime(hire[1])),
                mentIndex = hire.Optional(2).Int,
            };

    static s_MarketMapWareData ReadSale(WireValue sale) =>
        new()
        {
            slotIndex = sale[0].Int,
            wareIndex = sale[1].Int,
            wareCount = sale[2].Int,
            totalGold = sale[3].Int,
            wareType = sale[4].Int,
            nickName = sale.Optional(5).Text,
            friendGameId = sale.Optional(6).Int,
        };

    /// <summary>The own stall's rentals become the player's timers, each with a reminder at its end.</summary>
    void KeepRentals(s_UserMarketMapShopData stall, WireValue row)
    {
        // Every dated rental gets a reminder, but there is one timer, so the last one stays: ends
        // at 10:00 and 12:00 give two reminders and a timer for 12:00.
        foreach (var end in row[7].Select(rent => MarketTime(rent[1])).Where(end => end != default))
        {
            User.userMarketMapMyShopTimeTaskData = new() { shopIndex = stall.shopIndex, completeTime = end };
            Util.AddLocalPushDataForPushType(e_LocalPushType.MARKET_ENDSKIN, end, $"{stall.shopIndex}");
        }
        // The count is tested first, so an empty hire is skipped before its time is read.
        foreach (var hire in row[8].Where(hire => hire.Count > 1 && MarketTime(hire[1]) != default))
        {
            var (clerk, end) = (hire[0].Int, MarketTime(hire[1]));
            User.userMarketMapMyEmployeeTimeTaskData = new()
            {
                npcIndex = clerk,
                completeTime = end,
                mentIndex = hire.Optional(2).Int,
            };
            Util.AddLocalPushDataForPushType(e_LocalPushType.MARKET_ENDSKIN, end, $"{clerk}");
        }
    }

    /// <summary>
    /// Reads places 4 to 9 of the stall list reply. Without a next time the current server time is
    /// used, which leaves no wait.
    /// </summary>
    static s_MarketMapAdInfo ReadAdvertLimits(WireValue data)
    {
        var next = MarketTime(data[7]);
        return new()
        {
            adActiveLevel = data[4].Int,
            adCountStd = data[5].Int,
            adCountAllStd = data[6].Int,
            adNextTime = next == default ? GameTimeManager.Instance.g_ServerTime : next,
            adCount = data[8].Int,
            adCountAll = data[9].Int,
        };
    }

    /// <summary>The bonus goods of the map by material; a repeated material keeps its first bonus.</summary>
    static Dictionary<int, s_MarketBonusData> ReadBonuses(WireValue lists)
    {
        // TryAdd ignores a key already present: pairs [7, 20] and [7, 35] leave material 7 with
        // 20.
        Dictionary<int, s_MarketBonusData> bonuses = [];
        foreach (var pair in lists.Optional(0))
            bonuses.TryAdd(pair[0].Int, new() { mtrlIndex = pair[0].Int, mtrlBonusAmount = pair[1].Int });
        return bonuses;
    }

    /// <summary>A rental's end, with a reminder at it.</summary>
    DateTime RentalEnd(WireValue number, WireValue text)
    {
        // With no time given, default is still returned and stored by the caller, only without a
        // reminder.
        var end = MarketTime(text);
        if (end != default)
            Util.AddLocalPushDataForPushType(e_LocalPushType.MARKET_ENDSKIN, end, $"{number.Int}");
        return end;
    }

    /// <summary>
    /// Both "" and "0" give default; other text is parsed in the short wire format.
    /// </summary>
    static DateTime MarketTime(WireValue text) =>
        text.Text is "" or NoMarketTime ? default : WireTime.Short.Read(text.Text);

    /// <summary>
    /// The clock is not asked about an absent time, which counts as 0 seconds.
    /// </summary>
    static float SecondsLeft(DateTime time) =>
        time == default ? 0 : GameTimeManager.Instance.RemainSeccondFromSystemDateTime(time);

    /// <summary>A reply without data changes nothing; its handler says so in the log.</summary>
    static bool NoMarketData(Reply reply, string handler) => IsEmpty(reply, $"-------{handler}------{reply.Code}");

    static GameUtilManager Util => GameUtilManager.Instance;

    static TutorialManager Tutorial => TutorialManager.Instance;
}
