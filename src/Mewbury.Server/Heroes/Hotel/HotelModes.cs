/*
 * Answers the hotel's requests: the screen's prices, the draws, the event draws, the rare offer
 * and the cats for sale. The state lies in the account's hotel ledger, which holds the free draws
 * used, the count of gem fives and the cats for sale, and in the wallet's mileage gauge. A
 * purchase first checks the request and the room in the roster, then takes payment, and only then
 * rolls or adds cats, so a refusal by those checks costs nothing. Gem draws and event draws fill
 * the mileage gauge, and a mileage draw empties it.
 */
namespace Mewbury.Server;

/// <summary>The hero hotel: draws for gold or gems, free draws, the mileage draw, and the cats for sale.</summary>
static class HotelModes
{
    const int GoldDraw = HotelDraws.Gold;
    const int GemDraw = HotelDraws.Gems;
    const int MileageDraw = HotelDraws.Mileage;
    const int IsFree = 1;
    const int AutomaticRefresh = 0;
    const int GemRefresh = 1;
    const int AdRefresh = 2;
    /// <summary>
    /// Sent out by RareOffer and checked by BuyRareCat, so both must use the same key.
    /// </summary>
    const int RareOfferKey = 1;
    /// <summary>
    /// The exclusive top of a roll: rolls run from 0 to 99, so a share of 20 would be met by 0 to
    /// 19.
    /// </summary>
    const int Percent = 100;
    const int TopSaleGrade = 3;

    /// <summary>The jobs that the client names are not needed: every cat can be drawn.</summary>
    [Mode("inninfo")]
    static object Info(Account account, int[] jobs)
    {
        var hotel = account.Draws.Hotel;
        hotel.Refresh(account.Now);
        return (RareOffer(), Prices(hotel), hotel.GemFivesBought, RunningEvents(account));
    }

    /// <summary>The event draws of cats while they run, with their prices in gems; they have no limit of draws.</summary>
    static object[] RunningEvents(Account account) =>
        ObservatoryModes.RunningEvents(
            account.Now,
            DrawEvents.All.Where(draw => draw.Kind == DrawEvents.Cats),
            _ => [HotelRules.EventOneGems, HotelRules.EventFiveGems, 0]
        );

    [Mode("buyrarehero")]
    static object BuyRareCat(Account account, int key, int[] jobs)
    {
        Refusal.Unless(key == RareOfferKey, "That offer has gone.");
        account.Cats.RequireRoom(1);
        account.Pay(Reward.Gems(HotelRules.RareOfferGems));
        account.Cats.Add(RareCat);
        return (HotelRules.RareOfferGems, RareOffer());
    }

    [Mode("buygacha")]
    static object Draw(Account account, int buyType, int count, int freeType, int tutorial = 0)
    {
        Refusal.Unless(count is DrawRules.OneDraw or DrawRules.FiveDraws, "Draws come one or five at a time.");
        Refusal.Unless(buyType is GoldDraw or GemDraw or MileageDraw, "There is no such draw.");
        // Room is asked for every draw before payment, even for gold draws, which may turn out to
        // bring goods instead of cats.
        account.Cats.RequireRoom(count);
        var hotel = account.Draws.Hotel;
        // The ledger is brought up to the present before the free draws and the discount are
        // judged from it.
        hotel.Refresh(account.Now);
        string nextFree = "";
        // The order of the cases matters. Mileage comes first, so a free flag on it is ignored. A
        // free draw that is not due is refused, not charged, and a free flag on five draws falls
        // through to the full payment. The tutorial's gem draw passes every case and pays nothing.
        if (buyType == MileageDraw)
            TakeMileage(account);
        else if (freeType == IsFree && count == DrawRules.OneDraw)
            nextFree = TakeFreeDraw(account, hotel, buyType);
        else if (!IsTutorialGemDraw(account, buyType, count, tutorial))
            account.Pay(Price(hotel, buyType, count));
        // Counted only after Price has read it; counting earlier would cost the player the first
        // five's own discount.
        if (buyType == GemDraw && count == DrawRules.FiveDraws)
            hotel.GemFivesBought++;
        // ToList makes the rolls happen here, once. A lazy sequence would roll and add cats
        // whenever it was read, and again at each further reading.
        var drawn = IsTutorialGemDraw(account, buyType, count, tutorial)
            ? new List<object[]> { TutorialCat(account) }
            : Enumerable.Range(0, count).Select(_ => DrawOne(account, buyType)).ToList();
        // Any gem draw earns mileage, a free one or the tutorial's included; gold and mileage
        // draws earn none.
        return (nextFree, drawn, buyType == GemDraw ? AddMileage(account, count) : 0);
    }

    /// <summary>The tutorial's gem draw is a gift, and brings the same cat to every player.</summary>
    static bool IsTutorialGemDraw(Account account, int buyType, int count, int tutorial) =>
        buyType == GemDraw && count == DrawRules.OneDraw && ObservatoryModes.IsTutorialDraw(account, tutorial);

    static object[] TutorialCat(Account account)
    {
        var cat = DrawRules.TutorialCats(1).First();
        account.Cats.Add(cat);
        return [0, e_RewardType.Character, cat.Index, 1, 1];
    }

    /// <summary>The month's guests drawn for gems, with the mileage of gem draws.</summary>
    [Mode("buygachaevent")]
    static object DrawEvent(Account account, int index, int count, string unused)
    {
        var draw = ObservatoryModes.CheckEventDraw(account, index, count);
        // Other kinds of event draw exist too; this holds to the same kind that RunningEvents
        // lists.
        Refusal.Unless(draw.Kind == DrawEvents.Cats, "The hotel draws only cats.");
        account.Cats.RequireRoom(count);
        account.Pay(Reward.Gems(count == DrawRules.OneDraw ? HotelRules.EventOneGems : HotelRules.EventFiveGems));
        var drawn = ObservatoryModes
            .DrawEventGuests(account, draw, count)
            .Select(cat => new object[] { e_RewardType.Character, cat.Index, 1 });
        return (0, 0, drawn, AddMileage(account, count));
    }

    [Mode("herobuylist")]
    static object SaleList(Account account, int resetType)
    {
        Refusal.Unless(resetType is AutomaticRefresh or GemRefresh or AdRefresh, "There is no such refresh.");
        var hotel = account.Draws.Hotel;
        hotel.Refresh(account.Now);
        int gems = 0;
        if (resetType == GemRefresh)
            account.Pay(Reward.Gems(gems = Hurry.GemsUntil(account, hotel.SaleResets)));
        else if (resetType == AdRefresh)
            CountAdRefresh(account, hotel);
        // A gem or ad refresh restocks at once, while an automatic one does so only when the sale
        // has run out or was never stocked.
        if (resetType != AutomaticRefresh || account.Now >= hotel.SaleResets || hotel.Sale.Count == 0)
            Restock(account, hotel);
        return (
            gems,
            WireTime.Short.Write(hotel.SaleResets),
            hotel.Sale.Select(Row),
            HotelRules.SaleAdLevel,
            0,
            WireTime.Short.Write(hotel.SaleAdWait),
            hotel.SaleAdsToday,
            HotelRules.SaleAdsPerDay
        );
    }

    [Mode("herobuyone")]
    static object BuyCat(Account account, int slot)
    {
        var sale = account.Draws.Hotel.Sale;
        // The bounds are tested first, so the list is never read outside its range.
        Refusal.Unless(slot >= 0 && slot < sale.Count && !sale[slot].IsSold, "That cat is not for sale.");
        var offer = sale[slot];
        account.Cats.RequireRoom(1);
        account.Pay(Reward.Gold(offer.Gold));
        account.Pay(Reward.Gems(offer.Gems));
        // A sold cat stays in the list, marked, so the slots of the others do not shift.
        offer.IsSold = true;
        var cat = account.Cats.Add(Cats.Find(offer.Cat) ?? throw Refusal.NotFound($"cat {offer.Cat}"), offer.Grade);
        return (offer.Gold, offer.Gems, cat.Id);
    }

    /// <summary>
    /// The first rare cat in the rules' order, used both for the offer and for the purchase, so the
    /// player gets the cat that was shown.
    /// </summary>
    static Cat RareCat => DrawRules.OfRarity(Rarity.Rare)[0];

    static object[] RareOffer() => [RareOfferKey, RareCat.Index, 1, $"{HotelRules.RareOfferGems}"];

    /// <summary>
    /// The values go by position and have no names, so a new one in the middle would shift all that
    /// follow. The next free gem draw's time stands last, apart from the gold one's.
    /// </summary>
    static object[] Prices(HotelLedger hotel) =>
        [
            HotelRules.GoldOne,
            HotelRules.GoldFive,
            HotelRules.GemOne,
            HotelRules.GemFive,
            HotelRules.FreeGoldPerDay,
            HotelRules.FreeGemsPerDay,
            WireTime.Short.Write(hotel.FreeReset),
            hotel.FreeGoldUsed,
            hotel.FreeGemsUsed,
            WireTime.Short.Write(hotel.NextFreeGold),
            HotelRules.GemDiscount,
            HotelRules.GoldDiscount,
            HotelRules.FirstGemDiscount,
            WireTime.Short.Write(hotel.NextFreeGems),
        ];

    /// <summary>
    /// Only fives are discounted. Mileage draws never get here, as Draw settles them through
    /// TakeMileage.
    /// </summary>
    static Reward Price(HotelLedger hotel, int buyType, int count)
    {
        bool isOne = count == DrawRules.OneDraw;
        if (buyType == GoldDraw)
            return Reward.Gold(
                isOne ? HotelRules.GoldOne : HotelRules.Discounted(HotelRules.GoldDiscount, HotelRules.GoldFive)
            );
        Refusal.Unless(buyType == GemDraw, "There is no such draw.");
        int discount = hotel.GemFivesBought == 0 ? HotelRules.FirstGemDiscount : HotelRules.GemDiscount;
        return Reward.Gems(isOne ? HotelRules.GemOne : HotelRules.Discounted(discount, HotelRules.GemFive));
    }

    /// <summary>The text of the next free draw's time, which the client keeps.</summary>
    static string TakeFreeDraw(Account account, HotelLedger hotel, int buyType)
    {
        var now = account.Now;
        var next = now.AddHours(HotelRules.FreeWaitHours);
        if (buyType == GoldDraw)
        {
            // Two limits hold together: the count of free draws used and the wait since the last
            // one. Gold and gems keep separate counts and waits.
            Refusal.Unless(
                hotel.FreeGoldUsed < HotelRules.FreeGoldPerDay && now >= hotel.NextFreeGold,
                "No free draw is due."
            );
            (hotel.FreeGoldUsed, hotel.NextFreeGold) = (hotel.FreeGoldUsed + 1, next);
        }
        else
        {
            Refusal.Unless(
                hotel.FreeGemsUsed < HotelRules.FreeGemsPerDay && now >= hotel.NextFreeGems,
                "No free draw is due."
            );
            (hotel.FreeGemsUsed, hotel.NextFreeGems) = (hotel.FreeGemsUsed + 1, next);
        }
        return WireTime.Short.Write(next);
    }

    static void TakeMileage(Account account)
    {
        var wallet = account.Wallet;
        // AddMileage stops the gauge at this maximum, so emptying it loses no surplus.
        Refusal.Unless(wallet.GachaMileage >= Wallet.MaxGachaMileage, "The mileage is not full.");
        wallet.GachaMileage = 0;
    }

    /// <summary>The mileage added; none once the gauge is full.</summary>
    static int AddMileage(Account account, int count)
    {
        var wallet = account.Wallet;
        if (wallet.GachaMileage >= Wallet.MaxGachaMileage)
            return 0;
        // The reply carries the whole sum even when the gauge is cut at its maximum: with room for
        // 1 left, the gauge rises by 1.
        int added = HotelRules.MileagePerDraw * count;
        wallet.GachaMileage = Math.Min(Wallet.MaxGachaMileage, wallet.GachaMileage + added);
        return added;
    }

    static object[] DrawOne(Account account, int buyType)
    {
        // Only gold draws can bring goods; for the other kinds the test stops before the dice are
        // rolled.
        if (buyType == GoldDraw && account.Dice.Next(Percent) < HotelRules.GoldGoodsShare)
        {
            var goods = DrawGoods(account);
            account.Grant(goods);
            return [0, goods.Kind, goods.Value, goods.Amount, 0];
        }
        var cat = buyType switch
        {
            GoldDraw => ObservatoryModes.RollCat(account, HotelRules.GoldRarityOdds),
            MileageDraw => ObservatoryModes.RollCat(account, HotelRules.MileageRarityOdds),
            _ => ObservatoryModes.RollCat(account, HotelRules.GemRarityOdds),
        };
        account.Cats.Add(cat);
        return [0, e_RewardType.Character, cat.Index, 1, 1];
    }

    /// <summary>Cat bells most often, else a piece of gear or a practice stone.</summary>
    static Reward DrawGoods(Account account)
    {
        // One roll is split into bands. If bells had 50 and gear 30, then 0 to 49 would give
        // bells, 50 to 79 gear and 80 to 99 a stone. A second roll picks the piece from its list.
        int roll = account.Dice.Next(Percent);
        return roll < HotelRules.BellGoodsShare ? Rewards.Of(Goods.CatBell, DrawRules.FiveDraws)
            : roll < HotelRules.BellGoodsShare + HotelRules.GearGoodsShare
                ? CatGear.GearReward(CatGear.DrawnGear[account.Dice.Next(CatGear.DrawnGear.Length)])
            : CatGear.StoneReward(CatGear.DrawnStones[account.Dice.Next(CatGear.DrawnStones.Length)]);
    }

    static void CountAdRefresh(Account account, HotelLedger hotel)
    {
        Refusal.Unless(
            account.Level >= HotelRules.SaleAdLevel
                && hotel.SaleAdsToday < HotelRules.SaleAdsPerDay
                && account.Now >= hotel.SaleAdWait,
            "No ad refresh is due."
        );
        (hotel.SaleAdsToday, hotel.SaleAdWait) = (
            hotel.SaleAdsToday + 1,
            account.Now.AddMinutes(HotelRules.SaleAdWaitMinutes)
        );
    }

    /// <summary>
    /// Replaces the whole sale, sold cats included, so slot numbers from the former list now mean
    /// other cats.
    /// </summary>
    static void Restock(Account account, HotelLedger hotel)
    {
        hotel.Sale =
        [
            .. Enumerable
                .Range(0, HotelRules.SaleSlots)
                .Select(_ => ObservatoryModes.RollCat(account, HotelRules.GoldRarityOdds))
                .Select(cat =>
                {
                    var (gold, gems) = HotelRules.SalePrice(cat);
                    // The roll of 0 to 2 plus 1 gives grades 1 to 3. The price was set from the
                    // cat alone, so a higher grade costs no more.
                    return new SaleOffer(cat.Index, 1 + account.Dice.Next(TopSaleGrade), gold, gems, 0);
                }),
        ];
        // The time runs from this restocking, so a gem or ad refresh also starts a full new
        // period.
        hotel.SaleResets = account.Now.AddHours(HotelRules.SaleHours);
    }

    static object[] Row(SaleOffer offer)
    {
        // The lookup is taken to succeed because Restock stores only the indexes of cats that were
        // rolled.
        var cat = Cats.Find(offer.Cat)!;
        int rarity = (int)cat.Rarity;
        return
        [
            offer.Cat,
            rarity,
            0,
            offer.Gold,
            offer.Gems,
            offer.IsSold ? 1 : 0,
            Skills.Of(cat).Select(skill => skill.Index),
            offer.Grade,
            CatTables.GradePoints[CatRules.PointOf(rarity, offer.Grade)],
            offer.Discount,
        ];
    }
}
