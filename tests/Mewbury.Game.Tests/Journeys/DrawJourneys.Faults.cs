using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

// The draws' faults that were mended: each journey fails on the old behaviour.
public partial class DrawJourneys
{
    /// <summary>The free gem draws of the day are used, so an advert can only pay for a draw.</summary>
    static Save FreeGemDrawsUsed =>
        Saves.DrawTown.With(account =>
        {
            var hotel = account.Draws.Hotel;
            (hotel.FreeGemsUsed, hotel.FreeReset) = (HotelRules.FreeGemsPerDay, DrawRules.NextDay(account.Now));
        });

    /// <summary>Two minutes before the month's guests leave, at the end of the month.</summary>
    static DateTimeOffset GuestsNearlyGone =>
        new DateTimeOffset(DrawRules.EventWindow(Stage.Dawn.UtcDateTime).End, TimeSpan.Zero).AddMinutes(-2);

    [Fact]
    public void Repeating_an_event_draw_after_the_event_ended_closes_the_portal_and_returns_to_the_hotel()
    {
        using var player = Play.OnDay(GuestsNearlyGone, Saves.DrawTown);
        var hotel = OpenGuestsOfTheMonth(player);
        player.Tap(hotel.eventGachaOnceBtn);
        player.Tap(hotel.eventGachaOnceOKBtn);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HeroHotelReward), "the reward list", 30);
        var list = player.Screen<UIPanelHeroHotelRewardScript>();
        player.Until(() => !list.gIsPlaying, "the last reward", 60);
        var end = QzGachaManager.Instance.GetEventGachaData(DrawRules.EventIndex).endTime;
        // The hotel counts whole seconds, so the event reads as over a second after its end.
        player.Until(() => GameTimeManager.Instance.g_ServerTime > end.AddSeconds(2), "the end of the guests", 150);
        long gems = player.Gems;
        player.Tap(list.moreBtn);
        player.Tap(list.moreOKBtn);
        player.WaitFor(Lang.Text(Texts.EventEnded));
        player.Tap(Lang.Text(Texts.Ok));
        player.Settle();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.HeroHotelRewardEff));
        Assert.True(hotel.gachaTapObj.IsActiveInTree);
        Assert.Equal(gems, player.Gems);
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>The sale tab asks for room before it sends, as the draws do, and the offer stays on sale.</summary>
    [Fact]
    public void A_cat_for_sale_is_not_bought_into_a_full_roster()
    {
        using var player = Play.As(Saves.DrawTown.With(account => account.Cats.CatSlots = account.Cats.All.Count));
        var hotel = player.VisitHotel();
        player.Tap(hotel.sellToggle);
        player.Wait(1);
        var (gold, gems, cats) = (player.Gold, player.Gems, UserDataManager.Instance.UserHeroAllDataCount);
        player.Tap(hotel.heroBuyBtn);
        player.Tap(hotel.heroBuyOKBtn);
        player.WaitFor(Lang.Text(Texts.NoRoomForCat));
        player.Settle();
        Assert.False(QzGachaManager.Instance.InnSellHeroList[0].isSoldOut);
        Assert.Equal((gold, gems, cats), (player.Gold, player.Gems, UserDataManager.Instance.UserHeroAllDataCount));
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>Each draw's "Sure?" step stands where its button stood and still says what the draw costs.</summary>
    [Fact]
    public void A_hotel_draw_s_confirmation_keeps_the_price_of_its_button()
    {
        using var player = Play.As(Saves.DrawTown);
        var hotel = player.VisitHotel();
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        var five =
            hotel.userGachaData.cashBuyCount == 0
                ? (hotel.cashTenFirstBtn, hotel.cashTenFirstOKBtn, hotel.cashDiscountPriceLabel)
                : (hotel.cashTenBtn, hotel.cashTenOKBtn, hotel.cashTenCount);
        (Button First, Button Confirm, Label Price)[] draws =
        [
            (hotel.goldOneBtn, hotel.goldOneOKBtn, hotel.goldOneCount),
            (hotel.goldTenBtn, hotel.goldTenOKBtn, hotel.goldTenCount),
            (hotel.cashOneBtn, hotel.cashOneOKBtn, hotel.cashOneCount),
            five,
        ];
        foreach (var (first, confirm, price) in draws)
        {
            player.Tap(first);
            Assert.True(confirm.Node.IsActive);
            Assert.NotEmpty(price.Text);
            Assert.Contains(price.Text, confirm.Node.AllInChildren<Label>().Select(label => label.Text));
        }
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>The roster has room for four more cats: a multiple draw might bring five, a single one only one.</summary>
    [Fact]
    public void A_hotel_draw_that_the_roster_cannot_hold_is_refused_before_anything_is_paid()
    {
        using var player = Play.As(Saves.DrawTown.With(account => account.Cats.CatSlots = account.Cats.All.Count + 4));
        var hotel = player.VisitHotel();
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        var (gold, gems, cats) = (player.Gold, player.Gems, UserDataManager.Instance.UserHeroAllDataCount);
        player.Tap(hotel.goldTenBtn);
        player.Tap(hotel.goldTenOKBtn);
        player.WaitFor(Lang.Text(Texts.NoRoomForCat));
        player.Tap(hotel.cashOneBtn);
        player.Tap(hotel.cashOneOKBtn);
        player.SeeHotelDrawThrough();
        Assert.Equal(gems - hotel.userGachaData.cashOneCount, player.Gems);
        var (five, fiveOK) =
            hotel.userGachaData.cashBuyCount == 0
                ? (hotel.cashTenFirstBtn, hotel.cashTenFirstOKBtn)
                : (hotel.cashTenBtn, hotel.cashTenOKBtn);
        player.Tap(five);
        player.Tap(fiveOK);
        player.Settle();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.HeroHotelRewardEff));
        Assert.Equal(gold, player.Gold);
        Assert.Equal(gems - hotel.userGachaData.cashOneCount, player.Gems);
        Assert.Equal(cats + 1, UserDataManager.Instance.UserHeroAllDataCount);
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>The advert's reward comes late, once the free gem draws of the day are gone: it buys a draw.</summary>
    [Fact]
    public void An_advert_that_pays_after_the_free_draws_are_gone_buys_the_draw_with_gems()
    {
        using var player = Play.As(FreeGemDrawsUsed);
        var hotel = OpenHotelFromTown(player);
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        long gems = player.Gems;
        hotel.CashOneViewBtnCallback();
        player.SeeHotelDrawThrough();
        Assert.Equal(gems - hotel.userGachaData.cashOneCount, player.Gems);
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>The advert's reward comes while a draw that was tapped waits for its answer: it starts no other.</summary>
    [Fact]
    public void An_advert_that_pays_while_a_draw_waits_for_its_answer_starts_no_second_draw()
    {
        using var player = Play.As(Saves.DrawTown);
        var hotel = OpenHotelFromTown(player);
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        long gems = player.Gems;
        player.Tap(hotel.cashOneBtn);
        player.Tap(hotel.cashOneOKBtn);
        hotel.CashOneViewBtnCallback();
        hotel.GoldOneViewBtnCallback();
        player.SeeHotelDrawThrough();
        Assert.Single(player.Network.Modes, "buygacha");
        Assert.Equal(gems - hotel.userGachaData.cashOneCount, player.Gems);
        player.Tap(hotel.exitBtn);
        player.Restart();
    }

    /// <summary>The guests' event is drawn with its own star tickets, so no invitations are needed or taken.</summary>
    [Fact]
    public void An_event_draw_takes_the_event_s_own_tickets_and_none_of_the_invitations()
    {
        using var player = Play.As(Saves.DrawTown.With(account => account.Stock[DrawRules.CatTicket.Index] = 0));
        int stars = player.Stock(Goods.StarTicket);
        var observatory = player.VisitObservatory();
        player.Tap(EventBanner(observatory, DrawEvents.Guests).Node);
        player.Settle();
        player.Tap(observatory.fiveButton.button);
        player.SeeDrawThrough(observatory);
        Assert.Equal(stars - DrawEvents.Guests.FiveTickets, player.Stock(Goods.StarTicket));
        Assert.Equal(0, player.Stock(DrawRules.CatTicket));
        player.Tap(observatory.gCloseButton);
        player.Restart();
    }

    /// <summary>Each offer of the bell shop is titled by its own kind and named afresh, whatever was looked at before.</summary>
    [Fact]
    public void Each_bell_shop_offer_shows_its_own_title_and_name()
    {
        using var player = Play.As(Saves.DrawTown);
        var observatory = player.VisitObservatory();
        player.Tap(observatory.gBellShopBtn);
        player.Settle();
        var exchange = observatory.GetBellShopExchangeScript;
        foreach (
            var (kind, title) in (IEnumerable<(e_RewardType, int)>)
                [
                    (e_RewardType.Mater, Texts.BellShop),
                    (e_RewardType.Accessory, Texts.BellShop),
                    (e_RewardType.ReinforceSton, Texts.BellShop),
                    (e_RewardType.Character, Texts.ShopDescriptionKind6),
                ]
        )
        {
            var offer = BellShop.Offers.First(offer => offer.Product.Kind == kind && !BellShop.IsLimited(offer));
            player.Tap(BellShopCell(observatory, offer.Index).gBuyItemBtn);
            Assert.Equal(Lang.Text(title), exchange.gTitleName.Text);
            Assert.Equal(exchange.gSelectItemData.rewardItem.DisplayName(), exchange.gItemName.Text);
            player.Tap(exchange.gExitBtn);
        }
    }

    /// <summary>
    /// The offers run down a column of two and on to the next column at the right; the five columns of a shop that does
    /// not scroll all stand inside its list.
    /// </summary>
    [Fact]
    public void The_bell_shop_runs_its_offers_down_columns_of_two_and_shows_every_one()
    {
        using var player = Play.As(Saves.DrawTown);
        var observatory = player.VisitObservatory();
        player.Tap(observatory.gBellShopBtn);
        player.Settle();
        var list = observatory.gBellShopScrip.wrapContent;
        Vector2 At(s_BellShopData offer) =>
            BellShopCell(observatory, offer.index).Node.Require<Widget>().WorldArea.Center;
        var columns = list.gBellShopItemListList;
        var (first, below, right) = (At(columns[0][0]), At(columns[0][1]), At(columns[1][0]));
        Assert.True(
            below.Y < first.Y && MathF.Abs(below.X - first.X) < 1e-4f,
            "the second offer stands below the first"
        );
        Assert.True(
            right.X > first.X && MathF.Abs(right.Y - first.Y) < 1e-4f,
            "the third offer starts the next column"
        );
        Assert.False(list.gScrollView.Enabled);
        var view = list.gScrollView.Node.Parent!.Require<Widget>().WorldArea;
        foreach (var offer in columns.SelectMany(column => column))
        {
            var cell = BellShopCell(observatory, offer.index).Node.Require<Widget>().WorldArea;
            Assert.True(view.Contains(cell.Min) && view.Contains(cell.Max), $"offer {offer.index} is cut by the list");
        }
    }

    static GachaBannerItem EventBanner(UIPanelGacha observatory, DrawEvent draw) =>
        observatory.gGachaBannerItemList.First(cell => cell.gGachaData.eventGachaData.index == draw.Index);

    static BellShopItem BellShopCell(UIPanelGacha observatory, int index) =>
        observatory
            .gBellShopScrip.wrapContent.gWrapPrefabList.SelectMany(row => row.gChildObjList)
            .Single(cell => cell.Node.IsActiveInTree && cell.gBellShopData.index == index);
}
