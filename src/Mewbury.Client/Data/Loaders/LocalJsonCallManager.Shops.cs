/*
 * Fills the data of the cash store, package offers, bell, coin, season and in-game shops from
 * local JSON tables, mostly into Holder and Quests. Most loaders just pair a reader with a store
 * action, but store tabs depend on the packages and cash goods being loaded already, and
 * GetShopTapData sees to that. Period and conditional offers share one path, from LoadOffers
 * through ReadOffer to WithOfferGoods and WithOfferModels, which allows for the one-column
 * difference between their tables. Several readers throw a FormatException on a limit kind outside
 * the known range.
 */
namespace Mewbury.Client.Data;

// The tables of the store, its offers and the smaller shops.
public partial class LocalJsonCallManager
{
    const int TabWithoutGoods = 6;
    /// <summary>
    /// Passed as the offer's type, these decide both what Init receives and which column layout
    /// ReadOffer uses.
    /// </summary>
    const int PeriodOffer = 0;
    const int ConditionalOffer = 1;
    const string RestingClip = "None_Idle01";

    [TableLoader]
    public void GetCashStoreData() =>
        Load(
            "CashStoreData",
            MapBy<s_CashStore>(row => row.index),
            rows => (Holder.cashStoreDataList, Holder.gCashStoreDataDic) = ([.. rows.Values], rows)
        );

    /// <summary>A tab's kind comes from its first goods, so their tables are loaded first.</summary>
    [TableLoader]
    public void GetShopTapData()
    {
        // ReadStoreTab looks up goods in these two lists. They are loaded only when empty, so a
        // reload of the tabs reuses goods already there, and the calls must stay ahead of the Load
        // below.
        if (Holder.gAllPackageDataList.Count == 0)
            GetPackageData();
        if (Holder.cashStoreDataList.Count == 0)
            GetCashStoreData();
        Load(
            "shoptab",
            table => table.Map(ReadStoreTab, row => row.index),
            rows => (Holder.gShopTapDataList, Holder.gShopTapDataDic) = ([.. rows.Values], rows)
        );
    }

    /// <summary>
    /// Amounts are read as Long, so they may exceed the int range. Within a level a repeated key
    /// keeps its first amount: [[1, 100], [1, 200]] gives 100.
    /// </summary>
    [TableLoader]
    public void GetCashStoreGoldData() =>
        Load(
            "CashStore_GoldData",
            table =>
                table.Map(
                    row => new s_CashStoreGoldData
                    {
                        level = row[0].Int,
                        dataList = row[1].Map(pair => (pair[0].Int, pair[1].Long), Repeats.FirstWins),
                    },
                    row => row.level
                ),
            rows => Holder.cashStoreGoldDataDic = rows
        );

    /// <summary>
    /// The advert kinds in cell 2 are folded into bits by AdvertBits: [1, 3] gives 2 + 8 = 10, an
    /// empty list gives 0, and a 0 anywhere in the list sets every bit. Of rows with the same
    /// index, the last one counts.
    /// </summary>
    [TableLoader]
    public void GetNoAdsData() =>
        Load(
            "NoAds",
            table =>
                table.Map(
                    row => row.As<s_NoAdsData>() with { adsFlags = AdvertBits(row[2]) },
                    row => row.index,
                    Repeats.LastWins
                ),
            rows => Refill(AdManager.Instance.NoAdsDataDict, rows)
        );

    [TableLoader]
    public void GetConditionalPeriod() =>
        LoadOffers("ConditionalPeriod", PeriodOffer, rows => Holder.periodPackageAllData = rows);

    [TableLoader]
    public void GetConditionalType() =>
        LoadOffers("ConditionalType", ConditionalOffer, rows => Holder.conditionalTypeAllData = rows);

    /// <summary>A table without rows means that no time sale runs; it is no fault, and it empties the list.</summary>
    [TableLoader]
    public void GetTimeSaleData() =>
        Load("timepackage_link", Rows.List<s_TimeSaleData>, rows => Holder.gTimeSaleDataList = rows);

    /// <summary>
    /// A package listed twice keeps the link from its last row.
    /// </summary>
    [TableLoader]
    public void GetPackageLink() =>
        Load(
            "package_link",
            table => table.Map(row => (row[0].Int, row[1].Int), Repeats.LastWins),
            rows => Holder.PackageLinkData = rows
        );

    [TableLoader]
    public void GetFirstBuyBonusData() =>
        Load("firstbuybonus", table => table.List(ReadFirstBuyBonus), rows => Holder.gFirstBuyBonusData = [.. rows]);

    [TableLoader]
    public void GetStepUpPackData() =>
        Load("stepuppack", Rows.List<sStepUpPackData>, rows => Holder.gStepUpJsonData = rows);

    [TableLoader]
    public void GetCoinShopData() => Load("coin_shop", Rows.List<s_CoinShopData>, rows => Quests.coinShopDatas = rows);

    [TableLoader]
    public void GetCoinTradeData() =>
        Load("coin_trade", Rows.List<s_CoinTradeData>, rows => Quests.coinTradeDatas = rows);

    [TableLoader]
    public void GetBellShopData() =>
        Load(
            "bell_shop",
            table => table.List(ReadBellOffer),
            rows =>
            {
                // Only seasonal rows have had their times read by ReadBellOffer, so only they are
                // checked. Holder still has the previous list during these calls, because the new
                // one is assigned afterwards.
                foreach (var offer in rows.Where(row => row.SeasonCheck == 1))
                    Holder.CheckBellShopNewItem(offer.startTime, offer.endTime);
                Holder.gBellShopDataList = rows;
            }
        );

    [TableLoader]
    public void GetSeasonShopData() =>
        Load(
            "seasonshop",
            table => table.List(ReadSeasonOffer),
            rows =>
            {
                // Emptying the old list first means that code still holding a reference to it sees
                // no offers instead of outdated ones.
                Quests._SeasonShopDataList.Clear();
                Quests._SeasonShopDataList = rows;
            }
        );

    /// <summary>
    /// The order comes from QuestManager.SeasonShopTapSort; tabs that it ranks as equal stay in
    /// table order.
    /// </summary>
    [TableLoader]
    public void GetSeasonShopTapData() =>
        Load(
            "seasonshoptap",
            Rows.List<s_SeasonShopTapData>,
            rows =>
                Quests._SeasonShopTapDataList = [
                    .. rows.Order(Comparer<s_SeasonShopTapData>.Create(QuestManager.SeasonShopTapSort)),
                ]
        );

    /// <summary>
    /// isShowMaterial is worked out here: a tab with materialIndex 0 shows no material unless its
    /// type is CONDITIONAL. Tabs with equal sort values keep their table order.
    /// </summary>
    [TableLoader]
    public void GetInGameShopTabData() =>
        Load(
            "ingame_shop_tab",
            Rows.List<sInGameShopTabData>,
            rows =>
                Holder.gInGameShopTabDataList = [
                    .. rows.Select(tab =>
                            tab with
                            {
                                isShowMaterial = tab.materialIndex != 0 || tab.type == eInGameShopType.CONDITIONAL,
                            }
                        )
                        .OrderBy(tab => tab.sort),
                ]
        );

    /// <summary>
    /// DescriptionLabel accepts limit kinds 1 to 6 in cell 4, so a 0 is an error in this table,
    /// unlike in the bell shop.
    /// </summary>
    [TableLoader]
    public void GetInGameShopItemData() =>
        Load(
            "ingame_shop",
            table =>
                table.Map(
                    row => row.As<sInGameShopItemData>() with { descType = DescriptionLabel(row[4]) },
                    row => row.index
                ),
            rows => Holder.gInGameShopItemDataDic = rows
        );

    /// <summary>
    /// The cells after the index are lines of talk, and a row may have any number of them,
    /// including none.
    /// </summary>
    [TableLoader]
    public void GetInGameShopConvData() =>
        Load(
            "ingame_shop_conv",
            table =>
                table.List(row => new sInGameShopConvData
                {
                    index = row[0].Int,
                    convs = [.. row.Skip(1).Select(line => line.Text)],
                }),
            rows => Holder.gInGameShopConvDataList = rows
        );

    static sShopTapData ReadStoreTab(JsonData row)
    {
        var tab = row.As<sShopTapData>();
        // Zeros are empty places in the goods list. They must go before the first goods are
        // picked: [0, 12, 15] becomes [12, 15], and 12 decides the tab's kind.
        tab.valueList.RemoveAll(value => value == 0);
        // Becomes 0 when the tab has no goods left.
        int first = tab.valueList.FirstOrDefault();
        // The arm for tabs without goods must stay first, since it applies whatever data_link says
        // and spares the lookup of goods that may not exist. A package tab takes the type of its
        // first package, except that an advert package counts as a plain one. A cash gold tab
        // takes the type of its first goods, and any other link gives 0.
        tab.subtype = (ePackageType)tab.data_link switch
        {
            _ when tab.uiType == TabWithoutGoods => ePackageSubType.none,
            ePackageType.pacakage => TypeOf(Holder.GetPackageDataByIdx(first)) is var type and not ePackageSubType.ad
                ? type
                : ePackageSubType.pacakge,
            ePackageType.cashGold => (ePackageSubType)Holder.cashStoreDataList.Find(goods => goods.index == first).type,
            _ => 0,
        };
        return tab;
    }

    /// <summary>A bit for each kind of advert; 0 stands for all of them.</summary>
    static int AdvertBits(JsonData kinds) =>
        kinds.Aggregate(0, (bits, kind) => bits | (kind.Int == 0 ? ~0 : 1 << kind.Int));

    /// <summary>
    /// A package can have several offers, so rows are grouped by package_index and keep their table
    /// order within a group. Rows with the indexes 7, 9, 7 give 7 its first and third row and 9 the
    /// second.
    /// </summary>
    void LoadOffers(string name, int type, Action<Dictionary<int, List<s_ConditionalPeriodData>>> store) =>
        Load(
            name,
            table =>
                table
                    .List(row => ReadOffer(row, type))
                    .GroupBy(offer => offer.package_index)
                    .ToDictionary(offers => offers.Key, offers => offers.ToList()),
            Timed(store)
        );

    /// <summary>
    /// Builds an offer from a row of either table. Cells 0 to 2, 5 and 6 mean the same in both;
    /// cells 3 and 4 hold the start and end of a period offer, but the condition and its target in
    /// a conditional one, which also has buy_time in cell 7.
    /// </summary>
    static s_ConditionalPeriodData ReadOffer(JsonData row, int type)
    {
        var offer = new s_ConditionalPeriodData();
        offer.Init(type);
        (offer.package_index, offer.package_sub_index, offer.package_name) = (row[0].Int, row[1].Int, row[2].Text);
        (offer.package_start_lv, offer.package_end_lv) = (row[5].Int, row[6].Int);
        if (type == PeriodOffer)
            (offer.start, offer.end) = (row[3].Time, row[4].Time);
        else
            (offer.detail_type, offer.detail_type_target, offer.buy_time) = (row[3].Int, row[4].Int, row[7].Int);
        // From here on the two tables have the same columns, one apart.
        int at = type == PeriodOffer ? 7 : 8;
        // The goods take 11 cells from at on, so they end at cell 17 for a period offer and 18 for
        // a conditional one.
        offer = WithOfferGoods(offer, row, at);
        // The models are optional. A period row with 18 cells has none; one that goes on must have
        // all six model cells, 24 in total, or 25 for a conditional row.
        return row.Count > at + 11 ? WithOfferModels(offer, row, at + 11) : offer;
    }

    /// <summary>
    /// Offsets count from at, so the same code serves both layouts. Product entries whose first
    /// value in cell 1 is empty or "0" are unused places and are dropped before ReadOfferProduct
    /// sees them.
    /// </summary>
    static s_ConditionalPeriodData WithOfferGoods(s_ConditionalPeriodData offer, JsonData row, int at) =>
        offer with
        {
            cost_google_value = row[at].Float,
            cost_ios_value = row[at + 1].Float,
            discount_rate = row[at + 2].Text,
            shotcut_icon = row[at + 3].Text,
            back_image = row[at + 4].Text,
            bonusBoxState = row[at + 5].Flag,
            productList = [.. row[at + 6].Where(entry => entry[1][0].Text is not ("" or "0")).Select(ReadOfferProduct)],
            billing_index = row[at + 7].Int,
            post_title = row[at + 8].Text,
            post_desc = row[at + 9].Text,
            freeCash = row[at + 10].Int,
        };

    /// <summary>
    /// Indexes of 0 or less are dropped from the model list, while the lists of places, scales,
    /// turns and clips keep their full length. An empty or "0" clip is replaced by the resting
    /// clip, so a model has a clip name to play.
    /// </summary>
    static s_ConditionalPeriodData WithOfferModels(s_ConditionalPeriodData offer, JsonData row, int at) =>
        offer with
        {
            modelType = row[at].As<e_RewardType>(),
            modelIndexList = row[at + 1].As<List<int>>().FindAll(index => index > 0),
            modelPosList = [.. row[at + 2].Select(place => place.OnScreen())],
            modelScaleList = row[at + 3].As<List<Vector3>>(),
            modelRotList = row[at + 4].As<List<Vector3>>(),
            modelAniList = [.. row[at + 5].Select(clip => clip.Text is "" or "0" ? RestingClip : clip.Text)],
        };

    static s_ConditionalPeriodProductData ReadOfferProduct(JsonData entry) =>
        entry.As<s_ConditionalPeriodProductData>() with
        {
            product_image_pos = entry[2].OnScreen(),
            product_amount_pos = entry[4].OnScreen(),
        };

    /// <summary>
    /// The start and end sit together in cell 4. Cells 7, 8 and 9 become the three reward lists in
    /// that order, so the position in rewardArr carries meaning from the table.
    /// </summary>
    static sFirstBuyBonusData ReadFirstBuyBonus(JsonData row) =>
        row.As<sFirstBuyBonusData>() with
        {
            startTime = row[4][0].Time,
            endTime = row[4][1].Time,
            rewardArr =
            [
                row[7].As<s_RewardItemData[]>(),
                row[8].As<s_RewardItemData[]>(),
                row[9].As<s_RewardItemData[]>(),
            ],
        };

    /// <summary>An offer without a limit of the shop tables' kinds is titled with the shop's own name.</summary>
    const int BellOfferWithoutLimit = 0;

    static s_BellShopData ReadBellOffer(JsonData row)
    {
        // Kind 0 has to be caught here, because DescriptionLabel throws on it.
        int title = row[3].Int == BellOfferWithoutLimit ? Texts.BellShop : DescriptionLabel(row[3]);
        var offer = row.As<s_BellShopData>() with { languageIdx = title };
        // The dates have a four-digit year, unlike the form TimeOr uses by default. They are
        // parsed only for seasonal offers, so other rows need no valid date in cells 6 and 7.
        return offer.SeasonCheck == 1
            ? offer with
            {
                startTime = row[6].TimeAs("yyyyMMddHHmmss"),
                endTime = row[7].TimeAs("yyyyMMddHHmmss"),
            }
            : offer;
    }

    /// <summary>
    /// _end_timespan is the time left when the table is read. It does not count down by itself, and
    /// it is negative for an offer already over, which is not filtered out here.
    /// </summary>
    static s_SeasonShopData ReadSeasonOffer(JsonData row)
    {
        DateTime end = TimeOr(row[7], DateTime.MaxValue);
        return row.As<s_SeasonShopData>() with
        {
            _startTime = TimeOr(row[6], DateTime.MinValue),
            _endTime = end,
            _end_timespan = end - GameTimeManager.Instance.g_ServerTime,
        };
    }

    /// <summary>
    /// Stops the load on an unknown kind, so that a typing error in a table does not turn into a
    /// wrong label on screen.
    /// </summary>
    static int DescriptionLabel(JsonData kind) =>
        kind.Int is >= 1 and <= 6
            ? LanguageUtil.ConvertLanguageIdxToDescType(kind.Int)
            : throw new FormatException($"Invalid LanguageIdx: {kind}");
}
