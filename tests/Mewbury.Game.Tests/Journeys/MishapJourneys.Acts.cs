/*
 * Drives the client through a Player, opening screens and tapping their nodes, and reads one fact
 * from two places: the client's singletons and the saved account. The readers return it as a
 * (Client, Store) pair of strings, so both halves must be formatted alike for equal facts to give
 * equal text. Several gestures continue from a screen that must already be open, as throwing an
 * offer away does from the swap stall. The inn and market readers navigate as well: they open
 * their screen before reading, so calling them moves the client.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Social;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The gestures of the storage, the swap stall, the training screen, the inn, the collection, the market and the lab
// that the mishap table plays.
public sealed partial class MishapJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    static List<sBlockTradeSlotData> SwapSlots => User.gBlockTradeSlotDataList;

    /// <summary>
    /// Counts from one, so the gesture that throws the offer away subtracts 1 and takes index 1 of
    /// the panel's list.
    /// </summary>
    const int SecondSwapSlot = 2;

    static void OpenTheStoredScarecrow(Player player)
    {
        // Stored before the storage is opened, so that the scarecrow is there to be found in it.
        player.Store(player.Unit(Buildings.Scarecrow));
        player.TapAll("Build", "Storage");
    }

    static (string Client, string Store) ScarecrowsStoredOnBothSides(Player player) =>
        (
            $"{player.Stored(Buildings.Scarecrow)}",
            player.Saved(account =>
                $"{account.Town.In(Whereabouts.Stored).Count(unit => unit.Index == Buildings.Scarecrow.Index)}"
            )
        );

    static UIPanelBlockTrade OpenTheSwapStall(Player player) =>
        player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);

    /// <summary>
    /// Needs the swap stall on screen, since the panel is looked up and not opened. The second tap
    /// answers the confirmation.
    /// </summary>
    static void ThrowTheSecondOfferAway(Player player)
    {
        var stall = UiManager.Instance.Shown<UIPanelBlockTrade>(e_UiPanel.BlockTrade)!;
        player.Tap(stall.gBlockTradeItemList[SecondSwapSlot - 1].Node.FindDeep("Throw away")!);
        player.Tap(Lang.Text(Texts.Ok));
    }

    /// <summary>The offer of a slot of the swap stall, and whether it rests, as the client and as the store have them.</summary>
    static (string Client, string Store) SwapSlotOnBothSides(Player player, int number) =>
        (
            SwapSlots.Find(slot => slot.slotIdx == number) is { } slot
                ? $"{slot.slotDataIdx} {slot.isRefreshing}"
                : "none",
            player.Saved(account =>
                account.ReadState<SwapStall>().Stall.Find(slot => slot.Number == number) is { } slot
                    ? $"{slot.Offer.Index} {slot.RestsUntil > account.Now}"
                    : "none"
            )
        );

    static void SwapAndRest(Player player)
    {
        OpenTheSwapStall(player);
        player.Tap("Swap");
        // Watches the first entry by its place in the list, not by its slotIdx, and returns once
        // the client marks it as resting.
        player.Until(() => SwapSlots[0].isRefreshing, "the rest");
    }

    static void ChooseAFocusedCat(Player player) => player.OpenTraining();

    static void LockTheFocusedCat(Player player)
    {
        player.Tap(player.Screen<UIPanelTrainingMainScript>().InfoPanel.heroUnLockButton);
        player.Tap("PopupOk");
    }

    /// <summary>
    /// Pairs each cat's id with its lock, so a lock put on the wrong cat shows up as well as a
    /// missing one.
    /// </summary>
    static (string Client, string Store) LocksOnBothSides(Player player) =>
        (
            Listed(User.userHeroAllData.Select(cat => $"{cat.index}:{cat.lock_hero}")),
            player.Saved(account => Listed(account.ReadState<Roster>().All.Select(cat => $"{cat.Id}:{cat.Lock}")))
        );

    static void ChooseTheInnsFirstGuest(Player player)
    {
        var inn = player.OpenInn();
        player.Tap(inn.Hire.hero_WarpContent.Slots[0].heroBuyButton);
    }

    /// <summary>The guests that the inn shows when it is opened, and those that the store keeps.</summary>
    static (string Client, string Store) InnGuestsOnBothSides(Player player)
    {
        player.OpenInn();
        // The client's list is cut to InnOffers.Count entries while the store's is taken whole, so
        // the two agree only if the store keeps that many guests.
        return (
            Listed(User.userInnCharData.hero_index.Take(InnOffers.Count).Select(cat => $"{cat}")),
            player.Saved(account => Listed(account.ReadState<Inn>().Guests.Select(guest => $"{guest.Index}")))
        );
    }

    static void OpenTheCatCollection(Player player) => player.TapAll("Menu", "Collection");

    static (string Client, string Store) FoundersPaidOnBothSides(Player player) =>
        SetPaidOnBothSides(player, eCollectionType.CAT, CatTables.Sets[0].Index, account => account.Cats.SetsPaid);

    static (string Client, string Store) PicnicSetPaidOnBothSides(Player player) =>
        SetPaidOnBothSides(
            player,
            eCollectionType.COSTUME,
            CatGearTables.CostumeSets[0].Index,
            account => account.Wardrobe.SetsPaid
        );

    /// <summary>
    /// The kind and the paid selector must name the same sort of set: cats and costumes keep
    /// separate records of paid sets, and the index alone does not tell them apart. Both halves
    /// read "True" or "False".
    /// </summary>
    static (string Client, string Store) SetPaidOnBothSides(
        Player player,
        eCollectionType kind,
        int set,
        Func<Account, SortedSet<int>> paid
    ) =>
        (
            $"{User.IsRewardIndexInRewardCollection(kind, set)}",
            player.Saved(account => $"{paid(account).Contains(set)}")
        );

    /// <summary>
    /// Needs the collection already open, since its screen is fetched and not visited.
    /// </summary>
    static void ClaimThePicnicSet(Player player) =>
        CatJourneys.TakeTheSetsGems(
            player,
            CatJourneys.CostumeSet(player.Screen<UIPanelCatCollection>(), CatGearTables.CostumeSets[0].Index)
        );

    /// <summary>
    /// Stops with the rental question open and unanswered, leaving the reply to the caller.
    /// </summary>
    static void AskToRentThePicnicStall(Player player)
    {
        MarketJourneys.OpenOwnStall(player);
        player.Tap("Manage stall");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketManager), "the management");
        player.Wait(0.6f);
        player.Tap("Rent");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupMarketItemSelect), "the question");
        player.Wait(0.4f);
    }

    /// <summary>
    /// The stall that the own market shows when it is opened, and the one that the store rents. The client knows the
    /// basic stall as no rental at all.
    /// </summary>
    static (string Client, string Store) RentedStallOnBothSides(Player player)
    {
        MarketJourneys.OpenOwnStall(player);
        int rented = User.userMarketMapMyShopTimeTaskData.shopIndex;
        // Max lifts an index below BasicStall up to it, so that no rental reads as the store's
        // basic stall; a higher index passes unchanged.
        return (
            $"{Math.Max(rented, MarketStall.BasicStall)}",
            player.Saved(account => $"{account.ReadState<MarketStall>().Shop}")
        );
    }

    static void PutWheatOnSaleAndWait(Player player)
    {
        MarketJourneys.PutWheatOnSale(player);
        // Returns only when the client itself reports the lot as on sale, so a following step does
        // not run ahead of it.
        player.Until(() => SocialMarketManager.Instance.SellAlramData.wareType == WareStates.OnSale, "the lot on sale");
    }

    /// <summary>Takes the lot of the stall's first slot off again, for the gems that that costs.</summary>
    static void TakeTheLotBack(Player player)
    {
        // Works from the market panel already on screen; the payment is confirmed here too.
        var stall = UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.UserMarket)!;
        player.Tap(MarketJourneys.Slot(stall, 1));
        player.ConfirmPayment();
    }

    /// <summary>
    /// Ends with the cat chosen; nothing here starts the lab's work.
    /// </summary>
    static void ChooseMarmaladeForTheLab(Player player)
    {
        LabJourneys.OpenLab(player);
        player.Tap("CatSlot");
        player.Tap("Marmalade");
        player.Wait(1);
    }

    static (string Client, string Store) LabCatOnBothSides(Player player)
    {
        // The client unit's GuidNumber also keys the account's town, so both halves look at the
        // same lab.
        var lab = player.Unit(Buildings.FarmLab).GuidNumber;
        return (
            $"{LabJourneys.WorkOf(player).use_hero_user_index}",
            player.Saved(account => $"{account.Town[lab].Cat}")
        );
    }
}
