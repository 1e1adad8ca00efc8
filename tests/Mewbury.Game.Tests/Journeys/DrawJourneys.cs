/*
 * Plays draws of cats and costumes, and the shops beside them, through the client's own screens
 * and checks what each one costs and brings. A journey starts a player from a save, reads stock or
 * wallet before acting, taps its way through and compares the new figures with the old. The draws
 * run over many frames, so taps are followed by waits on what the screen shows or on gIsGachaing
 * before anything is asserted. Many journeys end with a restart, and some then read the managers
 * again. QzGachaManager and UserDataManager are reached through static instances, so their values
 * belong to the player now running.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Shop;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public partial class DrawJourneys
{
    /// <summary>
    /// Follows the first draw step by step instead of through SeeDrawThrough, because it checks the
    /// showcase and the result slots while they are on the screen.
    /// </summary>
    [Fact]
    public void Five_cats_are_drawn_at_the_inn_for_five_invitations_and_stay_over_a_restart()
    {
        using var player = Play.As(Saves.DrawTown);
        // Read before anything is spent, since the last check works on the difference and not on a
        // fixed stock.
        int invitations = player.Stock(DrawRules.CatTicket);
        player.Visit(player.Unit(Buildings.TravellersInn));
        player.WaitFor(Lang.Text(Texts.CatDraw));
        var observatory = player.Screen<UIPanelGacha>();
        player.Tap(observatory.fiveButton.button);
        player.Until(() => observatory.gProductionPanel.Node.IsActiveInTree, "the observatory's doors");
        var showcase = observatory.gProductionPanel.gResultPanel.gLegandaryData;
        // The showcase comes some time after the doors, hence the longer limit of 60. Its name
        // label must already be opaque and at full size when it turns active, which the next check
        // reads at once.
        player.Until(() => showcase.nameLabel.Node.IsActiveInTree, "the showcase of a new cat", 60);
        Assert.Equal((1f, Vector3.One), (showcase.nameLabel.Alpha, showcase.nameLabel.Node.LocalScale));
        player.Until(() => !observatory.gIsGachaing, "the last result", 60);
        var result = observatory.gProductionPanel.gResultPanel;
        Assert.Contains(result.gDisplayObjList, slot => slot.newMark.IsActiveInTree);
        // Two taps in a row must start a single further draw. The checks below count two draws of
        // five in all, the first one and this one; a draw for each tap would make three and take
        // FiveDrawTickets once more.
        player.Tap(result.gOneMoreButton.button);
        player.Tap(result.gOneMoreButton.button);
        player.SeeDrawThrough(observatory);
        Assert.Equal(invitations - 2 * DrawRules.FiveDrawTickets, player.Stock(DrawRules.CatTicket));
        Assert.Equal(2, QzGachaManager.Instance.gUserOservatoryData.catFiveConsumCount);
        player.Tap(observatory.gCloseButton);
        player.Restart();
    }

    /// <summary>Every cat lives in the town already, so each cat that a draw brings turns into treats.</summary>
    [Fact]
    public void A_cat_drawn_that_lives_in_the_town_already_turns_into_treats()
    {
        using var player = Play.As(
            Saves.DrawTown.With(account =>
            {
                // The filter runs lazily, one cat at a time, and skips those the account owns. The
                // loop walks Cats.All and not the account's list, so adding inside it does not
                // disturb the enumeration.
                foreach (var cat in Cats.All.Where(cat => !account.Cats.All.Exists(owned => owned.Index == cat.Index)))
                    account.Cats.Add(cat);
                account.State<Mewbury.Server.Roster>().CatSlots = GameConstants.MostSlots;
            })
        );
        int treats = player.Stock(Goods.CatTreat);
        var observatory = player.VisitObservatory();
        player.Tap(observatory.fiveButton.button);
        player.Until(() => !observatory.gIsGachaing, "the last result", 60);
        var slots = observatory.gProductionPanel.gResultPanel.gDisplayObjList;
        // With the whole catalogue owned, no slot may carry the new mark. The next check asks for
        // at least one slot with an active front, so an empty result list cannot pass for a draw
        // without new cats.
        Assert.DoesNotContain(slots, slot => slot.newMark.IsActiveInTree);
        Assert.Contains(slots, slot => slot.frontObj.IsActive);
        player.Settle();
        player.Tap(observatory.gProductionPanel.gResultPanel.gCloseButton.button);
        player.Settle();
        // Read after the results are closed and the screen has settled. The gain depends on which
        // cats came, so only a rise is asked for and no exact sum.
        Assert.True(player.Stock(Goods.CatTreat) > treats);
        player.Tap(observatory.gCloseButton);
        player.Restart();
    }

    /// <summary>
    /// Both counters are checked as a pair: (1, 0) means the costume draw was booked once and
    /// nothing went to the cat draws, which share the same observatory and the same data object.
    /// </summary>
    [Fact]
    public void A_costume_drawn_at_the_observatory_takes_its_ticket_and_counts_among_the_costume_draws_alone()
    {
        using var player = Play.As(Saves.DrawTown);
        int tickets = player.Stock(DrawRules.CostumeTicket);
        var observatory = player.VisitObservatory();
        // The second banner is the costumes'. The draw buttons serve whichever banner is chosen,
        // so the choice has to settle before oneButton is tapped.
        player.Tap(observatory.gGachaBannerItemList[1].Node);
        player.Settle();
        player.Tap(observatory.oneButton.button);
        player.SeeDrawThrough(observatory);
        var draws = QzGachaManager.Instance.gUserOservatoryData;
        Assert.Equal(tickets - DrawRules.OneDrawTickets, player.Stock(DrawRules.CostumeTicket));
        Assert.Equal((1, 0), (draws.costumeOneConsumCount, draws.catOneConsumCount));
        player.Tap(observatory.gCloseButton);
        player.Restart();
    }

    /// <summary>
    /// Starts with three invitations, too few for five cats, so the draw button leads to a payment
    /// first. Ending at exactly 0 shows that the three were used up and only the missing ones
    /// bought: a full purchase of five draws' worth would leave three over.
    /// </summary>
    [Fact]
    public void Missing_invitations_are_bought_with_gems_and_the_draw_goes_at_once()
    {
        using var player = Play.As(Saves.DrawTown.With(account => account.Stock[DrawRules.CatTicket.Index] = 3));
        long gems = player.Gems;
        var observatory = player.VisitObservatory();
        player.Tap(observatory.fiveButton.button);
        player.ConfirmPayment();
        player.SeeDrawThrough(observatory);
        Assert.Equal(0, player.Stock(DrawRules.CatTicket));
        Assert.True(player.Gems < gems);
        player.Restart();
    }

    [Fact]
    public void The_hotel_draws_the_months_guests_for_gems_and_the_cats_stay_over_a_restart()
    {
        using var player = Play.As(Saves.DrawTown);
        var hotel = OpenGuestsOfTheMonth(player);
        // Gems and cats are read after the hotel is open and before the draw is tapped, so both
        // differences belong to this draw alone.
        var (gems, cats) = (player.Gems, UserDataManager.Instance.UserHeroAllDataCount);
        player.Tap(hotel.eventGachaOnceBtn);
        player.Tap(hotel.eventGachaOnceOKBtn);
        player.SeeHotelDrawThrough();
        Assert.Equal(gems - HotelRules.EventOneGems, player.Gems);
        // Waits for the count instead of asserting it, as the guest may join the roster after the
        // draw's show has ended. Exactly one more is expected.
        player.Until(() => UserDataManager.Instance.UserHeroAllDataCount == cats + 1, "the guest moves in");
        player.Restart();
    }

    /// <summary>The prizes of the month's guests, each with its chance, under a ribbon that names the event.</summary>
    [Fact]
    public void The_months_guests_details_name_the_event_and_say_prizes_once_over_each_guest_and_its_chance()
    {
        using var player = Play.As(Saves.DrawTown);
        OpenGuestsOfTheMonth(player);
        player.Tap(Lang.Text(Texts.EventDetails));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupEventGachaInfo), "the prizes");
        player.Settle();
        var prizes = UiManager.Instance.Shown<UIPanelPopupEventGachaInfo>(e_UiPanel.PopupEventGachaInfo)!;
        // Gathers the text of the active labels only, so hidden ones in the panel's tree do not
        // upset the counts below.
        var shown = prizes
            .Node.AllInChildren<Label>()
            .Where(label => label.Node.IsActiveInTree)
            .Select(label => label.Text)
            .ToList();
        var draw = QzGachaManager.Instance.GetEventGachaData(DrawRules.EventIndex);
        Assert.Equal(draw.eventName, prizes.dialog.Title.Text);
        Assert.Single(shown, Lang.Text(Texts.EventPrizes));
        // Counts the labels that read the first chance text of the draw and expects one for each
        // guest of the event. This holds as long as the guests share that one text.
        Assert.Equal(DrawRules.EventGuests.Length, shown.Count(draw.gachaDesc![0].Equals));
    }

    [Fact]
    public void The_hotels_treasure_boxes_stand_on_the_draw_tab_after_the_months_guests_were_shown()
    {
        using var player = Play.As(Saves.DrawTown);
        var hotel = OpenGuestsOfTheMonth(player);
        player.Tap(hotel.gachaToggle);
        player.Settle();
        // The null-conditional yields a bool without a value for a missing box, and Assert.True
        // fails on that too, so a box that does not exist is caught like a hidden one.
        Assert.All([hotel.goldBoxObj, hotel.cashBoxObj], box => Assert.True(box?.IsActiveInTree));
    }

    [Fact]
    public void The_hotel_draws_for_gold_sells_a_cat_and_both_last()
    {
        using var player = Play.As(Saves.DrawTown);
        long gold = player.Gold;
        var hotel = OpenHotelFromTown(player);
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        player.Tap(hotel.goldTenBtn);
        // The goldTen buttons are charged at GoldFive less GoldDiscount, as the sum below shows;
        // go by the rule and not by the button's name.
        player.Tap(hotel.goldTenOKBtn);
        player.SeeHotelDrawThrough();
        Assert.Equal(
            gold - UIPanelHeroHotelScript.Discounted(HotelRules.GoldDiscount, HotelRules.GoldFive),
            player.Gold
        );
        player.Tap(hotel.sellToggle);
        player.Wait(1);
        // The offer's prices are kept from before the purchase. Afterwards the list is read
        // afresh, so the sold-out check holds whether the purchase changes the entry or puts a new
        // one in its place.
        var offer = QzGachaManager.Instance.InnSellHeroList[0];
        // Cats, gold and gems are read again here because the draw above has changed them; the
        // figures from the start would mix both purchases.
        int cats = UserDataManager.Instance.UserHeroAllDataCount;
        (gold, long gems) = (player.Gold, player.Gems);
        player.Tap(hotel.heroBuyBtn);
        player.Tap(hotel.heroBuyOKBtn);
        player.Settle();
        Assert.True(QzGachaManager.Instance.InnSellHeroList[0].isSoldOut);
        Assert.Equal(cats + 1, UserDataManager.Instance.UserHeroAllDataCount);
        // Gold and gems are compared together, so an offer priced in one currency must also leave
        // the other untouched.
        Assert.Equal((gold - offer.gold, gems - offer.cash), (player.Gold, player.Gems));
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>
    /// Long enough to open the hotel, see the sale tab and move to the draws before the sale runs
    /// out. The journey then waits up to 40 + 20 = 60 seconds for the mark.
    /// </summary>
    const int SaleEndsInSeconds = 40;

    /// <summary>Cats for sale whose stay ends in a few seconds, when the hotel's own timer asks for new guests.</summary>
    static Save SaleNearlyOver =>
        Saves.DrawTown.With(account =>
        {
            var hotel = account.Draws.Hotel;
            hotel.Sale =
            [
                .. Cats
                    .All.Take(HotelRules.SaleSlots)
                    .Select(cat =>
                    {
                        var (gold, gems) = HotelRules.SalePrice(cat);
                        return new Mewbury.Server.SaleOffer(cat.Index, 1, gold, gems, 0);
                    }),
            ];
            // Counted from the account's own clock, which the sale is measured against, and not
            // from the machine's.
            hotel.SaleResets = account.Now.AddSeconds(SaleEndsInSeconds);
        });

    /// <summary>New guests at the hotel mark the sale tab, unless the player is looking at them on it already.</summary>
    [Fact]
    public void New_guests_mark_the_sale_tab_only_while_another_tab_shows()
    {
        using var player = Play.As(SaleNearlyOver);
        var hotel = player.VisitHotel();
        // Finds the tab by its type and not by its place in the row; Single fails if there is none
        // or more than one.
        var saleTab = hotel
            .Node.AllInChildren<HeroHotelToggleScript>()
            .Single(tab => tab.toggleType == UIPanelHeroHotelScript.e_HeroHotelToggleType.HERO_BUY);
        player.Tap(hotel.sellToggle);
        player.Wait(1);
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        // The sale runs out while the draws are in front, which is the case that must set the
        // mark. Opening the sale tab afterwards must clear it.
        player.Until(() => saleTab.newMarkObj!.IsActive, "new guests while the draws show", SaleEndsInSeconds + 20);
        player.Tap(hotel.sellToggle);
        player.Wait(1);
        Assert.False(saleTab.newMarkObj!.IsActive);
        // Now the guests change while the sale tab is in front. The advert count of 1 proves that
        // the reset took place, so the missing mark is not just the sign of a reset that never
        // came.
        player.Tap(hotel.resetListAdBtn);
        player.WatchAdvert();
        player.Settle();
        Assert.Equal(1, QzGachaManager.Instance.InnHeroResetAdCount);
        Assert.False(saleTab.newMarkObj!.IsActive);
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    [Fact]
    public void A_refused_draw_takes_no_invitation_and_books_nothing()
    {
        using var player = Play.As(Saves.DrawTown);
        Array.ForEach(["CheckReturnCodeError"], player.Expect);
        int invitations = player.Stock(DrawRules.CatTicket);
        var observatory = player.VisitObservatory();
        // Puts 77 in place of the return code in the answer to a cat draw. The message on the
        // screen carries the code, which is what the wait for "[77]" looks for.
        player.Network.Replace("gachacat", "retcd", 77);
        player.Tap(observatory.oneButton.button);
        player.WaitFor("[77]");
        Assert.Equal(invitations, player.Stock(DrawRules.CatTicket));
        // The draw still counts as running while the message is open, until the player confirms
        // it.
        Assert.True(observatory.gIsGachaing);
        // Lifts the alteration before confirming, so the answers on the way back to the town
        // arrive as the server gave them.
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
    }

    [Fact]
    public void Bells_buy_three_lots_of_treats_at_the_bell_shop()
    {
        using var player = Play.As(Saves.DrawTown);
        var (bells, treats) = (player.Stock(Goods.CatBell), player.Stock(Goods.CatTreat));
        var observatory = player.VisitObservatory();
        player.Tap(observatory.gBellShopBtn);
        player.Settle();
        var offer = BellShop.Offers[0];
        var cells = observatory.gBellShopScrip.wrapContent.gWrapPrefabList.SelectMany(row => row.gChildObjList);
        // Picks the cell by its offer's index among those on the screen; cells that are not active
        // are left out, and Single fails on a double.
        player.Tap(
            cells.Single(cell => cell.Node.IsActiveInTree && cell.gBellShopData.index == offer.Index).gBuyItemBtn
        );
        // The amount starts at one lot, so two taps on More make 1 + 2 = 3, the factor in both
        // sums below.
        player.Tap("More");
        player.Tap("More");
        player.Tap("BuyWithBells");
        player.Settle();
        Assert.Equal(bells - 3 * offer.Price.Amount, player.Stock(Goods.CatBell));
        Assert.Equal(treats + 3 * offer.Product.Amount, player.Stock(Goods.CatTreat));
        player.Restart();
    }

    [Fact]
    public void A_free_gold_draw_comes_after_an_advert_and_then_waits()
    {
        using var player = Play.As(Saves.DrawTown);
        long gold = player.Gold;
        var hotel = OpenHotelFromTown(player);
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        player.Tap(hotel.freeGoldBtn);
        player.WatchAdvert();
        player.SeeHotelDrawThrough();
        Assert.Equal(gold, player.Gold);
        Assert.False(QzGachaManager.Instance.FreeGoldGacha);
        Assert.False(hotel.freeGoldBtn.Interactable);
        player.Tap(hotel.exitBtn);
        player.Restart();
        // After the restart the hotel is opened on its draws again before the count is read, so
        // the 1 comes from what was kept and not from the earlier session.
        player.Tap(player.VisitHotel().gachaToggle);
        Assert.Equal(1, QzGachaManager.Instance.UserGachaData.goldFreeUseCount);
    }

    [Fact]
    public void An_advert_closed_early_leaves_the_free_draw_to_be_tried_again()
    {
        using var player = Play.As(Saves.DrawTown);
        var observatory = player.VisitObservatory();
        player.Tap(observatory.adButton.button);
        player.Until(() => AdManager.Instance.IsPlayingAd, "an advert");
        player.Tap("Close advert");
        player.Settle();
        // Closing the advert early must not leave a draw running, or the second tap on the button
        // could not start one. The count of 1 at the end shows that the closed advert was not
        // booked.
        Assert.False(observatory.gIsGachaing);
        player.Tap(observatory.adButton.button);
        player.WatchAdvert();
        player.SeeDrawThrough(observatory);
        Assert.Equal(1, QzGachaManager.Instance.gUserOservatoryData.catAdCount);
        player.Tap(observatory.gCloseButton);
        player.Restart();
    }

    /// <summary>The free draw has no ticket to show, so its count, and its wait once it is used, stand in the middle.</summary>
    [Fact]
    public void The_free_draw_s_count_and_its_wait_stand_in_the_middle_of_its_button()
    {
        using var player = Play.As(Saves.DrawTown);
        var observatory = player.VisitObservatory();
        AssertCentred(observatory.adButton, "the count of free draws");
        player.Tap(observatory.adButton.button);
        player.WatchAdvert();
        player.SeeDrawThrough(observatory);
        player.Settle();
        // The same label now holds the wait, a text of another width, so it has to be measured
        // again after the draw.
        AssertCentred(observatory.adButton, "the wait for the next free draw");
        player.Tap(observatory.gCloseButton);
        player.Restart();
    }

    /// <summary>An event's banner wears its tag on its bottom edge, clear of a title of two lines.</summary>
    [Fact]
    public void An_event_banner_s_title_keeps_clear_of_its_event_tag()
    {
        // The share of the font size taken off the title's printed height, as empty line spacing
        // is not ink: at a size of 30 that is 6 units.
        const float Leading = 0.2f;
        using var player = Play.As(Saves.DrawTown);
        var observatory = player.VisitObservatory();
        var banner = observatory.gGachaBannerItemList.First(cell =>
            cell.gGachaData.gachaType == UIPanelGacha.eGachaType.EVENT
        );
        // A banner has one look for when it is chosen and another for when it is not, each with
        // its own title and tag, so both are measured.
        foreach (var look in (sBannerOnOffObj[])[banner.gOnObj, banner.gOffObj])
        {
            var title = look.titleLabel;
            // A title of one line would stay clear of the tag without proving anything, so the
            // journey insists on more than one.
            Assert.True(title.LineCount > 1, $"the title \"{title.Text}\" is one line");
            var ink = title.PrintedArea.Grown(new Vector2(0, -title.FontSize * Leading)).Through(title.Node.ToWorld);
            var tag = look.eventObj.Require<Widget>().WorldArea;
            Assert.False(ink.Overlaps(tag), $"the title \"{title.Text}\" runs into the event tag");
        }
        player.Tap(observatory.gCloseButton);
    }

    static void AssertCentred(sButtonState draw, string what)
    {
        // In units of the interface, to either side. The distance in world space is divided by
        // WorldPerUnit first: a label 1.5 units to the left gives -1.5 and passes, while one
        // exactly 2 off fails.
        const float Tolerance = 2;
        var offset =
            (draw.priceLabel.WorldArea.Center.X - draw.button.Node.Require<Widget>().WorldArea.Center.X)
            / UiRoot.WorldPerUnit;
        Assert.True(MathF.Abs(offset) < Tolerance, $"{what} ({draw.priceLabel.Text}) stands {offset} off the middle");
    }

    /// <summary>The hotel, as the balloon of a free draw over the inn opens it.</summary>
    static UIPanelHeroHotelScript OpenHotelFromTown(Player player) => player.VisitHotel();

    /// <summary>The hotel on the tab of the month's guests, the only event tab of the save.</summary>
    internal static UIPanelHeroHotelScript OpenGuestsOfTheMonth(Player player)
    {
        var hotel = OpenHotelFromTown(player);
        // Assert.Single hands back the only tab and fails if the save has none or several, so the
        // tap cannot land on another event.
        player.Tap(Assert.Single(hotel.eventToggleList));
        player.Settle();
        return hotel;
    }
}
