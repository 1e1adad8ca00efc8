/*
 * Plays purchases through the game's own screens and compares the outcome with the content tables
 * and, in many journeys, with what a restart brings back. A journey starts a player from a saved
 * town, notes its balances, taps nodes by name or text and waits before it reads again, because a
 * tap only starts a request. The client's state sits in singletons such as GameDataManager and
 * UserDataManager, which are read afresh after Restart. BuyPackage opens the store's journeys,
 * while OpenCurioShop and AtTheCurios lead to the curio and season shops; the refusal journeys
 * steer the network before they buy.
 */
using Mewbury.Client.Shop;
using Mewbury.Content;
using Mewbury.Server;
using Mewbury.Tests.Client;

namespace Mewbury.Tests.Journeys;

public class ShopJourneys
{
    /// <summary>Opens the store on its packages and buys the one in this place of the list.</summary>
    internal static void BuyPackage(Player player, int place)
    {
        player.OpenStore();
        // The tab comes first because card names repeat from tab to tab: "Store item 1" is a
        // package here, but gold on tab 2 and gems on tab 3.
        player.Tap("Store tab 1");
        player.Tap($"Store item {place}");
        // Returns right after the tap without waiting for an answer, so the caller settles, or
        // waits for the refusal it has arranged.
        player.Tap("Buy");
    }

    [Fact]
    public void A_package_bought_for_gems_arrives_in_the_warehouse_and_sells_out()
    {
        using var player = Play.As(Saves.GrownTown);
        long gems = player.Gems;
        var (planks, bricks) = (player.Stock(Goods.Plank), player.Stock(Goods.Brick));
        // The first place has to hold the Builder package, since the price and index checked below
        // are taken from it.
        BuyPackage(player, 1);
        player.Settle();
        Assert.Contains(e_UiPanel.PopupPackageBuy, player.OpenScreens);
        Assert.Equal(gems - Packages.Builder.Gems, player.Gems);
        // The ten planks and ten bricks are written out instead of read from the table, so a
        // change to the package's contents fails here.
        Assert.Equal((planks + 10, bricks + 10), (player.Stock(Goods.Plank), player.Stock(Goods.Brick)));
        Assert.Equal(1, UserDataManager.Instance.cashStoreFirstIndexAllData[Packages.Builder.Index].itemBuyCount);
        player.Back();
        player.Settle();
        // One purchase already makes this package read as bought, unlike the package without a
        // limit in the next journey.
        Assert.True(GameDataManager.Instance.IsBuyedPackageData(Packages.Builder.Index));
        player.BackOut();
        player.Restart();
        // The same question after the restart shows that the mark outlasts the running client.
        Assert.True(GameDataManager.Instance.IsBuyedPackageData(Packages.Builder.Index));
    }

    /// <summary>
    /// A package without a purchase limit is bought from its card twice and still reads as on sale, also after the
    /// restart, where the server's count of two stands.
    /// </summary>
    [Fact]
    public void A_package_without_a_limit_is_bought_twice_and_never_sells_out()
    {
        var jar = Packages.Treats;
        using var player = Play.As(Saves.GrownTown);
        var (gems, treats) = (player.Gems, player.Stock(Goods.CatTreat));
        player.OpenStore();
        player.Tap("Store tab 1");
        for (int bought = 1; bought <= 2; bought++)
        {
            // This card is found by the package's name, so the journey does not depend on its
            // place in the list.
            player.Tap(jar.Name);
            player.Tap("Buy");
            // The popup must be open before Back is pressed; pressed sooner, Back would act on the
            // store beneath and the second round would find no card.
            player.Until(() => player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy), "the bought package");
            player.Back();
            player.Settle();
            // The count has to follow the loop, 1 and then 2, while the two checks below stay
            // false in both rounds.
            Assert.Equal(bought, GameDataManager.TimesBought(jar.Index));
            Assert.False(GameDataManager.Instance.IsBuyedPackageData(jar.Index));
            Assert.False(player.Sees(Lang.Text(Texts.ShopSoldOut)));
        }
        int amount = jar.Products[0].Amount;
        // Both purchases are checked as one sum: at 50 gems for 3 treats, the player would end 100
        // gems poorer and 6 treats richer.
        Assert.Equal((gems - 2 * jar.Gems, treats + 2 * amount), (player.Gems, player.Stock(Goods.CatTreat)));
        player.BackOut();
        player.Restart();
        Assert.Equal(2, GameDataManager.TimesBought(jar.Index));
        Assert.False(GameDataManager.Instance.IsBuyedPackageData(jar.Index));
    }

    [Fact]
    public void The_store_hides_the_main_screen_with_its_own_balances_and_brings_it_back_as_it_closes()
    {
        using var player = Play.As(Saves.GrownTown);
        player.OpenStore();
        player.Settle();
        // The main screen is hidden by its alpha, so the check reads 0 here and 1 once the store
        // has closed.
        Assert.Equal(0, UIMain.Current.Alpha);
        player.Back();
        player.Settle();
        Assert.Empty(player.OpenScreens);
        Assert.Equal(1, UIMain.Current.Alpha);
    }

    [Fact]
    public void Gold_is_bought_for_gems_and_gems_for_make_believe_money()
    {
        using var player = Play.As(Saves.GrownTown);
        var (gold, gems) = (player.Gold, player.Gems);
        // The tables count from zero and the cards from one, so entry 0 is "Store item 1" on its
        // tab.
        var bag = StoreTables.GoldBags[0];
        var jar = StoreTables.GemJars[0];
        player.OpenStore();
        player.Tap("Store tab 2");
        player.Tap("Store item 1");
        player.Tap("Buy");
        player.Settle();
        // The gold in a bag depends on the player's level, so the expected sum asks the table for
        // the level held now.
        Assert.Equal((gold + bag.GoldAt(player.Level), gems - bag.Gems), (player.Gold, player.Gems));
        player.Tap("Store tab 3");
        player.Tap("Store item 1");
        player.Tap("Buy");
        player.Settle();
        // The jar takes no gems, so only the bag's price is missing: from 100 gems, a bag for 20
        // and a jar of 50 leave 130.
        Assert.Equal(gems - bag.Gems + jar.Gems, player.Gems);
    }

    /// <summary>A price in money is written as the store's price, with no gold or gem icon beside it to mistake it for one.</summary>
    [Fact]
    public void Money_prices_stand_alone_and_prices_in_gems_keep_their_icon()
    {
        using var player = Play.As(Saves.GrownTown);
        player.OpenStore();
        player.Tap("Store tab 3");
        player.Settle();
        var jar = BuyButtonOf(player, 1);
        // Text and icon are compared as a pair, because a correct price beside a gem icon would
        // still mislead.
        Assert.Equal(("$0.99", false), (jar.Label.Text, jar.Icon.Node.IsActive));
        player.Tap("Store tab 2");
        player.Settle();
        var bag = BuyButtonOf(player, 1);
        // The N0 format writes whole numbers with the culture's group separators, and the label
        // has to match it exactly; the sprite's name shows which icon is active.
        Assert.Equal(
            ($"{StoreTables.GoldBags[0].Gems:N0}", true, "category_cash"),
            (bag.Label.Text, bag.Icon.Node.IsActive, bag.Icon.SpriteName)
        );
    }

    /// <summary>
    /// Needs the store open on the wanted tab: a missing panel or card throws here, and the name
    /// alone does not tell one tab's card from another's.
    /// </summary>
    static Button BuyButtonOf(Player player, int place) =>
        UIPanelStore
            .Get()!
            .Node.AllInChildren<StoreItem>()
            .First(item => item.Node.Name == $"Store item {place}")
            .BuyButton;

    [Fact]
    public void A_package_that_the_player_cannot_afford_leads_to_the_shortage_popup_and_books_nothing()
    {
        // The wallet is changed in the save before the game starts, so client and server agree on
        // five gems, too few for the package.
        using var player = Play.As(Saves.GrownTown.With(account => account.Wallet.Gems = 5));
        BuyPackage(player, 1);
        player.Settle();
        Assert.Contains(e_UiPanel.PopupLackGoldCash, player.OpenScreens);
        Assert.Equal(5, player.Gems);
        // The key must be absent altogether, so not even an entry with a count of zero may be left
        // behind.
        Assert.DoesNotContain(Packages.Builder.Index, UserDataManager.Instance.cashStoreFirstIndexAllData.Keys);
        player.Back();
    }

    [Fact]
    public void A_refused_purchase_takes_nothing_and_the_store_can_buy_again()
    {
        using var player = Play.As(Saves.GrownTown);
        // The error is announced before it is provoked, as the refusal below is meant to raise it.
        player.Expect("CheckReturnCodeError");
        long gems = player.Gems;
        // The code 77 is chosen by the test and comes back on screen as "[77]", which ties the
        // message to this refusal.
        player.Network.Refuse("buypackage", 77);
        BuyPackage(player, 1);
        player.WaitFor("[77]");
        Assert.Equal(gems, player.Gems);
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();

        // The gems are compared again after the town is entered anew, when the balance no longer
        // rests on what the client showed beside the error.
        Assert.Equal(gems, player.Gems);
        Assert.DoesNotContain(Packages.Builder.Index, UserDataManager.Instance.cashStoreFirstIndexAllData.Keys);
        int planks = player.Stock(Goods.Plank);
        // Nothing lifts the refusal in between, so it has to cover just one request for this
        // second purchase to go through.
        BuyPackage(player, 1);
        player.Settle();
        Assert.Contains(e_UiPanel.PopupPackageBuy, player.OpenScreens);
        Assert.Equal((gems - Packages.Builder.Gems, planks + 10), (player.Gems, player.Stock(Goods.Plank)));
        // A count of one, not two, shows that the refused attempt was not counted with the
        // successful one.
        Assert.Equal(1, UserDataManager.Instance.cashStoreFirstIndexAllData[Packages.Builder.Index].itemBuyCount);
        player.Restart();
    }

    [Fact]
    public void A_payers_offer_bought_up_to_its_limit_is_not_offered_again_as_sold_out_after_the_town_loads()
    {
        var thrifty = Packages.All.First(package => package.Kind == PackageKind.ForThrifty);
        using var player = Play.As(Saves.GrownTown);
        // The offer for payers is looked for only after a first package has been bought and the
        // town loaded again.
        BuyPackage(player, 1);
        player.Settle();
        player.GoToTown();
        player.Restart();
        Assert.Contains(thrifty.Index, OfferedNow());

        player.OpenStore();
        player.Tap("Store tab 4");
        // IndexOf counts from zero and the cards from one: an offer at index 2 is "Store item 3".
        // The check above rules out the -1 of a missing offer, which would ask for "Store item 0".
        player.Tap($"Store item {OfferedNow().IndexOf(thrifty.Index) + 1}");
        player.Tap("Buy");
        player.Settle();
        Assert.Equal(1, UserDataManager.Instance.cashStoreFirstIndexAllData[thrifty.Index].itemBuyCount);
        player.GoToTown();
        player.Restart();
        // The offer has to be gone from the list itself; a card that stayed there marked as sold
        // out would fail.
        Assert.DoesNotContain(thrifty.Index, OfferedNow());

        // Reads the manager's list anew at each call, since the restarts between the calls may
        // change it, and keeps its order because the tapped place is derived from it.
        static List<int> OfferedNow() =>
            GameDataManager.Instance.CurrentConditionPackageDataList.ConvertAll(offer => offer.index);
    }

    [Fact]
    public void A_purchase_cut_short_by_a_refusal_leaves_no_payment_under_way_after_the_town_loads_again()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Expect("CheckReturnCodeError");
        // Overwrites the field retcd with 77 instead of calling Refuse, and the client reports it
        // in the same "[77]" form.
        player.Network.Replace("buypackage", "retcd", 77);
        BuyPackage(player, 2);
        player.WaitFor("[77]");
        // The tampering is taken away before the town loads, so what follows runs on unaltered
        // traffic.
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();

        // The proof is indirect, as no payment state is read: the season pass has to open at a tap
        // and close again on Back.
        player.Tap("BattlePass");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.BattlePass), "the season pass");
        player.Wait(1);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.BattlePass), "the season pass to close");
    }

    [Fact]
    public void The_curio_shop_sells_a_few_of_each_good_a_day_and_the_server_counts_them()
    {
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Stardust, 30)));
        var treats = StoreTables.Offers[0];
        int had = player.Stock(Goods.CatTreat);
        // The shop is opened by sending its request directly; the way through the menu has its own
        // journey below.
        DBSendManager.Instance.DBSend_GetInGameShop(true);
        player.Settle();
        player.Tap("Curio 1");
        // The amount starts at one, so a single tap on More makes it two, the factor in the sums
        // below.
        player.Tap("More");
        player.Tap("Buy");
        player.Settle();
        Assert.Equal(had + 2 * treats.Product.Amount, player.Stock(Goods.CatTreat));
        Assert.Equal(30 - 2 * treats.Price.Amount, player.Stock(Goods.Stardust));
        // The purchase is read from the tab now active, whose count the client keeps, and then
        // from the account that the server saved.
        var stock = GameDataManager.Instance.InGameShopTabDataList.Find(tab => tab.isActivatedTab).basicItems;
        Assert.Equal(2, stock.First(item => item.index == treats.Index).buyCount);
        Assert.Equal(2, player.Saved(account => account.ReadState<SmallShopSales>().CurioSold[treats.Index]));
        // The corner counts what the tab sells for: its own material beside gold and gems, not social points.
        var shop = player.ScreenOf<UIPanelInGameShop>(e_UiPanel.InGameShop).Node;
        var currency = shop.FindDeep("Curio currency")!;
        Assert.True(currency.IsActiveInTree);
        // Hidden nodes are left out, so a stale label cannot pass: at a price of 5 the visible
        // text has to be "20".
        Assert.Contains(
            currency.Tree(includeInactive: false),
            node => node.Get<Label>()?.Text == $"{30 - 2 * treats.Price.Amount}"
        );
        // A missing node and a hidden one both count as not shown.
        Assert.False(shop.FindDeep("Social points")?.IsActiveInTree ?? false);
        player.Back();
    }

    /// <summary>
    /// The curio shop, reached from the menu, sells a good up to its day's limit in one purchase, after which its card
    /// reads sold out; the goods, the price paid and the count outlast a restart, and the shop opens again sold out.
    /// </summary>
    [Fact]
    public void The_curio_shop_from_the_menu_sells_a_good_up_to_its_limit_which_survives_a_restart()
    {
        // The thirty stardust have to cover the whole day's limit at this good's price, or the
        // single purchase could not go through.
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Stardust, 30)));
        var treats = StoreTables.Offers[0];
        int had = player.Stock(Goods.CatTreat);
        OpenCurioShop(player);
        player.Tap("Curio 1");
        // Starts at one because the popup already proposes one piece: a limit of 5 takes four taps
        // on More.
        for (int more = 1; more < StoreTables.CurioDailyLimit; more++)
            player.Tap("More");
        player.Tap("Buy");
        player.Settle();
        int bought = StoreTables.CurioDailyLimit;
        Assert.Equal(had + bought * treats.Product.Amount, player.Stock(Goods.CatTreat));
        Assert.Equal(30 - bought * treats.Price.Amount, player.Stock(Goods.Stardust));
        Assert.True(player.Sees(Lang.Text(Texts.ShopSoldOut)));
        player.BackOut();
        player.Restart();
        Assert.Equal(had + bought * treats.Product.Amount, player.Stock(Goods.CatTreat));
        // The shop is opened anew after the restart, so the count and the sold-out text below come
        // from a fresh request.
        OpenCurioShop(player);
        var stock = GameDataManager.Instance.InGameShopTabDataList.Find(tab => tab.isActivatedTab).basicItems;
        Assert.Equal(bought, stock.First(item => item.index == treats.Index).buyCount);
        Assert.True(player.Sees(Lang.Text(Texts.ShopSoldOut)));
        player.BackOut();
    }

    /// <summary>
    /// Starts from the main screen, where the menu is in reach, and returns once the shop is open
    /// and settled, so callers can tap a card at once.
    /// </summary>
    static void OpenCurioShop(Player player)
    {
        player.Tap("Menu");
        player.Tap("Curio shop");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.InGameShop), "the curio shop");
        player.Settle();
    }

    /// <summary>The curio shop open in a grown town that holds so many seashells; and the invitations it held.</summary>
    static Player AtTheCurios(int seashells, out int invitations)
    {
        var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Seashell, seashells)));
        // Read before anything can be bought, so callers can add the purchase to it or expect it
        // unchanged.
        invitations = player.Stock(Goods.CatInvitation);
        DBSendManager.Instance.DBSend_GetInGameShop(true);
        player.Settle();
        // The player is handed over running, and the caller's using disposes of it.
        return player;
    }

    [Fact]
    public void A_curio_whose_price_is_not_held_says_what_is_short_and_hands_nothing_over()
    {
        using var player = AtTheCurios(0, out int had);
        player.Tap("Curio 2");
        player.Tap("Buy");

        // The message has to name the missing material, so it is built from the same text with
        // "Seashells" filled in.
        player.WaitFor(Lang.Text(Texts.MaterialShort, "Seashells"));
        player.Settle();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.InGameShopPopup));
        Assert.Equal(had, player.Stock(Goods.CatInvitation));
        player.Back();
    }

    /// <summary>
    /// Two seashells are exactly the price, so Buy is enough; with none, the shortfall is bought
    /// first and then confirmed. Both ways have to end with no seashells and the invitations in
    /// stock.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "Buy" })]
    [InlineData(0, new[] { "SeasonShop/Button", "Confirm" })]
    public void A_season_good_comes_to_the_warehouse_when_the_shop_closes_whether_its_price_is_held_or_bought(
        int seashells,
        string[] taps
    )
    {
        var invitation = StoreTables.Offers[1];
        using var player = AtTheCurios(seashells, out int had);
        player.Tap("Season shop");
        player.Tap("Season good 2");
        player.TapAll(taps);
        player.Settle();

        // Closing the shop is part of the case: the stock is compared only after every screen has
        // been backed out of.
        player.BackOut();

        Assert.Equal(had + invitation.Product.Amount, player.Stock(Goods.CatInvitation));
        Assert.Equal(0, player.Stock(Goods.Seashell));
        player.Restart();
    }

    /// <summary>
    /// A good that another copy of the game sold out after the shop opened is not bought: the town loads again with the
    /// price and the goods as the server holds them.
    /// </summary>
    [Fact]
    public void A_season_good_sold_out_by_another_copy_of_the_game_leaves_its_price_and_gives_nothing()
    {
        var invitation = StoreTables.Offers[1];
        using var player = AtTheCurios(2, out _);
        player.Expect("CheckReturnCodeError");
        player.Expect("DBCallBack_SeasonShopBuy CallBack RetCode Error");
        player.Tap("Season shop");
        // The server's account changes only after the shop has opened, so the client still
        // believes that the good is on sale and sends the purchase.
        player.Server.Edit(
            player.User.UserGuid,
            account => account.State<SmallShopSales>().SeasonSold[invitation.Index] = StoreTables.SeasonLimit
        );

        player.Tap("Season good 2");
        player.Tap("Buy");
        // The server's answer for a good that is sold out, shown in brackets as "[2]".
        const int soldOut = 2;
        player.WaitFor($"[{soldOut}]");
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();

        // Compares the client with the server's store as a whole, so a price taken or a good given
        // on one side alone would show up.
        Assert.Empty(player.DifferencesFromTheStore());
    }

    /// <summary>The shop that stays open counts what was bought, and the good can be bought again while some are left.</summary>
    [Theory]
    [InlineData(4, new[] { "Buy" })]
    [InlineData(0, new[] { "SeasonShop/Button", "Confirm" })]
    public void A_bought_season_good_is_counted_on_its_card_while_the_shop_stays_open(int seashells, string[] taps)
    {
        // Four seashells pay for two pieces at two each, so one purchase leaves enough for
        // another; the second case starts with none and buys the shortfall.
        using var player = AtTheCurios(seashells, out _);
        player.Tap("Season shop");
        player.Tap("Season good 2");
        player.TapAll(taps);
        player.Settle();

        var card = UIPanelSeasonShop.GetOnlySeasonShopPanel()!.Node.FindDeep("Season good 2")!;
        // One piece is gone, so the card must show the limit less one: "left" is written for 4
        // when the limit is 5.
        string left = Lang.Text(Texts.SeasonShopLeft, StoreTables.SeasonLimit - 1);
        Assert.Contains(card.Tree(includeInactive: false), node => node.Get<Label>()?.Text == left);
        player.Tap("Season good 2");
        // The second tap only has to open the popup; nothing more is bought.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzMaterialCashPopup), "the good's popup again");
        player.BackOut();
    }

    [Fact]
    public void A_season_good_is_not_handed_over_when_its_popup_is_closed_before_the_shortfall_is_answered()
    {
        using var player = AtTheCurios(0, out int had);
        CloseBeforeTheShortfallIsAnswered(player);
        player.BackOut();

        // The shortfall was bought, but the popup that would have gone on to the good was closed,
        // so the invitations stay as they were.
        Assert.Equal(had, player.Stock(Goods.CatInvitation));
        player.Restart();
    }

    /// <summary>The card of a good that was not bought opens again, and the shortfall that was bought pays for it.</summary>
    [Fact]
    public void The_shortfall_bought_for_a_season_good_whose_popup_was_closed_early_buys_it_from_its_card()
    {
        var invitation = StoreTables.Offers[1];
        using var player = AtTheCurios(0, out int had);
        CloseBeforeTheShortfallIsAnswered(player);

        // The seashells bought earlier are held by now, so Buy alone is enough and no second
        // shortfall has to be paid.
        player.Tap("Season good 2");
        player.Tap("Buy");
        player.Settle();
        player.BackOut();

        // Zero seashells show that the earlier shortfall matched the price exactly and was spent
        // on this purchase.
        Assert.Equal(
            (had + invitation.Product.Amount, 0),
            (player.Stock(Goods.CatInvitation), player.Stock(Goods.Seashell))
        );
        player.Restart();
    }

    /// <summary>Buys the shortfall of the second season good and closes its popup before the answer.</summary>
    static void CloseBeforeTheShortfallIsAnswered(Player player)
    {
        player.Tap("Season shop");
        player.Tap("Season good 2");
        player.Tap("SeasonShop/Button");
        var popup = player.ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup);
        // Both handlers are called directly, one after the other, with no wait between them, so
        // the popup closes before the answer can arrive. The Settle that follows lets the answer
        // find it closed.
        popup.ConfirmBtnClick();
        popup.ExitBtnClick();
        player.Settle();
    }

    /// <summary>
    /// The warehouse's upgrade that the player cannot pay in bricks proposes the bricks' sale; the server begins it,
    /// the offers tray's sale entry sells its package once, and after the restart the sale stands bought and no card comes beside the upgrade.
    /// </summary>
    [Fact]
    public void A_time_sale_sells_its_package_once_and_the_next_waits_for_its_time()
    {
        using var player = Play.As(Saves.ShortOfBricksTown);
        long gems = player.Gems;
        int bricks = player.Stock(Goods.Brick);
        player.OfferSaleBesideTheWarehouseUpgrade();
        player.BackOut();
        player.OpenTimeSaleFromTheTray();
        var offered = GameDataManager.Instance.timeSaleTimeData;
        // _isBuy is 0 while the sale is only offered and becomes 1 with the purchase, as checked
        // below.
        Assert.Equal((Packages.Bricks.Index, 0), (offered._index, offered._isBuy));
        Assert.True(offered.timesale_endTime > GameTimeManager.Instance.g_ServerTime);
        player.Tap("Buy");
        player.Settle();
        Assert.Equal((gems - Packages.Bricks.Gems, bricks + 20), (player.Gems, player.Stock(Goods.Brick)));
        var state = GameDataManager.Instance.timeSaleTimeData;
        Assert.Equal(1, state._isBuy);
        // The next sale has a moment of its own, which must still lie ahead right after the
        // purchase.
        Assert.True(state.timesale_againTime > GameTimeManager.Instance.g_ServerTime);
        player.BackOut();
        player.Restart();
        Assert.Equal(1, GameDataManager.Instance.timeSaleTimeData._isBuy);
        // This is the upgrade that brought the sale up at first; with the sale bought, opening it
        // must no longer show the card.
        player.OpenUpgradeScreen(player.Unit(Buildings.Warehouse));
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.TimeSale, player.OpenScreens);
        player.BackOut();
    }

    /// <summary>
    /// A running sale stands beside every price that the player cannot pay, here that of clearing land, in front of
    /// that popup's dark backdrop, and its sale survives a restart as the server began it.
    /// </summary>
    [Fact]
    public void A_time_sale_beside_the_price_of_clearing_land_opens_its_offer_at_a_tap()
    {
        using var player = Play.As(Saves.ShortOfBricksTown);
        // The upgrade begins the sale, and the land's price afterwards only shows the one already
        // running.
        player.OfferSaleBesideTheWarehouseUpgrade();
        player.BackOut();
        player.OfferSaleBesideTheLandsPrice();
        player.Settle();
        player.Tap("Sale");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.StorePackagePopup), "the sale's offer");
        player.BackOut();
        player.Restart();
        // The index is read after the restart, so the sale has to come back although it was opened
        // and not bought.
        Assert.Equal(Packages.Bricks.Index, GameDataManager.Instance.timeSaleTimeData._index);
    }

    /// <summary>
    /// The sale beside an upgrade stands right of the upgrade's window, shrunk to the room there, at the wide shapes, and
    /// else wholly inside the window along its right edge, at every window shape, never across the window's frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_sale_beside_an_upgrade_stands_beside_its_window_or_inside_it_never_across_its_edge(
        int width,
        int height
    )
    {
        using var player = Play.InWindow(Saves.ShortOfBricksTown, width, height);
        player.OfferSaleBesideTheWarehouseUpgrade();
        player.Wait(0.5f);
        var upgrade = UiManager.Instance.Shown<UIUpgrade>(e_UiPanel.Upgrade)!;
        var window = upgrade.Node.GetInChildren<Dialog>()!.Body.WorldArea;
        var sale = UiManager.Instance.Shown<UITimeSale>(e_UiPanel.TimeSale)!;
        var card = sale.Node.FindDeep("Sale")!;
        // Climbs from the "Sale" node to the panel's direct child, whose area spans the whole
        // card: in panel, frame, body, "Sale", it stops at the frame.
        while (card.Parent != sale.Node)
            card = card.Parent!;
        var area = card.Require<Widget>().WorldArea;
        // With both opposite corners inside the window, the whole upright rectangle is inside; a
        // card across the edge fails this test and the next one.
        var inside = window.Contains(area.Min) && window.Contains(area.Max);
        var beside = area.Min.X > window.Max.X;
        Assert.True(inside || beside, $"the card {area} lies across the window {window}");
        // The wide shapes leave room for the card beside the window, shrunk where it must be.
        if (width * 9 >= height * 16)
            Assert.True(beside, $"the card {area} stands inside the window {window} at {width}x{height}");
        Assert.True(WindowShapes.InWorld.Contains(area.Min) && WindowShapes.InWorld.Contains(area.Max), "on screen");
    }

    [Fact]
    public void The_stores_advert_is_free_once_a_day_and_then_watched_for_its_gems()
    {
        using var player = Play.As(Saves.GrownTown);
        long gems = player.Gems;
        player.OpenStore();
        player.Tap("Store tab 5");
        // The button is looked up below its own card, because other cards have a "Buy" too, and
        // looked up again for the second tap.
        player.Tap(UIPanelStore.Get()!.Node.FindDeep("Store item 1")!.FindDeep("Buy")!);
        player.Settle();
        // The free advert counts as the first one although no viewing time is waited for.
        Assert.Equal(1, UserDataManager.Instance.gCashStoreADInfo.now_Watch_Count);
        player.Tap(UIPanelStore.Get()!.Node.FindDeep("Store item 1")!.FindDeep("Buy")!);
        // The second advert has to run to its end, so the wait is its length and one second more.
        player.Wait(AdCard.Seconds + 1);
        player.Settle();
        Assert.Equal(2, UserDataManager.Instance.gCashStoreADInfo.now_Watch_Count);
        // The free advert pays the same reward as the watched one, so a reward of 5 gives 10 gems
        // in all.
        Assert.Equal(gems + 2 * UserDataManager.Instance.gCashStoreADInfo.Reward_Count, player.Gems);
        player.BackOut();
        player.Restart();
        Assert.Equal(2, UserDataManager.Instance.gCashStoreADInfo.now_Watch_Count);
    }

    /// <summary>A touch on an advert house asks when it opens again only once its time has come, and asks once.</summary>
    [Fact]
    public void An_advert_house_asks_the_server_once_and_only_after_its_reopening_time()
    {
        using var player = Play.As(Saves.YoungTown);
        var (user, now) = (player.User, GameTimeManager.Instance.g_ServerTime);
        // Counts the requests sent so far for all advert houses together, so the expected numbers
        // add up: 0, 1 and then 2.
        int Asked() => player.Network.Modes.Count(mode => mode == "offerwallalert");

        // The reopening time is written before the reset; five minutes ahead, it cannot come due
        // within the three seconds waited.
        user.userADUnitReopenTimeArr[(int)eOfferwallType.TAPJOY] = now.AddMinutes(5);
        user.ResetOfferWallTime(eOfferwallType.TAPJOY);
        player.Wait(3);
        Assert.Equal(0, Asked());

        user.userADUnitReopenTimeArr[(int)eOfferwallType.TAPJOY] = now.AddSeconds(-1);
        user.ResetOfferWallTime(eOfferwallType.TAPJOY);
        // Five seconds leave room for a repeated request, so a count of exactly one also shows
        // that the house does not ask again.
        player.Wait(5);
        Assert.Equal(1, Asked());
        Assert.True(user.isLoadADUnitAlertArr[(int)eOfferwallType.TAPJOY]);

        // The other house asks although the first has already done so, which shows that the single
        // request is kept per house.
        user.ResetOfferWallTime(eOfferwallType.ADISON);
        player.Wait(5);
        Assert.Equal(2, Asked());
    }
}
