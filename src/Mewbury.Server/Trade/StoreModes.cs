namespace Mewbury.Server;

/// <summary>The store's slots, and its dealers.</summary>
static class StoreModes
{
    const int Done = 1;
    const int RestockGems = 10;
    const int DealerGems = 15;
    const int DealerDays = 1;
    const int Finds = 3;
    static readonly TimeSpan DealerRest = TimeSpan.FromHours(2);
    static readonly int[] Nothing = [];

    static int DealerCharacter => Cats.All[0].Index;

    [Mode("octopus")]
    static object List(Account account)
    {
        var store = StoreStock.Current(account);
        var slots = store.Shelves.Select(
            (shelf, i) =>
                (
                    i + 1,
                    shelf.Goods.Material,
                    shelf.Goods.Amount,
                    e_RewardType.Gold,
                    shelf.Price,
                    shelf.Discount,
                    shelf.IsSold,
                    !store.IsOpen(i + 1)
                )
        );
        return (
            Done,
            slots,
            WireTime.Long.Write(store.RestockAt),
            0,
            StoreStock.SlotGems,
            (StoreStock.AdGems, store.IsAdClaimed)
        );
    }

    /// <summary>Sells from the stock that the client was shown, even when its time has just run out.</summary>
    [Mode("octopusbuy")]
    static object Buy(Account account, int slot)
    {
        var shelf = account.State<StoreStock>().Sell(account, slot);
        return (Done, slot, shelf.Goods.Material, shelf.Goods.Amount, shelf.Price);
    }

    [Mode("octopusslot")]
    static object Open(Account account, int slot) => (Done, slot, account.State<StoreStock>().Open(account, slot));

    [Mode("octopusadreward")]
    static object ClaimAd(Account account)
    {
        var store = account.State<StoreStock>();
        Refusal.Unless(!store.IsAdClaimed, "The advert's gems have been claimed.");
        store.IsAdClaimed = true;
        account.Grant(Reward.Gems(StoreStock.AdGems));
        return (Done, StoreStock.AdGems);
    }

    [Mode("npcstore")]
    static object DealerView(Account account, int level)
    {
        var store = StoreStock.Current(account);
        return (
            (
                StoreStock.FreeSlots,
                StoreStock.Slots,
                StoreStock.SlotGems,
                RestockGems,
                0,
                0,
                new[] { (DealerCharacter, DealerGems, DealerDays) }
            ),
            (
                0,
                store.RestockAt,
                HasDealer(account) ? store.Dealer : 0,
                Deliveries.Stamp(store.HiredUntil),
                Deliveries.Stamp(store.NextFindAt),
                Entries(store),
                0
            ),
            Nothing
        );
    }

    [Mode("npcstorerefresh")]
    static object Restock(Account account, int level, string adTime = "")
    {
        var store = account.State<StoreStock>();
        if (adTime == "" && store.RestockAt > account.Now)
            account.Pay(Reward.Gems(RestockGems));
        store.Restock(account);
        return (store.RestockAt, Entries(store), Nothing);
    }

    [Mode("npcstorebuyslotitem")]
    static void BuyFromSlot(Account account, int slot) => account.State<StoreStock>().Sell(account, slot);

    [Mode("npcstoreexpandslot")]
    static object Expand(Account account)
    {
        var store = StoreStock.Current(account);
        int slot = Enumerable.Range(1, StoreStock.Slots).FirstOrDefault(slot => !store.IsOpen(slot));
        return (slot, store.Open(account, slot), Entry(store, slot));
    }

    [Mode("npcstorerefreshdc")]
    static object LookAgain(Account account, int slot) => (slot, Entry(StoreStock.Current(account), slot));

    [Mode("npcstorehiredealer")]
    static object Hire(Account account, int dealer, bool inTutorial)
    {
        Refusal.Unless(dealer == DealerCharacter, "There is no such dealer.");
        var (store, gems) = (account.State<StoreStock>(), account.IsTutorialStep(inTutorial) ? 0 : DealerGems);
        account.Pay(Reward.Gems(gems));
        (store.Dealer, store.HiredUntil) = (dealer, account.Now.AddDays(DealerDays));
        return (dealer, gems, Deliveries.Stamp(store.HiredUntil));
    }

    [Mode("npcstorefinddealeritem")]
    static object Find(Account account, int material)
    {
        Refusal.Unless(HasDealer(account), "No dealer is hired.");
        var (store, good) = (
            account.State<StoreStock>(),
            Goods.Find(material) ?? throw Refusal.NotFound($"material {material}")
        );
        store.Finds = [.. Enumerable.Range(0, Finds).Select(_ => StoreStock.Offer(account, good))];
        return store.Finds.Select(find => (material, find.Goods.Amount, find.Price));
    }

    [Mode("npcstorebuydealeritem")]
    static object BuyFind(Account account, int material, int count, int price, int[] dealers)
    {
        var store = account.State<StoreStock>();
        bool isFree = price == 0 && account.IsInTutorial;
        Refusal.Unless(
            store.Finds.Exists(find => find.Goods == new Wish(material, count) && (isFree || find.Price == price)),
            "The dealer has not offered that."
        );
        account.Pay(Reward.Gold(price));
        account.Grant(Reward.Material(material, count));
        (store.Finds, store.NextFindAt) = ([], account.Now + DealerRest);
        return (material, count, price, Deliveries.Stamp(store.NextFindAt));
    }

    [Mode("adrewarddealer")]
    static object WakeDealer(Account account, string adTime)
    {
        account.State<StoreStock>().NextFindAt = account.Now;
        return (account.Now, Nothing);
    }

    static bool HasDealer(Account account) => account.State<StoreStock>().HiredUntil > account.Now;

    static IEnumerable<object> Entries(StoreStock store) =>
        Enumerable.Range(1, StoreStock.Slots).Where(store.IsOpen).Select(slot => Entry(store, slot));

    static object Entry(StoreStock store, int slot)
    {
        var shelf = store.At(slot);
        return (
            slot,
            shelf.Goods.Material,
            shelf.Goods.Amount,
            e_RewardType.Gold,
            shelf.Price,
            shelf.Discount > 0,
            shelf.IsSold,
            "",
            0
        );
    }
}
