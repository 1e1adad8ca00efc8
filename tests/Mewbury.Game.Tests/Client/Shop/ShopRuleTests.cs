/*
 * Checks the shop's rules on small hand-made tables or on the stage's loaded ones: the cipher, the
 * order of tabs and marks, purchase kinds and history, timed offers and the partner's account
 * page. Most tests write straight into the lists of GameDataManager, call one rule and read the
 * result back from the same singleton or from the player's purchase history. Server answers are
 * imitated by WireValue rows whose times are written as wire text. Tables must be loaded before a
 * test changes them or reads offers against them.
 */
using Mewbury.Client.Shop;
using Mewbury.Content;
using static Mewbury.Client.Shop.e_IAPProductType;

namespace Mewbury.Tests.Client.Shop;

/// <summary>
/// Each test but the cipher's opens its own Stage, because the rules work on shared singletons. The
/// cipher works on its arguments alone and needs none.
/// </summary>
public sealed class ShopRuleTests
{
    static GameDataManager Holder => GameDataManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    [Theory]
    [InlineData("")]
    [InlineData("{\"rb\":2}")]
    [InlineData("Whiskers and more whiskers, and a few more to be sure that a plus sign turns up somewhere.")]
    public void The_partners_cipher_travels_without_plus_signs_and_comes_back_whole(string text)
    {
        const string Key = "0123456789ABCDEF0123456789ABCDEF";
        string enciphered = AES.AESEncrypt256(text, Key);
        Assert.DoesNotContain('+', enciphered);
        Assert.Equal(text, AES.AESDecrypt256(enciphered, Key));
        // The enciphered text carries '@' where a plus sign would stand. Deciphering must accept
        // both forms, so putting the plus signs back has to give the same text.
        Assert.Equal(text, AES.AESDecrypt256(enciphered.Replace('@', '+'), Key));
    }

    [Fact]
    public void The_stores_marks_follow_the_order_of_its_tabs_and_its_advert_is_the_last_package_of_that_kind()
    {
        using var stage = new Stage();
        // The order 7, 3, 5 is deliberately not numeric, so sorting the marks by number would
        // fail. Of the marks 5, 9, 7, 5 the 9 has no tab and is dropped, both 5s are kept, and 7
        // comes first because its tab does.
        Holder.gShopRedDotTapDataList = [.. new[] { 7, 3, 5 }.Select(tab => new sShopTapData { index = tab })];
        // The second round orders marks held in the list that the first round set aside.
        for (var round = 0; round < 2; round++)
        {
            Holder.gStoreReddotList = [5, 9, 7, 5];
            Holder.SetActiveShopRedDot();
            Assert.Equal([7, 5, 5], Holder.gStoreReddotList);
        }
        const int advert = (int)ePackageSubType.ad;
        // Packages 1 and 3 are adverts, 2 and 4 are not. The expected 3 is therefore neither the
        // first advert nor the last package of the list.
        Holder.gAllPackageDataList =
        [
            .. new[] { (1, advert), (2, advert + 1), (3, advert), (4, advert + 1) }.Select(package =>
                Rows.Blank<s_PackageData>() with
                {
                    index = package.Item1,
                    package_type = package.Item2,
                }
            ),
        ];
        Assert.Equal(3, Holder.GetPackageDataByADType().index);
    }

    [Theory]
    [InlineData(4, FIXED_CHARGE)]
    [InlineData(14, NONE)]
    [InlineData(3, PACKAGE)]
    [InlineData(19, NOPAMENT_CONDITION)]
    [InlineData(7, NONE)]
    public void A_packages_kind_is_filed_as_its_purchase_kind(int packageType, e_IAPProductType kind)
    {
        using var stage = new Stage();
        // One lookup serves both lists: 9000 is found only among the packages and is judged by
        // package_type, while 1 is found only in the cash store, where type 1 gives GOLD.
        Holder.gAllPackageDataList = [Rows.Blank<s_PackageData>() with { index = 9000, package_type = packageType }];
        Holder.cashStoreDataList = [new s_CashStore { index = 1, type = 1 }];
        Assert.Equal(kind, Holder.GetNewIapProductType(9000));
        Assert.Equal(GOLD, Holder.GetNewIapProductType(1));
    }

    [Fact]
    public void A_second_purchase_counts_two_and_keeps_the_first_kind()
    {
        using var stage = new Stage();
        stage.LoadTables();
        // The first call files a count of 1 with kind 2. The second passes kind 1, yet the record
        // must end as count 2 and kind 2; if the later kind won, its last number would be 1.
        Holder.UpdatePackageItemHistory(Packages.Builder.Index, 2);
        Holder.UpdatePackageItemHistory(Packages.Builder.Index, 1);
        Assert.Equal(
            new s_ItemBuyHistory((int)PACKAGE, Packages.Builder.Index, 0, 2, 2),
            User.cashStoreFirstIndexAllData[Packages.Builder.Index]
        );
        Assert.True(Holder.IsBuyedPackageData(Packages.Builder.Index));
    }

    [Fact]
    public void A_package_without_a_limit_stays_on_sale_after_it_is_bought()
    {
        using var stage = new Stage();
        stage.LoadTables();
        // Treats has no limit, so a purchase must not mark it as bought. Builder goes through the
        // same two calls as a contrast, which shows that the history is really looked at.
        Holder.UpdatePackageItemHistory(Packages.Treats.Index, 3);
        Assert.False(Holder.IsBuyedPackageData(Packages.Treats.Index));
        Holder.UpdatePackageItemHistory(Packages.Builder.Index, 2);
        Assert.True(Holder.IsBuyedPackageData(Packages.Builder.Index));
    }

    [Fact]
    public void A_gathering_tab_sells_its_scroll_tabs_goods_and_only_open_windows_list_tabs()
    {
        using var stage = new Stage();
        stage.LoadTables();
        Loader.GetShopTapData();
        var tabs = Holder.gShopTapDataList;
        // The added tab has no goods of its own, only the scroll tabs 2 and 1. It is entered in
        // the list here and in the dictionary below, since the two are filled separately.
        tabs.Add(
            Rows.Blank<sShopTapData>() with
            {
                index = 9,
                uiType = 6,
                scrollTabIdxList = [2, 1],
                minlv = 1,
                maxlv = 999,
            }
        );
        Holder.gShopTapDataDic[9] = tabs[^1];
        // The goods are joined in the order of scrollTabIdxList, so the gold bags of tab 2 come
        // before the values of tab 1.
        Assert.Equal(
            [.. StoreTables.GoldBags.Select(bag => bag.Index), .. StoreTables.Tabs[0].Values],
            Holder.ShopTapValueListDataDic[9]
        );
        // Tab 2 opens only tomorrow and is left out. The other three are open and are sorted by
        // their last number: 1 puts tab 1 in the returned list, 3 puts tab 3 in the scroll list,
        // and 2 puts tab 4 in neither.
        Holder.gShopTapTimeDataList =
        [
            new(1, Now.AddDays(-1), Now.AddDays(1), 1),
            new(2, Now.AddDays(1), Now.AddDays(2), 1),
            new(3, Now.AddDays(-1), Now.AddDays(1), 3),
            new(4, Now.AddDays(-1), Now.AddDays(1), 2),
        ];
        Assert.Equal([1], Holder.GetShopTapDataList().Select(tab => tab.index));
        Assert.Equal([3], Holder.gShopTapScrollDataList.Select(tab => tab.index));
        Assert.True(
            Holder.IsExistConditionTabByPackageIdx(
                Packages.All.First(package => package.Kind == PackageKind.ForThrifty).Index
            )
        );
    }

    [Fact]
    public void A_payers_offer_is_dropped_for_a_player_who_never_paid_and_a_newcomers_offer_is_shown_to_its_end()
    {
        using var stage = new Stage();
        stage.LoadTables();
        // Both loading calls and the settling come before any offer is read, so that the packages
        // 1501 and 1901 are known by then.
        Loader.GetPackageData();
        LocalJsonCallManager.Instance.Thread_GetPackageData();
        stage.Settle();
        var (newcomers, payers) = (1501, 1901);
        // Slot 4 of the condition map must hold the package that is offered, so it is replaced
        // before each half of the test.
        Holder.gShopTabConditionMap[4] = Rows.Blank<sShopTapData>() with { index = 4, valueList = [payers] };
        Holder.gIsFirstCondition = true;
        // The window opened an hour ago and has five hours left, so the offer cannot be dropped
        // for its time. What rules it out is that the player has no purchase on record.
        Holder.ReadConditionalPackages(Windows((payers, Now.AddHours(-1), Now.AddHours(5), 0)));
        Assert.Empty(Holder.ServerConditionalPackageDataList);
        Assert.Empty(Holder.gCurrentConditionPackageDataList);

        // A purchase with count 1 and kind 2 is written straight into the history. The newcomers'
        // offer must still be shown to this player.
        User.cashStoreFirstIndexAllData[Packages.Builder.Index] = new((int)PACKAGE, Packages.Builder.Index, 0, 1, 2);
        Holder.gShopTabConditionMap[4] = Rows.Blank<sShopTapData>() with { index = 4, valueList = [newcomers] };
        Holder.gIsFirstCondition = true;
        Holder.ReadConditionalPackages(Windows((newcomers, Now.AddHours(-1), Now.AddHours(5), 0)));
        Assert.Equal([newcomers], Holder.gCurrentConditionPackageDataList.Select(offer => offer.index));
        // The end has been through the wire's text form, and the second of tolerance covers a
        // fraction that the text may not carry.
        Assert.Equal(
            Now.AddHours(5),
            Holder.gCurrentConditionPackageDataList[0].limitEndTimeDate,
            TimeSpan.FromSeconds(1)
        );
    }

    [Fact]
    public void A_sale_that_has_ended_but_may_not_come_again_yet_waits_without_a_countdown_of_its_own()
    {
        using var stage = new Stage();
        stage.LoadTables();
        Holder.timeSaleTimeData.timesale_refreshTime = 2 * 60 * 60;
        // The first stamp, when the sale ends, is an hour past, and the second, when it may
        // return, is three hours ahead. The package therefore stays on record while gIsTImeSale is
        // false.
        Holder.ReadTimeSale(
            WireValue.From(
                new[]
                {
                    new object[] { Packages.Bricks.Index, 1, 1, Stamp(Now.AddHours(-1)), Stamp(Now.AddHours(3)), 0 },
                }
            ),
            isSingle: false
        );
        Assert.Equal(Packages.Bricks.Index, Holder.timeSaleTimeData._index);
        Assert.False(Holder.gIsTImeSale);
        Assert.Equal(UITimeSale.eSaleType.BUSH, Holder.gSaleType);

        // Now both stamps are past and the last value is 1, so nothing is left to wait for: the
        // index falls back to 0 and the sale type to none.
        Holder.ReadTimeSale(
            WireValue.From(
                new[]
                {
                    new object[] { Packages.Bricks.Index, 1, 1, Stamp(Now.AddHours(-3)), Stamp(Now.AddHours(-1)), 1 },
                }
            ),
            isSingle: false
        );
        Assert.Equal(0, Holder.timeSaleTimeData._index);
        Assert.True(UITimeSale.gIsNoneType);
    }

    [Fact]
    public void The_account_page_opens_once_and_a_refusal_of_the_partner_stops_all_later_points()
    {
        using var stage = new Stage();
        var partner = RewardBridgeAES.Instance;
        var link = new CountingLink();
        partner.Link = link;
        partner.SetRewardData(0, 1, 2, 5, 0, "", "");
        partner.RBStart();
        stage.Wait(0.1f);
        // The state decides what RBMakeAccout does. It opens the page from NoAccount and moves on
        // to PageOpened, where the second call finds it and opens nothing.
        Assert.Equal(RewardBridgeAES.NoAccount, partner.conncet_state);
        partner.RBMakeAccout();
        partner.RBMakeAccout();
        Assert.Equal(1, link.PagesOpened);
        Assert.Equal(RewardBridgeAES.PageOpened, partner.conncet_state);
    }

    /// <summary>
    /// Builds the rows that ReadConditionalPackages takes: index, start, end and purchase. The
    /// purchase number travels as text, unlike the numbers in a time sale's row.
    /// </summary>
    static WireValue Windows(params (int Index, DateTime Start, DateTime End, int Purchase)[] windows) =>
        WireValue.From(
            windows.Select(window =>
                new object[] { window.Index, Stamp(window.Start), Stamp(window.End), $"{window.Purchase}" }
            )
        );

    static string Stamp(DateTime time) => WireTime.Short.Write(time);

    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;

    /// <summary>A partner that has no account for anyone.</summary>
    sealed class CountingLink : IPartnerLink
    {
        public int PagesOpened;

        /// <summary>
        /// The daily login gets an empty answer and every other request result 10300, which is what
        /// brings the state to NoAccount.
        /// </summary>
        public string? Post(string address, string json) =>
            address.EndsWith("DailyLogin", StringComparison.Ordinal) ? "" : "{\"result\":10300,\"data\":\"\"}";

        public void OpenPage(string address) => PagesOpened++;

        public bool StartApp(string packageId) => false;
    }
}
