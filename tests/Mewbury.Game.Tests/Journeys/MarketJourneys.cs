using Mewbury.Client.Production;
using Mewbury.Client.Shop;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class MarketJourneys
{
    static SocialMarketManager Market => SocialMarketManager.Instance;

    internal static UISocialShopMtrlSell OpenOwnStall(Player player)
    {
        player.OpenMarket();
        player.Tap(player.StallEntry(0));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserMarket), "the own stall");
        player.Wait(0.6f);
        return UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.UserMarket)!;
    }

    internal static SocialShopMtrlSellItem Slot(UISocialShopMtrlSell stall, int number) =>
        stall.slotList.Cells.First(cell => cell.slotIdex == number && cell.Node.IsActiveInTree);

    static void CloseMarket(Player player)
    {
        player.Back();
        player.Wait(0.6f);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.MarketMap), "the market to close");
    }

    /// <summary>Puts wheat up at the own stall, and lets the hours pass until a neighbour has bought it.</summary>
    static void SellWheat(Player player)
    {
        int wheat = player.Stock(Goods.Wheat);
        int count = PutWheatOnSale(player);
        player.Until(() => player.Stock(Goods.Wheat) == wheat - count, "the wheat to go on sale");
        player.Until(() => Market.SellAlramData.wareType == WareStates.OnSale, "the lot on sale");
        CloseMarket(player);
        player.Skip(TimeSpan.FromHours(4));
        player.Until(
            () => Market.GetSellAlramDataByWareType(WareStates.Sold).wareType == WareStates.Sold,
            "a neighbour to buy",
            320
        );
    }

    [Fact]
    public void A_stall_without_a_greeting_counts_none_of_the_standard_words_against_the_greetings_letters()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var stall = OpenOwnStall(player);
        Assert.Equal(Lang.Text(Texts.MarketOwnGreeting), stall.input.Value);
        Assert.Equal("0/20", stall.inputLengthLabel.Text);
    }

    /// <summary>Puts wheat up in the own stall's first slot, and tells how much of it the picker offered.</summary>
    internal static int PutWheatOnSale(Player player)
    {
        var stall = OpenOwnStall(player);
        player.Tap(Slot(stall, 1));
        var picker = player.PickFromWarehouse(Goods.Wheat);
        int count = picker.count;
        player.Tap("Confirm choice");
        return count;
    }

    /// <summary>
    /// The picker's special tab stood empty without a word, whatever gifts and charms the player held, for none of them
    /// may go on a stall, into the guild warehouse or into a guild request: it says so, in the words of its use, as an
    /// empty warehouse tab does, and a tab with goods on it says nothing.
    /// </summary>
    [Theory]
    [InlineData(e_PopWareType.SocialShop, Texts.PickerNothing)]
    [InlineData(e_PopWareType.GuildInven, Texts.PickerNothingToPut)]
    [InlineData(e_PopWareType.GuiddTradeInven, Texts.PickerNothingToAsk)]
    public void The_picker_s_special_tab_says_that_nothing_on_it_can_be_chosen(e_PopWareType use, int says)
    {
        var save = use == e_PopWareType.SocialShop ? Saves.HarbourMarketTown : Saves.GuildMemberTown;
        using var player = Play.As(save.Holding(Rewards.Of(Goods.Stardust, 4), Rewards.Of(Goods.CatTreat, 2)));
        OpenPicker(player, use);
        var picker = UiManager.Instance.Shown<UIPopupWare>(e_UiPanel.PopupWare)!;
        var note = picker.popupWareScroll.gEmptyLabel!;
        Assert.False(note.Node.IsActiveInTree, "a note over a tab of goods");

        player.Tap(PopupWareScroll.TabName(WARE_CATEGORY.WARE_CATEGORY_DG));
        Assert.Equal(0, picker.popupWareScroll.allInvenCount);
        Assert.True(player.Sees(Lang.Text(says)));

        player.Tap(PopupWareScroll.TabName(WARE_CATEGORY.WARE_CATEGORY_RES));
        Assert.False(note.Node.IsActiveInTree, "the note left over the crops");
    }

    static void OpenPicker(Player player, e_PopWareType use)
    {
        switch (use)
        {
            case e_PopWareType.SocialShop:
                player.Tap(Slot(OpenOwnStall(player), 1));
                break;
            case e_PopWareType.GuildInven:
                player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
                player.Tap(Lang.Text(Texts.GuildWarehouseButton));
                player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildInven), "the guild warehouse");
                player.Wait(0.6f);
                player.Tap("Put in");
                break;
            default:
                player.Tap(GuildLifeJourneys.OwnCell(player.OpenGuildTrade()).Node);
                break;
        }
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupWare), "the picker");
        player.Wait(0.5f);
    }

    static UISocialShopMtrlSell OpenTheMayorsStallFromTheMap(Player player)
    {
        player.Tap(player.StallEntry(1));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.FriendMarket), "the mayor's stall");
        player.Wait(0.6f);
        return UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.FriendMarket)!;
    }

    internal static void OpenTheMayorsStall(Player player)
    {
        player.OpenMarket();
        OpenTheMayorsStallFromTheMap(player);
    }

    /// <summary>
    /// With the warehouse put away, a lot of a neighbour's stall cannot be bought, and every try says why: after the
    /// first word was read, a second try used to do nothing at all.
    /// </summary>
    [Fact]
    public void Without_a_warehouse_each_try_to_buy_a_lot_says_why_it_cannot_be_bought()
    {
        using var player = Play.As(
            Saves.HarbourMarketTown.With(account =>
                account.Town.Units.First(unit => unit.Index == Buildings.Warehouse.Index).Whereabouts =
                    Whereabouts.Stored
            )
        );
        long gold = player.Gold;
        OpenTheMayorsStall(player);
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            BuyTheFirstLot(player);
            player.WaitFor(Lang.Text(Texts.NoWarehouse));
            player.Wait(0.4f);
            player.Tap(Lang.Text(Texts.Ok));
            player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.QzPopup), $"the word of try {attempt} to close");
            player.Wait(0.4f);
        }
        Assert.Equal(0, player.Network.Modes.Count(mode => mode == "socbuy"));
        Assert.Equal(gold, player.Gold);
        player.Back();
        CloseMarket(player);
        player.Restart();
    }

    static SocialShopMtrlSellItem FirstLotOf(UISocialShopMtrlSell stall) =>
        stall.slotList.Cells.First(cell => cell.Node.IsActiveInTree && cell.priceGroup.IsActive);

    static void Buy(Player player, SocialShopMtrlSellItem lot)
    {
        player.Tap(lot.buyBtn);
        player.Tap(lot.buyOKBtn);
    }

    /// <summary>At the mayor's open stall, buys the first lot on sale.</summary>
    internal static void BuyTheFirstLot(Player player) =>
        Buy(player, FirstLotOf(UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.FriendMarket)!));

    static Node SoldToast => UIMain.Current.notiSocialMarket!;

    /// <summary>
    /// The toast of a sale is put away on the way to a neighbour's town, where there is no market of the player's to
    /// point at; the market button tells of the sale again at home.
    /// </summary>
    [Fact]
    public void The_toast_of_a_sale_is_put_away_for_a_visit_to_a_neighbour()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        SellWheat(player);
        player.Until(() => SoldToast.IsActiveInTree, "the toast of the sale");
        player.VisitTheMayor();
        player.Wait(1);
        Assert.False(SoldToast.IsActive);
        player.GoHome();
    }

    /// <summary>
    /// The market button waits beyond the right edge of the window for a sale. A window made wider after the town has
    /// opened moves that edge out, and the button waits beyond the new one; when it slides in, it stands as far inside
    /// the new edge as at any other width.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void The_market_button_waits_beyond_the_edge_of_a_window_widened_after_the_start(int width, int height)
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var market = UIMain.Current.socialMarket!;
        float RightEdge() => UiRoot.Size.X / 2;
        float Left() => market.Node.Require<Widget>().WorldArea.Min.X / UiRoot.WorldPerUnit;
        market.ShowSocialMarketBtn(true);
        player.Wait(0.5f);
        float inside = RightEdge() - Left();
        market.ShowSocialMarketBtn(false);
        player.Wait(0.5f);

        player.ResizeWindow(width, height);
        player.Wait(0.5f);
        Assert.True(Left() > RightEdge(), $"the button's left side {Left()} lies beyond the edge {RightEdge()}");
        Assert.False(player.CanReach("Market button"));
        market.ShowSocialMarketBtn(true);
        player.Wait(0.5f);
        Assert.Equal(inside, RightEdge() - Left(), 1);
        Assert.True(player.CanReach("Market button"));
    }

    /// <summary>The balloon of what a stall sells lies whole on the stall's own card, clear of the next card and of the list's edge.</summary>
    [Fact]
    public void A_stall_s_ware_balloon_stands_inside_its_card()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var map = player.OpenMarket();
        player.Wait(0.5f);
        var stalls = map.Node.AllInChildren<MarketMapShopPrefab>().Where(stall => stall.Node.IsActiveInTree).ToList();
        Assert.NotEmpty(stalls);
        foreach (var stall in stalls)
        {
            var card = stall.Node.Require<Widget>().WorldArea;
            var ware = stall.Node.FindDeep("Ware")!.Require<Widget>().WorldArea;
            Assert.Equal(ware, ware.Intersect(card));
        }
    }

    /// <summary>
    /// Ten stalls fill the map's two rows: every card and its balloons, the own stall's beating gold one too, lie whole
    /// inside the view, so nothing is cut and there is nothing to scroll to.
    /// </summary>
    [Fact]
    public void A_full_map_shows_every_stall_whole_and_no_scroll_bar()
    {
        using var player = Play.As(Saves.SoldAtMarket);
        var map = player.OpenMarket();
        var view = map.scrollView;
        var cards = map.shopListParent.Children.Select(entry => entry.Require<Widget>()).ToList();
        Assert.Equal(10, cards.Count);
        Assert.True(map.shopListParent.Children[0].FindDeep("Balloon")!.IsActiveInTree, "the own stall's gold balloon");
        for (var look = 0; look < 12; look++)
        {
            player.Step(6);
            var inView = view.Panel.ClipArea.Through(view.Node.ToWorld);
            foreach (var part in cards.SelectMany(card => card.Node.AllInChildren<Widget>().Prepend(card)))
                if (part.Node.IsActiveInTree)
                    Assert.Equal(part.WorldArea, part.WorldArea.Intersect(inView));
            Assert.False(view.HasMoreThanInView);
            Assert.Equal(0, view.Bar!.Node.Require<Widget>().Alpha);
        }
    }

    /// <summary>
    /// A tap on the button of new stalls just as their advert closes starts no second advert, whose refresh the server
    /// would refuse: the stalls change once, for the one advert, and the button then asks for gems.
    /// </summary>
    [Fact]
    public void New_stalls_come_once_for_an_advert_however_quickly_the_button_is_tapped_again()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        player.OpenMarket();
        long gems = player.Gems;
        string Stalls() =>
            string.Join(",", player.User.userMarketMapAllData[0].shopList!.Select(stall => stall.userGameId));
        string before = Stalls();
        int Sent(string mode) => player.Network.Modes.Count(sent => sent == mode);
        var (adverts, lists) = (Sent("adstatus"), Sent("soclist"));

        player.Tap("Refresh");
        player.Until(() => !AdManager.Instance.IsPlayingAd, "the advert to end", AdCard.Seconds + 1);
        player.QuickTap("Refresh");
        Assert.False(AdManager.Instance.IsPlayingAd, "a second advert plays");
        player.Settle();
        player.Wait(AdCard.Seconds + 1);

        Assert.Equal((3, 1), (Sent("adstatus") - adverts, Sent("soclist") - lists));
        Assert.NotEqual(before, Stalls());
        Assert.Equal(gems, player.Gems);
        Assert.False(player.Sees(Lang.Text(Texts.MarketFree)));
    }

    [Fact]
    public void Wheat_put_up_at_the_stall_sells_to_a_neighbour_and_its_gold_is_collected_then_the_mayor_sells_a_lot()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        long gold = player.Gold;
        SellWheat(player);
        var sold = Market.GetSellAlramDataByWareType(WareStates.Sold);
        var stall = OpenOwnStall(player);
        Assert.Equal(WareStates.Sold, Slot(stall, 1).marketMapWareData.wareType);
        player.Tap(Slot(stall, 1));
        player.Until(() => player.Gold == gold + sold.totalGold + sold.bonusGold, "the gold of the sale", 5);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketMapSellAlarm), "the thank-you");
        player.Tap("Send thanks");
        long thanked = gold + sold.totalGold + sold.bonusGold + UIPanelMarketMapSellAlarm.BonusOf(sold.totalGold);
        player.Until(() => player.Gold == thanked, "the thank-you's gold");
        player.Wait(1);
        player.Back();
        player.Wait(0.6f);

        var lot = FirstLotOf(OpenTheMayorsStallFromTheMap(player));
        var (good, pieces, price) = (
            lot.marketMapWareData.wareIndex,
            lot.marketMapWareData.wareCount,
            lot.marketMapWareData.totalGold
        );
        int held = GameDataManager.Instance.MaterialInvenCountByIndex(good);
        Buy(player, lot);
        player.Until(
            () => GameDataManager.Instance.MaterialInvenCountByIndex(good) == held + pieces,
            "the mayor's goods"
        );
        Assert.Equal(thanked - price, player.Gold);
        Assert.Equal(WareStates.Sold, lot.marketMapWareData.wareType);
        player.Wait(1);
        player.Tap("UIPanelFriendMarket/Body/Help");
        player.WaitFor("At a neighbour's stall, buy what the shelves offer before someone else does.");
        player.Back();
        CloseMarket(player);
    }

    /// <summary>The clock jumps past the hour when a neighbour buys the lot, and the game is closed before it asks.</summary>
    [Fact]
    public void A_lot_bought_while_the_player_was_away_is_sold_on_both_sides_of_a_restart()
    {
        using var player = Play.As(Saves.SoldAtMarket);
        player.Until(() => Market.SellAlramData.wareType != 0, "the stall's lots");
        player.Skip(TimeSpan.FromHours(4));
        player.Restart();
        Assert.Equal(0, Market.GetSellAlramDataByWareType(WareStates.OnSale).wareType);
    }

    [Fact]
    public void A_picnic_stall_rented_for_gold_adds_two_slots_to_the_own_stall()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var picnic = MarketTables.StallOf(2);
        long gold = player.Gold;
        OpenManagement(player);
        RentShown(player, () => player.User.userMarketMapMyShopTimeTaskData.shopIndex == picnic.Index, "the rental");
        Assert.Equal(gold - picnic.Gold, player.Gold);
        player.Back();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserMarket), "the own stall again");
        player.Wait(0.6f);
        var stall = UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.UserMarket)!;
        Assert.Equal(MarketTables.FirstSlots + picnic.Slots, stall.slotList.SocialShopMtrlSellCount);
        CloseMarket(player);
    }

    /// <summary>From the map, the own stall and then its management.</summary>
    static void OpenManagement(Player player)
    {
        OpenOwnStall(player);
        player.Tap("Manage stall");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketManager), "the management");
        player.Wait(0.6f);
    }

    /// <summary>Rents what the management shows, answers its question, and puts away the word that it is done.</summary>
    static void RentShown(Player player, Func<bool> rented, string what)
    {
        player.Tap("Rent");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupMarketItemSelect), "the question");
        player.Wait(0.4f);
        player.Tap("Confirm");
        player.Until(rented, what);
        player.Tap("Great");
        player.Wait(0.5f);
    }

    /// <summary>In the open management, hires the clerk that its tab shows first.</summary>
    static void HireFirstClerk(Player player)
    {
        player.Tap("NpcToggle");
        player.Wait(0.5f);
        int first = MarketTables.Clerks[0].Index;
        RentShown(player, () => player.User.userMarketMapMyEmployeeTimeTaskData.npcIndex == first, "the clerk");
    }

    /// <summary>Opens the management on its clerks and asks to rent the first, up to the question.</summary>
    internal static void AskForTheFirstClerk(Player player)
    {
        OpenManagement(player);
        player.Tap("NpcToggle");
        player.Wait(0.5f);
        player.Tap("Rent");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupMarketItemSelect), "the question");
        player.Wait(0.4f);
    }

    /// <summary>The line a pager shows and its counter, "number/count".</summary>
    static (string Line, string Counter) Paged(Label text, Label counter) => (text.Text, counter.Text);

    /// <summary>
    /// A lot put up stays in its slot when the stall's management is opened and closed again straight after: the stall
    /// came back as it was before the lot, with the slot empty, and a second lot put there was refused by the server.
    /// </summary>
    [Fact]
    public void A_lot_just_put_up_is_still_on_the_stall_after_a_look_at_its_management()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var stall = OpenOwnStall(player);
        PutUp(player, stall, 1, Goods.Wheat);
        player.Tap("Manage stall");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketManager), "the management");
        player.Wait(0.6f);
        player.Back();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserMarket), "the own stall again");
        player.Wait(0.6f);
        Assert.Equal(WareStates.OnSale, Slot(stall, 1).marketMapWareData.wareType);
        CloseMarket(player);
        player.Restart();
    }

    /// <summary>
    /// A clerk hired at the own stall is given another line to say, paged to round both ends of the list; the buyer of a
    /// collected lot is thanked with a line of the player's choosing, which brings a twentieth of its gold. The line
    /// stays the clerk's after a restart.
    /// </summary>
    [Fact]
    public void A_hired_clerk_says_a_chosen_line_and_the_buyer_of_a_collected_lot_is_thanked_with_another()
    {
        using var player = Play.As(Saves.SoldAtMarket);
        var (calls, thanks) = (MarketTables.Calls, MarketTables.Thanks);
        OpenManagement(player);
        HireFirstClerk(player);
        player.Back();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserMarket), "the own stall again");
        player.Wait(0.6f);

        player.Tap(Lang.Text(Texts.MarketClerkGreeting));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketMapMent), "the clerk's lines");
        player.Wait(0.4f);
        var picker = UiManager.Instance.Shown<UIPanelMarketMapMent>(e_UiPanel.MarketMapMent)!;
        Assert.Equal((calls[0].Content, $"1/{calls.Length}"), Paged(picker.textLabel, picker.textTotalNumLabel));
        player.Tap("Previous");
        Assert.Equal($"{calls.Length}/{calls.Length}", picker.textTotalNumLabel.Text);
        player.TapAll("Next", "Next");
        Assert.Equal((calls[1].Content, $"2/{calls.Length}"), Paged(picker.textLabel, picker.textTotalNumLabel));
        player.Tap(picker.okBtn);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.MarketMapMent), "the lines to close");
        player.Settle();
        Assert.Equal(calls[1].Index, player.User.userMarketMapMyEmployeeTimeTaskData.mentIndex);
        Assert.Equal(calls[1].Index, player.Saved(account => account.ReadState<MarketStall>().ClerkLine));

        var stall = UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.UserMarket)!;
        var sold = Slot(stall, 1).marketMapWareData;
        player.Tap(Slot(stall, 1));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketMapSellAlarm), "the thank-you", 5);
        player.Wait(0.4f);
        var thankYou = UiManager.Instance.Shown<UIPanelMarketMapSellAlarm>(e_UiPanel.MarketMapSellAlarm)!;
        Assert.Equal(Lang.Text(Texts.ShowcaseTownOwner), thankYou.userNameLabel.Text);
        player.Tap("Next");
        Assert.Equal((thanks[1].Content, $"2/{thanks.Length}"), Paged(thankYou.textLabel, thankYou.textTotalNumLabel));
        long gold = player.Gold;
        player.Tap("Send thanks");
        player.Until(() => player.Gold == gold + UIPanelMarketMapSellAlarm.BonusOf(sold.totalGold), "the thanks' gold");
        player.Settle();
        Assert.Empty(player.Saved(account => account.ReadState<MarketStall>().Owed));
        player.Wait(1);
        CloseMarket(player);
        player.Restart();
    }

    /// <summary>
    /// New stalls that are fewer than those shown leave none of the old ones on the map: the entries beyond them are
    /// gone, and a tap where one of them stood opens no stall.
    /// </summary>
    [Fact]
    public void A_refresh_that_brings_fewer_stalls_leaves_none_of_the_old_ones_on_the_map()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var map = player.OpenMarket();
        var stalls = player.User.userMarketMapAllData[0].shopList!;
        Assert.True(stalls.Count > 4, "a full map");
        var gone = player.StallEntry(stalls.Count - 1);
        var where = UiRoot.WorldToScreen(gone.Node.Require<Widget>().WorldArea.Center);

        stalls.RemoveRange(3, stalls.Count - 3);
        Market.ServerCallbackOpenMarket(SocialMarketManager.HomeMap, 0);
        player.Wait(0.5f);

        var left = map.shopListParent.Children.Where(entry => entry.IsActiveInTree).ToList();
        Assert.Equal(3, left.Count);
        Assert.False(gone.Exists(), "the entry of a stall that left");
        player.Tap(where);
        player.Wait(0.6f);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.FriendMarket), "a stall that left opened");
        CloseMarket(player);
    }

    /// <summary>The guild chat waits behind the map while it is open, and stands where it stood once it closes.</summary>
    [Fact]
    public void The_chat_goes_behind_the_market_map_and_comes_back_where_it_stood()
    {
        using var player = Play.As(
            Saves.GuildMemberTown.With(account => account.Town.Add(new(Buildings.MarketHall, 26, 16)))
        );
        var chat = UIMain.Current.GetChatScrt().Node;
        var before = chat.LocalPosition;
        player.OpenMarket();
        Assert.Equal(before with { Z = 0 }, chat.LocalPosition);
        CloseMarket(player);
        Assert.Equal(before, chat.LocalPosition);
    }

    /// <summary>A tap on the good chosen in the stall's picker says what it is and where more of it comes from.</summary>
    [Fact]
    public void The_good_chosen_for_the_stall_tells_about_itself_when_tapped()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var stall = OpenOwnStall(player);
        player.Tap(Slot(stall, 1));
        player.PickFromWarehouse(Goods.Wheat);
        player.Tap("Chosen good");
        player.Wait(0.3f);
        var tip = Node.Everywhere<QzItemInfoTooltip>().Single(tooltip => tooltip.Node.IsActiveInTree);
        Assert.True(player.Sees(Goods.Wheat.Name), "the tooltip names the wheat");
        Assert.True(tip.Node.IsActiveInTree);
    }

    /// <summary>Puts a good up in a slot of the open own stall, and waits until the stall shows it on sale.</summary>
    static int PutUp(Player player, UISocialShopMtrlSell stall, int slot, Good good)
    {
        player.Tap(Slot(stall, slot));
        int count = player.PickFromWarehouse(good).count;
        player.Tap("Confirm choice");
        player.Until(() => Slot(stall, slot).marketMapWareData.wareType == WareStates.OnSale, $"{good.Name} on sale");
        player.Wait(0.6f);
        return count;
    }

    static Node? MarketBalloon =>
        FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_MARKET)?.ItemBalloonBack_Prefab.OrNull();

    /// <summary>
    /// Two lots go up through the picker and one comes back for a gem; the other sells while the game is closed, and
    /// the next start tells of it by toast, balloon and market button, and its gold is collected.
    /// </summary>
    [Fact]
    public void Of_two_lots_one_comes_back_for_a_gem_and_the_other_sells_while_the_game_is_closed()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var (wheat, eggs, gems) = (player.Stock(Goods.Wheat), player.Stock(Goods.Egg), player.Gems);
        var stall = OpenOwnStall(player);
        int sold = PutUp(player, stall, 1, Goods.Wheat);
        PutUp(player, stall, 2, Goods.Egg);
        player.Tap(Slot(stall, 2));
        player.ConfirmPayment();
        player.Until(() => player.Stock(Goods.Egg) == eggs, "the eggs back");
        Assert.Equal((wheat - sold, gems - MarketTables.CancelGems), (player.Stock(Goods.Wheat), player.Gems));
        CloseMarket(player);

        player.Quit(thenWait: TimeSpan.FromHours(5));
        player.Until(() => Market.GetSellAlramDataByWareType(WareStates.Sold).wareType == WareStates.Sold, "the sale");
        var sale = Market.GetSellAlramDataByWareType(WareStates.Sold);
        player.Until(() => SoldToast.IsActiveInTree, "the toast of the sale");
        Assert.True(MarketBalloon?.IsActiveInTree, "the market's balloon");
        player.Until(() => player.CanReach("Market button"), "the market button", 15);

        long gold = player.Gold;
        player.Tap("Market button");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserMarket), "the own stall");
        player.Wait(0.6f);
        stall = UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.UserMarket)!;
        player.Tap(Slot(stall, 1));
        player.Until(() => player.Gold == gold + sale.totalGold + sale.bonusGold, "the gold of the sale", 5);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketMapSellAlarm), "the thank-you");
        player.Back();
        player.Wait(0.6f);
        CloseMarket(player);
        player.Restart();
    }

    /// <summary>
    /// A lot bought at a neighbour's stall stays sold when the stall is opened again; new stalls come for an advert and
    /// then for gems, and none of those before stays on the map.
    /// </summary>
    [Fact]
    public void A_lot_bought_at_a_neighbour_s_stall_stays_sold_and_new_stalls_come_for_an_advert_then_for_gems()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        OpenTheMayorsStall(player);
        var lot = FirstLotOf(UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.FriendMarket)!);
        int slot = lot.slotIdex;
        Buy(player, lot);
        player.Until(() => lot.marketMapWareData.wareType == WareStates.Sold, "the bought lot");
        player.Wait(1);
        CloseMarket(player);

        player.OpenMarket();
        var again = OpenTheMayorsStallFromTheMap(player);
        Assert.Equal(
            WareStates.Sold,
            again.slotList.Cells.First(cell => cell.slotIdex == slot).marketMapWareData.wareType
        );
        player.Back();
        player.Wait(0.6f);

        var map = UiManager.Instance.Shown<UIPanelMarketMap>(e_UiPanel.MarketMap)!;
        List<long> Owners() => [.. player.User.userMarketMapAllData[0].shopList!.Select(stall => stall.userGameId)];
        long gems = player.Gems;
        var before = Owners();
        player.Tap("Refresh");
        player.Until(() => !AdManager.Instance.IsPlayingAd, "the advert to end", AdCard.Seconds + 1);
        player.Until(() => !Owners().SequenceEqual(before), "new stalls for the advert");
        player.Wait(0.5f);
        Assert.Equal(gems, player.Gems);

        // The next advert is not due yet, so the same button now asks for gems.
        before = Owners();
        int price = map.instant_price;
        player.Tap("Refresh");
        player.ConfirmPayment();
        player.Until(() => !Owners().SequenceEqual(before), "new stalls for gems");
        player.Wait(0.5f);
        Assert.InRange(player.Gems, gems - price - 1, gems - price + 1);
        var shown = player.User.userMarketMapAllData[0].shopList!;
        Assert.Equal(
            shown.Take(MarketTables.Places.Length).Select(stall => stall.userGameId),
            map.shopListParent.Children.Where(entry => entry.IsActiveInTree)
                .Select(entry => entry.Require<MarketMapShopPrefab>().mapShopData.userGameId)
        );
        CloseMarket(player);
        player.Restart();
    }

    /// <summary>
    /// A stall and a clerk rented from the management change the stall's model, its clerk and its slots, which the next
    /// start keeps; once both have run out, the map says so once, and not again.
    /// </summary>
    [Fact]
    public void A_rented_stall_and_clerk_survive_a_restart_and_their_end_is_told_once()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        var (picnic, clerk) = (MarketTables.StallOf(2), MarketTables.ClerkOf(1)!);
        long gold = player.Gold;
        OpenManagement(player);
        RentShown(player, () => player.User.userMarketMapMyShopTimeTaskData.shopIndex == picnic.Index, "the rental");
        HireFirstClerk(player);
        Assert.Equal(gold - picnic.Gold - clerk.Gold, player.Gold);
        player.Back();
        player.Wait(0.6f);
        CloseMarket(player);
        player.Restart();

        var map = player.OpenMarket();
        player.Wait(0.5f);
        var own = player.StallEntry(0);
        Assert.Equal((picnic.Index, clerk.Index), (own.mapShopData.shopIndex, own.mapShopData.npcIndex));
        Assert.True(own.charObj.Exists(), "the clerk stands at the stall");
        Assert.Equal(MarketTables.FirstSlots + picnic.Slots, own.mapShopData.slotCount);
        CloseMarket(player);

        player.Quit(thenWait: TimeSpan.FromSeconds(picnic.Seconds + 60));
        player.OpenMarket();
        player.WaitFor(Lang.Text(Texts.MarketBothEnded));
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketManager), "the management again");
        player.Wait(0.6f);
        player.Back();
        player.Wait(0.6f);
        if (UiManager.Instance.IsShown(e_UiPanel.UserMarket))
        {
            player.Back();
            player.Wait(0.6f);
        }
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.MarketMap), "the market to close");
        player.Wait(1);
        player.OpenMarket();
        player.Wait(1);
        Assert.False(player.Sees(Lang.Text(Texts.MarketBothEnded)), "the notice came twice");
        Assert.Equal((1, 0), (player.StallEntry(0).mapShopData.shopIndex, player.StallEntry(0).mapShopData.npcIndex));
        CloseMarket(player);
        player.Restart();
    }
}
