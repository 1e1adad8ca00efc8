/*
 * Turns the server's replies about draws, cats for sale and the bell shop into client state, quest
 * progress and screen updates. Each handler reads reply.Data by position, and reply.Pong for the
 * values that the matching DBSend method echoed, which start at Pong[1]. Prices, counters and
 * times go to QzGachaManager, where the send methods and the panels find them. The hotel's draws
 * pass their rewards through TakeDrawn, while the observatory's go through ReadCatDraws or
 * ReadGradedDraws and on to UIPanelGacha. The Read helpers fix the wire layout, so their indexes
 * must change together with the server's.
 */
using System.Runtime.CompilerServices;

namespace Mewbury.Client.Net;

// The replies of the draws, the hotel's cats for sale and the bell shop.
public partial class DBCallBackManager
{
    /// <summary>
    /// The value of the echoed ui flag that updates the stored state but leaves the screens alone;
    /// the send side uses 0 to have the screen opened.
    /// </summary>
    const int UiRefreshOnly = 1;
    const int GoldDraw = HotelDraws.Gold;
    const int GemDraw = HotelDraws.Gems;
    const int FreeDraw = 1;
    /// <summary>
    /// Tells the panel whether an event draw held at least one costume.
    /// </summary>
    const int EventHadCostume = 2;
    const int EventHadNoCostume = 1;
    const float HotelZ = -1000;

    static QzGachaManager Draws => QzGachaManager.Instance;

    /// <summary>
    /// Data holds the cat block, the costume block and the list of events, in that order. Pong
    /// carries the ui flag, the gacha type and the event index of the request.
    /// </summary>
    [Reply("observatory")]
    void DBCallBack_GetObservatoryData(Reply reply)
    {
        var data = reply.Data;
        // Both blocks are read into one local, which is then stored back, so fields that neither
        // block sets keep their values.
        var state = Draws.gUserOservatoryData;
        ReadObservatoryBlock(data[0], ref state, cat: true);
        ReadObservatoryBlock(data[1], ref state, cat: false);
        Draws.gUserOservatoryData = state;
        if (StateManager.Instance.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME)
            User.RenewHeroListAll();
        Draws.EventGachaInit();
        foreach (var entry in data[2])
            Draws.SetEventGachaServerData(
                entry[0].Int,
                (e_EventGachaType)entry[1].Int,
                DrawTime(entry[2]),
                DrawTime(entry[3]),
                0,
                entry[4].Int,
                entry[5].Int
            );
        // Everything above is stored for a mere refresh too; only the opening of the screen is
        // left out.
        if (reply.Pong[1].Int == UiRefreshOnly)
            return;
        UiManager
            .Instance.Open<UIPanelGacha>(e_UiPanel.Gacha, HotelZ)
            .OpenServerCallBack(reply.Pong[2].Int, reply.Pong[3].Int);
    }

    /// <summary>
    /// Data holds the rare cat on offer, the prices, the count of gem purchases and the events. The
    /// record is built afresh, so nothing of the previous one survives.
    /// </summary>
    [Reply("inninfo")]
    void DBCallBack_GetGachaData(Reply reply)
    {
        var data = reply.Data;
        var record = ReadRareOffer(new s_UserGachaData(), data[0]);
        ReadHotelPrices(ref record, data[1]);
        record.cashBuyCount = data[2].Int;
        if (StateManager.Instance.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME)
            User.RenewHeroListAll();
        Draws.UserGachaData = record;
        Draws.EventGachaInit();
        foreach (var entry in data.Optional(3))
        {
            // Positions 4 and 5 are prices here, set by the second call, whereas in an observatory
            // entry the same positions fill the last two arguments of this one. The two layouts
            // can't share a reader.
            Draws.SetEventGachaServerData(
                entry[0].Int,
                (e_EventGachaType)entry[1].Int,
                DrawTime(entry[2]),
                DrawTime(entry[3]),
                entry[6].Int,
                0,
                0
            );
            Draws.SetEventGachaPrices(entry[0].Int, entry[4].Int, entry[5].Int);
        }
        if (reply.Pong[1].Int == UiRefreshOnly)
            return;
        UiManager.Instance.Open<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel, HotelZ).StartHeroHotelServerCallback();
    }

    [Reply("buyrarehero")]
    void DBCallBack_BuyRareHero(Reply reply)
    {
        var data = reply.Data;
        if (IsEmpty(reply, "-------DBCallBack_BuyRareHero-------"))
            return;
        RecountCats();
        // Has to be taken before ReadRareOffer puts the next offer in its place, since the hotel
        // is to show the cat just bought.
        var bought = Draws.UserGachaData.rareItemData;
        int job = GameDataManager.Instance.GetCharAllDataByCharIndex(data[1][1].Int).job;
        QuestManager.Instance.QuestStateChange(eMissionKind.HERO_BUY, job, 1);
        User.RenewHeroListAll();
        Draws.UserGachaData = ReadRareOffer(Draws.UserGachaData, data[1]);
        Hotel.BuyRareHeroServerCallBack(bought, data[0].Int);
    }

    /// <summary>
    /// Data holds the time of the next free draw, the rewards and a number that is passed on to the
    /// hotel. Pong[1] is the buy type and Pong[2] the free type.
    /// </summary>
    [Reply("buygacha")]
    void DBCallBack_BuyGacha(Reply reply)
    {
        var data = reply.Data;
        if (IsEmpty(reply, "-------DBCallBack_BuyGacha-------"))
            return;
        // Runs before the rewards are looked at, so a free draw is counted whatever they hold.
        NoteFreeDraw(reply.Pong[1].Int, reply.Pong[2].Int, data[0]);
        if (data[1].Count == 0)
        {
            Debug.LogError("-------DBCallBack_BuyGacha----No Reward-------");
            return;
        }
        List<s_RewardItemData> drawn = [];
        bool hadCat = false;
        foreach (var entry in data[1])
        {
            // Position 0 of an entry is not read; kind, value, amount and grade follow it.
            var reward = new s_RewardItemData((e_RewardType)entry[1].Int, entry[2].Int, entry[3].Int)
            {
                reward_grade = entry[4].Int,
            };
            hadCat |= TakeDrawn(reward);
            drawn.Add(reward);
        }
        // The recount asks the server, so it is made once after the loop, however many cats were
        // drawn.
        if (hadCat)
        {
            RecountCats();
            TutorialManager.Instance.TutorialNextStep("CashOne");
        }
        AdManager.Instance.IsWaitBuyGachaCallback = true;
        Hotel.GachaServerCallBack(drawn, data[2].Int);
    }

    /// <summary>
    /// Data holds the draws, the ad counters (empty unless an ad paid) and the two counts of draws
    /// made.
    /// </summary>
    [Reply("gachacat")]
    void DBCallBack_ObservatoryCatGacha(Reply reply)
    {
        var data = reply.Data;
        if (HasNoDraws(reply))
            return;
        var (drawn, asMaterials) = ReadCatDraws(data[0]);
        // The quest counts each draw, also those that gave something other than a cat.
        QuestManager.Instance.QuestStateChange(eMissionKind.CATGACHA, 0, drawn.Count);
        TutorialManager.Instance.TutorialNextStep("CashOne");
        User.RenewHeroListAll();
        ShowObservatoryDraw(data, UIPanelGacha.eGachaType.CAT, drawn, asMaterials);
    }

    /// <summary>
    /// Runs like the cat draw, but the entries are graded ones with no conversion, and the hero
    /// list needs no renewal.
    /// </summary>
    [Reply("gachacos")]
    void DBCallBack_ObservatoryCostumeGacha(Reply reply)
    {
        var data = reply.Data;
        if (HasNoDraws(reply))
            return;
        var (drawn, asMaterials) = ReadGradedDraws(data[0]);
        QuestManager.Instance.QuestStateChange(eMissionKind.COSTUMEGACHA, 0, drawn.Count);
        TutorialManager.Instance.TutorialNextStep("CashOne");
        ShowObservatoryDraw(data, UIPanelGacha.eGachaType.COSTUME, drawn, asMaterials);
    }

    /// <summary>
    /// Takes the ad counters and the count of draws made that a cat or costume draw's reply carries, and shows the
    /// draws.
    /// </summary>
    static void ShowObservatoryDraw(
        WireValue data,
        UIPanelGacha.eGachaType type,
        List<s_RewardItemData> drawn,
        List<bool> asMaterials
    )
    {
        AdManager.Instance.IsWaitBuyGachaCallback = true;
        var state = Draws.gUserOservatoryData;
        // Whether ad counters came is also how the panel learns that this was an ad draw.
        bool isAd = ReadAdState(data[1], ref state);
        // These are totals from the server and replace the stored ones. DBSend reports a first
        // draw while they are 0, so leaving them out would report it again.
        var (one, five) = (data[2][0].Int, data[2][1].Int);
        if (type == UIPanelGacha.eGachaType.CAT)
            (state.catOneConsumCount, state.catFiveConsumCount) = (one, five);
        else
            (state.costumeOneConsumCount, state.costumeFiveConsumCount) = (one, five);
        // Stored before the panel is called, so that whatever it reads from the manager is already
        // up to date.
        Draws.gUserOservatoryData = state;
        UIPanelGacha.Get().ServerCallBack(type, drawn, asMaterials, 0, isAd);
    }

    [Reply("gachaevent")]
    void DBCallback_ObservatoryEventGacha(Reply reply)
    {
        var data = reply.Data;
        if (HasNoDraws(reply))
            return;
        var (drawn, asMaterials) = ReadGradedDraws(data[0]);
        // One event can mix both kinds: five draws with three cats and two costumes report 3 to
        // the cat quest and 2 to the costume quest, and the panel gets EventHadCostume.
        int cats = drawn.Count(reward => reward.IsCat());
        int costumes = drawn.Count(reward => reward.reward_kind == e_RewardType.CatCostume);
        if (cats > 0)
            QuestManager.Instance.QuestStateChange(eMissionKind.CATGACHA, 0, cats);
        if (costumes > 0)
            QuestManager.Instance.QuestStateChange(eMissionKind.COSTUMEGACHA, 0, costumes);
        // Pong[1] is the event index that the request echoed; the reply itself doesn't name the
        // event.
        Draws.UpdateEventGachaCeilingCount(reply.Pong[1].Int, data[1][0].Int, data[1][1].Int);
        UIPanelGacha
            .Get()
            .ServerCallBack(
                UIPanelGacha.eGachaType.EVENT,
                drawn,
                asMaterials,
                costumes > 0 ? EventHadCostume : EventHadNoCostume,
                false
            );
    }

    /// <summary>
    /// Data[2] holds the rewards and data[3] a number passed on to the hotel. Unlike the
    /// observatory's event draw, this one books its rewards through TakeDrawn.
    /// </summary>
    [Reply("buygachaevent")]
    void DBCallback_EventGacha(Reply reply)
    {
        var data = reply.Data;
        if (data.Count < 3 || data[2].Count == 0)
        {
            Debug.LogError("-------DBCallback_EventGacha-------");
            return;
        }
        List<s_RewardItemData> drawn = [];
        bool hadCat = false,
            hadBuilding = false;
        foreach (var entry in data[2])
        {
            s_RewardItemData reward = entry.Reward;
            // A cat arrives with its grade in the amount: an amount of 4 becomes grade 4 and
            // amount 1. This has to happen before TakeDrawn, which reports the grade to the
            // quests.
            if (reward.reward_kind == e_RewardType.Building)
                hadBuilding = true;
            else if (reward.IsCat())
                reward = reward with { reward_grade = reward.reward_amount, reward_amount = 1 };
            hadCat |= TakeDrawn(reward);
            drawn.Add(reward);
        }
        if (hadCat)
            RecountCats();
        // TakeDrawn leaves buildings alone, so the inventory is fetched again to bring them in,
        // once for the whole draw.
        if (hadBuilding)
            Server.DBSend_GetUserInventory(e_ServerPHPType.Funit);
        // Pong[2] is the remaining count from the request, which the send method has already kept
        // from falling below 0.
        Draws.UpdateEventGachaRemainigCount(reply.Pong[1].Int, reply.Pong[2].Int);
        Hotel.GachaServerCallBack(drawn, data[3].Int);
    }

    /// <summary>
    /// Data holds the gems spent, the next reset time, the offers, three ad values at 3, 6 and 7,
    /// and the end of the ad's cool-down at 5.
    /// </summary>
    [Reply("herobuylist")]
    void DBCallBack_ResetInnHeroBuyList(Reply reply)
    {
        var data = reply.Data;
        if (IsEmpty(reply, "-------DBCallBack_ResetInnHeroBuyList-------"))
            return;
        if (data[0].Int > 0)
            User.AddCash(-data[0].Int, true, false);
        // Without a time in the reply the earlier reset time stays.
        if (IsDrawTime(data[1]))
            Draws.InnHeroResetTime = DrawTime(data[1]);
        Draws.InnSellHeroList = [.. data[2].Select(ReadSaleOffer)];
        (Draws.InnHeroResetAdLevel, Draws.InnHeroResetAdCount, Draws.InnHeroResetAdMaxCount) = (
            data[3].Int,
            data[6].Int,
            data[7].Int
        );
        NoteAdCooldown(data[5]);
        Draws.IsResetList = true;
        // The request stopped the reset timer. An existing hotel panel is told of the new list;
        // without one the timer is started again here.
        if (
            UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.HeroHotel)?.Get<UIPanelHeroHotelScript>() is
            { } hotel
        )
            hotel.CallbackResetHeroList();
        else
            Draws.StartResetInnHeroTimer();
    }

    /// <summary>
    /// Data holds the gold spent, the gems spent and a number for the hotel. The amounts come as
    /// positive numbers and are booked as negative ones; 0 books nothing.
    /// </summary>
    [Reply("herobuyone")]
    void DBCallBack_BuyInnHero(Reply reply)
    {
        var data = reply.Data;
        if (IsEmpty(reply, "-------DBCallBack_BuyInnHero-------"))
            return;
        if (data[0].Int > 0)
            User.AddGold(-data[0].Int, true, false, 0);
        if (data[1].Int > 0)
            User.AddCash(-data[1].Int, true, false);
        Hotel.CallbackBuyHero(data[2].Int);
    }

    [Reply("bellstore")]
    void DBCallBack_BuyBellShopItem(Reply reply)
    {
        var data = reply.Data;
        List<int> answer = [data[0].Int, data[1].Int];
        // The answer goes back only if the request registered a callback, which shows as a
        // positive Pong[1], and some callback is still waiting.
        if (reply.Pong.Count > 1 && reply.Pong[1].Int > 0 && _rpc_data.Count > 0)
            CallBackScreen(reply, 1, answer);
    }

    /// <summary>Whether a draw of the observatory came back without its draws; such a reply is logged under its handler.</summary>
    static bool HasNoDraws(Reply reply, [CallerMemberName] string handler = "")
    {
        // The count of the data is tested first, so that position 0 is not read from an empty
        // reply. Callers leave the handler argument out and the compiler fills in their name.
        bool empty = reply.Data.Count == 0 || reply.Data[0].Count == 0;
        if (empty)
            Debug.LogError($"-------{handler}-------");
        return empty;
    }

    /// <summary>
    /// The null-forgiving mark only quiets the compiler: handlers that use this need the hotel
    /// panel to exist. The sale list, which can arrive without it, checks for the panel itself.
    /// </summary>
    static UIPanelHeroHotelScript Hotel => UiManager.Instance.Lookup<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel)!;

    /// <summary>A server time, where "0" and the empty text both mean none.</summary>
    static DateTime DrawTime(WireValue text) => IsDrawTime(text) ? text.Time : DateTime.MinValue;

    static bool IsDrawTime(WireValue text) => text.Text is not ("" or "0");

    /// <summary>
    /// Fetches the hero list and passes CountUserCat with the quest manager's node. The name is a
    /// plain string, so the compiler won't notice if that method is renamed.
    /// </summary>
    static void RecountCats() =>
        Server.DBSend_GetMyHero(e_ServerPHPType.Hero, true, QuestManager.Instance.Node, "CountUserCat");

    /// <summary>Reports a cat drawn at the hotel, or books anything else at once. True for a cat.</summary>
    static bool TakeDrawn(s_RewardItemData reward)
    {
        // Neither reported nor booked here; the caller has to see to buildings.
        if (reward.reward_kind == e_RewardType.Building)
            return false;
        if (!reward.IsCat())
        {
            reward.GrantLocally();
            return false;
        }
        // One cat moves three quests and an archive entry: by its index, its job, its grade and
        // its job again. The grade must be set by now.
        int job = GameDataManager.Instance.GetCharAllDataByCharIndex(reward.reward_value).job;
        var quests = QuestManager.Instance;
        quests.QuestStateChange(eMissionKind.ACQUIRE_HERO, reward.reward_value, 1);
        quests.QuestStateChange(eMissionKind.HERO_BUY, job, 1);
        quests.QuestStateChange(eMissionKind.TWENTY_SIX, reward.reward_grade, 1);
        quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, job, 0, 1);
        return true;
    }

    /// <summary>
    /// Reads one block of five parts, which has the same layout for cats and costumes; the flag
    /// only chooses the fields that take the values. The state comes by reference and the caller
    /// stores it.
    /// </summary>
    static void ReadObservatoryBlock(WireValue block, ref sObservatoryData state, bool cat)
    {
        var (prices, discounts, ad, made, slots) = (block[0], block[1], block[2], block[3], block[4]);
        var offer = new sExpandSlotData
        {
            cost = slots[0].Int,
            maxSlotCount = slots[1][0].Int,
            onePerSlotCount = slots[1][1].Int,
            initCost = slots[1][2].Int,
            onePerSlotCost = slots[1][3].Int,
        };
        if (cat)
        {
            (state.catMaterialIndex, state.catOneConsum, state.catFiveConsum) = (
                prices[0].Int,
                prices[1].Int,
                prices[2].Int
            );
            (state.catfirstFiveDiscount, state.catNormalFiveDiscount) = (discounts[0].Int, discounts[1].Int);
            (state.catOneConsumCount, state.catFiveConsumCount, state.catExpandSlotData) = (
                made[0].Int,
                made[1].Int,
                offer
            );
        }
        else
        {
            (state.costumeMaterialIndex, state.costumeOneConsum, state.costumeFiveConsum) = (
                prices[0].Int,
                prices[1].Int,
                prices[2].Int
            );
            (state.costumefirstFiveDiscount, state.costumeNormalFiveDiscount) = (discounts[0].Int, discounts[1].Int);
            (state.costumeOneConsumCount, state.costumeFiveConsumCount, state.cosExpandSlotData) = (
                made[0].Int,
                made[1].Int,
                offer
            );
        }
        ReadAdBlock(ad, ref state, cat);
    }

    /// <summary>The ad counters of both draws, which only an ad draw's reply carries. True when there were some.</summary>
    static bool ReadAdState(WireValue ads, ref sObservatoryData state)
    {
        if (ads.Count == 0)
            return false;
        // Both blocks come with either kind of ad draw, cats first.
        ReadAdBlock(ads[0], ref state, cat: true);
        ReadAdBlock(ads[1], ref state, cat: false);
        return true;
    }

    /// <summary>
    /// Order on the wire: draws allowed, draws used, next free time, reset time and the first-draw
    /// flag, for which 1 makes the next ad draw report its analytics event. A missing time becomes
    /// DateTime.MinValue.
    /// </summary>
    static void ReadAdBlock(WireValue ad, ref sObservatoryData state, bool cat)
    {
        var (allowed, used, next, reset, first) = (ad[0].Int, ad[1].Int, DrawTime(ad[2]), DrawTime(ad[3]), ad[4].Int);
        if (cat)
            (state.catAdFreeCount, state.catAdCount, state.catAdnextFreeTime, state.catAdInitTime, state.adCatFirst) = (
                allowed,
                used,
                next,
                reset,
                first
            );
        else
            (
                state.costumeAdFreeCount,
                state.costumeAdCount,
                state.costumeNextAdFreeTime,
                state.costumeInitAdTime,
                state.adCostumeFirst
            ) = (allowed, used, next, reset, first);
    }

    /// <summary>A cat that the player has already turned into the reward it carries; its value stays the cat.</summary>
    static (List<s_RewardItemData>, List<bool>) ReadCatDraws(WireValue entries)
    {
        List<s_RewardItemData> drawn = [];
        List<bool> asMaterials = [];
        foreach (var entry in entries)
        {
            var kind = (e_RewardType)entry[0].Int;
            // Taken from the kind on the wire, before any conversion. A cat turned into 30 of a
            // material thus gets that material's kind, the amount 30 and the cat's index as value,
            // yet its asMaterials entry is false; only entries that were no cat to begin with get
            // true.
            bool isCat = kind.IsCat();
            if (!isCat)
                drawn.Add(new(kind, entry[1].Int, entry[2].Int));
            else if (entry[4].Int == 0)
                drawn.Add(new(kind, entry[1].Int) { reward_grade = entry[2].Int, reward_rare = entry[3].Int });
            else
                drawn.Add(
                    new((e_RewardType)entry[5][0].Int, entry[1].Int, entry[5][2].Int)
                    {
                        reward_grade = entry[2].Int,
                        reward_rare = entry[3].Int,
                    }
                );
            asMaterials.Add(!isCat);
        }
        return (drawn, asMaterials);
    }

    /// <summary>
    /// Entries hold kind, value, grade and rarity, with no amount. None counts as a material, so
    /// the second list is all false and as long as the first, as the panel takes the two side by
    /// side.
    /// </summary>
    static (List<s_RewardItemData>, List<bool>) ReadGradedDraws(WireValue entries)
    {
        var drawn = entries
            .Select(entry => new s_RewardItemData((e_RewardType)entry[0].Int, entry[1].Int)
            {
                reward_grade = entry[2].Int,
                reward_rare = entry[3].Int,
            })
            .ToList();
        return (drawn, drawn.ConvertAll(_ => false));
    }

    static s_UserGachaData ReadRareOffer(s_UserGachaData record, WireValue offer)
    {
        record.rareItemKey = offer[0].Int;
        record.rareItemData = new(e_RewardType.Character, offer[1].Int, 1) { reward_grade = offer[2].Int };
        // Position 3 serves two fields. The text "300" gives 300 gems and is also kept as text; a
        // text that is no whole number gives 0 gems and is only kept.
        record.rareCashCount = int.TryParse(offer[3].Text, out int gems) ? gems : 0;
        record.rareMaxTime = offer[3].Text;
        return record;
    }

    /// <summary>
    /// The positions are not read in order: 0 to 5 are prices and free limits, 7 and 8 the free
    /// draws used, 10 to 12 the discounts, and 6, 9 and 13 times.
    /// </summary>
    static void ReadHotelPrices(ref s_UserGachaData record, WireValue prices)
    {
        (record.goldOneCount, record.goldTenCount, record.cashOneCount, record.cashTenCount) = (
            prices[0].Int,
            prices[1].Int,
            prices[2].Int,
            prices[3].Int
        );
        (record.goldFreeMaxCount, record.cashFreeMaxCount) = (prices[4].Int, prices[5].Int);
        (record.goldFreeUseCount, record.cashFreeUseCount) = (prices[7].Int, prices[8].Int);
        (record.cashDiscount, record.goldDiscount, record.fristDiscount) = (
            prices[10].Int,
            prices[11].Int,
            prices[12].Int
        );
        record.resetWaitTime = DrawTime(prices[6]);
        // The seconds are worked out once, from the time just stored, so the two must be set
        // together.
        record.freeResetTime = SecondsUntil(record.resetWaitTime);
        record.goldCuponWaitTime = DrawTime(prices[9]);
        record.freeCuponResetTime = SecondsUntil(record.goldCuponWaitTime);
        record.cashCuponWaitTime = DrawTime(prices[13]);
    }

    /// <summary>
    /// No time gives 0 instead of a huge negative span back to the year 1.
    /// </summary>
    static float SecondsUntil(DateTime time) =>
        time == DateTime.MinValue ? 0 : GameTimeManager.Instance.RemainSeccondFromSystemDateTime(time);

    /// <summary>
    /// Counts a free draw locally, as the reply brings only the next free time and not the new
    /// count. Paid draws and unknown buy types leave the record untouched.
    /// </summary>
    static void NoteFreeDraw(int buyType, int freeType, WireValue nextFree)
    {
        if (freeType != FreeDraw)
            return;
        var record = Draws.UserGachaData;
        if (buyType == GemDraw)
        {
            // The waiting time is replaced only if the reply has one; the use is counted either
            // way.
            record.cashFreeUseCount++;
            if (IsDrawTime(nextFree))
                record.cashCuponWaitTime = nextFree.Time;
        }
        else if (buyType == GoldDraw && record.goldFreeUseCount < record.goldFreeMaxCount)
        {
            // Gold stops at its limit: with a maximum of 5, a count of 4 becomes 5, and a count of
            // 5 skips the whole update, its waiting time included.
            record.goldFreeUseCount++;
            if (IsDrawTime(nextFree))
                (record.goldCuponWaitTime, record.freeCuponResetTime) = (nextFree.Time, SecondsUntil(nextFree.Time));
        }
        else
            return;
        Draws.UserGachaData = record;
    }

    /// <summary>
    /// Position 2 is not read. Skill slots of 0 or less are empty and dropped, so 12, 0, 7 becomes
    /// a list of 12 and 7.
    /// </summary>
    static s_InnSellHeroData ReadSaleOffer(WireValue offer) =>
        new()
        {
            heroIndex = offer[0].Int,
            rare = offer[1].Int,
            gold = offer[3].Int,
            cash = offer[4].Int,
            isSoldOut = offer[5].Int == 1,
            skillList = [.. offer[6].Ints.Where(skill => skill > 0)],
            grade = offer[7].Int,
            point = offer[8].Int,
            discount = offer[9].Int,
        };

    /// <summary>A cool-down that is over, or none ("0"), stops the timer that waits for it.</summary>
    static void NoteAdCooldown(WireValue end)
    {
        // An end that has already passed is stored too; only the timer depends on whether time is
        // left. An end 30 seconds ahead starts it, one 30 seconds ago stops it.
        if (IsDrawTime(end))
            Draws.InnHeroResetAdCoolTime = end.Time;
        if (IsDrawTime(end) && GameTimeManager.Instance.RemainSeccondFromSystemDateTime(end.Time) > 0)
            Draws.StartInnHeroResetCooltime();
        else
            Draws.StopInnHeroResetCooltime();
    }
}
