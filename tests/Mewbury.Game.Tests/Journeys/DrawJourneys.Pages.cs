/*
 * Plays whole visits to the observatory and the hotel through taps and drags, and checks the
 * client's labels and managers against the rules that the server uses. Each journey starts from a
 * save prepared so that the case at hand is only a few taps away, then reads the balances, draws
 * or buys, and compares what changed. A hotel draw takes two taps, the button and then its
 * confirmation, while the observatory draws on one. Several journeys restart the game and open the
 * screen again, to show that the outcome was kept and did not live only in the screen.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

// The event page, the bell shop's cats, and the hotel's mileage and sale tab, played by taps and drags.
public partial class DrawJourneys
{
    /// <summary>
    /// Has to be at least one and no more than a five-draw holds. With 3, the third of the five
    /// draws reaches the ceiling, and the label reads "3" before the draw.
    /// </summary>
    const int DrawsBeforeTheCeiling = 3;

    /// <summary>The guests' event a few draws short of its ceiling, so that a five-draw reaches it.</summary>
    static Save NearTheCeiling =>
        Saves.DrawTown.With(account =>
            account.Draws.EventCeilings[DrawEvents.Guests.Index] = DrawRules.EventCeiling - DrawsBeforeTheCeiling
        );

    /// <summary>
    /// The ceiling label counts down while the stored count goes up: the save holds EventCeiling -
    /// 3, so the label shows 3. After the draw the label is compared with the stored count again,
    /// and once more after a restart.
    /// </summary>
    [Fact]
    public void An_event_s_prize_tells_of_itself_and_the_ceiling_brings_a_guest_and_starts_the_count_again()
    {
        using var player = Play.As(NearTheCeiling);
        var observatory = player.VisitObservatory();
        player.Tap(EventBanner(observatory, DrawEvents.Guests).Node);
        player.Settle();
        Assert.Equal($"{DrawsBeforeTheCeiling}", observatory.gGachaCeilingCountLabel.Text);
        player.Tap(observatory.eventGachaItemList.First(cell => cell.mObj.IsActiveInTree).button);
        Assert.True(observatory.gCatTooltipUIData.mObj.IsActiveInTree);
        player.Tap(observatory.gCatTooltipUIData.closeButton);
        // Counted before the draw, so that the later sum shows the ceiling's guest to be one of
        // the five results and not a sixth cat.
        var cats = UserDataManager.Instance.UserHeroAllDataCount;
        player.Tap(observatory.fiveButton.button);
        // The results are read once the draw has finished but before their panel is closed,
        // because the ceiling's mark is looked for on slots that are active in the tree.
        player.Until(() => !observatory.gIsGachaing, "the last result", 60);
        var results = observatory.gProductionPanel.gResultPanel.gDisplayObjList;
        Assert.Contains(results, slot => slot.ceilingResultObj.IsActiveInTree);
        player.Settle();
        player.Tap(observatory.gProductionPanel.gResultPanel.gCloseButton.button);
        player.Settle();
        // Fetched after the draw, so the label is measured against the count that the draw left
        // behind and not the one in the save.
        var row = QzGachaManager.Instance.GetEventGachaData(DrawEvents.Guests.Index);
        string left = observatory.gGachaCeilingCountLabel.Text;
        Assert.Equal($"{DrawRules.EventCeiling - row.ceilingCount}", left);
        Assert.Equal(cats + DrawRules.FiveDraws, UserDataManager.Instance.UserHeroAllDataCount);
        player.Tap(observatory.gCloseButton);
        player.Restart();
        // The screen is taken anew after the restart; the text kept in left is the only thing
        // carried over to compare.
        observatory = player.VisitObservatory();
        player.Tap(EventBanner(observatory, DrawEvents.Guests).Node);
        player.Settle();
        Assert.Equal(left, observatory.gGachaCeilingCountLabel.Text);
    }

    [Fact]
    public void A_cat_bought_with_bells_moves_in_and_its_offer_turns_to_owned()
    {
        using var player = Play.As(Saves.DrawTown);
        int bells = player.Stock(Goods.CatBell);
        var observatory = player.VisitObservatory();
        player.Tap(observatory.gBellShopBtn);
        player.Settle();
        // A cat's offer may be off sale at the moment, so the first one on sale by the current
        // clock is taken instead of a fixed index.
        var offer = BellShop.Offers.First(offer =>
            offer.Product.Kind == e_RewardType.Character && BellShop.IsOnSale(offer, Clock.UtcNow)
        );
        var cell = BellShopCell(observatory, offer.Index);
        player.Tap(cell.gBuyItemBtn);
        player.Tap("BuyWithBells");
        player.Settle();
        Assert.Equal(bells - offer.Price.Amount, player.Stock(Goods.CatBell));
        Assert.True(UserDataManager.Instance.IsConstainsHero(offer.Product.Value));
        // The cell is looked up again by the offer's index, so the check holds even if the list
        // has filled its cells afresh after the purchase.
        Assert.Equal(e_BellShopItemType.Hold, BellShopCell(observatory, offer.Index).gItemType);
        player.Restart();
    }

    [Fact]
    public void A_full_mileage_pays_for_a_draw_and_starts_again_from_nothing()
    {
        // The gauge starts at its maximum, so the mileage button can pay at once. Gold and gems
        // are noted before the tap and must be equal afterwards, which shows that the mileage
        // alone paid.
        using var player = Play.As(
            Saves.DrawTown.With(account => account.Wallet.GachaMileage = Mewbury.Server.Wallet.MaxGachaMileage)
        );
        var hotel = player.VisitHotel();
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        var (gold, gems) = (player.Gold, player.Gems);
        player.Tap(hotel.mileageBtn);
        player.SeeHotelDrawThrough();
        Assert.Equal(0, UserDataManager.Instance.GetGachaMileage);
        Assert.Equal((gold, gems), (player.Gold, player.Gems));
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    [Fact]
    public void A_cat_for_sale_is_turned_and_bought_and_the_sale_is_renewed_by_an_advert_and_by_gems()
    {
        using var player = Play.As(Saves.DrawTown);
        var hotel = player.VisitHotel();
        player.Tap(hotel.sellToggle);
        player.Wait(1);
        player.Tap(hotel.heroSellList[1]);
        // The frame may be larger than the cell, so equal areas are not asked for: it has to
        // contain the cell's centre and be at least as wide.
        var (frame, chosen) = (
            hotel.selectObj.Require<Widget>().WorldArea,
            hotel.heroSellList[1].Node.Require<Widget>().WorldArea
        );
        Assert.True(
            hotel.selectObj.IsActiveInTree && frame.Contains(chosen.Center) && frame.Width >= chosen.Width,
            "the frame of the chosen cat stands on its cell"
        );
        // The drag starts on the cat's touch area and ends over the first cell. Only a changed
        // rotation is checked, not its angle or direction.
        var facing = hotel.heroPosition.LocalRotation;
        player.Drag(hotel.heroTouchObj, hotel.heroSellList[0]);
        Assert.NotEqual(facing, hotel.heroPosition.LocalRotation);
        var offer = QzGachaManager.Instance.InnSellHeroList[1];
        player.Tap(hotel.heroBuyBtn);
        player.Tap(hotel.heroBuyOKBtn);
        player.Settle();
        Assert.True(QzGachaManager.Instance.InnSellHeroList[1].isSoldOut);
        Assert.True(hotel.heroSellList[1].disableObj.IsActive);
        // Kept over the restart: opening the hotel again must show the same sale with the same
        // renewal time, and the bought cat still marked as sold.
        var renewal = QzGachaManager.Instance.InnHeroResetTime;
        player.Restart();

        hotel = player.VisitHotel();
        player.Tap(hotel.sellToggle);
        player.Wait(1);
        Assert.True(hotel.heroSellList[1].disableObj.IsActive);
        Assert.Equal(renewal, QzGachaManager.Instance.InnHeroResetTime);
        player.Tap(hotel.resetListAdBtn);
        player.WatchAdvert();
        player.Settle();
        Assert.DoesNotContain(QzGachaManager.Instance.InnSellHeroList, each => each.isSoldOut);
        Assert.Equal(1, QzGachaManager.Instance.InnHeroResetAdCount);
        // Read after the advert's renewal, so the drop checked below can come only from the
        // renewal paid with gems.
        long gems = player.Gems;
        player.Tap(hotel.resetListBtn);
        player.ConfirmPayment();
        player.Settle();
        Assert.True(player.Gems < gems);
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>A wardrobe as full as its slots, and a single costume ticket where a draw takes more.</summary>
    static Save FullWardrobe =>
        Saves.DrawTown.With(account =>
        {
            var costumes = CatGearTables.Costumes;
            // Grants as many costumes as there are slots at the start. The remainder wraps round
            // the table when it is shorter than that: with 3 costumes, turns 0 to 4 grant entries
            // 0, 1, 2, 0, 1.
            for (int i = 0; i < GameConstants.CostumeSlotsAtStart; i++)
                account.Grant(new Reward(e_RewardType.CatCostume, costumes[i % costumes.Length].Index, 1));
            account.Stock[DrawRules.CostumeTicket.Index] = 0;
        });

    /// <summary>
    /// The two obstacles come one after the other: the first tap on the draw meets the full
    /// wardrobe and brings up the offer of slots, and only when those are paid for does the second
    /// tap reach the purchase of tickets.
    /// </summary>
    [Fact]
    public void A_full_wardrobe_is_widened_and_missing_costume_tickets_are_bought_for_the_draw()
    {
        using var player = Play.As(FullWardrobe);
        var observatory = player.VisitObservatory();
        player.Tap(observatory.gGachaBannerItemList[1].Node);
        player.Settle();
        long gems = player.Gems;
        player.Tap(observatory.oneButton.button);
        Assert.True(observatory.gExpandUIData.expandBtn.Node.IsActiveInTree);
        player.Tap(observatory.gExpandUIData.expandBtn);
        player.Settle();
        Assert.True(player.Gems < gems);
        player.Tap(observatory.oneButton.button);
        player.ConfirmPayment();
        player.SeeDrawThrough(observatory);
        // The stock began at zero and is zero again, so the draw used up just the tickets that
        // were bought for it.
        Assert.Equal(0, player.Stock(DrawRules.CostumeTicket));
        Assert.Equal(1, QzGachaManager.Instance.gUserOservatoryData.costumeOneConsumCount);
        player.Tap(observatory.adButton.button);
        player.WatchAdvert();
        player.SeeDrawThrough(observatory);
        Assert.Equal(1, QzGachaManager.Instance.gUserOservatoryData.costumeAdCount);
        AssertAdWaits(observatory);
        player.Tap(observatory.gCloseButton);
        player.Restart();
        // The wait for the next advert draw has to outlast a restart, or restarting would be a way
        // round it.
        observatory = player.VisitObservatory();
        player.Tap(observatory.gGachaBannerItemList[1].Node);
        player.Settle();
        AssertAdWaits(observatory);
    }

    /// <summary>
    /// The observatory offers slots at the server's price and takes it; an offer that has grown stale since the server
    /// sent it costs what the server charged all the same.
    /// </summary>
    [Fact]
    public void Slots_bought_at_the_observatory_cost_the_gems_that_the_server_charges_though_the_offer_had_grown_stale()
    {
        using var player = Play.As(FullWardrobe);
        var observatory = player.VisitObservatory();
        player.Tap(observatory.gGachaBannerItemList[1].Node);
        player.Settle();
        player.Tap(observatory.oneButton.button);
        // The offer is checked while it is still the server's own, before the journey changes it
        // below.
        Assert.Equal(
            Lang.Text(Texts.SlotPrice, GameConstants.FirstSlotPrice),
            observatory.gExpandUIData.exapndPriceLabel.Text
        );
        // The state is written back whole after the change, so the lower cost takes hold even if
        // the property hands out a copy.
        var state = QzGachaManager.Instance.gUserOservatoryData;
        state.cosExpandSlotData.cost = GameConstants.FirstSlotPrice - 1;
        QzGachaManager.Instance.gUserOservatoryData = state;
        long gems = player.Gems;
        player.Tap(observatory.gExpandUIData.expandBtn);
        player.Until(() => !observatory.gExpandUIData.mObj.IsActive, "the slots are bought");
        Assert.Equal(gems - GameConstants.FirstSlotPrice, player.Gems);
        // The price rises by one step with the purchase. Waiting for it shows that the client's
        // altered cost was replaced by a new one.
        int next = GameConstants.FirstSlotPrice + GameConstants.SlotPriceRise;
        player.Until(() => GameDataManager.Instance.GetExpandCost(eExpandSlotType.COSTUME) == next, "the next price");
        player.Tap(observatory.gCloseButton);
    }

    /// <summary>The hotel writes its balances and prices in the groups of the player's language, as other counters do.</summary>
    [Fact]
    public void The_hotels_balances_and_prices_are_written_in_groups_of_three_digits()
    {
        // Both amounts need a separator, and 1,000,500 also has a group of zeros that must be
        // written in full.
        using var player = Play.As(
            Saves.DrawTown.With(account => (account.Wallet.Gold, account.Wallet.Gems) = (1_000_500, 12_345))
        );
        var hotel = player.VisitHotel();
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        Assert.Equal(("1,000,500", "12,345"), (hotel.userGoldLabel.Text, hotel.userCashLabel.Text));
        Assert.Equal(Numerals.Grouped(hotel.userGachaData.goldOneCount), hotel.goldOneCount.Text);
        // Without this the line above would also pass for a price under a thousand, where grouping
        // changes nothing.
        Assert.Contains(",", hotel.goldOneCount.Text);
        player.Tap(hotel.exitBtn);
    }

    /// <summary>The advert button of a page counts down to its next advert draw and cannot be pressed meanwhile.</summary>
    static void AssertAdWaits(UIPanelGacha observatory)
    {
        // The whole text must be three pairs of digits, such as 07:59:59, so a price or a caption
        // left on the button fails.
        Assert.False(observatory.adButton.button.Interactable);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", observatory.adButton.priceLabel.Text);
    }

    /// <summary>A roster with room for the cats of two multiple draws and of the mileage's draw.</summary>
    static Save RoomyDrawTown => Saves.DrawTown.With(account => account.Cats.CatSlots = account.Cats.All.Count + 20);

    [Fact]
    public void Gem_draws_fill_the_mileage_which_pays_a_draw_and_the_gauge_lasts_over_a_restart_and_a_jump_from_training()
    {
        // The draws bring at most 1 + 5 + 5 + 1 = 12 cats, within the 20 free places; a draw that
        // the roster could not hold would be refused and the gauge would stop short.
        using var player = Play.As(RoomyDrawTown);
        var hotel = player.VisitHotel();
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        player.Tap(hotel.cashOneBtn);
        player.Tap(hotel.cashOneOKBtn);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HeroHotelRewardEff), "the box");
        player.SeeHotelDrawThrough();
        Assert.Equal(HotelRules.MileagePerDraw, UserDataManager.Instance.GetGachaMileage);
        player.Tap(hotel.exitBtn);
        player.Restart();

        // The second visit enters from the training screen instead of the town, so the gauge must
        // be filled in on that way too.
        player.OpenTraining();
        player.Tap("ToHotel");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HeroHotel), "the hotel, from the training screen");
        player.Settle();
        hotel = player.Screen<UIPanelHeroHotelScript>();
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        long most = UserDataManager.Instance.maxGachaMileage;
        Assert.Equal($"{HotelRules.MileagePerDraw}/{Numerals.Grouped(most)}", hotel.mileageLabel.Text);
        for (int draw = 0; draw < 2; draw++)
        {
            // Chosen on each turn, because the first purchase has buttons of its own and the count
            // may leave zero between the two draws.
            var (five, fiveOK) =
                hotel.userGachaData.cashBuyCount == 0
                    ? (hotel.cashTenFirstBtn, hotel.cashTenFirstOKBtn)
                    : (hotel.cashTenBtn, hotel.cashTenOKBtn);
            player.Tap(five);
            player.Tap(fiveOK);
            player.SeeHotelDrawThrough();
        }
        player.Settle();
        Assert.Equal(most, UserDataManager.Instance.GetGachaMileage);
        Assert.Equal($"{Numerals.Grouped(most)}/{Numerals.Grouped(most)}", hotel.mileageLabel.Text);
        Assert.True(hotel.mileageBckObj.IsActive);
        int cats = UserDataManager.Instance.UserHeroAllDataCount;
        player.Tap(hotel.mileageBtn);
        player.SeeHotelDrawThrough();
        Assert.Equal(0, UserDataManager.Instance.GetGachaMileage);
        // The roster's count is waited for, not read at once, so the check does not depend on when
        // the new cat is added.
        player.Until(() => UserDataManager.Instance.UserHeroAllDataCount == cats + 1, "the mileage's cat");
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>
    /// The price label and the tickets taken must both match this event's own count, so the page
    /// cannot fall back on the price of the ordinary costume draw unless the two are equal.
    /// </summary>
    [Fact]
    public void The_festival_wardrobe_draws_a_costume_for_its_own_count_of_costume_tickets()
    {
        using var player = Play.As(Saves.DrawTown);
        int tickets = player.Stock(DrawRules.CostumeTicket);
        var observatory = player.VisitObservatory();
        player.Tap(EventBanner(observatory, DrawEvents.Wardrobe).Node);
        player.Settle();
        Assert.Equal($"{DrawEvents.Wardrobe.OneTickets}", observatory.oneButton.priceLabel.Text);
        player.Tap(observatory.oneButton.button);
        player.Until(() => !observatory.gIsGachaing, "the last result", 60);
        var drawn = observatory.gProductionPanel.gResultPanel.gDisplayObjList.First().mObj;
        Assert.True(drawn.IsActiveInTree);
        player.Settle();
        player.Tap(observatory.gProductionPanel.gResultPanel.gCloseButton.button);
        player.Settle();
        Assert.Equal(tickets - DrawEvents.Wardrobe.OneTickets, player.Stock(DrawRules.CostumeTicket));
        player.Tap(observatory.gCloseButton);
        player.Restart();
    }
}
